using Zenlo.Engine;

namespace Zenlo.Player.Demo;

/// <summary>Draws a white square under every touch (the held left mouse button counts as one), in screen pixels.</summary>
public sealed class PointerMarker : IOverlayRenderer
{
    public const int Size = 24;

    private readonly UIVertex[] m_Quad = new UIVertex[4];
    private static readonly int[] s_Indices = { 0, 1, 2, 2, 3, 0 };

    public int OverlayOrder => 100;

    public void DrawOverlay(IRenderDevice device)
    {
        for (int i = 0; i < Input.touchCount; i++)
        {
            Vector2 p = Input.GetTouch(i).position;
            float h = Size * 0.5f;
            Corner(0, p.x - h, p.y - h);
            Corner(1, p.x - h, p.y + h);
            Corner(2, p.x + h, p.y + h);
            Corner(3, p.x + h, p.y - h);
            device.DrawUI(m_Quad, s_Indices, null, null, null);
        }
    }

    private void Corner(int index, float x, float y)
    {
        UIVertex v = UIVertex.simpleVert;
        v.position = new Vector3(x, y, 0f);
        m_Quad[index] = v;
    }
}
