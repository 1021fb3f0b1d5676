/*
 * Represents 3D rotations as four floats, and builds, combines, blends and reads them back. Euler,
 * AngleAxis, LookRotation and FromToRotation return unit quaternions, and the two * operators rely
 * on that length without checking it. Angles are degrees in the public methods and halved radians
 * inside. Since q and -q are the same rotation, measuring and blending adjust the sign to take the
 * shorter way round. Normalising or inverting a near-zero quaternion yields identity.
 */
using System.Globalization;

namespace Zenlo.Engine;

/// <summary>A rotation. Euler angles are in degrees, applied Z first, then X, then Y.</summary>
public struct Quaternion : IEquatable<Quaternion>
{
    /// <summary>
    /// x, y and z hold the axis times the sine of half the angle, and w the cosine of half the
    /// angle. A default struct is all zeros, which is no rotation; normalized turns it into
    /// identity.
    /// </summary>
    public float x;
    public float y;
    public float z;
    public float w;

    public Quaternion(float x, float y, float z, float w) { this.x = x; this.y = y; this.z = z; this.w = w; }

    public static Quaternion identity => new(0f, 0f, 0f, 1f);

    public readonly Quaternion normalized
    {
        get
        {
            float m = MathF.Sqrt(x * x + y * y + z * z + w * w);
            return m < 1E-10f ? identity : new Quaternion(x / m, y / m, z / m, w / m);
        }
    }

    public void Normalize() => this = normalized;
    public void Set(float newX, float newY, float newZ, float newW) { x = newX; y = newY; z = newZ; w = newW; }

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 eulerAngles
    {
        readonly get => ToEuler(this);
        set => this = Euler(value);
    }

    public static Quaternion Euler(float ex, float ey, float ez)
    {
        float hx = ex * Mathf.Deg2Rad * 0.5f, hy = ey * Mathf.Deg2Rad * 0.5f, hz = ez * Mathf.Deg2Rad * 0.5f;
        var qx = new Quaternion(MathF.Sin(hx), 0f, 0f, MathF.Cos(hx));
        var qy = new Quaternion(0f, MathF.Sin(hy), 0f, MathF.Cos(hy));
        var qz = new Quaternion(0f, 0f, MathF.Sin(hz), MathF.Cos(hz));
        // The rightmost factor acts first, which gives the order Z, X, Y. ToEuler's formulas hold
        // only for this order.
        return qy * qx * qz;
    }

    public static Quaternion Euler(Vector3 euler) => Euler(euler.x, euler.y, euler.z);

    /// <summary>
    /// Reads the angles off rotation matrix entries, named by row then column. X comes from an
    /// arcsine, so it lies within 90 degrees of zero before wrapping: Euler(100, 0, 0) reads back
    /// as about (80, 180, 180), the same rotation.
    /// </summary>
    private static Vector3 ToEuler(Quaternion q)
    {
        q = q.normalized;
        float m02 = 2f * (q.x * q.z + q.w * q.y);
        float m22 = 1f - 2f * (q.x * q.x + q.y * q.y);
        float m10 = 2f * (q.x * q.y + q.w * q.z);
        float m11 = 1f - 2f * (q.x * q.x + q.z * q.z);
        float m12 = 2f * (q.y * q.z - q.w * q.x);
        float m00 = 1f - 2f * (q.y * q.y + q.z * q.z);
        float m20 = 2f * (q.x * q.z - q.w * q.y);
        float ex, ey, ez;
        float sx = Mathf.Clamp(-m12, -1f, 1f);
        ex = MathF.Asin(sx);
        if (MathF.Abs(sx) < 0.99999f)
        {
            ey = MathF.Atan2(m02, m22);
            ez = MathF.Atan2(m10, m11);
        }
        else
        {
            // Gimbal lock: fold all yaw into Y.
            ey = MathF.Atan2(-m20, m00);
            // With X at 90 degrees only Y - Z can be recovered: (90, 30, 10) reads back as about
            // (90, 20, 0).
            ez = 0f;
        }
        return new Vector3(Wrap(ex * Mathf.Rad2Deg), Wrap(ey * Mathf.Rad2Deg), Wrap(ez * Mathf.Rad2Deg));
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        // The % operator keeps the sign, so -30 becomes 330. Adding 360 to a tiny negative can
        // round to 360 itself, which the next line turns into 0.
        if (degrees < 0f) degrees += 360f;
        return degrees >= 359.9999f ? 0f : degrees;
    }

    public static Quaternion AngleAxis(float angle, Vector3 axis)
    {
        axis = axis.normalized;
        if (axis.sqrMagnitude < 1E-12f) return identity;
        float h = angle * Mathf.Deg2Rad * 0.5f;
        float s = MathF.Sin(h);
        return new Quaternion(axis.x * s, axis.y * s, axis.z * s, MathF.Cos(h));
    }

    public readonly void ToAngleAxis(out float angle, out Vector3 axis)
    {
        Quaternion q = normalized;
        // Negating all four parts keeps the rotation but makes w non-negative, so the angle stays
        // within 0 to 180: 270 degrees about up reads as 90 about down.
        if (q.w < 0f) q = new Quaternion(-q.x, -q.y, -q.z, -q.w);
        angle = 2f * MathF.Acos(Mathf.Clamp(q.w, -1f, 1f)) * Mathf.Rad2Deg;
        float s = MathF.Sqrt(MathF.Max(0f, 1f - q.w * q.w));
        axis = s < 1E-06f ? Vector3.right : new Vector3(q.x / s, q.y / s, q.z / s);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.up);

    public static Quaternion LookRotation(Vector3 forward, Vector3 upwards)
    {
        Vector3 f = forward.normalized;
        if (f.sqrMagnitude < 1E-12f) return identity;
        Vector3 r = Vector3.Cross(upwards, f);
        // An upwards that is zero or parallel to forward gives no right vector, so world up stands
        // in, or world forward when looking almost straight up or down.
        if (r.sqrMagnitude < 1E-12f)
            r = Vector3.Cross(MathF.Abs(f.y) < 0.999f ? Vector3.up : Vector3.forward, f);
        r.Normalize();
        Vector3 u = Vector3.Cross(f, r);
        return FromBasis(r, u, f);
    }

    /// <summary>Rotation whose matrix has the given orthonormal columns.</summary>
    internal static Quaternion FromBasis(Vector3 r, Vector3 u, Vector3 f)
    {
        float m00 = r.x, m10 = r.y, m20 = r.z;
        float m01 = u.x, m11 = u.y, m21 = u.z;
        float m02 = f.x, m12 = f.y, m22 = f.z;
        float trace = m00 + m11 + m22;
        Quaternion q;
        // Each branch takes a root for one component and divides the others by four times it, so
        // the choice avoids a near-zero divisor. A half turn about Y has trace -1 and m11 = 1, so
        // s = 4 and the result is (0, 1, 0, 0).
        if (trace > 0f)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            float s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            float s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            float s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        return q.normalized;
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = from.normalized, b = to.normalized;
        float d = Vector3.Dot(a, b);
        if (d >= 1f - 1E-06f) return identity;
        if (d <= -1f + 1E-06f)
        {
            // Opposite vectors have no usable cross product, and any perpendicular axis serves for
            // a half turn; up replaces right when a lies along X.
            Vector3 axis = Vector3.Cross(Vector3.right, a);
            if (axis.sqrMagnitude < 1E-06f) axis = Vector3.Cross(Vector3.up, a);
            return AngleAxis(180f, axis);
        }
        Vector3 c = Vector3.Cross(a, b);
        // The sine over 1 + cosine is the tangent of half the angle, so normalising gives the
        // half-angle form without trigonometry. At 90 degrees both c's length and w are 1, and
        // scale to 0.707.
        return new Quaternion(c.x, c.y, c.z, 1f + d).normalized;
    }

    public static Quaternion Inverse(Quaternion q)
    {
        float n = q.x * q.x + q.y * q.y + q.z * q.z + q.w * q.w;
        return n < 1E-20f ? identity : new Quaternion(-q.x / n, -q.y / n, -q.z / n, q.w / n);
    }

    public static float Dot(Quaternion a, Quaternion b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        float d = MathF.Min(MathF.Abs(Dot(a.normalized, b.normalized)), 1f);
        // Angles under about 0.16 degrees report as 0, which RotateTowards treats as arrived.
        return d > 1f - 1E-06f ? 0f : MathF.Acos(d) * 2f * Mathf.Rad2Deg;
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float cos = Dot(a, b);
        if (cos < 0f) { b = new Quaternion(-b.x, -b.y, -b.z, -b.w); cos = -cos; }
        // Near-equal rotations would divide by a sine close to zero. This also keeps a cosine
        // rounded above 1 away from Acos.
        if (cos > 0.9995f) return LerpUnclamped(a, b, t);
        float theta = MathF.Acos(cos);
        float sin = MathF.Sin(theta);
        float wa = MathF.Sin((1f - t) * theta) / sin, wb = MathF.Sin(t * theta) / sin;
        return new Quaternion(a.x * wa + b.x * wb, a.y * wa + b.y * wb, a.z * wa + b.z * wb, a.w * wa + b.w * wb).normalized;
    }

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion LerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        if (Dot(a, b) < 0f) b = new Quaternion(-b.x, -b.y, -b.z, -b.w);
        return new Quaternion(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t, a.w + (b.w - a.w) * t).normalized;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
    {
        float angle = Angle(from, to);
        // The step becomes a fraction of the arc: 30 degrees of 90 gives t = 1/3. The cap at 1
        // prevents overshoot, while a negative step turns away from the target.
        return angle == 0f ? to : SlerpUnclamped(from, to, MathF.Min(1f, maxDegreesDelta / angle));
    }

    /// <summary>
    /// Rotates by b first, then by a, so order matters. The product isn't renormalised, and
    /// rounding builds up over long chains.
    /// </summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
        a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
        a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x,
        a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z);

    /// <summary>
    /// Gives a pure rotation only for a unit q; a quarter turn about Y takes forward to right.
    /// </summary>
    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        // v' = v + 2w(q×v) + 2 q×(q×v)
        float tx = 2f * (q.y * v.z - q.z * v.y);
        float ty = 2f * (q.z * v.x - q.x * v.z);
        float tz = 2f * (q.x * v.y - q.y * v.x);
        return new Vector3(
            v.x + q.w * tx + (q.y * tz - q.z * ty),
            v.y + q.w * ty + (q.z * tx - q.x * tz),
            v.z + q.w * tz + (q.x * ty - q.y * tx));
    }

    /// <summary>True when both describe the same rotation, up to float rounding.</summary>
    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    /// <summary>
    /// Exact for each component, unlike the tolerant ==, so that it agrees with GetHashCode.
    /// </summary>
    public readonly bool Equals(Quaternion other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z) && w.Equals(other.w);
    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);
    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "({0:F5}, {1:F5}, {2:F5}, {3:F5})", x, y, z, w);
}
