/*
 * Keeps an object's placement relative to its parent and works out world values from it on demand.
 * Setters store a local value and call SetDirty, which flags the whole subtree; the next read of
 * localToWorldMatrix rebuilds the matrix, pulling in the parent's first. World-space setters
 * convert their value through the parent and then use the local setters. SetParent changes the
 * hierarchy: it keeps m_Parent, the parent's child list and the scene's root list in step, then
 * settles placement and active state.
 */
namespace Zenlo.Engine;

/// <summary>Position, rotation and scale of a scene object, relative to its parent, and its place among siblings.</summary>
public partial class Transform : Component
{
    private protected Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.identity;
    private Vector3 m_LocalScale = Vector3.one;
    private Transform? m_Parent;
    private static readonly List<Transform> s_NoChildren = new(0);

    /// <summary>Children in order. Leaves share one empty list until they get a child; add only through <see cref="AddChild"/>.</summary>
    internal List<Transform> m_Children = s_NoChildren;
    private Matrix4x4 m_LocalToWorld = Matrix4x4.identity;
    /// <summary>
    /// A matrix can only be built by first building its parent's, so a clean transform has clean
    /// ancestors and a dirty one has no clean descendants. Code that relinks transforms must keep
    /// this true.
    /// </summary>
    private bool m_WorldDirty = true;

    /// <summary>Raised when placement changes (this transform or an ancestor); UI layout listens to it.</summary>
    internal int m_Version;

    public Transform? parent
    {
        get { EnsureAlive(); return m_Parent; }
        // Assigning keeps the world placement, so the local values are recalculated; call
        // SetParent with false to keep the local values instead.
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.m_Parent is not null) t = t.m_Parent;
            return t;
        }
    }

    public int childCount { get { EnsureAlive(); return m_Children.Count; } }

    public Transform GetChild(int index)
    {
        EnsureAlive();
        // The unsigned cast covers both bounds in one test: -1 turns into 4294967295, which is
        // above any count.
        if ((uint)index >= (uint)m_Children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"Child index {index} is out of range; the transform has {m_Children.Count} children.");
        return m_Children[index];
    }

    public virtual Vector3 localPosition
    {
        get { EnsureAlive(); return m_LocalPosition; }
        set { EnsureAlive(); m_LocalPosition = value; SetDirty(); }
    }

    public Quaternion localRotation
    {
        get { EnsureAlive(); return m_LocalRotation; }
        // Normalizing here stops rounding errors from building up when rotations are multiplied
        // onto each other again and again.
        set { EnsureAlive(); m_LocalRotation = value.normalized; SetDirty(); }
    }

    public Vector3 localScale
    {
        get { EnsureAlive(); return m_LocalScale; }
        set { EnsureAlive(); m_LocalScale = value; SetDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => localRotation.eulerAngles;
        set => localRotation = Quaternion.Euler(value);
    }

    /// <summary>World position.</summary>
    public Vector3 position
    {
        get => localToWorldMatrix.GetPosition();
        // Only the parent matters for the conversion. With an unrotated parent at (10,0,0) and
        // scale 2, setting world (14,0,0) stores local (2,0,0).
        set => localPosition = m_Parent is null ? value : m_Parent.worldToLocalMatrix.MultiplyPoint3x4(value);
    }

    /// <summary>World rotation.</summary>
    public Quaternion rotation
    {
        get
        {
            Quaternion q = localRotation;
            // Each ancestor is multiplied on the left, so the root's rotation is applied last.
            // Scale plays no part.
            for (Transform? p = m_Parent; p is not null; p = p.m_Parent) q = p.m_LocalRotation * q;
            return q;
        }
        // Takes the parent's turn out of the wanted one: for 120 degrees under a parent at 90
        // about the same axis, 30 is stored.
        set => localRotation = m_Parent is null ? value : Quaternion.Inverse(m_Parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Quaternion.Euler(value);
    }

    /// <summary>Approximate world scale (exact without skewed parents).</summary>
    public Vector3 lossyScale
    {
        get
        {
            Vector3 s = localScale;
            for (Transform? p = m_Parent; p is not null; p = p.m_Parent) s = Vector3.Scale(p.m_LocalScale, s);
            return s;
        }
    }

    public Vector3 forward { get => rotation * Vector3.forward; set => rotation = Quaternion.LookRotation(value); }
    /// <summary>
    /// The new rotation is built from the world axis and the value alone, so whatever roll the
    /// transform had before is lost.
    /// </summary>
    public Vector3 right { get => rotation * Vector3.right; set => rotation = Quaternion.FromToRotation(Vector3.right, value); }
    public Vector3 up { get => rotation * Vector3.up; set => rotation = Quaternion.FromToRotation(Vector3.up, value); }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            EnsureAlive();
            if (m_WorldDirty)
            {
                Matrix4x4 local = Matrix4x4.TRS(LocalPositionForMatrix(), m_LocalRotation, m_LocalScale);
                // Recurses upwards through dirty ancestors and stops at the first clean one, whose
                // cached matrix is returned as it is.
                m_LocalToWorld = m_Parent is null ? local : m_Parent.localToWorldMatrix * local;
                m_WorldDirty = false;
            }
            return m_LocalToWorld;
        }
    }

    /// <summary>
    /// Inverted again on every read; hold the result in a local when converting many points.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => localToWorldMatrix.inverse;

    /// <summary>
    /// Supplies the position used for the matrix, so a subclass can derive it from something other
    /// than the stored field.
    /// </summary>
    private protected virtual Vector3 LocalPositionForMatrix() => m_LocalPosition;

    public Vector3 TransformPoint(Vector3 p) => localToWorldMatrix.MultiplyPoint3x4(p);
    public Vector3 InverseTransformPoint(Vector3 p) => worldToLocalMatrix.MultiplyPoint3x4(p);
    /// <summary>
    /// Directions are only rotated and keep their length, vectors are also scaled, and points are
    /// scaled, rotated and moved.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => rotation * d;
    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(rotation) * d;
    public Vector3 TransformVector(Vector3 v) => localToWorldMatrix.MultiplyVector(v);
    public Vector3 InverseTransformVector(Vector3 v) => worldToLocalMatrix.MultiplyVector(v);

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        rotation = worldRotation;
        position = worldPosition;
    }

    public void SetLocalPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        localRotation = rot;
        localPosition = pos;
    }

    /// <summary>
    /// In Space.Self the offset is rotated but not scaled: (0,0,1) moves one world unit along
    /// forward even at scale 5.
    /// </summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self)
        => position += relativeTo == Space.World ? translation : TransformDirection(translation);

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        Quaternion q = Quaternion.Euler(eulers);
        // Multiplying on the right turns about the object's own axes, on the left about the
        // world's.
        if (relativeTo == Space.Self) localRotation = localRotation * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.Self) localRotation = localRotation * Quaternion.AngleAxis(angle, axis);
        else rotation = Quaternion.AngleAxis(angle, axis) * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        Quaternion q = Quaternion.AngleAxis(angle, axis);
        // Swings the offset from the point, then the object itself by the same turn. Half a turn
        // about up through the origin takes (2,0,0) to (-2,0,0).
        position = point + q * (position - point);
        rotation = q * rotation;
    }

    public void LookAt(Transform target) => LookAt(target.position, Vector3.up);
    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.up);
    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        Vector3 dir = worldPosition - position;
        // Closer than about a millionth of a unit there is no usable direction, so the rotation is
        // left alone.
        if (dir.sqrMagnitude > 1E-12f) rotation = Quaternion.LookRotation(dir, worldUp);
    }

    /// <summary>Moves under a new parent; with <paramref name="worldPositionStays"/> the world placement is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        EnsureAlive();
        if (newParent == m_Parent) return;
        if (newParent is not null)
        {
            newParent.EnsureAlive();
            // The walk starts at the new parent itself, so making a transform its own child is
            // refused too. A cycle would make every upward loop here endless.
            for (Transform? p = newParent; p is not null; p = p.m_Parent)
                if (p == this) throw new InvalidOperationException($"Cannot make '{name}' a child of its own descendant '{newParent.name}'.");
        }
        NotifyComponents(static b => b.CallBeforeTransformParentChanged());
        Vector3 worldPos = default, worldScale = default;
        Quaternion worldRot = default;
        // Must be read before m_Parent changes, because all three are computed through the old
        // parent.
        if (worldPositionStays) { worldPos = position; worldRot = rotation; worldScale = lossyScale; }

        GameObject go = Owner;
        bool wasTemplate = go.IsTemplate;
        if (m_Parent is null) SceneManager.RemoveRoot(go);
        else m_Parent.m_Children.Remove(this);

        m_Parent = newParent;
        if (newParent is null)
        {
            // A part taken out of a template stays a template; a live object stays live.
            go.m_TemplateRoot = wasTemplate;
            if (!wasTemplate) SceneManager.AddRoot(go);
        }
        else
        {
            // The flag belongs to the top object of a template; under a parent it is cleared.
            go.m_TemplateRoot = false;
            newParent.AddChild(this);
            newParent.NotifyChildrenChanged();
        }
        OnParentChanged();
        NotifyComponents(static b => b.CallTransformParentChanged());

        if (worldPositionStays)
        {
            rotation = worldRot;
            Vector3 parentScale = newParent?.lossyScale ?? Vector3.one;
            // Undoes the new parent's scale per axis: world scale 2 under a parent of 4 becomes
            // 0.5. Where the parent's scale is 0, the world scale is stored as it is.
            localScale = new Vector3(Div(worldScale.x, parentScale.x), Div(worldScale.y, parentScale.y), Div(worldScale.z, parentScale.z));
            position = worldPos;
        }
        // Needed when the local values were kept: no setter ran, yet the new parent changes the
        // world matrix.
        SetDirty();

        // A root counts as having an active parent unless it is a template. This comes last so
        // that callbacks it sets off see the final parent and placement.
        bool parentActive = newParent is null ? !go.IsTemplate : newParent.Owner.m_ActiveInHierarchy;
        Lifecycle.UpdateHierarchyActive(go, parentActive);
    }

    /// <summary>
    /// Puts a clone just made by Instantiate under its just-made parent. Neither is in a scene, awake or listened to,
    /// so none of <see cref="SetParent(Transform?, bool)"/>'s notices and checks apply.
    /// </summary>
    internal void AttachToFreshClone(Transform parent)
    {
        // There is no SetDirty call because m_WorldDirty starts out true; this relies on nobody
        // having read the clone's world matrix yet.
        m_Parent = parent;
        parent.AddChild(this);
        Owner.m_TemplateRoot = false;
    }

    private void AddChild(Transform child)
    {
        // Adding to the shared empty list would give the child to every leaf at once, so the first
        // child brings a list of its own. The caller sets the child's m_Parent.
        if (ReferenceEquals(m_Children, s_NoChildren)) m_Children = new List<Transform>(4);
        m_Children.Add(child);
    }

    /// <summary>Makes room for <paramref name="count"/> children at once (a clone knows how many it gets).</summary>
    internal void ReserveChildren(int count)
    {
        if (ReferenceEquals(m_Children, s_NoChildren)) m_Children = new List<Transform>(count);
        else m_Children.EnsureCapacity(count);
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;

    /// <summary>Hook for transforms whose placement depends on the parent (rectangle transforms).</summary>
    private protected virtual void OnParentChanged() { }

    public int GetSiblingIndex()
    {
        EnsureAlive();
        return m_Parent is null ? SceneManager.RootIndex(Owner) : m_Parent.m_Children.IndexOf(this);
    }

    public void SetSiblingIndex(int index)
    {
        EnsureAlive();
        if (m_Parent is null) { SceneManager.SetRootIndex(Owner, index); return; }
        List<Transform> list = m_Parent.m_Children;
        list.Remove(this);
        // The index is the final place, clamped after the removal: moving A to 2 in A,B,C,D gives
        // B,C,A,D, and int.MaxValue lands at the end.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        m_Parent.OnChildrenReordered();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Hook for layout and drawing order that depend on sibling order.</summary>
    private protected virtual void OnChildrenReordered()
    {
        // Order does not move anything, so only the version rises and the matrices stay valid.
        m_Version++;
        NotifyChildrenChanged();
    }

    internal void NotifyChildrenChanged() => NotifyComponents(static b => b.CallTransformChildrenChanged());

    /// <summary>Tells the enabled behaviours of this object about a placement change.</summary>
    internal void NotifyComponents(Action<Behaviour> hook)
    {
        List<Component> comps = Owner.m_Components;
        // Indexed with a live count because a hook may add components, which would make a foreach
        // throw.
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && b.m_EnabledInWorld) Lifecycle.Invoke(b, hook);
    }

    /// <summary>Finds a descendant by name, or by a slash path such as "Panel/Button/Label".</summary>
    public Transform? Find(string path)
    {
        EnsureAlive();
        Transform? current = this;
        foreach (string part in path.Split('/'))
        {
            // Empty parts are skipped, so "/Panel//Button" equals "Panel/Button" and an empty path
            // returns this transform.
            if (part.Length == 0) continue;
            // Takes the first match on each level and never backtracks: if two children are named
            // Panel and only the second holds Button, "Panel/Button" gives null.
            current = current.FindDirectChild(part);
            if (current is null) return null;
        }
        return current;
    }

    private Transform? FindDirectChild(string name)
    {
        foreach (Transform c in m_Children)
            if (c.Owner.name == name) return c;
        return null;
    }

    /// <summary>Depth-first search of all descendants by name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (Transform c in m_Children)
        {
            if (c.Owner.name == name) return c;
            // A child's whole subtree is searched before its next sibling, so a deep match under
            // the first child beats a direct second child.
            Transform? found = c.FindDeep(name);
            if (found is not null) return found;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (Transform? t = this; t is not null; t = t.m_Parent)
            if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        // Loops over a copy, since each SetParent call removes an entry from m_Children.
        foreach (Transform c in m_Children.ToArray()) c.SetParent(null, true);
    }

    /// <summary>
    /// Hands out the live list: adding, removing or reordering children while enumerating it
    /// throws.
    /// </summary>
    public IEnumerable<Transform> Children() => m_Children;

    /// <summary>Marks this transform and its descendants as needing new world matrices.</summary>
    internal void SetDirty()
    {
        m_Version++;
        // Only a dirty leaf can stop here. With children the walk goes on even when already dirty,
        // because their versions must rise as well.
        if (m_WorldDirty && m_Children.Count == 0) return;
        m_WorldDirty = true;
        foreach (Transform c in m_Children) c.SetDirty();
    }

    internal void DetachForDestroy()
    {
        if (m_Parent is not null)
        {
            Transform old = m_Parent;
            old.m_Children.Remove(this);
            // Cleared before the notice, so handlers on the old parent already see the link gone
            // from both sides.
            m_Parent = null;
            if (!old.IsDestroyed) old.NotifyChildrenChanged();
        }
    }

    /// <summary>
    /// Writes the fields directly, past the virtual localPosition and the normalizing setter, so
    /// the rotation must already be normalized. The subtree is dirtied once instead of three times.
    /// </summary>
    internal void SetLocalsRaw(Vector3 pos, Quaternion rot, Vector3 scale)
    {
        m_LocalPosition = pos;
        m_LocalRotation = rot;
        m_LocalScale = scale;
        SetDirty();
    }

    internal override void CopyAuthoredStateTo(Component target, CloneContext context)
    {
        var t = (Transform)target;
        // Copies placement only; parent and child links are made separately through
        // AttachToFreshClone.
        t.SetLocalsRaw(m_LocalPosition, m_LocalRotation, m_LocalScale);
    }
}
