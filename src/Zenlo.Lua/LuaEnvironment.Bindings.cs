using Zenlo.Lua.Native;

namespace Zenlo.Lua;

public sealed unsafe partial class LuaEnvironment
{
    private readonly Dictionary<Type, LuaTypeBuilder> m_Types = [];
    private readonly Dictionary<string, int> m_ModuleRefs = [];

    /// <summary>A registry value owned by a native module, created once per environment by create (which pushes it).</summary>
    internal int GetModuleRef(nint L, string key, Action<nint> create)
    {
        if (!m_ModuleRefs.TryGetValue(key, out int r))
        {
            create(L);
            r = LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX);
            m_ModuleRefs[key] = r;
        }
        return r;
    }

    /// <summary>Starts the binding of one exported type at its dotted path below <c>CS</c> (generated code calls this).</summary>
    public LuaTypeBuilder BeginType(Type type, string path, bool hasInstances)
    {
        if (m_Types.TryGetValue(type, out var existing))
            return existing;
        var builder = new LuaTypeBuilder(this, type, path, hasInstances);
        m_Types[type] = builder;
        return builder;
    }

    /// <summary>True when a binding for the type was registered.</summary>
    public bool IsExported(Type type) => m_Types.ContainsKey(type);

    /// <summary>
    /// Gives each exported type the members of its exported base types that it does not declare itself,
    /// so that a derived object's userdata finds inherited members in one lookup.
    /// </summary>
    public void CompleteTypes()
    {
        var L = State;
        foreach (var (type, builder) in m_Types)
        {
            for (var b = type.BaseType; b != null; b = b.BaseType)
            {
                if (m_Types.TryGetValue(b, out var baseBuilder))
                    builder.InheritFrom(L, baseBuilder);
            }
        }
    }

    /// <summary>Pushes a Lua function that calls fn and raises the errors it reports.</summary>
    internal void PushTrampoline(nint L, delegate* unmanaged<nint, int> fn, int arity, int results)
    {
        int top = LuaNative.lua_gettop(L);
        LuaNative.lua_checkstack(L, 8);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, HandlerRef);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, TrampolineRef);
        LuaNative.lua_pushcclosure(L, fn, 0);
        LuaNative.lua_pushinteger(L, arity);
        LuaNative.lua_pushinteger(L, results);
        if (LuaNative.lua_pcall(L, 3, 1, top + 1) != LuaNative.LUA_OK)
            throw new InvalidOperationException("binding trampoline failed: " + LuaStack.ReadString(L, -1));
        LuaNative.lua_copy(L, -1, top + 1);
        LuaNative.lua_settop(L, top + 1);
    }

    /// <summary>Calls the registry function fnRef with the nargs values on top; leaves its one result.</summary>
    internal void CallHelper(nint L, int fnRef, int nargs)
    {
        int first = LuaNative.lua_gettop(L) - nargs + 1;
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, HandlerRef);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, fnRef);
        LuaNative.lua_rotate(L, first, 2);
        if (LuaNative.lua_pcall(L, nargs, 1, first) != LuaNative.LUA_OK)
            throw new InvalidOperationException("binding helper failed: " + LuaStack.ReadString(L, -1));
        LuaNative.lua_copy(L, -1, first);
        LuaNative.lua_settop(L, first);
    }

    /// <summary>Registers a preloaded module: <c>require(name)</c> runs opener once and yields the table it fills.</summary>
    public void RegisterModule(string name, delegate* unmanaged<nint, int> opener)
    {
        var L = State;
        int top = LuaNative.lua_gettop(L);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, LuaNative.LUA_RIDX_GLOBALS);
        LuaStack.PushString(L, "package");
        LuaNative.lua_rawget(L, -2);
        LuaStack.PushString(L, "preload");
        LuaNative.lua_rawget(L, -2);
        PushTrampoline(L, opener, -1, 1);
        ObjectTranslator.SetField(L, -2, name);
        LuaNative.lua_settop(L, top);
    }

    /// <summary>Pushes a function (through its error-raising wrapper) for native modules.</summary>
    public void PushFunction(nint L, delegate* unmanaged<nint, int> fn) => PushTrampoline(L, fn, -1, -1);
}
