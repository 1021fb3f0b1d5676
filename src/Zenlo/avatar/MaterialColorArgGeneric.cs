/*
 * Writes its typed colour straight to the material's property, with no type check or unboxing.
 */
using Zenlo.Engine;

namespace QVFramework;

/// <summary>Sets a colour property.</summary>
public class MaterialColorArgGeneric : AbstractMaterialArgGeneric<Color>
{
    public MaterialColorArgGeneric(string propertyName) : base(propertyName) { }
    public override void Apply(Material material) => material.SetColor(PropertyID, Value);
}
