namespace Zenlo.Engine.UI;

/// <summary>A cell of a <see cref="RecyclingScroller"/>; views of one <see cref="cellIdentifier"/> are reused for each other.</summary>
public class RecyclingCellView : UIBehaviour
{
    /// <summary>The kind of the view; empty means the template's name.</summary>
    public string cellIdentifier = "";

    /// <summary>The data index shown, or -1 while the view waits for reuse.</summary>
    [NonSerialized] public int dataIndex = -1;

    /// <summary>The cell index shown (equal to the data index), or -1 while the view waits for reuse.</summary>
    [NonSerialized] public int cellIndex = -1;

    /// <summary>True while the view shows a cell.</summary>
    [NonSerialized] public bool active;
}
