/*
 * Lets 2D queries treat a circle and an oriented rectangle as one value: IsCircle picks between
 * the maths here and the Box2's own, and Center is set for both.
 */
namespace Zenlo.Engine;

/// <summary>A 2D collider's shape placed in the world plane: a circle or an oriented rectangle.</summary>
internal readonly struct WorldShape2D
{
    public readonly bool IsCircle;
    public readonly Vector2 Center;
    public readonly float Radius;
    public readonly Box2 Box;

    private WorldShape2D(bool circle, Vector2 center, float radius, Box2 box)
    {
        IsCircle = circle;
        Center = center;
        Radius = radius;
        Box = box;
    }

    public static WorldShape2D Circle(Vector2 center, float radius) => new(true, center, radius, default);
    public static WorldShape2D Rectangle(Box2 box) => new(false, box.Center, 0f, box);

    public Bounds Bounds
    {
        get
        {
            // Half size along each world axis; projecting the box onto X and Y makes the bounds
            // enclose it at any rotation.
            Vector2 e = IsCircle ? new Vector2(Radius, Radius) : new Vector2(Box.ProjectedRadius(Vector2.right), Box.ProjectedRadius(Vector2.up));
            return new Bounds(new Vector3(Center.x, Center.y, 0f), new Vector3(e.x * 2f, e.y * 2f, 0f));
        }
    }

    public bool Contains(Vector2 p) => IsCircle ? (p - Center).sqrMagnitude <= Radius * Radius : Box.Contains(p);

    public Vector2 ClosestPoint(Vector2 p)
    {
        if (!IsCircle) return Box.ClosestPoint(p);
        Vector2 d = p - Center;
        float len = d.magnitude;
        // A point inside returns unchanged, so len is never 0 in the division. With radius 1, d =
        // (3, 0) scales by 1/3 to (1, 0).
        return len <= Radius ? p : Center + d * (Radius / len);
    }
}
