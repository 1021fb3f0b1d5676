using System.Runtime.CompilerServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

public static unsafe partial class LuaStack
{
    /// <summary>Overload matching: the value is a Lua integer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsInteger(nint L, int idx) => LuaNative.lua_isinteger(L, idx) != 0;

    /// <summary>Overload matching: the value is a userdata whose object is a T.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsObject<T>(nint L, int idx) => TryGetObject(L, idx, out var o) && o is T;

    /// <summary>Overload matching: a userdata holding a T (as bytes or boxed).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsStruct<T>(nint L, int idx) where T : struct => InlineStruct<T>(L, idx) != null || IsObject<T>(L, idx);

    /// <summary>Overload matching: nil, or a userdata whose object is a T.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsNilOrObject<T>(nint L, int idx) => LuaNative.lua_type(L, idx) <= LuaNative.LUA_TNIL || IsObject<T>(L, idx);
}
