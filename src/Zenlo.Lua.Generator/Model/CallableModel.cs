using System.Linq;

namespace Zenlo.Lua.Generator.Model;

internal enum CallKind
{
    Method,
    Constructor,
    Operator,
    EventAdd,
    EventRemove,
    IndexerGet,
    IndexerSet,
}

/// <summary>
/// One bindable method, constructor, operator or accessor. MethodName is the metadata name (op_Addition, add_Changed,
/// get_Item); MemberName the member the call site names (the event for add/remove). Return is null for void methods
/// and constructors. ExtensionTarget names the first parameter's type of an extension method. Doc is the summary of its XML documentation.
/// </summary>
internal sealed record CallableModel(
    CallKind Kind,
    string MethodName,
    string MemberName,
    string ContainingType,
    TypeRef? Return,
    EquatableArray<ParamModel> Params,
    string? ExtensionTarget,
    string? Doc = null)
{
    public bool ReturnsValue => Return != null;

    /// <summary>Lua arguments that must be present.</summary>
    public int LuaRequired => Params.Count(p => p.TakesLuaArgument && !p.IsOptional);

    /// <summary>Most Lua arguments taken, -1 without limit.</summary>
    public int LuaMaximum => Params.Any(p => p.IsParams) ? -1 : Params.Count(p => !p.IsOut);

    /// <summary>Lua results: the return value or the constructed object, then every ref and out parameter.</summary>
    public int Results => (ReturnsValue || Kind == CallKind.Constructor ? 1 : 0) + Params.Count(p => p.Passing != ParamPassing.Value);

    /// <summary>How general the parameters are; overloads with more specific parameters are tried first.</summary>
    public int Generality => Params.Sum(p => Generalities.Of(p.Type.Kind));
}

internal static class Generalities
{
    public static int Of(ValueKind kind) => kind switch
    {
        ValueKind.Object or ValueKind.Nullable => 3,
        ValueKind.Class or ValueKind.Array or ValueKind.List or ValueKind.Map or ValueKind.Enumerator => 1,
        _ => 0,
    };
}
