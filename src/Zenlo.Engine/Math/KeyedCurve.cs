namespace Zenlo.Engine;

/// <summary>
/// A curve of (time, value) keys in time order with straight lines between them, held flat before the first key
/// and after the last. Keys that are not finite (as content may hold) are skipped, so evaluating always gives a
/// finite value: <see cref="fallback"/> when no usable key remains, and the first key's value for a time that is
/// not a number.
/// </summary>
[Serializable]
public sealed class KeyedCurve
{
    public CurveKey[] keys = Array.Empty<CurveKey>();
    /// <summary>The value of a curve without usable keys.</summary>
    public float fallback;

    public KeyedCurve() { }

    /// <summary>A curve through the given (time, value) pairs, in any order.</summary>
    public KeyedCurve(params (float time, float value)[] points)
    {
        foreach ((float t, float v) in points) AddKey(t, v);
    }

    /// <summary>A straight line from (0, <paramref name="start"/>) to (1, <paramref name="end"/>).</summary>
    public static KeyedCurve Linear(float start, float end) => new((0f, start), (1f, end));

    public int length => keys.Length;

    /// <summary>Adds a key in time order (a key at an existing time replaces it); returns its index.</summary>
    public int AddKey(float time, float value)
    {
        if (!float.IsFinite(time) || !float.IsFinite(value))
            throw new ArgumentException($"Curve keys must be finite numbers (got time {time}, value {value}).");
        int i = 0;
        while (i < keys.Length && keys[i].time < time) i++;
        if (i < keys.Length && keys[i].time == time) { keys[i].value = value; return i; }
        var grown = new CurveKey[keys.Length + 1];
        Array.Copy(keys, grown, i);
        Array.Copy(keys, i, grown, i + 1, keys.Length - i);
        grown[i] = new CurveKey(time, value);
        keys = grown;
        return i;
    }

    public float Evaluate(float time)
    {
        CurveKey[] k = keys ?? Array.Empty<CurveKey>();
        bool havePrevious = false;
        CurveKey previous = default;
        foreach (CurveKey key in k)
        {
            if (!float.IsFinite(key.time) || !float.IsFinite(key.value)) continue;
            if (!havePrevious)
            {
                if (!(time > key.time)) return key.value;
            }
            else if (key.time >= time)
            {
                float span = key.time - previous.time;
                return span > 0f ? previous.value + (key.value - previous.value) * ((time - previous.time) / span) : key.value;
            }
            previous = key;
            havePrevious = true;
        }
        if (havePrevious) return previous.value;
        return float.IsFinite(fallback) ? fallback : 0f;
    }
}
