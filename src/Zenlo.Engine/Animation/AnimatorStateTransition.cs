namespace Zenlo.Engine;

/// <summary>
/// A move from one state (or from any state) to another, when all conditions hold and, with an exit time, once
/// the source state has played that far (1 = its clip has played through).
/// </summary>
public sealed class AnimatorStateTransition
{
    /// <summary>The source state's name; empty for a transition from any state.</summary>
    public string from = "";
    public string to = "";
    public AnimatorCondition[] conditions = Array.Empty<AnimatorCondition>();
    public bool hasExitTime;
    /// <summary>Normalised time of the source state at which the transition may fire.</summary>
    public float exitTime = 1f;
    /// <summary>Blend length: seconds, or a fraction of the source state's length when <see cref="hasFixedDuration"/> is false.</summary>
    public float duration = 0.25f;
    public bool hasFixedDuration = true;
    /// <summary>Normalised time the destination starts at.</summary>
    public float offset;
    /// <summary>For transitions from any state: whether it may restart the state it leads to.</summary>
    public bool canTransitionToSelf;

    public bool isAnyState => from.Length == 0;
}
