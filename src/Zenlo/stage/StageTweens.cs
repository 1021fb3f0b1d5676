using Zenlo.Engine.Tweening;
using E = Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// The stage's value tweens: on unscaled time with the engine's default easing. Handles are not recycled, so killing
/// a handle that already ran never touches a later tween (delayed calls use <see cref="TweenEngine.DelayedCall"/>).
/// </summary>
internal static class StageTweens
{
    /// <summary>Tweens a value from <paramref name="from"/> to <paramref name="to"/>, handing each step to <paramref name="setter"/>.</summary>
    public static E.Tween Value(float from, float to, float seconds, Action<float> setter)
        => TweenEngine.ToValue(setter, from, to, seconds).SetUpdate(true).SetRecyclable(false);
}
