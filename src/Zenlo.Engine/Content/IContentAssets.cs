namespace Zenlo.Engine;

/// <summary>
/// Where asset references inside content files are resolved: the built-in resources by default
/// (<see cref="Resources.contentAssets"/>), an open bundle when a bundle feeds the file.
/// </summary>
public interface IContentAssets
{
    /// <summary>Loads the asset at <paramref name="path"/> (no extension) as <paramref name="type"/>; null when there is none.</summary>
    EngineObject? Load(string path, Type type);

    /// <summary>The path an asset was loaded from, for writing references back; null when it did not come from here.</summary>
    string? GetPath(EngineObject asset);
}
