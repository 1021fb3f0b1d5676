using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;

namespace Zenlo;

// The layout pass: measuring cells, offsets of rows and columns, the container's size, the range of cells in view,
// and placing and recycling cells.
public partial class UITableView
{
    /// <summary>One row or column: where it starts and how large it is.</summary>
    protected struct Extent
    {
        public float offset;
        public float size;
    }

    protected int m_CellCount;
    protected int m_LineCount;
    protected Extent[] m_RowRects = Array.Empty<Extent>();
    protected Extent[] m_ColRects = Array.Empty<Extent>();
    protected int m_RowCount, m_ColCount;
    protected Vector2 m_SnapOffset;
    protected Vector2 m_LayoutOffset;
    protected float m_AdjustSpacingSize;
    protected float m_StoredScrollRectSize;
    protected float m_StoredMaxScrollPosition;
    protected float m_ScrollPosition;
    protected readonly List<UITableViewCell> m_ActiveCells = new();
    protected int m_ActiveCellsStartIndex = -1;
    protected int m_ActiveCellsEndIndex = -1;
    protected bool m_ScrollRectSizeChanged;
    protected readonly Dictionary<string, Rect> m_CellPrefabBounds = new(StringComparer.Ordinal);
    protected float m_LoopPosition, m_LoopFirstJumpTrigger, m_LoopLastJumpTrigger;
    private bool m_MeasureErrorLogged;
    // Where the last range search ended; only a starting point for the next one.
    private int m_FirstLineHint, m_LastLineHint;

    /// <summary>Cells laid out (in loop mode a multiple of the item count).</summary>
    public int cellCount => m_CellCount;

    /// <summary>Lines laid out.</summary>
    public int lineCount => m_LineCount;

    /// <summary>The view's size on the scrolling axis.</summary>
    public float scrollRectSize => m_StoredScrollRectSize;

    /// <summary>The largest scroll position (content length minus view length, at least 0).</summary>
    public float maxScrollPosition => m_StoredMaxScrollPosition;

    private ref Extent[] AxisRects => ref (vertical ? ref m_RowRects : ref m_ColRects);

    private float LeadingPadding => vertical ? m_Padding.top : m_Padding.left;
    private float TrailingPadding => vertical ? m_Padding.bottom : m_Padding.right;
    private float AxisSnapOffset => vertical ? m_SnapOffset.y : m_SnapOffset.x;
    private float AxisSpacing => vertical ? m_Spacing.y : m_Spacing.x;

    private static float AlignX(TextAnchor a) => (int)a % 3 * 0.5f;
    private static float AlignY(TextAnchor a) => (int)a / 3 * 0.5f;

    private void LayoutPass()
    {
        float size = ViewSize();
        if (size != m_StoredScrollRectSize)
        {
            m_StoredScrollRectSize = size;
            m_DataDirty = true;
            m_ScrollRectSizeChanged = true;
            m_CellPrefabBounds.Clear();
        }
        if (m_DelayFrames > 0)
        {
            m_DelayFrames--;
            return;
        }
        if (m_DataDirty)
        {
            m_DataDirty = false;
            if (m_MaxPerLine > 1) m_AdjustSpacingSize = (rectTransform.rect.width - m_Padding.left - m_Padding.right) / m_MaxPerLine;
            TweenEngine.Kill(this);
            CancelLongPress();
            float remembered = m_ScrollPosition;
            RecycleAllCells();
            CalculateCellSizes();
            CalculateContainerSize();
            m_ScrollRectSizeChanged = false;
            if (m_JumpToIndex < 0 && m_JumpToPosition < 0)
            {
                // A loop lays out around its middle copy; a remembered position outside the jump triggers is from before.
                if (!m_Loop || (remembered >= m_LoopFirstJumpTrigger && remembered <= m_LoopLastJumpTrigger)) SetScrollPosition(remembered);
                CalculateActiveCells();
            }
        }
        if (m_JumpToIndex >= 0 || m_JumpToPosition >= 0) DoPendingJump();
    }

    private static void EnsureCapacity(ref Extent[] array, int count)
    {
        if (array.Length < count) array = new Extent[Math.Max(count, array.Length * 2)];
        Array.Clear(array, 0, count);
    }

    /// <summary>Measures every item that needs it and widens its row and column; repeats the lines in loop mode.</summary>
    protected void CalculateCellSizes()
    {
        int n = m_Datas.Count, per = Math.Max(1, m_MaxPerLine);
        m_CellCount = n;
        if (m_Loop && n > 0 && per > 1 && n % per != 0)
        {
            int k = 2;
            while (k * n % per != 0) k++;
            m_CellCount = k * n;
        }
        m_LineCount = (m_CellCount + per - 1) / per;
        int across = per;
        if (vertical) { EnsureCapacity(ref m_RowRects, m_LineCount); EnsureCapacity(ref m_ColRects, across); m_RowCount = m_LineCount; m_ColCount = across; }
        else { EnsureCapacity(ref m_ColRects, m_LineCount); EnsureCapacity(ref m_RowRects, across); m_ColCount = m_LineCount; m_RowCount = across; }
        m_MeasureErrorLogged = false;
        Span<Data> datas = Datas;
        for (int i = 0; i < n; i++)
        {
            ref Data d = ref datas[i];
            if (d.dirty || m_ScrollRectSizeChanged)
            {
                Rect box = MeasureItem(i);
                d.rect = box;
                d.dirty = false;
            }
            Widen(i, d.rect);
        }
        for (int i = n; i < m_CellCount; i++) Widen(i, datas[i % n].rect);
        if (m_Loop && n > 0) RepeatLoopLines();
        CalculateCellOffsets();
    }

    private void Widen(int cellIndex, Rect rect)
    {
        int per = Math.Max(1, m_MaxPerLine);
        int slot = cellIndex % per, line = cellIndex / per;
        ref Extent col = ref m_ColRects[vertical ? slot : line];
        ref Extent row = ref m_RowRects[vertical ? line : slot];
        col.size = MathF.Max(col.size, rect.width);
        row.size = MathF.Max(row.size, rect.height);
    }

    private void RepeatLoopLines()
    {
        ref Extent[] axisRects = ref AxisRects;
        int lines = m_LineCount;
        float cycle = 0f;
        for (int i = 0; i < lines; i++) cycle += axisRects[i].size + AxisSpacing;
        int k = 3;
        if (cycle > 0f && cycle < m_StoredScrollRectSize) k = 3 * (int)MathF.Ceiling(m_StoredScrollRectSize / cycle);
        Extent[] repeated = new Extent[lines * k];
        for (int c = 0; c < k; c++) Array.Copy(axisRects, 0, repeated, c * lines, lines);
        axisRects = repeated;
        m_LineCount = lines * k;
        m_CellCount *= k;
        if (vertical) m_RowCount = m_LineCount;
        else m_ColCount = m_LineCount;
    }

    private Rect MeasureItem(int index)
    {
        Data d = m_Datas[index];
        if (m_CellPrefabBounds.TryGetValue(d.ident, out Rect cached)) return cached;
        if (!m_CellPrefabs.TryGetValue(d.ident, out UITableViewCell? template) || template.IsDestroyed)
        {
            if (!m_MeasureErrorLogged) Log.Error($"UITableView '{name}': no cell template with the identifier '{d.ident}'; its items stay empty.");
            m_MeasureErrorLogged = true;
            return default;
        }
        if (template.mode == UITableViewCell.Mode.Fixed)
        {
            Rect box = BoxOf(template);
            m_CellPrefabBounds[d.ident] = box;
            return box;
        }
        if (onCellInit is null) return default;
        UITableViewCell cell = TakeCell(d.ident);
        try
        {
            cell.dataIndex = index;
            cell.cellIndex = index;
            cell.active = true;
            RaiseCellInit(cell, d.userData);
            LayoutRebuilder.ForceRebuildLayoutImmediate(cell.Rect());
            Rect box = BoxOf(cell);
            if (template.mode == UITableViewCell.Mode.CalcOnce) m_CellPrefabBounds[d.ident] = box;
            return box;
        }
        finally { recycledContainer.Recycle(cell); }
    }

    private static Rect BoxOf(Component c)
    {
        Rect r = c.Rect().rect;
        return new Rect(r.xMin, r.yMax, r.width, r.height);
    }

    /// <summary>Offsets of columns and rows: the sizes and spacings before each.</summary>
    protected void CalculateCellOffsets()
    {
        float acc = 0f;
        for (int i = 0; i < m_ColCount; i++) { m_ColRects[i].offset = acc; acc += m_ColRects[i].size + m_Spacing.x; }
        acc = 0f;
        for (int i = 0; i < m_RowCount; i++) { m_RowRects[i].offset = acc; acc += m_RowRects[i].size + m_Spacing.y; }
    }

    private static float Total(Extent[] rects, int count, float spacing)
        => count == 0 ? 0f : rects[count - 1].offset + rects[count - 1].size;

    /// <summary>Sizes the container, the snap and layout offsets, and in loop mode the jump points.</summary>
    protected void CalculateContainerSize()
    {
        float width = Total(m_ColRects, m_ColCount, m_Spacing.x) + m_Padding.left + m_Padding.right;
        float height = Total(m_RowRects, m_RowCount, m_Spacing.y) + m_Padding.top + m_Padding.bottom;
        float view = m_StoredScrollRectSize;
        Rect own = rectTransform.rect;
        float axisSize = vertical ? height : width;
        // Spread columns fill the width, so nothing is left to align across.
        float acrossSize = vertical ? (m_MaxPerLine > 1 ? own.width : width) : height;
        float acrossView = vertical ? own.width : own.height;
        m_SnapOffset = Vector2.zero;
        ref Extent[] axisRects = ref AxisRects;
        if (m_SnapCellCenter && !m_Loop && m_LineCount > 0)
        {
            float snap = (view - axisRects[0].size) / 2f - LeadingPadding;
            axisSize += snap + (view - axisRects[m_LineCount - 1].size) / 2f - TrailingPadding;
            if (vertical) m_SnapOffset.y = snap;
            else m_SnapOffset.x = snap;
        }
        if (m_Container is { IsDestroyed: false } c)
        {
            Vector2 sd = c.sizeDelta;
            if (vertical) sd.y = axisSize;
            else sd.x = axisSize;
            c.sizeDelta = sd;
        }
        m_StoredMaxScrollPosition = MathF.Max(0f, axisSize - view);
        float alongOffset = !m_Loop && axisSize < view ? (view - axisSize) * (vertical ? AlignY(m_Alignment) : AlignX(m_Alignment)) : 0f;
        float acrossOffset = (acrossView - acrossSize) * (vertical ? AlignX(m_Alignment) : AlignY(m_Alignment));
        m_LayoutOffset = vertical ? new Vector2(acrossOffset, alongOffset) : new Vector2(alongOffset, acrossOffset);
        if (m_Loop && m_LineCount >= 3)
        {
            int l = m_LineCount / 3;
            m_LoopPosition = axisRects[l].offset;
            m_LoopFirstJumpTrigger = m_LoopPosition - view;
            m_LoopLastJumpTrigger = axisRects[2 * l].offset;
            float start = m_LoopPosition;
            if (m_SnapCellCenter) start -= (view - axisRects[l].size) / 2f;
            SetScrollPosition(start);
        }
    }

    /// <summary>The first and last cell index in view (-1, -1 when there is none).</summary>
    protected void CalculateCurrentActiveCellRange(out int start, out int end)
    {
        start = end = -1;
        if (m_LineCount == 0) return;
        Extent[] axisRects = AxisRects;
        float p = m_ScrollPosition - LeadingPadding - AxisSnapOffset;
        // First line whose far edge reaches p (the last line when none does).
        int first = FirstLineAtOrBeyond(axisRects, 0, m_LineCount - 1, p, farEdge: true, m_FirstLineHint);
        // First line starting at or beyond the far edge of the view.
        int beyond = FirstLineAtOrBeyond(axisRects, first, m_LineCount, p + m_StoredScrollRectSize, farEdge: false, m_LastLineHint + 1);
        int last = Math.Max(first, beyond - 1);
        m_FirstLineHint = first;
        m_LastLineHint = last;
        int per = Math.Max(1, m_MaxPerLine);
        start = first * per;
        end = Math.Min((last + 1) * per - 1, m_CellCount - 1);
    }

    /// <summary>
    /// The first line in [lo, hi) whose start (or far edge) is at or beyond <paramref name="p"/>, else hi. Steady
    /// scrolling moves the answer by a line or so per frame, so the search walks from the last answer and bisects
    /// only after a jump: a frame then touches the same few lines of the array however long the list is.
    /// </summary>
    private static int FirstLineAtOrBeyond(Extent[] rects, int lo, int hi, float p, bool farEdge, int hint)
    {
        const int MaxWalk = 8;
        int h = Math.Clamp(hint, lo, hi), steps = 0;
        while (h > lo && Key(rects[h - 1], farEdge) >= p)
        {
            h--;
            if (++steps > MaxWalk) return Bisect(rects, lo, hi, p, farEdge);
        }
        while (h < hi && Key(rects[h], farEdge) < p)
        {
            h++;
            if (++steps > MaxWalk) return Bisect(rects, lo, hi, p, farEdge);
        }
        return h;
    }

    private static float Key(in Extent e, bool farEdge) => farEdge ? e.offset + e.size : e.offset;

    private static int Bisect(Extent[] rects, int lo, int hi, float p, bool farEdge)
    {
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (Key(rects[mid], farEdge) >= p) hi = mid;
            else lo = mid + 1;
        }
        return lo;
    }

    /// <summary>Recycles the cells that left the view and places those that came into it.</summary>
    protected void CalculateActiveCells()
    {
        int n = m_Datas.Count;
        if (n == 0 || m_CellCount == 0) return;
        CalculateCurrentActiveCellRange(out int start, out int end);
        int oldStart = m_ActiveCellsStartIndex, oldEnd = m_ActiveCellsEndIndex;
        if (oldStart >= 0 && start >= oldStart && end <= oldEnd) return;
        for (int i = m_ActiveCells.Count - 1; i >= 0; i--)
        {
            int ci = m_ActiveCells[i].cellIndex;
            if (ci < start || ci > end) RecycleCellAt(i);
        }
        m_ActiveCellsStartIndex = start;
        m_ActiveCellsEndIndex = end;
        Extent[] axisRects = AxisRects;
        int per = Math.Max(1, m_MaxPerLine);
        for (int ci = start; ci <= end; ci++)
        {
            if (oldStart >= 0 && ci >= oldStart && ci <= oldEnd) continue;
            // A line without extent shows nothing; placing its cells would put a whole list of empty cells in view.
            if (axisRects[ci / per].size <= 0f) continue;
            try { AddCell(ci, ci % n); }
            catch (InvalidOperationException e)
            {
                Log.Error($"UITableView '{name}': cell {ci} could not be shown: {e.Message}");
            }
        }
    }

    private UITableViewCell TakeCell(string identifier)
    {
        UITableViewCell? cell = recycledContainer.Take(identifier);
        if (cell is null)
        {
            if (!m_CellPrefabs.TryGetValue(identifier, out UITableViewCell? template) || template.IsDestroyed)
                throw new InvalidOperationException($"no cell template with the identifier '{identifier}'");
            cell = Instantiate(template, m_Container, false);
            PrepareNewCell(cell);
            cell.gameObject.SetActive(true);
        }
        else cell.transform.SetParent(m_Container, false);
        cell.tableView = this;
        return cell;
    }

    /// <summary>Wires a new cell: it and every control inside it report touches to this table.</summary>
    private void PrepareNewCell(UITableViewCell cell)
    {
        cell.tableViewCell = cell;
        cell.identifier = cell.identifier.Length > 0 ? cell.identifier : cell.gameObject.name;
        foreach (Selectable s in cell.GetComponentsInChildren<Selectable>(true))
        {
            UITableViewCellTrigger trigger = s.GetComponent<UITableViewCellTrigger>() ?? s.gameObject.AddComponent<UITableViewCellTrigger>();
            trigger.tableViewCell = cell;
        }
        foreach (UIScroller nested in cell.GetComponentsInChildren<UIScroller>(true)) nested.m_Parent = this;
        cell.hasNestedTables = cell.GetComponentsInChildren<UITableView>(true).Length > 0;
    }

    /// <summary>Shows item <paramref name="dataIndex"/> in the slot of <paramref name="cellIndex"/>.</summary>
    protected UITableViewCell AddCell(int cellIndex, int dataIndex)
    {
        Data d = m_Datas[dataIndex];
        UITableViewCell cell = TakeCell(d.ident);
        cell.dataIndex = dataIndex;
        cell.cellIndex = cellIndex;
        cell.active = true;
        m_ActiveCells.Add(cell);
        ApplyState(cell, d.state, true);
        Transform t = cell.transform;
        t.localScale = Vector3.one;
        if (!cell.gameObject.activeSelf) cell.gameObject.SetActive(true);
        PlaceCell(cell, cellIndex, d.rect);
        RaiseCellInit(cell, d.userData);
        return cell;
    }

    private void PlaceCell(UITableViewCell cell, int cellIndex, Rect r)
    {
        int per = Math.Max(1, m_MaxPerLine);
        int line = cellIndex / per, slot = cellIndex % per;
        Extent row, col;
        if (vertical)
        {
            row = m_RowRects[line];
            col = per > 1 ? new Extent { offset = slot * m_AdjustSpacingSize, size = m_AdjustSpacingSize } : m_ColRects[slot];
        }
        else
        {
            row = m_RowRects[slot];
            col = m_ColRects[line];
        }
        float x = col.offset + m_LayoutOffset.x + (col.size - r.width) * AlignX(m_ChildAlignment) - r.x + m_SnapOffset.x + m_Padding.left;
        float y = -(row.offset + m_LayoutOffset.y + r.y + (row.size - r.height) * AlignY(m_ChildAlignment) + m_SnapOffset.y + m_Padding.top);
        Transform t = cell.transform;
        Vector3 local = t.localPosition;
        if (t is RectTransform rt)
        {
            // A cell stretched across the scrolling axis keeps its own coordinate there.
            if (vertical && rt.anchorMin.x != rt.anchorMax.x) x = local.x;
            if (!vertical && rt.anchorMin.y != rt.anchorMax.y) y = local.y;
        }
        t.localPosition = new Vector3(x, y, 0f);
    }

    /// <summary>Fills a cell. A failing callback (a script error) is logged: the cell stays in place and the list keeps working.</summary>
    private void RaiseCellInit(UITableViewCell cell, object? data)
    {
        if (onCellInit is not { } init) return;
        try { init(this, cell, data); }
        catch (Exception e) { Log.Exception(e); }
    }

    private void RecycleCellAt(int activeIndex)
    {
        UITableViewCell cell = m_ActiveCells[activeIndex];
        int last = m_ActiveCells.Count - 1;
        m_ActiveCells[activeIndex] = m_ActiveCells[last];
        m_ActiveCells.RemoveAt(last);
        if (!cell.IsDestroyed) recycledContainer.Recycle(cell);
    }

    protected void RecycleAllCells()
    {
        for (int i = m_ActiveCells.Count - 1; i >= 0; i--) RecycleCellAt(i);
        m_ActiveCellsStartIndex = m_ActiveCellsEndIndex = -1;
    }
}
