using System.Buffers.Binary;

namespace Zenlo.Engine;

/// <summary>
/// Records mixed output to a 16-bit stereo WAV file at the mixer's rate: what would have been heard, clipped to
/// full scale. The header's sizes are written when the sink is disposed.
/// </summary>
public sealed class WavFileSink : IAudioSink, IDisposable
{
    private const int HeaderSize = 44;
    private readonly FileStream m_File;
    private readonly byte[] m_Buffer = new byte[8192];
    private long m_DataBytes;

    /// <exception cref="IOException">The file cannot be created.</exception>
    public WavFileSink(string path)
    {
        string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        m_File = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        m_File.Write(Header(0));
    }

    /// <summary>Bytes of samples written so far.</summary>
    public long DataBytes => m_DataBytes;

    public void Write(ReadOnlySpan<float> interleaved)
    {
        int used = 0;
        foreach (float sample in interleaved)
        {
            if (used == m_Buffer.Length)
            {
                m_File.Write(m_Buffer, 0, used);
                used = 0;
            }
            float v = Math.Clamp(sample, -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(m_Buffer.AsSpan(used), (short)MathF.Round(v * 32767f));
            used += 2;
        }
        m_File.Write(m_Buffer, 0, used);
        m_DataBytes += interleaved.Length * 2L;
    }

    private static byte[] Header(long dataBytes)
    {
        // Past 4 GB the sizes saturate; readers then take the data to the end of the file.
        uint data = (uint)Math.Min(dataBytes, uint.MaxValue - 36);
        var h = new byte[HeaderSize];
        Span<byte> s = h;
        "RIFF"u8.CopyTo(s);
        BinaryPrimitives.WriteUInt32LittleEndian(s[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], AudioMixer.OutputChannels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], AudioMixer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], AudioMixer.SampleRate * AudioMixer.OutputChannels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], AudioMixer.OutputChannels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(s[40..], data);
        return h;
    }

    public void Dispose()
    {
        m_File.Position = 0;
        m_File.Write(Header(m_DataBytes));
        m_File.Dispose();
    }
}
