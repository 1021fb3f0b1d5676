/*
 * Feeds a RecyclingScroller through EnhancedList callbacks, from Lua and from C#, and checks the
 * cells that result. List() builds the widget inactive and activates it once it is wired, so
 * callbacks given as setup are already there for the first load. Callbacks set later take effect
 * through ReloadData. Names() reads the live cells back, and their names show whether onData
 * filled them.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo.Tests.UI.Lists;

/// <summary>The script-fed list over the engine's recycling scroller.</summary>
public class EnhancedListTests : ListFixture
{
    /// <summary>A 200 × 300 scroll view with a scroller and a list whose cell template is named "Row".</summary>
    private EnhancedList List(Action<EnhancedList>? setup = null)
    {
        GameObject go = DefaultControls.CreateScrollView(default, Canvas.transform);
        // Keeps the components from starting before the scroller, the cell template and the
        // callbacks are in place.
        go.SetActive(false);
        go.Rect().sizeDelta = new Vector2(200, 300);
        go.GetComponent<ScrollRect>()!.horizontal = false;
        RecyclingScroller scroller = go.AddComponent<RecyclingScroller>();
        EnhancedList list = go.AddComponent<EnhancedList>();
        list.scroller = scroller;
        GameObject t = UIObjects.CreateTemplate("Row");
        t.AddComponent<Image>();
        list.cellViewPrefab = t.AddComponent<RecyclingCellView>();
        setup?.Invoke(list);
        go.SetActive(true);
        Step(2);
        return list;
    }

    /// <summary>
    /// Sorted by data index, because recycled views need not be stored in the order they are shown.
    /// </summary>
    private static string[] Names(EnhancedList list)
        => list.scroller!.activeCellViews.OrderBy(v => v.dataIndex).Select(v => v.name).ToArray();

    [Fact]
    public void Script_callbacks_give_the_count_the_lengths_and_fill_the_reused_views()
    {
        EnhancedList list = List();
        var setup = (LuaFunctionRef)ZenloLua.Env.DoString("""
            return function(list)
                list.onNumberOfCell = function(s) return 1000 end
                list.onCellViewSize = function(s, i) return i == 0 and 100 or 50 end
                list.onData = function(s, cell, dataIndex, cellIndex) cell.name = "row " .. dataIndex .. "/" .. cellIndex end
                list:ReloadData()
            end
            """, "enhanced list test")[0]!;
        setup.Invoke(list);
        Step();
        // Five rows fill the view exactly: 100 for the first and 4 x 50 for the others make its
        // height of 300.
        Assert.Equal(new[] { "row 0/0", "row 1/1", "row 2/2", "row 3/3", "row 4/4" }, Names(list));
        Assert.Equal(100f + 999 * 50f, list.scroller!.contentSize);
        var made = list.scroller.activeCellViews.ToHashSet();
        // Dragging up by 300 scrolls the first rows out; the steps after it let the movement run
        // on.
        Drag(new Vector2(360, 600), new Vector2(360, 900));
        Step(30);
        Assert.NotEqual(0, list.scroller.startCellIndex);
        Assert.All(list.scroller.activeCellViews, v => Assert.Equal($"row {v.dataIndex}/{v.dataIndex}", v.name));
        // Inactive cells are counted too. A list of 1000 rows that holds at most 8 objects must be
        // recycling them.
        Assert.InRange(list.scroller.transform.GetComponentsInChildren<RecyclingCellView>(true).Length, 5, 8);
        Assert.Contains(list.scroller.activeCellViews, made.Contains);
    }

    [Fact]
    public void Failing_callbacks_are_logged_and_count_as_empty()
    {
        EnhancedList list = List(l =>
        {
            l.onNumberOfCell = _ => throw new InvalidOperationException("count failed");
            l.onCellViewSize = (_, _) => 40f;
        });
        // The exception from the count callback is logged and taken as zero cells.
        Assert.Equal(0, list.scroller!.numberOfCells);
        Assert.Contains(Errors, e => e.Contains("count failed"));
        Errors.Clear();
        list.onNumberOfCell = _ => 3;
        list.onCellViewSize = (_, i) => i == 1 ? throw new InvalidOperationException("size failed") : 40f;
        list.onData = (_, cell, i, _) => { if (i == 2) throw new InvalidOperationException("fill failed"); cell.name = "ok" + i; };
        list.ReloadData();
        // 40 + 0 + 40: the cell whose length failed still exists but takes no space.
        Assert.Equal(80f, list.scroller.contentSize);
        // The failed length is an empty cell; the failed fill leaves its view unfilled.
        Assert.Equal(new[] { "ok0", "ok1", "Row(Clone)" }, Names(list));
        Assert.Contains(Errors, e => e.Contains("size failed"));
        Assert.Contains(Errors, e => e.Contains("fill failed"));
    }

    /// <summary>
    /// Missing callbacks differ from failing ones: the list is empty here as well, but nothing is
    /// logged.
    /// </summary>
    [Fact]
    public void Without_callbacks_the_list_is_empty()
    {
        EnhancedList list = List();
        Assert.Equal(0, list.scroller!.numberOfCells);
        Assert.Empty(list.scroller.activeCellViews);
        Assert.Empty(Errors);
    }
}
