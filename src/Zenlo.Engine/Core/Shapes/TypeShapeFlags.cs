namespace Zenlo.Engine;

/// <summary>Facts about a type that decide how it is created and cloned.</summary>
[Flags]
public enum TypeShapeFlags
{
    None = 0,
    /// <summary>The type has a public parameterless constructor (content may create it).</summary>
    PublicConstructor = 1 << 0,
    /// <summary>A field value of this type is cloned as a new instance with its authored fields copied (a [Serializable] class, or a struct whose authored fields hold references); otherwise it is copied as it is or shared.</summary>
    ClonesByFields = 1 << 1,
}
