namespace Zenlo.Engine.UI;

/// <summary>A component that decides whether a raycast at a screen point may hit the graphics on and under its object.</summary>
public interface ICanvasRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera);
}
