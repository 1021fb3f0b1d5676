/*
 * Parses the text line by line in a single pass, then assembles the mesh from what was collected.
 * Positions, texture coordinates and normals go into pools, and face corners pick from those pools
 * by index. Each distinct corner becomes one mesh vertex, which all sub-meshes share. Indices are
 * checked against the pools as filled so far, so data must come before the faces that use it.
 * Malformed input throws ContentFormatException with the line number, before any mesh exists.
 */
using System.Globalization;

namespace Zenlo.Engine;

/// <summary>
/// Reads Wavefront OBJ geometry. OBJ is right-handed and the engine left-handed, so x is mirrored and the
/// winding reversed; polygons are split into fans; each "usemtl" starts a new sub-mesh.
/// </summary>
internal static class WavefrontObjReader
{
    public static Mesh Read(string text, string file)
    {
        var positions = new List<Vector3>();
        var uvs = new List<Vector2>();
        var normals = new List<Vector3>();
        // These three lists grow together, one entry per mesh vertex, so a single index is valid
        // in all of them.
        var vertices = new List<Vector3>();
        var vertexUvs = new List<Vector2>();
        var vertexNormals = new List<Vector3>();
        // Maps an index triple to its mesh vertex; -1 marks an absent part. Corners merge only
        // when all three match: a cube with 8 positions and one normal per face gives 24 vertices.
        var corners = new Dictionary<(int p, int t, int n), int>();
        var subMeshes = new List<List<int>> { new() };
        bool anyUv = false, anyNormal = false;

        int lineNumber = 0;
        var face = new List<int>(8);
        foreach (string rawLine in text.Split('\n'))
        {
            lineNumber++;
            // Trimming also drops the '\r' left by Windows line endings.
            string line = rawLine.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            string[] parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            string where = $"line {lineNumber}";
            // Keywords without a case here are skipped without an error.
            switch (parts[0])
            {
                case "v":
                    Vector3 p = ReadVector3(parts, file, where);
                    positions.Add(new Vector3(-p.x, p.y, p.z));
                    break;
                case "vt":
                    if (parts.Length < 3) throw new ContentFormatException(file, where, "a texture coordinate needs u and v");
                    uvs.Add(new Vector2(Number(parts[1], file, where), Number(parts[2], file, where)));
                    break;
                case "vn":
                    Vector3 n = ReadVector3(parts, file, where);
                    normals.Add(new Vector3(-n.x, n.y, n.z));
                    break;
                case "usemtl":
                    // A list that is still empty is reused, so a "usemtl" before the first face,
                    // or two in a row, makes no empty sub-mesh.
                    if (subMeshes[^1].Count > 0) subMeshes.Add(new List<int>());
                    break;
                case "f":
                    if (parts.Length < 4) throw new ContentFormatException(file, where, "a face needs at least three corners");
                    face.Clear();
                    for (int i = 1; i < parts.Length; i++)
                    {
                        (int pi, int ti, int ni) = Corner(parts[i], positions.Count, uvs.Count, normals.Count, file, where);
                        if (!corners.TryGetValue((pi, ti, ni), out int index))
                        {
                            index = vertices.Count;
                            corners[(pi, ti, ni)] = index;
                            vertices.Add(positions[pi]);
                            // The filler keeps the lists aligned when a corner names no texture
                            // coordinate.
                            vertexUvs.Add(ti >= 0 ? uvs[ti] : default);
                            vertexNormals.Add(ni >= 0 ? normals[ni] : default);
                            anyUv |= ti >= 0;
                            anyNormal |= ni >= 0;
                        }
                        face.Add(index);
                    }
                    List<int> tris = subMeshes[^1];
                    // Corners 0 1 2 3 give the triangles 0 2 1 and 0 3 2.
                    for (int i = 1; i + 1 < face.Count; i++)
                    {
                        tris.Add(face[0]);
                        tris.Add(face[i + 1]);
                        tris.Add(face[i]);
                    }
                    break;
            }
        }

        var mesh = new Mesh { name = Path.GetFileNameWithoutExtension(file), vertices = vertices.ToArray() };
        if (anyUv) mesh.uv = vertexUvs.ToArray();
        // A final "usemtl" with no faces after it leaves an empty list. The first list stays even
        // when empty, so the mesh has at least one sub-mesh.
        if (subMeshes.Count > 1 && subMeshes[^1].Count == 0) subMeshes.RemoveAt(subMeshes.Count - 1);
        mesh.subMeshCount = subMeshes.Count;
        for (int s = 0; s < subMeshes.Count; s++) mesh.SetTriangles(subMeshes[s].ToArray(), s);
        // One corner with a normal is enough to keep the file's normals. Otherwise they are
        // calculated, which needs the triangles set above.
        if (anyNormal) mesh.normals = vertexNormals.ToArray();
        else mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }

    private static Vector3 ReadVector3(string[] parts, string file, string where)
    {
        if (parts.Length < 4) throw new ContentFormatException(file, where, $"'{parts[0]}' needs three numbers");
        return new Vector3(Number(parts[1], file, where), Number(parts[2], file, where), Number(parts[3], file, where));
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on machines that use a decimal comma.
    /// </summary>
    private static float Number(string s, string file, string where)
        => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f
            : throw new ContentFormatException(file, where, $"'{s}' is not a number");

    /// <summary>A face corner "p", "p/t", "p//n" or "p/t/n"; indices are 1-based, negative ones count from the end.</summary>
    private static (int p, int t, int n) Corner(string token, int positions, int uvs, int normals, string file, string where)
    {
        string[] ids = token.Split('/');
        int p = Index(ids[0], positions, file, where, "position");
        // In "p//n" the middle part is empty, so it becomes -1 and is not parsed.
        int t = ids.Length > 1 && ids[1].Length > 0 ? Index(ids[1], uvs, file, where, "texture coordinate") : -1;
        int n = ids.Length > 2 && ids[2].Length > 0 ? Index(ids[2], normals, file, where, "normal") : -1;
        return (p, t, n);
    }

    private static int Index(string s, int count, string file, string where, string what)
    {
        if (!int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) || i == 0)
            throw new ContentFormatException(file, where, $"'{s}' is not a {what} index");
        // With 4 entries defined, 1 becomes 0, -1 becomes 3, and -5 becomes -1, which the range
        // check rejects.
        int index = i > 0 ? i - 1 : count + i;
        if (index < 0 || index >= count) throw new ContentFormatException(file, where, $"{what} index {i} is out of range ({count} defined so far)");
        return index;
    }
}
