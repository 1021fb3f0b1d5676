namespace Zenlo.Engine.Tweening;

/// <summary>The frame phase that advances the tweens of one update type.</summary>
internal sealed class TweenUpdatePhase : IFramePhase
{
    private readonly TweenManager m_Manager;
    private readonly UpdateType m_Type;

    public TweenUpdatePhase(TweenManager manager, UpdateType type, FramePhaseOrder order)
    {
        m_Manager = manager;
        m_Type = type;
        Order = order;
    }

    public FramePhaseOrder Order { get; }

    public void Run(World world) => m_Manager.Update(m_Type);
}
