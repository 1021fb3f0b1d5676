namespace Zenlo.Engine.UI;

public sealed partial class GUISystem
{
    // Input of this frame, in screen pixels from the top-left.
    private Vector2 m_Mouse, m_LastMouse, m_MouseDelta;
    private bool m_Down, m_Up, m_Held;
    private float m_Wheel;
    private bool m_HasMouse;

    // Where drawing goes: GUI units map to screen pixels by scale and offset; the origin moves with windows,
    // groups and scroll views; the clip is in screen pixels.
    private Vector2 m_Scale = Vector2.one, m_Offset;
    private Vector2 m_Origin;
    private Rect m_Clip;
    private int m_Window;       // key of the window being drawn; 0 outside windows
    private int m_ControlIndex; // controls made so far in that window
    // Scroll views and layout groups count on their own, so their remembered state (scroll ends, measured
    // widths) stays theirs when the controls before them come and go.
    private int m_ScrollIndex, m_GroupIndex;
    private int m_ClientOrdinal;
    private long m_Active;      // the control the pointer pressed; 0 when none
    private int m_HotWindow;    // the window under the pointer by last frame's rectangles; 0 when none
    private int m_TopZ;
    private string m_Tooltip = "";
    private string m_HoverTooltip = "";
    private float m_HoverSince;
    private string m_ShownTooltip = "";
    private long m_HoverControl;

    /// <summary>The GUI's scale and offset (only these parts of the matrix are used), from GUI units to screen pixels from the top-left.</summary>
    internal Matrix4x4 Matrix
    {
        get => Matrix4x4.TRS(new Vector3(m_Offset.x, m_Offset.y, 0f), Quaternion.identity, new Vector3(m_Scale.x, m_Scale.y, 1f));
        set
        {
            float sx = value.m00, sy = value.m11;
            m_Scale = new Vector2(sx > 0f && float.IsFinite(sx) ? sx : 1f, sy > 0f && float.IsFinite(sy) ? sy : 1f);
            m_Offset = new Vector2(float.IsFinite(value.m03) ? value.m03 : 0f, float.IsFinite(value.m13) ? value.m13 : 0f);
        }
    }

    internal GUISkin Skin { get; set; } = GUISkin.CreateDefault();
    internal Font? SkinFont => Skin.font;
    internal Color TintColor { get; set; } = Color.white;
    internal Color ContentColor { get; set; } = Color.white;
    internal Color BackgroundColor { get; set; } = Color.white;
    internal bool Enabled { get; set; } = true;
    internal string Tooltip { get => m_Tooltip; set => m_Tooltip = value ?? ""; }

    /// <summary>The pointer in the current GUI space (window, group and scroll offsets applied).</summary>
    internal Vector2 MouseInGUI => new Vector2((m_Mouse.x - m_Offset.x) / m_Scale.x, (m_Mouse.y - m_Offset.y) / m_Scale.y) - m_Origin;

    internal bool MouseDownThisFrame => m_Down;
    internal bool MouseUpThisFrame => m_Up;
    internal bool MouseHeld => m_Held;
    internal float WheelThisFrame => m_Wheel;
    internal Vector2 MouseDeltaInGUI => new(m_MouseDelta.x / m_Scale.x, m_MouseDelta.y / m_Scale.y);

    private void BeginPass()
    {
        InputState input = World.Input;
        int h = Screen.height;
        Vector3 mp = input.mousePosition;
        Vector2 mouse = new(mp.x, h - mp.y);
        m_Down = input.GetMouseButtonDown(0);
        m_Up = input.GetMouseButtonUp(0);
        m_Held = input.GetMouseButton(0);
        // On a touch screen (touches not made from the mouse) the first finger is the pointer.
        if (!input.simulateMouseWithTouches && input.touchCount > 0 && !m_Held && !m_Up)
        {
            Touch t = input.GetTouch(0);
            mouse = new Vector2(t.position.x, h - t.position.y);
            m_Down = t.phase == TouchPhase.Began;
            m_Up = t.phase is TouchPhase.Ended or TouchPhase.Canceled;
            m_Held = !m_Up;
        }
        m_MouseDelta = m_HasMouse && !m_Down ? mouse - m_LastMouse : Vector2.zero;
        m_LastMouse = mouse;
        m_Mouse = mouse;
        m_HasMouse = true;
        m_Wheel = input.mouseScrollDelta.y;
        m_HotWindow = WindowUnderPointer();
        m_HoverTooltip = "";
        m_HoverControl = 0;
        m_ActiveSeen = false;
        BeginDrawing();
        foreach (WindowState w in m_WindowStates.Values) w.seen = false;
    }

    private bool m_ActiveSeen;

    private void EndPass(IRenderDevice device)
    {
        // Windows not drawn this frame stop catching the pointer.
        m_StaleWindows.Clear();
        foreach (KeyValuePair<int, WindowState> kv in m_WindowStates) if (!kv.Value.seen) m_StaleWindows.Add(kv.Key);
        foreach (int key in m_StaleWindows) { ReleaseSegment(m_WindowStates[key].segment); m_WindowStates.Remove(key); }
        if (m_Up || !m_ActiveSeen) m_Active = 0;
        UpdateTooltip();
        Flush(device);
    }

    private readonly List<int> m_StaleWindows = new();

    private void UpdateTooltip()
    {
        float now = Time.unscaledTime;
        if (m_HoverTooltip.Length == 0) { m_ShownTooltip = ""; m_LastHoverControl = 0; return; }
        if (m_HoverControl != m_LastHoverControl) { m_LastHoverControl = m_HoverControl; m_HoverSince = now; }
        if (now - m_HoverSince < TooltipDelay) return;
        m_ShownTooltip = m_HoverTooltip;
        DrawTooltip(m_ShownTooltip);
    }

    private long m_LastHoverControl;

    /// <summary>Seconds the pointer rests on a control before its tooltip shows.</summary>
    public float TooltipDelay { get; set; } = 0.4f;

    /// <summary>The tooltip shown this frame; empty when none.</summary>
    public string shownTooltip => m_ShownTooltip;

    /// <summary>Saves what one client may change so the next starts clean, even after an exception.</summary>
    private int SaveClientState()
    {
        m_Scale = Vector2.one;
        m_Offset = Vector2.zero;
        m_Origin = Vector2.zero;
        m_Clip = new Rect(0f, 0f, Screen.width, Screen.height);
        m_Window = 0;
        m_ControlIndex = m_ScrollIndex = m_GroupIndex = 0;
        m_Segment = m_Root;
        TintColor = ContentColor = BackgroundColor = Color.white;
        Enabled = true;
        Skin = m_DefaultSkin;
        return m_Layout.Count;
    }

    private readonly GUISkin m_DefaultSkin = GUISkin.CreateDefault();

    private void RestoreClientState(int layoutDepth)
    {
        while (m_Layout.Count > layoutDepth) PopGroup();
        m_ClipStack.Clear();
        m_ScrollFrames.Clear();
        m_CurrentWindow = null;
        m_Window = 0;
        m_Segment = m_Root;
    }

    /// <summary>A control's id: its window and its place among that window's controls this frame.</summary>
    internal long NextControlId() => ((long)m_Window << 32) | (uint)++m_ControlIndex;

    /// <summary>Key of remembered state: the window, or outside windows the client, and an ordinal of its own kind.</summary>
    private long StateKey(int ordinal, uint kind) => ((long)(m_Window != 0 ? m_Window : -1 - m_ClientOrdinal) << 32) | kind | (uint)ordinal;

    internal long NextScrollKey() => StateKey(++m_ScrollIndex, 0x8000_0000u);
    internal long NextGroupKey() => StateKey(++m_GroupIndex, 0x4000_0000u);

    /// <summary>The rectangle in screen pixels (top-left origin) of a rectangle in the current GUI space.</summary>
    internal Rect ToScreen(Rect r)
    {
        float x = (r.x + m_Origin.x) * m_Scale.x + m_Offset.x, y = (r.y + m_Origin.y) * m_Scale.y + m_Offset.y;
        return new Rect(x, y, r.width * m_Scale.x, r.height * m_Scale.y);
    }

    /// <summary>Whether the pointer is over the rectangle, inside the clip and in the window that catches it.</summary>
    internal bool MouseOver(Rect guiRect)
    {
        if (!m_HasMouse || m_HotWindow != m_Window) return false;
        Rect s = ToScreen(guiRect);
        return s.Contains(m_Mouse) && m_Clip.Contains(m_Mouse);
    }

    /// <summary>
    /// Pointer handling for a pressable control: hovered, held down (pressed on it and not released) and
    /// clicked (released over it this frame after being pressed on it).
    /// </summary>
    internal (bool hovered, bool pressed, bool clicked) Interact(Rect guiRect, long id, string tooltip)
    {
        bool over = MouseOver(guiRect);
        if (over && tooltip.Length > 0)
        {
            m_HoverTooltip = tooltip;
            m_HoverControl = id;
            m_Tooltip = tooltip;
        }
        if (!Enabled) return (false, false, false);
        if (over && m_Down) m_Active = id;
        bool mine = m_Active == id;
        if (mine) m_ActiveSeen = true;
        bool clicked = mine && m_Up && over;
        return (over, mine && (m_Held || m_Up), clicked);
    }

    /// <summary>Makes <paramref name="id"/> the pressed control (drags that start outside a control's own rectangle).</summary>
    internal bool IsActive(long id)
    {
        bool mine = m_Active == id;
        if (mine) m_ActiveSeen = true;
        return mine;
    }

    internal void SetActive(long id) { m_Active = id; m_ActiveSeen = true; }

    private readonly Stack<(Rect clip, Vector2 origin)> m_ClipStack = new();

    /// <summary>Narrows the clip to a rectangle of the current space and moves the origin by <paramref name="shift"/>.</summary>
    internal void PushClip(Rect guiRect, Vector2 shift)
    {
        m_ClipStack.Push((m_Clip, m_Origin));
        m_Clip = Intersect(m_Clip, ToScreen(guiRect));
        m_Origin += shift;
    }

    internal void PopClip()
    {
        if (m_ClipStack.Count == 0) throw new InvalidOperationException("EndScrollView or EndGroup without a matching Begin call.");
        (m_Clip, m_Origin) = m_ClipStack.Pop();
    }

    internal static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return x1 <= x0 || y1 <= y0 ? new Rect(x0, y0, 0f, 0f) : Rect.MinMaxRect(x0, y0, x1, y1);
    }
}
