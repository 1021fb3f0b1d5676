/*
 * Shows one of two objects according to the toggle's value. ShowState runs from the listener added
 * in Awake, once in Start for the initial value, and again when either object is replaced.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>A toggle that shows <see cref="m_OnState"/> while on and <see cref="m_OffState"/> while off.</summary>
[Zenlo.Lua.LuaExport]
public class UIToggleButton : Toggle
{
    [SerializeField] private GameObject? m_OnState;
    [SerializeField] private GameObject? m_OffState;
    private Action<bool>? m_OnChanged;

    public GameObject? onState { get => m_OnState; set { m_OnState = value; ShowState(isOn); } }
    public GameObject? offState { get => m_OffState; set { m_OffState = value; ShowState(isOn); } }

    protected override void Awake()
    {
        base.Awake();
        m_OnChanged ??= ShowState;
        onValueChanged.AddListener(m_OnChanged);
    }

    protected override void Start()
    {
        base.Start();
        ShowState(isOn);
    }

    private void ShowState(bool on)
    {
        // Either object may be unset or already destroyed; it is then skipped while the other
        // still switches.
        if (m_OnState is { IsDestroyed: false } a) a.SetActive(on);
        if (m_OffState is { IsDestroyed: false } b) b.SetActive(!on);
    }
}
