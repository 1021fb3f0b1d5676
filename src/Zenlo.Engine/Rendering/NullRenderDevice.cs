/*
 * Turns each device call into a RecordedDrawCall instead of drawing. BeginFrame empties the
 * recording list, the calls in between append to it in order, and EndFrame publishes it as
 * LastFrame by swapping two lists. BeginCamera and EndCamera bracket the mesh calls, which take
 * their camera from the field set between them.
 */
namespace Zenlo.Engine;

/// <summary>A device that draws nothing and records the calls of the last frame, for headless runs and tests.</summary>
public sealed class NullRenderDevice : IRenderDevice
{
    private List<RecordedDrawCall> m_Current = new();
    /// <summary>
    /// Reused after the next swap, so a caller keeping LastFrame across frames must copy it: the
    /// second BeginFrame after publication clears that list.
    /// </summary>
    private List<RecordedDrawCall> m_LastFrame = new();
    private Camera? m_Camera;

    /// <summary>The calls of the last completed frame, in order.</summary>
    public IReadOnlyList<RecordedDrawCall> LastFrame => m_LastFrame;
    public int FramesDrawn { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    public void BeginFrame(int width, int height)
    {
        Width = width;
        Height = height;
        m_Current.Clear();
    }

    public void BeginCamera(in CameraPass pass)
    {
        m_Camera = pass.Camera;
        m_Current.Add(new RecordedDrawCall(DrawCallKind.BeginCamera, pass.Camera, null, 0, null, pass.Target, pass.View, 0, 0, pass.Viewport, default));
    }

    /// <summary>
    /// Main texture and counts are read now, so later changes to the material or mesh do not alter
    /// these recorded values.
    /// </summary>
    public void DrawMesh(Mesh mesh, int subMesh, Material material, in Matrix4x4 model)
        => m_Current.Add(new RecordedDrawCall(DrawCallKind.Mesh, m_Camera, mesh, subMesh, material, material.mainTexture, model,
            mesh.vertexCount, mesh.TrianglesRaw(subMesh).Length, null, default));

    public void EndCamera()
    {
        m_Current.Add(new RecordedDrawCall(DrawCallKind.EndCamera, m_Camera, null, 0, null, null, default, 0, 0, null, default));
        m_Camera = null;
    }

    public void DrawUI(ReadOnlySpan<UIVertex> vertices, ReadOnlySpan<int> indices, Texture? texture, Material? material, RectInt? clip)
    {
        // Inverted limits let the first vertex set all four. Vertices (10, 20) and (30, 5) give x
        // 10 to 30 and y 5 to 20; with no vertices the default rectangle replaces the inverted
        // one.
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (UIVertex v in vertices)
        {
            x0 = MathF.Min(x0, v.position.x); y0 = MathF.Min(y0, v.position.y);
            x1 = MathF.Max(x1, v.position.x); y1 = MathF.Max(y1, v.position.y);
        }
        Rect bounds = vertices.Length == 0 ? default : Rect.MinMaxRect(x0, y0, x1, y1);
        m_Current.Add(new RecordedDrawCall(DrawCallKind.UI, null, null, 0, material, texture, Matrix4x4.identity, vertices.Length, indices.Length, clip, bounds));
    }

    /// <summary>
    /// The pass number is stored in the position that mesh calls use for the sub-mesh index.
    /// </summary>
    public void Blit(RenderTexture? source, RenderTexture? destination, Material? material, int pass)
        => m_Current.Add(new RecordedDrawCall(DrawCallKind.Blit, null, null, pass, material, source, Matrix4x4.identity, 0, 0, null, default)
        {
            Destination = destination,
        });

    public void EndFrame()
    {
        // Swap buffers so recording allocates nothing in steady state.
        (m_LastFrame, m_Current) = (m_Current, m_LastFrame);
        FramesDrawn++;
    }

    public void ReleaseTexture(Texture texture) => texture.deviceData = null;
    public void ReleaseMesh(Mesh mesh) => mesh.deviceData = null;
}
