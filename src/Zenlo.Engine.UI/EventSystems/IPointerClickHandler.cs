namespace Zenlo.Engine.UI;

/// <summary>Receives OnPointerClick: a press and release over the same object.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
