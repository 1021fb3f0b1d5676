/*
 * Checks the line format that host scripts and session logs share. HostAction.ToLine writes one
 * JSON object per line, and HostScript.Parse reads them back, sorts them by time and hands each
 * bad line to a callback; Load does this for a file and throws if it is missing.
 */
using Zenlo.Player.Host;

namespace Zenlo.Player.Tests.Host;

/// <summary>Host scripts: good lines in time order, malformed ones reported with their number and skipped.</summary>
public class HostScriptTests
{
    /// <summary>
    /// The rows cover wrong types, a negative time, a missing target, an empty method and cut-off
    /// JSON. 1e999 is valid JSON syntax but exceeds the range of a double.
    /// </summary>
    [Theory]
    [InlineData("not json", "not a JSON object")]
    [InlineData("[1,2]", "not a JSON object")]
    [InlineData("{\"time\":\"1\",\"target\":\"A\",\"method\":\"M\",\"arg\":\"x\"}", "\"time\" must be a number")]
    [InlineData("{\"time\":-1,\"target\":\"A\",\"method\":\"M\",\"arg\":\"x\"}", "\"time\" must be a number")]
    [InlineData("{\"time\":1,\"method\":\"M\",\"arg\":\"x\"}", "\"target\" must name an object")]
    [InlineData("{\"time\":1,\"target\":\"A\",\"method\":\"\",\"arg\":\"x\"}", "\"method\" must name a method")]
    [InlineData("{\"time\":1,\"target\":\"A\",\"method\":\"M\",\"arg\":{\"a\":1}}", "\"arg\" must be a string")]
    [InlineData("{\"time\":1,\"target\":\"A\",\"method\":\"M\"", "not a JSON object")]
    [InlineData("{\"time\":1e999,\"target\":\"A\",\"method\":\"M\",\"arg\":\"x\"}", "\"time\" must be a number")]
    public void A_malformed_line_is_reported_with_its_number_and_the_good_lines_around_it_stay(string bad, string why)
    {
        // The blank second line is counted but not reported, so the bad line is number 3. The last
        // line shows that an argument may be empty, unlike a method.
        string text = "{\"time\":0.5,\"target\":\"A\",\"method\":\"M\",\"arg\":\"first\"}\n\n" + bad + "\n{\"time\":1,\"target\":\"B\",\"method\":\"N\",\"arg\":\"\"}\n";
        var reports = new List<string>();

        List<HostAction> actions = HostScript.Parse(text, "s.jsonl", reports.Add);

        Assert.Equal([new HostAction(0.5, "A", "M", "first"), new HostAction(1, "B", "N", "")], actions);
        string report = Assert.Single(reports);
        Assert.StartsWith("host script s.jsonl:3: ", report);
        Assert.Contains(why, report);
        Assert.EndsWith("the line is skipped", report);
    }

    [Fact]
    public void Actions_come_in_time_order_and_lines_of_one_time_keep_their_order()
    {
        // The input times are 2, 1, 1: the sort must move "late" to the end and be stable for
        // "one" and "two".
        string text = string.Join("\n",
            new HostAction(2, "A", "M", "late").ToLine(),
            new HostAction(1, "A", "M", "one").ToLine(),
            new HostAction(1, "A", "M", "two").ToLine());
        Assert.Equal(["one", "two", "late"], HostScript.Parse(text, "t").Select(a => a.arg));
    }

    [Fact]
    public void A_written_line_reads_back_as_the_same_action_with_any_text_in_its_argument()
    {
        // The argument is itself JSON with quotes, backslashes and a non-ASCII character, so
        // ToLine must escape it again and still produce a single line.
        var action = new HostAction(12.25, "PlatformResponse", "OnMessage", "{\"a\":\"line\\nbreak \\\" quote 骰\"}");
        Assert.Equal([action], HostScript.Parse(action.ToLine(), "t"));
    }

    [Fact]
    public void A_missing_file_is_a_clear_error()
    {
        // The caller gets InvalidDataException with the path, the same type as for bad reply
        // files, and not a bare file-system exception.
        var e = Assert.Throws<InvalidDataException>(() => HostScript.Load("/nonexistent/host.jsonl"));
        Assert.Contains("/nonexistent/host.jsonl", e.Message);
    }
}
