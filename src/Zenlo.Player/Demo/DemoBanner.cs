/*
 * Rebuilds two quads from the current screen size and time on each DrawOverlay call, Quad filling
 * a slice of one reused vertex array that DrawUI then takes with the shared indices.
 */
using Zenlo.Engine;

namespace Zenlo.Player.Demo;

/// <summary>
/// Screen-space overlay of the demo: a textured header bar and a progress bar along the bottom, drawn through the
/// UI path of the device in screen pixels.
/// </summary>
public sealed class DemoBanner : IOverlayRenderer
{
    public const int HeaderHeight = 100;
    public const int BarHeight = 24;
    public const int BarMargin = 40;

    private readonly Texture2D m_Stripe;
    private readonly UIVertex[] m_Vertices = new UIVertex[8];
    /// <summary>
    /// Relative to the four-vertex span passed with them, so both quads can use the same six.
    /// </summary>
    private static readonly int[] s_Indices = { 0, 1, 2, 2, 3, 0 };

    public DemoBanner(Texture2D stripe) => m_Stripe = stripe;

    public int OverlayOrder => 0;

    public void DrawOverlay(IRenderDevice device)
    {
        int w = Screen.width, h = Screen.height;
        Span<UIVertex> header = m_Vertices.AsSpan(0, 4);
        // The last argument gives one repeat per texture width of pixels: 1280 over a 64-pixel
        // stripe makes u run to 20.
        Quad(header, 0, h - HeaderHeight, w, h, new Color32(255, 255, 255, 255), w / (float)m_Stripe.width);
        device.DrawUI(header, s_Indices, m_Stripe, null, null);

        // Climbs from 0 towards 1 every four seconds, then starts over: at 6 s, 1.5 % 1 = 0.5, and
        // with w = 1280 the bar's right edge is 40 + 1200 * 0.5 = 640.
        float progress = Time.time / 4f % 1f;
        Span<UIVertex> bar = m_Vertices.AsSpan(4, 4);
        Quad(bar, BarMargin, BarMargin, BarMargin + (w - 2 * BarMargin) * progress, BarMargin + BarHeight, new Color32(90, 220, 255, 255), 1f);
        device.DrawUI(bar, s_Indices, null, null, new RectInt(BarMargin, 0, w - 2 * BarMargin, h));
    }

    private static void Quad(Span<UIVertex> quad, float x0, float y0, float x1, float y1, Color32 color, float uRepeat)
    {
        quad[0] = Vertex(x0, y0, 0f, 0f, color);
        quad[1] = Vertex(x0, y1, 0f, 1f, color);
        quad[2] = Vertex(x1, y1, uRepeat, 1f, color);
        quad[3] = Vertex(x1, y0, uRepeat, 0f, color);
    }

    private static UIVertex Vertex(float x, float y, float u, float v, Color32 color)
    {
        UIVertex vertex = UIVertex.simpleVert;
        vertex.position = new Vector3(x, y, 0f);
        vertex.uv0 = new Vector2(u, v);
        vertex.color = color;
        return vertex;
    }
}
