using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Zenlo.Engine.Tests.Bundles;

/// <summary>Bundle files a downloader might hand over: hand-made zips, lying sizes, inflation bombs.</summary>
internal static class HostileBundles
{
    private const uint CentralHeader = 0x02014b50;
    private const uint LocalHeader = 0x04034b50;

    /// <summary>A zip of the given entries (text or bytes), compressed.</summary>
    public static byte[] Zip(params (string name, object content)[] entries)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach ((string name, object content) in entries)
            {
                using Stream s = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
                s.Write(content is string text ? Encoding.UTF8.GetBytes(text) : (byte[])content);
            }
        }
        return stream.ToArray();
    }

    /// <summary>A zip whose one entry inflates to <paramref name="size"/> zero bytes; only a few kilobytes on disk per 10 MiB.</summary>
    public static byte[] ZipOfZeros(string name, long size, params (string name, object content)[] others)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            using (Stream s = zip.CreateEntry(name, CompressionLevel.Fastest).Open())
            {
                var zeros = new byte[1 << 20];
                for (long left = size; left > 0; left -= zeros.Length) s.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
            }
            foreach ((string other, object content) in others)
            {
                using Stream s = zip.CreateEntry(other, CompressionLevel.Fastest).Open();
                s.Write(content is string text ? Encoding.UTF8.GetBytes(text) : (byte[])content);
            }
        }
        return stream.ToArray();
    }

    /// <summary>The zip with the uncompressed size its headers declare for one entry replaced.</summary>
    public static byte[] WithDeclaredSize(byte[] zip, string entryName, uint size)
    {
        byte[] copy = (byte[])zip.Clone();
        byte[] name = Encoding.UTF8.GetBytes(entryName);
        for (int i = 0; i + 46 <= copy.Length; i++)
        {
            uint signature = BinaryPrimitives.ReadUInt32LittleEndian(copy.AsSpan(i));
            if (signature == CentralHeader && Named(copy, i + 46, BinaryPrimitives.ReadUInt16LittleEndian(copy.AsSpan(i + 28)), name))
                BinaryPrimitives.WriteUInt32LittleEndian(copy.AsSpan(i + 24), size);
            else if (signature == LocalHeader && Named(copy, i + 30, BinaryPrimitives.ReadUInt16LittleEndian(copy.AsSpan(i + 26)), name))
                BinaryPrimitives.WriteUInt32LittleEndian(copy.AsSpan(i + 22), size);
        }
        return copy;
    }

    private static bool Named(byte[] zip, int at, int length, byte[] name)
        => length == name.Length && at + length <= zip.Length && zip.AsSpan(at, length).SequenceEqual(name);

    /// <summary>A manifest text with one template asset, whose "version" is the given raw JSON.</summary>
    public static string Manifest(string version = "1", string assets = """[ { "name": "A.prefab", "type": "GameObject" } ]""")
        => $$"""{ "format": "zenlo.bundle", "version": {{version}}, "name": "hostile.awb", "dependencies": [], "assets": {{assets}}, "scenes": [] }""";

    public const string Template = """{ "format": "zenlo.template", "root": { "name": "A" } }""";
}
