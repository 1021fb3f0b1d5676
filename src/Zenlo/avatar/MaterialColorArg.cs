using Zenlo.Engine;

namespace QVFramework;

/// <summary>Sets a colour property from a boxed colour.</summary>
[Zenlo.Lua.LuaExport]
public class MaterialColorArg : AbstractMaterialArg
{
    public MaterialColorArg(string propertyName) : base(propertyName) { }
    public override void Apply(Material material) { if (Value is Color c) material.SetColor(PropertyID, c); }
}
