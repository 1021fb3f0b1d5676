/*
 * Moves a content rectangle along one axis and keeps it within the view. Drag and wheel handlers
 * measure both boxes, work out a target and pass it to SetContentAnchoredPosition. Each LateUpdate
 * runs ScrollStep, which springs back or glides while no drag is on, tracks the speed during one,
 * and calls OnPositionChanged if anything differs from the last snapshot. The boxes are shared
 * state: CalculateOffset reads them without measuring, so UpdateBounds must come first whenever
 * something has moved.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// Scrolls one content rectangle along one axis inside its own rectangle: drags, the scroll wheel, rubber-band
/// overscroll, inertia and clamping. Base of <see cref="UITableView"/>, which overrides the position hook and the
/// drag handling. Layout groups ignore it (every layout size answers -1).
/// </summary>
[Zenlo.Lua.LuaExport]
public class UIScroller : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IEndDragHandler, IDragHandler,
    IScrollHandler, ICanvasElement, ILayoutElement, ILayoutGroup
{
    /// <summary>The scrolling axis.</summary>
    [Zenlo.Lua.LuaExport]
    public enum Direction { Horizontal = 0, Vertical = 1 }

    /// <summary>What happens past the ends.</summary>
    [Zenlo.Lua.LuaExport]
    public enum MovementType { Elastic = 0, Clamped = 1 }

    [SerializeField] protected Direction m_Direction = Direction.Vertical;
    [SerializeField] protected MovementType m_MovementType = MovementType.Elastic;
    /// <summary>
    /// Smoothing time given to SmoothDamp for the spring back; a smaller value returns faster.
    /// </summary>
    [SerializeField] protected float m_Elasticity = 0.1f;
    [SerializeField] protected bool m_Inertia = true;
    /// <summary>
    /// Share of the speed left after one second of gliding: 1000 units per second falls to 135.
    /// </summary>
    [SerializeField] protected float m_DecelerationRate = 0.135f;
    [SerializeField] protected float m_ScrollSensitivity = 20f;

    /// <summary>The moved content.</summary>
    public RectTransform? content;

    /// <summary>Raised with the normalized position (by the table view when its position changes).</summary>
    public Action<float>? onValueChanged;

    protected RectTransform? m_RectTransform;
    protected bool m_Dragging;
    protected Vector2 m_Velocity;
    /// <summary>
    /// This and the content's start position are fixed when a drag begins; OnDrag works from the
    /// total distance since then, so rounding does not pile up over many events.
    /// </summary>
    protected Vector2 m_PointerStartLocalCursor;
    protected Vector2 m_ContentStartPosition;
    protected Bounds m_ContentBounds;
    protected Bounds m_ViewBounds;
    /// <summary>
    /// Snapshot of the last reported state, which ScrollStep uses both to detect a change and to
    /// measure drag speed.
    /// </summary>
    protected Vector2 m_PrevPosition;
    protected Bounds m_PrevContentBounds;
    protected Bounds m_PrevViewBounds;
    protected bool m_HasRebuiltLayout;
    /// <summary>The direction a drag took at its start (used by nested tables), or null between drags.</summary>
    protected Direction? m_BeginDragDirection;
    /// <summary>The scroller this one sits in (a table whose cell holds this one), which takes drags across this axis.</summary>
    internal UIScroller? m_Parent;
    /// <summary>
    /// Working space handed to each measurement, so no array is allocated per call.
    /// </summary>
    private readonly Vector3[] m_Corners = new Vector3[4];

    public Direction direction { get => m_Direction; set => m_Direction = value; }
    public MovementType movementType { get => m_MovementType; set => m_MovementType = value; }
    public float elasticity { get => m_Elasticity; set => m_Elasticity = value; }
    public bool inertia { get => m_Inertia; set => m_Inertia = value; }
    public float decelerationRate { get => m_DecelerationRate; set => m_DecelerationRate = value; }
    public float scrollSensitivity { get => m_ScrollSensitivity; set => m_ScrollSensitivity = value; }
    public bool dragging => m_Dragging;

    /// <summary>Index of the scrolling axis in vectors: 0 for x, 1 for y.</summary>
    protected int axis => m_Direction == Direction.Vertical ? 1 : 0;

    /// <summary>Speed on the scrolling axis, content units per second.</summary>
    public float velocity
    {
        get => m_Velocity[axis];
        set { Vector2 v = m_Velocity; v[axis] = value; m_Velocity = v; }
    }

    /// <summary>
    /// Looks the transform up again if the cached one is missing or destroyed, so it also works
    /// before Awake.
    /// </summary>
    protected RectTransform rectTransform => m_RectTransform is { IsDestroyed: false } r ? r : m_RectTransform = (RectTransform)transform;

    /// <summary>
    /// A scroller without live content counts as inactive; handlers that check this first may then
    /// use content without a null test.
    /// </summary>
    public override bool IsActive() => base.IsActive() && content is { IsDestroyed: false };

    protected override void Awake() => m_RectTransform = transform as RectTransform;

    protected override void OnEnable()
    {
        CanvasUpdateRegistry.RegisterCanvasElementForLayoutRebuild(this);
        SetDirty();
    }

    protected override void OnDisable()
    {
        CanvasUpdateRegistry.UnRegisterCanvasElementForRebuild(this);
        // Makes the first scroll step after the next enable ask for a layout pass again.
        m_HasRebuiltLayout = false;
        m_Velocity = Vector2.zero;
        // Marks the layout directly, since SetDirty does nothing once IsActive is false.
        if (transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    public virtual void Rebuild(CanvasUpdate executing)
    {
        // Measures only after layout, when sizes are settled. The snapshot taken here becomes the
        // baseline, so the first measurement is not itself reported as a change.
        if (executing != CanvasUpdate.PostLayout) return;
        UpdateBounds();
        UpdatePrevData();
        m_HasRebuiltLayout = true;
    }

    public virtual void LayoutComplete() { }
    public virtual void GraphicUpdateComplete() { }

    protected void EnsureLayoutHasRebuilt()
    {
        // Forces a canvas update only if no rebuild has reached this scroller since it was
        // enabled, and not from within a layout rebuild, which would nest one in another.
        if (!m_HasRebuiltLayout && !CanvasUpdateRegistry.IsRebuildingLayout()) Canvas.ForceUpdateCanvases();
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // A press stops a gliding content at once, even if no drag follows.
        m_Velocity = Vector2.zero;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive()) return;
        UpdateBounds();
        RectTransformUtility.ScreenPointToLocalPointInRectangle(rectTransform, eventData.position, eventData.pressEventCamera, out m_PointerStartLocalCursor);
        m_ContentStartPosition = content!.anchoredPosition;
        m_Dragging = true;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        m_Dragging = false;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive()) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(rectTransform, eventData.position, eventData.pressEventCamera, out Vector2 cursor)) return;
        UpdateBounds();
        Vector2 position = m_ContentStartPosition + (cursor - m_PointerStartLocalCursor);
        // The boxes show the content where it is now, so the offset is asked for the move from
        // there, not from the drag's start.
        Vector2 offset = CalculateOffset(position - content!.anchoredPosition);
        position += offset;
        // At this point the position sits exactly on the edge if it was past it. Elastic then lets
        // it out again by a damped amount: pulling the top 50 units below the view's top gives an
        // offset of 50, and the content moves out by RubberDelta of 50. Clamped stays on the edge.
        if (m_MovementType == MovementType.Elastic)
        {
            if (offset.x != 0f) position.x -= RubberDelta(offset.x, m_ViewBounds.size.x);
            if (offset.y != 0f) position.y -= RubberDelta(offset.y, m_ViewBounds.size.y);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnScroll(PointerEventData data)
    {
        if (!IsActive()) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        Vector2 delta = data.scrollDelta;
        // Wheel up is positive; the content moves down to show what is above.
        delta.y *= -1f;
        if (m_Direction == Direction.Vertical)
        {
            // The stronger wheel axis drives the scroll, so a sideways wheel also works here. A
            // scroll of (3, 1) becomes (3, -1), then (0, 3), and at sensitivity 20 moves the
            // content by 60 units.
            if (MathF.Abs(delta.x) > MathF.Abs(delta.y)) delta.y = delta.x;
            delta.x = 0f;
        }
        else
        {
            if (MathF.Abs(delta.y) > MathF.Abs(delta.x)) delta.x = delta.y;
            delta.y = 0f;
        }
        Vector2 position = content!.anchoredPosition + delta * m_ScrollSensitivity;
        // Elastic may overshoot here; ScrollStep brings the content back in later frames.
        if (m_MovementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    /// <summary>Moves the content on the scrolling axis; moves below about 1e-5 units are ignored.</summary>
    public virtual void SetContentAnchoredPosition(Vector2 position)
    {
        if (content is not { IsDestroyed: false } c) return;
        Vector2 current = c.anchoredPosition;
        // Keeps the other axis where it is, so callers may pass a position that differs on both.
        if (m_Direction == Direction.Vertical) position.x = current.x;
        else position.y = current.y;
        if ((position - current).sqrMagnitude < 1e-10f) return;
        c.anchoredPosition = position;
        UpdateBounds();
    }

    /// <summary>Called after the frame's scroll step when the content or view moved or changed size.</summary>
    protected virtual void OnPositionChanged(float normalizedPosition) { }

    /// <summary>The frame's scroll step: spring back, inertia, velocity tracking and the position hook.</summary>
    protected override void LateUpdate() => ScrollStep();

    protected void ScrollStep()
    {
        if (content is not { IsDestroyed: false } c) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        float dt = Time.unscaledDeltaTime;
        // With no extra move this is how far the content is outside the view now; zero means it is
        // inside.
        Vector2 offset = CalculateOffset(Vector2.zero);
        // No time passed means no motion, and it also avoids a division by zero below; the change
        // check still runs.
        if (dt > 0f)
        {
            if (!m_Dragging && (offset != Vector2.zero || m_Velocity != Vector2.zero))
            {
                Vector2 position = c.anchoredPosition;
                for (int a = 0; a < 2; a++)
                {
                    if (m_MovementType == MovementType.Elastic && offset[a] != 0f)
                    {
                        float speed = m_Velocity[a];
                        // The current speed goes in and the new one comes out, so a flick past the
                        // end slows and turns back smoothly.
                        position[a] = Mathf.SmoothDamp(c.anchoredPosition[a], c.anchoredPosition[a] + offset[a], ref speed, m_Elasticity, float.PositiveInfinity, dt);
                        m_Velocity[a] = speed;
                    }
                    else if (m_Inertia)
                    {
                        // Raising the rate to the power of dt makes the slowdown independent of
                        // the frame rate. Speeds below 1 are cut to zero, as the decay alone would
                        // only creep towards it.
                        float v = m_Velocity[a] * MathF.Pow(m_DecelerationRate, dt);
                        if (MathF.Abs(v) < 1f) v = 0f;
                        m_Velocity[a] = v;
                        position[a] += v * dt;
                    }
                    else m_Velocity[a] = 0f;
                }
                if (m_Velocity != Vector2.zero)
                {
                    // A glide that would carry the content past the end is cut back to the edge.
                    if (m_MovementType == MovementType.Clamped) position += CalculateOffset(position - c.anchoredPosition);
                }
                SetContentAnchoredPosition(position);
            }
            if (m_Dragging && m_Inertia)
            {
                Vector2 newVelocity = (c.anchoredPosition - m_PrevPosition) / dt;
                // Blends towards the measured speed to even out jitter. At dt 0.02 the factor is
                // 0.2, so from rest a finger at 500 gives 100, then 180; from dt 0.1 up the
                // measured speed is taken whole. The result feeds the glide after release.
                m_Velocity += (newVelocity - m_Velocity) * Mathf.Clamp01(dt * 10f);
            }
        }
        if (m_ViewBounds != m_PrevViewBounds || m_ContentBounds != m_PrevContentBounds || c.anchoredPosition != m_PrevPosition)
        {
            OnPositionChanged(normalizedPosition);
            // Must come after the speed measurement, which needs the old position, and after the
            // hook, so that moves the hook makes through this class are not reported again next
            // frame.
            UpdatePrevData();
        }
    }

    protected void UpdatePrevData()
    {
        m_PrevPosition = content is { IsDestroyed: false } c ? c.anchoredPosition : Vector2.zero;
        m_PrevViewBounds = m_ViewBounds;
        m_PrevContentBounds = m_ContentBounds;
    }

    /// <summary>Position on the scrolling axis, 0 to 1 (on a vertical scroller 1 is the top).</summary>
    public virtual float normalizedPosition
    {
        get => GetNormalizedPosition(axis);
        set => SetNormalizedPosition(value, axis);
    }

    public float GetNormalizedPosition(int axisIndex)
    {
        UpdateBounds();
        float contentSize = m_ContentBounds.size[axisIndex], viewSize = m_ViewBounds.size[axisIndex];
        // Content no larger than the view has no range to divide by, so the answer is one of the
        // two ends.
        if (contentSize <= viewSize) return m_ViewBounds.min[axisIndex] > m_ContentBounds.min[axisIndex] ? 1f : 0f;
        // With content 1000 and view 200, a view whose lower edge is 600 above the content's gives
        // 600 / 800 = 0.75.
        return (m_ViewBounds.min[axisIndex] - m_ContentBounds.min[axisIndex]) / (contentSize - viewSize);
    }

    public void SetNormalizedPosition(float value, int axisIndex)
    {
        if (content is not { IsDestroyed: false } c) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        Vector3 local = c.localPosition;
        float target = local[axisIndex] + ScrollBounds.MoveToNormalized(m_ViewBounds, m_ContentBounds, value, axisIndex);
        // Differences up to 0.01 are ignored, and in that case the speed is kept too.
        if (MathF.Abs(local[axisIndex] - target) > 0.01f)
        {
            local[axisIndex] = target;
            c.localPosition = local;
            // Ends any glide on this axis, which would otherwise carry the content away from the
            // requested position.
            m_Velocity[axisIndex] = 0f;
            UpdateBounds();
        }
    }

    /// <summary>Overscroll with growing resistance: what a finger's <paramref name="overStretching"/> moves the content by.</summary>
    protected static float RubberDelta(float overStretching, float viewSize) => ScrollBounds.RubberDelta(overStretching, viewSize);

    /// <summary>Updates the view box and the content box (in this scroller's space; a smaller content takes the view's size).</summary>
    protected void UpdateBounds() => (m_ViewBounds, m_ContentBounds) = ScrollBounds.Measure(rectTransform, content, m_Corners);

    /// <summary>The move that would bring the content back inside the view after moving it by <paramref name="delta"/> (scrolling axis only).</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        Vector2 offset = Vector2.zero;
        Vector2 min = m_ContentBounds.min, max = m_ContentBounds.max;
        if (m_Direction == Direction.Vertical)
        {
            min.y += delta.y; max.y += delta.y;
            // The top edge is tested first and wins if both ends are exposed. With a view from 0
            // to 200 and content from -800 to 200, a delta of -50 puts the content's top at 150
            // and gives an offset of 50.
            if (m_ViewBounds.max.y > max.y) offset.y = m_ViewBounds.max.y - max.y;
            else if (m_ViewBounds.min.y < min.y) offset.y = m_ViewBounds.min.y - min.y;
        }
        else
        {
            min.x += delta.x; max.x += delta.x;
            // Here the left edge comes first: content from 0 to 1000 in a view from 0 to 200,
            // moved by 30, gives -30.
            if (m_ViewBounds.min.x < min.x) offset.x = m_ViewBounds.min.x - min.x;
            else if (m_ViewBounds.max.x > max.x) offset.x = m_ViewBounds.max.x - max.x;
        }
        return offset;
    }

    protected override void OnRectTransformDimensionsChange() => SetDirty();

    protected void SetDirty()
    {
        // Does nothing while disabled or without live content; OnEnable calls this again later.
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
    /// <summary>
    /// The layout passes place nothing; this class moves the content through
    /// SetContentAnchoredPosition and SetNormalizedPosition.
    /// </summary>
    public virtual void SetLayoutHorizontal() { }
    public virtual void SetLayoutVertical() { }
}
