using Zenlo.Lua.Native;

namespace Zenlo.Lua;

// Collections that scripts pass as Lua tables: sequences become arrays or lists, tables with keys become dictionaries.
// Elements convert as single arguments would. A userdata that already holds the collection passes through.
public static unsafe partial class LuaStack
{
    /// <summary>An array from a userdata holding one, or from the sequence part (1..#t) of a table; nil gives null.</summary>
    public static T[]? ToArray<T>(nint L, int idx)
    {
        int t = LuaNative.lua_type(L, idx);
        if (t <= LuaNative.LUA_TNIL)
            return null;
        if (t == LuaNative.LUA_TTABLE)
        {
            idx = LuaNative.lua_absindex(L, idx);
            var result = new T[checked((int)LuaNative.lua_rawlen(L, idx))];
            for (int i = 0; i < result.Length; i++)
                result[i] = SequenceItem<T>(L, idx, i + 1);
            return result;
        }
        if (TryGetObject(L, idx, out var o) && o is T[] array)
            return array;
        throw ArgError(L, idx, "table");
    }

    /// <summary>
    /// A list-like collection (TList is List&lt;T&gt; or an interface it implements) from a userdata holding one, or
    /// a new List&lt;T&gt; from the sequence part of a table; nil gives null.
    /// </summary>
    public static TList? ToList<TList, T>(nint L, int idx) where TList : class, IEnumerable<T>
    {
        int t = LuaNative.lua_type(L, idx);
        if (t <= LuaNative.LUA_TNIL)
            return null;
        if (t == LuaNative.LUA_TTABLE)
        {
            idx = LuaNative.lua_absindex(L, idx);
            int count = checked((int)LuaNative.lua_rawlen(L, idx));
            var list = new List<T>(count);
            for (int i = 1; i <= count; i++)
                list.Add(SequenceItem<T>(L, idx, i));
            return list as TList ?? throw ArgError(L, idx, typeof(TList).Name);
        }
        if (TryGetObject(L, idx, out var o) && o is TList existing)
            return existing;
        throw ArgError(L, idx, "table");
    }

    /// <summary>
    /// A dictionary (TMap is Dictionary&lt;TKey, TValue&gt; or an interface it implements) from a userdata holding one,
    /// or a new Dictionary from every key and value of a table; nil gives null.
    /// </summary>
    public static TMap? ToMap<TMap, TKey, TValue>(nint L, int idx) where TMap : class, IEnumerable<KeyValuePair<TKey, TValue>> where TKey : notnull
    {
        int t = LuaNative.lua_type(L, idx);
        if (t <= LuaNative.LUA_TNIL)
            return null;
        if (t == LuaNative.LUA_TTABLE)
        {
            idx = LuaNative.lua_absindex(L, idx);
            var map = new Dictionary<TKey, TValue>();
            int top = LuaNative.lua_gettop(L);
            LuaNative.lua_checkstack(L, 4);
            try
            {
                LuaNative.lua_pushnil(L);
                while (LuaNative.lua_next(L, idx) != 0)
                {
                    // Convert a copy of the key: converting the key itself would confuse lua_next.
                    LuaNative.lua_pushvalue(L, -2);
                    TKey key = To<TKey>(L, -1);
                    TValue value = To<TValue>(L, -2);
                    map[key] = value;
                    LuaNative.lua_settop(L, top + 1);
                }
            }
            finally
            {
                LuaNative.lua_settop(L, top);
            }
            return map as TMap ?? throw ArgError(L, idx, typeof(TMap).Name);
        }
        if (TryGetObject(L, idx, out var o) && o is TMap existing)
            return existing;
        throw ArgError(L, idx, "table");
    }

    /// <summary>A frame-stepped task from a userdata holding one, or from a Lua function run as a coroutine; nil gives null.</summary>
    public static System.Collections.IEnumerator? ToEnumerator(nint L, int idx)
    {
        int t = LuaNative.lua_type(L, idx);
        if (t <= LuaNative.LUA_TNIL)
            return null;
        if (t == LuaNative.LUA_TFUNCTION)
            return new LuaCoroutineEnumerator(ToFunction(L, idx)!);
        if (TryGetObject(L, idx, out var o) && o is System.Collections.IEnumerator existing)
            return existing;
        throw ArgError(L, idx, "function");
    }

    /// <summary>Pushes t[1] of the table at idx and returns true; pushes nothing and returns false when t[1] is nil.</summary>
    public static bool PushFirstItem(nint L, int idx)
    {
        LuaNative.lua_checkstack(L, 2);
        if (LuaNative.lua_rawgeti(L, idx, 1) != LuaNative.LUA_TNIL)
            return true;
        LuaNative.lua_pop(L, 1);
        return false;
    }

    /// <summary>Pops the value <see cref="PushFirstItem"/> pushed and hands back the test made on it.</summary>
    public static bool PopAfter(nint L, bool result)
    {
        LuaNative.lua_pop(L, 1);
        return result;
    }

    private static T SequenceItem<T>(nint L, int table, int n)
    {
        int top = LuaNative.lua_gettop(L);
        LuaNative.lua_checkstack(L, 2);
        try
        {
            LuaNative.lua_rawgeti(L, table, n);
            return To<T>(L, -1);
        }
        finally
        {
            LuaNative.lua_settop(L, top);
        }
    }
}
