using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// On each stage avatar: applies the show's current face line (<see cref="AnimationControl"/>) to the blend shapes
/// of <see cref="bsObj"/> every frame once the show has begun, muting the mouth while the avatar rests.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class FaceAnimation : Behaviour, IStageLookAtSource
{
    /// <summary>The first blend shape muted while resting (the mouth shapes follow it).</summary>
    public const int FirstMouthShape = 14;

    /// <summary>Objects whose skinned meshes carry the face blend shapes, set on the template.</summary>
    public GameObject?[] bsObj = Array.Empty<GameObject?>();
    /// <summary>The avatar is idle: its mouth shapes stay muted.</summary>
    [NonSerialized] public bool rest;
    /// <summary>The point the stage cameras aim at, set on the template.</summary>
    public Transform? LookAt;

    Transform? IStageLookAtSource.lookAtPoint => LookAt;

    [NonSerialized] private GameObject?[] m_MeshOwners = Array.Empty<GameObject?>();
    [NonSerialized] private SkinnedMeshRenderer?[] m_Meshes = Array.Empty<SkinnedMeshRenderer?>();

    /// <summary>The show's animation controller.</summary>
    [NonSerialized] public AnimationControl? ac;

    protected override void Start()
    {
        rest = true;
        ac = AnimationControl.Instance;
        if (bsObj is null || bsObj.Length == 0) Log.Error("BlendShape OBJ not assigned");
    }

    protected override void Update()
    {
        if (!IsAlive(ac)) ac = AnimationControl.Instance;
        if (ac is null || !ac.hasFirstEnter) return;
        if (!ac.HasFaceDataReachLimit())
        {
            FaceBlendShape(ac.GetNextFaceFloatData(), 0f);
            if (rest) MuteBlendShape();
        }
        else
        {
            ClearBlendShapes();
        }
    }

    /// <summary>
    /// Applies one face line: blend shape i takes value i clamped to 0–100, for every shape but the last (missing
    /// values count as 0). <paramref name="time"/> is not used.
    /// </summary>
    public void FaceBlendShape(int[] data, float time)
    {
        ArgumentNullException.ThrowIfNull(data);
        for (int m = 0; m < MeshSlots; m++)
        {
            if (MeshAt(m) is not { } mesh) continue;
            int count = DrivenShapes(mesh);
            for (int i = 0; i < count; i++) mesh.SetBlendShapeWeight(i, i < data.Length ? Math.Clamp(data[i], 0, 100) : 0f);
        }
    }

    /// <summary>Mutes the mouth shapes (from <see cref="FirstMouthShape"/> to the last driven one).</summary>
    public void MuteBlendShape()
    {
        for (int m = 0; m < MeshSlots; m++)
        {
            if (MeshAt(m) is not { } mesh) continue;
            int count = DrivenShapes(mesh);
            for (int i = FirstMouthShape; i < count; i++) mesh.SetBlendShapeWeight(i, 0f);
        }
    }

    private void ClearBlendShapes()
    {
        for (int m = 0; m < MeshSlots; m++)
        {
            if (MeshAt(m) is not { } mesh) continue;
            int count = DrivenShapes(mesh);
            for (int i = 0; i < count; i++) mesh.SetBlendShapeWeight(i, 0f);
        }
    }

    // The last blend shape of a face mesh is never driven by the stream.
    private static int DrivenShapes(SkinnedMeshRenderer mesh) => Math.Max(0, (mesh.sharedMesh?.blendShapeCount ?? 0) - 1);

    private int MeshSlots => bsObj?.Length ?? 0;

    // The face is set every frame on every avatar: each slot's renderer is looked up once per object, not per call.
    private SkinnedMeshRenderer? MeshAt(int slot)
    {
        if (bsObj[slot] is not { } go || !IsAlive(go)) return null;
        if (m_MeshOwners.Length != bsObj.Length)
        {
            m_MeshOwners = new GameObject?[bsObj.Length];
            m_Meshes = new SkinnedMeshRenderer?[bsObj.Length];
        }
        if (!ReferenceEquals(m_MeshOwners[slot], go) || !IsAlive(m_Meshes[slot]))
        {
            m_MeshOwners[slot] = go;
            m_Meshes[slot] = go.GetComponent<SkinnedMeshRenderer>();
        }
        return m_Meshes[slot];
    }
}
