/*
 * Checks which cells a table creates and where it puts them, on tables built and filled through
 * helpers inherited from ListFixture. A test changes the data, the scroll position or a jump
 * target and then calls Step, because cells are brought up to date in a frame pass. Results are
 * read from activeCells, where y is a negative distance from the top. Unless a test passes its own
 * template, rows are 100 high, so row i starts at 100 i.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.UI.Lists;

/// <summary>Which cells exist and where they sit: recycling, measuring, offsets, jumps and loops.</summary>
public class TableViewLayoutTests : ListFixture
{
    [Theory]
    [InlineData(0f)]
    [InlineData(4321f)]
    [InlineData(55000f)]
    [InlineData(99550f)]
    public void A_thousand_rows_in_a_450_view_never_make_more_than_six_cells(float position)
    {
        UITableView table = Fill(Table(300, 450), 1000);
        Step();
        // The jumps go down, back and to both ends, so cells left over from one place must serve
        // the next. A 450 view can meet six rows of 100: at 60 it spans 60 to 510, which is rows 0
        // to 5.
        foreach (float p in new[] { 130f, position, position / 2f, 99550f, 0f })
        {
            table.scrollPosition = p;
            Step();
            Assert.True(table.activeCellCount + table.recycledContainer.count <= 6, $"{table.activeCellCount} shown + {table.recycledContainer.count} idle at {p}");
            // The row under the top edge is the position divided by the row height, rounded down:
            // 99550 gives row 995.
            int first = (int)(table.scrollPosition / 100f);
            Assert.Contains(first, Shown(table));
        }
        Assert.Equal(99550f, table.maxScrollPosition);
    }

    [Fact]
    public void Scrolling_reuses_the_same_cell_objects()
    {
        UITableView table = Fill(Table(300, 450), 1000);
        Step();
        var cells = new HashSet<UITableViewCell>(table.activeCells);
        // 200 steps of 37 move 7400 down, past more than seventy rows, so a table building one
        // cell per row would collect far more than six.
        for (int i = 0; i < 200; i++)
        {
            table.scrollPosition += 37f;
            Step();
            foreach (UITableViewCell c in table.activeCells) cells.Add(c);
        }
        Assert.True(cells.Count <= 6, $"{cells.Count} distinct cells");
        // Every shown cell sits in its slot: row i at -100 i from the container's top.
        foreach (UITableViewCell c in table.activeCells) Assert.Equal(-100f * c.cellIndex, c.transform.localPosition.y, 3);
    }

    [Fact]
    public void Several_additions_in_one_frame_lay_out_once_in_the_next()
    {
        UITableView table = Table(300, 450);
        var inits = new List<object?>();
        table.onCellInit = (_, _, data) => inits.Add(data);
        for (int i = 0; i < 3; i++) table.AddData(i);
        // AddData only records the items; the cells appear in the next pass, which fills each of
        // the four once.
        Assert.Equal(0, table.activeCellCount);
        table.AddData(3);
        Step();
        Assert.Equal(new object?[] { 0, 1, 2, 3 }, inits.OrderBy(o => (int)o!).ToArray());
        Step();
        Assert.Equal(4, inits.Count);
    }

    [Fact]
    public void A_calc_every_template_measures_each_item_after_filling_it_and_a_fixed_one_once()
    {
        UITableView every = Table(300, 900, null, CellTemplate("Row", 300, 10, UITableViewCell.Mode.CalcEvery));
        UITableView fixedSize = Table(300, 900, null, CellTemplate("Row", 300, 100));
        foreach (UITableView t in new[] { every, fixedSize })
        {
            // The fill resizes the cell by its item. CalcEvery takes the size left by the fill,
            // while the other template keeps its own. A 900 view holds both stacks, 260 and 400
            // high, so all four cells exist to be compared.
            t.onCellInit = (_, cell, data) => cell.Rect().sizeDelta = new Vector2(300, 50 + 10 * (int)data!);
            Fill(t, 4);
        }
        Step();
        // Heights 50, 60, 70, 80 stack up; a fixed template keeps its 100 whatever the fill does.
        Assert.Equal(new[] { 0f, -50f, -110f, -180f }, every.activeCells.OrderBy(c => c.dataIndex).Select(c => c.transform.localPosition.y).ToArray());
        Assert.Equal(new[] { 0f, -100f, -200f, -300f }, fixedSize.activeCells.OrderBy(c => c.dataIndex).Select(c => c.transform.localPosition.y).ToArray());
    }

    [Fact]
    public void A_grid_spreads_its_columns_over_the_width_and_centres_cells_in_them()
    {
        UITableView table = Table(300, 450, t =>
        {
            t.maxPerLine = 3;
            t.childAlignment = TextAnchor.UpperCenter;
            t.spacing = new Vector2(0, 10);
        }, CellTemplate("Cell", 80, 100));
        Fill(table, 7);
        Step();
        UITableViewCell[] cells = table.activeCells.OrderBy(c => c.dataIndex).ToArray();
        Assert.Equal(7, cells.Length);
        // Columns of 100: cells of 80 centred at 10, 110, 210; lines 110 apart.
        Assert.Equal(new[] { 10f, 110f, 210f, 10f }, cells.Take(4).Select(c => c.transform.localPosition.x).ToArray());
        Assert.Equal(-110f, cells[3].transform.localPosition.y);
        Assert.Equal(-220f, cells[6].transform.localPosition.y);
    }

    [Fact]
    public void A_jump_with_an_interval_scrolls_there_in_that_time_after_the_next_layout_pass()
    {
        UITableView table = Fill(Table(300, 450), 1000);
        Step();
        table.JumpTo(50, 0.3f);
        // Two frames cover at most 0.1 of the 0.3 seconds, so the table is still under way. Five
        // more make 0.35, and it must rest at 50 * 100.
        Step(2, 0.05f);
        Assert.InRange(table.scrollPosition, 0.01f, 4999f);
        Step(5, 0.05f);
        Assert.Equal(5000f, table.scrollPosition, 1);
        Step();
        Assert.Contains(50, Shown(table));
    }

    /// <summary>
    /// Index 999 exists, but its row starts at 99900, beyond the last scroll position of 99550, so
    /// it ends there too. 500 is the plain case.
    /// </summary>
    [Theory]
    [InlineData(-5, 0f)]
    [InlineData(999, 99550f)]
    [InlineData(int.MaxValue, 99550f)]
    [InlineData(500, 50000f)]
    public void Jumps_to_indices_out_of_range_are_clamped(int index, float expected)
    {
        UITableView table = Fill(Table(300, 450), 1000);
        Step();
        table.JumpTo(index);
        Step();
        Assert.Equal(expected, table.scrollPosition, 1);
        Assert.NotEmpty(table.activeCells);
    }

    [Fact]
    public void A_loop_of_five_items_two_per_line_repeats_a_ten_cell_cycle_at_least_three_times()
    {
        UITableView table = Table(300, 450, t => { t.loop = true; t.maxPerLine = 2; }, CellTemplate("Cell", 150, 100));
        Fill(table, 5);
        Step();
        // Five items in lines of two line up again only after ten cells, their least common
        // multiple: five lines, or 500 of height.
        Assert.Equal(0, table.cellCount % 10);
        Assert.True(table.cellCount >= 30);
        foreach (UITableViewCell c in table.activeCells) Assert.Equal(c.cellIndex % 5, c.dataIndex);
        // Scrolling far in either direction wraps around instead of ending.
        for (int i = 0; i < 60; i++)
        {
            // The loop goes back 2400 in all, nearly five cycles of 500, so only wrapping keeps
            // the position above 0.
            table.scrollPosition -= 40f;
            Step();
        }
        Assert.True(table.scrollPosition > 0f);
        Assert.NotEmpty(table.activeCells);
    }

    [Fact]
    public void A_horizontal_table_lays_lines_out_as_columns()
    {
        UITableView table = Table(450, 300, t => t.direction = UIScroller.Direction.Horizontal, CellTemplate("Col", 100, 300));
        Fill(table, 100);
        Step();
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Shown(table));
        table.scrollPosition = 1000f;
        Step();
        Assert.Contains(10, Shown(table));
        Assert.Equal(1000f, table.activeCells.Single(c => c.dataIndex == 10).transform.localPosition.x, 3);
    }

    [Fact]
    public void A_smaller_content_sits_where_the_alignment_says()
    {
        UITableView table = Table(300, 450, t => t.alignment = TextAnchor.LowerCenter, CellTemplate("Row", 100, 100));
        Fill(table, 2);
        Step();
        // 250 of free space below, 200 across: the rows move down by 250 and right by 100.
        UITableViewCell first = table.activeCells.Single(c => c.dataIndex == 0);
        Assert.Equal(new Vector2(100f, -250f), (Vector2)first.transform.localPosition);
    }
}
