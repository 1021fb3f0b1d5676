using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zenlo.Engine;

/// <summary>
/// The registry of type shapes. Each assembly that defines components registers the shapes its generated code
/// describes when the module loads; the engine looks here first. A type no generated code describes (a generic or
/// private nested component, a type from an assembly built without the generator) gets a shape built by reflection,
/// unless the reflection fallback is switched off, as it is in ahead-of-time compiled builds.
/// </summary>
public static class TypeShapes
{
    private static readonly ConcurrentDictionary<Type, TypeShape> s_Generated = new();
    private static readonly ConcurrentDictionary<Type, TypeShape> s_Reflected = new();
    private static readonly ConcurrentDictionary<Module, bool> s_ModulesStarted = new();
    private static readonly object s_Lock = new();
    private static readonly Dictionary<Assembly, List<TypeShape>> s_ByAssembly = new();

    /// <summary>Adds a generated shape; generated module initializers call this. The first shape of a type wins.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static void Register(TypeShape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        if (!s_Generated.TryAdd(shape.Type, shape)) return;
        lock (s_Lock)
        {
            Assembly assembly = shape.Type.Assembly;
            if (!s_ByAssembly.TryGetValue(assembly, out List<TypeShape>? list)) s_ByAssembly[assembly] = list = new List<TypeShape>();
            list.Add(shape);
        }
    }

    private const string FallbackSwitch = "Zenlo.Engine.ReflectionFallbackEnabled";

    /// <summary>
    /// True when reflection may stand in for generated code (shapes of undescribed types, and framework helpers that
    /// read arbitrary members). On by default; an ahead-of-time build sets the runtime host option
    /// "Zenlo.Engine.ReflectionFallbackEnabled" to false, and the compiler then drops the reflective code.
    /// </summary>
    [FeatureSwitchDefinition(FallbackSwitch)]
    [FeatureGuard(typeof(RequiresUnreferencedCodeAttribute))]
    public static bool ReflectionFallbackEnabled { get; } = !AppContext.TryGetSwitch(FallbackSwitch, out bool enabled) || enabled;

    /// <summary>The shape of <paramref name="type"/>: generated when there is one, else built by reflection; null when neither is available.</summary>
    public static TypeShape? Find(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (s_Generated.TryGetValue(type, out TypeShape? shape)) return shape;
        // A type can be named before any code of its assembly ran, so its registrations may not have happened yet.
        if (StartModule(type.Module) && s_Generated.TryGetValue(type, out shape)) return shape;
        if (!ReflectionFallbackEnabled) return null;
        if (s_Reflected.TryGetValue(type, out shape)) return shape;
        return s_Reflected.GetOrAdd(type, ReflectedShapes.Build(type));
    }

    /// <summary>The shape of <paramref name="type"/>, or a <see cref="NotSupportedException"/> that says how to get one.</summary>
    public static TypeShape Get(Type type) => Find(type) ?? throw TypeShape.MissingShape(type);

    /// <summary>True when generated code registered a shape for <paramref name="type"/>.</summary>
    public static bool IsGenerated(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (s_Generated.ContainsKey(type)) return true;
        return StartModule(type.Module) && s_Generated.ContainsKey(type);
    }

    /// <summary>The generated shapes of <paramref name="assembly"/>, or null when it registered none.</summary>
    internal static TypeShape[]? OfAssembly(Assembly assembly)
    {
        StartModule(assembly.ManifestModule);
        lock (s_Lock) return s_ByAssembly.TryGetValue(assembly, out List<TypeShape>? list) ? list.ToArray() : null;
    }

    /// <summary>Makes a new instance of <paramref name="type"/> through its shape.</summary>
    internal static object Create(Type type) => Get(type).Create();

    /// <summary>Whether the base class of <paramref name="type"/> can hold authored state: not object, a struct's base or the engine object root.</summary>
    internal static bool HasShapedBase(Type type)
    {
        Type? b = type.BaseType;
        return b is not null && b != typeof(object) && b != typeof(ValueType) && b != typeof(Enum) && b != typeof(EngineObject);
    }

    private static bool StartModule(Module module)
    {
        if (!s_ModulesStarted.TryAdd(module, true)) return false;
        try { RuntimeHelpers.RunModuleConstructor(module.ModuleHandle); }
        catch (Exception e) when (e is PlatformNotSupportedException or NotSupportedException or ArgumentException)
        {
            // Ahead-of-time builds run every module initializer at start-up; nothing is missing then.
        }
        return true;
    }
}
