/*
 * Streams a byte array as a request body in pieces and, after each piece is written, reports the
 * running total through a callback. The length is known up front, so it can be announced before
 * the body is sent.
 */
using System.Net;

namespace Zenlo.Engine;

/// <summary>A request body sent in chunks, counting what has gone out for the upload progress.</summary>
internal sealed class ProgressContent : HttpContent
{
    private const int ChunkSize = 16 * 1024;
    private readonly byte[] m_Data;
    private readonly Action<long> m_OnSent;

    public ProgressContent(byte[] data, Action<long> onSent)
    {
        m_Data = data;
        m_OnSent = onSent;
    }

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken cancellationToken)
    {
        long sent = 0;
        while (sent < m_Data.Length)
        {
            // The last piece is whatever remains: 40,000 bytes go out as 16,384, 16,384 and 7,232,
            // reported as 16,384, 32,768 and 40,000.
            int count = (int)Math.Min(ChunkSize, m_Data.Length - sent);
            await stream.WriteAsync(m_Data.AsMemory((int)sent, count), cancellationToken).ConfigureAwait(false);
            sent += count;
            m_OnSent(sent);
        }
    }

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        => SerializeToStreamAsync(stream, context, CancellationToken.None);

    protected override bool TryComputeLength(out long length)
    {
        length = m_Data.Length;
        return true;
    }
}
