namespace Zenlo.Engine;

/// <summary>
/// A curve of (time, value) keys with straight lines between them, held flat before the first key and after
/// the last. Keys must be finite, so evaluating always gives a finite value (the constant <see cref="fallback"/>
/// when there is no key, and for a time that is not a number).
/// </summary>
public sealed class KeyedCurve
{
    private float[] m_Times = Array.Empty<float>();
    private float[] m_Values = Array.Empty<float>();
    private int m_Count;

    public KeyedCurve() { }

    /// <summary>A curve through the given (time, value) pairs, in any order.</summary>
    public KeyedCurve(params (float time, float value)[] keys)
    {
        foreach ((float t, float v) in keys) AddKey(t, v);
    }

    /// <summary>A straight line from (0, <paramref name="start"/>) to (1, <paramref name="end"/>).</summary>
    public static KeyedCurve Linear(float start, float end) => new((0f, start), (1f, end));

    /// <summary>The value of a curve without keys.</summary>
    public float fallback { get; set; }

    public int length => m_Count;

    public float GetTime(int index) => (uint)index < (uint)m_Count ? m_Times[index] : throw new ArgumentOutOfRangeException(nameof(index));
    public float GetValue(int index) => (uint)index < (uint)m_Count ? m_Values[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Adds a key in time order (a key at an existing time replaces it); returns its index.</summary>
    public int AddKey(float time, float value)
    {
        if (!float.IsFinite(time) || !float.IsFinite(value))
            throw new ArgumentException($"Curve keys must be finite numbers (got time {time}, value {value}).");
        int i = 0;
        while (i < m_Count && m_Times[i] < time) i++;
        if (i < m_Count && m_Times[i] == time) { m_Values[i] = value; return i; }
        if (m_Count == m_Times.Length)
        {
            Array.Resize(ref m_Times, Math.Max(4, m_Count * 2));
            Array.Resize(ref m_Values, m_Times.Length);
        }
        Array.Copy(m_Times, i, m_Times, i + 1, m_Count - i);
        Array.Copy(m_Values, i, m_Values, i + 1, m_Count - i);
        m_Times[i] = time;
        m_Values[i] = value;
        m_Count++;
        return i;
    }

    public void ClearKeys() => m_Count = 0;

    public float Evaluate(float time)
    {
        if (m_Count == 0) return float.IsFinite(fallback) ? fallback : 0f;
        if (!(time > m_Times[0])) return m_Values[0];
        if (time >= m_Times[m_Count - 1]) return m_Values[m_Count - 1];
        int hi = 1;
        while (m_Times[hi] < time) hi++;
        float t0 = m_Times[hi - 1], t1 = m_Times[hi];
        return m_Values[hi - 1] + (m_Values[hi] - m_Values[hi - 1]) * ((time - t0) / (t1 - t0));
    }
}
