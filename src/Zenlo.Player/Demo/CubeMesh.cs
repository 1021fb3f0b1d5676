/*
 * Derives each face's corners from its normal and two in-plane axes, with face f owning four
 * vertices from f * 4 and six indices from f * 6, then hands the filled arrays to a new mesh.
 */
using Zenlo.Engine;

namespace Zenlo.Player.Demo;

/// <summary>Builds a cube mesh centred on the origin: four vertices per face so each face has its own normal.</summary>
public static class CubeMesh
{
    public static Mesh Create(float size = 1f)
    {
        float h = size * 0.5f;
        Vector3[] normals = { Vector3.right, Vector3.left, Vector3.up, Vector3.down, Vector3.forward, Vector3.back };
        var vertices = new Vector3[24];
        var faceNormals = new Vector3[24];
        var uv = new Vector2[24];
        var triangles = new int[36];
        for (int f = 0; f < 6; f++)
        {
            // Up × n is zero for the top and bottom faces, so those take right as u instead.
            Vector3 n = normals[f];
            // Two axes spanning the face, chosen so that u × v = n.
            Vector3 u = MathF.Abs(n.y) > 0.5f ? Vector3.right : Vector3.Cross(Vector3.up, n);
            Vector3 v = Vector3.Cross(n, u);
            Vector3 centre = n * h;
            int b = f * 4;
            vertices[b] = centre - u * h - v * h;
            vertices[b + 1] = centre - u * h + v * h;
            vertices[b + 2] = centre + u * h + v * h;
            vertices[b + 3] = centre + u * h - v * h;
            uv[b] = new Vector2(0, 0); uv[b + 1] = new Vector2(0, 1); uv[b + 2] = new Vector2(1, 1); uv[b + 3] = new Vector2(1, 0);
            for (int k = 0; k < 4; k++) faceNormals[b + k] = n;
            int t = f * 6;
            // Both triangles wind the same way, with (second - first) × (third - first) pointing
            // along -n; reordering the corners of one would turn it over.
            triangles[t] = b; triangles[t + 1] = b + 1; triangles[t + 2] = b + 2;
            triangles[t + 3] = b; triangles[t + 4] = b + 2; triangles[t + 5] = b + 3;
        }
        var mesh = new Mesh { name = "Cube" };
        mesh.vertices = vertices;
        mesh.normals = faceNormals;
        mesh.uv = uv;
        mesh.triangles = triangles;
        mesh.RecalculateBounds();
        return mesh;
    }
}
