using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

public static unsafe partial class LuaStack
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long ToInt64(nint L, int idx)
    {
        int isNum;
        long v = LuaNative.lua_tointegerx(L, idx, &isNum);
        if (isNum == 0)
            throw IntegerError(L, idx);
        return v;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int ToInt32(nint L, int idx)
    {
        long v = ToInt64(L, idx);
        if (v < int.MinValue || v > int.MaxValue)
            throw RangeError(idx, v);
        return (int)v;
    }

    public static uint ToUInt32(nint L, int idx) => checked((uint)RangeChecked(L, idx, 0, uint.MaxValue));
    public static short ToInt16(nint L, int idx) => (short)RangeChecked(L, idx, short.MinValue, short.MaxValue);
    public static ushort ToUInt16(nint L, int idx) => (ushort)RangeChecked(L, idx, 0, ushort.MaxValue);
    public static sbyte ToSByte(nint L, int idx) => (sbyte)RangeChecked(L, idx, sbyte.MinValue, sbyte.MaxValue);
    public static byte ToByte(nint L, int idx) => (byte)RangeChecked(L, idx, 0, byte.MaxValue);
    /// <summary>An unsigned 64-bit value: a Lua integer from 0 up, or the userdata that <see cref="PushUInt64"/> makes for larger values.</summary>
    public static ulong ToUInt64(nint L, int idx)
    {
        if (TryGetObject(L, idx, out var boxed) && boxed is ulong exact)
            return exact;
        return (ulong)RangeChecked(L, idx, 0, long.MaxValue);
    }

    /// <summary>True when the value at idx reads as an unsigned 64-bit value (an integer or a large-value userdata).</summary>
    public static bool IsUInt64(nint L, int idx) =>
        LuaNative.lua_isinteger(L, idx) != 0 || TryGetObject(L, idx, out var boxed) && boxed is ulong;
    public static char ToChar(nint L, int idx) => (char)RangeChecked(L, idx, 0, char.MaxValue);

    private static long RangeChecked(nint L, int idx, long min, long max)
    {
        long v = ToInt64(L, idx);
        if (v < min || v > max)
            throw RangeError(idx, v);
        return v;
    }

    // Out of line, so that the message building stays out of every binding's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static LuaBindingException RangeError(int idx, long value) => new($"bad argument #{idx} (value {value} out of range)");

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static LuaBindingException IntegerError(nint L, int idx) =>
        LuaNative.lua_type(L, idx) == LuaNative.LUA_TNUMBER
            ? new LuaBindingException($"bad argument #{idx} (number has no integer representation)")
            : ArgError(L, idx, "integer");

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double ToDouble(nint L, int idx)
    {
        int isNum;
        double v = LuaNative.lua_tonumberx(L, idx, &isNum);
        if (isNum == 0)
            throw ArgError(L, idx, "number");
        return v;
    }

    public static float ToSingle(nint L, int idx) => (float)ToDouble(L, idx);

    public static decimal ToDecimal(nint L, int idx) =>
        LuaNative.lua_isinteger(L, idx) != 0 ? ToInt64(L, idx) : (decimal)ToDouble(L, idx);

    /// <summary>Lua truthiness: nil and false are false, everything else is true.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool ToBoolean(nint L, int idx) => LuaNative.lua_toboolean(L, idx) != 0;

    /// <summary>A string (numbers are converted); nil gives null.</summary>
    public static string? ToStringOrNull(nint L, int idx)
    {
        int t = LuaNative.lua_type(L, idx);
        if (t == LuaNative.LUA_TSTRING || t == LuaNative.LUA_TNUMBER)
            return ReadString(L, idx);
        if (t <= LuaNative.LUA_TNIL)
            return null;
        throw ArgError(L, idx, "string");
    }

    /// <summary>The raw bytes of a Lua string; nil gives null.</summary>
    public static byte[]? ToByteArray(nint L, int idx)
    {
        int t = LuaNative.lua_type(L, idx);
        if (t == LuaNative.LUA_TSTRING)
            return ReadBytes(L, idx).ToArray();
        if (t <= LuaNative.LUA_TNIL)
            return null;
        if (TryGetObject(L, idx, out var o) && o is byte[] bytes)
            return bytes;
        throw ArgError(L, idx, "string");
    }

    /// <summary>
    /// True when the value at idx is a userdata made by this bridge; obj is its C# object (a boxed copy for a
    /// struct carried as bytes).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool TryGetObject(nint L, int idx, out object? obj)
    {
        if (LuaNative.lua_type(L, idx) == LuaNative.LUA_TUSERDATA)
        {
            var box = (ObjectBox*)LuaNative.lua_touserdata(L, idx);
            if (box->magic == ObjectBox.MagicValue && box->handle != 0)
            {
                obj = GCHandle.FromIntPtr(box->handle).Target;
                return true;
            }
            if (box->magic == StructHeader.MagicValue)
            {
                obj = StructTypes.Box((StructHeader*)box);
                return true;
            }
        }
        obj = null;
        return false;
    }

    /// <summary>The header of a userdata holding a T as bytes, or null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static StructHeader* InlineStruct<T>(nint L, int idx) where T : struct
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>() || LuaNative.lua_type(L, idx) != LuaNative.LUA_TUSERDATA)
            return null;
        var header = (StructHeader*)LuaNative.lua_touserdata(L, idx);
        return header->magic == StructHeader.MagicValue && header->typeId == StructType<T>.Id ? header : null;
    }

    /// <summary>The object behind a userdata, as T; nil gives null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? ToObject<T>(nint L, int idx) where T : class
    {
        if (TryGetObject(L, idx, out var o) && o is T t)
            return t;
        if (LuaNative.lua_type(L, idx) <= LuaNative.LUA_TNIL)
            return null;
        return ToConverted<T>(L, idx);
    }

    /// <summary>The object behind self of an instance call; never null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T ToSelf<T>(nint L, int idx) where T : class
    {
        if (TryGetObject(L, idx, out var o) && o is T t)
            return t;
        throw SelfError(L, idx, typeof(T));
    }

    /// <summary>A copy of the struct behind a userdata.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T ToStruct<T>(nint L, int idx) where T : struct
    {
        var header = InlineStruct<T>(L, idx);
        if (header != null)
            return Unsafe.Read<T>(header + 1);
        return ToBoxedStruct<T>(L, idx);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T ToBoxedStruct<T>(nint L, int idx) where T : struct
    {
        if (TryGetObject(L, idx, out var o) && o is T t)
            return t;
        throw ArgError(L, idx, typeof(T).Name);
    }

    /// <summary>
    /// A reference to the struct behind self, so that setters and methods change the Lua-held value: the bytes in
    /// the userdata, or the box behind the handle.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ref T ToSelfStruct<T>(nint L, int idx) where T : struct
    {
        var header = InlineStruct<T>(L, idx);
        if (header != null)
            return ref Unsafe.AsRef<T>(header + 1);
        return ref ToBoxedSelfStruct<T>(L, idx);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static ref T ToBoxedSelfStruct<T>(nint L, int idx) where T : struct
    {
        if (LuaNative.lua_type(L, idx) == LuaNative.LUA_TUSERDATA)
        {
            var box = (ObjectBox*)LuaNative.lua_touserdata(L, idx);
            if (box->magic == ObjectBox.MagicValue && box->handle != 0 && GCHandle.FromIntPtr(box->handle).Target is T)
                return ref Unsafe.Unbox<T>(GCHandle.FromIntPtr(box->handle).Target!);
        }
        throw SelfError(L, idx, typeof(T));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static LuaBindingException SelfError(nint L, int idx, Type type) =>
        new($"bad self ({type.Name} expected, got {TypeName(L, idx)}; call methods with ':')");

    /// <summary>An enum from a Lua integer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T ToEnum<T>(nint L, int idx) where T : struct, Enum
    {
        long v = ToInt64(L, idx);
        return Unsafe.SizeOf<T>() switch
        {
            1 => Unsafe.BitCast<byte, T>((byte)v),
            2 => Unsafe.BitCast<short, T>((short)v),
            4 => Unsafe.BitCast<int, T>((int)v),
            _ => Unsafe.BitCast<long, T>(v),
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long EnumToInt64<T>(T value) where T : struct, Enum => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.BitCast<T, byte>(value),
        2 => Unsafe.BitCast<T, short>(value),
        4 => Unsafe.BitCast<T, int>(value),
        _ => Unsafe.BitCast<T, long>(value),
    };

    /// <summary>A delegate of type T from a Lua function (or a delegate userdata); nil gives null.</summary>
    public static T? ToDelegate<T>(nint L, int idx) where T : Delegate =>
        (T?)LuaEnvironment.FromState(L).Translator.ToDelegate(L, idx, typeof(T));

    /// <summary>A new reference to the table at idx; nil gives null.</summary>
    public static LuaTableRef? ToTable(nint L, int idx)
    {
        int t = LuaNative.lua_type(L, idx);
        if (t == LuaNative.LUA_TTABLE)
            return new LuaTableRef(LuaEnvironment.FromState(L), NewRef(L, idx));
        if (t <= LuaNative.LUA_TNIL)
            return null;
        throw ArgError(L, idx, "table");
    }

    /// <summary>A new reference to the function at idx; nil gives null.</summary>
    public static LuaFunctionRef? ToFunction(nint L, int idx)
    {
        int t = LuaNative.lua_type(L, idx);
        if (t == LuaNative.LUA_TFUNCTION)
            return new LuaFunctionRef(LuaEnvironment.FromState(L), NewRef(L, idx));
        if (t <= LuaNative.LUA_TNIL)
            return null;
        throw ArgError(L, idx, "function");
    }

    internal static int NewRef(nint L, int idx)
    {
        LuaNative.lua_pushvalue(L, idx);
        return LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX);
    }

    /// <summary>The natural C# value of any Lua value: long, double, bool, string, tables and functions as references, objects.</summary>
    public static object? ToAny(nint L, int idx)
    {
        switch (LuaNative.lua_type(L, idx))
        {
            case LuaNative.LUA_TNIL:
            case LuaNative.LUA_TNONE:
                return null;
            case LuaNative.LUA_TBOOLEAN:
                return LuaNative.lua_toboolean(L, idx) != 0;
            case LuaNative.LUA_TNUMBER:
                return LuaNative.lua_isinteger(L, idx) != 0 ? (object)LuaNative.lua_tointegerx(L, idx, null) : (object)LuaNative.lua_tonumberx(L, idx, null);
            case LuaNative.LUA_TSTRING:
                return ReadString(L, idx);
            case LuaNative.LUA_TTABLE:
                return ToTable(L, idx);
            case LuaNative.LUA_TFUNCTION:
                return ToFunction(L, idx);
            case LuaNative.LUA_TUSERDATA:
                if (TryGetObject(L, idx, out var o))
                    return o;
                throw ArgError(L, idx, "object");
            default:
                throw ArgError(L, idx, "value");
        }
    }

    /// <summary>Any conversion to T: the typed reads for known types, otherwise by the runtime type of T.</summary>
    public static T To<T>(nint L, int idx)
    {
        if (typeof(T) == typeof(int)) { int v = ToInt32(L, idx); return Unsafe.As<int, T>(ref v); }
        if (typeof(T) == typeof(long)) { long v = ToInt64(L, idx); return Unsafe.As<long, T>(ref v); }
        if (typeof(T) == typeof(double)) { double v = ToDouble(L, idx); return Unsafe.As<double, T>(ref v); }
        if (typeof(T) == typeof(float)) { float v = ToSingle(L, idx); return Unsafe.As<float, T>(ref v); }
        if (typeof(T) == typeof(bool)) { bool v = ToBoolean(L, idx); return Unsafe.As<bool, T>(ref v); }
        if (typeof(T) == typeof(uint)) { uint v = ToUInt32(L, idx); return Unsafe.As<uint, T>(ref v); }
        if (typeof(T) == typeof(short)) { short v = ToInt16(L, idx); return Unsafe.As<short, T>(ref v); }
        if (typeof(T) == typeof(ushort)) { ushort v = ToUInt16(L, idx); return Unsafe.As<ushort, T>(ref v); }
        if (typeof(T) == typeof(byte)) { byte v = ToByte(L, idx); return Unsafe.As<byte, T>(ref v); }
        if (typeof(T) == typeof(sbyte)) { sbyte v = ToSByte(L, idx); return Unsafe.As<sbyte, T>(ref v); }
        if (typeof(T) == typeof(ulong)) { ulong v = ToUInt64(L, idx); return Unsafe.As<ulong, T>(ref v); }
        if (typeof(T) == typeof(char)) { char v = ToChar(L, idx); return Unsafe.As<char, T>(ref v); }
        if (typeof(T) == typeof(string)) return (T)(object)ToStringOrNull(L, idx)!;
        return ToConverted<T>(L, idx);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T ToConverted<T>(nint L, int idx)
    {
        object? value = LuaEnvironment.FromState(L).Translator.ToType(L, idx, typeof(T));
        return (T)value!;
    }

    /// <summary>The arguments from first to the top as an array of T (for <c>params</c> parameters).</summary>
    public static T[] ToParams<T>(nint L, int first)
    {
        int top = LuaNative.lua_gettop(L);
        if (top < first)
            return [];
        var result = new T[top - first + 1];
        for (int i = 0; i < result.Length; i++)
            result[i] = To<T>(L, first + i);
        return result;
    }
}
