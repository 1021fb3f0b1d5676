/*
 * Turns a time within a duration into eased progress, which Tweener.ApplyAt passes on to Apply.
 * Evaluate is the single entry: it divides time by duration and picks the curve, with short
 * formulas inline and the rest in helpers. The power in-out curves share InOutPower, the bounce
 * curves all derive from BounceOut, and the blinking ones go to FlashCurve. The elastic helpers
 * get the raw time and duration as well, because their period is in seconds. Nothing is stored
 * between calls, so the result depends on the arguments alone.
 */
namespace Zenlo.Engine.Tweening;

/// <summary>The easing curves: eased progress for a time within a duration.</summary>
public static class EaseFunctions
{
    /// <summary>Overshoot of the back curves and the default amplitude parameter.</summary>
    public const float DefaultOvershoot = 1.70158f;

    private const float HalfPi = MathF.PI * 0.5f;
    private const float TwoPi = MathF.PI * 2f;

    /// <summary>
    /// Eased progress at <paramref name="time"/> seconds of <paramref name="duration"/>.
    /// <paramref name="overshootOrAmplitude"/> is the back curves' overshoot, the elastic curves' amplitude and the
    /// flash curves' number of half-blinks; <paramref name="period"/> is the elastic period in seconds (0: 30% of the
    /// duration) and the flash curves' power.
    /// </summary>
    public static float Evaluate(Ease ease, float time, float duration, float overshootOrAmplitude = DefaultOvershoot, float period = 0f)
    {
        // Guards the division below: a zero or negative duration counts as finished.
        // Tweener.ApplyAt settles such durations itself before it gets here.
        if (duration <= 0f) return 1f;
        float t = time / duration;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.SineIn: return 1f - MathF.Cos(t * HalfPi);
            case Ease.SineOut: return MathF.Sin(t * HalfPi);
            case Ease.SineInOut: return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);
            case Ease.QuadIn: return t * t;
            case Ease.QuadOut: return -t * (t - 2f);
            case Ease.QuadInOut: return InOutPower(t, 2);
            case Ease.CubicIn: return t * t * t;
            case Ease.CubicOut: { float u = t - 1f; return u * u * u + 1f; }
            case Ease.CubicInOut: return InOutPower(t, 3);
            case Ease.QuartIn: return t * t * t * t;
            case Ease.QuartOut: { float u = t - 1f; return 1f - u * u * u * u; }
            case Ease.QuartInOut: return InOutPower(t, 4);
            case Ease.QuintIn: return t * t * t * t * t;
            case Ease.QuintOut: { float u = t - 1f; return u * u * u * u * u + 1f; }
            case Ease.QuintInOut: return InOutPower(t, 5);
            // The formula alone gives 2^-10, about 0.001, at t = 0, so the start is returned as an
            // exact 0. ExpoOut does the same for its end.
            case Ease.ExpoIn: return t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));
            case Ease.ExpoOut: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.ExpoInOut:
                if (t <= 0f) return 0f;
                if (t >= 1f) return 1f;
                return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 0.5f * (2f - MathF.Pow(2f, -20f * t + 10f));
            // Max keeps the square root's argument from going negative when t lies slightly
            // outside 0 to 1, which would give NaN.
            case Ease.CircIn: return 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t));
            case Ease.CircOut: { float u = t - 1f; return MathF.Sqrt(MathF.Max(0f, 1f - u * u)); }
            case Ease.CircInOut:
                if (t < 0.5f) return 0.5f * (1f - MathF.Sqrt(MathF.Max(0f, 1f - 4f * t * t)));
                { float u = 2f * t - 2f; return 0.5f * (MathF.Sqrt(MathF.Max(0f, 1f - u * u)) + 1f); }
            case Ease.ElasticIn: return ElasticIn(time, duration, overshootOrAmplitude, period);
            case Ease.ElasticOut: return ElasticOut(time, duration, overshootOrAmplitude, period);
            case Ease.ElasticInOut: return ElasticInOut(time, duration, overshootOrAmplitude, period);
            case Ease.BackIn: { float s = overshootOrAmplitude; return t * t * ((s + 1f) * t - s); }
            case Ease.BackOut: { float s = overshootOrAmplitude, u = t - 1f; return u * u * ((s + 1f) * u + s) + 1f; }
            case Ease.BackInOut:
            {
                // u runs from 0 to 2, one unit per half. At the middle both branches give 0.5
                // whatever s is, so changing the overshoot cannot open a gap there.
                float s = overshootOrAmplitude * 1.525f, u = t * 2f;
                if (u < 1f) return 0.5f * (u * u * ((s + 1f) * u - s));
                u -= 2f;
                return 0.5f * (u * u * ((s + 1f) * u + s) + 2f);
            }
            // BounceOut run backwards and upside down. BounceInOut squeezes this form into the
            // first half and BounceOut into the second, meeting at 0.5.
            case Ease.BounceIn: return 1f - BounceOut(1f - t);
            case Ease.BounceOut: return BounceOut(t);
            case Ease.BounceInOut: return t < 0.5f ? 0.5f * (1f - BounceOut(1f - 2f * t)) : 0.5f * BounceOut(2f * t - 1f) + 0.5f;
            case Ease.Flash:
            case Ease.FlashIn:
            case Ease.FlashOut:
            case Ease.FlashInOut:
                return FlashCurve.Evaluate(ease, t, overshootOrAmplitude, period);
            default:
                return t;
        }
    }

    private static float InOutPower(float t, int power)
    {
        // The second half mirrors the first around (0.5, 0.5). With power 2, t = 0.25 gives 0.5 ×
        // 0.5² = 0.125 and t = 0.75 gives 1 - 0.125 = 0.875. Using 2 - 2t keeps the base positive,
        // so odd and even powers need no separate sign handling.
        if (t < 0.5f) return 0.5f * IntPow(2f * t, power);
        return 1f - 0.5f * IntPow(2f - 2f * t, power);
    }

    private static float IntPow(float x, int power)
    {
        float r = x;
        for (int i = 1; i < power; i++) r *= x;
        return r;
    }

    private static float BounceOut(float t)
    {
        // Four parabolas of equal steepness. Since n = d², the first reaches 1 exactly at t = 1/d,
        // and the offsets 0.75, 0.9375 and 0.984375 make each later arc start and end at 1 too.
        // Changing one constant alone breaks these joins.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    // The elastic curves take the period in seconds, as authored; amplitudes below 1 would not reach the end value.
    private static void ElasticShape(float duration, ref float amplitude, ref float period, float defaultPeriodFactor, out float shift)
    {
        // For a 2 second tween, factor 0.3 gives a period of 0.6 seconds.
        if (period == 0f) period = duration * defaultPeriodFactor;
        if (amplitude < 1f)
        {
            // Asin takes nothing above 1, so 1 / amplitude needs an amplitude of at least 1. For
            // exactly 1 the general formula also gives period / 4, so the two branches agree.
            amplitude = 1f;
            shift = period / 4f;
        }
        else shift = period / TwoPi * MathF.Asin(1f / amplitude);
    }

    private static float ElasticIn(float time, float duration, float amplitude, float period)
    {
        float t = time / duration;
        // The decaying wave is not quite 0 at the far end, so both ends are returned exactly.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        ElasticShape(duration, ref amplitude, ref period, 0.3f, out float s);
        t -= 1f;
        return -(amplitude * MathF.Pow(2f, 10f * t) * MathF.Sin((t * duration - s) * TwoPi / period));
    }

    private static float ElasticOut(float time, float duration, float amplitude, float period)
    {
        float t = time / duration;
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        ElasticShape(duration, ref amplitude, ref period, 0.3f, out float s);
        return amplitude * MathF.Pow(2f, -10f * t) * MathF.Sin((t * duration - s) * TwoPi / period) + 1f;
    }

    private static float ElasticInOut(float time, float duration, float amplitude, float period)
    {
        // Here t runs from 0 to 2. After the shift by 1 the sine is -1 / amplitude at the middle,
        // so both halves give 0.5 there.
        float t = time / (duration * 0.5f);
        if (t <= 0f) return 0f;
        if (t >= 2f) return 1f;
        ElasticShape(duration, ref amplitude, ref period, 0.3f * 1.5f, out float s);
        t -= 1f;
        float wave = MathF.Sin((t * duration - s) * TwoPi / period);
        if (t < 0f) return -0.5f * (amplitude * MathF.Pow(2f, 10f * t) * wave);
        return amplitude * MathF.Pow(2f, -10f * t) * wave * 0.5f + 1f;
    }
}
