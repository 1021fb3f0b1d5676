namespace Zenlo.Engine;

/// <summary>
/// Float properties of component types that clips may animate beyond the built-in ones. Registered setters are
/// called directly, so animating a property costs no reflection.
/// </summary>
public static class AnimatedProperties
{
    private static readonly object s_Lock = new();
    private static readonly Dictionary<(Type, string), (Func<Component, float> get, Action<Component, float> set)> s_Properties = new();

    /// <summary>Makes <paramref name="propertyName"/> of <typeparamref name="T"/> animatable by clips.</summary>
    public static void Register<T>(string propertyName, Func<T, float> getter, Action<T, float> setter) where T : Component
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        lock (s_Lock) s_Properties[(typeof(T), propertyName)] = (c => getter((T)c), (c, v) => setter((T)c, v));
    }

    internal static bool TryFind(Type type, string propertyName, out Func<Component, float> getter, out Action<Component, float> setter)
    {
        lock (s_Lock)
            for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
                if (s_Properties.TryGetValue((t, propertyName), out var p))
                {
                    (getter, setter) = p;
                    return true;
                }
        getter = null!;
        setter = null!;
        return false;
    }
}
