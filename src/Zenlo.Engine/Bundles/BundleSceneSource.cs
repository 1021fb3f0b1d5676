/*
 * Turns a scene name or path into a descriptor by scanning the manifest of one bundle; the scene's
 * bytes come through a delegate over the bundle's archive, which throws when the archive returns
 * null.
 */
namespace Zenlo.Engine;

/// <summary>The scenes of an open bundle, found by name or by path (with or without ".unity").</summary>
internal sealed class BundleSceneSource : ISceneSource
{
    private readonly AssetBundle m_Bundle;

    public BundleSceneSource(AssetBundle bundle) => m_Bundle = bundle;

    public bool TryFind(string nameOrPath, out SceneDescriptor scene)
    {
        scene = null!;
        if (string.IsNullOrEmpty(nameOrPath) || !EngineObject.IsAlive(m_Bundle)) return false;
        string key = nameOrPath.Replace('\\', '/').Trim('/');
        if (key.EndsWith(SceneFile.Extension, StringComparison.OrdinalIgnoreCase)) key = key[..^SceneFile.Extension.Length];
        foreach (BundleManifest.SceneEntry s in m_Bundle.Manifest.Scenes)
        {
            string path = BundleImporter.StemOf(s.Path);
            // The first match in manifest order wins, and case matters. Key "Menus/Lobby" matches
            // a stem "Assets/Menus/Lobby", but "obby" does not, because the suffix must start at a
            // slash.
            if (s.Name != key && path != key && !path.EndsWith("/" + key, StringComparison.Ordinal)) continue;
            BundleArchive archive = m_Bundle.Archive;
            string file = archive.FullPath + "!" + s.Path;
            scene = SceneFile.CreateDescriptor(s.Name, s.Path, -1,
                () => archive.Read(s.Entry) ?? throw new ContentFormatException(file, "", "the scene's bundle was unloaded, or the bundle lists the scene but has no data for it"),
                m_Bundle.ContentAssets);
            return true;
        }
        return false;
    }
}
