using Zenlo.Engine;
using Native = Raylib_cs.Raylib;
using RL = Raylib_cs;
using Rlgl = Raylib_cs.Rlgl;

namespace Zenlo.Backends.Raylib;

/// <summary>
/// Draws the engine's frame with raylib into the window's logical screen. Camera draws are queued and sorted by
/// state, texture and material; small unlit meshes (sprites) and UI go through one CPU-filled vertex batch so that
/// consecutive draws sharing texture, program and clip cost one GPU draw; bigger meshes and lit ones draw from
/// uploaded buffers.
/// </summary>
public sealed partial class RaylibRenderDevice : IRenderDevice, IDisposable
{
    private static int s_Generation;

    private readonly RaylibWindow m_Window;
    private readonly int m_Generation;
    private readonly MeshDrawQueue m_Queue = new();
    private bool m_InFrame;
    private bool m_InCamera;
    private bool m_Disposed;
    private CameraPass m_Pass;
    private Vector3 m_ViewPosition;

    /// <summary>Creates the device for an open window; call from the thread that opened it.</summary>
    public RaylibRenderDevice(RaylibWindow window)
    {
        m_Window = window ?? throw new ArgumentNullException(nameof(window));
        m_Generation = Interlocked.Increment(ref s_Generation);
        LoadPrograms();
    }

    /// <summary>
    /// Vertex-batch flushes plus uploaded-mesh draws in the last frame, for tuning; a flush issues one GPU draw per run
    /// of draws that share a texture.
    /// </summary>
    public int MeshDrawsLastFrame { get; private set; }
    private int m_MeshDraws;

    public void BeginFrame(int width, int height)
    {
        EnsureUsable();
        m_InFrame = true;
        m_MeshDraws = 0;
        m_UIStateChanges = 0;
        m_UIActive = false;
        m_Batch.BeginFrame();
        Native.BeginTextureMode(m_Window.ScreenTarget);
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
        ResetState();
    }

    public void BeginCamera(in CameraPass pass)
    {
        EnsureInFrame();
        EndUI();
        FlushBatch();
        m_InCamera = true;
        m_Pass = pass;
        m_Queue.Clear();
        BindTarget(pass.Target);
        RectInt vp = pass.Viewport;
        Rlgl.Viewport(vp.x, vp.y, vp.width, vp.height);
        Clear(pass, vp);
        SetBatchMatrices(pass.Projection, pass.View);
        Matrix4x4 eye = pass.View.inverse;
        m_ViewPosition = new Vector3(eye.m03, eye.m13, eye.m23);
        // A camera that does not clear draws over whatever depth its target holds.
        m_DepthHolds = pass.ClearFlags == CameraClearFlags.Nothing;
        SetDepthTest(true);
    }

    public void DrawMesh(Mesh mesh, int subMesh, Material material, in Matrix4x4 model)
    {
        EnsureInFrame();
        if (!m_InCamera || !EngineObject.IsAlive(mesh) || !EngineObject.IsAlive(material)) return;
        if ((uint)subMesh >= (uint)mesh.subMeshCount) return;
        DeviceMaterial state = MaterialState(material);
        uint texture = state.style == DrawStyle.UnlitColor ? Rlgl.GetTextureIdDefault() : TextureId(state.mainTexture);
        var draw = new QueuedMeshDraw
        {
            mesh = mesh, subMesh = subMesh, material = material, model = model,
            stateGroup = (int)state.style, textureKey = (int)texture, materialKey = material.GetInstanceID(), state = state,
        };
        if (state.style != DrawStyle.LitRim && mesh.vertexCount <= BatchedMeshMaxVertices) Prebuild(ref draw);
        m_Queue.Add(draw, state.renderQueue >= 2500);
    }

    public void EndCamera()
    {
        EnsureInFrame();
        if (!m_InCamera) return;
        m_Queue.Sort();
        for (int i = 0; i < m_Queue.Count; i++) DrawQueued(in m_Queue[i], m_Queue.IsTransparent(i));
        FlushBatch();
        m_Queue.Clear();
        m_InCamera = false;
        SetDepthTest(false);
        SetDepthWrite(true);
        BindTarget(null);
        Rlgl.Viewport(0, 0, m_Window.Width, m_Window.Height);
    }

    public unsafe void EndFrame()
    {
        EnsureInFrame();
        if (m_InCamera) EndCamera();
        EndUI();
        FlushBatch();
        Rlgl.DisableScissorTest();
        SetDepthTest(false);
        SetDepthWrite(true);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(RL.BlendMode.Alpha);
        m_Blend = BlendKind.Unset;
        Rlgl.SetShader(Rlgl.GetShaderIdDefault(), Rlgl.GetShaderLocsDefault());
        Native.EndTextureMode();
        m_InFrame = false;
        MeshDrawsLastFrame = m_MeshDraws;
        UIStateChangesLastFrame = m_UIStateChanges;
    }

    private void Clear(in CameraPass pass, RectInt vp)
    {
        if (pass.ClearFlags == CameraClearFlags.Nothing) return;
        FlushBatch();
        SetDepthWrite(true);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(vp.x, vp.y, vp.width, vp.height);
        if (pass.ClearFlags == CameraClearFlags.Depth)
        {
            // rlgl clears colour and depth together; masking colour leaves only the depth clear.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        else
        {
            Color32 c = pass.BackgroundColor;
            Rlgl.ClearColor(c.r, c.g, c.b, 255);
            Rlgl.ClearScreenBuffers();
        }
        Rlgl.DisableScissorTest();
    }

    private void BindTarget(RenderTexture? target)
    {
        FlushBatch();
        uint fbo = target is not null && EngineObject.IsAlive(target) ? RenderTarget(target).target.Id : m_Window.ScreenTarget.Id;
        Rlgl.EnableFramebuffer(fbo);
    }

    /// <summary>Engine matrices act on column vectors with mRC at row R, column C; raylib's Matrix4x4 Mij is the same element.</summary>
    internal static System.Numerics.Matrix4x4 ToRaylib(in Matrix4x4 m) => new(
        m.m00, m.m01, m.m02, m.m03,
        m.m10, m.m11, m.m12, m.m13,
        m.m20, m.m21, m.m22, m.m23,
        m.m30, m.m31, m.m32, m.m33);

    private void EnsureInFrame()
    {
        if (!m_InFrame) throw new InvalidOperationException("Drawing happens between BeginFrame and EndFrame.");
    }

    private void EnsureUsable()
    {
        if (m_Disposed || !RaylibWindow.IsOpen) throw new ObjectDisposedException(nameof(RaylibRenderDevice), "The window of this device was closed.");
    }

    private bool ContextAlive => !m_Disposed && RaylibWindow.IsOpen;

    public void Dispose()
    {
        if (m_Disposed) return;
        if (RaylibWindow.IsOpen)
        {
            UnloadPrograms();
            UnloadBlurPrograms();
            UnloadShineProgram();
        }
        m_Disposed = true;
    }
}
