namespace Zenlo.Engine.UI;

/// <summary>
/// One texture shared by every text: glyphs are rasterised the first time a face, glyph, pixel size and weight
/// are drawn, packed in shelves, and kept. All text draws from this texture, so texts batch together.
/// When the texture is full it is cleared and grown, and every text rebuilds. One per world (its UI system).
/// </summary>
internal sealed class GlyphAtlas
{
    private const int StartSize = 1024;
    private const int MaxSize = 4096;
    private const int Padding = 1;

    internal readonly record struct Key(int face, int glyph, int pixelSize, bool bold);

    /// <summary>A packed glyph: UVs, size in pixels and offset of its top-left from the pen on the baseline (y down).</summary>
    internal readonly record struct Glyph(float u0, float v0, float u1, float v1, int width, int height, int offsetX, int offsetY);

    private readonly Dictionary<Key, Glyph> m_Glyphs = new();
    private Texture2D? m_Texture;
    private int m_Size = StartSize;
    private int m_CursorX, m_ShelfY, m_ShelfHeight;
    private bool m_Dirty;
    private byte[] m_Coverage = new byte[64 * 64];
    private Color32[] m_Pixels = new Color32[64 * 64];
    private Glyph? m_White;

    /// <summary>Enabled texts that draw from this atlas; they rebuild when it is cleared.</summary>
    internal readonly HashSet<Text> ActiveTexts = new(ReferenceEqualityComparer.Instance);

    /// <summary>Grows whenever the atlas was cleared: glyph UVs taken before are no longer valid.</summary>
    public int version { get; private set; }

    /// <summary>Raised after the atlas was cleared; texts rebuild their meshes.</summary>
    public event Action? rebuilt;

    public Texture2D texture
    {
        get
        {
            if (m_Texture is null || m_Texture.IsDestroyed)
            {
                m_Texture = new Texture2D(m_Size, m_Size) { name = "Glyph Atlas", filterMode = FilterMode.Bilinear };
                m_Glyphs.Clear();
                m_White = null;
                m_CursorX = m_ShelfY = m_ShelfHeight = 0;
                m_Dirty = true;
            }
            return m_Texture;
        }
    }

    /// <summary>Glyphs in the atlas.</summary>
    public int count => m_Glyphs.Count;

    public Glyph Get(FontFace face, int glyph, int pixelSize, bool bold)
    {
        var key = new Key(face.Id, glyph, pixelSize, bold);
        if (m_Glyphs.TryGetValue(key, out Glyph g)) return g;
        g = Rasterize(face, glyph, pixelSize, bold);
        m_Glyphs[key] = g;
        return g;
    }

    private Glyph Rasterize(FontFace face, int glyph, int pixelSize, bool bold)
    {
        Texture2D tex = texture;
        face.BitmapBox(glyph, pixelSize, out int x0, out int y0, out int x1, out int y1);
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0) return new Glyph(0, 0, 0, 0, 0, 0, x0, y0);
        int outW = bold ? w + 1 : w;
        if (!Reserve(outW, h, out int px, out int py)) return new Glyph(0, 0, 0, 0, 0, 0, x0, y0);

        if (m_Coverage.Length < w * h) m_Coverage = new byte[w * h * 2];
        Array.Clear(m_Coverage, 0, w * h);
        face.Rasterize(glyph, pixelSize, m_Coverage, w, h, w);
        if (m_Pixels.Length < outW * h) m_Pixels = new Color32[outW * h * 2];
        for (int row = 0; row < h; row++)
        {
            // Coverage rows run top-down, texture rows bottom-up.
            int src = row * w, dst = (h - 1 - row) * outW;
            for (int x = 0; x < outW; x++)
            {
                int a = x < w ? m_Coverage[src + x] : 0;
                if (bold && x > 0) a = Math.Max(a, m_Coverage[src + x - 1]);
                m_Pixels[dst + x] = new Color32(255, 255, 255, (byte)a);
            }
        }
        tex.SetPixels32(px, py, outW, h, m_Pixels.AsSpan(0, outW * h));
        m_Dirty = true;
        float size = m_Size;
        return new Glyph(px / size, py / size, (px + outW) / size, (py + h) / size, outW, h, x0, y0);
    }

    private bool Reserve(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w + Padding > m_Size || h + Padding > m_Size) return false;
        if (m_CursorX + w + Padding > m_Size)
        {
            m_ShelfY += m_ShelfHeight;
            m_CursorX = 0;
            m_ShelfHeight = 0;
        }
        if (m_ShelfY + h + Padding > m_Size)
        {
            Grow();
            return Reserve(w, h, out x, out y);
        }
        x = m_CursorX;
        y = m_ShelfY;
        m_CursorX += w + Padding;
        m_ShelfHeight = Math.Max(m_ShelfHeight, h + Padding);
        return true;
    }

    /// <summary>Clears the atlas, doubling it up to the maximum size; every text re-requests its glyphs.</summary>
    private void Grow()
    {
        if (m_Size < MaxSize) m_Size *= 2;
        Texture2D tex = texture;
        tex.Reinitialize(m_Size, m_Size);
        m_Glyphs.Clear();
        m_White = null;
        m_CursorX = m_ShelfY = m_ShelfHeight = 0;
        m_Dirty = true;
        version++;
        foreach (Text t in ActiveTexts.ToArray())
            if (EngineObject.IsAlive(t)) t.SetVerticesDirty();
        try { rebuilt?.Invoke(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>
    /// A small opaque white block in the atlas: solid quads sample its centre, so boxes and text share one texture
    /// and draw in one batch. Valid until <see cref="version"/> changes.
    /// </summary>
    public Glyph WhiteBlock()
    {
        if (m_White is { } white && m_Texture is { IsDestroyed: false }) return white;
        const int side = 4;
        Texture2D tex = texture;
        if (!Reserve(side, side, out int px, out int py)) return default;
        Span<Color32> block = stackalloc Color32[side * side];
        block.Fill(new Color32(255, 255, 255, 255));
        tex.SetPixels32(px, py, side, side, block);
        m_Dirty = true;
        float size = m_Size;
        // The centre of the block, so bilinear filtering never reaches a neighbour.
        float u = (px + side / 2f) / size, v = (py + side / 2f) / size;
        white = new Glyph(u, v, u, v, side, side, 0, 0);
        m_White = white;
        return white;
    }

    /// <summary>Sends new glyphs to the device, once per frame at most.</summary>
    public void ApplyIfChanged()
    {
        if (!m_Dirty || m_Texture is null || m_Texture.IsDestroyed) return;
        m_Dirty = false;
        m_Texture.Apply();
    }
}
