using RL = Raylib_cs;

namespace Zenlo.Backends.Raylib;

/// <summary>A texture as uploaded to the GPU, kept in <see cref="Zenlo.Engine.Texture.deviceData"/>.</summary>
internal sealed class DeviceTexture
{
    public int generation;
    public RL.Texture2D texture;
    public int version = -1;
    public Zenlo.Engine.FilterMode filter;
    public Zenlo.Engine.TextureWrapMode wrap;
}

/// <summary>A render target of a <see cref="Zenlo.Engine.RenderTexture"/>.</summary>
internal sealed class DeviceRenderTarget
{
    public int generation;
    public RL.RenderTexture2D target;
    public int version = -1;
}

/// <summary>A mesh uploaded to the GPU: one raylib mesh per sub-mesh (raylib indices are 16-bit).</summary>
internal sealed class DeviceMesh
{
    public int generation;
    public RL.Mesh[] parts = Array.Empty<RL.Mesh>();
    public int version = -1;
}

/// <summary>
/// What drawing needs of a <see cref="Zenlo.Engine.Material"/>, kept in its deviceData and derived again when the
/// material (its version, shader or shader name) changes, so per-draw work reads fields instead of property tables.
/// </summary>
internal sealed class DeviceMaterial
{
    public int version = -1;
    public Zenlo.Engine.Shader? shader;
    public string? shaderName;
    public DrawStyle style;
    public Zenlo.Engine.Texture? mainTexture;
    public Zenlo.Engine.Color tint;
    public Zenlo.Engine.Vector2 uvScale, uvOffset;
    public int renderQueue;
}
