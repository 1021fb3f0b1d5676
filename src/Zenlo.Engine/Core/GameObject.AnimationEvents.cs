/*
 * Delivers an animation event to the object's components by method name, choosing the argument
 * from the event by parameter type and warning when no component took it.
 */
namespace Zenlo.Engine;

public sealed partial class GameObject
{
    /// <summary>Calls an animation event's method on every component that has it, with the parameter its signature takes.</summary>
    internal void SendAnimationEvent(AnimationEvent e)
    {
        if (!IsAlive(this) || e.functionName.Length == 0) return;
        bool received = false;
        // A handler may add or destroy components, hence the copy and the destroyed check.
        foreach (Component c in m_Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            // Misses are cached as null too, in the cache SendMessage shares.
            MessageTarget? m = s_MessageTargets.GetOrAdd((c.GetType(), e.functionName), static key => FindTarget(key.Item1, key.Item2));
            if (m is null) continue;
            Type? p = m.ParameterType;
            object? arg = p is null ? null
                : p == typeof(float) ? e.floatParameter
                : p == typeof(int) ? e.intParameter
                : p == typeof(string) ? e.stringParameter
                : p == typeof(AnimationEvent) ? e
                : e.objectReferenceParameter;
            // A mismatched argument skips the component, where SendMessage would throw.
            if (!m.Accepts(arg)) continue;
            // Set before the call, so a handler that throws still counts as a receiver.
            received = true;
            try { m.Invoke(c, arg); }
            catch (Exception ex) { Log.Exception(ex); }
        }
        if (!received) Log.Warning($"Animation event '{e.functionName}' on '{name}' has no receiver.");
    }
}
