namespace Zenlo.Engine.UI;

/// <summary>Receives OnSubmit: the submit key was pressed while the object is selected.</summary>
public interface ISubmitHandler : IEventSystemHandler
{
    void OnSubmit(BaseEventData eventData);
}
