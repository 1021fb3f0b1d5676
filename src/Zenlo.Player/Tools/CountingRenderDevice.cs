/*
 * Measures a frame's drawing by standing between the render pipeline and the device it wraps.
 * FrameProfiler puts it in place on Attach and restores Inner on Detach. BeginFrame clears the
 * running tallies, each draw passes through Count before it is forwarded, and EndFrame copies the
 * tallies to the public properties. Readers therefore see whole frames, never one in progress.
 */
using Zenlo.Engine;

namespace Zenlo.Player.Tools;

/// <summary>
/// Forwards every call to the real device and counts the frame's draw calls, triangles, texture switches and
/// batches (runs of consecutive draws with the same kind, texture, material and clip, which a device can join).
/// Put in place only while the profiler is on.
/// </summary>
public sealed class CountingRenderDevice : IRenderDevice
{
    private int m_Draws, m_Batches, m_Triangles, m_Switches;
    private Texture? m_LastTexture;
    private Material? m_LastMaterial;
    private RectInt? m_LastClip;
    private DrawCallKind m_LastKind = (DrawCallKind)(-1);
    /// <summary>
    /// Tells whether a draw was counted since BeginFrame. The last texture cannot tell this,
    /// because null is a valid texture for a draw.
    /// </summary>
    private bool m_Any;

    public CountingRenderDevice(IRenderDevice inner) => Inner = inner ?? throw new ArgumentNullException(nameof(inner));

    public IRenderDevice Inner { get; }

    /// <summary>Counts of the last completed frame.</summary>
    public int drawCalls { get; private set; }
    public int batches { get; private set; }
    public int triangles { get; private set; }
    public int textureSwitches { get; private set; }

    public void BeginFrame(int width, int height)
    {
        m_Draws = m_Batches = m_Triangles = m_Switches = 0;
        m_Any = false;
        m_LastKind = (DrawCallKind)(-1);
        Inner.BeginFrame(width, height);
    }

    public void BeginCamera(in CameraPass pass) => Inner.BeginCamera(pass);

    public void DrawMesh(Mesh mesh, int subMesh, Material material, in Matrix4x4 model)
    {
        Count(DrawCallKind.Mesh, material.mainTexture, material, null, RenderData.Triangles(mesh, subMesh).Length / 3);
        Inner.DrawMesh(mesh, subMesh, material, model);
    }

    public void EndCamera() => Inner.EndCamera();

    public void DrawUI(ReadOnlySpan<UIVertex> vertices, ReadOnlySpan<int> indices, Texture? texture, Material? material, RectInt? clip)
    {
        Count(DrawCallKind.UI, texture, material, clip, indices.Length / 3);
        Inner.DrawUI(vertices, indices, texture, material, clip);
    }

    public void Blit(RenderTexture? source, RenderTexture? destination, Material? material, int pass)
    {
        // A blit has no index list to measure, so it is entered as two triangles, those of one
        // rectangle.
        Count(DrawCallKind.Blit, source, material, null, 2);
        Inner.Blit(source, destination, material, pass);
    }

    private void Count(DrawCallKind kind, Texture? texture, Material? material, RectInt? clip, int tris)
    {
        m_Draws++;
        m_Triangles += tris;
        // The first draw of a frame opens a batch but is no switch. Draws with textures A, A, B, A
        // and all else equal give 4 draws, 2 switches and 3 batches.
        if (m_Any && !ReferenceEquals(texture, m_LastTexture)) m_Switches++;
        if (!m_Any || kind != m_LastKind || !ReferenceEquals(texture, m_LastTexture) || !ReferenceEquals(material, m_LastMaterial) || !Nullable.Equals(clip, m_LastClip))
            m_Batches++;
        m_Any = true;
        m_LastKind = kind;
        m_LastTexture = texture;
        m_LastMaterial = material;
        m_LastClip = clip;
    }

    /// <summary>
    /// Publishes the tallies once the inner device has finished the frame, then lets go of the
    /// texture and material so that this wrapper does not keep them alive between frames.
    /// </summary>
    public void EndFrame()
    {
        Inner.EndFrame();
        drawCalls = m_Draws;
        batches = m_Batches;
        triangles = m_Triangles;
        textureSwitches = m_Switches;
        m_LastTexture = null;
        m_LastMaterial = null;
    }

    public void ReleaseTexture(Texture texture) => Inner.ReleaseTexture(texture);
    public void ReleaseMesh(Mesh mesh) => Inner.ReleaseMesh(mesh);
}
