/*
 * Starts the engine's DOTime tween on a trail and wraps its result.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo;

// Shortcuts on trails.
public static partial class ZenloTween
{
    public static Tweener DOTime(TrailRenderer target, float endValue, float duration) => Wrap(target.DOTime(endValue, duration));
}
