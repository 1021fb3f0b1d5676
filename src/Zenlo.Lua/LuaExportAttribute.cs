namespace Zenlo.Lua;

/// <summary>
/// Exports a type to scripts. On a type: exports that type. On the assembly with a type argument: exports
/// a type of another assembly. The binding generator produces the wrappers at build time.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum | AttributeTargets.Interface | AttributeTargets.Assembly,
    AllowMultiple = true, Inherited = false)]
public sealed class LuaExportAttribute : Attribute
{
    public LuaExportAttribute()
    {
    }

    public LuaExportAttribute(Type type)
    {
        Type = type;
    }

    /// <summary>The exported type when used on the assembly.</summary>
    public Type? Type { get; }
}
