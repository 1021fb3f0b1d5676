/*
 * Holds the settings an image is drawn with and answers layout and raycast queries from them.
 * Setters that affect drawing store the value and mark vertices, layout or material dirty; the
 * mesh and material are built later, when the canvas rebuild reaches Graphic.Rebuild. Drawing,
 * sizing and hit testing go through activeSprite, which prefers a live override and treats a
 * destroyed sprite as none. pixelsPerUnit converts sprite pixels to canvas units, with the
 * multiplier applied on top for borders and tiles.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// Draws a sprite: stretched over the rectangle (simple), nine-sliced by the sprite's borders (sliced), repeated
/// (tiled) or partly filled (horizontal, vertical or radial, by <see cref="fillAmount"/>).
/// </summary>
public partial class Image : MaskableGraphic, ILayoutElement, ICanvasRaycastFilter
{
    public enum Type { Simple = 0, Sliced = 1, Tiled = 2, Filled = 3 }
    public enum FillMethod { Horizontal = 0, Vertical = 1, Radial90 = 2, Radial180 = 3, Radial360 = 4 }
    /// <summary>
    /// Origins are stored as plain integers in m_FillOrigin, so the values of these enums must
    /// match the cases in GenerateFilled and GenerateRadial. The number 1 means left for Radial180
    /// but right for Radial360.
    /// </summary>
    public enum OriginHorizontal { Left = 0, Right = 1 }
    public enum OriginVertical { Bottom = 0, Top = 1 }
    public enum Origin90 { BottomLeft = 0, TopLeft = 1, TopRight = 2, BottomRight = 3 }
    public enum Origin180 { Bottom = 0, Left = 1, Top = 2, Right = 3 }
    public enum Origin360 { Bottom = 0, Right = 1, Top = 2, Left = 3 }

    [SerializeField] private Sprite? m_Sprite;
    [SerializeField] private Type m_Type = Type.Simple;
    [SerializeField] private bool m_PreserveAspect;
    [SerializeField] private bool m_FillCenter = true;
    [SerializeField] private FillMethod m_FillMethod = FillMethod.Radial360;
    [SerializeField] private float m_FillAmount = 1f;
    [SerializeField] private bool m_FillClockwise = true;
    [SerializeField] private int m_FillOrigin;
    [SerializeField] private float m_PixelsPerUnitMultiplier = 1f;
    [SerializeField] private float m_AlphaHitTestMinimumThreshold;
    private Sprite? m_OverrideSprite;

    public Sprite? sprite
    {
        get => m_Sprite;
        set
        {
            if (ReferenceEquals(m_Sprite, value)) return;
            // Compared before the assignment below; sprites that share a texture, as in an atlas,
            // need no material rebuild.
            bool textureChanged = !ReferenceEquals(m_Sprite?.texture, value?.texture);
            m_Sprite = value;
            SetVerticesDirty();
            SetLayoutDirty();
            if (textureChanged) SetMaterialDirty();
        }
    }

    /// <summary>Shown instead of <see cref="sprite"/> while set (the sprite-swap transition uses it).</summary>
    public Sprite? overrideSprite
    {
        get => activeSprite;
        set
        {
            if (ReferenceEquals(m_OverrideSprite, value)) return;
            m_OverrideSprite = value;
            SetAllDirty();
        }
    }

    private Sprite? activeSprite => m_OverrideSprite is { IsDestroyed: false } o ? o : m_Sprite is { IsDestroyed: false } s ? s : null;

    public Type type { get => m_Type; set { if (m_Type == value) return; m_Type = value; SetVerticesDirty(); } }
    public bool preserveAspect { get => m_PreserveAspect; set { if (m_PreserveAspect == value) return; m_PreserveAspect = value; SetVerticesDirty(); } }
    public bool fillCenter { get => m_FillCenter; set { if (m_FillCenter == value) return; m_FillCenter = value; SetVerticesDirty(); } }
    /// <summary>
    /// Origin numbers mean different edges for different methods, so a change resets the origin to
    /// 0; set fillMethod before fillOrigin.
    /// </summary>
    public FillMethod fillMethod { get => m_FillMethod; set { if (m_FillMethod == value) return; m_FillMethod = value; m_FillOrigin = 0; SetVerticesDirty(); } }
    /// <summary>
    /// Clamping comes before the comparison, so setting 1.5 on a full image changes nothing and
    /// causes no rebuild.
    /// </summary>
    public float fillAmount { get => m_FillAmount; set { float v = Mathf.Clamp01(value); if (m_FillAmount == v) return; m_FillAmount = v; SetVerticesDirty(); } }
    public bool fillClockwise { get => m_FillClockwise; set { if (m_FillClockwise == value) return; m_FillClockwise = value; SetVerticesDirty(); } }
    /// <summary>Where filling starts; the meaning follows <see cref="fillMethod"/> (the Origin enums).</summary>
    public int fillOrigin { get => m_FillOrigin; set { if (m_FillOrigin == value) return; m_FillOrigin = value; SetVerticesDirty(); } }
    /// <summary>
    /// The floor of 0.01 keeps this factor above zero, since border and tile sizes are divided by
    /// it.
    /// </summary>
    public float pixelsPerUnitMultiplier { get => m_PixelsPerUnitMultiplier; set { m_PixelsPerUnitMultiplier = MathF.Max(0.01f, value); SetVerticesDirty(); } }
    /// <summary>Raycasts only hit where the sprite's alpha is at least this; 0 hits the whole rectangle.</summary>
    public float alphaHitTestMinimumThreshold { get => m_AlphaHitTestMinimumThreshold; set => m_AlphaHitTestMinimumThreshold = value; }

    public bool hasBorder => activeSprite is { } s && s.border.sqrMagnitude > 0f;

    /// <summary>Sprite pixels per canvas unit.</summary>
    public float pixelsPerUnit
    {
        get
        {
            // Either value falls back to 100 when there is no sprite or no canvas. A sprite at 200
            // on a canvas at 100 gives 2, so 64 pixels cover 32 units.
            float spritePpu = activeSprite?.pixelsPerUnit ?? 100f;
            float reference = canvas?.referencePixelsPerUnit ?? 100f;
            return spritePpu / reference;
        }
    }

    private float multipliedPixelsPerUnit => pixelsPerUnit * m_PixelsPerUnitMultiplier;

    public override Texture mainTexture => activeSprite?.texture ?? material.mainTexture ?? Texture2D.whiteTexture;

    /// <summary>Sizes the rectangle to the sprite's pixel size (for filled images too).</summary>
    public override void SetNativeSize()
    {
        if (activeSprite is not { } s) return;
        float ppu = pixelsPerUnit;
        RectTransform rt = rectTransform;
        // Bringing the anchors together makes sizeDelta the full size instead of a difference from
        // the anchored area.
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(s.rect.width / ppu, s.rect.height / ppu);
        SetAllDirty();
    }

    public virtual void CalculateLayoutInputHorizontal() { }
    public virtual void CalculateLayoutInputVertical() { }
    public virtual float minWidth => 0f;
    public virtual float minHeight => 0f;
    public virtual float flexibleWidth => -1f;
    public virtual float flexibleHeight => -1f;
    public virtual int layoutPriority => 0;

    public virtual float preferredWidth
    {
        get
        {
            if (activeSprite is not { } s) return 0f;
            // Sliced and tiled images can stretch or repeat their middle, so they ask only for
            // room for their borders: 10 and 10 pixels at 2 per unit give 10 units.
            return m_Type is Type.Sliced or Type.Tiled ? (s.border.x + s.border.z) / multipliedPixelsPerUnit : s.rect.width / pixelsPerUnit;
        }
    }

    public virtual float preferredHeight
    {
        get
        {
            if (activeSprite is not { } s) return 0f;
            return m_Type is Type.Sliced or Type.Tiled ? (s.border.y + s.border.w) / multipliedPixelsPerUnit : s.rect.height / pixelsPerUnit;
        }
    }

    /// <summary>
    /// Graphic.Raycast walks up the hierarchy, so this is asked for the image itself and for
    /// graphics beneath it; a transparent spot here can block those too.
    /// </summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera)
    {
        if (m_AlphaHitTestMinimumThreshold <= 0f) return true;
        if (m_AlphaHitTestMinimumThreshold > 1f) return false;
        if (activeSprite is not { } s) return true;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(rectTransform, screenPoint, eventCamera, out Vector2 local)) return false;
        // The fitted area is used, so the empty strips beside a sprite that keeps its aspect do
        // not count as hits.
        Rect r = DrawingRect(m_PreserveAspect);
        if (r.width <= 0f || r.height <= 0f) return false;
        float nx = (local.x - r.x) / r.width, ny = (local.y - r.y) / r.height;
        if (nx < 0f || nx > 1f || ny < 0f || ny > 1f) return false;
        Vector4 uv = s.uvRect;
        try
        {
            return s.texture.GetPixelBilinear(Mathf.Lerp(uv.x, uv.z, nx), Mathf.Lerp(uv.y, uv.w, ny)).a >= m_AlphaHitTestMinimumThreshold;
        }
        catch (ObjectDestroyedException)
        {
            // The alpha of a destroyed texture cannot be read, so the point counts as a hit, as it
            // does without a sprite.
            return true;
        }
    }
}
