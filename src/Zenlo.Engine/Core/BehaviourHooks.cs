using System.Collections.Concurrent;
using System.Reflection;

namespace Zenlo.Engine;

/// <summary>Which frame hooks a component type overrides, found once per type so the frame loop skips the rest.</summary>
internal sealed class BehaviourHooks
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> s_Cache = new();

    public bool Update { get; private init; }
    public bool LateUpdate { get; private init; }
    public bool FixedUpdate { get; private init; }

    /// <summary>The overridden per-frame hooks as flags.</summary>
    public FrameCalls Calls => (Update ? FrameCalls.Update : 0) | (LateUpdate ? FrameCalls.LateUpdate : 0) | (FixedUpdate ? FrameCalls.FixedUpdate : 0);

    public static BehaviourHooks For(Type type) => s_Cache.GetOrAdd(type, static t => new BehaviourHooks
    {
        Update = Overrides(t, "Update"),
        LateUpdate = Overrides(t, "LateUpdate"),
        FixedUpdate = Overrides(t, "FixedUpdate"),
    });

    private static bool Overrides(Type type, string method)
    {
        MethodInfo? m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }
}
