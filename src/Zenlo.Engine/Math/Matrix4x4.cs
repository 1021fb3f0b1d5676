/*
 * Builds, combines and applies 4×4 transforms. Translate, Scale, Rotate and TRS place objects;
 * Perspective and Ortho map view space, looking down -z, to clip space. Because vectors are
 * columns, a product applies its right-hand factor first, and translation sits in the last column.
 * Inversion, equality and hashing borrow System.Numerics, whose layout is the transpose, so they
 * go through ToNumerics and, for the inverse, back through FromNumerics.
 */
namespace Zenlo.Engine;

/// <summary>A 4×4 matrix acting on column vectors (M × v); mRC is row R, column C.</summary>
public struct Matrix4x4 : IEquatable<Matrix4x4>
{
    public float m00, m01, m02, m03;
    public float m10, m11, m12, m13;
    public float m20, m21, m22, m23;
    public float m30, m31, m32, m33;

    public static Matrix4x4 identity => new() { m00 = 1f, m11 = 1f, m22 = 1f, m33 = 1f };
    /// <summary>
    /// Every element is 0, m33 included, so this is not a usable starting point for a transform;
    /// use identity for that.
    /// </summary>
    public static Matrix4x4 zero => default;

    public float this[int row, int column]
    {
        // Column 3 of row 1 is 1 + 3 × 4 = 13, which is m13. Keep both arguments within 0 to 3,
        // since only the combined index is checked.
        readonly get => this[row + column * 4];
        set => this[row + column * 4] = value;
    }

    /// <summary>Element by column-major index (row + column × 4).</summary>
    public float this[int index]
    {
        readonly get => index switch
        {
            0 => m00, 1 => m10, 2 => m20, 3 => m30, 4 => m01, 5 => m11, 6 => m21, 7 => m31,
            8 => m02, 9 => m12, 10 => m22, 11 => m32, 12 => m03, 13 => m13, 14 => m23, 15 => m33,
            _ => throw new IndexOutOfRangeException("Matrix4x4 index must be 0 to 15."),
        };
        set
        {
            switch (index)
            {
                case 0: m00 = value; break; case 1: m10 = value; break; case 2: m20 = value; break; case 3: m30 = value; break;
                case 4: m01 = value; break; case 5: m11 = value; break; case 6: m21 = value; break; case 7: m31 = value; break;
                case 8: m02 = value; break; case 9: m12 = value; break; case 10: m22 = value; break; case 11: m32 = value; break;
                case 12: m03 = value; break; case 13: m13 = value; break; case 14: m23 = value; break; case 15: m33 = value; break;
                default: throw new IndexOutOfRangeException("Matrix4x4 index must be 0 to 15.");
            }
        }
    }

    public static Matrix4x4 Translate(Vector3 v)
    {
        var m = identity;
        m.m03 = v.x; m.m13 = v.y; m.m23 = v.z;
        return m;
    }

    public static Matrix4x4 Scale(Vector3 v) => new() { m00 = v.x, m11 = v.y, m22 = v.z, m33 = 1f };

    /// <summary>
    /// Expects a unit quaternion, as nothing is normalised here. For 90° about z, z and w are about
    /// 0.7071, so zz and wz are 0.5; that gives m00 = 0 and m10 = 1, turning the x axis onto y.
    /// </summary>
    public static Matrix4x4 Rotate(Quaternion q)
    {
        float xx = q.x * q.x, yy = q.y * q.y, zz = q.z * q.z;
        float xy = q.x * q.y, xz = q.x * q.z, yz = q.y * q.z;
        float wx = q.w * q.x, wy = q.w * q.y, wz = q.w * q.z;
        return new Matrix4x4
        {
            m00 = 1f - 2f * (yy + zz), m01 = 2f * (xy - wz), m02 = 2f * (xz + wy),
            m10 = 2f * (xy + wz), m11 = 1f - 2f * (xx + zz), m12 = 2f * (yz - wx),
            m20 = 2f * (xz - wy), m21 = 2f * (yz + wx), m22 = 1f - 2f * (xx + yy),
            m33 = 1f,
        };
    }

    /// <summary>Translation × rotation × scale.</summary>
    public static Matrix4x4 TRS(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Matrix4x4 m = Rotate(rotation);
        // Scaling each rotation column by its axis equals Rotate × Scale without a full product.
        // The scale therefore acts along the object's own axes, before rotation.
        m.m00 *= scale.x; m.m10 *= scale.x; m.m20 *= scale.x;
        m.m01 *= scale.y; m.m11 *= scale.y; m.m21 *= scale.y;
        m.m02 *= scale.z; m.m12 *= scale.z; m.m22 *= scale.z;
        // Written after scaling, so the position itself is neither rotated nor scaled.
        m.m03 = position.x; m.m13 = position.y; m.m23 = position.z;
        return m;
    }

    /// <summary>A perspective projection to clip space with depth in [-1, 1]; fov is vertical, in degrees.</summary>
    public static Matrix4x4 Perspective(float fov, float aspect, float zNear, float zFar)
    {
        // The cotangent of half the angle: 90° gives 1, and a narrower angle gives a larger
        // factor, which magnifies. The planes must differ and aspect must not be 0. With m32 = -1,
        // w becomes -z; for planes 1 and 3, m22 = -2 and m23 = -3, so z = -1 ends at depth -1 and
        // z = -3 at 3 / 3 = 1.
        float f = 1f / MathF.Tan(fov * Mathf.Deg2Rad * 0.5f);
        return new Matrix4x4
        {
            m00 = f / aspect, m11 = f,
            m22 = -(zFar + zNear) / (zFar - zNear), m23 = -2f * zFar * zNear / (zFar - zNear),
            m32 = -1f,
        };
    }

    /// <summary>
    /// Maps the box linearly to [-1, 1] on each axis and leaves w at 1, so distance does not change
    /// size. With left 0 and right 720, x = 0 gives -1 and x = 720 gives 1. Each pair of limits
    /// must differ.
    /// </summary>
    public static Matrix4x4 Ortho(float left, float right, float bottom, float top, float zNear, float zFar) => new()
    {
        m00 = 2f / (right - left), m03 = -(right + left) / (right - left),
        m11 = 2f / (top - bottom), m13 = -(top + bottom) / (top - bottom),
        m22 = -2f / (zFar - zNear), m23 = -(zFar + zNear) / (zFar - zNear),
        m33 = 1f,
    };

    public readonly Matrix4x4 inverse
    {
        get
        {
            // Inverting the transposed form and transposing back gives the true inverse. The
            // result is meaningful only for an invertible matrix; a scale of 0 on an axis, for
            // example, has no inverse.
            System.Numerics.Matrix4x4.Invert(ToNumerics(), out var inv);
            return FromNumerics(inv);
        }
    }

    /// <summary>
    /// For a pure rotation this equals the inverse.
    /// </summary>
    public readonly Matrix4x4 transpose => new()
    {
        m00 = m00, m01 = m10, m02 = m20, m03 = m30,
        m10 = m01, m11 = m11, m12 = m21, m13 = m31,
        m20 = m02, m21 = m12, m22 = m22, m23 = m32,
        m30 = m03, m31 = m13, m32 = m23, m33 = m33,
    };

    /// <summary>
    /// For a TRS matrix, columns 0 to 2 are the rotated, scaled axes and column 3 is the position
    /// with w = 1.
    /// </summary>
    public readonly Vector4 GetColumn(int i) => new(this[0, i], this[1, i], this[2, i], this[3, i]);
    public readonly Vector4 GetRow(int i) => new(this[i, 0], this[i, 1], this[i, 2], this[i, 3]);
    public void SetColumn(int i, Vector4 v) { this[0, i] = v.x; this[1, i] = v.y; this[2, i] = v.z; this[3, i] = v.w; }
    public void SetRow(int i, Vector4 v) { this[i, 0] = v.x; this[i, 1] = v.y; this[i, 2] = v.z; this[i, 3] = v.w; }

    /// <summary>
    /// Treats p as having w = 1 and applies the full matrix, so it also suits projections.
    /// </summary>
    public readonly Vector3 MultiplyPoint(Vector3 p)
    {
        float x = m00 * p.x + m01 * p.y + m02 * p.z + m03;
        float y = m10 * p.x + m11 * p.y + m12 * p.z + m13;
        float z = m20 * p.x + m21 * p.y + m22 * p.z + m23;
        float w = m30 * p.x + m31 * p.y + m32 * p.z + m33;
        // Perspective divide. It is skipped for w = 1, where it changes nothing, and for w = 0,
        // where it would divide by zero.
        if (w != 0f && w != 1f) { w = 1f / w; x *= w; y *= w; z *= w; }
        return new Vector3(x, y, z);
    }

    /// <summary>
    /// Ignores the bottom row, so it matches MultiplyPoint only where that row is 0, 0, 0, 1, as in
    /// TRS, and not for Perspective.
    /// </summary>
    public readonly Vector3 MultiplyPoint3x4(Vector3 p) => new(
        m00 * p.x + m01 * p.y + m02 * p.z + m03,
        m10 * p.x + m11 * p.y + m12 * p.z + m13,
        m20 * p.x + m21 * p.y + m22 * p.z + m23);

    /// <summary>
    /// Leaves out the translation column, as directions have no position; scale still changes the
    /// length.
    /// </summary>
    public readonly Vector3 MultiplyVector(Vector3 v) => new(
        m00 * v.x + m01 * v.y + m02 * v.z,
        m10 * v.x + m11 * v.y + m12 * v.z,
        m20 * v.x + m21 * v.y + m22 * v.z);

    public readonly Vector3 GetPosition() => new(m03, m13, m23);

    /// <summary>
    /// In a × b, b acts first: Translate × Scale scales a point, then moves it.
    /// </summary>
    public static Matrix4x4 operator *(Matrix4x4 a, Matrix4x4 b)
    {
        // Left without an initial value because all sixteen fields are assigned below; the
        // compiler rejects the return if one is missed.
        Matrix4x4 r;
        r.m00 = a.m00 * b.m00 + a.m01 * b.m10 + a.m02 * b.m20 + a.m03 * b.m30;
        r.m01 = a.m00 * b.m01 + a.m01 * b.m11 + a.m02 * b.m21 + a.m03 * b.m31;
        r.m02 = a.m00 * b.m02 + a.m01 * b.m12 + a.m02 * b.m22 + a.m03 * b.m32;
        r.m03 = a.m00 * b.m03 + a.m01 * b.m13 + a.m02 * b.m23 + a.m03 * b.m33;
        r.m10 = a.m10 * b.m00 + a.m11 * b.m10 + a.m12 * b.m20 + a.m13 * b.m30;
        r.m11 = a.m10 * b.m01 + a.m11 * b.m11 + a.m12 * b.m21 + a.m13 * b.m31;
        r.m12 = a.m10 * b.m02 + a.m11 * b.m12 + a.m12 * b.m22 + a.m13 * b.m32;
        r.m13 = a.m10 * b.m03 + a.m11 * b.m13 + a.m12 * b.m23 + a.m13 * b.m33;
        r.m20 = a.m20 * b.m00 + a.m21 * b.m10 + a.m22 * b.m20 + a.m23 * b.m30;
        r.m21 = a.m20 * b.m01 + a.m21 * b.m11 + a.m22 * b.m21 + a.m23 * b.m31;
        r.m22 = a.m20 * b.m02 + a.m21 * b.m12 + a.m22 * b.m22 + a.m23 * b.m32;
        r.m23 = a.m20 * b.m03 + a.m21 * b.m13 + a.m22 * b.m23 + a.m23 * b.m33;
        r.m30 = a.m30 * b.m00 + a.m31 * b.m10 + a.m32 * b.m20 + a.m33 * b.m30;
        r.m31 = a.m30 * b.m01 + a.m31 * b.m11 + a.m32 * b.m21 + a.m33 * b.m31;
        r.m32 = a.m30 * b.m02 + a.m31 * b.m12 + a.m32 * b.m22 + a.m33 * b.m32;
        r.m33 = a.m30 * b.m03 + a.m31 * b.m13 + a.m32 * b.m23 + a.m33 * b.m33;
        return r;
    }

    /// <summary>
    /// Keeps w and does no divide, unlike MultiplyPoint, so clip-space results stay homogeneous.
    /// </summary>
    public static Vector4 operator *(Matrix4x4 m, Vector4 v) => new(
        m.m00 * v.x + m.m01 * v.y + m.m02 * v.z + m.m03 * v.w,
        m.m10 * v.x + m.m11 * v.y + m.m12 * v.z + m.m13 * v.w,
        m.m20 * v.x + m.m21 * v.y + m.m22 * v.z + m.m23 * v.w,
        m.m30 * v.x + m.m31 * v.y + m.m32 * v.z + m.m33 * v.w);

    /// <summary>
    /// Exact comparison with no tolerance, so a matrix times its inverse may differ from identity
    /// by rounding.
    /// </summary>
    public static bool operator ==(Matrix4x4 a, Matrix4x4 b) => a.Equals(b);
    public static bool operator !=(Matrix4x4 a, Matrix4x4 b) => !a.Equals(b);

    // System.Numerics uses row vectors, which is our transpose.
    internal readonly System.Numerics.Matrix4x4 ToNumerics() => new(
        m00, m10, m20, m30, m01, m11, m21, m31, m02, m12, m22, m32, m03, m13, m23, m33);

    /// <summary>
    /// Exact reverse of ToNumerics: row 1, column 2 there is m10 here. Change the two together.
    /// </summary>
    internal static Matrix4x4 FromNumerics(System.Numerics.Matrix4x4 n) => new()
    {
        m00 = n.M11, m10 = n.M12, m20 = n.M13, m30 = n.M14,
        m01 = n.M21, m11 = n.M22, m21 = n.M23, m31 = n.M24,
        m02 = n.M31, m12 = n.M32, m22 = n.M33, m32 = n.M34,
        m03 = n.M41, m13 = n.M42, m23 = n.M43, m33 = n.M44,
    };

    public readonly bool Equals(Matrix4x4 o) => ToNumerics().Equals(o.ToNumerics());
    public override readonly bool Equals(object? obj) => obj is Matrix4x4 m && Equals(m);
    /// <summary>
    /// Hashes the same converted form that Equals compares, so equal matrices share a hash.
    /// </summary>
    public override readonly int GetHashCode() => ToNumerics().GetHashCode();
}
