/*
 * Builds the PNG in memory: Encode compresses the pixel rows into one zlib stream, then WriteChunk
 * frames header, data and end marker, each with a checksum from Crc and its table.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zenlo.Engine;

/// <summary>Writes RGBA pixels (rows bottom-up) as an 8-bit PNG.</summary>
public static class PngEncoder
{
    public static byte[] Encode(int width, int height, ReadOnlySpan<Color32> pixels)
    {
        using var raw = new MemoryStream();
        // This block must close before raw is read, since disposing the compressor writes its last
        // bytes; leaveOpen keeps raw usable afterwards.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            var row = new byte[1 + width * 4];
            // PNG stores the top row first, so the bottom-up input is walked from its last row.
            for (int y = height - 1; y >= 0; y--)
            {
                row[0] = 0; // no filter
                for (int x = 0; x < width; x++)
                {
                    Color32 c = pixels[y * width + x];
                    int o = 1 + x * 4;
                    row[o] = c.r; row[o + 1] = c.g; row[o + 2] = c.b; row[o + 3] = c.a;
                }
                z.Write(row);
            }
        }
        using var png = new MemoryStream();
        png.Write(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A });
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; header[9] = 6; // 8 bits per channel, RGBA
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", raw.ToArray());
        WriteChunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    private static void WriteChunk(Stream s, string type, byte[] data)
    {
        Span<byte> len = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        byte[] typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        // The length covers only the data, but the checksum covers type and data, so the first
        // result seeds the second.
        uint crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        Span<byte> sum = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(sum, crc);
        s.Write(sum);
    }

    private static readonly uint[] s_CrcTable = BuildCrcTable();

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Each step handles one bit of the index: entry 128 shifts down to 1 in seven steps,
            // and the eighth yields 0xEDB88320.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    private static uint Crc(uint crc, byte[] data)
    {
        foreach (byte b in data) crc = s_CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
