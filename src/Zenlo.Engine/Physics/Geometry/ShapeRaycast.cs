/*
 * Finds where a ray first enters a sphere, capsule or box, giving the distance and the outward
 * normal there. Cast chooses by shape kind; Capsule combines two Sphere tests for its caps with a
 * cylinder test between them. The direction must be unit length, because the sphere and cylinder
 * equations assume it and t is read as a distance. The routines set no upper limit on t, so
 * callers compare it with their own range.
 */
namespace Zenlo.Engine;

/// <summary>
/// Exact ray tests against placed shapes with a unit direction. A ray that starts inside a shape does not hit it,
/// so casts from within a collider see only what lies beyond.
/// </summary>
internal static class ShapeRaycast
{
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 dir, out float t, out Vector3 normal) => shape.Kind switch
    {
        ShapeKind.Sphere => Sphere(shape.SegmentA, shape.Radius, origin, dir, out t, out normal),
        ShapeKind.Capsule => Capsule(shape.SegmentA, shape.SegmentB, shape.Radius, origin, dir, out t, out normal),
        _ => Box(shape.Box, origin, dir, out t, out normal),
    };

    public static bool Sphere(Vector3 center, float radius, Vector3 origin, Vector3 dir, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        Vector3 m = origin - center;
        float b = Vector3.Dot(m, dir);
        float c = m.sqrMagnitude - radius * radius;
        // c is zero or less when the origin is in or on the sphere; a positive b means the ray
        // heads away from the centre.
        if (c <= 0f || b > 0f) return false;
        float disc = b * b - c;
        if (disc < 0f) return false;
        // The smaller root is the entry point. From 3 units away, aimed at the centre of a unit
        // sphere, b is -3, c is 8 and t is 2. Max absorbs rounding just below zero.
        t = MathF.Max(0f, -b - MathF.Sqrt(disc));
        normal = (origin + dir * t - center).normalized;
        return true;
    }

    public static bool Capsule(Vector3 a, Vector3 b, float radius, Vector3 origin, Vector3 dir, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        Vector3 onAxis = Segments.ClosestPoint(origin, a, b, out _);
        // Checked against the whole capsule first, since an origin inside the cylinder part can be
        // outside both caps and would otherwise hit one from within.
        if ((origin - onAxis).sqrMagnitude <= radius * radius) return false;

        bool hit = false;
        float best = float.MaxValue;
        if (Sphere(a, radius, origin, dir, out float ta, out Vector3 na)) { best = ta; normal = na; hit = true; }
        if (Sphere(b, radius, origin, dir, out float tb, out Vector3 nb) && tb < best) { best = tb; normal = nb; hit = true; }

        // The cylinder between the caps.
        Vector3 ba = b - a, oa = origin - a;
        float baba = ba.sqrMagnitude;
        // A segment with no length has no cylinder, and the caps alone decide.
        if (baba > 1e-12f)
        {
            float bard = Vector3.Dot(ba, dir), baoa = Vector3.Dot(ba, oa);
            float k2 = baba - bard * bard;
            float k1 = baba * Vector3.Dot(oa, dir) - baoa * bard;
            float k0 = baba * oa.sqrMagnitude - baoa * baoa - radius * radius * baba;
            float h = k1 * k1 - k2 * k0;
            // k2 nears zero when the ray runs along the axis; it can then enter only through a
            // cap, and the division is avoided.
            if (k2 > 1e-12f && h >= 0f)
            {
                float tc = (-k1 - MathF.Sqrt(h)) / k2;
                // Position along the axis scaled by its length, so 0 is at a and baba is at b;
                // outside that range the caps take over.
                float y = baoa + tc * bard;
                if (tc >= 0f && y > 0f && y < baba && tc < best)
                {
                    best = tc;
                    normal = (oa + dir * tc - ba * (y / baba)) / radius;
                    hit = true;
                }
            }
        }
        // On a miss this is float.MaxValue, so t means something only when the result is true.
        t = best;
        return hit;
    }

    /// <summary>Slab test in the box's own frame; the normal is that of the face the ray enters.</summary>
    public static bool Box(in Obb box, Vector3 origin, Vector3 dir, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        Vector3 o = box.ToLocal(origin), d = box.DirectionToLocal(dir);
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        int enterAxis = -1;
        for (int i = 0; i < 3; i++)
        {
            float h = box.Half[i];
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside them, otherwise the axis sets no limit.
            if (MathF.Abs(d[i]) < 1e-9f)
            {
                if (MathF.Abs(o[i]) > h) return false;
                continue;
            }
            float t1 = (-h - o[i]) / d[i], t2 = (h - o[i]) / d[i];
            if (t1 > t2) (t1, t2) = (t2, t1);
            // The ray is inside the box only after entering the last slab, so the largest entry
            // gives both distance and face.
            if (t1 > enter) { enter = t1; enterAxis = i; }
            if (t2 < exit) exit = t2;
            if (enter > exit) return false;
        }
        // A negative entry means the origin is inside or the box is behind; no entry axis means a
        // zero direction.
        if (enterAxis < 0 || enter < 0f) return false;
        t = enter;
        normal = (d[enterAxis] > 0f ? -1f : 1f) * box.Axis(enterAxis);
        return true;
    }
}
