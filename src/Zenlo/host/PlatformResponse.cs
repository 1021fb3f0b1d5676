using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The host's way in: the host calls <see cref="OnMessage"/> with text messages and <see cref="OnSocketMessage"/>
/// with game-socket payloads (Base64) on the scene object the scripts named for it; both go to the scripts'
/// callbacks, and are dropped while none is set.
/// </summary>
public sealed class PlatformResponse : Behaviour
{
    /// <summary>Receives a text message from the host, unchanged.</summary>
    public delegate void OnMessageDelegate(string msg);
    /// <summary>Receives the decoded bytes of a game-socket payload.</summary>
    public delegate void OnSocketMessageDelegate(byte[] data);

    private OnMessageDelegate? m_onMessage;
    private OnSocketMessageDelegate? m_onSocketMessage;

    /// <summary>Stores both callbacks, replacing earlier ones; an absent one clears its slot.</summary>
    public void OnReceiveMessage(OnMessageDelegate? callback, OnSocketMessageDelegate? socketCallback)
    {
        m_onMessage = callback;
        m_onSocketMessage = socketCallback;
    }

    /// <summary>A text message from the host.</summary>
    public void OnMessage(string msg) => m_onMessage?.Invoke(msg);

    /// <summary>A game-socket payload from the host as standard Base64; not decoded while no socket callback is set.</summary>
    /// <exception cref="FormatException">The text is not valid Base64; the callback is not called.</exception>
    public void OnSocketMessage(string msgStr)
    {
        OnSocketMessageDelegate? callback = m_onSocketMessage;
        if (callback is null) return;
        callback(Convert.FromBase64String(msgStr));
    }

    /// <summary>Kept for scripts written against the host bridge; does nothing.</summary>
    public void SendMessageToNative(string msg)
    {
    }
}
