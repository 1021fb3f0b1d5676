using Zenlo.Lua;

// A type of another assembly, exported the way the framework exports engine types.
[assembly: LuaExport(typeof(System.Version))]
[assembly: LuaCallback(typeof(System.Func<string, string>))]
// Arrays get System.Array's members; typed lists are exported constructed, as the framework exports them.
[assembly: LuaExport(typeof(System.Array))]
[assembly: LuaExport(typeof(System.Collections.Generic.List<int>))]
[assembly: LuaExport(typeof(System.Collections.Generic.List<string>))]
[assembly: LuaExport(typeof(System.Collections.Generic.List<Zenlo.Lua.Tests.Samples.Point>))]
[assembly: LuaExport(typeof(System.Collections.Generic.List<Zenlo.Lua.Tests.Samples.Color>))]
[assembly: LuaExport(typeof(System.Collections.Generic.List<Zenlo.Lua.Tests.Samples.Animal>))]

namespace Zenlo.Lua.Tests.Samples;

[LuaBindingConfiguration]
public static partial class TestBindings
{
}
