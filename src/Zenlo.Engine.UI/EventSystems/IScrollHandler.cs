namespace Zenlo.Engine.UI;

/// <summary>Receives OnScroll: the scroll wheel moved over the object.</summary>
public interface IScrollHandler : IEventSystemHandler
{
    void OnScroll(PointerEventData eventData);
}
