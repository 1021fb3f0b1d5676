/*
 * Keeps a raw position between 0 and 1 and draws it by setting the handle's anchors within its
 * parent. Dragging, track clicks and arrow keys each compute a new value and assign it, which
 * passes through Set to clamp it, redraw and raise the event. Code that mirrors an outside
 * position uses SetValueWithoutNotify, which takes the same path without the event. Readers get
 * the value rounded to the steps, while the stored one stays unrounded.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// A handle of relative <see cref="size"/> moving along a track; <see cref="value"/> (0 to 1) is its position,
/// optionally in <see cref="numberOfSteps"/> steps. Clicking the track pages towards the pointer.
/// </summary>
public class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight = 0, RightToLeft = 1, BottomToTop = 2, TopToBottom = 3 }

    [SerializeField] private RectTransform? m_HandleRect;
    [SerializeField] private Direction m_Direction = Direction.LeftToRight;
    [SerializeField] private float m_Value;
    [SerializeField] private float m_Size = 0.2f;
    [SerializeField] private int m_NumberOfSteps;
    [SerializeField] private UIEvent<float> m_OnValueChanged = new();

    /// <summary>
    /// Distance from the handle's centre to the point where it was grabbed, so that the handle does
    /// not jump under the pointer.
    /// </summary>
    private Vector2 m_Offset;
    private bool m_Dragging;

    public RectTransform? handleRect { get => m_HandleRect; set { m_HandleRect = value; UpdateVisuals(); } }
    public Direction direction { get => m_Direction; set { m_Direction = value; UpdateVisuals(); } }
    public float size { get => m_Size; set { float v = Mathf.Clamp01(value); if (m_Size == v) return; m_Size = v; UpdateVisuals(); } }
    /// <summary>
    /// A new step count can change the rounded value, so Set runs again and may raise the event:
    /// raw 0.3 with five steps reads as 0.25. UpdateVisuals follows because Set can return early.
    /// </summary>
    public int numberOfSteps { get => m_NumberOfSteps; set { m_NumberOfSteps = Math.Max(0, value); Set(m_Value, true); UpdateVisuals(); } }
    public UIEvent<float> onValueChanged { get => m_OnValueChanged; set => m_OnValueChanged = value ?? new UIEvent<float>(); }

    public float value
    {
        get
        {
            float v = m_Value;
            // Rounds to the nearest of the evenly spaced stops, so 0.6 with five steps gives
            // round(2.4) / 4 = 0.5. Counts of 0 and 1 leave the value continuous, which also
            // avoids dividing by zero.
            if (m_NumberOfSteps > 1) v = MathF.Round(v * (m_NumberOfSteps - 1)) / (m_NumberOfSteps - 1);
            return v;
        }
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    private int axis => m_Direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;
    private bool reverse => m_Direction is Direction.RightToLeft or Direction.TopToBottom;
    private RectTransform? container => m_HandleRect?.parent as RectTransform;

    private void Set(float input, bool sendCallback)
    {
        float old = m_Value;
        m_Value = Mathf.Clamp01(input);
        // Returns only if the raw value is unchanged and already lies on a step; value is read
        // after the assignment, so it reflects the new input.
        if (old == value && old == m_Value) return;
        UpdateVisuals();
        if (sendCallback) m_OnValueChanged.Invoke(value);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    protected override void OnRectTransformDimensionsChange()
    {
        if (IsActive()) UpdateVisuals();
    }

    /// <summary>
    /// The handle covers m_Size of the track and the rest is its travel. Value 0.25 with size 0.2
    /// gives a movement of 0.2, so the anchors run from 0.2 to 0.4, or from 0.6 to 0.8 when
    /// reversed.
    /// </summary>
    private void UpdateVisuals()
    {
        if (m_HandleRect is not { IsDestroyed: false } handle) return;
        Vector2 min = Vector2.zero, max = Vector2.one;
        float movement = Mathf.Clamp01(value) * (1f - m_Size);
        int a = axis;
        if (reverse)
        {
            min[a] = 1f - movement - m_Size;
            max[a] = 1f - movement;
        }
        else
        {
            min[a] = movement;
            max[a] = movement + m_Size;
        }
        if (!handle.anchorMin.Equals(min)) handle.anchorMin = min;
        if (!handle.anchorMax.Equals(max)) handle.anchorMax = max;
    }

    private bool MayDrag(PointerEventData e) => IsActive() && IsInteractable() && e.button == PointerEventData.InputButton.Left;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        m_Dragging = false;
        if (!MayDrag(eventData) || container is null) return;
        m_Dragging = true;
        m_Offset = Vector2.zero;
        // Tests the press position, since the pointer may have moved on by now. A press outside
        // the handle leaves the offset at zero, which centres the handle on the pointer.
        if (RectTransformUtility.RectangleContainsScreenPoint(m_HandleRect!, eventData.pressPosition, eventData.enterEventCamera)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(m_HandleRect!, eventData.pressPosition, eventData.pressEventCamera, out Vector2 local))
            m_Offset = local - m_HandleRect!.rect.center;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData) || !m_Dragging || container is not { } area) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.position, eventData.pressEventCamera, out Vector2 local)) return;
        Rect r = area.rect;
        // The handle's lower corner, relative to the track's lower corner.
        Vector2 handleCorner = local - m_Offset - r.position - (m_HandleRect!.rect.size - m_HandleRect.sizeDelta) * 0.5f;
        // Travel of the handle's corner in track units. A track of 200 with size 0.2 leaves 160,
        // so a corner at 40 gives 0.25. A handle that fills the track leaves no travel, and
        // returning avoids the division.
        float remaining = r.size[axis] * (1f - m_Size);
        if (remaining <= 0f) return;
        float n = handleCorner[axis] / remaining;
        value = reverse ? 1f - n : n;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        // The base call handles selection and the pressed look; a press on the handle then stops
        // here and is left to dragging.
        base.OnPointerDown(eventData);
        if (m_HandleRect is null || RectTransformUtility.RectangleContainsScreenPoint(m_HandleRect, eventData.position, eventData.enterEventCamera)) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(m_HandleRect, eventData.position, eventData.pressEventCamera, out Vector2 local)) return;
        // A click on the track moves the handle one page towards the pointer.
        float toward = local[axis] > 0f ? 1f : -1f;
        // In reversed directions the value grows towards the lower coordinate, so the sign flips.
        if (reverse) toward = -toward;
        value = Mathf.Clamp01(value + toward * (m_Size > 0f ? m_Size : 0.1f));
    }

    /// <summary>
    /// Without the threshold, the handle follows even a small pointer movement.
    /// </summary>
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public override void OnMove(AxisEventData eventData)
    {
        if (!IsActive() || !IsInteractable()) { base.OnMove(eventData); return; }
        // One stop per key press, for example 0.25 with five steps, or a tenth of the range when
        // continuous.
        float step = m_NumberOfSteps > 1 ? 1f / (m_NumberOfSteps - 1) : 0.1f;
        bool horizontal = axis == 0;
        // Keys along the bar's axis change the value; keys across it fall through to the base
        // class and move the selection.
        switch (eventData.moveDir)
        {
            case MoveDirection.Left when horizontal: value += reverse ? step : -step; break;
            case MoveDirection.Right when horizontal: value += reverse ? -step : step; break;
            case MoveDirection.Down when !horizontal: value += reverse ? step : -step; break;
            case MoveDirection.Up when !horizontal: value += reverse ? -step : step; break;
            default: base.OnMove(eventData); break;
        }
    }
}
