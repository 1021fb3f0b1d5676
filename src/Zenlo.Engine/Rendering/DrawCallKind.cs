namespace Zenlo.Engine;

/// <summary>The kinds of recorded draw calls.</summary>
public enum DrawCallKind
{
    BeginCamera,
    Mesh,
    UI,
    EndCamera,
}

/// <summary>One draw call as the null device recorded it.</summary>
public readonly record struct RecordedDrawCall(
    DrawCallKind Kind,
    Camera? Camera,
    Mesh? Mesh,
    int SubMesh,
    Material? Material,
    Texture? Texture,
    Matrix4x4 Model,
    int VertexCount,
    int IndexCount,
    RectInt? Clip,
    Rect ScreenBounds);
