using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The Android platform object: messages go to the host's static Java receiver, whose reply comes back
/// synchronously; scripts may also call any static Java method.
/// </summary>
public class AndroidPlatform : PlatformBase
{
    /// <summary>The host's receiver class.</summary>
    public const string ReceiverClassName = "com.plovex.unitylib.message.UnityMessageReceiver";
    /// <summary>Its static method that takes one message text and returns the reply text.</summary>
    public const string ReceiverMethodName = "onMessageReceive";

    /// <summary>Calls the host's receiver with <paramref name="msg"/> and returns its reply.</summary>
    /// <exception cref="InvalidOperationException">The receiver class is not there, or the host failed.</exception>
    public override string? SendMessageToNative(string msg) => new JavaClass(ReceiverClassName).CallStatic<string>(ReceiverMethodName, msg);

    /// <summary>Calls the static Java method <paramref name="funName"/> of class <paramref name="jcName"/>, without a result.</summary>
    public void CallVoidApi(string jcName, string funName, params object?[] args) => new JavaClass(jcName).CallStatic(funName, args ?? []);

    /// <summary>Calls the static Java method <paramref name="funName"/> of class <paramref name="jcName"/> and returns its string result.</summary>
    public string? CallStringApi(string jcName, string funName, params object?[] args) => new JavaClass(jcName).CallStatic<string>(funName, args ?? []);
}
