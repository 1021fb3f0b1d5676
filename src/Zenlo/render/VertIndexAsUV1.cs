using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// Writes each UI vertex's index into its second texture coordinate: x = i ÷ 2 (rounded down), y = that XOR
/// (i mod 2), so a quad's corners get (0, 0), (0, 1), (1, 1), (1, 0) and shaders can tell them apart.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class VertIndexAsUV1 : BaseMeshEffect
{
    private UIVertex m_Vertex;

    public override void ModifyMesh(VertexHelper vh)
    {
        if (!isActiveAndEnabled) return;
        for (int i = 0; i < vh.currentVertCount; i++)
        {
            vh.PopulateUIVertex(ref m_Vertex, i);
            int half = i / 2;
            m_Vertex.uv1 = new Vector2(half, half ^ (i % 2));
            vh.SetUIVertex(m_Vertex, i);
        }
    }
}
