namespace Zenlo.Engine.UI;

/// <summary>A navigation event: the direction of the arrow keys pressed.</summary>
public class AxisEventData : BaseEventData
{
    public AxisEventData(EventSystem eventSystem) : base(eventSystem) { }

    public Vector2 moveVector { get; set; }
    public MoveDirection moveDir { get; set; }
}
