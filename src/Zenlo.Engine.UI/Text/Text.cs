namespace Zenlo.Engine.UI;

/// <summary>
/// Draws a string with a TrueType font from the shared glyph atlas: one quad per visible character (spaces,
/// line breaks and rich-text tags draw nothing), so mesh effects can work per character.
/// </summary>
public class Text : MaskableGraphic, ILayoutElement
{
    private GlyphAtlas? m_Atlas;

    [SerializeField] private Font? m_Font;
    [SerializeField] protected string m_Text = "";
    [SerializeField] private int m_FontSize = 14;
    [SerializeField] private FontStyle m_FontStyle = FontStyle.Normal;
    [SerializeField] private float m_LineSpacing = 1f;
    [SerializeField] private bool m_RichText = true;
    [SerializeField] private TextAnchor m_Alignment = TextAnchor.UpperLeft;
    [SerializeField] private HorizontalWrapMode m_HorizontalOverflow = HorizontalWrapMode.Wrap;
    [SerializeField] private VerticalWrapMode m_VerticalOverflow = VerticalWrapMode.Truncate;
    [SerializeField] private bool m_BestFit;
    [SerializeField] private int m_MinSize = 10;
    [SerializeField] private int m_MaxSize = 40;
    [SerializeField] private bool m_AlignByGeometry;

    private TextGenerator? m_Generator;
    private TextGenerator? m_LayoutGenerator;

    /// <summary>The font; the default font when none is set.</summary>
    public Font? font
    {
        get => m_Font is { IsDestroyed: false } f ? f : Font.defaultFont;
        set { if (ReferenceEquals(m_Font, value)) return; m_Font = value; SetAllDirty(); }
    }

    public virtual string text
    {
        get => m_Text;
        set
        {
            value ??= "";
            if (m_Text == value) return;
            m_Text = value;
            SetVerticesDirty();
            SetLayoutDirty();
        }
    }

    public int fontSize { get => m_FontSize; set { if (m_FontSize == value) return; m_FontSize = Math.Max(0, value); SetVerticesDirty(); SetLayoutDirty(); } }
    public FontStyle fontStyle { get => m_FontStyle; set { if (m_FontStyle == value) return; m_FontStyle = value; SetVerticesDirty(); SetLayoutDirty(); } }
    /// <summary>Multiplies the distance between lines.</summary>
    public float lineSpacing { get => m_LineSpacing; set { if (m_LineSpacing == value) return; m_LineSpacing = value; SetVerticesDirty(); SetLayoutDirty(); } }
    /// <summary>Whether &lt;b&gt;, &lt;i&gt;, &lt;color&gt; and &lt;size&gt; tags are read (else drawn as written).</summary>
    public bool supportRichText { get => m_RichText; set { if (m_RichText == value) return; m_RichText = value; SetVerticesDirty(); SetLayoutDirty(); } }
    public TextAnchor alignment { get => m_Alignment; set { if (m_Alignment == value) return; m_Alignment = value; SetVerticesDirty(); } }
    public HorizontalWrapMode horizontalOverflow { get => m_HorizontalOverflow; set { if (m_HorizontalOverflow == value) return; m_HorizontalOverflow = value; SetVerticesDirty(); SetLayoutDirty(); } }
    public VerticalWrapMode verticalOverflow { get => m_VerticalOverflow; set { if (m_VerticalOverflow == value) return; m_VerticalOverflow = value; SetVerticesDirty(); SetLayoutDirty(); } }
    /// <summary>Picks the largest size between the minimum and maximum that fits the rectangle.</summary>
    public bool resizeTextForBestFit { get => m_BestFit; set { if (m_BestFit == value) return; m_BestFit = value; SetVerticesDirty(); SetLayoutDirty(); } }
    public int resizeTextMinSize { get => m_MinSize; set { if (m_MinSize == value) return; m_MinSize = value; SetVerticesDirty(); } }
    public int resizeTextMaxSize { get => m_MaxSize; set { if (m_MaxSize == value) return; m_MaxSize = value; SetVerticesDirty(); } }
    /// <summary>Kept for authored content; lines always align by advance widths.</summary>
    public bool alignByGeometry { get => m_AlignByGeometry; set => m_AlignByGeometry = value; }

    /// <summary>Screen pixels per local unit (the canvas's scale factor).</summary>
    public float pixelsPerUnit => canvas?.scaleFactor ?? 1f;

    /// <summary>The layout of the last mesh rebuild: quads, caret positions and lines.</summary>
    public TextGenerator cachedTextGenerator => m_Generator ??= new TextGenerator();

    public override Texture mainTexture => UISystem.Current.Atlas.texture;

    /// <summary>Settings for laying out into a rectangle of the given size.</summary>
    public TextGenerationSettings GetGenerationSettings(Vector2 extents)
    {
        Rect r = GetPixelAdjustedRect();
        Vector2 pivot = transform is RectTransform rt ? rt.pivot : new Vector2(0.5f, 0.5f);
        return new TextGenerationSettings
        {
            font = font, fontSize = m_FontSize, fontStyle = m_FontStyle, richText = m_RichText, lineSpacing = m_LineSpacing,
            textAnchor = m_Alignment, horizontalOverflow = m_HorizontalOverflow, verticalOverflow = m_VerticalOverflow,
            resizeTextForBestFit = m_BestFit, resizeTextMinSize = m_MinSize, resizeTextMaxSize = m_MaxSize,
            color = color, scaleFactor = pixelsPerUnit,
            rect = extents == r.size ? r : new Rect(-pivot.x * extents.x, -pivot.y * extents.y, extents.x, extents.y),
        };
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        TextGenerator gen = cachedTextGenerator;
        if (!gen.Populate(m_Text, GetGenerationSettings(GetPixelAdjustedRect().size))) return;
        IReadOnlyList<UIVertex> verts = gen.verts;
        for (int i = 0; i < verts.Count; i += 4)
        {
            int start = vh.currentVertCount;
            vh.AddVert(verts[i]);
            vh.AddVert(verts[i + 1]);
            vh.AddVert(verts[i + 2]);
            vh.AddVert(verts[i + 3]);
            vh.AddTriangle(start, start + 1, start + 2);
            vh.AddTriangle(start + 2, start + 3, start);
        }
    }

    public virtual void CalculateLayoutInputHorizontal() { }
    public virtual void CalculateLayoutInputVertical() { }
    public virtual float minWidth => 0f;
    public virtual float minHeight => 0f;
    public virtual float flexibleWidth => -1f;
    public virtual float flexibleHeight => -1f;
    public virtual int layoutPriority => 0;

    /// <summary>Width of the longest paragraph on one line.</summary>
    public virtual float preferredWidth
    {
        get
        {
            TextGenerationSettings s = GetGenerationSettings(Vector2.zero);
            s.resizeTextForBestFit = false;
            return (m_LayoutGenerator ??= new TextGenerator()).GetPreferredWidth(m_Text, s);
        }
    }

    /// <summary>Height of the text wrapped at the current width.</summary>
    public virtual float preferredHeight
    {
        get
        {
            TextGenerationSettings s = GetGenerationSettings(new Vector2(GetPixelAdjustedRect().width, 0f));
            s.resizeTextForBestFit = false;
            return (m_LayoutGenerator ??= new TextGenerator()).GetPreferredHeight(m_Text, s);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_Atlas = UISystem.Current.Atlas;
        m_Atlas.ActiveTexts.Add(this);
    }

    protected override void OnDisable()
    {
        m_Atlas?.ActiveTexts.Remove(this);
        m_Atlas = null;
        base.OnDisable();
    }

    /// <summary>Texts under a root canvas whose scale changed rebuild (glyphs are rasterised at screen size).</summary>
    internal static void OnScaleFactorChanged(Canvas root)
    {
        foreach (Text t in UISystem.Current.Atlas.ActiveTexts)
            if (IsAlive(t) && ReferenceEquals(t.canvas?.rootCanvas, root)) t.SetVerticesDirty();
    }
}
