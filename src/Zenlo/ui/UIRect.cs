using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>A graphic that draws nothing but takes clicks: it makes an empty rectangle clickable.</summary>
[Zenlo.Lua.LuaExport]
public class UIRect : MaskableGraphic
{
    protected override void OnPopulateMesh(VertexHelper vh) => vh.Clear();
}
