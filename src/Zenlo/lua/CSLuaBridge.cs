using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo;

/// <summary>Hooks that scripts install for script-driven list components, and an optional second environment.</summary>
[LuaExport]
public static class CSLuaBridge
{
    public delegate LuaTableRef? NewLuaComponentDelegate(string luaScriptName, EngineObject compObj);
    public delegate string? GetComponentNameDelegate(string className);
    public delegate bool IsKindOfDelegate(LuaTableRef self, string className);

    /// <summary>A second Lua environment that scripts may assign.</summary>
    public static LuaEnvironment? luaEnv;
    public static NewLuaComponentDelegate? NewLuaComponent;
    public static GetComponentNameDelegate? GetComponentName;
    public static IsKindOfDelegate? IsKindOf;

    /// <summary>Does nothing.</summary>
    public static void Init() { }

    public static void ReStart() => Dispose();

    /// <summary>Clears the three hooks and disposes the second environment.</summary>
    public static void Dispose()
    {
        NewLuaComponent = null;
        GetComponentName = null;
        IsKindOf = null;
        luaEnv?.Dispose();
        luaEnv = null;
    }
}
