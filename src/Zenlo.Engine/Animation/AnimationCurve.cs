namespace Zenlo.Engine;

/// <summary>
/// A float over time: keys joined by cubic Hermite segments from their tangents (an infinite tangent holds a
/// segment constant), wrapped before the first and after the last key.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] m_Keys;
    // The segment found last: sampling a playing clip walks forward, so this is nearly always the answer.
    private int m_LastSegment;

    public AnimationCurve() => m_Keys = Array.Empty<Keyframe>();

    public AnimationCurve(params Keyframe[] keys)
    {
        m_Keys = Sorted(keys ?? Array.Empty<Keyframe>());
    }

    public WrapMode preWrapMode { get; set; } = WrapMode.ClampForever;
    public WrapMode postWrapMode { get; set; } = WrapMode.ClampForever;

    /// <summary>A copy of the keys in time order; setting replaces them all.</summary>
    public Keyframe[] keys
    {
        get => (Keyframe[])m_Keys.Clone();
        set { m_Keys = Sorted(value ?? Array.Empty<Keyframe>()); m_LastSegment = 0; }
    }

    public int length => m_Keys.Length;
    public Keyframe this[int index] => m_Keys[index];

    internal ReadOnlySpan<Keyframe> KeySpan => m_Keys;

    /// <summary>Adds a key and returns its index; -1 when a key at that time exists.</summary>
    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public int AddKey(Keyframe key)
    {
        foreach (Keyframe k in m_Keys) if (k.time == key.time) return -1;
        var list = new List<Keyframe>(m_Keys) { key };
        m_Keys = Sorted(list.ToArray());
        m_LastSegment = 0;
        return Array.FindIndex(m_Keys, k => k.time == key.time);
    }

    /// <summary>Replaces key <paramref name="index"/> and returns its new index.</summary>
    public int MoveKey(int index, Keyframe key)
    {
        RemoveKey(index);
        return AddKey(key);
    }

    public void RemoveKey(int index)
    {
        if ((uint)index >= (uint)m_Keys.Length) throw new ArgumentOutOfRangeException(nameof(index), $"The curve has {m_Keys.Length} keys.");
        var list = new List<Keyframe>(m_Keys);
        list.RemoveAt(index);
        m_Keys = list.ToArray();
        m_LastSegment = 0;
    }

    /// <summary>The value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        Keyframe[] keys = m_Keys;
        int n = keys.Length;
        if (n == 0) return 0f;
        if (n == 1) return keys[0].value;
        float start = keys[0].time, end = keys[n - 1].time;
        if (time < start) time = Wrap(time, start, end, preWrapMode);
        else if (time > end) time = Wrap(time, start, end, postWrapMode);
        if (time <= start) return keys[0].value;
        if (time >= end) return keys[n - 1].value;
        int i = FindSegment(keys, time);
        return Interpolate(keys[i], keys[i + 1], time);
    }

    private int FindSegment(Keyframe[] keys, float time)
    {
        int i = m_LastSegment;
        if (i < keys.Length - 1 && keys[i].time <= time && time < keys[i + 1].time) return i;
        if (i + 2 < keys.Length && keys[i + 1].time <= time && time < keys[i + 2].time) return m_LastSegment = i + 1;
        int lo = 0, hi = keys.Length - 2;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) >> 1;
            if (keys[mid].time <= time) lo = mid;
            else hi = mid - 1;
        }
        return m_LastSegment = lo;
    }

    private static float Wrap(float time, float start, float end, WrapMode mode)
    {
        float span = end - start;
        if (span <= 0f) return start;
        switch (mode)
        {
            case WrapMode.Loop:
                return start + Mathf.Repeat(time - start, span);
            case WrapMode.PingPong:
                return start + Mathf.PingPong(time - start, span);
            default:
                return Math.Clamp(time, start, end);
        }
    }

    private static float Interpolate(in Keyframe a, in Keyframe b, float time)
    {
        float dt = b.time - a.time;
        if (dt <= 0f) return b.value;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;
        float t = (time - a.time) / dt;
        float t2 = t * t, t3 = t2 * t;
        float h00 = 2f * t3 - 3f * t2 + 1f, h10 = t3 - 2f * t2 + t, h01 = -2f * t3 + 3f * t2, h11 = t3 - t2;
        return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
    }

    private static Keyframe[] Sorted(Keyframe[] keys)
    {
        var copy = (Keyframe[])keys.Clone();
        Array.Sort(copy, static (x, y) => x.time.CompareTo(y.time));
        return copy;
    }

    /// <summary>A straight line between two points.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>A smooth step between two points (flat at both ends).</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
        => new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value)
        => new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>Keys joined by straight lines (tangents set from neighbours).</summary>
    public static AnimationCurve FromLinearPoints(ReadOnlySpan<float> times, ReadOnlySpan<float> values)
    {
        var keys = new Keyframe[times.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            float inT = i > 0 ? Slope(times, values, i - 1) : 0f;
            float outT = i + 1 < keys.Length ? Slope(times, values, i) : 0f;
            keys[i] = new Keyframe(times[i], values[i], inT, outT);
        }
        return new AnimationCurve(keys);
    }

    /// <summary>Keys that hold their value until the next key.</summary>
    public static AnimationCurve FromSteps(ReadOnlySpan<float> times, ReadOnlySpan<float> values)
    {
        var keys = new Keyframe[times.Length];
        for (int i = 0; i < keys.Length; i++) keys[i] = new Keyframe(times[i], values[i], float.PositiveInfinity, float.PositiveInfinity);
        return new AnimationCurve(keys);
    }

    private static float Slope(ReadOnlySpan<float> times, ReadOnlySpan<float> values, int i)
    {
        float dt = times[i + 1] - times[i];
        return dt <= 0f ? 0f : (values[i + 1] - values[i]) / dt;
    }
}
