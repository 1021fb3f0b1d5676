namespace Zenlo.Engine;

/// <summary>
/// The authored fields of a type: public instance fields and fields marked <see cref="SerializeFieldAttribute"/>,
/// minus readonly, [NonSerialized] and delegate ones. Content loading and cloning both go through this one list,
/// which comes from the type's generated shape (<see cref="TypeShapes"/>).
/// </summary>
public static class SerializedFields
{
    /// <summary>The authored fields of <paramref name="type"/>, base classes first.</summary>
    /// <exception cref="NotSupportedException">No shape describes the type and the reflection fallback is off.</exception>
    public static SerializedField[] Of(Type type) => TypeShapes.Get(type).Fields;

    /// <summary>Copies authored fields from one object to another of the same type, without remapping.</summary>
    public static void Copy(object source, object target)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(target);
        TypeShapes.Get(source.GetType()).CopyFields(source, target, new CloneContext());
    }
}
