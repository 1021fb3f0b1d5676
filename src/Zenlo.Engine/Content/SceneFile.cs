using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// Scene files (".unity"): the root objects of a scene in the engine's JSON format. Built from bytes, so the
/// built-in scene list and bundles feed the same loader.
/// </summary>
public static class SceneFile
{
    public const string Format = "zenlo.scene";
    public const string Extension = ".unity";

    /// <summary>
    /// Builds the file's objects into <paramref name="scene"/>: every object is made and filled first, then the
    /// roots join the scene and wake up in file order. A broken file adds nothing.
    /// </summary>
    /// <exception cref="ContentFormatException">The file is not a valid scene.</exception>
    public static void Build(Scene scene, ReadOnlyMemory<byte> data, string file, IContentAssets? assets = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        IContentAssets source = assets ?? Resources.contentAssets;
        List<GameObject> roots = ContentJson.Guard(file, () => ReadRoots(data, file, source));
        foreach (GameObject root in roots)
        {
            root.m_TemplateRoot = false;
            root.m_Scene = scene;
            scene.m_Roots.Add(root);
        }
        foreach (GameObject root in roots)
            if (!root.IsDestroyed && root.m_Scene == scene) Lifecycle.UpdateHierarchyActive(root, true);
    }

    /// <summary>A scene the scene manager can load, whose bytes come from <paramref name="read"/> at load time.</summary>
    public static SceneDescriptor CreateDescriptor(string name, string path, int buildIndex, Func<ReadOnlyMemory<byte>> read, IContentAssets? assets = null)
    {
        ArgumentNullException.ThrowIfNull(read);
        return new SceneDescriptor(name, path, buildIndex, scene => Build(scene, read(), path, assets));
    }

    /// <summary>Writes root objects as a scene file.</summary>
    public static string Write(IEnumerable<GameObject> roots, IContentAssets? assets = null)
    {
        GameObject[] list = roots.ToArray();
        var graph = new ObjectGraphWriter(list, assets ?? Resources.contentAssets, "scene");
        return ContentText.Write(w =>
        {
            w.WriteStartObject();
            ContentText.WriteHeader(w, Format);
            w.WriteStartArray("roots");
            foreach (GameObject root in list) graph.WriteObject(w, root);
            w.WriteEndArray();
            w.WriteEndObject();
        });
    }

    /// <summary>Writes a loaded scene's root objects.</summary>
    public static string Write(Scene scene, IContentAssets? assets = null) => Write(scene.GetRootGameObjects(), assets);

    private static List<GameObject> ReadRoots(ReadOnlyMemory<byte> data, string file, IContentAssets assets)
    {
        using JsonDocument doc = ContentJson.Parse(data, file);
        JsonElement root = ContentJson.CheckHeader(doc, file, Format);
        foreach (JsonProperty p in root.EnumerateObject())
            if (p.Name is not ("format" or "version" or "roots"))
                throw new ContentFormatException(file, p.Name, "unknown key; a scene has \"format\", \"version\" and \"roots\"");
        var roots = new List<GameObject>();
        if (!root.TryGetProperty("roots", out JsonElement nodes)) return roots;
        if (nodes.ValueKind != JsonValueKind.Array) throw new ContentFormatException(file, "roots", $"expected an array of object nodes, found {ContentJson.Describe(nodes)}");

        var reader = new ObjectGraphReader(file, assets);
        try
        {
            int i = 0;
            foreach (JsonElement node in nodes.EnumerateArray()) roots.Add(reader.ReadObject(node, ContentJson.Index("roots", i++), null));
            reader.ResolveFields();
            return roots;
        }
        catch (Exception e)
        {
            reader.Abandon();
            if (e is ContentFormatException) throw;
            throw new ContentFormatException(file, "", e.Message, e);
        }
    }
}
