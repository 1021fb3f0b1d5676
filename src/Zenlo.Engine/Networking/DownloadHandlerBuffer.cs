namespace Zenlo.Engine;

/// <summary>
/// Keeps the response body in memory; <see cref="DownloadHandler.data"/> holds it once the request is done. A body
/// beyond <see cref="WebRequestLimits.maxBufferedBytes"/> (as it was when the handler was made) fails the request.
/// </summary>
public sealed class DownloadHandlerBuffer : DownloadHandler
{
    private readonly long m_MaxBytes = WebRequestLimits.maxBufferedBytes;
    private MemoryStream? m_Buffer;

    private protected override long MaxBytes => m_MaxBytes;

    private protected override void OnBegin(long? contentLength)
    {
        int capacity = contentLength is > 0 and <= WebRequestLimits.DefaultMaxBufferedBytes ? (int)contentLength.Value : 0;
        m_Buffer = new MemoryStream(capacity);
    }

    private protected override void OnReceive(ReadOnlySpan<byte> chunk) => (m_Buffer ??= new MemoryStream()).Write(chunk);

    private protected override byte[]? OnFinish() => TakeBuffer();

    // An error response's body is still worth reading; a cut transfer's is not.
    private protected override byte[]? OnFail(bool aborted, bool discard)
    {
        byte[] body = TakeBuffer();
        return aborted || discard ? null : body;
    }

    private byte[] TakeBuffer()
    {
        byte[] bytes = m_Buffer?.ToArray() ?? Array.Empty<byte>();
        m_Buffer = null;
        return bytes;
    }

    private protected override void OnDispose() => m_Buffer = null;
}
