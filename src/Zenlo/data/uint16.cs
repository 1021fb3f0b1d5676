#pragma warning disable CS8981 // The lower-case name is the type's published name.

namespace Zenlo;

/// <summary>A protected <c>ushort</c> (16-bit unsigned integer): the value is kept masked and checked on every read.</summary>
public readonly struct uint16 : IComparable, IComparable<uint16>, IComparable<ushort>, IEquatable<uint16>, IEquatable<ushort>, IFormattable, IProtectedNumber
{
    private const string TypeName = "uint16";

    private readonly ProtectedBits m_Bits;

    public uint16(ushort value)
    {
        m_Bits = ProtectedBits.Protect(value);
    }

    /// <summary>The plain value.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public ushort Value
    {
        get
        {
            ulong bits = m_Bits.Reveal(TypeName);
            return (ushort)bits;
        }
    }

    object IProtectedNumber.PlainValue => Value;

    public static implicit operator uint16(ushort value) => new(value);

    public static implicit operator ushort(uint16 value) => value.Value;

    public static explicit operator uint16(sbyte value) => new(unchecked((ushort)value));

    public static explicit operator sbyte(uint16 value) => unchecked((sbyte)value.Value);

    public static implicit operator uint16(byte value) => new(unchecked((ushort)value));

    public static explicit operator byte(uint16 value) => unchecked((byte)value.Value);

    public static explicit operator uint16(short value) => new(unchecked((ushort)value));

    public static explicit operator short(uint16 value) => unchecked((short)value.Value);

    public static explicit operator uint16(int value) => new(unchecked((ushort)value));

    public static implicit operator int(uint16 value) => unchecked((int)value.Value);

    public static explicit operator uint16(uint value) => new(unchecked((ushort)value));

    public static implicit operator uint(uint16 value) => unchecked((uint)value.Value);

    public static explicit operator uint16(long value) => new(unchecked((ushort)value));

    public static implicit operator long(uint16 value) => unchecked((long)value.Value);

    public static explicit operator uint16(ulong value) => new(unchecked((ushort)value));

    public static implicit operator ulong(uint16 value) => unchecked((ulong)value.Value);

    public static explicit operator uint16(float value) => new(unchecked((ushort)value));

    public static implicit operator float(uint16 value) => unchecked((float)value.Value);

    public static explicit operator uint16(double value) => new(unchecked((ushort)value));

    public static implicit operator double(uint16 value) => unchecked((double)value.Value);

    public static explicit operator uint16(decimal value) => new(unchecked((ushort)value));

    public static implicit operator decimal(uint16 value) => unchecked((decimal)value.Value);

    public static explicit operator int8(uint16 value) => new(unchecked((sbyte)value.Value));

    public static explicit operator uint8(uint16 value) => new(unchecked((byte)value.Value));

    public static explicit operator int16(uint16 value) => new(unchecked((short)value.Value));

    public static implicit operator int32(uint16 value) => new(unchecked((int)value.Value));

    public static implicit operator uint32(uint16 value) => new(unchecked((uint)value.Value));

    public static implicit operator int64(uint16 value) => new(unchecked((long)value.Value));

    public static implicit operator uint64(uint16 value) => new(unchecked((ulong)value.Value));

    public static implicit operator fixed32(uint16 value) => new(unchecked((float)value.Value));

    public static implicit operator fixed64(uint16 value) => new(unchecked((double)value.Value));

    public static implicit operator number(uint16 value) => new(unchecked((decimal)value.Value));

    public static uint16 operator ++(uint16 value) => new(unchecked((ushort)(value.Value + 1)));

    public static uint16 operator --(uint16 value) => new(unchecked((ushort)(value.Value - 1)));

    public int CompareTo(ushort other) => Value.CompareTo(other);

    public int CompareTo(uint16 other) => Value.CompareTo(other.Value);

    /// <summary>Compares with a boxed <c>ushort</c> or <see cref="uint16"/>; null is smaller than every value.</summary>
    /// <exception cref="ArgumentException">The object is of another type.</exception>
    public int CompareTo(object? obj)
    {
        if (obj == null)
            return 1;
        if (obj is ushort plain)
            return Value.CompareTo(plain);
        if (obj is uint16 other)
            return Value.CompareTo(other.Value);
        throw new ArgumentException();
    }

    public bool Equals(ushort other) => Value.Equals(other);

    public bool Equals(uint16 other) => Value.Equals(other.Value);

    /// <summary>True only for a boxed <see cref="uint16"/> holding an equal value.</summary>
    public override bool Equals(object? obj) => obj is uint16 other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();

    public string ToString(string? format) => Value.ToString(format);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
}
