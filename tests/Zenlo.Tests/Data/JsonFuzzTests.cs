/*
 * Checks JSON.Parse and JSON.Stringify against generated input in two ways. Documents built from
 * RandomValue must decode and encode back to identical text. Truncated documents, mutated
 * documents and plain character noise go through ParseMustReturnOrRaiseDocumentedError, which
 * tolerates two exception types and lets others fail the test. Each test seeds its own generators,
 * so a failure repeats on the next run; adding, removing or reordering random draws changes the
 * documents that follow.
 */
using System.Globalization;
using System.Text;
using Xunit;

namespace Zenlo.Tests.Data;

/// <summary>
/// Random, truncated and mutated documents from fixed seeds. The work is bounded by the number and size
/// of the documents; a decoder that looped would never finish these tests.
/// </summary>
public class JsonFuzzTests
{
    /// <summary>
    /// Weighted towards characters that mean something to a JSON parser: brackets, number parts,
    /// escape letters and the letters of true, false and null. The tail adds blanks, a line
    /// separator, NUL, a non-ASCII letter and half a surrogate pair. Editing the string changes the
    /// noise the fixed seeds produce.
    /// </summary>
    private const string Alphabet = "{}[]\",:.-+eE0123456789\\/ubfnrt aslx\t\n\u00a0\u2028\u0000\u00e9\ud83d";

    private static object? RandomValue(Random random, int depth)
    {
        // Kinds 8 and 9 are the containers. Below depth 4 they can no longer be drawn, which ends
        // the recursion.
        int kind = random.Next(depth > 4 ? 8 : 10);
        switch (kind)
        {
            case 0: return null;
            case 1: return random.Next(2) == 0;
            case 2: return random.Next(int.MinValue, int.MaxValue);
            // The upper bound is exclusive, so the number always lies below the int range and
            // needs a long.
            case 3: return random.NextInt64(long.MinValue, int.MinValue);
            // Adds 2^63 to a non-negative long, which gives a number too large for long that still
            // fits ulong without wrapping.
            case 4: return (ulong)random.NextInt64() + 9223372036854775808UL;
            case 5:
                // Only floats that their own 7-digit text reads back to, so the text is stable.
                float f = (float)((random.NextDouble() - 0.5) * Math.Pow(10, random.Next(-20, 30)));
                return float.Parse(f.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
            // Adding 1e39 keeps the number above the float range, so it is decoded as a double and
            // keeps its 15 written digits. A smaller one would come back as a float and be written
            // with 7.
            case 6: return random.NextDouble() * 1e300 + 1e39;
            case 7: return RandomString(random);
            case 8:
                var array = new JsonArray();
                for (int i = random.Next(5); i > 0; i--)
                    array.Add(RandomValue(random, depth + 1));
                return array;
            default:
                var obj = new JsonObject();
                // Assigning through the indexer lets a repeated random name, such as two empty
                // ones, overwrite the earlier member.
                for (int i = random.Next(5); i > 0; i--)
                    obj[RandomString(random)] = RandomValue(random, depth + 1);
                return obj;
        }
    }

    private static string RandomString(Random random)
    {
        var builder = new StringBuilder();
        for (int i = random.Next(8); i > 0; i--)
        {
            // Four equally likely sources: ASCII with its control characters, surrogates that are
            // often unpaired, other code units from 128 up, and the eight characters that have a
            // short escape.
            builder.Append(random.Next(4) switch
            {
                0 => (char)random.Next(0, 128),
                1 => (char)random.Next(0xD800, 0xE000),
                2 => (char)random.Next(128, 0x10000),
                _ => "\"\\/\b\f\n\r\t"[random.Next(8)],
            });
        }
        return builder.ToString();
    }

    private static void ParseMustReturnOrRaiseDocumentedError(string text)
    {
        object? value;
        try
        {
            value = JSON.Parse(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // A refusal with one of these two errors is a valid outcome, and there is no value
            // left to encode.
            return;
        }
        // Whatever was decoded can be written again.
        JSON.Stringify(value);
    }

    private static IEnumerable<string> Documents(int seed, int count)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            object? value = RandomValue(random, 0);
            // About a third of the documents get an indent of 0 to 3. Value and layout draw from
            // the same generator, so the layout draws also influence the next document.
            yield return random.Next(3) == 0 ? JSON.Stringify(value, random.Next(4)) : JSON.Stringify(value);
        }
    }

    [Fact]
    public void RandomDocuments_DecodeAndEncodeBackToTheSameText()
    {
        foreach (string text in Documents(1, 500))
        {
            // Recovers the indent from the text itself. Line breaks inside strings are escaped, so
            // a raw one comes from indentation, and the second line is one level deep. "[\n
            // 1\n]" thus gives three blanks, and text without a line break gives the compact form.
            string space = text.Contains('\n') ? new string(' ', text.Split('\n')[1].TakeWhile(c => c == ' ').Count()) : "";
            Assert.Equal(text, JSON.Stringify(JSON.Parse(text), space));
        }
    }

    [Fact]
    public void TruncatedDocuments_ReturnOrRaiseOnlyFormatAndOverflowErrors()
    {
        foreach (string text in Documents(2, 150))
        {
            // Parsing each prefix costs quadratic time, so long documents are cut to 300
            // characters.
            string cut = text.Length > 300 ? text.Substring(0, 300) : text;
            for (int length = 0; length < cut.Length; length++)
                ParseMustReturnOrRaiseDocumentedError(cut.Substring(0, length));
        }
    }

    [Fact]
    public void MutatedDocuments_ReturnOrRaiseOnlyFormatAndOverflowErrors()
    {
        var random = new Random(3);
        foreach (string text in Documents(4, 400))
        {
            for (int round = 0; round < 10; round++)
            {
                var chars = new StringBuilder(text);
                for (int edits = random.Next(1, 4); edits > 0; edits--)
                {
                    // The extra position is the end of the text, where an insertion is still
                    // valid.
                    int at = random.Next(chars.Length + 1);
                    char c = Alphabet[random.Next(Alphabet.Length)];
                    switch (random.Next(3))
                    {
                        case 0: chars.Insert(at, c); break;
                        // When the position is the end, the guard sends this case to the default,
                        // whose own test then does nothing, so some edits leave the text as it
                        // was.
                        case 1 when at < chars.Length: chars[at] = c; break;
                        default: if (at < chars.Length) chars.Remove(at, 1); break;
                    }
                }
                ParseMustReturnOrRaiseDocumentedError(chars.ToString());
            }
        }
    }

    [Fact]
    public void RandomText_ReturnsOrRaisesOnlyFormatAndOverflowErrors()
    {
        var random = new Random(5);
        for (int i = 0; i < 5000; i++)
        {
            var chars = new char[random.Next(1, 60)];
            for (int j = 0; j < chars.Length; j++)
                chars[j] = Alphabet[random.Next(Alphabet.Length)];
            ParseMustReturnOrRaiseDocumentedError(new string(chars));
        }
    }
}
