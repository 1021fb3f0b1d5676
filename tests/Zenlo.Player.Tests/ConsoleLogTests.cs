/*
 * Checks that a ConsoleLog copies messages from the static Log to its writer, with a prefix for
 * warnings and errors, from construction until Dispose.
 */
using Zenlo.Engine;
using Xunit;

namespace Zenlo.Player.Tests;

public class ConsoleLogTests
{
    [Theory]
    [InlineData(LogType.Log, "hello", "hello")]
    [InlineData(LogType.Warning, "careful", "[warning] careful")]
    [InlineData(LogType.Error, "broken", "[error] broken")]
    [InlineData(LogType.Assert, "false", "[error] false")]
    public void Marks_warnings_and_errors(LogType type, string message, string expectedFirstLine)
    {
        var output = new StringWriter();
        // Constructing the object is enough to attach it, and the message must be written before
        // the using block ends.
        using (new ConsoleLog(output)) Log.Write(type, message);
        // Other tests of this process may log from their threads meanwhile: look for this message's line.
        Assert.Contains(expectedFirstLine, output.ToString().Split(Environment.NewLine));
    }

    [Fact]
    public void Stops_writing_once_disposed()
    {
        var output = new StringWriter();
        new ConsoleLog(output).Dispose();
        Log.Info("after");
        Assert.Equal("", output.ToString());
    }
}
