namespace Zenlo.Engine.UI;

/// <summary>Receives OnPointerExit: the pointer left the object and its children.</summary>
public interface IPointerExitHandler : IEventSystemHandler
{
    void OnPointerExit(PointerEventData eventData);
}
