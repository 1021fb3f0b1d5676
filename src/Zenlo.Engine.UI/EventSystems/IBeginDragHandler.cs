namespace Zenlo.Engine.UI;

/// <summary>Receives OnBeginDrag: the pointer moved past the drag threshold.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
