/*
 * Starts engine tweens on a RectTransform, taking 2D values as separate x and y numbers and
 * packing them into a Vector2 for the engine. Short overloads supply fixed defaults and lead to
 * the longest overload of their family, where the engine is called and the result goes through
 * Wrap. The shake family has two such chains, one with a single strength and one with separate x
 * and y strengths. Argument order differs by family: duration follows the end value or punch, but
 * comes straight after the target in a shake.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo;

// Shortcuts on UI rectangles.
public static partial class ZenloTween
{
    /// <summary>
    /// Snapping is off unless asked for, a default shared by the other methods here that take the
    /// flag.
    /// </summary>
    public static Tweener DOAnchorPos(RectTransform target, float x, float y, float duration) => DOAnchorPos(target, x, y, duration, false);
    public static Tweener DOAnchorPos(RectTransform target, float x, float y, float duration, bool snapping) => Wrap(target.DOAnchorPos(new Vector2(x, y), duration, snapping));
    public static Tweener DOAnchorMax(RectTransform target, float x, float y, float duration) => DOAnchorMax(target, x, y, duration, false);
    public static Tweener DOAnchorMax(RectTransform target, float x, float y, float duration, bool snapping) => Wrap(target.DOAnchorMax(new Vector2(x, y), duration, snapping));
    public static Tweener DOAnchorMin(RectTransform target, float x, float y, float duration) => DOAnchorMin(target, x, y, duration, false);
    public static Tweener DOAnchorMin(RectTransform target, float x, float y, float duration, bool snapping) => Wrap(target.DOAnchorMin(new Vector2(x, y), duration, snapping));
    /// <summary>
    /// Takes one number and calls the engine's own single-axis tween, so no y value has to be read
    /// or supplied here.
    /// </summary>
    public static Tweener DOAnchorPosX(RectTransform target, float endValue, float duration) => DOAnchorPosX(target, endValue, duration, false);
    public static Tweener DOAnchorPosX(RectTransform target, float endValue, float duration, bool snapping) => Wrap(target.DOAnchorPosX(endValue, duration, snapping));
    public static Tweener DOAnchorPosY(RectTransform target, float endValue, float duration) => DOAnchorPosY(target, endValue, duration, false);
    public static Tweener DOAnchorPosY(RectTransform target, float endValue, float duration, bool snapping) => Wrap(target.DOAnchorPosY(endValue, duration, snapping));

    /// <summary>
    /// jumpPower and numJumps sit between the end point and the duration and have no defaults; only
    /// snapping may be left out.
    /// </summary>
    public static Tweener DOJumpAnchorPos(RectTransform target, float endX, float endY, float jumpPower, int numJumps, float duration) => DOJumpAnchorPos(target, endX, endY, jumpPower, numJumps, duration, false);
    public static Tweener DOJumpAnchorPos(RectTransform target, float endX, float endY, float jumpPower, int numJumps, float duration, bool snapping)
        => Wrap(target.DOJumpAnchorPos(new Vector2(endX, endY), jumpPower, numJumps, duration, snapping));

    /// <summary>
    /// The defaults are vibrato 10, elasticity 1 and no snapping. A punch takes elasticity where a
    /// shake takes randomness, so the fourth number after the punch vector's duration isn't
    /// interchangeable between the two families.
    /// </summary>
    public static Tweener DOPunchAnchorPos(RectTransform target, float punchX, float punchY, float duration) => DOPunchAnchorPos(target, punchX, punchY, duration, 10, 1f, false);
    public static Tweener DOPunchAnchorPos(RectTransform target, float punchX, float punchY, float duration, int vibrato) => DOPunchAnchorPos(target, punchX, punchY, duration, vibrato, 1f, false);
    public static Tweener DOPunchAnchorPos(RectTransform target, float punchX, float punchY, float duration, int vibrato, float elasticity) => DOPunchAnchorPos(target, punchX, punchY, duration, vibrato, elasticity, false);
    public static Tweener DOPunchAnchorPos(RectTransform target, float punchX, float punchY, float duration, int vibrato, float elasticity, bool snapping)
        => Wrap(target.DOPunchAnchorPos(new Vector2(punchX, punchY), duration, vibrato, elasticity, snapping));

    /// <summary>
    /// The default strength is 100, far above the 3 and 1 used for camera and transform positions.
    /// The two closing flags are snapping, false, and fadeOut, true, in that order; swapping them
    /// would still compile.
    /// </summary>
    public static Tweener DOShakeAnchorPos(RectTransform target, float duration) => DOShakeAnchorPos(target, duration, 100f, 10, 90f, false, true);
    public static Tweener DOShakeAnchorPos(RectTransform target, float duration, float strength) => DOShakeAnchorPos(target, duration, strength, 10, 90f, false, true);
    /// <summary>
    /// An int as the fourth argument means vibrato, a float means strengthY. So (rect, 1f, 20f, 10)
    /// shakes with strength 20 and vibrato 10, while (rect, 1f, 20f, 10f) shakes with strengths
    /// (20, 10) and the default vibrato.
    /// </summary>
    public static Tweener DOShakeAnchorPos(RectTransform target, float duration, float strength, int vibrato) => DOShakeAnchorPos(target, duration, strength, vibrato, 90f, false, true);
    /// <summary>
    /// A C# call needs one of its last two numbers to be a float. With (rect, 1f, 20f, 10, 45) this
    /// overload fits 10 better and the per-axis one fits 45 better, so the compiler rejects the
    /// call as ambiguous; writing 45f selects this one.
    /// </summary>
    public static Tweener DOShakeAnchorPos(RectTransform target, float duration, float strength, int vibrato, float randomness) => DOShakeAnchorPos(target, duration, strength, vibrato, randomness, false, true);
    public static Tweener DOShakeAnchorPos(RectTransform target, float duration, float strength, int vibrato, float randomness, bool snapping) => DOShakeAnchorPos(target, duration, strength, vibrato, randomness, snapping, true);
    public static Tweener DOShakeAnchorPos(RectTransform target, float duration, float strength, int vibrato, float randomness, bool snapping, bool fadeOut)
        => Wrap(target.DOShakeAnchorPos(duration, strength, vibrato, randomness, snapping, fadeOut));
    /// <summary>
    /// Begins the per-axis chain. Strength has no default here, since leaving both values out leads
    /// to the uniform chain.
    /// </summary>
    public static Tweener DOShakeAnchorPos(RectTransform target, float duration, float strengthX, float strengthY) => DOShakeAnchorPos(target, duration, strengthX, strengthY, 10, 90f, false, true);
    public static Tweener DOShakeAnchorPos(RectTransform target, float duration, float strengthX, float strengthY, int vibrato) => DOShakeAnchorPos(target, duration, strengthX, strengthY, vibrato, 90f, false, true);
    public static Tweener DOShakeAnchorPos(RectTransform target, float duration, float strengthX, float strengthY, int vibrato, float randomness) => DOShakeAnchorPos(target, duration, strengthX, strengthY, vibrato, randomness, false, true);
    public static Tweener DOShakeAnchorPos(RectTransform target, float duration, float strengthX, float strengthY, int vibrato, float randomness, bool snapping) => DOShakeAnchorPos(target, duration, strengthX, strengthY, vibrato, randomness, snapping, true);
    /// <summary>
    /// The engine's uniform and per-axis shakes differ in taking a float or a Vector2 as strength;
    /// the remaining arguments keep the same order in both.
    /// </summary>
    public static Tweener DOShakeAnchorPos(RectTransform target, float duration, float strengthX, float strengthY, int vibrato, float randomness, bool snapping, bool fadeOut)
        => Wrap(target.DOShakeAnchorPos(duration, new Vector2(strengthX, strengthY), vibrato, randomness, snapping, fadeOut));

    /// <summary>
    /// The pivot tweens take no snapping flag, so each is a direct engine call without a shorter
    /// overload.
    /// </summary>
    public static Tweener DOPivot(RectTransform target, float x, float y, float duration) => Wrap(target.DOPivot(new Vector2(x, y), duration));
    public static Tweener DOPivotX(RectTransform target, float endValue, float duration) => Wrap(target.DOPivotX(endValue, duration));
    public static Tweener DOPivotY(RectTransform target, float endValue, float duration) => Wrap(target.DOPivotY(endValue, duration));
    public static Tweener DOSizeDelta(RectTransform target, float x, float y, float duration) => DOSizeDelta(target, x, y, duration, false);
    public static Tweener DOSizeDelta(RectTransform target, float x, float y, float duration, bool snapping) => Wrap(target.DOSizeDelta(new Vector2(x, y), duration, snapping));
}
