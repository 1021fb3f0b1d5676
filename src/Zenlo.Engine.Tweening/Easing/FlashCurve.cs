namespace Zenlo.Engine.Tweening;

/// <summary>
/// The blinking curves. Progress is cut into <c>count</c> equal strokes that alternate between the start side (0)
/// and the end side (1), so an odd count ends at 1 and an even one back at 0. The strokes' reach follows the
/// curve's envelope: full for <see cref="Ease.Flash"/>, growing for In, fading towards the final value for Out.
/// </summary>
internal static class FlashCurve
{
    public static float Evaluate(Ease ease, float t, float count, float power)
    {
        int n = Math.Max(1, (int)MathF.Round(count));
        if (t <= 0f) return 0f;
        if (t >= 1f) return n & 1;
        float scaled = t * n;
        int k = Math.Min((int)scaled, n - 1);
        float u = Shape(scaled - k, Math.Clamp(power, -1f, 1f));
        float from = Endpoint(ease, k, n), to = Endpoint(ease, k + 1, n);
        return from + (to - from) * u;
    }

    /// <summary>The value at the end of stroke <paramref name="k"/> (0 is the start).</summary>
    private static float Endpoint(Ease ease, int k, int n)
    {
        float side = k & 1, final = n & 1;
        switch (ease)
        {
            case Ease.FlashIn: return side * k / n;
            case Ease.FlashOut: return final + (side - final) * (1f - (float)k / n);
            case Ease.FlashInOut:
                return 2 * k <= n ? side * (2f * k / n) : final + (side - final) * (2f * (n - k) / n);
            default: return side;
        }
    }

    /// <summary>Positive powers make each stroke start slowly, negative ones end slowly.</summary>
    private static float Shape(float u, float power)
    {
        if (power == 0f) return u;
        return power > 0f ? MathF.Pow(u, 1f + 2f * power) : 1f - MathF.Pow(1f - u, 1f - 2f * power);
    }
}
