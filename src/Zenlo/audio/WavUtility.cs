using System.Buffers.Binary;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Converts between WAV file images and clips (recorded voice, for example). Reading follows the fixed layout of
/// simple PCM files: the data chunk directly after the format chunk, integer samples of the file's bit depth.
/// Writing gives 16-bit PCM. Input that does not hold what its header claims fails with a <see cref="FormatException"/>.
/// </summary>
[Zenlo.Lua.LuaExport]
public static class WavUtility
{
    public const int BlockSize_16Bit = 2;

    /// <summary>Largest file <see cref="ToAudioClipFromString"/> reads.</summary>
    internal const int MaxFileBytes = 256 << 20;

    /// <summary>Reads a WAV file under the application's persistent-data or data path into a clip named "wav"; null (and a logged error) for any other path.</summary>
    public static AudioClip? ToAudioClipFromString(string filePath)
    {
        if (string.IsNullOrEmpty(filePath) || !UnderDataPaths(filePath))
        {
            Log.Error($"WavUtility.ToAudioClipFromString: only files under the application's data paths (persistent data or data) are supported, not '{filePath}'.");
            return null;
        }
        string path;
        try { path = SafePaths.ForRead(filePath); }
        catch (PathNotAllowedException e)
        {
            Log.Error($"WavUtility.ToAudioClipFromString: only files under the application's data paths are supported: {e.Message}");
            return null;
        }
        var info = new FileInfo(path);
        if (info.Exists && info.Length > MaxFileBytes)
            throw new FormatException($"{filePath}: a WAV file of {info.Length} bytes is larger than the {MaxFileBytes} bytes this reads.");
        return ToAudioClip(File.ReadAllBytes(path), 0, "wav");
    }

    /// <summary>Decodes a WAV file image into a new clip named <paramref name="name"/>; <paramref name="offsetSamples"/> is not used.</summary>
    public static AudioClip ToAudioClip(byte[] fileBytes, int offsetSamples = 0, string name = "wav")
    {
        ArgumentNullException.ThrowIfNull(fileBytes);
        ReadOnlySpan<byte> data = fileBytes;
        if (data.Length < 36) throw new FormatException($"The WAV data has {data.Length} bytes; its header alone needs 36.");
        int fmtSize = BinaryPrimitives.ReadInt32LittleEndian(data[16..]);
        ushort code = BinaryPrimitives.ReadUInt16LittleEndian(data[20..]);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(data[22..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(data[24..]);
        int bitDepth = BinaryPrimitives.ReadUInt16LittleEndian(data[34..]);
        FormatCode(code);
        long sizeAt = 24L + fmtSize;
        if (fmtSize < 0 || sizeAt + 4 > data.Length)
            throw new FormatException($"The WAV data is truncated: its format chunk of {fmtSize} bytes leaves no room for the data chunk's size.");
        long dataSize = BinaryPrimitives.ReadUInt32LittleEndian(data[(int)sizeAt..]);
        int start = (int)sizeAt + 4;
        if (dataSize > data.Length - start)
            throw new FormatException($"The WAV data is truncated: its data chunk claims {dataSize} bytes but {data.Length - start} follow.");
        float[] samples = bitDepth switch
        {
            8 => Convert8(data.Slice(start, (int)dataSize)),
            16 => Convert16(data.Slice(start, (int)dataSize)),
            24 => Convert24(data.Slice(start, (int)dataSize)),
            32 => Convert32(data.Slice(start, (int)dataSize)),
            _ => throw new FormatException(bitDepth + " bit depth is not supported."),
        };
        if (channels == 0) throw new FormatException("The WAV data declares 0 channels.");
        int frames = samples.Length / channels;
        if (frames == 0) throw new FormatException("The WAV data holds no sample frame.");
        if (frames * channels != samples.Length) Array.Resize(ref samples, frames * channels);
        AudioClip clip;
        try { clip = AudioClip.Create(name, frames, channels, sampleRate, false); }
        catch (ArgumentOutOfRangeException e) { throw new FormatException($"The WAV data cannot be played: {e.Message}", e); }
        clip.SetData(samples, 0);
        return clip;
    }

    /// <summary>Always empty: the one-argument form converts nothing; pass the file flag and path to encode.</summary>
    public static byte[] FromAudioClip(AudioClip audioClip) => Array.Empty<byte>();

    /// <summary>Encodes the clip as a 16-bit PCM WAV file image; with <paramref name="saveAsFile"/> and a path, also writes it there.</summary>
    /// <exception cref="OverflowException">A sample lies noticeably beyond −1…1.</exception>
    public static byte[] FromAudioClip(AudioClip audioClip, bool saveAsFile, string filepath)
    {
        ArgumentNullException.ThrowIfNull(audioClip);
        int channels = audioClip.channels;
        int frames = audioClip.samples;
        long dataSize = (long)frames * channels * BlockSize_16Bit;
        if (dataSize > int.MaxValue - 44) throw new OverflowException("The clip is too long for one WAV file image.");
        var bytes = new byte[44 + dataSize];
        Span<byte> s = bytes;
        "RIFF"u8.CopyTo(s);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], (int)(36 + dataSize));
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(s[22..], (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], audioClip.frequency);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], audioClip.frequency * channels * BlockSize_16Bit);
        BinaryPrimitives.WriteUInt16LittleEndian(s[32..], (ushort)(channels * BlockSize_16Bit));
        BinaryPrimitives.WriteUInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], (int)dataSize);
        if (frames > 0)
        {
            var samples = new float[frames * channels];
            audioClip.GetData(samples, 0);
            for (int i = 0; i < samples.Length; i++)
                BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], checked((short)Math.Round(samples[i] * 32767.0, MidpointRounding.ToEven)));
        }
        if (saveAsFile && !string.IsNullOrEmpty(filepath))
        {
            string path = SafePaths.ForWrite(filepath);
            string? dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllBytes(path, bytes);
        }
        return bytes;
    }

    /// <summary>channels × samples × length ÷ sample rate, as a 16-bit unsigned integer (rounded).</summary>
    /// <exception cref="OverflowException">The value is above 65535.</exception>
    public static ushort BitDepth(AudioClip audioClip)
    {
        ArgumentNullException.ThrowIfNull(audioClip);
        float value = audioClip.channels * (float)audioClip.samples * audioClip.length / audioClip.frequency;
        return Convert.ToUInt16(value);
    }

    /// <summary>The name of a WAV format code; unknown codes fail.</summary>
    internal static string FormatCode(ushort code) => code switch
    {
        1 => "PCM",
        2 => "ADPCM",
        3 => "IEEE",
        7 => "μ-law",
        65534 => "WaveFormatExtensable",
        _ => throw new FormatException("Unknown wav code format:" + code),
    };

    internal static int BytesPerSample(int bitDepth) => bitDepth / 8;

    internal static int BlockSize(int bitDepth) => bitDepth switch
    {
        8 => 1,
        16 => 2,
        32 => 4,
        _ => throw new FormatException(bitDepth + " bit depth is not supported."),
    };

    private static bool UnderDataPaths(string path)
        => StartsWithRoot(path, ZenloHelper.persistentDataPath) || StartsWithRoot(path, Application.persistentDataPath) || StartsWithRoot(path, Application.dataPath);

    private static bool StartsWithRoot(string path, string? root)
        => !string.IsNullOrEmpty(root) && path.StartsWith(root, StringComparison.Ordinal);

    // 8-bit WAV samples are unsigned with 128 as silence.
    private static float[] Convert8(ReadOnlySpan<byte> bytes)
    {
        var samples = new float[bytes.Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = (bytes[i] - 128) / 128f;
        return samples;
    }

    private static float[] Convert16(ReadOnlySpan<byte> bytes)
    {
        var samples = new float[bytes.Length / 2];
        for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(i * 2)..]) / 32767f;
        return samples;
    }

    private static float[] Convert24(ReadOnlySpan<byte> bytes)
    {
        var samples = new float[bytes.Length / 3];
        for (int i = 0; i < samples.Length; i++)
        {
            int v = bytes[i * 3] << 8 | bytes[i * 3 + 1] << 16 | bytes[i * 3 + 2] << 24;
            samples[i] = v * (1f / 2147483648f);
        }
        return samples;
    }

    private static float[] Convert32(ReadOnlySpan<byte> bytes)
    {
        var samples = new float[bytes.Length / 4];
        for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes[(i * 4)..]) * (1f / 2147483648f);
        return samples;
    }
}
