namespace Zenlo.Engine;

public sealed partial class World
{
    private static int s_ServiceTypes;
    private object?[] m_Services = new object?[8];

    /// <summary>Raised once when the world shuts down, after its scene objects are destroyed and before its services are disposed.</summary>
    public event Action<World>? shuttingDown;

    /// <summary>The world's instance of <typeparamref name="T"/>, made on first use.</summary>
    public T Service<T>() where T : class, IWorldService<T>
    {
        int slot = ServiceSlot<T>.Index;
        object?[] services = m_Services;
        if ((uint)slot < (uint)services.Length && services[slot] is T existing) return existing;
        return CreateService<T>(slot);
    }

    /// <summary>The world's instance of <typeparamref name="T"/> when one was made, without making it.</summary>
    public T? FindService<T>() where T : class, IWorldService<T>
    {
        int slot = ServiceSlot<T>.Index;
        return (uint)slot < (uint)m_Services.Length ? m_Services[slot] as T : null;
    }

    private T CreateService<T>(int slot) where T : class, IWorldService<T>
    {
        if (IsShutDown) throw new InvalidOperationException($"The world was shut down; {typeof(T).Name} is no longer available. Use the current world (World.Current).");
        if (slot >= m_Services.Length) Array.Resize(ref m_Services, Math.Max(slot + 1, m_Services.Length * 2));
        T service = T.Create(this);
        // Creating one service may have made this one already (services that use each other).
        if (m_Services[slot] is T made) return made;
        m_Services[slot] = service;
        return service;
    }

    private void ReleaseServices()
    {
        try { shuttingDown?.Invoke(this); }
        catch (Exception e) { Log.Exception(e); }
        shuttingDown = null;
        object?[] services = m_Services;
        for (int i = 0; i < services.Length; i++)
        {
            if (services[i] is IDisposable d)
            {
                try { d.Dispose(); }
                catch (Exception e) { Log.Exception(e); }
            }
            services[i] = null;
        }
    }

    private static class ServiceSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_ServiceTypes) - 1;
    }
}
