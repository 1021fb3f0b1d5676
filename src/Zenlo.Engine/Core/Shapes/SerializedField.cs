namespace Zenlo.Engine;

/// <summary>
/// One authored field of a type, with a getter and a setter that need no reflection (generated code supplies them).
/// On a boxed struct the setter changes the box itself.
/// </summary>
public sealed class SerializedField
{
    private readonly Func<object, object?> m_Get;
    private readonly Action<object, object?> m_Set;

    public SerializedField(string name, Type fieldType, Type declaringType, Func<object, object?> get, Action<object, object?> set)
    {
        Name = name;
        FieldType = fieldType;
        DeclaringType = declaringType;
        m_Get = get;
        m_Set = set;
    }

    /// <summary>The field's name as written in content files.</summary>
    public string Name { get; }

    /// <summary>The declared type of the field.</summary>
    public Type FieldType { get; }

    /// <summary>The type that declares the field (a base class for inherited fields).</summary>
    public Type DeclaringType { get; }

    /// <summary>Reads the field of <paramref name="target"/>.</summary>
    public object? GetValue(object target) => m_Get(target);

    /// <summary>Writes the field of <paramref name="target"/>; null sets a value-type field to its default.</summary>
    public void SetValue(object target, object? value) => m_Set(target, value);

    public override string ToString() => $"{FieldType.Name} {DeclaringType.Name}.{Name}";
}
