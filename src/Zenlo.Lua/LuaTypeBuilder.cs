using System.ComponentModel;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// Builds the Lua side of one exported type: the type table at <c>CS.path</c> with static members, and the
/// userdata metatable with instance members. Used by generated registration code.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Advanced)]
public sealed unsafe class LuaTypeBuilder
{
    private readonly LuaEnvironment m_Environment;
    // The backing table of the type's proxy: static methods, constants and nested types.
    private readonly int m_TypeTable;
    private readonly int m_Proxy;
    private readonly int m_Methods;
    private readonly int m_Getters;
    private readonly int m_Setters;
    private readonly int m_StaticGetters;
    private readonly int m_StaticSetters;
    private readonly int m_Metatable;
    private readonly string m_Name;

    internal LuaTypeBuilder(LuaEnvironment environment, Type type, string path, bool hasInstances)
    {
        m_Environment = environment;
        Type = type;
        m_Name = path;
        var L = environment.State;
        int top = LuaNative.lua_gettop(L);
        // Scripts see read-only proxies; the members live in backing tables that only the bridge holds.
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, environment.CsRef);
        string name = "CS";
        foreach (var part in path.Split('.'))
        {
            name += "." + part;
            LuaStack.PushString(L, part);
            if (LuaNative.lua_rawget(L, -2) == LuaNative.LUA_TTABLE)
            {
                PushBacking(L, -1);
                LuaNative.lua_copy(L, -1, -3);
                LuaNative.lua_settop(L, -3);
                continue;
            }
            LuaNative.lua_pop(L, 1);
            LuaNative.lua_createtable(L, 0, 4);
            LuaNative.lua_pushvalue(L, -1);
            LuaStack.PushString(L, name);
            environment.CallHelper(L, environment.FreezeRef, 2);
            // Stack: parent, backing, proxy.
            ObjectTranslator.SetField(L, -3, part);
            LuaNative.lua_copy(L, -1, -2);
            LuaNative.lua_pop(L, 1);
        }
        m_TypeTable = LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX);
        LuaNative.lua_settop(L, top);
        m_Proxy = FindProxy(L, environment, path);
        m_Methods = NewTable(L);
        m_Getters = NewTable(L);
        m_Setters = NewTable(L);
        m_StaticGetters = NewTable(L);
        m_StaticSetters = NewTable(L);
        m_Metatable = hasInstances ? environment.Translator.NewMetatable(L, path) : 0;

        // typeof(CS.path) → the System.Type object.
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, environment.TypeMapRef);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Proxy);
        environment.Translator.Push(L, type);
        LuaNative.lua_rawset(L, -3);
        LuaNative.lua_settop(L, top);
    }

    /// <summary>Pushes the backing table of the proxy at idx (its metatable's __index).</summary>
    private static void PushBacking(nint L, int idx)
    {
        LuaNative.lua_getmetatable(L, idx);
        LuaStack.PushString(L, "__index");
        LuaNative.lua_rawget(L, -2);
        LuaNative.lua_copy(L, -1, -2);
        LuaNative.lua_pop(L, 1);
    }

    /// <summary>A registry reference to the proxy at the dotted path below CS (which exists).</summary>
    private static int FindProxy(nint L, LuaEnvironment environment, string path)
    {
        int top = LuaNative.lua_gettop(L);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, environment.CsRef);
        var parts = path.Split('.');
        for (int i = 0; i < parts.Length; i++)
        {
            LuaStack.PushString(L, parts[i]);
            LuaNative.lua_rawget(L, -2);
            if (i < parts.Length - 1)
            {
                PushBacking(L, -1);
                LuaNative.lua_copy(L, -1, -3);
                LuaNative.lua_settop(L, -3);
            }
        }
        int proxy = LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX);
        LuaNative.lua_settop(L, top);
        return proxy;
    }

    public Type Type { get; }

    private static int NewTable(nint L)
    {
        LuaNative.lua_createtable(L, 0, 8);
        return LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX);
    }

    private void Put(int table, string name, delegate* unmanaged<nint, int> fn, int arity, int results, bool raw = false)
    {
        var L = m_Environment.State;
        int top = LuaNative.lua_gettop(L);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, table);
        if (raw)
            LuaNative.lua_pushcclosure(L, fn, 0);
        else
            m_Environment.PushTrampoline(L, fn, arity, results);
        ObjectTranslator.SetField(L, -2, name);
        LuaNative.lua_settop(L, top);
    }

    /// <summary>A static method on the type table; arity is the Lua argument count (-1 for varying), results the result count (-1 for varying).</summary>
    public LuaTypeBuilder StaticMethod(string name, delegate* unmanaged<nint, int> fn, int arity, int results)
    {
        Put(m_TypeTable, name, fn, arity, results);
        return this;
    }

    /// <summary>An instance method, called with ':'; arity counts self.</summary>
    public LuaTypeBuilder Method(string name, delegate* unmanaged<nint, int> fn, int arity, int results)
    {
        Put(m_Methods, name, fn, arity, results);
        return this;
    }

    /// <summary>An instance property or field read: fn(self) returns the value.</summary>
    public LuaTypeBuilder Getter(string name, delegate* unmanaged<nint, int> fn)
    {
        Put(m_Getters, name, fn, 1, 1, raw: true);
        return this;
    }

    /// <summary>An instance property or field write: fn(self, value).</summary>
    public LuaTypeBuilder Setter(string name, delegate* unmanaged<nint, int> fn)
    {
        Put(m_Setters, name, fn, 2, 0, raw: true);
        return this;
    }

    public LuaTypeBuilder StaticGetter(string name, delegate* unmanaged<nint, int> fn)
    {
        Put(m_StaticGetters, name, fn, 1, 1, raw: true);
        return this;
    }

    public LuaTypeBuilder StaticSetter(string name, delegate* unmanaged<nint, int> fn)
    {
        Put(m_StaticSetters, name, fn, 2, 0, raw: true);
        return this;
    }

    /// <summary>Calling the type table constructs; fn sees the type table at index 1 and the arguments after it.</summary>
    public LuaTypeBuilder Constructor(delegate* unmanaged<nint, int> fn, int arity)
    {
        var L = m_Environment.State;
        m_Environment.PushTrampoline(L, fn, arity < 0 ? -1 : arity + 1, 1);
        m_Constructor = LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX);
        return this;
    }

    private int m_Constructor;

    /// <summary>A metamethod of the instances (operators: "__add", "__sub", "__mul", "__div", "__unm", "__lt", "__le", "__len").</summary>
    public LuaTypeBuilder Metamethod(string name, delegate* unmanaged<nint, int> fn, int arity, int results)
    {
        if (m_Metatable != 0)
            Put(m_Metatable, name, fn, arity, results);
        return this;
    }

    /// <summary>A named constant on the type table (enum values).</summary>
    public LuaTypeBuilder Constant(string name, long value)
    {
        var L = m_Environment.State;
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_TypeTable);
        LuaNative.lua_pushinteger(L, value);
        ObjectTranslator.SetField(L, -2, name);
        LuaNative.lua_pop(L, 1);
        return this;
    }

    /// <summary>Installs the metatables; the type is usable from Lua afterwards.</summary>
    public void End()
    {
        var L = m_Environment.State;
        int top = LuaNative.lua_gettop(L);
        // The proxy's metatable: static writes, construction by calling it. Reads go to the backing table, which
        // falls back to the static getters when the type has any.
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Proxy);
        LuaNative.lua_getmetatable(L, -1);
        if (m_Constructor != 0)
        {
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Constructor);
            ObjectTranslator.SetField(L, -2, "__call");
        }
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_StaticSetters);
        LuaStack.PushString(L, m_Name);
        m_Environment.CallHelper(L, m_Environment.MakeNewIndexRef, 2);
        ObjectTranslator.SetField(L, -2, "__newindex");
        LuaNative.lua_settop(L, top);
        if (HasEntries(L, m_StaticGetters))
        {
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_TypeTable);
            LuaNative.lua_createtable(L, 0, 1);
            LuaNative.lua_createtable(L, 0, 0);
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_StaticGetters);
            m_Environment.CallHelper(L, m_Environment.MakeIndexRef, 2);
            ObjectTranslator.SetField(L, -2, "__index");
            LuaNative.lua_setmetatable(L, -2);
            LuaNative.lua_settop(L, top);
        }

        if (m_Metatable != 0)
        {
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Metatable);
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Setters);
            LuaStack.PushString(L, m_Name);
            m_Environment.CallHelper(L, m_Environment.MakeNewIndexRef, 2);
            ObjectTranslator.SetField(L, -2, "__newindex");
            LuaNative.lua_settop(L, top);
            m_Environment.Translator.RegisterMetatable(Type, m_Metatable);
            InstallIndex(L);
        }
    }

    /// <summary>
    /// Sets the instances' __index: the methods table itself when the type has no readable members (one raw
    /// lookup per call), otherwise a function that looks in the methods and then calls the getter.
    /// </summary>
    internal void InstallIndex(nint L)
    {
        if (m_Metatable == 0)
            return;
        int top = LuaNative.lua_gettop(L);
        bool hasGetters = HasEntries(L, m_Getters);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Metatable);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Methods);
        if (hasGetters)
        {
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Getters);
            m_Environment.CallHelper(L, m_Environment.MakeIndexRef, 2);
        }
        ObjectTranslator.SetField(L, -2, "__index");
        LuaNative.lua_settop(L, top);
    }

    private static bool HasEntries(nint L, int table)
    {
        int top = LuaNative.lua_gettop(L);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, table);
        LuaNative.lua_pushnil(L);
        bool any = LuaNative.lua_next(L, -2) != 0;
        LuaNative.lua_settop(L, top);
        return any;
    }

    internal void InheritFrom(nint L, LuaTypeBuilder baseType)
    {
        CopyMissing(L, baseType.m_Methods, m_Methods);
        CopyMissing(L, baseType.m_Getters, m_Getters);
        CopyMissing(L, baseType.m_Setters, m_Setters);
        if (m_Metatable != 0 && baseType.m_Metatable != 0)
            CopyMissing(L, baseType.m_Metatable, m_Metatable);
        InstallIndex(L);
    }

    private static void CopyMissing(nint L, int from, int to)
    {
        int top = LuaNative.lua_gettop(L);
        LuaNative.lua_checkstack(L, 8);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, from);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, to);
        LuaNative.lua_pushnil(L);
        while (LuaNative.lua_next(L, top + 1) != 0)
        {
            LuaNative.lua_pushvalue(L, -2);
            if (LuaNative.lua_rawget(L, top + 2) == LuaNative.LUA_TNIL)
            {
                LuaNative.lua_pop(L, 1);
                LuaNative.lua_pushvalue(L, -2);
                LuaNative.lua_rotate(L, -2, 1);
                LuaNative.lua_rawset(L, top + 2);
            }
            else
            {
                LuaNative.lua_pop(L, 2);
            }
        }
        LuaNative.lua_settop(L, top);
    }
}
