namespace Zenlo.Engine;

/// <summary>A handle on a registered static "Java" class, called by method name.</summary>
public sealed class JavaClass
{
    private static readonly Dictionary<string, IJavaStaticClass> s_Registry = new(StringComparer.Ordinal);
    private readonly IJavaStaticClass m_Target;

    /// <summary>Looks up a registered class; raises an error naming it when none is registered.</summary>
    public JavaClass(string className)
    {
        lock (s_Registry)
        {
            if (!s_Registry.TryGetValue(className, out IJavaStaticClass? target))
                throw new InvalidOperationException($"Java class '{className}' is not available on this platform.");
            m_Target = target;
        }
        this.className = className;
    }

    public string className { get; }

    /// <summary>Registers (or replaces) the class the host provides under <paramref name="className"/>.</summary>
    public static void Register(string className, IJavaStaticClass implementation)
    {
        lock (s_Registry) s_Registry[className] = implementation;
    }

    public static bool Unregister(string className) { lock (s_Registry) return s_Registry.Remove(className); }

    public static bool IsRegistered(string className) { lock (s_Registry) return s_Registry.ContainsKey(className); }

    public void CallStatic(string method, params object?[] args) => m_Target.CallStatic(method, args);

    public T? CallStatic<T>(string method, params object?[] args) => m_Target.CallStatic(method, args) is T t ? t : default;
}
