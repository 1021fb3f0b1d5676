/*
 * Looks up the sibling MeshFilter on each call, so a swapped mesh takes effect at once, and sends
 * its sub-meshes to the device one by one.
 */
namespace Zenlo.Engine;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>, one material per sub-mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public override Bounds bounds
    {
        get
        {
            Mesh? mesh = GetComponent<MeshFilter>()?.sharedMesh;
            return mesh is null ? new Bounds(transform.position, Vector3.zero) : BoundsUtil.Transform(mesh.bounds, transform.localToWorldMatrix);
        }
    }

    internal override void Draw(IRenderDevice device, Camera camera)
    {
        Mesh? mesh = GetComponent<MeshFilter>()?.sharedMesh;
        if (!IsAlive(mesh)) return;
        Matrix4x4 model = transform.localToWorldMatrix;
        Material?[] mats = MaterialsRaw;
        for (int i = 0; i < mesh!.subMeshCount; i++)
        {
            // Surplus sub-meshes reuse the last material: three sub-meshes with two materials use
            // 0, 1, 1. With no materials nothing is drawn.
            Material? m = mats.Length == 0 ? null : mats[Math.Min(i, mats.Length - 1)];
            if (IsAlive(m)) device.DrawMesh(mesh, i, m!, model);
        }
        isVisible = true;
    }
}

internal static class BoundsUtil
{
    public static Bounds Transform(Bounds b, Matrix4x4 m)
    {
        Vector3 c = m.MultiplyPoint3x4(b.center);
        Vector3 e = b.extents;
        // Absolute values add up each axis's largest reach, so the box still encloses the rotated
        // one. A unit cube turned 45° about z gets x and y extents of about 0.707.
        var ext = new Vector3(
            MathF.Abs(m.m00) * e.x + MathF.Abs(m.m01) * e.y + MathF.Abs(m.m02) * e.z,
            MathF.Abs(m.m10) * e.x + MathF.Abs(m.m11) * e.y + MathF.Abs(m.m12) * e.z,
            MathF.Abs(m.m20) * e.x + MathF.Abs(m.m21) * e.y + MathF.Abs(m.m22) * e.z);
        return new Bounds(c, ext * 2f);
    }
}
