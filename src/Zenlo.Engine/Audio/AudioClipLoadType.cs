namespace Zenlo.Engine;

/// <summary>How an audio clip holds its data.</summary>
public enum AudioClipLoadType
{
    /// <summary>Decoded when loaded.</summary>
    DecompressOnLoad,
    /// <summary>Kept encoded in memory, decoded while playing.</summary>
    CompressedInMemory,
    /// <summary>Read from its file while playing; the file stays open for as long as the clip is used.</summary>
    Streaming,
}
