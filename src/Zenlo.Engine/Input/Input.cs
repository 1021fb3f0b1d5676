/*
 * Answers static input queries from the InputState of the current world, so game code needs no
 * reference to either. Nothing is kept here: the devices or a test write into that state, its
 * BeginFrame builds the touch list and text, and its EndFrame clears the one-frame flags, so an
 * answer holds for the running frame only.
 */
namespace Zenlo.Engine;

/// <summary>Keyboard, mouse and touch state of the current frame.</summary>
public static class Input
{
    /// <summary>
    /// Looked up again on each access, so a change of World.Current takes effect with the next
    /// query.
    /// </summary>
    private static InputState State => World.Current.Input;

    public static bool GetKey(KeyCode key) => State.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);
    public static Vector3 mousePosition => State.mousePosition;
    public static Vector2 mouseScrollDelta => State.mouseScrollDelta;
    public static int touchCount => State.touchCount;
    public static Touch GetTouch(int index) => State.GetTouch(index);
    /// <summary>
    /// Copies the list into a new array on each read; in a loop, prefer touchCount with GetTouch.
    /// </summary>
    public static Touch[] touches => State.touches.ToArray();
    public static Vector3 acceleration => State.acceleration;
    public static bool anyKey => State.anyKey;
    public static bool anyKeyDown => State.anyKeyDown;
    public static string inputString => State.inputString;
    public static bool simulateMouseWithTouches { get => State.simulateMouseWithTouches; set => State.simulateMouseWithTouches = value; }
    public static bool multiTouchEnabled { get => State.multiTouchEnabled; set => State.multiTouchEnabled = value; }
}
