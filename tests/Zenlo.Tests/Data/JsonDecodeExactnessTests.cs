/*
 * Compares what JSON.Parse returns with results worked out separately: numbers against
 * double.Parse, and strings against text built alongside the JSON. Whole documents are compared
 * through JsonShape.Of, which writes types as well as values, so i32 7 and f32 7 count as
 * different. Fixed rows cover rounding, width and escape edges, while seeded random numbers and
 * large generated documents cover the ground between them.
 */
using System.Globalization;
using System.Text;
using Xunit;

namespace Zenlo.Tests.Data;

/// <summary>
/// Decoded numbers are exactly the 64-bit float of their text (rounded to 32 bits when in range), and decoded
/// strings are exactly their text, however many strings, escapes and repeats a document holds.
/// </summary>
public class JsonDecodeExactnessTests
{
    /// <summary>
    /// The decoded value matches the general parser's. Most values end as 32-bit floats, which would hide a wrong
    /// last bit of the 64-bit value, so the short-decimal reader's 64-bit result is compared too when it takes the text.
    /// </summary>
    private static void AssertDecodesExactly(string number)
    {
        double value = double.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);
        // Values within float range are expected as 32-bit floats, larger ones as doubles. The
        // cast to object keeps the float boxed as a float; without it the conditional would widen
        // both branches to double.
        string expected = JsonShape.Of(value >= -float.MaxValue && value <= float.MaxValue ? (object)(float)value : value);
        Assert.True(expected == JsonShape.Of(JSON.Parse(number)), number);
        // Comparing bits also tells -0.0 from 0.0, which an ordinary comparison treats as equal.
        // Texts the short reader declines are covered by the check above alone.
        if (JSON.Decoder.TryParseShortDecimal(number, out double shortValue))
            Assert.True(BitConverter.DoubleToInt64Bits(value) == BitConverter.DoubleToInt64Bits(shortValue), $"{number}: {shortValue:R}, not {value:R}");
    }

    /// <summary>
    /// For example, 9007199254740993 lies midway between ...992 and ...994 and goes to ...992,
    /// while 9007199254740995 goes up to ...996. The last two rows are the largest finite double
    /// and the smallest positive one.
    /// </summary>
    [Theory]
    // Halfway between two doubles: ties go to the even one.
    [InlineData("9007199254740993.0")]
    [InlineData("9007199254740995.0")]
    [InlineData("90071992547409930e-1")]
    // 17 to 19 significant digits, the shape of round-trip float texts.
    [InlineData("0.24866858415709278")]
    [InlineData("0.9999999999999999")]
    [InlineData("0.99999999999999999")]
    [InlineData("9999999999999999999e-1")]
    [InlineData("1844674407370955161.5")]
    [InlineData("1234567890123456789e-22")]
    [InlineData("1234567890123456789e-23")]
    [InlineData("-0.30000000000000004")]
    // Scales at and beyond the exact powers of ten, more than 19 digits, negative zero.
    [InlineData("1e22")]
    [InlineData("1e23")]
    [InlineData("1e-22")]
    [InlineData("1e-23")]
    [InlineData("12345678901234567890.5")]
    [InlineData("0.00000000000000000000000000001")]
    [InlineData("-0.0")]
    [InlineData("0.0e5")]
    [InlineData("123.456")]
    [InlineData("5.e3")]
    [InlineData("1.7976931348623157e308")]
    [InlineData("4.9406564584124654e-324")]
    public void DecimalText_DecodesToItsCorrectlyRoundedValue(string text)
    {
        AssertDecodesExactly(text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomDecimalTexts_DecodeToTheirCorrectlyRoundedValues(int seed)
    {
        // The fixed seed repeats the same texts on each run, so a failing number can be
        // reproduced.
        var random = new Random(seed);
        var text = new StringBuilder();
        for (int n = 0; n < 20_000; n++)
        {
            text.Clear();
            if (random.Next(3) == 0)
                text.Append('-');
            int digits = random.Next(1, 22);
            // The point may fall before the first digit or after the last: 0 gives a text such as
            // ".52", which the decoder must accept too.
            int point = random.Next(0, digits + 1);
            for (int i = 0; i < digits; i++)
            {
                if (i == point)
                    text.Append('.');
                // The first digit is 1 to 9, so no text gets a leading zero.
                text.Append((char)('0' + random.Next(i == 0 ? 1 : 0, 10)));
            }
            // The loop never reached the point, so one is added here. Without it the text could be
            // a plain integer, which decodes to an integer type and overflows at 21 digits.
            if (point == digits)
                text.Append(".0");
            if (random.Next(3) == 0)
                text.Append('e').Append(random.Next(-30, 30));
            AssertDecodesExactly(text.ToString());
        }
    }

    [Fact]
    public void ManyDistinctAndRepeatedShortStrings_EachDecodeToTheirOwnText()
    {
        const int count = 5000;
        var text = new StringBuilder("{");
        for (int i = 0; i < count; i++)
            text.Append($"\"k{i}\":[\"v{i % 97}\",\"w{i}\",\"e\\\"{i % 13}\"],");
        text.Append('}');

        var obj = Assert.IsType<JsonObject>(JSON.Parse(text.ToString()));
        // An exact count shows that no two of the distinct keys were taken for the same one.
        Assert.Equal(count, obj.Count);
        for (int i = 0; i < count; i++)
        {
            var values = Assert.IsType<JsonArray>(obj[$"k{i}"]);
            Assert.Equal([$"v{i % 97}", $"w{i}", $"e\"{i % 13}"], values);
        }
    }

    [Theory]
    [InlineData(10, 3)]
    [InlineData(100_000, 7)]
    public void LongStringsWithEscapes_DecodeExactly(int length, int escapeEvery)
    {
        var expected = new StringBuilder();
        var text = new StringBuilder("[\"");
        for (int i = 0; i < length; i++)
        {
            char c = (char)('a' + i % 26);
            // With length 10 and a step of 3, escapes fall before characters 0, 3, 6 and 9, so
            // plain runs and escapes alternate from the very start.
            if (i % escapeEvery == 0)
            {
                expected.Append('\n').Append('\u00e9');
                text.Append("\\n\\u00E9");
            }
            expected.Append(c);
            text.Append(c);
        }
        // The second element shows that reading resumes at the right place after a long string;
        // its escaped backslash must decode to a single one.
        text.Append("\",\"\\\\tail\"]");

        var array = Assert.IsType<JsonArray>(JSON.Parse(text.ToString()));
        Assert.Equal([expected.ToString(), "\\tail"], array);
    }

    [Theory]
    [InlineData("{\"a\\\"b\":1,\"a\\\"b\":2}", "{a\"b:i32 2}")]
    [InlineData("{\"k\":\"x\",\"k\\u0031\":\"x\",\"k1\":\"\\u0078\"}", "{k:'x',k1:'x'}")]
    [InlineData("[\"abcdefghijklmnopqrstuvwxyz0123456\",\"abcdefghijklmnopqrstuvwxyz012345\"]", "['abcdefghijklmnopqrstuvwxyz0123456','abcdefghijklmnopqrstuvwxyz012345']")]
    public void EscapedAndPlainForms_OfOneTextAreOneString(string text, string expected)
    {
        Assert.Equal(expected, JsonShape.Of(JSON.Parse(text)));
    }

    [Fact]
    public void Records_whose_keys_differ_from_the_record_before_keep_their_own_keys()
    {
        string text = "[{\"id\":1,\"name\":2},{\"id\":3,\"nam\":4},{\"idx\":5,\"name\":6},{\"i\\u0064\":7,\"name\\\"\":8},{\"id\":9},{\"name\":10}]";
        Assert.Equal("[{id:i32 1,name:i32 2},{id:i32 3,nam:i32 4},{idx:i32 5,name:i32 6},{id:i32 7,name\":i32 8},{id:i32 9},{name:i32 10}]",
            JsonShape.Of(JSON.Parse(text)));
    }

    /// <summary>
    /// Integers take the first of int, long and ulong that holds them: 2147483647 is i32, and one
    /// more is i64. A point or exponent makes a float, so 7e1 is f32 70 while 70 is i32. In the
    /// last row the stray x after 7 becomes a null element of its own.
    /// </summary>
    [Theory]
    [InlineData("[1234567890123456789,12345678901234567890]", "[i64 1234567890123456789,u64 12345678901234567890]")]
    [InlineData("[2147483647,2147483648,9223372036854775807,9223372036854775808]", "[i32 2147483647,i64 2147483648,i64 9223372036854775807,u64 9223372036854775808]")]
    [InlineData("[7,7.5,7e1,70,7x]", "[i32 7,f32 7.5,f32 70,i32 70,i32 7,null]")]
    public void IntegerTexts_TakeTheWidthOfTheirValue(string text, string expected)
    {
        Assert.Equal(expected, JsonShape.Of(JSON.Parse(text)));
    }

    [Fact]
    public void AnIntegerOfTwentyOneDigits_Overflows()
    {
        // The value is beyond the ulong maximum of 18446744073709551615, and integer text does not
        // fall back to a float, so parsing must throw.
        Assert.Throws<OverflowException>(() => JSON.Parse("[123456789012345678901]"));
    }
}
