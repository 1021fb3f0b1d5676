/*
 * Holds an on/off state that clicks and submits flip, and fades a checkmark to match. State
 * changes go through Set, which lets an active group switch the other toggles off or refuse to
 * become empty before the event is raised. The toggle registers with its group while enabled and
 * leaves it when disabled.
 */
namespace Zenlo.Engine.UI;

/// <summary>A selectable with an on/off state, shown by its checkmark graphic; in a group, one toggle is on at a time.</summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    public enum ToggleTransition { None = 0, Fade = 1 }

    [SerializeField] private bool m_IsOn;
    [SerializeField] private ToggleGroup? m_Group;
    [SerializeField] private UIEvent<bool> m_OnValueChanged = new();
    public ToggleTransition toggleTransition = ToggleTransition.Fade;
    /// <summary>The checkmark, visible while the toggle is on.</summary>
    public Graphic? graphic;

    public UIEvent<bool> onValueChanged { get => m_OnValueChanged; set => m_OnValueChanged = value ?? new UIEvent<bool>(); }

    public ToggleGroup? group
    {
        get => m_Group;
        set
        {
            SetToggleGroup(value, true);
            PlayEffect(true);
        }
    }

    public bool isOn { get => m_IsOn; set => Set(value, true); }

    /// <summary>Changes the state without raising <see cref="onValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Passing false keeps m_Group as it is; the call only registers. OnDisable likewise leaves
        // the group but remembers it, so enabling again rejoins it.
        SetToggleGroup(m_Group, false);
        PlayEffect(true);
    }

    protected override void OnDisable()
    {
        SetToggleGroup(null, false);
        base.OnDisable();
    }

    protected override void Start() => PlayEffect(true);

    private void SetToggleGroup(ToggleGroup? newGroup, bool setMemberValue)
    {
        if (m_Group is not null && !ReferenceEquals(m_Group, newGroup)) m_Group.UnregisterToggle(this);
        // Stored before registering, because RegisterToggle may turn this toggle on, and Set then
        // reads m_Group.
        if (setMemberValue) m_Group = newGroup;
        if (newGroup is not null && IsActive()) newGroup.RegisterToggle(this);
        if (newGroup is not null && m_IsOn && IsActive()) newGroup.NotifyToggleOn(this);
    }

    private void Set(bool value, bool sendCallback)
    {
        if (m_IsOn == value) return;
        // Stored before the group is told: the others then find one toggle on in AnyTogglesOn and
        // agree to go off. With A on and B clicked, A's event (false) comes before B's (true).
        m_IsOn = value;
        if (m_Group is not null && m_Group.isActiveAndEnabled && IsActive())
        {
            // A group that may not be empty keeps its last toggle on.
            if (m_IsOn || (!m_Group.AnyTogglesOn() && !m_Group.allowSwitchOff))
            {
                m_IsOn = true;
                m_Group.NotifyToggleOn(this, sendCallback);
            }
        }
        PlayEffect(toggleTransition == ToggleTransition.None);
        // Passes the stored state, not the requested one, since the group may have turned the
        // toggle back on.
        if (sendCallback) m_OnValueChanged.Invoke(m_IsOn);
    }

    private void PlayEffect(bool instant)
    {
        if (graphic is null || graphic.IsDestroyed) return;
        graphic.CrossFadeAlpha(m_IsOn ? 1f : 0f, instant ? 0f : 0.1f, true);
    }

    private void InternalToggle()
    {
        if (!IsActive() || !IsInteractable()) return;
        isOn = !isOn;
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        InternalToggle();
    }

    public virtual void OnSubmit(BaseEventData eventData) => InternalToggle();
}
