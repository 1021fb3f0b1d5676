namespace Zenlo.Lua.Generator.Model;

/// <summary>
/// An exported type as read from its symbol. Levels are the type itself and then its base types, up to the first
/// base the assembly exports too (that one binds its own members, which the type inherits at run time). ItemKey is
/// "string" or "integer" for maps and lists of values, which scripts index like tables; ItemElement is the element
/// of a typed list (IList&lt;T&gt;), indexed from 1 as well.
/// </summary>
internal sealed record ExportedType(
    string Name,
    string LuaPath,
    string SimpleName,
    bool IsEnum,
    bool IsStruct,
    bool IsReadOnlyStruct,
    bool HasInstances,
    EquatableArray<EnumConstant> Constants,
    EquatableArray<TypeLevel> Levels,
    string? Doc = null,
    string? BaseName = null,
    string? ItemKey = null,
    TypeRef? ItemElement = null);
