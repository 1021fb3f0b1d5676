/*
 * Starts tweens on a transform's position, rotation and scale, in world or local space. Each
 * method gives TweenEngine the transform, a getter and a setter as static lambdas that cast the
 * host back, and the settings of the motion. Overloads with a single number build a Vector3 and
 * forward to the vector form. Path tweens also carry a mark for local space, which SetOrientToPath
 * reads later to choose the matching rotation, so that call comes after the path tween is made.
 */
namespace Zenlo.Engine.Tweening;

/// <summary>Tweens of a transform's placement. The transform is the tween's target.</summary>
public static class TransformTweenExtensions
{
    /// <summary>
    /// World space, all three axes written on every update; use the single-axis forms when
    /// something else drives another axis.
    /// </summary>
    public static Tweener DOMove(this Transform t, Vector3 endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((Transform)o).position, static (o, v) => ((Transform)o).position = v, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Only x is tweened: the setter rereads the position and replaces x, so at (1, 2, 3) writing 5
    /// gives (5, 2, 3). Changes made to y and z between updates therefore survive.
    /// </summary>
    public static Tweener DOMoveX(this Transform t, float endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((Transform)o).position.x, static (o, v) => { var tr = (Transform)o; Vector3 p = tr.position; p.x = v; tr.position = p; }, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Can run beside DOMoveX and DOMoveZ with its own duration and ease, since each one rereads
    /// the position before it writes.
    /// </summary>
    public static Tweener DOMoveY(this Transform t, float endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((Transform)o).position.y, static (o, v) => { var tr = (Transform)o; Vector3 p = tr.position; p.y = v; tr.position = p; }, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// The end value is a world coordinate; for a child of a moved or turned parent it differs from
    /// the local z of DOLocalMoveZ.
    /// </summary>
    public static Tweener DOMoveZ(this Transform t, float endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((Transform)o).position.z, static (o, v) => { var tr = (Transform)o; Vector3 p = tr.position; p.z = v; tr.position = p; }, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// The end value is relative to the parent, so the object keeps following a parent that moves
    /// during the tween.
    /// </summary>
    public static Tweener DOLocalMove(this Transform t, Vector3 endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((Transform)o).localPosition, static (o, v) => ((Transform)o).localPosition = v, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Replaces x in the local position, which runs along the parent's x axis and not the world's
    /// when the parent is turned.
    /// </summary>
    public static Tweener DOLocalMoveX(this Transform t, float endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((Transform)o).localPosition.x, static (o, v) => { var tr = (Transform)o; Vector3 p = tr.localPosition; p.x = v; tr.localPosition = p; }, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Start and end are both local y values; the world height still changes if the parent moves.
    /// </summary>
    public static Tweener DOLocalMoveY(this Transform t, float endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((Transform)o).localPosition.y, static (o, v) => { var tr = (Transform)o; Vector3 p = tr.localPosition; p.y = v; tr.localPosition = p; }, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Leaves local x and y as it finds them at each write, like the other single-axis moves.
    /// </summary>
    public static Tweener DOLocalMoveZ(this Transform t, float endValue, float duration, bool snapping = false)
        => TweenEngine.To(t, static o => ((Transform)o).localPosition.z, static (o, v) => { var tr = (Transform)o; Vector3 p = tr.localPosition; p.z = v; tr.localPosition = p; }, endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Sets the scale relative to the parent. There is no snapping argument on any of the scale
    /// tweens, so fractions are kept.
    /// </summary>
    public static Tweener DOScale(this Transform t, Vector3 endValue, float duration)
        => TweenEngine.To(t, static o => ((Transform)o).localScale, static (o, v) => ((Transform)o).localScale = v, endValue, duration);

    /// <summary>Uniform scale.</summary>
    public static Tweener DOScale(this Transform t, float endValue, float duration) => t.DOScale(new Vector3(endValue, endValue, endValue), duration);

    /// <summary>
    /// Stretches along the object's own x axis; y and z are reread and written back unchanged, so a
    /// scale of (1, 1, 1) with 2 becomes (2, 1, 1).
    /// </summary>
    public static Tweener DOScaleX(this Transform t, float endValue, float duration)
        => TweenEngine.To(t, static o => ((Transform)o).localScale.x, static (o, v) => { var tr = (Transform)o; Vector3 s = tr.localScale; s.x = v; tr.localScale = s; }, endValue, duration);

    /// <summary>
    /// Combines with DOScaleX for a squash and stretch, since neither overwrites the other's axis.
    /// </summary>
    public static Tweener DOScaleY(this Transform t, float endValue, float duration)
        => TweenEngine.To(t, static o => ((Transform)o).localScale.y, static (o, v) => { var tr = (Transform)o; Vector3 s = tr.localScale; s.y = v; tr.localScale = s; }, endValue, duration);

    /// <summary>
    /// A DOScale on the same transform would write z as well and compete with this one.
    /// </summary>
    public static Tweener DOScaleZ(this Transform t, float endValue, float duration)
        => TweenEngine.To(t, static o => ((Transform)o).localScale.z, static (o, v) => { var tr = (Transform)o; Vector3 s = tr.localScale; s.z = v; tr.localScale = s; }, endValue, duration);

    /// <summary>
    /// Turns the world rotation to Euler angles in degrees. With the default Fast mode, going from
    /// 0 to 270 on one axis takes the 90° way backwards; FastBeyond360 goes through the angles as
    /// given.
    /// </summary>
    public static Tweener DORotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
        => TweenEngine.ToRotation(t, static o => ((Transform)o).rotation, static (o, q) => ((Transform)o).rotation = q, endValue, duration, mode);

    /// <summary>
    /// The same modes on the rotation relative to the parent, so a turning parent still carries the
    /// object along. WorldAxisAdd here multiplies on the left of the local rotation, which means
    /// the parent's axes.
    /// </summary>
    public static Tweener DOLocalRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
        => TweenEngine.ToRotation(t, static o => ((Transform)o).localRotation, static (o, q) => ((Transform)o).localRotation = q, endValue, duration, mode);

    /// <summary>
    /// One strength for all three axes; a call that gives only a duration lands here, as the vector
    /// form requires a strength.
    /// </summary>
    public static Tweener DOShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true)
        => t.DOShakePosition(duration, new Vector3(strength, strength, strength), vibrato, randomness, snapping, fadeOut);

    /// <summary>
    /// Shakes the local position, although DOMove works in world space, so the object can shake
    /// while its parent travels. An axis can have a strength of its own.
    /// </summary>
    public static Tweener DOShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true)
        => TweenEngine.Shake(t, static o => ((Transform)o).localPosition, static (o, v) => ((Transform)o).localPosition = v, duration, strength, vibrato, randomness, fadeOut).SetSnapping(snapping);

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees.</summary>
    public static Tweener DOShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => t.DOShakeRotation(duration, new Vector3(strength, strength, strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// Works on the local Euler angles as a vector instead of going through RotationTweener, so the
    /// rotate modes don't apply.
    /// </summary>
    public static Tweener DOShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => TweenEngine.Shake(t, static o => ((Transform)o).localEulerAngles, static (o, v) => ((Transform)o).localEulerAngles = v, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// The default strength of 1 is as large as a normal scale of 1, so pass a smaller number for a
    /// light effect.
    /// </summary>
    public static Tweener DOShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => t.DOShakeScale(duration, new Vector3(strength, strength, strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// Takes a strength per axis for the local scale, for example (0.2, 0.2, 0) to give z none.
    /// </summary>
    public static Tweener DOShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => TweenEngine.Shake(t, static o => ((Transform)o).localScale, static (o, v) => ((Transform)o).localScale = v, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// The punch is a direction and size in the parent's space, not a position to reach;
    /// DOLocalMove is the one that takes an end point.
    /// </summary>
    public static Tweener DOPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f, bool snapping = false)
        => TweenEngine.Punch(t, static o => ((Transform)o).localPosition, static (o, v) => ((Transform)o).localPosition = v, punch, duration, vibrato, elasticity).SetSnapping(snapping);

    /// <summary>
    /// The punch is an amount of scale per axis, so (0.5, 0.5, 0.5) is an even push and not a final
    /// scale.
    /// </summary>
    public static Tweener DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => TweenEngine.Punch(t, static o => ((Transform)o).localScale, static (o, v) => ((Transform)o).localScale = v, punch, duration, vibrato, elasticity);

    /// <summary>
    /// The punch is in degrees per local Euler angle, handled as a vector like the rotation shake.
    /// </summary>
    public static Tweener DOPunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => TweenEngine.Punch(t, static o => ((Transform)o).localEulerAngles, static (o, v) => ((Transform)o).localEulerAngles = v, punch, duration, vibrato, elasticity);

    /// <summary>
    /// Lands on a world position. Both this and DOLocalJump write all three axes, so neither
    /// combines with a single-axis move on the same transform.
    /// </summary>
    public static Tweener DOJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false)
        => TweenEngine.Jump(t, static o => ((Transform)o).position, static (o, v) => ((Transform)o).position = v, endValue, jumpPower, numJumps, duration).SetSnapping(snapping);

    /// <summary>
    /// The end point is relative to the parent, which suits objects that jump on a moving platform
    /// they are parented to.
    /// </summary>
    public static Tweener DOLocalJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false)
        => TweenEngine.Jump(t, static o => ((Transform)o).localPosition, static (o, v) => ((Transform)o).localPosition = v, endValue, jumpPower, numJumps, duration).SetSnapping(snapping);

    /// <summary>Moves along world-space waypoints from the current position.</summary>
    public static Tweener DOPath(this Transform t, Vector3[] path, float duration, PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10)
        => TweenEngine.ToPath(t, static o => ((Transform)o).position, static (o, v) => ((Transform)o).position = v, path, duration, pathType, pathMode, resolution);

    /// <summary>Moves along local-space waypoints from the current local position.</summary>
    public static Tweener DOLocalPath(this Transform t, Vector3[] path, float duration, PathType pathType = PathType.Linear, PathMode pathMode = PathMode.Full3D, int resolution = 10)
    {
        // The waypoints are read as local positions because both accessors use localPosition. The
        // cast on the next line needs the engine to return a PathTweener and throws otherwise.
        Tweener tween = TweenEngine.ToPath(t, static o => ((Transform)o).localPosition, static (o, v) => ((Transform)o).localPosition = v, path, duration, pathType, pathMode, resolution);
        ((PathTweener)tween).m_IsLocal = true;
        // Handed out only after the local mark is set, so a chained SetOrientToPath already sees
        // it.
        return tween;
    }

    /// <summary>Path tweens of a transform: turn it along the path in the path's mode.</summary>
    public static Tweener SetOrientToPath(this Tweener tween, float lookAhead = 0.01f)
    {
        // Any other tween, or a path whose target is not a Transform, passes through unchanged,
        // because the setters below cast their object to Transform. A null tween fails the pattern
        // too and comes back as null.
        if (tween is PathTweener { target: Transform } path)
        {
            // The rotation must be written in the space of the waypoints: a direction taken from
            // local points would be wrong as a world rotation under a turned parent.
            if (path.m_IsLocal) path.SetOrientation(static (o, q) => ((Transform)o).localRotation = q, lookAhead);
            else path.SetOrientation(static (o, q) => ((Transform)o).rotation = q, lookAhead);
        }
        return tween;
    }
}
