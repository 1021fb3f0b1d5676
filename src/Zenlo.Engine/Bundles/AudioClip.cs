namespace Zenlo.Engine;

/// <summary>
/// A sound asset: the encoded file (WAV, OGG) and how it is held. A streaming clip keeps no copy of its data; it
/// reads it from the bundle file it came from, so that file must stay open while the clip is used.
/// </summary>
public sealed class AudioClip : EngineObject
{
    private readonly byte[]? m_Data;
    private readonly Func<byte[]?>? m_Stream;

    /// <summary>A clip holding its encoded data in memory.</summary>
    public AudioClip(string name, byte[] data, AudioClipLoadType loadType = AudioClipLoadType.CompressedInMemory)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (loadType == AudioClipLoadType.Streaming) throw new ArgumentException("A clip made from bytes in memory cannot stream; give it another load type.", nameof(loadType));
        this.name = name;
        m_Data = data;
        this.loadType = loadType;
    }

    internal AudioClip(string name, Func<byte[]?> stream)
    {
        this.name = name;
        m_Stream = stream;
        loadType = AudioClipLoadType.Streaming;
    }

    public AudioClipLoadType loadType { get; }

    /// <summary>True for clips that read their file while playing.</summary>
    public bool isStreaming => loadType == AudioClipLoadType.Streaming;

    /// <summary>The encoded file bytes; for a streaming clip read from its file, null once that file was closed.</summary>
    public byte[]? GetEncodedData()
    {
        EnsureAlive();
        return m_Data ?? m_Stream?.Invoke();
    }
}
