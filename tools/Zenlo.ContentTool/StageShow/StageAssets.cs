using System.Text;
using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>
/// The assets the stage generator makes (meshes, materials, templates) with the paths they are written under,
/// and placeholders for assets that live elsewhere (built-in textures, the avatar templates), so that the scene and
/// template writers can refer to all of them by path.
/// </summary>
public sealed class StageAssets : IContentAssets, IDisposable
{
    private readonly Dictionary<EngineObject, string> m_Paths = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, Material> m_Materials = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Mesh> m_Meshes = new(StringComparer.Ordinal);
    private readonly List<EngineObject> m_Made = new();
    private readonly List<(string relative, Func<string> write)> m_Files = new();

    /// <summary>The folder below "ZenloAssets/" that everything goes into, e.g. "Stage".</summary>
    public StageAssets(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>Keeps a mesh to be written; a second mesh of the same name gives the first one instead.</summary>
    public Mesh Mesh(Mesh mesh)
    {
        string path = $"{Folder}/Meshes/{mesh.name}";
        if (m_Meshes.TryGetValue(path, out Mesh? made))
        {
            EngineObject.DestroyImmediate(mesh);
            return made;
        }
        m_Meshes[path] = mesh;
        Keep(mesh, path);
        m_Files.Add((path + MeshFile.Extension, () => MeshFile.Write(mesh)));
        return mesh;
    }

    /// <summary>A lit material of one colour, made once per name.</summary>
    public Material Lit(string name, Color colour) => MaterialOf(name, Shader.AvatarRim, m => m.color = colour);

    /// <summary>An unlit material of one colour (lamps, glowing strips), made once per name.</summary>
    public Material Glow(string name, Color colour) => MaterialOf(name, Shader.UnlitColor, m => m.color = colour);

    public Material MaterialOf(string name, string shader, Action<Material> setUp)
    {
        if (m_Materials.TryGetValue(name, out Material? made)) return made;
        var material = new Material(Shader.Find(shader)!) { name = name };
        setUp(material);
        string path = $"{Folder}/Materials/{name}";
        Keep(material, path);
        m_Files.Add((path + MaterialFile.Extension, () => MaterialFile.Write(material, this)));
        m_Materials[name] = material;
        return material;
    }

    /// <summary>Keeps a clip to be written as "Folder/Clips/NAME.anim".</summary>
    public AnimationClip Clip(AnimationClip clip)
    {
        string path = $"{Folder}/Clips/{clip.name}";
        Keep(clip, path);
        m_Files.Add((path + AnimationClipFile.Extension, () => AnimationClipFile.Write(clip)));
        return clip;
    }

    /// <summary>A template written as "Folder/Prefabs/NAME.prefab" from <paramref name="build"/>, which fills its root.</summary>
    public GameObject Template(string name, Action<GameObject> build)
    {
        GameObject root = GameObject.CreateTemplate(name);
        build(root);
        string path = $"{Folder}/Prefabs/{name}";
        Keep(root, path);
        m_Files.Add((path + TemplateFile.Extension, () => TemplateFile.Write(root, this)));
        return root;
    }

    /// <summary>A stand-in for an asset made elsewhere, referred to by <paramref name="path"/>.</summary>
    public T External<T>(T placeholder, string path) where T : EngineObject
    {
        Keep(placeholder, path);
        return placeholder;
    }

    /// <summary>Adds a file whose text is made when the files are written.</summary>
    public void File(string relative, Func<string> write) => m_Files.Add((relative, write));

    /// <summary>Every file, as a path below "ZenloAssets/" with its bytes; the scene last, after all it refers to.</summary>
    public IEnumerable<(string relative, byte[] data)> Write()
        => m_Files.Select(f => (f.relative, Encoding.UTF8.GetBytes(f.write()))).ToList();

    private void Keep(EngineObject asset, string path)
    {
        m_Paths[asset] = path;
        m_Made.Add(asset);
    }

    public EngineObject? Load(string path, Type type) => null;
    public string? GetPath(EngineObject asset) => m_Paths.TryGetValue(asset, out string? p) ? p : null;

    public void Dispose()
    {
        foreach (EngineObject o in m_Made) if (EngineObject.IsAlive(o)) EngineObject.DestroyImmediate(o);
        m_Made.Clear();
    }
}
