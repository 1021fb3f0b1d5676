namespace Zenlo.Engine.UI;

/// <summary>The steps of a canvas rebuild, in the order they run each frame.</summary>
public enum CanvasUpdate
{
    Prelayout = 0,
    Layout = 1,
    PostLayout = 2,
    PreRender = 3,
    LatePreRender = 4,
}
