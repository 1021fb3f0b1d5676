namespace Zenlo.Engine;

/// <summary>
/// The drawing seam. The render pipeline calls it once per frame: cameras in depth order with their meshes
/// (opaque first, then transparent by distance; the device sorts opaque draws by material and texture),
/// then UI batches in screen pixels. The Raylib backend draws; <see cref="NullRenderDevice"/> records.
/// </summary>
public interface IRenderDevice
{
    void BeginFrame(int width, int height);
    void BeginCamera(in CameraPass pass);
    /// <summary>Draws one sub-mesh with a model matrix (identity for pre-transformed, skinned geometry).</summary>
    void DrawMesh(Mesh mesh, int subMesh, Material material, in Matrix4x4 model);
    void EndCamera();
    /// <summary>Draws UI triangles whose positions are screen pixels from the bottom-left; clip is a scissor rectangle.</summary>
    void DrawUI(ReadOnlySpan<UIVertex> vertices, ReadOnlySpan<int> indices, Texture? texture, Material? material, RectInt? clip);
    void EndFrame();
    /// <summary>
    /// Copies <paramref name="source"/> into <paramref name="destination"/> through one pass of a material (a plain
    /// copy without one), covering the whole destination. None as source is the image drawn so far on the screen;
    /// none as destination is the screen. Post-effects use it between a camera's pass and the next one.
    /// </summary>
    void Blit(RenderTexture? source, RenderTexture? destination, Material? material, int pass) { }
    void ReleaseTexture(Texture texture);
    void ReleaseMesh(Mesh mesh);
}
