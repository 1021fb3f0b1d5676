/*
 * Gives each event of an event trigger a callback that scripts can set without adding a trigger
 * entry. There is no registration step: each override reads its public field when the event
 * arrives, so a callback may be set, replaced or cleared between events. One left null is skipped,
 * and the component then acts as a plain trigger for that event.
 */
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>An event trigger whose 17 events also call a script-assignable callback each, after the trigger's own entries.</summary>
[Zenlo.Lua.LuaExport]
public class EventTriggerListener : EventTrigger
{
    /// <summary>
    /// Plain delegate fields: assigning replaces the handlers set before, while += adds one. onDrog
    /// is the callback that OnDrop invokes, so drops are handled under that spelling.
    /// </summary>
    public Action<PointerEventData>? onBeginDrag, onDrag, onDrog, onEndDrag, onInitializePotentialDrag, onPointerClick,
        onPointerDown, onPointerEnter, onPointerExit, onPointerUp, onScroll;
    public Action<AxisEventData>? onMove;
    /// <summary>
    /// These receive only the base event data; handlers that need pointer or axis data belong to
    /// the fields above.
    /// </summary>
    public Action<BaseEventData>? onCancel, onDeselect, onSelect, onSubmit, onUpdateSelected;

    /// <summary>
    /// The base call is what runs the trigger's own entries, so dropping it from an override would
    /// silence them. If it throws, the callback is not reached.
    /// </summary>
    public override void OnBeginDrag(PointerEventData eventData) { base.OnBeginDrag(eventData); onBeginDrag?.Invoke(eventData); }
    public override void OnDrag(PointerEventData eventData) { base.OnDrag(eventData); onDrag?.Invoke(eventData); }
    public override void OnDrop(PointerEventData eventData) { base.OnDrop(eventData); onDrog?.Invoke(eventData); }
    public override void OnEndDrag(PointerEventData eventData) { base.OnEndDrag(eventData); onEndDrag?.Invoke(eventData); }
    public override void OnInitializePotentialDrag(PointerEventData eventData) { base.OnInitializePotentialDrag(eventData); onInitializePotentialDrag?.Invoke(eventData); }
    public override void OnPointerClick(PointerEventData eventData) { base.OnPointerClick(eventData); onPointerClick?.Invoke(eventData); }
    public override void OnPointerDown(PointerEventData eventData) { base.OnPointerDown(eventData); onPointerDown?.Invoke(eventData); }
    public override void OnPointerEnter(PointerEventData eventData) { base.OnPointerEnter(eventData); onPointerEnter?.Invoke(eventData); }
    public override void OnPointerExit(PointerEventData eventData) { base.OnPointerExit(eventData); onPointerExit?.Invoke(eventData); }
    public override void OnPointerUp(PointerEventData eventData) { base.OnPointerUp(eventData); onPointerUp?.Invoke(eventData); }
    public override void OnScroll(PointerEventData eventData) { base.OnScroll(eventData); onScroll?.Invoke(eventData); }
    public override void OnMove(AxisEventData eventData) { base.OnMove(eventData); onMove?.Invoke(eventData); }
    public override void OnCancel(BaseEventData eventData) { base.OnCancel(eventData); onCancel?.Invoke(eventData); }
    public override void OnDeselect(BaseEventData eventData) { base.OnDeselect(eventData); onDeselect?.Invoke(eventData); }
    public override void OnSelect(BaseEventData eventData) { base.OnSelect(eventData); onSelect?.Invoke(eventData); }
    public override void OnSubmit(BaseEventData eventData) { base.OnSubmit(eventData); onSubmit?.Invoke(eventData); }
    public override void OnUpdateSelected(BaseEventData eventData) { base.OnUpdateSelected(eventData); onUpdateSelected?.Invoke(eventData); }
}
