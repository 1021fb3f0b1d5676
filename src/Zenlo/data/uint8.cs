/*
 * Stores a byte as ProtectedBits: the constructor calls Protect, and the Value getter calls Reveal
 * and narrows the result. Reading operations can throw ValueChangedException because they start
 * from Value. Every byte fits the wider numeric types, so conversions to them are implicit, while
 * sbyte and int8, whose range stops at 127, need a cast. Conversions from other numeric types are
 * explicit, and the integer ones keep the low 8 bits.
 */
#pragma warning disable CS8981 // The lower-case name is the type's published name.

namespace Zenlo;

/// <summary>A protected <c>byte</c> (8-bit unsigned integer): the value is kept masked and checked on every read.</summary>
public readonly struct uint8 : IComparable, IComparable<uint8>, IComparable<byte>, IEquatable<uint8>, IEquatable<byte>, IFormattable, IProtectedNumber
{
    /// <summary>
    /// Passed to Reveal on each read; keep it the same as the struct's name.
    /// </summary>
    private const string TypeName = "uint8";

    private readonly ProtectedBits m_Bits;

    public uint8(byte value)
    {
        // The byte widens without sign extension, so the bits above the low 8 start out as zero.
        m_Bits = ProtectedBits.Protect(value);
    }

    /// <summary>The plain value.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public byte Value
    {
        get
        {
            // Only the low 8 bits carry the number, so the cast below restores the byte given to
            // the constructor.
            ulong bits = m_Bits.Reveal(TypeName);
            return (byte)bits;
        }
    }

    /// <summary>
    /// Boxes a byte; unboxing it straight to int would throw InvalidCastException.
    /// </summary>
    object IProtectedNumber.PlainValue => Value;

    public static implicit operator uint8(byte value) => new(value);

    public static implicit operator byte(uint8 value) => value.Value;

    /// <summary>
    /// Reinterprets the same 8 bits: -1 becomes 255, and casting back to sbyte gives -1 again.
    /// </summary>
    public static explicit operator uint8(sbyte value) => new(unchecked((byte)value));

    /// <summary>
    /// Values above 127 turn negative: 200 gives -56.
    /// </summary>
    public static explicit operator sbyte(uint8 value) => unchecked((sbyte)value.Value);

    public static explicit operator uint8(short value) => new(unchecked((byte)value));

    public static implicit operator short(uint8 value) => unchecked((short)value.Value);

    public static explicit operator uint8(ushort value) => new(unchecked((byte)value));

    public static implicit operator ushort(uint8 value) => unchecked((ushort)value.Value);

    /// <summary>
    /// Takes the number modulo 256: 300 becomes 44 and -1 becomes 255.
    /// </summary>
    public static explicit operator uint8(int value) => new(unchecked((byte)value));

    public static implicit operator int(uint8 value) => unchecked((int)value.Value);

    public static explicit operator uint8(uint value) => new(unchecked((byte)value));

    public static implicit operator uint(uint8 value) => unchecked((uint)value.Value);

    public static explicit operator uint8(long value) => new(unchecked((byte)value));

    public static implicit operator long(uint8 value) => unchecked((long)value.Value);

    public static explicit operator uint8(ulong value) => new(unchecked((byte)value));

    public static implicit operator ulong(uint8 value) => unchecked((ulong)value.Value);

    /// <summary>
    /// Drops the fraction. NaN or a number outside 0 to 255 gives an unspecified result, so check
    /// the range before casting.
    /// </summary>
    public static explicit operator uint8(float value) => new(unchecked((byte)value));

    public static implicit operator float(uint8 value) => unchecked((float)value.Value);

    public static explicit operator uint8(double value) => new(unchecked((byte)value));

    public static implicit operator double(uint8 value) => unchecked((double)value.Value);

    /// <summary>
    /// A decimal whose whole part lies outside 0 to 255 throws OverflowException here, unlike the
    /// integer casts, which wrap.
    /// </summary>
    public static explicit operator uint8(decimal value) => new(unchecked((byte)value));

    public static implicit operator decimal(uint8 value) => unchecked((decimal)value.Value);

    public static explicit operator int8(uint8 value) => new(unchecked((sbyte)value.Value));

    public static implicit operator int16(uint8 value) => new(unchecked((short)value.Value));

    public static implicit operator uint16(uint8 value) => new(unchecked((ushort)value.Value));

    public static implicit operator int32(uint8 value) => new(unchecked((int)value.Value));

    public static implicit operator uint32(uint8 value) => new(unchecked((uint)value.Value));

    public static implicit operator int64(uint8 value) => new(unchecked((long)value.Value));

    public static implicit operator uint64(uint8 value) => new(unchecked((ulong)value.Value));

    /// <summary>
    /// Implicit, as a float represents every whole number from 0 to 255 exactly.
    /// </summary>
    public static implicit operator fixed32(uint8 value) => new(unchecked((float)value.Value));

    public static implicit operator fixed64(uint8 value) => new(unchecked((double)value.Value));

    public static implicit operator number(uint8 value) => new(unchecked((decimal)value.Value));

    /// <summary>
    /// Byte arithmetic is done in int, so the sum needs the cast back. That cast also does the
    /// wrapping: 255 + 1 = 256 becomes 0.
    /// </summary>
    public static uint8 operator ++(uint8 value) => new(unchecked((byte)(value.Value + 1)));

    /// <summary>
    /// The int result for 0 is -1, which the cast turns into 255.
    /// </summary>
    public static uint8 operator --(uint8 value) => new(unchecked((byte)(value.Value - 1)));

    /// <summary>
    /// Rely only on the sign of the result, as IComparable does not promise -1, 0 or 1.
    /// </summary>
    public int CompareTo(byte other) => Value.CompareTo(other);

    public int CompareTo(uint8 other) => Value.CompareTo(other.Value);

    /// <summary>Compares with a boxed <c>byte</c> or <see cref="uint8"/>; null is smaller than every value.</summary>
    /// <exception cref="ArgumentException">The object is of another type.</exception>
    public int CompareTo(object? obj)
    {
        if (obj == null)
            return 1;
        // Unboxing is exact, so a boxed int such as 5 is rejected although the number would fit.
        if (obj is byte plain)
            return Value.CompareTo(plain);
        if (obj is uint8 other)
            return Value.CompareTo(other.Value);
        throw new ArgumentException("Value is not a uint8");
    }

    public bool Equals(byte other) => Value.Equals(other);

    public bool Equals(uint8 other) => Value.Equals(other.Value);

    /// <summary>True only for a boxed <see cref="uint8"/> holding an equal value.</summary>
    public override bool Equals(object? obj) => obj is uint8 other && Equals(other);

    /// <summary>
    /// Built from the plain number, so it agrees with Equals and also reveals the bits on each
    /// call.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();

    public string ToString(string? format) => Value.ToString(format);

    public string ToString(IFormatProvider? provider) => Value.ToString(provider);

    /// <summary>
    /// Called by string.Format and interpolation; a null format gives the general form and a null
    /// provider the current culture.
    /// </summary>
    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
}
