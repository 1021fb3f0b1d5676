namespace QVFramework;

/// <summary>Base of the material arguments that hold their value as an object.</summary>
public abstract class AbstractMaterialArg : AbstractMaterialArgGeneric<object?>, IMaterialArg
{
    protected AbstractMaterialArg(string propertyName) : base(propertyName) { }
}
