using Zenlo.Engine;

namespace Zenlo.Tests.Host;

/// <summary>A stand-in host receiver registered under the receiver's class name: keeps the texts and answers from a function.</summary>
internal sealed class RecordingReceiver : IJavaStaticClass, IDisposable
{
    public readonly List<string> received = new();
    public Func<string, string?> answer = static _ => "ok";

    public RecordingReceiver()
    {
        JavaClass.Register(AndroidPlatform.ReceiverClassName, this);
        NativeMsgHelper.Forget();
    }

    public object? CallStatic(string method, object?[] args)
    {
        if (method != AndroidPlatform.ReceiverMethodName) throw new InvalidOperationException($"no static method '{method}'");
        string text = (string)args[0]!;
        received.Add(text);
        return answer(text);
    }

    public void Dispose()
    {
        JavaClass.Unregister(AndroidPlatform.ReceiverClassName);
        NativeMsgHelper.Forget();
    }
}
