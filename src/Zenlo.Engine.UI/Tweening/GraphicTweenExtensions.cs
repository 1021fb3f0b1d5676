using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tweening;

/// <summary>Tweens of a UI graphic's colour (images, raw images and texts alike). The graphic is the tween's target.</summary>
public static class GraphicTweenExtensions
{
    public static Tweener DOColor(this Graphic g, Color endValue, float duration)
        => TweenEngine.To(g, s_Get, s_Set, endValue, duration);

    /// <summary>Only the alpha of the colour; the other channels stay free for other tweens.</summary>
    public static Tweener DOFade(this Graphic g, float endValue, float duration)
        => TweenEngine.ToAlpha(g, s_Get, s_Set, endValue, duration);

    private static readonly Func<object, Color> s_Get = static o => ((Graphic)o).color;
    private static readonly Action<object, Color> s_Set = static (o, v) => ((Graphic)o).color = v;
}
