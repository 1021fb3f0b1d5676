/*
 * Tests a scroller that keeps views only for the cells in sight, using a 200-unit-high scroll
 * view. Source supplies counts, sizes and templates from replaceable functions, and Make wires it
 * to a scroller, loads it and steps once. Tests then scroll, jump or change the source and compare
 * the data indices of the active views with positions worked out from the cell sizes. A changed
 * source takes effect through ReloadData, and a step follows before the active views are checked.
 */
using Xunit;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

[Collection(UITestCollection.Name)]
public class RecyclingScrollerTests
{
    /// <summary>A data source from plain functions; views come from the scroller by the template's kind.</summary>
    private sealed class Source : IRecyclingScrollerDataSource
    {
        public Func<int> count = () => 0;
        public Func<int, float> size = _ => 50f;
        /// <summary>
        /// Throws by default, so a test that shows cells has to supply its own template.
        /// </summary>
        public Func<int, RecyclingCellView> template = _ => throw new InvalidOperationException("no template");
        public int viewsAsked;

        public int GetNumberOfCells(RecyclingScroller scroller) => count();
        public float GetCellViewSize(RecyclingScroller scroller, int dataIndex) => size(dataIndex);

        public RecyclingCellView GetCellView(RecyclingScroller scroller, int dataIndex, int cellIndex)
        {
            viewsAsked++;
            // The source creates nothing itself: it names the template and the scroller hands back
            // a view for it, which is what makes reuse possible.
            return scroller.GetCellView(template(dataIndex));
        }
    }

    private static RecyclingCellView Template(string kind)
    {
        GameObject t = UIObjects.CreateTemplate(kind);
        RecyclingCellView view = t.AddComponent<RecyclingCellView>();
        // The identifier marks the kind of view, so that a recycled row of one kind is not handed
        // out for another.
        view.cellIdentifier = kind;
        return view;
    }

    /// <summary>A vertical scroll view 200 high over a scroller fed by <paramref name="source"/>.</summary>
    private static RecyclingScroller Make(UIScene scene, Source source, float spacing = 0f)
    {
        GameObject go = DefaultControls.CreateScrollView(default, scene.Root);
        UIScene.Place(go.Rect(), 0, 0, 200, 200);
        ScrollRect sr = go.GetComponent<ScrollRect>()!;
        sr.horizontal = false;
        RecyclingScroller scroller = go.AddComponent<RecyclingScroller>();
        scroller.spacing = spacing;
        scroller.dataSource = source;
        // The source has to be set before the reload, which reads the counts and sizes from it;
        // the step then lets the views settle.
        scroller.ReloadData();
        scene.Step();
        return scroller;
    }

    /// <summary>
    /// Sorted, so that the tests do not depend on the order in which views became active.
    /// </summary>
    private static int[] Shown(RecyclingScroller s) => s.activeCellViews.Select(v => v.dataIndex).OrderBy(i => i).ToArray();

    [Fact]
    public void Only_the_cells_in_view_have_views_and_leaving_views_are_reused()
    {
        using var scene = new UIScene();
        RecyclingCellView row = Template("Row");
        var source = new Source { count = () => 100_000, template = _ => row };
        RecyclingScroller s = Make(scene, source);
        // Cell 4 starts at 200, exactly on the lower edge of the view, and so gets no view.
        Assert.Equal(new[] { 0, 1, 2, 3 }, Shown(s));
        var views = new HashSet<RecyclingCellView>(s.activeCellViews);
        foreach (float at in new[] { 25f, 1_000f, 2_499_800f, 123_456f, 0f })
        {
            s.scrollPosition = at;
            scene.Step();
            // At 123,456 the first cell is 2469, which starts at 123,450. Being 6 units into it,
            // the view also reaches cell 2473: five cells where an aligned position shows four.
            int first = (int)(Math.Min(at, 5_000_000f - 200f) / 50f);
            Assert.Equal(first, Shown(s)[0]);
            Assert.InRange(s.activeCellViews.Count, 4, 5);
            foreach (RecyclingCellView v in s.activeCellViews)
            {
                views.Add(v);
                // Cells are laid out downwards, so cell n lies at -50 * n, whichever view happens
                // to show it.
                Assert.Equal(-v.dataIndex * 50f, v.Rect().anchoredPosition.y, 3);
            }
        }
        // The view holds at most five cells of 50 at once, so at most five views were ever made.
        Assert.InRange(views.Count, 4, 5);
        // The total is a whole number below 2^24, which a float holds exactly, so no tolerance is
        // needed.
        Assert.Equal(5_000_000f, s.contentSize);
    }

    [Fact]
    public void Views_are_reused_by_kind_and_jumps_put_the_cell_at_the_view_start()
    {
        using var scene = new UIScene();
        RecyclingCellView a = Template("A"), b = Template("B");
        var source = new Source { count = () => 40, size = i => i % 2 == 0 ? 30f : 70f, template = i => i % 2 == 0 ? a : b };
        RecyclingScroller s = Make(scene, source, spacing: 10f);
        // There are 39 gaps between 40 cells and none at the ends: 600 + 1400 + 390 = 2390.
        Assert.Equal(20 * 30f + 20 * 70f + 39 * 10f, s.contentSize);
        s.JumpToDataIndex(21);
        scene.Step();
        // Cell 21 starts after ten pairs of 30 + 70 and 21 spacings, plus one 30.
        Assert.Equal(10 * 100f + 21 * 10f + 30f, s.scrollPosition, 3);
        Assert.Equal(21, Shown(s)[0]);
        foreach (RecyclingCellView v in s.activeCellViews)
            Assert.Equal(v.dataIndex % 2 == 0 ? "A" : "B", v.cellIdentifier);
        // An index past the last cell ends at the largest scroll position, 2390 - 200 = 2190, and
        // a negative one at the start.
        s.JumpToDataIndex(1_000);
        Assert.Equal(s.contentSize - 200f, s.scrollPosition, 3);
        s.JumpToDataIndex(-5);
        Assert.Equal(0f, s.scrollPosition);
    }

    [Fact]
    public void Bad_counts_lengths_and_failing_views_give_defined_results()
    {
        using var scene = new UIScene();
        var errors = new List<string>();
        LogMessageHandler handler = ThreadLog.Only((m, _, t) => { if (t == LogType.Error) errors.Add(m); });
        Log.messageReceived += handler;
        try
        {
            RecyclingCellView row = Template("Row");
            int n = -3;
            // Cells 0 to 2 have unusable lengths and count as zero, which leaves 97 cells of 50
            // when the count is 100.
            var source = new Source { count = () => n, size = i => i switch { 0 => float.NaN, 1 => -20f, 2 => float.PositiveInfinity, _ => 50f }, template = _ => row };
            RecyclingScroller s = Make(scene, source);
            // A negative count is treated as no cells.
            Assert.Equal(0, s.numberOfCells);
            Assert.Empty(s.activeCellViews);

            n = 100;
            // The argument 1 loads the data scrolled to the end: 4850 - 200 = 4650, where cell 96
            // starts.
            s.ReloadData(1f);
            scene.Step();
            Assert.Equal(97 * 50f, s.contentSize);
            Assert.Equal(new[] { 96, 97, 98, 99 }, Shown(s));
            // The items under the view go away while scrolled to the end: the position clamps to the new end.
            n = 6;
            s.ReloadData(-1f);
            scene.Step();
            // Only three cells of 50 have any length, 150 in all, which is less than the view, so
            // the only valid position is 0.
            Assert.Equal(0f, s.scrollPosition);
            Assert.Equal(new[] { 3, 4, 5 }, Shown(s));

            // Cell 4 fails while its view is being fetched. The error must be logged and the cell
            // left out, with its neighbours 3 and 5 still shown.
            source.template = i => i == 4 ? throw new InvalidOperationException("cell four is broken") : row;
            s.ReloadData();
            scene.Step();
            Assert.Contains(errors, e => e.Contains("cell four is broken"));
            Assert.Equal(new[] { 3, 5 }, Shown(s));
        }
        finally { Log.messageReceived -= handler; }
    }
}
