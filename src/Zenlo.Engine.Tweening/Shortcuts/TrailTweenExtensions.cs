namespace Zenlo.Engine.Tweening;

/// <summary>Tweens of a trail. The trail renderer is the tween's target.</summary>
public static class TrailTweenExtensions
{
    /// <summary>Seconds a point of the trail lives.</summary>
    public static Tweener DOTime(this TrailRenderer t, float endValue, float duration)
        => TweenEngine.To(t, static o => ((TrailRenderer)o).time, static (o, v) => ((TrailRenderer)o).time = v, endValue, duration);
}
