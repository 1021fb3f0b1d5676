using N = System.Numerics;

namespace Zenlo.Engine;

/// <summary>
/// Draws a mesh deformed by bones and blend shapes. Skinning runs on the CPU each frame it is drawn;
/// the bone list can be read and replaced (avatar parts rebind to a shared skeleton).
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    [SerializeField] private Mesh? m_SharedMesh;
    [SerializeField] private Transform?[] m_Bones = Array.Empty<Transform?>();
    [SerializeField] private Transform? m_RootBone;
    [SerializeField] private float[] m_BlendShapeWeights = Array.Empty<float>();
    [SerializeField] private bool m_UpdateWhenOffscreen;
    private Mesh? m_Skinned;
    private Vector3[]? m_Work;
    private Vector3[] m_WorkNormals = Array.Empty<Vector3>();
    private N.Vector4[] m_Columns = Array.Empty<N.Vector4>();
    private int m_SkinnedSource = -1;

    public Mesh? sharedMesh { get => m_SharedMesh; set => m_SharedMesh = value; }
    public Transform?[] bones { get => (Transform?[])m_Bones.Clone(); set => m_Bones = (Transform?[])(value ?? Array.Empty<Transform?>()).Clone(); }
    public Transform? rootBone { get => m_RootBone; set => m_RootBone = value; }
    public bool updateWhenOffscreen { get => m_UpdateWhenOffscreen; set => m_UpdateWhenOffscreen = value; }

    /// <summary>Weight (0–100) of a blend shape of the shared mesh.</summary>
    public float GetBlendShapeWeight(int index) => index < m_BlendShapeWeights.Length ? m_BlendShapeWeights[index] : 0f;

    public void SetBlendShapeWeight(int index, float weight)
    {
        int count = m_SharedMesh?.blendShapeCount ?? 0;
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"The mesh has {count} blend shapes.");
        if (m_BlendShapeWeights.Length < count) Array.Resize(ref m_BlendShapeWeights, count);
        m_BlendShapeWeights[index] = weight;
    }

    public override Bounds bounds
    {
        get
        {
            Mesh? m = m_Skinned ?? m_SharedMesh;
            return m is null ? new Bounds(transform.position, Vector3.zero) : m_Skinned is not null ? m.bounds : BoundsUtil.Transform(m.bounds, transform.localToWorldMatrix);
        }
    }

    /// <summary>Writes the current deformed geometry (in world space) into <paramref name="target"/>.</summary>
    public void BakeMesh(Mesh target)
    {
        Vector3[] v = Skin();
        target.Clear();
        target.vertices = v;
        var normals = (Vector3[])m_WorkNormals.Clone();
        for (int i = 0; i < normals.Length; i++) normals[i] = normals[i].normalized;
        target.normals = normals;
        target.uv = m_SharedMesh!.uv;
        target.colors32 = m_SharedMesh.colors32;
        target.subMeshCount = m_SharedMesh.subMeshCount;
        for (int i = 0; i < m_SharedMesh.subMeshCount; i++) target.SetTriangles(m_SharedMesh.TrianglesRaw(i), i);
        target.RecalculateBounds();
    }

    /// <summary>
    /// The deformed world-space positions; the normals go into <see cref="m_WorkNormals"/> alongside (left empty when
    /// the shared mesh has none). The lit shaders read the normals in world space, so they are skinned too; they are
    /// left unnormalised, as the vertex shader normalises them anyway (a baked mesh gets unit normals).
    /// </summary>
    private Vector3[] Skin()
    {
        Mesh src = m_SharedMesh!;
        ReadOnlySpan<Vector3> baseVerts = src.VertexSpan;
        if (m_Work is null || m_Work.Length != baseVerts.Length) m_Work = new Vector3[baseVerts.Length];
        Vector3[] work = m_Work;
        baseVerts.CopyTo(work);
        Vector3[] baseNormals = src.normals;
        bool hasNormals = baseNormals.Length == work.Length && work.Length > 0;
        if (!hasNormals) m_WorkNormals = Array.Empty<Vector3>();
        else if (m_WorkNormals.Length != work.Length) m_WorkNormals = new Vector3[work.Length];
        Vector3[] normals = m_WorkNormals;
        for (int s = 0; s < src.blendShapeCount && s < m_BlendShapeWeights.Length; s++)
        {
            float w = m_BlendShapeWeights[s] / 100f;
            if (w == 0f) continue;
            (int[] idx, Vector3[] d) = src.BlendShapeSparse(s);
            for (int k = 0; k < idx.Length; k++) work[idx[k]] += d[k] * w;
        }
        BoneWeight[] weights = src.boneWeights;
        Matrix4x4[] bind = src.bindposes;
        if (weights.Length != work.Length || bind.Length == 0 || m_Bones.Length == 0)
        {
            Matrix4x4 m = transform.localToWorldMatrix;
            for (int i = 0; i < work.Length; i++) work[i] = m.MultiplyPoint3x4(work[i]);
            if (hasNormals)
            {
                // Normals go by the inverse transpose so that a non-uniform scale keeps them at right angles to the surface.
                Matrix4x4 nm = m.inverse.transpose;
                for (int i = 0; i < normals.Length; i++) normals[i] = nm.MultiplyVector(baseNormals[i]);
            }
            return work;
        }
        int n = Math.Min(bind.Length, m_Bones.Length);
        // Four columns per bone, and one identity bone after them for indices out of range (they leave the point as it is).
        if (m_Columns.Length != (n + 1) * 4) m_Columns = new N.Vector4[(n + 1) * 4];
        N.Vector4[] cols = m_Columns;
        for (int b = 0; b <= n; b++)
        {
            Matrix4x4 k = b == n ? Matrix4x4.identity : IsAlive(m_Bones[b]) ? m_Bones[b]!.localToWorldMatrix * bind[b] : transform.localToWorldMatrix;
            cols[b * 4] = new N.Vector4(k.m00, k.m10, k.m20, 0f);
            cols[b * 4 + 1] = new N.Vector4(k.m01, k.m11, k.m21, 0f);
            cols[b * 4 + 2] = new N.Vector4(k.m02, k.m12, k.m22, 0f);
            cols[b * 4 + 3] = new N.Vector4(k.m03, k.m13, k.m23, 0f);
        }
        uint count = (uint)n;
        for (int i = 0; i < work.Length; i++)
        {
            BoneWeight bw = weights[i];
            int b0 = ((uint)bw.boneIndex0 < count ? bw.boneIndex0 : n) * 4, b1 = ((uint)bw.boneIndex1 < count ? bw.boneIndex1 : n) * 4;
            int b2 = ((uint)bw.boneIndex2 < count ? bw.boneIndex2 : n) * 4, b3 = ((uint)bw.boneIndex3 < count ? bw.boneIndex3 : n) * 4;
            // The weighted sum of the four bone matrices, then one transform of the point.
            N.Vector4 c0 = cols[b0] * bw.weight0 + cols[b1] * bw.weight1 + cols[b2] * bw.weight2 + cols[b3] * bw.weight3;
            N.Vector4 c1 = cols[b0 + 1] * bw.weight0 + cols[b1 + 1] * bw.weight1 + cols[b2 + 1] * bw.weight2 + cols[b3 + 1] * bw.weight3;
            N.Vector4 c2 = cols[b0 + 2] * bw.weight0 + cols[b1 + 2] * bw.weight1 + cols[b2 + 2] * bw.weight2 + cols[b3 + 2] * bw.weight3;
            N.Vector4 c3 = cols[b0 + 3] * bw.weight0 + cols[b1 + 3] * bw.weight1 + cols[b2 + 3] * bw.weight2 + cols[b3 + 3] * bw.weight3;
            Vector3 p = work[i];
            N.Vector4 r = c0 * p.x + c1 * p.y + c2 * p.z + c3;
            work[i] = new Vector3(r.X, r.Y, r.Z);
            if (!hasNormals) continue;
            // Bones rotate (and at most scale evenly), so the blended linear part turns the normal.
            Vector3 q = baseNormals[i];
            N.Vector4 t = c0 * q.x + c1 * q.y + c2 * q.z;
            normals[i] = new Vector3(t.X, t.Y, t.Z);
        }
        return work;
    }

    /// <summary>Skins and hands the result to <paramref name="device"/> as a frame would, without a camera (for measuring).</summary>
    public void DrawForBenchmark(IRenderDevice device) => Draw(device, null!);

    internal override void Draw(IRenderDevice device, Camera camera)
    {
        if (!IsAlive(m_SharedMesh)) return;
        m_Skinned ??= new Mesh { name = m_SharedMesh!.name + " (Skinned)" };
        Mesh src = m_SharedMesh!;
        // Topology is copied once per source change; each frame only the skinned positions are handed over, in place.
        if (m_SkinnedSource != src.contentVersion || m_Skinned.vertexCount != src.vertexCount)
        {
            BakeMesh(m_Skinned);
            m_SkinnedSource = src.contentVersion;
        }
        else
        {
            m_Skinned.AdoptVertices(Skin());
            // The skinned mesh shares the work array: rewritten in place, it uploads with the positions.
            m_Skinned.normals = m_WorkNormals;
            m_Skinned.RecalculateBounds();
        }
        Material?[] mats = MaterialsRaw;
        for (int i = 0; i < m_Skinned.subMeshCount; i++)
        {
            Material? m = mats.Length == 0 ? null : mats[Math.Min(i, mats.Length - 1)];
            if (IsAlive(m)) device.DrawMesh(m_Skinned, i, m!, Matrix4x4.identity);
        }
        isVisible = true;
    }
}
