namespace Zenlo.Engine.UI;

/// <summary>
/// Clips the maskable graphics under this object to its rectangle (a scissor rectangle on screen) and keeps
/// raycasts outside it from hitting them. Nested masks intersect.
/// </summary>
public class RectMask2D : UIBehaviour, ICanvasRaycastFilter
{
    private static readonly Vector3[] s_Corners = new Vector3[4];

    [SerializeField] private Vector4 m_Padding;

    /// <summary>Insets of the clip rectangle from this rectangle's edges: left, bottom, right, top.</summary>
    public Vector4 padding { get => m_Padding; set => m_Padding = value; }

    public RectTransform rectTransform => this.Rect();

    /// <summary>The rectangle in the root canvas's space.</summary>
    public Rect canvasRect
    {
        get
        {
            Canvas? c = Canvas.FindEnabledCanvas(transform);
            return c is null ? rectTransform.rect : ScreenClip(c.rootCanvas.transform.worldToLocalMatrix);
        }
    }

    public virtual bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera)
        => !isActiveAndEnabled || RectTransformUtility.RectangleContainsScreenPoint(rectTransform, screenPoint, eventCamera, m_Padding);

    /// <summary>The clip rectangle on screen, given the mapping from world space to screen pixels.</summary>
    internal Rect ScreenClip(in Matrix4x4 worldToScreen)
    {
        RectTransform rt = rectTransform;
        Rect r = rt.rect;
        s_Corners[0] = new Vector3(r.xMin + m_Padding.x, r.yMin + m_Padding.y, 0f);
        s_Corners[1] = new Vector3(r.xMax - m_Padding.z, r.yMax - m_Padding.w, 0f);
        s_Corners[2] = new Vector3(r.xMin + m_Padding.x, r.yMax - m_Padding.w, 0f);
        s_Corners[3] = new Vector3(r.xMax - m_Padding.z, r.yMin + m_Padding.y, 0f);
        Matrix4x4 m = worldToScreen * rt.localToWorldMatrix;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            Vector3 p = m.MultiplyPoint3x4(s_Corners[i]);
            x0 = MathF.Min(x0, p.x); y0 = MathF.Min(y0, p.y);
            x1 = MathF.Max(x1, p.x); y1 = MathF.Max(y1, p.y);
        }
        return Rect.MinMaxRect(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }
}
