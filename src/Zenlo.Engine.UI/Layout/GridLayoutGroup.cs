/*
 * Measures and places children in cells of one fixed size, whatever sizes the children ask for.
 * The two Calculate steps report the room the grid wants, and the two SetLayout steps then size
 * and position the children. The vertical steps need the horizontal ones done first, because the
 * row count of a flexible grid follows from the width the rectangle has by then. Property setters
 * go through SetProperty, and the child list comes from the base class.
 */
namespace Zenlo.Engine.UI;

/// <summary>Places the children in a grid of equal cells, filling rows (or columns) from a start corner.</summary>
public class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft = 0, UpperRight = 1, LowerLeft = 2, LowerRight = 3 }
    public enum Axis { Horizontal = 0, Vertical = 1 }
    /// <summary>What fixes the grid's shape: the available width, a column count or a row count.</summary>
    public enum Constraint { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }

    [SerializeField] protected Corner m_StartCorner = Corner.UpperLeft;
    [SerializeField] protected Axis m_StartAxis = Axis.Horizontal;
    [SerializeField] protected Vector2 m_CellSize = new(100f, 100f);
    [SerializeField] protected Vector2 m_Spacing = Vector2.zero;
    [SerializeField] protected Constraint m_Constraint = Constraint.Flexible;
    [SerializeField] protected int m_ConstraintCount = 2;

    public Corner startCorner { get => m_StartCorner; set => SetProperty(ref m_StartCorner, value); }
    /// <summary>Horizontal fills a row before starting the next one; vertical fills columns.</summary>
    public Axis startAxis { get => m_StartAxis; set => SetProperty(ref m_StartAxis, value); }
    public Vector2 cellSize { get => m_CellSize; set => SetProperty(ref m_CellSize, value); }
    public Vector2 spacing { get => m_Spacing; set => SetProperty(ref m_Spacing, value); }
    public Constraint constraint { get => m_Constraint; set => SetProperty(ref m_Constraint, value); }
    /// <summary>
    /// Keeps the count at 1 or more, because the layout steps divide by it.
    /// </summary>
    public int constraintCount { get => m_ConstraintCount; set => SetProperty(ref m_ConstraintCount, Math.Max(1, value)); }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int count = rectChildren.Count;
        int minColumns, preferredColumns;
        switch (m_Constraint)
        {
            case Constraint.FixedColumnCount:
                minColumns = preferredColumns = m_ConstraintCount;
                break;
            case Constraint.FixedRowCount:
                // Rounds up to whole columns: 7 children in 3 rows give 2.333 and so 3 columns.
                // Taking off 0.001 keeps a float error in an exact quotient, such as 6 / 3, from
                // adding a column.
                minColumns = preferredColumns = Mathf.CeilToInt(count / (float)m_ConstraintCount - 0.001f);
                break;
            default:
                minColumns = 1;
                // Prefers a roughly square grid, so 7 children ask for 3 columns, while the
                // minimum stays at 1 because a flexible grid can wrap down to a single column.
                preferredColumns = Mathf.CeilToInt(MathF.Sqrt(count));
                break;
        }
        // A line of n cells has n - 1 gaps, so one spacing comes off: 3 columns of 100 with
        // spacing 10 and no padding need 3 * 110 - 10 = 320. The -1 means no opinion on flexible
        // size.
        SetLayoutInputForAxis(
            m_Padding.horizontal + (m_CellSize.x + m_Spacing.x) * minColumns - m_Spacing.x,
            m_Padding.horizontal + (m_CellSize.x + m_Spacing.x) * preferredColumns - m_Spacing.x,
            -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int count = rectChildren.Count;
        int rows;
        switch (m_Constraint)
        {
            case Constraint.FixedColumnCount:
                rows = Mathf.CeilToInt(count / (float)m_ConstraintCount - 0.001f);
                break;
            case Constraint.FixedRowCount:
                rows = m_ConstraintCount;
                break;
            default:
                float width = rectTransform.rect.width;
                // Adds one spacing to the width because the last cell needs no gap after it: 320
                // wide with cells of 100 and spacing 10 gives 330 / 110 = 3 per row. The 0.001
                // stops float error from losing a cell that fits exactly, and a width too narrow
                // for one cell still counts as 1.
                int perRow = Math.Max(1, Mathf.FloorToInt((width - m_Padding.horizontal + m_Spacing.x + 0.001f) / (m_CellSize.x + m_Spacing.x)));
                rows = Mathf.CeilToInt(count / (float)perRow);
                break;
        }
        float space = m_Padding.vertical + (m_CellSize.y + m_Spacing.y) * rows - m_Spacing.y;
        SetLayoutInputForAxis(space, space, -1f, 1);
    }

    public override void SetLayoutHorizontal()
    {
        // Sizes first (horizontal pass); positions need both axes and are set in the vertical pass.
        foreach (RectTransform child in rectChildren)
        {
            // Vector2.up is (0, 1), the upper left corner. With both anchors on that one point the
            // rectangle no longer stretches with its parent, so sizeDelta is its actual size.
            if (!child.anchorMin.Equals(Vector2.up)) child.anchorMin = Vector2.up;
            if (!child.anchorMax.Equals(Vector2.up)) child.anchorMax = Vector2.up;
            if (!child.sizeDelta.Equals(m_CellSize)) child.sizeDelta = m_CellSize;
        }
    }

    public override void SetLayoutVertical()
    {
        int count = rectChildren.Count;
        // Math.Clamp below throws when its upper bound is under 1, so an empty grid must leave
        // here.
        if (count == 0) return;
        Rect r = rectTransform.rect;
        int cellsX = 1, cellsY = 1;
        switch (m_Constraint)
        {
            case Constraint.FixedColumnCount:
                cellsX = m_ConstraintCount;
                // Integer division rounded up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
                if (count > cellsX) cellsY = (count + cellsX - 1) / cellsX;
                break;
            case Constraint.FixedRowCount:
                cellsY = m_ConstraintCount;
                if (count > cellsY) cellsX = (count + cellsY - 1) / cellsY;
                break;
            default:
                // A cell plus spacing of zero or less cannot divide the width, so the line counts
                // as unlimited; the clamp to the child count below brings it back to a usable
                // number.
                cellsX = m_CellSize.x + m_Spacing.x <= 0f ? int.MaxValue
                    : Math.Max(1, Mathf.FloorToInt((r.width - m_Padding.horizontal + m_Spacing.x + 0.001f) / (m_CellSize.x + m_Spacing.x)));
                cellsY = m_CellSize.y + m_Spacing.y <= 0f ? int.MaxValue
                    : Math.Max(1, Mathf.FloorToInt((r.height - m_Padding.vertical + m_Spacing.y + 0.001f) / (m_CellSize.y + m_Spacing.y)));
                break;
        }
        bool rowsFirst = m_StartAxis == Axis.Horizontal;
        int perLine = rowsFirst ? cellsX : cellsY;
        int usedX, usedY;
        if (rowsFirst)
        {
            // Counts only the columns that hold children, so 2 children in a grid of 3 columns are
            // aligned as a block 2 cells wide.
            usedX = Math.Clamp(cellsX, 1, count);
            usedY = Math.Clamp(cellsY, 1, Mathf.CeilToInt(count / (float)perLine));
        }
        else
        {
            usedY = Math.Clamp(cellsY, 1, count);
            usedX = Math.Clamp(cellsX, 1, Mathf.CeilToInt(count / (float)perLine));
        }
        var required = new Vector2(usedX * m_CellSize.x + (usedX - 1) * m_Spacing.x, usedY * m_CellSize.y + (usedY - 1) * m_Spacing.y);
        float startX = GetStartOffset(0, required.x), startY = GetStartOffset(1, required.y);
        // Relies on the numeric values of Corner: odd ones are on the right, 2 and 3 are at the
        // bottom. LowerRight is 3, so both tests hold.
        bool fromRight = (int)m_StartCorner % 2 == 1, fromBottom = (int)m_StartCorner / 2 == 1;
        for (int i = 0; i < count; i++)
        {
            // With 3 per line, child 5 lands at column 2, row 1 when filling rows, and at column
            // 1, row 2 when filling columns.
            int x = rowsFirst ? i % perLine : i / perLine;
            int y = rowsFirst ? i / perLine : i % perLine;
            // Mirrors the index within the used cells, so with 3 used columns the first child
            // moves from column 0 to column 2.
            if (fromRight) x = usedX - 1 - x;
            if (fromBottom) y = usedY - 1 - y;
            SetChildAlongAxis(rectChildren[i], 0, startX + (m_CellSize.x + m_Spacing.x) * x, m_CellSize.x);
            SetChildAlongAxis(rectChildren[i], 1, startY + (m_CellSize.y + m_Spacing.y) * y, m_CellSize.y);
        }
    }
}
