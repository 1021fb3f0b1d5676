using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Bench.Views;

/// <summary>
/// The refresh pass over 30 open views of every style (windows, modals, modeless dialogs, overlays, popups, some
/// topmost): the whole pass, against the same layers placed by hand from a list made once (sorting order and camera
/// written where they differ, as the pass does), with no decisions taken.
/// </summary>
[MemoryDiagnoser]
public class RefreshPassBenchmarks
{
    private const int Views = 30;
    private ViewBench m_Bench = null!;
    private Canvas[] m_Canvases = Array.Empty<Canvas>();
    private int[] m_Depths = Array.Empty<int>();
    private Camera?[] m_Cameras = Array.Empty<Camera?>();

    [GlobalSetup]
    public void Setup()
    {
        m_Bench = new ViewBench();
        UIViewRoot root = m_Bench.Root;
        root.camera = new GameObject("UI Camera").AddComponent<Camera>();
        m_Bench.Template("Native", default);
        UIMode[] modes = { UIMode.Window, UIMode.Modal, UIMode.Modeless, UIMode.Overlap, UIMode.Popup };
        for (int i = 0; i < Views; i++)
        {
            var style = new UIStyle(modes[i % modes.Length], i % 7 == 3, i % 2 == 0, new Color(0f, 0f, 0f, 0.4f));
            root.Open<BenchView>("v" + i, style);
        }
        m_Bench.Host.Step();
        // The hand-placed twin: every shown layer's canvas with the depth and camera the pass gave it.
        var canvases = new List<(int depth, Canvas canvas)>();
        foreach (Transform child in root.transform.Children())
            if (child.gameObject.activeSelf && child.GetComponent<UIViewRoot.Layer>() is not null && child.GetComponent<Canvas>() is { } c)
                canvases.Add((c.sortingOrder, c));
        canvases.Sort((a, b) => b.depth.CompareTo(a.depth));
        m_Canvases = canvases.Select(c => c.canvas).ToArray();
        m_Depths = canvases.Select(c => c.depth).ToArray();
        m_Cameras = canvases.Select(c => c.canvas.worldCamera).ToArray();
        System.Console.WriteLine($"// {root.entityCount} views, {m_Canvases.Length} layers placed per pass");
    }

    [GlobalCleanup]
    public void Cleanup() => m_Bench.Dispose();

    [Benchmark]
    public void RefreshPass()
    {
        UIViewRoot root = m_Bench.Root;
        root.MarkDirty();
        root.Refresh();
    }

    [Benchmark(Baseline = true)]
    public void PlacedByHand()
    {
        Canvas[] canvases = m_Canvases;
        for (int i = 0; i < canvases.Length; i++)
        {
            Canvas c = canvases[i];
            if (c.sortingOrder != m_Depths[i]) c.sortingOrder = m_Depths[i];
            if (!ReferenceEquals(c.worldCamera, m_Cameras[i])) c.worldCamera = m_Cameras[i];
        }
    }
}
