namespace Zenlo.Engine;

/// <summary>Exact overlap tests between placed shapes, each giving one representative contact. Touching counts as overlapping.</summary>
internal static class ShapeOverlap
{
    public static bool Test(in WorldShape a, in WorldShape b, out ShapeContact contact)
    {
        if (a.IsRound && b.IsRound) return RoundRound(a, b, out contact);
        if (a.IsRound) return RoundBox(a, b.Box, out contact);
        if (b.IsRound)
        {
            bool hit = RoundBox(b, a.Box, out ShapeContact flipped);
            contact = flipped with { Normal = -flipped.Normal };
            return hit;
        }
        return BoxBox(a.Box, b.Box, out contact);
    }

    public static bool RoundRound(in WorldShape a, in WorldShape b, out ShapeContact contact)
    {
        Segments.ClosestPoints(a.SegmentA, a.SegmentB, b.SegmentA, b.SegmentB, out Vector3 pa, out Vector3 pb);
        return Spheres(pa, a.Radius, pb, b.Radius, out contact);
    }

    public static bool Spheres(Vector3 ca, float ra, Vector3 cb, float rb, out ShapeContact contact)
    {
        Vector3 d = cb - ca;
        float dist2 = d.sqrMagnitude, sum = ra + rb;
        if (dist2 > sum * sum) { contact = default; return false; }
        float dist = MathF.Sqrt(dist2);
        Vector3 n = dist > 1e-6f ? d / dist : Vector3.up;
        float depth = sum - dist;
        // Halfway between the two surfaces along the centre line.
        contact = new ShapeContact(ca + n * (ra - depth * 0.5f), n, depth);
        return true;
    }

    /// <summary>A sphere or capsule against a box; the normal points from the round shape toward the box.</summary>
    public static bool RoundBox(in WorldShape round, in Obb box, out ShapeContact contact)
    {
        Vector3 center = round.Kind == ShapeKind.Sphere
            ? round.SegmentA
            : Segments.ClosestPointToBox(round.SegmentA, round.SegmentB, box);
        return SphereBox(center, round.Radius, box, out contact);
    }

    public static bool SphereBox(Vector3 center, float radius, in Obb box, out ShapeContact contact)
    {
        Vector3 local = box.ToLocal(center);
        Vector3 clamped = box.ClampLocal(local);
        Vector3 outside = local - clamped;
        float dist2 = outside.sqrMagnitude;
        if (dist2 > 1e-12f)
        {
            if (dist2 > radius * radius) { contact = default; return false; }
            float dist = MathF.Sqrt(dist2);
            Vector3 towardBox = box.DirectionToWorld(-outside / dist);
            contact = new ShapeContact(box.ToWorld(clamped), towardBox, radius - dist);
            return true;
        }
        // The centre is inside: leave through the nearest face.
        int axis = 0;
        float best = float.MaxValue;
        for (int i = 0; i < 3; i++)
        {
            float gap = box.Half[i] - MathF.Abs(local[i]);
            if (gap < best) { best = gap; axis = i; }
        }
        float sign = local[axis] >= 0f ? 1f : -1f;
        Vector3 face = local;
        face[axis] = sign * box.Half[axis];
        contact = new ShapeContact(box.ToWorld(face), -sign * box.Axis(axis), radius + best);
        return true;
    }

    /// <summary>Separating-axis test over the 15 candidate axes; the contact normal is the axis of least overlap.</summary>
    public static bool BoxBox(in Obb a, in Obb b, out ShapeContact contact)
    {
        contact = default;
        Vector3 d = b.Center - a.Center;
        float bestDepth = float.MaxValue;
        Vector3 bestAxis = Vector3.up;
        for (int i = 0; i < 15; i++)
        {
            Vector3 axis = CandidateAxis(a, b, i);
            float len2 = axis.sqrMagnitude;
            // Cross products of near-parallel edges carry no information.
            if (len2 < 1e-8f) continue;
            axis /= MathF.Sqrt(len2);
            float along = Vector3.Dot(d, axis);
            float depth = a.ProjectedRadius(axis) + b.ProjectedRadius(axis) - MathF.Abs(along);
            if (depth < 0f) return false;
            // Face axes win ties so flat stacks get face normals rather than edge ones.
            if (depth < bestDepth - (i < 6 ? 0f : 1e-5f))
            {
                bestDepth = depth;
                bestAxis = along >= 0f ? axis : -axis;
            }
        }
        contact = new ShapeContact(BoxBoxPoint(a, b), bestAxis, bestDepth);
        return true;
    }

    private static Vector3 CandidateAxis(in Obb a, in Obb b, int i)
        => i < 3 ? a.Axis(i) : i < 6 ? b.Axis(i - 3) : Vector3.Cross(a.Axis((i - 6) / 3), b.Axis((i - 6) % 3));

    /// <summary>The mean of the corners of each box inside the other; the midpoint of closest points when no corner is (edge on edge).</summary>
    private static Vector3 BoxBoxPoint(in Obb a, in Obb b)
    {
        Vector3 sum = Vector3.zero;
        int count = 0;
        for (int i = 0; i < 8; i++)
        {
            Vector3 cb = b.Corner(i);
            if (a.ContainsLocal(a.ToLocal(cb), 1e-4f)) { sum += cb; count++; }
            Vector3 ca = a.Corner(i);
            if (b.ContainsLocal(b.ToLocal(ca), 1e-4f)) { sum += ca; count++; }
        }
        if (count > 0) return sum / count;
        return (a.ClosestPoint(b.Center) + b.ClosestPoint(a.Center)) * 0.5f;
    }
}
