namespace Zenlo.Engine.Tweening;

/// <summary>Chainable settings and event setters; each returns the same tween.</summary>
public static class TweenSettingsExtensions
{
    public static T SetAutoKill<T>(this T t, bool autoKillOnCompletion = true) where T : Tween
    {
        t.m_AutoKill = autoKillOnCompletion;
        return t;
    }

    /// <summary>Seconds to wait before the first play (not repeated by loops).</summary>
    public static T SetDelay<T>(this T t, float delay) where T : Tween
    {
        if (t.m_StartupDone) return t;
        t.m_Delay = MathF.Max(0f, delay);
        return t;
    }

    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        t.m_Ease = ease;
        t.m_Overshoot = TweenEngine.defaultEaseOvershootOrAmplitude;
        t.m_Period = TweenEngine.defaultEasePeriod;
        return t;
    }

    /// <summary>With the back curves' overshoot (or the flash curves' count).</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshoot) where T : Tween
    {
        t.m_Ease = ease;
        t.m_Overshoot = overshoot;
        t.m_Period = TweenEngine.defaultEasePeriod;
        return t;
    }

    /// <summary>With the elastic curves' amplitude and period (or the flash curves' count and power).</summary>
    public static T SetEase<T>(this T t, Ease ease, float amplitude, float period) where T : Tween
    {
        t.m_Ease = ease;
        t.m_Overshoot = amplitude;
        t.m_Period = period;
        return t;
    }

    public static T SetId<T>(this T t, object? id) where T : Tween
    {
        t.m_Id = id;
        return t;
    }

    public static T SetTarget<T>(this T t, object? target) where T : Tween
    {
        t.m_Target = target;
        return t;
    }

    /// <summary>Number of loops (−1: endless); the loop type stays as it is unless given.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType? loopType = null) where T : Tween
    {
        t.m_Loops = loops < 0 ? -1 : Math.Max(1, loops);
        if (loopType is { } lt) t.m_LoopType = lt;
        return t;
    }

    /// <summary>Whether the record is reused for a new tween after it was killed.</summary>
    public static T SetRecyclable<T>(this T t, bool recyclable = true) where T : Tween
    {
        t.m_Recyclable = recyclable;
        return t;
    }

    /// <summary>The end value is added to the start value (set before the tween starts).</summary>
    public static T SetRelative<T>(this T t, bool isRelative = true) where T : Tween
    {
        if (!t.m_StartupDone && !(t is Tweener { m_IsFrom: true })) t.m_IsRelative = isRelative;
        return t;
    }

    /// <summary>The duration given is a speed in units (or degrees) per second.</summary>
    public static T SetSpeedBased<T>(this T t, bool isSpeedBased = true) where T : Tween
    {
        if (!t.m_StartupDone && t.m_Parent is null && t is not Sequence) t.m_IsSpeedBased = isSpeedBased;
        return t;
    }

    /// <summary>Whether the tween runs on unscaled time (ignoring <see cref="Time.timeScale"/>).</summary>
    public static T SetUpdate<T>(this T t, bool isIndependentUpdate) where T : Tween
    {
        t.m_IsIndependentUpdate = isIndependentUpdate;
        return t;
    }

    public static T SetUpdate<T>(this T t, UpdateType updateType, bool isIndependentUpdate = false) where T : Tween
    {
        t.m_UpdateType = updateType;
        t.m_IsIndependentUpdate = isIndependentUpdate;
        return t;
    }

    public static T SetTimeScale<T>(this T t, float timeScale) where T : Tween
    {
        t.timeScale = timeScale;
        return t;
    }

    public static T OnStart<T>(this T t, Action? callback) where T : Tween { t.onStart = callback; return t; }
    public static T OnPlay<T>(this T t, Action? callback) where T : Tween { t.onPlay = callback; return t; }
    public static T OnPause<T>(this T t, Action? callback) where T : Tween { t.onPause = callback; return t; }
    public static T OnRewind<T>(this T t, Action? callback) where T : Tween { t.onRewind = callback; return t; }
    public static T OnUpdate<T>(this T t, Action? callback) where T : Tween { t.onUpdate = callback; return t; }
    public static T OnStepComplete<T>(this T t, Action? callback) where T : Tween { t.onStepComplete = callback; return t; }
    public static T OnComplete<T>(this T t, Action? callback) where T : Tween { t.onComplete = callback; return t; }
    public static T OnKill<T>(this T t, Action? callback) where T : Tween { t.onKill = callback; return t; }
    public static T OnWaypointChange<T>(this T t, Action<int>? callback) where T : Tween { t.onWaypointChange = callback; return t; }
}
