using System.Collections.Concurrent;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// A touch-friendly window of the errors and exceptions the engine logs, opened by itself on a new error. One
/// live instance survives scene loads; later ones remove themselves. Drawn with the immediate-mode GUI, scaled
/// from a 1920×1080 reference screen.
/// </summary>
public sealed partial class IngameConsole : Behaviour, IGUIClient
{
    public const float Margin = 42f;
    public const float NativeWidth = 1920f;
    public const float NativeHeight = 1080f;

    /// <summary>Text colour per log kind (error, assert, warning, log, exception).</summary>
    public static Color[] LogColors = new Color[5];

    private static bool s_initialized;
    private static GameObject? s_instance;

    private static readonly GUIContent s_ClearLabel = new("Clear", "Clear console");
    private static readonly GUIContent s_HideLabel = new("Hide", "Hide console");
    private static readonly GUIContent s_HalfLabel = new("Half", "Resize console");
    private static readonly GUIContent s_FullLabel = new("Full", "Resize console");
    private static readonly GUIContent s_HideStackTraceLabel = new("Hide StackTrace", "Hide stack trace");
    private static readonly GUIContent s_Title = new("Console");

    private GUISkin? m_skin;
    [SerializeField] private KeyCode m_activateKey = KeyCode.Backspace;
    [SerializeField] private bool m_autoShowOnError = true;
    private readonly List<LogMessage> m_logEntries = new();
    private readonly ConcurrentQueue<LogMessage> m_FromOtherThreads = new();
    private string m_selectedStackTrace = "";
    private bool m_fullSize = true;
    private bool m_stackTraceVisible;
    private Vector2 m_scrollPositionText;
    private Vector2 m_scrollPositionStackTrace;
    private Vector2 m_startPoint;
    private bool m_doubleSwipeDrag;
    private bool m_isDraggingContent;
    private bool m_DragEnded;
    private bool m_Subscribed;
    private int m_MainThread;

    /// <summary>Most entries kept; the oldest go first (0: no limit). Bounds what a flood of errors can hold.</summary>
    public int maxEntries = 1000;

    /// <summary>Whether the window is shown.</summary>
    public bool IsVisible { get; set; }

    /// <summary>The skin; its first custom style draws the log lines. None uses a built-in skin.</summary>
    [Zenlo.Lua.LuaHide]
    public GUISkin skin
    {
        get => m_skin ??= CreateSkin();
        set => m_skin = value;
    }

    /// <summary>The key that toggles the window.</summary>
    public KeyCode activateKey { get => m_activateKey; set => m_activateKey = value; }

    /// <summary>Whether a new error or exception opens the window.</summary>
    public bool autoShowOnError { get => m_autoShowOnError; set => m_autoShowOnError = value; }

    /// <summary>Entries recorded now.</summary>
    public int entryCount => m_logEntries.Count;

    /// <summary>The entry at <paramref name="index"/>, oldest first.</summary>
    [Zenlo.Lua.LuaHide]
    public LogMessage GetEntry(int index) => m_logEntries[index];

    /// <summary>The stack trace shown in the lower panel; empty when none was picked.</summary>
    public string selectedStackTrace => m_selectedStackTrace;

    /// <summary>Whether the window takes the full height (else the lower half).</summary>
    public bool fullSize { get => m_fullSize; set => m_fullSize = value; }

    public bool stackTraceVisible => m_stackTraceVisible;

    /// <summary>Scroll position of the list (y grows downwards; past the end means "at the end").</summary>
    public Vector2 scrollPosition { get => m_scrollPositionText; set => m_scrollPositionText = value; }

    /// <summary>The live instance's object; none before the first console woke or after it was destroyed.</summary>
    [Zenlo.Lua.LuaHide]
    public static GameObject? instance => s_instance is { } go && EngineObject.IsAlive(go) ? go : null;

    public static bool initialized => s_initialized && instance is not null;

    /// <summary>The live console component; none when there is no live console.</summary>
    public static IngameConsole? current => instance?.GetComponent<IngameConsole>();

    protected override void Awake()
    {
        FillColors();
        if (instance is { } live && live != gameObject)
        {
            Destroy(gameObject);
            return;
        }
        s_instance = gameObject;
        s_initialized = true;
        m_MainThread = Environment.CurrentManagedThreadId;
        DontDestroyOnLoad(gameObject);
        Zenlo.Engine.Log.messageReceived += HandleLog;
        m_Subscribed = true;
    }

    private static void FillColors()
    {
        if (LogColors is null || LogColors.Length < 5) LogColors = new Color[5];
        LogColors[(int)LogType.Error] = Color.red;
        LogColors[(int)LogType.Assert] = Color.white;
        LogColors[(int)LogType.Warning] = Color.yellow;
        LogColors[(int)LogType.Log] = Color.white;
        LogColors[(int)LogType.Exception] = Color.red;
    }

    protected override void OnEnable()
    {
        if (m_Subscribed) GUISystem.Current.Register(this);
    }

    protected override void OnDisable() => World.Current.FindService<GUISystem>()?.Unregister(this);

    protected override void OnDestroy()
    {
        if (!m_Subscribed) return;
        Zenlo.Engine.Log.messageReceived -= HandleLog;
        m_Subscribed = false;
        if (ReferenceEquals(s_instance, gameObject))
        {
            s_instance = null;
            s_initialized = false;
        }
    }

    /// <summary>Records errors and exceptions (not those about "Live2D"); a new one opens the window when asked to.</summary>
    private void HandleLog(string message, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception)) return;
        message ??= "";
        if (message.Contains("Live2D", StringComparison.Ordinal)) return;
        var entry = new LogMessage(Zenlo.Engine.Log.Cap(message), Zenlo.Engine.Log.Cap(stackTrace ?? ""), type);
        // The log may be written from any thread; the list belongs to the main thread.
        if (Environment.CurrentManagedThreadId != m_MainThread) { m_FromOtherThreads.Enqueue(entry); return; }
        Record(entry);
    }

    private void Record(LogMessage entry)
    {
        m_logEntries.Add(entry);
        if (maxEntries > 0 && m_logEntries.Count > maxEntries) m_logEntries.RemoveRange(0, m_logEntries.Count - maxEntries);
        if (m_autoShowOnError && !IsVisible)
        {
            IsVisible = true;
            m_scrollPositionText.y = float.MaxValue;
        }
    }

    /// <summary>Empties the entries and the selected trace (the toolbar's "Clear").</summary>
    public void Clear()
    {
        m_logEntries.Clear();
        m_selectedStackTrace = "";
    }

    protected override void Update()
    {
        while (m_FromOtherThreads.TryDequeue(out LogMessage e)) Record(e);
        if (Input.GetKeyDown(m_activateKey)) IsVisible = !IsVisible;
        HandleTouches();
    }
}
