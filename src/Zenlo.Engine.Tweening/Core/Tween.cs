namespace Zenlo.Engine.Tweening;

/// <summary>
/// One running animation: a <see cref="Tweener"/> of a value or a <see cref="Sequence"/> of tweens. Created by
/// <see cref="TweenEngine"/> and the shortcuts; playing starts on the next frame. Once killed, a recyclable tween's
/// record is reused for a later tween, so drop references to it in <see cref="onKill"/>.
/// </summary>
public abstract partial class Tween
{
    internal object? m_Id;
    internal object? m_Target;
    internal UpdateType m_UpdateType;
    internal bool m_IsIndependentUpdate;
    internal float m_Delay;
    internal float m_Duration;
    internal int m_Loops = 1;
    internal LoopType m_LoopType;
    internal Ease m_Ease;
    internal float m_Overshoot;
    internal float m_Period;
    internal bool m_AutoKill;
    internal bool m_Recyclable;
    internal bool m_IsRelative;
    internal bool m_IsSpeedBased;

    internal bool m_Active;
    internal bool m_Playing;
    internal bool m_Backwards;
    internal bool m_StartupDone;
    internal bool m_StartFired;
    internal bool m_DelayComplete;
    internal float m_ElapsedDelay;
    internal bool m_Complete;
    internal int m_Loop;
    internal float m_Position;
    internal bool m_SmoothRewinding;
    internal Sequence? m_Parent;
    /// <summary>Grows every time the record is reset, so holders can tell a reused record from theirs.</summary>
    internal int m_Version;
    /// <summary>In its type's free list (so a sweep never frees it twice).</summary>
    internal bool m_InPool;

    /// <summary>Multiplies this tween's time, on top of the global <see cref="TweenEngine.timeScale"/>.</summary>
    public float timeScale = 1f;

    /// <summary>Once, when the tween first plays after its delay (again after a restart or rewind).</summary>
    public Action? onStart;
    /// <summary>When the tween starts playing and whenever it resumes from a pause.</summary>
    public Action? onPlay;
    /// <summary>When the tween is paused.</summary>
    public Action? onPause;
    /// <summary>When the tween is rewound, or reaches its start while playing backwards.</summary>
    public Action? onRewind;
    /// <summary>After every step that moved the tween.</summary>
    public Action? onUpdate;
    /// <summary>At the end of every loop.</summary>
    public Action? onStepComplete;
    /// <summary>When the tween reaches its end (all loops).</summary>
    public Action? onComplete;
    /// <summary>Exactly once, when the tween is killed.</summary>
    public Action? onKill;
    /// <summary>Path tweens: when a waypoint is reached, with its index (0 is the start).</summary>
    public Action<int>? onWaypointChange;

    /// <summary>The id that the global controls match (any object).</summary>
    public object? id => m_Id;
    /// <summary>The target that the global controls match; shortcuts set the animated object.</summary>
    public object? target => m_Target;
    public UpdateType updateType => m_UpdateType;
    public bool isIndependentUpdate => m_IsIndependentUpdate;
    public float delay => m_Delay;
    public int loops => m_Loops;
    public LoopType loopType => m_LoopType;
    public Ease ease => m_Ease;
    public bool autoKill => m_AutoKill;
    public bool isRecyclable => m_Recyclable;
    public bool isRelative => m_IsRelative;
    public bool isSpeedBased => m_IsSpeedBased;
    /// <summary>The sequence this tween was added to, if any; nested tweens are played by it alone.</summary>
    public Sequence? parent => m_Parent;

    /// <summary>Seconds of one loop (for speed-based tweens known once started), or with every loop (infinite: −1).</summary>
    public float Duration(bool includeLoops = true)
    {
        if (!includeLoops) return m_Duration;
        return m_Loops < 0 ? -1f : m_Duration * m_Loops;
    }

    /// <summary>Seconds played of the current loop, or of the whole tween.</summary>
    public float Elapsed(bool includeLoops = true) => includeLoops ? m_Loop * m_Duration + m_Position : m_Position;

    public int CompletedLoops() => m_Complete ? m_Loops : m_Loop;

    /// <summary>Not yet killed.</summary>
    public bool IsActive() => m_Active;
    public bool IsBackwards() => m_Backwards;
    /// <summary>Reached its end (and was not rewound since).</summary>
    public bool IsComplete() => m_Complete;
    public bool IsPlaying() => m_Active && m_Playing;
    /// <summary>Read its start values (happens on its first step after the delay).</summary>
    public bool IsInitialized() => m_StartupDone;

    /// <summary>Reads start values and finishes settings that depend on them; false when the target is gone.</summary>
    internal abstract bool Startup();

    /// <summary>Shows the tween at <paramref name="position"/> seconds of loop <paramref name="loop"/>.</summary>
    internal abstract void ApplyAt(int loop, float position, bool callbacks);

    /// <summary>Puts the record back in its type's free list.</summary>
    internal abstract void ReturnToPool();

    /// <summary>Clears the record and frees it, with the recyclable tweens nested in it.</summary>
    internal void Recycle()
    {
        if (m_InPool) return;
        RecycleNested();
        Reset();
        m_InPool = true;
        ReturnToPool();
    }

    internal virtual void RecycleNested() { }

    /// <summary>Clears every setting and callback and takes the engine defaults.</summary>
    internal virtual void Reset()
    {
        m_Version++;
        m_Id = null; m_Target = null;
        m_UpdateType = TweenEngine.defaultUpdateType;
        m_IsIndependentUpdate = TweenEngine.defaultTimeScaleIndependent;
        m_Delay = 0f; m_Duration = 0f; m_Loops = 1;
        m_LoopType = TweenEngine.defaultLoopType;
        m_Ease = TweenEngine.defaultEase;
        m_Overshoot = TweenEngine.defaultEaseOvershootOrAmplitude;
        m_Period = TweenEngine.defaultEasePeriod;
        m_AutoKill = TweenEngine.defaultAutoKill;
        m_Recyclable = TweenEngine.defaultRecyclable;
        m_IsRelative = false; m_IsSpeedBased = false;
        m_Active = false; m_Playing = false; m_Backwards = false;
        m_StartupDone = false; m_StartFired = false; m_DelayComplete = false; m_ElapsedDelay = 0f;
        m_Complete = false; m_Loop = 0; m_Position = 0f; m_SmoothRewinding = false;
        m_Parent = null;
        timeScale = 1f;
        onStart = onPlay = onPause = onRewind = onUpdate = onStepComplete = onComplete = onKill = null;
        onWaypointChange = null;
    }

    /// <summary>Calls a callback; an exception is logged so that the rest of the step still runs.</summary>
    internal static void Fire(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal static void Fire(Action<int>? callback, int value)
    {
        if (callback is null) return;
        try { callback(value); }
        catch (Exception e) { Log.Exception(e); }
    }
}
