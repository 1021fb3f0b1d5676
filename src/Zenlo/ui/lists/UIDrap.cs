/*
 * Passes begin, move and end of a drag on this object to one assignable callback each, together
 * with the object's rectangle. Scripts register through BeginDragCall, DragCall and EndDragCall,
 * and the engine's drag handlers then log the step and call whatever is registered.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>Hands the drags on its object to three script callbacks with the object's rectangle, logging each step.</summary>
[Zenlo.Lua.LuaExport]
public class UIDrap : UIBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RectTransform? rectTransform;
    /// <summary>
    /// One slot per step: registering again replaces the earlier callback, and null turns that step
    /// off.
    /// </summary>
    private Action<PointerEventData, RectTransform>? m_beginDragCall, m_dragCall, m_endDragCall;

    protected override void Awake()
    {
        // Awake empties the slots, so callbacks have to be registered after it has run.
        m_beginDragCall = m_dragCall = m_endDragCall = null;
        rectTransform = transform as RectTransform;
    }

    public void BeginDragCall(Action<PointerEventData, RectTransform>? call)
    {
        Log.Info(call?.ToString() ?? "null");
        m_beginDragCall = call;
    }

    public void DragCall(Action<PointerEventData, RectTransform>? call)
    {
        Log.Info("DragCall");
        m_dragCall = call;
    }

    public void EndDragCall(Action<PointerEventData, RectTransform>? call)
    {
        Log.Info("EndDragCall");
        m_endDragCall = call;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        Log.Info("start drag");
        if (m_beginDragCall is null) return;
        Log.Info("start drag call!!!!!!");
        m_beginDragCall(eventData, rectTransform!);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        Log.Info("do drag");
        m_dragCall?.Invoke(eventData, rectTransform!);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        Log.Info("end drag");
        m_endDragCall?.Invoke(eventData, rectTransform!);
    }
}
