namespace Zenlo.Engine;

/// <summary>Draws after every camera (the UI canvases); overlays draw in ascending <see cref="OverlayOrder"/>.</summary>
public interface IOverlayRenderer
{
    int OverlayOrder { get; }
    void DrawOverlay(IRenderDevice device);
}
