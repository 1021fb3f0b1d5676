namespace Zenlo.Engine.UI;

/// <summary>
/// Clips the graphics under this object to its rectangle, like <see cref="RectMask2D"/>; the graphic on this object
/// is drawn only when <see cref="showMaskGraphic"/> is set. (Clipping follows the rectangle, not the mask's pixels.)
/// </summary>
public sealed class Mask : RectMask2D
{
    [SerializeField] private bool m_ShowMaskGraphic = true;

    public bool showMaskGraphic { get => m_ShowMaskGraphic; set => m_ShowMaskGraphic = value; }

    public Graphic? graphic => GetComponent<Graphic>();

    public bool MaskEnabled() => IsActive() && graphic is not null;
}
