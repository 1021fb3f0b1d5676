using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Finds component types by name for helpers that take a type name from scripts, through the engine's registry of
/// content-loadable components: only registered engine and framework components are found, never other .NET types.
/// </summary>
internal static class ComponentTypeLookup
{
    /// <summary>The registered component type with that short or full name; null when there is none.</summary>
    public static Type? Find(string name)
        => !string.IsNullOrEmpty(name) && Zenlo.Engine.ComponentTypes.TryResolve(name, out Type? type, out _) ? type : null;

    /// <summary>Like <see cref="Find"/>, but a name that names no component type is an error.</summary>
    public static Type Require(string name)
    {
        if (Zenlo.Engine.ComponentTypes.TryResolve(name, out Type? type, out string? error) && type is not null) return type;
        throw new ArgumentException(error ?? $"'{name}' is not the name of a component type.", nameof(name));
    }
}
