namespace Zenlo.Lua.Generator.Model;

/// <summary>Overloads that share one Lua name, ordered from the most specific to the most general.</summary>
internal sealed record MethodGroup(string Name, bool IsStatic, string? Metamethod, EquatableArray<CallableModel> Overloads);

/// <summary>
/// Everything the generated code of one exported type needs: its members grouped and ordered, and the names of its
/// wrapper class and generated file.
/// </summary>
internal sealed record TypeBinding(
    string ClassName,
    string FileName,
    string Name,
    string LuaPath,
    string SimpleName,
    bool IsStruct,
    bool IsReadOnlyStruct,
    bool HasInstances,
    EquatableArray<EnumConstant> Constants,
    EquatableArray<MethodGroup> StaticMethods,
    EquatableArray<MethodGroup> Methods,
    EquatableArray<MethodGroup> Operators,
    MethodGroup? Constructors,
    EquatableArray<PropertyModel> Properties,
    string? Doc = null,
    string? BaseName = null,
    string? ItemKey = null,
    TypeRef? ItemElement = null);

/// <summary>An extension method installed as an instance method of its exported target type.</summary>
internal sealed record ExtensionBinding(string TargetType, string TargetLuaPath, string Name, string Entry);

/// <summary>A delegate type with the name of its generated adapter class.</summary>
internal sealed record CallbackBinding(string ClassName, DelegateModel Delegate);

/// <summary>What the Register method installs, in order: the types, then the extension methods.</summary>
internal sealed record RegistryModel(EquatableArray<string> TypeClasses, EquatableArray<ExtensionBinding> Extensions);

/// <summary>The resolved bindings of an assembly.</summary>
internal sealed record BindingSet(EquatableArray<TypeBinding> Types, RegistryModel Registry, EquatableArray<CallbackBinding> Callbacks);
