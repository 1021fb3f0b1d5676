namespace Zenlo.Engine.Tweening;

/// <summary>The frame phase that advances the tweens of one update type.</summary>
internal sealed class TweenUpdatePhase : IFramePhase
{
    private readonly UpdateType m_Type;

    public TweenUpdatePhase(UpdateType type, FramePhaseOrder order)
    {
        m_Type = type;
        Order = order;
    }

    public FramePhaseOrder Order { get; }

    public void Run(World world) => TweenManager.Update(m_Type);
}
