/*
 * Relays the control events of a view's template to functions of the same name on its Lua
 * instance. BindEvents subscribes the controls, their callbacks reach the overrides here, and each
 * override resolves its function through EventFunction and passes the instance as the first
 * argument, as a Lua method call would. Events depend on the instance that OnCreated makes, and
 * OnDestroyed drops both it and the cached functions.
 */
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo;

// Control events: each function is looked up in the instance on first use and cached; a missing one is skipped
// (and looked up again next time).
public sealed partial class UIScriptableView
{
    /// <summary>
    /// The four OnValueChanged overloads keep separate caches, yet all resolve the one Lua name
    /// "OnValueChanged", so a script tells them apart by the value's type.
    /// </summary>
    private LuaFunctionRef? m_OnButtonClick, m_OnTextLink, m_OnStringValueChanged, m_OnBoolValueChanged,
        m_OnFloatValueChanged, m_OnIntValueChanged, m_OnBeforeViewStackValueChanged, m_OnTableViewCellInit,
        m_OnTableViewCellClick, m_OnTableViewSelected;

    /// <summary>
    /// Runs in the finally block of OnDestroyed, so the references go even when the script's own
    /// handler throws.
    /// </summary>
    private void ForgetEventFunctions()
    {
        m_OnButtonClick = m_OnTextLink = m_OnStringValueChanged = m_OnBoolValueChanged = null;
        m_OnFloatValueChanged = m_OnIntValueChanged = m_OnBeforeViewStackValueChanged = null;
        m_OnTableViewCellInit = m_OnTableViewCellClick = m_OnTableViewSelected = null;
    }

    /// <summary>
    /// The cache is passed by ref so that the lookup lands in the caller's field; once found, a
    /// function later reassigned in the script is not picked up.
    /// </summary>
    private LuaFunctionRef? EventFunction(ref LuaFunctionRef? cache, string name)
    {
        // Without an instance the event is dropped quietly, whereas lifecycle calls throw through
        // Self.
        if (@this is not { } self) return null;
        return cache ??= Function(self, name);
    }

    public override void OnButtonClick(Component component)
        => EventFunction(ref m_OnButtonClick, "OnButtonClick")?.Invoke(@this, component);

    public override void OnTextLink(Component component, string text)
        => EventFunction(ref m_OnTextLink, "OnTextLink")?.Invoke(@this, component, text);

    public override void OnValueChanged(Component component, int value)
        => EventFunction(ref m_OnIntValueChanged, "OnValueChanged")?.Invoke(@this, component, value);

    public override void OnValueChanged(Component component, float value)
        => EventFunction(ref m_OnFloatValueChanged, "OnValueChanged")?.Invoke(@this, component, value);

    public override void OnValueChanged(Component component, bool value)
        => EventFunction(ref m_OnBoolValueChanged, "OnValueChanged")?.Invoke(@this, component, value);

    public override void OnValueChanged(Component component, string value)
        => EventFunction(ref m_OnStringValueChanged, "OnValueChanged")?.Invoke(@this, component, value);

    /// <summary>
    /// For a bound view stack this runs before OnValueChanged delivers the new index.
    /// </summary>
    public override void OnBeforeViewStackValueChanged(UIViewStack viewStack)
        => EventFunction(ref m_OnBeforeViewStackValueChanged, "OnBeforeViewStackValueChanged")?.Invoke(@this, viewStack);

    public override void OnTableViewCellInit(Component tableView, Component cell, object? data)
        => EventFunction(ref m_OnTableViewCellInit, "OnTableViewCellInit")?.Call(@this, tableView, cell, data);

    public override void OnTableViewSelected(Component tableView, object? data)
        => EventFunction(ref m_OnTableViewSelected, "OnTableViewSelected")?.Invoke(@this, tableView, data);

    public override void OnTableViewCellClick(Component tableView, Component cell, GameObject? target, object? data)
        => EventFunction(ref m_OnTableViewCellClick, "OnTableViewCellClick")?.Call(@this, tableView, cell, target, data);
}
