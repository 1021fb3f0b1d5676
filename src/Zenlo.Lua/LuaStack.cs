using System.ComponentModel;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// Stack access for generated bindings and native modules: typed reads that throw
/// <see cref="LuaBindingException"/> on a mismatch, pushes, and the error hand-off of <see cref="Fail"/>.
/// Every method works on the Lua state handed to the callback.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Advanced)]
public static unsafe partial class LuaStack
{
    /// <summary>Lua type tags, as <c>lua_type</c> returns them.</summary>
    public const int TypeNone = LuaNative.LUA_TNONE;
    public const int TypeNil = LuaNative.LUA_TNIL;
    public const int TypeBoolean = LuaNative.LUA_TBOOLEAN;
    public const int TypeNumber = LuaNative.LUA_TNUMBER;
    public const int TypeString = LuaNative.LUA_TSTRING;
    public const int TypeTable = LuaNative.LUA_TTABLE;
    public const int TypeFunction = LuaNative.LUA_TFUNCTION;
    public const int TypeUserdata = LuaNative.LUA_TUSERDATA;

    [ThreadStatic] private static Exception? t_PendingException;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int GetTop(nint L) => LuaNative.lua_gettop(L);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int TypeOf(nint L, int idx) => LuaNative.lua_type(L, idx);

    /// <summary>
    /// Turns an exception caught in a callback into a Lua error and returns the result count to return. Never
    /// throws. The message of a .NET exception gets the script position of the caller as prefix.
    /// </summary>
    /// <remarks>
    /// A C# frame cannot raise (the longjmp would skip it), so the error is raised just after the callback
    /// returns: the callback's only stack slot becomes a to-be-closed value whose <c>__close</c> raises the
    /// message. Lua closes it when the C function returns, while the function's call is still the running one and
    /// no managed frame is left on the native stack, so the error behaves exactly as if the function had raised
    /// it, whoever called it (a script, a tail call, pcall, a metamethod).
    /// </remarks>
    public static int Fail(nint L, Exception exception)
    {
        try
        {
            string message;
            if (exception is LuaScriptException script)
            {
                message = script.Message;
            }
            else
            {
                string text = exception is LuaBindingException ? exception.Message : exception.GetType().Name + ": " + exception.Message;
                message = Where(L) + text;
                t_PendingException = exception;
            }
            Raise(L, message);
        }
        catch
        {
            try
            {
                Raise(L, null);
            }
            catch
            {
                // Nothing can be raised: the call returns no results.
            }
        }
        return 0;
    }

    /// <summary>Raises the value on top of the stack, as <see cref="Fail"/> raises a message; returns the result count to return.</summary>
    internal static int RaiseTop(nint L)
    {
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, LuaEnvironment.FromState(L).RaiserRef);
        LuaNative.lua_pushvalue(L, -2);
        LuaNative.lua_rawseti(L, -2, 1);
        LuaNative.lua_copy(L, -1, 1);
        LuaNative.lua_settop(L, 1);
        LuaNative.lua_toclose(L, 1);
        return 0;
    }

    private static void Raise(nint L, string? message)
    {
        LuaNative.lua_settop(L, 0);
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, LuaEnvironment.FromState(L).RaiserRef);
        PushString(L, message);
        LuaNative.lua_rawseti(L, -2, 1);
        LuaNative.lua_toclose(L, -1);
    }

    /// <summary>Returns and clears the .NET exception behind the last error message handed to Lua on this thread.</summary>
    internal static Exception? TakePendingException(string message)
    {
        var pending = t_PendingException;
        t_PendingException = null;
        return pending != null && message.Contains(pending.Message, StringComparison.Ordinal) ? pending : null;
    }

    private static string Where(nint L)
    {
        // Level 0 is the callback, 1 the script (or C function) that called it.
        LuaNative.luaL_where(L, 1);
        string where = ReadString(L, -1) ?? "";
        LuaNative.lua_pop(L, 1);
        return where;
    }

    internal static string? ReadString(nint L, int idx)
    {
        nuint len;
        // A string is read as it is; anything else may be converted (a number into a new string).
        byte* p = LuaNative.lua_type(L, idx) == LuaNative.LUA_TSTRING
            ? LuaNative.lua_tostringbytes(L, idx, &len)
            : LuaNative.lua_tolstring(L, idx, &len);
        return p == null ? null : System.Text.Encoding.UTF8.GetString(p, checked((int)len));
    }

    internal static ReadOnlySpan<byte> ReadBytes(nint L, int idx)
    {
        nuint len;
        byte* p = LuaNative.lua_type(L, idx) == LuaNative.LUA_TSTRING
            ? LuaNative.lua_tostringbytes(L, idx, &len)
            : LuaNative.lua_tolstring(L, idx, &len);
        return p == null ? default : new ReadOnlySpan<byte>(p, checked((int)len));
    }

    /// <summary>The Lua type name of the value at idx, for messages; a missing argument reads as nil, as in a Lua function.</summary>
    public static string TypeName(nint L, int idx) => LuaNative.lua_type(L, idx) switch
    {
        LuaNative.LUA_TNONE => "nil",
        LuaNative.LUA_TNIL => "nil",
        LuaNative.LUA_TBOOLEAN => "boolean",
        LuaNative.LUA_TLIGHTUSERDATA => "userdata",
        LuaNative.LUA_TNUMBER => LuaNative.lua_isinteger(L, idx) != 0 ? "integer" : "number",
        LuaNative.LUA_TSTRING => "string",
        LuaNative.LUA_TTABLE => "table",
        LuaNative.LUA_TFUNCTION => "function",
        LuaNative.LUA_TUSERDATA => TryGetObject(L, idx, out var o) && o != null ? o.GetType().Name : "userdata",
        LuaNative.LUA_TTHREAD => "thread",
        _ => "?",
    };

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static LuaBindingException ArgError(nint L, int idx, string expected) =>
        new($"bad argument #{idx} ({expected} expected, got {TypeName(L, idx)})");

    /// <summary>The error for a call that matched no overload.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static LuaBindingException NoOverload(nint L, string member)
    {
        int top = LuaNative.lua_gettop(L);
        var types = new string[top];
        for (int i = 0; i < top; i++)
            types[i] = TypeName(L, i + 1);
        return new LuaBindingException($"no overload of '{member}' takes ({string.Join(", ", types)})");
    }
}
