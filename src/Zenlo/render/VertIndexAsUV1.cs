using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// Writes each UI vertex's index into its second texture coordinate: vertex i gets (i / 2, (i / 2) xor (i mod 2)), so
/// the first quad's vertices 0–3 get (0, 0), (0, 1), (1, 1), (1, 0) and a shader can tell its corners apart.
/// </summary>
[Zenlo.Lua.LuaExport]
public class VertIndexAsUV1 : BaseMeshEffect
{
    public override void ModifyMesh(VertexHelper vh)
    {
        if (!IsActive()) return;
        UIVertex v = default;
        for (int i = 0; i < vh.currentVertCount; i++)
        {
            vh.PopulateUIVertex(ref v, i);
            int half = i / 2;
            v.uv1 = new Vector2(half, half ^ (i % 2));
            vh.SetUIVertex(v, i);
        }
    }
}
