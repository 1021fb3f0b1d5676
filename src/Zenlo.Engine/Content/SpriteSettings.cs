namespace Zenlo.Engine;

/// <summary>The optional settings file beside an image ("Icon.png.json"): how its sprite is cut and its texture sampled.</summary>
[Serializable]
internal sealed class SpriteSettings
{
    /// <summary>The sprite's rectangle in pixels from the bottom-left corner; the whole image when absent.</summary>
    public Rect? rect;
    /// <summary>Normalised pivot; (0.5, 0.5) is the centre.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);
    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 border;
    public float pixelsPerUnit = 100f;
    public FilterMode? filterMode;
    public TextureWrapMode? wrapMode;
}
