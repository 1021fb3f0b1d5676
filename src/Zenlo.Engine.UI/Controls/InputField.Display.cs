/*
 * Keeps the visible side of the input field in step with its text, caret and selection.
 * UpdateLabel writes the text, toggles the placeholder and makes sure a caret object exists.
 * ResetBlink and LateUpdate decide whether the caret is visible and mark its graphic dirty, and
 * PopulateCaret builds its quads from the text component's generated layout.
 */
namespace Zenlo.Engine.UI;

public partial class InputField
{
    /// <summary>What the text component shows: the text, or asterisks for passwords.</summary>
    private string DisplayText() => m_InputType == InputType.Password ? new string(m_AsteriskChar, m_Text.Length) : m_Text;

    private void UpdateLabel()
    {
        if (m_TextComponent is { IsDestroyed: false } t)
        {
            t.supportRichText = false;
            t.text = DisplayText();
        }
        if (m_Placeholder is { IsDestroyed: false } p) p.enabled = m_Text.Length == 0;
        EnsureCaret();
        MarkCaretDirty();
    }

    private void ResetBlink()
    {
        // Restarting the phase here makes the caret visible for the first half of the next blink
        // period.
        m_BlinkStart = Time.unscaledTime;
        m_CaretVisible = true;
        MarkCaretDirty();
    }

    private void MarkCaretDirty()
    {
        if (m_Caret is { IsDestroyed: false } c) c.SetVerticesDirty();
    }

    protected override void Start()
    {
        EnforceContentType();
        UpdateLabel();
    }

    private void EnsureCaret()
    {
        // Does nothing until a live text component exists and the field is active in the
        // hierarchy; later UpdateLabel calls try again.
        if (m_Caret is { IsDestroyed: false } || m_TextComponent is not { IsDestroyed: false } text || !gameObject.activeInHierarchy) return;
        GameObject go = UIObjects.Create(name + " Input Caret", text.transform);
        m_Caret = go.AddComponent<InputFieldCaret>();
        m_Caret.field = this;
        // The caret lies over the text and must not take pointer hits meant for the field.
        m_Caret.raycastTarget = false;
        go.AddComponent<LayoutElement>().ignoreLayout = true;
        RectTransform rt = go.Rect().Stretch();
        // With the same pivot and a stretched rect, positions from the text generator can be used
        // as the caret's own local coordinates.
        rt.pivot = text.rectTransform.pivot;
    }

    protected override void LateUpdate()
    {
        if (!m_AllowInput) return;
        // Visible in the first half of each period. At a rate of 2, 0.2 s gives 0.4 and shows it,
        // while 0.3 s gives 0.6 and hides it. A rate of zero or less keeps it on.
        bool visible = m_CaretBlinkRate <= 0f || ((Time.unscaledTime - m_BlinkStart) * m_CaretBlinkRate % 1f) < 0.5f;
        // The mesh is rebuilt only when the state flips, not on each frame.
        if (visible == m_CaretVisible) return;
        m_CaretVisible = visible;
        MarkCaretDirty();
    }

    /// <summary>Fills the caret graphic: the caret bar, or one highlight quad per selected line.</summary>
    internal void PopulateCaret(VertexHelper vh)
    {
        if (!m_AllowInput || m_TextComponent is null) return;
        TextGenerator gen = m_TextComponent.cachedTextGenerator;
        IReadOnlyList<UICharInfo> chars = gen.characters;
        IReadOnlyList<UILineInfo> lines = gen.lines;
        if (chars.Count == 0 || lines.Count == 0) return;
        int a = Math.Clamp(Math.Min(m_CaretPosition, m_SelectAnchor), 0, chars.Count - 1);
        int b = Math.Clamp(Math.Max(m_CaretPosition, m_SelectAnchor), 0, chars.Count - 1);
        // Equal ends mean there is no selection, so only the blinking bar is drawn.
        if (a == b)
        {
            if (!m_CaretVisible) return;
            UICharInfo c = chars[a];
            UILineInfo line = lines[Math.Clamp(c.line, 0, lines.Count - 1)];
            float x = c.cursorPos.x;
            vh.AddQuad(new Vector2(x, line.topY - line.height), new Vector2(x + m_CaretWidth, line.topY), m_CaretColor, Vector2.zero, Vector2.zero);
            return;
        }
        int startLine = chars[a].line, endLine = chars[b].line;
        for (int l = startLine; l <= endLine && l < lines.Count; l++)
        {
            UILineInfo line = lines[l];
            // Lines after the first are highlighted from their first character, which need not be
            // at x = 0 when the text is centred.
            float x0 = l == startLine ? chars[a].cursorPos.x : LineStartX(chars, l);
            float x1 = l == endLine ? chars[b].cursorPos.x : x0 + line.width;
            vh.AddQuad(new Vector2(x0, line.topY - line.height), new Vector2(x1, line.topY), m_SelectionColor, Vector2.zero, Vector2.zero);
        }
    }

    private static float LineStartX(IReadOnlyList<UICharInfo> chars, int line)
    {
        foreach (UICharInfo c in chars)
            if (c.line == line) return c.cursorPos.x;
        // Reached when no character belongs to the line.
        return 0f;
    }
}
