/*
 * Checks that a read-only view over a dictionary refuses the writes tried on it and answers reads
 * from the wrapped dictionary. Make returns both objects, so a test can change or inspect the
 * inner dictionary directly while it works through the view. Write turns the name in a theory row
 * into a call, which lets one test body cover all the rows.
 */
using Xunit;

namespace Zenlo.Tests.Data;

public class ReadOnlyDictionaryTests
{
    private static (Dictionary<string, int> inner, ReadOnlyDictionary<string, int> view) Make()
    {
        var inner = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        return (inner, new ReadOnlyDictionary<string, int>(inner));
    }

    private static void Write(ReadOnlyDictionary<string, int> view, string write)
    {
        // A name without a case does nothing, so a misspelt row fails at Assert.Throws instead of
        // passing unnoticed.
        switch (write)
        {
            case "add": view.Add("c", 3); break;
            case "add pair": view.Add(new KeyValuePair<string, int>("c", 3)); break;
            case "remove": view.Remove("a"); break;
            case "remove pair": view.Remove(new KeyValuePair<string, int>("a", 1)); break;
            case "indexer set": view["a"] = 9; break;
            case "clear": view.Clear(); break;
            case "via interface": ((IDictionary<string, int>)view).Add("c", 3); break;
        }
    }

    [Theory]
    [InlineData("add")]
    [InlineData("add pair")]
    [InlineData("remove")]
    [InlineData("remove pair")]
    [InlineData("indexer set")]
    [InlineData("clear")]
    [InlineData("via interface")]
    public void Writes_FailAndLeaveWrappedDictionaryUnchanged(string write)
    {
        var (inner, view) = Make();
        var error = Assert.Throws<NotSupportedException>(() => Write(view, write));
        Assert.Equal("This dictionary is read-only", error.Message);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, inner);
    }

    [Fact]
    public void Reads_PassThroughToWrappedDictionary()
    {
        var (inner, view) = Make();
        // Added after the view was made: a view holding its own copy would still count 2, not 3.
        inner["c"] = 3;
        Assert.True(view.IsReadOnly);
        Assert.Equal(3, view.Count);
        Assert.Equal(3, view["c"]);
        Assert.True(view.ContainsKey("a"));
        bool hasPair = view.Contains(new KeyValuePair<string, int>("b", 2));
        // The key exists but with value 2, so Contains has to compare the value as well as the
        // key.
        bool hasWrongPair = view.Contains(new KeyValuePair<string, int>("b", 5));
        Assert.True(hasPair);
        Assert.False(hasWrongPair);
        Assert.True(view.TryGetValue("b", out var b) && b == 2);
        Assert.False(view.TryGetValue("z", out _));
        Assert.Throws<KeyNotFoundException>(() => view["z"]);
        // Sorted first, because Dictionary promises no enumeration order.
        Assert.Equal(["a", "b", "c"], view.Keys.Order());
        Assert.Equal([1, 2, 3], view.Values.Order());
        var copy = new KeyValuePair<string, int>[4];
        view.CopyTo(copy, 1);
        // Copying starts at index 1, so slots 1 to 3 hold the values and sum to 1 + 2 + 3 = 6.
        Assert.Equal(6, copy.Skip(1).Sum(p => p.Value));
        Assert.Equal(3, view.Count());
    }
}
