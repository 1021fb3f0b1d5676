namespace Zenlo.Engine;

/// <summary>
/// An overlay that also draws inside camera passes: after a camera's geometry and before its post-effect (the UI
/// toolkit's screen-space-camera canvases). Register it as an overlay; the pipeline asks it once per camera.
/// </summary>
public interface ICameraOverlayRenderer
{
    void DrawForCamera(IRenderDevice device, Camera camera);
}
