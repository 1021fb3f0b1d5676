/*
 * Checks how clicks, presses and data changes alter a table's selection and the state its cells
 * display. Most tests step once so that cells exist, then hand a click straight to the table
 * through ClickItem; one sends a real pointer click through the event system instead. The outcome
 * is read from the table's indices, from its callbacks and from the state name that Shown returns
 * for a cell.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.UI.Lists;

/// <summary>Selection with its maximum, dimming, disabled items, clicks through the event system and long presses.</summary>
public class TableViewSelectionTests : ListFixture
{
    /// <summary>
    /// Needs a laid-out table and a shown row: a 450 view at the top has rows 0 to 4, and Single
    /// throws for others.
    /// </summary>
    private UITableViewCell CellOf(UITableView table, int index) => table.activeCells.Single(c => c.dataIndex == index);

    private void ClickItem(UITableView table, int index) => table.HandleClick(CellOf(table, index), CellOf(table, index).gameObject, true);

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Single_selection_clicking_the_selected_item_keeps_it_unless_cancelable(bool cancelable, bool stillSelected)
    {
        UITableView table = Fill(Table(300, 450, t => t.cancelable = cancelable), 10);
        Step();
        ClickItem(table, 2);
        ClickItem(table, 2);
        Assert.Equal(stillSelected, table.IsSelected(2));
        Assert.Equal(stillSelected ? "Selected" : "Normal", Shown(CellOf(table, 2)));
    }

    [Fact]
    public void A_new_single_selection_replaces_the_old_and_reports_both()
    {
        UITableView table = Fill(Table(300, 450), 10);
        var events = new List<string>();
        table.onSelected = (_, d) => events.Add("+" + d);
        table.onDeselected = (_, d) => events.Add("-" + d);
        table.onSelectionChanged = _ => events.Add("changed");
        Step();
        ClickItem(table, 1);
        ClickItem(table, 3);
        // In a swap the old item is reported first, then the new one, and the change is announced
        // once for the pair.
        Assert.Equal("+1 changed -1 +3 changed", string.Join(" ", events));
        Assert.Equal(3, table.selectedIndex);
        Assert.Equal(3, table.selectedItem);
        Assert.Equal("Normal", Shown(CellOf(table, 1)));
    }

    [Fact]
    public void A_full_multiple_selection_dims_the_other_items_until_one_is_deselected()
    {
        UITableView table = Fill(Table(300, 450, t => t.maxSelection = 3), 10);
        Step();
        ClickItem(table, 0);
        ClickItem(table, 1);
        Assert.Equal("Normal", Shown(CellOf(table, 3)));
        ClickItem(table, 2);
        Assert.Equal("Dimmed", Shown(CellOf(table, 3)));
        Assert.True(table.IsDimmed(3));
        // A fourth selection is refused while full.
        ClickItem(table, 3);
        Assert.False(table.IsSelected(3));
        // Clicking a selected item of a multiple selection takes it out again, though cancelable
        // is not set here; the free place lifts the dimming.
        ClickItem(table, 1);
        Assert.Equal("Normal", Shown(CellOf(table, 3)));
        Assert.Equal(new[] { 0, 2 }, table.selectedIndices);
    }

    [Fact]
    public void A_disabled_item_ignores_clicks_for_selection_but_still_reports_them()
    {
        UITableView table = Fill(Table(300, 450), 10);
        int clicks = 0;
        table.onCellClick = (_, _, _, _) => clicks++;
        Step();
        table.SetDisableAt(4, true);
        ClickItem(table, 4);
        Assert.Equal(1, clicks);
        Assert.False(table.IsSelected(4));
        Assert.Equal("Disabled", Shown(CellOf(table, 4)));
    }

    [Fact]
    public void Selection_follows_items_moved_by_insertions_and_removals()
    {
        UITableView table = Fill(Table(300, 450, t => t.maxSelection = 0), 10);
        Step();
        table.SetSelectAt(5, true);
        table.SetSelectAt(7, true);
        table.AddDataAt(0, "new");
        // The inserted item pushes 5 and 7 to 6 and 8 at once, with no Step between. Removing
        // index 6 then drops that item from the selection and moves 8 to 7.
        Assert.Equal(new[] { 6, 8 }, table.selectedIndices);
        table.RemoveDataAt(6);
        Assert.Equal(new[] { 7 }, table.selectedIndices);
        Step();
        Assert.True(table.IsSelected(7));
        // Index 7 held item 6 after the insertion; the removal below it brings item 7 there, the
        // one selected at first.
        Assert.Equal(7, table.GetDataAt(7));
    }

    [Fact]
    public void A_click_through_the_event_system_selects_the_cell_under_the_pointer()
    {
        UITableView table = Fill(Table(300, 450), 10);
        Step();
        Click(ScreenCenter(CellOf(table, 1)));
        Assert.Equal(1, table.selectedIndex);
    }

    [Fact]
    public void A_press_held_for_one_point_one_seconds_raises_the_delayed_press_and_repeats_long_presses()
    {
        UITableView table = Fill(Table(300, 450), 10);
        var events = new List<string>();
        float start = 0f;
        table.onCellPress = (_, _, _, _) => { start = Time.time; events.Add("press"); };
        table.onCellDelayPress = (_, _, _, _) => events.Add($"delay@{Time.time - start:0.00}");
        table.onCellLongPress = (_, _, _, _) => events.Add($"long@{Time.time - start:0.00}");
        Step();
        UITableViewCell cell = CellOf(table, 0);
        table.HandlePress(cell, cell.gameObject, true);
        // 23 frames hold the press for 1.15 seconds, past the repeat at 1.10 and short of the next
        // at 1.30. The ten frames after the release run beyond 1.30, so a repeat that survived the
        // release would show up in the list.
        for (int i = 0; i < 23; i++) Step(1, 0.05f);
        table.HandlePress(cell, cell.gameObject, false);
        Step(10, 0.05f);
        Assert.Equal("press delay@0.50 long@0.50 long@0.70 long@0.90 long@1.10", string.Join(" ", events));
    }

    /// <summary>
    /// Here a position of 100 i puts the top of row i on the top of the view. 240 is nearer to row
    /// 2 and 260 to row 3.
    /// </summary>
    [Fact]
    public void Snapping_with_edge_alignment_settles_on_the_next_line_past_the_middle()
    {
        UITableView table = Fill(Table(300, 450, t => t.snapping = true), 100);
        Step();
        table.scrollPosition = 240f;
        Step(20);
        Assert.Equal(200f, table.scrollPosition, 1);
        table.scrollPosition = 260f;
        Step(20);
        Assert.Equal(300f, table.scrollPosition, 1);
    }
}
