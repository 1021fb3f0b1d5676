using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tweening;

/// <summary>Tweens of a canvas group. The group is the tween's target.</summary>
public static class CanvasGroupTweenExtensions
{
    /// <summary>The group's alpha.</summary>
    public static Tweener DOFade(this CanvasGroup g, float endValue, float duration)
        => TweenEngine.To(g, static o => ((CanvasGroup)o).alpha, static (o, v) => ((CanvasGroup)o).alpha = v, endValue, duration);
}
