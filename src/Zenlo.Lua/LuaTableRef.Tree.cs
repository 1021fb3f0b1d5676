using System.Globalization;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

public sealed unsafe partial class LuaTableRef
{
    /// <summary>How deep <see cref="ToTree"/> follows nested tables.</summary>
    public const int MaxTreeDepth = 512;

    private const string JsonMarkerField = "__jsontype";

    /// <summary>
    /// A copy of the table and every table inside it as C# containers, for serialisers. A table whose keys are
    /// exactly 1..n (n ≥ 1) becomes a list; any other table, the empty one included, a map with string keys
    /// (integer and float keys in their Lua text form, booleans as "true"/"false"). Tables marked by the
    /// "rapidjson" module's <c>array</c>/<c>object</c> keep their kind. Values are null, bool, long, double,
    /// string, or the C# object of a userdata.
    /// </summary>
    /// <exception cref="InvalidOperationException">
    /// A value or key cannot be represented (a function, a coroutine, a table as key), a table contains itself,
    /// or tables nest deeper than <see cref="MaxTreeDepth"/>; the message names the key path.
    /// </exception>
    public object ToTree(Func<IDictionary<string, object?>> newObject, Func<IList<object?>> newArray)
    {
        ArgumentNullException.ThrowIfNull(newObject);
        ArgumentNullException.ThrowIfNull(newArray);
        var L = State;
        int top = LuaNative.lua_gettop(L);
        try
        {
            PushTo(L);
            return TreeOf(L, top + 1, new TreeWalk(newObject, newArray), "");
        }
        finally
        {
            LuaNative.lua_settop(L, top);
        }
    }

    private sealed class TreeWalk(Func<IDictionary<string, object?>> newObject, Func<IList<object?>> newArray)
    {
        public readonly Func<IDictionary<string, object?>> newObject = newObject;
        public readonly Func<IList<object?>> newArray = newArray;
        public readonly HashSet<nint> open = [];
    }

    private static object TreeOf(nint L, int idx, TreeWalk walk, string path)
    {
        nint identity = (nint)LuaNative.lua_topointer(L, idx);
        if (walk.open.Count >= MaxTreeDepth)
            throw new InvalidOperationException($"tables nest deeper than {MaxTreeDepth} levels at key '{path}'");
        if (LuaNative.lua_checkstack(L, 4) == 0)
            throw new InvalidOperationException($"tables nest too deeply at key '{path}'");
        if (!walk.open.Add(identity))
            throw new InvalidOperationException(path.Length == 0 ? "the table contains itself" : $"the table contains itself at key '{path}'");
        try
        {
            long n = ArrayLengthOf(L, idx);
            if (n > 0)
            {
                var list = walk.newArray();
                for (long i = 1; i <= n; i++)
                {
                    LuaNative.lua_rawgeti(L, idx, i);
                    list.Add(TreeValue(L, LuaNative.lua_gettop(L), walk, path + "[" + i.ToString(CultureInfo.InvariantCulture) + "]"));
                    LuaNative.lua_pop(L, 1);
                }
                return list;
            }
            var map = walk.newObject();
            LuaNative.lua_pushnil(L);
            while (LuaNative.lua_next(L, idx) != 0)
            {
                string key = TreeKey(L, LuaNative.lua_gettop(L) - 1, path);
                string inner = path.Length == 0 ? key : path + "." + key;
                map[key] = TreeValue(L, LuaNative.lua_gettop(L), walk, inner);
                LuaNative.lua_pop(L, 1);
            }
            return map;
        }
        finally
        {
            walk.open.Remove(identity);
        }
    }

    /// <summary>n for a list (marked array, or keys exactly 1..n), 0 for a map.</summary>
    private static long ArrayLengthOf(nint L, int idx)
    {
        string? marker = null;
        if (LuaNative.lua_getmetatable(L, idx) != 0)
        {
            LuaStack.PushString(L, JsonMarkerField);
            LuaNative.lua_rawget(L, -2);
            marker = LuaNative.lua_type(L, -1) == LuaNative.LUA_TSTRING ? LuaStack.ReadString(L, -1) : null;
            LuaNative.lua_pop(L, 2);
        }
        if (marker == "object")
            return 0;
        if (marker == "array")
            return (long)LuaNative.lua_rawlen(L, idx);
        return Math.Max(0, Modules.TableShape.ArrayLength(L, idx, out _));
    }

    private static string TreeKey(nint L, int idx, string path) => LuaNative.lua_type(L, idx) switch
    {
        LuaNative.LUA_TSTRING => LuaStack.ReadString(L, idx)!,
        LuaNative.LUA_TNUMBER when LuaNative.lua_isinteger(L, idx) != 0 => LuaNative.lua_tointegerx(L, idx, null).ToString(CultureInfo.InvariantCulture),
        // Lua's own "%.14g"; the key is read without converting it in place, which would break lua_next.
        LuaNative.LUA_TNUMBER => LuaNative.lua_tonumberx(L, idx, null).ToString("G14", CultureInfo.InvariantCulture).Replace("E+", "e+").Replace("E-", "e-"),
        LuaNative.LUA_TBOOLEAN => LuaNative.lua_toboolean(L, idx) != 0 ? "true" : "false",
        _ => throw new InvalidOperationException(
            $"cannot encode a {LuaStack.TypeName(L, idx)} key" + (path.Length == 0 ? "" : $" in the table at key '{path}'")),
    };

    private static object? TreeValue(nint L, int idx, TreeWalk walk, string path)
    {
        switch (LuaNative.lua_type(L, idx))
        {
            case LuaNative.LUA_TNIL:
                return null;
            case LuaNative.LUA_TBOOLEAN:
                return LuaNative.lua_toboolean(L, idx) != 0;
            case LuaNative.LUA_TNUMBER:
                return LuaNative.lua_isinteger(L, idx) != 0 ? LuaNative.lua_tointegerx(L, idx, null) : LuaNative.lua_tonumberx(L, idx, null);
            case LuaNative.LUA_TSTRING:
                return LuaStack.ReadString(L, idx);
            case LuaNative.LUA_TTABLE:
                return TreeOf(L, idx, walk, path);
            // rapidjson.null
            case LuaNative.LUA_TLIGHTUSERDATA when LuaNative.lua_touserdata(L, idx) == null:
                return null;
            case LuaNative.LUA_TUSERDATA when LuaStack.TryGetObject(L, idx, out var o):
                return o;
        }
        string kind = LuaNative.lua_type(L, idx) == LuaNative.LUA_TTHREAD ? "coroutine" : LuaStack.TypeName(L, idx);
        throw new InvalidOperationException($"cannot encode a {kind} value at key '{path}'");
    }
}
