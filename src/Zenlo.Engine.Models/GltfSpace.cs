using N = System.Numerics;

namespace Zenlo.Engine;

/// <summary>
/// glTF is right-handed, the engine left-handed: mirroring the x axis maps one onto the other. Positions and
/// directions flip x, rotations flip their y and z, matrices flip the entries that mix x with another axis, and
/// triangles reverse their winding.
/// </summary>
internal static class GltfSpace
{
    public static Vector3 Point(N.Vector3 v) => new(-v.X, v.Y, v.Z);
    public static N.Vector3 ToGltf(Vector3 v) => new(-v.x, v.y, v.z);
    public static Quaternion Rotation(N.Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);
    public static N.Quaternion ToGltf(Quaternion q) => new(q.x, -q.y, -q.z, q.w);
    public static Vector3 Scale(N.Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>A row-vector System.Numerics matrix as an engine column-vector matrix, mirrored.</summary>
    public static Matrix4x4 Matrix(N.Matrix4x4 m)
    {
        var r = new Matrix4x4();
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 4; col++)
            {
                float v = Get(m, col, row);
                if ((row == 0) != (col == 0)) v = -v;
                r[row, col] = v;
            }
        return r;
    }

    public static N.Matrix4x4 ToGltf(Matrix4x4 m)
    {
        var r = new N.Matrix4x4();
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 4; col++)
            {
                float v = m[row, col];
                if ((row == 0) != (col == 0)) v = -v;
                Set(ref r, col, row, v);
            }
        return r;
    }

    private static float Get(N.Matrix4x4 m, int i, int j) => m[i, j];
    private static void Set(ref N.Matrix4x4 m, int i, int j, float v) => m[i, j] = v;
}
