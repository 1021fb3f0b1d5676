/*
 * Coordinates a list of toggles that add and remove themselves as they are enabled and disabled.
 * Turning one off here runs that toggle's own Set, which asks the group back through AnyTogglesOn
 * and allowSwitchOff, so the toggle that stays on must be on first.
 */
namespace Zenlo.Engine.UI;

/// <summary>Keeps at most one of its toggles on; with <see cref="allowSwitchOff"/> cleared, exactly one.</summary>
public class ToggleGroup : UIBehaviour
{
    [SerializeField] private bool m_AllowSwitchOff;
    private readonly List<Toggle> m_Toggles = new();

    /// <summary>
    /// Changing this leaves the toggles as they are; the new rule counts from the next state
    /// change, registration or EnsureValidState.
    /// </summary>
    public bool allowSwitchOff { get => m_AllowSwitchOff; set => m_AllowSwitchOff = value; }

    protected override void Start() => EnsureValidState();
    protected override void OnEnable() => EnsureValidState();

    internal void RegisterToggle(Toggle toggle)
    {
        // Added first, because the checks below see only listed toggles.
        if (!m_Toggles.Contains(toggle)) m_Toggles.Add(toggle);
        if (!m_AllowSwitchOff && !AnyTogglesOn() && isActiveAndEnabled)
        {
            toggle.isOn = true;
            NotifyToggleOn(toggle);
        }
    }

    internal void UnregisterToggle(Toggle toggle) => m_Toggles.Remove(toggle);

    /// <summary>Turns every other toggle off.</summary>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        if (!m_Toggles.Contains(toggle)) return;
        // Loops over a copy, since listeners may enable or disable toggles and so change the list.
        foreach (Toggle t in m_Toggles.ToArray())
        {
            if (ReferenceEquals(t, toggle)) continue;
            if (sendCallback) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }

    /// <summary>Makes the state valid: one toggle on unless switching off is allowed, never more than one.</summary>
    public void EnsureValidState()
    {
        // Dead toggles go first, so that the entry at index 0 can be turned on.
        m_Toggles.RemoveAll(static t => !IsAlive(t));
        if (!m_AllowSwitchOff && !AnyTogglesOn() && m_Toggles.Count > 0)
        {
            m_Toggles[0].isOn = true;
            NotifyToggleOn(m_Toggles[0]);
        }
        Toggle? first = null;
        foreach (Toggle t in m_Toggles.ToArray())
        {
            if (!t.isOn) continue;
            // The earliest registered wins: with A off, B and C on, B stays and C goes off.
            if (first is null) first = t;
            else t.isOn = false;
        }
    }

    public bool AnyTogglesOn() => m_Toggles.Exists(static t => IsAlive(t) && t.isOn);

    public IEnumerable<Toggle> ActiveToggles() => m_Toggles.Where(static t => IsAlive(t) && t.isOn).ToArray();

    public Toggle? GetFirstActiveToggle() => m_Toggles.FirstOrDefault(static t => IsAlive(t) && t.isOn);

    /// <summary>Turns every toggle off (allowed even when switching off is not).</summary>
    public void SetAllTogglesOff(bool sendCallback = true)
    {
        bool old = m_AllowSwitchOff;
        // Without this, the last toggle's Set would turn it straight back on.
        m_AllowSwitchOff = true;
        try
        {
            foreach (Toggle t in m_Toggles.ToArray())
            {
                if (sendCallback) t.isOn = false;
                else t.SetIsOnWithoutNotify(false);
            }
        }
        finally { m_AllowSwitchOff = old; }
    }
}
