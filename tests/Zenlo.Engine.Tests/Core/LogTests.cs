/*
 * Sends messages just below, at and far above the length limit through the static log event and
 * checks the text that arrives, then tests the cutting method directly on a character made of two
 * UTF-16 units.
 */
namespace Zenlo.Engine.Tests.Core;

/// <summary>A huge message reaches the receivers cut to a sane length, with a note of what was left out.</summary>
public class LogTests
{
    [Theory]
    [InlineData(10, 10)]
    [InlineData(Log.MaxMessageLength, Log.MaxMessageLength)]
    [InlineData(Log.MaxMessageLength + 1, Log.MaxMessageLength)]
    [InlineData(50_000_000, Log.MaxMessageLength)]
    public void Messages_and_stack_traces_are_cut_with_a_note(int length, int kept)
    {
        var received = new List<(string Message, string Trace)>();
        LogMessageHandler handler = ThreadLog.Only((message, trace, _) => received.Add((message, trace)));
        Log.messageReceived += handler;
        try
        {
            Log.Error(new string('m', length));
            Log.Exception(new InvalidOperationException(new string('e', length)));
        }
        finally
        {
            Log.messageReceived -= handler;
        }
        string message = received[0].Message;
        Assert.Equal(new string('m', kept), message[..kept]);
        if (length > kept)
            Assert.EndsWith($" … ({length - kept} more characters)", message);
        else
            Assert.Equal(length, message.Length);
        // The exception text may carry more than the message, so only its length is bounded. The
        // 40 leaves room for the note, which takes 29 characters with an eight-digit count.
        Assert.InRange(received[1].Message.Length, 1, Log.MaxMessageLength + 40);
    }

    [Fact]
    public void A_cut_never_splits_a_surrogate_pair()
    {
        // The pair sits across the limit, so the cut moves back by one unit. What is left out is
        // its 2 units plus the 4 of "tail", hence 6.
        string text = new string('a', Log.MaxMessageLength - 1) + "\U0001F600" + "tail";
        string cut = Log.Cap(text);
        Assert.Equal(new string('a', Log.MaxMessageLength - 1) + " … (6 more characters)", cut);
    }
}
