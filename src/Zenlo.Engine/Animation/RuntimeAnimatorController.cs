namespace Zenlo.Engine;

/// <summary>What an <see cref="Animator"/> plays: layers of state machines over clips, with parameters.</summary>
public abstract class RuntimeAnimatorController : EngineObject
{
    /// <summary>Every clip the controller's states play, without repeats.</summary>
    public abstract AnimationClip[] animationClips { get; }
}
