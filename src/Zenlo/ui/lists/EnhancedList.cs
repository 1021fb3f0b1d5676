using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo;

/// <summary>
/// Feeds a <see cref="RecyclingScroller"/> from script callbacks: the number of cells, each cell's length and the
/// filling of a cell view made from <see cref="cellViewPrefab"/>. A failing callback is logged and counts as empty.
/// </summary>
[LuaExport]
public class EnhancedList : UIBehaviour, IRecyclingScrollerDataSource
{
    public delegate int NumberOfCellDelegate(RecyclingScroller scroller);
    public delegate float CellViewSizeDelegate(RecyclingScroller scroller, int dataIndex);
    public delegate void DataDelegate(RecyclingScroller scroller, GameObject cell, int dataIndex, int cellIndex);

    public RecyclingScroller? scroller;
    public RecyclingCellView? cellViewPrefab;
    public NumberOfCellDelegate? onNumberOfCell;
    public CellViewSizeDelegate? onCellViewSize;
    public DataDelegate? onData;

    protected override void Start()
    {
        scroller ??= GetComponent<RecyclingScroller>();
        if (scroller is not { IsDestroyed: false } s) return;
        s.dataSource = this;
        s.ReloadData();
    }

    /// <summary>Asks the callbacks again and shows the list from <paramref name="scrollPositionFactor"/> (below 0 keeps the position).</summary>
    public void ReloadData(float scrollPositionFactor = 0f)
    {
        if (scroller is not { IsDestroyed: false } s) return;
        s.dataSource = this;
        s.ReloadData(scrollPositionFactor);
    }

    public int GetNumberOfCells(RecyclingScroller scroller)
    {
        if (onNumberOfCell is not { } count) return 0;
        try { return count(scroller); }
        catch (Exception e)
        {
            Log.Exception(e);
            return 0;
        }
    }

    public float GetCellViewSize(RecyclingScroller scroller, int dataIndex)
    {
        if (onCellViewSize is not { } size) return 0f;
        try { return size(scroller, dataIndex); }
        catch (Exception e)
        {
            Log.Exception(e);
            return 0f;
        }
    }

    public RecyclingCellView GetCellView(RecyclingScroller scroller, int dataIndex, int cellIndex)
    {
        RecyclingCellView template = cellViewPrefab
            ?? throw new InvalidOperationException($"EnhancedList '{name}' has no cellViewPrefab; set it before the list is shown.");
        RecyclingCellView view = scroller.GetCellView(template);
        if (onData is { } data)
        {
            try { data(scroller, view.gameObject, dataIndex, cellIndex); }
            catch (Exception e) { Log.Exception(e); }
        }
        return view;
    }
}
