/*
 * Builds meshes from JSON or OBJ and writes them as JSON. The JSON reader takes the vertices
 * first, because their count is what the per-vertex arrays, triangle indices and blend shapes are
 * checked against. It then fills the mesh, and last computes what the file lacks: normals when
 * there are none, and the bounds. OBJ text is only decoded here and handed to WavefrontObjReader.
 */
using System.Text;
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// Mesh files: the engine's JSON mesh format (".mesh") and Wavefront OBJ (".obj", read only).
/// </summary>
public static class MeshFile
{
    public const string Format = "zenlo.mesh";
    public const string Extension = ".mesh";

    /// <summary>
    /// The top-level keys Read accepts; any other key is an error, so a new one must be added here
    /// too.
    /// </summary>
    private static readonly string[] s_Keys =
        { "format", "version", "name", "vertices", "normals", "tangents", "uv", "uv2", "colors", "triangles", "subMeshes", "boneWeights", "bindposes", "blendShapes" };

    /// <summary>Builds a mesh from a JSON mesh file.</summary>
    /// <exception cref="ContentFormatException">The file is not a valid mesh.</exception>
    public static Mesh Read(ReadOnlyMemory<byte> data, string file)
    {
        using JsonDocument doc = ContentJson.Parse(data, file);
        JsonElement root = ContentJson.CheckHeader(doc, file, Format);
        var values = new ContentValueReader(file, Resources.contentAssets, null);
        foreach (JsonProperty p in root.EnumerateObject())
            if (Array.IndexOf(s_Keys, p.Name) < 0) throw values.Error(p.Name, $"unknown key; expected one of {string.Join(", ", s_Keys)}");
        // "triangles" is the short form for a single sub-mesh and "subMeshes" the general one.
        // With both present it would be unclear which should win.
        if (root.TryGetProperty("triangles", out _) && root.TryGetProperty("subMeshes", out _))
            throw values.Error("", "give \"triangles\" or \"subMeshes\", not both");

        Vector3[] vertices = Get<Vector3[]>(root, "vertices", values) ?? throw values.Error("vertices", "a mesh needs its vertices");
        var mesh = new Mesh { name = Get<string>(root, "name", values) ?? "", vertices = vertices };
        // PerVertex gives an empty array for an absent key, so each of these channels is either
        // empty or exactly as long as the vertices.
        mesh.normals = PerVertex<Vector3>(root, "normals", values, vertices.Length);
        mesh.tangents = PerVertex<Vector4>(root, "tangents", values, vertices.Length);
        mesh.uv = PerVertex<Vector2>(root, "uv", values, vertices.Length);
        mesh.uv2 = PerVertex<Vector2>(root, "uv2", values, vertices.Length);
        mesh.colors = PerVertex<Color>(root, "colors", values, vertices.Length);
        BoneWeight[] weights = PerVertex<BoneWeight>(root, "boneWeights", values, vertices.Length);
        mesh.boneWeights = weights;
        // Bind poses belong to bones, not vertices, so their number is not compared with the
        // vertex count.
        mesh.bindposes = Get<Matrix4x4[]>(root, "bindposes", values) ?? Array.Empty<Matrix4x4>();

        // "triangles" becomes a list of one, "subMeshes" is taken as it is, and a file with
        // neither gets one empty sub-mesh, so bare vertices still load.
        int[][] subMeshes = root.TryGetProperty("triangles", out _)
            ? new[] { Get<int[]>(root, "triangles", values)! }
            : Get<int[][]>(root, "subMeshes", values) ?? new[] { Array.Empty<int>() };
        // Reached only when the file gives an explicit empty "subMeshes" array, as the other cases
        // above yield one entry.
        if (subMeshes.Length == 0) throw values.Error("subMeshes", "a mesh has at least one sub-mesh");
        // The count is set first so that every index passed to SetTriangles below lies within it.
        mesh.subMeshCount = subMeshes.Length;
        for (int s = 0; s < subMeshes.Length; s++)
        {
            // The error path names the key the file really uses: a "subMeshes" list of one is
            // still reported by its index.
            string at = subMeshes.Length == 1 && root.TryGetProperty("triangles", out _) ? "triangles" : ContentJson.Index("subMeshes", s);
            CheckTriangles(subMeshes[s], vertices.Length, values, at);
            mesh.SetTriangles(subMeshes[s], s);
        }
        // Must follow the assignment of the vertices, because each shape is checked against
        // mesh.vertexCount.
        ReadBlendShapes(root, mesh, values);
        // Normals in the file are kept. They are computed only when absent, and only once the
        // triangles they derive from are set.
        if (mesh.normals.Length == 0 && mesh.triangles.Length > 0) mesh.RecalculateNormals();
        // The format has no key for bounds, so they are worked out on each read.
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>Builds a mesh from a Wavefront OBJ file (positions, texture coordinates, normals, faces; one sub-mesh per material).</summary>
    /// <exception cref="ContentFormatException">The file is not a valid OBJ file.</exception>
    public static Mesh ReadObj(ReadOnlyMemory<byte> data, string file)
        => WavefrontObjReader.Read(Encoding.UTF8.GetString(data.Span), file);

    /// <summary>Writes a mesh as a JSON mesh file.</summary>
    public static string Write(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        var values = new ContentValueWriter(null, null, $"mesh '{mesh.name}'");
        return ContentText.Write(w =>
        {
            w.WriteStartObject();
            ContentText.WriteHeader(w, Format);
            w.WriteString("name", mesh.name);
            // Writes a named array into whichever JSON object is open, which lets the blend shapes
            // below use it too. Empty arrays are left out. Inside this lambda the name hides
            // System.Array.
            void Array<T>(string key, T[] items)
            {
                if (items.Length == 0) return;
                w.WritePropertyName(key);
                values.Write(w, items, typeof(T[]));
            }
            Array("vertices", mesh.vertices);
            Array("normals", mesh.normals);
            Array("tangents", mesh.tangents);
            Array("uv", mesh.uv);
            Array("uv2", mesh.uv2);
            Array("colors", mesh.colors);
            Array("boneWeights", mesh.boneWeights);
            Array("bindposes", mesh.bindposes);
            // Sub-meshes are written in the general form even when there is only one. An empty
            // sub-mesh stays in the list, so the ones after it keep their index.
            Array("subMeshes", Enumerable.Range(0, mesh.subMeshCount).Select(mesh.TrianglesRaw).ToArray());
            if (mesh.blendShapeCount > 0)
            {
                w.WriteStartArray("blendShapes");
                for (int i = 0; i < mesh.blendShapeCount; i++)
                {
                    w.WriteStartObject();
                    w.WriteString("name", mesh.GetBlendShapeName(i));
                    Array("vertices", mesh.BlendShapeDeltas(i));
                    w.WriteEndObject();
                }
                w.WriteEndArray();
            }
            w.WriteEndObject();
        });
    }

    /// <summary>
    /// Adds each shape in file order, one frame per shape. It stops at the first bad entry with an
    /// error that carries the entry's index.
    /// </summary>
    private static void ReadBlendShapes(JsonElement root, Mesh mesh, ContentValueReader values)
    {
        if (!root.TryGetProperty("blendShapes", out JsonElement shapes)) return;
        if (shapes.ValueKind != JsonValueKind.Array) throw values.Error("blendShapes", $"expected an array, found {ContentJson.Describe(shapes)}");
        int i = 0;
        foreach (JsonElement shape in shapes.EnumerateArray())
        {
            string at = ContentJson.Index("blendShapes", i++);
            if (shape.ValueKind != JsonValueKind.Object) throw values.Error(at, "expected an object with name and vertices");
            string name = Get<string>(shape, "name", values, at) ?? throw values.Error(at, "a blend shape needs a name");
            // A shape without a weight gets 100.
            float weight = shape.TryGetProperty("weight", out JsonElement wv) ? (float)values.Read(wv, typeof(float), ContentJson.Child(at, "weight"))! : 100f;
            Vector3[] deltas = PerVertex<Vector3>(shape, "vertices", values, mesh.vertexCount, at);
            // PerVertex lets an empty array through, but a shape cannot do without offsets. With 4
            // vertices, 3 offsets already fail above, while a missing "vertices" key gives 0 and
            // fails here.
            if (deltas.Length != mesh.vertexCount) throw values.Error(ContentJson.Child(at, "vertices"), $"a blend shape needs one offset per vertex ({mesh.vertexCount})");
            // Looks among the shapes added so far, so the second of two equal names is the one
            // reported.
            if (mesh.GetBlendShapeIndex(name) >= 0) throw values.Error(ContentJson.Child(at, "name"), $"blend shape '{name}' appears twice");
            mesh.AddBlendShapeFrame(name, weight, deltas, null, null);
        }
    }

    /// <summary>
    /// Checks one sub-mesh's indices before they reach the mesh. An empty list passes.
    /// </summary>
    private static void CheckTriangles(int[] tris, int vertexCount, ContentValueReader values, string at)
    {
        if (tris.Length % 3 != 0) throw values.Error(at, $"triangle indices come in threes; found {tris.Length}");
        // The unsigned cast catches both ends with one comparison: -1 becomes 4294967295, so with
        // 4 vertices only 0 to 3 pass.
        foreach (int index in tris)
            if ((uint)index >= (uint)vertexCount) throw values.Error(at, $"index {index} is out of range for {vertexCount} vertices");
    }

    /// <summary>
    /// Reads an optional array that must match the vertex count. Absent and empty both return an
    /// empty array, so a caller that needs the data has to check the length itself.
    /// </summary>
    private static T[] PerVertex<T>(JsonElement root, string key, ContentValueReader values, int vertexCount, string at = "")
    {
        T[] items = Get<T[]>(root, key, values, at) ?? System.Array.Empty<T>();
        if (items.Length != 0 && items.Length != vertexCount)
            throw values.Error(ContentJson.Child(at, key), $"expected one entry per vertex ({vertexCount}), found {items.Length}");
        return items;
    }

    /// <summary>
    /// Returns null when the key is absent, which callers turn into a default or an error. The path
    /// is empty for top-level keys and names the enclosing entry for nested ones.
    /// </summary>
    private static T? Get<T>(JsonElement root, string key, ContentValueReader values, string at = "") where T : class
        => root.TryGetProperty(key, out JsonElement v) ? (T?)values.Read(v, typeof(T), ContentJson.Child(at, key)) : null;
}
