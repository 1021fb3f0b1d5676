using Zenlo.Engine;

namespace QVFramework;

/// <summary>Keeps the property name, its id (computed once) and the dirty mark.</summary>
public abstract class AbstractMaterialArgGeneric<T> : IMaterialArgGeneric<T>
{
    protected AbstractMaterialArgGeneric(string propertyName)
    {
        PropertyName = propertyName ?? throw new ArgumentNullException(nameof(propertyName));
        PropertyID = Shader.PropertyToID(propertyName);
    }

    public T Value { get; set; } = default!;
    public string PropertyName { get; }
    public int PropertyID { get; }
    public bool Dirty { get; set; }
    public abstract void Apply(Material material);
}
