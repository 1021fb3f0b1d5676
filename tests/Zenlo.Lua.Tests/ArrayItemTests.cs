/*
 * Checks how Lua code indexes the C# arrays and lists of a Storage object: reads, writes, length,
 * loops and error messages. The constructor puts a Storage in the Lua global s, and xUnit creates
 * the class anew for each test case, so writes in one case do not reach the next. Text reads an
 * expression back as Lua's tostring shows it. In brackets, Lua index i stands for C# index i - 1.
 */
using Xunit;
using Zenlo.Lua.Tests.Samples;

namespace Zenlo.Lua.Tests;

/// <summary>C# arrays and typed lists read and written with Lua's sequence syntax, from 1.</summary>
public sealed class ArrayItemTests : BindingFixture
{
    public ArrayItemTests()
    {
        Env.DoString("s = S.Storage()");
    }

    /// <summary>
    /// Goes through Lua's tostring, so integers and floats stay apart: 2 gives "2" and 2.0 gives
    /// "2.0", while nil comes back as the text "nil".
    /// </summary>
    private string? Text(string expression) => Env.DoString("return tostring(" + expression + ")")[0]?.ToString();

    // Every collection: first and last item, length, and nil just outside 1..#a (what ipairs and loops rely on).
    [Theory]
    [InlineData("ints", "10", "30", 3)]
    [InlineData("floats", "0.5", "1.5", 2)]
    [InlineData("flags", "true", "false", 2)]
    [InlineData("words", "a", "b", 2)]
    [InlineData("colors", "1", "4", 2)]
    [InlineData("sizes", "1", "1", 1)]
    [InlineData("points", "(1, 2)", "(3, 4)", 2)]
    [InlineData("animals", "rex", "tom", 2, ".Name")]
    [InlineData("slots", "nil", "kit", 2, " and s.slots[i].Name")]
    [InlineData("things", "1", "nil", 3)]
    [InlineData("prices", "1.5", "1.5", 1)]
    [InlineData("pairs", "[1, 2]", "[1, 2]", 1)]
    [InlineData("intList", "1", "2", 2)]
    [InlineData("wordList", "x", "x", 1)]
    [InlineData("pointList", "(5, 6)", "(5, 6)", 1)]
    [InlineData("colorList", "2", "2", 1)]
    [InlineData("animalList", "ann", "ann", 1, ".Name")]
    public void Items_read_from_one_with_nil_outside(string member, string first, string last, int length, string suffix = "")
    {
        // The suffix lets one template serve object items: animals becomes s.animals[i].Name,
        // while slots becomes s.slots[i] and s.slots[i].Name, which yields nil for an empty slot
        // without indexing it.
        string item = "s." + member + "[i]" + suffix;
        var r = Env.DoString($"""
            local a = s.{member}
            local function at(i) return tostring({item}) end
            return at(1), at(#a), #a, a[0] == nil and a[#a + 1] == nil and a[-1] == nil
            """);
        Assert.Equal(new object?[] { first, last, (long)length, true }, r);
    }

    /// <summary>
    /// The rows cover conversion as well as storing: 7.0 put in an int array reads back as 7, and 2
    /// put in a float array as 2.0. Lists also accept index #list + 1, which appends, but setting
    /// nil there leaves the length at 2.
    /// </summary>
    [Theory]
    [InlineData("s.ints[2] = 7", "s.ints[2]", "7")]
    [InlineData("s.ints[2] = 7.0", "s.ints[2]", "7")]
    [InlineData("s.floats[1] = 2", "s.floats[1]", "2.0")]
    [InlineData("s.flags[2] = true", "s.flags[2]", "true")]
    [InlineData("s.words[1] = 'z'", "s.words[1]", "z")]
    [InlineData("s.words[1] = 5", "s.words[1]", "5")]
    [InlineData("s.words[2] = nil", "s.words[2]", "nil")]
    [InlineData("s.colors[1] = S.Color.Green", "s.colors[1]", "2")]
    [InlineData("s.sizes[1] = S.Animal.Size.Small", "s.sizes[1]", "0")]
    [InlineData("s.points[2] = S.Point(9, 8)", "s.points[2]", "(9, 8)")]
    [InlineData("s.animals[1] = S.Animal('max')", "s.animals[1].Name", "max")]
    [InlineData("s.slots[1] = S.Animal('new')", "s.slots[1].Name", "new")]
    [InlineData("s.slots[2] = nil", "s.slots[2]", "nil")]
    [InlineData("s.things[3] = 'filled'", "s.things[3]", "filled")]
    [InlineData("s.prices[1] = 2.25", "s.prices[1]", "2.25")]
    [InlineData("s.intList[1] = 5", "s.intList[1]", "5")]
    [InlineData("s.intList[#s.intList + 1] = 3", "#s.intList .. ':' .. s.intList[3]", "3:3")]
    [InlineData("s.intList[#s.intList + 1] = nil", "#s.intList", "2")]
    [InlineData("s.wordList[2] = 'y'", "s.wordList[1] .. s.wordList[2]", "xy")]
    [InlineData("s.pointList[2] = S.Point(7, 7)", "s.pointList[2]", "(7, 7)")]
    [InlineData("s.colorList[2] = S.Color.Blue", "s.colorList[2]", "4")]
    [InlineData("s.animalList[2] = S.Animal('bo')", "s.animalList[2].Name", "bo")]
    public void Items_set_convert_to_the_element_type(string statement, string readBack, string expected)
    {
        Env.DoString(statement);
        Assert.Equal(expected, Text(readBack));
    }

    [Fact]
    public void Sets_reach_the_CSharp_collections()
    {
        // The script returns its own Storage, so the checks see the changes from the C# side,
        // where indices start at 0: colors[2] in Lua is colors[1] here, and setting intList[3] on
        // a list of two items appended the 9.
        var storage = (Storage)Eval("""
            s.ints[1] = 5
            s.points[1] = S.Point(-1, -2)
            s.colors[2] = S.Color.Green
            s.intList[3] = 9
            return s
            """)!;
        Assert.Equal(new[] { 5, 20, 30 }, storage.ints);
        Assert.Equal(new Point(-1, -2), storage.points[0]);
        Assert.Equal(Color.Green, storage.colors[1]);
        Assert.Equal(new List<int> { 1, 2, 9 }, storage.intList);
    }

    /// <summary>
    /// Messages are matched as fragments, so a row may give just the part it is about. A bad value
    /// reports the expected and actual type, a bad array index the fixed length, and a bad list
    /// index the item count: 4 fails on a list of two because only index 3 would append.
    /// </summary>
    [Theory]
    [InlineData("s.ints[2] = 'x'", "cannot set [2] of Int32[] (integer expected, got string)")]
    [InlineData("s.ints[2] = 1.5", "cannot set [2] of Int32[] (number has no integer representation)")]
    [InlineData("s.ints[2] = nil", "cannot set [2] of Int32[] (integer expected, got nil)")]
    [InlineData("s.ints[4] = 1", "cannot set [4] of Int32[]: it has a fixed length of 3 (index from 1)")]
    [InlineData("s.ints[0] = 1", "cannot set [0] of Int32[]: it has a fixed length of 3")]
    [InlineData("s.ints[1.5] = 1", "cannot set a non-integer key of Int32[]: lists take integer indices from 1")]
    [InlineData("s.ints.x = 1", "lists take integer indices from 1")]
    [InlineData("s.floats[1] = 'a'", "cannot set [1] of Single[] (number expected, got string)")]
    [InlineData("s.flags[1] = 1", "cannot set [1] of Boolean[] (boolean expected, got integer)")]
    [InlineData("s.colors[1] = 'red'", "cannot set [1] of Color[] (integer expected, got string)")]
    [InlineData("s.points[1] = 3", "cannot set [1] of Point[] (Point expected, got integer)")]
    [InlineData("s.animals[1] = 'rex'", "cannot set [1] of Animal[] (Animal expected, got string)")]
    [InlineData("s.animals[1] = S.Point(1, 1)", "cannot set [1] of Animal[] (Animal expected, got Point)")]
    [InlineData("s.sizes[2] = 1", "cannot set [2] of Size[]: it has a fixed length of 1")]
    [InlineData("s.intList[4] = 1", "it has 2 items (index from 1; append at #list + 1)")]
    [InlineData("s.intList[1] = nil", "(integer expected, got nil)")]
    [InlineData("s.pointList[1] = S.Animal()", "(Point expected, got Animal)")]
    [InlineData("s.animalList[1] = 4", "(Animal expected, got integer)")]
    public void Bad_sets_raise_clear_errors(string statement, string message)
    {
        // The "=" in the chunk name "=t" makes Lua show t as the source name unchanged, so an
        // error raised at the statement starts with "t:1: ".
        var error = Assert.Throws<LuaScriptException>(() => Env.DoString(statement, "=t"));
        Assert.Contains(message, error.Message);
        Assert.StartsWith("t:1: ", error.Message);
    }

    [Fact]
    public void A_failed_set_leaves_the_item_as_it_was()
    {
        // pcall turns each error into false, so the script can go on and read the items after the
        // failed sets.
        var r = Run("""
            local ok = pcall(function() s.ints[1] = 'x' end)
            local ok2 = pcall(function() s.intList[1] = {} end)
            return ok, ok2, s.ints[1], s.intList[1], #s.intList
            """);
        Assert.Equal(new object?[] { false, false, 10L, 1L, 2L }, r);
    }

    [Theory]
    [InlineData("ipairs", "ints", "1=10,2=20,3=30")]
    [InlineData("ipairs", "colors", "1=1,2=4")]
    [InlineData("ipairs", "words", "1=a,2=b")]
    [InlineData("ipairs", "intList", "1=1,2=2")]
    [InlineData("ipairs", "pointList", "1=(5, 6)")]
    // ipairs stops at the first null slot, as at a nil in a table; pairs visits every index.
    [InlineData("ipairs", "things", "1=1,2=two")]
    [InlineData("pairs", "things", "1=1,2=two,3=nil")]
    [InlineData("pairs", "slots", "1=nil,2=Animal(kit)")]
    [InlineData("pairs", "wordList", "1=x")]
    public void Loops_walk_the_items_in_order(string loop, string member, string expected)
    {
        // The Lua table's braces sit in a hole of their own, {"{}"}, because a bare {} in this
        // interpolated string would be read as an empty hole. Joining index and value shows both
        // the order and the stopping point in one string.
        Assert.Equal(expected, Eval($"""
            local t = {"{}"}
            for i, v in {loop}(s.{member}) do t[#t + 1] = i .. '=' .. tostring(v) end
            return table.concat(t, ',')
            """));
    }

    [Fact]
    public void Members_and_the_CSharp_calls_still_work()
    {
        // Method calls count from 0 while brackets count from 1: SetValue('q', 0) shows up in
        // words[1], and get_Item(2) and intList[3] both give the added 3. The float key 2.0 works
        // as 2, and an unknown name gives nil.
        var r = Run("""
            s.words:SetValue('q', 0)
            s.intList:Add(3)
            return s.ints.Length, s.ints:GetValue(0), s.words[1], s.intList.Count, s.intList:get_Item(2), s.intList[3],
                s.ints[2.0], s.ints.nope, S.Shelf.Total(s.ints)
            """);
        Assert.Equal(new object?[] { 3L, 10L, "q", 3L, 3L, 3L, 20L, null, 60L }, r);
    }

    [Fact]
    public void Byte_arrays_stay_strings_and_grids_get_no_items()
    {
        // A byte array reads as a Lua string. The array of rank 2 is userdata whose members work,
        // yet grid[1] gives nil.
        var r = Run("return s.bytes, type(s.grid), s.grid.Rank, s.grid[1], s.grid:GetValue(1, 1)");
        Assert.Equal(new object?[] { "hi", "userdata", 2L, null, 0L }, r);
    }

    [Fact]
    public void Arrays_get_items_where_System_Array_is_not_exported()
    {
        // Uses its own environment, where a.Length gives nil, yet brackets and the length operator
        // still work on the array.
        using var env = new LuaEnvironment();
        using (var g = env.Global)
            g.Set("a", new[] { 1, 2 });
        Assert.Equal(new object?[] { 2L, 2L, null, 9L }, env.DoString("local x = a[2] a[1] = 9 return x, #a, a.Length, a[1]"));
    }
}
