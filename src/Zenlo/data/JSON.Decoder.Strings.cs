using System.Buffers;

namespace Zenlo;

public static partial class JSON
{
    public sealed partial class Decoder
    {
        // Messages repeat the same keys in every record and many of the same short values, so short strings
        // are shared through a small table of their own per text. The table is bounded and probing is short,
        // so texts full of distinct strings cost no more than a few compares each.
        private const int MaxSharedLength = 32;
        private const int InitialSharedSlots = 32;
        private const int MaxSharedSlots = 1024;
        private const int MaxProbes = 8;

        // Records of one list have the same keys in the same order: the n-th key of the last object at a depth is the
        // guess for the n-th key of the next one there, taken when the text matches it exactly.
        private const int MaxShapeDepth = 64;
        private const int MaxShapeKeys = 32;

        private string?[]?[]? m_Shapes;
        private string?[]? m_Shared;
        private int m_SharedCount;
        // Strings with escapes are decoded here, then made into one string.
        private char[]? m_Buffer;

        /// <summary>The text up to the closing quote (the opening one is already read), or null when the input ends first.</summary>
        internal string? ParseString()
        {
            string json = m_Json;
            int start = m_Index;
            ReadOnlySpan<char> rest = json.AsSpan(start);
            // Short strings are scanned and hashed in one pass; longer ones are searched for their end.
            int limit = Math.Min(rest.Length, MaxSharedLength + 1);
            uint hash = HashSeed;
            for (int i = 0; i < limit; i++)
            {
                char c = rest[i];
                if (c == '"')
                {
                    m_Index = start + i + 1;
                    return MakeString(rest.Slice(0, i), Finish(hash));
                }
                if (c == '\\')
                    return ParseEscapedString(start, i);
                hash = Step(hash, c);
            }
            int run = rest.IndexOfAny('"', '\\');
            if (run < 0)
            {
                m_Index = json.Length;
                return null;
            }
            if (rest[run] == '"')
            {
                m_Index = start + run + 1;
                return new string(rest.Slice(0, run));
            }
            return ParseEscapedString(start, run);
        }

        /// <summary>A member key of the innermost object: its guess when the text is exactly that, else as <see cref="ParseString"/>.</summary>
        private string? ParseKey()
        {
            int depth = m_Depth - 1;
            int member = m_MemberCounts[depth]++;
            if (depth >= MaxShapeDepth || member >= MaxShapeKeys)
                return ParseString();
            string?[]?[] shapes = m_Shapes ??= new string?[]?[MaxShapeDepth];
            string?[] shape = shapes[depth] ??= new string?[MaxShapeKeys];
            string? guess = shape[member];
            if (guess != null)
            {
                ReadOnlySpan<char> rest = m_Json.AsSpan(m_Index);
                // A guess holds no quotation mark or backslash, so matching text ends the string right after it.
                if (rest.Length > guess.Length && rest[guess.Length] == '"' && rest.StartsWith(guess))
                {
                    m_Index += guess.Length + 1;
                    return guess;
                }
            }
            string? key = ParseString();
            if (key != null && key.AsSpan().IndexOfAny('"', '\\') < 0)
                shape[member] = key;
            return key;
        }

        /// <summary>The rest of a string whose first escape is at <paramref name="start"/> + <paramref name="run"/>.</summary>
        private string? ParseEscapedString(int start, int run)
        {
            string json = m_Json;
            char[] buffer = m_Buffer ??= ArrayPool<char>.Shared.Rent(Math.Max(run + 16, 256));
            if (buffer.Length < run)
                buffer = GrowBuffer(0, run);
            json.CopyTo(start, buffer, 0, run);
            int length = run;
            int index = start + run;
            while (true)
            {
                // Here json[index] is a quotation mark or a backslash.
                if (json[index++] == '"')
                {
                    m_Index = index;
                    return MakeString(buffer.AsSpan(0, length), Hash(buffer.AsSpan(0, length)));
                }
                if (index >= json.Length)
                {
                    m_Index = index;
                    return null;
                }
                char escape = json[index++];
                char decoded;
                switch (escape)
                {
                    case '"':
                    case '/':
                    case '\\':
                        decoded = escape;
                        break;
                    case 'b':
                        decoded = '\b';
                        break;
                    case 'f':
                        decoded = '\f';
                        break;
                    case 'n':
                        decoded = '\n';
                        break;
                    case 'r':
                        decoded = '\r';
                        break;
                    case 't':
                        decoded = '\t';
                        break;
                    case 'u':
                        if (json.Length - index < 4)
                        {
                            m_Index = index;
                            return null;
                        }
                        decoded = ParseHex4(json, index);
                        index += 4;
                        break;
                    default:
                        // Any other escape letter is dropped together with its backslash.
                        goto NextRun;
                }
                if (length == buffer.Length)
                    buffer = GrowBuffer(length, length + 1);
                buffer[length++] = decoded;

            NextRun:
                int next = json.AsSpan(index).IndexOfAny('"', '\\');
                if (next < 0)
                {
                    m_Index = json.Length;
                    return null;
                }
                if (buffer.Length - length < next)
                    buffer = GrowBuffer(length, length + next);
                json.CopyTo(index, buffer, length, next);
                length += next;
                index += next;
            }
        }

        private char[] GrowBuffer(int used, int needed)
        {
            char[] larger = ArrayPool<char>.Shared.Rent(Math.Max(needed, m_Buffer!.Length * 2));
            m_Buffer.AsSpan(0, used).CopyTo(larger);
            ArrayPool<char>.Shared.Return(m_Buffer);
            return m_Buffer = larger;
        }

        private void ReturnBuffer()
        {
            if (m_Buffer == null)
                return;
            ArrayPool<char>.Shared.Return(m_Buffer);
            m_Buffer = null;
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

        /// <summary>A string of <paramref name="text"/> (whose <see cref="Hash"/> is given); short ones seen before in this text are shared.</summary>
        private string MakeString(ReadOnlySpan<char> text, uint hash)
        {
            if (text.Length == 0)
                return string.Empty;
            if (text.Length > MaxSharedLength)
                return new string(text);

            string?[] table = m_Shared ??= new string?[InitialSharedSlots];
            if (m_SharedCount * 2 >= table.Length && table.Length < MaxSharedSlots)
                table = GrowShared(table);
            int mask = table.Length - 1;
            int home = (int)(hash & (uint)mask);
            int slot = home;
            for (int probe = 0; probe < MaxProbes; probe++)
            {
                string? shared = table[slot];
                if (shared == null)
                {
                    m_SharedCount++;
                    return table[slot] = new string(text);
                }
                if (shared.Length == text.Length && text.SequenceEqual(shared))
                    return shared;
                slot = (slot + 1) & mask;
            }
            // A full neighbourhood: the newest string takes the first slot.
            return table[home] = new string(text);
        }

        private string?[] GrowShared(string?[] table)
        {
            var larger = new string?[table.Length * 2];
            int mask = larger.Length - 1;
            foreach (string? shared in table)
            {
                if (shared == null)
                    continue;
                int slot = (int)(Hash(shared) & (uint)mask);
                while (larger[slot] != null)
                    slot = (slot + 1) & mask;
                larger[slot] = shared;
            }
            return m_Shared = larger;
        }

        private const uint HashSeed = 2166136261;

        private static uint Step(uint hash, char c) => (hash ^ c) * 16777619;

        private static uint Finish(uint hash) => hash ^ (hash >> 15);

        private static uint Hash(ReadOnlySpan<char> text)
        {
            uint hash = HashSeed;
            foreach (char c in text)
                hash = Step(hash, c);
            return Finish(hash);
        }
    }
}
