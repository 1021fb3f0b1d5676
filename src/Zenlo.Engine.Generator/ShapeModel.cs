namespace Zenlo.Engine.Generator;

/// <summary>How a generated copier copies one field value for a clone.</summary>
internal enum CopyKind
{
    /// <summary>Copied as it is: numbers, enums, strings, structs without references, sealed shared classes.</summary>
    Assign,
    /// <summary>An engine object: remapped into the clone.</summary>
    Remap,
    CopyArray,
    RemapArray,
    CloneArray,
    CopyList,
    RemapList,
    CloneList,
    /// <summary>Decided by the value's run-time type.</summary>
    CloneValue,
}

/// <summary>What the generator emits for one type.</summary>
internal sealed record ShapeModel(
    string TypeName,
    string ClassName,
    bool IsValueType,
    FactoryKind Factory,
    int Hooks,
    int Flags,
    EquatableArray<FieldModel> Fields,
    EquatableArray<MessageModel> Messages,
    bool HasMessages);

internal enum FactoryKind { None, New, Accessor }

/// <summary>One authored field: direct access, or an accessor for a field the generated code cannot name.</summary>
internal sealed record FieldModel(string Name, string TypeName, bool Direct, CopyKind Copy, string? ElementTypeName, bool IsNonNullableValueType);

/// <summary>A public method messages can reach.</summary>
internal sealed record MessageModel(string Name, string? ParameterTypeName, bool ParameterIsNonNullableValueType);
