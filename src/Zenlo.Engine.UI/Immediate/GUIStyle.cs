namespace Zenlo.Engine.UI;

/// <summary>
/// How an immediate-mode control looks and takes room: colours per state, font and size, alignment, padding,
/// margin and fixed sizes (0: sized by content). Sizes are in GUI units (see <see cref="GUI.matrix"/>).
/// </summary>
public sealed class GUIStyle
{
    public string name = "";
    public GUIStyleState normal = new();
    public GUIStyleState hover = new();
    public GUIStyleState active = new();
    /// <summary>The states of a toggle that is on.</summary>
    public GUIStyleState onNormal = new();
    public GUIStyleState onHover = new();
    public GUIStyleState onActive = new();
    /// <summary>The font; none takes the skin's, then the default font.</summary>
    public Font? font;
    public int fontSize = 14;
    public bool bold;
    public TextAnchor alignment = TextAnchor.MiddleLeft;
    public RectOffset padding = new(4, 4, 2, 2);
    public RectOffset margin = new(2, 2, 2, 2);
    public float fixedWidth;
    public float fixedHeight;
    /// <summary>Breaks text into lines at the control's width; otherwise the text is one line and cut at the edge.</summary>
    public bool wordWrap;
    /// <summary>Whether the control takes the width it is given in a vertical layout (instead of its content width).</summary>
    public bool stretchWidth = true;

    public GUIStyle() { }

    /// <summary>A copy of <paramref name="other"/> (states are copied too, so changing one does not change the other).</summary>
    public GUIStyle(GUIStyle other)
    {
        ArgumentNullException.ThrowIfNull(other);
        name = other.name;
        normal = Copy(other.normal); hover = Copy(other.hover); active = Copy(other.active);
        onNormal = Copy(other.onNormal); onHover = Copy(other.onHover); onActive = Copy(other.onActive);
        font = other.font;
        fontSize = other.fontSize;
        bold = other.bold;
        alignment = other.alignment;
        padding = new RectOffset(other.padding.left, other.padding.right, other.padding.top, other.padding.bottom);
        margin = new RectOffset(other.margin.left, other.margin.right, other.margin.top, other.margin.bottom);
        fixedWidth = other.fixedWidth;
        fixedHeight = other.fixedHeight;
        wordWrap = other.wordWrap;
        stretchWidth = other.stretchWidth;
    }

    private static GUIStyleState Copy(GUIStyleState s) => new(s.background, s.textColor);

    /// <summary>A style that draws nothing and has no padding or margin.</summary>
    public static GUIStyle none => new() { padding = new RectOffset(), margin = new RectOffset() };

    /// <summary>Height of one line of text in this style, in GUI units.</summary>
    public float lineHeight => GUIText.LineHeight(EffectiveFont, fontSize);

    /// <summary>The size the content needs on one line, padding included (fixed sizes win).</summary>
    public Vector2 CalcSize(GUIContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        float w = fixedWidth > 0f ? fixedWidth : GUIText.Measure(EffectiveFont, fontSize, bold, content.text) + padding.horizontal;
        float h = fixedHeight > 0f ? fixedHeight : lineHeight + padding.vertical;
        return new Vector2(w, h);
    }

    /// <summary>The height the content needs at a width, padding included (word-wrapped text takes more lines).</summary>
    public float CalcHeight(GUIContent content, float width)
    {
        ArgumentNullException.ThrowIfNull(content);
        if (fixedHeight > 0f) return fixedHeight;
        int lines = wordWrap ? GUIText.CountLines(EffectiveFont, fontSize, bold, content.text, width - padding.horizontal) : 1;
        return lines * lineHeight + padding.vertical;
    }

    internal Font? EffectiveFont => font ?? GUISystem.ActiveOrNull?.SkinFont ?? Font.defaultFont;

    /// <summary>The state to draw in: pressed wins over hovered; <paramref name="on"/> picks a toggle's on-states.</summary>
    internal GUIStyleState StateFor(bool hovered, bool pressed, bool on)
        => on ? (pressed ? onActive : hovered ? onHover : onNormal) : (pressed ? active : hovered ? hover : normal);

    public override string ToString() => $"GUIStyle '{name}'";
}
