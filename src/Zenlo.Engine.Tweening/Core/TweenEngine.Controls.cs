/*
 * Turns each public control into an operation code plus one bool and one float, then runs it over
 * the tween list of the current world's manager. Run selects by target or id and RunAll takes the
 * whole list, less any exclusions; both end in Apply, which filters the entries and hands each one
 * to RunOne. The list also holds killed and nested tweens until the manager's next sweep, so the
 * loops here test for both. Apply brackets its loop with BeginIteration and EndIteration, because
 * the tween methods can run callbacks that call back into these controls.
 */
namespace Zenlo.Engine.Tweening;

// Global controls. They act on live top-level tweens (a sequence's tweens follow their sequence) whose target or
// id equals the given object, and return how many tweens they changed.
public static partial class TweenEngine
{
    /// <summary>
    /// A new value needs its own arm in RunOne; without one it falls to the default there, which
    /// changes nothing and counts nothing.
    /// </summary>
    private enum Op { Complete, Flip, Goto, Kill, Pause, Play, PlayBackwards, PlayForward, Restart, Rewind, SmoothRewind, TogglePause }

    /// <summary>Kills every tween; with <paramref name="destroy"/> the engine also leaves the current world until the next tween.</summary>
    public static void Clear(bool destroy = false)
    {
        // Both branches kill the tweens, but Detach also removes the manager's three frame phases,
        // which the next Spawn adds again.
        if (destroy) TweenManager.Current.Detach();
        else KillAll(false);
    }

    public static int Complete(object targetOrId, bool withCallbacks = false) => Run(Op.Complete, targetOrId, null, withCallbacks, 0f);
    public static int CompleteAll(bool withCallbacks = false) => RunAll(Op.Complete, withCallbacks, 0f, null);
    public static int Flip(object targetOrId) => Run(Op.Flip, targetOrId, null, false, 0f);
    public static int FlipAll() => RunAll(Op.Flip, false, 0f, null);
    public static int Goto(object targetOrId, float to, bool andPlay = false) => Run(Op.Goto, targetOrId, null, andPlay, to);
    public static int GotoAll(float to, bool andPlay = false) => RunAll(Op.Goto, andPlay, to, null);
    /// <summary>
    /// Two arguments with a bool second bind here, not to the target and id overload, so a bool id
    /// has to be passed as an object.
    /// </summary>
    public static int Kill(object targetOrId, bool complete = false) => Run(Op.Kill, targetOrId, null, complete, 0f);
    /// <summary>Kills the tweens of <paramref name="target"/> that also have <paramref name="id"/>.</summary>
    public static int Kill(object target, object id, bool complete = false) => Run(Op.Kill, target, id, complete, 0f);
    public static int KillAll(bool complete = false) => RunAll(Op.Kill, complete, 0f, null);
    /// <summary>Kills every tween except those whose target or id is in <paramref name="idsOrTargetsToExclude"/>.</summary>
    public static int KillAll(bool complete, params object[] idsOrTargetsToExclude) => RunAll(Op.Kill, complete, 0f, idsOrTargetsToExclude);
    public static int Pause(object targetOrId) => Run(Op.Pause, targetOrId, null, false, 0f);
    public static int PauseAll() => RunAll(Op.Pause, false, 0f, null);
    public static int Play(object targetOrId) => Run(Op.Play, targetOrId, null, false, 0f);
    public static int Play(object target, object id) => Run(Op.Play, target, id, false, 0f);
    public static int PlayAll() => RunAll(Op.Play, false, 0f, null);
    public static int PlayBackwards(object targetOrId) => Run(Op.PlayBackwards, targetOrId, null, false, 0f);
    public static int PlayBackwards(object target, object id) => Run(Op.PlayBackwards, target, id, false, 0f);
    public static int PlayBackwardsAll() => RunAll(Op.PlayBackwards, false, 0f, null);
    public static int PlayForward(object targetOrId) => Run(Op.PlayForward, targetOrId, null, false, 0f);
    public static int PlayForward(object target, object id) => Run(Op.PlayForward, target, id, false, 0f);
    public static int PlayForwardAll() => RunAll(Op.PlayForward, false, 0f, null);
    /// <summary>
    /// The new delay travels as the float value; RestartAll hands on the same -1 that is the
    /// default here.
    /// </summary>
    public static int Restart(object targetOrId, bool includeDelay = true, float changeDelayTo = -1f) => Run(Op.Restart, targetOrId, null, includeDelay, changeDelayTo);
    public static int Restart(object target, object id, bool includeDelay = true, float changeDelayTo = -1f) => Run(Op.Restart, target, id, includeDelay, changeDelayTo);
    public static int RestartAll(bool includeDelay = true) => RunAll(Op.Restart, includeDelay, -1f, null);
    public static int Rewind(object targetOrId, bool includeDelay = true) => Run(Op.Rewind, targetOrId, null, includeDelay, 0f);
    public static int RewindAll(bool includeDelay = true) => RunAll(Op.Rewind, includeDelay, 0f, null);
    public static int SmoothRewind(object targetOrId) => Run(Op.SmoothRewind, targetOrId, null, false, 0f);
    public static int SmoothRewindAll() => RunAll(Op.SmoothRewind, false, 0f, null);
    public static int TogglePause(object targetOrId) => Run(Op.TogglePause, targetOrId, null, false, 0f);
    public static int TogglePauseAll() => RunAll(Op.TogglePause, false, 0f, null);

    /// <summary>Whether <paramref name="targetOrId"/> has a live tween (with <paramref name="alsoCheckIfIsPlaying"/>: a playing one).</summary>
    public static bool IsTweening(object targetOrId, bool alsoCheckIfIsPlaying = false)
    {
        // This only reads the list, so it does without the iteration bracket that Apply uses.
        List<Tween> tweens = TweenManager.Current.Tweens;
        for (int i = 0; i < tweens.Count; i++)
        {
            Tween t = tweens[i];
            if (!t.m_Active || t.m_Parent is not null || !Matches(t, targetOrId, null)) continue;
            if (!alsoCheckIfIsPlaying || t.m_Playing) return true;
        }
        return false;
    }

    /// <summary>Live top-level tweens that are playing.</summary>
    public static int TotalPlayingTweens()
    {
        int count = 0;
        List<Tween> tweens = TweenManager.Current.Tweens;
        for (int i = 0; i < tweens.Count; i++)
        {
            Tween t = tweens[i];
            if (t.m_Active && t.m_Playing && t.m_Parent is null) count++;
        }
        return count;
    }

    /// <summary>Live top-level tweens, playing or paused.</summary>
    public static int TotalActiveTweens()
    {
        // The list's own Count would be too high: with five entries, one killed and one nested but
        // not yet swept, the result is three.
        int count = 0;
        List<Tween> tweens = TweenManager.Current.Tweens;
        for (int i = 0; i < tweens.Count; i++)
            if (tweens[i].m_Active && tweens[i].m_Parent is null) count++;
        return count;
    }

    private static bool Matches(Tween t, object? targetOrId, object? id)
    {
        // Without this, a null argument would equal the unset target or id of other tweens and
        // select them all.
        if (targetOrId is null) return false;
        // A given id narrows the match to tweens that have both; a null id falls through to the
        // either-or test below.
        if (id is not null) return Equals(t.m_Target, targetOrId) && Equals(t.m_Id, id);
        // The static Equals compares by value where the type defines it, so equal strings or boxed
        // numbers match as ids.
        return Equals(t.m_Target, targetOrId) || Equals(t.m_Id, targetOrId);
    }

    private static int Run(Op op, object targetOrId, object? id, bool flag, float value)
        => Apply(op, false, targetOrId, id, flag, value, null);

    private static int RunAll(Op op, bool flag, float value, object[]? exclude)
        => Apply(op, true, null, null, flag, value, exclude);

    private static int Apply(Op op, bool all, object? targetOrId, object? id, bool flag, float value, object[]? exclude)
    {
        int count = 0;
        // Holds back the sweep while the loop runs, even when a callback starts and ends an
        // iteration of its own; otherwise entries would shift under the index.
        TweenManager.Current.BeginIteration();
        try
        {
            List<Tween> tweens = TweenManager.Current.Tweens;
            // Tweens spawned by callbacks are appended past this count, so they are left alone:
            // with three at the start, a new one at index 3 is not visited.
            int n = tweens.Count;
            for (int i = 0; i < n; i++)
            {
                Tween t = tweens[i];
                // Tested on arrival at each entry, so a tween killed by an earlier one's callback
                // is skipped.
                if (!t.m_Active || t.m_Parent is not null) continue;
                if (!all && !Matches(t, targetOrId, id)) continue;
                if (exclude is not null && IsExcluded(t, exclude)) continue;
                // A tween counts only if its method returned true, so the result can be lower than
                // the number matched.
                if (RunOne(op, t, flag, value)) count++;
            }
        }
        finally { TweenManager.Current.EndIteration(); }
        return count;
    }

    private static bool IsExcluded(Tween t, object[] exclude)
    {
        // Each entry is compared with both target and id; a null entry excludes nothing.
        foreach (object o in exclude)
            if (Matches(t, o, null)) return true;
        return false;
    }

    /// <summary>
    /// The flag means callbacks for Complete, play afterwards for Goto, complete first for Kill,
    /// and include the delay for Restart and Rewind. The value is a position for Goto and a delay
    /// for Restart; the other operations ignore it.
    /// </summary>
    private static bool RunOne(Op op, Tween t, bool flag, float value) => op switch
    {
        Op.Complete => t.Complete(flag),
        Op.Flip => t.Flip(),
        Op.Goto => t.Goto(value, flag),
        Op.Kill => t.Kill(flag),
        Op.Pause => t.Pause(),
        Op.Play => t.Play(),
        Op.PlayBackwards => t.PlayBackwards(),
        Op.PlayForward => t.PlayForward(),
        Op.Restart => t.Restart(flag, value),
        Op.Rewind => t.Rewind(flag),
        Op.SmoothRewind => t.SmoothRewind(),
        Op.TogglePause => t.TogglePause(),
        _ => false,
    };
}
