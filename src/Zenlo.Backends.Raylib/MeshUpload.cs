/*
 * Converts one sub-mesh of an engine mesh into raylib's vertex arrays and GPU buffers. Build and
 * TryUpdate both start with Shape, which sets the layout and rejects bad indices, and then let
 * Fill write the CPU-side arrays without further checks. Build allocates those arrays and uploads
 * them as a new mesh, while TryUpdate reuses them and overwrites the existing buffers. When
 * TryUpdate returns false it has changed nothing, and the mesh needs a new Build.
 */
using Zenlo.Engine;
using Native = Raylib_cs.Raylib;
using RL = Raylib_cs;

namespace Zenlo.Backends.Raylib;

/// <summary>Builds, uploads and refreshes the raylib mesh of one sub-mesh of an engine mesh.</summary>
internal static class MeshUpload
{
    /// <summary>raylib indices are 16-bit; bigger sub-meshes upload unindexed.</summary>
    private const int MaxIndexedVertices = ushort.MaxValue;

    // raylib's buffer slots.
    private const int PositionBuffer = 0, TexCoordBuffer = 1, NormalBuffer = 2, ColorBuffer = 3, IndexBuffer = 6;

    /// <summary>A new GPU mesh for the sub-mesh; empty (VertexCount 0) when there is nothing valid to draw.</summary>
    public static unsafe RL.Mesh Build(Mesh mesh, int subMesh)
    {
        if (!Shape(mesh, subMesh, out int vertexCount, out int triangleCount, out bool indexed)) return default;
        var rl = new RL.Mesh { VertexCount = vertexCount, TriangleCount = triangleCount };
        // The allocators size their arrays from the VertexCount and TriangleCount set above. The
        // arrays stay with the mesh after the upload, which lets TryUpdate refill them.
        rl.AllocVertices();
        rl.AllocTexCoords();
        rl.AllocNormals();
        rl.AllocColors();
        if (indexed) rl.AllocIndices();
        Fill(ref rl, mesh, subMesh, indexed);
        Native.UploadMesh(ref rl, false);
        return rl;
    }

    /// <summary>
    /// Rewrites the buffers of an uploaded sub-mesh in place when its shape (vertex and triangle counts) is unchanged,
    /// as with meshes skinned on the CPU every frame. False when it must be rebuilt.
    /// </summary>
    public static unsafe bool TryUpdate(ref RL.Mesh rl, Mesh mesh, int subMesh)
    {
        if (rl.VaoId == 0 || rl.Vertices == null) return false;
        if (!Shape(mesh, subMesh, out int vertexCount, out int triangleCount, out bool indexed)) return false;
        // The buffers keep their size, so the counts must match. The index check matters too:
        // 60000 positions with 20000 triangles upload indexed, 70000 positions with 20000
        // triangles upload unindexed, and both have 60000 vertices.
        if (vertexCount != rl.VertexCount || triangleCount != rl.TriangleCount || indexed != (rl.Indices != null)) return false;
        Fill(ref rl, mesh, subMesh, indexed);
        // Fill changed only the CPU arrays; these calls copy them to the GPU. Sizes are in bytes,
        // starting at offset 0.
        Native.UpdateMeshBuffer(rl, PositionBuffer, rl.Vertices, vertexCount * 3 * sizeof(float), 0);
        Native.UpdateMeshBuffer(rl, TexCoordBuffer, rl.TexCoords, vertexCount * 2 * sizeof(float), 0);
        Native.UpdateMeshBuffer(rl, NormalBuffer, rl.Normals, vertexCount * 3 * sizeof(float), 0);
        Native.UpdateMeshBuffer(rl, ColorBuffer, rl.Colors, vertexCount * 4, 0);
        if (indexed) Native.UpdateMeshBuffer(rl, IndexBuffer, rl.Indices, triangleCount * 3 * sizeof(ushort), 0);
        return true;
    }

    /// <summary>
    /// Chooses the layout and checks that it can be drawn. Up to 65535 positions are uploaded as
    /// they are, with indices; above that each triangle corner becomes its own vertex, so 70000
    /// positions with 100 triangles give 300 vertices. Indices left over after the last whole
    /// triangle are dropped.
    /// </summary>
    private static bool Shape(Mesh mesh, int subMesh, out int vertexCount, out int triangleCount, out bool indexed)
    {
        int positions = mesh.vertexCount;
        ReadOnlySpan<int> tris = RenderData.Triangles(mesh, subMesh);
        triangleCount = tris.Length / 3;
        indexed = positions <= MaxIndexedVertices;
        vertexCount = indexed ? positions : triangleCount * 3;
        if (positions == 0 || triangleCount == 0) return false;
        // Fill looks up positions by these indices, so one bad index rejects the whole sub-mesh.
        // The uint cast turns negative values into huge ones, and a single comparison catches both
        // ends.
        foreach (int index in tris)
            if ((uint)index >= (uint)positions)
            {
                Log.Error($"Mesh '{mesh.name}' sub-mesh {subMesh} has a triangle index {index} beyond its {positions} vertices; it is not drawn.");
                return false;
            }
        return true;
    }

    /// <summary>
    /// Expects arrays already allocated for the counts Shape gave, and the same indexed flag.
    /// </summary>
    private static unsafe void Fill(ref RL.Mesh rl, Mesh mesh, int subMesh, bool indexed)
    {
        ReadOnlySpan<Vector3> positions = RenderData.Vertices(mesh);
        ReadOnlySpan<int> tris = RenderData.Triangles(mesh, subMesh);
        int vertexCount = rl.VertexCount;
        Vector2[] uv = mesh.uv;
        Vector3[] normals = mesh.normals;
        Color32[] colors = mesh.colors32;
        // An attribute counts only if it has one entry per position; otherwise its vertices get
        // zero texture coordinates, zero normals or opaque white.
        bool hasUv = uv.Length == positions.Length, hasNormals = normals.Length == positions.Length, hasColors = colors.Length == positions.Length;
        Span<float> pos = new(rl.Vertices, vertexCount * 3);
        Span<float> tex = new(rl.TexCoords, vertexCount * 2);
        Span<float> nrm = new(rl.Normals, vertexCount * 3);
        Span<byte> col = new(rl.Colors, vertexCount * 4);
        for (int v = 0; v < vertexCount; v++)
        {
            // Unindexed, vertex v is the v-th triangle corner, so shared positions are repeated.
            int src = indexed ? v : tris[v];
            Vector3 p = positions[src];
            pos[v * 3] = p.x; pos[v * 3 + 1] = p.y; pos[v * 3 + 2] = p.z;
            Vector2 t = hasUv ? uv[src] : default;
            tex[v * 2] = t.x; tex[v * 2 + 1] = t.y;
            Vector3 n = hasNormals ? normals[src] : default;
            nrm[v * 3] = n.x; nrm[v * 3 + 1] = n.y; nrm[v * 3 + 2] = n.z;
            Color32 c = hasColors ? colors[src] : new Color32(255, 255, 255, 255);
            col[v * 4] = c.r; col[v * 4 + 1] = c.g; col[v * 4 + 2] = c.b; col[v * 4 + 3] = c.a;
        }
        if (!indexed) return;
        Span<ushort> idx = new(rl.Indices, rl.TriangleCount * 3);
        // The cast loses nothing: an indexed mesh has at most 65535 positions and Shape checked
        // each index against that count.
        for (int i = 0; i < idx.Length; i++) idx[i] = (ushort)tris[i];
    }
}
