/*
 * Draws the immediate-mode controls and turns pointer input into their results within the same
 * call. Window and BeginScrollView open nested GUI spaces: they push a clip and often a layout
 * group, and must undo both in reverse order. Window also swaps in its own draw segment and index
 * counters, then restores the outer ones. What must outlast a frame, such as stacking order,
 * measured content height and the last scroll position, is kept in dictionaries, while the caller
 * owns rectangles, toggle values and scroll positions.
 */
namespace Zenlo.Engine.UI;

public sealed partial class GUISystem
{
    private sealed class WindowState
    {
        public int key;
        /// <summary>
        /// Higher values are in front; new and freshly pressed windows take the next value of
        /// m_TopZ.
        /// </summary>
        public int z;
        public bool seen;
        /// <summary>
        /// Stored after the drag is applied, and used by WindowUnderPointer for hit testing.
        /// </summary>
        public Rect screenRect;
        public Segment segment = null!;
        /// <summary>
        /// Movement gathered by DragWindow during one window function; zeroed at the start of each
        /// Window call.
        /// </summary>
        public Vector2 drag;
    }

    /// <summary>
    /// The client is part of the key, so two clients can both use id 1 without sharing a window.
    /// </summary>
    private readonly Dictionary<(IGUIClient? client, int id), WindowState> m_Windows = new();
    private readonly Dictionary<int, WindowState> m_WindowStates = new();
    private int m_NextWindowKey;
    private IGUIClient? m_CurrentClient;
    private WindowState? m_CurrentWindow;

    /// <summary>
    /// Where windows overlap, the highest z wins: with z 3 and 5 under the pointer, the key of the
    /// second is returned. Keys start at 1, so 0 can mean no window.
    /// </summary>
    private int WindowUnderPointer()
    {
        WindowState? best = null;
        foreach (WindowState w in m_WindowStates.Values)
            if (w.screenRect.Contains(m_Mouse) && (best is null || w.z > best.z)) best = w;
        return best?.key ?? 0;
    }

    internal void Label(Rect r, GUIContent content, GUIStyle style)
    {
        // The result is ignored because a label has no hover or pressed look; the call passes on
        // the tooltip.
        Interact(r, NextControlId(), content.tooltip);
        DrawStyled(r, content, style, false, false, false);
    }

    internal void Box(Rect r, GUIContent content, GUIStyle style)
    {
        NextControlId();
        DrawStyled(r, content, style, false, false, false);
    }

    internal bool Button(Rect r, GUIContent content, GUIStyle style)
    {
        (bool hovered, bool pressed, bool clicked) = Interact(r, NextControlId(), content.tooltip);
        DrawStyled(r, content, style, hovered, pressed, false);
        return clicked;
    }

    internal bool Toggle(Rect r, bool value, GUIContent content, GUIStyle style)
    {
        (bool hovered, bool pressed, bool clicked) = Interact(r, NextControlId(), content.tooltip);
        // Flipping before drawing shows the new state already in the click frame.
        if (clicked) value = !value;
        DrawStyled(r, content, style, hovered, pressed, value);
        return value;
    }

    /// <summary>Draws a window and calls its function with the window's rectangle as the GUI space; returns the rectangle moved by a drag.</summary>
    internal Rect Window(int id, Rect rect, GUI.WindowFunction func, GUIContent title, GUIStyle style)
    {
        ArgumentNullException.ThrowIfNull(func);
        if (m_CurrentWindow is not null) throw new InvalidOperationException("A window cannot be drawn inside another window; draw it from OnGUI directly.");
        if (!m_Windows.TryGetValue((m_CurrentClient, id), out WindowState? w))
        {
            w = new WindowState { key = ++m_NextWindowKey, z = ++m_TopZ };
            m_Windows[(m_CurrentClient, id)] = w;
        }
        // A window missing here needs a segment again, but keeps the key and z held in m_Windows.
        if (!m_WindowStates.ContainsKey(w.key))
        {
            w.segment = RentSegment();
            m_WindowStates[w.key] = w;
        }
        w.seen = true;
        // Drawing restarts from empty, so an id must be used once per client and frame; a second
        // call would discard the first one's output.
        w.segment.count = 0;
        w.drag = Vector2.zero;
        // A press on a window brings it to the front from this frame on.
        if (m_Down && m_HotWindow == w.key) w.z = ++m_TopZ;

        Segment savedSegment = m_Segment;
        int savedWindow = m_Window, savedIndex = m_ControlIndex, savedScroll = m_ScrollIndex, savedGroup = m_GroupIndex;
        int layoutDepth = m_Layout.Count;
        m_CurrentWindow = w;
        m_Segment = w.segment;
        m_Window = w.key;
        // Counting from zero keeps indices inside the window independent of how many controls were
        // drawn before it.
        m_ControlIndex = m_ScrollIndex = m_GroupIndex = 0;
        PushClip(rect, rect.position);
        try
        {
            var local = new Rect(0f, 0f, rect.width, rect.height);
            GUIStyleState state = style.normal;
            FillRect(local, state.background * BackgroundColor);
            if (title.text.Length > 0)
            {
                DrawText(new Rect(0f, 0f, rect.width, Math.Max(style.padding.top, style.lineHeight)), title.text, TitleStyle(style), state.textColor * ContentColor);
            }
            // With the default skin, a 300 by 200 window gets contents at (8, 26) sized 284 by
            // 166.
            var content = new Rect(style.padding.left, style.padding.top, rect.width - style.padding.horizontal, rect.height - style.padding.vertical);
            PushGroup(content, horizontal: false, key: w.key);
            func(id);
        }
        finally
        {
            while (m_Layout.Count > layoutDepth) PopGroup();
            // Cleanup also runs when func throws, and groups it left open are popped first, so
            // later controls see the outer state.
            PopClip();
            m_CurrentWindow = null;
            m_Segment = savedSegment;
            m_Window = savedWindow;
            m_ControlIndex = savedIndex;
            m_ScrollIndex = savedScroll;
            m_GroupIndex = savedGroup;
        }
        // The contents were already drawn at the old place; the move shows once the caller passes
        // the returned rectangle back. ToScreen runs after PopClip because rect belongs to the
        // outer space.
        rect.position += w.drag;
        w.screenRect = ToScreen(rect);
        return rect;
    }

    private GUIStyle? m_TitleStyle;
    private GUIStyle? m_TitleSource;

    private GUIStyle TitleStyle(GUIStyle window)
    {
        // The cached copy is matched by style object, not by its values, which avoids building a
        // style per window and frame.
        if (m_TitleStyle is not null && ReferenceEquals(m_TitleSource, window)) return m_TitleStyle;
        m_TitleSource = window;
        m_TitleStyle = new GUIStyle(window) { alignment = TextAnchor.MiddleCenter, padding = new RectOffset(4, 4, 2, 2), wordWrap = false };
        return m_TitleStyle;
    }

    /// <summary>Inside a window: pressing in <paramref name="handle"/> (window space) and moving drags the window.</summary>
    internal void DragWindow(Rect handle)
    {
        WindowState w = m_CurrentWindow ?? throw new InvalidOperationException("DragWindow works only inside a window function.");
        long id = NextControlId();
        if (MouseOver(handle) && m_Down && Enabled) SetActive(id);
        // Only the press must fall in the handle; the drag then goes on while the id is active.
        // The press frame is left out so that movement leading up to it does not shift the window.
        if (IsActive(id) && m_Held && !m_Down) w.drag += MouseDeltaInGUI;
    }

    private readonly Dictionary<long, ScrollState> m_Scrolls = new();
    private readonly Stack<ScrollFrame> m_ScrollFrames = new();

    private sealed class ScrollState
    {
        public float content;
        /// <summary>
        /// NaN differs from every number, so the first call treats the caller's position as newly
        /// set.
        /// </summary>
        public float returned = float.NaN;
        public bool stickToEnd;
    }

    private readonly struct ScrollFrame
    {
        public readonly long key;
        public readonly float viewHeight;
        public readonly bool layout;
        public readonly int layoutDepth;
        public ScrollFrame(long key, float viewHeight, bool layout, int layoutDepth)
        {
            this.key = key; this.viewHeight = viewHeight; this.layout = layout; this.layoutDepth = layoutDepth;
        }
    }

    /// <summary>Units one wheel step scrolls.</summary>
    public float scrollStep { get; set; } = 60f;

    /// <summary>
    /// Starts a vertical scroll view in <paramref name="position"/>; <paramref name="contentHeight"/> is the height
    /// of what it shows (null: what the view measured last frame). A position past the end keeps the view at the
    /// end while the content grows, until the user scrolls.
    /// </summary>
    internal Vector2 BeginScrollView(Rect position, Vector2 scroll, float? contentHeight, GUIStyle background, bool layout)
    {
        long id = NextScrollKey();
        // Taken even when no bar is shown, so the ids of later controls do not shift when the bar
        // appears.
        long thumbId = NextControlId();
        if (!m_Scrolls.TryGetValue(id, out ScrollState? st)) m_Scrolls[id] = st = new ScrollState();
        float content = contentHeight ?? st.content;
        float view = position.height;
        float max = MathF.Max(0f, content - view);
        // NaN and negative infinity become 0; positive infinity becomes the largest float, which
        // counts as past the end.
        if (!float.IsFinite(scroll.y)) scroll.y = float.IsNaN(scroll.y) ? 0f : scroll.y > 0 ? float.MaxValue : 0f;
        // A position other than the one last returned was set by the caller, and sticks if past
        // the end. With content 500 and view 200, passing 1000 returns 300; if content grows to
        // 560, passing 300 back gives 360.
        if (scroll.y != st.returned) st.stickToEnd = scroll.y > max;
        else if (st.stickToEnd) scroll.y = max;

        FillRect(position, background.normal.background * BackgroundColor);
        // The half unit of slack keeps tiny rounding differences from bringing up a bar.
        bool showBar = content > view + 0.5f;
        float barW = showBar ? Math.Max(4f, Skin.verticalScrollbar.fixedWidth) : 0f;
        if (MouseOver(position) && m_Wheel != 0f && Enabled)
        {
            scroll.y -= m_Wheel * scrollStep;
            st.stickToEnd = false;
        }
        if (showBar)
        {
            var bar = new Rect(position.xMax - barW, position.y, barW, view);
            FillRect(bar, Skin.verticalScrollbar.normal.background);
            // The thumb covers the visible share of the content. With view 200, content 800 and a
            // 12-wide bar it is 50 high with 150 of travel, so one unit of drag scrolls 600 / 150
            // = 4 units.
            float thumbH = MathF.Max(barW * 2f, view * view / content);
            float travel = MathF.Max(1f, view - thumbH);
            float thumbY = position.y + (max <= 0f ? 0f : Math.Clamp(scroll.y, 0f, max) / max * travel);
            var thumb = new Rect(bar.x, thumbY, barW, thumbH);
            (bool hovered, bool pressed, _) = Interact(thumb, thumbId, "");
            if (pressed && m_Held && !m_Down)
            {
                scroll.y += MouseDeltaInGUI.y * (max / travel);
                st.stickToEnd = false;
            }
            GUIStyle ts = Skin.verticalScrollbarThumb;
            FillRect(thumb, ts.StateFor(hovered, pressed, false).background);
        }
        scroll.y = Math.Clamp(scroll.y, 0f, max);
        scroll.x = 0f;
        // Stored after clamping, since this is the value the next call compares against.
        st.returned = scroll.y;
        var viewRect = new Rect(position.x, position.y, position.width - barW, view);
        // Moving the origin up by the scroll position makes content at that height appear at the
        // view's top edge.
        PushClip(viewRect, new Vector2(position.x, position.y - scroll.y));
        // The depth is recorded before the view's own group is pushed, so EndScrollView expects
        // exactly one group more.
        m_ScrollFrames.Push(new ScrollFrame(id, view, layout, m_Layout.Count));
        if (layout) PushGroup(new Rect(0f, 0f, viewRect.width, float.PositiveInfinity), horizontal: false, key: id);
        return scroll;
    }

    internal void EndScrollView(bool layout)
    {
        if (m_ScrollFrames.Count == 0 || m_ScrollFrames.Peek().layout != layout)
            throw new InvalidOperationException("EndScrollView without a matching BeginScrollView of the same kind (GUI or GUILayout).");
        ScrollFrame f = m_ScrollFrames.Pop();
        if (layout)
        {
            // Groups left open inside the view end with it.
            while (m_Layout.Count > f.layoutDepth + 1) PopGroup();
            if (m_Layout.Count == f.layoutDepth + 1)
            {
                LayoutGroup g = m_Layout[^1];
                // The cursor is how far the content reached; it must be read before the group is
                // popped and serves as the next frame's height.
                m_Scrolls[f.key].content = g.cursor;
                PopGroup();
            }
        }
        PopClip();
    }

    private readonly GUIContent m_Temp = new();

    /// <summary>A shared content for a plain text (drawn before the next control asks for it).</summary>
    internal GUIContent Temp(string? text)
    {
        m_Temp.text = text ?? "";
        m_Temp.tooltip = "";
        return m_Temp;
    }

    /// <summary>
    /// Must be set before a client's windows are drawn, because Window looks them up by client and
    /// id.
    /// </summary>
    internal void SetCurrentClient(IGUIClient? client) => m_CurrentClient = client;
}
