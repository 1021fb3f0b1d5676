namespace Zenlo.Engine;

internal enum ShapeKind { Sphere, Capsule, Box }

/// <summary>
/// A collider's shape placed in the world. Spheres and capsules are both "round": a segment swept by a radius
/// (a sphere's segment has one point). Boxes are oriented boxes.
/// </summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 SegmentA, SegmentB;
    public readonly float Radius;
    public readonly Obb Box;

    private WorldShape(ShapeKind kind, Vector3 a, Vector3 b, float radius, Obb box)
    {
        Kind = kind;
        SegmentA = a;
        SegmentB = b;
        Radius = radius;
        Box = box;
    }

    public static WorldShape Sphere(Vector3 center, float radius) => new(ShapeKind.Sphere, center, center, radius, default);
    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) => new(ShapeKind.Capsule, a, b, radius, default);
    public static WorldShape OrientedBox(Obb box) => new(ShapeKind.Box, box.Center, box.Center, 0f, box);

    public bool IsRound => Kind != ShapeKind.Box;

    public Bounds Bounds
    {
        get
        {
            if (Kind == ShapeKind.Box) return Box.Bounds;
            var r = new Vector3(Radius, Radius, Radius);
            var b = new Bounds();
            b.SetMinMax(Vector3.Min(SegmentA, SegmentB) - r, Vector3.Max(SegmentA, SegmentB) + r);
            return b;
        }
    }

    /// <summary>The point of the solid shape nearest to <paramref name="p"/>; <paramref name="p"/> itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 p)
    {
        if (Kind == ShapeKind.Box) return Box.ClosestPoint(p);
        Vector3 onAxis = Segments.ClosestPoint(p, SegmentA, SegmentB, out _);
        Vector3 d = p - onAxis;
        float len = d.magnitude;
        return len <= Radius ? p : onAxis + d * (Radius / len);
    }

    /// <summary>The same shape moved by <paramref name="offset"/>.</summary>
    public WorldShape Translated(Vector3 offset) => Kind == ShapeKind.Box
        ? OrientedBox(new Obb(Box.Center + offset, Box.AxisX, Box.AxisY, Box.AxisZ, Box.Half))
        : new WorldShape(Kind, SegmentA + offset, SegmentB + offset, Radius, default);
}
