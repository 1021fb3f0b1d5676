/*
 * Sends messages by method name to components on a game object and checks both the returned count
 * of receivers and the effect on the component. The log handler, subscribed in the constructor and
 * removed in Dispose, collects entries so that a test can see an exception that was logged instead
 * of thrown to the sender.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.Core.Shapes;

/// <summary>Messages reach public methods through generated targets (or reflected ones for undescribed types).</summary>
public sealed class SendMessageTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly List<(LogType type, string message)> m_Log = new();

    private readonly LogMessageHandler m_OnLog;

    public SendMessageTests()
    {
        // Kept in a field because Dispose must unsubscribe this very delegate.
        m_OnLog = ThreadLog.Only(OnLog);
        Log.messageReceived += m_OnLog;
    }

    public void Dispose()
    {
        Log.messageReceived -= m_OnLog;
        m_Host.Dispose();
    }

    private void OnLog(string message, string stackTrace, LogType type) => m_Log.Add((type, message));

    /// <summary>
    /// Each row gives the method, the value sent, the expected receiver count, a reader for the
    /// effect and its expected result. An argument is dropped when the method takes none, null
    /// reaches Count as 0, and a method with two parameters counts as no match.
    /// </summary>
    public static TheoryData<string, object?, int, Func<Receiver, object?>, object?> Messages => new()
    {
        { "OnHost", "hello", 1, r => r.received, "hello" },
        { "Ping", null, 1, r => r.pings, 1 },
        { "Ping", "ignored", 1, r => r.pings, 1 },
        { "Count", 5, 1, r => r.count, 5 },
        { "Count", null, 1, r => r.count, 0 },
        { "OnBase", null, 1, r => r.baseCalls, 1 },
        { "TwoArgs", "x", 0, r => r.received, null },
        { "Missing", null, 0, r => r.pings, 0 },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void MessagesCallTheMatchingPublicMethod(string method, object? value, int received, Func<Receiver, object?> read, object? expected)
    {
        var go = new GameObject("Target");
        Receiver r = go.AddComponent<Receiver>();

        Assert.Equal(received, go.SendMessage(method, value));
        Assert.Equal(expected, read(r));
    }

    [Fact]
    public void AnExceptionInTheMethodIsLoggedAndTheMessageStillCounts()
    {
        var go = new GameObject("Target");
        go.AddComponent<Receiver>();

        // The method was found and called, so it counts as received although it threw.
        Assert.Equal(1, go.SendMessage("Boom"));
        Assert.Contains(m_Log, e => e.type == LogType.Exception && e.message.Contains("boom"));
    }

    [Fact]
    public void AnArgumentOfTheWrongTypeIsRefused()
    {
        var go = new GameObject("Target");
        Receiver r = go.AddComponent<Receiver>();

        // Unlike an exception from inside the method, a value that does not fit its parameter is
        // thrown back to the sender, and the method does not run.
        Assert.Throws<ArgumentException>(() => go.SendMessage("OnHost", 3));
        Assert.Null(r.received);
    }

    [Fact]
    public void ReflectedTypesReceiveMessagesToo()
    {
        var go = new GameObject("Target");
        GenericHolder<int> holder = go.AddComponent<GenericHolder<int>>();
        go.AddComponent<Receiver>();

        // Finds the object by name, and the generic component beside the ordinary receiver gets
        // the message.
        Assert.True(GameObject.SendMessageTo("Target", "Receive", "from host"));
        Assert.Equal("from host", holder.note);
    }
}
