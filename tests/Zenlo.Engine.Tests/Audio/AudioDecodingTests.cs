/*
 * Feeds WAV, Ogg Vorbis and MP3 bytes to the decoder, both directly and through AudioClip, and
 * compares the samples, shape or error that come back. WAV input is built in memory so single
 * header fields can be wrong, while the compressed tests start from a known tone and judge it by
 * its RMS level. A direct decode reports bad data by throwing AudioFormatException, whereas a clip
 * logs the reason, turns Failed and stays silent. The last tests cover clips created from code,
 * which have no encoded bytes.
 */
using System.Buffers.Binary;

namespace Zenlo.Engine.Tests.Audio;

public sealed class AudioDecodingTests
{
    // Each row: format code, bits, the bytes of two samples, and the floats they must give.
    public static TheoryData<int, int, byte[], float, float> Encodings => new()
    {
        { 1, 8, new byte[] { 0, 192 }, -1f, 0.5f },
        { 1, 16, new byte[] { 0x00, 0x80, 0x00, 0x40 }, -1f, 0.5f },
        { 1, 24, new byte[] { 0x00, 0x00, 0x80, 0x00, 0x00, 0x40 }, -1f, 0.5f },
        { 1, 32, new byte[] { 0, 0, 0, 0x80, 0, 0, 0, 0x40 }, -1f, 0.5f },
        { 3, 32, F32(-0.25f, 0.75f), -0.25f, 0.75f },
        { 3, 64, F64(-0.25, 0.75), -0.25f, 0.75f },
    };

    /// <summary>
    /// The integer rows all encode -1 and 0.5. 8-bit WAV is unsigned around 128, so 192 gives (192
    /// - 128) / 128 = 0.5, while the wider depths are signed little-endian, so 0x4000 gives 16384 /
    /// 32768 = 0.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(Encodings))]
    public void Wav_samples_of_every_integer_depth_and_float_decode_to_their_values(int format, int bits, byte[] data, float first, float second)
    {
        // Each row runs twice, because the extensible header holds 0xFFFE as its format code and
        // moves the real one into the sub-format field.
        foreach (bool extensible in new[] { false, true })
        {
            byte[] file = AudioFixtures.Wav(format, 1, 22050, bits, data, extensibleFormat: extensible ? format : null);
            var clip = new AudioClip("w", file);
            Assert.Equal(2, clip.samples);
            Assert.Equal(1, clip.channels);
            Assert.Equal(22050, clip.frequency);
            var samples = new float[2];
            Assert.True(clip.GetData(samples, 0));
            Assert.Equal(first, samples[0], 6);
            Assert.Equal(second, samples[1], 6);
        }
    }

    [Fact]
    public void Stereo_wav_keeps_its_frames_and_length_and_skips_chunks_before_the_data()
    {
        // A stereo 16-bit frame takes 4 bytes, so this is 8000 frames, or 1 s at 8000 Hz.
        byte[] plain = AudioFixtures.Wav(1, 2, 8000, 16, new byte[8000 * 4]);
        // A "LIST" chunk of odd size (padded) between format and data.
        byte[] list = [.. "LIST"u8, 3, 0, 0, 0, 1, 2, 3, 0];
        // Byte 36 is where the data chunk starts: 12 bytes of RIFF header, 8 of chunk header and
        // 16 of format. The odd chunk declares 3 bytes but takes 4, so a reader that ignores the
        // padding would look for the next chunk one byte early.
        byte[] file = [.. plain.AsSpan(0, 36), .. list, .. plain.AsSpan(36)];
        var clip = new AudioClip("s", file);
        Assert.Equal((2, 8000, 8000, 1f), (clip.channels, clip.samples, clip.frequency, clip.length));
    }

    /// <summary>
    /// Each row gives a name, a file and a part of the message it must cause. Cutting at 30 leaves
    /// 10 of the 16 format bytes, cutting at 36 removes the data chunk, and offset 16 holds the
    /// format chunk's size. In the last row a frame needs 4 bytes but only 3 are there.
    /// </summary>
    public static TheoryData<string, byte[], string> HostileWavs => new()
    {
        { "truncated header", AudioFixtures.Wav(1, 1, 8000, 16, new byte[4])[..30], "claims 16 bytes but only 10 follow" },
        { "riff header only", AudioFixtures.Wav(1, 1, 8000, 16, new byte[4])[..12], "no format chunk" },
        { "chunk past the end", Patch(AudioFixtures.Wav(1, 1, 8000, 16, new byte[4]), 16, 0x7FFF_FFF0), "claims" },
        { "zero channels", AudioFixtures.Wav(1, 0, 8000, 16, new byte[4]), "0 channels" },
        { "zero rate", AudioFixtures.Wav(1, 1, 0, 16, new byte[4]), "0 Hz" },
        { "ADPCM", AudioFixtures.Wav(2, 1, 8000, 4, new byte[4]), "format code 2" },
        { "12-bit", AudioFixtures.Wav(1, 1, 8000, 12, new byte[4]), "12-bit" },
        { "no data chunk", AudioFixtures.Wav(1, 1, 8000, 16, new byte[4])[..36], "no data chunk" },
        { "not a sound", "hello world, not audio"u8.ToArray(), "neither" },
        { "data smaller than a frame", AudioFixtures.Wav(1, 2, 8000, 16, new byte[3]), "no whole sample frame" },
    };

    [Theory]
    [MemberData(nameof(HostileWavs))]
    public void Damaged_wav_gives_a_clear_error_and_a_silent_clip(string what, byte[] file, string reason)
    {
        var e = Assert.Throws<AudioFormatException>(() => AudioDecoder.Decode(file));
        Assert.Contains(reason, e.Message);

        // The host must exist before the clip loads, since the logged error is read from it below.
        // The row's name doubles as the clip's name, so the log can be matched to this clip.
        using var host = new AudioTestHost();
        var clip = new AudioClip(what, file);
        Assert.False(clip.LoadAudioData());
        Assert.Equal((AudioDataLoadState.Failed, 0f, 0), (clip.loadState, clip.length, clip.samples));
        Assert.Contains(host.Errors, m => m.Contains(what) && m.Contains(reason));
        AudioSource source = host.Source(clip);
        source.Play();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_data_size_of_4_GB_is_cut_to_the_frames_the_file_holds()
    {
        // The five bytes hold two whole 16-bit samples, 0x4000 and 0xC000, and one stray byte. The
        // result must follow the bytes present and not the declared size, giving 16384 / 32768 =
        // 0.5 and -0.5.
        byte[] file = AudioFixtures.Wav(1, 1, 8000, 16, new byte[] { 0, 0x40, 0, 0xC0, 7 }, declaredDataSize: uint.MaxValue);
        PcmBuffer pcm = AudioDecoder.Decode(file);
        Assert.Equal(new[] { 0.5f, -0.5f }, pcm.Samples);
    }

    [Fact]
    public void Ogg_vorbis_decodes_to_the_tone_it_holds()
    {
        var clip = new AudioClip("tone", AudioFixtures.ToneOgg());
        Assert.Equal((2, 44100), (clip.channels, clip.frequency));
        Assert.InRange(clip.length, 0.49f, 0.51f);
        var samples = new float[clip.samples * 2];
        clip.GetData(samples, 0);
        // Sines of amplitude 0.5 and 0.25 have RMS amplitude / √2; a lossy codec stays close.
        Assert.InRange(Rms(samples, 0), 0.33, 0.38);
        // 0.25 / √2 is about 0.177. Checking both channels also catches a swap of left and right.
        Assert.InRange(Rms(samples, 1), 0.16, 0.19);
    }

    [Fact]
    public void Mp3_decodes_to_the_tone_it_holds()
    {
        var clip = new AudioClip("tone", AudioFixtures.ToneMp3());
        Assert.Equal((2, 44100), (clip.channels, clip.frequency));
        // The encoder pads the start and the end by a frame or two.
        Assert.InRange(clip.length, 0.49f, 0.56f);
        var samples = new float[clip.samples * 2];
        clip.GetData(samples, 0);
        // The lower bounds are looser than for Ogg because padding adds near-silence: 0.5 s of
        // tone in a 0.56 s clip lowers 0.354 to about 0.334.
        Assert.InRange(Rms(samples, 0), 0.31, 0.38);
        Assert.InRange(Rms(samples, 1), 0.15, 0.19);
    }

    [Theory]
    [InlineData("ogg")]
    [InlineData("mp3")]
    public void Damaged_compressed_data_gives_an_audio_format_error_or_samples_never_anything_else(string kind)
    {
        byte[] tone = kind == "ogg" ? AudioFixtures.ToneOgg() : AudioFixtures.ToneMp3();
        // Fixed seeds make the damage the same on each run, so a failure can be repeated.
        var random = new Random(15);
        var noise = new byte[8192];
        new Random(7).NextBytes(noise);
        // The file's first 8 bytes (signature and header start) before noise.
        var cases = new List<byte[]> { tone[..100], tone[..(tone.Length / 2)], tone[..4], tone[..8].Concat(noise).ToArray() };
        for (int i = 0; i < 40; i++)
        {
            byte[] damaged = (byte[])tone.Clone();
            // Case i flips 1 + i % 8 randomly chosen bits, so between one and eight, anywhere in
            // the file including its headers.
            for (int k = 0; k < 1 + i % 8; k++) damaged[random.Next(damaged.Length)] ^= (byte)(1 << random.Next(8));
            cases.Add(damaged);
        }
        foreach (byte[] data in cases)
        {
            try
            {
                // Both outcomes are allowed, samples or AudioFormatException. Another exception
                // type is not caught and fails the test.
                PcmBuffer pcm = AudioDecoder.Decode(data);
                Assert.All(pcm.Samples, s => Assert.True(float.IsFinite(s)));
                // The limit is 2 s of 44.1 kHz stereo, four times the real tone, so a damaged
                // length field cannot blow up the output.
                Assert.True(pcm.Samples.Length <= 44100 * 2 * 2);
            }
            catch (AudioFormatException) { }
        }
        // The loop would accept samples here too, so the four-byte file is checked again to make
        // sure it is refused.
        Assert.Throws<AudioFormatException>(() => AudioDecoder.Decode(tone[..4]));
    }

    [Fact]
    public void Clips_made_in_code_read_and_write_samples_wrapping_at_the_end()
    {
        AudioClip clip = AudioClip.Create("made", 4, 2, 8000, false);
        Assert.Equal((4, 2, 8000, 0.0005f), (clip.samples, clip.channels, clip.frequency, clip.length));
        // The offset counts frames, so 3 means index 6 in stereo. 1 and 2 fill the last frame, 3
        // wraps to index 0, and NaN is stored as 0 at index 1.
        Assert.True(clip.SetData(new[] { 1f, 2f, 3f, float.NaN }, 3));
        var all = new float[8];
        clip.GetData(all, 0);
        Assert.Equal(new[] { 3f, 0f, 0f, 0f, 0f, 0f, 1f, 2f }, all);
        Assert.Null(clip.GetEncodedData());
    }

    /// <summary>
    /// The rows break one limit each: no frames, no channels, no rate, too many channels, and a
    /// total of frames times channels that does not fit in an int.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 8000)]
    [InlineData(10, 0, 8000)]
    [InlineData(10, 1, 0)]
    [InlineData(10, 17, 8000)]
    [InlineData(int.MaxValue, 2, 8000)]
    public void Create_refuses_shapes_the_mixer_cannot_hold(int frames, int channels, int rate)
        => Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("bad", frames, channels, rate, false));

    /// <summary>
    /// Steps by two, so it only suits stereo data. An empty array would give 0 / 0, which is NaN
    /// and fails a range check.
    /// </summary>
    private static double Rms(float[] interleaved, int channel)
    {
        double sum = 0;
        int n = 0;
        for (int i = channel; i < interleaved.Length; i += 2, n++) sum += interleaved[i] * (double)interleaved[i];
        return Math.Sqrt(sum / n);
    }

    /// <summary>
    /// Changes the array in place and returns it, so pass a freshly built file and not a shared
    /// one.
    /// </summary>
    private static byte[] Patch(byte[] file, int at, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(at), value);
        return file;
    }

    /// <summary>
    /// WAV stores floats little-endian, so the byte order is fixed here and does not depend on the
    /// machine.
    /// </summary>
    private static byte[] F32(float a, float b)
    {
        var d = new byte[8];
        BinaryPrimitives.WriteSingleLittleEndian(d, a);
        BinaryPrimitives.WriteSingleLittleEndian(d.AsSpan(4), b);
        return d;
    }

    private static byte[] F64(double a, double b)
    {
        var d = new byte[16];
        BinaryPrimitives.WriteDoubleLittleEndian(d, a);
        BinaryPrimitives.WriteDoubleLittleEndian(d.AsSpan(8), b);
        return d;
    }
}
