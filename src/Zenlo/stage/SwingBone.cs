using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// A lagging bone chain (hair, cloth, tails). The root, when it starts, puts a <see cref="SwingBone"/> on every bone
/// below it (below <see cref="baseTransform"/> when set); after all updates of each frame each bone turns toward
/// its rest pose under its parent by a fraction of the way (<see cref="angelDrag"/> × frame time) and follows the
/// parent's movement by <see cref="drag"/> × frame time, keeping its length.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class SwingBone : Behaviour
{
    /// <summary>This component drives the chain below it.</summary>
    public bool IsRoot = true;
    /// <summary>Where the chain hangs from; this object when not set.</summary>
    public Transform? baseTransform;
    /// <summary>How fast a bone follows its parent's movement, per second.</summary>
    public float drag = 10f;
    /// <summary>How fast a bone turns back to its rest rotation, per second.</summary>
    public float angelDrag = 10f;
    /// <summary>Whether the bones below this one lag too (else they move rigidly with it).</summary>
    public bool affectChild = true;

    [NonSerialized] private List<SwingBone> m_Bones = new();
    private Vector3 m_LastPos;
    private Quaternion m_LastRot = Quaternion.identity;
    private Vector3 m_RestLocalPos;
    private Quaternion m_RestLocalRot = Quaternion.identity;
    private bool m_Built;

    /// <summary>The bones directly below this one.</summary>
    public IReadOnlyList<SwingBone> bones => m_Bones;

    protected override void Start()
    {
        if (IsRoot) Build();
    }

    /// <summary>Puts a lagging bone on every child, recursively, and records their rest poses.</summary>
    private void Build()
    {
        m_Bones.Clear();
        Transform from = IsRoot && baseTransform is not null && IsAlive(baseTransform) ? baseTransform : transform;
        foreach (Transform child in from.Children().ToArray())
        {
            SwingBone bone = child.GetComponent<SwingBone>() ?? child.gameObject.AddComponent<SwingBone>();
            bone.IsRoot = false;
            bone.drag = drag;
            bone.angelDrag = angelDrag;
            bone.Record();
            m_Bones.Add(bone);
            bone.Build();
        }
        m_Built = true;
    }

    private void Record()
    {
        m_RestLocalPos = transform.localPosition;
        m_RestLocalRot = transform.localRotation;
        m_LastPos = transform.position;
        m_LastRot = transform.rotation;
    }

    protected override void LateUpdate()
    {
        if (IsRoot && m_Built) UpdateChain(Time.deltaTime);
    }

    /// <summary>One lag step of the chain below this bone for a frame of <paramref name="deltaTime"/> seconds.</summary>
    internal void UpdateChain(float deltaTime)
    {
        if (!float.IsFinite(deltaTime) || deltaTime <= 0f) return;
        float follow = Mathf.Clamp01(drag * deltaTime), turn = Mathf.Clamp01(angelDrag * deltaTime);
        if (!float.IsFinite(follow)) follow = 1f;
        if (!float.IsFinite(turn)) turn = 1f;
        foreach (SwingBone bone in m_Bones)
        {
            if (!IsAlive(bone)) continue;
            if (!bone.enabled) { bone.Record(); continue; }
            bone.Step(follow, turn);
            if (affectChild) bone.UpdateChain(deltaTime);
            else bone.Settle();
        }
    }

    private void Step(float follow, float turn)
    {
        Transform? parent = transform.parent;
        if (parent is null) return;
        Vector3 anchor = parent.position;
        Vector3 rest = parent.TransformPoint(m_RestLocalPos);
        Vector3 position = Vector3.Lerp(m_LastPos, rest, follow);
        float length = (rest - anchor).magnitude;
        Vector3 arm = position - anchor;
        position = arm.sqrMagnitude > 1e-12f ? anchor + arm.normalized * length : rest;
        Quaternion rotation = Quaternion.Slerp(m_LastRot, parent.rotation * m_RestLocalRot, turn);
        if (!IsFinite(position) || !IsFinite(rotation)) { position = rest; rotation = parent.rotation * m_RestLocalRot; }
        transform.SetPositionAndRotation(position, rotation);
        m_LastPos = position;
        m_LastRot = rotation;
    }

    // Bones carried rigidly: their last pose follows them, so they do not jump once they lag again.
    private void Settle()
    {
        foreach (SwingBone bone in m_Bones)
        {
            if (!IsAlive(bone)) continue;
            bone.m_LastPos = bone.transform.position;
            bone.m_LastRot = bone.transform.rotation;
            bone.Settle();
        }
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.x) && float.IsFinite(v.y) && float.IsFinite(v.z);

    private static bool IsFinite(Quaternion q) => float.IsFinite(q.x) && float.IsFinite(q.y) && float.IsFinite(q.z) && float.IsFinite(q.w);
}
