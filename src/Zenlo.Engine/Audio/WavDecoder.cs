/*
 * Converts a WAVE file held in memory into a PcmBuffer of interleaved floats. Decode walks the
 * chunks, remembers the fields of the format chunk and stops at the first data chunk, so the
 * format has to come first and anything after the data is ignored. Samples then checks the format,
 * counts whole frames and has Sample convert each value. Input that cannot be played ends in an
 * AudioFormatException.
 */
using System.Buffers.Binary;

namespace Zenlo.Engine;

/// <summary>
/// Reads RIFF WAVE files: integer PCM of 8, 16, 24 or 32 bits and IEEE float of 32 or 64 bits, plain or in the
/// extensible format, any channel count and rate the engine plays. Chunks are walked by their sizes; a data chunk
/// that claims more than the file holds is cut to the whole frames present (writers that stream leave the size open).
/// </summary>
internal static class WavDecoder
{
    private const int FormatPcm = 1;
    private const int FormatFloat = 3;
    private const int FormatExtensible = 0xFFFE;

    public static PcmBuffer Decode(byte[] file)
    {
        ReadOnlySpan<byte> data = file;
        // The walk starts behind the 12-byte RIFF header (tag, size, "WAVE"), whose content is not
        // checked here. A file too short for one chunk header skips the loop and is reported as
        // having no format chunk.
        int at = 12;
        int format = 0, channels = 0, frequency = 0, bits = 0;
        bool haveFormat = false;
        while (at + 8 <= data.Length)
        {
            ReadOnlySpan<byte> id = data.Slice(at, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(at + 4, 4));
            int body = at + 8;
            long available = data.Length - body;
            if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat) throw new AudioFormatException("the data chunk comes before the format chunk.");
                // The size is unsigned, so an open-ended 0xFFFFFFFF is simply larger than what is
                // available and the rest of the file is taken.
                int length = (int)Math.Min(size, available);
                return Samples(data.Slice(body, length), format, channels, frequency, bits);
            }
            // Only the data chunk may overrun the file. For the others this check also keeps the
            // size within an int for the slice below.
            if (size > available) throw new AudioFormatException($"the '{Tag(id)}' chunk claims {size} bytes but only {available} follow.");
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16) throw new AudioFormatException($"the format chunk has {size} bytes; it needs at least 16.");
                ReadOnlySpan<byte> fmt = data.Slice(body, (int)size);
                format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                // Capped because a rate above int.MaxValue would turn negative in the cast; the
                // shape check in Samples sees the capped value.
                frequency = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]), int.MaxValue);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
                if (format == FormatExtensible)
                {
                    if (size < 40) throw new AudioFormatException("the extensible format chunk is shorter than 40 bytes.");
                    // In the extensible layout the real format code is the first two bytes of the
                    // sub-format GUID at offset 24.
                    format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
                }
                haveFormat = true;
            }
            // Chunks are padded to an even size.
            at = (int)Math.Min(body + (long)size + (size & 1), data.Length);
        }
        throw new AudioFormatException(haveFormat ? "the file has no data chunk." : "the file has no format chunk.");
    }

    private static PcmBuffer Samples(ReadOnlySpan<byte> bytes, int format, int channels, int frequency, int bits)
    {
        bool supported = format switch
        {
            FormatPcm => bits is 8 or 16 or 24 or 32,
            FormatFloat => bits is 32 or 64,
            _ => throw new AudioFormatException($"format code {format} is not supported; the engine reads PCM (1) and IEEE float (3)."),
        };
        if (!supported) throw new AudioFormatException($"{bits}-bit samples are not supported in format code {format}.");
        AudioDecoder.CheckShape(channels, frequency);
        int width = bits / 8;
        // Integer division drops a partial frame at the end: 10 bytes of 16-bit stereo, at 4 bytes
        // a frame, give 2 frames.
        int frames = bytes.Length / (width * channels);
        if (frames == 0) throw new AudioFormatException("the data chunk holds no whole sample frame.");
        if ((long)frames * channels > PcmBuffer.MaxSamples) throw new AudioFormatException($"the file holds more than {PcmBuffer.MaxSamples} samples.");
        var samples = new float[frames * channels];
        for (int i = 0, b = 0; i < samples.Length; i++, b += width) samples[i] = Sample(bytes.Slice(b, width), format, bits);
        return new PcmBuffer(samples, channels, frequency);
    }

    private static float Sample(ReadOnlySpan<byte> s, int format, int bits)
    {
        if (format == FormatFloat)
        {
            double v = bits == 32 ? BinaryPrimitives.ReadSingleLittleEndian(s) : BinaryPrimitives.ReadDoubleLittleEndian(s);
            return double.IsFinite(v) ? (float)v : 0f;
        }
        // Integers are divided by the size of their negative full scale, so 16-bit runs from -1 to
        // 32767/32768. 8-bit samples are unsigned with silence at 128. The 24-bit case builds the
        // value in the top three bytes and shifts it back down to extend the sign: 00 00 80
        // becomes -8388608, which gives -1.
        return bits switch
        {
            8 => (s[0] - 128) / 128f,
            16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
            24 => ((s[0] << 8 | s[1] << 16 | s[2] << 24) >> 8) / 8388608f,
            _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
        };
    }

    /// <summary>
    /// Makes a chunk id printable for an error message: bytes outside printable ASCII become '?'.
    /// </summary>
    private static string Tag(ReadOnlySpan<byte> id)
    {
        Span<char> c = stackalloc char[4];
        for (int i = 0; i < 4; i++) c[i] = id[i] is >= 32 and < 127 ? (char)id[i] : '?';
        return new string(c);
    }
}
