namespace Zenlo.Engine.UI;

public sealed partial class GUISystem
{
    /// <summary>
    /// An automatic-layout group: a vertical group stacks controls downwards across its width, a horizontal one
    /// places them left to right. Controls that expand share the room left over, measured on the group's previous
    /// frame (so the first frame of a new group may differ by a frame).
    /// </summary>
    private sealed class LayoutGroup
    {
        public Rect rect;
        public bool horizontal;
        public float cursor;
        public float extent;
        public long key;
        /// <summary>The group of a window, a scroll view or the screen, which only its owner ends.</summary>
        public bool root;
        // This frame's totals, and those of the previous frame that expanding controls share by.
        public float fixedTotal;
        public int expandCount;
        public float lastFixedTotal;
        public int lastExpandCount;
    }

    private readonly List<LayoutGroup> m_Layout = new();
    private readonly Stack<LayoutGroup> m_FreeGroups = new();
    private readonly Dictionary<long, (float fixedTotal, int expandCount)> m_GroupHistory = new();

    private void PushGroup(Rect rect, bool horizontal, long key, bool root = true)
    {
        LayoutGroup g = m_FreeGroups.Count > 0 ? m_FreeGroups.Pop() : new LayoutGroup();
        g.root = root;
        g.rect = rect;
        g.horizontal = horizontal;
        g.cursor = horizontal ? rect.x : rect.y;
        g.extent = 0f;
        g.key = key;
        g.fixedTotal = 0f;
        g.expandCount = 0;
        (g.lastFixedTotal, g.lastExpandCount) = m_GroupHistory.TryGetValue(key, out var h) ? h : (0f, 0);
        m_Layout.Add(g);
    }

    private LayoutGroup PopGroup()
    {
        LayoutGroup g = m_Layout[^1];
        m_Layout.RemoveAt(m_Layout.Count - 1);
        m_GroupHistory[g.key] = (g.fixedTotal, g.expandCount);
        m_FreeGroups.Push(g);
        return g;
    }

    private LayoutGroup CurrentGroup
    {
        get
        {
            if (m_Layout.Count == 0)
                // Outside windows, automatic layout fills the screen (in GUI units).
                PushGroup(new Rect(0f, 0f, Screen.width / m_Scale.x, Screen.height / m_Scale.y), horizontal: false, key: StateKey(0, 0xC000_0000u));
            return m_Layout[^1];
        }
    }

    /// <summary>Reads options into fixed sizes, limits and expansion flags.</summary>
    private static void ReadOptions(ReadOnlySpan<GUILayoutOption> options, out float width, out float height, out float minW, out float maxW,
        out float minH, out float maxH, out bool? expandW, out bool? expandH)
    {
        width = height = minW = minH = 0f;
        maxW = maxH = float.PositiveInfinity;
        expandW = expandH = null;
        foreach (GUILayoutOption o in options)
        {
            switch (o.kind)
            {
                case GUILayoutOption.Kind.Width: width = MathF.Max(0f, o.value); break;
                case GUILayoutOption.Kind.Height: height = MathF.Max(0f, o.value); break;
                case GUILayoutOption.Kind.MinWidth: minW = MathF.Max(0f, o.value); break;
                case GUILayoutOption.Kind.MaxWidth: maxW = MathF.Max(0f, o.value); break;
                case GUILayoutOption.Kind.MinHeight: minH = MathF.Max(0f, o.value); break;
                case GUILayoutOption.Kind.MaxHeight: maxH = MathF.Max(0f, o.value); break;
                case GUILayoutOption.Kind.ExpandWidth: expandW = o.value != 0f; break;
                case GUILayoutOption.Kind.ExpandHeight: expandH = o.value != 0f; break;
            }
        }
    }

    /// <summary>
    /// Takes the next rectangle of the current group for a control of a style and content. In a vertical group
    /// a stretching style takes the group's width; in a horizontal group a control takes its content width unless
    /// it expands. Fixed sizes, then the options, then the limits decide.
    /// </summary>
    internal Rect GetLayoutRect(GUIContent content, GUIStyle style, ReadOnlySpan<GUILayoutOption> options, bool defaultExpandH = false)
    {
        LayoutGroup g = CurrentGroup;
        ReadOptions(options, out float fw, out float fh, out float minW, out float maxW, out float minH, out float maxH, out bool? exW, out bool? exH);
        RectOffset m = style.margin;
        if (style.fixedWidth > 0f) fw = style.fixedWidth;
        if (style.fixedHeight > 0f) fh = style.fixedHeight;
        float w, h;
        bool expands = false;
        if (!g.horizontal)
        {
            float avail = MathF.Max(0f, g.rect.width - m.horizontal);
            w = fw > 0f ? fw : (exW ?? style.stretchWidth) ? avail : MathF.Min(style.CalcSize(content).x, avail);
        }
        else if (fw > 0f) w = fw;
        else if (exW ?? false)
        {
            expands = true;
            float room = g.rect.width - g.lastFixedTotal;
            w = MathF.Max(0f, room / Math.Max(1, g.lastExpandCount) - m.horizontal);
        }
        else w = style.CalcSize(content).x;
        w = Math.Clamp(w, minW, MathF.Max(minW, maxW));
        if (fh > 0f) h = fh;
        else if (exH ?? defaultExpandH) h = MathF.Max(0f, Remaining(g) - m.vertical);
        else h = style.wordWrap ? style.CalcHeight(content, w) : style.CalcSize(content).y;
        h = Math.Clamp(h, minH, MathF.Max(minH, maxH));
        LastRect = Place(g, w, h, m, expands);
        return LastRect;
    }

    /// <summary>The rectangle the last automatically placed control took.</summary>
    internal Rect LastRect { get; private set; }

    /// <summary>Takes a rectangle of a given size with no margin (spaces and groups).</summary>
    internal Rect GetLayoutRect(float width, float height) => Place(CurrentGroup, width, height, s_NoMargin, false);

    private static readonly RectOffset s_NoMargin = new();

    private static float Remaining(LayoutGroup g)
        => g.horizontal ? g.rect.height : (float.IsFinite(g.rect.height) ? g.rect.yMax - g.cursor : 0f);

    private static Rect Place(LayoutGroup g, float w, float h, RectOffset m, bool expands)
    {
        Rect r;
        if (g.horizontal)
        {
            r = new Rect(g.cursor + m.left, g.rect.y + m.top, w, h);
            g.cursor = r.xMax + m.right;
            g.extent = MathF.Max(g.extent, h + m.vertical);
            if (expands) { g.expandCount++; g.fixedTotal += m.horizontal; }
            else g.fixedTotal += w + m.horizontal;
        }
        else
        {
            r = new Rect(g.rect.x + m.left, g.cursor + m.top, w, h);
            g.cursor = r.yMax + m.bottom;
            g.extent = MathF.Max(g.extent, w + m.horizontal);
        }
        return r;
    }

    internal void Space(float pixels)
    {
        LayoutGroup g = CurrentGroup;
        if (g.horizontal) { g.cursor += pixels; g.fixedTotal += pixels; }
        else g.cursor += pixels;
    }

    /// <summary>Starts a nested group; it takes the parent's width (vertical parent) or the remaining width (horizontal parent).</summary>
    internal void BeginGroup(bool horizontal, ReadOnlySpan<GUILayoutOption> options)
    {
        LayoutGroup parent = CurrentGroup;
        ReadOptions(options, out float fw, out float fh, out _, out float maxW, out _, out _, out _, out _);
        long key = NextGroupKey();
        float x = parent.horizontal ? parent.cursor : parent.rect.x;
        float y = parent.horizontal ? parent.rect.y : parent.cursor;
        float w = fw > 0f ? fw : parent.horizontal ? parent.rect.xMax - parent.cursor : parent.rect.width;
        w = MathF.Min(w, maxW);
        float h = fh > 0f ? fh : parent.horizontal ? parent.rect.height : float.PositiveInfinity;
        PushGroup(new Rect(x, y, w, h), horizontal, key, root: false);
    }

    internal void EndGroup(bool horizontal)
    {
        // The automatic root group of a window or of the screen is never ended here.
        if (m_Layout.Count == 0 || m_Layout[^1].root || m_Layout[^1].horizontal != horizontal)
            throw new InvalidOperationException(horizontal ? "EndHorizontal without a matching BeginHorizontal." : "EndVertical without a matching BeginVertical.");
        LayoutGroup g = PopGroup();
        float w = g.horizontal ? g.cursor - g.rect.x : g.extent;
        float h = g.horizontal ? g.extent : g.cursor - g.rect.y;
        if (float.IsFinite(g.rect.height) && !g.horizontal) h = MathF.Max(h, 0f);
        Place(CurrentGroup, w, h, s_NoMargin, false);
    }

    /// <summary>Takes a scroll view's rectangle: the parent's width, and the given height or the height left in the parent.</summary>
    internal Rect GetScrollViewRect(GUIStyle style, ReadOnlySpan<GUILayoutOption> options)
        => GetLayoutRect(GUIContent.none, style, options, defaultExpandH: true);
}
