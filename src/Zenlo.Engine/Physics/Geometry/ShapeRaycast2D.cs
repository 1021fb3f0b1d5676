/*
 * Finds where a 2D ray first meets a circle or rectangle. Cast settles origins inside the shape
 * before anything else, so Circle and Box deal only with rays that start outside. The direction
 * must be unit length for t to be a distance.
 */
namespace Zenlo.Engine;

/// <summary>Exact 2D ray tests with a unit direction. A ray starting inside a shape hits it at distance 0, facing back along the ray.</summary>
internal static class ShapeRaycast2D
{
    public static bool Cast(in WorldShape2D shape, Vector2 origin, Vector2 dir, out float t, out Vector2 normal)
    {
        if (shape.Contains(origin))
        {
            t = 0f;
            normal = -dir;
            return true;
        }
        return shape.IsCircle ? Circle(shape.Center, shape.Radius, origin, dir, out t, out normal) : Box(shape.Box, origin, dir, out t, out normal);
    }

    private static bool Circle(Vector2 center, float radius, Vector2 origin, Vector2 dir, out float t, out Vector2 normal)
    {
        t = 0f;
        normal = default;
        Vector2 m = origin - center;
        float b = Vector2.Dot(m, dir), c = m.sqrMagnitude - radius * radius;
        // With the origin outside, moving away from the centre cannot lead to a hit.
        if (b > 0f) return false;
        float disc = b * b - c;
        if (disc < 0f) return false;
        t = MathF.Max(0f, -b - MathF.Sqrt(disc));
        normal = (origin + dir * t - center).normalized;
        return true;
    }

    private static bool Box(in Box2 box, Vector2 origin, Vector2 dir, out float t, out Vector2 normal)
    {
        t = 0f;
        normal = default;
        Vector2 o = box.ToLocal(origin), d = box.DirectionToLocal(dir);
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        int enterAxis = -1;
        for (int i = 0; i < 2; i++)
        {
            float h = box.Half[i];
            if (MathF.Abs(d[i]) < 1e-9f)
            {
                // Parallel to these two sides and outside them, so no distance brings the ray in.
                if (MathF.Abs(o[i]) > h) return false;
                continue;
            }
            float t1 = (-h - o[i]) / d[i], t2 = (h - o[i]) / d[i];
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter) { enter = t1; enterAxis = i; }
            if (t2 < exit) exit = t2;
            // Entering one slab after leaving the other is a miss: half size (1, 1), local origin
            // (-3, 0) and direction (0.6, 0.8) enter X at 3.33 but leave Y at 1.25.
            if (enter > exit) return false;
        }
        if (enterAxis < 0 || enter < 0f) return false;
        t = enter;
        // The normal opposes the ray on the entry axis: moving toward +X it meets the -X side.
        normal = (d[enterAxis] > 0f ? -1f : 1f) * box.Axis(enterAxis);
        return true;
    }
}
