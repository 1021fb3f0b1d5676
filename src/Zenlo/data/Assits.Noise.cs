using Zenlo.Engine;

namespace Zenlo;

public static partial class Assits
{
    /// <summary>The 2D simplex skew factor (√3 − 1) / 2.</summary>
    public const float F = 0.3660254f;
    /// <summary>The 2D simplex unskew factor (3 − √3) / 6.</summary>
    public const float G = 0.2113249f;

    /// <summary>A pseudo-random gradient in [−1, 1)² for a lattice point.</summary>
    public static Vector2 Hash22(Vector2 p)
    {
        float x = 2f * Frac(MathF.Sin(127.1f * p.x + 311.7f * p.y) * 43758.547f) - 1f;
        float y = 2f * Frac(MathF.Sin(269.5f * p.x + 183.3f * p.y) * 43758.547f) - 1f;
        return new Vector2(x, y);
    }

    /// <summary>2D simplex noise of <paramref name="uv"/>, about in [−1, 1]; its absolute value when <paramref name="abs"/>.</summary>
    public static float SimplexNoise(Vector2 uv, bool abs)
    {
        Vector2 i = Floor(Add(uv, (uv.x + uv.y) * F));
        Vector2 d0 = uv - Add(i, -((i.x + i.y) * G));

        float ox = d0.x < d0.y ? 0f : 1f;
        var o = new Vector2(ox, 1f - ox);
        Vector2 d1 = Add(d0 - o, G);
        Vector2 d2 = Add(Add(d0, -1f), 2f * G);

        float t0 = MathF.Max(0.5f - Vector2.Dot(d0, d0), 0f);
        float t1 = MathF.Max(0.5f - Vector2.Dot(d1, d1), 0f);
        float t2 = MathF.Max(0.5f - Vector2.Dot(d2, d2), 0f);

        Vector2 g0 = Hash22(i);
        Vector2 g1 = Hash22(i + o);
        Vector2 g2 = Hash22(Add(i, 1f));

        float n = 70f * (Pow(t0, 4) * Vector2.Dot(d0, g0) + Pow(t1, 4) * Vector2.Dot(d1, g1) + Pow(t2, 4) * Vector2.Dot(d2, g2));
        return abs ? MathF.Abs(n) : n;
    }
}
