using Zenlo.Engine;

namespace QVFramework;

/// <summary>A typed value for one shader property, applied to materials.</summary>
public interface IMaterialArgGeneric<T>
{
    T Value { get; set; }
    string PropertyName { get; }
    int PropertyID { get; }
    bool Dirty { get; set; }
    void Apply(Material material);
}
