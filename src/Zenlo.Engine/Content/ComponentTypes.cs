using System.Reflection;

namespace Zenlo.Engine;

/// <summary>
/// The component types content files may name. The engine's own components are known from the start; other
/// assemblies add theirs with <see cref="Register"/> or <see cref="RegisterAssembly"/> before loading content
/// that uses them. Files name a type by its short name (<c>SpriteRenderer</c>) or, when two registered types
/// share a short name, by its full name (<c>Zenlo.Engine.UI.Image</c>).
/// </summary>
public static class ComponentTypes
{
    private static readonly object s_Lock = new();
    private static readonly Dictionary<string, Type> s_ByFullName = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, List<Type>> s_ByShortName = new(StringComparer.Ordinal);

    static ComponentTypes() => RegisterAssembly(typeof(Component).Assembly);

    /// <summary>Makes a component type loadable from content. It needs a public parameterless constructor.</summary>
    public static void Register(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!IsLoadable(type))
            throw new ArgumentException($"{type.FullName} cannot be named in content: it must be a concrete component type with a public parameterless constructor, and not a transform.", nameof(type));
        lock (s_Lock)
        {
            if (!s_ByFullName.TryAdd(type.FullName!, type)) return;
            if (!s_ByShortName.TryGetValue(type.Name, out List<Type>? list)) s_ByShortName[type.Name] = list = new List<Type>(1);
            list.Add(type);
        }
    }

    /// <summary>Registers every public concrete component type of <paramref name="assembly"/>.</summary>
    /// <remarks>The types come from the assembly's generated shapes; an assembly built without the generator is listed by reflection when the fallback is on.</remarks>
    public static void RegisterAssembly(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        if (TypeShapes.OfAssembly(assembly) is { } shapes)
        {
            foreach (TypeShape shape in shapes)
                if (shape.Type.IsVisible && IsLoadable(shape.Type)) Register(shape.Type);
            return;
        }
        if (!TypeShapes.ReflectionFallbackEnabled)
            throw new NotSupportedException($"{assembly.GetName().Name} has no generated type shapes; reference the Zenlo.Engine.Generator analyzer from its project.");
        foreach (Type t in assembly.GetExportedTypes())
            if (IsLoadable(t)) Register(t);
    }

    /// <summary>True when <paramref name="type"/> was registered.</summary>
    public static bool IsRegistered(Type type)
    {
        lock (s_Lock) return type.FullName is { } n && s_ByFullName.TryGetValue(n, out Type? t) && t == type;
    }

    /// <summary>Finds a registered type by full or short name. An ambiguous short name fails with the candidates in <paramref name="error"/>.</summary>
    public static bool TryResolve(string name, out Type? type, out string? error)
    {
        lock (s_Lock)
        {
            error = null;
            if (s_ByFullName.TryGetValue(name, out type)) return true;
            if (s_ByShortName.TryGetValue(name, out List<Type>? list))
            {
                if (list.Count == 1) { type = list[0]; return true; }
                error = $"the component name '{name}' is ambiguous; use one of: {string.Join(", ", list.Select(t => t.FullName))}";
                return false;
            }
            error = $"unknown component type '{name}'; register it with ComponentTypes.Register";
            return false;
        }
    }

    /// <summary>The name a file uses for <paramref name="type"/>: the short name unless another registered type shares it.</summary>
    public static string NameOf(Type type)
    {
        lock (s_Lock)
            return s_ByShortName.TryGetValue(type.Name, out List<Type>? list) && list.Count == 1 && list[0] == type
                ? type.Name : type.FullName!;
    }

    private static bool IsLoadable(Type t)
        => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.ContainsGenericParameters
           && !typeof(Transform).IsAssignableFrom(t) && TypeShapes.Find(t) is { HasPublicConstructor: true, CanCreate: true };
}
