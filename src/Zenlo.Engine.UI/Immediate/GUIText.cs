namespace Zenlo.Engine.UI;

/// <summary>
/// Text measuring and line breaking for the immediate-mode GUI. Text is read as code points: a lone surrogate
/// shows as U+FFFD, control characters take no room (a tab takes four spaces), and a line break ends a line.
/// Without any font on the machine every character is half the size wide and nothing is drawn.
/// </summary>
internal static class GUIText
{
    public const int Replacement = 0xFFFD;

    // Advances per unit of size, by face and glyph; per thread because tests draw in parallel.
    [ThreadStatic] private static Dictionary<long, float>? s_Advances;

    public static float LineHeight(Font? font, float size) => font is null ? size * 1.2f : MathF.Max(font.GetLineHeight(size), size);

    public static float Ascent(Font? font, float size) => font?.GetAscent(size) ?? size * 0.8f;

    /// <summary>The code point at <paramref name="i"/> and how many UTF-16 units it takes.</summary>
    public static int CodePointAt(string text, int i, out int length)
    {
        char c = text[i];
        length = 1;
        if (char.IsHighSurrogate(c))
        {
            if (i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                length = 2;
                return char.ConvertToUtf32(c, text[i + 1]);
            }
            return Replacement;
        }
        return char.IsLowSurrogate(c) ? Replacement : c;
    }

    /// <summary>Whether the code point draws nothing and takes no room.</summary>
    public static bool IsInvisible(int cp) => cp < 0x20 && cp != '\t' || cp is >= 0x7F and < 0xA0;

    /// <summary>How far the pen moves for a code point at a size.</summary>
    public static float Advance(Font? font, int cp, float size)
    {
        if (cp == '\t') return 4f * Advance(font, ' ', size);
        if (IsInvisible(cp)) return 0f;
        if (font is null) return size * 0.5f;
        (FontFace face, int glyph) = font.Resolve(cp);
        if (face is null) return size * 0.5f;
        long key = ((long)face.Id << 32) | (uint)glyph;
        Dictionary<long, float> cache = s_Advances ??= new Dictionary<long, float>();
        if (!cache.TryGetValue(key, out float perUnit))
        {
            perUnit = face.Advance(glyph, 1f);
            cache[key] = perUnit;
        }
        return perUnit * size;
    }

    /// <summary>Width of the first line of <paramref name="text"/>.</summary>
    public static float Measure(Font? font, float size, bool bold, string text)
    {
        float w = 0f;
        for (int i = 0; i < text.Length;)
        {
            int cp = CodePointAt(text, i, out int len);
            i += len;
            if (cp is '\n' or '\r') break;
            w += Advance(font, cp, size);
        }
        return bold && w > 0f ? w + 1f : w;
    }

    /// <summary>Lines the text takes when broken at <paramref name="width"/>.</summary>
    public static int CountLines(Font? font, float size, bool bold, string text, float width)
    {
        int lines = 0;
        var breaker = new LineBreaker(font, size, text, width);
        while (breaker.Next(out _, out _)) lines++;
        return Math.Max(1, lines);
    }

    /// <summary>
    /// Splits text into lines: at line breaks, and where a line would pass the width (after the last space when
    /// the line has one, else before the character that does not fit). Lines are UTF-16 ranges without the break.
    /// </summary>
    public struct LineBreaker
    {
        private readonly Font? m_Font;
        private readonly float m_Size;
        private readonly string m_Text;
        private readonly float m_Width;
        private int m_Pos;
        private bool m_Done;

        public LineBreaker(Font? font, float size, string text, float width)
        {
            m_Font = font;
            m_Size = size;
            m_Text = text;
            m_Width = width <= 0f ? float.PositiveInfinity : width;
            m_Pos = 0;
            m_Done = false;
        }

        public bool Next(out int start, out int end)
        {
            start = end = m_Pos;
            if (m_Done) return false;
            string t = m_Text;
            if (m_Pos >= t.Length)
            {
                m_Done = true;
                // An empty text, or one that ends in a line break, still has its (empty) last line.
                return m_Pos == 0 || t[^1] == '\n';
            }
            float w = 0f;
            int lastSpace = -1;
            int i = m_Pos;
            while (i < t.Length)
            {
                int cp = CodePointAt(t, i, out int len);
                if (cp == '\n')
                {
                    end = i > start && t[i - 1] == '\r' ? i - 1 : i;
                    m_Pos = i + 1;
                    return true;
                }
                float a = Advance(m_Font, cp, m_Size);
                if (w + a > m_Width && i > start)
                {
                    if (lastSpace > start) { end = lastSpace; m_Pos = lastSpace + 1; }
                    else { end = i; m_Pos = i; }
                    return true;
                }
                if (cp == ' ') lastSpace = i;
                w += a;
                i += len;
            }
            end = i;
            m_Pos = i;
            m_Done = true;
            return true;
        }
    }
}
