using Zenlo.Engine;

namespace QVFramework;

/// <summary>Sets a float property from a boxed float.</summary>
[Zenlo.Lua.LuaExport]
public class MaterialFloatArg : AbstractMaterialArg
{
    public MaterialFloatArg(string propertyName) : base(propertyName) { }
    public override void Apply(Material material) { if (Value is float f) material.SetFloat(PropertyID, f); else if (Value is double d) material.SetFloat(PropertyID, (float)d); }
}
