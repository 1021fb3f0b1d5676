namespace Zenlo.Engine.UI;

/// <summary>
/// One texture shared by every text: glyphs are rasterised the first time a face, glyph, pixel size and weight
/// are drawn, packed in shelves, and kept. All text draws from this texture, so texts batch together.
/// When the texture is full it is cleared and grown, and every text rebuilds.
/// </summary>
internal static class GlyphAtlas
{
    private const int StartSize = 1024;
    private const int MaxSize = 4096;
    private const int Padding = 1;

    internal readonly record struct Key(int face, int glyph, int pixelSize, bool bold);

    /// <summary>A packed glyph: UVs, size in pixels and offset of its top-left from the pen on the baseline (y down).</summary>
    internal readonly record struct Glyph(float u0, float v0, float u1, float v1, int width, int height, int offsetX, int offsetY);

    private static readonly Dictionary<Key, Glyph> s_Glyphs = new();
    private static Texture2D? s_Texture;
    private static int s_Size = StartSize;
    private static int s_CursorX, s_ShelfY, s_ShelfHeight;
    private static bool s_Dirty;
    private static byte[] s_Coverage = new byte[64 * 64];
    private static Color32[] s_Pixels = new Color32[64 * 64];

    /// <summary>Grows whenever the atlas was cleared: glyph UVs taken before are no longer valid.</summary>
    public static int version { get; private set; }

    /// <summary>Raised after the atlas was cleared; texts rebuild their meshes.</summary>
    public static event Action? rebuilt;

    public static Texture2D texture
    {
        get
        {
            if (s_Texture is null || s_Texture.IsDestroyed)
            {
                s_Texture = new Texture2D(s_Size, s_Size) { name = "Glyph Atlas", filterMode = FilterMode.Bilinear };
                s_Glyphs.Clear();
                s_CursorX = s_ShelfY = s_ShelfHeight = 0;
                s_Dirty = true;
            }
            return s_Texture;
        }
    }

    /// <summary>Glyphs in the atlas.</summary>
    public static int count => s_Glyphs.Count;

    public static Glyph Get(FontFace face, int glyph, int pixelSize, bool bold)
    {
        var key = new Key(face.Id, glyph, pixelSize, bold);
        if (s_Glyphs.TryGetValue(key, out Glyph g)) return g;
        g = Rasterize(face, glyph, pixelSize, bold);
        s_Glyphs[key] = g;
        return g;
    }

    private static Glyph Rasterize(FontFace face, int glyph, int pixelSize, bool bold)
    {
        Texture2D tex = texture;
        face.BitmapBox(glyph, pixelSize, out int x0, out int y0, out int x1, out int y1);
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0) return new Glyph(0, 0, 0, 0, 0, 0, x0, y0);
        int outW = bold ? w + 1 : w;
        if (!Reserve(outW, h, out int px, out int py)) return new Glyph(0, 0, 0, 0, 0, 0, x0, y0);

        if (s_Coverage.Length < w * h) s_Coverage = new byte[w * h * 2];
        Array.Clear(s_Coverage, 0, w * h);
        face.Rasterize(glyph, pixelSize, s_Coverage, w, h, w);
        if (s_Pixels.Length < outW * h) s_Pixels = new Color32[outW * h * 2];
        for (int row = 0; row < h; row++)
        {
            // Coverage rows run top-down, texture rows bottom-up.
            int src = row * w, dst = (h - 1 - row) * outW;
            for (int x = 0; x < outW; x++)
            {
                int a = x < w ? s_Coverage[src + x] : 0;
                if (bold && x > 0) a = Math.Max(a, s_Coverage[src + x - 1]);
                s_Pixels[dst + x] = new Color32(255, 255, 255, (byte)a);
            }
        }
        tex.SetPixels32(px, py, outW, h, s_Pixels.AsSpan(0, outW * h));
        s_Dirty = true;
        float size = s_Size;
        return new Glyph(px / size, py / size, (px + outW) / size, (py + h) / size, outW, h, x0, y0);
    }

    private static bool Reserve(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w + Padding > s_Size || h + Padding > s_Size) return false;
        if (s_CursorX + w + Padding > s_Size)
        {
            s_ShelfY += s_ShelfHeight;
            s_CursorX = 0;
            s_ShelfHeight = 0;
        }
        if (s_ShelfY + h + Padding > s_Size)
        {
            Grow();
            return Reserve(w, h, out x, out y);
        }
        x = s_CursorX;
        y = s_ShelfY;
        s_CursorX += w + Padding;
        s_ShelfHeight = Math.Max(s_ShelfHeight, h + Padding);
        return true;
    }

    /// <summary>Clears the atlas, doubling it up to the maximum size; every text re-requests its glyphs.</summary>
    private static void Grow()
    {
        if (s_Size < MaxSize) s_Size *= 2;
        Texture2D tex = texture;
        tex.Reinitialize(s_Size, s_Size);
        s_Glyphs.Clear();
        s_CursorX = s_ShelfY = s_ShelfHeight = 0;
        s_Dirty = true;
        version++;
        try { rebuilt?.Invoke(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Sends new glyphs to the device, once per frame at most.</summary>
    public static void ApplyIfChanged()
    {
        if (!s_Dirty || s_Texture is null || s_Texture.IsDestroyed) return;
        s_Dirty = false;
        s_Texture.Apply();
    }
}
