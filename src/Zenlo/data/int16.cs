#pragma warning disable CS8981 // The lower-case name is the type's published name.

namespace Zenlo;

/// <summary>A protected <c>short</c> (16-bit signed integer): the value is kept masked and checked on every read.</summary>
public readonly struct int16 : IComparable, IComparable<int16>, IComparable<short>, IEquatable<int16>, IEquatable<short>, IFormattable, IProtectedNumber
{
    private const string TypeName = "int16";

    private readonly ProtectedBits m_Bits;

    public int16(short value)
    {
        m_Bits = ProtectedBits.Protect((ulong)(ushort)value);
    }

    /// <summary>The plain value.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public short Value
    {
        get
        {
            ulong bits = m_Bits.Reveal(TypeName);
            return (short)(ushort)bits;
        }
    }

    object IProtectedNumber.PlainValue => Value;

    public static implicit operator int16(short value) => new(value);

    public static implicit operator short(int16 value) => value.Value;

    public static implicit operator int16(sbyte value) => new(unchecked((short)value));

    public static explicit operator sbyte(int16 value) => unchecked((sbyte)value.Value);

    public static implicit operator int16(byte value) => new(unchecked((short)value));

    public static explicit operator byte(int16 value) => unchecked((byte)value.Value);

    public static explicit operator int16(ushort value) => new(unchecked((short)value));

    public static explicit operator ushort(int16 value) => unchecked((ushort)value.Value);

    public static explicit operator int16(int value) => new(unchecked((short)value));

    public static implicit operator int(int16 value) => unchecked((int)value.Value);

    public static explicit operator int16(uint value) => new(unchecked((short)value));

    public static explicit operator uint(int16 value) => unchecked((uint)value.Value);

    public static explicit operator int16(long value) => new(unchecked((short)value));

    public static implicit operator long(int16 value) => unchecked((long)value.Value);

    public static explicit operator int16(ulong value) => new(unchecked((short)value));

    public static explicit operator ulong(int16 value) => unchecked((ulong)value.Value);

    public static explicit operator int16(float value) => new(unchecked((short)value));

    public static implicit operator float(int16 value) => unchecked((float)value.Value);

    public static explicit operator int16(double value) => new(unchecked((short)value));

    public static implicit operator double(int16 value) => unchecked((double)value.Value);

    public static explicit operator int16(decimal value) => new(unchecked((short)value));

    public static implicit operator decimal(int16 value) => unchecked((decimal)value.Value);

    public static explicit operator int8(int16 value) => new(unchecked((sbyte)value.Value));

    public static explicit operator uint8(int16 value) => new(unchecked((byte)value.Value));

    public static explicit operator uint16(int16 value) => new(unchecked((ushort)value.Value));

    public static implicit operator int32(int16 value) => new(unchecked((int)value.Value));

    public static explicit operator uint32(int16 value) => new(unchecked((uint)value.Value));

    public static implicit operator int64(int16 value) => new(unchecked((long)value.Value));

    public static explicit operator uint64(int16 value) => new(unchecked((ulong)value.Value));

    public static implicit operator fixed32(int16 value) => new(unchecked((float)value.Value));

    public static implicit operator fixed64(int16 value) => new(unchecked((double)value.Value));

    public static implicit operator number(int16 value) => new(unchecked((decimal)value.Value));

    public static int16 operator ++(int16 value) => new(unchecked((short)(value.Value + 1)));

    public static int16 operator --(int16 value) => new(unchecked((short)(value.Value - 1)));

    public int CompareTo(short other) => Value.CompareTo(other);

    public int CompareTo(int16 other) => Value.CompareTo(other.Value);

    /// <summary>Compares with a boxed <c>short</c> or <see cref="int16"/>; null is smaller than every value.</summary>
    /// <exception cref="ArgumentException">The object is of another type.</exception>
    public int CompareTo(object? obj)
    {
        if (obj == null)
            return 1;
        if (obj is short plain)
            return Value.CompareTo(plain);
        if (obj is int16 other)
            return Value.CompareTo(other.Value);
        throw new ArgumentException("Value is not a int16");
    }

    public bool Equals(short other) => Value.Equals(other);

    public bool Equals(int16 other) => Value.Equals(other.Value);

    /// <summary>True only for a boxed <see cref="int16"/> holding an equal value.</summary>
    public override bool Equals(object? obj) => obj is int16 other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();

    public string ToString(string? format) => Value.ToString(format);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
}
