using System.IO.Compression;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>UI and data helpers for scripts: decompression of DEFLATE and gzip data, and UI ray casts at a screen point.</summary>
[Zenlo.Lua.LuaExport]
public static partial class UIUtils
{
    private const int GZipChunkSize = 1024;

    /// <summary>
    /// Inflates the raw DEFLATE stream (no zlib or gzip header) that starts at <paramref name="offset"/>,
    /// up to the stream's own end, as a zip entry's data is stored. <paramref name="lenght"/> is only the
    /// size of the chunks in which the output is read.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The chunk size is not positive or the offset lies outside the data.</exception>
    /// <exception cref="InvalidDataException">The data is not a valid DEFLATE stream, or inflates to more than <see cref="Zenlo.Engine.BundleLimits.maxEntryBytes"/>.</exception>
    public static byte[] UnZipData(byte[] byteArray, int offset, int lenght)
    {
        ArgumentNullException.ThrowIfNull(byteArray);
        // A chunk of 0 bytes would read nothing and silently return empty data.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(lenght);
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(offset, byteArray.Length);
        using var input = new MemoryStream(byteArray, offset, byteArray.Length - offset, writable: false);
        using var inflater = new DeflateStream(input, CompressionMode.Decompress);
        return ReadAll(inflater, lenght);
    }

    /// <summary>Inflates a gzip stream (RFC 1952) and returns the whole output.</summary>
    /// <exception cref="InvalidDataException">The data is not a valid gzip stream, or inflates to more than <see cref="Zenlo.Engine.BundleLimits.maxEntryBytes"/>.</exception>
    public static byte[] UnGZipData(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var input = new MemoryStream(data, writable: false);
        using var inflater = new GZipStream(input, CompressionMode.Decompress);
        return ReadAll(inflater, GZipChunkSize);
    }

    private static byte[] ReadAll(Stream source, int chunkSize)
    {
        // Scripts hand in downloaded data: a few kilobytes may inflate to gigabytes, so the output is bounded.
        long limit = BundleLimits.maxEntryBytes;
        var output = new MemoryStream();
        var chunk = new byte[chunkSize];
        int read;
        while ((read = source.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (output.Length + read > limit) throw new InvalidDataException($"The data inflates to more than {limit} bytes.");
            output.Write(chunk, 0, read);
        }
        return output.ToArray();
    }
}
