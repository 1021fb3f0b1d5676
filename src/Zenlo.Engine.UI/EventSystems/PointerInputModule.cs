/*
 * Turns the frame's raw input into handler calls, with one PointerEventData per pointer id
 * carrying press, hover and drag state from frame to frame. Process runs the touches, then the
 * mouse, then the navigation keys. For each pointer the order is fixed: update the position and
 * delta, raycast, ProcessPress, ProcessMove, ProcessDrag, because each step reads what the earlier
 * ones stored. A touch's state is dropped when the touch ends, while mouse states stay until
 * DeactivateModule clears them.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// The input module for touches and the mouse: presses, releases, clicks (with double-click counts), hover
/// enter and exit, drags past the event system's threshold, drops, the scroll wheel, and keyboard navigation
/// (arrows move, Return submits, Escape cancels) for the selected object.
/// </summary>
public class PointerInputModule : BaseInputModule
{
    public const int kMouseLeftId = -1;
    public const int kMouseRightId = -2;
    public const int kMouseMiddleId = -3;
    private const float DoubleClickTime = 0.3f;

    private readonly Dictionary<int, PointerEventData> m_PointerData = new();
    /// <summary>
    /// Finger ids that ended this frame; their states are removed only after the touch loop is
    /// done.
    /// </summary>
    private readonly List<int> m_Ended = new();
    private bool m_MouseSeen;
    private Vector2 m_LastMousePosition;
    /// <summary>
    /// Unscaled time before which a held arrow key sends no further move.
    /// </summary>
    private float m_NextMoveTime;

    /// <summary>Seconds between repeated navigation moves while a key is held.</summary>
    public float repeatDelay { get; set; } = 0.5f;

    public override bool IsPointerOverGameObject(int pointerId)
        => m_PointerData.TryGetValue(pointerId, out PointerEventData? d) && d.pointerEnter is not null;

    /// <summary>The state of a pointer, when it exists.</summary>
    public PointerEventData? GetPointerData(int pointerId) => m_PointerData.TryGetValue(pointerId, out PointerEventData? d) ? d : null;

    /// <summary>
    /// The handlers are told first, because the states hold the targets they are sent to; only then
    /// are the states and the selection cleared.
    /// </summary>
    public override void DeactivateModule()
    {
        foreach (PointerEventData data in m_PointerData.Values)
        {
            ReleaseOnDeactivate(data);
        }
        m_PointerData.Clear();
        eventSystem.SetSelectedGameObject(null, GetBaseEventData());
    }

    /// <summary>
    /// Ends an open press and a started drag without sending a click or a drop. The fields are not
    /// reset, since the caller discards the state.
    /// </summary>
    private void ReleaseOnDeactivate(PointerEventData data)
    {
        if (data.pointerPress is not null) ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUpHandler);
        if (data.pointerDrag is not null && data.dragging) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.endDragHandler);
        HandlePointerExitAndEnter(data, null);
    }

    public override void Process()
    {
        // A selected object that marks its update event as used keeps the arrow, submit and cancel
        // keys from being handled this frame; a used move likewise holds back submit and cancel.
        bool usedEvent = SendUpdateEventToSelectedObject();
        ProcessTouches();
        ProcessMouse();
        if (eventSystem.sendNavigationEvents)
        {
            if (!usedEvent) usedEvent |= SendMoveEventToSelectedObject();
            if (!usedEvent) SendSubmitEventToSelectedObject();
        }
    }

    private bool SendUpdateEventToSelectedObject()
    {
        GameObject? selected = eventSystem.currentSelectedGameObject;
        if (selected is null) return false;
        BaseEventData data = GetBaseEventData();
        ExecuteEvents.Execute(selected, data, ExecuteEvents.updateSelectedHandler);
        return data.used;
    }

    private bool SendMoveEventToSelectedObject()
    {
        InputState i = input;
        float x = (i.GetKey(KeyCode.RightArrow) ? 1f : 0f) - (i.GetKey(KeyCode.LeftArrow) ? 1f : 0f);
        float y = (i.GetKey(KeyCode.UpArrow) ? 1f : 0f) - (i.GetKey(KeyCode.DownArrow) ? 1f : 0f);
        bool pressed = i.GetKeyDown(KeyCode.RightArrow) || i.GetKeyDown(KeyCode.LeftArrow) || i.GetKeyDown(KeyCode.UpArrow) || i.GetKeyDown(KeyCode.DownArrow);
        // Opposite keys cancel out, so holding left and right together sends nothing and leaves
        // the repeat timer alone.
        if (x == 0f && y == 0f) return false;
        float now = Time.unscaledTime;
        if (!pressed && now < m_NextMoveTime) return false;
        // The first repeat waits the full delay and later ones a fifth of it. With 0.5, a press at
        // 10.0 s repeats from 10.5 s and then about every 0.1 s. The timer also advances when
        // nothing is selected.
        m_NextMoveTime = now + (pressed ? repeatDelay : repeatDelay * 0.2f);
        AxisEventData data = GetAxisEventData(x, y, 0.6f);
        if (data.moveDir == MoveDirection.None) return false;
        GameObject? selected = eventSystem.currentSelectedGameObject;
        if (selected is null) return false;
        ExecuteEvents.Execute(selected, data, ExecuteEvents.moveHandler);
        return data.used;
    }

    private bool SendSubmitEventToSelectedObject()
    {
        GameObject? selected = eventSystem.currentSelectedGameObject;
        if (selected is null) return false;
        // Submit and cancel share this event data, so the result is true if either handler used
        // it.
        BaseEventData data = GetBaseEventData();
        InputState i = input;
        if (i.GetKeyDown(KeyCode.Return) || i.GetKeyDown(KeyCode.KeypadEnter)) ExecuteEvents.Execute(selected, data, ExecuteEvents.submitHandler);
        if (i.GetKeyDown(KeyCode.Escape)) ExecuteEvents.Execute(selected, data, ExecuteEvents.cancelHandler);
        return data.used;
    }

    /// <summary>
    /// The created flag tells the caller that there is no earlier position to compute a delta from.
    /// </summary>
    private PointerEventData GetOrCreate(int id, out bool created)
    {
        created = !m_PointerData.TryGetValue(id, out PointerEventData? data);
        if (created)
        {
            data = new PointerEventData(eventSystem) { pointerId = id };
            m_PointerData[id] = data;
        }
        return data!;
    }

    private void Raycast(PointerEventData data)
    {
        eventSystem.RaycastAll(data, m_RaycastResultCache);
        data.pointerCurrentRaycast = FindFirstRaycast(m_RaycastResultCache);
        // Emptying the shared list keeps it from holding on to the hit objects until the next
        // raycast.
        m_RaycastResultCache.Clear();
    }

    private void ProcessTouches()
    {
        InputState i = input;
        IReadOnlyList<Touch> touches = i.touches;
        // With mouse simulation the first touch is the mouse itself, which ProcessMouse handles.
        int first = i.simulateMouseWithTouches && (i.GetMouseButton(0) || i.GetMouseButtonDown(0) || i.GetMouseButtonUp(0)) ? 1 : 0;
        m_Ended.Clear();
        for (int k = first; k < touches.Count; k++)
        {
            Touch touch = touches[k];
            PointerEventData data = GetOrCreate(touch.fingerId, out bool created);
            data.Reset();
            // A finger without stored state counts as pressed whatever its phase. If it is first
            // seen as Ended, ProcessPress gets both flags and sends the press and the release in
            // one call.
            bool pressed = created || touch.phase == TouchPhase.Began;
            bool released = touch.phase is TouchPhase.Ended or TouchPhase.Canceled;
            if (created) data.position = touch.position;
            // The delta needs the old position, so it is computed before the overwrite: x going
            // from 100 to 104 gives 4.
            data.delta = pressed ? Vector2.zero : touch.position - data.position;
            data.position = touch.position;
            data.button = PointerEventData.InputButton.Left;
            // A cancelled touch gets an empty raycast, which leaves its release no object to click
            // or drop on.
            if (touch.phase == TouchPhase.Canceled) data.pointerCurrentRaycast = default;
            else Raycast(data);
            ProcessPress(data, pressed, released, true);
            // A released touch skips both steps, since ProcessPress has already ended its hover
            // and drag.
            if (!released)
            {
                ProcessMove(data);
                ProcessDrag(data);
            }
            else m_Ended.Add(touch.fingerId);
        }
        // Forgetting the id makes a later touch that reuses it start with a fresh state and a new
        // press.
        foreach (int id in m_Ended) m_PointerData.Remove(id);
    }

    private void ProcessMouse()
    {
        InputState i = input;
        Vector2 pos = i.mousePosition;
        bool anyButton = i.GetMouseButton(0) || i.GetMouseButtonDown(0) || i.GetMouseButtonUp(0) || i.GetMouseButton(1) || i.GetMouseButtonUp(1);
        // Until the mouse is seen, m_LastMousePosition is still (0, 0), as it is written only
        // after this check. Once set, m_MouseSeen stays set, even through DeactivateModule.
        if (!m_MouseSeen)
        {
            // A machine without a mouse (touch only) never reports one; do not hover at the origin.
            if (!anyButton && pos == m_LastMousePosition && i.mouseScrollDelta == Vector2.zero) return;
            m_MouseSeen = true;
        }
        m_LastMousePosition = pos;
        // The left button's state also carries the hover and the scrolling for the mouse as a
        // whole.
        PointerEventData left = GetOrCreate(kMouseLeftId, out bool created);
        left.Reset();
        left.delta = created ? Vector2.zero : pos - left.position;
        left.position = pos;
        left.scrollDelta = i.mouseScrollDelta;
        left.button = PointerEventData.InputButton.Left;
        Raycast(left);

        // The button comes before the drag step: a press sets pointerDrag and a release clears it,
        // so no drag event follows a release in the same frame.
        ProcessButton(left, i.GetMouseButtonDown(0), i.GetMouseButtonUp(0), i.GetMouseButton(0));
        ProcessMove(left);
        ProcessDrag(left);

        for (int b = 1; b <= 2; b++)
        {
            bool down = i.GetMouseButtonDown(b), up = i.GetMouseButtonUp(b);
            // Button 1 maps to id -2 and button 2 to -3, matching the right and middle constants.
            PointerEventData other = GetOrCreate(-1 - b, out _);
            // An idle button is skipped, but one that still has a press or drag target is
            // processed further.
            if (!down && !up && !i.GetMouseButton(b) && other.pointerPress is null && other.pointerDrag is null) continue;
            other.Reset();
            other.position = left.position;
            other.delta = left.delta;
            other.button = (PointerEventData.InputButton)b;
            // The right and middle buttons share the left pointer's raycast and hover target, so
            // the mouse is cast once per frame and ProcessMove runs only for the left state.
            other.pointerCurrentRaycast = left.pointerCurrentRaycast;
            other.pointerEnter = left.pointerEnter;
            ProcessButton(other, down, up, i.GetMouseButton(b));
            ProcessDrag(other);
        }

        if (left.scrollDelta.sqrMagnitude > 0f)
        {
            GameObject? over = left.pointerCurrentRaycast.gameObject;
            ExecuteEvents.ExecuteHierarchy(ExecuteEvents.GetEventHandler<IScrollHandler>(over), left, ExecuteEvents.scrollHandler);
        }
    }

    /// <summary>
    /// A button that went down and up within one frame was clicked, unless it is held again: then it was released
    /// and pressed anew, and the old press ends before the new one begins.
    /// </summary>
    private void ProcessButton(PointerEventData data, bool down, bool up, bool held)
    {
        // ProcessPress handles a press before a release, so passing both flags would end the new
        // press at once. Two calls reverse that order. Without held, a single call with both flags
        // gives a complete click.
        if (down && up && held)
        {
            ProcessPress(data, false, true, false);
            ProcessPress(data, true, false, false);
        }
        else ProcessPress(data, down, up, false);
    }

    /// <summary>
    /// Clears the selection when the press lands outside the selected object. It runs before
    /// pointer-down is sent, so a handler can select its own object afterwards without losing it
    /// again.
    /// </summary>
    private void DeselectIfSelectionChanged(GameObject? currentOverGo, BaseEventData data)
    {
        GameObject? handler = ExecuteEvents.GetEventHandler<ISelectHandler>(currentOverGo);
        if (!ReferenceEquals(handler, eventSystem.currentSelectedGameObject)) eventSystem.SetSelectedGameObject(null, data);
    }

    /// <summary>Press and release of one pointer: down, up, click or drop, end of drag.</summary>
    protected void ProcessPress(PointerEventData data, bool pressed, bool released, bool isTouch)
    {
        GameObject? over = data.pointerCurrentRaycast.gameObject;
        if (pressed)
        {
            data.eligibleForClick = true;
            data.delta = Vector2.zero;
            data.dragging = false;
            data.useDragThreshold = true;
            data.pressPosition = data.position;
            data.pointerPressRaycast = data.pointerCurrentRaycast;
            DeselectIfSelectionChanged(over, data);
            // A touch does not hover before it lands, so its enter events are sent here, ahead of
            // pointer-down. The mouse gets its hover from ProcessMove.
            if (isTouch && !ReferenceEquals(data.pointerEnter, over))
            {
                HandlePointerExitAndEnter(data, over);
                data.pointerEnter = over;
            }
            GameObject? newPressed = ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.pointerDownHandler);
            GameObject? newClick = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
            // An object that handles clicks but not pointer-down still becomes the pressed object.
            newPressed ??= newClick;
            float now = Time.unscaledTime;
            // The time runs from the previous press, not from the first of a series. Presses on
            // one object at 1.0, 1.2 and 1.4 s count 1, 2, 3; another at 2.0 s starts again at 1.
            if (newPressed is not null && ReferenceEquals(newPressed, data.lastPress) && now - data.clickTime < DoubleClickTime) data.clickCount++;
            else data.clickCount = 1;
            data.clickTime = now;
            data.pointerPress = newPressed;
            data.rawPointerPress = over;
            data.pointerClick = newClick;
            data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
            // Sent after useDragThreshold was reset above, so a handler that clears it here keeps
            // its choice for this press.
            if (data.pointerDrag is not null) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.initializePotentialDrag);
        }

        if (released)
        {
            ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUpHandler);
            GameObject? clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
            // A click needs the same click handler under the release as under the press, and a
            // press that ProcessDrag has not made ineligible.
            if (data.pointerClick is not null && ReferenceEquals(data.pointerClick, clickHandler) && data.eligibleForClick)
                ExecuteEvents.Execute(data.pointerClick, data, ExecuteEvents.pointerClickHandler);
            // The drop comes before the end of the drag and while pointerDrag is still set, so the
            // receiver can read what was dragged.
            if (data.pointerDrag is not null && data.dragging)
                ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.dropHandler);
            data.eligibleForClick = false;
            // Remembered for the double-click check of the next press. If a drag took the press
            // away, the earlier value stays.
            if (data.pointerPress is not null) data.lastPress = data.pointerPress;
            data.pointerPress = null;
            data.rawPointerPress = null;
            data.pointerClick = null;
            if (data.pointerDrag is not null && data.dragging) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.endDragHandler);
            data.dragging = false;
            data.pointerDrag = null;
            if (isTouch)
            {
                HandlePointerExitAndEnter(data, null);
                data.pointerEnter = null;
            }
            else if (!ReferenceEquals(over, data.pointerEnter))
            {
                // Leaves everything that was hovered and enters the object now under the mouse.
                HandlePointerExitAndEnter(data, null);
                HandlePointerExitAndEnter(data, over);
            }
        }
    }

    protected void ProcessMove(PointerEventData data) => HandlePointerExitAndEnter(data, data.pointerCurrentRaycast.gameObject);

    /// <summary>
    /// Comparing squares avoids a square root. With a threshold of 10, a move of (6, 8) gives 36 +
    /// 64 = 100 and starts the drag, as equality is enough.
    /// </summary>
    private bool ShouldStartDrag(PointerEventData data)
        => !data.useDragThreshold || (data.pressPosition - data.position).sqrMagnitude >= (float)eventSystem.pixelDragThreshold * eventSystem.pixelDragThreshold;

    /// <summary>Begins the drag once the pointer passed the threshold, then sends drag events while it moves.</summary>
    protected void ProcessDrag(PointerEventData data)
    {
        if (!data.IsPointerMoving() || data.pointerDrag is null) return;
        if (!data.dragging && ShouldStartDrag(data))
        {
            ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.beginDragHandler);
            data.dragging = true;
        }
        // Checked again because the begin handler may have cleared pointerDrag, which stops the
        // drag events here.
        if (!data.dragging || data.pointerDrag is null) return;
        // When the drag belongs to another object, such as a scrolling list around a button, the
        // pressed object gets its pointer-up now and loses the click. If both are the same object,
        // the click stays possible.
        if (!ReferenceEquals(data.pointerPress, data.pointerDrag))
        {
            ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUpHandler);
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.rawPointerPress = null;
        }
        ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.dragHandler);
    }
}
