using System.Runtime.InteropServices;
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo;

// The items: adding, replacing, removing and finding them. Changes mark the data dirty; the next layout pass lays out.
public partial class UITableView
{
    /// <summary>One item: its measured rectangle, template, value and state.</summary>
    [Zenlo.Lua.LuaExport]
    public struct Data
    {
        /// <summary>The cell size must be measured again.</summary>
        public bool dirty;
        /// <summary>The cell's rectangle relative to its pivot: x = left edge, y = top edge (upwards), width, height.</summary>
        public Rect rect;
        /// <summary>Identifier of the cell template.</summary>
        public string ident;
        /// <summary>The item itself.</summary>
        public object? userData;
        public UITableViewCell.State state;

        public Data(string ident, object? userData)
        {
            dirty = true;
            rect = default;
            this.ident = ident;
            this.userData = userData;
            state = UITableViewCell.State.Normal;
        }
    }

    protected readonly List<Data> m_Datas = new();
    protected bool m_DataDirty;

    private Span<Data> Datas => CollectionsMarshal.AsSpan(m_Datas);

    public void AddData(object? data) => AddData(data, DefaultIdentifier());

    public void AddData(object? data, string identifier)
    {
        m_Datas.Add(new Data(identifier ?? DefaultIdentifier(), data));
        m_DataDirty = true;
    }

    public void AddDataAt(int index, object? data) => AddDataAt(index, data, DefaultIdentifier());

    /// <summary>Inserts at 0 … count; selected indices and shown cells at or after it move up by one.</summary>
    public void AddDataAt(int index, object? data, string identifier)
    {
        if (index < 0 || index > m_Datas.Count) return;
        identifier ??= DefaultIdentifier();
        if (index < m_Datas.Count)
        {
            for (int i = 0; i < m_SelectedIndices.Count; i++)
                if (m_SelectedIndices[i] >= index) m_SelectedIndices[i]++;
            foreach (UITableViewCell cell in m_ActiveCells)
                if (cell.dataIndex >= index) cell.dataIndex++;
        }
        m_Datas.Insert(index, new Data(identifier, data));
        m_DataDirty = true;
    }

    public void SetData(object? oldData, object? newData) => SetData(oldData, newData, DefaultIdentifier());

    /// <summary>Replaces the first item equal to <paramref name="oldData"/>; nothing when there is none.</summary>
    public void SetData(object? oldData, object? newData, string identifier)
    {
        int index = GetDataIndex(oldData);
        if (index >= 0) SetDataAt(index, newData, identifier);
    }

    public void SetDataAt(int index, object? newData) => SetDataAt(index, newData, DefaultIdentifier());

    /// <summary>Replaces template and item; state and rectangle stay, the size is measured again.</summary>
    public void SetDataAt(int index, object? newData, string identifier)
    {
        if (index < 0 || index >= m_Datas.Count) return;
        ref Data d = ref Datas[index];
        d.ident = identifier ?? DefaultIdentifier();
        d.userData = newData;
        d.dirty = true;
        m_DataDirty = true;
    }

    public void RemoveData(object? data)
    {
        int index = GetDataIndex(data);
        if (index >= 0) RemoveDataAt(index);
    }

    /// <summary>Removes an item: its selection goes, later selected indices move down, its cell is recycled.</summary>
    public void RemoveDataAt(int index)
    {
        if (index < 0 || index >= m_Datas.Count) return;
        m_Datas.RemoveAt(index);
        for (int i = m_SelectedIndices.Count - 1; i >= 0; i--)
        {
            if (m_SelectedIndices[i] == index) m_SelectedIndices.RemoveAt(i);
            else if (m_SelectedIndices[i] > index) m_SelectedIndices[i]--;
        }
        for (int i = m_ActiveCells.Count - 1; i >= 0; i--)
        {
            UITableViewCell cell = m_ActiveCells[i];
            if (cell.dataIndex == index) RecycleCellAt(i);
            else if (cell.dataIndex > index) cell.dataIndex--;
        }
        m_DataDirty = true;
    }

    /// <summary>The item a shown cell shows, or none.</summary>
    public object? GetData(UITableViewCell cell)
    {
        int index = GetDataIndex(cell);
        return index >= 0 ? m_Datas[index].userData : null;
    }

    public object? GetDataAt(int index) => index >= 0 && index < m_Datas.Count ? m_Datas[index].userData : null;

    /// <summary>The index of the item a shown cell shows, or -1.</summary>
    public int GetDataIndex(UITableViewCell cell)
        => cell is { IsDestroyed: false } && cell.active && ReferenceEquals(cell.tableView, this) && cell.dataIndex < m_Datas.Count ? cell.dataIndex : -1;

    /// <summary>The index of the first item equal to <paramref name="data"/>, or -1.</summary>
    public int GetDataIndex(object? data)
    {
        if (data is UITableViewCell cell) return GetDataIndex(cell);
        Span<Data> datas = Datas;
        for (int i = 0; i < datas.Length; i++)
            if (Equals(datas[i].userData, data)) return i;
        return -1;
    }

    /// <summary>The shown cell of an item, or none when it is out of view.</summary>
    public UITableViewCell? GetCell(object? data)
    {
        int index = GetDataIndex(data);
        return index >= 0 ? GetCellAt(index) : null;
    }

    public UITableViewCell? GetCellAt(int index)
    {
        foreach (UITableViewCell cell in m_ActiveCells)
            if (cell.dataIndex == index) return cell;
        return null;
    }

    /// <summary>Empties the list: data, selection and cells. Without <paramref name="keepPosition"/> it scrolls back to the start.</summary>
    public void Clear(bool keepPosition)
    {
        TweenEngine.Kill(this);
        m_Datas.Clear();
        m_SelectedIndices.Clear();
        RecycleAllCells();
        m_DataDirty = true;
        if (!keepPosition) m_ScrollPosition = 0f;
    }

    public void Clear() => Clear(false);

    /// <summary>Fills every shown cell again (only when the data is laid out and <see cref="onCellInit"/> is set).</summary>
    public void Refresh()
    {
        if (m_DataDirty || onCellInit is null) return;
        for (int i = 0; i < m_ActiveCells.Count; i++)
        {
            UITableViewCell cell = m_ActiveCells[i];
            RaiseCellInit(cell, m_Datas[cell.dataIndex].userData);
        }
    }
}
