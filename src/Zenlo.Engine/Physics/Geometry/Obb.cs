/*
 * Describes a rotated box and moves points and directions between world space and the box's own
 * frame, where the box is centred on zero and aligned with the axes. Nearest-point queries go
 * through that frame: ToLocal, ClampLocal, then ToWorld. Dot products stand in for the inverse
 * rotation, which holds only while the axes are orthonormal.
 */
namespace Zenlo.Engine;

/// <summary>An oriented box in world space: centre, three orthonormal axes and the half size along each.</summary>
internal readonly struct Obb
{
    public readonly Vector3 Center;
    public readonly Vector3 AxisX, AxisY, AxisZ;
    public readonly Vector3 Half;

    public Obb(Vector3 center, Quaternion rotation, Vector3 half)
    {
        Center = center;
        AxisX = rotation * Vector3.right;
        AxisY = rotation * Vector3.up;
        AxisZ = rotation * Vector3.forward;
        Half = half;
    }

    /// <summary>
    /// Takes the axes as given, without normalizing, so a caller can reuse another box's axes with
    /// a new centre or half size.
    /// </summary>
    public Obb(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 half)
    {
        Center = center;
        AxisX = axisX;
        AxisY = axisY;
        AxisZ = axisZ;
        Half = half;
    }

    public Vector3 Axis(int i) => i switch { 0 => AxisX, 1 => AxisY, _ => AxisZ };

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Vector3 d = worldPoint - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    /// <summary>
    /// Leaves out the centre, because a direction has no position; lengths are kept, so a unit
    /// direction stays unit.
    /// </summary>
    public Vector3 DirectionToLocal(Vector3 d) => new(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));

    public Vector3 ToWorld(Vector3 local) => Center + DirectionToWorld(local);

    public Vector3 DirectionToWorld(Vector3 d) => AxisX * d.x + AxisY * d.y + AxisZ * d.z;

    /// <summary>The point of the solid box nearest to <paramref name="worldPoint"/> (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 worldPoint) => ToWorld(ClampLocal(ToLocal(worldPoint)));

    /// <summary>
    /// Works on local points only: with half size (1, 2, 3), the point (4, 0, -5) becomes (1, 0,
    /// -3).
    /// </summary>
    public Vector3 ClampLocal(Vector3 p) => new(
        Mathf.Clamp(p.x, -Half.x, Half.x), Mathf.Clamp(p.y, -Half.y, Half.y), Mathf.Clamp(p.z, -Half.z, Half.z));

    /// <summary>
    /// Expects a point already passed through ToLocal; a positive tolerance also accepts points
    /// slightly outside the faces.
    /// </summary>
    public bool ContainsLocal(Vector3 p, float tolerance = 0f)
        => MathF.Abs(p.x) <= Half.x + tolerance && MathF.Abs(p.y) <= Half.y + tolerance && MathF.Abs(p.z) <= Half.z + tolerance;

    /// <summary>
    /// Zero for a point inside, since the nearest point of the solid box is then the point itself.
    /// </summary>
    public float Distance(Vector3 worldPoint) => (worldPoint - ClosestPoint(worldPoint)).magnitude;

    /// <summary>Half of the box's extent along a unit world direction.</summary>
    public float ProjectedRadius(Vector3 axis)
        => Half.x * MathF.Abs(Vector3.Dot(AxisX, axis)) + Half.y * MathF.Abs(Vector3.Dot(AxisY, axis)) + Half.z * MathF.Abs(Vector3.Dot(AxisZ, axis));

    /// <summary>
    /// Bits 0, 1 and 2 choose the sign on X, Y and Z, so 0 to 7 visit the eight corners.
    /// </summary>
    public Vector3 Corner(int index) => ToWorld(new Vector3(
        (index & 1) != 0 ? Half.x : -Half.x, (index & 2) != 0 ? Half.y : -Half.y, (index & 4) != 0 ? Half.z : -Half.z));

    /// <summary>The world axis-aligned box around this box.</summary>
    public Bounds Bounds => new(Center, 2f * new Vector3(
        ProjectedRadius(Vector3.right), ProjectedRadius(Vector3.up), ProjectedRadius(Vector3.forward)));
}
