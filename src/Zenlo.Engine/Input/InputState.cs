namespace Zenlo.Engine;

/// <summary>
/// What the input devices reported for this frame. A backend (or a test) writes into it before the frame's
/// updates; "down" and "up" flags last exactly one frame. A key pressed and released again before a frame saw it
/// counts as held for that one frame and goes up the next, so a tap shorter than a frame still presses and clicks.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<KeyCode> m_Held = new();
    private readonly HashSet<KeyCode> m_Down = new();
    private readonly HashSet<KeyCode> m_Up = new();
    // Released before any frame saw them pressed: they go up once the frame that sees the press has ended.
    private readonly HashSet<KeyCode> m_ReleaseAfterFrame = new();
    private readonly List<Touch> m_Touches = new();
    private readonly List<Touch> m_InjectedTouches = new();
    private readonly System.Text.StringBuilder m_Text = new();

    public Vector3 mousePosition { get; private set; }
    public Vector2 mouseScrollDelta { get; private set; }
    /// <summary>Device acceleration in g; the desktop reports gravity straight down unless simulated.</summary>
    public Vector3 acceleration { get; set; } = new(0f, -1f, 0f);
    /// <summary>Whether the left mouse button counts as a touch with finger id 0.</summary>
    public bool simulateMouseWithTouches { get; set; } = true;
    public bool multiTouchEnabled { get; set; } = true;
    public string inputString { get; private set; } = "";
    public bool anyKey => m_Held.Count > 0;
    public bool anyKeyDown => m_Down.Count > 0;

    public bool GetKey(KeyCode key) => m_Held.Contains(key);
    public bool GetKeyDown(KeyCode key) => m_Down.Contains(key);
    public bool GetKeyUp(KeyCode key) => m_Up.Contains(key);
    public bool GetMouseButton(int button) => m_Held.Contains(KeyCode.Mouse0 + button);
    public bool GetMouseButtonDown(int button) => m_Down.Contains(KeyCode.Mouse0 + button);
    public bool GetMouseButtonUp(int button) => m_Up.Contains(KeyCode.Mouse0 + button);

    public int touchCount => m_Touches.Count;
    public IReadOnlyList<Touch> touches => m_Touches;

    public Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)m_Touches.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"Touch index {index} is out of range; {m_Touches.Count} touches this frame.");
        return m_Touches[index];
    }

    /// <summary>
    /// Reports whether a key (or mouse button) is down now. A release of a key whose press no frame has seen yet
    /// waits until that frame has run.
    /// </summary>
    public void SetKey(KeyCode key, bool pressed)
    {
        if (pressed)
        {
            if (m_Held.Add(key)) m_Down.Add(key);
            else m_ReleaseAfterFrame.Remove(key);
        }
        else if (m_Down.Contains(key)) m_ReleaseAfterFrame.Add(key);
        else if (m_Held.Remove(key)) m_Up.Add(key);
    }

    /// <summary>
    /// Reports a press the device saw since the last frame, whether or not the key is still down (a key event
    /// rather than a state). A key already held was released and pressed again in between: it goes up and down
    /// in the same frame.
    /// </summary>
    public void PressKey(KeyCode key)
    {
        if (m_Held.Contains(key) && !m_Down.Contains(key))
        {
            m_Held.Remove(key);
            m_Up.Add(key);
        }
        SetKey(key, true);
    }

    /// <summary>Moves the mouse, in pixels from the bottom-left corner.</summary>
    public void SetMousePosition(Vector2 position)
    {
        Vector3 old = mousePosition;
        mousePosition = new Vector3(position.x, position.y, 0f);
        m_MouseDelta += new Vector2(position.x - old.x, position.y - old.y);
    }

    private Vector2 m_MouseDelta;

    public void AddScroll(Vector2 delta) => mouseScrollDelta += delta;
    public void AddText(string text) => m_Text.Append(text);

    /// <summary>Adds a touch for this frame (tests and the multi-touch simulator).</summary>
    public void InjectTouch(Touch touch) => m_InjectedTouches.Add(touch);

    /// <summary>Builds this frame's touch list; called by the host after devices were read.</summary>
    public void BeginFrame()
    {
        inputString = m_Text.ToString();
        m_Text.Clear();
        m_Touches.Clear();
        if (simulateMouseWithTouches)
        {
            TouchPhase? phase = GetMouseButtonDown(0) ? TouchPhase.Began
                : GetMouseButtonUp(0) ? TouchPhase.Ended
                : GetMouseButton(0) ? (m_MouseDelta.sqrMagnitude > 0f ? TouchPhase.Moved : TouchPhase.Stationary)
                : null;
            if (phase is { } p)
                m_Touches.Add(new Touch
                {
                    fingerId = 0, position = mousePosition, rawPosition = mousePosition, deltaPosition = m_MouseDelta,
                    deltaTime = Time.unscaledDeltaTime, tapCount = 1, phase = p, pressure = 1f,
                });
        }
        m_Touches.AddRange(m_InjectedTouches);
        m_InjectedTouches.Clear();
    }

    /// <summary>Clears the one-frame flags.</summary>
    internal void EndFrame()
    {
        m_Down.Clear();
        m_Up.Clear();
        foreach (KeyCode key in m_ReleaseAfterFrame)
            if (m_Held.Remove(key)) m_Up.Add(key);
        m_ReleaseAfterFrame.Clear();
        mouseScrollDelta = Vector2.zero;
        m_MouseDelta = Vector2.zero;
    }
}
