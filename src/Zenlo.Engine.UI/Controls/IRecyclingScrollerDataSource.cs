namespace Zenlo.Engine.UI;

/// <summary>What a <see cref="RecyclingScroller"/> asks about its data: how many cells, how long each is, and the view for one.</summary>
public interface IRecyclingScrollerDataSource
{
    /// <summary>The number of cells; asked on every reload.</summary>
    int GetNumberOfCells(RecyclingScroller scroller);

    /// <summary>The length of a cell along the scrolling axis; asked for every cell on every reload.</summary>
    float GetCellViewSize(RecyclingScroller scroller, int dataIndex);

    /// <summary>The filled view for a cell coming into view, usually from <see cref="RecyclingScroller.GetCellView"/>.</summary>
    RecyclingCellView GetCellView(RecyclingScroller scroller, int dataIndex, int cellIndex);
}
