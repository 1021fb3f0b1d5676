using System.Runtime.CompilerServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua.Patterns;

/// <summary>The argument checks of Lua's string library, with its messages; failures throw <see cref="PatternError"/>.</summary>
internal static unsafe class PatternArguments
{
    /// <summary>A string argument; a number is converted in place, as Lua does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static byte* CheckString(nint L, int arg, out nint length)
    {
        nuint len;
        byte* p = LuaNative.lua_type(L, arg) == LuaNative.LUA_TSTRING
            ? LuaNative.lua_tostringbytes(L, arg, &len)
            : ConvertString(L, arg, &len);
        length = (nint)len;
        return p;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static byte* ConvertString(nint L, int arg, nuint* len)
    {
        if (LuaNative.lua_type(L, arg) != LuaNative.LUA_TNUMBER)
            throw TypeError(L, arg, "string");
        return LuaNative.lua_tolstring(L, arg, len);
    }

    /// <summary>An optional integer argument; nil or absent gives the default.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long OptInteger(nint L, int arg, long defaultValue)
    {
        int isInteger;
        long value = LuaNative.lua_tointegerx(L, arg, &isInteger);
        if (isInteger != 0)
            return value;
        if (LuaNative.lua_type(L, arg) <= LuaNative.LUA_TNIL)
            return defaultValue;
        throw IntegerError(L, arg);
    }

    /// <summary>A start position (1-based, negative from the end) as an offset; past the end stays past it.</summary>
    public static long StartOffset(long position, long length)
    {
        if (position > 0)
            return position - 1;
        if (position == 0 || position < -length)
            return 0;
        return length + position;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static PatternError IntegerError(nint L, int arg) =>
        LuaNative.lua_isnumber(L, arg) != 0
            ? PatternError.BadArgument(arg, "number has no integer representation")
            : TypeError(L, arg, "number");

    /// <summary>"X expected, got Y", naming Y by its metatable's __name when it has one.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static PatternError TypeError(nint L, int arg, string expected)
    {
        string? actual = null;
        if (LuaNative.lua_getmetatable(L, arg) != 0)
        {
            LuaStack.PushString(L, "__name");
            if (LuaNative.lua_rawget(L, -2) == LuaNative.LUA_TSTRING)
                actual = LuaStack.ReadString(L, -1);
            LuaNative.lua_pop(L, 2);
        }
        int type = LuaNative.lua_type(L, arg);
        actual ??= type == LuaNative.LUA_TLIGHTUSERDATA ? "light userdata" : TypeName(type);
        return PatternError.BadArgument(arg, expected + " expected, got " + actual);
    }

    /// <summary>Lua's name of a type tag.</summary>
    public static string TypeName(int type) => type switch
    {
        LuaNative.LUA_TNONE => "no value",
        LuaNative.LUA_TNIL => "nil",
        LuaNative.LUA_TBOOLEAN => "boolean",
        LuaNative.LUA_TLIGHTUSERDATA => "userdata",
        LuaNative.LUA_TNUMBER => "number",
        LuaNative.LUA_TSTRING => "string",
        LuaNative.LUA_TTABLE => "table",
        LuaNative.LUA_TFUNCTION => "function",
        LuaNative.LUA_TUSERDATA => "userdata",
        LuaNative.LUA_TTHREAD => "thread",
        _ => "?",
    };
}
