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

    /// <summary>
    /// Stores the built-in set; the first call also reads the asset index (from wherever it lives then). A
    /// downloaded index that cannot be read gives way to the built-in copy when there is one, else to no index.
    /// </summary>
    public static void Initialize(HashSet<string> builtinAssets)
    {
        EnsureStarted();
        m_BuiltinAssets = builtinAssets;
        if (m_IsZenloIndexLoaded) return;
        string indexName = ZenloHelper.ZenloAssetIndexName;
        string indexPath = GetAssetPath(indexName);
        bool builtin = IsBuiltin(indexName);
        if (builtin || File.Exists(indexPath))
        {
            if (ReadIndexFile(indexPath) is { } manifest) ReadIndex(manifest, indexPath);
            else if (!builtin)
            {
                string fallback = ZenloHelper.staticAssetsPath + "/" + indexName;
                if (File.Exists(fallback) && ReadIndexFile(fallback) is { } shipped)
                {
                    Log.Warning($"Assets: the downloaded asset index {indexPath} is unreadable; using the built-in one.");
                    ReadIndex(shipped, fallback);
                }
                else Log.Warning($"Assets: the downloaded asset index {indexPath} is unreadable; every asset is looked up among the built-in resources.");
            }
        }
        m_IsZenloIndexLoaded = true;
    }

    /// <summary>The index stored in a bundle file, or nothing (with an error line) when the file does not hold a readable one.</summary>
    private static AssetsManifest? ReadIndexFile(string path)
    {
        string indexName = ZenloHelper.ZenloAssetIndexName;
        AssetBundle? bundle = AssetBundle.LoadFromFile(path);
        if (bundle is null) return null;
        try
        {
            if (!bundle.Contains(indexName))
            {
                Log.Error($"Assets: the asset index {path} holds no \"{indexName}\".");
                return null;
            }
            // A damaged entry has logged its error already; another kind of asset has not.
            EngineObject? asset = bundle.LoadAsset(indexName);
            if (asset is not null and not AssetsManifest) Log.Error($"Assets: \"{indexName}\" in {path} is a {asset.GetType().Name}, not an asset index.");
            return asset as AssetsManifest;
        }
        finally
        {
            bundle.Unload(false);
        }
    }

    private static void ReadIndex(AssetsManifest manifest, string source)
    {
        AssetsManifest.Bundle[] bundles = manifest.bundles ?? Array.Empty<AssetsManifest.Bundle>();
        for (int k = 0; k < bundles.Length; k++) bundles[k] ??= new AssetsManifest.Bundle();
        AssetIndexGraph.Check(bundles, source);
        for (int k = 0; k < bundles.Length; k++)
        {
            if (m_ManifestBundles.ContainsKey(k)) continue;
            var reference = new AssetBundleReference(bundles[k]);
            m_ManifestBundles[k] = reference;
            foreach (AssetsManifest.Asset asset in bundles[k].assets)
                if (asset.path is not null) m_ManifestAssets[asset.path] = (asset.index, k);
        }
        m_ManifestAssetDirectories = manifest.directories ?? Array.Empty<string>();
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
