/*
 * Wraps engine tweens in reusable handles that forward script calls and return themselves for
 * chaining. Get takes a handle from the pool of its class, or creates one, and binds it to an
 * engine tween by taking over that tween's kill callback. When the engine kills the tween, the
 * hook runs the script's callback, empties the handle and pushes it back. On an empty handle the
 * forwarding calls do nothing and the state queries return false, while SetTimeScale throws.
 */
using Zenlo.Engine.Tweening;
using E = Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// A script's handle on one running tween. Handles are pooled per class and handed out again once the engine has
/// killed their tween, so a script must let go of a handle when its kill callback runs.
/// </summary>
[Zenlo.Lua.LuaExport]
public class Tween
{
    /// <summary>
    /// Keyed by the handle's exact class, so a stack holds one class only. Get adds the stack
    /// before it hands out a handle, which is why OnEngineKill can index the dictionary without
    /// checking.
    /// </summary>
    private static readonly Dictionary<Type, Stack<Tween>> m_TweenPool = new();

    internal E.Tween? m_EngineTween;
    /// <summary>
    /// Kept here and not on the engine tween, whose kill slot is taken by the hook that returns the
    /// handle to the pool.
    /// </summary>
    private Action? m_OnKill;
    /// <summary>
    /// Created once per handle, so binding a reused handle allocates no new delegate.
    /// </summary>
    private readonly Action m_KillHook;

    internal Tween() => m_KillHook = OnEngineKill;

    /// <summary>A handle of class <typeparamref name="T"/> bound to <paramref name="tween"/>: the most recently freed one, or a new one.</summary>
    internal static T Get<T>(E.Tween tween) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (!m_TweenPool.TryGetValue(typeof(T), out Stack<Tween>? free))
        {
            free = new Stack<Tween>();
            m_TweenPool[typeof(T)] = free;
        }
        // The cast holds because OnEngineKill pushes a handle under its runtime class, which is
        // the class Create was asked for.
        T wrapper = free.Count > 0 ? (T)free.Pop() : Create<T>();
        // Replaces any kill callback already on the engine tween. If this slot is overwritten
        // later, the handle is neither emptied nor returned to the pool.
        tween.onKill = wrapper.m_KillHook;
        wrapper.m_EngineTween = tween;
        return wrapper;
    }

    /// <summary>Free handles of class <typeparamref name="T"/>.</summary>
    internal static int FreeCount<T>() where T : Tween => m_TweenPool.TryGetValue(typeof(T), out Stack<Tween>? free) ? free.Count : 0;

    /// <summary>
    /// Matches the exact class, so a new handle class needs its own branch here or Get throws for
    /// it. The casts go through Tween because the compiler allows no direct conversion from a
    /// concrete class to T.
    /// </summary>
    private static T Create<T>() where T : Tween
    {
        if (typeof(T) == typeof(Sequence)) return (T)(Tween)new Sequence();
        if (typeof(T) == typeof(Tweener)) return (T)(Tween)new Tweener();
        if (typeof(T) == typeof(Tween)) return (T)new Tween();
        throw new ArgumentException($"{typeof(T).Name} is not a tween handle class.");
    }

    private void OnEngineKill()
    {
        // Taken and cleared before the call, so the next tween bound to this handle does not
        // inherit the callback.
        Action? onKill = m_OnKill;
        m_OnKill = null;
        // The handle still holds its tween while the callback runs. The finally block returns the
        // handle to the pool even if the callback throws.
        try { onKill?.Invoke(); }
        finally
        {
            // Emptied before it is pushed, so a handle kept too long is inert at first. Once Get
            // hands it out again, the old reference controls the new tween.
            m_EngineTween = null;
            m_TweenPool[GetType()].Push(this);
        }
    }

    public void Complete() => m_EngineTween?.Complete();
    public void Flip() => m_EngineTween?.Flip();
    public void Kill() => m_EngineTween?.Kill(false);
    public void Kill(bool complete) => m_EngineTween?.Kill(complete);

    public Tween Play() { m_EngineTween?.Play(); return this; }
    public Tween Pause() { m_EngineTween?.Pause(); return this; }
    public Tween PlayBackwards() { m_EngineTween?.PlayBackwards(); return this; }
    public Tween PlayForward() { m_EngineTween?.PlayForward(); return this; }
    public Tween SmoothRewind() { m_EngineTween?.SmoothRewind(); return this; }
    public Tween TogglePause() { m_EngineTween?.TogglePause(); return this; }
    public Tween Rewind() => Rewind(true);
    public Tween Rewind(bool includeDelay) { m_EngineTween?.Rewind(includeDelay); return this; }
    public Tween Restart() => Restart(true, -1f);
    public Tween Restart(bool includeDelay) => Restart(includeDelay, -1f);
    /// <summary>Plays again from the start; a <paramref name="changeDelayTo"/> of 0 or more replaces the delay, −1 keeps it.</summary>
    public Tween Restart(bool includeDelay, float changeDelayTo) { m_EngineTween?.Restart(includeDelay, changeDelayTo); return this; }

    /// <summary>
    /// These queries return false on an empty handle, so a tween that completed and was then killed
    /// reads as not complete.
    /// </summary>
    public bool IsActive() => m_EngineTween?.IsActive() ?? false;
    public bool IsBackwards() => m_EngineTween?.IsBackwards() ?? false;
    public bool IsComplete() => m_EngineTween?.IsComplete() ?? false;
    public bool IsPlaying() => m_EngineTween?.IsPlaying() ?? false;
    public bool IsInitialized() => m_EngineTween?.IsInitialized() ?? false;

    /// <summary>
    /// These callbacks are assigned, not added: a second call replaces the first. On an empty
    /// handle the callback is dropped, not stored for a later tween.
    /// </summary>
    public Tween OnComplete(Action callback) { if (m_EngineTween is { } t) t.onComplete = callback; return this; }
    public Tween OnPause(Action callback) { if (m_EngineTween is { } t) t.onPause = callback; return this; }
    public Tween OnPlay(Action callback) { if (m_EngineTween is { } t) t.onPlay = callback; return this; }
    public Tween OnRewind(Action callback) { if (m_EngineTween is { } t) t.onRewind = callback; return this; }
    public Tween OnStart(Action callback) { if (m_EngineTween is { } t) t.onStart = callback; return this; }
    public Tween OnStepComplete(Action callback) { if (m_EngineTween is { } t) t.onStepComplete = callback; return this; }
    public Tween OnUpdate(Action callback) { if (m_EngineTween is { } t) t.onUpdate = callback; return this; }
    public Tween OnWaypointChange(Action<int> callback) { if (m_EngineTween is { } t) t.onWaypointChange = callback; return this; }

    /// <summary>Runs once when the tween is killed; replaces an earlier kill callback.</summary>
    public Tween OnKill(Action callback) { m_OnKill = callback; return this; }

    public Tween SetAutoKill() => SetAutoKill(true);
    public Tween SetAutoKill(bool autoKillOnCompletion) { m_EngineTween?.SetAutoKill(autoKillOnCompletion); return this; }
    public Tween SetDelay(float delay) { m_EngineTween?.SetDelay(delay); return this; }
    /// <summary>
    /// Enums cross to the engine by number, not by name, so both sides must keep the same values;
    /// CubicOut arrives as 9.
    /// </summary>
    public Tween SetEase(Ease ease) { m_EngineTween?.SetEase((E.Ease)(int)ease); return this; }
    public Tween SetEase(Ease ease, float overshoot) { m_EngineTween?.SetEase((E.Ease)(int)ease, overshoot); return this; }
    public Tween SetEase(Ease ease, float amplitude, float period) { m_EngineTween?.SetEase((E.Ease)(int)ease, amplitude, period); return this; }
    /// <summary>The id that the global controls of <see cref="ZenloTween"/> match.</summary>
    public Tween SetId(object id) { m_EngineTween?.SetId(id); return this; }
    public Tween SetLoops(int loops) { m_EngineTween?.SetLoops(loops); return this; }
    public Tween SetLoops(int loops, LoopType loopType) { m_EngineTween?.SetLoops(loops, (E.LoopType)(int)loopType); return this; }
    public Tween SetRecyclable() => SetRecyclable(true);
    public Tween SetRecyclable(bool recyclable) { m_EngineTween?.SetRecyclable(recyclable); return this; }
    public Tween SetRelative() => SetRelative(true);
    public Tween SetRelative(bool isRelative) { m_EngineTween?.SetRelative(isRelative); return this; }
    public Tween SetSpeedBased() => SetSpeedBased(true);
    public Tween SetSpeedBased(bool isSpeedBased) { m_EngineTween?.SetSpeedBased(isSpeedBased); return this; }
    public Tween SetTarget(object target) { m_EngineTween?.SetTarget(target); return this; }
    public Tween SetUpdate(bool isIndependentUpdate) { m_EngineTween?.SetUpdate(isIndependentUpdate); return this; }
    /// <summary>
    /// Passes false for the independent flag, so a SetUpdate(true) made earlier is not carried
    /// over; use the two-argument overload to set both.
    /// </summary>
    public Tween SetUpdate(UpdateType updateType) { m_EngineTween?.SetUpdate((E.UpdateType)(int)updateType, false); return this; }
    public Tween SetUpdate(UpdateType updateType, bool isIndependentUpdate) { m_EngineTween?.SetUpdate((E.UpdateType)(int)updateType, isIndependentUpdate); return this; }

    /// <summary>Writes the tween's own time scale; the handle must hold a tween.</summary>
    public Tween SetTimeScale(float timeScale)
    {
        E.Tween tween = m_EngineTween ?? throw new InvalidOperationException("This tween handle holds no tween (its tween was killed); keep handles only until their kill callback.");
        tween.timeScale = timeScale;
        return this;
    }
}
