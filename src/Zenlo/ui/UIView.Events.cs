using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

// Subscribing a view to the controls of its template.
public partial class UIView
{
    /// <summary>
    /// Subscribes this view to the events of the controls in the list: clicks, value changes, view-stack selections.
    /// Subscriptions are only added; binding the same list twice reports each event twice.
    /// </summary>
    public void BindEvents(List<Component?> components)
    {
        if (components is null) return;
        foreach (Component? c in components)
        {
            if (c is null || !EngineObject.IsAlive(c)) continue;
            Component target = c;
            switch (c)
            {
                case Button button:
                    button.onClick.AddListener(() => OnButtonClick(target));
                    break;
                case Slider slider:
                    slider.onValueChanged.AddListener(v => OnValueChanged(target, v));
                    break;
                case Scrollbar scrollbar:
                    scrollbar.onValueChanged.AddListener(v => OnValueChanged(target, v));
                    break;
                case Toggle toggle:
                    toggle.onValueChanged.AddListener(v => OnValueChanged(target, v));
                    break;
                case Dropdown dropdown:
                    dropdown.onValueChanged.AddListener(v => OnValueChanged(target, v));
                    break;
                case InputField input:
                    // The finished text, not every keystroke.
                    input.onEndEdit.AddListener(v => OnValueChanged(target, v));
                    break;
                case UITableView table:
                    table.onCellInit += (t, cell, data) => OnTableViewCellInit(t, cell, data);
                    table.onSelected += (t, data) => OnTableViewSelected(t, data);
                    table.onCellClick += (t, cell, go, data) => OnTableViewCellClick(t, cell, go, data);
                    break;
                case UIViewStack stack:
                    stack.onValueChanged += index =>
                    {
                        OnBeforeViewStackValueChanged(stack);
                        OnValueChanged(stack, index);
                    };
                    break;
            }
        }
    }
}
