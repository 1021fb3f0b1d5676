using System.Collections.Concurrent;
using System.Text;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// A window of every log message and of messages scripts add, toggled by a key or by shaking the device.
/// While the window is shown nothing new is recorded, so the list holds still for reading. One instance,
/// reached through <see cref="GetInstance"/>.
/// </summary>
public sealed partial class Console : Behaviour, IGUIClient
{
    /// <summary>Whether the keys and shaking may toggle the window.</summary>
    public static bool IsOn = true;
    /// <summary>Entries kept when <see cref="restrictLogCount"/> is set.</summary>
    public static int maxLogs = 1000;

    public KeyCode toggleKey = KeyCode.BackQuote;
    public KeyCode toggleKey2 = KeyCode.Escape;
    public bool shakeToOpen = true;
    /// <summary>Squared acceleration length (in g²) above which a frame counts as a shake.</summary>
    public float shakeAcceleration = 4f;
    public bool restrictLogCount = true;
    /// <summary>Whether the window drags by its title bar.</summary>
    public bool enableDrag;

    private static readonly List<Log> s_logs = new();
    private static readonly ConcurrentQueue<Log> s_FromOtherThreads = new();
    private static bool m_isVisible;
    private static readonly Dictionary<LogType, Color> s_logTypeColors = new()
    {
        { LogType.Assert, Color.white },
        { LogType.Error, Color.red },
        { LogType.Exception, Color.red },
        { LogType.Log, Color.white },
        { LogType.Warning, Color.yellow },
    };
    private static readonly Queue<string> s_cachedLog = new();
    private static readonly StringBuilder s_cachedLogStringBuilder = new(1000);
    private static Console? s_instance;

    // The words of the tooltips are joined by no-break spaces so a tooltip never breaks inside.
    private static readonly GUIContent s_ClearLabel = new("Clear", "Clear\u00A0the\u00A0contents\u00A0of\u00A0the\u00A0console.");
    private static readonly GUIContent s_CollapseLabel = new("Collapse", "Hide\u00A0repeated\u00A0messages.");

    private Vector2 m_scrollPosition;
    private bool m_isCollapse;
    private string m_windowTitle = "Console";
    private int m_margin = 5;
    private Rect m_titleBarRect = new(0, 0, 10000, 20);
    private Rect m_windowRect;
    private int m_MainThread;
    private bool m_WasShaking;

    /// <summary>One recorded message.</summary>
    public sealed class Log
    {
        public string message;
        public string stackTrace;
        public LogType type;

        public Log(string message, string stackTrace, LogType type)
        {
            this.message = message;
            this.stackTrace = stackTrace;
            this.type = type;
        }
    }

    /// <summary>Whether the window is shown.</summary>
    public static bool isVisible { get => m_isVisible; set => m_isVisible = value; }

    /// <summary>Entries recorded now.</summary>
    public static int logCount => s_logs.Count;

    /// <summary>The entry at <paramref name="index"/>, oldest first.</summary>
    public static Log GetLog(int index) => s_logs[index];

    /// <summary>Whether repeated messages show once.</summary>
    public bool collapse { get => m_isCollapse; set => m_isCollapse = value; }

    /// <summary>The window in screen pixels.</summary>
    public Rect windowRect { get => m_windowRect; set => m_windowRect = value; }

    /// <summary>The existing instance, or one made on a child of the "RUZ" scene object.</summary>
    public static Console GetInstance()
    {
        if (s_instance is { } live && IsAlive(live)) return live;
        s_instance = null;
        if (!ComponentTypes.IsRegistered(typeof(Console))) ComponentTypes.Register(typeof(Console));
        Component c = Common.AddRUZGameObject("Console", nameof(Console));
        return s_instance ?? (Console)c;
    }

    /// <summary>Adds a message from a script (ignored while the window is shown); the module type is not shown.</summary>
    public static void AddLog(string message, string stackTrace, LogType type, string moduleType)
    {
        if (m_isVisible) return;
        GetInstance().HandleLog(message, stackTrace, type);
    }

    /// <summary>The cached log lines, trimmed and joined; empty when none is cached.</summary>
    public static string CachedLogString
    {
        get
        {
            if (s_cachedLog.Count == 0) return "";
            StringBuilder sb = s_cachedLogStringBuilder;
            sb.Clear();
            foreach (string line in s_cachedLog)
            {
                string t = line.Trim();
                if (t.Length == 0) continue;
                if (sb.Length > 0) sb.Append('\n');
                sb.Append(t);
            }
            return sb.ToString();
        }
    }

    protected override void Awake()
    {
        if (s_instance is { } other && IsAlive(other) && other != this)
        {
            Destroy(this);
            return;
        }
        s_instance = this;
        m_MainThread = Environment.CurrentManagedThreadId;
        m_windowRect = new Rect(m_margin, m_margin, Screen.width - 2 * m_margin, Screen.height - 2 * m_margin);
    }

    protected override void OnEnable()
    {
        if (s_instance != this) return;
        Zenlo.Engine.Log.messageReceived += HandleLog;
        GUISystem.Current.Register(this);
    }

    protected override void OnDisable()
    {
        Zenlo.Engine.Log.messageReceived -= HandleLog;
        World.Current.FindService<GUISystem>()?.Unregister(this);
    }

    protected override void OnDestroy()
    {
        if (s_instance == this) s_instance = null;
    }

    /// <summary>Records a message unless the window is shown; keeps at most <see cref="maxLogs"/> when restricted.</summary>
    public void HandleLog(string message, string stackTrace, LogType type)
    {
        if (m_isVisible) return;
        var entry = new Log(Zenlo.Engine.Log.Cap(message ?? ""), Zenlo.Engine.Log.Cap(stackTrace ?? ""), type);
        if (m_MainThread != 0 && Environment.CurrentManagedThreadId != m_MainThread) { s_FromOtherThreads.Enqueue(entry); return; }
        Record(entry);
    }

    private void Record(Log entry)
    {
        s_logs.Add(entry);
        m_scrollPosition.y = float.MaxValue;
        s_cachedLog.Enqueue(entry.message);
        int bound = Math.Max(1, maxLogs);
        if (restrictLogCount && s_logs.Count > bound) s_logs.RemoveRange(0, s_logs.Count - bound);
        // The cached text is bounded the same way whether or not the list is.
        while (s_cachedLog.Count > bound) s_cachedLog.Dequeue();
        m_RowsDirty = true;
    }

    /// <summary>Empties the entries and the cached text.</summary>
    public static void Clear()
    {
        s_logs.Clear();
        s_cachedLog.Clear();
        if (s_instance is { } c && IsAlive(c)) c.m_RowsDirty = true;
    }

    protected override void Update()
    {
        while (s_FromOtherThreads.TryDequeue(out Log? e)) if (!m_isVisible) Record(e);
        if (!IsOn) return;
        bool toggle = Input.GetKeyDown(toggleKey) && toggleKey != KeyCode.None
            || Input.GetKeyDown(toggleKey2) && toggleKey2 != KeyCode.None;
        // A shake lasts several frames: it toggles once, when it starts.
        bool shaking = shakeToOpen && Input.acceleration.sqrMagnitude > shakeAcceleration;
        if (shaking && !m_WasShaking) toggle = true;
        m_WasShaking = shaking;
        if (toggle) m_isVisible = !m_isVisible;
    }
}
