namespace Zenlo.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Loops that count for positions: infinite loops play forever at top level and once inside a sequence.</summary>
    internal int FiniteLoops => m_Loops < 0 ? (m_Parent is null ? -1 : 1) : Math.Max(1, m_Loops);

    /// <summary>Seconds from the start to the end of all loops, as a sequence places it (delay included).</summary>
    internal float SlotLength => m_Delay + m_Duration * Math.Max(1, m_Loops);

    /// <summary>One frame of a top-level tween: delay, startup, then the move.</summary>
    internal void Tick(float delta)
    {
        if (!m_Playing) return;
        delta *= timeScale;
        if (!m_DelayComplete)
        {
            if (m_Backwards) return;
            m_ElapsedDelay += delta;
            if (m_ElapsedDelay < m_Delay) return;
            delta = m_ElapsedDelay - m_Delay;
            m_ElapsedDelay = m_Delay;
            m_DelayComplete = true;
        }
        if (!EnsureStarted(true)) return;
        Advance(m_Backwards ? -delta : delta, true);
    }

    /// <summary>Reads start values once and raises the start events; false when the tween was killed instead.</summary>
    internal bool EnsureStarted(bool callbacks)
    {
        if (!m_StartupDone)
        {
            // A top-level tween whose target is gone is killed; a nested one just shows nothing.
            if (!Startup() && m_Parent is null)
            {
                Kill(false);
                return false;
            }
            m_StartupDone = true;
        }
        if (!m_StartFired)
        {
            m_StartFired = true;
            if (callbacks)
            {
                Fire(onStart);
                if (m_Parent is null) Fire(onPlay);
            }
        }
        return m_Active;
    }

    /// <summary>Moves the play head by <paramref name="delta"/> seconds (negative: backwards) through the loops.</summary>
    internal void Advance(float delta, bool callbacks)
    {
        float d = m_Duration;
        int loops = FiniteLoops;
        if (delta >= 0f)
        {
            if (m_Complete) return;
            if (d <= 0f)
            {
                // Nothing to play: every loop ends at once (an endless one shows its end each step).
                if (loops >= 0) { m_Loop = loops - 1; m_Complete = true; }
                ApplyAt(m_Loop, 0f, callbacks);
                if (!m_Active) return;
                if (callbacks) Fire(onUpdate);
                if (loops < 0 || !m_Active) return;
                if (callbacks) Fire(onStepComplete);
                ReachEnd(callbacks);
                return;
            }
            m_Position += delta;
            while (m_Position >= d)
            {
                if (loops >= 0 && m_Loop >= loops - 1)
                {
                    m_Position = d;
                    m_Complete = true;
                    ApplyAt(m_Loop, d, callbacks);
                    if (!m_Active) return;
                    if (callbacks) Fire(onUpdate);
                    if (!m_Active) return;
                    if (callbacks) Fire(onStepComplete);
                    if (m_Active) ReachEnd(callbacks);
                    return;
                }
                ApplyAt(m_Loop, d, callbacks);
                if (!m_Active) return;
                m_Position -= d;
                m_Loop++;
                if (callbacks) Fire(onStepComplete);
                if (!m_Active) return;
                OnLoopBoundary(true);
            }
            ApplyAt(m_Loop, m_Position, callbacks);
            if (m_Active && callbacks) Fire(onUpdate);
            return;
        }

        m_Complete = false;
        m_Position += delta;
        while (m_Position < 0f && m_Loop > 0)
        {
            ApplyAt(m_Loop, 0f, callbacks);
            if (!m_Active) return;
            m_Position += d;
            m_Loop--;
            if (callbacks) Fire(onStepComplete);
            if (!m_Active) return;
            OnLoopBoundary(false);
        }
        bool atStart = m_Loop == 0 && m_Position <= 0f;
        if (atStart) m_Position = 0f;
        ApplyAt(m_Loop, m_Position, callbacks);
        if (!m_Active) return;
        if (callbacks) Fire(onUpdate);
        if (atStart && m_Active) ReachStart();
    }

    /// <summary>Hook for sequences: the play head jumped from one loop's end to the next loop's start (or back).</summary>
    internal virtual void OnLoopBoundary(bool forward) { }

    private void ReachEnd(bool callbacks)
    {
        if (m_Parent is not null)
        {
            if (callbacks) Fire(onComplete);
            return;
        }
        m_Playing = false;
        Fire(onComplete);
        if (m_Active && m_AutoKill) Kill(false);
    }

    private void ReachStart()
    {
        if (m_Parent is not null) return;
        m_Playing = false;
        if (m_SmoothRewinding)
        {
            m_SmoothRewinding = false;
            m_Backwards = false;
            m_ElapsedDelay = 0f;
            m_DelayComplete = false;
            m_StartFired = false;
        }
        Fire(onRewind);
    }

    /// <summary>Places a nested tween at <paramref name="localTime"/> seconds of its slot in the parent sequence.</summary>
    internal void GotoInSequence(float localTime, bool callbacks)
    {
        float local = localTime - m_Delay;
        if (local < 0f)
        {
            if (m_StartupDone && (m_Complete || m_Loop > 0 || m_Position > 0f))
            {
                if (m_Duration <= 0f) RewindSilently();
                else Advance(-Elapsed(), callbacks);
            }
            return;
        }
        if (!EnsureStarted(callbacks)) return;
        float full = m_Duration * FiniteLoops;
        if (local > full) local = full;
        float current = m_Complete ? full : Elapsed();
        if (local == current && (m_Complete || local > 0f)) return;
        Advance(local - current, callbacks);
    }

    /// <summary>Back to the start values without events (used by rewinds and sequence loops).</summary>
    internal virtual void RewindSilently()
    {
        bool touched = m_StartupDone && (m_Complete || m_Loop > 0 || m_Position > 0f);
        m_Complete = false;
        m_Loop = 0;
        m_Position = 0f;
        m_StartFired = false;
        if (touched) ApplyAt(0, 0f, false);
    }

    /// <summary>Marks the tween killed and raises <see cref="onKill"/> once; the manager recycles it afterwards.</summary>
    internal virtual void KillNow()
    {
        m_Active = false;
        m_Playing = false;
        Action? kill = onKill;
        onKill = null;
        Fire(kill);
    }
}
