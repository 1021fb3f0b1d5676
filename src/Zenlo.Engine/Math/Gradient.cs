namespace Zenlo.Engine;

/// <summary>
/// Colours over a range 0..1: colour keys and alpha keys, each blended linearly and held flat outside their
/// keys. Without keys the gradient is opaque white. Keys must be finite.
/// </summary>
public sealed class Gradient
{
    private readonly List<(float time, Color color)> m_Colors = new();
    private readonly List<(float time, float alpha)> m_Alphas = new();

    public int colorKeyCount => m_Colors.Count;
    public int alphaKeyCount => m_Alphas.Count;

    /// <summary>A gradient from one colour to another (alpha included).</summary>
    public static Gradient Between(Color start, Color end)
    {
        var g = new Gradient();
        g.AddColorKey(0f, start);
        g.AddColorKey(1f, end);
        g.AddAlphaKey(0f, start.a);
        g.AddAlphaKey(1f, end.a);
        return g;
    }

    public void AddColorKey(float time, Color color)
    {
        if (!float.IsFinite(time) || !float.IsFinite(color.r) || !float.IsFinite(color.g) || !float.IsFinite(color.b))
            throw new ArgumentException("Gradient keys must be finite numbers.");
        Insert(m_Colors, (time: Clamp(time), color), static k => k.time);
    }

    public void AddAlphaKey(float time, float alpha)
    {
        if (!float.IsFinite(time) || !float.IsFinite(alpha)) throw new ArgumentException("Gradient keys must be finite numbers.");
        Insert(m_Alphas, (time: Clamp(time), alpha), static k => k.time);
    }

    public void ClearKeys()
    {
        m_Colors.Clear();
        m_Alphas.Clear();
    }

    public Color Evaluate(float time)
    {
        if (!float.IsFinite(time)) time = 0f;
        Color c = Color.white;
        int n = m_Colors.Count;
        if (n > 0)
        {
            int hi = 0;
            while (hi < n && m_Colors[hi].time < time) hi++;
            if (hi == 0) c = m_Colors[0].color;
            else if (hi == n) c = m_Colors[n - 1].color;
            else
            {
                (float t0, Color c0) = m_Colors[hi - 1];
                (float t1, Color c1) = m_Colors[hi];
                c = Color.LerpUnclamped(c0, c1, t1 > t0 ? (time - t0) / (t1 - t0) : 1f);
            }
        }
        int m = m_Alphas.Count;
        if (m == 0) { c.a = 1f; return c; }
        int h = 0;
        while (h < m && m_Alphas[h].time < time) h++;
        if (h == 0) c.a = m_Alphas[0].alpha;
        else if (h == m) c.a = m_Alphas[m - 1].alpha;
        else
        {
            (float t0, float a0) = m_Alphas[h - 1];
            (float t1, float a1) = m_Alphas[h];
            c.a = a0 + (a1 - a0) * (t1 > t0 ? (time - t0) / (t1 - t0) : 1f);
        }
        return c;
    }

    private static float Clamp(float t) => t < 0f ? 0f : t > 1f ? 1f : t;

    private static void Insert<T>(List<T> keys, T key, Func<T, float> time)
    {
        int i = 0;
        float t = time(key);
        while (i < keys.Count && time(keys[i]) <= t) i++;
        keys.Insert(i, key);
    }
}
