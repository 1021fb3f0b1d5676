namespace Zenlo.Engine;

/// <summary>A rectangle of a texture with a pivot and nine-slice borders, in texture pixels.</summary>
public sealed class Sprite : EngineObject
{
    private Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
    }

    /// <summary>Makes a sprite. <paramref name="pivot"/> is normalised (0.5, 0.5 is the centre); border is left, bottom, right, top.</summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (rect.xMin < 0 || rect.yMin < 0 || rect.xMax > texture.width || rect.yMax > texture.height)
            throw new ArgumentException($"Sprite rectangle {rect} lies outside the {texture.width}×{texture.height} texture.", nameof(rect));
        return new Sprite(texture, rect, new Vector2(pivot.x * rect.width, pivot.y * rect.height), pixelsPerUnit, border) { name = texture.name };
    }

    private Mesh? m_DefaultQuad;

    public Texture2D texture { get; }

    /// <summary>The quad every untinted, unflipped sprite renderer of this sprite draws; never changed once made.</summary>
    internal Mesh DefaultQuad => m_DefaultQuad ??= SpriteRenderer.FillQuad(new Mesh { name = "SpriteQuad" }, this, Color.white, false, false);
    /// <summary>Where the sprite lies in its texture, in pixels.</summary>
    public Rect rect { get; }
    public Rect textureRect => rect;
    /// <summary>The pivot in pixels from the rectangle's bottom-left corner.</summary>
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }
    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 border { get; }

    /// <summary>The rectangle in UV space: xMin, yMin, xMax, yMax.</summary>
    public Vector4 uvRect => new(rect.xMin / texture.width, rect.yMin / texture.height, rect.xMax / texture.width, rect.yMax / texture.height);

    public Bounds bounds
    {
        get
        {
            Vector2 size = rect.size / pixelsPerUnit;
            Vector2 center = (rect.size * 0.5f - pivot) / pixelsPerUnit;
            return new Bounds(new Vector3(center.x, center.y, 0f), new Vector3(size.x, size.y, 0f));
        }
    }

    protected internal override EngineObject CloneAsset()
        => new Sprite(texture, rect, pivot, pixelsPerUnit, border) { name = name };
}
