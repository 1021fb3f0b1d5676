using System.Collections;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// A reference to a Lua table. Reads and writes honour metatables (<c>__index</c>, <c>__newindex</c>), so
/// an instance of a script class finds its methods; the raw path is taken when the table has no metatable.
/// </summary>
public sealed unsafe partial class LuaTableRef : LuaReference, IEnumerable<KeyValuePair<object, object?>>
{
    internal LuaTableRef(LuaEnvironment environment, int reference)
        : base(environment, reference)
    {
    }

    /// <summary>The field as its natural C# value (see <see cref="LuaEnvironment"/>).</summary>
    public object? this[string key]
    {
        get => Get<object>(key);
        set => Set(key, value);
    }

    /// <summary>The field converted to T; a missing field gives default. Functions convert to delegate types.</summary>
    public T? Get<T>(string key)
    {
        var L = Environment.EnterCall();
        int top = LuaNative.lua_gettop(L);
        try
        {
            PushTo(L);
            PushField(L, top + 1, key);
            return ConvertTop<T>(L);
        }
        finally
        {
            LuaNative.lua_settop(L, top);
            Environment.LeaveCall();
        }
    }

    /// <summary>The element at an integer key (Lua arrays start at 1).</summary>
    public T? Get<T>(long index)
    {
        var L = Environment.EnterCall();
        int top = LuaNative.lua_gettop(L);
        try
        {
            LuaNative.lua_checkstack(L, 6);
            PushTo(L);
            LuaNative.lua_pushinteger(L, index);
            GetProtected(L, top + 1);
            return ConvertTop<T>(L);
        }
        finally
        {
            LuaNative.lua_settop(L, top);
            Environment.LeaveCall();
        }
    }

    /// <summary>Follows a dotted path ("a.b.c") through nested tables; default when a step is missing or not a table.</summary>
    public T? GetByPath<T>(string path)
    {
        var L = Environment.EnterCall();
        int top = LuaNative.lua_gettop(L);
        try
        {
            PushTo(L);
            foreach (var part in path.Split('.'))
            {
                if (LuaNative.lua_type(L, -1) != LuaNative.LUA_TTABLE)
                    return default;
                PushField(L, LuaNative.lua_gettop(L), part);
            }
            return ConvertTop<T>(L);
        }
        finally
        {
            LuaNative.lua_settop(L, top);
            Environment.LeaveCall();
        }
    }

    /// <summary>True when the field is present (not nil).</summary>
    public bool Contains(string key)
    {
        var L = Environment.EnterCall();
        int top = LuaNative.lua_gettop(L);
        try
        {
            PushTo(L);
            PushField(L, top + 1, key);
            return LuaNative.lua_type(L, -1) != LuaNative.LUA_TNIL;
        }
        finally
        {
            LuaNative.lua_settop(L, top);
            Environment.LeaveCall();
        }
    }

    /// <summary>Assigns a field; C# objects arrive as script-visible objects, null removes the field.</summary>
    public void Set<T>(string key, T value)
    {
        var L = Environment.EnterCall();
        int top = LuaNative.lua_gettop(L);
        try
        {
            LuaNative.lua_checkstack(L, 6);
            PushTo(L);
            LuaStack.PushString(L, key);
            LuaStack.Push(L, value);
            SetProtected(L, top + 1);
        }
        finally
        {
            LuaNative.lua_settop(L, top);
            Environment.LeaveCall();
        }
    }

    /// <summary>Assigns an element at an integer key.</summary>
    public void Set<T>(long index, T value)
    {
        var L = Environment.EnterCall();
        int top = LuaNative.lua_gettop(L);
        try
        {
            LuaNative.lua_checkstack(L, 6);
            PushTo(L);
            LuaNative.lua_pushinteger(L, index);
            LuaStack.Push(L, value);
            SetProtected(L, top + 1);
        }
        finally
        {
            LuaNative.lua_settop(L, top);
            Environment.LeaveCall();
        }
    }

    /// <summary>The raw length (<c>#t</c> without <c>__len</c>).</summary>
    public long Length
    {
        get
        {
            var L = State;
            PushTo(L);
            long n = (long)LuaNative.lua_rawlen(L, -1);
            LuaNative.lua_pop(L, 1);
            return n;
        }
    }

    /// <summary>A snapshot of the raw key/value pairs, values as natural C# values.</summary>
    public List<KeyValuePair<object, object?>> Pairs()
    {
        var L = Environment.EnterCall();
        int top = LuaNative.lua_gettop(L);
        var result = new List<KeyValuePair<object, object?>>();
        try
        {
            PushTo(L);
            LuaNative.lua_pushnil(L);
            while (LuaNative.lua_next(L, top + 1) != 0)
            {
                result.Add(new(LuaStack.ToAny(L, -2)!, LuaStack.ToAny(L, -1)));
                LuaNative.lua_pop(L, 1);
            }
            return result;
        }
        finally
        {
            LuaNative.lua_settop(L, top);
            Environment.LeaveCall();
        }
    }

    public IEnumerator<KeyValuePair<object, object?>> GetEnumerator() => Pairs().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static T? ConvertTop<T>(nint L)
    {
        if (LuaNative.lua_type(L, -1) == LuaNative.LUA_TNIL)
            return default;
        return LuaStack.To<T>(L, -1);
    }

    /// <summary>Pushes table[key] for the table at tableIndex.</summary>
    private void PushField(nint L, int tableIndex, string key)
    {
        LuaNative.lua_checkstack(L, 6);
        LuaNative.lua_pushvalue(L, tableIndex);
        int at = LuaNative.lua_gettop(L);
        LuaStack.PushString(L, key);
        GetProtected(L, at);
    }

    /// <summary>Replaces [table, key] at tableIndex with table[key], going through a protected call when a metamethod may run.</summary>
    private void GetProtected(nint L, int tableIndex)
    {
        if (LuaNative.lua_getmetatable(L, tableIndex) == 0)
        {
            LuaNative.lua_rawget(L, tableIndex);
            LuaNative.lua_copy(L, -1, tableIndex);
            LuaNative.lua_settop(L, tableIndex);
            return;
        }
        LuaNative.lua_pop(L, 1);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, Environment.HandlerRef);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, Environment.GetHelperRef);
        LuaNative.lua_rotate(L, tableIndex, 2);
        Environment.ProtectedCall(L, tableIndex, 2, 1);
        // Stack: handler, value.
        LuaNative.lua_copy(L, -1, tableIndex);
        LuaNative.lua_settop(L, tableIndex);
    }

    /// <summary>Performs table[key] = value for [table, key, value] at tableIndex and pops them.</summary>
    private void SetProtected(nint L, int tableIndex)
    {
        if (LuaNative.lua_type(L, tableIndex + 1) == LuaNative.LUA_TNIL)
            throw new ArgumentException("A Lua table key cannot be nil.");
        if (LuaNative.lua_getmetatable(L, tableIndex) == 0)
        {
            LuaNative.lua_rawset(L, tableIndex);
            LuaNative.lua_settop(L, tableIndex - 1);
            return;
        }
        LuaNative.lua_pop(L, 1);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, Environment.HandlerRef);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, Environment.SetHelperRef);
        LuaNative.lua_rotate(L, tableIndex, 2);
        Environment.ProtectedCall(L, tableIndex, 3, 0);
        LuaNative.lua_settop(L, tableIndex - 1);
    }
}
