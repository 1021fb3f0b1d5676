/*
 * Stores a uint as ProtectedBits and turns it back into a plain number only when one is needed.
 * The constructor passes the number to Protect, and the Value getter recovers it through Reveal.
 * Comparing, equality, hashing, formatting, stepping and converting outwards all go through Value,
 * so each of them can throw ValueChangedException. Conversions are implicit where every source
 * value fits the target exactly, and explicit where range or precision can be lost.
 */
#pragma warning disable CS8981 // The lower-case name is the type's published name.

namespace Zenlo;

/// <summary>A protected <c>uint</c> (32-bit unsigned integer): the value is kept masked and checked on every read.</summary>
public readonly struct uint32 : IComparable, IComparable<uint32>, IComparable<uint>, IEquatable<uint32>, IEquatable<uint>, IFormattable, IProtectedNumber
{
    /// <summary>
    /// Handed to Reveal on each read, so it should stay equal to the name of this struct.
    /// </summary>
    private const string TypeName = "uint32";

    private readonly ProtectedBits m_Bits;

    public uint32(uint value)
    {
        m_Bits = ProtectedBits.Protect(value);
    }

    /// <summary>The plain value.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public uint Value
    {
        get
        {
            // Reveal yields 64 bits; the constructor took a uint, so the cast below keeps the low
            // 32 bits that carry the number.
            ulong bits = m_Bits.Reveal(TypeName);
            return (uint)bits;
        }
    }

    /// <summary>
    /// Boxes the plain number as a uint, so a caller unboxing it must cast to uint first.
    /// </summary>
    object IProtectedNumber.PlainValue => Value;

    public static implicit operator uint32(uint value) => new(value);

    public static implicit operator uint(uint32 value) => value.Value;

    /// <summary>
    /// Negative input is sign-extended and then reinterpreted: -1 becomes 4294967295.
    /// </summary>
    public static explicit operator uint32(sbyte value) => new(unchecked((uint)value));

    public static explicit operator sbyte(uint32 value) => unchecked((sbyte)value.Value);

    public static implicit operator uint32(byte value) => new(unchecked((uint)value));

    public static explicit operator byte(uint32 value) => unchecked((byte)value.Value);

    public static explicit operator uint32(short value) => new(unchecked((uint)value));

    public static explicit operator short(uint32 value) => unchecked((short)value.Value);

    public static implicit operator uint32(ushort value) => new(unchecked((uint)value));

    public static explicit operator ushort(uint32 value) => unchecked((ushort)value.Value);

    public static explicit operator uint32(int value) => new(unchecked((uint)value));

    /// <summary>
    /// Keeps the bit pattern, so values above 2147483647 come out negative: 4294967295 gives -1.
    /// </summary>
    public static explicit operator int(uint32 value) => unchecked((int)value.Value);

    /// <summary>
    /// Keeps the low 32 bits only: 4294967296 becomes 0 and -1 becomes 4294967295.
    /// </summary>
    public static explicit operator uint32(long value) => new(unchecked((uint)value));

    public static implicit operator long(uint32 value) => unchecked((long)value.Value);

    public static explicit operator uint32(ulong value) => new(unchecked((uint)value));

    public static implicit operator ulong(uint32 value) => unchecked((ulong)value.Value);

    /// <summary>
    /// The fraction is dropped, so 2.9 gives 2. For NaN or a value outside the uint range, the
    /// language leaves the result of an unchecked cast unspecified.
    /// </summary>
    public static explicit operator uint32(float value) => new(unchecked((uint)value));

    /// <summary>
    /// Explicit because a float holds 24 significant bits: 16777217 comes out as 16777216.
    /// </summary>
    public static explicit operator float(uint32 value) => unchecked((float)value.Value);

    public static explicit operator uint32(double value) => new(unchecked((uint)value));

    public static implicit operator double(uint32 value) => unchecked((double)value.Value);

    /// <summary>
    /// Decimal casts ignore the unchecked context: a value outside the uint range throws
    /// OverflowException instead of wrapping.
    /// </summary>
    public static explicit operator uint32(decimal value) => new(unchecked((uint)value));

    public static implicit operator decimal(uint32 value) => unchecked((decimal)value.Value);

    public static explicit operator int8(uint32 value) => new(unchecked((sbyte)value.Value));

    public static explicit operator uint8(uint32 value) => new(unchecked((byte)value.Value));

    public static explicit operator int16(uint32 value) => new(unchecked((short)value.Value));

    public static explicit operator uint16(uint32 value) => new(unchecked((ushort)value.Value));

    public static explicit operator int32(uint32 value) => new(unchecked((int)value.Value));

    public static implicit operator int64(uint32 value) => new(unchecked((long)value.Value));

    public static implicit operator uint64(uint32 value) => new(unchecked((ulong)value.Value));

    public static explicit operator fixed32(uint32 value) => new(unchecked((float)value.Value));

    public static implicit operator fixed64(uint32 value) => new(unchecked((double)value.Value));

    public static implicit operator number(uint32 value) => new(unchecked((decimal)value.Value));

    /// <summary>
    /// Reads, steps and protects again as a new struct, since the field is readonly. The step
    /// wraps: 4294967295 goes to 0.
    /// </summary>
    public static uint32 operator ++(uint32 value) => new(unchecked(value.Value + 1));

    /// <summary>
    /// Wraps at the bottom: 0 goes to 4294967295.
    /// </summary>
    public static uint32 operator --(uint32 value) => new(unchecked(value.Value - 1));

    public int CompareTo(uint other) => Value.CompareTo(other);

    public int CompareTo(uint32 other) => Value.CompareTo(other.Value);

    /// <summary>Compares with a boxed <c>uint</c> or <see cref="uint32"/>; null is smaller than every value.</summary>
    /// <exception cref="ArgumentException">The object is of another type.</exception>
    public int CompareTo(object? obj)
    {
        if (obj == null)
            return 1;
        // The type test matches a boxed uint exactly, without numeric conversion, so a boxed int 5
        // falls through to the exception.
        if (obj is uint plain)
            return Value.CompareTo(plain);
        if (obj is uint32 other)
            return Value.CompareTo(other.Value);
        throw new ArgumentException("Value is not a uint32");
    }

    public bool Equals(uint other) => Value.Equals(other);

    public bool Equals(uint32 other) => Value.Equals(other.Value);

    /// <summary>True only for a boxed <see cref="uint32"/> holding an equal value.</summary>
    public override bool Equals(object? obj) => obj is uint32 other && Equals(other);

    /// <summary>
    /// Hashes the plain number, so equal values share a hash as Equals requires.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();

    public string ToString(string? format) => Value.ToString(format);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    /// <summary>
    /// The IFormattable entry point, which lets string.Format and interpolation apply a format such
    /// as "X" directly to this struct.
    /// </summary>
    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
}
