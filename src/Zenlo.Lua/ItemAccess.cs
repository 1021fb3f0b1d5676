using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// Lua's own table syntax on exported string-keyed maps, lists of values (the JSON model), one-dimensional arrays
/// and typed lists: <c>o.key</c>, <c>o[key]</c>, <c>a[i]</c> (from 1; nil outside 1..#a, as in a table), <c>#x</c>,
/// <c>pairs(x)</c>, <c>ipairs(a)</c>, assignment. Members of the type come first: a key that names a method or
/// property is read with <c>get_Item</c>. Assigning nil to a map's key removes it; a list grows by assigning at
/// <c>#a + 1</c>; an array has a fixed length. Arrays and typed lists carry an <see cref="ItemAccessor"/> as the
/// last upvalue of each metamethod, which converts items to and from the element type.
/// </summary>
internal static unsafe class ItemAccess
{
    /// <summary>True when instances of the type get item access (decided once, when the type is registered).</summary>
    public static bool Applies(Type type) =>
        typeof(IDictionary<string, object?>).IsAssignableFrom(type) || typeof(IList<object?>).IsAssignableFrom(type);

    /// <summary>__index(object, key) with the members table as upvalue 1 and the accessor, if any, as upvalue 2.</summary>
    [UnmanagedCallersOnly]
    public static int Index(nint L)
    {
        try
        {
            return IndexBody(L);
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int IndexBody(nint L)
    {
        // Members are named by strings: a number goes straight to the items.
        var items = ItemAccessor.At(L, LuaNative.lua_upvalueindex(2));
        if (items != null && LuaNative.lua_type(L, 2) == LuaNative.LUA_TNUMBER)
        {
            LuaStack.TryGetObject(L, 1, out var self);
            items.PushItem(L, self!, TryIndex(L, 2, out long index) ? index : 0);
            return 1;
        }
        LuaNative.lua_pushvalue(L, 2);
        int found = LuaNative.lua_rawget(L, LuaNative.lua_upvalueindex(1));
        if (found == LuaNative.LUA_TLIGHTUSERDATA)
            return ((delegate*<nint, int>)LuaNative.lua_touserdata(L, -1))(L);
        if (found != LuaNative.LUA_TNIL)
            return 1;
        LuaNative.lua_pop(L, 1);
        LuaStack.TryGetObject(L, 1, out var target);
        switch (target)
        {
            case IDictionary<string, object?> map when LuaNative.lua_type(L, 2) == LuaNative.LUA_TSTRING:
                LuaStack.PushAny(L, map.TryGetValue(LuaStack.ReadString(L, 2)!, out var value) ? value : null);
                return 1;
            case IList<object?> list when LuaNative.lua_isinteger(L, 2) != 0:
                long i = LuaNative.lua_tointegerx(L, 2, null);
                LuaStack.PushAny(L, i >= 1 && i <= list.Count ? list[(int)(i - 1)] : null);
                return 1;
        }
        LuaNative.lua_pushnil(L);
        return 1;
    }

    /// <summary>
    /// __newindex(object, key, value) with the setters table as upvalue 1, the type's name as upvalue 2 and the
    /// accessor, if any, as upvalue 3.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int NewIndex(nint L)
    {
        try
        {
            return NewIndexBody(L);
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int NewIndexBody(nint L)
    {
        LuaNative.lua_pushvalue(L, 2);
        if (LuaNative.lua_rawget(L, LuaNative.lua_upvalueindex(1)) == LuaNative.LUA_TLIGHTUSERDATA)
        {
            var setter = (delegate*<nint, int>)LuaNative.lua_touserdata(L, -1);
            LuaNative.lua_pop(L, 1);
            LuaNative.lua_rotate(L, 2, -1);
            return setter(L);
        }
        LuaNative.lua_pop(L, 1);
        LuaStack.TryGetObject(L, 1, out var target);
        var items = ItemAccessor.At(L, LuaNative.lua_upvalueindex(3));
        if (items != null && LuaNative.lua_type(L, 2) == LuaNative.LUA_TNUMBER && TryIndex(L, 2, out long index))
        {
            items.SetItem(L, target!, index, 3, LuaNative.lua_upvalueindex(2));
            return 0;
        }
        switch (target)
        {
            case IDictionary<string, object?> map when LuaNative.lua_type(L, 2) == LuaNative.LUA_TSTRING:
                string key = LuaStack.ReadString(L, 2)!;
                if (LuaNative.lua_type(L, 3) == LuaNative.LUA_TNIL)
                    map.Remove(key);
                else
                    map[key] = LuaStack.ToAny(L, 3);
                return 0;
            case IList<object?> list when LuaNative.lua_isinteger(L, 2) != 0:
                long i = LuaNative.lua_tointegerx(L, 2, null);
                if (i >= 1 && i <= list.Count)
                    list[(int)(i - 1)] = LuaStack.ToAny(L, 3);
                else if (i == list.Count + 1L)
                {
                    if (LuaNative.lua_type(L, 3) != LuaNative.LUA_TNIL)
                        list.Add(LuaStack.ToAny(L, 3));
                }
                else
                    throw new LuaBindingException($"cannot set [{i}]: the list has {list.Count} items (index from 1; append at #list + 1)");
                return 0;
        }
        string name = LuaStack.ReadString(L, LuaNative.lua_upvalueindex(2)) ?? "";
        throw new LuaBindingException(items != null || target is IList<object?>
            ? $"cannot set a non-integer key of {name}: lists take integer indices from 1"
            : $"cannot set a non-string key of {name}: maps take string keys");
    }

    /// <summary>__len: the number of items (the accessor, if any, is upvalue 1).</summary>
    [UnmanagedCallersOnly]
    public static int Length(nint L)
    {
        try
        {
            LuaStack.TryGetObject(L, 1, out var target);
            var items = ItemAccessor.At(L, LuaNative.lua_upvalueindex(1));
            LuaNative.lua_pushinteger(L, items != null ? items.Count(target!) : target switch
            {
                IDictionary<string, object?> map => map.Count,
                IList<object?> list => list.Count,
                _ => 0,
            });
            return 1;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    /// <summary>
    /// __pairs: an iterator over a snapshot of a map's keys, or over a list's or array's indices (nil for null
    /// items); the accessor, if any, is upvalue 1 and goes on to the iterator.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int Pairs(nint L)
    {
        try
        {
            LuaStack.TryGetObject(L, 1, out var target);
            LuaStack.PushAny(L, new Cursor(target is IDictionary<string, object?> map ? map.Keys.ToArray() : null));
            LuaNative.lua_pushvalue(L, LuaNative.lua_upvalueindex(1));
            LuaNative.lua_pushcclosure(L, &Next, 2);
            LuaNative.lua_pushvalue(L, 1);
            LuaNative.lua_pushnil(L);
            return 3;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [UnmanagedCallersOnly]
    private static int Next(nint L)
    {
        try
        {
            return NextBody(L);
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int NextBody(nint L)
    {
        LuaStack.TryGetObject(L, LuaNative.lua_upvalueindex(1), out var c);
        var cursor = (Cursor)c!;
        LuaStack.TryGetObject(L, 1, out var target);
        var items = ItemAccessor.At(L, LuaNative.lua_upvalueindex(2));
        if (items != null)
        {
            if (cursor.position < items.Count(target!))
            {
                long i = ++cursor.position;
                LuaNative.lua_pushinteger(L, i);
                items.PushItem(L, target!, i);
                return 2;
            }
        }
        else if (target is IDictionary<string, object?> map && cursor.keys != null)
        {
            // Keys removed since the loop began are skipped; keys added are not visited.
            while (cursor.position < cursor.keys.Length)
            {
                string key = cursor.keys[cursor.position++];
                if (map.TryGetValue(key, out var value))
                {
                    LuaStack.PushString(L, key);
                    LuaStack.PushAny(L, value);
                    return 2;
                }
            }
        }
        else if (target is IList<object?> list && cursor.position < list.Count)
        {
            int i = cursor.position++;
            LuaNative.lua_pushinteger(L, i + 1);
            LuaStack.PushAny(L, list[i]);
            return 2;
        }
        LuaNative.lua_pushnil(L);
        return 1;
    }

    /// <summary>A number key as an index from 1, when it has an integer value (2.0 is 2, as in a table).</summary>
    private static bool TryIndex(nint L, int idx, out long index)
    {
        int isInteger;
        index = LuaNative.lua_tointegerx(L, idx, &isInteger);
        return isInteger != 0;
    }

    /// <summary>Where one pairs loop stands.</summary>
    private sealed class Cursor(string[]? keys)
    {
        public readonly string[]? keys = keys;
        public int position;
    }
}
