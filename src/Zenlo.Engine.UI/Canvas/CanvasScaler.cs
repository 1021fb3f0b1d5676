namespace Zenlo.Engine.UI;

/// <summary>Sets the scale factor of the root canvas on its object: constant, or following the screen size.</summary>
public sealed class CanvasScaler : UIBehaviour
{
    /// <summary>How the scale factor is chosen.</summary>
    public enum ScaleMode { ConstantPixelSize = 0, ScaleWithScreenSize = 1, ConstantPhysicalSize = 2 }

    /// <summary>How a screen whose aspect differs from the reference resolution is fitted.</summary>
    public enum ScreenMatchMode { MatchWidthOrHeight = 0, Expand = 1, Shrink = 2 }

    /// <summary>The unit of ScaleMode.ConstantPhysicalSize sizes.</summary>
    public enum Unit { Centimeters = 0, Millimeters = 1, Inches = 2, Points = 3, Picas = 4 }

    [SerializeField] private ScaleMode m_UiScaleMode = ScaleMode.ConstantPixelSize;
    [SerializeField] private float m_ScaleFactor = 1f;
    [SerializeField] private Vector2 m_ReferenceResolution = new(800f, 600f);
    [SerializeField] private ScreenMatchMode m_ScreenMatchMode = ScreenMatchMode.MatchWidthOrHeight;
    [SerializeField] private float m_MatchWidthOrHeight;
    [SerializeField] private float m_ReferencePixelsPerUnit = 100f;
    [SerializeField] private Unit m_PhysicalUnit = Unit.Points;
    [SerializeField] private float m_FallbackScreenDPI = 96f;
    [SerializeField] private float m_DefaultSpriteDPI = 96f;

    public ScaleMode uiScaleMode { get => m_UiScaleMode; set => m_UiScaleMode = value; }
    public float scaleFactor { get => m_ScaleFactor; set => m_ScaleFactor = MathF.Max(0.01f, value); }
    public Vector2 referenceResolution
    {
        get => m_ReferenceResolution;
        set => m_ReferenceResolution = new Vector2(MathF.Max(1e-5f, value.x), MathF.Max(1e-5f, value.y));
    }
    public ScreenMatchMode screenMatchMode { get => m_ScreenMatchMode; set => m_ScreenMatchMode = value; }
    /// <summary>0 matches the width, 1 the height, in between blends them (on a logarithmic scale).</summary>
    public float matchWidthOrHeight { get => m_MatchWidthOrHeight; set => m_MatchWidthOrHeight = Mathf.Clamp01(value); }
    public float referencePixelsPerUnit { get => m_ReferencePixelsPerUnit; set => m_ReferencePixelsPerUnit = value; }
    public Unit physicalUnit { get => m_PhysicalUnit; set => m_PhysicalUnit = value; }
    public float fallbackScreenDPI { get => m_FallbackScreenDPI; set => m_FallbackScreenDPI = value; }
    public float defaultSpriteDPI { get => m_DefaultSpriteDPI; set => m_DefaultSpriteDPI = MathF.Max(1f, value); }

    /// <summary>The scale factor for a screen (or camera view) of the given size.</summary>
    public float ComputeScaleFactor(Vector2 screenSize)
    {
        switch (m_UiScaleMode)
        {
            case ScaleMode.ScaleWithScreenSize:
            {
                float wr = screenSize.x / m_ReferenceResolution.x, hr = screenSize.y / m_ReferenceResolution.y;
                return m_ScreenMatchMode switch
                {
                    ScreenMatchMode.Expand => MathF.Min(wr, hr),
                    ScreenMatchMode.Shrink => MathF.Max(wr, hr),
                    // Blending on a log scale keeps a 2x-wider, 2x-shorter screen at scale 1 with match 0.5.
                    _ => MathF.Pow(2f, Mathf.LerpUnclamped(MathF.Log2(wr), MathF.Log2(hr), m_MatchWidthOrHeight)),
                };
            }
            case ScaleMode.ConstantPhysicalSize:
            {
                float dpi = Screen.dpi > 0f ? Screen.dpi : m_FallbackScreenDPI;
                float perInch = m_PhysicalUnit switch
                {
                    Unit.Centimeters => 2.54f, Unit.Millimeters => 25.4f, Unit.Inches => 1f, Unit.Points => 72f, _ => 6f,
                };
                return dpi / perInch;
            }
            default:
                return m_ScaleFactor;
        }
    }

    internal void Handle()
    {
        var canvas = GetComponent<Canvas>();
        if (canvas is null || !canvas.isRootCanvas) return;
        Rect px = canvas.pixelRect;
        canvas.scaleFactor = ComputeScaleFactor(px.size);
        canvas.referencePixelsPerUnit = m_UiScaleMode == ScaleMode.ConstantPhysicalSize
            ? m_ReferencePixelsPerUnit * m_DefaultSpriteDPI / (m_PhysicalUnit == Unit.Points ? 72f : 96f)
            : m_ReferencePixelsPerUnit;
    }

    protected override void OnDisable()
    {
        var canvas = GetComponent<Canvas>();
        if (canvas is not null && canvas.isRootCanvas) canvas.scaleFactor = 1f;
    }
}
