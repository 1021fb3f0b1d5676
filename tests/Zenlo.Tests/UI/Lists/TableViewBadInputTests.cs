/*
 * Feeds UITableView missing templates, unknown identifiers, shrinking data, zero-size cells and a
 * failing Lua callback, and checks that it still ends in a valid state. Problems are expected as
 * an exception from the call itself or as entries in the fixture's Errors list. Unless a test says
 * otherwise, the table is 450 high with 100-high rows, so five rows show at the start.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.UI.Lists;

/// <summary>Hostile or careless use: defined results, no exception out of the frame, and the list keeps working.</summary>
public class TableViewBadInputTests : ListFixture
{
    [Fact]
    public void Data_without_any_template_is_a_clear_error()
    {
        // Table adds a default row template when it is given none, so the setup callback has to
        // empty the list before the table becomes active.
        UITableView table = Table(300, 450, t => t.cellList.Clear(), Array.Empty<UITableViewCell>());
        table.cellList.Clear();
        var e = Assert.Throws<InvalidOperationException>(() => table.AddData(1));
        Assert.Contains("no cell template", e.Message);
    }

    [Fact]
    public void An_unknown_identifier_is_logged_and_the_other_items_still_show()
    {
        UITableView table = Table(300, 450);
        table.AddData(0);
        table.AddData(1, "Nope");
        table.AddData(2);
        Step();
        Assert.Contains(Errors, m => m.Contains("'Nope'"));
        // The failed item leaves a gap and does not shift the others: the third item keeps index
        // 2.
        Assert.Equal(new[] { 0, 2 }, Shown(table));
    }

    [Fact]
    public void Removing_the_items_under_the_view_while_at_the_end_clamps_the_position()
    {
        UITableView table = Fill(Table(300, 450), 100);
        Step();
        table.scrollPosition = table.maxScrollPosition;
        Step();
        for (int i = 0; i < 95; i++) table.RemoveDataAt(table.dataCount - 1);
        Step(30);
        // Five rows of 100 remain, so the end moves from 10000 - 450 = 9550 to 500 - 450 = 50, and
        // the old position has to follow.
        Assert.Equal(50f, table.maxScrollPosition);
        Assert.InRange(table.scrollPosition, 0f, 50f);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Shown(table).Where(i => i < 5).ToArray());
        Assert.All(table.activeCells, c => Assert.InRange(c.dataIndex, 0, 4));
    }

    [Fact]
    public void The_count_changing_during_a_drag_and_the_glide_keeps_the_list_consistent()
    {
        UITableView table = Fill(Table(300, 450), 200);
        Step();
        Vector2 center = new(360, 640);
        Host.Input.SetMousePosition(center);
        Host.Input.SetKey(KeyCode.Mouse0, true);
        Step();
        for (int i = 1; i <= 10; i++)
        {
            Host.Input.SetMousePosition(center + new Vector2(0, 60 * i));
            // Halfway through the drag, with the button still down, the first 150 of 200 items go;
            // the 500 added after the release bring the count to 550.
            if (i == 5) for (int k = 0; k < 150; k++) table.RemoveDataAt(0);
            Step();
        }
        Host.Input.SetKey(KeyCode.Mouse0, false);
        Step();
        for (int k = 0; k < 500; k++) table.AddData(k);
        Step(120);
        Assert.Empty(Errors);
        Assert.Equal(550, table.dataCount);
        Assert.All(table.activeCells, c => Assert.InRange(c.dataIndex, 0, 549));
        Assert.InRange(table.scrollPosition, 0f, table.maxScrollPosition);
        Assert.NotEmpty(table.activeCells);
    }

    [Fact]
    public void Zero_size_cells_show_nothing_and_do_not_make_a_cell_per_item()
    {
        UITableView table = Table(300, 450, null, CellTemplate("Flat", 0, 0));
        // Cells without height never fill the view, so filling it until it is full would make
        // 100,000 of them.
        Fill(table, 100000);
        Step(3);
        Assert.Equal(0, table.activeCellCount);
        table.JumpTo(50000);
        Step();
        Assert.Equal(0, table.activeCellCount);
    }

    [Fact]
    public void A_fill_callback_that_raises_a_script_error_is_logged_and_the_list_keeps_scrolling()
    {
        UITableView table = Fill(Table(300, 450), 100);
        ZenloLua.Env.DoString("function FAILING_FILL(t, cell, data) if data == 3 then error('bad row') end end", "test");
        var fill = ZenloLua.G.Get<UITableView.CellDelegate>("FAILING_FILL")!;
        // Set before the first frame, so the callback also runs for the first five cells; Fill
        // stores each index as its data, so row 3 is the one that fails.
        table.onCellInit = fill;
        Step();
        Assert.Contains(Errors, m => m.Contains("bad row"));
        // Row 3 still shows although its callback failed, and row 4 after it was filled as usual.
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Shown(table));
        // 1000 units puts row 10 at the top of the view, which proves that cells are still bound
        // after the error.
        table.scrollPosition = 1000f;
        Step();
        Assert.Contains(10, Shown(table));
    }
}
