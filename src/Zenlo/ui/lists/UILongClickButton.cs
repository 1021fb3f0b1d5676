/*
 * Adds repeated long clicks to a button through a small state machine. A left press on a usable
 * button starts the wait, Update raises the long-click event and counts the repeats, and release,
 * cancel or disabling ends the press. The count outlives the release, because the click handler
 * needs it to decide whether the press still counts as an ordinary click.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// A button that, held down, reports long clicks: the first after <see cref="m_LongClickDelay"/>, then one every
/// <see cref="m_LongClickInterval"/>, with the press count (unscaled time). A press that gave a long click gives no click.
/// </summary>
[Zenlo.Lua.LuaExport]
public class UILongClickButton : Button, ICancelHandler
{
    /// <summary>Raised with the number of long clicks of the current press.</summary>
    [Zenlo.Lua.LuaExport]
    public class ButtonLongClickedEvent : UIEvent<int> { }

    [Zenlo.Lua.LuaExport]
    public enum StateEnum { NOT_PRESSING = 0, PRESSING_WAITING_FOR_LONG_CLICK = 1, PRESSING_AFTER_LONG_CLICK = 2 }

    [SerializeField] private ButtonLongClickedEvent m_OnLongClick = new();
    [SerializeField] private float m_LongClickDelay = 0.5f;
    [SerializeField] private float m_LongClickInterval = 0.2f;
    [NonSerialized] private StateEnum m_State;
    /// <summary>
    /// Reset only by the next accepted press, not on release.
    /// </summary>
    [NonSerialized] private int m_PressedCount;
    /// <summary>
    /// Start of the current wait: the press itself at first, then the latest moment a wait ran out.
    /// </summary>
    [NonSerialized] private float m_PressedTime;

    /// <summary>
    /// Null is replaced by an empty event, so Update can raise it without a check.
    /// </summary>
    public ButtonLongClickedEvent onLongClick { get => m_OnLongClick; set => m_OnLongClick = value ?? new ButtonLongClickedEvent(); }
    public float longClickDelay { get => m_LongClickDelay; set => m_LongClickDelay = value; }
    public float longClickInterval { get => m_LongClickInterval; set => m_LongClickInterval = value; }
    public StateEnum state => m_State;

    private bool Usable => IsActive() && IsInteractable();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.button != PointerEventData.InputButton.Left || !Usable) return;
        m_PressedCount = 0;
        m_PressedTime = Time.unscaledTime;
        m_State = StateEnum.PRESSING_WAITING_FOR_LONG_CLICK;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        if (eventData.button == PointerEventData.InputButton.Left) m_State = StateEnum.NOT_PRESSING;
    }

    public virtual void OnCancel(BaseEventData eventData) => m_State = StateEnum.NOT_PRESSING;

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // A count of zero means that no long click was raised, so the base button may report its
        // click.
        if (m_PressedCount == 0) base.OnPointerClick(eventData);
    }

    protected override void Update()
    {
        float now = Time.unscaledTime;
        if (m_State == StateEnum.PRESSING_WAITING_FOR_LONG_CLICK)
        {
            // With a delay of 0.5 and an interval of 0.2, a press at 10.0 gives count 1 at about
            // 10.5 and count 2 at about 10.7.
            if (now - m_PressedTime < m_LongClickDelay) return;
            // Restarted before the usability check: a button that is unusable at this moment waits
            // another full delay before it is tried again.
            m_PressedTime = now;
            if (!Usable) return;
            m_State = StateEnum.PRESSING_AFTER_LONG_CLICK;
            m_PressedCount = 1;
            m_OnLongClick.Invoke(1);
        }
        else if (m_State == StateEnum.PRESSING_AFTER_LONG_CLICK)
        {
            if (m_LongClickInterval > now - m_PressedTime) return;
            // Counting restarts from the current time, so a long frame yields one event and not a
            // burst of missed ones.
            m_PressedTime = now;
            if (!Usable) return;
            m_PressedCount++;
            m_OnLongClick.Invoke(m_PressedCount);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_State = StateEnum.NOT_PRESSING;
    }
}
