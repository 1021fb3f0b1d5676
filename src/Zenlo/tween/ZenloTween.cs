/*
 * Turns script-friendly calls into engine tweens on transforms and through setters, and holds the
 * Wrap helper that the other parts of this class use as well. A call runs from a short overload,
 * through constants for the omitted tail, to the longest overload, which builds vectors, converts
 * enums, calls the engine and wraps the result. The class keeps no state. LuaExport is applied on
 * this part only, yet it covers the whole class, because attributes on one part of a partial type
 * belong to the type.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using E = Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// The static entry point through which scripts start tweens: vectors and colours come as separate numbers,
/// omitted parameters take fixed defaults, and every tween comes back as a pooled <see cref="Tweener"/> handle.
/// Also forwards the engine's global controls, which return how many tweens they changed.
/// </summary>
[Zenlo.Lua.LuaExport]
public static partial class ZenloTween
{
    /// <summary>
    /// The common last step of the methods that return a Tweener. The parameter is the engine's
    /// type, reached through the alias E, while the plain name Tweener means this namespace's
    /// handle, because a type in the enclosing namespace wins over one brought in by a using
    /// directive. Sequences call Tween.Get directly, as their handle is of another type.
    /// </summary>
    private static Tweener Wrap(E.Tweener tween) => Tween.Get<Tweener>(tween);

    /// <summary>
    /// Only snapping has a default, false; the end point needs all three coordinates. To move along
    /// one axis, use the X, Y or Z methods and there is no need to look up the other two.
    /// </summary>
    public static Tweener DOMove(Transform target, float x, float y, float z, float duration) => DOMove(target, x, y, z, duration, false);
    /// <summary>
    /// The call on target can't come back to this class, even though the names match: the methods
    /// here have no this parameter, so they aren't extension methods. Adding one would put them in
    /// competition with the engine's.
    /// </summary>
    public static Tweener DOMove(Transform target, float x, float y, float z, float duration, bool snapping) => Wrap(target.DOMove(new Vector3(x, y, z), duration, snapping));
    public static Tweener DOLocalMove(Transform target, float x, float y, float z, float duration) => DOLocalMove(target, x, y, z, duration, false);
    public static Tweener DOLocalMove(Transform target, float x, float y, float z, float duration, bool snapping) => Wrap(target.DOLocalMove(new Vector3(x, y, z), duration, snapping));

    /// <summary>
    /// The single-axis moves hand the engine a bare float, not a Vector3 with the other axes filled
    /// in. The world and local versions follow the same pattern, with snapping false when omitted.
    /// </summary>
    public static Tweener DOMoveX(Transform target, float endValue, float duration) => DOMoveX(target, endValue, duration, false);
    public static Tweener DOMoveX(Transform target, float endValue, float duration, bool snapping) => Wrap(target.DOMoveX(endValue, duration, snapping));
    public static Tweener DOMoveY(Transform target, float endValue, float duration) => DOMoveY(target, endValue, duration, false);
    public static Tweener DOMoveY(Transform target, float endValue, float duration, bool snapping) => Wrap(target.DOMoveY(endValue, duration, snapping));
    public static Tweener DOMoveZ(Transform target, float endValue, float duration) => DOMoveZ(target, endValue, duration, false);
    public static Tweener DOMoveZ(Transform target, float endValue, float duration, bool snapping) => Wrap(target.DOMoveZ(endValue, duration, snapping));
    public static Tweener DOLocalMoveX(Transform target, float endValue, float duration) => DOLocalMoveX(target, endValue, duration, false);
    public static Tweener DOLocalMoveX(Transform target, float endValue, float duration, bool snapping) => Wrap(target.DOLocalMoveX(endValue, duration, snapping));
    public static Tweener DOLocalMoveY(Transform target, float endValue, float duration) => DOLocalMoveY(target, endValue, duration, false);
    public static Tweener DOLocalMoveY(Transform target, float endValue, float duration, bool snapping) => Wrap(target.DOLocalMoveY(endValue, duration, snapping));
    public static Tweener DOLocalMoveZ(Transform target, float endValue, float duration) => DOLocalMoveZ(target, endValue, duration, false);
    public static Tweener DOLocalMoveZ(Transform target, float endValue, float duration, bool snapping) => Wrap(target.DOLocalMoveZ(endValue, duration, snapping));

    /// <summary>
    /// The number of arguments tells the two DOScale forms apart: (t, 2f, 1f, 1f, 0.5f) scales to
    /// (2, 1, 1) in 0.5, and (t, 2f, 0.5f) scales evenly to 2 in the same time.
    /// </summary>
    public static Tweener DOScale(Transform target, float x, float y, float z, float duration) => Wrap(target.DOScale(new Vector3(x, y, z), duration));
    /// <summary>Uniform scale.</summary>
    public static Tweener DOScale(Transform target, float endValue, float duration) => Wrap(target.DOScale(endValue, duration));
    /// <summary>
    /// Changes one axis by the engine's own tween. Scale tweens have no snapping flag, so there is
    /// no second overload.
    /// </summary>
    public static Tweener DOScaleX(Transform target, float endValue, float duration) => Wrap(target.DOScaleX(endValue, duration));
    public static Tweener DOScaleY(Transform target, float endValue, float duration) => Wrap(target.DOScaleY(endValue, duration));
    public static Tweener DOScaleZ(Transform target, float endValue, float duration) => Wrap(target.DOScaleZ(endValue, duration));

    /// <summary>
    /// RotateMode.Fast is the mode when none is given, for world and local rotation alike. The
    /// default is written in both short overloads, so change them together.
    /// </summary>
    public static Tweener DORotate(Transform target, float x, float y, float z, float duration) => DORotate(target, x, y, z, duration, RotateMode.Fast);
    /// <summary>
    /// The mode crosses to the engine by number, not by name, so this namespace's RotateMode must
    /// keep the same values as the engine's. If the two gave the value 1 to different modes, the
    /// code would still compile and the engine would play the wrong one. The cast doesn't check the
    /// range either: a number without a member is passed on as it is.
    /// </summary>
    public static Tweener DORotate(Transform target, float x, float y, float z, float duration, RotateMode mode) => Wrap(target.DORotate(new Vector3(x, y, z), duration, (E.RotateMode)(int)mode));
    public static Tweener DOLocalRotate(Transform target, float x, float y, float z, float duration) => DOLocalRotate(target, x, y, z, duration, RotateMode.Fast);
    public static Tweener DOLocalRotate(Transform target, float x, float y, float z, float duration, RotateMode mode) => Wrap(target.DOLocalRotate(new Vector3(x, y, z), duration, (E.RotateMode)(int)mode));

    /// <summary>
    /// Defaults are strength 1, vibrato 10, randomness 90 and fadeOut true. Duration comes before
    /// strength, and both are floats, so swapped arguments compile: (t, 2f, 0.5f) runs for 2 with
    /// strength 0.5.
    /// </summary>
    public static Tweener DOShakePosition(Transform target, float duration) => DOShakePosition(target, duration, 1f, 10, 90f, true);
    public static Tweener DOShakePosition(Transform target, float duration, float strength) => DOShakePosition(target, duration, strength, 10, 90f, true);
    public static Tweener DOShakePosition(Transform target, float duration, float strength, int vibrato) => DOShakePosition(target, duration, strength, vibrato, 90f, true);
    /// <summary>
    /// As in the camera shakes, an int in the fourth place selects this overload in C#. (t, 2f, 1,
    /// 5, 45) means strength 1, vibrato 5 and randomness 45, while 5f would give the per-axis
    /// strengths (1, 5, 45).
    /// </summary>
    public static Tweener DOShakePosition(Transform target, float duration, float strength, int vibrato, float randomness) => DOShakePosition(target, duration, strength, vibrato, randomness, true);
    /// <summary>
    /// The engine call has one more flag before fadeOut than the camera's, the place that snapping
    /// takes in the anchor shake. It is fixed at false, so scripts can't set it, and it must stay
    /// ahead of fadeOut, since two bools in the wrong order still compile.
    /// </summary>
    public static Tweener DOShakePosition(Transform target, float duration, float strength, int vibrato, float randomness, bool fadeOut) => Wrap(target.DOShakePosition(duration, strength, vibrato, randomness, false, fadeOut));
    /// <summary>
    /// Fills in the same vibrato, randomness and fadeOut as the uniform chain. All three strengths
    /// must be given; pass 0 for an axis to give it zero strength.
    /// </summary>
    public static Tweener DOShakePosition(Transform target, float duration, float strengthX, float strengthY, float strengthZ) => DOShakePosition(target, duration, strengthX, strengthY, strengthZ, 10, 90f, true);
    public static Tweener DOShakePosition(Transform target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato) => DOShakePosition(target, duration, strengthX, strengthY, strengthZ, vibrato, 90f, true);
    public static Tweener DOShakePosition(Transform target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato, float randomness) => DOShakePosition(target, duration, strengthX, strengthY, strengthZ, vibrato, randomness, true);
    /// <summary>
    /// Joins the strengths into one Vector3 and, like the uniform version, keeps the flag before
    /// fadeOut at false, so both chains behave alike in that respect.
    /// </summary>
    public static Tweener DOShakePosition(Transform target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato, float randomness, bool fadeOut)
        => Wrap(target.DOShakePosition(duration, new Vector3(strengthX, strengthY, strengthZ), vibrato, randomness, false, fadeOut));

    /// <summary>
    /// The default strength is 90, the same as for a camera rotation shake, and so is the default
    /// randomness. They are separate arguments: the first 90f is strength, the one after vibrato is
    /// randomness.
    /// </summary>
    public static Tweener DOShakeRotation(Transform target, float duration) => DOShakeRotation(target, duration, 90f, 10, 90f, true);
    public static Tweener DOShakeRotation(Transform target, float duration, float strength) => DOShakeRotation(target, duration, strength, 10, 90f, true);
    public static Tweener DOShakeRotation(Transform target, float duration, float strength, int vibrato) => DOShakeRotation(target, duration, strength, vibrato, 90f, true);
    public static Tweener DOShakeRotation(Transform target, float duration, float strength, int vibrato, float randomness) => DOShakeRotation(target, duration, strength, vibrato, randomness, true);
    /// <summary>
    /// The rotation shake has no extra flag, so fadeOut directly follows randomness; don't copy the
    /// argument list from the position shake.
    /// </summary>
    public static Tweener DOShakeRotation(Transform target, float duration, float strength, int vibrato, float randomness, bool fadeOut) => Wrap(target.DOShakeRotation(duration, strength, vibrato, randomness, fadeOut));
    public static Tweener DOShakeRotation(Transform target, float duration, float strengthX, float strengthY, float strengthZ) => DOShakeRotation(target, duration, strengthX, strengthY, strengthZ, 10, 90f, true);
    public static Tweener DOShakeRotation(Transform target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato) => DOShakeRotation(target, duration, strengthX, strengthY, strengthZ, vibrato, 90f, true);
    public static Tweener DOShakeRotation(Transform target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato, float randomness) => DOShakeRotation(target, duration, strengthX, strengthY, strengthZ, vibrato, randomness, true);
    public static Tweener DOShakeRotation(Transform target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato, float randomness, bool fadeOut)
        => Wrap(target.DOShakeRotation(duration, new Vector3(strengthX, strengthY, strengthZ), vibrato, randomness, fadeOut));

    /// <summary>
    /// The default strength of 1 equals that of the position shake, but is a separate literal, so
    /// changing one leaves the other as it was.
    /// </summary>
    public static Tweener DOShakeScale(Transform target, float duration) => DOShakeScale(target, duration, 1f, 10, 90f, true);
    public static Tweener DOShakeScale(Transform target, float duration, float strength) => DOShakeScale(target, duration, strength, 10, 90f, true);
    public static Tweener DOShakeScale(Transform target, float duration, float strength, int vibrato) => DOShakeScale(target, duration, strength, vibrato, 90f, true);
    public static Tweener DOShakeScale(Transform target, float duration, float strength, int vibrato, float randomness) => DOShakeScale(target, duration, strength, vibrato, randomness, true);
    public static Tweener DOShakeScale(Transform target, float duration, float strength, int vibrato, float randomness, bool fadeOut) => Wrap(target.DOShakeScale(duration, strength, vibrato, randomness, fadeOut));
    /// <summary>
    /// Strengths are per axis from here on. For example, (t, 1f, 0f, 0.5f, 0f) becomes a Vector3 of
    /// (0, 0.5, 0) with vibrato 10, randomness 90 and fadeOut true.
    /// </summary>
    public static Tweener DOShakeScale(Transform target, float duration, float strengthX, float strengthY, float strengthZ) => DOShakeScale(target, duration, strengthX, strengthY, strengthZ, 10, 90f, true);
    public static Tweener DOShakeScale(Transform target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato) => DOShakeScale(target, duration, strengthX, strengthY, strengthZ, vibrato, 90f, true);
    public static Tweener DOShakeScale(Transform target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato, float randomness) => DOShakeScale(target, duration, strengthX, strengthY, strengthZ, vibrato, randomness, true);
    public static Tweener DOShakeScale(Transform target, float duration, float strengthX, float strengthY, float strengthZ, int vibrato, float randomness, bool fadeOut)
        => Wrap(target.DOShakeScale(duration, new Vector3(strengthX, strengthY, strengthZ), vibrato, randomness, fadeOut));

    /// <summary>
    /// Without further arguments the path is Linear, in Full3D mode, with resolution 10. Optional
    /// arguments can only be dropped from the end, so a caller who wants another resolution must
    /// also name the type and the mode.
    /// </summary>
    public static Tweener DOPath(Transform target, Vector3[] path, float duration) => DOPath(target, path, duration, PathType.Linear, PathMode.Full3D, 10);
    public static Tweener DOPath(Transform target, Vector3[] path, float duration, PathType pathType) => DOPath(target, path, duration, pathType, PathMode.Full3D, 10);
    public static Tweener DOPath(Transform target, Vector3[] path, float duration, PathType pathType, PathMode pathMode) => DOPath(target, path, duration, pathType, pathMode, 10);
    /// <summary>
    /// The points go to the engine as the array the caller gave, with no copy, null check or length
    /// check on the way. Both enums are cast through int, so PathType and PathMode need the
    /// engine's numbering just as RotateMode does.
    /// </summary>
    public static Tweener DOPath(Transform target, Vector3[] path, float duration, PathType pathType, PathMode pathMode, int resolution)
        => Wrap(target.DOPath(path, duration, (E.PathType)(int)pathType, (E.PathMode)(int)pathMode, resolution));
    /// <summary>
    /// Repeats the defaults of DOPath for the engine's local path tween. The two chains don't call
    /// each other, so a changed default must be entered in both to keep them equal.
    /// </summary>
    public static Tweener DOLocalPath(Transform target, Vector3[] path, float duration) => DOLocalPath(target, path, duration, PathType.Linear, PathMode.Full3D, 10);
    public static Tweener DOLocalPath(Transform target, Vector3[] path, float duration, PathType pathType) => DOLocalPath(target, path, duration, pathType, PathMode.Full3D, 10);
    public static Tweener DOLocalPath(Transform target, Vector3[] path, float duration, PathType pathType, PathMode pathMode) => DOLocalPath(target, path, duration, pathType, pathMode, 10);
    /// <summary>
    /// Differs from the longest DOPath only in the engine method called; the points and the enum
    /// conversions are handled the same way.
    /// </summary>
    public static Tweener DOLocalPath(Transform target, Vector3[] path, float duration, PathType pathType, PathMode pathMode, int resolution)
        => Wrap(target.DOLocalPath(path, duration, (E.PathType)(int)pathType, (E.PathMode)(int)pathMode, resolution));

    /// <summary>A tween of a whole number from <paramref name="startValue"/> to <paramref name="endValue"/>, written through <paramref name="setter"/>.</summary>
    public static Tweener ToInt(Action<int> setter, int startValue, int endValue, float duration) => Wrap(TweenEngine.ToValue(setter, startValue, endValue, duration));

    /// <summary>A tween of a float from <paramref name="startValue"/> to <paramref name="endValue"/>, written through <paramref name="setter"/>.</summary>
    public static Tweener ToFloat(Action<float> setter, float startValue, float endValue, float duration) => Wrap(TweenEngine.ToValue(setter, startValue, endValue, duration));

    /// <summary>A new, empty sequence.</summary>
    public static Sequence Sequence() => Tween.Get<Sequence>(TweenEngine.Sequence());
}
