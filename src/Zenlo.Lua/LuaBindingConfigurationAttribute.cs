namespace Zenlo.Lua;

/// <summary>
/// Marks the static partial class that receives the generated <c>Register(LuaEnvironment)</c> method
/// for every type this assembly exports. One per assembly.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public sealed class LuaBindingConfigurationAttribute : Attribute
{
    /// <summary>
    /// Also generate the script API reference: the constants <c>LuaApiReference</c> (markdown) and
    /// <c>LuaApiAnnotations</c> (Lua language-server annotations) on the class.
    /// </summary>
    public bool ApiReference { get; set; }
}
