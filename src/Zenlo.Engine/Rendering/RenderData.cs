namespace Zenlo.Engine;

/// <summary>
/// Read-only views of mesh and texture data for render devices and encoders, without the copies that the
/// script-facing getters make. Valid until the mesh or texture is next changed.
/// </summary>
public static class RenderData
{
    /// <summary>The mesh's vertex positions.</summary>
    public static ReadOnlySpan<Vector3> Vertices(Mesh mesh) => mesh.VertexSpan;

    /// <summary>The triangle indices of one sub-mesh.</summary>
    public static ReadOnlySpan<int> Triangles(Mesh mesh, int subMesh) => mesh.TrianglesRaw(subMesh);

    /// <summary>The texture's pixels, row by row from the bottom.</summary>
    public static ReadOnlySpan<Color32> Pixels(Texture2D texture) => texture.PixelSpan;
}
