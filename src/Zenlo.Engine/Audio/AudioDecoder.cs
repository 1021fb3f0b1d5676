namespace Zenlo.Engine;

/// <summary>Chooses the decoder for a sound file by its first bytes.</summary>
internal static class AudioDecoder
{
    /// <exception cref="AudioFormatException">The data is not a sound file the engine reads, or it is damaged.</exception>
    public static PcmBuffer Decode(byte[] data)
    {
        ReadOnlySpan<byte> head = data;
        if (head.Length >= 12 && head[..4].SequenceEqual("RIFF"u8) && head.Slice(8, 4).SequenceEqual("WAVE"u8)) return WavDecoder.Decode(data);
        if (head.Length >= 4 && head[..4].SequenceEqual("OggS"u8)) return VorbisDecoder.Decode(data);
        if (MpegDecoder.Recognises(head)) return MpegDecoder.Decode(data);
        throw new AudioFormatException("the data is neither a WAV file nor an OGG Vorbis or MP3 file.");
    }

    /// <summary>Checks what every decoder must hold before it allocates.</summary>
    public static void CheckShape(int channels, int frequency)
    {
        if (channels is <= 0 or > PcmBuffer.MaxChannels) throw new AudioFormatException($"it declares {channels} channels; a sound has 1 to {PcmBuffer.MaxChannels}.");
        if (frequency is < PcmBuffer.MinFrequency or > PcmBuffer.MaxFrequency)
            throw new AudioFormatException($"it declares a sample rate of {frequency} Hz; the engine plays {PcmBuffer.MinFrequency} to {PcmBuffer.MaxFrequency} Hz.");
    }
}
