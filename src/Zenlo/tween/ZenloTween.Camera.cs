/*
 * Starts engine tweens on a camera from plain arguments. The single-value methods call the engine
 * and wrap its result at once, while each kind of shake has two chains of overloads, one with a
 * single strength and one with a strength per axis. Within a chain, a shorter overload fills in
 * the missing tail with constants and calls the longest one, which alone reaches the engine. Wrap,
 * declared in another part of this class, makes the script's handle.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo;

// Shortcuts on cameras.
public static partial class ZenloTween
{
    public static Tweener DOAspect(Camera target, float endValue, float duration) => Wrap(target.DOAspect(endValue, duration));
    public static Tweener DOFieldOfView(Camera target, float endValue, float duration) => Wrap(target.DOFieldOfView(endValue, duration));
    public static Tweener DOOrthoSize(Camera target, float endValue, float duration) => Wrap(target.DOOrthoSize(endValue, duration));
    public static Tweener DONearClipPlane(Camera target, float endValue, float duration) => Wrap(target.DONearClipPlane(endValue, duration));
    public static Tweener DOFarClipPlane(Camera target, float endValue, float duration) => Wrap(target.DOFarClipPlane(endValue, duration));
    public static Tweener DOColor(Camera target, Color endValue, float duration) => Wrap(target.DOColor(endValue, duration));
    /// <summary>
    /// Packs the components into a Color in r, g, b, a order. Alpha has no default, so the caller
    /// has to give it even when only the other three matter.
    /// </summary>
    public static Tweener DOColor(Camera target, float r, float g, float b, float a, float duration) => Wrap(target.DOColor(new Color(r, g, b, a), duration));

    /// <summary>
    /// The defaults are strength 3, vibrato 10, randomness 90 and fadeOut true. They are repeated
    /// as literals down the chain, so a new default must be entered in each overload that fills it
    /// in. The Transform chain keeps its own set, with strength 1.
    /// </summary>
    public static Tweener DOShakePosition(Camera target, float duration) => DOShakePosition(target, duration, 3f, 10, 90f, true);
    public static Tweener DOShakePosition(Camera target, float duration, float strength) => DOShakePosition(target, duration, strength, 10, 90f, true);
    public static Tweener DOShakePosition(Camera target, float duration, float strength, int vibrato) => DOShakePosition(target, duration, strength, vibrato, 90f, true);
    /// <summary>
    /// In C#, the type of the fourth argument separates this from the per-axis overload of equal
    /// length. The call (cam, 1f, 3, 10, 90) lands here with strength 3, vibrato 10 and randomness
    /// 90, because 10 is an int; with 10f it becomes a shake of strengths (3, 10, 90).
    /// </summary>
    public static Tweener DOShakePosition(Camera target, float duration, float strength, int vibrato, float randomness) => DOShakePosition(target, duration, strength, vibrato, randomness, true);
    public static Tweener DOShakePosition(Camera target, float duration, float strength, int vibrato, float randomness, bool fadeOut) => Wrap(target.DOShakePosition(duration, strength, vibrato, randomness, fadeOut));
    public static Tweener DOShakePosition(Camera target, float duration, float strengthX, float strengthY, float strengthZ) => DOShakePosition(target, duration, strengthX, strengthY, strengthZ, 10, 90f, true);
    public static Tweener DOShakePosition(Camera target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato) => DOShakePosition(target, duration, strengthX, strengthY, strengthZ, vibrato, 90f, true);
    public static Tweener DOShakePosition(Camera target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato, float randomness) => DOShakePosition(target, duration, strengthX, strengthY, strengthZ, vibrato, randomness, true);
    public static Tweener DOShakePosition(Camera target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato, float randomness, bool fadeOut)
        => Wrap(target.DOShakePosition(duration, new Vector3(strengthX, strengthY, strengthZ), vibrato, randomness, fadeOut));

    /// <summary>
    /// Strength defaults to 90 here, against 3 for the position shake; the rest of the tail is the
    /// same.
    /// </summary>
    public static Tweener DOShakeRotation(Camera target, float duration) => DOShakeRotation(target, duration, 90f, 10, 90f, true);
    public static Tweener DOShakeRotation(Camera target, float duration, float strength) => DOShakeRotation(target, duration, strength, 10, 90f, true);
    public static Tweener DOShakeRotation(Camera target, float duration, float strength, int vibrato) => DOShakeRotation(target, duration, strength, vibrato, 90f, true);
    public static Tweener DOShakeRotation(Camera target, float duration, float strength, int vibrato, float randomness) => DOShakeRotation(target, duration, strength, vibrato, randomness, true);
    public static Tweener DOShakeRotation(Camera target, float duration, float strength, int vibrato, float randomness, bool fadeOut) => Wrap(target.DOShakeRotation(duration, strength, vibrato, randomness, fadeOut));
    public static Tweener DOShakeRotation(Camera target, float duration, float strengthX, float strengthY, float strengthZ) => DOShakeRotation(target, duration, strengthX, strengthY, strengthZ, 10, 90f, true);
    public static Tweener DOShakeRotation(Camera target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato) => DOShakeRotation(target, duration, strengthX, strengthY, strengthZ, vibrato, 90f, true);
    public static Tweener DOShakeRotation(Camera target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato, float randomness) => DOShakeRotation(target, duration, strengthX, strengthY, strengthZ, vibrato, randomness, true);
    public static Tweener DOShakeRotation(Camera target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato, float randomness, bool fadeOut)
        => Wrap(target.DOShakeRotation(duration, new Vector3(strengthX, strengthY, strengthZ), vibrato, randomness, fadeOut));
}
