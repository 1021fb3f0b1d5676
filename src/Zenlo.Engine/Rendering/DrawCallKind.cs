namespace Zenlo.Engine;

/// <summary>The kinds of recorded draw calls.</summary>
public enum DrawCallKind
{
    BeginCamera,
    Mesh,
    UI,
    EndCamera,
    /// <summary>A copy through a material pass: <see cref="RecordedDrawCall.Texture"/> is the source (none: the screen),
    /// <see cref="RecordedDrawCall.Destination"/> the destination (none: the screen), <see cref="RecordedDrawCall.SubMesh"/> the pass.</summary>
    Blit,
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
    Rect ScreenBounds)
{
    /// <summary>The render texture a blit wrote into; none for the screen (and for other calls).</summary>
    public RenderTexture? Destination { get; init; }
}
