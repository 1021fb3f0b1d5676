using System.Text;

namespace Zenlo.Engine;

/// <summary>
/// Takes a web request's response body as it arrives on the transfer's background thread.
/// Owned by the request and disposed with it; read <see cref="data"/> once the request is done.
/// </summary>
public abstract class DownloadHandler : IDisposable
{
    private readonly object m_Gate = new();
    private byte[]? m_Data;
    private string? m_Text;

    /// <summary>The received body, for handlers that keep it; null otherwise, while in progress, or once disposed.</summary>
    public byte[]? data { get { lock (m_Gate) return m_Data; } }

    /// <summary>The received body decoded as UTF-8; null when there is no data.</summary>
    public string? text
    {
        get
        {
            lock (m_Gate)
            {
                if (m_Data is null) return null;
                return m_Text ??= Encoding.UTF8.GetString(m_Data);
            }
        }
    }

    /// <summary>True once the whole body was taken.</summary>
    public bool isDone { get; private set; }

    public bool isDisposed { get; private set; }

    // The transfer calls these in order: Begin once, Receive per chunk, then Finish or Fail.
    internal void Begin(long? contentLength)
    {
        lock (m_Gate) { if (!isDisposed) OnBegin(contentLength); }
    }

    internal void Receive(ReadOnlySpan<byte> chunk)
    {
        lock (m_Gate) { if (!isDisposed) OnReceive(chunk); }
    }

    internal void Finish()
    {
        lock (m_Gate)
        {
            if (isDisposed) return;
            m_Data = OnFinish();
            m_Text = null;
            isDone = true;
        }
    }

    /// <summary>
    /// The transfer ended without success; <paramref name="aborted"/> when it was cut short, <paramref name="discard"/>
    /// when nothing of it may be kept (the body broke a limit).
    /// </summary>
    internal void Fail(bool aborted, bool discard = false)
    {
        lock (m_Gate)
        {
            if (isDisposed) return;
            m_Data = OnFail(aborted, discard);
            m_Text = null;
        }
    }

    /// <summary>Response headers arrived; the body of <paramref name="contentLength"/> bytes (when known) follows.</summary>
    private protected abstract void OnBegin(long? contentLength);
    private protected abstract void OnReceive(ReadOnlySpan<byte> chunk);
    /// <summary>The body is complete; returns the data to expose, if any.</summary>
    private protected abstract byte[]? OnFinish();
    /// <summary>Cleans up after a failed transfer; returns the data to expose, if any.</summary>
    private protected abstract byte[]? OnFail(bool aborted, bool discard);
    /// <summary>Most body bytes this handler takes (0: no limit); the transfer fails beyond it.</summary>
    private protected abstract long MaxBytes { get; }

    internal long byteLimit => MaxBytes;
    private protected virtual void OnDispose() { }

    public void Dispose()
    {
        lock (m_Gate)
        {
            if (isDisposed) return;
            OnDispose();
            isDisposed = true;
            m_Data = null;
            m_Text = null;
        }
        GC.SuppressFinalize(this);
    }
}
