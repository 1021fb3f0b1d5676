namespace Zenlo.Engine;

/// <summary>Decoded samples as the mixer reads them: interleaved floats, whole frames only.</summary>
internal sealed class PcmBuffer
{
    public const int MaxChannels = 16;
    public const int MinFrequency = 1000;
    public const int MaxFrequency = 384000;
    /// <summary>Samples one clip may hold (a gigabyte of floats): larger files are refused, not half-loaded.</summary>
    public const int MaxSamples = 1 << 28;

    public PcmBuffer(float[] samples, int channels, int frequency)
    {
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        Frames = samples.Length / channels;
    }

    public float[] Samples { get; }
    public int Channels { get; }
    public int Frequency { get; }
    public int Frames { get; }
}
