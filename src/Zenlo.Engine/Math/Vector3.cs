/*
 * Holds a three-float vector with the arithmetic, interpolation and angle helpers that Quaternion
 * builds on. Operations return new values; only Normalize, Set, the indexer's setter and direct
 * field writes change a vector in place. Where a direction is needed, near-zero lengths are tested
 * first and give a plain fallback, such as zero or a linear blend. The == operator is tolerant,
 * while Equals and GetHashCode are exact.
 */
using System.Globalization;

namespace Zenlo.Engine;

/// <summary>A 3D vector of floats; +Y is up, +Z is forward (left-handed).</summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float x;
    public float y;
    public float z;

    public Vector3(float x, float y, float z) { this.x = x; this.y = y; this.z = z; }
    public Vector3(float x, float y) { this.x = x; this.y = y; z = 0f; }

    public static Vector3 zero => new(0f, 0f, 0f);
    public static Vector3 one => new(1f, 1f, 1f);
    public static Vector3 up => new(0f, 1f, 0f);
    public static Vector3 down => new(0f, -1f, 0f);
    public static Vector3 left => new(-1f, 0f, 0f);
    public static Vector3 right => new(1f, 0f, 0f);
    public static Vector3 forward => new(0f, 0f, 1f);
    public static Vector3 back => new(0f, 0f, -1f);

    public float this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, 2 => z, _ => throw new IndexOutOfRangeException("Vector3 index must be 0, 1 or 2.") };
        set
        {
            switch (index)
            {
                case 0: x = value; break;
                case 1: y = value; break;
                case 2: z = value; break;
                default: throw new IndexOutOfRangeException("Vector3 index must be 0, 1 or 2.");
            }
        }
    }

    public readonly float sqrMagnitude => x * x + y * y + z * z;
    public readonly float magnitude => MathF.Sqrt(x * x + y * y + z * z);

    public readonly Vector3 normalized
    {
        // Lengths of 1E-05 or less give zero, so a caller that needs a unit vector must test the
        // result, as Quaternion.LookRotation does.
        get { float m = magnitude; return m > 1E-05f ? new Vector3(x / m, y / m, z / m) : zero; }
    }

    public void Normalize() => this = normalized;
    public void Set(float newX, float newY, float newZ) { x = newX; y = newY; z = newZ; }

    public static float Dot(Vector3 a, Vector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;
    /// <summary>
    /// Swapping a and b flips the sign; right crossed with up is forward.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) => new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);
    public static float Distance(Vector3 a, Vector3 b) => (a - b).magnitude;
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    public static Vector3 Min(Vector3 a, Vector3 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Min(a.z, b.z));
    public static Vector3 Max(Vector3 a, Vector3 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y), MathF.Max(a.z, b.z));
    public static Vector3 Normalize(Vector3 v) => v.normalized;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t);

    /// <summary>Spherical interpolation of direction and linear interpolation of length.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Vector3 SlerpUnclamped(Vector3 a, Vector3 b, float t)
    {
        float la = a.magnitude, lb = b.magnitude;
        if (la < 1E-06f || lb < 1E-06f) return LerpUnclamped(a, b, t);
        Vector3 na = a / la, nb = b / lb;
        float dot = Mathf.Clamp(Dot(na, nb), -1f, 1f);
        float theta = MathF.Acos(dot) * t;
        // The part of nb perpendicular to na, which spans the plane of the turn with it. From (2,
        // 0, 0) to (0, 4, 0) at t = 0.5 it is (0, 1, 0), the turn is 45 degrees and the length 3,
        // giving about (2.12, 2.12, 0).
        Vector3 relative = nb - na * dot;
        if (relative.sqrMagnitude < 1E-12f)
        {
            if (dot > 0f) return LerpUnclamped(a, b, t);
            // Opposite directions: rotate through any perpendicular axis.
            relative = Cross(na, MathF.Abs(na.x) < 0.9f ? right : up);
        }
        relative.Normalize();
        Vector3 dir = na * MathF.Cos(theta) + relative * MathF.Sin(theta);
        return dir * Mathf.LerpUnclamped(la, lb, t);
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        Vector3 d = target - current;
        float dist = d.magnitude;
        // Returning the target itself once within reach makes arrival exact. The zero test matters
        // for a negative delta, which moves away from the target and would otherwise divide by
        // zero.
        return dist <= maxDistanceDelta || dist == 0f ? target : current + d / dist * maxDistanceDelta;
    }

    public static Vector3 ClampMagnitude(Vector3 v, float maxLength)
        => v.sqrMagnitude > maxLength * maxLength ? v.normalized * maxLength : v;

    public static Vector3 Project(Vector3 v, Vector3 onNormal)
    {
        float sqr = Dot(onNormal, onNormal);
        // Dividing by the squared length means onNormal needn't be unit length: (3, 4, 0) onto (2,
        // 0, 0) is 2 * 6 / 4 = 3 along X.
        return sqr < Mathf.Epsilon ? zero : onNormal * Dot(v, onNormal) / sqr;
    }

    /// <summary>
    /// Removes the part of v along planeNormal; a zero normal leaves v unchanged.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal) => v - Project(v, planeNormal);
    /// <summary>
    /// The normal must be unit length, as its length enters squared: (1, -1, 0) off up gives (1, 1,
    /// 0).
    /// </summary>
    public static Vector3 Reflect(Vector3 direction, Vector3 normal) => direction - 2f * Dot(direction, normal) * normal;

    /// <summary>Unsigned angle in degrees between two vectors.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float denominator = MathF.Sqrt(from.sqrMagnitude * to.sqrMagnitude);
        if (denominator < 1E-15f) return 0f;
        // Rounding can put the cosine just outside -1 to 1, where Acos returns NaN.
        return MathF.Acos(Mathf.Clamp(Dot(from, to) / denominator, -1f, 1f)) * Mathf.Rad2Deg;
    }

    /// <summary>
    /// The axis supplies only the sign; the size is the full angle between the vectors, not one
    /// measured around the axis. From forward to right about up is +90.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
        => Angle(from, to) * MathF.Sign(Dot(axis, Cross(from, to)));

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3 operator -(Vector3 a) => new(-a.x, -a.y, -a.z);
    public static Vector3 operator *(Vector3 a, float d) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator *(float d, Vector3 a) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator /(Vector3 a, float d) => new(a.x / d, a.y / d, a.z / d);

    /// <summary>Approximate equality, tolerant of float rounding.</summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).sqrMagnitude < 9.99999944E-11f;
    /// <summary>
    /// The tolerance is a distance of about 1E-05, so equality doesn't carry along a chain: a == b
    /// and b == c can hold while a != c.
    /// </summary>
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// Compares with float.Equals, so NaN equals NaN here, unlike with ==.
    /// </summary>
    public readonly bool Equals(Vector3 other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z);
    public override readonly bool Equals(object? obj) => obj is Vector3 v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
    /// <summary>
    /// Two decimals are fit for reading, not for restoring the value.
    /// </summary>
    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "({0:F2}, {1:F2}, {2:F2})", x, y, z);

    internal readonly System.Numerics.Vector3 ToNumerics() => new(x, y, z);
    internal static Vector3 FromNumerics(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);
}
