/*
 * Reveals an end text over a start text, one visible character at a time. Startup, or PrepareFrom
 * for a from-tween, settles the two texts, and Startup counts the visible characters of the end
 * text. Apply turns progress into such a count and calls Compose only when the count has changed.
 * Compose joins the revealed part, the remaining tags and the uncovered rest of the start text.
 * The counting, copying and skipping helpers share TagEnd, so they agree on what is a tag.
 */
using System.Text;

namespace Zenlo.Engine.Tweening;

/// <summary>
/// Types a text out over the start text: the first n visible characters of the end text, then what is left of the
/// start text. With rich text, tags are copied whole, never counted, and the end text's later tags are kept so that
/// every opened tag is closed.
/// </summary>
internal sealed class TextTweener : Tweener
{
    /// <summary>
    /// Reused by every Compose call of this tween, which clears it first.
    /// </summary>
    private readonly StringBuilder m_Builder = new();
    private object? m_Host;
    private Func<object, string>? m_Getter;
    private Action<object, string>? m_Setter;
    private string m_EndSetting = "";
    private string m_Start = "";
    private string m_End = "";
    private bool m_RichText;
    private int m_EndVisible;
    /// <summary>
    /// The count last written; -1 can't equal a clamped count, so the first Apply after Startup
    /// writes the text.
    /// </summary>
    private int m_Shown = -1;

    public void Setup(object host, Func<object, string> getter, Action<object, string> setter, string endValue, float duration, bool richText)
    {
        m_Host = host;
        m_Getter = getter;
        m_Setter = setter;
        m_EndSetting = endValue;
        m_Duration = duration;
        m_RichText = richText;
    }

    internal override bool Startup()
    {
        if (IsGone(m_Host)) return false;
        if (!m_IsFrom)
        {
            m_Start = m_Getter!(m_Host!) ?? "";
            m_End = m_IsRelative ? m_Start + m_EndSetting : m_EndSetting;
        }
        m_EndVisible = VisibleLength(m_End, m_RichText);
        m_Shown = -1;
        // Speed is measured in visible characters, so tags add no time.
        ResolveSpeed(m_EndVisible);
        return true;
    }

    internal override void PrepareFrom()
    {
        if (IsGone(m_Host)) return;
        string current = m_Getter!(m_Host!) ?? "";
        // In from-mode the current text becomes the end, and the given text, or current plus given
        // when relative, is shown at once.
        m_Start = m_IsRelative ? current + m_EndSetting : m_EndSetting;
        m_End = current;
        m_Setter!(m_Host!, m_Start);
    }

    internal override void Apply(float eased, int increments)
    {
        if (IsGone(m_Host)) { if (m_Parent is null) Kill(false); return; }
        // The clamp holds overshooting eases inside the text, and increments play no part. Halves
        // round to the even number: 5 characters at 0.5 give 2.5, so 2 are shown.
        int shown = Math.Clamp((int)MathF.Round(eased * m_EndVisible), 0, m_EndVisible);
        if (shown == m_Shown) return;
        m_Shown = shown;
        m_Setter!(m_Host!, Compose(shown));
    }

    private string Compose(int shown)
    {
        // At the full count the end text stands alone, even when the start text is longer. An
        // empty end text takes this way from the first call.
        if (shown >= m_EndVisible) return m_End;
        StringBuilder sb = m_Builder.Clear();
        int cut = CopyVisible(m_End, shown, sb);
        // With end "<b>Hi</b>", start "abc" and shown 1, CopyVisible gives "<b>H", this adds
        // "</b>" and the rest of the start adds "bc".
        if (m_RichText) CopyTags(m_End, cut, sb);
        int rest = SkipVisible(m_Start, shown, m_RichText);
        sb.Append(m_Start, rest, m_Start.Length - rest);
        return sb.ToString();
    }

    /// <summary>Appends text up to (not past) <paramref name="count"/> visible characters; returns where it stopped.</summary>
    private int CopyVisible(string text, int count, StringBuilder sb)
    {
        int i = 0, visible = 0;
        while (i < text.Length)
        {
            int tagEnd = m_RichText ? TagEnd(text, i) : -1;
            if (tagEnd >= 0)
            {
                // Once the count is reached, closing tags right behind the last character are
                // still copied, but an opening tag ends the run and is left to CopyTags.
                if (visible >= count && IsOpeningTag(text, i)) break;
                sb.Append(text, i, tagEnd + 1 - i);
                i = tagEnd + 1;
                continue;
            }
            if (visible >= count) break;
            sb.Append(text[i]);
            visible++;
            i++;
        }
        return i;
    }

    private static void CopyTags(string text, int from, StringBuilder sb)
    {
        for (int i = from; i < text.Length; i++)
        {
            int tagEnd = TagEnd(text, i);
            if (tagEnd < 0) continue;
            sb.Append(text, i, tagEnd + 1 - i);
            // Set to the '>' itself, since the loop's own increment then moves past it.
            i = tagEnd;
        }
    }

    private static int SkipVisible(string text, int count, bool richText)
    {
        int i = 0, visible = 0;
        // Stops as soon as the count is reached, so a tag standing there stays in the rest. A text
        // shorter than the count returns its length, which leaves nothing to append.
        while (i < text.Length && visible < count)
        {
            int tagEnd = richText ? TagEnd(text, i) : -1;
            if (tagEnd >= 0) { i = tagEnd + 1; continue; }
            visible++;
            i++;
        }
        return i;
    }

    /// <summary>
    /// "&lt;b&gt;Hi&lt;/b&gt;" counts 2 with rich text and 9 without. The unit is a char, so a
    /// surrogate pair counts as two.
    /// </summary>
    internal static int VisibleLength(string text, bool richText)
    {
        int visible = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int tagEnd = richText ? TagEnd(text, i) : -1;
            if (tagEnd >= 0) { i = tagEnd; continue; }
            visible++;
        }
        return visible;
    }

    /// <summary>Index of the '&gt;' closing a tag that starts at <paramref name="i"/>, or −1 when no tag starts there.</summary>
    private static int TagEnd(string text, int i)
    {
        if (text[i] != '<' || i + 1 >= text.Length) return -1;
        char first = text[i + 1];
        // A '<' before a space or a digit is plain text, so "a < b" keeps all five characters
        // visible.
        if (!(char.IsLetter(first) || first == '/' || first == '#')) return -1;
        for (int j = i + 1; j < text.Length; j++)
        {
            char c = text[j];
            if (c == '>') return j;
            // A second '<' or a line break before any '>' means the first '<' opened no tag and
            // counts as a visible character.
            if (c == '<' || c == '\n') return -1;
        }
        return -1;
    }

    /// <summary>
    /// Call this only where TagEnd has found a tag, which guarantees that a character follows the
    /// '&lt;'.
    /// </summary>
    private static bool IsOpeningTag(string text, int i) => text[i + 1] != '/';

    internal override void ReturnToPool() => TweenPool<TextTweener>.Release(this);

    internal override void Reset()
    {
        base.Reset();
        m_Host = null; m_Getter = null; m_Setter = null;
        m_EndSetting = m_Start = m_End = "";
        m_RichText = false;
        m_EndVisible = 0;
        m_Shown = -1;
        m_Builder.Clear();
    }
}
