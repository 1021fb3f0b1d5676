using Zenlo.Engine;
using Native = Raylib_cs.Raylib;
using RL = Raylib_cs;

namespace Zenlo.Backends.Raylib;

/// <summary>Builds and uploads a raylib mesh for one sub-mesh of an engine mesh.</summary>
internal static class MeshUpload
{
    /// <summary>raylib indices are 16-bit; bigger sub-meshes upload unindexed.</summary>
    private const int MaxIndexedVertices = ushort.MaxValue;

    public static unsafe RL.Mesh Build(Mesh mesh, int subMesh)
    {
        ReadOnlySpan<Vector3> positions = mesh.VertexSpan;
        int[] tris = mesh.TrianglesRaw(subMesh);
        int triangleCount = tris.Length / 3;
        if (positions.Length == 0 || triangleCount == 0) return default;
        foreach (int index in tris)
            if ((uint)index >= (uint)positions.Length)
            {
                Log.Error($"Mesh '{mesh.name}' sub-mesh {subMesh} has a triangle index {index} beyond its {positions.Length} vertices; it is not drawn.");
                return default;
            }

        bool indexed = positions.Length <= MaxIndexedVertices;
        int vertexCount = indexed ? positions.Length : triangleCount * 3;
        var rl = new RL.Mesh { VertexCount = vertexCount, TriangleCount = triangleCount };
        rl.AllocVertices();
        rl.AllocTexCoords();
        rl.AllocNormals();
        rl.AllocColors();
        Vector2[] uv = mesh.uv;
        Vector3[] normals = mesh.normals;
        Color32[] colors = mesh.colors32;
        Span<float> pos = new(rl.Vertices, vertexCount * 3);
        Span<float> tex = new(rl.TexCoords, vertexCount * 2);
        Span<float> nrm = new(rl.Normals, vertexCount * 3);
        Span<byte> col = new(rl.Colors, vertexCount * 4);
        for (int v = 0; v < vertexCount; v++)
        {
            int src = indexed ? v : tris[v];
            Vector3 p = positions[src];
            pos[v * 3] = p.x; pos[v * 3 + 1] = p.y; pos[v * 3 + 2] = p.z;
            Vector2 t = uv.Length == positions.Length ? uv[src] : default;
            tex[v * 2] = t.x; tex[v * 2 + 1] = t.y;
            Vector3 n = normals.Length == positions.Length ? normals[src] : default;
            nrm[v * 3] = n.x; nrm[v * 3 + 1] = n.y; nrm[v * 3 + 2] = n.z;
            Color32 c = colors.Length == positions.Length ? colors[src] : new Color32(255, 255, 255, 255);
            col[v * 4] = c.r; col[v * 4 + 1] = c.g; col[v * 4 + 2] = c.b; col[v * 4 + 3] = c.a;
        }
        if (indexed)
        {
            rl.AllocIndices();
            Span<ushort> idx = new(rl.Indices, triangleCount * 3);
            for (int i = 0; i < idx.Length; i++) idx[i] = (ushort)tris[i];
        }
        Native.UploadMesh(ref rl, false);
        return rl;
    }
}
