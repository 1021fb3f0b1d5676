using Zenlo.Lua;

// A type of another assembly, exported the way the framework exports engine types.
[assembly: LuaExport(typeof(System.Version))]
[assembly: LuaCallback(typeof(System.Func<string, string>))]

namespace Zenlo.Lua.Tests.Samples;

[LuaBindingConfiguration]
public static partial class TestBindings
{
}
