namespace Zenlo.Engine.Tweening;

public static partial class TweenEngine
{
    /// <summary>
    /// Calls <paramref name="callback"/> once after <paramref name="delay"/> seconds (unscaled time unless
    /// <paramref name="ignoreTimeScale"/> is false). The handle is not recycled, so killing it after it ran or was
    /// killed is safe and does nothing; killing it before stops the call.
    /// </summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        ArgumentNullException.ThrowIfNull(callback);
        float seconds = float.IsFinite(delay) && delay > 0f ? delay : 0f;
        return ToValue(static _ => { }, 0f, 1f, seconds)
            .SetEase(Ease.Linear)
            .SetRecyclable(false)
            .SetUpdate(ignoreTimeScale)
            .OnComplete(callback);
    }
}
