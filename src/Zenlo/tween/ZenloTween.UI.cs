/*
 * Starts fade, colour, fill and text tweens on UI components, each by one engine call whose result
 * goes through Wrap.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;

namespace Zenlo;

// Shortcuts on UI toolkit components.
public static partial class ZenloTween
{
    public static Tweener DOFade(CanvasGroup target, float endValue, float duration) => Wrap(target.DOFade(endValue, duration));
    /// <summary>Types the text out, rich text on.</summary>
    public static Tweener DOText(Text target, string endValue, float duration) => Wrap(target.DOText(endValue, duration, true));
    /// <summary>
    /// Takes a ready Color; unlike the camera version, it has no overload with separate components.
    /// </summary>
    public static Tweener DOColor(Text target, Color endValue, float duration) => Wrap(target.DOColor(endValue, duration));
    /// <summary>
    /// DOFade is shared by several target types, so the compile-time type of the target decides
    /// which engine tween a C# call starts.
    /// </summary>
    public static Tweener DOFade(Text target, float endValue, float duration) => Wrap(target.DOFade(endValue, duration));
    public static Tweener DOFillAmount(Image target, float endValue, float duration) => Wrap(target.DOFillAmount(endValue, duration));
    public static Tweener DOFade(Image target, float endValue, float duration) => Wrap(target.DOFade(endValue, duration));
}
