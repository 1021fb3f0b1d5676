namespace Zenlo.Engine.Tweening;

/// <summary>Tweens of an audio source's volume and pitch. The source is the tween's target.</summary>
public static class AudioTweenExtensions
{
    /// <summary>Volume (kept in 0…1 by the source).</summary>
    public static Tweener DOFade(this AudioSource s, float endValue, float duration)
        => TweenEngine.To(s, static o => ((AudioSource)o).volume, static (o, v) => ((AudioSource)o).volume = v, endValue, duration);

    public static Tweener DOPitch(this AudioSource s, float endValue, float duration)
        => TweenEngine.To(s, static o => ((AudioSource)o).pitch, static (o, v) => ((AudioSource)o).pitch = v, endValue, duration);
}
