/*
 * Computes repeatable 2D gradient noise: Noise2 hashes the four corners of a cell through the
 * shared table, built once when the type is initialised, then blends their Grad values with Fade
 * weights. The pattern repeats every 256 units on each axis.
 */
namespace Zenlo.Engine;

/// <summary>Classic improved gradient noise with a fixed permutation, mapped to [0, 1].</summary>
internal static class PerlinNoiseGenerator
{
    private static readonly int[] s_Perm = BuildPermutation();

    private static int[] BuildPermutation()
    {
        // A fixed seed keeps noise identical between runs and machines.
        var rng = new Random(1234567);
        var p = new int[256];
        for (int i = 0; i < 256; i++) p[i] = i;
        for (int i = 255; i > 0; i--)
        {
            int j = rng.Next(i + 1);
            (p[i], p[j]) = (p[j], p[i]);
        }
        var perm = new int[512];
        // Doubling the table lets the nested lookups skip a second wrap: the largest index is 255
        // + 255 + 1 = 511.
        for (int i = 0; i < 512; i++) perm[i] = p[i & 255];
        return perm;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Grad(int hash, float x, float y)
    {
        int h = hash & 7;
        float u = h < 4 ? x : y;
        float v = h < 4 ? y : x;
        return ((h & 1) == 0 ? u : -u) + ((h & 2) == 0 ? v : -v);
    }

    public static float Noise2(float x, float y)
    {
        // The mask also wraps negatives: x = -0.25 floors to -1, becomes cell 255, and leaves xf
        // at 0.75.
        int xi = (int)MathF.Floor(x) & 255;
        int yi = (int)MathF.Floor(y) & 255;
        float xf = x - MathF.Floor(x);
        float yf = y - MathF.Floor(y);
        float u = Fade(xf), v = Fade(yf);
        int aa = s_Perm[s_Perm[xi] + yi], ab = s_Perm[s_Perm[xi] + yi + 1];
        int ba = s_Perm[s_Perm[xi + 1] + yi], bb = s_Perm[s_Perm[xi + 1] + yi + 1];
        float x1 = Mathf.LerpUnclamped(Grad(aa, xf, yf), Grad(ba, xf - 1, yf), u);
        float x2 = Mathf.LerpUnclamped(Grad(ab, xf, yf - 1), Grad(bb, xf - 1, yf - 1), u);
        float n = Mathf.LerpUnclamped(x1, x2, v); // roughly [-1, 1]
        // At whole coordinates only the near corner counts and its Grad is 0, so the result is
        // 0.5.
        return Mathf.Clamp01((n + 1f) * 0.5f);
    }
}
