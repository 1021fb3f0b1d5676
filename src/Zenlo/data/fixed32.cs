/*
 * Stores a float as its raw bits inside ProtectedBits and lets it stand in for a plain number
 * through conversions, comparison and formatting. Construction masks the bits; conversions out,
 * comparisons, hashing and formatting go through Value, which unmasks them and can throw
 * ValueChangedException. Instances are immutable, so converting or stepping builds a new one with
 * a newly drawn key. Conversions are implicit where the target holds the source exactly and
 * explicit where precision or range can be lost.
 */
#pragma warning disable CS8981 // The lower-case name is the type's published name.

namespace Zenlo;

/// <summary>A protected <c>float</c> (32-bit float): the value is kept masked and checked on every read.</summary>
public readonly struct fixed32 : IComparable, IComparable<fixed32>, IComparable<float>, IEquatable<fixed32>, IEquatable<float>, IFormattable, IProtectedNumber
{
    private const string TypeName = "fixed32";

    private readonly ProtectedBits m_Bits;

    public fixed32(float value)
    {
        // Keeps the bit pattern rather than a converted number, so negative zero and NaN survive;
        // 1f is stored as 0x3F800000, widened with a zero upper half.
        m_Bits = ProtectedBits.Protect(BitConverter.SingleToUInt32Bits(value));
    }

    /// <summary>The plain value.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public float Value
    {
        get
        {
            ulong bits = m_Bits.Reveal(TypeName);
            // The cast drops only the upper 32 bits, which the constructor left zero.
            return BitConverter.UInt32BitsToSingle((uint)bits);
        }
    }

    object IProtectedNumber.PlainValue => Value;

    public static implicit operator fixed32(float value) => new(value);

    /// <summary>
    /// Being implicit, this also serves arithmetic and ==: a + b on two fixed32 values unmasks both
    /// and yields a plain float, masked again only when converted back.
    /// </summary>
    public static implicit operator float(fixed32 value) => value.Value;

    public static implicit operator fixed32(sbyte value) => new(unchecked((float)value));

    /// <summary>
    /// Truncates toward zero, so 3.9 gives 3 and -3.9 gives -3. Being unchecked, NaN or a value
    /// outside the target range gives an unspecified result instead of an exception. The other
    /// integer casts below follow the same rule.
    /// </summary>
    public static explicit operator sbyte(fixed32 value) => unchecked((sbyte)value.Value);

    public static implicit operator fixed32(byte value) => new(unchecked((float)value));

    public static explicit operator byte(fixed32 value) => unchecked((byte)value.Value);

    public static implicit operator fixed32(short value) => new(unchecked((float)value));

    public static explicit operator short(fixed32 value) => unchecked((short)value.Value);

    public static implicit operator fixed32(ushort value) => new(unchecked((float)value));

    public static explicit operator ushort(fixed32 value) => unchecked((ushort)value.Value);

    /// <summary>
    /// Explicit because float has 24 significant bits: 16777217 becomes 16777216.
    /// </summary>
    public static explicit operator fixed32(int value) => new(unchecked((float)value));

    public static explicit operator int(fixed32 value) => unchecked((int)value.Value);

    public static explicit operator fixed32(uint value) => new(unchecked((float)value));

    public static explicit operator uint(fixed32 value) => unchecked((uint)value.Value);

    public static explicit operator fixed32(long value) => new(unchecked((float)value));

    public static explicit operator long(fixed32 value) => unchecked((long)value.Value);

    public static explicit operator fixed32(ulong value) => new(unchecked((float)value));

    public static explicit operator ulong(fixed32 value) => unchecked((ulong)value.Value);

    /// <summary>
    /// Rounds to the nearest float; a magnitude too large for float, such as 1e40, becomes
    /// infinity.
    /// </summary>
    public static explicit operator fixed32(double value) => new(unchecked((float)value));

    public static implicit operator double(fixed32 value) => unchecked((double)value.Value);

    public static explicit operator fixed32(decimal value) => new(unchecked((float)value));

    /// <summary>
    /// Decimal conversion ignores unchecked: NaN, infinities and magnitudes beyond decimal's range
    /// throw OverflowException.
    /// </summary>
    public static explicit operator decimal(fixed32 value) => unchecked((decimal)value.Value);

    public static explicit operator int8(fixed32 value) => new(unchecked((sbyte)value.Value));

    public static explicit operator uint8(fixed32 value) => new(unchecked((byte)value.Value));

    public static explicit operator int16(fixed32 value) => new(unchecked((short)value.Value));

    public static explicit operator uint16(fixed32 value) => new(unchecked((ushort)value.Value));

    public static explicit operator int32(fixed32 value) => new(unchecked((int)value.Value));

    public static explicit operator uint32(fixed32 value) => new(unchecked((uint)value.Value));

    public static explicit operator int64(fixed32 value) => new(unchecked((long)value.Value));

    public static explicit operator uint64(fixed32 value) => new(unchecked((ulong)value.Value));

    public static implicit operator fixed64(fixed32 value) => new(unchecked((double)value.Value));

    public static explicit operator number(fixed32 value) => new(unchecked((decimal)value.Value));

    /// <summary>
    /// Stops advancing at 16777216, where adding 1 rounds back to the same float.
    /// </summary>
    public static fixed32 operator ++(fixed32 value) => new(unchecked(value.Value + 1));

    public static fixed32 operator --(fixed32 value) => new(unchecked(value.Value - 1));

    public int CompareTo(float other) => Value.CompareTo(other);

    /// <summary>
    /// Compares plain values, since masked bits carry no order; as in float.CompareTo, NaN sorts
    /// below every number and ties with NaN.
    /// </summary>
    public int CompareTo(fixed32 other) => Value.CompareTo(other.Value);

    /// <summary>Compares with a boxed <c>float</c> or <see cref="fixed32"/>; null is smaller than every value.</summary>
    /// <exception cref="ArgumentException">The object is of another type.</exception>
    public int CompareTo(object? obj)
    {
        if (obj == null)
            return 1;
        // Matches exact boxed types only; a boxed int or double falls through to the exception.
        if (obj is float plain)
            return Value.CompareTo(plain);
        if (obj is fixed32 other)
            return Value.CompareTo(other.Value);
        throw new ArgumentException("Value is not a float32");
    }

    public bool Equals(float other) => Value.Equals(other);

    /// <summary>
    /// Two instances of one number normally hold different masked bits, so equality must use the
    /// plain value. NaN equals NaN here, unlike with ==.
    /// </summary>
    public bool Equals(fixed32 other) => Value.Equals(other.Value);

    /// <summary>True only for a boxed <see cref="fixed32"/> holding an equal value.</summary>
    public override bool Equals(object? obj) => obj is fixed32 other && Equals(other);

    /// <summary>
    /// Hashes the plain value so that equal instances agree despite their different keys.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();

    /// <summary>
    /// Formats with the current culture, so 1.5 may print as 1,5.
    /// </summary>
    public override string ToString() => Value.ToString();

    public string ToString(string? format) => Value.ToString(format);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
}
