/*
 * Starts tweens on a camera by handing TweenEngine the camera, a getter, a setter and the end
 * value or shake settings. The accessors are static lambdas that capture nothing and cast the
 * object they receive back to Camera, so the same delegates serve every camera. The shakes work on
 * the camera's transform but still pass the camera itself as host.
 */
namespace Zenlo.Engine.Tweening;

/// <summary>Tweens of a camera's projection, background and placement. The camera is the tween's target.</summary>
public static class CameraTweenExtensions
{
    /// <summary>Width over height; the camera keeps the tweened ratio until its aspect is reset.</summary>
    public static Tweener DOAspect(this Camera c, float endValue, float duration)
        => TweenEngine.To(c, static o => ((Camera)o).aspect, static (o, v) => ((Camera)o).aspect = v, endValue, duration);

    /// <summary>
    /// Reads and writes fieldOfView only; the orthographic size has its own tween below.
    /// </summary>
    public static Tweener DOFieldOfView(this Camera c, float endValue, float duration)
        => TweenEngine.To(c, static o => ((Camera)o).fieldOfView, static (o, v) => ((Camera)o).fieldOfView = v, endValue, duration);

    public static Tweener DOOrthoSize(this Camera c, float endValue, float duration)
        => TweenEngine.To(c, static o => ((Camera)o).orthographicSize, static (o, v) => ((Camera)o).orthographicSize = v, endValue, duration);

    /// <summary>
    /// Moves the near plane alone, without comparing it with the far plane, so keeping the two in
    /// order is up to the caller.
    /// </summary>
    public static Tweener DONearClipPlane(this Camera c, float endValue, float duration)
        => TweenEngine.To(c, static o => ((Camera)o).nearClipPlane, static (o, v) => ((Camera)o).nearClipPlane = v, endValue, duration);

    /// <summary>
    /// Independent of the near plane's tween; both can run together because they write different
    /// properties.
    /// </summary>
    public static Tweener DOFarClipPlane(this Camera c, float endValue, float duration)
        => TweenEngine.To(c, static o => ((Camera)o).farClipPlane, static (o, v) => ((Camera)o).farClipPlane = v, endValue, duration);

    /// <summary>Background colour.</summary>
    public static Tweener DOColor(this Camera c, Color endValue, float duration)
        => TweenEngine.To(c, static o => ((Camera)o).backgroundColor, static (o, v) => ((Camera)o).backgroundColor = v, endValue, duration);

    /// <summary>Shakes the camera's local position.</summary>
    public static Tweener DOShakePosition(this Camera c, float duration, float strength = 3f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => c.DOShakePosition(duration, new Vector3(strength, strength, strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// Takes a strength per axis and shakes relative to the camera's parent. Strength has no
    /// default here, so a call with only a duration binds to the overload with a single number.
    /// </summary>
    public static Tweener DOShakePosition(this Camera c, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => TweenEngine.Shake(c, static o => ((Camera)o).transform.localPosition, static (o, v) => ((Camera)o).transform.localPosition = v, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the camera's local rotation by up to <paramref name="strength"/> degrees.</summary>
    public static Tweener DOShakeRotation(this Camera c, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => c.DOShakeRotation(duration, new Vector3(strength, strength, strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// The shake runs on the local Euler angles as a plain vector, so x, y and z of the strength
    /// are degrees around separate axes.
    /// </summary>
    public static Tweener DOShakeRotation(this Camera c, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => TweenEngine.Shake(c, static o => ((Camera)o).transform.localEulerAngles, static (o, v) => ((Camera)o).transform.localEulerAngles = v, duration, strength, vibrato, randomness, fadeOut);
}
