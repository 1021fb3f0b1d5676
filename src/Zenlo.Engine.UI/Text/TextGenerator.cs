/*
 * Turns a string into glyph quads in three steps that must run in order: BuildItems parses tags
 * and measures characters into m_Items, Break groups those items into m_LayoutLines, and Populate
 * aligns the lines and calls EmitQuad for visible items. BestFit repeats the first two steps at
 * trial sizes, and the preferred-size methods stop after them. The items and layout lines are
 * scratch data shared by these paths, while the public lists change only in Populate. Layout is in
 * local units with y pointing up; glyphs are measured and rasterised in whole screen pixels and
 * divided by the scale.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// Lays out a text: rich-text tags, line breaking (at spaces, and between CJK characters), alignment, vertical
/// truncation and best fit. The result is one quad per visible character plus the caret positions and lines.
/// </summary>
public sealed class TextGenerator
{
    /// <summary>
    /// Sideways shift of italic text per unit of height above the baseline.
    /// </summary>
    private const float ItalicSlant = 0.2f;

    /// <summary>
    /// One character to lay out. index and length locate it in the source text (length is 2 for a
    /// surrogate pair); size and advance are in local units, pixelSize in screen pixels.
    /// </summary>
    private struct Item
    {
        public int cp, index, length;
        public float size, advance;
        public int pixelSize;
        public bool bold, italic, hasColor, space, newline, visible;
        public Color color;
        public FontFace face;
        public int glyph;
    }

    /// <summary>
    /// Covers the items from start up to but not including end. top is the distance down from the
    /// top of the first line, filled in by Break once the lines are known.
    /// </summary>
    private struct Line
    {
        public int start, end;
        public float width, ascent, height, top;
    }

    private readonly List<Item> m_Items = new();
    private readonly List<Line> m_LayoutLines = new();
    private readonly List<UIVertex> m_Verts = new();
    private readonly List<UICharInfo> m_Chars = new();
    private UICharInfo[] m_CharBuffer = Array.Empty<UICharInfo>();
    private readonly List<UILineInfo> m_Lines = new();
    private readonly Stack<RichText.Style> m_StyleStack = new();
    /// <summary>
    /// This size, the text and the settings below form the key under which m_Items is valid;
    /// BuildItems compares them before doing any work.
    /// </summary>
    private int m_ItemsSize = -1;
    private string? m_ItemsText;
    private TextGenerationSettings m_ItemsSettings;

    /// <summary>Vertices of the last populated text: four per visible character.</summary>
    public IReadOnlyList<UIVertex> verts => m_Verts;
    /// <summary>One entry per text index, plus one for the end of the text.</summary>
    public IReadOnlyList<UICharInfo> characters => m_Chars;
    /// <summary>
    /// Holds at least one line after a successful Populate, even when truncation dropped them all.
    /// </summary>
    public IReadOnlyList<UILineInfo> lines => m_Lines;
    public int characterCount => m_Chars.Count;
    public int lineCount => m_Lines.Count;
    /// <summary>Number of visible characters drawn (quads).</summary>
    public int visibleCharacterCount => m_Verts.Count / 4;
    /// <summary>The size best fit chose (the font size without best fit).</summary>
    public int fontSizeUsedForBestFit { get; private set; }
    /// <summary>Characters that fit (the rest was truncated below the rectangle).</summary>
    public int characterCountVisible { get; private set; }

    /// <summary>Lays out <paramref name="text"/>; false when there is no font to draw with.</summary>
    public bool Populate(string text, TextGenerationSettings settings)
    {
        // Cleared before the font check, so a false result leaves no quads, characters or lines
        // from the previous text.
        m_Verts.Clear();
        m_Chars.Clear();
        m_Lines.Clear();
        text ??= "";
        Font? font = settings.font ?? Font.defaultFont;
        if (font is null) return false;
        settings.font = font;
        float scale = settings.scaleFactor > 0f ? settings.scaleFactor : 1f;
        Rect r = settings.rect;
        bool wrap = settings.horizontalOverflow == HorizontalWrapMode.Wrap;

        int size = settings.fontSize;
        if (settings.resizeTextForBestFit) size = BestFit(text, settings, wrap);
        fontSizeUsedForBestFit = size;
        BuildItems(text, settings, size, scale);
        // An infinite width means no item can overflow, so only line breaks in the text end a
        // line.
        float total = Break(settings, wrap ? r.width : float.PositiveInfinity, size, out _);
        int keep = m_LayoutLines.Count;
        if (settings.verticalOverflow == VerticalWrapMode.Truncate)
        {
            keep = 0;
            foreach (Line l in m_LayoutLines)
            {
                // Stops at the first line that does not fit, so the kept lines are an unbroken run
                // from the top. The half unit absorbs rounding in the summed heights.
                if (l.top + l.height > r.height + 0.5f) break;
                keep++;
            }
            // Vertical alignment then works with the kept lines only, not with the height of the
            // full text.
            total = keep == 0 ? 0f : m_LayoutLines[keep - 1].top + m_LayoutLines[keep - 1].height;
        }

        // The anchor value counts across rows of three: 5 gives 5 % 3 = 2, so hAlign 1 (right),
        // and 5 / 3 = 1, so vAlign 0.5 (middle).
        float hAlign = (int)settings.textAnchor % 3 * 0.5f, vAlign = (int)settings.textAnchor / 3 * 0.5f;
        // The free height is shared out by vAlign: with height 100, total 40 and vAlign 0.5, the
        // text starts 30 below yMax.
        float top = r.yMax - (r.height - total) * vAlign;
        // A buffer kept between layouts: rebuilding text allocates nothing once it is big enough.
        int charCount = text.Length + 1;
        if (m_CharBuffer.Length < charCount) m_CharBuffer = new UICharInfo[Math.Max(charCount, m_CharBuffer.Length * 2)];
        UICharInfo[] chars = m_CharBuffer;
        // The buffer may still hold entries of a longer or earlier text.
        Array.Clear(chars, 0, charCount);
        Vector2 lastPen = new(r.xMin + r.width * hAlign, top - (m_LayoutLines.Count > 0 ? m_LayoutLines[0].ascent : 0f));
        int lastLine = 0;
        int visibleChars = 0;
        for (int li = 0; li < m_LayoutLines.Count; li++)
        {
            Line line = m_LayoutLines[li];
            float x = r.xMin + (r.width - line.width) * hAlign;
            float lineTop = top - line.top;
            float baseline = lineTop - line.ascent;
            // Truncated lines still run through the loop, so their characters get caret positions
            // although no quad or line entry is added.
            bool shown = li < keep;
            // A text ending in a line break has an empty last line whose start lies past the last
            // item.
            int startChar = line.start < m_Items.Count ? m_Items[line.start].index : text.Length;
            if (shown) m_Lines.Add(new UILineInfo { startCharIdx = startChar, topY = lineTop, height = line.height, width = line.width });
            for (int k = line.start; k < line.end; k++)
            {
                Item it = m_Items[k];
                chars[it.index] = new UICharInfo { cursorPos = new Vector2(x, baseline), charWidth = it.advance, line = li };
                if (it.length == 2 && it.index + 1 < charCount) chars[it.index + 1] = new UICharInfo { cursorPos = new Vector2(x + it.advance, baseline), line = li };
                if (shown)
                {
                    visibleChars = it.index + it.length;
                    if (it.visible) EmitQuad(it, x, baseline, scale, settings.color);
                }
                x += it.advance;
            }
            lastPen = new Vector2(x, baseline);
            lastLine = li;
        }
        // With truncation this is the text index just past the last item of the last kept line, or
        // 0 when no line was kept.
        characterCountVisible = keep == m_LayoutLines.Count ? text.Length : visibleChars;
        // Tags, line breaks and skipped characters take the caret position of what follows them.
        var end = new UICharInfo { cursorPos = lastPen, line = lastLine };
        chars[text.Length] = end;
        // Runs backwards so that the entry after i is already final when it is copied. In "<b>a",
        // indices 2, 1 and 0 all receive the caret of the 'a' at 3, with zero width; a tag at the
        // end of the text takes the end entry.
        for (int i = text.Length - 1; i >= 0; i--)
        {
            if (IsItemStart(i)) continue;
            UICharInfo next = chars[i + 1];
            chars[i] = new UICharInfo { cursorPos = next.cursorPos, line = next.line };
        }
        m_Chars.AddRange(chars.AsSpan(0, charCount));
        // Reached when truncation kept nothing; callers still get a line with a usable height.
        if (m_Lines.Count == 0) m_Lines.Add(new UILineInfo { startCharIdx = 0, topY = top, height = font.GetLineHeight(size) });
        return true;
    }

    /// <summary>
    /// Text indices at which an item begins, refilled together with m_Items. Populate uses it to
    /// tell which entries must borrow their caret position.
    /// </summary>
    private readonly HashSet<int> m_ItemStarts = new();
    private bool IsItemStart(int index) => m_ItemStarts.Contains(index);

    /// <summary>Width the text needs on one line per paragraph (no wrapping).</summary>
    public float GetPreferredWidth(string text, TextGenerationSettings settings)
    {
        settings.font ??= Font.defaultFont;
        if (settings.font is null) return 0f;
        // Measuring replaces the items and layout lines but not the published results. Text
        // measures with a second generator, so the items cached for its mesh survive.
        BuildItems(text ?? "", settings, settings.fontSize, settings.scaleFactor > 0f ? settings.scaleFactor : 1f);
        Break(settings, float.PositiveInfinity, settings.fontSize, out float maxWidth);
        return maxWidth;
    }

    /// <summary>Height the text needs when wrapped at the settings' rectangle width.</summary>
    public float GetPreferredHeight(string text, TextGenerationSettings settings)
    {
        settings.font ??= Font.defaultFont;
        if (settings.font is null) return 0f;
        BuildItems(text ?? "", settings, settings.fontSize, settings.scaleFactor > 0f ? settings.scaleFactor : 1f);
        bool wrap = settings.horizontalOverflow == HorizontalWrapMode.Wrap;
        return Break(settings, wrap ? settings.rect.width : float.PositiveInfinity, settings.fontSize, out _);
    }

    /// <summary>
    /// Binary search for the largest fitting size, which relies on bigger text never fitting where
    /// smaller text did not. With limits 10 and 40 and a true answer of 28, it tries 25, 33, 29, 27
    /// and 28. When nothing fits, it returns the minimum. The items are left at the last size
    /// tried, so Populate must call BuildItems again with the result.
    /// </summary>
    private int BestFit(string text, TextGenerationSettings settings, bool wrap)
    {
        int lo = Math.Max(1, settings.resizeTextMinSize), hi = Math.Max(lo, settings.resizeTextMaxSize);
        float scale = settings.scaleFactor > 0f ? settings.scaleFactor : 1f;
        int best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            BuildItems(text, settings, mid, scale);
            float total = Break(settings, wrap ? settings.rect.width : float.PositiveInfinity, mid, out float maxWidth);
            // With wrapping, Break already holds lines to the width, so only the height decides.
            bool fits = total <= settings.rect.height + 0.5f && (wrap || maxWidth <= settings.rect.width + 0.5f);
            if (fits) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    private void BuildItems(string text, TextGenerationSettings settings, int baseSize, float scale)
    {
        // Text is compared by reference, which is cheap but rebuilds for an equal string in
        // another instance. After a hit, Break can run again with a new width or line spacing
        // without resolving glyphs.
        if (ReferenceEquals(text, m_ItemsText) && baseSize == m_ItemsSize && SameStyle(settings, m_ItemsSettings)) return;
        m_ItemsText = text;
        m_ItemsSize = baseSize;
        m_ItemsSettings = settings;
        m_Items.Clear();
        m_ItemStarts.Clear();
        // Tags left open in the previous text must not affect this one.
        m_StyleStack.Clear();
        Font font = settings.font!;
        var style = new RichText.Style
        {
            bold = settings.fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic,
            italic = settings.fontStyle is FontStyle.Italic or FontStyle.BoldAndItalic,
            size = baseSize,
        };
        for (int i = 0; i < text.Length;)
        {
            char ch = text[i];
            if (ch == '<' && settings.richText)
            {
                int tagLength = RichText.TryTag(text, i, ref style, m_StyleStack);
                if (tagLength > 0) { i += tagLength; continue; }
            }
            int cp = ch, len = 1;
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(ch, text[i + 1]);
                len = 2;
            }
            // Dropped without an item, so "\r\n" yields a single line break.
            if (ch == '\r') { i += len; continue; }
            var item = new Item
            {
                cp = cp, index = i, length = len, size = style.size, bold = style.bold, italic = style.italic,
                hasColor = style.hasColor, color = style.color, newline = ch == '\n',
                space = ch != '\n' && char.IsWhiteSpace(ch),
                pixelSize = Math.Max(1, (int)MathF.Round(style.size * scale)),
            };
            if (!item.newline)
            {
                // A tab borrows the glyph of a space and is four times as wide.
                int lookup = ch == '\t' ? ' ' : cp;
                (FontFace face, int glyph) = font.Resolve(lookup);
                item.face = face;
                item.glyph = glyph;
                // Measured at the rounded pixel size that is also rasterised, then converted back:
                // size 14 at scale 1.5 is 21 pixels, and an advance of 12 pixels becomes 8 units.
                item.advance = face.Advance(glyph, item.pixelSize) / scale * (ch == '\t' ? 4f : 1f);
                // Bold text is one screen pixel wider per character.
                if (item.bold) item.advance += 1f / scale;
                item.visible = !item.space;
            }
            m_ItemStarts.Add(i);
            m_Items.Add(item);
            i += len;
        }
    }

    /// <summary>
    /// Lists the settings that shape the items, besides text and size. Colour, alignment, wrapping
    /// and line spacing are applied later, so changing them keeps the cache; a new setting read by
    /// BuildItems must be added here.
    /// </summary>
    private static bool SameStyle(TextGenerationSettings a, TextGenerationSettings b)
        => ReferenceEquals(a.font, b.font) && a.fontStyle == b.fontStyle && a.richText == b.richText && a.scaleFactor == b.scaleFactor;

    /// <summary>Breaks the items into lines; returns the total height and the widest line.</summary>
    private float Break(TextGenerationSettings settings, float wrapWidth, int baseSize, out float maxWidth)
    {
        m_LayoutLines.Clear();
        Font font = settings.font!;
        // Zero counts as normal spacing; otherwise the lines would all share one top.
        float spacing = settings.lineSpacing == 0f ? 1f : settings.lineSpacing;
        int start = 0, lastBreak = -1;
        float x = 0f;
        for (int k = 0; k < m_Items.Count; k++)
        {
            Item it = m_Items[k];
            if (it.newline)
            {
                AddLine(start, k, font, baseSize);
                start = k + 1;
                x = 0f;
                lastBreak = -1;
                continue;
            }
            // Allows a break in front of a CJK character, also after a Latin word, unless it is
            // punctuation that must stay with what precedes it.
            if (IsCjk(it.cp) && !NoBreakBefore(it.cp) && k > start) lastBreak = k;
            // Spaces may hang past the edge without starting a new line. The k > start test gives
            // each line at least one item, even if that item alone is too wide.
            if (!it.space && x + it.advance > wrapWidth + 0.01f && k > start)
            {
                // Breaks at the last opportunity, or inside the word if there was none. With
                // advances of 10 and width 45, "aa bbb" overflows at the second b (40 + 10), so
                // the line ends after the space and the first b moves down.
                int at = lastBreak > start ? lastBreak : k;
                AddLine(start, at, font, baseSize);
                start = at;
                lastBreak = -1;
                x = 0f;
                // Items between the break and k now belong to the new line, so their width is
                // counted again; in that example x restarts at 10.
                for (int j = start; j < k; j++) x += m_Items[j].advance;
            }
            x += it.advance;
            if (it.space || (IsCjk(it.cp) && !(k + 1 < m_Items.Count && NoBreakBefore(m_Items[k + 1].cp)))) lastBreak = k + 1;
        }
        AddLine(start, m_Items.Count, font, baseSize);

        float y = 0f;
        maxWidth = 0f;
        for (int i = 0; i < m_LayoutLines.Count; i++)
        {
            Line l = m_LayoutLines[i];
            l.top = y;
            // Line is a struct, so the changed copy has to be stored back.
            m_LayoutLines[i] = l;
            // Spacing stretches the gaps but not the last line: three lines of height 20 at
            // spacing 1.5 have tops 0, 30 and 60, and a total of 80.
            y += i == m_LayoutLines.Count - 1 ? l.height : l.height * spacing;
            maxWidth = MathF.Max(maxWidth, l.width);
        }
        return y;
    }

    private void AddLine(int start, int end, Font font, int baseSize)
    {
        float width = 0f, trailing = 0f, ascent = 0f, height = 0f;
        for (int k = start; k < end; k++)
        {
            Item it = m_Items[k];
            // Space widths wait in trailing until a visible item follows, so spaces at the end do
            // not count and cannot shift centred or right-aligned text. With advances of 10, "a b
            // " is 30 wide.
            if (it.space) trailing += it.advance;
            else { width += trailing + it.advance; trailing = 0f; }
            ascent = MathF.Max(ascent, font.GetAscent(it.size));
            height = MathF.Max(height, font.GetLineHeight(it.size));
        }
        // An empty line has no items to measure and takes the height of the base size.
        if (height == 0f)
        {
            ascent = font.GetAscent(baseSize);
            height = font.GetLineHeight(baseSize);
        }
        m_LayoutLines.Add(new Line { start = start, end = end, width = width, ascent = ascent, height = height });
    }

    /// <summary>
    /// Glyph offsets and sizes are in pixels and are divided by scale to reach local units. Appends
    /// either four vertices or none, which keeps m_Verts in groups of four.
    /// </summary>
    private void EmitQuad(in Item it, float penX, float baseline, float scale, Color baseColor)
    {
        GlyphAtlas.Glyph g = UISystem.Current.Atlas.Get(it.face, it.glyph, it.pixelSize, it.bold);
        if (g.width == 0 || g.height == 0) return;
        float left = penX + g.offsetX / scale, top = baseline - g.offsetY / scale;
        float right = left + g.width / scale, bottom = top - g.height / scale;
        // A color tag replaces the hue, but its alpha is multiplied by the text's, so fading the
        // whole text fades tagged parts too: 0.5 and 0.5 give 0.25.
        Color c = it.hasColor ? new Color(it.color.r, it.color.g, it.color.b, it.color.a * baseColor.a) : baseColor;
        Color32 c32 = c;
        // Shears around the baseline: an edge 10 above it moves 2 to the right, and one 3 below it
        // moves 0.6 to the left.
        float slantTop = it.italic ? (top - baseline) * ItalicSlant : 0f, slantBottom = it.italic ? (bottom - baseline) * ItalicSlant : 0f;
        // Corners go bottom left, top left, top right, bottom right; Text.OnPopulateMesh builds
        // its two triangles from this order.
        m_Verts.Add(Vert(left + slantBottom, bottom, c32, g.u0, g.v0));
        m_Verts.Add(Vert(left + slantTop, top, c32, g.u0, g.v1));
        m_Verts.Add(Vert(right + slantTop, top, c32, g.u1, g.v1));
        m_Verts.Add(Vert(right + slantBottom, bottom, c32, g.u1, g.v0));
    }

    private static UIVertex Vert(float x, float y, Color32 c, float u, float v)
    {
        UIVertex vert = UIVertex.simpleVert;
        vert.position = new Vector3(x, y, 0f);
        vert.color = c;
        vert.uv0 = new Vector2(u, v);
        return vert;
    }

    /// <summary>
    /// Tests code points, not chars: the last range lies beyond 0xFFFF and is reached only because
    /// BuildItems joins surrogate pairs.
    /// </summary>
    internal static bool IsCjk(int cp)
        => cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF
            or >= 0x20000 and <= 0x2FFFF;

    // Closing punctuation stays on the line of the character before it.
    private static bool NoBreakBefore(int cp)
        => cp is '，' or '。' or '、' or '！' or '？' or '）' or '」' or '』' or '】' or '：' or '；' or '》' or '〉' or '…' or 'ー'
            or ',' or '.' or '!' or '?' or ')' or ':' or ';';
}
