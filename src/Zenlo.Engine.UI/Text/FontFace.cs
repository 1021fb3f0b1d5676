using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Zenlo.Engine.UI;

/// <summary>One TrueType face read from a font file: glyph lookup, metrics and rasterising.</summary>
internal sealed unsafe class FontFace
{
    private static int s_NextId;
    private readonly stbtt_fontinfo m_Info;
    private readonly byte[] m_Data;
    private readonly float m_EmScale;
    private readonly Dictionary<int, int> m_GlyphCache = new();

    public int Id { get; } = Interlocked.Increment(ref s_NextId);
    public string Name { get; }
    /// <summary>Ascent, descent (negative) and line gap per pixel of em size.</summary>
    public float Ascent { get; }
    public float Descent { get; }
    public float LineGap { get; }

    private FontFace(byte[] data, int offset, string name)
    {
        m_Data = data;
        m_Info = CreateFont(data, offset) ?? throw new InvalidDataException($"'{name}' is not a TrueType font.");
        Name = name;
        m_EmScale = stbtt_ScaleForMappingEmToPixels(m_Info, 1f);
        int ascent, descent, lineGap;
        stbtt_GetFontVMetrics(m_Info, &ascent, &descent, &lineGap);
        Ascent = ascent * m_EmScale;
        Descent = descent * m_EmScale;
        LineGap = lineGap * m_EmScale;
    }

    /// <summary>Reads a face from font data (a collection picks face <paramref name="index"/>); null when the data is not a font.</summary>
    public static FontFace? Load(byte[] data, int index, string name)
    {
        if (data is null || data.Length < 12) return null;
        try
        {
            int offset;
            fixed (byte* p = data) offset = stbtt_GetFontOffsetForIndex(p, index);
            if (offset < 0) return null;
            return new FontFace(data, offset, name);
        }
        catch (Exception e) when (e is InvalidDataException or IndexOutOfRangeException or NullReferenceException)
        {
            return null;
        }
    }

    /// <summary>The glyph for a code point; 0 when the face has none.</summary>
    public int FindGlyph(int codepoint)
    {
        if (m_GlyphCache.TryGetValue(codepoint, out int g)) return g;
        g = stbtt_FindGlyphIndex(m_Info, codepoint);
        m_GlyphCache[codepoint] = g;
        return g;
    }

    /// <summary>Advance width in pixels at a pixel size.</summary>
    public float Advance(int glyph, float pixelSize)
    {
        int advance, lsb;
        stbtt_GetGlyphHMetrics(m_Info, glyph, &advance, &lsb);
        return advance * m_EmScale * pixelSize;
    }

    public float Kerning(int glyph1, int glyph2, float pixelSize)
        => stbtt_GetGlyphKernAdvance(m_Info, glyph1, glyph2) * m_EmScale * pixelSize;

    /// <summary>The glyph's bitmap box in pixels relative to the pen on the baseline (y grows downwards).</summary>
    public void BitmapBox(int glyph, float pixelSize, out int x0, out int y0, out int x1, out int y1)
    {
        int a, b, c, d;
        float s = m_EmScale * pixelSize;
        stbtt_GetGlyphBitmapBox(m_Info, glyph, s, s, &a, &b, &c, &d);
        x0 = a; y0 = b; x1 = c; y1 = d;
    }

    /// <summary>Renders the glyph's coverage into <paramref name="output"/> (rows top-down, <paramref name="stride"/> bytes apart).</summary>
    public void Rasterize(int glyph, float pixelSize, byte[] output, int width, int height, int stride)
    {
        float s = m_EmScale * pixelSize;
        fixed (byte* p = output) stbtt_MakeGlyphBitmap(m_Info, p, width, height, stride, s, s, glyph);
    }

    /// <summary>Keeps the font data referenced as long as the face lives (the reader points into it).</summary>
    public int DataLength => m_Data.Length;
}
