namespace Zenlo.Engine.UI;

/// <summary>Receives OnInitializePotentialDrag: a press found a drag handler; before the drag threshold is passed.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
