using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;

namespace Zenlo;

public static partial class JSON
{
    public sealed partial class Decoder
    {
        private const NumberStyles FloatStyles = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;
        private const int SmallIntMin = -128;
        private const int MaxFastDigits = 19;
        private const int MaxExactPower = 22;

        private static readonly object[] s_SmallInts = CreateSmallInts();
        private static readonly string[] s_IndexTexts = CreateIndexTexts();
        private static readonly double[] s_Powers = CreatePowers();
        private static readonly UInt128[] s_IntegerPowers = CreateIntegerPowers();

        /// <summary>Reads a number whose first character <paramref name="c"/> is already consumed.</summary>
        internal object ParseNumber(char c)
        {
            string json = m_Json;
            int length = json.Length;
            int start = m_Index - 1;
            bool fractional = false;
            bool exponent = false;

            if (c is >= '1' and <= '9' && TryReadPlainInteger(c, out object? integer))
                return integer;
            if (c == '0')
            {
                // A leading 0 ends the number unless a fraction follows: "012" reads as 0.
                if (m_Index < length && json[m_Index] == '.')
                {
                    m_Index++;
                    goto Fraction;
                }
                return BoxedInt(0);
            }
            if (c == '-')
            {
                if (m_Index < length && json[m_Index++] == '.')
                    goto Fraction;
                goto Scan;
            }
            if (c == '.')
                goto Fraction;
            goto Scan;

        Fraction:
            if (m_Index < length)
                m_Index++;
            fractional = true;

        Scan:
            while (m_Index < length)
            {
                char next = json[m_Index];
                if (IsDigit(next))
                {
                    m_Index++;
                }
                else if (next == '.')
                {
                    m_Index++;
                    if (m_Index < length)
                        m_Index++;
                    fractional = true;
                }
                else if (next == 'e' || next == 'E')
                {
                    m_Index++;
                    if (m_Index < length)
                    {
                        char sign = json[m_Index++];
                        if ((sign == '+' || sign == '-') && m_Index < length)
                            m_Index++;
                    }
                    exponent = true;
                }
                else
                {
                    break;
                }
            }

            ReadOnlySpan<char> text = json.AsSpan(start, m_Index - start);
            if (fractional || exponent)
                return ConvertFloat(text);
            return text[0] == '-' ? ConvertNegative(text) : ConvertPositive(text);
        }

        /// <summary>
        /// The common case read in one pass: an integer of at most 19 digits that no fraction point, exponent mark or
        /// further digit follows. Anything else leaves the position unchanged for the general scan.
        /// </summary>
        private bool TryReadPlainInteger(char first, [NotNullWhen(true)] out object? integer)
        {
            string json = m_Json;
            int index = m_Index;
            int end = Math.Min(json.Length, index + MaxFastDigits - 1);
            ulong value = (uint)(first - '0');
            for (; index < end && IsDigit(json[index]); index++)
                value = value * 10 + (uint)(json[index] - '0');
            if (index < json.Length && (IsDigit(json[index]) || json[index] == '.' || (json[index] | 0x20) == 'e'))
            {
                integer = null;
                return false;
            }
            m_Index = index;
            if (value < 2147483648UL)
                integer = BoxedInt((int)value);
            else if (value < 9223372036854775808UL)
                integer = (long)value;
            else
                integer = value;
            return true;
        }

        private static object ConvertFloat(ReadOnlySpan<char> text)
        {
            if (!TryParseShortDecimal(text, out double value))
            {
                // The parser would ignore trailing U+0000, which is never part of a number.
                if (text.Contains(EndOfInput) || !double.TryParse(text, FloatStyles, CultureInfo.InvariantCulture, out value))
                    throw NotANumber(text);
            }
            if (value >= -float.MaxValue && value <= float.MaxValue)
                return (float)value;
            return value;
        }

        /// <summary>
        /// The correctly rounded double of a plain decimal ([-]digits[.digits][e[±]digits]) of at most 19 significant
        /// digits whose scale is within 10^±22, the shape of nearly every number in messages; false for anything else,
        /// which the general parser then reads.
        /// </summary>
        internal static bool TryParseShortDecimal(ReadOnlySpan<char> text, out double value)
        {
            value = 0;
            int i = 0;
            bool negative = text[0] == '-';
            if (negative)
                i = 1;
            ulong mantissa = 0;
            int digits = 0;
            int scale = 0;
            bool anyDigit = false;
            for (; i < text.Length && IsDigit(text[i]); i++)
            {
                anyDigit = true;
                if (mantissa == 0 && text[i] == '0')
                    continue;
                if (++digits > MaxFastDigits)
                    return false;
                mantissa = mantissa * 10 + (uint)(text[i] - '0');
            }
            if (i < text.Length && text[i] == '.')
            {
                for (i++; i < text.Length && IsDigit(text[i]); i++)
                {
                    anyDigit = true;
                    scale--;
                    if (mantissa == 0 && text[i] == '0')
                        continue;
                    if (++digits > MaxFastDigits)
                        return false;
                    mantissa = mantissa * 10 + (uint)(text[i] - '0');
                }
            }
            if (!anyDigit)
                return false;
            if (i < text.Length && (text[i] | 0x20) == 'e')
            {
                i++;
                bool negativeExponent = false;
                if (i < text.Length && (text[i] == '+' || text[i] == '-'))
                    negativeExponent = text[i++] == '-';
                int exponentStart = i;
                int power = 0;
                for (; i < text.Length && IsDigit(text[i]); i++)
                {
                    if (power > 1000)
                        return false;
                    power = power * 10 + (text[i] - '0');
                }
                if (i == exponentStart)
                    return false;
                scale += negativeExponent ? -power : power;
            }
            if (i != text.Length)
                return false;

            if (mantissa == 0)
            {
                value = negative ? -0.0 : 0.0;
                return true;
            }
            if (scale < -MaxExactPower || scale > MaxExactPower)
                return false;
            double magnitude;
            if (mantissa <= 1UL << 53)
            {
                // Both operands are exact doubles, so one rounding gives the correctly rounded result.
                magnitude = scale < 0 ? mantissa / s_Powers[-scale] : mantissa * s_Powers[scale];
            }
            else if (scale < 0)
            {
                magnitude = DivideByPowerOfTen(mantissa, -scale);
            }
            else
            {
                return false;
            }
            value = negative ? -magnitude : magnitude;
            return true;
        }

        /// <summary>mantissa / 10^power rounded to nearest, ties to even, for 1 ≤ power ≤ 22, by exact integer division.</summary>
        private static double DivideByPowerOfTen(ulong mantissa, int power)
        {
            UInt128 divisor = s_IntegerPowers[power];
            int mantissaBits = 64 - BitOperations.LeadingZeroCount(mantissa);
            int divisorBits = 128 - (int)UInt128.LeadingZeroCount(divisor);
            // A shift that leaves the quotient 54 to 64 bits long: enough for 53 bits, the rounding bit and the rest.
            int shift = Math.Min(128 - mantissaBits, 63 - mantissaBits + divisorBits);
            (UInt128 quotient128, UInt128 remainder) = UInt128.DivRem((UInt128)mantissa << shift, divisor);
            ulong quotient = (ulong)quotient128;
            int quotientBits = 64 - BitOperations.LeadingZeroCount(quotient);
            int dropped = quotientBits - 53;
            ulong kept = quotient >> dropped;
            ulong rest = quotient & ((1UL << dropped) - 1);
            ulong half = 1UL << (dropped - 1);
            if (rest > half || (rest == half && (remainder != UInt128.Zero || (kept & 1) != 0)))
                kept++;
            return Math.ScaleB(kept, dropped - shift);
        }

        private static object ConvertNegative(ReadOnlySpan<char> text)
        {
            if (text.Length < 2)
                throw NotANumber(text);
            long value = 0;
            for (int i = 1; i < text.Length; i++)
            {
                int digit = text[i] - '0';
                if ((uint)digit > 9)
                    throw NotANumber(text);
                if (value < (long.MinValue + digit) / 10)
                    throw new OverflowException($"The number '{text}' is too small for a 64-bit integer.");
                value = value * 10 - digit;
            }
            return value >= int.MinValue ? BoxedInt((int)value) : value;
        }

        private static object ConvertPositive(ReadOnlySpan<char> text)
        {
            ulong value = 0;
            foreach (char c in text)
            {
                uint digit = (uint)(c - '0');
                if (digit > 9)
                    throw NotANumber(text);
                if (value > (ulong.MaxValue - digit) / 10)
                    throw new OverflowException($"The number '{text}' is too large for a 64-bit integer.");
                value = value * 10 + digit;
            }
            if (value < 2147483648UL)
                return BoxedInt((int)value);
            if (value < 9223372036854775808UL)
                return (long)value;
            return value;
        }

        private static FormatException NotANumber(ReadOnlySpan<char> text) => new($"The input string '{text}' was not in a correct format.");

        private static object[] CreateSmallInts()
        {
            var boxes = new object[1152];
            for (int i = 0; i < boxes.Length; i++)
                boxes[i] = i + SmallIntMin;
            return boxes;
        }

        private static string[] CreateIndexTexts()
        {
            var texts = new string[256];
            for (int i = 0; i < texts.Length; i++)
                texts[i] = i.ToString(CultureInfo.InvariantCulture);
            return texts;
        }

        private static double[] CreatePowers()
        {
            // 10^0 to 10^22 are exact doubles.
            var powers = new double[MaxExactPower + 1];
            double power = 1;
            for (int i = 0; i < powers.Length; i++, power *= 10)
                powers[i] = power;
            return powers;
        }

        private static UInt128[] CreateIntegerPowers()
        {
            var powers = new UInt128[MaxExactPower + 1];
            UInt128 power = 1;
            for (int i = 0; i < powers.Length; i++, power *= 10)
                powers[i] = power;
            return powers;
        }

        // Boxes of small integers are shared: most numbers in messages are small.
        private static object BoxedInt(int value)
        {
            uint slot = (uint)(value - SmallIntMin);
            return slot < (uint)s_SmallInts.Length ? s_SmallInts[slot] : value;
        }

        internal static string IndexText(int index) =>
            (uint)index < (uint)s_IndexTexts.Length ? s_IndexTexts[index] : index.ToString(CultureInfo.InvariantCulture);
    }
}
