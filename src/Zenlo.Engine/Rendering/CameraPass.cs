namespace Zenlo.Engine;

/// <summary>What the device needs to draw one camera: matrices, viewport, clearing and target.</summary>
public readonly record struct CameraPass(
    Matrix4x4 View,
    Matrix4x4 Projection,
    RectInt Viewport,
    CameraClearFlags ClearFlags,
    Color BackgroundColor,
    RenderTexture? Target,
    Camera Camera);
