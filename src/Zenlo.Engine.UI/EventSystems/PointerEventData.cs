namespace Zenlo.Engine.UI;

/// <summary>The state of one pointer (a finger, or the mouse) across its press, drag and release.</summary>
public class PointerEventData : BaseEventData
{
    /// <summary>Which mouse button; touches are the left button.</summary>
    public enum InputButton { Left = 0, Right = 1, Middle = 2 }

    /// <summary>What a pointer did this frame.</summary>
    public enum FramePressState { Pressed, Released, PressedAndReleased, NotChanged }

    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    /// <summary>Touches use their finger id; the mouse buttons are -1 (left), -2 (right), -3 (middle).</summary>
    public int pointerId { get; set; }
    public Vector2 position { get; set; }
    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 delta { get; set; }
    public Vector2 pressPosition { get; set; }
    public Vector2 scrollDelta { get; set; }
    public InputButton button { get; set; }
    public float clickTime { get; set; }
    public int clickCount { get; set; }
    /// <summary>Cleared by a drag handler that wants to drag from the first pixel (sliders do).</summary>
    public bool useDragThreshold { get; set; } = true;
    public bool dragging { get; set; }
    public bool eligibleForClick { get; set; }

    /// <summary>The object the pointer is over (the deepest with an enter handler path).</summary>
    public GameObject? pointerEnter { get; set; }
    /// <summary>The object that received the pointer-down (or would receive the click).</summary>
    public GameObject? pointerPress { get; set; }
    /// <summary>The object under the pointer at the press, whether or not it handles it.</summary>
    public GameObject? rawPointerPress { get; set; }
    public GameObject? lastPress { get; set; }
    /// <summary>The object being dragged; a handler may hand the drag to another object by setting it.</summary>
    public GameObject? pointerDrag { get; set; }
    /// <summary>The object that will receive the click when the press ends over it.</summary>
    public GameObject? pointerClick { get; set; }
    public RaycastResult pointerCurrentRaycast { get; set; }
    public RaycastResult pointerPressRaycast { get; set; }
    /// <summary>Objects the pointer is inside (entered and not yet exited), innermost last.</summary>
    public List<GameObject> hovered { get; } = new();

    public Camera? enterEventCamera => pointerCurrentRaycast.module?.eventCamera;
    public Camera? pressEventCamera => pointerPressRaycast.module?.eventCamera;

    public bool IsPointerMoving() => delta.sqrMagnitude > 0f;
    public bool IsScrolling() => scrollDelta.sqrMagnitude > 0f;

    public override string ToString()
        => $"pointer {pointerId} at {position} press:{pointerPress?.name} drag:{pointerDrag?.name} enter:{pointerEnter?.name} dragging:{dragging}";
}
