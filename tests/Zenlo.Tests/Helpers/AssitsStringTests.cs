/*
 * Fixes the exact behaviour of the string helpers in Assits, which strip characters, find
 * positions, and count, join or pick out words. The rows concentrate on the edges: which
 * characters count as separators, and what comes back when nothing matches, which is often the
 * input unchanged.
 */
namespace Zenlo.Tests.Helpers;

public class AssitsStringTests
{
    [Theory]
    [InlineData("a-b-c-", '-', "abc")]
    [InlineData("abc", 'x', "abc")]
    [InlineData("", 'x', "")]
    public void SafeRemove_char_removes_every_occurrence(string str, char c, string expected)
        => Assert.Equal(expected, Assits.SafeRemove(str, c));

    /// <summary>
    /// Unlike the char overload, this one stops after the first match. An empty or absent substring
    /// returns the text as it was.
    /// </summary>
    [Theory]
    [InlineData("foo.bar.foo", "foo", ".bar.foo")]
    [InlineData("abc", "zz", "abc")]
    [InlineData("abc", "", "abc")]
    public void SafeRemove_substring_removes_the_first_occurrence(string str, string dst, string expected)
        => Assert.Equal(expected, Assits.SafeRemove(str, dst));

    /// <summary>
    /// Only space, tab, CR and LF are removed; the no-break space stays, although char.IsWhiteSpace
    /// accepts it.
    /// </summary>
    [Theory]
    [InlineData(" a\tb\r\nc ", "abc")]
    [InlineData("a\u00a0b", "a\u00a0b")]
    public void SafeRemoveWhiteSpace_removes_the_four_separators_only(string str, string expected)
        => Assert.Equal(expected, Assits.SafeRemoveWhiteSpace(str));

    /// <summary>
    /// With no other character to start from, the string comes back whole and not empty.
    /// </summary>
    [Theory]
    [InlineData(" \t\r\nword here", "word here")]
    [InlineData(" \t \n", " \t \n")]
    [InlineData("", "")]
    public void SafeRemoveInFrontWhiteSpace_keeps_an_all_separator_string(string str, string expected)
        => Assert.Equal(expected, Assits.SafeRemoveInFrontWhiteSpace(str));

    /// <summary>
    /// An underscore or a Chinese character can begin the result. Only the front is trimmed, so
    /// "(42)" keeps its closing parenthesis, and text with no such character is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("--> _name", "_name")]
    [InlineData("(42)", "42)")]
    [InlineData("!?", "!?")]
    [InlineData("..名字", "名字")]
    public void SafeRemoveInFrontNotLetterOrDigit_starts_at_the_first_word_character(string str, string expected)
        => Assert.Equal(expected, Assits.SafeRemoveInFrontNotLetterOrDigit(str));

    [Fact]
    public void GetIndices_lists_positions_ascending()
    {
        Assert.Equal(new[] { 1, 3, 4 }, Assits.GetIndices("a,b,,c", ','));
        Assert.Empty(Assits.GetIndices("abc", ','));
    }

    /// <summary>
    /// A line feed does not separate words: "one\ntwo" counts as 1 and a lone "\n" is itself a
    /// word. In the second row the carriage return is what splits three from four.
    /// </summary>
    [Theory]
    [InlineData("one\ntwo", 1)]
    [InlineData("  one two\tthree\r\nfour  ", 4)]
    [InlineData("", 0)]
    [InlineData(" \t\r ", 0)]
    [InlineData("\n", 1)]
    public void GetWordCount_counts_runs_between_space_tab_and_carriage_return(string str, int expected)
        => Assert.Equal(expected, Assits.GetWordCount(str));

    /// <summary>
    /// Each gap between words yields a single ampersand, however long it is, with none at either
    /// end.
    /// </summary>
    [Theory]
    [InlineData("a b  c!", "abc", "a&b&c")]
    [InlineData("!? -- ..", "", "")]
    [InlineData("hello_world, 2nd-try", "hello_world2ndtry", "hello_world&2nd&try")]
    [InlineData("  lead", "lead", "lead")]
    public void ToWord_and_SplitToWords(string str, string word, string split)
    {
        Assert.Equal(word, Assits.ToWord(str));
        Assert.Equal(split, Assits.SplitToWords(str));
    }

    /// <summary>
    /// Without the marker the whole input is returned. A leading space and quote are skipped, but a
    /// closing quote stays. A space takes precedence over a tab as the end of the word: "a\tb c"
    /// gives "a\tb", while "value\tnext", which has no space, ends at the tab.
    /// </summary>
    [Theory]
    [InlineData("no marker here", "key=", "no marker here")]
    [InlineData("key= \"value\" tail", "key=", "value\"")]
    [InlineData("key=value\tnext", "key=", "value")]
    [InlineData("key=value\rnext", "key=", "value")]
    [InlineData("key=value\nnext", "key=", "value")]
    [InlineData("key=a\tb c", "key=", "a\tb")]
    [InlineData("x key=first key=second", "key=", "first")]
    [InlineData("key=whole", "key=", "whole")]
    public void NextWord_takes_the_word_after_the_first_marker(string str, string dst, string expected)
        => Assert.Equal(expected, Assits.NextWord(str, dst));
}
