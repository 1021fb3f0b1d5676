/*
 * Draws the console window. OnGUI opens it and keeps the rectangle it returns, and DrawWindow then
 * lays out the scrolling list above the Clear and Collapse controls. RebuildRows first turns
 * s_logs into m_Rows, a list of indexes, and DrawRows lays out just the slice in view.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;
using GUI = Zenlo.Engine.UI.GUI;

namespace Zenlo;

public sealed partial class Console
{
    /// <summary>
    /// Also the line style's fixed height, with zero margins, so row i starts at i * 22; DrawRows
    /// relies on that.
    /// </summary>
    private const float RowHeight = 22f;
    /// <summary>
    /// Indexes into s_logs, stale once entries are removed from its front.
    /// </summary>
    private readonly List<int> m_Rows = new();
    /// <summary>
    /// Needed besides the count check: at the log limit an add and a trim leave the count unchanged
    /// while every index shifts.
    /// </summary>
    private bool m_RowsDirty = true;
    private bool m_RowsCollapsed;
    private GUI.WindowFunction? m_DrawWindow;
    private GUIStyle? m_LineStyle;
    private readonly GUIContent m_Title = new("Console");

    public void OnGUI()
    {
        if (!m_isVisible) return;
        m_Title.text = m_windowTitle;
        m_windowRect = GUILayout.Window(123456, m_windowRect, m_DrawWindow ??= DrawWindow, m_Title);
    }

    private void DrawWindow(int id)
    {
        GUIStyle line = m_LineStyle ??= new GUIStyle(GUI.skin.label) { fixedHeight = RowHeight, margin = new RectOffset(0, 0, 0, 0), padding = new RectOffset(4, 4, 1, 1) };
        float toolbar = GUI.skin.button.lineHeight + GUI.skin.button.padding.vertical + GUI.skin.button.margin.vertical;
        float listHeight = m_windowRect.height - GUI.skin.window.padding.vertical - toolbar - 4f;
        m_scrollPosition = GUILayout.BeginScrollView(m_scrollPosition, GUILayout.Height(MathF.Max(RowHeight, listHeight)));
        DrawRows(line, listHeight);
        GUILayout.EndScrollView();

        GUILayout.BeginHorizontal();
        if (GUILayout.Button(s_ClearLabel, GUILayout.MaxWidth(160))) Clear();
        m_isCollapse = GUILayout.Toggle(m_isCollapse, s_CollapseLabel, GUILayout.MaxWidth(160));
        GUILayout.EndHorizontal();

        if (enableDrag) GUI.DragWindow(m_titleBarRect);
    }

    /// <summary>Only the rows in view are laid out; the rest are empty room of the same height.</summary>
    private void DrawRows(GUIStyle line, float viewHeight)
    {
        RebuildRows();
        int count = m_Rows.Count;
        float step = RowHeight;
        // With y = 100 and a view of 220, first is 4 and last is 15 + 1 = 16; the extra row covers
        // a partly scrolled edge.
        int first = Math.Clamp((int)(m_scrollPosition.y / step), 0, count);
        int last = Math.Clamp((int)MathF.Ceiling((m_scrollPosition.y + viewHeight) / step) + 1, first, count);
        if (first > 0) GUILayout.Space(first * step);
        Color saved = GUI.contentColor;
        for (int i = first; i < last; i++)
        {
            Log log = s_logs[m_Rows[i]];
            GUI.contentColor = s_logTypeColors.TryGetValue(log.type, out Color c) ? c : Color.white;
            GUILayout.Label(log.message, line);
        }
        // contentColor is shared GUI state, so the last row's colour would otherwise tint the
        // buttons.
        GUI.contentColor = saved;
        if (last < count) GUILayout.Space((count - last) * step);
    }

    /// <summary>The entries the list shows: all of them, or with collapse one of each run of repeated messages.</summary>
    private void RebuildRows()
    {
        // With collapse on, fewer rows than entries is normal, so the counts are compared only
        // when it is off.
        if (!m_RowsDirty && m_RowsCollapsed == m_isCollapse && (m_isCollapse || m_Rows.Count == s_logs.Count)) return;
        m_RowsDirty = false;
        m_RowsCollapsed = m_isCollapse;
        m_Rows.Clear();
        for (int i = 0; i < s_logs.Count; i++)
        {
            // Compares neighbours only: messages A, A, B, A of one type give rows 0, 2, 3.
            if (m_isCollapse && i > 0 && s_logs[i].message == s_logs[i - 1].message && s_logs[i].type == s_logs[i - 1].type) continue;
            m_Rows.Add(i);
        }
    }
}
