namespace Zenlo.Engine;

/// <summary>Resolves asset references of content files against the built-in resources.</summary>
internal sealed class ResourcesContentAssets : IContentAssets
{
    public EngineObject? Load(string path, Type type) => Resources.Load(path, type);
    public string? GetPath(EngineObject asset) => Resources.GetPath(asset);
}
