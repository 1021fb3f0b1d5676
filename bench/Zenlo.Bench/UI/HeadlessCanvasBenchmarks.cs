using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Bench.UI;

/// <summary>
/// The headless host as tests use it (with its recording device): one canvas of 1,500 atlas images and 500 texts.
/// An unchanged frame, a frame where every mesh is dirtied, and one where every colour changes.
/// </summary>
[MemoryDiagnoser]
public class HeadlessCanvasBenchmarks
{
    private const int GraphicCount = 2000;

    private HeadlessHost m_Host = null!;
    private readonly List<Graphic> m_Graphics = new(GraphicCount);
    private readonly Color[] m_Colours = { Color.white, new(1f, 0.9f, 0.9f, 1f) };
    private int m_ColourIndex;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost(1280, 720);
        UISystem.Install(m_Host);
        Canvas canvas = UIObjects.Create<Canvas>("Canvas");
        var atlas = new Texture2D(256, 256) { name = "atlas" };
        var sprites = new Sprite[16];
        for (int i = 0; i < sprites.Length; i++)
            sprites[i] = Sprite.Create(atlas, new Rect(i % 4 * 64, i / 4 * 64, 64, 64), new Vector2(0.5f, 0.5f));
        for (int i = 0; i < GraphicCount; i++)
        {
            bool isText = i % 4 == 3;
            Graphic g = isText ? UIObjects.Create<Text>("text", canvas.transform) : UIObjects.Create<Image>("image", canvas.transform);
            RectTransform rt = g.Rect();
            rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.zero;
            rt.sizeDelta = new Vector2(isText ? 60 : 28, 28);
            rt.anchoredPosition = new Vector2(i % 40 * 32, i / 40 * 14);
            if (g is Text t)
            {
                t.text = "Item " + i;
                t.fontSize = 12;
            }
            else ((Image)g).sprite = sprites[i % sprites.Length];
            m_Graphics.Add(g);
        }
        m_Host.Step();
        Report("first frame");
        m_Host.Step();
        Report("unchanged frame");
        DirtyAll();
        Report("dirtied frame");
        RecolourAll();
        Report("recoloured frame");
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host.Dispose();

    /// <summary>Nothing changed: nothing should rebuild and nothing should be allocated.</summary>
    [Benchmark]
    public void UnchangedFrame() => m_Host.Step();

    /// <summary>Every graphic's mesh is dirtied and rebuilt.</summary>
    [Benchmark]
    public void DirtyAll()
    {
        foreach (Graphic g in m_Graphics) g.SetVerticesDirty();
        m_Host.Step();
    }

    /// <summary>Every graphic gets a new colour (the usual way a whole screen becomes dirty).</summary>
    [Benchmark]
    public void RecolourAll()
    {
        m_ColourIndex ^= 1;
        Color c = m_Colours[m_ColourIndex];
        foreach (Graphic g in m_Graphics) g.color = c;
        m_Host.Step();
    }

    private void Report(string frame)
    {
        UISystem ui = UISystem.Current;
        (int layout, int graphic) = ui.Registry.lastRebuildCounts;
        int recorded = 0;
        foreach (RecordedDrawCall call in m_Host.Device.LastFrame)
            if (call.Kind == DrawCallKind.UI) recorded++;
        System.Console.WriteLine($"// {frame}: {ui.Overlay.lastDrawCallCount} UI draw calls ({recorded} recorded) for " +
                          $"{ui.Overlay.lastGraphicCount} graphics; rebuilt {layout} layout, {graphic} graphic");
    }
}
