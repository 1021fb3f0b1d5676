using Zenlo.Engine.Tweening;
using E = Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// The stage's delayed calls and value tweens: on unscaled time with the engine's default easing. Handles are not
/// recycled, so killing a handle that already ran never touches a later tween.
/// </summary>
internal static class StageTweens
{
    /// <summary>Calls <paramref name="callback"/> once, <paramref name="seconds"/> from now.</summary>
    public static E.Tween Delay(float seconds, Action callback)
        => TweenEngine.Sequence().AppendInterval(seconds).AppendCallback(callback).SetUpdate(true).SetRecyclable(false);

    /// <summary>Tweens a value from <paramref name="from"/> to <paramref name="to"/>, handing each step to <paramref name="setter"/>.</summary>
    public static E.Tween Value(float from, float to, float seconds, Action<float> setter)
        => TweenEngine.ToValue(setter, from, to, seconds).SetUpdate(true).SetRecyclable(false);

    /// <summary>Kills a pending tween (nothing when it already ended).</summary>
    public static void Kill(E.Tween? tween) => tween?.Kill();
}
