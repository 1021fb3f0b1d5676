namespace Zenlo.Engine.Tweening;

/// <summary>A tween of one value: its start is read when it first plays, its end is set at creation.</summary>
public abstract class Tweener : Tween
{
    internal bool m_IsFrom;
    internal bool m_Snapping;

    /// <summary>Rounds the written values to whole numbers.</summary>
    public Tweener SetSnapping(bool snapping = true)
    {
        m_Snapping = snapping;
        return this;
    }

    public bool isSnapping => m_Snapping;

    /// <summary>Plays from the given value to the current one; the target jumps to the given value now.</summary>
    public Tweener From(bool isRelative = false)
    {
        if (!m_Active || m_StartupDone) return this;
        m_IsFrom = true;
        m_IsRelative = isRelative;
        PrepareFrom();
        return this;
    }

    public bool isFrom => m_IsFrom;

    /// <summary>Fixes start and end for from-mode and shows the start value.</summary>
    internal abstract void PrepareFrom();

    internal override void ApplyAt(int loop, float position, bool callbacks)
    {
        float d = m_Duration;
        float eased;
        if (d <= 0f) eased = m_Complete || position > 0f ? 1f : 0f;
        else
        {
            float t = m_LoopType == LoopType.Yoyo && (loop & 1) == 1 ? d - position : position;
            eased = EaseFunctions.Evaluate(m_Ease, t, d, m_Overshoot, m_Period);
        }
        Apply(eased, m_LoopType == LoopType.Incremental ? loop : 0);
    }

    /// <summary>Writes the value at eased progress <paramref name="eased"/>, shifted by whole changes for incremental loops.</summary>
    internal abstract void Apply(float eased, int increments);

    /// <summary>Speed-based tweens: their duration is the distance over the speed that was given as duration.</summary>
    internal void ResolveSpeed(float distance)
    {
        if (!m_IsSpeedBased) return;
        float speed = m_Duration;
        m_Duration = speed > 0f ? distance / speed : 0f;
    }

    /// <summary>True when the animated engine object was destroyed.</summary>
    internal static bool IsGone(object? host) => host is EngineObject eo && eo.IsDestroyed;

    internal override void Reset()
    {
        base.Reset();
        m_IsFrom = false;
        m_Snapping = false;
    }
}
