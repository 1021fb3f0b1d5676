namespace Zenlo.Engine.UI;

/// <summary>Receives OnUpdateSelected: every frame while the object is selected.</summary>
public interface IUpdateSelectedHandler : IEventSystemHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
