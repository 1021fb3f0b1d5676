/*
 * Turns the pointer reports of cell triggers into table events and follows one press at a time.
 * HandlePress starts a timer; when it fires, OnDelayPress raises the delayed press and the first
 * long press, then starts the interval that drives OnLongPress. A release, a new press, or
 * disabling or destroying the table ends this through CancelLongPress.
 */
using Zenlo.Engine;

namespace Zenlo;

// Clicks, presses and long presses on cells. The long-press timer runs on the scheduler.
public partial class UITableView
{
    /// <summary>
    /// A handle of 0 means that no timer is waiting.
    /// </summary>
    protected int m_LongPressHandle;
    private UITableViewCell? m_PressedCell;
    private GameObject? m_PressedTarget;
    /// <summary>
    /// Created on first use and kept, so that later presses need no new delegates.
    /// </summary>
    private Action? m_DelayPressAction, m_LongPressAction;
    private int m_LongPressRepeatHandle;

    /// <summary>A click on a cell (or on a control inside it, then without selecting).</summary>
    public void HandleClick(UITableViewCell cell, GameObject target, bool updateSelection)
    {
        TryStartSnap();
        int index = cell.dataIndex;
        object? data = cell.active && index >= 0 && index < m_Datas.Count ? m_Datas[index].userData : null;
        onCellClick?.Invoke(this, cell, target, data);
        // Checked again because the click handler may have changed the items or retired the cell.
        if (updateSelection && cell.active && index >= 0 && index < m_Datas.Count && !IsDisabled(index))
            UpdateSelection(index, true, false);
    }

    /// <summary>A press (or release) on a cell: raises the press and starts (or cancels) the delayed and long presses.</summary>
    public void HandlePress(UITableViewCell cell, GameObject target, bool pressed)
    {
        // Runs for presses and releases alike, so a new press replaces the old one and a release
        // only cancels.
        CancelLongPress();
        if (!pressed) return;
        onCellPress?.Invoke(this, cell, target, DataOf(cell));
        if (onCellDelayPress is null && onCellLongPress is null) return;
        m_PressedCell = cell;
        m_PressedTarget = target;
        m_DelayPressAction ??= OnDelayPress;
        m_LongPressHandle = Scheduler.Timeout(m_DelayPressAction, m_LongPressDelay);
    }

    private object? DataOf(UITableViewCell cell)
        => cell.active && cell.dataIndex >= 0 && cell.dataIndex < m_Datas.Count ? m_Datas[cell.dataIndex].userData : null;

    private void OnDelayPress()
    {
        // The timer has fired, so its handle is forgotten before handlers run.
        m_LongPressHandle = 0;
        if (m_PressedCell is not { IsDestroyed: false } cell || m_PressedTarget is not { } target) return;
        onCellDelayPress?.Invoke(this, cell, target, DataOf(cell));
        // Tested after the delayed press, whose handler may have removed the listener.
        if (onCellLongPress is null) return;
        onCellLongPress(this, cell, target, DataOf(cell));
        m_LongPressAction ??= OnLongPress;
        // By default the first long press comes after 0.5, and repeats follow at intervals of 0.2.
        m_LongPressRepeatHandle = Scheduler.Interval(m_LongPressAction, m_LongPressInterval);
    }

    private void OnLongPress()
    {
        // The repeat stops itself when the listener, cell or target is gone.
        if (onCellLongPress is null || m_PressedCell is not { IsDestroyed: false } cell || m_PressedTarget is not { } target)
        {
            Scheduler.Remove(ref m_LongPressRepeatHandle);
            return;
        }
        // The item is looked up on each repeat, since the cell may show another one by then.
        onCellLongPress(this, cell, target, DataOf(cell));
    }

    private void CancelLongPress()
    {
        if (m_LongPressHandle != 0) Scheduler.Remove(ref m_LongPressHandle);
        if (m_LongPressRepeatHandle != 0) Scheduler.Remove(ref m_LongPressRepeatHandle);
        m_LongPressHandle = m_LongPressRepeatHandle = 0;
        m_PressedCell = null;
        m_PressedTarget = null;
    }
}
