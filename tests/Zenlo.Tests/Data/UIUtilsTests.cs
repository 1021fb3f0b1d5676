/*
 * Exercises the raw DEFLATE and GZip helpers with data compressed in memory by the platform's own
 * classes. ZipWithOneEntry builds a real zip and works out where the compressed bytes begin, since
 * UnZipData takes an offset into the array and not an entry name. The same content is then
 * inflated with different chunk sizes, and malformed input has to raise a specific exception type.
 */
using System.IO.Compression;
using System.Text;
using Xunit;

namespace Zenlo.Tests.Data;

public class UIUtilsTests
{
    /// <summary>
    /// Comes to 10,890 bytes, so a chunk of 1024 needs several reads while one of 1 &lt;&lt; 20 is
    /// larger than the whole entry.
    /// </summary>
    private static readonly byte[] s_Content = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, 500).Select(i => $"line {i} of the entry\n")));

    /// <summary>A zip with one DEFLATE entry, and the offset at which that entry's compressed data starts.</summary>
    private static (byte[] zip, int dataOffset) ZipWithOneEntry(byte[] content)
    {
        using var buffer = new MemoryStream();
        // The archive must be disposed before the buffer is read, because that writes the central
        // directory; leaveOpen keeps the buffer usable afterwards.
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            using Stream entry = archive.CreateEntry("data/entry.txt", CompressionLevel.Optimal).Open();
            entry.Write(content);
        }
        byte[] zip = buffer.ToArray();
        Assert.Equal(8, BitConverter.ToUInt16(zip, 8)); // method: DEFLATE
        // A local file header has 30 fixed bytes, then the name and the extra field. The name here
        // has 14 bytes, so without an extra field the data would start at 44.
        int nameLength = BitConverter.ToUInt16(zip, 26);
        int extraLength = BitConverter.ToUInt16(zip, 28);
        return (zip, 30 + nameLength + extraLength);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(1024)]
    [InlineData(1 << 20)]
    public void UnZipData_ReturnsTheWholeEntry_WhateverTheChunkSize(int chunkSize)
    {
        var (zip, offset) = ZipWithOneEntry(s_Content);
        Assert.Equal(s_Content, UIUtils.UnZipData(zip, offset, chunkSize));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void UnZipData_RejectsAChunkSizeThatReadsNothing(int chunkSize)
    {
        var (zip, offset) = ZipWithOneEntry(s_Content);
        Assert.Throws<ArgumentOutOfRangeException>(() => UIUtils.UnZipData(zip, offset, chunkSize));
    }

    [Fact]
    public void UnZipData_OfInvalidData_RaisesADecompressionError()
    {
        // The low three bits of 0xFF announce a final block of type 3, which DEFLATE reserves, so
        // inflating fails at once.
        Assert.Throws<InvalidDataException>(() => UIUtils.UnZipData([0xFF, 0xFF, 0xFF, 0xFF], 0, 16));
        Assert.Throws<ArgumentOutOfRangeException>(() => UIUtils.UnZipData([1, 2], 3, 16));
    }

    [Fact]
    public void UnGZipData_InflatesContentAndEmptyFiles()
    {
        Assert.Equal(s_Content, UIUtils.UnGZipData(GZip(s_Content)));
        Assert.Empty(UIUtils.UnGZipData(GZip([])));
    }

    [Fact]
    public void UnGZipData_OfInvalidData_RaisesADecompressionError()
    {
        Assert.Throws<InvalidDataException>(() => UIUtils.UnGZipData(Encoding.ASCII.GetBytes("not gzip at all")));
    }

    private static byte[] GZip(byte[] content)
    {
        using var buffer = new MemoryStream();
        // Disposing the stream flushes the last compressed bytes, so ToArray has to come after
        // this block.
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(content);
        return buffer.ToArray();
    }
}
