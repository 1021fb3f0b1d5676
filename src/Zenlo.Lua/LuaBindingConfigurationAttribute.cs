namespace Zenlo.Lua;

/// <summary>
/// Marks the static partial class that receives the generated <c>Register(LuaEnvironment)</c> method
/// for every type this assembly exports. One per assembly.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public sealed class LuaBindingConfigurationAttribute : Attribute
{
}
