using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Bench.UI;

/// <summary>
/// One canvas with 2,000 graphics (1,500 images from one atlas, 500 texts): the full rebuild, one unchanged frame,
/// and the number of draw calls the frame issues.
/// </summary>
[MemoryDiagnoser]
public class CanvasBenchmarks
{
    private EngineHost m_Host = null!;
    private readonly ManualClock m_Clock = new();
    private readonly CountingDevice m_Device = new();
    private readonly List<Graphic> m_Graphics = new();
    private Texture2D m_Atlas = null!;

    /// <summary>Draw calls of the last frame (reported once per run).</summary>
    public static int LastDrawCalls { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        // A device that only counts, so the measured allocations are the toolkit's own.
        m_Host = new EngineHost(m_Clock, null, m_Device);
        Screen.SetSize(1280, 720);
        UISystem.Install(m_Host);
        Canvas canvas = UIObjects.Create<Canvas>("Canvas");
        m_Atlas = new Texture2D(256, 256) { name = "atlas" };
        var sprites = new Sprite[16];
        for (int i = 0; i < sprites.Length; i++)
            sprites[i] = Sprite.Create(m_Atlas, new Rect(i % 4 * 64, i / 4 * 64, 64, 64), new Vector2(0.5f, 0.5f));
        for (int i = 0; i < 2000; i++)
        {
            bool text = i % 4 == 3;
            GameObject go = UIObjects.Create(text ? "text" : "image", canvas.transform);
            RectTransform rt = go.Rect();
            rt.anchorMin = rt.anchorMax = Vector2.zero;
            rt.pivot = Vector2.zero;
            rt.sizeDelta = new Vector2(text ? 60 : 28, 28);
            rt.anchoredPosition = new Vector2(i % 40 * 32, i / 40 * 14);
            if (text)
            {
                Text t = go.AddComponent<Text>();
                t.text = "Item " + i;
                t.fontSize = 12;
                m_Graphics.Add(t);
            }
            else
            {
                Image img = go.AddComponent<Image>();
                img.sprite = sprites[i % sprites.Length];
                m_Graphics.Add(img);
            }
        }
        Step();
        LastDrawCalls = UISystem.Current.Overlay.lastDrawCallCount;
        System.Console.WriteLine($"// UI draw calls per frame: {LastDrawCalls} for {UISystem.Current.Overlay.lastGraphicCount} graphics");
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host.Dispose();

    /// <summary>Every graphic rebuilds its mesh and the frame draws.</summary>
    [Benchmark]
    public void RebuildAll()
    {
        foreach (Graphic g in m_Graphics) g.SetVerticesDirty();
        Step();
    }

    /// <summary>Nothing changed: nothing rebuilds; the frame only draws the cached geometry.</summary>
    [Benchmark]
    public void UnchangedFrame() => Step();

    private void Step()
    {
        m_Clock.Advance(1.0 / 60.0);
        m_Host.RunFrame();
    }

    private sealed class CountingDevice : IRenderDevice
    {
        public int UICalls;
        public void BeginFrame(int width, int height) => UICalls = 0;
        public void BeginCamera(in CameraPass pass) { }
        public void DrawMesh(Mesh mesh, int subMesh, Material material, in Matrix4x4 model) { }
        public void EndCamera() { }
        public void DrawUI(ReadOnlySpan<UIVertex> vertices, ReadOnlySpan<int> indices, Texture? texture, Material? material, RectInt? clip) => UICalls++;
        public void EndFrame() { }
        public void ReleaseTexture(Texture texture) { }
        public void ReleaseMesh(Mesh mesh) { }
    }
}
