#pragma warning disable CS8981 // The lower-case name is the type's published name.

namespace Zenlo;

/// <summary>A protected <c>int</c> (32-bit signed integer): the value is kept masked and checked on every read.</summary>
public readonly struct int32 : IComparable, IComparable<int32>, IComparable<int>, IEquatable<int32>, IEquatable<int>, IFormattable, IProtectedNumber
{
    private const string TypeName = "int32";

    private readonly ProtectedBits m_Bits;

    public int32(int value)
    {
        m_Bits = ProtectedBits.Protect((ulong)(uint)value);
    }

    /// <summary>The plain value.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public int Value
    {
        get
        {
            ulong bits = m_Bits.Reveal(TypeName);
            return (int)(uint)bits;
        }
    }

    object IProtectedNumber.PlainValue => Value;

    public static implicit operator int32(int value) => new(value);

    public static implicit operator int(int32 value) => value.Value;

    public static implicit operator int32(sbyte value) => new(unchecked((int)value));

    public static explicit operator sbyte(int32 value) => unchecked((sbyte)value.Value);

    public static implicit operator int32(byte value) => new(unchecked((int)value));

    public static explicit operator byte(int32 value) => unchecked((byte)value.Value);

    public static implicit operator int32(short value) => new(unchecked((int)value));

    public static explicit operator short(int32 value) => unchecked((short)value.Value);

    public static implicit operator int32(ushort value) => new(unchecked((int)value));

    public static explicit operator ushort(int32 value) => unchecked((ushort)value.Value);

    public static explicit operator int32(uint value) => new(unchecked((int)value));

    public static explicit operator uint(int32 value) => unchecked((uint)value.Value);

    public static explicit operator int32(long value) => new(unchecked((int)value));

    public static implicit operator long(int32 value) => unchecked((long)value.Value);

    public static explicit operator int32(ulong value) => new(unchecked((int)value));

    public static explicit operator ulong(int32 value) => unchecked((ulong)value.Value);

    public static explicit operator int32(float value) => new(unchecked((int)value));

    public static explicit operator float(int32 value) => unchecked((float)value.Value);

    public static explicit operator int32(double value) => new(unchecked((int)value));

    public static implicit operator double(int32 value) => unchecked((double)value.Value);

    public static explicit operator int32(decimal value) => new(unchecked((int)value));

    public static implicit operator decimal(int32 value) => unchecked((decimal)value.Value);

    public static explicit operator int8(int32 value) => new(unchecked((sbyte)value.Value));

    public static explicit operator uint8(int32 value) => new(unchecked((byte)value.Value));

    public static explicit operator int16(int32 value) => new(unchecked((short)value.Value));

    public static explicit operator uint16(int32 value) => new(unchecked((ushort)value.Value));

    public static explicit operator uint32(int32 value) => new(unchecked((uint)value.Value));

    public static implicit operator int64(int32 value) => new(unchecked((long)value.Value));

    public static explicit operator uint64(int32 value) => new(unchecked((ulong)value.Value));

    public static explicit operator fixed32(int32 value) => new(unchecked((float)value.Value));

    public static implicit operator fixed64(int32 value) => new(unchecked((double)value.Value));

    public static implicit operator number(int32 value) => new(unchecked((decimal)value.Value));

    public static int32 operator ++(int32 value) => new(unchecked(value.Value + 1));

    public static int32 operator --(int32 value) => new(unchecked(value.Value - 1));

    public int CompareTo(int other) => Value.CompareTo(other);

    public int CompareTo(int32 other) => Value.CompareTo(other.Value);

    /// <summary>Compares with a boxed <c>int</c> or <see cref="int32"/>; null is smaller than every value.</summary>
    /// <exception cref="ArgumentException">The object is of another type.</exception>
    public int CompareTo(object? obj)
    {
        if (obj == null)
            return 1;
        if (obj is int plain)
            return Value.CompareTo(plain);
        if (obj is int32 other)
            return Value.CompareTo(other.Value);
        throw new ArgumentException("Value is not a int32");
    }

    public bool Equals(int other) => Value.Equals(other);

    public bool Equals(int32 other) => Value.Equals(other.Value);

    /// <summary>True only for a boxed <see cref="int32"/> holding an equal value.</summary>
    public override bool Equals(object? obj) => obj is int32 other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();

    public string ToString(string? format) => Value.ToString(format);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
}
