using System.IO.Compression;
using System.Text;

namespace Zenlo.Engine;

/// <summary>
/// Writes bundle files (the content tool's side of <see cref="AssetBundle"/>). Entries carry a fixed time stamp,
/// so the same content gives the same bytes and builds stay incremental.
/// </summary>
public sealed class AssetBundleWriter
{
    private static readonly DateTimeOffset s_Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private readonly BundleManifest m_Manifest = new();
    private readonly List<(string entry, byte[] data)> m_Entries = new();
    private readonly HashSet<string> m_Names = new(StringComparer.OrdinalIgnoreCase);

    /// <param name="bundleName">The bundle's name, its path relative to the content root ("Game/Demo/ui.awb").</param>
    public AssetBundleWriter(string bundleName)
    {
        ArgumentException.ThrowIfNullOrEmpty(bundleName);
        m_Manifest.Name = bundleName;
    }

    /// <summary>Names a bundle this one's assets refer to.</summary>
    public void AddDependency(string bundleName)
    {
        ArgumentException.ThrowIfNullOrEmpty(bundleName);
        if (!m_Manifest.Dependencies.Contains(bundleName)) m_Manifest.Dependencies.Add(bundleName);
    }

    /// <summary>Adds an asset under its name; <paramref name="settings"/> is an image's sprite settings file.</summary>
    public void AddAsset(string assetName, byte[] data, byte[]? settings = null, bool streaming = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(assetName);
        ArgumentNullException.ThrowIfNull(data);
        BundleAssetKind kind = BundleImporter.KindOf(assetName);
        if (streaming && kind != BundleAssetKind.Audio) throw new ArgumentException($"Only audio clips stream; '{assetName}' is not one.", nameof(streaming));
        string type = kind == BundleAssetKind.Data
            ? DataAssetFile.PeekType(data) ?? throw new ArgumentException($"'{assetName}' is not a data asset file with a \"type\".", nameof(data))
            : AssetTypes.NameOf(BundleImporter.NaturalType(kind, ""));
        Add(new BundleManifest.AssetEntry(assetName, type, settings is not null, streaming), data, settings);
    }

    private void Add(BundleManifest.AssetEntry entry, byte[] data, byte[]? settings)
    {
        if (!m_Names.Add(entry.Name)) throw new ArgumentException($"The bundle already has an asset named '{entry.Name}'.", nameof(entry));
        m_Manifest.Assets.Add(entry);
        m_Entries.Add((entry.Entry, data));
        if (settings is not null) m_Entries.Add((entry.SettingsEntry, settings));
    }

    /// <summary>Adds a data asset file (<see cref="DataAssetFile"/>) under any name; its type is read from the file.</summary>
    public void AddDataAsset(string assetName, byte[] data)
    {
        string type = DataAssetFile.PeekType(data) ?? throw new ArgumentException($"'{assetName}' is not a data asset file with a \"type\".", nameof(data));
        Add(new BundleManifest.AssetEntry(assetName, type, false, false), data, null);
    }

    /// <summary>Adds a shader by name, stored as a ".shader" asset.</summary>
    public void AddShader(string assetName, string shaderName)
    {
        if (!assetName.EndsWith(BundleImporter.ShaderExtension, StringComparison.OrdinalIgnoreCase)) assetName += BundleImporter.ShaderExtension;
        AddAsset(assetName, Encoding.UTF8.GetBytes(shaderName));
    }

    /// <summary>Adds a scene file; its name is the file name without extension.</summary>
    public void AddScene(string scenePath, byte[] data)
    {
        ArgumentException.ThrowIfNullOrEmpty(scenePath);
        ArgumentNullException.ThrowIfNull(data);
        var entry = new BundleManifest.SceneEntry(Path.GetFileNameWithoutExtension(scenePath), scenePath);
        if (m_Manifest.Scenes.Any(s => s.Name == entry.Name)) throw new ArgumentException($"The bundle already has a scene named '{entry.Name}'.", nameof(scenePath));
        m_Manifest.Scenes.Add(entry);
        m_Entries.Add((entry.Entry, data));
    }

    /// <summary>The bundle file's bytes.</summary>
    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(zip, BundleManifest.EntryName, Encoding.UTF8.GetBytes(m_Manifest.Write()));
            foreach ((string entry, byte[] data) in m_Entries) Add(zip, entry, data);
        }
        return stream.ToArray();
    }

    /// <summary>Writes the bundle file, creating its folder; an unchanged file is left untouched.</summary>
    public void Write(string path)
    {
        byte[] bytes = ToBytes();
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return;
        string? dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.WriteAllBytes(path, bytes);
    }

    private static void Add(ZipArchive zip, string name, byte[] data)
    {
        ZipArchiveEntry e = zip.CreateEntry(name, CompressionLevel.Optimal);
        e.LastWriteTime = s_Stamp;
        using Stream s = e.Open();
        s.Write(data);
    }
}
