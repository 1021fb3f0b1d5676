/*
 * Recycles item objects while the content scrolls. OnScroll compares the content's position with
 * the last one to find the direction, then moves whole lines from the edge that left the view to
 * the other edge, rebinding each item to its new data index. The children list must follow sibling
 * order, with realIndex the data index of its last entry, since the edge tests and index
 * arithmetic rest on both. Each move therefore resizes the content and rebuilds the list before
 * the next test.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

// Moving rows (or columns) that left the view to its other edge as the content scrolls.
public partial class ScrollList
{
    private readonly Vector3[] m_Corners = new Vector3[4];

    private void OnScroll(Vector2 _)
    {
        // Waits until the items are taken over and all present; with fewer data items than item
        // objects there is nothing to recycle.
        if (!hasInit || children.Count < mViewCount || mViewCount == 0 || mItemCount < mViewCount) return;
        if (m_ScrollRect is not { IsDestroyed: false } sr) return;
        RectTransform content = this.Rect();
        Vector2 pos = content.anchoredPosition;
        int per = ConstraintCount;
        Rect view = sr.Rect().rect;
        bool vertical = m_Grid is not { } g || g.constraint != GridLayoutGroup.Constraint.FixedRowCount;
        // Each pass moves one row; a fast scroll moves several, never more than the items kept.
        int guard = mViewCount / per + 1;
        // Content moving up, or left in a horizontal list, reveals later items, so lines go from
        // start to end; the opposite movement brings them back.
        if (vertical ? pos.y > startPosition.y : pos.x < startPosition.x)
        {
            while (guard-- > 0 && realIndex < mItemCount - 1 && FirstLineLeft(sr, view, vertical)) MoveFirstLineToEnd(per, vertical);
        }
        else if (vertical ? pos.y < startPosition.y : pos.x > startPosition.x)
        {
            while (guard-- > 0 && children.Count < realIndex + 1 && LastLineLeft(sr, view, vertical)) MoveLastLineToStart(per, vertical);
        }
        startPosition = content.anchoredPosition;
    }

    /// <summary>The item's rectangle in the scroll view's local space.</summary>
    private Rect InView(ScrollRect sr, RectTransform item)
    {
        // Corners 0 and 2 are diagonal opposites, enough to span the rectangle; taking minimum and
        // maximum keeps it valid if an axis is flipped.
        item.GetWorldCorners(m_Corners);
        Vector3 a = sr.transform.InverseTransformPoint(m_Corners[0]), b = sr.transform.InverseTransformPoint(m_Corners[2]);
        return Rect.MinMaxRect(Math.Min(a.x, b.x), Math.Min(a.y, b.y), Math.Max(a.x, b.x), Math.Max(a.y, b.y));
    }

    // The first line has left the view once its far edge has passed the view's leading edge.
    private bool FirstLineLeft(ScrollRect sr, Rect view, bool vertical)
    {
        Rect first = InView(sr, children[0]);
        return vertical ? first.yMin >= view.yMax : first.xMax <= view.xMin;
    }

    // The last line has left the view once it lies a spacing beyond the view's trailing edge.
    private bool LastLineLeft(ScrollRect sr, Rect view, bool vertical)
    {
        Rect last = InView(sr, children[^1]);
        return vertical ? last.yMax < view.yMin - Spacing.y : last.xMin > view.xMax + Spacing.x;
    }

    private void MoveFirstLineToEnd(int per, bool vertical)
    {
        Vector2 step = Cell;
        // Read before the loop, so the whole line is placed one step past the old last line rather
        // than each item past the one before.
        Vector2 lastPos = children[^1].anchoredPosition;
        for (int k = 0; k < per && k < children.Count; k++)
        {
            RectTransform item = children[k];
            item.SetAsLastSibling();
            Vector2 p = item.anchoredPosition;
            item.anchoredPosition = vertical ? new Vector2(p.x, lastPos.y - step.y) : new Vector2(lastPos.x + step.x, p.y);
            // Counts hidden items too, so lines stay whole. With 3 per line, 10 items and
            // realIndex 8, the move gives 9, 10 and 11; only 9 is shown, and 11 stops further
            // moves.
            realIndex++;
            bool shown = realIndex < mItemCount;
            item.gameObject.SetActive(shown);
            if (shown) UpdateChildren(realIndex, item);
        }
        if (vertical) mContentSize.y += step.y;
        else mContentSize.x += step.x;
        ApplyContentSize();
        RebuildChildren();
    }

    private void MoveLastLineToStart(int per, bool vertical)
    {
        Vector2 step = Cell;
        Vector2 firstPos = children[0].anchoredPosition;
        int n = children.Count;
        for (int k = 0; k < per && k < n; k++)
        {
            // The list keeps its old order until the rebuild, so indexing from its end stays right
            // although siblings have already changed.
            RectTransform item = children[n - 1 - k];
            item.SetAsFirstSibling();
            Vector2 p = item.anchoredPosition;
            item.anchoredPosition = vertical ? new Vector2(p.x, firstPos.y + step.y) : new Vector2(firstPos.x - step.x, p.y);
            item.gameObject.SetActive(true);
            // realIndex − n is the index just before the first item shown. With realIndex 11, 9
            // objects and 3 per line, the items get 2, 1 and 0; each goes to the front, which
            // leaves them in rising order. realIndex must not drop until the loop ends.
            UpdateChildren(realIndex - k - n, item);
        }
        realIndex -= per;
        if (vertical) mContentSize.y -= step.y;
        else mContentSize.x -= step.x;
        ApplyContentSize();
        RebuildChildren();
    }

    private void RebuildChildren()
    {
        children.Clear();
        // Reads the new sibling order and takes in just the objects recorded at takeover, so other
        // children of the content are not recycled.
        for (int i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i) is RectTransform child && childsAnchoredPosition.ContainsKey(child)) children.Add(child);
    }
}
