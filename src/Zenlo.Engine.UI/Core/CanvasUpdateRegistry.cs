namespace Zenlo.Engine.UI;

/// <summary>
/// The queues of the canvas rebuild: layout roots and graphics that changed since the last frame. Once a frame,
/// after every update, layout runs first (parents before children), then graphics; clean elements cost nothing.
/// </summary>
public sealed class CanvasUpdateRegistry
{
    private readonly List<ICanvasElement> m_LayoutQueue = new();
    private readonly HashSet<ICanvasElement> m_LayoutSet = new(ReferenceEqualityComparer.Instance);
    private readonly List<ICanvasElement> m_GraphicQueue = new();
    private readonly HashSet<ICanvasElement> m_GraphicSet = new(ReferenceEqualityComparer.Instance);
    private readonly List<ICanvasElement> m_Working = new();
    private readonly List<(int depth, ICanvasElement element)> m_Sorted = new();
    private bool m_PerformingLayout;
    private bool m_PerformingGraphics;

    internal CanvasUpdateRegistry() { }

    /// <summary>The registry of the running world.</summary>
    public static CanvasUpdateRegistry instance => UISystem.Current.Registry;

    /// <summary>Queues an element for the layout steps; refused (false) while a layout rebuild is running.</summary>
    public static bool TryRegisterCanvasElementForLayoutRebuild(ICanvasElement element) => instance.AddLayout(element);

    public static void RegisterCanvasElementForLayoutRebuild(ICanvasElement element) => instance.AddLayout(element);

    /// <summary>Queues an element for the graphic steps; during a graphic rebuild it runs in this frame's next round.</summary>
    public static bool TryRegisterCanvasElementForGraphicRebuild(ICanvasElement element) => instance.AddGraphic(element);

    public static void RegisterCanvasElementForGraphicRebuild(ICanvasElement element) => instance.AddGraphic(element);

    public static void UnRegisterCanvasElementForRebuild(ICanvasElement element)
    {
        CanvasUpdateRegistry r = instance;
        if (r.m_LayoutSet.Remove(element)) r.m_LayoutQueue.Remove(element);
        if (r.m_GraphicSet.Remove(element)) r.m_GraphicQueue.Remove(element);
    }

    public static bool IsRebuildingLayout() => instance.m_PerformingLayout;
    public static bool IsRebuildingGraphics() => instance.m_PerformingGraphics;

    /// <summary>Elements waiting for the next layout and graphic steps.</summary>
    public int pendingLayoutCount => m_LayoutQueue.Count;
    public int pendingGraphicCount => m_GraphicQueue.Count;

    /// <summary>How many elements the last rebuild processed (layout, graphic); 0, 0 on a frame where nothing changed.</summary>
    public (int layout, int graphic) lastRebuildCounts { get; private set; }

    private bool AddLayout(ICanvasElement element)
    {
        if (m_PerformingLayout) return false;
        if (!m_LayoutSet.Add(element)) return true;
        m_LayoutQueue.Add(element);
        return true;
    }

    private bool AddGraphic(ICanvasElement element)
    {
        if (!m_GraphicSet.Add(element)) return true;
        m_GraphicQueue.Add(element);
        return true;
    }

    private static bool Alive(ICanvasElement e) => e is not EngineObject eo || EngineObject.IsAlive(eo);

    /// <summary>Runs the layout steps, then the graphic steps, for everything queued.</summary>
    internal void PerformUpdate()
    {
        int layoutCount = 0, graphicCount = 0;
        if (m_LayoutQueue.Count > 0)
        {
            m_PerformingLayout = true;
            try { layoutCount = RunLayout(); }
            finally { m_PerformingLayout = false; }
        }
        if (m_GraphicQueue.Count > 0)
        {
            m_PerformingGraphics = true;
            try
            {
                // A graphic may queue others while rebuilding (a grown glyph atlas); they run in another round.
                for (int round = 0; round < 4 && m_GraphicQueue.Count > 0; round++) graphicCount += RunGraphics();
            }
            finally { m_PerformingGraphics = false; }
        }
        UISystem.Current.Atlas.ApplyIfChanged();
        lastRebuildCounts = (layoutCount, graphicCount);
    }

    private int RunLayout()
    {
        m_Sorted.Clear();
        foreach (ICanvasElement e in m_LayoutQueue)
            if (Alive(e)) m_Sorted.Add((Depth(e.transform), e));
        m_LayoutQueue.Clear();
        m_LayoutSet.Clear();
        m_Sorted.Sort(static (a, b) => a.depth.CompareTo(b.depth));
        for (int step = (int)CanvasUpdate.Prelayout; step <= (int)CanvasUpdate.PostLayout; step++)
            foreach ((_, ICanvasElement e) in m_Sorted)
            {
                if (!Alive(e)) continue;
                try { e.Rebuild((CanvasUpdate)step); }
                catch (Exception ex) { Log.Exception(ex); }
            }
        foreach ((_, ICanvasElement e) in m_Sorted)
            if (Alive(e)) e.LayoutComplete();
        int n = m_Sorted.Count;
        m_Sorted.Clear();
        return n;
    }

    private int RunGraphics()
    {
        m_Working.Clear();
        m_Working.AddRange(m_GraphicQueue);
        m_GraphicQueue.Clear();
        m_GraphicSet.Clear();
        for (int step = (int)CanvasUpdate.PreRender; step <= (int)CanvasUpdate.LatePreRender; step++)
            foreach (ICanvasElement e in m_Working)
            {
                if (!Alive(e)) continue;
                try { e.Rebuild((CanvasUpdate)step); }
                catch (Exception ex) { Log.Exception(ex); }
            }
        foreach (ICanvasElement e in m_Working)
            if (Alive(e)) e.GraphicUpdateComplete();
        int n = m_Working.Count;
        m_Working.Clear();
        return n;
    }

    private static int Depth(Transform? t)
    {
        int d = 0;
        if (t is null || t.IsDestroyed) return 0;
        for (Transform? p = t.parent; p is not null; p = p.parent) d++;
        return d;
    }
}
