using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// The few raw C API operations that framework code uses directly on <see cref="LuaEnvironment.State"/>
/// (standard Lua semantics). Nothing here runs Lua code except <see cref="PCall"/>, which is protected and
/// throws <see cref="LuaScriptException"/> instead of returning a status.
/// </summary>
public static unsafe class LuaApi
{
    public const int RegistryIndex = LuaNative.LUA_REGISTRYINDEX;
    public const int MultipleResults = LuaNative.LUA_MULTRET;

    public static int GetTop(nint L) => LuaNative.lua_gettop(L);

    public static void SetTop(nint L, int index) => LuaNative.lua_settop(L, index);

    public static void Pop(nint L, int count) => LuaNative.lua_pop(L, count);

    public static void PushString(nint L, string? value) => LuaStack.PushString(L, value);

    /// <summary>Pushes t[k] for the table t at index and the key on top (popped), without metamethods.</summary>
    public static int RawGet(nint L, int index) => LuaNative.lua_rawget(L, index);

    public static bool IsTable(nint L, int index) => LuaNative.lua_type(L, index) == LuaNative.LUA_TTABLE;

    public static string? ToString(nint L, int index)
    {
        int t = LuaNative.lua_type(L, index);
        return t == LuaNative.LUA_TSTRING || t == LuaNative.LUA_TNUMBER ? LuaStack.ReadString(L, index) : null;
    }

    /// <summary>Pops the top value into a new registry reference (luaL_ref).</summary>
    public static int Ref(nint L) => LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX);

    public static void Unref(nint L, int reference) => LuaNative.luaL_unref(L, LuaNative.LUA_REGISTRYINDEX, reference);

    /// <summary>Pushes the value of a registry reference (lua_getref).</summary>
    public static void GetRef(nint L, int reference) => LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, reference);

    /// <summary>
    /// Calls the function below the nargs arguments on top, leaving nresults results, under the traceback
    /// handler. On error the function and arguments are popped and <see cref="LuaScriptException"/> is thrown.
    /// </summary>
    public static void PCall(nint L, int nargs, int nresults)
    {
        var env = LuaEnvironment.FromState(L);
        env.EnterCall();
        try
        {
            int function = LuaNative.lua_gettop(L) - nargs;
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, env.HandlerRef);
            LuaNative.lua_insert(L, function);
            env.ProtectedCall(L, function, nargs, nresults);
            LuaNative.lua_rotate(L, function, -1);
            LuaNative.lua_pop(L, 1);
        }
        finally
        {
            env.LeaveCall();
        }
    }
}
