using System.Globalization;
using System.Text;

namespace Zenlo;

public static partial class JSON
{
    /// <summary>
    /// Lenient decoder over the UTF-16 code units of one text. Nesting is kept on an explicit
    /// stack, so deeply nested input cannot exhaust the call stack.
    /// </summary>
    public sealed class Decoder
    {
        private const char EndOfInput = '\0';
        private const NumberStyles FloatStyles = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

        private static readonly object s_False = false;
        private static readonly object s_True = true;

        private readonly string m_Json;
        private readonly ReviverDelegate? m_Reviver;
        private int m_Index;
        private StringBuilder? m_Builder;
        private string?[]? m_KeyCache;

        private const int KeyCacheSize = 256;
        private const int MaxCachedKeyLength = 32;

        // Open containers, innermost last; m_Keys holds the member key an object is waiting to fill.
        private object[] m_Containers = new object[16];
        private string?[] m_Keys = new string?[16];
        // Size of the last container closed at each depth: records of one list tend to be alike.
        private int[] m_SizeHints = new int[16];
        private int m_Depth;

        private Decoder(string json, ReviverDelegate? reviver)
        {
            m_Json = json;
            m_Reviver = reviver;
        }

        /// <summary>The first value of <paramref name="json"/>, revived last with the empty key when a reviver is given.</summary>
        public static object? Decode(string json, ReviverDelegate? reviver)
        {
            ArgumentNullException.ThrowIfNull(json);
            var decoder = new Decoder(json, reviver);
            object? value = decoder.ParseValue();
            return reviver != null ? reviver(string.Empty, value) : value;
        }

        /// <summary>
        /// Reads one value. Objects and arrays are read in the same loop: opening one pushes it,
        /// finishing (or failing) one pops it and hands the result to the container below.
        /// </summary>
        internal object? ParseValue()
        {
            object? value;
            char c;

        ReadValue:
            c = NextChar(true);
            switch (c)
            {
                case '"':
                    value = ParseString();
                    goto Deliver;
                case '-':
                case '.':
                case >= '0' and <= '9':
                    value = ParseNumber(c);
                    goto Deliver;
                case '[':
                    Push(new JsonArray(SizeHint()));
                    goto ReadArray;
                case '{':
                    Push(new JsonObject(SizeHint()));
                    goto ReadObject;
                case 't':
                    value = ReadLiteral("rue") ? s_True : null;
                    goto Deliver;
                case 'f':
                    value = ReadLiteral("alse") ? s_False : null;
                    goto Deliver;
                case 'n':
                    ReadLiteral("ull");
                    value = null;
                    goto Deliver;
                default:
                    value = null;
                    goto Deliver;
            }

        ReadArray:
            c = NextChar(true);
            switch (c)
            {
                case EndOfInput:
                    value = PopFailed();
                    goto Deliver;
                case ',':
                    goto ReadArray;
                case ']':
                    value = Pop();
                    goto Deliver;
                default:
                    m_Index--;
                    goto ReadValue;
            }

        ReadObject:
            c = NextChar(true);
            switch (c)
            {
                case EndOfInput:
                    value = PopFailed();
                    goto Deliver;
                case ',':
                    goto ReadObject;
                case '}':
                    value = Pop();
                    goto Deliver;
                case '"':
                    // A key that is not a complete string cannot be stored, so the object fails.
                    string? key = ParseKey();
                    if (key == null || NextChar(true) != ':')
                    {
                        value = PopFailed();
                        goto Deliver;
                    }
                    m_Keys[m_Depth - 1] = key;
                    goto ReadValue;
                default:
                    value = PopFailed();
                    goto Deliver;
            }

        Deliver:
            if (m_Depth == 0)
                return value;
            object container = m_Containers[m_Depth - 1];
            if (container is JsonArray array)
            {
                if (m_Reviver != null)
                    value = m_Reviver(IndexText(array.Count), value);
                array.Add(value);
                goto ReadArray;
            }
            var obj = (JsonObject)container;
            string memberKey = m_Keys[m_Depth - 1]!;
            if (m_Reviver != null)
                value = m_Reviver(memberKey, value);
            obj[memberKey] = value;
            goto ReadObject;
        }

        private void Push(object container)
        {
            if (m_Depth == m_Containers.Length)
            {
                Array.Resize(ref m_Containers, m_Depth * 2);
                Array.Resize(ref m_Keys, m_Depth * 2);
                Array.Resize(ref m_SizeHints, m_Depth * 2);
            }
            m_Containers[m_Depth] = container;
            m_Keys[m_Depth] = null;
            m_Depth++;
        }

        private int SizeHint() => m_Depth < m_SizeHints.Length ? Math.Min(m_SizeHints[m_Depth], 64) : 0;

        private object Pop()
        {
            m_Depth--;
            object container = m_Containers[m_Depth];
            m_SizeHints[m_Depth] = container is JsonArray array ? array.Count : ((JsonObject)container).Count;
            m_Containers[m_Depth] = null!;
            m_Keys[m_Depth] = null;
            return container;
        }

        private object? PopFailed()
        {
            Pop();
            return null;
        }

        private bool ReadLiteral(string rest)
        {
            if (m_Json.Length - m_Index < rest.Length || string.CompareOrdinal(m_Json, m_Index, rest, 0, rest.Length) != 0)
                return false;
            m_Index += rest.Length;
            return true;
        }

        /// <summary>The code unit at the read position (after white space when <paramref name="eat"/>), or U+0000 at the end without advancing.</summary>
        internal char NextChar(bool eat)
        {
            string json = m_Json;
            int index = m_Index;
            if (eat)
            {
                while (index < json.Length && IsWhiteSpace(json[index]))
                    index++;
            }
            if (index >= json.Length)
            {
                m_Index = index;
                return EndOfInput;
            }
            m_Index = index + 1;
            return json[index];
        }

        /// <summary>
        /// A member key: like <see cref="ParseString"/>, but short plain keys are shared through a small
        /// cache, since messages repeat the same keys in every record.
        /// </summary>
        private string? ParseKey()
        {
            string json = m_Json;
            int start = m_Index;
            int run = json.AsSpan(start).IndexOfAny('"', '\\');
            if (run <= 0 || run > MaxCachedKeyLength || json[start + run] != '"')
                return ParseString();
            ReadOnlySpan<char> text = json.AsSpan(start, run);
            int slot = (run * 31 + text[0] * 7 + text[run - 1] * 3 + text[run >> 1]) & (KeyCacheSize - 1);
            string?[] cache = m_KeyCache ??= new string?[KeyCacheSize];
            string? key = cache[slot];
            if (key == null || !text.SequenceEqual(key))
                cache[slot] = key = text.ToString();
            m_Index = start + run + 1;
            return key;
        }

        /// <summary>The text up to the closing quote (the opening one is already read), or null when the input ends first.</summary>
        internal string? ParseString()
        {
            string json = m_Json;
            int start = m_Index;
            int run = json.AsSpan(start).IndexOfAny('"', '\\');
            if (run < 0)
            {
                m_Index = json.Length;
                return null;
            }
            if (json[start + run] == '"')
            {
                m_Index = start + run + 1;
                return json.Substring(start, run);
            }

            StringBuilder builder = m_Builder ??= new StringBuilder();
            builder.Clear();
            builder.Append(json, start, run);
            int index = start + run;
            while (index < json.Length)
            {
                char c = json[index++];
                if (c == '"')
                {
                    m_Index = index;
                    return builder.ToString();
                }
                if (c != '\\')
                {
                    builder.Append(c);
                    continue;
                }
                if (index >= json.Length)
                {
                    m_Index = index;
                    return null;
                }
                char escape = json[index++];
                switch (escape)
                {
                    case '"':
                    case '/':
                    case '\\':
                        builder.Append(escape);
                        break;
                    case 'b':
                        builder.Append('\b');
                        break;
                    case 'f':
                        builder.Append('\f');
                        break;
                    case 'n':
                        builder.Append('\n');
                        break;
                    case 'r':
                        builder.Append('\r');
                        break;
                    case 't':
                        builder.Append('\t');
                        break;
                    case 'u':
                        if (json.Length - index < 4)
                        {
                            m_Index = index;
                            return null;
                        }
                        builder.Append(ParseHex4(json, index));
                        index += 4;
                        break;
                    // Any other escape letter is dropped together with its backslash.
                }
                int next = json.AsSpan(index).IndexOfAny('"', '\\');
                if (next > 0)
                {
                    builder.Append(json, index, next);
                    index += next;
                }
                else if (next < 0)
                {
                    break;
                }
            }
            m_Index = json.Length;
            return null;
        }

        private static char ParseHex4(string json, int index)
        {
            int code = 0;
            for (int i = 0; i < 4; i++)
            {
                char h = json[index + i];
                if (!IsHexDigit(h))
                    throw new FormatException($"The escape '\\u{json.Substring(index, 4)}' is not a hexadecimal number.");
                code = code * 16 + HexValue(h);
            }
            return (char)code;
        }

        /// <summary>Reads a number whose first character <paramref name="c"/> is already consumed.</summary>
        internal object ParseNumber(char c)
        {
            string json = m_Json;
            int length = json.Length;
            int start = m_Index - 1;
            bool fractional = false;
            bool exponent = false;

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

        private static object ConvertFloat(ReadOnlySpan<char> text)
        {
            // The parser would ignore trailing U+0000, which is never part of a number.
            if (text.Contains(EndOfInput) || !double.TryParse(text, FloatStyles, CultureInfo.InvariantCulture, out double value))
                throw NotANumber(text);
            if (value >= -float.MaxValue && value <= float.MaxValue)
                return (float)value;
            return value;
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

        /// <summary>Blanks, tabs, line breaks, form and line tabulation, and the Unicode space separators (not U+0085, U+2028, U+2029).</summary>
        internal static bool IsWhiteSpace(char c)
        {
            if (c <= ' ')
                return c == ' ' || (c >= '\t' && c <= '\r');
            if (c < '\u00A0')
                return false;
            return c == '\u00A0' || c == '\u1680' || c == '\u180E' || (c >= '\u2000' && c <= '\u200A')
                || c == '\u202F' || c == '\u205F' || c == '\u3000' || c == '\uFEFF';
        }

        internal static bool IsDigit(char c) => (uint)(c - '0') <= 9;

        internal static bool IsHexDigit(char c) => IsDigit(c) || (uint)((c | 0x20) - 'a') <= 5;

        private static int HexValue(char c) => IsDigit(c) ? c - '0' : (c | 0x20) - 'a' + 10;

        private static readonly object[] s_SmallInts = CreateSmallInts();
        private static readonly string[] s_IndexTexts = CreateIndexTexts();

        private const int SmallIntMin = -128;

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
