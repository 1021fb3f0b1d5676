#pragma warning disable CS8981 // The lower-case name is the type's published name.

namespace Zenlo;

/// <summary>A protected <c>sbyte</c> (8-bit signed integer): the value is kept masked and checked on every read.</summary>
public readonly struct int8 : IComparable, IComparable<int8>, IComparable<sbyte>, IEquatable<int8>, IEquatable<sbyte>, IFormattable, IProtectedNumber
{
    private const string TypeName = "int8";

    private readonly ProtectedBits m_Bits;

    public int8(sbyte value)
    {
        m_Bits = ProtectedBits.Protect((ulong)(byte)value);
    }

    /// <summary>The plain value.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public sbyte Value
    {
        get
        {
            ulong bits = m_Bits.Reveal(TypeName);
            return (sbyte)(byte)bits;
        }
    }

    object IProtectedNumber.PlainValue => Value;

    public static implicit operator int8(sbyte value) => new(value);

    public static implicit operator sbyte(int8 value) => value.Value;

    public static explicit operator int8(byte value) => new(unchecked((sbyte)value));

    public static explicit operator byte(int8 value) => unchecked((byte)value.Value);

    public static explicit operator int8(short value) => new(unchecked((sbyte)value));

    public static implicit operator short(int8 value) => unchecked((short)value.Value);

    public static explicit operator int8(ushort value) => new(unchecked((sbyte)value));

    public static explicit operator ushort(int8 value) => unchecked((ushort)value.Value);

    public static explicit operator int8(int value) => new(unchecked((sbyte)value));

    public static implicit operator int(int8 value) => unchecked((int)value.Value);

    public static explicit operator int8(uint value) => new(unchecked((sbyte)value));

    public static explicit operator uint(int8 value) => unchecked((uint)value.Value);

    public static explicit operator int8(long value) => new(unchecked((sbyte)value));

    public static implicit operator long(int8 value) => unchecked((long)value.Value);

    public static explicit operator int8(ulong value) => new(unchecked((sbyte)value));

    public static explicit operator ulong(int8 value) => unchecked((ulong)value.Value);

    public static explicit operator int8(float value) => new(unchecked((sbyte)value));

    public static implicit operator float(int8 value) => unchecked((float)value.Value);

    public static explicit operator int8(double value) => new(unchecked((sbyte)value));

    public static implicit operator double(int8 value) => unchecked((double)value.Value);

    public static explicit operator int8(decimal value) => new(unchecked((sbyte)value));

    public static implicit operator decimal(int8 value) => unchecked((decimal)value.Value);

    public static explicit operator uint8(int8 value) => new(unchecked((byte)value.Value));

    public static implicit operator int16(int8 value) => new(unchecked((short)value.Value));

    public static explicit operator uint16(int8 value) => new(unchecked((ushort)value.Value));

    public static implicit operator int32(int8 value) => new(unchecked((int)value.Value));

    public static explicit operator uint32(int8 value) => new(unchecked((uint)value.Value));

    public static implicit operator int64(int8 value) => new(unchecked((long)value.Value));

    public static explicit operator uint64(int8 value) => new(unchecked((ulong)value.Value));

    public static implicit operator fixed32(int8 value) => new(unchecked((float)value.Value));

    public static implicit operator fixed64(int8 value) => new(unchecked((double)value.Value));

    public static implicit operator number(int8 value) => new(unchecked((decimal)value.Value));

    public static int8 operator ++(int8 value) => new(unchecked((sbyte)(value.Value + 1)));

    public static int8 operator --(int8 value) => new(unchecked((sbyte)(value.Value - 1)));

    public int CompareTo(sbyte other) => Value.CompareTo(other);

    public int CompareTo(int8 other) => Value.CompareTo(other.Value);

    /// <summary>Compares with a boxed <c>sbyte</c> or <see cref="int8"/>; null is smaller than every value.</summary>
    /// <exception cref="ArgumentException">The object is of another type.</exception>
    public int CompareTo(object? obj)
    {
        if (obj == null)
            return 1;
        if (obj is sbyte plain)
            return Value.CompareTo(plain);
        if (obj is int8 other)
            return Value.CompareTo(other.Value);
        throw new ArgumentException("Value is not a int8");
    }

    public bool Equals(sbyte other) => Value.Equals(other);

    public bool Equals(int8 other) => Value.Equals(other.Value);

    /// <summary>True only for a boxed <see cref="int8"/> holding an equal value.</summary>
    public override bool Equals(object? obj) => obj is int8 other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();

    public string ToString(string? format) => Value.ToString(format);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
}
