namespace Zenlo.Engine.Tweening;

/// <summary>
/// Entry point of the tweening engine: defaults, the global time scale, generic value tweens, sequences and the
/// global controls. Tweens belong to the world that was current when they were made and are advanced by its frame
/// phases; they end when it shuts down.
/// </summary>
public static partial class TweenEngine
{
    /// <summary>Multiplies the time of every tween of the current world, also independent ones.</summary>
    public static float timeScale
    {
        get => TweenManager.Current.timeScale;
        set => TweenManager.Current.timeScale = value;
    }

    public static Ease defaultEase = Ease.QuadOut;
    public static float defaultEaseOvershootOrAmplitude = EaseFunctions.DefaultOvershoot;
    public static float defaultEasePeriod;
    public static bool defaultAutoKill = true;
    /// <summary>Whether killed tweens are reused for new ones (which is what keeps creating tweens allocation-free).</summary>
    public static bool defaultRecyclable = true;
    public static LoopType defaultLoopType = LoopType.Restart;
    public static UpdateType defaultUpdateType = UpdateType.Normal;
    public static bool defaultTimeScaleIndependent;

    /// <summary>Puts every default and the global time scale back to its initial value.</summary>
    public static void ResetDefaults()
    {
        timeScale = 1f;
        defaultEase = Ease.QuadOut;
        defaultEaseOvershootOrAmplitude = EaseFunctions.DefaultOvershoot;
        defaultEasePeriod = 0f;
        defaultAutoKill = true;
        defaultRecyclable = true;
        defaultLoopType = LoopType.Restart;
        defaultUpdateType = UpdateType.Normal;
        defaultTimeScaleIndependent = false;
    }

    public static Tweener To(Func<float> getter, Action<float> setter, float endValue, float duration) => Make<float, FloatMath>(getter, setter, endValue, duration);
    public static Tweener To(Func<int> getter, Action<int> setter, int endValue, float duration) => Make<int, IntMath>(getter, setter, endValue, duration);
    public static Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) => Make<Vector2, Vector2Math>(getter, setter, endValue, duration);
    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) => Make<Vector3, Vector3Math>(getter, setter, endValue, duration);
    public static Tweener To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) => Make<Vector4, Vector4Math>(getter, setter, endValue, duration);
    public static Tweener To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) => Make<Color, ColorMath>(getter, setter, endValue, duration);

    // Host forms: static accessor lambdas over the animated object, so a shortcut allocates nothing. The host is the
    // tween's target, and a destroyed engine object kills its tweens.
    public static Tweener To(object host, Func<object, float> getter, Action<object, float> setter, float endValue, float duration) => Make<float, FloatMath>(host, getter, setter, endValue, duration);
    public static Tweener To(object host, Func<object, int> getter, Action<object, int> setter, int endValue, float duration) => Make<int, IntMath>(host, getter, setter, endValue, duration);
    public static Tweener To(object host, Func<object, Vector2> getter, Action<object, Vector2> setter, Vector2 endValue, float duration) => Make<Vector2, Vector2Math>(host, getter, setter, endValue, duration);
    public static Tweener To(object host, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 endValue, float duration) => Make<Vector3, Vector3Math>(host, getter, setter, endValue, duration);
    public static Tweener To(object host, Func<object, Vector4> getter, Action<object, Vector4> setter, Vector4 endValue, float duration) => Make<Vector4, Vector4Math>(host, getter, setter, endValue, duration);
    public static Tweener To(object host, Func<object, Color> getter, Action<object, Color> setter, Color endValue, float duration) => Make<Color, ColorMath>(host, getter, setter, endValue, duration);

    /// <summary>Tweens from <paramref name="startValue"/> to <paramref name="endValue"/>, writing each step through <paramref name="setter"/>.</summary>
    public static Tweener ToValue(Action<float> setter, float startValue, float endValue, float duration) => MakeFixed<float, FloatMath>(setter, startValue, endValue, duration);

    /// <summary>Tweens a whole number from <paramref name="startValue"/> to <paramref name="endValue"/>, writing each step through <paramref name="setter"/>.</summary>
    public static Tweener ToValue(Action<int> setter, int startValue, int endValue, float duration) => MakeFixed<int, IntMath>(setter, startValue, endValue, duration);

    /// <summary>Tweens only the alpha of a colour.</summary>
    public static Tweener ToAlpha(object host, Func<object, Color> getter, Action<object, Color> setter, float endValue, float duration)
    {
        var t = TweenManager.Current.Spawn<AlphaTweener>();
        t.Setup(host, getter, setter, endValue, duration);
        t.m_Target = host;
        return t;
    }

    /// <summary>Tweens a rotation to Euler angles <paramref name="endValue"/> in the given mode.</summary>
    public static Tweener ToRotation(object host, Func<object, Quaternion> getter, Action<object, Quaternion> setter, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
    {
        var t = TweenManager.Current.Spawn<RotationTweener>();
        t.Setup(host, getter, setter, endValue, duration, mode);
        t.m_Target = host;
        return t;
    }

    /// <summary>Types out <paramref name="endValue"/> over the start text; rich-text tags are copied whole and not counted.</summary>
    public static Tweener ToText(object host, Func<object, string> getter, Action<object, string> setter, string endValue, float duration, bool richTextEnabled = true)
    {
        var t = TweenManager.Current.Spawn<TextTweener>();
        t.Setup(host, getter, setter, endValue ?? "", duration, richTextEnabled);
        t.m_Target = host;
        return t;
    }

    /// <summary>Shakes a vector around its start with random offsets that end at zero.</summary>
    public static Tweener Shake(object host, Func<object, Vector3> getter, Action<object, Vector3> setter, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var t = TweenManager.Current.Spawn<KeyframeTweener>();
        t.SetupShake(host, getter, setter, duration, strength, vibrato, randomness, fadeOut);
        t.m_Target = host;
        return t;
    }

    /// <summary>Pushes a vector by <paramref name="punch"/> and lets it spring back to its start.</summary>
    public static Tweener Punch(object host, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var t = TweenManager.Current.Spawn<KeyframeTweener>();
        t.SetupPunch(host, getter, setter, punch, duration, vibrato, elasticity);
        t.m_Target = host;
        return t;
    }

    /// <summary>Moves a vector to <paramref name="endValue"/> in <paramref name="numJumps"/> hops of <paramref name="jumpPower"/> along Y.</summary>
    public static Tweener Jump(object host, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 endValue, float jumpPower, int numJumps, float duration)
    {
        var t = TweenManager.Current.Spawn<JumpTweener>();
        t.Setup(host, getter, setter, endValue, jumpPower, numJumps, duration);
        t.m_Target = host;
        return t;
    }

    /// <summary>Moves a position along waypoints, starting from the current position.</summary>
    public static Tweener ToPath(object host, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3[] path, float duration, PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10)
    {
        ArgumentNullException.ThrowIfNull(path);
        var t = TweenManager.Current.Spawn<PathTweener>();
        t.Setup(host, getter, setter, path, duration, pathType, pathMode, resolution);
        t.m_Target = host;
        return t;
    }

    /// <summary>A new empty sequence.</summary>
    public static Sequence Sequence() => TweenManager.Current.Spawn<Sequence>();

    private static Tweener Make<T, TMath>(Func<T> getter, Action<T> setter, T endValue, float duration)
        where T : struct where TMath : struct, ITweenMath<T>
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var t = TweenManager.Current.Spawn<ValueTweener<T, TMath>>();
        t.Setup(getter, setter, endValue, duration);
        return t;
    }

    private static Tweener MakeFixed<T, TMath>(Action<T> setter, T startValue, T endValue, float duration)
        where T : struct where TMath : struct, ITweenMath<T>
    {
        ArgumentNullException.ThrowIfNull(setter);
        var t = TweenManager.Current.Spawn<ValueTweener<T, TMath>>();
        t.Setup(setter, startValue, endValue, duration);
        return t;
    }

    private static Tweener Make<T, TMath>(object host, Func<object, T> getter, Action<object, T> setter, T endValue, float duration)
        where T : struct where TMath : struct, ITweenMath<T>
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var t = TweenManager.Current.Spawn<ValueTweener<T, TMath>>();
        t.Setup(host, getter, setter, endValue, duration);
        t.m_Target = host;
        return t;
    }
}
