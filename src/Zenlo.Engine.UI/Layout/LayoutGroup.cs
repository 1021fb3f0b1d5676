/*
 * Supplies the shared half of a layout pass: LayoutRebuilder calls the two calculate methods and
 * the two set methods, finishing the horizontal axis before the vertical one.
 * CalculateLayoutInputHorizontal refreshes the child list that the later steps read, so it has to
 * run first. Derived classes compute their totals and store them through SetLayoutInputForAxis,
 * and the size properties report those totals to whoever lays out this group. The placement
 * helpers turn a distance from the top-left corner into anchors and an anchored position. Changes
 * to settings or children ask for a new pass through SetDirty, which drops requests made while
 * layout is being rebuilt.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// Base of the layout groups: collects the active children that take part in layout, reports the group's own
/// sizes and places the children inside the padding according to <see cref="childAlignment"/>.
/// </summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement, ILayoutGroup
{
    [SerializeField] protected RectOffset m_Padding = new();
    [SerializeField] protected TextAnchor m_ChildAlignment = TextAnchor.UpperLeft;

    private readonly List<RectTransform> m_RectChildren = new();
    private Vector2 m_TotalMinSize = Vector2.zero, m_TotalPreferredSize = Vector2.zero, m_TotalFlexibleSize = Vector2.zero;
    /// <summary>
    /// Scratch list reused by every group on a thread; it is created on first use because an
    /// initializer on a thread-static field runs on one thread only.
    /// </summary>
    [ThreadStatic] private static List<ILayoutIgnorer>? s_Ignorers;

    /// <summary>
    /// There is no equality check, so assigning the same object again still queues a rebuild.
    /// Editing the object in place does not pass through here and queues nothing.
    /// </summary>
    public RectOffset padding { get => m_Padding; set { m_Padding = value ?? new RectOffset(); SetDirty(); } }
    public TextAnchor childAlignment { get => m_ChildAlignment; set { if (m_ChildAlignment == value) return; m_ChildAlignment = value; SetDirty(); } }

    protected RectTransform rectTransform => this.Rect();

    /// <summary>The children that take part in this layout, in sibling order.</summary>
    protected List<RectTransform> rectChildren => m_RectChildren;

    /// <summary>
    /// An override that measures children must call this first, or it works on the list from the
    /// previous pass.
    /// </summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        m_RectChildren.Clear();
        List<ILayoutIgnorer> ignorers = s_Ignorers ??= new List<ILayoutIgnorer>();
        foreach (Transform child in SceneGraph.Children(transform))
        {
            if (child is not RectTransform rt || !rt.gameObject.activeInHierarchy) continue;
            rt.gameObject.GetComponents(ignorers);
            bool ignored = false;
            // One active ignorer is enough to leave the child out. A disabled one has no say,
            // while an ignorer that is not a Behaviour cannot be disabled and so counts whenever
            // its flag is set.
            foreach (ILayoutIgnorer ig in ignorers)
                if (ig.ignoreLayout && (ig is not Behaviour b || b.isActiveAndEnabled)) { ignored = true; break; }
            ignorers.Clear();
            if (!ignored) m_RectChildren.Add(rt);
        }
    }

    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    public virtual float minWidth => GetTotalMinSize(0);
    public virtual float preferredWidth => GetTotalPreferredSize(0);
    public virtual float flexibleWidth => GetTotalFlexibleSize(0);
    public virtual float minHeight => GetTotalMinSize(1);
    public virtual float preferredHeight => GetTotalPreferredSize(1);
    public virtual float flexibleHeight => GetTotalFlexibleSize(1);
    public virtual int layoutPriority => 0;

    protected float GetTotalMinSize(int axis) => m_TotalMinSize[axis];
    protected float GetTotalPreferredSize(int axis) => m_TotalPreferredSize[axis];
    protected float GetTotalFlexibleSize(int axis) => m_TotalFlexibleSize[axis];

    /// <summary>
    /// Axis 0 is width and 1 is height, as in all the per-axis helpers here.
    /// </summary>
    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        m_TotalMinSize[axis] = totalMin;
        m_TotalPreferredSize[axis] = totalPreferred;
        m_TotalFlexibleSize[axis] = totalFlexible;
    }

    /// <summary>0 (left or top), 0.5 or 1 (right or bottom) from the child alignment for one axis.</summary>
    protected float GetAlignmentOnAxis(int axis)
        => axis == 0 ? (int)m_ChildAlignment % 3 * 0.5f : (int)m_ChildAlignment / 3 * 0.5f;

    /// <summary>Where content of the given size starts on an axis, from the leading padding and the alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? m_Padding.horizontal : m_Padding.vertical);
        float available = rectTransform.rect.size[axis];
        float surplus = available - required;
        // With a width of 200, padding of 10 on both sides and content of 100, the surplus is 80,
        // so centred content starts at 10 + 80 * 0.5 = 50. Content that is too large gives a
        // negative surplus: it then overflows on both sides when centred and past the leading edge
        // when aligned right or bottom.
        return (axis == 0 ? m_Padding.left : m_Padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child on one axis from the parent's top-left corner, with a size.</summary>
    protected void SetChildAlongAxis(RectTransform rect, int axis, float pos, float size) => SetChildAlongAxisWithScale(rect, axis, pos, size, 1f);

    /// <summary>Places a child on one axis, keeping its own size.</summary>
    protected void SetChildAlongAxis(RectTransform rect, int axis, float pos) => SetChildAlongAxisWithScale(rect, axis, pos, 1f);

    protected void SetChildAlongAxisWithScale(RectTransform rect, int axis, float pos, float size, float scaleFactor)
    {
        if (rect is null) return;
        // Anchoring comes first because sizeDelta equals the real size only while both anchors are
        // at the same point.
        AnchorTopLeft(rect);
        Vector2 delta = rect.sizeDelta;
        if (delta[axis] != size) { delta[axis] = size; rect.sizeDelta = delta; }
        Place(rect, axis, pos, size, scaleFactor);
    }

    protected void SetChildAlongAxisWithScale(RectTransform rect, int axis, float pos, float scaleFactor)
    {
        if (rect is null) return;
        AnchorTopLeft(rect);
        Place(rect, axis, pos, rect.sizeDelta[axis], scaleFactor);
    }

    /// <summary>
    /// Vector2.up is (0, 1), the parent's top-left corner. Place relies on both anchors being
    /// there.
    /// </summary>
    private static void AnchorTopLeft(RectTransform rect)
    {
        if (!rect.anchorMin.Equals(Vector2.up)) rect.anchorMin = Vector2.up;
        if (!rect.anchorMax.Equals(Vector2.up)) rect.anchorMax = Vector2.up;
    }

    private static void Place(RectTransform rect, int axis, float pos, float size, float scaleFactor)
    {
        Vector2 p = rect.anchoredPosition;
        // The anchored position locates the pivot, so the part of the size before it is added.
        // With pos 10, size 100, pivot 0.5 and scale 1, x becomes 60 and y becomes -60, as y
        // points up while pos counts downwards.
        float v = axis == 0 ? pos + size * rect.pivot[axis] * scaleFactor : -pos - size * (1f - rect.pivot[axis]) * scaleFactor;
        if (p[axis] == v) return;
        p[axis] = v;
        rect.anchoredPosition = p;
    }

    /// <summary>
    /// A group is a root when its direct parent has no enabled layout group; groups further up are
    /// not looked at.
    /// </summary>
    protected bool isRootLayoutGroup => transform.parent is not RectTransform parent || !HasLayoutGroup(parent);

    private static bool HasLayoutGroup(Transform t)
    {
        foreach (Component c in SceneGraph.Components(t.gameObject))
            if (c is ILayoutGroup && c is Behaviour { isActiveAndEnabled: true }) return true;
        return false;
    }

    protected override void OnEnable() => SetDirty();

    protected override void OnDisable()
    {
        // Calls the rebuilder directly, skipping the IsActive check in SetDirty, so that the
        // layout around a group being switched off is still queued.
        if (transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    protected override void OnRectTransformDimensionsChange()
    {
        // A nested group gets its size from its parent's pass, which goes on to lay it out, so
        // only a root reacts. Resizes caused by a running pass are ignored, or layout would keep
        // queuing itself.
        if (isRootLayoutGroup && !CanvasUpdateRegistry.IsRebuildingLayout()) SetDirty();
    }

    protected override void OnTransformChildrenChanged() => SetDirty();

    /// <summary>Queues this group's layout for the next rebuild.</summary>
    protected void SetDirty()
    {
        if (!IsActive() || transform is not RectTransform rt) return;
        if (!CanvasUpdateRegistry.IsRebuildingLayout()) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    /// <summary>Sets a field and queues a rebuild when it changed.</summary>
    protected void SetProperty<T>(ref T field, T value)
    {
        // For a reference type without its own equality this compares references, so an object
        // edited in place counts as unchanged.
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }
}
