/*
 * Passes fade and pitch tweens on an AudioSource to the engine and wraps each result as a script
 * handle.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo;

// Shortcuts on audio sources.
public static partial class ZenloTween
{
    public static Tweener DOFade(AudioSource target, float endValue, float duration) => Wrap(target.DOFade(endValue, duration));
    public static Tweener DOPitch(AudioSource target, float endValue, float duration) => Wrap(target.DOPitch(endValue, duration));
}
