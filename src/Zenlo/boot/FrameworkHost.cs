using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// One world's part of the framework: its persistent host object and the per-frame driver of each service on it.
/// A new world (a test, a restarted host) gets its own; services ask for their driver through
/// <see cref="ZenloHelper.GetModule{T}"/> instead of checking by hand whether theirs still lives.
/// </summary>
internal sealed class FrameworkHost : IWorldService<FrameworkHost>
{
    private readonly Dictionary<Type, Component> m_Modules = new();
    private GameObject? m_HostObject;
    private ZenloHelper.ZenloBehaviour? m_Behaviour;

    private FrameworkHost() { }

    static FrameworkHost IWorldService<FrameworkHost>.Create(World world) => new();

    public static FrameworkHost Current => World.Current.Service<FrameworkHost>();

    /// <summary>The host object; made again if something destroyed it.</summary>
    public GameObject HostObject
    {
        get
        {
            if (EngineObject.IsAlive(m_HostObject)) return m_HostObject!;
            m_Modules.Clear();
            m_HostObject = ZenloHelper.NewHostObject();
            m_Behaviour = m_HostObject.AddComponent<ZenloHelper.ZenloBehaviour>();
            return m_HostObject;
        }
    }

    /// <summary>The host object's own behaviour (frame-stepped tasks, application hooks).</summary>
    public ZenloHelper.ZenloBehaviour? Behaviour
    {
        get
        {
            _ = HostObject;
            return EngineObject.IsAlive(m_Behaviour) ? m_Behaviour : null;
        }
    }

    /// <summary>The one <typeparamref name="T"/> on the host object, added on first use.</summary>
    public T Module<T>() where T : Component, new()
    {
        GameObject host = HostObject;
        if (m_Modules.TryGetValue(typeof(T), out Component? c) && EngineObject.IsAlive(c)) return (T)c;
        T module = ZenloHelper.CreateModule<T>();
        m_Modules[typeof(T)] = module;
        return module;
    }
}
