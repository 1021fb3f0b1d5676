using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>Sizes a scroll list's content: stretched over the scroll view, pivot at its start corner, the list's content size.</summary>
[Zenlo.Lua.LuaExport]
public class ScrollListDriver : TransformDriver
{
    private ScrollList? m_List;

    public override void OnChange()
    {
        m_List ??= GetComponent<ScrollList>();
        RectTransform rt = this.Rect();
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.localScale = Vector3.one;
        if (m_List is not { IsDestroyed: false } list) return;
        Vector2 size = list.ContentSize;
        if (size.x == 0f || size.y == 0f) return;
        rt.pivot = list.rowsFirst ? new Vector2(0f, 1f) : new Vector2(0f, 0f);
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, size.x);
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, size.y);
    }

    /// <summary>Applies the list's content size now.</summary>
    public void ApplyNow() => Apply();
}
