using Zenlo.Engine;

namespace Zenlo.Player.Demo;

/// <summary>
/// Draws a white square under every touch (the held left mouse button counts as one), in screen pixels, and one in
/// the top-right corner below the header while Space is held.
/// </summary>
public sealed class PointerMarker : IOverlayRenderer
{
    public const int Size = 24;

    private readonly UIVertex[] m_Quad = new UIVertex[4];
    private static readonly int[] s_Indices = { 0, 1, 2, 2, 3, 0 };

    public int OverlayOrder => 100;

    /// <summary>Centre of the Space indicator, in pixels from the top-right corner of the screen.</summary>
    public static Vector2 KeyIndicatorInset => new(40f, DemoBanner.HeaderHeight + 40f);

    public void DrawOverlay(IRenderDevice device)
    {
        if (Input.GetKey(KeyCode.Space)) Square(device, new Vector2(Screen.width - KeyIndicatorInset.x, Screen.height - KeyIndicatorInset.y));
        for (int i = 0; i < Input.touchCount; i++)
            Square(device, Input.GetTouch(i).position);
    }

    private void Square(IRenderDevice device, Vector2 centre)
    {
        float h = Size * 0.5f;
        Corner(0, centre.x - h, centre.y - h);
        Corner(1, centre.x - h, centre.y + h);
        Corner(2, centre.x + h, centre.y + h);
        Corner(3, centre.x + h, centre.y - h);
        device.DrawUI(m_Quad, s_Indices, null, null, null);
    }

    private void Corner(int index, float x, float y)
    {
        UIVertex v = UIVertex.simpleVert;
        v.position = new Vector3(x, y, 0f);
        m_Quad[index] = v;
    }
}
