namespace Zenlo.Engine.UI;

/// <summary>Receives OnPointerUp: the press that started over the object ended.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
