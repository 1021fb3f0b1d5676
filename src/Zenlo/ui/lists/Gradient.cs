/*
 * Recolours a graphic's mesh by height, treating each six vertices of the triangle stream as one
 * quad, so every quad spans the full ramp on its own.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>A vertical colour ramp per quad: bottom edge <see cref="bottomColor"/>, top edge <see cref="topColor"/>.</summary>
[Zenlo.Lua.LuaExport]
public class Gradient : BaseMeshEffect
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
            float minY = float.MaxValue, maxY = float.MinValue;
            for (int i = q; i < q + 6; i++)
            {
                minY = MathF.Min(minY, m_Stream[i].position.y);
                maxY = MathF.Max(maxY, m_Stream[i].position.y);
            }
            float h = maxY - minY;
            for (int i = q; i < q + 6; i++)
            {
                UIVertex v = m_Stream[i];
                // With a bottom edge at 10 and a top edge at 30, y = 10 gives 0 (bottomColor) and
                // y = 30 gives 1 (topColor). A quad without height takes bottomColor.
                v.color = Color32.Lerp(bottomColor, topColor, h > 0f ? (v.position.y - minY) / h : 0f);
                m_Stream[i] = v;
            }
        }
        vh.Clear();
        vh.AddUIVertexTriangleStream(m_Stream);
    }
}
