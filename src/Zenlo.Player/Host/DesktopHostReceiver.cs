using Zenlo.Engine;

namespace Zenlo.Player.Host;

/// <summary>
/// The desktop stand-in for the host's receiver class: registered in the engine's Java-class registry under the
/// receiver's name, so <see cref="AndroidPlatform"/> and <see cref="NativeMsgHelper"/> reach it as on a phone. It
/// logs every message (name and data), records it in the session log and answers from the reply table.
/// </summary>
public sealed class DesktopHostReceiver : IJavaStaticClass
{
    private readonly HostReplyTable m_Replies;
    private readonly HostSessionLog? m_SessionLog;
    private readonly Func<double> m_Clock;

    public DesktopHostReceiver(HostReplyTable replies, HostSessionLog? sessionLog = null, Func<double>? clock = null)
    {
        m_Replies = replies;
        m_SessionLog = sessionLog;
        m_Clock = clock ?? (static () => Time.unscaledTime);
    }

    /// <summary>Puts this receiver in the registry under the host receiver's class name.</summary>
    public void Register() => JavaClass.Register(AndroidPlatform.ReceiverClassName, this);

    public object? CallStatic(string method, object?[] args)
    {
        if (method != AndroidPlatform.ReceiverMethodName)
            throw new InvalidOperationException($"The desktop host's receiver has no static method '{method}'; it takes '{AndroidPlatform.ReceiverMethodName}'.");
        if (args.Length != 1 || args[0] is not string text)
            throw new ArgumentException($"{AndroidPlatform.ReceiverMethodName} takes one string, not {args.Length} argument(s).");
        return Receive(text);
    }

    /// <summary>Handles one module-to-host message and returns the reply text.</summary>
    public string Receive(string text)
    {
        m_SessionLog?.Write(new HostAction(m_Clock(), AndroidPlatform.ReceiverClassName, AndroidPlatform.ReceiverMethodName, text));
        object? parsed;
        try { parsed = JSON.Parse(text); }
        catch (Exception e) when (e is FormatException or OverflowException) { parsed = null; }
        if (parsed is not JsonObject envelope || envelope.GetValueOrDefault("messageName") is not string { Length: > 0 } name)
        {
            Log.Warning("host: a message without a messageName was ignored: " + text);
            return "";
        }
        envelope.TryGetValue("data", out object? data);
        Log.Info($"host: {name} {JSON.Stringify(data)}");
        return m_Replies.ReplyTo(name);
    }
}
