namespace Zenlo.Engine.UI;

/// <summary>Receives OnMove: a navigation key was pressed while the object is selected.</summary>
public interface IMoveHandler : IEventSystemHandler
{
    void OnMove(AxisEventData eventData);
}
