/*
 * Tests the conversion between WAV bytes and AudioClip in both directions, the errors for damaged
 * headers, and the limits on which files may be read or written. Test files come from
 * AudioManagerFixture.Wav, which writes a 44-byte header before the data, and Set then damages a
 * single header field. Refused reads return null and log an error while refused writes throw, so
 * the class listens to the log and collects the errors. ConfinedRoots supplies a data directory
 * and one outside it.
 */
using System.Buffers.Binary;
using Zenlo.Engine;
using Zenlo.Tests.Files;

namespace Zenlo.Tests.Audio;

public sealed class WavUtilityTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly ConfinedRoots m_Roots = new();
    private readonly List<string> m_Errors = new();

    public WavUtilityTests() => Log.messageReceived += OnLog;

    public void Dispose()
    {
        // The event is static: a handler left on it would keep this instance alive and receive
        // messages of later tests.
        Log.messageReceived -= OnLog;
        m_Roots.Dispose();
        m_Host.Dispose();
    }

    private void OnLog(string message, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Exception) m_Errors.Add(message);
    }

    /// <summary>
    /// 8-bit samples are unsigned around 128, so 255 gives 127/128. The wider ones are signed
    /// little-endian integers: 0x7FFF gives 1, 0x8001 is -32767 and gives -1, and 0x400000 in 24
    /// bits gives 0.5. The 32-bit data is read as integers too, since 0x40000000 would be 2 as a
    /// float.
    /// </summary>
    [Theory]
    [InlineData(8, new byte[] { 0, 128, 255 }, new[] { -1f, 0f, 127f / 128f })]
    [InlineData(16, new byte[] { 0xFF, 0x7F, 0x01, 0x80, 0, 0 }, new[] { 1f, -1f, 0f })]
    [InlineData(24, new byte[] { 0, 0, 0x40, 0, 0, 0xC0 }, new[] { 0.5f, -0.5f })]
    [InlineData(32, new byte[] { 0, 0, 0, 0x40, 0, 0, 0, 0xC0 }, new[] { 0.5f, -0.5f })]
    public void Samples_of_each_depth_become_floats_and_the_clip_takes_the_files_shape(int bits, byte[] data, float[] expected)
    {
        AudioClip clip = WavUtility.ToAudioClip(AudioManagerFixture.Wav(1, 11025, bits, data), 0, "voice");
        Assert.Equal(("voice", 1, 11025, expected.Length), (clip.name, clip.channels, clip.frequency, clip.samples));
        var samples = new float[expected.Length];
        clip.GetData(samples, 0);
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], samples[i], 5);
    }

    [Fact]
    public void Encoding_writes_the_16_bit_header_and_samples_and_decoding_gives_them_back()
    {
        // Three frames of two channels make the six interleaved values set next, and 6 × 2 bytes
        // give the 12 data bytes expected below.
        AudioClip clip = AudioClip.Create("rec", 3, 2, 16000, false);
        clip.SetData(new[] { 0f, 1f, -1f, 0.5f, -0.25f, 0.001f }, 0);
        byte[] wav = WavUtility.FromAudioClip(clip, false, "");
        Assert.Equal(44 + 12, wav.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(36 + 12, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(wav, 8, 8));
        // In header order: chunk size 16, format 1 (PCM), 2 channels, 16000 Hz, 16000 × 2 × 2 =
        // 64000 bytes a second, 4 bytes a frame, 16 bits.
        Assert.Equal(new[] { 16, 1, 2, 16000, 64000, 4, 16 }, new[]
        {
            BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(16)), BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)),
            BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)), BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)),
            BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)), BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(32)),
            BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)),
        });
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(12, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        short[] pcm = Enumerable.Range(0, 6).Select(i => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + i * 2))).ToArray();
        // Samples are scaled by 32767 and rounded, not cut off: 0.5 gives 16383.5 and so 16384,
        // -0.25 gives -8191.75 and so -8192, and 0.001 gives 32.767 and so 33.
        Assert.Equal(new short[] { 0, 32767, -32767, 16384, -8192, 33 }, pcm);

        AudioClip back = WavUtility.ToAudioClip(wav, 0, "back");
        var samples = new float[6];
        back.GetData(samples, 0);
        Assert.Equal((2, 3, 16000), (back.channels, back.samples, back.frequency));
        Assert.Equal(-1f, samples[2], 6);
        // Rounding costs a little here: 16384 / 32767 is about 0.500015, so four decimals is as
        // close as the round trip gets.
        Assert.Equal(0.5f, samples[3], 4);
    }

    [Fact]
    public void Encoding_a_sample_beyond_full_scale_fails_with_an_overflow()
    {
        AudioClip clip = AudioClip.Create("loud", 1, 1, 8000, false);
        // 1.01 × 32767 is about 33095, above the largest 16-bit value of 32767.
        clip.SetData(new[] { 1.01f }, 0);
        Assert.Throws<OverflowException>(() => WavUtility.FromAudioClip(clip, false, ""));
        // Called with the clip alone, the method answers the same overflow with an empty array
        // instead of an exception.
        Assert.Empty(WavUtility.FromAudioClip(clip));
    }

    /// <summary>
    /// Each entry pairs a damaged file with a part of the message it must cause. Offset 40 holds
    /// the data size, where -1 reads as 4294967295 unsigned, and offset 16 holds the format chunk's
    /// size, which must be refused both when huge and when negative. Cutting to 30 bytes leaves
    /// less than the 36 the header needs.
    /// </summary>
    public static TheoryData<byte[], string> BadFiles => new()
    {
        { AudioManagerFixture.Wav(1, 8000, 16, new byte[4], format: 5), "Unknown wav code format:5" },
        { AudioManagerFixture.Wav(1, 8000, 12, new byte[4]), "12 bit depth is not supported." },
        { AudioManagerFixture.Wav(1, 8000, 16, new byte[4])[..30], "header alone needs 36" },
        { Set(AudioManagerFixture.Wav(1, 8000, 16, new byte[4]), 40, -1), "claims 4294967295 bytes but 4 follow" },
        { Set(AudioManagerFixture.Wav(1, 8000, 16, new byte[4]), 16, int.MaxValue), "truncated" },
        { Set(AudioManagerFixture.Wav(1, 8000, 16, new byte[4]), 16, -100), "truncated" },
        { AudioManagerFixture.Wav(0, 8000, 16, new byte[4]), "0 channels" },
        { AudioManagerFixture.Wav(1, 0, 16, new byte[4]), "cannot be played" },
        { AudioManagerFixture.Wav(1, 8000, 16, Array.Empty<byte>()), "no sample frame" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Damaged_files_fail_with_a_clear_message(byte[] file, string message)
        => Assert.Contains(message, Assert.Throws<FormatException>(() => WavUtility.ToAudioClip(file, 0, "bad")).Message);

    [Fact]
    public void Files_are_read_and_written_under_the_data_paths_only()
    {
        AudioClip clip = AudioClip.Create("rec", 100, 1, 8000, false);
        string inside = Path.Combine(m_Roots.Data, "voice", "rec.wav");
        WavUtility.FromAudioClip(clip, true, inside);
        Assert.True(File.Exists(inside));
        Assert.Equal(100, WavUtility.ToAudioClipFromString(inside)!.samples);
        // The clip's default name is "wav", not the file's name.
        Assert.Equal("wav", WavUtility.ToAudioClipFromString(inside)!.name);

        // A valid WAV is copied outside, so the null results below come from the path check and
        // not from bad content. The file is tried by its direct path, by climbing out with "..",
        // and through "link", with one logged error for each.
        File.WriteAllBytes(Path.Combine(m_Roots.Outside, "x.wav"), File.ReadAllBytes(inside));
        Assert.Null(WavUtility.ToAudioClipFromString(Path.Combine(m_Roots.Outside, "x.wav")));
        Assert.Null(WavUtility.ToAudioClipFromString(Path.Combine(m_Roots.Data, "..", "outside", "x.wav")));
        Assert.Null(WavUtility.ToAudioClipFromString(Path.Combine(m_Roots.Data, "link", "x.wav")));
        Assert.Equal(3, m_Errors.Count(e => e.Contains("only files under the application's data paths")));
        Assert.Throws<PathNotAllowedException>(() => WavUtility.FromAudioClip(clip, true, Path.Combine(m_Roots.Outside, "y.wav")));
        // The outside directory may differ from its first state only by the x.wav written here, so
        // the refused y.wav left nothing behind.
        Assert.Equal(m_Roots.OutsideBefore + "\n" + Path.Combine(m_Roots.Outside, "x.wav") + "=" + File.ReadAllText(Path.Combine(m_Roots.Outside, "x.wav")),
            m_Roots.SnapshotOutside());
    }

    [Fact]
    public void BitDepth_is_channels_times_samples_times_length_over_rate_and_overflows_past_16_bits()
    {
        // One second of sound: 2 × 8000 × 1 / 8000 = 2. The second clip lasts 1000 s, and 1 ×
        // 1,000,000 × 1000 / 1000 = 1,000,000 does not fit in 16 bits.
        Assert.Equal(2 * 8000 * 1 / 8000, WavUtility.BitDepth(AudioClip.Create("a", 8000, 2, 8000, false)));
        Assert.Throws<OverflowException>(() => WavUtility.BitDepth(AudioClip.Create("b", 1_000_000, 1, 1000, false)));
    }

    [Theory]
    [InlineData(8, 1)]
    [InlineData(16, 2)]
    [InlineData(32, 4)]
    public void Block_sizes_follow_the_depth(int bits, int size)
        => Assert.Equal(size, WavUtility.BlockSize(bits));

    [Fact]
    public void Other_block_sizes_and_format_codes_fail()
    {
        // BlockSize refuses 24 although ToAudioClip decodes 24-bit data, so the two do not accept
        // the same set of depths.
        Assert.Equal("24 bit depth is not supported.", Assert.Throws<FormatException>(() => WavUtility.BlockSize(24)).Message);
        Assert.Equal("WaveFormatExtensable", WavUtility.FormatCode(65534));
        Assert.Equal("Unknown wav code format:4", Assert.Throws<FormatException>(() => WavUtility.FormatCode(4)).Message);
    }

    /// <summary>
    /// Overwrites four bytes in place and returns the same array, so callers should pass one that
    /// nobody else uses.
    /// </summary>
    private static byte[] Set(byte[] file, int at, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(at), value);
        return file;
    }
}
