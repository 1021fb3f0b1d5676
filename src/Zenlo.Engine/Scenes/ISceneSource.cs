namespace Zenlo.Engine;

/// <summary>Where scenes come from: the built-in list or an open bundle.</summary>
public interface ISceneSource
{
    /// <summary>Finds a scene by name or path; builds nothing yet.</summary>
    bool TryFind(string nameOrPath, out SceneDescriptor scene);
}

/// <summary>A scene that can be loaded: its name, path, built-in index and the code that creates its objects.</summary>
public sealed class SceneDescriptor
{
    public SceneDescriptor(string name, string path, int buildIndex, Action<Scene> build)
    {
        Name = name;
        Path = path;
        BuildIndex = buildIndex;
        Build = build;
    }

    public string Name { get; }
    public string Path { get; }
    public int BuildIndex { get; }
    /// <summary>Creates the scene's root objects; new objects go into the scene being loaded.</summary>
    public Action<Scene> Build { get; }
}
