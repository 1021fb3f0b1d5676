using Zenlo.Engine;

namespace Zenlo;

/// <summary>The idle cells of one or more tables, reused by identifier.</summary>
[Zenlo.Lua.LuaExport]
public class UITableViewRecycledContainer : UIRecycledContainer
{
    [NonSerialized] protected readonly List<UITableViewCell> m_RecycledCells = new();

    /// <summary>Idle cells waiting here.</summary>
    public int count => m_RecycledCells.Count;

    /// <summary>Takes back a cell: it stops being active, every table inside it is emptied, and it is hidden here.</summary>
    public void Recycle(UITableViewCell cell)
    {
        m_RecycledCells.Add(cell);
        cell.active = false;
        cell.dataIndex = -1;
        cell.cellIndex = -1;
        ClearNestedTables(cell);
        Hide(cell.gameObject);
    }

    /// <summary>The first idle cell with <paramref name="identifier"/>, made visible again, or none.</summary>
    public UITableViewCell? Take(string identifier)
    {
        for (int i = 0; i < m_RecycledCells.Count; i++)
        {
            UITableViewCell cell = m_RecycledCells[i];
            if (cell.IsDestroyed)
            {
                m_RecycledCells.RemoveAt(i--);
                continue;
            }
            if (cell.identifier != identifier) continue;
            m_RecycledCells.RemoveAt(i);
            Show(cell.gameObject);
            return cell;
        }
        return null;
    }

    private static void ClearNestedTables(UITableViewCell cell)
    {
        if (!cell.hasNestedTables) return;
        foreach (UITableView table in cell.GetComponentsInChildren<UITableView>(true)) table.Clear(true);
    }
}
