/*
 * Sets a texture property from a boxed value; a value that is not a texture is passed as null.
 */
using Zenlo.Engine;

namespace QVFramework;

/// <summary>Sets a texture property.</summary>
[Zenlo.Lua.LuaExport]
public class MaterialTextureArgs : AbstractMaterialArg
{
    public MaterialTextureArgs(string propertyName) : base(propertyName) { }
    public override void Apply(Material material) => material.SetTexture(PropertyID, Value as Texture);
}
