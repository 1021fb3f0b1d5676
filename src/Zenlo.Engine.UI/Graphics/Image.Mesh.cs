/*
 * Builds the image's mesh in the rectangle's local space each time Graphic rebuilds dirty
 * vertices. OnPopulateMesh picks a generator by type, which appends quads or a triangle fan to the
 * given VertexHelper. Texture coordinates come from the sprite's uvRect, read as left, bottom,
 * right, top. The generators use activeSprite without a null check, so they must run only after
 * OnPopulateMesh has found a live sprite. Tiled images borrow the sliced generator for their
 * frame, and radial fills clip a sector to the rectangle.
 */
namespace Zenlo.Engine.UI;

public partial class Image
{
    /// <summary>
    /// Scratch outline for GenerateRadial, reused between rebuilds. It is created at first use
    /// because an initialiser on a thread-static field runs on one thread only.
    /// </summary>
    [ThreadStatic] private static List<Vector2>? s_Polygon;

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        if (activeSprite is null)
        {
            base.OnPopulateMesh(vh);
            return;
        }
        switch (m_Type)
        {
            // Without borders there is nothing to slice, so such a sprite falls through to
            // GenerateSimple, which also honours preserveAspect.
            case Type.Sliced when hasBorder: GenerateSliced(vh); break;
            case Type.Tiled: GenerateTiled(vh); break;
            case Type.Filled: GenerateFilled(vh); break;
            default: GenerateSimple(vh); break;
        }
    }

    /// <summary>The area the sprite is drawn in: the rectangle, or the sprite's aspect fitted into it around the pivot.</summary>
    private Rect DrawingRect(bool keepAspect)
    {
        Rect r = GetPixelAdjustedRect();
        if (!keepAspect || activeSprite is not { } s || s.rect.width <= 0f || s.rect.height <= 0f || r.height <= 0f) return r;
        float spriteRatio = s.rect.width / s.rect.height, rectRatio = r.width / r.height;
        Vector2 pivot = rectTransform.pivot;
        // The sprite is relatively wider, so width limits it and the pivot splits the spare
        // height. A 200x100 sprite in a 100x100 rectangle gets height 50 and, with pivot.y 0.5,
        // moves up by 25.
        if (spriteRatio > rectRatio)
        {
            float old = r.height;
            r.height = r.width / spriteRatio;
            r.y += (old - r.height) * pivot.y;
        }
        else
        {
            float old = r.width;
            r.width = r.height * spriteRatio;
            r.x += (old - r.width) * pivot.x;
        }
        return r;
    }

    private void GenerateSimple(VertexHelper vh)
    {
        Rect r = DrawingRect(m_PreserveAspect);
        Vector4 uv = activeSprite!.uvRect;
        vh.AddQuad(r.min, r.max, color, new Vector2(uv.x, uv.y), new Vector2(uv.z, uv.w));
    }

    /// <summary>Border sizes in canvas units, shrunk together when the rectangle is smaller than both borders.</summary>
    private Vector4 AdjustedBorders(Rect r)
    {
        Vector4 b = activeSprite!.border / multipliedPixelsPerUnit;
        float w = b.x + b.z, h = b.y + b.w;
        // Both borders of an axis shrink by one factor so that they meet without overlapping: 30
        // and 30 in a width of 40 become 20 and 20.
        if (w > r.width && w > 0f) { float k = r.width / w; b.x *= k; b.z *= k; }
        if (h > r.height && h > 0f) { float k = r.height / h; b.y *= k; b.w *= k; }
        return b;
    }

    private void GenerateSliced(VertexHelper vh)
    {
        Sprite s = activeSprite!;
        Rect r = GetPixelAdjustedRect();
        Vector4 outer = s.uvRect;
        Texture2D tex = s.texture;
        // The texture borders keep their full size even when AdjustedBorders shrinks the drawn
        // ones, so corners are squeezed rather than cropped.
        var inner = new Vector4(
            outer.x + s.border.x / tex.width, outer.y + s.border.y / tex.height,
            outer.z - s.border.z / tex.width, outer.w - s.border.w / tex.height);
        Vector4 b = AdjustedBorders(r);
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + b.x, r.xMax - b.z, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + b.y, r.yMax - b.w, r.yMax };
        Span<float> us = stackalloc float[] { outer.x, inner.x, inner.z, outer.z };
        Span<float> vs = stackalloc float[] { outer.y, inner.y, inner.w, outer.w };
        Color32 c = color;
        for (int x = 0; x < 3; x++)
            for (int y = 0; y < 3; y++)
            {
                if (!m_FillCenter && x == 1 && y == 1) continue;
                if (xs[x + 1] - xs[x] <= 0f || ys[y + 1] - ys[y] <= 0f) continue;
                vh.AddQuad(new Vector2(xs[x], ys[y]), new Vector2(xs[x + 1], ys[y + 1]), c, new Vector2(us[x], vs[y]), new Vector2(us[x + 1], vs[y + 1]));
            }
    }

    /// <summary>Repeats the sprite (its centre when it has borders, framed by sliced borders) across the rectangle.</summary>
    private void GenerateTiled(VertexHelper vh)
    {
        Sprite s = activeSprite!;
        Rect r = GetPixelAdjustedRect();
        Vector4 outer = s.uvRect;
        Texture2D tex = s.texture;
        var inner = new Vector4(
            outer.x + s.border.x / tex.width, outer.y + s.border.y / tex.height,
            outer.z - s.border.z / tex.width, outer.w - s.border.w / tex.height);
        Vector4 b = hasBorder ? AdjustedBorders(r) : Vector4.zero;
        float ppu = multipliedPixelsPerUnit;
        float tileW = (s.rect.width - s.border.x - s.border.z) / ppu, tileH = (s.rect.height - s.border.y - s.border.w) / ppu;
        Color32 c = color;
        if (hasBorder)
        {
            // Frame as in a sliced image, without its centre.
            bool fill = m_FillCenter;
            // The field is switched directly because the property's setter would mark the vertices
            // dirty during this rebuild. It holds the image's own setting, so it is put back
            // afterwards.
            m_FillCenter = false;
            GenerateSliced(vh);
            m_FillCenter = fill;
            if (!fill) return;
        }
        float x0 = r.xMin + b.x, x1 = r.xMax - b.z, y0 = r.yMin + b.y, y1 = r.yMax - b.w;
        // Borders that use up the sprite leave a tile without size, which would divide by zero
        // below and keep the loops from advancing.
        if (tileW <= 0f || tileH <= 0f || x1 <= x0 || y1 <= y0) return;
        // Guard against a tiny sprite in a huge rectangle producing millions of quads.
        long tiles = (long)MathF.Ceiling((x1 - x0) / tileW) * (long)MathF.Ceiling((y1 - y0) / tileH);
        if (tiles > 16000)
        {
            // Scaling both sides by the square root cuts the count by the whole factor: 64000
            // tiles give k = 2, leaving about a quarter as many.
            float k = MathF.Sqrt(tiles / 16000f);
            tileW *= k;
            tileH *= k;
        }
        for (float y = y0; y < y1; y += tileH)
        {
            float yt = MathF.Min(y + tileH, y1);
            // A row cut off by the top edge samples a proportionally shorter range, so the pattern
            // is cropped, not squashed. Columns work alike: tiles of 100 across 250 end with one
            // 50 wide that samples half the u range.
            float vMax = inner.y + (inner.w - inner.y) * (yt - y) / tileH;
            for (float x = x0; x < x1; x += tileW)
            {
                float xt = MathF.Min(x + tileW, x1);
                float uMax = inner.x + (inner.z - inner.x) * (xt - x) / tileW;
                vh.AddQuad(new Vector2(x, y), new Vector2(xt, yt), c, new Vector2(inner.x, inner.y), new Vector2(uMax, vMax));
            }
        }
    }

    private void GenerateFilled(VertexHelper vh)
    {
        if (m_FillAmount <= 0f) return;
        Rect r = DrawingRect(m_PreserveAspect);
        Vector4 uv = activeSprite!.uvRect;
        Color32 c = color;
        switch (m_FillMethod)
        {
            case FillMethod.Horizontal:
            case FillMethod.Vertical:
            {
                int axis = m_FillMethod == FillMethod.Horizontal ? 0 : 1;
                bool fromEnd = m_FillOrigin == 1;
                Vector2 min = r.min, max = r.max;
                var uvMin = new Vector2(uv.x, uv.y);
                var uvMax = new Vector2(uv.z, uv.w);
                float size = r.size[axis] * m_FillAmount, uvSize = (uvMax[axis] - uvMin[axis]) * m_FillAmount;
                // Position and texture range shrink together, so the sprite is revealed rather
                // than squeezed. An amount of 0.25 from the right keeps the last 50 units of a
                // width of 200 and the last quarter of the u range.
                if (fromEnd) { min[axis] = max[axis] - size; uvMin[axis] = uvMax[axis] - uvSize; }
                else { max[axis] = min[axis] + size; uvMax[axis] = uvMin[axis] + uvSize; }
                vh.AddQuad(min, max, c, uvMin, uvMax);
                break;
            }
            default:
                GenerateRadial(vh, r, uv, c);
                break;
        }
    }

    /// <summary>A sector of the rectangle as a triangle fan from its centre point (centre, edge middle or corner).</summary>
    private void GenerateRadial(VertexHelper vh, Rect r, Vector4 uv, Color32 c)
    {
        float sweep, inward, start;
        Vector2 center;
        // The mask keeps the origin within 0 to 3, so the last arm of each switch stands for 3
        // alone.
        int o = m_FillOrigin & 3;
        switch (m_FillMethod)
        {
            case FillMethod.Radial90:
            {
                // Bottom-left, top-left, top-right, bottom-right.
                center = o switch { 0 => r.min, 1 => new Vector2(r.xMin, r.yMax), 2 => r.max, _ => new Vector2(r.xMax, r.yMin) };
                // Degrees run counter-clockwise from the positive x axis, and inward points from
                // the corner into the rectangle. From the bottom-left, a clockwise fill starts at
                // 45 + 45 = 90, straight up, and reaches 0 when full.
                inward = o switch { 0 => 45f, 1 => -45f, 2 => -135f, _ => 135f };
                sweep = 90f;
                start = m_FillClockwise ? inward + 45f : inward - 45f;
                break;
            }
            case FillMethod.Radial180:
            {
                // Bottom, left, top, right edge.
                center = o switch
                {
                    0 => new Vector2(r.center.x, r.yMin), 1 => new Vector2(r.xMin, r.center.y),
                    2 => new Vector2(r.center.x, r.yMax), _ => new Vector2(r.xMax, r.center.y),
                };
                inward = o switch { 0 => 90f, 1 => 0f, 2 => -90f, _ => 180f };
                sweep = 180f;
                start = m_FillClockwise ? inward + 90f : inward - 90f;
                break;
            }
            default:
            {
                center = r.center;
                start = o switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
                sweep = 360f;
                break;
            }
        }
        float sign = m_FillClockwise ? -1f : 1f;
        float amount = sweep * m_FillAmount;
        if (m_FillAmount >= 1f && m_FillMethod == FillMethod.Radial360)
        {
            vh.AddQuad(r.min, r.max, c, new Vector2(uv.x, uv.y), new Vector2(uv.z, uv.w));
            return;
        }
        List<Vector2> poly = s_Polygon ??= new List<Vector2>();
        poly.Clear();
        poly.Add(EdgePoint(r, center, start));
        Span<Vector2> corners = stackalloc Vector2[] { r.min, new Vector2(r.xMin, r.yMax), r.max, new Vector2(r.xMax, r.yMin) };
        Span<float> rel = stackalloc float[4];
        int n = 0;
        Span<int> order = stackalloc int[4];
        for (int i = 0; i < 4; i++)
        {
            Vector2 d = corners[i] - center;
            // With Radial90 the centre is itself a corner, which has no direction to measure.
            if (d.sqrMagnitude < 1e-8f) continue;
            float a = MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg;
            // Degrees travelled from the start in the sweep's direction; 360 is added because %
            // keeps the sign. For a square filled by Radial360, clockwise from the bottom to 180
            // degrees, the bottom-left corner at -135 gives 45, the top-left at 135 gives 135, and
            // the top-right at 45 gives 225 and is left out.
            float k = ((a - start) * sign % 360f + 360f) % 360f;
            // Corners at either end of the sweep are dropped because EdgePoint already supplies
            // those two outline points.
            if (k <= 1e-4f || k >= amount - 1e-4f) continue;
            rel[n] = k;
            order[n] = i;
            n++;
        }
        // Corners in sweep order (at most four: a small insertion sort).
        for (int i = 1; i < n; i++)
            for (int j = i; j > 0 && rel[j] < rel[j - 1]; j--)
            {
                (rel[j], rel[j - 1]) = (rel[j - 1], rel[j]);
                (order[j], order[j - 1]) = (order[j - 1], order[j]);
            }
        for (int i = 0; i < n; i++) poly.Add(corners[order[i]]);
        poly.Add(EdgePoint(r, center, start + sign * amount));

        int baseIndex = vh.currentVertCount;
        vh.AddVert(center, c, UvAt(r, uv, center));
        foreach (Vector2 p in poly) vh.AddVert(p, c, UvAt(r, uv, p));
        for (int i = 0; i + 1 < poly.Count; i++)
        {
            // Wind every triangle the same way whichever way the sector runs.
            if (sign < 0f) vh.AddTriangle(baseIndex, baseIndex + 1 + i, baseIndex + 2 + i);
            else vh.AddTriangle(baseIndex, baseIndex + 2 + i, baseIndex + 1 + i);
        }
    }

    /// <summary>
    /// Casts a ray from the centre and returns where it leaves the rectangle: the nearer of the
    /// vertical and horizontal sides it faces. A direction component near zero is skipped, as
    /// dividing by it would be meaningless, and the final clamp removes rounding drift.
    /// </summary>
    private static Vector2 EdgePoint(Rect r, Vector2 center, float angleDegrees)
    {
        float a = angleDegrees * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        float t = float.MaxValue;
        if (d.x > 1e-6f) t = MathF.Min(t, (r.xMax - center.x) / d.x);
        else if (d.x < -1e-6f) t = MathF.Min(t, (r.xMin - center.x) / d.x);
        if (d.y > 1e-6f) t = MathF.Min(t, (r.yMax - center.y) / d.y);
        else if (d.y < -1e-6f) t = MathF.Min(t, (r.yMin - center.y) / d.y);
        if (t == float.MaxValue || t < 0f) t = 0f;
        Vector2 p = center + d * t;
        return new Vector2(Mathf.Clamp(p.x, r.xMin, r.xMax), Mathf.Clamp(p.y, r.yMin, r.yMax));
    }

    /// <summary>
    /// Maps a point by its relative place in the rectangle, so a fan samples the sprite just as a
    /// full quad would. A side without length maps to 0 instead of dividing by zero.
    /// </summary>
    private static Vector2 UvAt(Rect r, Vector4 uv, Vector2 p)
    {
        float nx = r.width > 0f ? (p.x - r.xMin) / r.width : 0f, ny = r.height > 0f ? (p.y - r.yMin) / r.height : 0f;
        return new Vector2(Mathf.LerpUnclamped(uv.x, uv.z, nx), Mathf.LerpUnclamped(uv.y, uv.w, ny));
    }
}
