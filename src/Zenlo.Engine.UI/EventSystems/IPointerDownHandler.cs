namespace Zenlo.Engine.UI;

/// <summary>Receives OnPointerDown: a press started over the object.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
