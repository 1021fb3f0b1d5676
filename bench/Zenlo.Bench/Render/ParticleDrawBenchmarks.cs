/*
 * Compares drawing the same 2,000 random quads as one mesh and as 2,000 meshes, with an empty
 * frame as the baseline to subtract. Setup opens the window and device, builds the camera and an
 * additive material, then fills the batch arrays and the single meshes from the same corners, so
 * both cases cover the same area. Each benchmark passes its draw calls to Frame, which wraps them
 * in the begin, camera, end and present steps.
 */
using BenchmarkDotNet.Attributes;
using Zenlo.Backends.Raylib;
using Zenlo.Engine;

namespace Zenlo.Bench.Render;

/// <summary>
/// Drawing 2,000 textured particles on the Raylib device in a 1280×720 window (run under xvfb-run): as the one
/// batch mesh a particle system hands the device, against 2,000 separate quad meshes. Each operation is a whole
/// frame presented on the window, so the bare frame is measured too.
/// </summary>
public class ParticleDrawBenchmarks
{
    public const int Particles = 2000;

    private HeadlessHost m_Host = null!;
    private RaylibWindow m_Window = null!;
    private RaylibRenderDevice m_Device = null!;
    private Camera m_Camera = null!;
    private Material m_Material = null!;
    private Mesh m_Batch = null!;
    private Mesh[] m_Quads = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost(1280, 720);
        m_Window = new RaylibWindow(1280, 720);
        m_Device = new RaylibRenderDevice(m_Window);
        m_Camera = new GameObject("camera").AddComponent<Camera>();
        m_Camera.transform.position = new Vector3(0, 0, -10);
        var texture = new Texture2D(32, 32);
        var pixels = new Color32[32 * 32];
        // Alpha rises by 8 per column, from 0 in column 0 to 248 in column 31.
        for (int i = 0; i < pixels.Length; i++) pixels[i] = new Color32(255, 255, 255, (byte)(i % 32 * 8));
        texture.SetPixels32(pixels);
        texture.Apply();
        m_Material = new Material(Shader.Find(Shader.ParticlesAdditive)!) { mainTexture = texture };

        // A fixed seed gives the same positions and colours on each run, which keeps results
        // comparable.
        var random = new Random(5);
        var all = new Vector3[Particles * 4];
        var uv = new Vector2[Particles * 4];
        var colors = new Color32[Particles * 4];
        var tris = new int[Particles * 6];
        m_Quads = new Mesh[Particles];
        const float h = 0.06f; // about 16 pixels at this distance
        for (int q = 0; q < Particles; q++)
        {
            var c = new Vector3((float)random.NextDouble() * 14f - 7f, (float)random.NextDouble() * 8f - 4f, 0f);
            // Corners run bottom left, top left, top right, bottom right. The uv order and the
            // index pattern 0, 1, 2, 0, 2, 3 both rely on that.
            Vector3[] corners = { c + new Vector3(-h, -h, 0), c + new Vector3(-h, h, 0), c + new Vector3(h, h, 0), c + new Vector3(h, -h, 0) };
            Vector2[] cornerUv = { new(0, 0), new(0, 1), new(1, 1), new(1, 0) };
            var color = new Color32((byte)random.Next(128, 256), (byte)random.Next(64, 256), 64, 200);
            for (int k = 0; k < 4; k++) { all[q * 4 + k] = corners[k]; uv[q * 4 + k] = cornerUv[k]; colors[q * 4 + k] = color; }
            int[] quadTris = { 0, 1, 2, 0, 2, 3 };
            // Batch indices are shifted by the four vertices of each earlier quad: quad 2 gets 8,
            // 9, 10, 8, 10, 11.
            for (int k = 0; k < 6; k++) tris[q * 6 + k] = q * 4 + quadTris[k];
            var quad = new Mesh { name = "quad" };
            quad.vertices = corners;
            quad.uv = cornerUv;
            quad.colors32 = new[] { color, color, color, color };
            quad.triangles = quadTris;
            m_Quads[q] = quad;
        }
        m_Batch = new Mesh { name = "batch" };
        m_Batch.vertices = all;
        m_Batch.uv = uv;
        m_Batch.colors32 = colors;
        m_Batch.triangles = tris;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The device was built on the window, so it is released before it.
        m_Device.Dispose();
        m_Window.Dispose();
        m_Host.Dispose();
    }

    /// <summary>
    /// The delegate draws between BeginCamera and EndCamera, and the frame is closed before Present
    /// shows it.
    /// </summary>
    private void Frame(Action<RaylibRenderDevice> draw)
    {
        m_Device.BeginFrame(1280, 720);
        Rect px = m_Camera.pixelRect;
        m_Device.BeginCamera(new CameraPass(m_Camera.worldToCameraMatrix, m_Camera.projectionMatrix,
            new RectInt(0, 0, (int)px.width, (int)px.height), CameraClearFlags.SolidColor, Color.black, null, m_Camera));
        draw(m_Device);
        m_Device.EndCamera();
        m_Device.EndFrame();
        m_Window.Present();
    }

    [Benchmark(Baseline = true, Description = "empty frame")]
    public void Empty() => Frame(static _ => { });

    [Benchmark(Description = "2,000 particles, one batch mesh")]
    public void OneBatch()
    {
        // A particle system rewrites its batch every frame: the device re-uploads it, as it would then.
        m_Batch.MarkChanged();
        Frame(d => d.DrawMesh(m_Batch, 0, m_Material, Matrix4x4.identity));
    }

    [Benchmark(Description = "2,000 separate quad meshes")]
    public void SeparateQuads() => Frame(d =>
    {
        // Unlike OneBatch, no mesh is marked changed here, so this measures 2,000 draw calls over
        // meshes left as Setup built them.
        foreach (Mesh q in m_Quads) d.DrawMesh(q, 0, m_Material, Matrix4x4.identity);
    });
}
