/*
 * Finds whether two circles or rectangles overlap and describes the touch with one point, normal
 * and depth. Test picks the routine for the pair; the normal runs from the first argument to the
 * second, so a box-circle pair is run swapped and its normal turned back. On a miss the contact is
 * left at its default and carries no meaning.
 */
namespace Zenlo.Engine;

/// <summary>Exact overlap tests between circles and oriented rectangles. Touching counts as overlapping.</summary>
internal static class ShapeOverlap2D
{
    public static bool Test(in WorldShape2D a, in WorldShape2D b, out ShapeContact2D contact)
    {
        if (a.IsCircle && b.IsCircle) return Circles(a.Center, a.Radius, b.Center, b.Radius, out contact);
        if (a.IsCircle) return CircleBox(a.Center, a.Radius, b.Box, out contact);
        if (b.IsCircle)
        {
            bool hit = CircleBox(b.Center, b.Radius, a.Box, out ShapeContact2D flipped);
            contact = flipped with { Normal = -flipped.Normal };
            return hit;
        }
        return Boxes(a.Box, b.Box, out contact);
    }

    public static bool Circles(Vector2 ca, float ra, Vector2 cb, float rb, out ShapeContact2D contact)
    {
        Vector2 d = cb - ca;
        float dist2 = d.sqrMagnitude, sum = ra + rb;
        // Squared lengths are compared so that a miss costs no square root; the strict test lets
        // exact touching count as a hit.
        if (dist2 > sum * sum) { contact = default; return false; }
        float dist = MathF.Sqrt(dist2);
        // Coinciding centres give no direction, so up is used instead of dividing by nearly zero.
        Vector2 n = dist > 1e-6f ? d / dist : Vector2.up;
        float depth = sum - dist;
        // Halfway through the overlap: radii 1 and 1 with centres 1.5 apart give depth 0.5 and a
        // point 0.75 from ca.
        contact = new ShapeContact2D(ca + n * (ra - depth * 0.5f), n, depth);
        return true;
    }

    /// <summary>The normal points from the circle toward the box.</summary>
    public static bool CircleBox(Vector2 center, float radius, in Box2 box, out ShapeContact2D contact)
    {
        Vector2 local = box.ToLocal(center);
        Vector2 clamped = box.ClampLocal(local);
        Vector2 outside = local - clamped;
        float dist2 = outside.sqrMagnitude;
        // Clamping moved the centre, so it lies outside and the clamped point is the nearest one
        // on the box.
        if (dist2 > 1e-12f)
        {
            if (dist2 > radius * radius) { contact = default; return false; }
            float dist = MathF.Sqrt(dist2);
            contact = new ShapeContact2D(box.ToWorld(clamped), box.DirectionToWorld(-outside / dist), radius - dist);
            return true;
        }
        // The centre is inside, so it leaves through the nearest side. With half size (2, 1) and
        // local centre (1.5, 0) the gaps are 0.5 and 1: the +X side wins, the normal is -X and the
        // depth is the radius plus 0.5.
        float gapX = box.Half.x - MathF.Abs(local.x), gapY = box.Half.y - MathF.Abs(local.y);
        int axis = gapX <= gapY ? 0 : 1;
        float sign = local[axis] >= 0f ? 1f : -1f;
        Vector2 face = local;
        face[axis] = sign * box.Half[axis];
        contact = new ShapeContact2D(box.ToWorld(face), -sign * box.Axis(axis), radius + MathF.Min(gapX, gapY));
        return true;
    }

    /// <summary>Separating-axis test on the four edge normals.</summary>
    public static bool Boxes(in Box2 a, in Box2 b, out ShapeContact2D contact)
    {
        contact = default;
        Vector2 d = b.Center - a.Center;
        float bestDepth = float.MaxValue;
        Vector2 bestAxis = Vector2.up;
        for (int i = 0; i < 4; i++)
        {
            Vector2 axis = i < 2 ? a.Axis(i) : b.Axis(i - 2);
            float along = Vector2.Dot(d, axis);
            float depth = a.ProjectedRadius(axis) + b.ProjectedRadius(axis) - MathF.Abs(along);
            // One axis with a gap proves the rectangles apart; a depth of zero is touching and
            // goes on.
            if (depth < 0f) return false;
            if (depth < bestDepth)
            {
                bestDepth = depth;
                // The axis is turned to point from a toward b.
                bestAxis = along >= 0f ? axis : -axis;
            }
        }
        Vector2 sum = Vector2.zero;
        int count = 0;
        for (int i = 0; i < 4; i++)
        {
            Vector2 cb = b.Corner(i), ca = a.Corner(i);
            // The small tolerance keeps corners lying on the other's edge from being lost to
            // rounding.
            if (a.Contains(cb, 1e-4f)) { sum += cb; count++; }
            if (b.Contains(ca, 1e-4f)) { sum += ca; count++; }
        }
        // Crossed rectangles can overlap with no corner inside either, hence the fallback to
        // nearest points.
        Vector2 point = count > 0 ? sum / count : (a.ClosestPoint(b.Center) + b.ClosestPoint(a.Center)) * 0.5f;
        contact = new ShapeContact2D(point, bestAxis, bestDepth);
        return true;
    }
}
