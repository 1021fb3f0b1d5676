namespace Zenlo.Lua.Generator.Model;

/// <summary>
/// An exported type as read from its symbol. Levels are the type itself and then its base types up to the
/// root object type; which bases are bound with it depends on the rest of the exported set (an exported base
/// binds its own members), so that cut is made later, when the whole set is known.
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
    EquatableArray<TypeLevel> Levels);
