/*
 * Moves values between C# and the Lua stack, one instance per environment. Going out, Push sends
 * simple values straight to LuaStack or LuaNative and wraps the rest in userdata, whose metatable
 * MetatableFor picks by type. Coming in, ToType converts a stack slot to a requested C# type and
 * leaves functions to ToDelegate. CreateMetatables must have run and CacheRef must be set before
 * an object is pushed. When Lua collects a userdata, Forget drops the object's key and queues its
 * notice, which waits until DeliverNotices is called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// C# objects ↔ userdata for one environment. A class instance has one userdata while Lua holds it: a weak-valued
/// cache table maps its key to the userdata, and <c>__gc</c> releases the handle. Structs get a fresh copy each push:
/// exported blittable ones as their bytes (<see cref="StructTypes"/>), others boxed behind a handle.
/// </summary>
internal sealed unsafe class ObjectTranslator
{
    private readonly LuaEnvironment m_Environment;
    /// <summary>
    /// Compares by reference, so two distinct objects whose Equals says they match still get a
    /// userdata each. These are strong references: an entry stays until Forget removes it with the
    /// matching key.
    /// </summary>
    private readonly Dictionary<object, long> m_Keys = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> m_ExportedMetatables = [];
    /// <summary>
    /// Remembers the outcome of MetatableFor for each type, including a fallback to the opaque
    /// metatable. It has to be emptied whenever an export could change an outcome, which
    /// RegisterMetatable does.
    /// </summary>
    private readonly Dictionary<Type, int> m_ResolvedMetatables = [];
    // One metatable per one-dimensional array type, each with the item accessor of its element type.
    private readonly Dictionary<Type, int> m_ArrayMetatables = [];
    private readonly Dictionary<(nint Function, Type Type), WeakReference<Delegate>> m_Delegates = [];
    private readonly List<ILuaGCNotice> m_Notices = [];
    // The metatable of each blittable struct id exported here (0: not exported).
    private int[] m_StructMetatables = [];
    /// <summary>
    /// Incremented before use, so the first key is 1 and 0 stays free to mean "no identity" in
    /// ObjectBox.key.
    /// </summary>
    private long m_NextKey;
    private int m_OpaqueMetatable;
    private int m_DelegateMetatable;

    public ObjectTranslator(LuaEnvironment environment)
    {
        m_Environment = environment;
    }

    /// <summary>
    /// Registry reference of the weak cache table. PushUserdata reads it for each class instance,
    /// so it has to be set before the first one is pushed.
    /// </summary>
    public int CacheRef { get; set; }

    /// <summary>Number of objects that currently have a userdata.</summary>
    public int LiveObjectCount => m_Keys.Count;
    /// <summary>A copy of the objects that have userdata now.</summary>
    public IEnumerable<object> KnownObjects => m_Keys.Keys.ToArray();

    /// <summary>
    /// Needs the function metatable to be in place already and print to be a global function,
    /// because __add and __sub are read from print's metatable. Ends by emptying the stack, so the
    /// caller must keep nothing on it.
    /// </summary>
    public void CreateMetatables(nint L)
    {
        m_OpaqueMetatable = NewMetatable(L, "object");
        m_DelegateMetatable = NewMetatable(L, "delegate");
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_DelegateMetatable);
        LuaNative.lua_pushcfunction(L, &BridgeFunctions.DelegateCall);
        SetField(L, -2, "__call");
        // The function metatable's arithmetic handles delegates as well.
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, LuaNative.LUA_RIDX_GLOBALS);
        LuaStack.PushString(L, "print");
        LuaNative.lua_rawget(L, -2);
        LuaNative.lua_getmetatable(L, -1);
        LuaStack.PushString(L, "__add");
        LuaNative.lua_rawget(L, -2);
        // The stack is now delegate metatable, globals, print, function metatable, __add value, so
        // -5 is the delegate metatable. SetField pops the value, which makes -5 right again for
        // __sub.
        SetField(L, -5, "__add");
        LuaStack.PushString(L, "__sub");
        LuaNative.lua_rawget(L, -2);
        SetField(L, -5, "__sub");
        LuaNative.lua_settop(L, 0);
    }

    /// <summary>
    /// A metatable with the members every userdata shares; returns its registry reference. Without __gc for
    /// userdata that hold plain bytes (nothing to release, and no finalizer list for the collector to keep).
    /// </summary>
    public int NewMetatable(nint L, string name, bool withGc = true)
    {
        LuaNative.lua_createtable(L, 0, 8);
        // Lua notes that a userdata needs finalizing at the moment its metatable is set, and only
        // if __gc is present then. Adding the field later would leave earlier userdata without a
        // release.
        if (withGc)
        {
            LuaNative.lua_pushcfunction(L, &BridgeFunctions.Gc);
            SetField(L, -2, "__gc");
        }
        LuaNative.lua_pushcfunction(L, &BridgeFunctions.ToString);
        SetField(L, -2, "__tostring");
        LuaNative.lua_pushcfunction(L, &BridgeFunctions.Equal);
        // Lua consults __eq only when the two userdata are different blocks, as with two pushes of
        // the same boxed struct.
        SetField(L, -2, "__eq");
        LuaStack.PushString(L, name);
        // Error messages read this field: PatternArguments.TypeError would say "string expected,
        // got delegate" for a delegate.
        SetField(L, -2, "__name");
        LuaStack.PushString(L, name);
        // With this field set, getmetatable in a script returns the name instead of the table, and
        // setmetatable refuses to replace it.
        SetField(L, -2, "__metatable");
        return LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX);
    }

    /// <summary>
    /// Sets table[key] to the value on top of the stack and pops that value, without running
    /// metamethods.
    /// </summary>
    internal static void SetField(nint L, int tableIndex, string key)
    {
        // Made absolute before the key is pushed, since the push shifts relative indices: with
        // five slots in use, -2 means slot 4, but after the push it would mean slot 5.
        int t = LuaNative.lua_absindex(L, tableIndex);
        LuaStack.PushString(L, key);
        // Swaps the top two slots from value, key to key, value, the order lua_rawset expects.
        LuaNative.lua_rotate(L, -2, 1);
        LuaNative.lua_rawset(L, t);
    }

    public void RegisterMetatable(Type type, int metatableRef)
    {
        m_ExportedMetatables[type] = metatableRef;
        // A type resolved earlier to a base class, an interface or the opaque metatable may now
        // have a closer match, so all outcomes are worked out again on demand.
        m_ResolvedMetatables.Clear();
        // Array metatables made before System.Array was exported lack its members.
        if (type == typeof(Array))
            m_ArrayMetatables.Clear();
    }

    public IEnumerable<KeyValuePair<Type, int>> ExportedMetatables => m_ExportedMetatables;

    /// <summary>Blittable struct id → the metatable of its values in this environment.</summary>
    public void RegisterStruct(int id, int metatableRef)
    {
        // Grows to at least double, or straight to the id if that is larger: id 5 on an empty
        // array gives length 6, then id 6 gives 12. New slots are 0, which reads as not exported.
        if (id >= m_StructMetatables.Length)
            Array.Resize(ref m_StructMetatables, Math.Max(id + 1, m_StructMetatables.Length * 2));
        m_StructMetatables[id] = metatableRef;
    }

    /// <summary>The metatable of a blittable struct's values, or 0 when this environment does not export it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int StructMetatable(int id)
    {
        var table = m_StructMetatables;
        // The unsigned comparison covers both bounds in one test: an id of -1 becomes 4294967295
        // and gives 0, as does an id past the end.
        return (uint)id < (uint)table.Length ? table[id] : 0;
    }

    private int MetatableFor(Type type)
    {
        if (m_ResolvedMetatables.TryGetValue(type, out int mt))
            return mt;
        mt = m_OpaqueMetatable;
        // Matches only one-dimensional, zero-based arrays. An int[,] takes the base class walk
        // below and can end at the metatable exported for System.Array.
        if (type.IsSZArray)
        {
            if (!m_ArrayMetatables.TryGetValue(type, out mt))
            {
                mt = m_Environment.NewArrayMetatable(type);
                m_ArrayMetatables[type] = mt;
            }
        }
        else if (typeof(Delegate).IsAssignableFrom(type))
        {
            mt = m_DelegateMetatable;
        }
        else
        {
            // Starts at the type itself and moves towards object, so the most derived exported
            // class wins. Interfaces are tried only when no class in the chain is exported.
            for (var t = type; t != null; t = t.BaseType)
            {
                if (m_ExportedMetatables.TryGetValue(t, out int found))
                {
                    mt = found;
                    break;
                }
            }
            if (mt == m_OpaqueMetatable)
            {
                // Exported interfaces are few; asking each one needs no interface list of the type (trimming keeps none).
                foreach (var (exported, found) in m_ExportedMetatables)
                {
                    if (exported.IsInterface && exported.IsAssignableFrom(type))
                    {
                        mt = found;
                        break;
                    }
                }
            }
        }
        m_ResolvedMetatables[type] = mt;
        return mt;
    }

    /// <summary>
    /// Leaves exactly one value on the stack. The value must not be null, because whatever matches
    /// no case reaches GetType.
    /// </summary>
    public void Push(nint L, object value)
    {
        switch (value)
        {
            case string s: LuaStack.PushString(L, s); return;
            case bool b: LuaNative.lua_pushboolean(L, b ? 1 : 0); return;
            case int i: LuaNative.lua_pushinteger(L, i); return;
            case long l: LuaNative.lua_pushinteger(L, l); return;
            case double d: LuaNative.lua_pushnumber(L, d); return;
            case float f: LuaNative.lua_pushnumber(L, f); return;
            case uint u: LuaNative.lua_pushinteger(L, u); return;
            case short sh: LuaNative.lua_pushinteger(L, sh); return;
            case ushort us: LuaNative.lua_pushinteger(L, us); return;
            case byte by: LuaNative.lua_pushinteger(L, by); return;
            case sbyte sb: LuaNative.lua_pushinteger(L, sb); return;
            case ulong ul: LuaStack.PushUInt64(L, ul); return;
            case char c: LuaNative.lua_pushinteger(L, c); return;
            case decimal m: LuaNative.lua_pushnumber(L, (double)m); return;
            // A boxed enum does not match the integer cases above, even when its underlying type
            // is int, so it needs this case to arrive as a number.
            case Enum e: LuaNative.lua_pushinteger(L, EnumValue(e)); return;
            case byte[] bytes: LuaStack.PushBytes(L, bytes); return;
            case LuaReference r: r.PushTo(L); return;
        }
        var type = value.GetType();
        if (!type.IsValueType)
        {
            PushUserdata(L, value, identity: true);
            return;
        }
        // Bytes are used only if the struct has an id and this environment has registered a
        // metatable for it; otherwise the struct goes behind a handle.
        if (StructTypes.TryGetId(type, out int id) && StructMetatable(id) != 0)
            StructTypes.PushBoxed(L, id, value);
        else
            PushUserdata(L, value, identity: false);
    }

    /// <summary>Pushes a boxed struct behind a handle (a struct this environment does not carry as bytes).</summary>
    public void PushBoxedStruct(nint L, object value) => PushUserdata(L, value, identity: false);

    /// <summary>
    /// Convert.ToInt64 throws for a ulong above long.MaxValue, so ulong enums keep their bits
    /// instead: a member equal to ulong.MaxValue becomes -1.
    /// </summary>
    private static long EnumValue(Enum e) =>
        Type.GetTypeCode(Enum.GetUnderlyingType(e.GetType())) == TypeCode.UInt64
            ? unchecked((long)Convert.ToUInt64(e))
            : Convert.ToInt64(e);

    private void PushUserdata(nint L, object value, bool identity)
    {
        long key = 0;
        if (identity)
        {
            if (m_Keys.TryGetValue(value, out long existing))
            {
                LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, CacheRef);
                // A known key does not guarantee a userdata: the weak table may have dropped it
                // already while its __gc is still pending. Anything but a userdata here means a
                // new one must be made.
                if (LuaNative.lua_rawgeti(L, -1, existing) == LuaNative.LUA_TUSERDATA)
                {
                    // Overwrites the cache table's slot with the userdata, so one pop leaves just
                    // the result.
                    LuaNative.lua_copy(L, -1, -2);
                    LuaNative.lua_pop(L, 1);
                    return;
                }
                LuaNative.lua_pop(L, 2);
            }
            // Claim the key first: the old userdata may still be waiting for __gc and must not forget the object.
            key = ++m_NextKey;
            // Say the object had key 7 and now gets 8. Allocating the new userdata can run the
            // collector, and a late Forget with 7 then finds 8 and leaves the entry alone.
            m_Keys[value] = key;
        }
        int mt = MetatableFor(value.GetType());
        var box = (ObjectBox*)LuaNative.lua_newuserdatauv(L, (nuint)sizeof(ObjectBox), 0);
        box->magic = ObjectBox.MagicValue;
        box->reserved = 0;
        // The handle keeps the object alive until it is freed, so each userdata owns exactly one
        // handle, even when several hold the same object.
        box->handle = GCHandle.ToIntPtr(GCHandle.Alloc(value));
        box->key = key;
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, mt);
        // Set only after the box is filled, so __gc cannot meet a box without its magic value and
        // handle.
        LuaNative.lua_setmetatable(L, -2);
        if (identity)
        {
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, CacheRef);
            LuaNative.lua_pushvalue(L, -2);
            // Stores the copy under its key and pops it; removing the cache table then leaves the
            // new userdata on top.
            LuaNative.lua_rawseti(L, -2, key);
            LuaNative.lua_pop(L, 1);
        }
    }

    /// <summary>Called from <c>__gc</c>: the userdata with this key is gone.</summary>
    public void Forget(object target, long key)
    {
        // A different current key means the object was pushed again and has a newer userdata, so
        // it is neither removed nor reported.
        if (m_Keys.TryGetValue(target, out long current) && current == key)
        {
            m_Keys.Remove(target);
            if (target is ILuaGCNotice notice)
                m_Notices.Add(notice);
        }
    }

    /// <summary>Delivers the queued <see cref="ILuaGCNotice"/> calls, outside of Lua's collector.</summary>
    public void DeliverNotices()
    {
        // Takes the newest notice first and removes it before the call. OnLuaGC may therefore
        // queue more or re-enter this method, and if it throws, the remaining notices stay queued.
        while (m_Notices.Count > 0)
        {
            var notice = m_Notices[^1];
            m_Notices.RemoveAt(m_Notices.Count - 1);
            notice.OnLuaGC();
        }
    }

    public object? ToType(nint L, int idx, Type target)
    {
        int t = LuaNative.lua_type(L, idx);
        // Covers an absent argument as well as nil. Both become null for reference types and
        // Nullable, and an argument error for other value types.
        if (t <= LuaNative.LUA_TNIL)
        {
            if (!target.IsValueType || Nullable.GetUnderlyingType(target) != null)
                return null;
            throw LuaStack.ArgError(L, idx, target.Name);
        }
        if (target == typeof(object))
            return LuaStack.ToAny(L, idx);
        if (target == typeof(LuaTableRef))
            return LuaStack.ToTable(L, idx);
        if (target == typeof(LuaFunctionRef))
            return LuaStack.ToFunction(L, idx);
        if (typeof(Delegate).IsAssignableFrom(target))
            return ToDelegate(L, idx, target);
        if (t == LuaNative.LUA_TUSERDATA && LuaStack.TryGetObject(L, idx, out var obj) && obj != null && target.IsInstanceOfType(obj))
            return obj;
        // A Nullable target is converted as its inner type; a boxed int serves for int? too.
        var type = Nullable.GetUnderlyingType(target) ?? target;
        // Must come before the switch: Type.GetTypeCode reports an enum as its underlying type, so
        // the result would be a plain boxed number.
        if (type.IsEnum)
            return Enum.ToObject(type, LuaStack.ToInt64(L, idx));
        switch (Type.GetTypeCode(type))
        {
            case TypeCode.Boolean: return LuaStack.ToBoolean(L, idx);
            case TypeCode.Int32: return LuaStack.ToInt32(L, idx);
            case TypeCode.Int64: return LuaStack.ToInt64(L, idx);
            case TypeCode.Double: return LuaStack.ToDouble(L, idx);
            case TypeCode.Single: return LuaStack.ToSingle(L, idx);
            case TypeCode.String: return LuaStack.ToStringOrNull(L, idx);
            case TypeCode.Int16: return LuaStack.ToInt16(L, idx);
            case TypeCode.UInt16: return LuaStack.ToUInt16(L, idx);
            case TypeCode.UInt32: return LuaStack.ToUInt32(L, idx);
            case TypeCode.UInt64: return LuaStack.ToUInt64(L, idx);
            case TypeCode.Byte: return LuaStack.ToByte(L, idx);
            case TypeCode.SByte: return LuaStack.ToSByte(L, idx);
            case TypeCode.Char: return LuaStack.ToChar(L, idx);
            case TypeCode.Decimal: return LuaStack.ToDecimal(L, idx);
        }
        if (type == typeof(byte[]))
            return LuaStack.ToByteArray(L, idx);
        throw LuaStack.ArgError(L, idx, target.Name);
    }

    public Delegate? ToDelegate(nint L, int idx, Type type)
    {
        int t = LuaNative.lua_type(L, idx);
        if (t <= LuaNative.LUA_TNIL)
            return null;
        // A delegate of another type is not adapted: it falls through to the "function" error
        // below.
        if (t == LuaNative.LUA_TUSERDATA && LuaStack.TryGetObject(L, idx, out var obj) && obj is Delegate existing && type.IsInstanceOfType(existing))
            return existing;
        if (t != LuaNative.LUA_TFUNCTION)
            throw LuaStack.ArgError(L, idx, "function");
        // The type is part of the key, since one Lua function may be wanted as several delegate
        // types. While a delegate is alive, the same function and type give the same instance, so
        // one added to an event can be found again for removal.
        var key = ((nint)LuaNative.lua_topointer(L, idx), type);
        if (m_Delegates.TryGetValue(key, out var weak) && weak.TryGetTarget(out var cached))
            return cached;
        // Looked up before NewRef, so a type without an adapter throws before a Lua reference is
        // taken.
        var adapter = LuaDelegates.Find(type)
            ?? throw new LuaBindingException($"Lua functions cannot become {type.Name}: list it with [assembly: LuaCallback(typeof(...))]");
        var function = new LuaFunctionRef(m_Environment, LuaStack.NewRef(L, idx));
        var created = adapter.Create(function);
        // Held weakly so that the cache does not keep the delegate alive. This also replaces an
        // entry whose delegate has been collected.
        m_Delegates[key] = new WeakReference<Delegate>(created);
        return created;
    }

    public void PruneDelegateCache()
    {
        // Entries outlive their delegates until they are removed here or ToDelegate replaces the
        // same key. The list is created only once a dead entry turns up.
        List<(nint, Type)>? dead = null;
        foreach (var (key, weak) in m_Delegates)
        {
            if (!weak.TryGetTarget(out _))
                (dead ??= []).Add(key);
        }
        if (dead != null)
        {
            foreach (var key in dead)
                m_Delegates.Remove(key);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int OpaqueMetatable() => m_OpaqueMetatable;
}
