namespace Zenlo.Engine.Tweening;

// Controls return whether they changed the tween, so the global controls can count. Killed and nested tweens
// (played by their sequence) ignore them.
public abstract partial class Tween
{
    private bool Controllable => m_Active && m_Parent is null;

    /// <summary>Resumes a paused tween.</summary>
    public bool Play()
    {
        if (!Controllable || m_Playing) return false;
        if (m_Complete && !m_Backwards) return false;
        m_Playing = true;
        if (m_StartFired) Fire(onPlay);
        return true;
    }

    public bool Pause()
    {
        if (!Controllable || !m_Playing) return false;
        m_Playing = false;
        Fire(onPause);
        return true;
    }

    public bool TogglePause() => m_Playing ? Pause() : Play();

    /// <summary>Plays towards the start.</summary>
    public bool PlayBackwards()
    {
        if (!Controllable) return false;
        bool atStart = m_Loop == 0 && m_Position <= 0f && !m_Complete;
        if (m_Backwards && (m_Playing || atStart)) return false;
        m_Backwards = true;
        if (atStart) return true;
        m_Playing = true;
        return true;
    }

    /// <summary>Plays towards the end.</summary>
    public bool PlayForward()
    {
        if (!Controllable) return false;
        if (!m_Backwards && (m_Playing || m_Complete)) return false;
        m_Backwards = false;
        m_SmoothRewinding = false;
        if (m_Complete) return true;
        m_Playing = true;
        return true;
    }

    /// <summary>Reverses the direction of play.</summary>
    public bool Flip()
    {
        if (!Controllable) return false;
        m_Backwards = !m_Backwards;
        return true;
    }

    /// <summary>Back to the start, paused; with <paramref name="includeDelay"/> the delay plays again.</summary>
    public bool Rewind(bool includeDelay = true)
    {
        if (!Controllable) return false;
        bool moved = m_StartupDone && (m_Complete || m_Loop > 0 || m_Position > 0f);
        bool changed = moved || m_Playing || (includeDelay && m_ElapsedDelay > 0f);
        m_Playing = false;
        m_Backwards = false;
        m_SmoothRewinding = false;
        RewindSilently();
        if (includeDelay) { m_ElapsedDelay = 0f; m_DelayComplete = false; }
        if (moved) Fire(onRewind);
        return changed;
    }

    /// <summary>
    /// Plays again from the start; <paramref name="includeDelay"/> waits the delay again, and a
    /// <paramref name="changeDelayTo"/> of 0 or more replaces the delay (−1 keeps it).
    /// </summary>
    public bool Restart(bool includeDelay = true, float changeDelayTo = -1f)
    {
        if (!Controllable) return false;
        m_Backwards = false;
        m_SmoothRewinding = false;
        RewindSilently();
        if (changeDelayTo >= 0f) m_Delay = changeDelayTo;
        if (includeDelay) { m_ElapsedDelay = 0f; m_DelayComplete = m_Delay <= 0f; }
        else { m_ElapsedDelay = m_Delay; m_DelayComplete = true; }
        m_Playing = true;
        return true;
    }

    /// <summary>Plays back to the start over time, then rewinds (delay included).</summary>
    public bool SmoothRewind()
    {
        if (!Controllable) return false;
        if (m_Loop == 0 && m_Position <= 0f && !m_Complete) return Rewind(true);
        m_Backwards = true;
        m_SmoothRewinding = true;
        m_Playing = true;
        return true;
    }

    /// <summary>Jumps to the end of all loops (not for endless tweens); <paramref name="withCallbacks"/> also raises the events on the way (sequence callbacks, updates).</summary>
    public bool Complete(bool withCallbacks = false)
    {
        if (!Controllable || m_Loops < 0 || m_Complete) return false;
        m_DelayComplete = true;
        m_ElapsedDelay = m_Delay;
        m_Backwards = false;
        if (!EnsureStarted(withCallbacks)) return true;
        Advance(Duration() - Elapsed(), withCallbacks);
        return true;
    }

    /// <summary>Jumps to <paramref name="to"/> seconds (all loops counted), then plays or pauses.</summary>
    public bool Goto(float to, bool andPlay = false)
    {
        if (!Controllable) return false;
        m_DelayComplete = true;
        m_ElapsedDelay = m_Delay;
        if (!EnsureStarted(true)) return true;
        if (to < 0f) to = 0f;
        float full = Duration();
        if (full >= 0f && to > full) to = full;
        float current = m_Complete ? full : Elapsed();
        if (to != current)
        {
            bool wasPlaying = m_Playing;
            Advance(to - current, true);
            if (!m_Active) return true;
            m_Playing = wasPlaying;
        }
        m_Playing = andPlay && !(m_Complete && !m_Backwards);
        return true;
    }

    /// <summary>Kills the tween (completing it first if asked); <see cref="onKill"/> runs exactly once.</summary>
    public bool Kill(bool complete = false)
    {
        if (!Controllable) return false;
        if (complete) Complete(true);
        if (!m_Active) return true;
        KillNow();
        TweenManager.Current.NoteKilled();
        return true;
    }
}
