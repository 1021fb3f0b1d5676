using Zenlo.Engine;

namespace Zenlo;

public static partial class Assets
{
    private const string PrefabExtension = ".prefab";
    private const string EditorAssetsFolder = "/ZenloAssets/";

    private static HashSet<string>? m_BuiltinAssets;
    private static bool m_IsZenloIndexLoaded;
    private static readonly Dictionary<int, AssetBundleReference> m_ManifestBundles = new();
    private static readonly Dictionary<string, (int directory, int bundle)> m_ManifestAssets = new(StringComparer.Ordinal);
    private static string[] m_ManifestAssetDirectories = Array.Empty<string>();

    /// <summary>Stores the built-in set; the first call also reads the asset index (from wherever it lives then).</summary>
    public static void Initialize(HashSet<string> builtinAssets)
    {
        m_BuiltinAssets = builtinAssets;
        if (m_IsZenloIndexLoaded) return;
        string indexName = ZenloHelper.ZenloAssetIndexName;
        string indexPath = GetAssetPath(indexName);
        if (IsBuiltin(indexName) || File.Exists(indexPath))
        {
            AssetBundle? bundle = AssetBundle.LoadFromFile(indexPath);
            if (bundle is not null)
            {
                if (bundle.LoadAsset<AssetsManifest>(indexName) is { } manifest) ReadIndex(manifest);
                bundle.Unload(false);
            }
        }
        m_IsZenloIndexLoaded = true;
    }

    private static void ReadIndex(AssetsManifest manifest)
    {
        for (int k = 0; k < manifest.bundles.Length; k++)
        {
            if (m_ManifestBundles.ContainsKey(k)) continue;
            AssetsManifest.Bundle record = manifest.bundles[k];
            m_ManifestBundles[k] = new AssetBundleReference(record);
            foreach (AssetsManifest.Asset asset in record.assets) m_ManifestAssets[asset.path] = (asset.index, k);
        }
        m_ManifestAssetDirectories = manifest.directories;
    }

    /// <summary>True when the relative path is in the current built-in set.</summary>
    public static bool IsBuiltin(string path) => m_BuiltinAssets is { } set && path is not null && set.Contains(path);

    /// <summary>Where a relative path's file lives: under the static assets when built-in, else under the downloads.</summary>
    public static string GetAssetPath(string path)
        => IsBuiltin(path) ? ZenloHelper.staticAssetsPath + "/" + path : ZenloHelper.assetsPath + "/" + path;

    /// <summary>
    /// Normalises <paramref name="path"/> to a lookup path (".prefab" added when it has no extension, an editor path
    /// cut after its last "/ZenloAssets/") and returns the name the asset has inside its bundle; without a bundle
    /// entry the asset is a built-in resource and the name is the path.
    /// </summary>
    public static string GetAssetName(ref string path, out AssetBundleReference? bundle)
    {
        path = ToLookupPath(path);
        if (m_ManifestAssets.TryGetValue(path, out (int directory, int bundle) where)
            && m_ManifestBundles.TryGetValue(where.bundle, out AssetBundleReference? reference))
        {
            bundle = reference;
            int d = where.directory;
            return d > 0 && d <= m_ManifestAssetDirectories.Length ? m_ManifestAssetDirectories[d - 1] + path : path;
        }
        bundle = null;
        return path;
    }

    /// <summary>The bundle reference of an index entry, for tools and tests.</summary>
    internal static AssetBundleReference? GetBundleReference(string bundleName)
        => m_ManifestBundles.Values.FirstOrDefault(r => r.name == bundleName);

    /// <summary>Forgets the index and every load, so the next <see cref="Initialize"/> reads an index again (tests).</summary>
    internal static void ResetIndex()
    {
        UnloadAllAssets();
        m_ManifestBundles.Clear();
        m_ManifestAssets.Clear();
        m_ManifestAssetDirectories = Array.Empty<string>();
        m_BuiltinAssets = null;
        m_IsZenloIndexLoaded = false;
    }
}
