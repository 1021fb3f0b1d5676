/*
 * Keeps m_ScrollPosition, the distance from the start of the list, in step with the normalized
 * position of the base scroller. Writes pass through SetScrollPosition, which clamps and converts
 * them; moves reported by the base arrive in OnPositionChanged, which converts back, wraps a loop,
 * tries to snap and then refreshes the active cells. JumpTo and JumpToPosition only store a
 * request, and DoPendingJump later turns it into a target using the measured lines. Jumps and
 * snaps share one tween keyed to the table, so touching the list can stop either. Drags across the
 * list's axis go to m_Parent until they end.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;

namespace Zenlo;

// Scroll position, jumps, loop wrapping, snapping and handing cross-axis drags to an outer scroller.
public partial class UITableView
{
    /// <summary>
    /// A pending jump is held either as an index or as a position; -1 marks the unused one, and
    /// each request resets the other so that the latest wins.
    /// </summary>
    protected int m_JumpToIndex = -1;
    protected float m_JumpToPosition = -1f;
    protected float m_JumpToInterval;
    private bool m_ForwardingDrag;

    /// <summary>Distance from the start of the list; writing clamps to 0 … <see cref="maxScrollPosition"/>.</summary>
    public float scrollPosition
    {
        get => m_ScrollPosition;
        set => SetScrollPosition(value);
    }

    private void SetScrollPosition(float value)
    {
        float max = m_StoredMaxScrollPosition;
        // Math.Clamp lets NaN through, so it is replaced first.
        if (float.IsNaN(value)) value = 0f;
        value = Math.Clamp(value, 0f, max);
        m_ScrollPosition = value;
        // Content that fits the view has a maximum of 0, and the test avoids dividing by it.
        float n = max > 0f ? value / max : 0f;
        // Vertically the normalized position runs from 1 at the start to 0 at the end: 250 of 1000
        // gives 0.75, against 0.25 horizontally.
        SetNormalizedPosition(vertical ? 1f - n : n, axis);
    }

    /// <summary>Scrolls to the line of item <paramref name="index"/> (clamped to the items) after the next layout pass, over <paramref name="interval"/> seconds.</summary>
    public void JumpTo(int index, float interval = 0f)
    {
        // Only the lower bound is applied here; the upper one waits for DoPendingJump, because the
        // item count may change before then.
        m_JumpToIndex = Math.Max(0, index);
        m_JumpToPosition = -1f;
        m_JumpToInterval = interval;
    }

    /// <summary>Scrolls to a position (clamped) after the next layout pass, over <paramref name="interval"/> seconds.</summary>
    public void JumpToPosition(float position, float interval = 0f)
    {
        m_JumpToPosition = float.IsNaN(position) ? 0f : Math.Max(0f, position);
        m_JumpToIndex = -1;
        m_JumpToInterval = interval;
    }

    /// <summary>
    /// Call this only with a jump pending: with both fields at -1 the target would be -1, which
    /// clamps to the start of the list.
    /// </summary>
    private void DoPendingJump()
    {
        float target;
        if (m_JumpToIndex >= 0)
        {
            int n = m_Datas.Count;
            if (n == 0) { m_JumpToIndex = -1; return; }
            int line = Math.Min(m_JumpToIndex, n - 1) / Math.Max(1, m_MaxPerLine);
            // A loop shows its middle copy.
            if (m_Loop && m_LineCount >= 3) line += m_LineCount / 3;
            target = Math.Clamp(CalculateScrollPosition(line), 0f, m_StoredMaxScrollPosition);
        }
        else target = MathF.Min(m_JumpToPosition, m_StoredMaxScrollPosition);
        // Cleared before the move starts, so a jump requested during the move is not erased.
        m_JumpToIndex = -1;
        m_JumpToPosition = -1f;
        if (m_JumpToInterval > 0f)
        {
            // Finishes a running tween first, so that two tweens do not write the position in
            // turn.
            TweenEngine.Complete(this);
            TweenScrollPosition(target, m_JumpToInterval);
        }
        else SetScrollPosition(target);
        CalculateActiveCells();
    }

    /// <summary>
    /// Each step writes through SetScrollPosition, so it is clamped and the base scroller follows.
    /// The static lambdas receive the table as an argument and capture nothing.
    /// </summary>
    private void TweenScrollPosition(float target, float duration)
        => TweenEngine.To(this, static o => ((UITableView)o).m_ScrollPosition, static (o, v) => ((UITableView)o).SetScrollPosition(v), target, duration);

    /// <summary>The scroll position that shows <paramref name="line"/> at the start of the view (or its centre).</summary>
    protected float CalculateScrollPosition(int line)
    {
        // Without lines the clamp below would have an upper bound of -1 and throw.
        if (m_LineCount == 0) return 0f;
        Extent e = AxisRects[Math.Clamp(line, 0, m_LineCount - 1)];
        if (!m_SnapCellCenter) return e.offset;
        // Half the space left beside the line goes before it: a view of 500 and a line of 100
        // subtract 200. The result can be negative for early lines, so callers clamp it.
        return e.offset + AxisSnapOffset + LeadingPadding - (m_StoredScrollRectSize - e.size) / 2f;
    }

    protected override void OnPositionChanged(float normalizedPosition)
    {
        float max = m_StoredMaxScrollPosition;
        m_ScrollPosition = vertical ? max * (1f - normalizedPosition) : max * normalizedPosition;
        if (m_Loop && m_LineCount >= 3)
        {
            // Below the first trigger the position moves forward by m_LoopPosition; past the last
            // one it restarts at m_LoopPosition plus the overshoot. With a loop position of 1000
            // and a last trigger of 2400, 2430 becomes 1030.
            float wrapped = m_ScrollPosition;
            if (m_ScrollPosition < m_LoopFirstJumpTrigger) wrapped = m_ScrollPosition + m_LoopPosition;
            else if (m_ScrollPosition > m_LoopLastJumpTrigger) wrapped = m_LoopPosition + (m_ScrollPosition - m_LoopLastJumpTrigger);
            if (wrapped != m_ScrollPosition) WrapTo(wrapped);
        }
        // Snapping and cell placement come after the wrap because both read m_ScrollPosition.
        TryStartSnap();
        CalculateActiveCells();
        onValueChanged?.Invoke(normalizedPosition);
    }

    /// <summary>Moves a loop by whole cycles without losing speed or the finger's hold.</summary>
    private void WrapTo(float position)
    {
        Vector2 before = content!.anchoredPosition;
        Vector2 keptVelocity = m_Velocity;
        SetScrollPosition(position);
        m_Velocity = keptVelocity;
        // Shifts the drag's starting point as far as the content moved; otherwise a drag in
        // progress would pull the content back across the wrap.
        m_ContentStartPosition += content.anchoredPosition - before;
        UpdatePrevData();
    }

    /// <summary>Settles on the nearest line when snapping is on and the list has slowed down.</summary>
    protected void TryStartSnap()
    {
        // A running tween also blocks snapping, so position changes made by a snap cannot start
        // another.
        if (!m_Snapping || m_Dragging || m_LineCount == 0 || TweenEngine.IsTweening(this)) return;
        float p = m_ScrollPosition;
        if (p <= 0f || p >= m_StoredMaxScrollPosition || MathF.Abs(velocity) > m_SnapVelocityThreshold) return;
        velocity = 0f;
        // Turns the scroll position into the point to look up among the lines: near the view's
        // start, or its middle when centring.
        float q = p - LeadingPadding;
        if (m_SnapCellCenter) q += m_StoredScrollRectSize / 2f - AxisSnapOffset;
        int line = LineAt(q);
        Extent e = AxisRects[line];
        // Without centring, the next line wins once the point passes the middle: offset 200 and
        // size 100 switch above 250. With centring, it wins only when the point lies beyond the
        // line's end.
        if (q > e.offset + (m_SnapCellCenter ? e.size : e.size / 2f)) line = Math.Min(line + 1, m_LineCount - 1);
        float target = Math.Clamp(CalculateScrollPosition(line), 0f, m_StoredMaxScrollPosition);
        // A list already on its target starts no tween, so it can come to rest.
        if (MathF.Abs(target - p) < 0.01f) return;
        TweenScrollPosition(target, 0.2f);
    }

    /// <summary>The line at position <paramref name="q"/> (the last one starting at or before it).</summary>
    private int LineAt(float q)
    {
        Extent[] rects = AxisRects;
        int lo = 0, hi = m_LineCount - 1;
        while (lo < hi)
        {
            // Rounds up so that the range shrinks: with lo 3 and hi 4, rounding down would pick 3
            // again and never end.
            int mid = (lo + hi + 1) >> 1;
            if (rects[mid].offset <= q) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    public override void OnInitializePotentialDrag(PointerEventData eventData)
    {
        TweenEngine.Kill(this);
        base.OnInitializePotentialDrag(eventData);
        // The direction is not known yet, so the outer scroller is prepared as well.
        if (m_Parent is { IsDestroyed: false } parent) parent.OnInitializePotentialDrag(eventData);
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        m_ForwardingDrag = false;
        if (m_Parent is { IsDestroyed: false } parent)
        {
            Vector2 d = eventData.delta;
            // The first movement decides for the whole drag; equal amounts count as vertical.
            m_BeginDragDirection = MathF.Abs(d.x) > MathF.Abs(d.y) ? Direction.Horizontal : Direction.Vertical;
            if (m_BeginDragDirection != m_Direction)
            {
                m_ForwardingDrag = true;
                parent.OnBeginDrag(eventData);
                return;
            }
        }
        TweenEngine.Kill(this);
        base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        // If the outer scroller is destroyed during the drag, the events go to this list instead.
        if (m_ForwardingDrag && m_Parent is { IsDestroyed: false } parent) parent.OnDrag(eventData);
        else base.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (m_ForwardingDrag && m_Parent is { IsDestroyed: false } parent)
        {
            m_ForwardingDrag = false;
            m_BeginDragDirection = null;
            parent.OnEndDrag(eventData);
            return;
        }
        m_BeginDragDirection = null;
        base.OnEndDrag(eventData);
        // TryStartSnap does nothing while m_Dragging is set, so it follows the base call that ends
        // the drag.
        TryStartSnap();
    }

    public override void OnScroll(PointerEventData data)
    {
        if (m_ForwardingDrag && m_Parent is { IsDestroyed: false } parent) parent.OnScroll(data);
        else base.OnScroll(data);
    }
}
