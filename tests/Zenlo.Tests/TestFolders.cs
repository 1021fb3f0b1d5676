using System.Runtime.CompilerServices;
using Zenlo.Engine;

namespace Zenlo.Tests;

internal static class TestFolders
{
    // Tests keep their files in folders of the machine's temp directory: here that is the runtime's temp folder,
    // so the file operations' confinement lets them through. Confinement tests set their own roots.
    [ModuleInitializer]
    internal static void UseMachineTemp() => Application.temporaryCachePath = Path.GetTempPath();
}
