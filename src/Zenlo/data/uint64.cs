/*
 * Stores a ulong as ProtectedBits, filled by the constructor through Protect and read back by the
 * Value getter through Reveal. Operations that need the number start from Value and so can throw
 * ValueChangedException, while those that produce a uint64 protect the result anew. As no wider
 * built-in integer is used here, decimal and number are the numeric targets outside ulong that are
 * reached implicitly; the others can lose range or precision and need a cast.
 */
#pragma warning disable CS8981 // The lower-case name is the type's published name.

namespace Zenlo;

/// <summary>A protected <c>ulong</c> (64-bit unsigned integer): the value is kept masked and checked on every read.</summary>
public readonly struct uint64 : IComparable, IComparable<uint64>, IComparable<ulong>, IEquatable<uint64>, IEquatable<ulong>, IFormattable, IProtectedNumber
{
    /// <summary>
    /// Must stay in step with the struct's name, as Reveal receives it on each read.
    /// </summary>
    private const string TypeName = "uint64";

    private readonly ProtectedBits m_Bits;

    public uint64(ulong value)
    {
        m_Bits = ProtectedBits.Protect(value);
    }

    /// <summary>The plain value.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public ulong Value
    {
        get
        {
            // The number fills all 64 bits, so the revealed bits are returned without a narrowing
            // cast.
            ulong bits = m_Bits.Reveal(TypeName);
            return bits;
        }
    }

    /// <summary>
    /// Boxes a ulong, so unboxing needs a cast to exactly that type.
    /// </summary>
    object IProtectedNumber.PlainValue => Value;

    public static implicit operator uint64(ulong value) => new(value);

    public static implicit operator ulong(uint64 value) => value.Value;

    /// <summary>
    /// Sign extension runs through all 64 bits before the reinterpretation: -1 becomes
    /// 18446744073709551615.
    /// </summary>
    public static explicit operator uint64(sbyte value) => new(unchecked((ulong)value));

    public static explicit operator sbyte(uint64 value) => unchecked((sbyte)value.Value);

    public static implicit operator uint64(byte value) => new(unchecked((ulong)value));

    public static explicit operator byte(uint64 value) => unchecked((byte)value.Value);

    public static explicit operator uint64(short value) => new(unchecked((ulong)value));

    public static explicit operator short(uint64 value) => unchecked((short)value.Value);

    public static implicit operator uint64(ushort value) => new(unchecked((ulong)value));

    public static explicit operator ushort(uint64 value) => unchecked((ushort)value.Value);

    public static explicit operator uint64(int value) => new(unchecked((ulong)value));

    public static explicit operator int(uint64 value) => unchecked((int)value.Value);

    public static implicit operator uint64(uint value) => new(unchecked((ulong)value));

    /// <summary>
    /// Drops the upper 32 bits: 4294967297 becomes 1.
    /// </summary>
    public static explicit operator uint(uint64 value) => unchecked((uint)value.Value);

    /// <summary>
    /// Same 64 bits read as unsigned, so casting back to long restores the original, negative
    /// numbers included.
    /// </summary>
    public static explicit operator uint64(long value) => new(unchecked((ulong)value));

    /// <summary>
    /// Values above 9223372036854775807 come out negative: 18446744073709551615 gives -1.
    /// </summary>
    public static explicit operator long(uint64 value) => unchecked((long)value.Value);

    public static explicit operator uint64(float value) => new(unchecked((ulong)value));

    public static explicit operator float(uint64 value) => unchecked((float)value.Value);

    /// <summary>
    /// Truncates toward zero; NaN and values outside the ulong range have an unspecified result in
    /// an unchecked cast.
    /// </summary>
    public static explicit operator uint64(double value) => new(unchecked((ulong)value));

    /// <summary>
    /// Explicit because a double holds 53 significant bits: 9007199254740993 comes out as
    /// 9007199254740992.
    /// </summary>
    public static explicit operator double(uint64 value) => unchecked((double)value.Value);

    /// <summary>
    /// Throws OverflowException for a value outside the ulong range, even though the cast is
    /// written as unchecked.
    /// </summary>
    public static explicit operator uint64(decimal value) => new(unchecked((ulong)value));

    /// <summary>
    /// Implicit because a decimal has 96 bits for its digits and so holds every ulong exactly.
    /// </summary>
    public static implicit operator decimal(uint64 value) => unchecked((decimal)value.Value);

    public static explicit operator int8(uint64 value) => new(unchecked((sbyte)value.Value));

    public static explicit operator uint8(uint64 value) => new(unchecked((byte)value.Value));

    public static explicit operator int16(uint64 value) => new(unchecked((short)value.Value));

    public static explicit operator uint16(uint64 value) => new(unchecked((ushort)value.Value));

    public static explicit operator int32(uint64 value) => new(unchecked((int)value.Value));

    public static explicit operator uint32(uint64 value) => new(unchecked((uint)value.Value));

    public static explicit operator int64(uint64 value) => new(unchecked((long)value.Value));

    public static explicit operator fixed32(uint64 value) => new(unchecked((float)value.Value));

    /// <summary>
    /// Converts to double first, so the rounding above 53 bits happens before the result is
    /// protected.
    /// </summary>
    public static explicit operator fixed64(uint64 value) => new(unchecked((double)value.Value));

    public static implicit operator number(uint64 value) => new(unchecked((decimal)value.Value));

    /// <summary>
    /// Wraps instead of throwing: 18446744073709551615 goes to 0.
    /// </summary>
    public static uint64 operator ++(uint64 value) => new(unchecked(value.Value + 1));

    /// <summary>
    /// Wraps from 0 to 18446744073709551615, so a countdown loop testing for "at least 0" would not
    /// end.
    /// </summary>
    public static uint64 operator --(uint64 value) => new(unchecked(value.Value - 1));

    public int CompareTo(ulong other) => Value.CompareTo(other);

    public int CompareTo(uint64 other) => Value.CompareTo(other.Value);

    /// <summary>Compares with a boxed <c>ulong</c> or <see cref="uint64"/>; null is smaller than every value.</summary>
    /// <exception cref="ArgumentException">The object is of another type.</exception>
    public int CompareTo(object? obj)
    {
        // Returning a positive number sorts null first, the usual IComparable convention.
        if (obj == null)
            return 1;
        // A boxed uint or long does not match here, even when its number would fit, and ends in
        // the exception.
        if (obj is ulong plain)
            return Value.CompareTo(plain);
        if (obj is uint64 other)
            return Value.CompareTo(other.Value);
        throw new ArgumentException("Value is not a uint64");
    }

    public bool Equals(ulong other) => Value.Equals(other);

    public bool Equals(uint64 other) => Value.Equals(other.Value);

    /// <summary>True only for a boxed <see cref="uint64"/> holding an equal value.</summary>
    public override bool Equals(object? obj) => obj is uint64 other && Equals(other);

    /// <summary>
    /// Folds 64 bits into 32, so unequal numbers can share a hash; equality must still be settled
    /// by Equals.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();

    public string ToString(string? format) => Value.ToString(format);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
}
