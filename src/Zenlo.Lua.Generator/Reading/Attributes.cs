using Microsoft.CodeAnalysis;

namespace Zenlo.Lua.Generator.Reading;

/// <summary>
/// Recognises attributes by name and namespace. Cheaper than resolving the attribute types of each compilation
/// or formatting the attribute class of every attribute met.
/// </summary>
internal static class Attributes
{
    private static readonly string[] s_Bridge = { "Zenlo", "Lua" };
    private static readonly string[] s_System = { "System" };

    public static bool IsExport(AttributeData attribute) => Is(attribute, "LuaExportAttribute", s_Bridge);

    public static bool IsHide(AttributeData attribute) => Is(attribute, "LuaHideAttribute", s_Bridge);

    /// <summary>[Obsolete(message, error: true)]: using the member does not compile, so neither would its binding.</summary>
    public static bool IsObsoleteError(AttributeData attribute) =>
        Is(attribute, "ObsoleteAttribute", s_System) && attribute.ConstructorArguments.Length > 1 && attribute.ConstructorArguments[1].Value is true;

    private static readonly string[] s_CodeAnalysis = { "System", "Diagnostics", "CodeAnalysis" };

    /// <summary>
    /// [RequiresDynamicCode] or [RequiresUnreferencedCode]: the member may need code that an ahead-of-time build does
    /// not have, so a binding to it would make the whole player unfit for that build.
    /// </summary>
    public static bool IsDynamicOnly(AttributeData attribute) =>
        Is(attribute, "RequiresDynamicCodeAttribute", s_CodeAnalysis) || Is(attribute, "RequiresUnreferencedCodeAttribute", s_CodeAnalysis);

    private static bool Is(AttributeData attribute, string name, string[] ns)
    {
        var type = attribute.AttributeClass;
        if (type == null || type.Name != name || type.ContainingType != null)
            return false;
        var n = type.ContainingNamespace;
        for (int i = ns.Length - 1; i >= 0; i--)
        {
            if (n == null || n.Name != ns[i])
                return false;
            n = n.ContainingNamespace;
        }
        return n != null && n.IsGlobalNamespace;
    }
}
