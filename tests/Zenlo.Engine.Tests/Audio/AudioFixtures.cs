using System.Buffers.Binary;

namespace Zenlo.Engine.Tests.Audio;

/// <summary>WAV files built byte by byte, the encoded tone shipped beside the tests, and clips of known samples.</summary>
internal static class AudioFixtures
{
    /// <summary>0.5 s of stereo at 44.1 kHz: 440 Hz at amplitude 0.5 on the left, 660 Hz at 0.25 on the right.</summary>
    public static byte[] ToneOgg() => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", "tone.ogg"));

    /// <summary>The same tone as MP3 at 96 kbit/s.</summary>
    public static byte[] ToneMp3() => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", "tone.mp3"));

    /// <summary>A RIFF WAVE file: a format chunk of <paramref name="fmtSize"/> bytes, then the data chunk.</summary>
    public static byte[] Wav(int format, int channels, int rate, int bits, byte[] data, uint? declaredDataSize = null, int fmtSize = 16, int? extensibleFormat = null)
    {
        if (extensibleFormat is not null) fmtSize = 40;
        var file = new byte[12 + 8 + fmtSize + 8 + data.Length];
        Span<byte> s = file;
        "RIFF"u8.CopyTo(s);
        BinaryPrimitives.WriteUInt32LittleEndian(s[4..], (uint)(file.Length - 8));
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], fmtSize);
        BinaryPrimitives.WriteUInt16LittleEndian(s[20..], (ushort)(extensibleFormat is null ? format : 0xFFFE));
        BinaryPrimitives.WriteUInt16LittleEndian(s[22..], (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], rate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(s[32..], (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(s[34..], (ushort)bits);
        if (extensibleFormat is { } sub)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(s[36..], 22);
            BinaryPrimitives.WriteUInt16LittleEndian(s[44..], (ushort)sub);
        }
        int at = 20 + fmtSize;
        "data"u8.CopyTo(s[at..]);
        BinaryPrimitives.WriteUInt32LittleEndian(s[(at + 4)..], declaredDataSize ?? (uint)data.Length);
        data.CopyTo(s[(at + 8)..]);
        return file;
    }

    /// <summary>A clip made in code holding <paramref name="samples"/> (interleaved).</summary>
    public static AudioClip Clip(float[] samples, int channels = 1, int rate = AudioMixer.SampleRate, string name = "clip")
    {
        AudioClip clip = AudioClip.Create(name, samples.Length / channels, channels, rate, false);
        clip.SetData(samples, 0);
        return clip;
    }

    /// <summary>A mono clip of <paramref name="frames"/> frames all at <paramref name="value"/>.</summary>
    public static AudioClip Constant(float value, int frames, int rate = AudioMixer.SampleRate)
        => Clip(Enumerable.Repeat(value, frames).ToArray(), 1, rate);
}
