/*
 * Starts tweens on a rectangle transform's anchors, pivot, size and anchored position. Simple
 * values go to TweenEngine.To with static accessors that cast the host back to RectTransform.
 * Jump, punch and shake work on Vector3, so they share one pair of accessors that bridges to the
 * two-dimensional anchored position. Methods with a snapping argument pass it on through
 * SetSnapping, which returns the tween to the caller.
 */
namespace Zenlo.Engine.Tweening;

/// <summary>Tweens of a UI rectangle's layout values. The rectangle transform is the tween's target.</summary>
public static class RectTransformTweenExtensions
{
    /// <summary>
    /// Writes both axes on each update, so a DOAnchorPosX or DOAnchorPosY running on the same
    /// rectangle would compete with it.
    /// </summary>
    public static Tweener DOAnchorPos(this RectTransform t, Vector2 endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((RectTransform)o).anchoredPosition, static (o, v) => ((RectTransform)o).anchoredPosition = v, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// The setter copies the position, changes x and writes it back, as a member of a struct
    /// returned by a property can't be assigned. Reading it afresh each time keeps a y changed
    /// meanwhile by another tween.
    /// </summary>
    public static Tweener DOAnchorPosX(this RectTransform t, float endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((RectTransform)o).anchoredPosition.x, static (o, v) => { var r = (RectTransform)o; Vector2 p = r.anchoredPosition; p.x = v; r.anchoredPosition = p; }, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// The counterpart for y: at (10, 20), writing 50 gives (10, 50), so it can run beside
    /// DOAnchorPosX.
    /// </summary>
    public static Tweener DOAnchorPosY(this RectTransform t, float endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((RectTransform)o).anchoredPosition.y, static (o, v) => { var r = (RectTransform)o; Vector2 p = r.anchoredPosition; p.y = v; r.anchoredPosition = p; }, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Includes z, which the Vector2 form leaves out of its value.
    /// </summary>
    public static Tweener DOAnchorPos3D(this RectTransform t, Vector3 endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((RectTransform)o).anchoredPosition3D, static (o, v) => ((RectTransform)o).anchoredPosition3D = v, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Tweens the upper anchor corner only; moving both corners takes a second tween from
    /// DOAnchorMin.
    /// </summary>
    public static Tweener DOAnchorMax(this RectTransform t, Vector2 endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((RectTransform)o).anchorMax, static (o, v) => ((RectTransform)o).anchorMax = v, endValue, duration).SetSnapping(snapping);

    public static Tweener DOAnchorMin(this RectTransform t, Vector2 endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((RectTransform)o).anchorMin, static (o, v) => ((RectTransform)o).anchorMin = v, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Has no snapping argument, unlike the position tweens: a pivot is a fraction of the
    /// rectangle, and whole numbers would leave only its edges.
    /// </summary>
    public static Tweener DOPivot(this RectTransform t, Vector2 endValue, float duration)
        => TweenEngine.To(t, static o => ((RectTransform)o).pivot, static (o, v) => ((RectTransform)o).pivot = v, endValue, duration);

    /// <summary>
    /// Rereads the whole pivot on each write, so a DOPivotY running at the same time keeps its
    /// value.
    /// </summary>
    public static Tweener DOPivotX(this RectTransform t, float endValue, float duration)
        => TweenEngine.To(t, static o => ((RectTransform)o).pivot.x, static (o, v) => { var r = (RectTransform)o; Vector2 p = r.pivot; p.x = v; r.pivot = p; }, endValue, duration);

    public static Tweener DOPivotY(this RectTransform t, float endValue, float duration)
        => TweenEngine.To(t, static o => ((RectTransform)o).pivot.y, static (o, v) => { var r = (RectTransform)o; Vector2 p = r.pivot; p.y = v; r.pivot = p; }, endValue, duration);

    /// <summary>
    /// Tweens sizeDelta, the size relative to the anchors, which equals the rectangle's size only
    /// when the anchors coincide.
    /// </summary>
    public static Tweener DOSizeDelta(this RectTransform t, Vector2 endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((RectTransform)o).sizeDelta, static (o, v) => ((RectTransform)o).sizeDelta = v, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Uses the shared Vector3 accessors, so whatever the jump computes for z is dropped on
    /// writing.
    /// </summary>
    public static Tweener DOJumpAnchorPos(this RectTransform t, Vector2 endValue, float jumpPower, int numJumps, float duration, bool snapping = false)
        => TweenEngine.Jump(t, s_Get, s_Set, endValue, jumpPower, numJumps, duration).SetSnapping(snapping);

    public static Tweener DOPunchAnchorPos(this RectTransform t, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f, bool snapping = false)
        => TweenEngine.Punch(t, s_Get, s_Set, punch, duration, vibrato, elasticity).SetSnapping(snapping);

    /// <summary>
    /// Spreads one strength over x and y and forwards to the Vector2 overload, which alone talks to
    /// the engine.
    /// </summary>
    public static Tweener DOShakeAnchorPos(this RectTransform t, float duration, float strength = 100f, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true)
        => t.DOShakeAnchorPos(duration, new Vector2(strength, strength), vibrato, randomness, snapping, fadeOut);

    /// <summary>
    /// The z strength is 0 because the anchored position has no depth to shake.
    /// </summary>
    public static Tweener DOShakeAnchorPos(this RectTransform t, float duration, Vector2 strength, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true)
        => TweenEngine.Shake(t, s_Get, s_Set, duration, new Vector3(strength.x, strength.y, 0f), vibrato, randomness, fadeOut).SetSnapping(snapping);

    /// <summary>
    /// The Vector2 converts implicitly to a Vector3 with z at 0: (10, 20) is read as (10, 20, 0).
    /// </summary>
    private static readonly Func<object, Vector3> s_Get = static o => ((RectTransform)o).anchoredPosition;
    /// <summary>
    /// The conversion back drops z, so these tweens leave the rectangle's depth alone.
    /// </summary>
    private static readonly Action<object, Vector3> s_Set = static (o, v) => ((RectTransform)o).anchoredPosition = v;
}
