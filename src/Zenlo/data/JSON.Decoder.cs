namespace Zenlo;

public static partial class JSON
{
    /// <summary>
    /// Lenient decoder over the UTF-16 code units of one text. Nesting is kept on an explicit
    /// stack, so deeply nested input cannot exhaust the call stack.
    /// </summary>
    public sealed partial class Decoder
    {
        private const char EndOfInput = '\0';
        private const int InitialDepth = 16;
        private const int MaxSizeHint = 64;

        private static readonly object s_False = false;
        private static readonly object s_True = true;

        private readonly string m_Json;
        private readonly ReviverDelegate? m_Reviver;
        private int m_Index;

        // Open containers, innermost last; m_Keys holds the member key an object is waiting to fill.
        private object[] m_Containers = new object[InitialDepth];
        private string?[] m_Keys = new string?[InitialDepth];
        // Size of the last object and of the last array closed at each depth: records of one list tend to be alike,
        // and a record's objects and arrays at one depth are usually of different sizes.
        private int[] m_ObjectHints = new int[InitialDepth];
        private int[] m_ArrayHints = new int[InitialDepth];
        // Members read so far by each open object (for its key guesses).
        private int[] m_MemberCounts = new int[InitialDepth];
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
            object? value;
            try
            {
                value = decoder.ParseValue();
            }
            finally
            {
                decoder.ReturnBuffer();
            }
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
                    Push(new JsonArray(HintAt(m_ArrayHints)));
                    goto ReadArray;
                case '{':
                    Push(new JsonObject(HintAt(m_ObjectHints)));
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
                int size = m_Depth * 2;
                Array.Resize(ref m_Containers, size);
                Array.Resize(ref m_Keys, size);
                Array.Resize(ref m_ObjectHints, size);
                Array.Resize(ref m_ArrayHints, size);
                Array.Resize(ref m_MemberCounts, size);
            }
            m_Containers[m_Depth] = container;
            m_Keys[m_Depth] = null;
            m_MemberCounts[m_Depth] = 0;
            m_Depth++;
        }

        private int HintAt(int[] hints) => m_Depth < hints.Length ? Math.Min(hints[m_Depth], MaxSizeHint) : 0;

        private object Pop()
        {
            m_Depth--;
            object container = m_Containers[m_Depth];
            if (container is JsonArray array)
                m_ArrayHints[m_Depth] = array.Count;
            else
                m_ObjectHints[m_Depth] = ((JsonObject)container).Count;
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
    }
}
