namespace Zenlo.Engine.UI;

/// <summary>Everything that decides how a text is laid out.</summary>
public struct TextGenerationSettings
{
    public Font? font;
    public int fontSize;
    public FontStyle fontStyle;
    public bool richText;
    public float lineSpacing;
    public TextAnchor textAnchor;
    public HorizontalWrapMode horizontalOverflow;
    public VerticalWrapMode verticalOverflow;
    public bool resizeTextForBestFit;
    public int resizeTextMinSize;
    public int resizeTextMaxSize;
    public Color color;
    /// <summary>The rectangle laid out into, in local units.</summary>
    public Rect rect;
    /// <summary>Screen pixels per local unit: glyphs are rasterised at the size they appear on screen.</summary>
    public float scaleFactor;
}
