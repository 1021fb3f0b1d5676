using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// Reports clicks and presses on a cell, or on a control inside one, to the cell's table. A click on the cell itself
/// also updates the selection; a click on a control inside it does not.
/// </summary>
[Zenlo.Lua.LuaExport]
public class UITableViewCellTrigger : UIBehaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The cell this trigger belongs to.</summary>
    public UITableViewCell? tableViewCell;

    private UITableView? Table(out UITableViewCell cell)
    {
        cell = tableViewCell!;
        return tableViewCell is { IsDestroyed: false } c && c.tableView is { IsDestroyed: false } t ? t : null;
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        Table(out UITableViewCell cell)?.HandleClick(cell, gameObject, ReferenceEquals(cell, this));
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        Table(out UITableViewCell cell)?.HandlePress(cell, gameObject, true);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        Table(out UITableViewCell cell)?.HandlePress(cell, gameObject, false);
    }
}
