namespace Zenlo.Engine.UI;

/// <summary>How a root canvas is placed and drawn.</summary>
public enum RenderMode
{
    /// <summary>Covers the screen; its world space is the screen in pixels.</summary>
    ScreenSpaceOverlay = 0,
    /// <summary>Covers a camera's view, placed at <see cref="Canvas.planeDistance"/> in front of it.</summary>
    ScreenSpaceCamera = 1,
    /// <summary>Kept where it is authored; drawn as if its world space were the screen.</summary>
    WorldSpace = 2,
}
