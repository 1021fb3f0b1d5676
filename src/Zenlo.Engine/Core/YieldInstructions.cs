namespace Zenlo.Engine;

/// <summary>Base of the values a coroutine can yield to wait.</summary>
public abstract class YieldInstruction { }

/// <summary>Waits the given seconds of scaled game time (forever while the time scale is 0).</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public WaitForSeconds(float seconds) => this.seconds = seconds;
    public float seconds { get; }
}

/// <summary>Waits the given seconds of unscaled real time.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;
    public float seconds { get; }
}

/// <summary>Waits until the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }

/// <summary>Waits until the next fixed step.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction { }

/// <summary>A wait decided by the yielded object, polled once per frame after Update.</summary>
public abstract class CustomYieldInstruction
{
    /// <summary>True while the coroutine should keep waiting.</summary>
    public abstract bool keepWaiting { get; }
}

/// <summary>Waits until the predicate is true.</summary>
public sealed class WaitUntil : CustomYieldInstruction
{
    private readonly Func<bool> m_Predicate;
    public WaitUntil(Func<bool> predicate) => m_Predicate = predicate;
    public override bool keepWaiting => !m_Predicate();
}

/// <summary>Waits while the predicate is true.</summary>
public sealed class WaitWhile : CustomYieldInstruction
{
    private readonly Func<bool> m_Predicate;
    public WaitWhile(Func<bool> predicate) => m_Predicate = predicate;
    public override bool keepWaiting => m_Predicate();
}
