namespace Zenlo.Engine;

/// <summary>
/// Swept tests: a sphere or capsule moved along a unit direction until it first touches a shape.
/// Shapes the swept one already overlaps at the start are not hit.
/// </summary>
internal static class ShapeSweep
{
    /// <summary>A sphere sweep is a ray against the shape grown by the radius; that is exact for every shape kind.</summary>
    public static bool Sphere(in WorldShape shape, Vector3 origin, float radius, Vector3 dir, out float t, out Vector3 normal, out Vector3 point)
    {
        point = default;
        t = 0f;
        normal = default;
        if (ShapeOverlap.Test(WorldShape.Sphere(origin, radius), shape, out _)) return false;
        bool hit;
        if (shape.IsRound)
            hit = shape.Kind == ShapeKind.Sphere
                ? ShapeRaycast.Sphere(shape.SegmentA, shape.Radius + radius, origin, dir, out t, out normal)
                : ShapeRaycast.Capsule(shape.SegmentA, shape.SegmentB, shape.Radius + radius, origin, dir, out t, out normal);
        else
            hit = RoundedBox(shape.Box, radius, origin, dir, out t, out normal);
        if (hit) point = origin + dir * t - normal * radius;
        return hit;
    }

    /// <summary>A box grown by a radius is the union of three slabs grown along one axis each and capsules along the twelve edges.</summary>
    private static bool RoundedBox(in Obb box, float radius, Vector3 origin, Vector3 dir, out float t, out Vector3 normal)
    {
        bool hit = false;
        t = float.MaxValue;
        normal = default;
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 half = box.Half;
            half[axis] += radius;
            var grown = new Obb(box.Center, box.AxisX, box.AxisY, box.AxisZ, half);
            if (ShapeRaycast.Box(grown, origin, dir, out float tb, out Vector3 nb) && tb < t) { t = tb; normal = nb; hit = true; }

            int u = (axis + 1) % 3, v = (axis + 2) % 3;
            for (int corner = 0; corner < 4; corner++)
            {
                Vector3 offset = Vector3.zero;
                offset[u] = (corner & 1) != 0 ? box.Half[u] : -box.Half[u];
                offset[v] = (corner & 2) != 0 ? box.Half[v] : -box.Half[v];
                Vector3 end = offset;
                offset[axis] = -box.Half[axis];
                end[axis] = box.Half[axis];
                if (ShapeRaycast.Capsule(box.ToWorld(offset), box.ToWorld(end), radius, origin, dir, out float tc, out Vector3 nc) && tc < t)
                {
                    t = tc;
                    normal = nc;
                    hit = true;
                }
            }
        }
        return hit;
    }

    /// <summary>
    /// A capsule sweep by conservative advancement: the capsule moves by its gap to the shape, which can never
    /// step through it, until the gap closes. Grazing sweeps that do not close within the step budget miss.
    /// </summary>
    public static bool Capsule(in WorldShape shape, Vector3 a, Vector3 b, float radius, Vector3 dir, float maxDistance,
        out float t, out Vector3 normal, out Vector3 point)
    {
        t = 0f;
        normal = default;
        point = default;
        if ((b - a).sqrMagnitude < 1e-12f)
        {
            if (!Sphere(shape, a, radius, dir, out t, out normal, out point)) return false;
            return t <= maxDistance;
        }
        const float Skin = 1e-4f;
        float gap = Gap(shape, a, b, radius, out _, out _);
        if (gap <= 0f) return false;
        for (int i = 0; i < 128; i++)
        {
            Vector3 offset = dir * t;
            gap = Gap(shape, a + offset, b + offset, radius, out Vector3 onCapsuleAxis, out Vector3 onShape);
            if (gap <= Skin)
            {
                Vector3 n = onCapsuleAxis - onShape;
                normal = n.sqrMagnitude > 1e-12f ? n.normalized : -dir;
                point = onShape;
                return true;
            }
            t += gap;
            if (t > maxDistance) return false;
        }
        return false;
    }

    /// <summary>Distance between the capsule's surface and the shape's surface, with the nearest points (capsule axis, shape surface).</summary>
    private static float Gap(in WorldShape shape, Vector3 a, Vector3 b, float radius, out Vector3 onAxis, out Vector3 onShape)
    {
        if (shape.IsRound)
        {
            Segments.ClosestPoints(a, b, shape.SegmentA, shape.SegmentB, out onAxis, out Vector3 onOther);
            Vector3 d = onAxis - onOther;
            float dist = d.magnitude;
            onShape = dist > 1e-6f ? onOther + d * (shape.Radius / dist) : onOther;
            return dist - shape.Radius - radius;
        }
        onAxis = Segments.ClosestPointToBox(a, b, shape.Box);
        onShape = shape.Box.ClosestPoint(onAxis);
        return (onAxis - onShape).magnitude - radius;
    }
}
