using BenchmarkDotNet.Attributes;
using NAudio.Wave;
using NAudio.Wave.SampleProviders;
using Zenlo.Engine;

namespace Zenlo.Bench.Audio;

/// <summary>
/// One second of 48 kHz stereo mixed from 32 looping voices of mixed clip rates, pitches and channel counts: the
/// engine's mixer (sources in a world, rendered in device-sized blocks) against NAudio's mixing sample provider
/// with each voice resampled (rate × pitch) to 48 kHz by its WDL resampler, made stereo and given a volume.
/// </summary>
[MemoryDiagnoser]
public class MixBenchmarks
{
    private const int Voices = 32;
    private const int Block = 960;
    private const int Blocks = AudioMixer.SampleRate / Block;
    private static readonly int[] s_Rates = [22050, 32000, 44100, 48000, 24000, 11025, 96000, 16000];
    private static readonly float[] s_Pitches = [0.5f, 0.75f, 1f, 1.25f, 1.5f, 0.9f, 1.1f, 2f];

    private HeadlessHost m_Host = null!;
    private AudioMixer m_Mixer = null!;
    private MixingSampleProvider m_NAudio = null!;
    private readonly float[] m_Buffer = new float[Block * 2];

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        m_Mixer = AudioSystem.For(m_Host.World).Mixer;
        m_NAudio = new MixingSampleProvider(WaveFormat.CreateIeeeFloatWaveFormat(AudioMixer.SampleRate, 2)) { ReadFully = true };
        var random = new Random(32);
        for (int v = 0; v < Voices; v++)
        {
            int rate = s_Rates[v % s_Rates.Length];
            float pitch = s_Pitches[(v / 2) % s_Pitches.Length];
            int channels = v % 2 + 1;
            var samples = new float[(int)(rate * 1.5) * channels];
            for (int i = 0; i < samples.Length; i++) samples[i] = (float)(random.NextDouble() * 2 - 1);

            AudioClip clip = AudioClip.Create("voice" + v, samples.Length / channels, channels, rate, false);
            clip.SetData(samples, 0);
            AudioSource source = new GameObject("voice" + v).AddComponent<AudioSource>();
            source.clip = clip;
            source.loop = true;
            source.pitch = pitch;
            source.volume = 0.03f;
            source.Play();

            ISampleProvider voice = new WdlResamplingSampleProvider(new LoopingProvider(samples, channels, (int)Math.Round(rate * pitch)), AudioMixer.SampleRate);
            if (channels == 1) voice = new MonoToStereoSampleProvider(voice);
            m_NAudio.AddMixerInput(new VolumeSampleProvider(voice) { Volume = 0.03f });
        }
        // Warm both: the engine takes its commands, NAudio's resamplers fill their buffers.
        Zenlo();
        NAudio();
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host.Dispose();

    [Benchmark(Baseline = true, Description = "Zenlo mixer: 32 voices, 1 s")]
    public float Zenlo()
    {
        for (int b = 0; b < Blocks; b++) m_Mixer.Render(m_Buffer);
        return m_Buffer[0];
    }

    [Benchmark(Description = "NAudio MixingSampleProvider: 32 voices, 1 s")]
    public float NAudio()
    {
        for (int b = 0; b < Blocks; b++) m_NAudio.Read(m_Buffer);
        return m_Buffer[0];
    }

    /// <summary>A clip looping forever, at the rate its pitch plays it.</summary>
    private sealed class LoopingProvider(float[] samples, int channels, int rate) : ISampleProvider
    {
        private int m_At;

        public WaveFormat WaveFormat { get; } = WaveFormat.CreateIeeeFloatWaveFormat(rate, channels);

        public int Read(Span<float> buffer)
        {
            int done = 0;
            while (done < buffer.Length)
            {
                int n = Math.Min(buffer.Length - done, samples.Length - m_At);
                samples.AsSpan(m_At, n).CopyTo(buffer[done..]);
                done += n;
                m_At = (m_At + n) % samples.Length;
            }
            return done;
        }
    }
}
