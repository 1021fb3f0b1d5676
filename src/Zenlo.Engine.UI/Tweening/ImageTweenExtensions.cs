using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tweening;

/// <summary>Tweens of a UI image. The image is the tween's target.</summary>
public static class ImageTweenExtensions
{
    /// <summary>The fill amount, 0 to 1.</summary>
    public static Tweener DOFillAmount(this Image i, float endValue, float duration)
        => TweenEngine.To(i, static o => ((Image)o).fillAmount, static (o, v) => ((Image)o).fillAmount = v, Mathf.Clamp01(endValue), duration);
}
