namespace Zenlo.Lua.Generator.Model;

/// <summary>A delegate type that Lua functions convert to: its parameters and its return (null when void).</summary>
internal sealed record DelegateModel(string Name, EquatableArray<TypeRef> Parameters, TypeRef? Return);
