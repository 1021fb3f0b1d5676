/*
 * Records the selection twice: m_SelectedIndices keeps its order, and each entry of m_Datas keeps
 * its own state. Public setters and clicks lead to UpdateSelection, which flips one item, enforces
 * the limit and raises the events. It changes the index list first, then SetItemState stores the
 * state and passes it to the active cells through ApplyState. Dimming is worked out from
 * SelectionFull when a state is shown and is not stored by these methods, so cells must be
 * refreshed when fullness changes.
 */
namespace Zenlo;

// Selection and item states. With a maximum above 1, a full selection dims the other normal items.
public partial class UITableView
{
    /// <summary>
    /// Must agree with the Selected states in m_Datas, since IsSelected reads the states while the
    /// counts and limits read this list.
    /// </summary>
    protected readonly List<int> m_SelectedIndices = new();

    public int selectedCount => m_SelectedIndices.Count;

    /// <summary>The first selected index, or -1.</summary>
    public int selectedIndex => m_SelectedIndices.Count > 0 ? m_SelectedIndices[0] : -1;

    /// <summary>The selected indices in selection order (a copy).</summary>
    public List<int> selectedIndices => new(m_SelectedIndices);

    public object? selectedItem => m_SelectedIndices.Count > 0 ? GetDataAt(m_SelectedIndices[0]) : null;

    public List<object?> selectedItems
    {
        get
        {
            var items = new List<object?>(m_SelectedIndices.Count);
            foreach (int i in m_SelectedIndices) items.Add(GetDataAt(i));
            return items;
        }
    }

    /// <summary>
    /// A maximum of 0 means no limit, so such a selection is never full.
    /// </summary>
    private bool SelectionFull => m_MaxSelection > 0 && m_SelectedIndices.Count >= m_MaxSelection;

    public bool IsSelected(int index) => index >= 0 && index < m_Datas.Count && m_Datas[index].state == UITableViewCell.State.Selected;
    public bool IsDisabled(int index) => index >= 0 && index < m_Datas.Count && m_Datas[index].state == UITableViewCell.State.Disabled;

    /// <summary>True for a normal item while a multiple selection is full.</summary>
    public bool IsDimmed(int index)
        => index >= 0 && index < m_Datas.Count && m_Datas[index].state == UITableViewCell.State.Normal && m_MaxSelection > 1 && SelectionFull;

    public void SetSelect(object? data, bool selected) => SetSelect(data, selected, true);
    public void SetSelect(object? data, bool selected, bool fireEvent) => SetSelectAt(GetDataIndex(data), selected, fireEvent);
    public void SetSelectAt(int index, bool selected) => SetSelectAt(index, selected, true);

    public void SetSelectAt(int index, bool selected, bool fireEvent)
    {
        if (index < 0 || index >= m_Datas.Count) return;
        // UpdateSelection toggles, so it is called only when the state differs. Forcing lets code
        // deselect a single selection that a click could not cancel.
        if (IsSelected(index) != selected) UpdateSelection(index, fireEvent, true);
    }

    public void SetDisable(object? data, bool disabled) => SetDisable(data, disabled, true);
    public void SetDisable(object? data, bool disabled, bool fireEvent) => SetDisableAt(GetDataIndex(data), disabled, fireEvent);
    public void SetDisableAt(int index, bool disabled) => SetDisableAt(index, disabled, true);

    /// <summary>Disables or re-enables an item; a selected item is left as it is.</summary>
    public void SetDisableAt(int index, bool disabled, bool fireEvent)
    {
        if (index < 0 || index >= m_Datas.Count || IsSelected(index)) return;
        SetItemState(index, disabled ? UITableViewCell.State.Disabled : UITableViewCell.State.Normal, fireEvent);
    }

    /// <summary>
    /// Flips the item at a valid index. With force false, as for clicks, the selected item of a
    /// single selection stays selected unless m_Cancelable is set.
    /// </summary>
    protected void UpdateSelection(int index, bool fireEvent, bool force)
    {
        // Remembered before the change, to tell below whether the selection became full or stopped
        // being full.
        bool wasFull = SelectionFull;
        if (!IsSelected(index))
        {
            if (IsDisabled(index)) return;
            if (m_MaxSelection == 1)
            {
                if (m_SelectedIndices.Count > 0)
                {
                    int old = m_SelectedIndices[0];
                    // Emptied before the old item's state and event go out, so handlers no longer
                    // find it among the selected indices.
                    m_SelectedIndices.Clear();
                    SetItemState(old, UITableViewCell.State.Normal, fireEvent);
                    if (fireEvent) onDeselected?.Invoke(this, GetDataAt(old));
                }
            }
            else if (SelectionFull) return;
            // A single selection has made room by now; a full multiple selection has already
            // returned, leaving its items unchanged.
            m_SelectedIndices.Add(index);
            SetItemState(index, UITableViewCell.State.Selected, fireEvent);
            if (fireEvent) onSelected?.Invoke(this, GetDataAt(index));
        }
        else
        {
            if (m_MaxSelection == 1 && !force && !m_Cancelable) return;
            // Removed before the state is applied: ApplyState then sees a free place and shows the
            // item as normal instead of dimmed.
            m_SelectedIndices.Remove(index);
            SetItemState(index, UITableViewCell.State.Normal, fireEvent);
            if (fireEvent) onDeselected?.Invoke(this, GetDataAt(index));
        }
        // With a maximum of 3, selecting the third item dims the other normal cells and
        // deselecting one restores them; steps between 0 and 2 need no refresh.
        if (m_MaxSelection > 1 && wasFull != SelectionFull)
            foreach (UITableViewCell cell in m_ActiveCells) ApplyState(cell, m_Datas[cell.dataIndex].state, fireEvent);
        // Comes last and once per change: replacing a single selection raises deselected,
        // selected, then this.
        if (fireEvent) onSelectionChanged?.Invoke(this);
    }

    private void SetItemState(int index, UITableViewCell.State state, bool fireEvent)
    {
        // The span gives access to the list's own storage, so the state is written in place. It is
        // used at once, because a span must not be kept while the list changes size.
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(m_Datas)[index].state = state;
        // Continues after a match, so each active cell with this index is updated.
        foreach (UITableViewCell cell in m_ActiveCells)
            if (cell.dataIndex == index) ApplyState(cell, state, fireEvent);
    }

    /// <summary>Shows a state on a cell (a normal item shows dimmed while a multiple selection is full).</summary>
    private void ApplyState(UITableViewCell cell, UITableViewCell.State state, bool fireEvent)
    {
        if (state == UITableViewCell.State.Normal && m_MaxSelection > 1 && SelectionFull) state = UITableViewCell.State.Dimmed;
        // The event is raised only when the cell's shown state really changed, so refreshing all
        // cells stays silent for those already right. An index past the items reports null data.
        if (cell.SetState(state) && fireEvent) onCellStateChanged?.Invoke(this, cell, cell.dataIndex < m_Datas.Count ? m_Datas[cell.dataIndex].userData : null);
    }
}
