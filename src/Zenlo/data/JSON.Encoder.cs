/*
 * Turns a value and everything below it into JSON text. Encode passes the root through the
 * replacer, then SerializeValue writes it and loops while frames are open. Each round takes the
 * next item of the top frame, lets the replacer change it, and writes comma, indent, key and
 * value. WriteValue writes scalars at once but only opens a frame for a container, so its members
 * are written by later rounds of the loop and not by recursion. An encoder serves a single Encode
 * call; just the builder is kept for the next call on the same thread.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using Zenlo.Lua;

namespace Zenlo;

public static partial class JSON
{
    /// <summary>
    /// Writes values as JSON text, pure ASCII. Nesting is kept on an explicit stack, so deep
    /// structures cannot exhaust the call stack; a structure that contains itself is refused.
    /// </summary>
    public sealed partial class Encoder
    {
        private const int MaxReflectedDepth = 64;

        /// <summary>
        /// The escape table: a backslash and one character where JSON has a short escape; the other control
        /// characters as \u00XX, since JSON does not allow them raw.
        /// </summary>
        private static readonly string?[] s_Characters = CreateCharacters();

        // Characters written as they are: ASCII without the escaped ones.
        private static readonly SearchValues<char> s_PlainChars = SearchValues.Create(CreatePlainChars());

        /// <summary>
        /// Each thread has its own builder, so no lock is needed. The field is null on a thread's
        /// first call and while a call is using the builder.
        /// </summary>
        [ThreadStatic]
        private static StringBuilder? s_CachedBuilder;

        private readonly StringBuilder m_Builder;
        private readonly ReplacerDelegate? m_Replacer;
        /// <summary>
        /// Null means no limit, whereas an empty list makes every object come out as {}. Array
        /// elements are never filtered.
        /// </summary>
        private readonly IList<string>? m_Filter;
        private readonly string m_Space;
        private readonly bool m_Indent;
        /// <summary>
        /// Entry d is m_Space repeated d times; the empty text for depth 0 is the start that Gap
        /// builds on.
        /// </summary>
        private readonly List<string> m_Gaps = new() { string.Empty };
        /// <summary>
        /// Slots below m_Depth are open frames; those above are null or hold finished frames for
        /// Open to reuse.
        /// </summary>
        private Frame[] m_Frames = new Frame[8];
        private int m_Depth;
        /// <summary>
        /// How many of the open frames are plain objects read by reflection, which have their own,
        /// lower limit.
        /// </summary>
        private int m_ReflectedDepth;
        /// <summary>
        /// Stays null until nesting reaches CycleCheckDepth. Once created it is kept up to date for
        /// the rest of the call, even when the depth falls again.
        /// </summary>
        private HashSet<object>? m_Open;

        private Encoder(StringBuilder builder, ReplacerDelegate? replacer, IList<string>? filter, string space)
        {
            m_Builder = builder;
            m_Replacer = replacer;
            m_Filter = filter;
            m_Space = space;
            m_Indent = space.Length > 0;
        }

        /// <summary>
        /// The JSON text of <paramref name="value"/>: passed through <paramref name="replacer"/> (when given),
        /// objects limited to the keys of <paramref name="filter"/> (when given), indented by <paramref name="space"/>
        /// (its first 10 characters; null or empty for compact text).
        /// </summary>
        /// <exception cref="InvalidOperationException">The value contains itself, plain objects nest too deeply, or a Lua value has no JSON form.</exception>
        public static string Encode(object? value, ReplacerDelegate? replacer, IList<string>? filter, string? space)
        {
            // The root has no key, so the replacer gets an empty one. This happens before the
            // builder is taken, so an exception here leaves nothing to undo.
            if (replacer != null)
                value = replacer(string.Empty, value);
            // A root has no container to be left out of, so Undefined gives the same null as in an
            // array.
            if (value is Undefined)
                return "null";

            StringBuilder builder = s_CachedBuilder ?? new StringBuilder(256);
            // Taken out of the cache while in use: a replacer that itself calls Encode on this
            // thread gets a builder of its own instead of writing into this text.
            s_CachedBuilder = null;
            // The cached builder still holds the text of the previous call.
            builder.Clear();
            var encoder = new Encoder(builder, replacer, filter, NormalizeSpace(space));
            try
            {
                encoder.SerializeValue(value);
                return builder.ToString();
            }
            finally
            {
                // Matters after an exception, when frames are still open and their enumerators
                // have to be disposed.
                encoder.CloseAll();
                // A builder that has grown beyond 1,048,576 characters is dropped, so one huge
                // document does not hold its memory for as long as the thread lives.
                if (builder.Capacity <= 1 << 20)
                    s_CachedBuilder = builder;
            }
        }

        /// <summary>Writes one value; objects and arrays are written member by member from the frame stack.</summary>
        private void SerializeValue(object? value)
        {
            // A scalar root leaves m_Depth at 0 and the loop never starts; a container root leaves
            // its frame for the loop.
            WriteValue(value);
            while (m_Depth > 0)
            {
                Frame frame = m_Frames[m_Depth - 1];
                if (!MoveNext(frame, out string key, out object? item))
                {
                    Close();
                    continue;
                }
                // What the replacer returns is also what gets opened, so the members of a
                // container it puts in are passed to it in turn.
                if (m_Replacer != null)
                    item = m_Replacer(key, item);
                // Has to come before the count goes up: with a Undefined and b 1 the result is
                // {"b":1}, without a stray comma.
                if (item is Undefined && !frame.isArray)
                    continue;

                if (frame.count++ > 0)
                    m_Builder.Append(',');
                // The top frame's members stand at level m_Depth, one deeper than its closing
                // bracket.
                if (m_Indent)
                    m_Builder.Append('\n').Append(Gap(m_Depth));
                if (!frame.isArray)
                {
                    SerializeString(key);
                    m_Builder.Append(m_Indent ? ": " : ":");
                }
                // An array element keeps its place so that later indexes do not shift: 1,
                // Undefined, 2 becomes [1,null,2].
                if (item is Undefined)
                    m_Builder.Append("null");
                else
                    WriteValue(item);
            }
        }

        /// <summary>Writes a scalar, or opens the frame of a container.</summary>
        private void WriteValue(object? value)
        {
            // The common cases of decoded documents come first.
            switch (value)
            {
                // Catches null here, so WriteOtherValue can rely on a value being present.
                case null:
                    m_Builder.Append("null");
                    return;
                case string text:
                    SerializeString(text);
                    return;
                case int number:
                    AppendNumber(number, null);
                    return;
                // Must be matched before the general IDictionary case, which would read the
                // entries through key conversion and search the whole map for each filter key.
                case Dictionary<string, object?> map:
                    OpenMap(map);
                    return;
                case List<object?> list:
                    Open(list, true, Source.ObjectList).objectList = list;
                    return;
                case bool flag:
                    m_Builder.Append(flag ? "true" : "false");
                    return;
                case float number:
                    AppendFloat(number);
                    return;
                case long number:
                    AppendNumber(number, null);
                    return;
                case double number:
                    AppendDouble(number);
                    return;
            }
            WriteOtherValue(value);
        }

        /// <summary>
        /// The order of the cases matters: dictionaries are enumerable too, so IDictionary has to
        /// precede IEnumerable, and reading members by reflection is left for what nothing else
        /// matches.
        /// </summary>
        private void WriteOtherValue(object value)
        {
            switch (value)
            {
                case uint number:
                    AppendNumber(number, null);
                    return;
                case ulong number:
                    AppendNumber(number, null);
                    return;
                case short number:
                    AppendNumber(number, null);
                    return;
                case ushort number:
                    AppendNumber(number, null);
                    return;
                case byte number:
                    AppendNumber(number, null);
                    return;
                case sbyte number:
                    AppendNumber(number, null);
                    return;
                case decimal number:
                    AppendNumber(number, null);
                    return;
                case nint number:
                    AppendNumber(number, null);
                    return;
                case nuint number:
                    AppendNumber(number, null);
                    return;
                // Becomes a string of one character; the quotes are added here because
                // SerializeChar writes only the content.
                case char c:
                    m_Builder.Append('"');
                    SerializeChar(c);
                    m_Builder.Append('"');
                    return;
                case IProtectedNumber protectedNumber:
                    // Goes back through WriteValue, so the plain value is formatted by the case
                    // for its own type.
                    WriteValue(protectedNumber.PlainValue);
                    return;
                case LuaTableRef table:
                    WriteValue(FromLua(table));
                    return;
                case LuaFunctionRef:
                    // Encode's finally block releases the open frames, and the text written so far
                    // is discarded.
                    throw new InvalidOperationException("cannot encode a function value");
                case IDictionary dictionary:
                    OpenDictionary(dictionary, NonGenericAccess.s_Instance);
                    return;
                case Enum enumValue:
                    // "D" gives the underlying number, so a member with value 2 is written as 2
                    // without quotes.
                    m_Builder.Append(enumValue.ToString("D"));
                    return;
                case DateTime time:
                    // "O" is the round-trip form, which keeps the full fraction of a second and
                    // any offset.
                    SerializeString(time.ToString("O", CultureInfo.InvariantCulture));
                    return;
                case DateTimeOffset time:
                    SerializeString(time.ToString("O", CultureInfo.InvariantCulture));
                    return;
                case TimeSpan span:
                    // "c" does not depend on culture: an hour and a half becomes "01:30:00".
                    SerializeString(span.ToString("c", CultureInfo.InvariantCulture));
                    return;
                case Guid guid:
                    SerializeString(guid.ToString("D"));
                    return;
                case IEnumerable collection:
                    OpenCollection(collection);
                    return;
                default:
                    OpenMembers(value);
                    return;
            }
        }

        /// <summary>
        /// Formats into a stack buffer to avoid a string for each number; ToString steps in only if
        /// 64 characters are too few. The invariant culture guarantees the decimal point JSON
        /// requires.
        /// </summary>
        private void AppendNumber<T>(T value, string? format) where T : struct, ISpanFormattable
        {
            Span<char> buffer = stackalloc char[64];
            if (value.TryFormat(buffer, out int written, format, CultureInfo.InvariantCulture))
                m_Builder.Append(buffer.Slice(0, written));
            else
                m_Builder.Append(value.ToString(format, CultureInfo.InvariantCulture));
        }

        // NaN and the infinities have no JSON form; null is what a reader can take back.
        private void AppendFloat(float value)
        {
            // Seven significant digits hide binary noise but may round: 16777216 is written as
            // 1.677722E+07.
            if (float.IsFinite(value))
                AppendNumber(value, "G7");
            else
                m_Builder.Append("null");
        }

        private void AppendDouble(double value)
        {
            // Fifteen digits turn the sum of 0.1 and 0.2 into 0.3, so a double does not always
            // read back bit for bit.
            if (double.IsFinite(value))
                AppendNumber(value, "G15");
            else
                m_Builder.Append("null");
        }

        /// <summary>A quoted string, every code unit at or above 128 as a \u escape.</summary>
        private void SerializeString(string text)
        {
            // Alternates between plain runs, copied in one piece, and runs of escaped characters.
            // For ab"c it copies ab, escapes the quote, then finds nothing special in the rest and
            // copies c.
            m_Builder.Append('"');
            int index = 0;
            while (index < text.Length)
            {
                // The result is relative to the slice, which is why it is added to index below
                // instead of replacing it.
                int special = text.AsSpan(index).IndexOfAnyExcept(s_PlainChars);
                if (special < 0)
                {
                    m_Builder.Append(text.AsSpan(index));
                    break;
                }
                m_Builder.Append(text.AsSpan(index, special));
                index += special;
                // Escaped characters tend to come in runs (non-Latin text).
                do
                {
                    // The character at index is already known to need escaping, so the loop tests
                    // only from the next one on.
                    SerializeChar(text[index++]);
                }
                while (index < text.Length && !s_PlainChars.Contains(text[index]));
            }
            m_Builder.Append('"');
        }

        private void SerializeChar(char c)
        {
            // Keeps the index within the table's 128 entries.
            if (c < 128)
            {
                string? escape = s_Characters[c];
                // SerializeString passes only characters that need an escape; a plain one arrives
                // here from a single char value, such as 'A'.
                if (escape != null)
                    m_Builder.Append(escape);
                else
                    m_Builder.Append(c);
                return;
            }
            const string hex = "0123456789abcdef";
            Span<char> unicode = stackalloc char[6];
            unicode[0] = '\\';
            unicode[1] = 'u';
            unicode[2] = hex[c >> 12];
            unicode[3] = hex[(c >> 8) & 0xF];
            unicode[4] = hex[(c >> 4) & 0xF];
            unicode[5] = hex[c & 0xF];
            m_Builder.Append(unicode);
        }

        /// <summary>
        /// Builds missing levels from the one before and keeps them, so each indent text is made
        /// once per call. With two spaces, depth 3 gives six.
        /// </summary>
        private string Gap(int depth)
        {
            while (m_Gaps.Count <= depth)
                m_Gaps.Add(m_Gaps[m_Gaps.Count - 1] + m_Space);
            return m_Gaps[depth];
        }

        private static string?[] CreateCharacters()
        {
            var table = new string?[128];
            for (int c = 0; c < 0x20; c++)
                table[c] = "\\u00" + ((byte)c).ToString("x2", CultureInfo.InvariantCulture);
            table['"'] = "\\\"";
            table['\b'] = "\\b";
            table['\f'] = "\\f";
            table['\n'] = "\\n";
            table['\r'] = "\\r";
            table['\t'] = "\\t";
            table['\\'] = "\\\\";
            return table;
        }

        /// <summary>
        /// Reads s_Characters, so that field has to be declared before s_PlainChars; static
        /// initialisers run in the order they are written. Of 128 characters, 32 controls, the
        /// quote and the backslash drop out, which leaves 94.
        /// </summary>
        private static string CreatePlainChars()
        {
            var plain = new StringBuilder(128);
            for (char c = '\0'; c < 128; c++)
            {
                if (s_Characters[c] == null)
                    plain.Append(c);
            }
            return plain.ToString();
        }
    }
}
