/*
 * Pins the exact text JSON.Stringify writes. Two data tables cover scalars and containers, and
 * single tests cover indentation, the replacer callback, the member filter and self-containing
 * values. The last group sends text with control characters, surrogates and non-ASCII letters
 * through the encoder and back through JSON.Parse, in places with System.Text.Json as a second
 * reader. Indentation is given as a number or a string, alone or after a replacer or filter.
 */
using Xunit;

namespace Zenlo.Tests.Data;

public class JsonEncodeTests
{
    /// <summary>
    /// The value 3 differs from the member's position, so the expected "3" shows that the numeric
    /// value is written, not the name or an index.
    /// </summary>
    private enum Suit
    {
        Hearts = 3,
    }

    /// <summary>
    /// Holds one public field, one property and one indexer. The expected text has the first two
    /// under their exact names; the indexer needs an argument and does not appear.
    /// </summary>
    private sealed class Seat
    {
        public int index = 2;
        public string Name { get; set; } = "lift";
        public int this[int i] => i;
    }

    /// <summary>
    /// The casts matter: each value is boxed, and the encoder sees just the boxed type. Floats are
    /// written with up to 7 significant digits and doubles with up to 15, so 12345678f gives
    /// 1.234568E+07 and 1.0 / 3 gives fifteen threes. NaN and infinity have no JSON form and become
    /// null. Characters from 0x80 up are escaped with lower-case hex digits, while 0x7f and the
    /// slash pass as they are.
    /// </summary>
    public static TheoryData<object?, string> Scalars => new()
    {
        { null, "null" },
        { true, "true" },
        { false, "false" },
        { 42, "42" },
        { -7L, "-7" },
        { ulong.MaxValue, "18446744073709551615" },
        { (byte)255, "255" },
        { (sbyte)-8, "-8" },
        { (short)-3, "-3" },
        { (ushort)65535, "65535" },
        { 4000000000u, "4000000000" },
        { 1.5f, "1.5" },
        { 0.1f, "0.1" },
        { 1234567f, "1234567" },
        { 12345678f, "1.234568E+07" },
        { 1e20f, "1E+20" },
        { 1e-5f, "1E-05" },
        { 0.1, "0.1" },
        { 1.0 / 3, "0.333333333333333" },
        { 1e300, "1E+300" },
        { 1.50m, "1.50" },
        { float.NaN, "null" },
        { double.PositiveInfinity, "null" },
        { 'x', "\"x\"" },
        { '"', "\"\\\"\"" },
        { '\u00e9', "\"\\u00e9\"" },
        { "\u00e9", "\"\\u00e9\"" },
        { "\n", "\"\\n\"" },
        { "\u0001\u007f/", "\"\\u0001\u007f/\"" },
        { "\u0000", "\"\\u0000\"" },
        { "\u001f", "\"\\u001f\"" },
        { "\ud800", "\"\\ud800\"" },
        { "\"\b\f\n\r\t\\", "\"\\\"\\b\\f\\n\\r\\t\\\\\"" },
        { "\ud83d\ude00", "\"\\ud83d\\ude00\"" },
        { "\uFFFF\u4f60", "\"\\uffff\\u4f60\"" },
        { JSON.undefined, "null" },
        { Suit.Hearts, "3" },
    };

    [Theory]
    [MemberData(nameof(Scalars))]
    public void Stringify_OfScalar(object? value, string expected)
    {
        Assert.Equal(expected, JSON.Stringify(value));
    }

    /// <summary>
    /// JSON.undefined becomes null inside an array, which keeps the later elements at their
    /// indexes, but an object member holding it is left out. Dictionary keys that are not strings
    /// are written as quoted text, so key 1 becomes "1".
    /// </summary>
    public static TheoryData<object, string> Containers => new()
    {
        { new JsonObject(), "{}" },
        { new JsonArray(), "[]" },
        { new[] { 1, 2 }, "[1,2]" },
        { new List<string> { "a" }, "[\"a\"]" },
        { new HashSet<int> { 5 }, "[5]" },
        { Enumerable.Range(1, 3).Select(i => i * i), "[1,4,9]" },
        { new Dictionary<int, string> { [1] = "a" }, "{\"1\":\"a\"}" },
        { new Dictionary<string, int> { ["a"] = 1 }, "{\"a\":1}" },
        { new ReadOnlyDictionary<string, int>(new Dictionary<string, int> { ["h"] = 1 }), "{\"h\":1}" },
        { new JsonArray { 1, JSON.undefined, 2 }, "[1,null,2]" },
        { new JsonObject { ["gone"] = JSON.undefined }, "{}" },
        { new JsonObject { ["\u00e9"] = new JsonArray { null, "x" } }, "{\"\\u00e9\":[null,\"x\"]}" },
        { new Seat(), "{\"index\":2,\"Name\":\"lift\"}" },
        { new { x = 1, y = "s" }, "{\"x\":1,\"y\":\"s\"}" },
    };

    [Theory]
    [MemberData(nameof(Containers))]
    public void Stringify_OfContainer(object value, string expected)
    {
        Assert.Equal(expected, JSON.Stringify(value));
    }

    [Fact]
    public void Indent_OfTwoSpaces_GivesTheSevenLineLayout()
    {
        var value = new JsonObject { ["a"] = new JsonArray { 1, 2 } };
        // One level of indent goes before the member and its closing bracket, two before the
        // elements. A colon is followed by a blank in this layout, which compact output does not
        // have.
        string expected = "{\n  \"a\": [\n    1,\n    2\n  ]\n}";
        Assert.Equal(expected, JSON.Stringify(value, 2));
        Assert.Equal(expected, JSON.Stringify(value, "  "));
    }

    [Fact]
    public void Indent_IsClampedAndCut_ToTenCharacters()
    {
        var value = new JsonArray { new JsonObject { ["k"] = 1 } };
        string tenBlanks = new(' ', 10);
        // Doubled braces in the interpolated string are literal ones. The object sits one level
        // deep and its member two, hence ten and twenty blanks although 20 was asked for.
        string withBlanks = $"[\n{tenBlanks}{{\n{tenBlanks}{tenBlanks}\"k\": 1\n{tenBlanks}}}\n]";
        Assert.Equal(withBlanks, JSON.Stringify(value, 20));
        // A width of zero or less and an empty or null indent string select the compact form.
        Assert.Equal("[{\"k\":1}]", JSON.Stringify(value, -1));
        Assert.Equal("[{\"k\":1}]", JSON.Stringify(value, 0));
        Assert.Equal("[{\"k\":1}]", JSON.Stringify(value, ""));
        // The cast chooses the string overload, since a bare null would fit the replacer parameter
        // as well.
        Assert.Equal("[{\"k\":1}]", JSON.Stringify(value, (string?)null));

        string sixteen = "0123456789abcdef";
        string first10 = "0123456789";
        // An indent string is cut, not rejected: of the sixteen characters the first ten are used
        // for each level.
        Assert.Equal($"[\n{first10}{{\n{first10}{first10}\"k\": 1\n{first10}}}\n]", JSON.Stringify(value, sixteen));
    }

    [Fact]
    public void Indent_LeavesEmptyContainersOnOneLine()
    {
        var value = new JsonObject { ["o"] = new JsonObject(), ["a"] = new JsonArray() };
        string text = JSON.Stringify(value, 2);
        Assert.Contains("\"o\": {}", text);
        Assert.Contains("\"a\": []", text);
        Assert.Equal("{}", JSON.Stringify(new JsonObject(), 4));
        Assert.Equal("[]", JSON.Stringify(new JsonArray(), 4));
    }

    /// <summary>
    /// The order is the reverse of the reviver's: a container is offered before its contents,
    /// because the answer decides what is walked next. The object at index "1" therefore precedes
    /// its member "b".
    /// </summary>
    [Fact]
    public void Replacer_SeesTopKeyEmpty_MembersByName_ElementsByIndex()
    {
        var keys = new List<string>();
        JSON.Stringify(new JsonObject { ["a"] = new JsonArray { 1, new JsonObject { ["b"] = 2 } } }, (key, value) =>
        {
            keys.Add(key);
            return value;
        });
        Assert.Equal(["", "a", "0", "1", "b"], keys);
    }

    [Fact]
    public void Replacer_AnsweringUndefined_RemovesMembers_NullsElements_NullsTheWhole()
    {
        var value = new JsonObject { ["keep"] = 1, ["drop"] = 2, ["list"] = new JsonArray { 1, 2, 3 } };
        // Key "1" matches the second element of the list, so 2 turns into null there, while "drop"
        // matches a member and vanishes with its name.
        string text = JSON.Stringify(value, (key, item) => key is "drop" or "1" ? JSON.undefined : item);
        // Both sides are decoded and shaped, which sorts the keys, so this comparison does not
        // depend on member order.
        Assert.Equal(JsonShape.Of(JSON.Parse("{\"keep\":1,\"list\":[1,null,3]}")), JsonShape.Of(JSON.Parse(text)));
        Assert.DoesNotContain("drop", text);

        Assert.Equal("null", JSON.Stringify(value, (key, item) => key == "" ? JSON.undefined : item));
        // An object that loses all its members to the replacer is written as {} even with an
        // indent, with no stray line break inside.
        Assert.Equal("{}", JSON.Stringify(value, (key, item) => key == "" ? item : JSON.undefined, 2));
    }

    [Fact]
    public void Replacer_AnswerIsWrittenInPlaceOfTheValue()
    {
        // The answer is written where the value was, and its own contents go through the replacer too.
        string text = JSON.Stringify(new JsonArray { 1, 2 }, (key, item) => item is int n ? new JsonArray { key, $"#{n}" } : item);
        // The element 1 under key "0" becomes the array ["0","#1"]. Its two strings then pass
        // through the replacer unchanged, as they are not ints, and that is what lets the walk
        // end.
        Assert.Equal("[[\"0\",\"#1\"],[\"1\",\"#2\"]]", text);
    }

    /// <summary>
    /// Runaway nesting must surface as an exception the caller can catch, not as a stack overflow
    /// that kills the process.
    /// </summary>
    [Fact]
    public void Replacer_ThatNestsForever_EndsWithAnOverflowError()
    {
        // Every int becomes an array holding an int: the walk never ends on its own.
        Assert.Throws<OverflowException>(() => JSON.Stringify(1, (key, item) => item is int n ? new JsonArray { n } : item));
    }

    [Fact]
    public void Filter_KeepsListedMembersInFilterOrder_AtEveryDepth()
    {
        var value = new JsonObject
        {
            ["a"] = 1,
            ["b"] = new JsonObject { ["a"] = 2, ["c"] = 3 },
            ["c"] = 4,
            ["list"] = new JsonArray { new JsonObject { ["a"] = 5, ["z"] = 6 } },
        };
        // The filter decides both choice and order: "c" comes out before "a" although the object
        // holds them the other way round, and "missing" adds nothing.
        Assert.Equal("{\"c\":4,\"a\":1}", JSON.Stringify(value, new[] { "c", "a", "missing" }));
        // The filter applies inside "b" too, so its "a" stays and its "c" goes.
        Assert.Equal("{\"b\":{\"a\":2},\"a\":1}", JSON.Stringify(value, new List<string> { "b", "a" }));
        // Array elements are not matched against the filter, but the members of objects inside the
        // array are, which removes "z".
        Assert.Equal("{\"list\":[{\"a\":5}],\"a\":1}", JSON.Stringify(value, new[] { "list", "a" }));
        Assert.Equal("{\n  \"c\": 4\n}", JSON.Stringify(value, new[] { "c" }, 2));
        Assert.Equal("{\"Name\":\"lift\"}", JSON.Stringify(new Seat(), new[] { "Name" }));
        // Keys are matched by their written text, so the int key 1 is found by "1".
        Assert.Equal("{\"1\":\"a\"}", JSON.Stringify(new Dictionary<int, string> { [1] = "a", [2] = "b" }, new[] { "1" }));
        Assert.Equal("{\"h\":1}", JSON.Stringify(new ReadOnlyDictionary<string, int>(new Dictionary<string, int> { ["h"] = 1, ["i"] = 2 }), new[] { "h" }));
    }

    [Fact]
    public void ValueThatContainsItself_IsRefused_ButSharedValuesAreWrittenTwice()
    {
        var shared = new JsonArray { 1 };
        // Meeting the same array twice is fine because the first visit has ended before the second
        // begins; only a container that is still being written counts as a cycle.
        Assert.Equal("[[1],[1]]", JSON.Stringify(new JsonArray { shared, shared }));

        var cyclic = new JsonArray();
        // The array holds an object whose member leads back to the array, so the loop is found two
        // levels down.
        cyclic.Add(new JsonObject { ["back"] = cyclic });
        Assert.Throws<InvalidOperationException>(() => JSON.Stringify(cyclic));
        // The encoder is left clean: the next call works.
        Assert.Equal("[1]", JSON.Stringify(shared));
    }

    [Fact]
    public void Output_IsAsciiOnly_AndDecodesBackToTheSameText()
    {
        string text = "caf\u00e9 \u4f60\u597d \ud83d\ude00 \u0001 \"q\" \\ /";
        // The text serves as both member name and value, so escaping is checked in both places.
        string encoded = JSON.Stringify(new JsonObject { [text] = text });
        Assert.All(encoded, c => Assert.True(c < 128));
        var decoded = Assert.IsType<JsonObject>(JSON.Parse(encoded));
        Assert.Equal(text, decoded[text]);
    }

    /// <summary>
    /// Yields the 32 characters from 0x00 to 0x1F, which JSON forbids in raw form inside strings.
    /// </summary>
    public static TheoryData<char> ControlCharacters => new(Enumerable.Range(0, 0x20).Select(c => (char)c));

    [Theory]
    [MemberData(nameof(ControlCharacters))]
    public void ControlCharacters_AreEscaped_AndReadBackHereAndByPeers(char c)
    {
        string text = "a" + c + "b";

        string encoded = JSON.Stringify(new JsonObject { [text] = text });

        Assert.DoesNotContain(c, encoded);
        Assert.Equal(text, Assert.IsType<JsonObject>(JSON.Parse(encoded))[text]);
        // An independent strict parser guards against an encoder and decoder that share the same
        // mistake and so agree with each other.
        using var peer = System.Text.Json.JsonDocument.Parse(encoded);
        Assert.Equal(text, peer.RootElement.GetProperty(text).GetString());
    }

    // Code units rather than strings: test data must not pass lone surrogates through text conversions.
    [Theory]
    [InlineData(0xD800, 0)]
    [InlineData(0xDFFF, 0)]
    [InlineData(0xDC00, 0xD800)]
    public void LoneSurrogates_AreEscaped_SoNothingIsLost(int first, int second)
    {
        // A second value of 0 means that there is none. The third row puts a low surrogate before
        // a high one, an order that forms no pair, so both halves stay alone.
        string text = "x" + (char)first + (second == 0 ? "" : (char)second) + "y";

        string encoded = JSON.Stringify(text);

        Assert.All(encoded, ch => Assert.True(ch < 128));
        Assert.Equal(text, JSON.Parse(encoded));
        // Valid JSON text for peers too, although strict ones refuse to make a string of a lone surrogate.
        using var peer = System.Text.Json.JsonDocument.Parse(encoded);
        // Stops at the kind of the value, since GetString would throw on a lone surrogate.
        Assert.Equal(System.Text.Json.JsonValueKind.String, peer.RootElement.ValueKind);
    }

    /// <summary>
    /// The inner call starts and finishes while the outer one is halfway through its array. State
    /// shared between the two could mix their texts or upset cycle tracking. The inner result is a
    /// string, so the outer call writes it quoted.
    /// </summary>
    [Fact]
    public void Replacer_MayStringifyReentrantly()
    {
        string text = JSON.Stringify(new JsonArray { new JsonArray { 1 } }, (key, item) => key == "0" ? JSON.Stringify(item) : item);
        Assert.Equal("[\"[1]\"]", text);
    }
}
