namespace Zenlo.Engine.UI;

/// <summary>Receives OnDrag: the pointer moved during a drag.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
