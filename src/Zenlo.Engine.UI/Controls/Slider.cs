/*
 * Turns drags, clicks and move events into a number within a range and shows it through the
 * anchors of a fill rect and a handle rect. Input goes through normalizedValue or value into Set,
 * which clamps, stores, redraws and then raises the event. Property setters and OnEnable also call
 * UpdateVisuals themselves, because Set returns early when the number is unchanged. OnPointerDown
 * has to come before OnDrag, as it stores the grab offset that UpdateDrag subtracts.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, set by dragging or clicking along the slider; it sizes the fill
/// rectangle and places the handle by anchors inside their parents.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler, ILayoutElement, ICanvasElement
{
    public enum Direction { LeftToRight = 0, RightToLeft = 1, BottomToTop = 2, TopToBottom = 3 }

    [SerializeField] private RectTransform? m_FillRect;
    [SerializeField] private RectTransform? m_HandleRect;
    [SerializeField] private Direction m_Direction = Direction.LeftToRight;
    [SerializeField] private float m_MinValue;
    [SerializeField] private float m_MaxValue = 1f;
    [SerializeField] private bool m_WholeNumbers;
    [SerializeField] protected float m_Value;
    [SerializeField] private UIEvent<float> m_OnValueChanged = new();

    /// <summary>
    /// Where the press landed on the handle, in the handle's local space; zero after a press
    /// elsewhere, so the value jumps to the pointer.
    /// </summary>
    private Vector2 m_Offset;

    public RectTransform? fillRect { get => m_FillRect; set { m_FillRect = value; UpdateVisuals(); } }
    public RectTransform? handleRect { get => m_HandleRect; set { m_HandleRect = value; UpdateVisuals(); } }
    public Direction direction { get => m_Direction; set { m_Direction = value; UpdateVisuals(); } }
    /// <summary>
    /// A moved bound can leave the stored value out of range, so Set clamps it again and notifies
    /// if it changed. The redraw is still needed, because an unchanged value now sits at another
    /// fraction of the range.
    /// </summary>
    public float minValue { get => m_MinValue; set { m_MinValue = value; Set(m_Value, true); UpdateVisuals(); } }
    public float maxValue { get => m_MaxValue; set { m_MaxValue = value; Set(m_Value, true); UpdateVisuals(); } }
    public bool wholeNumbers { get => m_WholeNumbers; set { m_WholeNumbers = value; Set(m_Value, true); UpdateVisuals(); } }
    public UIEvent<float> onValueChanged { get => m_OnValueChanged; set => m_OnValueChanged = value ?? new UIEvent<float>(); }

    public virtual float value
    {
        // Rounds on reading too, since a loaded m_Value may hold a fraction until Set has run.
        get => m_WholeNumbers ? MathF.Round(m_Value) : m_Value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    public float normalizedValue
    {
        // An almost empty range gives 0 instead of a division by nearly zero. In a range of 0 to
        // 10, value 2.5 gives 0.25.
        get => Mathf.Approximately(m_MinValue, m_MaxValue) ? 0f : Mathf.InverseLerp(m_MinValue, m_MaxValue, value);
        set => this.value = Mathf.Lerp(m_MinValue, m_MaxValue, value);
    }

    private int axis => m_Direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;
    private bool reverse => m_Direction is Direction.RightToLeft or Direction.TopToBottom;

    private float ClampValue(float input)
    {
        // Sorting the bounds lets the minimum exceed the maximum: with 10 and 0, an input of 12
        // becomes 10.
        float v = Mathf.Clamp(input, MathF.Min(m_MinValue, m_MaxValue), MathF.Max(m_MinValue, m_MaxValue));
        return m_WholeNumbers ? MathF.Round(v) : v;
    }

    protected virtual void Set(float input, bool sendCallback)
    {
        float v = ClampValue(input);
        // Stops when clamping and rounding give the stored number, so dragging past an end raises
        // no further events.
        if (m_Value == v) return;
        m_Value = v;
        UpdateVisuals();
        if (sendCallback) m_OnValueChanged.Invoke(v);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings a loaded value into range without notifying listeners.
        Set(m_Value, false);
        UpdateVisuals();
    }

    protected override void OnRectTransformDimensionsChange()
    {
        if (IsActive()) UpdateVisuals();
    }

    /// <summary>Anchors the fill to the value and the handle at it.</summary>
    private void UpdateVisuals()
    {
        float n = normalizedValue;
        int a = axis;
        if (m_FillRect is { IsDestroyed: false } fill)
        {
            Vector2 min = Vector2.zero, max = Vector2.one;
            // A filled image shows the value by its fill amount and keeps anchors that span the
            // parent; otherwise one edge moves. Reversed at 0.25, the fill spans 0.75 to 1.
            if (fill.parent is not null && m_FillRect.gameObject.GetComponent<Image>() is { type: Image.Type.Filled } img)
                img.fillAmount = n;
            else if (reverse) min[a] = 1f - n;
            else max[a] = n;
            if (!fill.anchorMin.Equals(min)) fill.anchorMin = min;
            if (!fill.anchorMax.Equals(max)) fill.anchorMax = max;
        }
        if (m_HandleRect is { IsDestroyed: false } handle)
        {
            Vector2 min = Vector2.zero, max = Vector2.one;
            // Equal anchors on the slider's axis pin the handle to one point, while the other axis
            // stays stretched from 0 to 1.
            min[a] = max[a] = reverse ? 1f - n : n;
            if (!handle.anchorMin.Equals(min)) handle.anchorMin = min;
            if (!handle.anchorMax.Equals(max)) handle.anchorMax = max;
        }
    }

    private RectTransform? ClickRect => m_HandleRect?.parent as RectTransform ?? m_FillRect?.parent as RectTransform;

    private bool MayDrag(PointerEventData e) => IsActive() && IsInteractable() && e.button == PointerEventData.InputButton.Left;

    /// <summary>Sets the value from a pointer position along the slider's area.</summary>
    private void UpdateDrag(PointerEventData e, Camera? cam)
    {
        RectTransform? area = ClickRect;
        if (area is null) return;
        Vector2 size = area.rect.size;
        if (size[axis] <= 0f) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, e.position, cam, out Vector2 local)) return;
        // Measures from the rect's minimum corner instead of its pivot. In an area 200 wide with a
        // centred pivot, local x 50 becomes 150, a fraction of 0.75.
        local -= area.rect.position;
        float n = Mathf.Clamp01((local - m_Offset)[axis] / size[axis]);
        normalizedValue = reverse ? 1f - n : n;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        base.OnPointerDown(eventData);
        m_Offset = Vector2.zero;
        // Pressing the handle only records the offset, so the value stays put until a drag; a
        // press elsewhere moves the value at once.
        if (m_HandleRect is not null && RectTransformUtility.RectangleContainsScreenPoint(m_HandleRect, eventData.position, eventData.enterEventCamera)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(m_HandleRect, eventData.position, eventData.pressEventCamera, out Vector2 local))
            m_Offset = local;
        else UpdateDrag(eventData, eventData.pressEventCamera);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        UpdateDrag(eventData, eventData.pressEventCamera);
    }

    /// <summary>Sliders follow the pointer from the first pixel.</summary>
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public override void OnMove(AxisEventData eventData)
    {
        if (!IsActive() || !IsInteractable()) { base.OnMove(eventData); return; }
        // A tenth of the range per move, so 0.1 for 0 to 1. Whole numbers step by 1, because
        // rounding could swallow a smaller step.
        float step = m_WholeNumbers ? 1f : (m_MaxValue - m_MinValue) * 0.1f;
        bool horizontal = axis == 0;
        switch (eventData.moveDir)
        {
            case MoveDirection.Left when horizontal: value += reverse ? step : -step; break;
            case MoveDirection.Right when horizontal: value += reverse ? -step : step; break;
            case MoveDirection.Down when !horizontal: value += reverse ? step : -step; break;
            case MoveDirection.Up when !horizontal: value += reverse ? -step : step; break;
            default: base.OnMove(eventData); break;
        }
    }

    /// <summary>
    /// The rebuild steps have no work here, because UpdateVisuals writes the anchors as soon as
    /// something changes.
    /// </summary>
    public void Rebuild(CanvasUpdate executing) { }
    public void LayoutComplete() { }
    public void GraphicUpdateComplete() { }
    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }
    public float minWidth => 0f;
    public float preferredWidth => 0f;
    public float flexibleWidth => -1f;
    public float minHeight => 0f;
    public float preferredHeight => 0f;
    public float flexibleHeight => -1f;
    public int layoutPriority => 0;
}
