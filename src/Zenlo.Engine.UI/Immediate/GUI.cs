namespace Zenlo.Engine.UI;

/// <summary>
/// Immediate-mode controls at given rectangles, for debug windows. Call them from <see cref="IGUIClient.OnGUI"/>:
/// each call draws its control this frame and reports what the pointer did to it. Rectangles are in GUI units
/// from the top-left, mapped to screen pixels by <see cref="matrix"/> (its scale and translation).
/// </summary>
public static class GUI
{
    /// <summary>A window's contents, called with the window's id.</summary>
    public delegate void WindowFunction(int id);

    private static GUISystem S => GUISystem.Active;

    /// <summary>GUI units to screen pixels (top-left origin); only scale and translation are used.</summary>
    public static Matrix4x4 matrix { get => S.Matrix; set => S.Matrix = value; }

    /// <summary>The skin controls take their styles from; null restores the default skin.</summary>
    public static GUISkin skin { get => S.Skin; set => S.Skin = value ?? GUISkin.CreateDefault(); }

    /// <summary>Tints backgrounds and text.</summary>
    public static Color color { get => S.TintColor; set => S.TintColor = value; }
    /// <summary>Tints text only.</summary>
    public static Color contentColor { get => S.ContentColor; set => S.ContentColor = value; }
    /// <summary>Tints backgrounds only.</summary>
    public static Color backgroundColor { get => S.BackgroundColor; set => S.BackgroundColor = value; }
    /// <summary>False draws controls that do not react to the pointer.</summary>
    public static bool enabled { get => S.Enabled; set => S.Enabled = value; }
    /// <summary>The tooltip of the control under the pointer, drawn so far this frame.</summary>
    public static string tooltip { get => S.Tooltip; set => S.Tooltip = value; }

    public static void Label(Rect position, string text) => Label(position, S.Temp(text), S.Skin.label);
    public static void Label(Rect position, GUIContent content) => Label(position, content, S.Skin.label);
    public static void Label(Rect position, string text, GUIStyle style) => Label(position, S.Temp(text), style);
    public static void Label(Rect position, GUIContent content, GUIStyle style) => S.Label(position, content, style);

    public static void Box(Rect position, string text) => S.Box(position, S.Temp(text), S.Skin.box);
    public static void Box(Rect position, GUIContent content, GUIStyle style) => S.Box(position, content, style);

    /// <summary>True in the frame the pointer is released over the button after pressing it.</summary>
    public static bool Button(Rect position, string text) => S.Button(position, S.Temp(text), S.Skin.button);
    public static bool Button(Rect position, GUIContent content) => S.Button(position, content, S.Skin.button);
    public static bool Button(Rect position, string text, GUIStyle style) => S.Button(position, S.Temp(text), style);
    public static bool Button(Rect position, GUIContent content, GUIStyle style) => S.Button(position, content, style);

    /// <summary>The value, flipped in the frame the toggle is clicked.</summary>
    public static bool Toggle(Rect position, bool value, string text) => S.Toggle(position, value, S.Temp(text), S.Skin.toggle);
    public static bool Toggle(Rect position, bool value, GUIContent content) => S.Toggle(position, value, content, S.Skin.toggle);
    public static bool Toggle(Rect position, bool value, GUIContent content, GUIStyle style) => S.Toggle(position, value, content, style);

    /// <summary>A window with a title; its function draws the contents in window space. Returns the rectangle after a drag.</summary>
    public static Rect Window(int id, Rect clientRect, WindowFunction func, string text) => Window(id, clientRect, func, S.Temp(text), S.Skin.window);
    public static Rect Window(int id, Rect clientRect, WindowFunction func, GUIContent title) => Window(id, clientRect, func, title, S.Skin.window);

    public static Rect Window(int id, Rect clientRect, WindowFunction func, GUIContent title, GUIStyle style)
    {
        ArgumentNullException.ThrowIfNull(func);
        return S.Window(id, clientRect, func, title, style);
    }

    /// <summary>Inside a window function: pressing in <paramref name="position"/> and moving drags the window.</summary>
    public static void DragWindow(Rect position) => S.DragWindow(position);
    /// <summary>Makes the whole window a drag handle.</summary>
    public static void DragWindow() => S.DragWindow(new Rect(0f, 0f, 10000f, 10000f));

    /// <summary>Starts a vertical scroll view at <paramref name="position"/> over content of <paramref name="viewRect"/>'s height.</summary>
    public static Vector2 BeginScrollView(Rect position, Vector2 scrollPosition, Rect viewRect)
        => S.BeginScrollView(position, scrollPosition, viewRect.height, S.Skin.scrollView, layout: false);

    public static void EndScrollView() => S.EndScrollView(layout: false);
}
