namespace Zenlo.Lua;

/// <summary>Keeps a member of an exported type out of the generated bindings.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Constructor | AttributeTargets.Event)]
public sealed class LuaHideAttribute : Attribute
{
}
