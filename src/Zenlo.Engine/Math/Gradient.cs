namespace Zenlo.Engine;

/// <summary>
/// Colours over a range 0..1: colour keys and alpha keys in time order, each blended linearly and held flat
/// outside their keys. Without keys the gradient is opaque white; keys that are not finite are skipped.
/// </summary>
[Serializable]
public sealed class Gradient
{
    public GradientColorKey[] colorKeys = Array.Empty<GradientColorKey>();
    public GradientAlphaKey[] alphaKeys = Array.Empty<GradientAlphaKey>();

    /// <summary>A gradient from one colour to another (alpha included).</summary>
    public static Gradient Between(Color start, Color end) => new()
    {
        colorKeys = new[] { new GradientColorKey(start, 0f), new GradientColorKey(end, 1f) },
        alphaKeys = new[] { new GradientAlphaKey(start.a, 0f), new GradientAlphaKey(end.a, 1f) },
    };

    /// <summary>Replaces the keys (each list in time order).</summary>
    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        colorKeys = colors ?? Array.Empty<GradientColorKey>();
        alphaKeys = alphas ?? Array.Empty<GradientAlphaKey>();
    }

    public Color Evaluate(float time)
    {
        if (!float.IsFinite(time)) time = 0f;
        Color c = Color.white;
        bool havePrevious = false, done = false;
        GradientColorKey previous = default;
        foreach (GradientColorKey key in colorKeys ?? Array.Empty<GradientColorKey>())
        {
            if (!float.IsFinite(key.time) || !IsFinite(key.color)) continue;
            if (!havePrevious && !(time > key.time)) { c = key.color; done = true; break; }
            if (havePrevious && key.time >= time)
            {
                float span = key.time - previous.time;
                c = span > 0f ? Color.LerpUnclamped(previous.color, key.color, (time - previous.time) / span) : key.color;
                done = true;
                break;
            }
            previous = key;
            havePrevious = true;
        }
        if (!done && havePrevious) c = previous.color;
        c.a = EvaluateAlpha(time);
        return c;
    }

    private float EvaluateAlpha(float time)
    {
        bool havePrevious = false;
        GradientAlphaKey previous = default;
        foreach (GradientAlphaKey key in alphaKeys ?? Array.Empty<GradientAlphaKey>())
        {
            if (!float.IsFinite(key.time) || !float.IsFinite(key.alpha)) continue;
            if (!havePrevious && !(time > key.time)) return key.alpha;
            if (havePrevious && key.time >= time)
            {
                float span = key.time - previous.time;
                return span > 0f ? previous.alpha + (key.alpha - previous.alpha) * ((time - previous.time) / span) : key.alpha;
            }
            previous = key;
            havePrevious = true;
        }
        return havePrevious ? previous.alpha : 1f;
    }

    private static bool IsFinite(Color c) => float.IsFinite(c.r) && float.IsFinite(c.g) && float.IsFinite(c.b);
}
