/*
 * Pins what JSON.Parse returns or raises for small texts, valid and broken. The value table
 * renders each result through JsonShape.Of, so a row checks runtime types as well as values. Two
 * further tables hold the texts that raise FormatException and OverflowException instead of
 * yielding null. The remaining tests cover the optional reviver callback, which is handed a key
 * and a decoded value and answers with the value to store, and then independence from the current
 * culture and very deep nesting.
 */
using Xunit;

namespace Zenlo.Tests.Data;

public class JsonDecodeTests
{
    /// <summary>
    /// Broken text mostly decodes to null at the level where it breaks. In "[nul]" the letters n, u
    /// and l each give one null element, while "{\"a\":tru}" loses the whole object. Text after a
    /// complete value is ignored, so "truex" is true.
    /// </summary>
    [Theory]
    // Structures: stray commas, missing commas, trailing text, failures at the level where they happen.
    [InlineData("{\"a\":1 \"b\":[1,,2,]}  x", "{a:i32 1,b:[i32 1,i32 2]}")]
    [InlineData("{\"a\":1", "null")]
    [InlineData("[1,2", "null")]
    [InlineData("[0", "null")]
    [InlineData("[", "null")]
    [InlineData("{\"a\":tru}", "null")]
    [InlineData("{\"a\":x}", "{a:null}")]
    [InlineData("{,\"a\":1,,}", "{a:i32 1}")]
    [InlineData("{\"a\":1,\"a\":2}", "{a:i32 2}")]
    [InlineData("{\"a\" 1}", "null")]
    [InlineData("{1:2}", "null")]
    [InlineData("{\"a\":[1,2}", "null")]
    [InlineData("[{\"a\" 1},2]", "[null,null,i32 2]")]
    [InlineData("[[1,2]", "null")]
    [InlineData("[}]", "[null]")]
    [InlineData("[1 2 true]", "[i32 1,i32 2,true]")]
    [InlineData("{\"a\":{}}}", "{a:{}}")]
    [InlineData("[1\u0000,2]", "null")]
    [InlineData("{\"\\u:\"", "null")]
    [InlineData("", "null")]
    [InlineData("   ", "null")]
    [InlineData("]", "null")]
    // Literals.
    [InlineData("true", "true")]
    [InlineData("false", "false")]
    [InlineData("null", "null")]
    [InlineData("truex", "true")]
    [InlineData("tru", "null")]
    [InlineData("fals", "null")]
    [InlineData("[nul]", "[null,null,null]")]
    // White space: the Unicode space separators count, U+0085 and U+2028 do not.
    [InlineData("\u00A0\u1680\u180E\u2000\u200A\u202F\u205F\u3000\uFEFF\u000B\u000C[1]", "[i32 1]")]
    [InlineData("\u2028 1", "null")]
    [InlineData("\u0085 1", "null")]
    [InlineData("[1\u2029]", "[i32 1,null]")]
    // Strings and escapes.
    [InlineData("\"\\q\"", "''")]
    [InlineData("\"\\u00e9\"", "'\u00e9'")]
    [InlineData("\"\\u00E9\\u4F60\"", "'\u00e9\u4f60'")]
    [InlineData("\"\\\"\\/\\\\\\b\\f\\n\\r\\t\"", "'\"/\\\b\f\n\r\t'")]
    [InlineData("\"a\u0001\tb\u0000c\"", "'a\u0001\tb\u0000c'")]
    [InlineData("\"\"", "''")]
    [InlineData("\"abc", "null")]
    [InlineData("\"a\\", "null")]
    [InlineData("\"\\u12\"", "null")]
    [InlineData("\"\\ud83d\\ude00\"", "'\ud83d\ude00'")]
    // Numbers: integer widths at their boundaries, floats by range.
    [InlineData("42", "i32 42")]
    [InlineData("-7", "i32 -7")]
    [InlineData("-0", "i32 0")]
    [InlineData("012", "i32 0")]
    [InlineData("0e5", "i32 0")]
    [InlineData("[0,1]", "[i32 0,i32 1]")]
    [InlineData("2147483647", "i32 2147483647")]
    [InlineData("2147483648", "i64 2147483648")]
    [InlineData("-2147483648", "i32 -2147483648")]
    [InlineData("-2147483649", "i64 -2147483649")]
    [InlineData("3000000000", "i64 3000000000")]
    [InlineData("9223372036854775807", "i64 9223372036854775807")]
    [InlineData("9223372036854775808", "u64 9223372036854775808")]
    [InlineData("-9223372036854775808", "i64 -9223372036854775808")]
    [InlineData("18446744073709551615", "u64 18446744073709551615")]
    [InlineData("-012", "i32 -12")]
    [InlineData("1.5", "f32 1.5")]
    [InlineData("1.0", "f32 1")]
    [InlineData("0.5", "f32 0.5")]
    [InlineData(".5", "f32 0.5")]
    [InlineData("-.5", "f32 -0.5")]
    [InlineData("2e3", "f32 2000")]
    [InlineData("-1.5E+2", "f32 -150")]
    [InlineData("1e-2", "f32 0.01")]
    [InlineData("3.4028234663852886e38", "f32 3.4028235E+38")]
    [InlineData("-3.4028234663852886e38", "f32 -3.4028235E+38")]
    [InlineData("3.4028235e38", "f64 3.4028235E+38")]
    [InlineData("3.5e38", "f64 3.5E+38")]
    [InlineData("1e300", "f64 1E+300")]
    [InlineData("-1e300", "f64 -1E+300")]
    [InlineData("1e400", "f64 Infinity")]
    [InlineData("1.5x", "f32 1.5")]
    [InlineData("[1.5,-2]", "[f32 1.5,i32 -2]")]
    public void Parse_GivesTheDocumentedValue(string text, string expected)
    {
        // The shape carries a type prefix, so "1" (i32 1) and "1.0" (f32 1) cannot pass for each
        // other. The float limit is tested on the unrounded number: 3.4028234663852886e38 is still
        // f32, while 3.4028235e38 lies just above it and stays f64.
        Assert.Equal(expected, JsonShape.Of(JSON.Parse(text)));
    }

    [Theory]
    [InlineData("-")]
    [InlineData("[-]")]
    [InlineData("-x")]
    [InlineData("- 1")]
    [InlineData("--1")]
    [InlineData("-e5")]
    [InlineData(".")]
    [InlineData("-.")]
    [InlineData("1.x")]
    [InlineData("[1.]")]
    [InlineData("1. ")]
    [InlineData("1e")]
    [InlineData("1e+")]
    [InlineData("[1ex]")]
    [InlineData("1.2.3")]
    [InlineData("1.\u0000")]
    [InlineData("\"\\u12G4\"")]
    [InlineData("\"\\u 123\"")]
    public void Parse_OfBadNumberOrEscape_RaisesFormatError(string text)
    {
        Assert.Throws<FormatException>(() => JSON.Parse(text));
    }

    /// <summary>
    /// Integers do not fall back to double when they outgrow 64 bits. The first row is
    /// ulong.MaxValue plus one and the third is long.MinValue minus one; the neighbours that still
    /// fit are in the value table. Nested in an array, such a number still raises rather than
    /// turning into a null element.
    /// </summary>
    [Theory]
    [InlineData("18446744073709551616")]
    [InlineData("99999999999999999999")]
    [InlineData("-9223372036854775809")]
    [InlineData("[1, -99999999999999999999]")]
    public void Parse_OfIntegerBeyond64Bits_RaisesOverflowError(string text)
    {
        Assert.Throws<OverflowException>(() => JSON.Parse(text));
    }

    /// <summary>
    /// Null text raises, unlike empty or blank text, which decodes to null.
    /// </summary>
    [Fact]
    public void Parse_OfNull_IsACallerError()
    {
        Assert.Throws<ArgumentNullException>(() => JSON.Parse(null!));
    }

    [Fact]
    public void Reviver_SeesInnerValuesFirst_IndexesAsKeys_AndTheWholeValueLast()
    {
        var keys = new List<string>();
        JSON.Parse("{\"a\":[1,{\"b\":2}],\"c\":3}", (key, value) =>
        {
            keys.Add(key);
            return value;
        });
        // Children come before their container: element "0", then "b" inside the second element,
        // then that element as "1", then the finished array as "a". The whole document comes last
        // under the empty key.
        Assert.Equal(["0", "b", "1", "a", "c", ""], keys);
    }

    [Fact]
    public void Reviver_AnswerReplacesTheValue_NullIsStoredNotRemoved()
    {
        // The array elements arrive under the keys "0" and "1", so 2 and 3 become 20 and 30
        // through the last arm. The array itself then reaches the same arm as "b" and passes
        // unchanged because it is not an int.
        object? result = JSON.Parse("{\"a\":1,\"b\":[2,3],\"drop\":4}", (key, value) => key switch
        {
            "drop" => null,
            "" => value,
            _ => value is int n ? n * 10 : value,
        });
        Assert.Equal("{a:i32 10,b:[i32 20,i32 30],drop:null}", JsonShape.Of(result));
    }

    [Fact]
    public void Reviver_RevivesFailedMembersAndTheTopValue()
    {
        var seen = new List<string>();
        // The x becomes a null element and is still revived, as is the 1 after it. Only then does
        // the missing bracket turn the whole array into null, and that null is also offered under
        // the empty key.
        object? result = JSON.Parse("[x,1", (key, value) =>
        {
            seen.Add($"{key}={JsonShape.Of(value)}");
            return value;
        });
        Assert.Null(result);
        Assert.Equal(["0=null", "1=i32 1", "=null"], seen);
    }

    [Fact]
    public void NumberText_IgnoresTheCurrentCulture()
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German number format uses a comma for decimals and a point for grouping, so a
            // culture-aware parser would misread "1.5" and a culture-aware writer would emit
            // commas that split array elements.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("[f32 1.5,f32 2000]", JsonShape.Of(JSON.Parse("[1.5,2e3]")));
            Assert.Equal("[1.5,-2.25,-3]", JSON.Stringify(new object[] { 1.5f, -2.25, -3 }));
        }
        finally
        {
            // Restored even when an assertion fails, because the culture would otherwise carry
            // over to later code on this thread.
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// A stack overflow cannot be caught in .NET and ends the whole test process, so a decoder or
    /// encoder recursing once per level would take the run down here. The results are compared as
    /// text because JsonShape itself recurses.
    /// </summary>
    [Theory]
    [InlineData(200_000)]
    public void DeepNesting_DecodesAndEncodesWithoutExhaustingTheStack(int depth)
    {
        string arrays = new string('[', depth) + new string(']', depth);
        object? value = JSON.Parse(arrays);
        Assert.IsType<JsonArray>(value);
        Assert.Equal(arrays, JSON.Stringify(value));

        string objects = string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth);
        Assert.Equal(objects, JSON.Stringify(JSON.Parse(objects)));

        // With no closing brackets the failure has to travel out through all the open levels and
        // still end as plain null.
        Assert.Null(JSON.Parse(new string('[', depth)));
    }
}
