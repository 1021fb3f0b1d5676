/*
 * Holds a navigation mode and an optional target per direction; defaultNavigation sets Automatic
 * and no targets.
 */
namespace Zenlo.Engine.UI;

/// <summary>How keyboard navigation leaves a selectable.</summary>
[Serializable]
public struct Navigation
{
    /// <summary>
    /// Automatic equals Horizontal and Vertical combined (1 | 2 = 3).
    /// </summary>
    [Flags]
    public enum Mode { None = 0, Horizontal = 1, Vertical = 2, Automatic = 3, Explicit = 4 }

    public Mode mode;
    public Selectable? selectOnUp;
    public Selectable? selectOnDown;
    public Selectable? selectOnLeft;
    public Selectable? selectOnRight;

    public static Navigation defaultNavigation => new() { mode = Mode.Automatic };
}
