namespace Zenlo.Engine;

/// <summary>
/// The animation phase of a world: after Update and the coroutines, before LateUpdate, every enabled animator and
/// legacy player advances and poses its objects, so LateUpdate sees this frame's pose.
/// </summary>
internal sealed class AnimationSystem : IFramePhase, IWorldService<AnimationSystem>
{
    private readonly List<IAnimationPlayer> m_Players = new();
    private IAnimationPlayer[]? m_Snapshot;
    private readonly World m_World;

    private AnimationSystem(World world) => m_World = world;

    public FramePhaseOrder Order => FramePhaseOrder.AfterUpdate;

    static AnimationSystem IWorldService<AnimationSystem>.Create(World world)
    {
        var system = new AnimationSystem(world);
        world.AddPhase(system);
        return system;
    }

    public void Add(IAnimationPlayer player)
    {
        if (m_Players.Contains(player)) return;
        m_Players.Add(player);
        m_Snapshot = null;
    }

    public void Remove(IAnimationPlayer player)
    {
        if (m_Players.Remove(player)) m_Snapshot = null;
    }

    public void Run(World world)
    {
        // A snapshot: events may enable or disable players while the pass runs.
        IAnimationPlayer[] players = m_Snapshot ??= m_Players.ToArray();
        float dt = m_World.TimeState.deltaTime, unscaled = m_World.TimeState.unscaledDeltaTime;
        foreach (IAnimationPlayer p in players)
        {
            try { p.Tick(dt, unscaled); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
