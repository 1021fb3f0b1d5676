/*
 * Checks how the platform objects and NativeMsgHelper turn messages and generic Java calls into
 * calls on classes registered with JavaClass. Each test runs on a fresh HeadlessHost with a
 * LogLines listener. RecordingReceiver registers itself under the Android receiver's class name
 * until it is disposed, while EchoClass is registered and removed by hand. The registry is reached
 * through static calls, so a test that adds a class must take it out again before it ends.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Host;

/// <summary>The platform objects and NativeMsgHelper against a receiver in the engine's Java-class registry.</summary>
public sealed class PlatformObjectTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly LogLines m_Log = new();

    public void Dispose()
    {
        m_Log.Dispose();
        m_Host.Dispose();
    }

    [Fact]
    public void Debug_answers_empty_without_a_log_line_while_ios_and_the_base_log_one_line_and_answer_null()
    {
        Assert.Equal("", new DebugPlatform().SendMessageToNative("{\"messageName\":\"gameReadyOk\"}"));
        Assert.Empty(m_Log.All);

        // These calls come after the empty check because they add the two lines that the last
        // assertion compares in order.
        Assert.Null(new IosPlatform().SendMessageToNative("ios-msg"));
        Assert.Null(new PlatformBase().SendMessageToNative("base-msg"));

        Assert.Equal(["SendMessageToNative 未实现 msg=ios-msg", "SendMessageToNative 未实现 msg=base-msg"], m_Log.All.Select(l => l.text));
    }

    [Fact]
    public void Android_passes_the_text_to_the_receiver_and_returns_its_reply()
    {
        using var receiver = new RecordingReceiver { answer = t => "reply to " + t };
        Assert.Equal("reply to hello", new AndroidPlatform().SendMessageToNative("hello"));
        Assert.Equal(["hello"], receiver.received);
    }

    [Fact]
    public void Without_a_receiver_android_and_the_helper_raise_an_error_naming_the_class_and_recover_once_it_is_there()
    {
        // Unregister and Forget go together, as in RecordingReceiver.Dispose, so the helper starts
        // without anything it kept from an earlier receiver.
        JavaClass.Unregister(AndroidPlatform.ReceiverClassName);
        NativeMsgHelper.Forget();

        var e1 = Assert.Throws<InvalidOperationException>(() => new AndroidPlatform().SendMessageToNative("x"));
        var e2 = Assert.Throws<InvalidOperationException>(() => NativeMsgHelper.SendMsg2Native("x"));
        Assert.Contains(AndroidPlatform.ReceiverClassName, e1.Message);
        Assert.Contains(AndroidPlatform.ReceiverClassName, e2.Message);

        // Construction registers the receiver and calls Forget, so the helper call that just threw
        // now returns the default answer.
        using var receiver = new RecordingReceiver();
        Assert.Equal("ok", NativeMsgHelper.SendMsg2Native("x"));
    }

    [Fact]
    public void A_failing_host_call_raises_in_the_caller()
    {
        using var receiver = new RecordingReceiver { answer = _ => throw new InvalidOperationException("host broke") };
        Assert.Equal("host broke", Assert.Throws<InvalidOperationException>(() => new AndroidPlatform().SendMessageToNative("x")).Message);
        // Nothing is registered under this class name, so this failure comes from the missing
        // class and not from the throwing receiver above.
        Assert.Throws<InvalidOperationException>(() => new AndroidPlatform().CallStringApi("no.such.Class", "f"));
    }

    [Fact]
    public void The_helper_sends_an_envelope_compactly_with_a_null_data()
    {
        using var receiver = new RecordingReceiver();
        NativeMsgHelper.SendMsg2Native(new JsonObject { ["messageName"] = "enterAnimationEndOk", ["data"] = null });
        Assert.Equal(["{\"messageName\":\"enterAnimationEndOk\",\"data\":null}"], receiver.received);
    }

    private sealed class EchoClass : IJavaStaticClass
    {
        public readonly List<string> calls = new();

        /// <summary>
        /// Arguments are joined as text, so 30L and true are recorded as 30 and True. Only the
        /// method "name" gives a result, which lets one class serve both the void and the string
        /// call.
        /// </summary>
        public object? CallStatic(string method, object?[] args)
        {
            calls.Add(method + "(" + string.Join(",", args) + ")");
            return method == "name" ? "echo" : null;
        }
    }

    [Fact]
    public void Generic_java_calls_reach_the_named_class_with_their_arguments()
    {
        var echo = new EchoClass();
        JavaClass.Register("test.Echo", echo);
        try
        {
            var android = new AndroidPlatform();
            android.CallVoidApi("test.Echo", "vibrate", 30L, true, "short");
            Assert.Equal("echo", android.CallStringApi("test.Echo", "name"));
            Assert.Equal(["vibrate(30,True,short)", "name()"], echo.calls);
        }
        finally { JavaClass.Unregister("test.Echo"); }
    }
}
