namespace Zenlo.Engine;

/// <summary>
/// Names of asset types in content files (<c>{"asset": "Textures/Icon", "type": "Sprite"}</c>). The engine's
/// assets are known; other assemblies add theirs with <see cref="Register"/>. Component type names also work
/// (the component of a template's root).
/// </summary>
public static class AssetTypes
{
    private static readonly object s_Lock = new();
    private static readonly Dictionary<string, Type> s_ByName = new(StringComparer.Ordinal);

    static AssetTypes()
    {
        foreach (Type t in new[] { typeof(EngineObject), typeof(GameObject), typeof(Texture), typeof(Texture2D), typeof(Sprite),
                     typeof(Material), typeof(Mesh), typeof(TextAsset), typeof(FontFile), typeof(Shader), typeof(RenderTexture),
                     typeof(AnimationClip), typeof(RuntimeAnimatorController), typeof(AnimatorController) })
            Register(t);
    }

    /// <summary>Makes an asset type nameable by its short and full names.</summary>
    public static void Register(Type type)
    {
        if (!typeof(EngineObject).IsAssignableFrom(type))
            throw new ArgumentException($"{type.FullName} is not an engine object type.", nameof(type));
        lock (s_Lock)
        {
            s_ByName[type.FullName!] = type;
            s_ByName.TryAdd(type.Name, type);
        }
    }

    /// <summary>Finds an asset or component type by name.</summary>
    public static Type? Find(string name)
    {
        lock (s_Lock)
            if (s_ByName.TryGetValue(name, out Type? t)) return t;
        return ComponentTypes.TryResolve(name, out Type? c, out _) ? c : null;
    }

    /// <summary>The name written for <paramref name="type"/>.</summary>
    public static string NameOf(Type type)
    {
        lock (s_Lock)
            if (s_ByName.TryGetValue(type.Name, out Type? t) && t == type) return type.Name;
        return typeof(Component).IsAssignableFrom(type) ? ComponentTypes.NameOf(type) : type.FullName!;
    }
}
