/*
 * Draws the in-game log window in reference units that a matrix scales to the screen. OnGUI sets
 * the matrix and skin before opening the window, and DrawWindow lays out a toolbar, the log list
 * and, when open, a stack trace panel. DrawEntries lays out the visible lines as buttons; pressing
 * one selects its trace and opens the panel. CreateSkin builds a skin whose first custom style is
 * the one DrawWindow looks up for those lines.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;
using GUI = Zenlo.Engine.UI.GUI;

namespace Zenlo;

public sealed partial class IngameConsole
{
    /// <summary>Height of one log line in reference units (its style's fixed height wins).</summary>
    private const float LineHeight = 44f;
    /// <summary>
    /// Room reserved for the button row; the buttons are 8 units shorter, 48 high.
    /// </summary>
    private const float ToolbarHeight = 56f;
    private const float StackTraceHeight = 250f;

    private GUI.WindowFunction? m_DrawWindow;

    public void OnGUI()
    {
        if (!IsVisible) return;
        // Set before the window is drawn, so its sizes can be in reference units. The axes scale
        // separately, so a screen of other proportions stretches the content.
        GUI.matrix = Matrix4x4.Scale(new Vector3(Screen.width / NativeWidth, Screen.height / NativeHeight, 1f));
        GUISkin s = skin;
        GUI.skin = s;
        // The returned rectangle is ignored; the position comes from WindowRect each time.
        GUI.Window(0, WindowRect, m_DrawWindow ??= DrawWindow, s_Title, s.window);
    }

    private void DrawWindow(int id)
    {
        GUISkin s = skin;
        // A skin without a usable first custom style falls back to its button style.
        GUIStyle line = s.customStyles.Length > 0 && s.customStyles[0] is { } custom ? custom : s.button;
        GUILayout.BeginHorizontal();
        if (GUILayout.Button(s_ClearLabel, GUILayout.MaxWidth(200), GUILayout.ExpandWidth(true), GUILayout.Height(ToolbarHeight - 8))) Clear();
        if (GUILayout.Button(s_HideLabel, GUILayout.MaxWidth(200), GUILayout.ExpandWidth(true), GUILayout.Height(ToolbarHeight - 8))) IsVisible = false;
        // The label names the state a press leads to, not the current one.
        if (GUILayout.Button(m_fullSize ? s_HalfLabel : s_FullLabel, GUILayout.MaxWidth(200), GUILayout.ExpandWidth(true), GUILayout.Height(ToolbarHeight - 8)))
            m_fullSize = !m_fullSize;
        if (m_stackTraceVisible
            && GUILayout.Button(s_HideStackTraceLabel, GUILayout.MaxWidth(380), GUILayout.ExpandWidth(true), GUILayout.Height(ToolbarHeight - 8)))
            m_stackTraceVisible = false;
        GUILayout.EndHorizontal();

        Rect window = WindowRect;
        // An open trace panel takes 250 + 8 = 258 units from the list; the Max below keeps at
        // least one line's height.
        float listHeight = window.height - s.window.padding.vertical - ToolbarHeight - (m_stackTraceVisible ? StackTraceHeight + 8 : 0f);
        m_scrollPositionText = GUILayout.BeginScrollView(m_scrollPositionText, GUILayout.Height(MathF.Max(LineHeight, listHeight)));
        DrawEntries(line, listHeight);
        GUILayout.EndScrollView();

        if (m_stackTraceVisible)
        {
            m_scrollPositionStackTrace = GUILayout.BeginScrollView(m_scrollPositionStackTrace, GUILayout.Height(StackTraceHeight));
            GUILayout.Label(m_selectedStackTrace, TraceStyle(s));
            GUILayout.EndScrollView();
        }
    }

    /// <summary>Lays out only the lines the list shows; the rest are empty room of the same height.</summary>
    private void DrawEntries(GUIStyle line, float viewHeight)
    {
        // Must equal the height a line really takes, or the spacers drift from the content. The
        // style from CreateSkin gives 44 + 0 = 44.
        float step = (line.fixedHeight > 0f ? line.fixedHeight : LineHeight) + line.margin.vertical;
        int count = m_logEntries.Count;
        int first = Math.Clamp((int)(m_scrollPositionText.y / step), 0, count);
        // With y = 100, a view of 440 and a step of 44, first is 2 and last is 13 + 1 = 14.
        int last = Math.Clamp((int)MathF.Ceiling((m_scrollPositionText.y + viewHeight) / step) + 1, first, count);
        if (first > 0) GUILayout.Space(first * step);
        Color saved = GUI.contentColor;
        for (int i = first; i < last; i++)
        {
            LogMessage e = m_logEntries[i];
            GUI.contentColor = ColorOf(e.Type);
            // The button is drawn either way; the drag flag only stops a press from counting as a
            // selection while the list is being dragged.
            if (GUILayout.Button(e.Message, line, GUILayout.Height(step - line.margin.vertical)) && !m_isDraggingContent)
            {
                m_selectedStackTrace = e.StackTrace;
                m_stackTraceVisible = true;
                // Starts the new trace at its top instead of at the previous one's scroll offset.
                m_scrollPositionStackTrace = Vector2.zero;
            }
        }
        GUI.contentColor = saved;
        // Together with the space above, keeps the content count * step high, so the scroll range
        // does not depend on which lines are laid out.
        if (last < count) GUILayout.Space((count - last) * step);
    }

    private static Color ColorOf(LogType type)
    {
        Color[] colors = LogColors;
        int k = (int)type;
        // The uint cast turns a negative index into a huge one, so a single comparison rejects
        // both ends; such types show white.
        return colors is not null && (uint)k < (uint)colors.Length ? colors[k] : Color.white;
    }

    private GUIStyle? m_TraceStyle;

    /// <summary>
    /// Built once, from the first skin passed in, and reused for later calls.
    /// </summary>
    private GUIStyle TraceStyle(GUISkin s) => m_TraceStyle ??= new GUIStyle(s.label) { wordWrap = true, alignment = TextAnchor.UpperLeft, fontSize = 24 };

    /// <summary>The built-in skin: large, touch-sized controls; the first custom style draws log lines.</summary>
    private static GUISkin CreateSkin()
    {
        GUISkin s = GUISkin.CreateDefault();
        s.window.fontSize = 30;
        s.window.padding = new RectOffset(12, 12, 48, 12);
        s.button.fontSize = 28;
        s.label.fontSize = 26;
        s.verticalScrollbar.fixedWidth = 24;
        // Zero margins and a fixed height of LineHeight keep the step in DrawEntries at exactly
        // 44.
        var line = new GUIStyle
        {
            name = "LogLine", fontSize = 26, fixedHeight = LineHeight, alignment = TextAnchor.MiddleLeft,
            padding = new RectOffset(10, 10, 2, 2), margin = new RectOffset(0, 0, 0, 0),
            normal = new GUIStyleState(new Color(0f, 0f, 0f, 0f), Color.white),
            hover = new GUIStyleState(new Color(1f, 1f, 1f, 0.08f), Color.white),
            active = new GUIStyleState(new Color(1f, 1f, 1f, 0.16f), Color.white),
        };
        // The log line style must stay at index 0, where DrawWindow reads it.
        s.customStyles = new[] { line };
        return s;
    }
}
