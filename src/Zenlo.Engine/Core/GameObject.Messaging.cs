using System.Collections.Concurrent;
using System.Reflection;

namespace Zenlo.Engine;

public sealed partial class GameObject
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> s_MessageTargets = new();

    /// <summary>
    /// Calls the public method <paramref name="methodName"/> on every component of this object that has one
    /// taking no argument or one argument. Returns how many components received it.
    /// </summary>
    public int SendMessage(string methodName, object? value = null)
    {
        EnsureAlive();
        int received = 0;
        foreach (Component c in m_Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            MethodInfo? m = s_MessageTargets.GetOrAdd((c.GetType(), methodName), static key => FindTarget(key.Item1, key.Item2));
            if (m is null) continue;
            object?[] args = m.GetParameters().Length == 0 ? Array.Empty<object?>() : new[] { value };
            try { m.Invoke(c, args); }
            catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e); }
            received++;
        }
        return received;
    }

    private static MethodInfo? FindTarget(Type type, string name)
    {
        foreach (MethodInfo m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (m.Name != name || m.IsGenericMethodDefinition) continue;
            int n = m.GetParameters().Length;
            if (n <= 1) return m;
        }
        return null;
    }

    /// <summary>
    /// The host's way in: delivers <paramref name="message"/> to the method <paramref name="methodName"/> of the active
    /// object named <paramref name="objectName"/>. Logs a warning and returns false when nothing received it.
    /// </summary>
    public static bool SendMessageTo(string objectName, string methodName, string message)
    {
        GameObject? target = Find(objectName);
        if (target is null)
        {
            Log.Warning($"SendMessage: no active object named '{objectName}' to receive '{methodName}'.");
            return false;
        }
        if (target.SendMessage(methodName, message) == 0)
        {
            Log.Warning($"SendMessage: '{objectName}' has no public method '{methodName}'.");
            return false;
        }
        return true;
    }
}
