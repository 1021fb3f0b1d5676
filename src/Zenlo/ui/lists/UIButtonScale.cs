using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>Shrinks its object to <see cref="scaleRate"/> of its scale while pressed (a short scale tween each way).</summary>
[Zenlo.Lua.LuaExport]
public class UIButtonScale : UIBehaviour, IPointerDownHandler, IPointerUpHandler
{
    [NonSerialized] private Vector3 m_scale = Vector3.one;
    public float scaleRate = 0.9f;

    protected override void Start() => m_scale = transform.localScale;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        TweenEngine.Kill(transform);
        transform.DOScale(m_scale * scaleRate, 0.06f);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        TweenEngine.Kill(transform);
        transform.DOScale(m_scale, 0.02f);
    }
}
