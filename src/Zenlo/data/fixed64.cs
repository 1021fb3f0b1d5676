/*
 * Keeps a double's 64 raw bits masked in ProtectedBits while offering the conversions, ordering,
 * equality and formatting of a plain double. A number enters through the constructor, which masks
 * it, and leaves through Value, which checks the seal before unmasking, so even a comparison or
 * ToString can throw ValueChangedException. No method changes an instance; a new value means a new
 * instance under another key. Implicit conversions are the exact ones; those that may round,
 * truncate or overflow need a cast.
 */
#pragma warning disable CS8981 // The lower-case name is the type's published name.

namespace Zenlo;

/// <summary>A protected <c>double</c> (64-bit float): the value is kept masked and checked on every read.</summary>
public readonly struct fixed64 : IComparable, IComparable<fixed64>, IComparable<double>, IEquatable<fixed64>, IEquatable<double>, IFormattable, IProtectedNumber
{
    private const string TypeName = "fixed64";

    private readonly ProtectedBits m_Bits;

    public fixed64(double value)
    {
        // The pattern fills all 64 bits, so no widening is involved and NaN payloads and the sign
        // of zero are kept; 1.0 becomes 0x3FF0000000000000 before masking.
        m_Bits = ProtectedBits.Protect(BitConverter.DoubleToUInt64Bits(value));
    }

    /// <summary>The plain value.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public double Value
    {
        get
        {
            ulong bits = m_Bits.Reveal(TypeName);
            return BitConverter.UInt64BitsToDouble(bits);
        }
    }

    object IProtectedNumber.PlainValue => Value;

    public static implicit operator fixed64(double value) => new(value);

    /// <summary>
    /// The only implicit way out, so arithmetic and == on two fixed64 values run on plain doubles;
    /// the result is masked again only when it is converted back.
    /// </summary>
    public static implicit operator double(fixed64 value) => value.Value;

    public static implicit operator fixed64(sbyte value) => new(unchecked((double)value));

    /// <summary>
    /// Drops the fraction, so -2.7 gives -2. With unchecked, NaN and out-of-range values yield an
    /// unspecified number rather than an error, so callers must check the range first; this holds
    /// for the other integer casts too.
    /// </summary>
    public static explicit operator sbyte(fixed64 value) => unchecked((sbyte)value.Value);

    public static implicit operator fixed64(byte value) => new(unchecked((double)value));

    public static explicit operator byte(fixed64 value) => unchecked((byte)value.Value);

    public static implicit operator fixed64(short value) => new(unchecked((double)value));

    public static explicit operator short(fixed64 value) => unchecked((short)value.Value);

    public static implicit operator fixed64(ushort value) => new(unchecked((double)value));

    public static explicit operator ushort(fixed64 value) => unchecked((ushort)value.Value);

    /// <summary>
    /// Implicit here although fixed32 needs a cast: the 53 significant bits of a double hold every
    /// int and uint exactly.
    /// </summary>
    public static implicit operator fixed64(int value) => new(unchecked((double)value));

    public static explicit operator int(fixed64 value) => unchecked((int)value.Value);

    public static implicit operator fixed64(uint value) => new(unchecked((double)value));

    public static explicit operator uint(fixed64 value) => unchecked((uint)value.Value);

    /// <summary>
    /// From 64-bit integers precision can be lost: 9007199254740993 (2^53 + 1) becomes
    /// 9007199254740992.
    /// </summary>
    public static explicit operator fixed64(long value) => new(unchecked((double)value));

    public static explicit operator long(fixed64 value) => unchecked((long)value.Value);

    public static explicit operator fixed64(ulong value) => new(unchecked((double)value));

    public static explicit operator ulong(fixed64 value) => unchecked((ulong)value.Value);

    /// <summary>
    /// Widening is exact but does not restore lost digits: 0.1f arrives as about 0.100000001490116,
    /// not as 0.1.
    /// </summary>
    public static implicit operator fixed64(float value) => new(unchecked((double)value));

    /// <summary>
    /// Rounds to the nearest float; 1e300 becomes infinity.
    /// </summary>
    public static explicit operator float(fixed64 value) => unchecked((float)value.Value);

    public static explicit operator fixed64(decimal value) => new(unchecked((double)value));

    /// <summary>
    /// Throws OverflowException for NaN, infinities and magnitudes above about 7.9e28, even inside
    /// unchecked.
    /// </summary>
    public static explicit operator decimal(fixed64 value) => unchecked((decimal)value.Value);

    /// <summary>
    /// The casts to other protected types unmask, convert to the target's plain type and construct
    /// anew, so they truncate or round just like the plain casts above.
    /// </summary>
    public static explicit operator int8(fixed64 value) => new(unchecked((sbyte)value.Value));

    public static explicit operator uint8(fixed64 value) => new(unchecked((byte)value.Value));

    public static explicit operator int16(fixed64 value) => new(unchecked((short)value.Value));

    public static explicit operator uint16(fixed64 value) => new(unchecked((ushort)value.Value));

    public static explicit operator int32(fixed64 value) => new(unchecked((int)value.Value));

    public static explicit operator uint32(fixed64 value) => new(unchecked((uint)value.Value));

    public static explicit operator int64(fixed64 value) => new(unchecked((long)value.Value));

    public static explicit operator uint64(fixed64 value) => new(unchecked((ulong)value.Value));

    public static explicit operator fixed32(fixed64 value) => new(unchecked((float)value.Value));

    /// <summary>
    /// Goes through decimal, so it throws OverflowException on the same values as the decimal cast.
    /// </summary>
    public static explicit operator number(fixed64 value) => new(unchecked((decimal)value.Value));

    /// <summary>
    /// From 2^53 upward adding 1 can round back to the same value, so a loop counting with ++ would
    /// stop advancing there.
    /// </summary>
    public static fixed64 operator ++(fixed64 value) => new(unchecked(value.Value + 1));

    public static fixed64 operator --(fixed64 value) => new(unchecked(value.Value - 1));

    public int CompareTo(double other) => Value.CompareTo(other);

    /// <summary>
    /// Follows double.CompareTo, which gives NaN a fixed place below every number, so sorting stays
    /// consistent.
    /// </summary>
    public int CompareTo(fixed64 other) => Value.CompareTo(other.Value);

    /// <summary>Compares with a boxed <c>double</c> or <see cref="fixed64"/>; null is smaller than every value.</summary>
    /// <exception cref="ArgumentException">The object is of another type.</exception>
    public int CompareTo(object? obj)
    {
        if (obj == null)
            return 1;
        // The type test does no numeric conversion: a boxed float or int is rejected, although
        // either converts implicitly in code.
        if (obj is double plain)
            return Value.CompareTo(plain);
        if (obj is fixed64 other)
            return Value.CompareTo(other.Value);
        throw new ArgumentException("Value is not a float64");
    }

    public bool Equals(double other) => Value.Equals(other);

    /// <summary>
    /// Compares unmasked values because equal numbers normally carry different keys. NaN equals
    /// NaN, as dictionary lookups need, while == says they differ.
    /// </summary>
    public bool Equals(fixed64 other) => Value.Equals(other.Value);

    /// <summary>True only for a boxed <see cref="fixed64"/> holding an equal value.</summary>
    public override bool Equals(object? obj) => obj is fixed64 other && Equals(other);

    /// <summary>
    /// Must stay based on the plain value: hashing the masked fields would give equal numbers
    /// different hashes and break dictionary lookups.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();

    public string ToString(string? format) => Value.ToString(format);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    /// <summary>
    /// The IFormattable entry point, which string.Format and interpolation use to pass on a format
    /// and culture; a null provider means the current culture.
    /// </summary>
    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
}
