/*
 * Pins down how Lua tables map to JSON text. Valid tables are encoded and compared as strings or
 * parsed again, and values with no JSON form must fail with a message that says what is wrong and
 * where. Scripts pass tables straight to Stringify, alone or inside a JsonObject.
 */
namespace Zenlo.Tests.Exports;

/// <summary>JSON.Stringify of Lua tables writes what the script means: sequences as arrays, other tables as objects.</summary>
public class ScriptJsonTests : ScriptExportFixture
{
    /// <summary>
    /// Only keys that run from 1 without a gap make an array, so { [2] = 'x' } becomes an object,
    /// and so does the empty table. The same table used twice side by side is written twice, since
    /// that is not a cycle.
    /// </summary>
    [Theory]
    [InlineData("{ 1, 2, 3 }", "[1,2,3]")]
    [InlineData("{ a = 1 }", "{\"a\":1}")]
    [InlineData("{}", "{}")]
    [InlineData("{ a = { 1, { b = true } } }", "{\"a\":[1,{\"b\":true}]}")]
    [InlineData("{ { 1 }, { 'two' }, {} }", "[[1],[\"two\"],{}]")]
    [InlineData("{ 1.5, -7, 'x\\u{e9}' }", "[1.5,-7,\"x\\u00e9\"]")]
    [InlineData("{ [2] = 'x' }", "{\"2\":\"x\"}")]
    [InlineData("{ [1.5] = 'f' }", "{\"1.5\":\"f\"}")]
    [InlineData("{ [true] = 1 }", "{\"true\":1}")]
    [InlineData("(function() local s = { 1 } return { s, s } end)()", "[[1],[1]]")]
    public void Lua_tables_become_arrays_and_objects(string table, string json)
    {
        Assert.Equal(json, Run($"return CS.Zenlo.JSON.Stringify({table})"));
    }

    [Fact]
    public void Tables_with_integer_keys_beside_others_become_objects_with_string_keys()
    {
        // The keys 1, 2, 4 and x make four entries. One key outside the sequence turns the whole
        // table into an object, so even 1 and 2 must be read back as strings.
        string r = Run("""
            local J = CS.Zenlo.JSON
            local back = J.Parse(J.Stringify({ 'a', 'b', [4] = 'd', x = 1 }))
            return back.Count .. ' ' .. back:get_Item('1') .. back:get_Item('2') .. back:get_Item('4') .. ' ' .. back:get_Item('x')
            """);
        Assert.Equal("4 abd 1", r);
    }

    [Fact]
    public void Lua_tables_inside_framework_values_and_indentation_work_too()
    {
        string r = Run("""
            local J = CS.Zenlo.JSON
            local o = CS.Zenlo.JsonObject()
            o:set_Item('t', { 1, 2 })
            return J.Stringify(o) .. '|' .. J.Stringify({ a = { 1 } }, 2)
            """);
        // Without an indent argument the text is compact; with 2, each level is indented by two
        // spaces.
        Assert.Equal("{\"t\":[1,2]}|{\n  \"a\": [\n    1\n  ]\n}", r);
    }

    /// <summary>
    /// The path in the message joins string keys with dots and puts list positions in brackets, as
    /// in 'a.co' and '[2]'. The last case nests 1000 tables without a cycle, so it is the depth
    /// limit of 512 that stops it.
    /// </summary>
    [Theory]
    [InlineData("local t = {} t.self = t return t", "the table contains itself at key 'self'")]
    [InlineData("local t = { inner = {} } t.inner.back = t return t", "contains itself at key 'inner.back'")]
    [InlineData("return { f = print }", "cannot encode a function value at key 'f'")]
    [InlineData("return { 1, print }", "cannot encode a function value at key '[2]'")]
    [InlineData("return { a = { co = coroutine.create(function() end) } }", "cannot encode a coroutine value at key 'a.co'")]
    [InlineData("return { [{}] = 1 }", "cannot encode a table key")]
    [InlineData("return print", "cannot encode a function value")]
    [InlineData("local t = {} local c = t for i = 1, 1000 do c.n = {} c = c.n end return t", "deeper than 512 levels")]
    public void Values_without_a_JSON_form_fail_with_what_and_where(string make, string message)
    {
        // The value is built outside pcall, so a mistake in the test data fails the test directly
        // and only errors from Stringify are caught.
        string error = Run($"local value = (function() {make} end)() local ok, e = pcall(CS.Zenlo.JSON.Stringify, value) return ok and 'no error' or e");
        Assert.Contains(message, error);
    }
}
