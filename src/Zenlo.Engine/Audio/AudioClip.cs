namespace Zenlo.Engine;

/// <summary>
/// A sound asset: interleaved float samples with a channel count and a sample rate. Clips loaded from content keep
/// their encoded file (WAV, OGG) and decode it on first use; a streaming clip keeps no copy of its file and reads it
/// from the bundle it came from, so that bundle must stay open until the clip was first played or read.
/// Clips made in code (<see cref="Create"/>) start silent and are filled with <see cref="SetData"/>.
/// </summary>
public sealed class AudioClip : EngineObject
{
    private byte[]? m_Data;
    private readonly Func<byte[]?>? m_Stream;
    private PcmBuffer? m_Pcm;
    private AudioDataLoadState m_State;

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

    private AudioClip(string name, PcmBuffer pcm)
    {
        this.name = name;
        m_Pcm = pcm;
        m_State = AudioDataLoadState.Loaded;
        loadType = AudioClipLoadType.DecompressOnLoad;
    }

    /// <summary>
    /// A silent clip of <paramref name="lengthSamples"/> sample frames, to be filled with <see cref="SetData"/>.
    /// <paramref name="stream"/> is accepted for callers that pass it; clips made in code always hold their samples.
    /// </summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency, bool stream)
    {
        if (lengthSamples <= 0) throw new ArgumentOutOfRangeException(nameof(lengthSamples), "A clip needs at least one sample frame.");
        if (channels is <= 0 or > PcmBuffer.MaxChannels) throw new ArgumentOutOfRangeException(nameof(channels), $"A clip has 1 to {PcmBuffer.MaxChannels} channels.");
        if (frequency is < PcmBuffer.MinFrequency or > PcmBuffer.MaxFrequency)
            throw new ArgumentOutOfRangeException(nameof(frequency), $"A clip's sample rate lies between {PcmBuffer.MinFrequency} and {PcmBuffer.MaxFrequency} Hz.");
        if ((long)lengthSamples * channels > PcmBuffer.MaxSamples)
            throw new ArgumentOutOfRangeException(nameof(lengthSamples), $"A clip holds at most {PcmBuffer.MaxSamples} samples.");
        return new AudioClip(name, new PcmBuffer(new float[lengthSamples * channels], channels, frequency));
    }

    public AudioClipLoadType loadType { get; }

    /// <summary>True for clips that read their file from an open bundle.</summary>
    public bool isStreaming => loadType == AudioClipLoadType.Streaming;

    /// <summary>Whether the samples were decoded, or why not.</summary>
    public AudioDataLoadState loadState { get { EnsureAlive(); return m_State; } }

    /// <summary>The encoded file bytes; for a streaming clip read from its file, null once that file was closed. Null for clips made in code.</summary>
    public byte[]? GetEncodedData()
    {
        EnsureAlive();
        return m_Data ?? m_Stream?.Invoke();
    }

    /// <summary>Decodes the samples now (they are decoded on first use otherwise); false when the file cannot be decoded.</summary>
    public bool LoadAudioData() => Pcm() is not null;

    /// <summary>Length in seconds; 0 for a clip that cannot be decoded.</summary>
    public float length => Pcm() is { } p ? (float)p.Frames / p.Frequency : 0f;

    /// <summary>Length in sample frames (one sample per channel each).</summary>
    public int samples => Pcm()?.Frames ?? 0;

    public int channels => Pcm()?.Channels ?? 0;

    /// <summary>Sample rate in Hz.</summary>
    public int frequency => Pcm()?.Frequency ?? 0;

    /// <summary>Copies interleaved samples from frame <paramref name="offsetSamples"/> into <paramref name="data"/>, wrapping at the end; false when there are none.</summary>
    public bool GetData(float[] data, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (Pcm() is not { } p || offsetSamples < 0) return false;
        float[] src = p.Samples;
        int at = (int)((long)offsetSamples * p.Channels % src.Length);
        for (int i = 0; i < data.Length; i++)
        {
            data[i] = src[at];
            if (++at == src.Length) at = 0;
        }
        return true;
    }

    /// <summary>Writes interleaved samples from frame <paramref name="offsetSamples"/> on, wrapping at the end; false when the clip holds no samples.</summary>
    public bool SetData(float[] data, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (Pcm() is not { } p || offsetSamples < 0) return false;
        float[] dst = p.Samples;
        int at = (int)((long)offsetSamples * p.Channels % dst.Length);
        for (int i = 0; i < data.Length; i++)
        {
            float v = data[i];
            // The mixer reads these samples as they are; a NaN would poison every mix it joins.
            dst[at] = float.IsFinite(v) ? v : 0f;
            if (++at == dst.Length) at = 0;
        }
        return true;
    }

    /// <summary>The decoded samples, decoding on first use; null (with one logged error) when they cannot be had.</summary>
    internal PcmBuffer? Pcm()
    {
        EnsureAlive();
        if (m_Pcm is not null || m_State == AudioDataLoadState.Failed) return m_Pcm;
        byte[]? encoded = m_Data ?? m_Stream?.Invoke();
        if (encoded is null)
        {
            m_State = AudioDataLoadState.Failed;
            Log.Error($"AudioClip '{name}': the bundle it streams from was closed before the clip was first played; keep the bundle open while the clip is used.");
            return null;
        }
        try
        {
            m_Pcm = AudioDecoder.Decode(encoded);
            m_State = AudioDataLoadState.Loaded;
        }
        catch (AudioFormatException e)
        {
            m_State = AudioDataLoadState.Failed;
            Log.Error($"AudioClip '{name}' cannot be played: {e.Message}");
        }
        return m_Pcm;
    }

    private protected override void OnObjectDestroyed()
    {
        if (m_Pcm is { } pcm) World.CurrentOrNull?.FindService<AudioSystem>()?.StopData(pcm);
        m_Pcm = null;
        m_Data = null;
    }
}
