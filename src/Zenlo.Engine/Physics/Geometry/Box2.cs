/*
 * Converts points and directions between world space and a rectangle's own frame, where clamping
 * and containment become one comparison per axis. Dot products undo the rotation only while the
 * axes are unit length and perpendicular, and nothing here normalizes, so the constructor must be
 * given a unit axisX.
 */
namespace Zenlo.Engine;

/// <summary>An oriented rectangle in the world plane: centre, unit X axis (Y is its left turn) and half size.</summary>
internal readonly struct Box2
{
    public readonly Vector2 Center;
    public readonly Vector2 AxisX, AxisY;
    public readonly Vector2 Half;

    public Box2(Vector2 center, Vector2 axisX, Vector2 half)
    {
        Center = center;
        AxisX = axisX;
        AxisY = Vector2.Perpendicular(axisX);
        Half = half;
    }

    public Vector2 Axis(int i) => i == 0 ? AxisX : AxisY;

    public Vector2 ToLocal(Vector2 p)
    {
        Vector2 d = p - Center;
        return new Vector2(Vector2.Dot(d, AxisX), Vector2.Dot(d, AxisY));
    }

    public Vector2 DirectionToLocal(Vector2 d) => new(Vector2.Dot(d, AxisX), Vector2.Dot(d, AxisY));
    public Vector2 ToWorld(Vector2 local) => Center + DirectionToWorld(local);
    public Vector2 DirectionToWorld(Vector2 d) => AxisX * d.x + AxisY * d.y;

    public Vector2 ClampLocal(Vector2 p) => new(Mathf.Clamp(p.x, -Half.x, Half.x), Mathf.Clamp(p.y, -Half.y, Half.y));
    public Vector2 ClosestPoint(Vector2 p) => ToWorld(ClampLocal(ToLocal(p)));

    public bool Contains(Vector2 p, float tolerance = 0f)
    {
        Vector2 l = ToLocal(p);
        return MathF.Abs(l.x) <= Half.x + tolerance && MathF.Abs(l.y) <= Half.y + tolerance;
    }

    /// <summary>
    /// Half of the rectangle's extent along a unit axis: half size (2, 1) seen at 45 degrees gives
    /// about 2.12.
    /// </summary>
    public float ProjectedRadius(Vector2 axis)
        => Half.x * MathF.Abs(Vector2.Dot(AxisX, axis)) + Half.y * MathF.Abs(Vector2.Dot(AxisY, axis));

    /// <summary>
    /// Bit 0 picks the X side and bit 1 the Y side, so 0 to 3 visit the four corners.
    /// </summary>
    public Vector2 Corner(int index) => ToWorld(new Vector2((index & 1) != 0 ? Half.x : -Half.x, (index & 2) != 0 ? Half.y : -Half.y));
}
