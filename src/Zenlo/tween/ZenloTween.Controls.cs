/*
 * Lets scripts steer tweens that already exist, either those matched by a target or id, or the
 * whole set in the All variants. Each method is a single call into TweenEngine and keeps no state
 * of its own; short overloads differ from long ones only in the constant they supply. Unlike the
 * methods that start tweens, nothing here goes through Wrap, so callers get plain counts or flags
 * and no handle.
 */
using Zenlo.Engine.Tweening;

namespace Zenlo;

// Global controls: forwarded to the engine; the results count the tweens changed.
public static partial class ZenloTween
{
    /// <summary>
    /// Clear returns nothing, so a script can't learn from it how many tweens were affected.
    /// </summary>
    public static void Clear() => TweenEngine.Clear(false);
    public static void Clear(bool destroy) => TweenEngine.Clear(destroy);
    public static int Complete(object targetOrId) => TweenEngine.Complete(targetOrId, false);
    public static int Complete(object targetOrId, bool withCallbacks) => TweenEngine.Complete(targetOrId, withCallbacks);
    public static int CompleteAll() => TweenEngine.CompleteAll(false);
    public static int CompleteAll(bool withCallbacks) => TweenEngine.CompleteAll(withCallbacks);
    public static int Flip(object targetOrId) => TweenEngine.Flip(targetOrId);
    public static int FlipAll() => TweenEngine.FlipAll();
    /// <summary>
    /// Without andPlay the engine is told false, so a caller who wants playback after the jump must
    /// ask for it.
    /// </summary>
    public static int Goto(object targetOrId, float to) => TweenEngine.Goto(targetOrId, to, false);
    public static int Goto(object targetOrId, float to, bool andPlay) => TweenEngine.Goto(targetOrId, to, andPlay);
    public static int GotoAll(float to) => TweenEngine.GotoAll(to, false);
    public static int GotoAll(float to, bool andPlay) => TweenEngine.GotoAll(to, andPlay);
    /// <summary>Whether <paramref name="targetOrId"/> has a live tween, playing or paused.</summary>
    public static bool IsTweening(object targetOrId) => TweenEngine.IsTweening(targetOrId, false);
    /// <summary>
    /// The short form passes complete as false; pass true to have the engine complete the tweens as
    /// part of the kill.
    /// </summary>
    public static int Kill(object targetOrId) => TweenEngine.Kill(targetOrId, false);
    public static int Kill(object targetOrId, bool complete) => TweenEngine.Kill(targetOrId, complete);
    public static int KillAll() => TweenEngine.KillAll(false);
    public static int KillAll(bool complete) => TweenEngine.KillAll(complete);
    /// <summary>
    /// A null exclusion list becomes an empty array, so a caller with nothing to exclude may pass
    /// null and the engine still receives an array.
    /// </summary>
    public static int KillAll(bool complete, object[] idsOrTargetsToExclude) => TweenEngine.KillAll(complete, idsOrTargetsToExclude ?? Array.Empty<object>());
    public static int Pause(object targetOrId) => TweenEngine.Pause(targetOrId);
    public static int PauseAll() => TweenEngine.PauseAll();
    public static int Play(object targetOrId) => TweenEngine.Play(targetOrId);
    /// <summary>
    /// Takes target and id as two separate arguments, where the one-argument form hands the engine
    /// a single value that may be either.
    /// </summary>
    public static int Play(object target, object id) => TweenEngine.Play(target, id);
    public static int PlayAll() => TweenEngine.PlayAll();
    public static int PlayBackwards(object targetOrId) => TweenEngine.PlayBackwards(targetOrId);
    public static int PlayBackwards(object target, object id) => TweenEngine.PlayBackwards(target, id);
    public static int PlayBackwardsAll() => TweenEngine.PlayBackwardsAll();
    public static int PlayForward(object targetOrId) => TweenEngine.PlayForward(targetOrId);
    public static int PlayForward(object target, object id) => TweenEngine.PlayForward(target, id);
    public static int PlayForwardAll() => TweenEngine.PlayForwardAll();
    /// <summary>
    /// The delay is included unless the caller passes false, the opposite of the other optional
    /// flags here, which default to false; Rewind does the same.
    /// </summary>
    public static int Restart(object targetOrId) => TweenEngine.Restart(targetOrId, true);
    public static int Restart(object targetOrId, bool includeDelay) => TweenEngine.Restart(targetOrId, includeDelay);
    /// <summary>
    /// A second argument typed as bool selects the includeDelay overload instead, since an exact
    /// match beats boxing to object: Restart(x, false) skips the delay and doesn't look for an id
    /// of false.
    /// </summary>
    public static int Restart(object target, object id) => TweenEngine.Restart(target, id, true);
    public static int Restart(object target, object id, bool includeDelay) => TweenEngine.Restart(target, id, includeDelay);
    public static int RestartAll() => TweenEngine.RestartAll(true);
    public static int RestartAll(bool includeDelay) => TweenEngine.RestartAll(includeDelay);
    public static int Rewind(object targetOrId) => TweenEngine.Rewind(targetOrId, true);
    public static int Rewind(object targetOrId, bool includeDelay) => TweenEngine.Rewind(targetOrId, includeDelay);
    public static int RewindAll() => TweenEngine.RewindAll(true);
    public static int RewindAll(bool includeDelay) => TweenEngine.RewindAll(includeDelay);
    public static int SmoothRewind(object targetOrId) => TweenEngine.SmoothRewind(targetOrId);
    public static int SmoothRewindAll() => TweenEngine.SmoothRewindAll();
    public static int TogglePause(object targetOrId) => TweenEngine.TogglePause(targetOrId);
    public static int TogglePauseAll() => TweenEngine.TogglePauseAll();
    public static int TotalPlayingTweens() => TweenEngine.TotalPlayingTweens();
}
