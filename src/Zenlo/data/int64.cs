#pragma warning disable CS8981 // The lower-case name is the type's published name.

namespace Zenlo;

/// <summary>A protected <c>long</c> (64-bit signed integer): the value is kept masked and checked on every read.</summary>
public readonly struct int64 : IComparable, IComparable<int64>, IComparable<long>, IEquatable<int64>, IEquatable<long>, IFormattable, IProtectedNumber
{
    private const string TypeName = "int64";

    private readonly ProtectedBits m_Bits;

    public int64(long value)
    {
        m_Bits = ProtectedBits.Protect((ulong)value);
    }

    /// <summary>The plain value.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public long Value
    {
        get
        {
            ulong bits = m_Bits.Reveal(TypeName);
            return (long)bits;
        }
    }

    object IProtectedNumber.PlainValue => Value;

    public static implicit operator int64(long value) => new(value);

    public static implicit operator long(int64 value) => value.Value;

    public static implicit operator int64(sbyte value) => new(unchecked((long)value));

    public static explicit operator sbyte(int64 value) => unchecked((sbyte)value.Value);

    public static implicit operator int64(byte value) => new(unchecked((long)value));

    public static explicit operator byte(int64 value) => unchecked((byte)value.Value);

    public static implicit operator int64(short value) => new(unchecked((long)value));

    public static explicit operator short(int64 value) => unchecked((short)value.Value);

    public static implicit operator int64(ushort value) => new(unchecked((long)value));

    public static explicit operator ushort(int64 value) => unchecked((ushort)value.Value);

    public static implicit operator int64(int value) => new(unchecked((long)value));

    public static explicit operator int(int64 value) => unchecked((int)value.Value);

    public static implicit operator int64(uint value) => new(unchecked((long)value));

    public static explicit operator uint(int64 value) => unchecked((uint)value.Value);

    public static explicit operator int64(ulong value) => new(unchecked((long)value));

    public static explicit operator ulong(int64 value) => unchecked((ulong)value.Value);

    public static explicit operator int64(float value) => new(unchecked((long)value));

    public static explicit operator float(int64 value) => unchecked((float)value.Value);

    public static explicit operator int64(double value) => new(unchecked((long)value));

    public static explicit operator double(int64 value) => unchecked((double)value.Value);

    public static explicit operator int64(decimal value) => new(unchecked((long)value));

    public static implicit operator decimal(int64 value) => unchecked((decimal)value.Value);

    public static explicit operator int8(int64 value) => new(unchecked((sbyte)value.Value));

    public static explicit operator uint8(int64 value) => new(unchecked((byte)value.Value));

    public static explicit operator int16(int64 value) => new(unchecked((short)value.Value));

    public static explicit operator uint16(int64 value) => new(unchecked((ushort)value.Value));

    public static explicit operator int32(int64 value) => new(unchecked((int)value.Value));

    public static explicit operator uint32(int64 value) => new(unchecked((uint)value.Value));

    public static explicit operator uint64(int64 value) => new(unchecked((ulong)value.Value));

    public static explicit operator fixed32(int64 value) => new(unchecked((float)value.Value));

    public static explicit operator fixed64(int64 value) => new(unchecked((double)value.Value));

    public static implicit operator number(int64 value) => new(unchecked((decimal)value.Value));

    public static int64 operator ++(int64 value) => new(unchecked(value.Value + 1));

    public static int64 operator --(int64 value) => new(unchecked(value.Value - 1));

    public int CompareTo(long other) => Value.CompareTo(other);

    public int CompareTo(int64 other) => Value.CompareTo(other.Value);

    /// <summary>Compares with a boxed <c>long</c> or <see cref="int64"/>; null is smaller than every value.</summary>
    /// <exception cref="ArgumentException">The object is of another type.</exception>
    public int CompareTo(object? obj)
    {
        if (obj == null)
            return 1;
        if (obj is long plain)
            return Value.CompareTo(plain);
        if (obj is int64 other)
            return Value.CompareTo(other.Value);
        throw new ArgumentException("Value is not a int64");
    }

    public bool Equals(long other) => Value.Equals(other);

    public bool Equals(int64 other) => Value.Equals(other.Value);

    /// <summary>True only for a boxed <see cref="int64"/> holding an equal value.</summary>
    public override bool Equals(object? obj) => obj is int64 other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();

    public string ToString(string? format) => Value.ToString(format);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
}
