using System.Collections.Concurrent;
using System.Reflection;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Finds component types by name for helpers that take a type name from scripts. Only component classes of the
/// engine and the framework are found, never other .NET types.
/// </summary>
internal static class ComponentTypes
{
    private static readonly ConcurrentDictionary<string, Type?> s_ByName = new(StringComparer.Ordinal);

    /// <summary>The component type with that short or full name; null when there is none.</summary>
    public static Type? Find(string name) => s_ByName.GetOrAdd(name, Search);

    /// <summary>Like <see cref="Find"/>, but a name that names no component type is an error.</summary>
    public static Type Require(string name)
        => Find(name) ?? throw new ArgumentException($"'{name}' is not the name of a component type.", nameof(name));

    private static Type? Search(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        Type? shortMatch = null;
        foreach (Assembly assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            string? assemblyName = assembly.GetName().Name;
            if (assemblyName is null || !assemblyName.StartsWith("Zenlo", StringComparison.Ordinal)) continue;
            foreach (Type type in ExportedTypes(assembly))
            {
                if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type.IsGenericTypeDefinition) continue;
                if (type.FullName == name) return type;
                if (type.Name == name) shortMatch ??= type;
            }
        }
        return shortMatch;
    }

    private static Type[] ExportedTypes(Assembly assembly)
    {
        try { return assembly.GetExportedTypes(); }
        catch (Exception e) when (e is ReflectionTypeLoadException or NotSupportedException) { return Array.Empty<Type>(); }
    }
}
