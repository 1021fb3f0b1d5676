namespace Zenlo.Engine.UI;

/// <summary>
/// The drawing state of one graphic beside its authored colour: a tint (what colour transitions fade), and a cull
/// switch. Changing it re-colours the cached geometry without rebuilding it.
/// </summary>
public sealed class CanvasRenderer
{
    private Color m_Color = Color.white;

    /// <summary>Grows whenever the tint changes.</summary>
    internal int version { get; private set; }

    public Color GetColor() => m_Color;

    public void SetColor(Color color)
    {
        if (m_Color == color) return;
        m_Color = color;
        version++;
    }

    public float GetAlpha() => m_Color.a;

    public void SetAlpha(float alpha)
    {
        if (m_Color.a == alpha) return;
        m_Color.a = alpha;
        version++;
    }

    /// <summary>When set the graphic is neither drawn nor hit by raycasts.</summary>
    public bool cull { get; set; }
}
