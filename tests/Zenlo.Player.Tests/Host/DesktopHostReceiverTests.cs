/*
 * Drives DesktopHostReceiver along the path a game uses: Register makes it reachable under
 * AndroidPlatform.ReceiverClassName, AndroidPlatform or NativeMsgHelper sends a JSON message, and
 * a HostReplyTable supplies the answer. Other tests call the receiver directly to check refusals
 * and session logging. The log event and the registration outlive a test instance, so Dispose
 * undoes both.
 */
using Zenlo.Engine;
using Zenlo.Player.Host;

namespace Zenlo.Player.Tests.Host;

/// <summary>The desktop receiver as the platform objects reach it: logged messages, table replies, the session record.</summary>
public sealed class DesktopHostReceiverTests : IDisposable
{
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-receiver-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> m_Log = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the very delegate that was added.
    /// </summary>
    private readonly LogMessageHandler m_Handler;

    public DesktopHostReceiverTests()
    {
        Directory.CreateDirectory(m_Dir);
        // The event is static, so another thread may raise it while a test reads the list; both
        // sides take the lock. Foreign messages may land here too, which is why the test looks for
        // a matching entry and not for an exact list.
        m_Handler = (m, _, _) => { lock (m_Log) m_Log.Add(m); };
        Log.messageReceived += m_Handler;
    }

    public void Dispose()
    {
        Log.messageReceived -= m_Handler;
        // Runs after every test, including those that never call Register.
        JavaClass.Unregister(AndroidPlatform.ReceiverClassName);
        Directory.Delete(m_Dir, true);
    }

    private string File(string name, string text)
    {
        string path = Path.Combine(m_Dir, name);
        System.IO.File.WriteAllText(path, text);
        return path;
    }

    [Theory]
    [InlineData("{\"messageName\":\"getAudioVolume\",\"data\":null}", "{\"volume\":60}", "host: getAudioVolume null")]
    [InlineData("{\"messageName\":\"gameReadyOk\",\"data\":{\"seat\":2}}", "", "host: gameReadyOk {\"seat\":2}")]
    [InlineData("{\"messageName\":\"resetCurrentSceneOk\",\"data\":null}", "", "host: resetCurrentSceneOk null")]
    [InlineData("not json", "", "host: a message without a messageName was ignored: not json")]
    [InlineData("{\"data\":{}}", "", "host: a message without a messageName was ignored")]
    public void Messages_are_logged_with_name_and_data_and_answered_from_the_built_in_table(string message, string reply, string logged)
    {
        new DesktopHostReceiver(new HostReplyTable()).Register();
        // A message without a table entry and one that cannot be understood both give an empty
        // reply; only the log tells them apart.
        Assert.Equal(reply, new AndroidPlatform().SendMessageToNative(message));
        lock (m_Log) Assert.Contains(m_Log, l => l.StartsWith(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void A_reply_file_adds_and_replaces_replies_strings_as_they_are_and_other_values_as_json()
    {
        // The object comes back as JSON text, while the string "sent" comes back without quotes.
        // getHttpInfo is not in the file, so its built-in reply must survive the load.
        string path = File("replies.json", "{\"getAudioVolume\":{\"volume\":5},\"inviteUser\":\"sent\"}");
        new DesktopHostReceiver(HostReplyTable.Load(path)).Register();
        var android = new AndroidPlatform();
        Assert.Equal("{\"volume\":5}", android.SendMessageToNative("{\"messageName\":\"getAudioVolume\"}"));
        Assert.Equal("sent", NativeMsgHelper.SendMsg2Native("{\"messageName\":\"inviteUser\"}"));
        Assert.StartsWith("{\"baseUrl\"", android.SendMessageToNative("{\"messageName\":\"getHttpInfo\"}"));
    }

    [Theory]
    [InlineData("[1]")]
    [InlineData("{broken")]
    [InlineData("")]
    public void A_reply_file_that_is_not_a_json_object_is_a_clear_error(string text)
    {
        string path = File("bad.json", text);
        // A wrong root type, broken syntax and an empty file all end in the same exception type,
        // with the path in its message.
        var e = Assert.Throws<InvalidDataException>(() => HostReplyTable.Load(path));
        Assert.Contains(path, e.Message);
    }

    [Fact]
    public void Other_methods_and_arguments_are_refused_with_what_the_receiver_takes()
    {
        var receiver = new DesktopHostReceiver(new HostReplyTable());
        Assert.Contains("onMessageReceive", Assert.Throws<InvalidOperationException>(() => receiver.CallStatic("other", ["x"])).Message);
        // The method name is right here, but the argument is an int and not a string, so the
        // exception type differs from that for an unknown method.
        Assert.Throws<ArgumentException>(() => receiver.CallStatic("onMessageReceive", [1]));
    }

    [Fact]
    public void Each_message_goes_into_the_session_log_at_its_time()
    {
        string path = Path.Combine(m_Dir, "session.jsonl");
        // The lambda below captures the variable itself, so assigning to it moves the receiver's
        // clock from 1.5 to 2.
        double now = 1.5;
        using (var log = new HostSessionLog(path))
        {
            var receiver = new DesktopHostReceiver(new HostReplyTable(), log, () => now);
            receiver.Receive("{\"messageName\":\"startGame\",\"data\":null}");
            now = 2;
            receiver.Receive("{\"messageName\":\"leaveGameSeat\",\"data\":null}");
        }
        // The log was disposed at the end of the using block, before this read. Loading it with
        // HostScript also shows that a session log is a valid host script.
        List<HostAction> lines = HostScript.Load(path);
        Assert.Equal(
            [
                new HostAction(1.5, AndroidPlatform.ReceiverClassName, "onMessageReceive", "{\"messageName\":\"startGame\",\"data\":null}"),
                new HostAction(2, AndroidPlatform.ReceiverClassName, "onMessageReceive", "{\"messageName\":\"leaveGameSeat\",\"data\":null}"),
            ], lines);
    }
}
