/*
 * Writes its typed four-component vector to the material unchanged, so no shorter vector has to be
 * widened.
 */
using Zenlo.Engine;

namespace QVFramework;

/// <summary>Sets a vector property.</summary>
public class MaterialVectorArgGeneric : AbstractMaterialArgGeneric<Vector4>
{
    public MaterialVectorArgGeneric(string propertyName) : base(propertyName) { }
    public override void Apply(Material material) => material.SetVector(PropertyID, Value);
}
