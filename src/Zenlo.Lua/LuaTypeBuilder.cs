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
    // Instance members by name: methods as C functions, readable properties as light userdata of their getters.
    private readonly int m_Members;
    private readonly int m_Setters;
    private readonly int m_StaticGetters;
    private readonly int m_StaticSetters;
    private readonly int m_Metatable;
    private readonly string m_Name;
    private bool m_HasGetters;
    private bool m_HasStaticGetters;
    // Instances are string-keyed maps, lists or arrays, indexed with Lua's own syntax (ItemAccess).
    private bool m_Items;
    // Typed item access of arrays and lists of T; null for maps and lists of values.
    private ItemAccessor? m_Accessor;

    /// <param name="plainMetatable">The instances are plain bytes (blittable structs): their metatable has no <c>__gc</c>.</param>
    internal LuaTypeBuilder(LuaEnvironment environment, Type type, string path, bool hasInstances, bool plainMetatable = false)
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
        m_Members = NewTable(L);
        m_Setters = NewTable(L);
        m_StaticGetters = NewTable(L);
        m_StaticSetters = NewTable(L);
        m_Metatable = hasInstances ? environment.Translator.NewMetatable(L, path, withGc: !plainMetatable) : 0;
        m_Items = hasInstances && ItemAccess.Applies(type);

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

    /// <summary>The registry reference of the instances' metatable (0 for static classes).</summary>
    internal int MetatableRef => m_Metatable;

    private void Put(int table, string name, delegate* unmanaged<nint, int> fn)
    {
        var L = m_Environment.State;
        int top = LuaNative.lua_gettop(L);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, table);
        LuaNative.lua_pushcfunction(L, fn);
        ObjectTranslator.SetField(L, -2, name);
        LuaNative.lua_settop(L, top);
    }

    private void Put(int table, string name, delegate*<nint, int> fn)
    {
        var L = m_Environment.State;
        int top = LuaNative.lua_gettop(L);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, table);
        LuaNative.lua_pushlightuserdata(L, fn);
        ObjectTranslator.SetField(L, -2, name);
        LuaNative.lua_settop(L, top);
    }

    /// <summary>A static method on the type table.</summary>
    public LuaTypeBuilder StaticMethod(string name, delegate* unmanaged<nint, int> fn)
    {
        Put(m_TypeTable, name, fn);
        return this;
    }

    /// <summary>An instance method, called with ':' (self at index 1).</summary>
    public LuaTypeBuilder Method(string name, delegate* unmanaged<nint, int> fn)
    {
        Put(m_Members, name, fn);
        return this;
    }

    /// <summary>An instance property or field read: fn finds self at index 1 and pushes the value.</summary>
    public LuaTypeBuilder Getter(string name, delegate*<nint, int> fn)
    {
        Put(m_Members, name, fn);
        m_HasGetters = true;
        return this;
    }

    /// <summary>An instance property or field write: fn finds self at index 1 and the value at index 2.</summary>
    public LuaTypeBuilder Setter(string name, delegate*<nint, int> fn)
    {
        Put(m_Setters, name, fn);
        return this;
    }

    /// <summary>A static property or field read: fn pushes the value.</summary>
    public LuaTypeBuilder StaticGetter(string name, delegate*<nint, int> fn)
    {
        Put(m_StaticGetters, name, fn);
        m_HasStaticGetters = true;
        return this;
    }

    /// <summary>A static property or field write: fn finds the value at index 2.</summary>
    public LuaTypeBuilder StaticSetter(string name, delegate*<nint, int> fn)
    {
        Put(m_StaticSetters, name, fn);
        return this;
    }

    /// <summary>Calling the type table constructs; fn sees the type table at index 1 and the arguments after it.</summary>
    public LuaTypeBuilder Constructor(delegate* unmanaged<nint, int> fn)
    {
        m_Constructor = fn;
        return this;
    }

    private delegate* unmanaged<nint, int> m_Constructor;

    /// <summary>Instances are lists of T (<see cref="IList{T}"/>): scripts index them from 1, read <c>#list</c> and append at <c>#list + 1</c>.</summary>
    public LuaTypeBuilder Items<T>() => WithItems(ListItems<T>.Of(PlainCodec<T>.instance));

    /// <summary>Instances are lists of the struct T (see <see cref="Items{T}"/>); items travel as struct values.</summary>
    public LuaTypeBuilder StructItems<T>() where T : struct => WithItems(ListItems<T>.Of(StructCodec<T>.instance));

    /// <summary>Instances are lists of the enum T (see <see cref="Items{T}"/>); items are integers.</summary>
    public LuaTypeBuilder EnumItems<T>() where T : struct, Enum => WithItems(ListItems<T>.Of(EnumCodec<T>.instance));

    private LuaTypeBuilder WithItems(ItemAccessor accessor)
    {
        if (m_Metatable != 0)
        {
            m_Accessor = accessor;
            m_Items = true;
        }
        return this;
    }

    /// <summary>
    /// A metatable for one array type: the members of the exported System.Array (arrays, when this builder is
    /// that type's; none when it is null) with item access through the accessor. Returns its registry reference.
    /// </summary>
    internal static int NewArrayMetatable(LuaEnvironment environment, LuaTypeBuilder? arrays, ItemAccessor accessor, string name)
    {
        var L = environment.State;
        int top = LuaNative.lua_gettop(L);
        int metatable = environment.Translator.NewMetatable(L, name);
        if (arrays != null && arrays.m_Metatable != 0)
            CopyMissing(L, arrays.m_Metatable, metatable);
        int members = arrays?.m_Members ?? NewTable(L);
        int setters = arrays?.m_Setters ?? NewTable(L);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, metatable);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, setters);
        LuaStack.PushString(L, name);
        PushItemFunction(L, &ItemAccess.NewIndex, 2, accessor);
        ObjectTranslator.SetField(L, -2, "__newindex");
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, members);
        PushItemFunction(L, &ItemAccess.Index, 1, accessor);
        ObjectTranslator.SetField(L, -2, "__index");
        PushItemFunction(L, &ItemAccess.Length, 0, accessor);
        ObjectTranslator.SetField(L, -2, "__len");
        PushItemFunction(L, &ItemAccess.Pairs, 0, accessor);
        ObjectTranslator.SetField(L, -2, "__pairs");
        LuaNative.lua_settop(L, top);
        return metatable;
    }

    /// <summary>
    /// An item metamethod closing over the <paramref name="upvalues"/> values on top of the stack, and then the
    /// accessor when there is one (the last upvalue, where <see cref="ItemAccess"/> looks for it).
    /// </summary>
    private static void PushItemFunction(nint L, delegate* unmanaged<nint, int> fn, int upvalues, ItemAccessor? accessor)
    {
        if (accessor != null)
        {
            LuaNative.lua_pushlightuserdata(L, (void*)accessor.Handle);
            upvalues++;
        }
        if (upvalues == 0)
            LuaNative.lua_pushcfunction(L, fn);
        else
            LuaNative.lua_pushcclosure(L, fn, upvalues);
    }

    /// <summary>A metamethod of the instances (operators: "__add", "__sub", "__mul", "__div", "__unm", "__lt", "__le", "__len").</summary>
    public LuaTypeBuilder Metamethod(string name, delegate* unmanaged<nint, int> fn)
    {
        if (m_Metatable != 0)
            Put(m_Metatable, name, fn);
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
        if (m_Constructor != null)
        {
            LuaNative.lua_pushcfunction(L, m_Constructor);
            ObjectTranslator.SetField(L, -2, "__call");
        }
        PushNewIndex(L, m_StaticSetters, items: false);
        ObjectTranslator.SetField(L, -2, "__newindex");
        LuaNative.lua_settop(L, top);
        if (m_HasStaticGetters)
        {
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_TypeTable);
            LuaNative.lua_createtable(L, 0, 1);
            PushIndex(L, m_StaticGetters);
            ObjectTranslator.SetField(L, -2, "__index");
            LuaNative.lua_setmetatable(L, -2);
            LuaNative.lua_settop(L, top);
        }

        if (m_Metatable != 0)
        {
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Metatable);
            PushNewIndex(L, m_Setters, m_Items);
            ObjectTranslator.SetField(L, -2, "__newindex");
            if (m_Items)
            {
                PushItemFunction(L, &ItemAccess.Length, 0, m_Accessor);
                ObjectTranslator.SetField(L, -2, "__len");
                PushItemFunction(L, &ItemAccess.Pairs, 0, m_Accessor);
                ObjectTranslator.SetField(L, -2, "__pairs");
            }
            LuaNative.lua_settop(L, top);
            m_Environment.Translator.RegisterMetatable(Type, m_Metatable);
            InstallIndex(L);
        }
    }

    private static void PushIndex(nint L, int members)
    {
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, members);
        LuaNative.lua_pushcclosure(L, &MemberAccess.Index, 1);
    }

    private void PushNewIndex(nint L, int setters, bool items)
    {
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, setters);
        LuaStack.PushString(L, m_Name);
        if (items)
            PushItemFunction(L, &ItemAccess.NewIndex, 2, m_Accessor);
        else
            LuaNative.lua_pushcclosure(L, &MemberAccess.NewIndex, 2);
    }

    /// <summary>
    /// Sets the instances' __index: the members table itself when the type has no readable members (one raw
    /// lookup per call, made by the interpreter), otherwise the dispatcher that also runs getters.
    /// </summary>
    internal void InstallIndex(nint L)
    {
        if (m_Metatable == 0)
            return;
        int top = LuaNative.lua_gettop(L);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Metatable);
        if (m_Items)
        {
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Members);
            PushItemFunction(L, &ItemAccess.Index, 1, m_Accessor);
        }
        else if (m_HasGetters)
            PushIndex(L, m_Members);
        else
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_Members);
        ObjectTranslator.SetField(L, -2, "__index");
        LuaNative.lua_settop(L, top);
    }

    internal void InheritFrom(nint L, LuaTypeBuilder baseType)
    {
        CopyMissing(L, baseType.m_Members, m_Members);
        CopyMissing(L, baseType.m_Setters, m_Setters);
        m_HasGetters |= baseType.m_HasGetters;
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
