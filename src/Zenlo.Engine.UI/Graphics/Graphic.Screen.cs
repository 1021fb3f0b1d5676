/*
 * Keeps a second copy of the graphic's vertices in screen pixels, tinted and ready to draw,
 * together with their bounds. UpdateScreenGeometry compares the stored versions, key and colour
 * with the current ones, returns early when they match, and otherwise rebuilds the whole copy.
 * Each rebuild starts from m_Verts, not from the earlier result, so tints do not pile up.
 */
namespace Zenlo.Engine.UI;

public abstract partial class Graphic
{
    // What the screen copy was made from; any difference re-transforms or re-colours it.
    internal UIVertex[] m_ScreenVerts = Array.Empty<UIVertex>();
    private int m_ScreenTransformVersion = -1;
    private int m_ScreenMeshVersion = -1;
    private int m_ScreenUnitKey;
    private Color m_ScreenMultiplier;
    internal Rect m_ScreenBounds;

    /// <summary>Brings the screen-pixel copy of the mesh up to date; cheap when nothing changed.</summary>
    internal void UpdateScreenGeometry(in Matrix4x4 rootToScreen, int unitKey, float groupAlpha)
    {
        Color tint = canvasRenderer.GetColor();
        var multiplier = new Color(tint.r, tint.g, tint.b, tint.a * groupAlpha);
        int tv = SceneGraph.PlacementVersion(transform);
        // The matrix itself is not compared, so a changed rootToScreen takes effect only along
        // with one of these values or the colour.
        bool moved = tv != m_ScreenTransformVersion || m_MeshVersion != m_ScreenMeshVersion || unitKey != m_ScreenUnitKey;
        bool recolour = !multiplier.Equals(m_ScreenMultiplier);
        if (!moved && !recolour) return;
        m_ScreenTransformVersion = tv;
        m_ScreenMeshVersion = m_MeshVersion;
        m_ScreenUnitKey = unitKey;
        m_ScreenMultiplier = multiplier;

        // The array only grows, so entries from m_VertCount onwards may be left over from an
        // earlier mesh.
        if (m_ScreenVerts.Length < m_VertCount) m_ScreenVerts = new UIVertex[m_Verts.Length];
        Matrix4x4 m = rootToScreen * transform.localToWorldMatrix;
        bool plain = multiplier.r == 1f && multiplier.g == 1f && multiplier.b == 1f && multiplier.a == 1f;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < m_VertCount; i++)
        {
            UIVertex v = m_Verts[i];
            Vector3 p = m.MultiplyPoint3x4(v.position);
            v.position = new Vector3(p.x, p.y, 0f);
            if (!plain) v.color = Multiply(v.color, multiplier);
            m_ScreenVerts[i] = v;
            if (p.x < x0) x0 = p.x;
            if (p.y < y0) y0 = p.y;
            if (p.x > x1) x1 = p.x;
            if (p.y > y1) y1 = p.y;
        }
        // Without vertices the limits would still be inverted, hence the empty rectangle.
        m_ScreenBounds = m_VertCount == 0 ? default : Rect.MinMaxRect(x0, y0, x1, y1);
    }

    internal float ScreenAlpha => m_ScreenMultiplier.a;

    /// <summary>
    /// Adding 0.5 rounds to nearest: 255 times 0.5 gives 128. The clamp catches tints above 1: 200
    /// times 1.5 gives 255.
    /// </summary>
    private static Color32 Multiply(Color32 c, Color m) => new(
        (byte)Math.Clamp((int)(c.r * m.r + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.g * m.g + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.b * m.b + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.a * m.a + 0.5f), 0, 255));
}
