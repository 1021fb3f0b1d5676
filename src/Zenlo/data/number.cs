#pragma warning disable CS8981 // The lower-case name is the type's published name.

namespace Zenlo;

/// <summary>A protected <c>decimal</c> (decimal): the value is kept masked and checked on every read.</summary>
public readonly struct number : IComparable, IComparable<number>, IComparable<decimal>, IEquatable<number>, IEquatable<decimal>, IFormattable, IProtectedNumber
{
    private const string TypeName = "number";

    private readonly ProtectedBits m_Low;
    private readonly ProtectedBits m_High;

    public number(decimal value)
    {
        Span<int> parts = stackalloc int[4];
        decimal.GetBits(value, parts);
        m_Low = ProtectedBits.Protect((uint)parts[0] | (ulong)(uint)parts[1] << 32);
        m_High = ProtectedBits.Protect((uint)parts[2] | (ulong)(uint)parts[3] << 32);
    }

    /// <summary>The plain value.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public decimal Value
    {
        get
        {
            ulong low = m_Low.Reveal(TypeName);
            ulong high = m_High.Reveal(TypeName);
            return new decimal([(int)low, (int)(low >> 32), (int)high, (int)(high >> 32)]);
        }
    }

    object IProtectedNumber.PlainValue => Value;

    public static implicit operator number(decimal value) => new(value);

    public static implicit operator decimal(number value) => value.Value;

    public static implicit operator number(sbyte value) => new(unchecked((decimal)value));

    public static explicit operator sbyte(number value) => unchecked((sbyte)value.Value);

    public static implicit operator number(byte value) => new(unchecked((decimal)value));

    public static explicit operator byte(number value) => unchecked((byte)value.Value);

    public static implicit operator number(short value) => new(unchecked((decimal)value));

    public static explicit operator short(number value) => unchecked((short)value.Value);

    public static implicit operator number(ushort value) => new(unchecked((decimal)value));

    public static explicit operator ushort(number value) => unchecked((ushort)value.Value);

    public static implicit operator number(int value) => new(unchecked((decimal)value));

    public static explicit operator int(number value) => unchecked((int)value.Value);

    public static implicit operator number(uint value) => new(unchecked((decimal)value));

    public static explicit operator uint(number value) => unchecked((uint)value.Value);

    public static implicit operator number(long value) => new(unchecked((decimal)value));

    public static explicit operator long(number value) => unchecked((long)value.Value);

    public static implicit operator number(ulong value) => new(unchecked((decimal)value));

    public static explicit operator ulong(number value) => unchecked((ulong)value.Value);

    public static explicit operator number(float value) => new(unchecked((decimal)value));

    public static explicit operator float(number value) => unchecked((float)value.Value);

    public static explicit operator number(double value) => new(unchecked((decimal)value));

    public static explicit operator double(number value) => unchecked((double)value.Value);

    public static explicit operator int8(number value) => new(unchecked((sbyte)value.Value));

    public static explicit operator uint8(number value) => new(unchecked((byte)value.Value));

    public static explicit operator int16(number value) => new(unchecked((short)value.Value));

    public static explicit operator uint16(number value) => new(unchecked((ushort)value.Value));

    public static explicit operator int32(number value) => new(unchecked((int)value.Value));

    public static explicit operator uint32(number value) => new(unchecked((uint)value.Value));

    public static explicit operator int64(number value) => new(unchecked((long)value.Value));

    public static explicit operator uint64(number value) => new(unchecked((ulong)value.Value));

    public static explicit operator fixed32(number value) => new(unchecked((float)value.Value));

    public static explicit operator fixed64(number value) => new(unchecked((double)value.Value));

    public static number operator ++(number value) => new(unchecked(value.Value + 1));

    public static number operator --(number value) => new(unchecked(value.Value - 1));

    public int CompareTo(decimal other) => Value.CompareTo(other);

    public int CompareTo(number other) => Value.CompareTo(other.Value);

    /// <summary>Compares with a boxed <c>decimal</c> or <see cref="number"/>; null is smaller than every value.</summary>
    /// <exception cref="ArgumentException">The object is of another type.</exception>
    public int CompareTo(object? obj)
    {
        if (obj == null)
            return 1;
        if (obj is decimal plain)
            return Value.CompareTo(plain);
        if (obj is number other)
            return Value.CompareTo(other.Value);
        throw new ArgumentException("Value is not a number");
    }

    public bool Equals(decimal other) => Value.Equals(other);

    public bool Equals(number other) => Value.Equals(other.Value);

    /// <summary>True only for a boxed <see cref="number"/> holding an equal value.</summary>
    public override bool Equals(object? obj) => obj is number other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();

    public string ToString(string? format) => Value.ToString(format);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
}
