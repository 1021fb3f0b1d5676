namespace Zenlo.Lua.Generator.Model;

/// <summary>
/// A C# type as generated code names it (fully qualified) and how its values cross the bridge. Arguments holds
/// the element of an array or list and the key and value of a map; the other kinds have none.
/// </summary>
internal sealed record TypeRef(string Name, ValueKind Kind, EquatableArray<TypeRef> Arguments)
{
    public TypeRef(string name, ValueKind kind)
        : this(name, kind, EquatableArray<TypeRef>.Empty)
    {
    }

    public TypeRef Element => Arguments[0];
}
