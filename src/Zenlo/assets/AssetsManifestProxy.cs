namespace Zenlo;

/// <summary>The build tools' editable form of the asset index.</summary>
public sealed class AssetsManifestProxy
{
    public List<string> directories = new();
    public List<AssetsManifest.Bundle> bundles = new();

    /// <summary>
    /// Merges another index into this one: its new directories are appended, its bundles appended (the same
    /// records), their dependency indexes shifted past this index's bundles and their directory indexes remapped.
    /// </summary>
    public void CopyFrom(AssetsManifestProxy other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var positions = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < directories.Count; i++) positions.TryAdd(directories[i], i + 1);
        foreach (string directory in other.directories)
        {
            if (positions.ContainsKey(directory)) continue;
            directories.Add(directory);
            positions[directory] = directories.Count;
        }
        int n = bundles.Count;
        // Read other's lists before appending: other may be this proxy.
        List<string> otherDirectories = other.directories.ToList();
        List<AssetsManifest.Bundle> otherBundles = other.bundles.ToList();
        bundles.AddRange(otherBundles);
        foreach (AssetsManifest.Bundle bundle in otherBundles)
        {
            for (int i = 0; i < bundle.depends.Length; i++) bundle.depends[i] += n;
            for (int i = 0; i < bundle.assets.Length; i++)
            {
                int index = bundle.assets[i].index;
                if (index > 0) bundle.assets[i].index = positions[otherDirectories[index - 1]];
            }
        }
    }

    /// <summary>A new index whose arrays are copies of the lists.</summary>
    public AssetsManifest ToManifest() => new()
    {
        name = ZenloHelper.ZenloAssetIndexName,
        directories = directories.ToArray(),
        bundles = bundles.ToArray(),
    };
}
