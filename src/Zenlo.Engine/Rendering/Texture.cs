namespace Zenlo.Engine;

/// <summary>How a texture is sampled between texels.</summary>
public enum FilterMode { Point = 0, Bilinear = 1, Trilinear = 2 }

/// <summary>How a texture is sampled outside [0, 1].</summary>
public enum TextureWrapMode { Repeat = 0, Clamp = 1, Mirror = 2 }

/// <summary>Base of textures. The rendering device uploads a texture when its <see cref="contentVersion"/> changes.</summary>
public abstract class Texture : EngineObject
{
    public virtual int width { get; protected set; }
    public virtual int height { get; protected set; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Clamp;

    /// <summary>Grows whenever the pixels change; devices re-upload when it differs from what they hold.</summary>
    public int contentVersion { get; protected set; }

    /// <summary>The device's own object for this texture; only the rendering device reads or writes it.</summary>
    public object? deviceData { get; set; }

    public Vector2 texelSize => new(1f / Math.Max(1, width), 1f / Math.Max(1, height));

    private protected override void OnObjectDestroyed() => GraphicsDevice.Current?.ReleaseTexture(this);
}
