/*
 * Places controls without caller-supplied rectangles: each one asks the active GUISystem for a
 * rectangle sized from its content, style and options, then draws and interacts there. Shorter
 * overloads fill in the skin's style or wrap a string, and forward to the form taking GUIContent
 * and GUIStyle. Nothing is stored here; groups, scroll views and the shared text content live in
 * GUISystem. Begin and End calls should therefore pair up, innermost first.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// Immediate-mode controls placed automatically: inside a window (or on the screen) controls stack downwards,
/// inside <see cref="BeginHorizontal"/> they go left to right. Options fix or limit sizes
/// (<see cref="Width"/>, <see cref="MaxWidth"/>...). Call from <see cref="IGUIClient.OnGUI"/>.
/// </summary>
public static class GUILayout
{
    private static GUISystem S => GUISystem.Active;

    public static void Label(string text, params ReadOnlySpan<GUILayoutOption> options) => Label(S.Temp(text), S.Skin.label, options);
    public static void Label(GUIContent content, params ReadOnlySpan<GUILayoutOption> options) => Label(content, S.Skin.label, options);
    public static void Label(string text, GUIStyle style, params ReadOnlySpan<GUILayoutOption> options) => Label(S.Temp(text), style, options);

    public static void Label(GUIContent content, GUIStyle style, params ReadOnlySpan<GUILayoutOption> options)
    {
        // The system is read once so that sizing and drawing use the same instance; both get the
        // same content and style, so the text lands in the room taken for it.
        GUISystem s = S;
        s.Label(s.GetLayoutRect(content, style, options), content, style);
    }

    public static void Box(string text, params ReadOnlySpan<GUILayoutOption> options)
    {
        GUISystem s = S;
        // Temp hands out one shared object, so c must be used up before another Temp call rewrites
        // its text; here it serves both sizing and drawing.
        GUIContent c = s.Temp(text);
        s.Box(s.GetLayoutRect(c, s.Skin.box, options), c, s.Skin.box);
    }

    public static bool Button(string text, params ReadOnlySpan<GUILayoutOption> options) => Button(S.Temp(text), S.Skin.button, options);
    public static bool Button(GUIContent content, params ReadOnlySpan<GUILayoutOption> options) => Button(content, S.Skin.button, options);
    public static bool Button(string text, GUIStyle style, params ReadOnlySpan<GUILayoutOption> options) => Button(S.Temp(text), style, options);

    public static bool Button(GUIContent content, GUIStyle style, params ReadOnlySpan<GUILayoutOption> options)
    {
        GUISystem s = S;
        return s.Button(s.GetLayoutRect(content, style, options), content, style);
    }

    public static bool Toggle(bool value, string text, params ReadOnlySpan<GUILayoutOption> options) => Toggle(value, S.Temp(text), S.Skin.toggle, options);
    public static bool Toggle(bool value, GUIContent content, params ReadOnlySpan<GUILayoutOption> options) => Toggle(value, content, S.Skin.toggle, options);

    public static bool Toggle(bool value, GUIContent content, GUIStyle style, params ReadOnlySpan<GUILayoutOption> options)
    {
        GUISystem s = S;
        // The system keeps no copy of the value, so the caller must store the result and pass it
        // back, or the flip is lost after the click frame.
        return s.Toggle(s.GetLayoutRect(content, style, options), value, content, style);
    }

    /// <summary>Empty room: downwards in a vertical group, sideways in a horizontal one.</summary>
    public static void Space(float pixels) => S.Space(pixels);

    public static void BeginHorizontal(params ReadOnlySpan<GUILayoutOption> options) => S.BeginGroup(horizontal: true, options);
    public static void EndHorizontal() => S.EndGroup(horizontal: true);
    public static void BeginVertical(params ReadOnlySpan<GUILayoutOption> options) => S.BeginGroup(horizontal: false, options);
    public static void EndVertical() => S.EndGroup(horizontal: false);

    /// <summary>
    /// Starts a vertical scroll view that takes the group's width and the given height (or the height left in the
    /// group); its content is laid out inside and measured for the next frame. A position past the end stays at the end.
    /// </summary>
    public static Vector2 BeginScrollView(Vector2 scrollPosition, params ReadOnlySpan<GUILayoutOption> options)
        => BeginScrollView(scrollPosition, S.Skin.scrollView, options);

    public static Vector2 BeginScrollView(Vector2 scrollPosition, GUIStyle style, params ReadOnlySpan<GUILayoutOption> options)
    {
        GUISystem s = S;
        Rect r = s.GetScrollViewRect(style, options);
        // The null height makes the view use what its last EndScrollView measured, which is 0 the
        // first time, so no scrollbar shows then. The caller passes the returned position back in
        // the next frame.
        return s.BeginScrollView(r, scrollPosition, null, style, layout: true);
    }

    /// <summary>
    /// The layout flag must match the view opened last: closing one begun with GUI.BeginScrollView
    /// here throws InvalidOperationException.
    /// </summary>
    public static void EndScrollView() => S.EndScrollView(layout: true);

    /// <summary>
    /// The window itself is not laid out, so screenRect is required; GUISystem opens a vertical
    /// group inside its padding before calling func, which lets func use this class's controls.
    /// </summary>
    public static Rect Window(int id, Rect screenRect, GUI.WindowFunction func, string text) => GUI.Window(id, screenRect, func, text);
    public static Rect Window(int id, Rect screenRect, GUI.WindowFunction func, GUIContent title) => GUI.Window(id, screenRect, func, title);
    public static Rect Window(int id, Rect screenRect, GUI.WindowFunction func, GUIContent title, GUIStyle style) => GUI.Window(id, screenRect, func, title, style);

    public static GUILayoutOption Width(float width) => new(GUILayoutOption.Kind.Width, width);
    public static GUILayoutOption Height(float height) => new(GUILayoutOption.Kind.Height, height);
    public static GUILayoutOption MinWidth(float width) => new(GUILayoutOption.Kind.MinWidth, width);
    public static GUILayoutOption MaxWidth(float width) => new(GUILayoutOption.Kind.MaxWidth, width);
    public static GUILayoutOption MinHeight(float height) => new(GUILayoutOption.Kind.MinHeight, height);
    public static GUILayoutOption MaxHeight(float height) => new(GUILayoutOption.Kind.MaxHeight, height);
    /// <summary>
    /// An option carries a single float, so the flag travels as 1 for true and 0 for false.
    /// </summary>
    public static GUILayoutOption ExpandWidth(bool expand) => new(GUILayoutOption.Kind.ExpandWidth, expand ? 1f : 0f);
    public static GUILayoutOption ExpandHeight(bool expand) => new(GUILayoutOption.Kind.ExpandHeight, expand ? 1f : 0f);
}
