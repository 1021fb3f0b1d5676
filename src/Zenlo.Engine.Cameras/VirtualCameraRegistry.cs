namespace Zenlo.Engine.Cameras;

/// <summary>The active virtual cameras of a world in the order they were activated; the last one is live.</summary>
public sealed class VirtualCameraRegistry : IWorldService<VirtualCameraRegistry>
{
    private readonly List<VirtualCamera> m_Active = new();

    public static VirtualCameraRegistry Create(World world) => new();

    /// <summary>The registry of the current world.</summary>
    public static VirtualCameraRegistry Current => World.Current.Service<VirtualCameraRegistry>();

    public int activeCount => m_Active.Count;

    /// <summary>The most recently activated camera that is still active; none when no camera is.</summary>
    public VirtualCamera? live
    {
        get
        {
            for (int i = m_Active.Count - 1; i >= 0; i--)
            {
                VirtualCamera c = m_Active[i];
                if (EngineObject.IsAlive(c) && c.isActiveAndEnabled) return c;
                m_Active.RemoveAt(i);
            }
            return null;
        }
    }

    internal void Activated(VirtualCamera camera)
    {
        m_Active.Remove(camera);
        m_Active.Add(camera);
    }

    internal void Deactivated(VirtualCamera camera) => m_Active.Remove(camera);
}
