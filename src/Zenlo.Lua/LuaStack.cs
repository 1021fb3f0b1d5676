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

    /// <summary>
    /// A unique light userdata that a callback returns first to say "raise the message that follows".
    /// The Lua-side trampolines compare against it and call <c>error</c>, so no error ever unwinds C# frames.
    /// </summary>
    internal static readonly void* ErrorMarker = NativeMemory.Alloc(1);

    [ThreadStatic] private static Exception? t_PendingException;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int GetTop(nint L) => LuaNative.lua_gettop(L);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int TypeOf(nint L, int idx) => LuaNative.lua_type(L, idx);

    /// <summary>
    /// Turns an exception caught in a callback into the error marker and a message, and returns the result count.
    /// Never throws. The message of a .NET exception gets the script position of the caller as prefix.
    /// </summary>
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
            LuaNative.lua_settop(L, 0);
            LuaNative.lua_pushlightuserdata(L, ErrorMarker);
            PushString(L, message);
        }
        catch
        {
            LuaNative.lua_settop(L, 0);
            LuaNative.lua_pushlightuserdata(L, ErrorMarker);
            LuaNative.lua_pushnil(L);
        }
        return 2;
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
        // Level 0 is the callback, 1 its trampoline or metamethod, 2 the script that called it.
        LuaNative.luaL_where(L, 2);
        string where = ReadString(L, -1) ?? "";
        LuaNative.lua_pop(L, 1);
        return where;
    }

    internal static string? ReadString(nint L, int idx)
    {
        nuint len;
        byte* p = LuaNative.lua_tolstring(L, idx, &len);
        return p == null ? null : System.Text.Encoding.UTF8.GetString(p, checked((int)len));
    }

    internal static ReadOnlySpan<byte> ReadBytes(nint L, int idx)
    {
        nuint len;
        byte* p = LuaNative.lua_tolstring(L, idx, &len);
        return p == null ? default : new ReadOnlySpan<byte>(p, checked((int)len));
    }

    /// <summary>The Lua type name of the value at idx, for messages.</summary>
    public static string TypeName(nint L, int idx) => LuaNative.lua_type(L, idx) switch
    {
        LuaNative.LUA_TNONE => "no value",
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
