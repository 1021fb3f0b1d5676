using System.Buffers.Binary;
using Zenlo.Engine;
using Zenlo.Tests.Assets;

namespace Zenlo.Tests.Audio;

/// <summary>
/// An audio manager on a headless world whose built-in resources hold a few WAV sounds of constant level, with the
/// mixer's output kept so tests can read what was heard.
/// </summary>
public sealed class AudioManagerFixture : IDisposable, IAudioSink
{
    public const float Delta = 0.05f;

    public AudioManagerFixture()
    {
        Env = new AssetsFixture();
        // Seconds of sound at a level: music long enough for every test, effects short.
        Sound("Music/theme_a", 0.5f, 10f);
        Sound("Music/theme_b", 0.25f, 10f);
        Sound("Sfx/click", 0.5f, 0.3f);
        Sound("Sfx/hit1", 0.1f, 0.2f);
        Sound("Sfx/hit2", 0.1f, 0.2f);
        Sound("Sfx/hit3", 0.1f, 0.2f);
        AudioSystem.For(Env.Host.World).SetOutput(new FrameAudioOutput(this));
        Time.maximumDeltaTime = 1f;
        Manager = new GameObject("AudioManager").AddComponent<AudioManager>();
    }

    public AssetsFixture Env { get; }
    public AudioManager Manager { get; }
    public List<float> Mixed { get; } = new();

    /// <summary>The effect channel (the manager's first source).</summary>
    public AudioSource Effect => Manager.gameObject.GetComponents<AudioSource>()[0];
    /// <summary>The background channel (its second source).</summary>
    public AudioSource Background => Manager.gameObject.GetComponents<AudioSource>()[1];
    public AudioSource Slot(int i) => Manager.gameObject.GetComponents<AudioSource>()[2 + i];

    public void Step(float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += Delta) Env.Host.Step(Delta);
    }

    public void Write(ReadOnlySpan<float> interleaved)
    {
        foreach (float f in interleaved) Mixed.Add(f);
    }

    /// <summary>The left channel's mean level over [from, to) seconds of output.</summary>
    public float Level(double from, double to)
    {
        int a = (int)(from * AudioMixer.SampleRate), b = (int)(to * AudioMixer.SampleRate);
        double sum = 0;
        for (int i = a; i < b; i++) sum += Math.Abs(Mixed[i * 2]);
        return (float)(sum / (b - a));
    }

    private void Sound(string path, float level, float seconds)
    {
        int frames = (int)(8000 * seconds);
        var data = new byte[frames * 2];
        short value = (short)(level * 32767);
        for (int i = 0; i < frames; i++) BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), value);
        Env.Write(Path.Combine("content", "Resources", path + ".wav"), Wav(1, 8000, 16, data));
    }

    public static byte[] Wav(int channels, int rate, int bits, byte[] data, int format = 1)
    {
        var file = new byte[44 + data.Length];
        Span<byte> s = file;
        "RIFF"u8.CopyTo(s);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + data.Length);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(s[20..], (ushort)format);
        BinaryPrimitives.WriteUInt16LittleEndian(s[22..], (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], rate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(s[32..], (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(s[34..], (ushort)bits);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], data.Length);
        data.CopyTo(s[44..]);
        return file;
    }

    public void Dispose()
    {
        AudioManager.forceMute = false;
        AudioManager.soundVolumeFactor = 0.6f;
        Time.timeScale = 1f;
        Env.Dispose();
    }
}
