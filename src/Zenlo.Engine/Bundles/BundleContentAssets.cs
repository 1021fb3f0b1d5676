using System.Runtime.CompilerServices;

namespace Zenlo.Engine;

/// <summary>
/// Resolves asset references inside a bundle's content files: the bundle itself first, then the open bundles it
/// depends on, then the built-in resources.
/// </summary>
internal sealed class BundleContentAssets : IContentAssets
{
    private readonly AssetBundle m_Bundle;
    private readonly ConditionalWeakTable<EngineObject, string> m_Paths = new();

    public BundleContentAssets(AssetBundle bundle) => m_Bundle = bundle;

    public void Remember(EngineObject asset, string assetName) => m_Paths.AddOrUpdate(asset, BundleImporter.StemOf(assetName));

    public EngineObject? Load(string path, Type type)
    {
        if (m_Bundle.Find(path) is { } own) return m_Bundle.Load(own, type, null);
        foreach (string dependency in m_Bundle.Manifest.Dependencies)
            if (AssetBundle.FindOpenByName(dependency) is { } other && other.Find(path) is { } entry)
                return other.Load(entry, type, null);
        return Resources.Load(path, type);
    }

    public string? GetPath(EngineObject asset)
    {
        if (m_Paths.TryGetValue(asset, out string? path)) return path;
        return Resources.GetPath(asset);
    }
}
