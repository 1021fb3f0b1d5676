/*
 * Collects the GUI's fills and text as clipped quads in screen pixels and submits them in one draw
 * call. BeginDrawing empties the root and tooltip layers; FillRect and DrawText then append to
 * whichever layer m_Segment names, reading the current scale, offset, origin, clip and tints.
 * Glyphs and fills share one atlas texture, which is what makes a single batch possible. If the
 * atlas is cleared partway through a pass, quads already made hold stale UVs, so m_AtlasCleared
 * makes Flush skip that picture. Otherwise Flush orders the layers by z, puts the tooltip last and
 * turns quads into vertices and indices.
 */
namespace Zenlo.Engine.UI;

public sealed partial class GUISystem
{
    /// <summary>Quads of one layer (the root or one window), clipped already, in screen pixels from the top-left.</summary>
    private sealed class Segment
    {
        /// <summary>
        /// Only the first count entries are valid. The array keeps its grown size when the segment
        /// is emptied or pooled.
        /// </summary>
        public Quad[] quads = new Quad[256];
        public int count;
        public int z;
    }

    private struct Quad
    {
        /// <summary>
        /// y grows downwards here, so y0 is the top edge, and v0 belongs to y0 rather than to the
        /// lower texture coordinate.
        /// </summary>
        public float x0, y0, x1, y1, u0, v0, u1, v1;
        public Color32 color;
    }

    private readonly GlyphAtlas m_Atlas = new();
    private readonly Segment m_Root = new();
    /// <summary>
    /// Flush appends this layer after sorting, so it ends up on top of the windows.
    /// </summary>
    private readonly Segment m_TooltipLayer = new() { z = int.MaxValue };
    private readonly List<Segment> m_Order = new();
    private readonly Stack<Segment> m_FreeSegments = new();
    private Segment m_Segment = null!;
    private GlyphAtlas.Glyph m_White;
    private int m_AtlasVersion = -1;
    /// <summary>
    /// Scratch buffers reused between frames: 1024 vertices and 1536 indices both hold 256 quads,
    /// at 4 and 6 per quad.
    /// </summary>
    private UIVertex[] m_Vertices = new UIVertex[1024];
    private int[] m_Indices = new int[1536];

    /// <summary>The texture every GUI quad samples (glyphs and a white block for fills).</summary>
    public Texture2D texture => m_Atlas.texture;

    private void BeginDrawing()
    {
        m_Root.count = 0;
        m_TooltipLayer.count = 0;
        m_Segment = m_Root;
        RefreshWhite();
    }

    private void RefreshWhite()
    {
        // A new atlas version means the white block may have moved. The width test forces the
        // first fetch, while m_White is still default.
        if (m_AtlasVersion == m_Atlas.version && m_White.width > 0) return;
        m_White = m_Atlas.WhiteBlock();
        m_AtlasVersion = m_Atlas.version;
    }

    private Segment RentSegment() => m_FreeSegments.Count > 0 ? m_FreeSegments.Pop() : new Segment();

    /// <summary>
    /// The caller must also drop its own reference, as EndPass does by removing the window;
    /// otherwise two windows could end up writing to one segment.
    /// </summary>
    private void ReleaseSegment(Segment s)
    {
        s.count = 0;
        m_FreeSegments.Push(s);
    }

    private void AddQuad(in Quad q)
    {
        Segment s = m_Segment;
        if (s.count == s.quads.Length) Array.Resize(ref s.quads, s.quads.Length * 2);
        s.quads[s.count++] = q;
    }

    /// <summary>Fills a rectangle of the current space with a colour (times the GUI colour), clipped.</summary>
    internal void FillRect(Rect guiRect, Color color)
    {
        Color c = color * TintColor;
        if (c.a <= 0f) return;
        Rect r = Intersect(ToScreen(guiRect), m_Clip);
        if (r.width <= 0f || r.height <= 0f) return;
        // Text drawn earlier in the pass may have cleared the atlas, so the block's place is
        // checked for each fill.
        RefreshWhite();
        // All four corners sample the same point of the white block, so the clip can cut the
        // rectangle without adjusting UVs.
        AddQuad(new Quad { x0 = r.xMin, y0 = r.yMin, x1 = r.xMax, y1 = r.yMax, u0 = m_White.u0, v0 = m_White.v0, u1 = m_White.u0, v1 = m_White.v0, color = c });
    }

    /// <summary>
    /// Draws text inside a rectangle of the current space with a style's font, size and alignment, clipped to the
    /// rectangle and the clip. Only lines and characters that can show are visited.
    /// </summary>
    internal void DrawText(Rect guiRect, string text, GUIStyle style, Color color)
    {
        if (text.Length == 0) return;
        Color c = color * TintColor;
        if (c.a <= 0f) return;
        Font? font = style.EffectiveFont;
        if (font is null) return;
        Rect screen = ToScreen(guiRect);
        Rect clip = Intersect(screen, m_Clip);
        if (clip.width <= 0f || clip.height <= 0f) return;
        // Glyphs keep their shape under a stretched matrix: they take the smaller scale, so text measured in
        // GUI units always fits the room the layout gave it.
        float scale = MathF.Min(m_Scale.x, m_Scale.y);
        float size = style.fontSize;
        // Glyphs are made at whole pixel sizes, and unit is the true ratio after rounding. Size 13
        // at scale 1.5 gives 19.5, rounded to 20, so unit is about 1.54 and advances match the
        // glyphs really drawn.
        int pixelSize = Math.Clamp((int)MathF.Round(size * scale), 1, 512);
        float unit = pixelSize / size;
        float lineH = GUIText.LineHeight(font, size) * m_Scale.y;
        // Lines are spaced by the vertical scale but glyphs by unit; half the difference centres
        // the glyphs in the line. With scale (1, 2), size 16 and a line height of 16, lineH is 32
        // and the baseline moves down by 8.
        float ascent = GUIText.Ascent(font, size) * unit + (lineH - GUIText.LineHeight(font, size) * unit) * 0.5f;
        float innerW = (guiRect.width - style.padding.horizontal) * m_Scale.x;
        float left = screen.x + style.padding.left * m_Scale.x, top = screen.y + style.padding.top * m_Scale.y;
        float innerH = screen.height - style.padding.vertical * m_Scale.y;
        Color32 c32 = c;

        // Must use the same wrap width as the LineBreaker below, or the block height used for
        // alignment won't match the lines drawn.
        int lineCount = style.wordWrap ? GUIText.CountLines(font, size, style.bold, text, guiRect.width - style.padding.horizontal) : 1;
        float blockH = lineCount * lineH;
        // Alignment values run row by row, three to a row: 5 gives row 1, column 2, which is
        // middle right.
        int row = (int)style.alignment / 3, col = (int)style.alignment % 3;
        // A block taller than the room starts above top when middle or bottom aligned; the clip
        // trims what sticks out.
        float y = row == 0 ? top : row == 1 ? top + (innerH - blockH) * 0.5f : top + innerH - blockH;

        var breaker = new GUIText.LineBreaker(font, size, text, style.wordWrap ? guiRect.width - style.padding.horizontal : 0f);
        while (breaker.Next(out int start, out int end))
        {
            if (y > clip.yMax) break;
            // Lines above the clip are not emitted but still advance y, so later lines keep their
            // places.
            if (y + lineH >= clip.yMin)
            {
                float x = left;
                if (col != 0)
                {
                    float w = LineWidth(font, size, text, start, end) * unit;
                    x = col == 1 ? left + (innerW - w) * 0.5f : left + innerW - w;
                }
                EmitLine(font, text, start, end, x, y + ascent, size, pixelSize, style.bold, clip, c32);
            }
            y += lineH;
            if (!style.wordWrap) break;
        }
    }

    /// <summary>
    /// Returns GUI units, so the caller multiplies by unit. It must sum the same advances as
    /// EmitLine, or centred and right-aligned text drifts.
    /// </summary>
    private static float LineWidth(Font font, float size, string text, int start, int end)
    {
        float w = 0f;
        for (int i = start; i < end;)
        {
            int cp = GUIText.CodePointAt(text, i, out int len);
            i += len;
            w += GUIText.Advance(font, cp, size);
        }
        return w;
    }

    private void EmitLine(Font font, string text, int start, int end, float x, float baseline, float size, int pixelSize, bool bold, Rect clip, Color32 color)
    {
        float unit = pixelSize / size;
        for (int i = start; i < end;)
        {
            int cp = GUIText.CodePointAt(text, i, out int len);
            i += len;
            if (x > clip.xMax) break;
            if (cp is '\n' or '\r') break;
            float advance = GUIText.Advance(font, cp, size) * unit;
            // Skipped characters still move the pen, so the ones after them land where they would
            // have been.
            if (cp <= ' ' || GUIText.IsInvisible(cp) || x + advance < clip.xMin) { x += advance; continue; }
            (FontFace face, int glyph) = font.Resolve(cp);
            if (face is null) { x += advance; continue; }
            int version = m_Atlas.version;
            GlyphAtlas.Glyph g = m_Atlas.Get(face, glyph, pixelSize, bold);
            // A full atlas was cleared for this glyph: quads made earlier this frame point at old places.
            if (m_Atlas.version != version) m_AtlasCleared = true;
            if (g.width > 0)
            {
                // Only the drawn position is rounded; x keeps its fraction so errors don't add up.
                // Advances of 7.4 place glyphs at 0, 7 and 15.
                float gx0 = MathF.Round(x) + g.offsetX, gy0 = MathF.Round(baseline) + g.offsetY;
                // The atlas's v1 goes to the top edge and its v0 to the bottom, since y runs
                // downwards here.
                var q = new Quad { x0 = gx0, y0 = gy0, x1 = gx0 + g.width, y1 = gy0 + g.height, u0 = g.u0, v0 = g.v1, u1 = g.u1, v1 = g.v0, color = color };
                if (ClipQuad(ref q, clip)) AddQuad(q);
            }
            x += advance;
        }
    }

    private bool m_AtlasCleared;

    /// <summary>Cuts a textured quad to the clip, moving its UVs in proportion; false when nothing is left.</summary>
    private static bool ClipQuad(ref Quad q, Rect clip)
    {
        if (q.x1 <= clip.xMin || q.x0 >= clip.xMax || q.y1 <= clip.yMin || q.y0 >= clip.yMax) return false;
        // Sizes are taken before any cut so that opposite edges are trimmed independently. A quad
        // from x 10 to 20 with u 0 to 0.5, clipped at 14, gets u0 = 0.5 * 4 / 10 = 0.2. An edge is
        // cut only when the clip line lies inside the quad, so w and h are not zero there.
        float w = q.x1 - q.x0, h = q.y1 - q.y0;
        float du = q.u1 - q.u0, dv = q.v1 - q.v0;
        if (q.x0 < clip.xMin) { q.u0 += du * (clip.xMin - q.x0) / w; q.x0 = clip.xMin; }
        if (q.x1 > clip.xMax) { q.u1 -= du * (q.x1 - clip.xMax) / w; q.x1 = clip.xMax; }
        if (q.y0 < clip.yMin) { q.v0 += dv * (clip.yMin - q.y0) / h; q.y0 = clip.yMin; }
        if (q.y1 > clip.yMax) { q.v1 -= dv * (q.y1 - clip.yMax) / h; q.y1 = clip.yMax; }
        return true;
    }

    /// <summary>Draws a style's background for a state and then its content text.</summary>
    internal void DrawStyled(Rect guiRect, GUIContent content, GUIStyle style, bool hovered, bool pressed, bool on)
    {
        GUIStyleState state = style.StateFor(hovered, pressed, on);
        FillRect(guiRect, state.background * BackgroundColor);
        if (content.text.Length > 0) DrawText(guiRect, content.text, style, state.textColor * ContentColor);
    }

    /// <summary>
    /// Runs from EndPass after the clients have drawn and before Flush. Only m_Segment is put back;
    /// SaveClientState resets the scale, clip and tints.
    /// </summary>
    private void DrawTooltip(string tip)
    {
        GUIStyle style = m_DefaultSkin.tooltip;
        Segment saved = m_Segment;
        m_Segment = m_TooltipLayer;
        m_Scale = Vector2.one;
        m_Offset = m_Origin = Vector2.zero;
        m_Clip = new Rect(0f, 0f, Screen.width, Screen.height);
        TintColor = ContentColor = BackgroundColor = Color.white;
        float maxW = Math.Min(480f, Screen.width);
        var content = new GUIContent(tip);
        float w = Math.Min(style.CalcSize(content).x, maxW);
        float h = style.CalcHeight(content, w);
        float x = Math.Clamp(m_Mouse.x + 12f, 0f, Math.Max(0f, Screen.width - w));
        float y = m_Mouse.y + 20f;
        // Flips above the pointer when there is no room below: on a 600 pixel screen with the
        // pointer at 590 and a height of 30, 610 + 30 is too low, so y becomes 556.
        if (y + h > Screen.height) y = Math.Max(0f, m_Mouse.y - h - 4f);
        var r = new Rect(x, y, w, h);
        FillRect(r, style.normal.background);
        DrawText(r, tip, style, style.normal.textColor);
        m_Segment = saved;
    }

    /// <summary>Writes every layer's quads, back to front, and draws them in one batch.</summary>
    private void Flush(IRenderDevice device)
    {
        if (m_AtlasCleared)
        {
            // Quads from before the clear sample the wrong places; drop this frame's picture, the next is right.
            m_AtlasCleared = false;
            lastQuadCount = 0;
            lastDrawCallCount = 0;
            return;
        }
        m_Order.Clear();
        m_Order.Add(m_Root);
        foreach (WindowState w in m_WindowStates.Values) { w.segment.z = w.z; m_Order.Add(w.segment); }
        // List.Sort is not stable, so layers with equal z have no guaranteed order; the root sorts
        // with z 0.
        m_Order.Sort(static (a, b) => a == b ? 0 : a.z.CompareTo(b.z));
        m_Order.Add(m_TooltipLayer);
        int quads = 0;
        foreach (Segment s in m_Order) quads += s.count;
        lastQuadCount = quads;
        lastDrawCallCount = 0;
        if (quads == 0) return;
        // Old contents need no copying because every vertex is rewritten below. For 300 quads 1200
        // vertices are needed, and doubling gives 2048.
        if (m_Vertices.Length < quads * 4) m_Vertices = new UIVertex[Math.Max(quads * 4, m_Vertices.Length * 2)];
        if (m_Indices.Length < quads * 6) m_Indices = new int[Math.Max(quads * 6, m_Indices.Length * 2)];
        float height = Screen.height;
        int v = 0, ix = 0;
        foreach (Segment s in m_Order)
        {
            for (int i = 0; i < s.count; i++)
            {
                ref Quad q = ref s.quads[i];
                // Device positions run from the bottom-left.
                float yb = height - q.y1, yt = height - q.y0;
                // Corners go bottom-left, top-left, top-right, bottom-right; the index pattern
                // below relies on this order for its two clockwise triangles.
                SetVertex(ref m_Vertices[v], q.x0, yb, q.u0, q.v1, q.color);
                SetVertex(ref m_Vertices[v + 1], q.x0, yt, q.u0, q.v0, q.color);
                SetVertex(ref m_Vertices[v + 2], q.x1, yt, q.u1, q.v0, q.color);
                SetVertex(ref m_Vertices[v + 3], q.x1, yb, q.u1, q.v1, q.color);
                m_Indices[ix] = v; m_Indices[ix + 1] = v + 1; m_Indices[ix + 2] = v + 2;
                m_Indices[ix + 3] = v + 2; m_Indices[ix + 4] = v + 3; m_Indices[ix + 5] = v;
                v += 4;
                ix += 6;
            }
        }
        m_Atlas.ApplyIfChanged();
        // The spans stop at v and ix because the buffers may hold leftovers from a larger frame.
        device.DrawUI(new ReadOnlySpan<UIVertex>(m_Vertices, 0, v), new ReadOnlySpan<int>(m_Indices, 0, ix), m_Atlas.texture, material, null);
        lastDrawCallCount = 1;
    }

    private static void SetVertex(ref UIVertex o, float x, float y, float u, float v, Color32 c)
    {
        o.position = new Vector3(x, y, 0f);
        o.uv0 = new Vector2(u, v);
        o.color = c;
    }
}
