/*
 * Turns each UI event callback into one string in Log, so that a test can compare the exact order
 * of events. The handlers go through Add, which puts the object's name in front and so keeps
 * several recorders apart. As it implements the drag interfaces too, an object carrying it can
 * receive drags as well as clicks.
 */
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

/// <summary>Records every pointer and selection event it receives, as "name:event".</summary>
internal sealed class EventRecorder : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler,
    ISelectHandler, IDeselectHandler
{
    /// <summary>
    /// Settable so that two recorders can write to one list, which shows their events in a common
    /// order.
    /// </summary>
    public List<string> Log { get; set; } = new();
    public bool HandleDrag { get; set; } = true;

    private void Add(string e) => Log.Add(name + ":" + e);

    public void OnPointerEnter(PointerEventData d) => Add("enter");
    public void OnPointerExit(PointerEventData d) => Add("exit");
    public void OnPointerDown(PointerEventData d) => Add("down");
    public void OnPointerUp(PointerEventData d) => Add("up");
    /// <summary>
    /// The count is appended from the second click on: a single click logs "click", a double click
    /// "click2".
    /// </summary>
    public void OnPointerClick(PointerEventData d) => Add("click" + (d.clickCount > 1 ? d.clickCount.ToString() : ""));
    public void OnInitializePotentialDrag(PointerEventData d) => Add("init");
    public void OnBeginDrag(PointerEventData d) => Add("begin");
    public void OnDrag(PointerEventData d) => Add("drag");
    public void OnEndDrag(PointerEventData d) => Add("end");
    public void OnDrop(PointerEventData d) => Add("drop");
    public void OnScroll(PointerEventData d) => Add("scroll");
    public void OnSelect(BaseEventData d) => Add("select");
    public void OnDeselect(BaseEventData d) => Add("deselect");
}
