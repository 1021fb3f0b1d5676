/*
 * Stores a box as centre plus half its size and derives size, min and max from these two fields on
 * demand. Changes to a corner and both Encapsulate overloads go through SetMinMax, which turns two
 * corners back into centre and extents. The queries compare corners and expect extents that are
 * not negative.
 */
namespace Zenlo.Engine;

/// <summary>An axis-aligned box given by centre and extents.</summary>
public struct Bounds : IEquatable<Bounds>
{
    /// <summary>
    /// A default Bounds is a single point at the origin, so growing one with Encapsulate keeps the
    /// origin inside.
    /// </summary>
    public Vector3 center;
    public Vector3 extents;

    public Bounds(Vector3 center, Vector3 size) { this.center = center; extents = size * 0.5f; }

    public Vector3 size { readonly get => extents * 2f; set => extents = value * 0.5f; }
    /// <summary>
    /// Setting one corner keeps the opposite one: on an axis from -1 to 1, min = -3 gives extents 2
    /// and centre -1, so max stays 1.
    /// </summary>
    public Vector3 min { readonly get => center - extents; set => SetMinMax(value, max); }
    public Vector3 max { readonly get => center + extents; set => SetMinMax(min, value); }

    public void SetMinMax(Vector3 newMin, Vector3 newMax)
    {
        extents = (newMax - newMin) * 0.5f;
        center = newMin + extents;
    }

    public void Encapsulate(Vector3 point) => SetMinMax(Vector3.Min(min, point), Vector3.Max(max, point));
    public void Encapsulate(Bounds b) { Encapsulate(b.min); Encapsulate(b.max); }

    /// <summary>
    /// Points exactly on a face count as inside.
    /// </summary>
    public readonly bool Contains(Vector3 p)
    {
        Vector3 lo = min, hi = max;
        return p.x >= lo.x && p.x <= hi.x && p.y >= lo.y && p.y <= hi.y && p.z >= lo.z && p.z <= hi.z;
    }

    /// <summary>
    /// Boxes overlap only if their ranges meet on all three axes; merely touching faces count.
    /// </summary>
    public readonly bool Intersects(Bounds b)
    {
        Vector3 alo = min, ahi = max, blo = b.min, bhi = b.max;
        return alo.x <= bhi.x && ahi.x >= blo.x && alo.y <= bhi.y && ahi.y >= blo.y && alo.z <= bhi.z && ahi.z >= blo.z;
    }

    /// <summary>
    /// Clamps each axis into the box, so a point already inside comes back unchanged.
    /// </summary>
    public readonly Vector3 ClosestPoint(Vector3 p) => Vector3.Min(Vector3.Max(p, min), max);

    public static bool operator ==(Bounds a, Bounds b) => a.center == b.center && a.extents == b.extents;
    public static bool operator !=(Bounds a, Bounds b) => !(a == b);
    public readonly bool Equals(Bounds o) => center.Equals(o.center) && extents.Equals(o.extents);
    public override readonly bool Equals(object? obj) => obj is Bounds b && Equals(b);
    public override readonly int GetHashCode() => HashCode.Combine(center, extents);
    public override readonly string ToString() => $"Center: {center}, Extents: {extents}";
}
