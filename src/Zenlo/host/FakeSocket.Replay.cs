namespace Zenlo;

public sealed partial class FakeSocket
{
    /// <summary>The method names of the harness's two deliveries, as a session log writes them.</summary>
    public const string DeliverTextMethod = "OnMessage";
    public const string DeliverBytesMethod = "OnSocketMessage";

    /// <summary>
    /// Sees every message the harness delivers to the scripts: <see cref="DeliverTextMethod"/> with the text, or
    /// <see cref="DeliverBytesMethod"/> with the payload in Base64 (a host that records sessions sets it).
    /// </summary>
    public static Action<string, string>? deliveryRecorder { get; set; }

    /// <summary>
    /// Replaying a recorded session: no request reaches a server and the harness makes no messages of its own;
    /// what the scripts receive comes from <see cref="Replay"/>.
    /// </summary>
    public static bool offline { get; set; }

    /// <summary>Delivers a recorded message to the sinks as the harness delivered it then.</summary>
    /// <exception cref="ArgumentException">The method is neither delivery.</exception>
    /// <exception cref="FormatException">A payload is not Base64.</exception>
    public void Replay(string method, string arg)
    {
        ArgumentNullException.ThrowIfNull(arg);
        switch (method)
        {
            case DeliverTextMethod: m_onMessage?.Invoke(arg); break;
            case DeliverBytesMethod: m_onSocketMessage?.Invoke(Convert.FromBase64String(arg)); break;
            default: throw new ArgumentException($"FakeSocket replays '{DeliverTextMethod}' and '{DeliverBytesMethod}', not '{method}'.", nameof(method));
        }
    }

    private void DeliverText(string text)
    {
        if (offline || m_onMessage is not { } sink) return;
        deliveryRecorder?.Invoke(DeliverTextMethod, text);
        sink(text);
    }

    private void DeliverBytes(byte[] bytes)
    {
        if (offline || m_onSocketMessage is not { } sink) return;
        deliveryRecorder?.Invoke(DeliverBytesMethod, Convert.ToBase64String(bytes));
        sink(bytes);
    }
}
