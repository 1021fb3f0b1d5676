using System.Diagnostics;
using Zenlo.Engine;

namespace Zenlo.Tests.Files;

internal static class Frames
{
    /// <summary>Steps frames until the condition holds; background transfers need real time, so this waits a little between frames.</summary>
    public static void Until(HeadlessHost host, Func<bool> condition, double maxSeconds = 20)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > maxSeconds) throw new TimeoutException("The condition did not hold in time.");
            host.Step();
            Thread.Sleep(1);
        }
    }
}
