/*
 * Re-sends the pointer events this object receives to the other objects under the pointer. Each
 * handler hands its event and the matching execute function to one shared method, which raycasts
 * with that event and runs the function on the hits. The remaining hits all get the event, not
 * just the topmost.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>Passes the pointer events of a guide overlay through to the UI underneath it.</summary>
[Zenlo.Lua.LuaExport]
public class GuidePostEvent : UIBehaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private readonly List<RaycastResult> m_Hits = new();

    public virtual void OnPointerClick(PointerEventData eventData) => Pass("OnPointerClick", eventData, ExecuteEvents.pointerClickHandler);
    public virtual void OnPointerDown(PointerEventData eventData) => Pass("OnPointerDown", eventData, ExecuteEvents.pointerDownHandler);
    public virtual void OnPointerUp(PointerEventData eventData) => Pass("OnPointerUp", eventData, ExecuteEvents.pointerUpHandler);
    public virtual void OnPointerEnter(PointerEventData eventData) => Pass("OnPointerEnter", eventData, ExecuteEvents.pointerEnterHandler);
    public virtual void OnPointerExit(PointerEventData eventData) => Pass("OnPointerExit", eventData, ExecuteEvents.pointerExitHandler);

    private void Pass<T>(string name, PointerEventData eventData, ExecuteEvents.EventFunction<T> function) where T : class, IEventSystemHandler
    {
        Log.Info(name);
        // Without a current event system there is nothing to raycast with, so the event ends here,
        // already logged.
        if (EventSystem.current is not { } es) return;
        m_Hits.Clear();
        es.RaycastAll(eventData, m_Hits);
        GameObject? current = eventData.pointerCurrentRaycast.gameObject;
        // Iterate a copy: a handler may raycast again through another guide.
        RaycastResult[] hits = m_Hits.ToArray();
        foreach (RaycastResult hit in hits)
        {
            // Leaves out the object the event already reported and this one; dispatching to itself
            // would enter the same handler again without end.
            if (hit.gameObject is not { } go || ReferenceEquals(go, current) || ReferenceEquals(go, gameObject)) continue;
            ExecuteEvents.Execute(go, eventData, function);
        }
    }
}
