namespace Zenlo.Engine;

/// <summary>Closest points on segments, the core of every sphere and capsule test.</summary>
internal static class Segments
{
    private const float Tiny = 1e-12f;

    public static Vector3 ClosestPoint(Vector3 p, Vector3 a, Vector3 b, out float t)
    {
        Vector3 ab = b - a;
        float len2 = ab.sqrMagnitude;
        t = len2 < Tiny ? 0f : Mathf.Clamp01(Vector3.Dot(p - a, ab) / len2);
        return a + ab * t;
    }

    /// <summary>Closest points between segments p1–q1 and p2–q2.</summary>
    public static void ClosestPoints(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = d1.sqrMagnitude, e = d2.sqrMagnitude, f = Vector3.Dot(d2, r);
        float s, t;
        if (a < Tiny && e < Tiny)
        {
            s = t = 0f;
        }
        else if (a < Tiny)
        {
            s = 0f;
            t = Mathf.Clamp01(f / e);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < Tiny)
            {
                t = 0f;
                s = Mathf.Clamp01(-c / a);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                s = denom > Tiny ? Mathf.Clamp01((b * f - c * e) / denom) : 0f;
                t = (b * s + f) / e;
                if (t < 0f) { t = 0f; s = Mathf.Clamp01(-c / a); }
                else if (t > 1f) { t = 1f; s = Mathf.Clamp01((b - c) / a); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>
    /// The point of segment a–b nearest to the box. Distance to a convex set is convex along a line,
    /// so a golden-section search finds the minimum to float precision.
    /// </summary>
    public static Vector3 ClosestPointToBox(Vector3 a, Vector3 b, in Obb box)
    {
        if ((b - a).sqrMagnitude < Tiny) return a;
        const float Ratio = 0.618034f;
        float lo = 0f, hi = 1f;
        float x1 = hi - Ratio * (hi - lo), x2 = lo + Ratio * (hi - lo);
        float f1 = DistanceSq(a, b, x1, box), f2 = DistanceSq(a, b, x2, box);
        for (int i = 0; i < 48; i++)
        {
            if (f1 <= f2)
            {
                hi = x2; x2 = x1; f2 = f1;
                x1 = hi - Ratio * (hi - lo);
                f1 = DistanceSq(a, b, x1, box);
            }
            else
            {
                lo = x1; x1 = x2; f1 = f2;
                x2 = lo + Ratio * (hi - lo);
                f2 = DistanceSq(a, b, x2, box);
            }
        }
        float best = (lo + hi) * 0.5f;
        // The ends are checked too: the search can stop just short of them.
        float fb = DistanceSq(a, b, best, box), f0 = DistanceSq(a, b, 0f, box), fe = DistanceSq(a, b, 1f, box);
        if (f0 <= fb && f0 <= fe) best = 0f;
        else if (fe < fb) best = 1f;
        return Vector3.LerpUnclamped(a, b, best);
    }

    private static float DistanceSq(Vector3 a, Vector3 b, float t, in Obb box)
    {
        Vector3 p = Vector3.LerpUnclamped(a, b, t);
        return (p - box.ClosestPoint(p)).sqrMagnitude;
    }
}
