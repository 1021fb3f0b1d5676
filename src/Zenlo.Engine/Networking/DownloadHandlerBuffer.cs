namespace Zenlo.Engine;

/// <summary>
/// Keeps the response body in memory; <see cref="DownloadHandler.data"/> holds it once the request is done. A body
/// beyond <see cref="WebRequestLimits.maxBufferedBytes"/> (as it was when the handler was made) fails the request.
/// </summary>
public sealed class DownloadHandlerBuffer : DownloadHandler
{
    // Below the large-object threshold, so the pieces of a body that is thrown away are cheap to collect.
    private const int ChunkSize = 64 * 1024;

    private readonly long m_MaxBytes = WebRequestLimits.maxBufferedBytes;
    private byte[]? m_Announced;
    private List<byte[]>? m_Chunks;
    private int m_LastChunkLength;
    private long m_Length;

    private protected override long MaxBytes => m_MaxBytes;

    private protected override void OnBegin(long? contentLength)
    {
        // A body of announced length goes straight into an array of that size; the transfer already checked the limit.
        if (contentLength is > 0 and <= WebRequestLimits.DefaultMaxBufferedBytes) m_Announced = new byte[contentLength.Value];
    }

    private protected override void OnReceive(ReadOnlySpan<byte> chunk)
    {
        if (m_Announced is not null && m_Length + chunk.Length <= m_Announced.Length)
        {
            chunk.CopyTo(m_Announced.AsSpan((int)m_Length));
            m_Length += chunk.Length;
            return;
        }
        if (m_Announced is not null) MoveAnnouncedToChunks();
        m_Chunks ??= new List<byte[]>();
        while (!chunk.IsEmpty)
        {
            if (m_Chunks.Count == 0 || m_LastChunkLength == ChunkSize)
            {
                m_Chunks.Add(new byte[ChunkSize]);
                m_LastChunkLength = 0;
            }
            int n = Math.Min(chunk.Length, ChunkSize - m_LastChunkLength);
            chunk[..n].CopyTo(m_Chunks[^1].AsSpan(m_LastChunkLength));
            m_LastChunkLength += n;
            m_Length += n;
            chunk = chunk[n..];
        }
    }

    private protected override byte[]? OnFinish() => TakeBody();

    // An error response's body is still worth reading; a cut or refused transfer's is not.
    private protected override byte[]? OnFail(bool aborted, bool discard)
    {
        if (aborted || discard)
        {
            Forget();
            return null;
        }
        return TakeBody();
    }

    private protected override void OnDispose() => Forget();

    // More arrived than was announced: keep it all in chunks from here on.
    private void MoveAnnouncedToChunks()
    {
        byte[] announced = m_Announced!;
        long length = m_Length;
        m_Announced = null;
        m_Length = 0;
        OnReceive(announced.AsSpan(0, (int)length));
    }

    private byte[] TakeBody()
    {
        byte[] body;
        if (m_Announced is not null)
            body = m_Length == m_Announced.Length ? m_Announced : m_Announced.AsSpan(0, (int)m_Length).ToArray();
        else
        {
            body = m_Length == 0 ? Array.Empty<byte>() : new byte[m_Length];
            int at = 0;
            for (int i = 0; i < (m_Chunks?.Count ?? 0); i++)
            {
                int n = i == m_Chunks!.Count - 1 ? m_LastChunkLength : ChunkSize;
                m_Chunks[i].AsSpan(0, n).CopyTo(body.AsSpan(at));
                at += n;
            }
        }
        Forget();
        return body;
    }

    private void Forget()
    {
        m_Announced = null;
        m_Chunks = null;
        m_LastChunkLength = 0;
        m_Length = 0;
    }
}
