namespace Zenlo.Engine.UI;

/// <summary>A graphic that rectangular masks above it clip (images, raw images, texts).</summary>
public abstract class MaskableGraphic : Graphic
{
    [SerializeField] private bool m_Maskable = true;

    /// <summary>Whether masks above clip this graphic.</summary>
    public bool maskable { get => m_Maskable; set => m_Maskable = value; }
}
