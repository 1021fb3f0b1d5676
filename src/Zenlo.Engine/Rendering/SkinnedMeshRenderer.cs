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
    private Matrix4x4[] m_Skin = Array.Empty<Matrix4x4>();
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
        target.uv = m_SharedMesh!.uv;
        target.colors32 = m_SharedMesh.colors32;
        target.subMeshCount = m_SharedMesh.subMeshCount;
        for (int i = 0; i < m_SharedMesh.subMeshCount; i++) target.SetTriangles(m_SharedMesh.TrianglesRaw(i), i);
        target.RecalculateBounds();
    }

    private Vector3[] Skin()
    {
        Mesh src = m_SharedMesh!;
        ReadOnlySpan<Vector3> baseVerts = src.VertexSpan;
        if (m_Work is null || m_Work.Length != baseVerts.Length) m_Work = new Vector3[baseVerts.Length];
        baseVerts.CopyTo(m_Work);
        for (int s = 0; s < src.blendShapeCount && s < m_BlendShapeWeights.Length; s++)
        {
            float w = m_BlendShapeWeights[s] / 100f;
            if (w == 0f) continue;
            Vector3[] d = src.BlendShapeDeltas(s);
            for (int i = 0; i < m_Work.Length; i++) m_Work[i] += d[i] * w;
        }
        BoneWeight[] weights = src.boneWeights;
        Matrix4x4[] bind = src.bindposes;
        if (weights.Length != m_Work.Length || bind.Length == 0 || m_Bones.Length == 0)
        {
            Matrix4x4 m = transform.localToWorldMatrix;
            for (int i = 0; i < m_Work.Length; i++) m_Work[i] = m.MultiplyPoint3x4(m_Work[i]);
            return m_Work;
        }
        int n = Math.Min(bind.Length, m_Bones.Length);
        if (m_Skin.Length != n) m_Skin = new Matrix4x4[n];
        Matrix4x4[] skin = m_Skin;
        for (int b = 0; b < n; b++)
            skin[b] = IsAlive(m_Bones[b]) ? m_Bones[b]!.localToWorldMatrix * bind[b] : transform.localToWorldMatrix;
        for (int i = 0; i < m_Work.Length; i++)
        {
            BoneWeight bw = weights[i];
            Vector3 p = m_Work[i];
            Vector3 r = Vector3.zero;
            r += Apply(skin, bw.boneIndex0, p) * bw.weight0;
            r += Apply(skin, bw.boneIndex1, p) * bw.weight1;
            r += Apply(skin, bw.boneIndex2, p) * bw.weight2;
            r += Apply(skin, bw.boneIndex3, p) * bw.weight3;
            m_Work[i] = r;
        }
        return m_Work;
    }

    private static Vector3 Apply(Matrix4x4[] skin, int bone, Vector3 p) => (uint)bone < (uint)skin.Length ? skin[bone].MultiplyPoint3x4(p) : p;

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
