namespace Zenlo.Engine.UI;

/// <summary>Receives OnCancel: the cancel key was pressed while the object is selected.</summary>
public interface ICancelHandler : IEventSystemHandler
{
    void OnCancel(BaseEventData eventData);
}
