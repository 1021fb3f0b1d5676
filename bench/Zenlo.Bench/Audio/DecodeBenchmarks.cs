/*
 * Both benchmarks decode the same bytes, which Setup reads into memory once, so disk access stays
 * out of the timings.
 */
using BenchmarkDotNet.Attributes;
using NVorbis;
using Zenlo.Engine;

namespace Zenlo.Bench.Audio;

/// <summary>Decoding 5 s of stereo OGG Vorbis whole: an engine clip's first load against NVorbis read directly.</summary>
[MemoryDiagnoser]
public class DecodeBenchmarks
{
    private byte[] m_File = null!;

    [GlobalSetup]
    public void Setup() => m_File = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "music.ogg"));

    [Benchmark(Baseline = true, Description = "NVorbis read directly")]
    public int NVorbisDirect()
    {
        using var reader = new VorbisReader(new MemoryStream(m_File, false), true);
        var samples = new float[reader.TotalSamples * reader.Channels];
        // Reads at most 4,096 samples per channel at a time, until the array is full or the reader
        // returns 0.
        int count = 0, read;
        while (count < samples.Length && (read = reader.ReadSamples(samples, count, Math.Min(4096 * reader.Channels, samples.Length - count))) > 0) count += read;
        return count;
    }

    [Benchmark(Description = "Zenlo AudioClip first load")]
    public int ZenloClip()
    {
        // A new clip for each call, so no call can reuse samples decoded by an earlier one.
        var clip = new AudioClip("music", m_File);
        clip.LoadAudioData();
        return clip.samples;
    }
}
