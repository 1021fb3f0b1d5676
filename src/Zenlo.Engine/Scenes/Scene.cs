/*
 * Keeps a scene's identity and its list of root objects, and does no loading itself. SceneManager
 * fills and empties m_Roots and clears isLoaded on unload, which also turns IsValid false.
 */
namespace Zenlo.Engine;

/// <summary>A loaded scene: a named set of root objects.</summary>
public sealed class Scene
{
    /// <summary>
    /// Incremented before use, so the first scene gets handle 1.
    /// </summary>
    private static int s_NextHandle;
    internal readonly List<GameObject> m_Roots = new();

    internal Scene(string name, string path, int buildIndex)
    {
        this.name = name;
        this.path = path;
        this.buildIndex = buildIndex;
        handle = ++s_NextHandle;
    }

    public string name { get; }
    public string path { get; }
    /// <summary>Index in the built-in scene list, or -1.</summary>
    public int buildIndex { get; }
    public int handle { get; }
    public bool isLoaded { get; internal set; } = true;
    public int rootCount => m_Roots.Count;

    /// <summary>
    /// Returns a copy, so callers may destroy or move roots while looping over it.
    /// </summary>
    public GameObject[] GetRootGameObjects() => m_Roots.ToArray();

    public void GetRootGameObjects(List<GameObject> results)
    {
        results.Clear();
        results.AddRange(m_Roots);
    }

    public bool IsValid() => isLoaded;

    public override string ToString() => name;
}
