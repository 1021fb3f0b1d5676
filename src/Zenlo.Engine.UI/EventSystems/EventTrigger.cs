/*
 * Lets callbacks be attached to UI events without writing a handler class. ExecuteEvents finds
 * this component through the handler interfaces, each On method passes its event type to Execute,
 * and that invokes the matching entries in list order. Because the component implements all these
 * interfaces, it counts as a handler even for types without an entry, so an event that bubbles
 * through ExecuteHierarchy stops at this object while the component is enabled.
 */
namespace Zenlo.Engine.UI;

/// <summary>Receives every event and forwards each to the callbacks of its entries for that event type.</summary>
public class EventTrigger : UIBehaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler,
    IUpdateSelectedHandler, ISelectHandler, IDeselectHandler, IMoveHandler, ISubmitHandler, ICancelHandler
{
    /// <summary>One event type and its callbacks.</summary>
    [Serializable]
    public class Entry
    {
        /// <summary>
        /// An entry whose type is left unset answers clicks.
        /// </summary>
        public EventTriggerType eventID = EventTriggerType.PointerClick;
        public UIEvent<BaseEventData> callback = new();
    }

    private List<Entry> m_Delegates = new();

    /// <summary>The entries; several may share an event type.</summary>
    public List<Entry> triggers { get => m_Delegates; set => m_Delegates = value ?? new List<Entry>(); }

    /// <summary>Adds a callback for one event type.</summary>
    public void AddListener(EventTriggerType type, Action<BaseEventData> callback)
    {
        // Each call appends its own entry, even for a type already listed. A null callback throws
        // before the entry is added, leaving the list unchanged.
        var entry = new Entry { eventID = type };
        entry.callback.AddListener(callback);
        m_Delegates.Add(entry);
    }

    private void Execute(EventTriggerType id, BaseEventData eventData)
    {
        // The count is read again on each turn, so a matching entry that a callback appends here
        // still runs in the same pass, unlike a listener added to an entry's own event.
        for (int i = 0; i < m_Delegates.Count; i++)
            if (m_Delegates[i].eventID == id) m_Delegates[i].callback.Invoke(eventData);
    }

    /// <summary>
    /// Callbacks get the data typed as BaseEventData and must cast to PointerEventData to read
    /// pointer fields. An override that skips the base call silences the entries of that type.
    /// </summary>
    public virtual void OnPointerEnter(PointerEventData eventData) => Execute(EventTriggerType.PointerEnter, eventData);
    public virtual void OnPointerExit(PointerEventData eventData) => Execute(EventTriggerType.PointerExit, eventData);
    public virtual void OnDrag(PointerEventData eventData) => Execute(EventTriggerType.Drag, eventData);
    public virtual void OnDrop(PointerEventData eventData) => Execute(EventTriggerType.Drop, eventData);
    public virtual void OnPointerDown(PointerEventData eventData) => Execute(EventTriggerType.PointerDown, eventData);
    public virtual void OnPointerUp(PointerEventData eventData) => Execute(EventTriggerType.PointerUp, eventData);
    public virtual void OnPointerClick(PointerEventData eventData) => Execute(EventTriggerType.PointerClick, eventData);
    public virtual void OnSelect(BaseEventData eventData) => Execute(EventTriggerType.Select, eventData);
    public virtual void OnDeselect(BaseEventData eventData) => Execute(EventTriggerType.Deselect, eventData);
    public virtual void OnScroll(PointerEventData eventData) => Execute(EventTriggerType.Scroll, eventData);
    /// <summary>
    /// Here the object behind the base type is an AxisEventData, which carries moveDir and
    /// moveVector.
    /// </summary>
    public virtual void OnMove(AxisEventData eventData) => Execute(EventTriggerType.Move, eventData);
    public virtual void OnUpdateSelected(BaseEventData eventData) => Execute(EventTriggerType.UpdateSelected, eventData);
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => Execute(EventTriggerType.InitializePotentialDrag, eventData);
    public virtual void OnBeginDrag(PointerEventData eventData) => Execute(EventTriggerType.BeginDrag, eventData);
    public virtual void OnEndDrag(PointerEventData eventData) => Execute(EventTriggerType.EndDrag, eventData);
    public virtual void OnSubmit(BaseEventData eventData) => Execute(EventTriggerType.Submit, eventData);
    public virtual void OnCancel(BaseEventData eventData) => Execute(EventTriggerType.Cancel, eventData);
}
