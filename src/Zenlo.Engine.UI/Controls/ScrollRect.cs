/*
 * Moves a content rectangle within a view and keeps scrollbars and a change event in step with it.
 * Input handlers turn wheel and pointer input into a new anchored position, while LateUpdate adds
 * the spring, inertia and clamping, then reports changes. Both paths rely on boxes that
 * UpdateBounds measures in the view's space, so the boxes must be refreshed after each move and
 * before CalculateOffset reads them. Scrollbars feed back through listeners that are attached only
 * while the component is enabled, and they are updated without notification so that the two sides
 * do not call each other in a loop.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// Scrolls a content rectangle inside a viewport by dragging and the scroll wheel: elastic, clamped or
/// unrestricted at the ends, with inertia that decays by <see cref="decelerationRate"/> per second. Positions
/// run in content units; <see cref="normalizedPosition"/> is 0 to 1 per axis (1 is the top).
/// </summary>
public class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IEndDragHandler, IDragHandler,
    IScrollHandler, ICanvasElement, ILayoutElement, ILayoutGroup
{
    public enum MovementType { Unrestricted = 0, Elastic = 1, Clamped = 2 }
    public enum ScrollbarVisibility { Permanent = 0, AutoHide = 1, AutoHideAndExpandViewport = 2 }

    /// <summary>
    /// Scratch space shared by the instances. Measure fills and reads it within one call, so
    /// nothing may be kept here between calls.
    /// </summary>
    private static readonly Vector3[] s_Corners = new Vector3[4];

    [SerializeField] private RectTransform? m_Content;
    [SerializeField] private bool m_Horizontal = true;
    [SerializeField] private bool m_Vertical = true;
    [SerializeField] private MovementType m_MovementType = MovementType.Elastic;
    [SerializeField] private float m_Elasticity = 0.1f;
    [SerializeField] private bool m_Inertia = true;
    [SerializeField] private float m_DecelerationRate = 0.135f;
    [SerializeField] private float m_ScrollSensitivity = 1f;
    [SerializeField] private RectTransform? m_Viewport;
    [SerializeField] private Scrollbar? m_HorizontalScrollbar;
    [SerializeField] private Scrollbar? m_VerticalScrollbar;
    [SerializeField] private ScrollbarVisibility m_HorizontalScrollbarVisibility;
    [SerializeField] private ScrollbarVisibility m_VerticalScrollbarVisibility;
    [SerializeField] private UIEvent<Vector2> m_OnValueChanged = new();

    /// <summary>
    /// Pointer position in the view's space when the drag began; OnDrag measures the whole drag
    /// from it.
    /// </summary>
    private Vector2 m_PointerStartLocalCursor;
    protected Vector2 m_ContentStartPosition;
    /// <summary>
    /// Content box in the view's space, as of the last UpdateBounds. Measure widens it to at least
    /// the view's size on x and y when there is content.
    /// </summary>
    protected Bounds m_ContentBounds;
    protected Bounds m_ViewBounds;
    private Vector2 m_Velocity;
    private bool m_Dragging;
    /// <summary>
    /// Set by a wheel event and cleared at the end of LateUpdate; while set, the elastic return is
    /// three times slower.
    /// </summary>
    private bool m_Scrolling;
    /// <summary>
    /// Position and boxes as last reported. LateUpdate compares against them to detect a change,
    /// and the position also serves to derive the drag velocity.
    /// </summary>
    private Vector2 m_PrevPosition;
    private Bounds m_PrevContentBounds;
    private Bounds m_PrevViewBounds;
    /// <summary>
    /// False from disabling until the next layout pass; EnsureLayoutHasRebuilt uses it to decide
    /// whether sizes can be read yet.
    /// </summary>
    private bool m_HasRebuiltLayout;
    /// <summary>
    /// Cached listeners, null until the first OnEnable. SwapScrollbar takes null to mean that
    /// nothing has been subscribed yet.
    /// </summary>
    private Action<float>? m_SetHorizontal, m_SetVertical;

    public RectTransform? content { get => m_Content; set => m_Content = value; }
    public bool horizontal { get => m_Horizontal; set => m_Horizontal = value; }
    public bool vertical { get => m_Vertical; set => m_Vertical = value; }
    public MovementType movementType { get => m_MovementType; set => m_MovementType = value; }
    /// <summary>Seconds the content takes to spring back after an overscroll (elastic movement).</summary>
    public float elasticity { get => m_Elasticity; set => m_Elasticity = value; }
    public bool inertia { get => m_Inertia; set => m_Inertia = value; }
    /// <summary>Fraction of the velocity kept after one second of inertia.</summary>
    public float decelerationRate { get => m_DecelerationRate; set => m_DecelerationRate = value; }
    /// <summary>Content units per scroll-wheel step.</summary>
    public float scrollSensitivity { get => m_ScrollSensitivity; set => m_ScrollSensitivity = value; }
    public RectTransform? viewport { get => m_Viewport; set { m_Viewport = value; SetDirty(); } }
    public Scrollbar? horizontalScrollbar { get => m_HorizontalScrollbar; set => SwapScrollbar(ref m_HorizontalScrollbar, value, m_SetHorizontal); }
    public Scrollbar? verticalScrollbar { get => m_VerticalScrollbar; set => SwapScrollbar(ref m_VerticalScrollbar, value, m_SetVertical); }
    public ScrollbarVisibility horizontalScrollbarVisibility { get => m_HorizontalScrollbarVisibility; set => m_HorizontalScrollbarVisibility = value; }
    public ScrollbarVisibility verticalScrollbarVisibility { get => m_VerticalScrollbarVisibility; set => m_VerticalScrollbarVisibility = value; }
    /// <summary>
    /// Null is replaced by an empty event, so LateUpdate can invoke it without a check.
    /// </summary>
    public UIEvent<Vector2> onValueChanged { get => m_OnValueChanged; set => m_OnValueChanged = value ?? new UIEvent<Vector2>(); }

    /// <summary>Content units per second.</summary>
    public Vector2 velocity { get => m_Velocity; set => m_Velocity = value; }

    /// <summary>
    /// Falls back to the component's own rectangle when the viewport is unset or destroyed.
    /// </summary>
    protected RectTransform viewRect => m_Viewport is { IsDestroyed: false } v ? v : this.Rect();

    /// <summary>
    /// Moves the listener from the old bar to the new one. While disabled the new bar is only
    /// stored, because OnEnable subscribes it; adding it here as well would make each change arrive
    /// twice.
    /// </summary>
    private void SwapScrollbar(ref Scrollbar? field, Scrollbar? value, Action<float>? listener)
    {
        if (field is not null && listener is not null) field.onValueChanged.RemoveListener(listener);
        field = value;
        if (field is not null && listener is not null && isActiveAndEnabled) field.onValueChanged.AddListener(listener);
        SetDirty();
    }

    /// <summary>
    /// Also requires live content, which is why handlers that pass this check use m_Content without
    /// a null test.
    /// </summary>
    public override bool IsActive() => base.IsActive() && m_Content is { IsDestroyed: false };

    /// <summary>
    /// Takes the finished layout as the new baseline: the snapshot is stored after measuring, so
    /// LateUpdate does not report the layout's own changes as scrolling.
    /// </summary>
    public virtual void Rebuild(CanvasUpdate executing)
    {
        if (executing != CanvasUpdate.PostLayout) return;
        UpdateBounds();
        UpdateScrollbars(Vector2.zero);
        UpdatePrevData();
        m_HasRebuiltLayout = true;
    }

    public virtual void LayoutComplete() { }
    public virtual void GraphicUpdateComplete() { }

    protected override void OnEnable()
    {
        m_SetHorizontal ??= SetHorizontalNormalizedPosition;
        m_SetVertical ??= SetVerticalNormalizedPosition;
        m_HorizontalScrollbar?.onValueChanged.AddListener(m_SetHorizontal);
        m_VerticalScrollbar?.onValueChanged.AddListener(m_SetVertical);
        CanvasUpdateRegistry.RegisterCanvasElementForLayoutRebuild(this);
        SetDirty();
    }

    protected override void OnDisable()
    {
        CanvasUpdateRegistry.UnRegisterCanvasElementForRebuild(this);
        if (m_SetHorizontal is not null) m_HorizontalScrollbar?.onValueChanged.RemoveListener(m_SetHorizontal);
        if (m_SetVertical is not null) m_VerticalScrollbar?.onValueChanged.RemoveListener(m_SetVertical);
        m_Dragging = false;
        m_Scrolling = false;
        m_HasRebuiltLayout = false;
        m_Velocity = Vector2.zero;
        // Calls the rebuilder directly because SetDirty does nothing when IsActive is false, for
        // example without content.
        if (transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    /// <summary>
    /// Forces one canvas update if sizes are needed before the first layout since enabling. The
    /// second test avoids starting an update from inside a running layout pass.
    /// </summary>
    private void EnsureLayoutHasRebuilt()
    {
        if (!m_HasRebuiltLayout && !CanvasUpdateRegistry.IsRebuildingLayout()) Canvas.ForceUpdateCanvases();
    }

    public virtual void StopMovement() => m_Velocity = Vector2.zero;

    /// <summary>
    /// Applies a wheel step at once, without velocity. Only the clamped mode corrects the target
    /// here; an elastic overshoot is left for LateUpdate to pull back.
    /// </summary>
    public virtual void OnScroll(PointerEventData data)
    {
        if (!IsActive()) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        Vector2 delta = data.scrollDelta;
        // Wheel up is positive; content moves down to show what is above.
        delta.y *= -1f;
        // With one scrolling axis, the larger of the two deltas drives it. For example, a wheel
        // delta of (3, 1) becomes (3, -1) after the flip and then (0, 3), so a sideways wheel
        // still scrolls a vertical list.
        if (m_Vertical && !m_Horizontal)
        {
            if (MathF.Abs(delta.x) > MathF.Abs(delta.y)) delta.y = delta.x;
            delta.x = 0f;
        }
        if (m_Horizontal && !m_Vertical)
        {
            if (MathF.Abs(delta.y) > MathF.Abs(delta.x)) delta.x = delta.y;
            delta.y = 0f;
        }
        if (data.IsScrolling()) m_Scrolling = true;
        Vector2 position = m_Content!.anchoredPosition + delta * m_ScrollSensitivity;
        // The offset cancels whatever would pass the edge. If the content's top is flush with the
        // view and the step is -20, CalculateOffset returns +20 and the content stays put.
        if (m_MovementType == MovementType.Clamped) position += CalculateOffset(position - m_Content.anchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    /// <summary>
    /// A left press stops the glide even if no drag follows.
    /// </summary>
    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        m_Velocity = Vector2.zero;
    }

    /// <summary>
    /// Records the pointer and content positions that OnDrag works from. The boxes are measured
    /// first so that they match the recorded start.
    /// </summary>
    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive()) return;
        UpdateBounds();
        RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, eventData.pressEventCamera, out m_PointerStartLocalCursor);
        m_ContentStartPosition = m_Content!.anchoredPosition;
        m_Dragging = true;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // The velocity gathered during the drag is kept, and LateUpdate carries on from it as
        // inertia.
        m_Dragging = false;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        // The flag is needed because OnBeginDrag may have declined the drag, or OnDisable may have
        // ended it, while drag events still arrive.
        if (!m_Dragging || eventData.button != PointerEventData.InputButton.Left || !IsActive()) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, eventData.pressEventCamera, out Vector2 cursor)) return;
        UpdateBounds();
        // Computed from the drag's start rather than from the last event, so rounding and
        // resistance do not build up. The offset below is then taken relative to the current
        // position, because that is where the measured content box lies.
        Vector2 position = m_ContentStartPosition + (cursor - m_PointerStartLocalCursor);
        Vector2 offset = CalculateOffset(position - m_Content!.anchoredPosition);
        position += offset;
        // The position now sits exactly at the edge; subtracting the rubber delta lets it pass by
        // a reduced amount. Dragging 100 units too far in a view of 400 gives (1 - 1 / 1.1375) *
        // 400, so about 48 units show.
        if (m_MovementType == MovementType.Elastic)
        {
            if (offset.x != 0f) position.x -= ScrollBounds.RubberDelta(offset.x, m_ViewBounds.size.x);
            if (offset.y != 0f) position.y -= ScrollBounds.RubberDelta(offset.y, m_ViewBounds.size.y);
        }
        SetContentAnchoredPosition(position);
    }

    /// <summary>Moves the content on the axes that scroll.</summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        // Axes that do not scroll keep their current coordinate. An unchanged position returns
        // early, and a real move measures the boxes again for the code that follows.
        Vector2 current = m_Content!.anchoredPosition;
        if (!m_Horizontal) position.x = current.x;
        if (!m_Vertical) position.y = current.y;
        if (position == current) return;
        m_Content.anchoredPosition = position;
        UpdateBounds();
    }

    /// <summary>
    /// Runs the motion that is not driven directly by input, then publishes the result. A zero time
    /// step skips the motion but still reports a changed position or box.
    /// </summary>
    protected override void LateUpdate()
    {
        if (m_Content is not { IsDestroyed: false } content) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        // Unscaled time keeps scrolling alive when the game's time scale is zero.
        float dt = Time.unscaledDeltaTime;
        // Overshoot at the current position, measured before this frame's movement.
        Vector2 offset = CalculateOffset(Vector2.zero);
        if (dt > 0f)
        {
            if (!m_Dragging && (offset != Vector2.zero || m_Velocity != Vector2.zero))
            {
                Vector2 position = content.anchoredPosition;
                for (int axis = 0; axis < 2; axis++)
                {
                    // An axis past its edge springs back instead of gliding. SmoothDamp aims at
                    // the current position plus the offset and updates the speed, and a speed
                    // below one unit per second is cut to zero so the motion ends.
                    if (m_MovementType == MovementType.Elastic && offset[axis] != 0f)
                    {
                        float speed = m_Velocity[axis];
                        float smoothTime = m_Scrolling ? m_Elasticity * 3f : m_Elasticity;
                        position[axis] = Mathf.SmoothDamp(content.anchoredPosition[axis], content.anchoredPosition[axis] + offset[axis], ref speed, smoothTime, float.PositiveInfinity, dt);
                        if (MathF.Abs(speed) < 1f) speed = 0f;
                        m_Velocity[axis] = speed;
                    }
                    else if (m_Inertia)
                    {
                        // Raising the rate to the elapsed time makes the decay independent of
                        // frame rate: at 0.135, a speed of 1000 falls to about 367 after half a
                        // second, in one step or in several.
                        float v = m_Velocity[axis] * MathF.Pow(m_DecelerationRate, dt);
                        if (MathF.Abs(v) < 1f) v = 0f;
                        m_Velocity[axis] = v;
                        position[axis] += v * dt;
                    }
                    else m_Velocity[axis] = 0f;
                }
                // Inertia may have carried the target past the edge, so it is corrected before
                // being applied. The new offset also replaces the one passed to the scrollbars.
                if (m_MovementType == MovementType.Clamped)
                {
                    offset = CalculateOffset(position - content.anchoredPosition);
                    position += offset;
                }
                SetContentAnchoredPosition(position);
            }
            // Derives a release speed from the movement since the last snapshot, so this must run
            // before UpdatePrevData. The blend grows with the time step, for example 20% at 0.02
            // seconds, which smooths uneven pointer input.
            if (m_Dragging && m_Inertia)
            {
                Vector2 newVelocity = (content.anchoredPosition - m_PrevPosition) / dt;
                m_Velocity = Vector2.Lerp(m_Velocity, newVelocity, dt * 10f);
            }
        }
        // Layout changes to either box count as well as movement, since they alter the normalised
        // position and the handle size.
        if (m_ViewBounds != m_PrevViewBounds || m_ContentBounds != m_PrevContentBounds || content.anchoredPosition != m_PrevPosition)
        {
            UpdateScrollbars(offset);
            m_OnValueChanged.Invoke(normalizedPosition);
            UpdatePrevData();
        }
        m_Scrolling = false;
    }

    private void UpdatePrevData()
    {
        m_PrevPosition = m_Content is { IsDestroyed: false } c ? c.anchoredPosition : Vector2.zero;
        m_PrevViewBounds = m_ViewBounds;
        m_PrevContentBounds = m_ContentBounds;
    }

    /// <summary>
    /// Handle size is the visible share of the content, reduced by any overscroll: a view of 400
    /// over 1000 units gives 0.4, and 0.35 when overscrolled by 50. Empty content gives a full
    /// handle.
    /// </summary>
    private void UpdateScrollbars(Vector2 offset)
    {
        if (m_HorizontalScrollbar is { IsDestroyed: false } h)
        {
            h.size = m_ContentBounds.size.x > 0f ? Mathf.Clamp01((m_ViewBounds.size.x - MathF.Abs(offset.x)) / m_ContentBounds.size.x) : 1f;
            // Setting without notification keeps the bar from calling back into
            // SetNormalizedPosition and stopping the inertia.
            h.SetValueWithoutNotify(horizontalNormalizedPosition);
        }
        if (m_VerticalScrollbar is { IsDestroyed: false } v)
        {
            v.size = m_ContentBounds.size.y > 0f ? Mathf.Clamp01((m_ViewBounds.size.y - MathF.Abs(offset.y)) / m_ContentBounds.size.y) : 1f;
            v.SetValueWithoutNotify(verticalNormalizedPosition);
        }
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { SetNormalizedPosition(value.x, 0); SetNormalizedPosition(value.y, 1); }
    }

    public float horizontalNormalizedPosition { get => GetNormalizedPosition(0); set => SetNormalizedPosition(value, 0); }
    public float verticalNormalizedPosition { get => GetNormalizedPosition(1); set => SetNormalizedPosition(value, 1); }

    private void SetHorizontalNormalizedPosition(float value) => SetNormalizedPosition(value, 0);
    private void SetVerticalNormalizedPosition(float value) => SetNormalizedPosition(value, 1);

    /// <summary>
    /// Divides the distance between the lower edges by the hidden length. With 1000 units in a view
    /// of 400 and the content's lower edge 150 below the view's, the result is 150 / 600 = 0.25. It
    /// is not clamped, so overscroll can go below 0 or above 1.
    /// </summary>
    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        float contentSize = m_ContentBounds.size[axis], viewSize = m_ViewBounds.size[axis];
        // Nothing is hidden here, so dividing would fail or give noise; the result is just 0 or 1.
        if (contentSize <= viewSize || Mathf.Approximately(contentSize, viewSize))
            return m_ViewBounds.min[axis] > m_ContentBounds.min[axis] ? 1f : 0f;
        return (m_ViewBounds.min[axis] - m_ContentBounds.min[axis]) / (contentSize - viewSize);
    }

    /// <summary>
    /// Inverse of GetNormalizedPosition, used by the properties and the scrollbar listeners. It
    /// does not raise the event itself; LateUpdate notices the new position and does so.
    /// </summary>
    protected virtual void SetNormalizedPosition(float value, int axis)
    {
        if (m_Content is not { IsDestroyed: false } content) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        Vector3 local = content.localPosition;
        float target = local[axis] + ScrollBounds.MoveToNormalized(m_ViewBounds, m_ContentBounds, value, axis);
        // Moves of 0.01 or less are ignored. A real jump clears this axis's velocity, which would
        // otherwise carry the content away from the requested place.
        if (MathF.Abs(local[axis] - target) > 0.01f)
        {
            local[axis] = target;
            content.localPosition = local;
            m_Velocity[axis] = 0f;
            UpdateBounds();
        }
    }

    /// <summary>Updates the view and content boxes (content in the view's space; smaller content takes the view's size).</summary>
    protected void UpdateBounds() => (m_ViewBounds, m_ContentBounds) = ScrollBounds.Measure(viewRect, m_Content, s_Corners);

    /// <summary>The move that would bring the content back inside the view after moving it by <paramref name="delta"/>.</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        // Works on copies of the box edges, so a caller can test a move before making it. The
        // small tolerance keeps rounding errors from starting a correction.
        Vector2 offset = Vector2.zero;
        if (m_MovementType == MovementType.Unrestricted) return offset;
        Vector2 min = m_ContentBounds.min, max = m_ContentBounds.max;
        if (m_Horizontal)
        {
            min.x += delta.x; max.x += delta.x;
            float maxOffset = m_ViewBounds.max.x - max.x, minOffset = m_ViewBounds.min.x - min.x;
            // A gap at the left edge pulls the content left. With a view from -200 to 200 and
            // content from -150 to 850, the offset is -50.
            if (minOffset < -0.001f) offset.x = minOffset;
            else if (maxOffset > 0.001f) offset.x = maxOffset;
        }
        if (m_Vertical)
        {
            min.y += delta.y; max.y += delta.y;
            float maxOffset = m_ViewBounds.max.y - max.y, minOffset = m_ViewBounds.min.y - min.y;
            // The upper edge is tested first here, so it wins if both edges qualify.
            if (maxOffset > 0.001f) offset.y = maxOffset;
            else if (minOffset < -0.001f) offset.y = minOffset;
        }
        return offset;
    }

    protected override void OnRectTransformDimensionsChange() => SetDirty();

    /// <summary>
    /// Requests a layout pass only while active with live content.
    /// </summary>
    protected void SetDirty()
    {
        if (!IsActive() || transform is not RectTransform rt) return;
        LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    public virtual void CalculateLayoutInputHorizontal() { }
    public virtual void CalculateLayoutInputVertical() { }
    public virtual float minWidth => -1f;
    public virtual float preferredWidth => -1f;
    public virtual float flexibleWidth => -1f;
    public virtual float minHeight => -1f;
    public virtual float preferredHeight => -1f;
    public virtual float flexibleHeight => -1f;
    public virtual int layoutPriority => -1;
    public virtual void SetLayoutHorizontal() { }
    /// <summary>
    /// Marks the layout as rebuilt, so later reads in the same cycle do not force another canvas
    /// update.
    /// </summary>
    public virtual void SetLayoutVertical()
    {
        UpdateBounds();
        m_HasRebuiltLayout = true;
    }
}
