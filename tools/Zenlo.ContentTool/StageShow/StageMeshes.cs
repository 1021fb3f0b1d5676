/*
 * Builds boxes and upright cylinders from vertex, normal and triangle lists. Box and Cylinder each
 * fill three local lists, Cylinder with Cap's help for its ends, and hand them to Build, which
 * makes the Mesh. Faces share no vertices, so each keeps its own flat normal and the edges stay
 * sharp. Names matter to the caller: StageAssets.Mesh keeps one mesh per name and destroys a later
 * one, so different shapes need different names.
 */
using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>The simple solids the stage set is made of, built with flat normals (the devices draw both sides).</summary>
public static class StageMeshes
{
    private static readonly Vector3[] s_Axes = { Vector3.right, Vector3.left, Vector3.up, Vector3.down, Vector3.forward, Vector3.back };

    /// <summary>A box of <paramref name="size"/> centred on the origin.</summary>
    public static Mesh Box(string name, Vector3 size)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        foreach (Vector3 n in s_Axes)
        {
            // Up is parallel to the top and bottom normals, so the cross product below would be
            // zero and flatten those two faces; they use right instead.
            Vector3 u = MathF.Abs(n.y) > 0.5f ? Vector3.right : Vector3.up;
            Vector3 v = Vector3.Cross(n, u);
            int start = vertices.Count;
            foreach ((float a, float b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                // The corner is found on a unit cube, then scaled per axis: with size (2, 4, 6),
                // the right face at a = b = -1 gives (0.5, -0.5, -0.5), then (1, -2, -3).
                vertices.Add(Vector3.Scale(n * 0.5f + u * (0.5f * a) + v * (0.5f * b), size));
                normals.Add(n);
            }
            triangles.AddRange(new[] { start, start + 2, start + 1, start, start + 3, start + 2 });
        }
        return Build(name, vertices, normals, triangles);
    }

    /// <summary>
    /// An upright cylinder of <paramref name="sides"/> faces from height <paramref name="bottom"/> to
    /// <paramref name="top"/>, with both caps; a cone when the radii differ.
    /// </summary>
    public static Mesh Cylinder(string name, float bottomRadius, float topRadius, float bottom, float top, int sides)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        for (int i = 0; i < sides; i++)
        {
            float a0 = 2f * MathF.PI * i / sides, a1 = 2f * MathF.PI * (i + 1) / sides;
            var d0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            // The normal points halfway between the side's two edges and stays level, so on a cone
            // it does not tilt with the slope.
            Vector3 n = ((d0 + d1) * 0.5f).normalized;
            int s = vertices.Count;
            vertices.AddRange(new[] { d0 * bottomRadius + Vector3.up * bottom, d1 * bottomRadius + Vector3.up * bottom, d1 * topRadius + Vector3.up * top, d0 * topRadius + Vector3.up * top });
            normals.AddRange(new[] { n, n, n, n });
            triangles.AddRange(new[] { s, s + 2, s + 1, s, s + 3, s + 2 });
            // Each side also adds its own wedge of both caps, so one side costs 10 vertices and 12
            // indices, and 24 sides cost 240 and 288.
            Cap(vertices, normals, triangles, d0 * topRadius + Vector3.up * top, d1 * topRadius + Vector3.up * top, Vector3.up * top, Vector3.up);
            Cap(vertices, normals, triangles, d0 * bottomRadius + Vector3.up * bottom, d1 * bottomRadius + Vector3.up * bottom, Vector3.up * bottom, Vector3.down);
        }
        return Build(name, vertices, normals, triangles);
    }

    private static void Cap(List<Vector3> vertices, List<Vector3> normals, List<int> triangles, Vector3 a, Vector3 b, Vector3 centre, Vector3 normal)
    {
        int s = vertices.Count;
        vertices.AddRange(new[] { centre, b, a });
        normals.AddRange(new[] { normal, normal, normal });
        triangles.AddRange(new[] { s, s + 1, s + 2 });
    }

    private static Mesh Build(string name, List<Vector3> vertices, List<Vector3> normals, List<int> triangles)
    {
        var mesh = new Mesh { name = name, vertices = vertices.ToArray(), normals = normals.ToArray() };
        mesh.triangles = triangles.ToArray();
        mesh.RecalculateBounds();
        return mesh;
    }
}
