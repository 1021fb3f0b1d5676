/*
 * Tests the MessagePack module `cmsgpack` and the JSON module `rapidjson` as Lua scripts see them.
 * The constructor registers the native modules and then requires both into the globals `mp` and
 * `json`, an order that matters because require looks them up by name. Each test case gets its own
 * environment from xUnit; Run returns all results of a chunk and Eval just the first. The tests
 * keep two kinds of failure apart: raised errors, seen as LuaScriptException, and bad JSON text,
 * answered with nil and a message.
 */
using Xunit;
using Zenlo.Lua.Modules;

namespace Zenlo.Lua.Tests;

public sealed class NativeModuleTests : IDisposable
{
    private readonly LuaEnvironment m_Env = new();

    public NativeModuleTests()
    {
        LuaNativeModules.Register(m_Env);
        m_Env.DoString("mp = require('cmsgpack') json = require('rapidjson')");
    }

    public void Dispose() => m_Env.Dispose();

    private object?[] Run(string chunk) => m_Env.DoString(chunk);

    private object? Eval(string chunk) => m_Env.DoString(chunk)[0];

    /// <summary>
    /// The rows sit on the borders between formats: 127 takes one byte (7f) while 128 needs a
    /// prefix (cc80), and -32 is e0 while -33 is d0df. 1.5 is exact as a 32-bit float, but 0.1
    /// needs 64 bits. A function packs as nil, and an empty table as an empty array.
    /// </summary>
    [Theory]
    [InlineData("nil", "c0")]
    [InlineData("true, false", "c3c2")]
    [InlineData("0, 127, 128, 255, 256, 65536", "007fcc80ccffcd0100ce00010000")]
    [InlineData("-1, -32, -33, -129, -32769", "ffe0d0dfd1ff7fd2ffff7fff")]
    [InlineData("4294967296", "cf0000000100000000")]
    [InlineData("-9223372036854775807 - 1", "d38000000000000000")]
    [InlineData("1.5", "ca3fc00000")]
    [InlineData("0.1", "cb3fb999999999999a")]
    [InlineData("'abc'", "a3616263")]
    [InlineData("{}", "90")]
    [InlineData("{ 1, 2 }", "920102")]
    [InlineData("{ a = 1 }", "81a16101")]
    [InlineData("print", "c0")]
    public void Pack_UsesTheSmallestFormats(string values, string hex)
    {
        // The outer parentheses cut gsub's second result, the replacement count, leaving the hex
        // text alone.
        var packed = (string)Eval($"return (mp.pack({values}):gsub('.', function(c) return string.format('%02x', c:byte()) end))")!;
        Assert.Equal(hex, packed);
    }

    [Fact]
    public void PackUnpack_RoundTripsValuesAndNesting()
    {
        // The string of 70000 bytes is past the 65535 that a 16-bit length can hold. The table
        // with keys 1 and 3 has a hole that must come back as nil, and select counts the results
        // because a nil sits among them.
        var results = Run("""
            local s = mp.pack(1, -2.25, 'x', true, nil, { 10, 20, { k = 'v' } }, { [1] = 'a', [3] = 'c' }, string.rep('z', 70000))
            local a, b, c, d, e, f, g, h = mp.unpack(s)
            return a, math.type(a), b, c, d, e, f[2], f[3].k, g[1], g[3], g[2], #h, select('#', mp.unpack(s))
            """);
        Assert.Equal(new object?[] { 1L, "integer", -2.25, "x", true, null, 20L, "v", "a", "c", null, 70000L, 8L }, results);
    }

    [Fact]
    public void Pack_StopsAtDeepNestingInsteadOfOverflowing()
    {
        // The table contains itself, so packing has no natural end. Each level of a one-element
        // array costs one byte, so a result under 100 bytes shows that the depth is cut off.
        var result = Eval("local t = {} t[1] = t return #mp.pack(t) < 100");
        Assert.Equal(true, result);
    }

    /// <summary>
    /// In order: a 16-bit integer with one of its two bytes, an array header announcing 4294967295
    /// elements with none following, a byte MessagePack leaves unused, and an argument that is not
    /// a string.
    /// </summary>
    [Theory]
    [InlineData("mp.unpack('\\205\\1')")]
    [InlineData("mp.unpack('\\221\\255\\255\\255\\255')")]
    [InlineData("mp.unpack('\\193')")]
    [InlineData("mp.unpack({})")]
    public void Unpack_RejectsMalformedInput(string chunk)
    {
        Assert.Throws<LuaScriptException>(() => m_Env.DoString(chunk));
    }

    /// <summary>
    /// An empty table is an object unless the option or the json.array marker says otherwise.
    /// 9007199254740993 is 2^53 + 1, which a double cannot hold, so integers must not pass through
    /// floating point. Rows with several keys use sort_keys because Lua's table order is
    /// unspecified.
    /// </summary>
    [Theory]
    [InlineData("json.encode({ 1, 2, 3 })", "[1,2,3]")]
    [InlineData("json.encode({})", "{}")]
    [InlineData("json.encode({}, { empty_table_as_array = true })", "[]")]
    [InlineData("json.encode(json.array())", "[]")]
    [InlineData("json.encode(json.object({ 1 }))", "{\"1\":1}")]
    [InlineData("json.encode({ b = 1, a = json.null, c = { x = false } }, { sort_keys = true })", "{\"a\":null,\"b\":1,\"c\":{\"x\":false}}")]
    [InlineData("json.encode(1.0)", "1.0")]
    [InlineData("json.encode(0.1)", "0.1")]
    [InlineData("json.encode(9007199254740993)", "9007199254740993")]
    [InlineData("json.encode('é\"\\n<')", "\"é\\\"\\n<\"")]
    [InlineData("json.encode({ a = { 1 } }, { pretty = true })", "{\n  \"a\": [\n    1\n  ]\n}")]
    public void Encode(string chunk, string expected)
    {
        Assert.Equal(expected, Eval("return " + chunk));
    }

    [Theory]
    [InlineData("json.encode(print)")]
    [InlineData("json.encode(0/0)")]
    [InlineData("json.encode({ [{}] = 1 })")]
    [InlineData("local t = {} t.t = t return json.encode(t)")]
    public void Encode_RejectsWhatJsonCannotHold(string chunk)
    {
        // Rows starting with `local` are whole chunks with their own return; the others are bare
        // expressions and need one put in front.
        Assert.Throws<LuaScriptException>(() => m_Env.DoString(chunk.StartsWith("local") ? chunk : "return " + chunk));
    }

    [Fact]
    public void Decode_GivesNaturalValuesNullAndMarkers()
    {
        // JSON null becomes json.null, since a nil would leave a hole in the array. Empty objects
        // and arrays remember which they were, so `e` encodes back to {} and `l` to [].
        var results = Run("""
            local v = json.decode('{"a":[1,2.5,"s",null,true],"e":{},"l":[],"big":12345678901234}')
            return v.a[1], math.type(v.a[1]), v.a[2], v.a[3], v.a[4] == json.null, v.a[5], v.big,
                json.encode(v.e), json.encode(v.l), json.encode(v, { sort_keys = true })
            """);
        Assert.Equal(new object?[]
        {
            1L, "integer", 2.5, "s", true, true, 12345678901234L, "{}", "[]",
            "{\"a\":[1,2.5,\"s\",null,true],\"big\":12345678901234,\"e\":{},\"l\":[]}",
        }, results);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[1,]")]
    [InlineData("")]
    [InlineData("1 2")]
    [InlineData("{'a':1}")]
    public void Decode_InvalidTextGivesNilAndAMessage(string text)
    {
        // The level-two long bracket lets the text hold quotes and brackets unescaped; with plain
        // [[ ]], the text `[1,]` would end the literal one bracket early.
        var results = Run($"return json.decode([==[{text}]==])");
        Assert.Null(results[0]);
        Assert.IsType<string>(results[1]);
    }

    /// <summary>Text with no UTF-8 form is bad data, answered with nil and a message both ways, never an error.</summary>
    [Theory]
    [InlineData(@"json.decode('""\\ud800""')", "lone surrogate")]
    [InlineData(@"json.decode('[""ok"", ""\\udfff tail""]')", "lone surrogate")]
    [InlineData(@"json.decode('{""\\udc00"":1}')", "lone surrogate")]
    [InlineData(@"json.decode('""\\ud800\\u0041""')", "lone surrogate")]
    [InlineData(@"json.decode('""\237\160\128""')", "UTF-8")]
    [InlineData(@"json.decode('[""\255""]')", "UTF-8")]
    [InlineData(@"json.encode('\u{D800}')", "UTF-8")]
    [InlineData(@"json.encode({ a = { 'x', '\u{DFFF}' } })", "UTF-8")]
    [InlineData(@"json.encode({ ['\u{D800}'] = 1 })", "UTF-8")]
    [InlineData(@"json.encode('\255')", "UTF-8")]
    public void Text_without_a_UTF8_form_gives_nil_and_a_message(string chunk, string message)
    {
        var results = Run("return " + chunk);
        Assert.Null(results[0]);
        Assert.Contains(message, (string)results[1]!);
        // A plain round trip afterwards shows that the failed call left both directions working.
        Assert.Equal("[1]", Eval("return json.encode(json.decode('[1]'))"));
    }

    [Fact]
    public void Surrogate_pairs_and_characters_beyond_the_basic_plane_round_trip()
    {
        var r = Run("""
            local s = json.decode('"\\ud83d\\ude00"')
            return s == '\u{1F600}', json.decode(json.encode('\u{1F600}')) == '\u{1F600}'
            """);
        Assert.Equal(new object?[] { true, true }, r);
    }

    [Fact]
    public void Decode_DeepNestingIsAnErrorNotACrash()
    {
        // A stack overflow would end the whole test process, so getting any result back is part of
        // the check.
        var results = Run("return json.decode(string.rep('[', 100000))");
        Assert.Null(results[0]);
    }
}
