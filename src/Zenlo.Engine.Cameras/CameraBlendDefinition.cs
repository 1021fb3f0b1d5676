namespace Zenlo.Engine.Cameras;

/// <summary>A blend between virtual cameras: a style and a duration in seconds (and a curve for <see cref="CameraBlendStyle.Custom"/>).</summary>
public struct CameraBlendDefinition
{
    public CameraBlendStyle style;
    /// <summary>Seconds; zero or less (or not a number) cuts.</summary>
    public float time;
    /// <summary>Weight (0 = old camera, 1 = new camera) over normalised blend time, for <see cref="CameraBlendStyle.Custom"/>.</summary>
    public KeyedCurve? customCurve;

    public CameraBlendDefinition(CameraBlendStyle style, float time)
    {
        this.style = style;
        this.time = time;
        customCurve = null;
    }

    /// <summary>A cut (no blend).</summary>
    public static CameraBlendDefinition cut => new(CameraBlendStyle.Cut, 0f);

    /// <summary>True when switching to a camera with this definition happens at once.</summary>
    public readonly bool isCut => style == CameraBlendStyle.Cut || !(time > 0f);

    /// <summary>
    /// The new camera's weight at <paramref name="t"/> (0..1 of the blend's time). Always finite and within 0..1:
    /// a custom curve that is missing blends linearly.
    /// </summary>
    public readonly float Weight(float t)
    {
        if (!(t > 0f)) return isCut ? 1f : 0f;
        if (t >= 1f) return 1f;
        float w = style switch
        {
            CameraBlendStyle.Cut => 1f,
            CameraBlendStyle.EaseInOut => t * t * (3f - 2f * t),
            CameraBlendStyle.EaseIn => t * t * (2f - t),
            CameraBlendStyle.EaseOut => t * (1f + t - t * t),
            CameraBlendStyle.HardIn => t * t * t,
            CameraBlendStyle.HardOut => 1f - (1f - t) * (1f - t) * (1f - t),
            CameraBlendStyle.Custom => customCurve?.Evaluate(t) ?? t,
            _ => t,
        };
        return w < 0f ? 0f : w > 1f ? 1f : w;
    }
}
