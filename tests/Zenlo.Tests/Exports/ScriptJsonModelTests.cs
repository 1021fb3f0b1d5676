/*
 * Parses one small document and uses it from Lua with table syntax, covering reads, iteration,
 * writes and refused writes. The list in it contains a null, which separates length and pairs from
 * ipairs. A last test passes unsigned 64-bit numbers through Lua and back into JSON.
 */
namespace Zenlo.Tests.Exports;

/// <summary>Parsed JSON reads like Lua tables: fields, indices from 1, #, pairs, assignment.</summary>
public class ScriptJsonModelTests : ScriptExportFixture
{
    /// <summary>
    /// Ends in a space so that a chunk can be appended. d is a local, so that chunk must be part of
    /// the same Run.
    /// </summary>
    private const string Doc = """local d = CS.Zenlo.JSON.Parse('{"name":"ann","tags":["a","b",null,"d"],"n":{"x":1}}') """;

    /// <summary>
    /// Indices start at 1, and reading outside 1 to 4 gives nil without an error. The null still
    /// takes a place, so #d.tags is 4, while #d counts the 3 keys.
    /// </summary>
    [Theory]
    [InlineData("return d.name", "ann")]
    [InlineData("return d['name']", "ann")]
    [InlineData("return d.tags[1] .. d.tags[4]", "ad")]
    [InlineData("return tostring(d.tags[3])", "nil")]
    [InlineData("return tostring(d.tags[0]) .. tostring(d.tags[5])", "nilnil")]
    [InlineData("return #d.tags .. ' ' .. #d", "4 3")]
    [InlineData("return d.n.x", "1")]
    [InlineData("return tostring(d.missing)", "nil")]
    [InlineData("return d.Count", "3")]
    [InlineData("return d:get_Item('name')", "ann")]
    public void Objects_and_arrays_index_like_tables(string chunk, string expected)
    {
        Assert.Equal(expected, Run(Doc + chunk));
    }

    [Fact]
    public void Pairs_walks_every_key_and_every_index_ipairs_stops_at_a_null()
    {
        string r = Run(Doc + """
            local keys = {}
            for k in pairs(d) do keys[#keys + 1] = k end
            table.sort(keys)
            local all, seq = 0, 0
            for i, v in pairs(d.tags) do all = all + i end
            for i, v in ipairs(d.tags) do seq = seq + 1 end
            return table.concat(keys, ',') .. ' ' .. all .. ' ' .. seq
            """);
        // pairs visits all four indices, 1 + 2 + 3 + 4 = 10, including the null at 3, where ipairs
        // stops after 2. The keys are sorted so that the check does not depend on their order.
        Assert.Equal("n,name,tags 10 2", r);
    }

    [Fact]
    public void Assignment_sets_removes_and_appends_and_the_result_encodes()
    {
        // Writing one past the end appends, and assigning nil makes the key read as nil. The null
        // inside the list is kept when it is encoded.
        string r = Run(Doc + """
            d.name = 'bo'
            d.n = nil
            d.extra = { 1, 2 }
            d.tags[2] = 'B'
            d.tags[#d.tags + 1] = 'e'
            return CS.Zenlo.JSON.Stringify(d.tags) .. ' ' .. d.name .. ' ' .. tostring(d.n) .. ' ' .. CS.Zenlo.JSON.Stringify(d.extra)
            """);
        Assert.Equal("[\"a\",\"B\",null,\"d\",\"e\"] bo nil [1,2]", r);
    }

    /// <summary>
    /// A list of 4 accepts an index up to 5, the append position, so 9 is refused and no gap is
    /// filled.
    /// </summary>
    [Theory]
    [InlineData("d.tags[9] = 1", "the list has 4 items")]
    [InlineData("d.tags.x = 1", "lists take integer indices")]
    [InlineData("d[1] = 1", "maps take string keys")]
    public void Writes_that_have_no_place_fail_with_the_rule(string chunk, string message)
    {
        string r = Run(Doc + $"local ok, e = pcall(function() {chunk} end) return ok and 'no error' or e");
        Assert.Contains(message, r);
    }

    [Fact]
    public void Unsigned_ids_above_the_integer_range_survive_a_trip_through_the_script()
    {
        // The first id is above 9223372036854775807, the largest Lua integer, so it would turn
        // negative or lose digits as a plain number. The small one fits and must arrive as an
        // ordinary integer.
        var message = new JsonObject { ["id"] = ulong.MaxValue, ["small"] = 5UL };
        Global("msg", message);
        string r = Run("""
            local out = CS.Zenlo.JsonObject()
            out.id = msg.id
            return tostring(msg.id) .. ' ' .. math.type(msg.small) .. ' ' .. CS.Zenlo.JSON.Stringify(out) .. ' ' .. CS.Zenlo.JSON.Stringify({ id = msg.id })
            """);
        Assert.Equal("18446744073709551615 integer {\"id\":18446744073709551615} {\"id\":18446744073709551615}", r);
    }
}
