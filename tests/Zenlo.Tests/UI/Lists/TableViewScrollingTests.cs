/*
 * Checks where a table comes to rest, which of two nested tables a drag moves, and which lines are
 * shown while scrolling over rows of unequal height. Tests set scrollPosition or send a Drag in
 * screen coordinates, then step enough frames for the movement to end before reading positions.
 * With snapCellCenter a position of 100 i puts the middle of row i on the middle of the view, not
 * its top on the view's top.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.UI.Lists;

/// <summary>Centre snapping, and drags handed between a table and a table inside its cells.</summary>
public class TableViewScrollingTests : ListFixture
{
    /// <summary>
    /// Positions settle on the nearest multiple of 100: 240 goes back to 200 and 260 on to 300.
    /// 9900 is row 99, the last of the hundred.
    /// </summary>
    [Theory]
    [InlineData(240f, 200f)]
    [InlineData(260f, 300f)]
    [InlineData(9_870f, 9_900f)]
    public void Centre_snapping_settles_the_nearest_line_on_the_view_centre(float from, float settled)
    {
        UITableView table = Fill(Table(300, 450, t => { t.snapping = true; t.snapCellCenter = true; }), 100);
        Step();
        table.scrollPosition = from;
        Step(20);
        Assert.Equal(settled, table.scrollPosition, 1);
        UITableViewCell centred = table.activeCells.Single(c => c.dataIndex == (int)(settled / 100f));
        Assert.Equal(ScreenCenter(table).y, ScreenCenter(centred).y, 1);
    }

    [Fact]
    public void With_centre_snapping_the_first_and_last_lines_reach_the_centre()
    {
        UITableView table = Fill(Table(300, 450, t => t.snapCellCenter = true), 100);
        Step();
        Assert.Equal(ScreenCenter(table).y, ScreenCenter(table.activeCells.Single(c => c.dataIndex == 0)).y, 1);
        // The oversized position is clamped to 99 * 100 = 9900, where the last row is centred.
        // Without centring, the range would end at 100 * 100 - 450 = 9550.
        table.scrollPosition = float.MaxValue;
        Step();
        Assert.Equal(9_900f, table.scrollPosition, 1);
        Assert.Equal(ScreenCenter(table).y, ScreenCenter(table.activeCells.Single(c => c.dataIndex == 99)).y, 1);
    }

    /// <summary>A vertical table of 300 × 450 whose 100-high rows each hold a horizontal table of ten 100-wide cells.</summary>
    private UITableView Nested()
    {
        UITableViewCell row = CellTemplate("Row", 300, 100);
        GameObject inner = UIObjects.Create("Inner", row.transform);
        inner.Rect().anchorMin = inner.Rect().anchorMax = inner.Rect().pivot = new Vector2(0f, 1f);
        inner.Rect().sizeDelta = new Vector2(300, 100);
        inner.AddComponent<Image>();
        UITableView innerTable = inner.AddComponent<UITableView>();
        innerTable.direction = UIScroller.Direction.Horizontal;
        // Without inertia a table does not coast after the release, so the positions compared
        // later come from the drag alone.
        innerTable.inertia = false;
        innerTable.cellList.Add(CellTemplate("Col", 100, 100));
        UITableView outer = Table(300, 450, t => t.inertia = false, row);
        outer.onCellInit = (_, cell, _) =>
        {
            UITableView t = cell.GetComponentInChildren<UITableView>()!;
            // Rows are recycled along with the table inside them, so a reused row arrives already
            // filled; filling it again would add ten more items.
            if (t.dataCount == 0) Fill(t, 10);
        };
        Fill(outer, 20);
        Step(3);
        return outer;
    }

    /// <summary>
    /// Only shown rows have a cell, so Single throws when the row has been scrolled out of view.
    /// </summary>
    private static UITableView InnerOf(UITableView outer, int dataIndex)
        => outer.activeCells.Single(c => c.dataIndex == dataIndex).GetComponentInChildren<UITableView>()!;

    [Fact]
    public void A_drag_across_the_inner_table_moves_the_outer_one_and_a_drag_along_it_moves_only_the_inner()
    {
        UITableView outer = Nested();
        UITableView inner = InnerOf(outer, 1);
        Vector2 at = ScreenCenter(inner);

        Drag(at, at + new Vector2(0f, 150f));
        Step(20);
        Assert.True(outer.scrollPosition > 100f, $"the outer table moved {outer.scrollPosition}");
        Assert.Equal(0f, inner.scrollPosition, 1);
        Assert.False(inner.dragging);

        float outerAt = outer.scrollPosition;
        // The outer table has moved by more than 100, so row 1 is partly above the view. Row 2 has
        // its centre inside, where the pointer can reach it.
        inner = InnerOf(outer, 2);
        at = ScreenCenter(inner);
        Drag(at, at - new Vector2(150f, 0f));
        Step(20);
        Assert.True(inner.scrollPosition > 100f, $"the inner table moved {inner.scrollPosition}");
        Assert.Equal(outerAt, outer.scrollPosition, 1);
        Assert.False(outer.dragging);
    }

    [Fact]
    public void Steady_scrolls_and_jumps_over_mixed_heights_show_exactly_the_lines_that_meet_the_view()
    {
        UITableView table = Table(300, 450, null, CellTemplate("Short", 300, 40), CellTemplate("Tall", 300, 130));
        var tops = new List<float>();
        float at = 0f;
        for (int i = 0; i < 400; i++)
        {
            bool tall = i % 3 == 0;
            table.AddData(i, tall ? "Tall" : "Short");
            tops.Add(at);
            at += tall ? 130f : 40f;
        }
        Step();
        // A line counts when its bottom is at or below the view's top and its top is above the
        // view's bottom. At 130, row 0 ends exactly on the edge and still counts.
        int[] Expected(float p) => Enumerable.Range(0, 400)
            .Where(i => tops[i] + (i % 3 == 0 ? 130f : 40f) >= p && tops[i] < p + 450f).ToArray();
        // Forward in small steps, back in large ones, then jumps across the list.
        var positions = Enumerable.Range(0, 60).Select(k => k * 37f)
            .Concat(Enumerable.Range(0, 20).Select(k => 2_200f - k * 110f))
            .Concat(new[] { 20_000f, 3f, 12_345f, 12_346f, 600f, 0f });
        foreach (float p in positions)
        {
            table.scrollPosition = p;
            Step();
            int[] shown = Shown(table), expected = Expected(table.scrollPosition);
            // A range inside the shown one keeps its cells, so the shown lines may be a few more, never fewer.
            Assert.Empty(expected.Except(shown));
            // The shown rows must be consecutive, with no gap left by recycling.
            Assert.Equal(Enumerable.Range(shown[0], shown.Length), shown);
            // The upper bound supposes nothing but short rows: 450 / 40 is 11 in whole numbers,
            // plus 2 makes 13.
            Assert.InRange(shown.Length, expected.Length, 450 / 40 + 2);
        }
    }
}
