namespace Zenlo.Engine;

/// <summary>
/// A transform for UI: a rectangle placed by anchors (fractions of the parent rectangle), a pivot,
/// an anchored position of the pivot relative to the anchor reference point, and a size delta.
/// </summary>
public sealed class RectTransform : Transform
{
    /// <summary>The rectangle edges, for <see cref="SetInsetAndSizeFromParentEdge"/>.</summary>
    public enum Edge { Left = 0, Right = 1, Top = 2, Bottom = 3 }

    /// <summary>The rectangle axes, for <see cref="SetSizeWithCurrentAnchors"/>.</summary>
    public enum Axis { Horizontal = 0, Vertical = 1 }

    private Vector2 m_AnchorMin = new(0.5f, 0.5f);
    private Vector2 m_AnchorMax = new(0.5f, 0.5f);
    private Vector2 m_AnchoredPosition;
    private Vector2 m_SizeDelta = new(100f, 100f);
    private Vector2 m_Pivot = new(0.5f, 0.5f);

    public Vector2 anchorMin { get { EnsureAlive(); return m_AnchorMin; } set { m_AnchorMin = value; Changed(); } }
    public Vector2 anchorMax { get { EnsureAlive(); return m_AnchorMax; } set { m_AnchorMax = value; Changed(); } }
    public Vector2 anchoredPosition { get { EnsureAlive(); return m_AnchoredPosition; } set { m_AnchoredPosition = value; Changed(); } }
    public Vector2 sizeDelta { get { EnsureAlive(); return m_SizeDelta; } set { m_SizeDelta = value; Changed(); } }
    public Vector2 pivot { get { EnsureAlive(); return m_Pivot; } set { m_Pivot = value; Changed(); } }

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredPosition.x, anchoredPosition.y, m_LocalPosition.z);
        set { m_AnchoredPosition = new Vector2(value.x, value.y); m_LocalPosition.z = value.z; Changed(); }
    }

    /// <summary>The rectangle in local space: its minimum corner is at minus pivot times size.</summary>
    public Rect rect
    {
        get
        {
            Vector2 size = Size();
            return new Rect(-m_Pivot.x * size.x, -m_Pivot.y * size.y, size.x, size.y);
        }
    }

    public Vector2 offsetMin
    {
        get => anchoredPosition - Vector2.Scale(sizeDelta, pivot);
        set
        {
            Vector2 offset = value - offsetMin;
            m_SizeDelta -= offset;
            m_AnchoredPosition += Vector2.Scale(offset, Vector2.one - m_Pivot);
            Changed();
        }
    }

    public Vector2 offsetMax
    {
        get => anchoredPosition + Vector2.Scale(sizeDelta, Vector2.one - pivot);
        set
        {
            Vector2 offset = value - offsetMax;
            m_SizeDelta += offset;
            m_AnchoredPosition += Vector2.Scale(offset, m_Pivot);
            Changed();
        }
    }

    /// <summary>Local position; x and y follow from the anchors and the anchored position.</summary>
    public override Vector3 localPosition
    {
        get { EnsureAlive(); return LocalPositionForMatrix(); }
        set
        {
            EnsureAlive();
            Vector2 reference = AnchorReference();
            m_AnchoredPosition = new Vector2(value.x - reference.x, value.y - reference.y);
            m_LocalPosition.z = value.z;
            Changed();
        }
    }

    private protected override Vector3 LocalPositionForMatrix()
    {
        Vector2 reference = AnchorReference();
        return new Vector3(reference.x + m_AnchoredPosition.x, reference.y + m_AnchoredPosition.y, m_LocalPosition.z);
    }

    private Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    private Vector2 Size()
    {
        Vector2 parentSize = ParentRect().size;
        return Vector2.Scale(parentSize, m_AnchorMax - m_AnchorMin) + m_SizeDelta;
    }

    /// <summary>Where, in the parent's local space, the anchored position is measured from.</summary>
    private Vector2 AnchorReference()
    {
        Rect p = ParentRect();
        Vector2 anchor = m_AnchorMin + Vector2.Scale(m_AnchorMax - m_AnchorMin, m_Pivot);
        return p.position + Vector2.Scale(p.size, anchor);
    }

    /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners is null || corners.Length < 4) throw new ArgumentException("Pass an array of four corners.", nameof(corners));
        Rect r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        Matrix4x4 m = localToWorldMatrix;
        for (int i = 0; i < 4; i++) corners[i] = m.MultiplyPoint3x4(corners[i]);
    }

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        int i = (int)axis;
        Vector2 parentSize = ParentRect().size;
        Vector2 delta = m_SizeDelta;
        delta[i] = size - parentSize[i] * (m_AnchorMax[i] - m_AnchorMin[i]);
        sizeDelta = delta;
    }

    /// <summary>Anchors to one parent edge, sets the distance from it and the size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        int axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        bool end = edge is Edge.Top or Edge.Right;
        float anchorValue = end ? 1f : 0f;
        Vector2 aMin = m_AnchorMin, aMax = m_AnchorMax, delta = m_SizeDelta, pos = m_AnchoredPosition;
        aMin[axis] = anchorValue;
        aMax[axis] = anchorValue;
        delta[axis] = size;
        pos[axis] = end ? -inset - size * (1f - m_Pivot[axis]) : inset + size * m_Pivot[axis];
        m_AnchorMin = aMin; m_AnchorMax = aMax; m_SizeDelta = delta; m_AnchoredPosition = pos;
        Changed();
    }

    private protected override void OnParentChanged() => DimensionsChanged();

    private void Changed()
    {
        EnsureAlive();
        SetDirty();
        DimensionsChanged();
    }

    /// <summary>Tells this object and the rectangle children (whose size may follow ours) about the change.</summary>
    private void DimensionsChanged()
    {
        NotifyComponents(static b => b.CallRectTransformDimensionsChange());
        foreach (Transform c in m_Children)
            if (c is RectTransform rt && (rt.m_AnchorMin != rt.m_AnchorMax)) rt.DimensionsChanged();
    }

    internal override void CopyAuthoredStateTo(Component target, CloneContext context)
    {
        base.CopyAuthoredStateTo(target, context);
        if (target is RectTransform t)
        {
            t.m_AnchorMin = m_AnchorMin; t.m_AnchorMax = m_AnchorMax; t.m_AnchoredPosition = m_AnchoredPosition;
            t.m_SizeDelta = m_SizeDelta; t.m_Pivot = m_Pivot;
            t.m_LocalPosition = m_LocalPosition;
        }
    }
}
