namespace Zenlo.Engine.UI;

/// <summary>What automatic layout decided, for controls that need their own rectangle.</summary>
public static class GUILayoutUtility
{
    /// <summary>The rectangle (in the current GUI space) the last automatically placed control took.</summary>
    public static Rect GetLastRect() => GUISystem.Active.LastRect;

    /// <summary>Takes a rectangle of the given size from the current group.</summary>
    public static Rect GetRect(float width, float height) => GUISystem.Active.GetLayoutRect(width, height);
}
