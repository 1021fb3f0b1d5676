/*
 * Drives ScrollList inside a real ScrollRect and grid and checks how a small, fixed set of item
 * objects is bound to a longer data list. List builds the hierarchy and runs three frames so that
 * the items exist before a test sets DataProvider. Tests then move the content directly, set the
 * selection or click, and read the result back through Items and InView. The list keeps columns ×
 * (rows + 1) objects, and most expected counts follow from that.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.UI.Lists;

/// <summary>Scroll lists: item objects kept, hiding past the data, rows moved across the view, selection, bad templates.</summary>
public class ScrollListTests : ListFixture
{
    private const float CellSize = 100f;

    /// <summary>A scroll view of <paramref name="columns"/> × <paramref name="rows"/> cells over a list with a template.</summary>
    private ScrollList List(int columns, int rows, bool withItem = true, bool vertical = true)
    {
        ScrollRect sr = UIObjects.Create<ScrollRect>("Scroll", Canvas.transform);
        // Here columns counts cells across the scroll direction and rows counts lines along it, so
        // a horizontal list swaps the two: 1 column and 4 rows give a view of 400 × 100.
        sr.Rect().sizeDelta = vertical ? new Vector2(columns * CellSize, rows * CellSize) : new Vector2(rows * CellSize, columns * CellSize);
        sr.horizontal = !vertical;
        sr.vertical = vertical;
        // Without limits or inertia, the content stays where a test puts it, even beyond the last
        // item.
        sr.movementType = ScrollRect.MovementType.Unrestricted;
        sr.inertia = false;
        GameObject content = UIObjects.Create("Content", sr.transform);
        GridLayoutGroup grid = content.AddComponent<GridLayoutGroup>();
        grid.constraint = vertical ? GridLayoutGroup.Constraint.FixedColumnCount : GridLayoutGroup.Constraint.FixedRowCount;
        grid.startAxis = vertical ? GridLayoutGroup.Axis.Horizontal : GridLayoutGroup.Axis.Vertical;
        grid.constraintCount = columns;
        content.AddComponent<ToggleGroup>().allowSwitchOff = true;
        content.AddComponent<ScrollListDriver>();
        sr.content = content.Rect();
        ScrollList list = content.AddComponent<ScrollList>();
        GameObject template = UIObjects.CreateTemplate("Item");
        template.Rect().sizeDelta = new Vector2(CellSize, CellSize);
        template.AddComponent<Image>();
        if (withItem) template.AddComponent<ScrollListItem>();
        list.ViewRowOrCol = rows;
        list.ItemRender = template;
        Step(3);
        return list;
    }

    private static List<object?> Data(int count) => Enumerable.Range(0, count).Select(i => (object?)("item" + i)).ToList();

    private static ScrollListItem[] Items(ScrollList list) => list.children.Select(c => c.GetComponent<ScrollListItem>()!).ToArray();

    /// <summary>Data indices of the shown items whose rectangle meets the scroll view, in display order.</summary>
    private static int[] InView(ScrollList list)
    {
        // The list component sits on the content, so its parent is the scroll view.
        Rect view = ScreenRect(list.transform.parent!.Rect());
        return Items(list).Where(i => i.gameObject.activeSelf && ScreenRect(i.Rect()).Overlaps(view)).Select(i => i.Index).ToArray();
    }

    private static Rect ScreenRect(RectTransform rt)
    {
        var c = new Vector3[4];
        // Corner 0 is the bottom left and corner 2 the top right, which is enough for an upright
        // rectangle.
        rt.GetWorldCorners(c);
        // Shrunk by a hair so rectangles that only touch do not count as overlapping.
        return Rect.MinMaxRect(c[0].x + 0.01f, c[0].y + 0.01f, c[2].x - 0.01f, c[2].y - 0.01f);
    }

    [Fact]
    public void Keeps_one_line_more_than_it_shows_and_hides_items_past_the_data()
    {
        ScrollList list = List(columns: 3, rows: 2);
        // Three columns times two visible lines plus one spare make 9 objects, created before any
        // data is set.
        Assert.Equal(9, list.transform.childCount);
        list.DataProvider = Data(5);
        Step(3);
        Assert.Equal(9, list.children.Count);
        // The four objects without data are switched off but stay in the list for later use.
        Assert.Equal(new[] { true, true, true, true, true, false, false, false, false }, list.children.Select(c => c.gameObject.activeSelf).ToArray());
        Assert.Equal(new[] { "item0", "item1", "item2", "item3", "item4" }, Items(list).Take(5).Select(i => (string)i.Data!).ToArray());
        // Nothing was selected by the test: assigning data leaves the first item selected.
        Assert.Equal(0, list.SelectedIndex);
        Assert.True(Items(list)[0].IsSelected);
    }

    [Fact]
    public void Fewer_items_than_lines_shrink_the_visible_lines_and_rebuild()
    {
        ScrollList list = List(columns: 3, rows: 2);
        list.DataProvider = Data(2);
        Step(3);
        // Two entries fill a single line of three, so the visible lines drop from 2 to 1 and the
        // objects are rebuilt as 3 × (1 + 1) = 6, numbered from 0 again.
        Assert.Equal(1, list.ViewRowOrCol);
        Assert.Equal(6, list.transform.childCount);
        Assert.Equal(new[] { "Content_Item0", "Content_Item5" }, new[] { list.transform.GetChild(0).name, list.transform.GetChild(5).name });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Scrolling_forward_and_back_binds_the_lines_in_view_with_the_same_objects(bool vertical)
    {
        ScrollList list = List(columns: 1, rows: 4, vertical: vertical);
        list.DataProvider = Data(20);
        Step(3);
        // Remembers the item objects themselves, to prove at the end that scrolling reused them
        // and made no new ones.
        var objects = list.children.ToHashSet();
        RectTransform content = list.Rect();
        // Going forward means moving the content up, or to the left in a horizontal list. A step
        // of 30 is less than one cell, so lines change one at a time.
        Vector2 forward = vertical ? new Vector2(0f, 30f) : new Vector2(-30f, 0f);
        for (int i = 0; i < 40; i++)
        {
            content.anchoredPosition += forward;
            Step();
            int[] shown = InView(list);
            // Indices in view must run without gaps and in display order: 150 units in, the
            // 400-long view meets items 1 to 5, which takes all five objects.
            Assert.Equal(Enumerable.Range(shown[0], shown.Length), shown);
        }
        // 1,200 units forward: line 12 is at the view's start.
        Assert.Equal(12, InView(list)[0]);
        for (int i = 0; i < 40; i++)
        {
            content.anchoredPosition -= forward;
            Step();
        }
        Assert.Equal(new[] { 0, 1, 2, 3 }, InView(list));
        Assert.True(objects.SetEquals(list.children));
        Assert.Equal(5, list.transform.childCount);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Scrolling_past_the_last_item_stops_binding_and_hides_the_rest()
    {
        ScrollList list = List(columns: 2, rows: 2);
        list.DataProvider = Data(7);
        Step(3);
        RectTransform content = list.Rect();
        // Seven items in two columns make 4 lines, or 400 units, so 30 × 20 = 600 units scrolls
        // well past the end.
        for (int i = 0; i < 30; i++)
        {
            content.anchoredPosition += new Vector2(0f, 20f);
            Step();
        }
        Assert.Equal(6, list.children.Count);
        Assert.True(list.realIndex >= 6);
        int[] shown = Items(list).Where(i => i.gameObject.activeSelf).Select(i => i.Index).ToArray();
        // Item 6 is alone in the last line; the slot beside it would be index 7, which has no
        // data, so no shown item may carry it.
        Assert.Contains(6, shown);
        Assert.All(shown, i => Assert.InRange(i, 0, 6));
    }

    [Fact]
    public void Selection_fires_once_per_change_and_follows_the_toggles()
    {
        ScrollList list = List(columns: 1, rows: 3);
        list.DataProvider = Data(10);
        Step(3);
        var changes = new List<int>();
        list.OnChange = changes.Add;
        // Index 0 is already selected since the data was set, so assigning it again is no change
        // and must not fire.
        list.SelectedIndex = 0;
        Assert.Empty(changes);
        list.SelectedIndex = 2;
        Assert.Equal(new[] { 2 }, changes);
        Assert.Equal(new[] { false, false, true, false }, Items(list).Select(i => i.IsSelected).ToArray());
        Click(ScreenCenter(Items(list)[1]));
        Assert.Equal(new[] { 2, 1 }, changes);
        Assert.Equal("item1", list.SelectedItem);
        // The data strings are built at run time, so this literal is a different object and the
        // item has to be found by equality, not by reference.
        list.SelectedItem = "item0";
        Assert.Equal(0, list.SelectedIndex);
        // The toggle of the item selected by code is off again, so clicking it selects it once more.
        Click(ScreenCenter(Items(list)[1]));
        // The 0 shows that a selection made through SelectedItem is reported just like a click.
        Assert.Equal(new[] { 2, 1, 0, 1 }, changes);
    }

    [Fact]
    public void A_template_without_a_list_item_logs_and_leaves_the_list_empty()
    {
        ScrollList list = List(columns: 2, rows: 2, withItem: false);
        Assert.Contains("Error ScrollList:Item must has SelectableItem Component!", Errors);
        // The list refuses the template by clearing ItemRender, so the data set later finds
        // nothing to make items from.
        Assert.Null(list.ItemRender);
        Assert.Equal(0, list.transform.childCount);
        list.DataProvider = Data(3);
        Step(3);
        Assert.Empty(list.children);
    }
}
