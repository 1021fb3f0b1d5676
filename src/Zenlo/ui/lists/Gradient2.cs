/*
 * Recolours a graphic's mesh by distance from each quad's top-left corner, taking six stream
 * vertices as one quad and finding its corners from their positions.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>A diagonal colour ramp per quad: <see cref="topColor"/> at the top-left corner, <see cref="bottomColor"/> at the opposite one.</summary>
[Zenlo.Lua.LuaExport]
public class Gradient2 : BaseMeshEffect
{
    public Color32 topColor = new(255, 255, 255, 255);
    public Color32 bottomColor = new(0, 0, 0, 255);
    private readonly List<UIVertex> m_Stream = new();

    public override void ModifyMesh(VertexHelper vh)
    {
        if (!IsActive()) return;
        m_Stream.Clear();
        vh.GetUIVertexStream(m_Stream);
        for (int q = 0; q + 6 <= m_Stream.Count; q += 6)
        {
            Vector3 first = m_Stream[q].position;
            float otherY = first.y, otherX = first.x;
            // The first y that differs from the first vertex's gives the other edge, which assumes
            // an upright rectangle. If none differs, the quad has no height.
            for (int i = q + 1; i < q + 6; i++) if (m_Stream[i].position.y != first.y) { otherY = m_Stream[i].position.y; break; }
            for (int i = q + 1; i < q + 6; i++) if (m_Stream[i].position.x != first.x) { otherX = m_Stream[i].position.x; break; }
            float lowY = MathF.Min(first.y, otherY), highY = MathF.Max(first.y, otherY);
            float lowX = MathF.Min(first.x, otherX), highX = MathF.Max(first.x, otherX);
            var topLeft = new Vector2(lowX, highY);
            float d = Vector2.Distance(topLeft, new Vector2(highX, lowY));
            for (int i = q; i < q + 6; i++)
            {
                UIVertex v = m_Stream[i];
                // In a quad 3 wide and 4 high the diagonal is 5, so the top-right corner gets 3/5
                // = 0.6 and the bottom-left 4/5 = 0.8. A zero-size quad takes topColor.
                float t = d > 0f ? Vector2.Distance(topLeft, new Vector2(v.position.x, v.position.y)) / d : 0f;
                v.color = Color32.Lerp(topColor, bottomColor, t);
                m_Stream[i] = v;
            }
        }
        vh.Clear();
        vh.AddUIVertexTriangleStream(m_Stream);
    }
}
