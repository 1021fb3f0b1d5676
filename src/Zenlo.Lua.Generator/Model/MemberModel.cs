namespace Zenlo.Lua.Generator.Model;

internal enum MemberKind
{
    /// <summary>An ordinary method, an event accessor or an indexer accessor; grouped by name with its overloads.</summary>
    Method,
    /// <summary>A user-defined operator that becomes a metamethod.</summary>
    Operator,
    Constructor,
    /// <summary>A property or a field.</summary>
    Property,
}

/// <summary>
/// A member of one type of an exported type's base chain, as read from its declaration. Key tells overrides and
/// redeclarations apart from overloads (methods only). Callable or Property is null when the member cannot be bound;
/// it still hides the same member of a base type. Delegates lists, in the order the binding meets them, the delegate
/// types the member's signature needs adapters for (including the delegates those delegates mention).
/// </summary>
internal sealed record MemberModel(
    MemberKind Kind,
    string Name,
    bool IsStatic,
    string Key,
    string? Metamethod,
    CallableModel? Callable,
    PropertyModel? Property,
    EquatableArray<DelegateModel> Delegates);

/// <summary>The bindable members one type of the chain declares, in declaration order.</summary>
internal sealed record TypeLevel(string TypeName, EquatableArray<MemberModel> Members);

internal sealed record EnumConstant(string Name, long Value);
