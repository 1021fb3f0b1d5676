namespace Zenlo.Engine.UI;

/// <summary>Receives OnDeselect: the object stopped being the selected object.</summary>
public interface IDeselectHandler : IEventSystemHandler
{
    void OnDeselect(BaseEventData eventData);
}
