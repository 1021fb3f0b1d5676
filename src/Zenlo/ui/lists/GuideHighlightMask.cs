using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// A tutorial's dimming overlay with a rectangular hole over <see cref="arrow"/>: it draws four strips around the hole
/// and blocks touches everywhere except inside it. Without an arrow it blocks everything and draws nothing.
/// </summary>
[Zenlo.Lua.LuaExport]
public class GuideHighlightMask : MaskableGraphic, ICanvasRaycastFilter
{
    public RectTransform? arrow;
    public Vector2 center = Vector2.zero;
    public Vector2 size = new(100f, 100f);
    public Vector3 center1 = Vector3.zero;
    [NonSerialized] private Action<bool>? m_onMessage;
    private readonly Vector3[] m_Corners = new Vector3[4];

    /// <summary>Called with the result of every touch test (true: blocked).</summary>
    public void OnClickCallback(Action<bool>? callback) => m_onMessage = callback;

    protected override void Update()
    {
        if (arrow is not { IsDestroyed: false } a) return;
        Vector2 p = a.anchoredPosition, s = a.rect.size;
        if ((p - center).sqrMagnitude < 1e-10f && (s - size).sqrMagnitude < 1e-10f) return;
        center = p;
        size = s;
        SetVerticesDirty();
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        if (arrow is not { IsDestroyed: false } a) return;
        Rect r = rectTransform.rect;
        Rect hole = HoleRect(a);
        float ol = r.xMin, orr = r.xMax, ob = r.yMin, ot = r.yMax;
        float il = hole.xMin, ir = hole.xMax, ib = hole.yMin, it = hole.yMax;
        Color32 c = color;
        vh.AddQuad(new Vector2(ol, ob), new Vector2(il, ot), c, Vector2.zero, Vector2.zero);
        vh.AddQuad(new Vector2(il, it), new Vector2(ir, ot), c, Vector2.zero, Vector2.zero);
        vh.AddQuad(new Vector2(ir, ob), new Vector2(orr, ot), c, Vector2.zero, Vector2.zero);
        vh.AddQuad(new Vector2(il, ob), new Vector2(ir, ib), c, Vector2.zero, Vector2.zero);
    }

    /// <summary>The arrow's bounds in this graphic's space.</summary>
    private Rect HoleRect(RectTransform a)
    {
        a.GetWorldCorners(m_Corners);
        Matrix4x4 toLocal = rectTransform.worldToLocalMatrix;
        Vector3 min = toLocal.MultiplyPoint3x4(m_Corners[0]), max = min;
        for (int i = 1; i < 4; i++)
        {
            Vector3 p = toLocal.MultiplyPoint3x4(m_Corners[i]);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return Rect.MinMaxRect(min.x, min.y, max.x, max.y);
    }

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera)
    {
        bool hit = arrow is not { IsDestroyed: false } a || !RectTransformUtility.RectangleContainsScreenPoint(a, screenPoint, eventCamera);
        m_onMessage?.Invoke(hit);
        return hit;
    }
}
