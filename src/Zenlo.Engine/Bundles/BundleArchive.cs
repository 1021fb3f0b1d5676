using System.IO.Compression;

namespace Zenlo.Engine;

/// <summary>
/// An open bundle file: the zip archive over a file stream that stays open until the bundle is unloaded, so assets
/// (and streaming clips) are read on demand. Reads are serialised, since a zip archive is not thread-safe.
/// </summary>
internal sealed class BundleArchive : IDisposable
{
    private readonly object m_Lock = new();
    private readonly FileStream m_Stream;
    private readonly ZipArchive m_Zip;
    private bool m_Disposed;

    private BundleArchive(string path, FileStream stream, ZipArchive zip, BundleManifest manifest)
    {
        FullPath = path;
        m_Stream = stream;
        m_Zip = zip;
        Manifest = manifest;
    }

    public string FullPath { get; }
    public BundleManifest Manifest { get; }
    public bool IsOpen { get { lock (m_Lock) return !m_Disposed; } }

    /// <summary>Opens and checks a bundle file; any thread. <see cref="ContentFormatException"/> or an IO error when it is not a readable bundle.</summary>
    public static BundleArchive Open(string path)
    {
        string full = Path.GetFullPath(path);
        FileStream stream = new(full, FileMode.Open, FileAccess.Read, FileShare.Read);
        try
        {
            ZipArchive zip;
            try { zip = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: false); }
            catch (InvalidDataException e) { throw new ContentFormatException(full, "", "the file is not a bundle (not a zip archive): " + e.Message, e); }
            try
            {
                ZipArchiveEntry entry = zip.GetEntry(BundleManifest.EntryName)
                    ?? throw new ContentFormatException(full, "", $"the archive has no \"{BundleManifest.EntryName}\"; it was not written as a bundle");
                BundleManifest manifest = BundleManifest.Parse(ReadEntry(entry, full, BundleLimits.MaxManifestBytes), full + "!" + BundleManifest.EntryName);
                return new BundleArchive(full, stream, zip, manifest);
            }
            catch
            {
                zip.Dispose();
                throw;
            }
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>The bytes of an entry, or null when the archive has none of that name or is closed.</summary>
    public byte[]? Read(string entryName)
    {
        lock (m_Lock)
        {
            if (m_Disposed) return null;
            ZipArchiveEntry? entry = m_Zip.GetEntry(entryName);
            return entry is null ? null : ReadEntry(entry, FullPath, BundleLimits.maxEntryBytes);
        }
    }

    /// <summary>
    /// The entry's bytes, inflated no further than it declares: an entry declaring more than <paramref name="limit"/>
    /// or holding fewer bytes than it declares is refused, and bytes beyond the declared size are never taken, so a
    /// small file cannot expand without bound.
    /// </summary>
    private static byte[] ReadEntry(ZipArchiveEntry entry, string file, long limit)
    {
        long declared = entry.Length;
        if (declared < 0 || declared > limit)
            throw new ContentFormatException(file, entry.FullName, $"the entry declares {declared} bytes, more than the {limit} bytes a bundle entry may hold");
        try
        {
            var data = new byte[declared];
            using Stream s = entry.Open();
            int filled = 0;
            while (filled < data.Length)
            {
                int read = s.Read(data, filled, data.Length - filled);
                if (read == 0) throw new ContentFormatException(file, entry.FullName, $"the entry holds {filled} bytes but declares {declared}; the bundle is damaged");
                filled += read;
            }
            if (s.ReadByte() >= 0) throw new ContentFormatException(file, entry.FullName, $"the entry holds more than the {declared} bytes it declares; the bundle is damaged");
            return data;
        }
        catch (Exception e) when (e is not ContentFormatException)
        {
            // Inflating a damaged entry fails in many ways (bad data, a header pointing past the end): all mean the same.
            throw new ContentFormatException(file, entry.FullName, "the entry is damaged: " + e.Message, e);
        }
    }

    public void Dispose()
    {
        lock (m_Lock)
        {
            if (m_Disposed) return;
            m_Disposed = true;
            m_Zip.Dispose();
            m_Stream.Dispose();
        }
    }
}
