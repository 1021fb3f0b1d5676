using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

public static unsafe partial class LuaStack
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void PushNil(nint L) => LuaNative.lua_pushnil(L);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void PushInteger(nint L, long value) => LuaNative.lua_pushinteger(L, value);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void PushNumber(nint L, double value) => LuaNative.lua_pushnumber(L, value);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void PushBoolean(nint L, bool value) => LuaNative.lua_pushboolean(L, value ? 1 : 0);

    /// <summary>Pushes a string as UTF-8; null pushes nil.</summary>
    public static void PushString(nint L, string? value)
    {
        if (value == null)
        {
            LuaNative.lua_pushnil(L);
            return;
        }
        int max = Encoding.UTF8.GetMaxByteCount(value.Length);
        if (max <= 512)
        {
            byte* buffer = stackalloc byte[max];
            int n = Encoding.UTF8.GetBytes(value, new Span<byte>(buffer, max));
            LuaNative.lua_pushlstring(L, buffer, (nuint)n);
            return;
        }
        byte[] rented = ArrayPool<byte>.Shared.Rent(max);
        try
        {
            int n = Encoding.UTF8.GetBytes(value, rented);
            fixed (byte* p = rented)
                LuaNative.lua_pushlstring(L, p, (nuint)n);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    /// <summary>
    /// Pushes an unsigned 64-bit value exactly: up to the largest Lua integer as an integer, above it as a userdata
    /// holding the value (tostring gives its digits; it converts back to the same value), never as a negative number.
    /// </summary>
    public static void PushUInt64(nint L, ulong value)
    {
        if (value <= long.MaxValue)
            LuaNative.lua_pushinteger(L, (long)value);
        else
            LuaEnvironment.FromState(L).Translator.PushBoxedStruct(L, value);
    }

    /// <summary>Pushes bytes as a Lua string.</summary>
    public static void PushBytes(nint L, ReadOnlySpan<byte> value)
    {
        fixed (byte* p = value)
            LuaNative.lua_pushlstring(L, p, (nuint)value.Length);
    }

    /// <summary>Pushes any C# value by its runtime type (see <see cref="LuaEnvironment"/> for the mapping).</summary>
    public static void PushAny(nint L, object? value)
    {
        if (value == null)
        {
            LuaNative.lua_pushnil(L);
            return;
        }
        LuaEnvironment.FromState(L).Translator.Push(L, value);
    }

    /// <summary>Pushes a class instance as its userdata (one userdata per object).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void PushObject(nint L, object? value) => PushAny(L, value);

    /// <summary>
    /// Pushes a struct as a userdata holding its own copy: an exported blittable struct as its bytes under the
    /// type's metatable (no handle, nothing managed), any other behind a handle.
    /// </summary>
    public static void PushStruct<T>(nint L, T value) where T : struct
    {
        var translator = LuaEnvironment.FromState(L).Translator;
        if (!RuntimeHelpers.IsReferenceOrContainsReferences<T>())
        {
            int metatable = translator.StructMetatable(StructType<T>.Id);
            if (metatable != 0)
            {
                var header = (StructHeader*)LuaNative.lua_newuserdatauv(L, (nuint)(sizeof(StructHeader) + Unsafe.SizeOf<T>()), 0);
                header->magic = StructHeader.MagicValue;
                header->typeId = StructType<T>.Id;
                Unsafe.Write(header + 1, value);
                LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, metatable);
                LuaNative.lua_setplainmetatable(L, -2);
                return;
            }
        }
        translator.PushBoxedStruct(L, value);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void PushEnum<T>(nint L, T value) where T : struct, Enum => LuaNative.lua_pushinteger(L, EnumToInt64(value));

    /// <summary>Pushes a value of static type T without boxing the common primitive types.</summary>
    public static void Push<T>(nint L, T value)
    {
        if (typeof(T) == typeof(int)) { LuaNative.lua_pushinteger(L, Unsafe.As<T, int>(ref value)); return; }
        if (typeof(T) == typeof(long)) { LuaNative.lua_pushinteger(L, Unsafe.As<T, long>(ref value)); return; }
        if (typeof(T) == typeof(double)) { LuaNative.lua_pushnumber(L, Unsafe.As<T, double>(ref value)); return; }
        if (typeof(T) == typeof(float)) { LuaNative.lua_pushnumber(L, Unsafe.As<T, float>(ref value)); return; }
        if (typeof(T) == typeof(bool)) { LuaNative.lua_pushboolean(L, Unsafe.As<T, bool>(ref value) ? 1 : 0); return; }
        if (typeof(T) == typeof(uint)) { LuaNative.lua_pushinteger(L, Unsafe.As<T, uint>(ref value)); return; }
        if (typeof(T) == typeof(short)) { LuaNative.lua_pushinteger(L, Unsafe.As<T, short>(ref value)); return; }
        if (typeof(T) == typeof(ushort)) { LuaNative.lua_pushinteger(L, Unsafe.As<T, ushort>(ref value)); return; }
        if (typeof(T) == typeof(byte)) { LuaNative.lua_pushinteger(L, Unsafe.As<T, byte>(ref value)); return; }
        if (typeof(T) == typeof(sbyte)) { LuaNative.lua_pushinteger(L, Unsafe.As<T, sbyte>(ref value)); return; }
        if (typeof(T) == typeof(ulong)) { PushUInt64(L, Unsafe.As<T, ulong>(ref value)); return; }
        if (typeof(T) == typeof(char)) { LuaNative.lua_pushinteger(L, Unsafe.As<T, char>(ref value)); return; }
        if (typeof(T) == typeof(string)) { PushString(L, Unsafe.As<T, string?>(ref value)); return; }
        PushAny(L, value);
    }
}
