/*
 * Writes its typed float straight to the material's property, with no type check or conversion.
 */
using Zenlo.Engine;

namespace QVFramework;

/// <summary>Sets a float property.</summary>
public class MaterialFloatArgGeneric : AbstractMaterialArgGeneric<float>
{
    public MaterialFloatArgGeneric(string propertyName) : base(propertyName) { }
    public override void Apply(Material material) => material.SetFloat(PropertyID, Value);
}
