namespace Zenlo.Engine.UI;

/// <summary>Draws a whole texture (or the part <see cref="uvRect"/> selects) over the rectangle.</summary>
public class RawImage : MaskableGraphic
{
    [SerializeField] private Texture? m_Texture;
    [SerializeField] private Rect m_UVRect = new(0f, 0f, 1f, 1f);

    public Texture? texture
    {
        get => m_Texture;
        set { if (ReferenceEquals(m_Texture, value)) return; m_Texture = value; SetVerticesDirty(); SetMaterialDirty(); }
    }

    /// <summary>The part of the texture shown, in UV space (x, y, width, height).</summary>
    public Rect uvRect
    {
        get => m_UVRect;
        set { if (m_UVRect == value) return; m_UVRect = value; SetVerticesDirty(); }
    }

    public override Texture mainTexture
        => m_Texture is { IsDestroyed: false } t ? t : material.mainTexture ?? Texture2D.whiteTexture;

    public override void SetNativeSize()
    {
        Texture tex = mainTexture;
        RectTransform rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(tex.width * m_UVRect.width, tex.height * m_UVRect.height);
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        Rect r = GetPixelAdjustedRect();
        vh.AddQuad(r.min, r.max, color, m_UVRect.min, m_UVRect.max);
    }
}
