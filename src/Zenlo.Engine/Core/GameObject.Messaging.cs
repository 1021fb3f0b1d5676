using System.Collections.Concurrent;

namespace Zenlo.Engine;

public sealed partial class GameObject
{
    private static readonly ConcurrentDictionary<(Type, string), MessageTarget?> s_MessageTargets = new();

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
            MessageTarget? m = s_MessageTargets.GetOrAdd((c.GetType(), methodName), static key => FindTarget(key.Item1, key.Item2));
            if (m is null) continue;
            if (!m.Accepts(value))
                throw new ArgumentException($"{c.GetType().Name}.{methodName} takes a {m.ParameterType!.Name}, not a {value!.GetType().Name}.", nameof(value));
            try { m.Invoke(c, value); }
            catch (Exception e) { Log.Exception(e); }
            received++;
        }
        return received;
    }

    /// <summary>The public method of a component type (or its base classes) that messages under <paramref name="name"/> reach.</summary>
    private static MessageTarget? FindTarget(Type type, string name) => TypeShapes.Find(type)?.FindMessage(name);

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
