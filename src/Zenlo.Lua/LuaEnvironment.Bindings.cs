using System.Runtime.CompilerServices;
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
    public LuaTypeBuilder BeginType(Type type, string path, bool hasInstances) => BeginType(type, path, hasInstances, plain: false);

    /// <summary>
    /// Starts the binding of an exported struct. A blittable one (no references inside) travels as its bytes inside
    /// the userdata: no handle, no managed allocation.
    /// </summary>
    public LuaTypeBuilder BeginStruct<T>(string path) where T : struct
    {
        bool plain = !RuntimeHelpers.IsReferenceOrContainsReferences<T>();
        var builder = BeginType(typeof(T), path, hasInstances: true, plain);
        ArrayAccessors.RegisterStruct<T>();
        if (plain)
            Translator.RegisterStruct(StructType<T>.Id, builder.MetatableRef);
        return builder;
    }

    private LuaTypeBuilder BeginType(Type type, string path, bool hasInstances, bool plain)
    {
        if (m_Types.TryGetValue(type, out var existing))
            return existing;
        var builder = new LuaTypeBuilder(this, type, path, hasInstances, plain);
        m_Types[type] = builder;
        return builder;
    }

    /// <summary>A new metatable for a one-dimensional array type: System.Array's members (when exported) and item access.</summary>
    internal int NewArrayMetatable(Type arrayType)
    {
        m_Types.TryGetValue(typeof(Array), out var arrays);
        return LuaTypeBuilder.NewArrayMetatable(this, arrays, ArrayAccessors.For(arrayType), arrayType.Name);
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
        LuaNative.lua_pushcfunction(L, opener);
        ObjectTranslator.SetField(L, -2, name);
        LuaNative.lua_settop(L, top);
    }

    /// <summary>Pushes a C function for native modules (it reports errors through <see cref="LuaStack.Fail"/>).</summary>
    public void PushFunction(nint L, delegate* unmanaged<nint, int> fn) => LuaNative.lua_pushcfunction(L, fn);
}
