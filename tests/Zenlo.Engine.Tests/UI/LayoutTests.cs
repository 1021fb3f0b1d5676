/*
 * Checks layout groups, grids, the content size fitter and plain anchoring against positions
 * worked out by hand. A layout test builds a small hierarchy in a UIScene, steps it so that layout
 * runs, and reads the result through Cells, which turns child rectangles into distances from the
 * group's top-left corner. Changes made after a step need another step before they are read. The
 * anchor test is the exception: it has no layout group, takes no step and reads the corners of the
 * transform directly.
 */
using Xunit;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

[Collection(UITestCollection.Name)]
public class LayoutTests
{
    /// <summary>Child rectangles in the group's space, as (x of left edge, y of top edge measured down, width, height).</summary>
    private static (float x, float y, float w, float h)[] Cells(RectTransform group)
    {
        // Both rectangles are relative to their own pivots. A group 300 wide with a centred pivot
        // has xMin -150; a child 50 wide, also centred, at local x -125 gives -125 - 25 + 150 = 0.
        // Scale and rotation are not taken into account.
        Rect pr = group.rect;
        // The result keeps the order of the children and includes those that take no part in
        // layout, so its indices match the order of creation.
        return group.Children().Cast<RectTransform>().Select(c =>
        {
            Vector3 lp = c.localPosition;
            Rect r = c.rect;
            return (lp.x + r.xMin - pr.xMin, pr.yMax - (lp.y + r.yMax), r.width, r.height);
        }).ToArray();
    }

    /// <summary>
    /// Adds a child whose wishes come from a LayoutElement. Tests that need other properties, such
    /// as heights or ignoreLayout, fetch the element back from the returned transform.
    /// </summary>
    private static RectTransform Child(Transform parent, float prefW, float prefH, float flexW = -1, float minW = -1)
    {
        LayoutElement e = UIObjects.Create<LayoutElement>("child", parent);
        e.preferredWidth = prefW;
        e.preferredHeight = prefH;
        e.flexibleWidth = flexW;
        e.minWidth = minW;
        return e.Rect();
    }

    public static IEnumerable<object[]> HorizontalCases()
    {
        // width of group, padding l/r/t/b, spacing, alignment, control width, force expand width, expected x/w of two children (prefs 50 and 100)
        yield return new object[] { 300f, 0, 0f, TextAnchor.UpperLeft, true, false, new[] { 0f, 50f, 50f, 100f } };
        // The first child starts after the padding at 10, the second at 10 + 50 + 5 = 65.
        yield return new object[] { 300f, 10, 5f, TextAnchor.UpperLeft, true, false, new[] { 10f, 50f, 65f, 100f } };
        // The children use 150 of the 300 units; half of the spare 150 goes in front, so they
        // start at 75 and 125.
        yield return new object[] { 300f, 0, 0f, TextAnchor.UpperCenter, true, false, new[] { 75f, 50f, 125f, 100f } };
        // All of the spare 150 goes in front of the first child.
        yield return new object[] { 300f, 0, 0f, TextAnchor.UpperRight, true, false, new[] { 150f, 50f, 200f, 100f } };
        // Force expand shares the 150 spare units equally.
        yield return new object[] { 300f, 0, 0f, TextAnchor.UpperLeft, true, true, new[] { 0f, 125f, 125f, 175f } };
        // Not controlling width keeps each child's own width (100 by default) inside a widened slot.
        yield return new object[] { 300f, 0, 0f, TextAnchor.UpperLeft, false, true, new[] { 0f, 100f, 150f, 100f } };
        // Two children of 100 leave 100 spare, so each slot is 150 wide. Centring inside the slot
        // puts 25 before each child: 25 and 150 + 25 = 175.
        yield return new object[] { 300f, 0, 0f, TextAnchor.UpperCenter, false, true, new[] { 25f, 100f, 175f, 100f } };
    }

    [Theory]
    [MemberData(nameof(HorizontalCases))]
    public void Horizontal_group_places_children(float width, int pad, float spacing, TextAnchor align, bool control, bool expand, float[] expected)
    {
        using var scene = new UIScene();
        HorizontalLayoutGroup g = scene.Add<HorizontalLayoutGroup>("row", 0, 0, width, 80);
        g.padding = new RectOffset(pad, pad, pad, pad);
        g.spacing = spacing;
        g.childAlignment = align;
        g.childControlWidth = control;
        g.childForceExpandWidth = expand;
        // Height expansion is off so that the cases differ only in how width is shared.
        g.childForceExpandHeight = false;
        Child(g.transform, 50, 20);
        Child(g.transform, 100, 30);
        scene.Step();
        var cells = Cells(g.Rect());
        // The expected values come in pairs of x and width, first child first.
        Assert.Equal(expected[0], cells[0].x, 3);
        Assert.Equal(expected[1], cells[0].w, 3);
        Assert.Equal(expected[2], cells[1].x, 3);
        Assert.Equal(expected[3], cells[1].w, 3);
    }

    [Fact]
    public void Vertical_group_shrinks_from_preferred_towards_minimum_and_gives_flexible_space()
    {
        using var scene = new UIScene();
        VerticalLayoutGroup g = scene.Add<VerticalLayoutGroup>("col", 0, 0, 100, 100);
        g.childForceExpandHeight = false;
        g.childForceExpandWidth = true;
        // Child sets only widths and the preferred height, so the element is fetched again to give
        // it a minimum height.
        LayoutElement a = Child(g.transform, 0, 0).GetComponent<LayoutElement>()!;
        a.minHeight = 20; a.preferredHeight = 80;
        LayoutElement b = Child(g.transform, 0, 0).GetComponent<LayoutElement>()!;
        b.minHeight = 20; b.preferredHeight = 80;
        scene.Step();
        var cells = Cells(g.Rect());
        // Between minimum (40 total) and preferred (160 total): half way for each.
        Assert.Equal(50f, cells[0].h, 3);
        Assert.Equal(50f, cells[1].y, 3);
        Assert.Equal(100f, cells[0].w, 3);

        g.Rect().sizeDelta = new Vector2(100, 260);
        // At 260 both preferred heights fit and 100 is left over. Only this child is flexible, so
        // it takes all of it: 80 + 100 = 180, while the other stays at 80.
        b.flexibleHeight = 1;
        scene.Step();
        cells = Cells(g.Rect());
        Assert.Equal(80f, cells[0].h, 3);
        Assert.Equal(180f, cells[1].h, 3);
    }

    [Fact]
    public void Inactive_and_ignoring_children_take_no_place()
    {
        using var scene = new UIScene();
        HorizontalLayoutGroup g = scene.Add<HorizontalLayoutGroup>("row", 0, 0, 300, 50);
        g.childForceExpandWidth = false;
        RectTransform a = Child(g.transform, 50, 10);
        RectTransform hidden = Child(g.transform, 50, 10);
        RectTransform ignored = Child(g.transform, 50, 10);
        RectTransform c = Child(g.transform, 50, 10);
        // The two children are left out in different ways: one is inactive, the other is active
        // but marked to be ignored.
        hidden.gameObject.SetActive(false);
        ignored.GetComponent<LayoutElement>()!.ignoreLayout = true;
        scene.Step();
        var cells = Cells(g.Rect());
        Assert.Equal(0f, cells[0].x, 3);
        // Index 3 is the last child, since Cells also lists the two that were skipped. It follows
        // the first directly at 50; had they kept their places it would be at 150.
        Assert.Equal(50f, cells[3].x, 3);
    }

    /// <summary>
    /// Cells are 50 wide with a spacing of 10, so neighbours are 60 apart. With three columns,
    /// child 4 is in the second column of the second row, at (60, 60).
    /// </summary>
    public static IEnumerable<object[]> GridCases()
    {
        // constraint, count, start corner, start axis, expected positions of children 0, 1 and 4 (x, y)
        yield return new object[] { GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal,
            new[] { 0f, 0f, 60f, 0f, 60f, 60f } };
        // Three columns are 3 * 50 + 2 * 10 = 170 wide and stay at the left of the 200 units.
        // Filling from the right puts child 0 at 120 and child 1 at 60.
        yield return new object[] { GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Corner.UpperRight, GridLayoutGroup.Axis.Horizontal,
            new[] { 120f, 0f, 60f, 0f, 60f, 60f } };
        // With two rows filled downwards, child 1 is below child 0, and child 4 opens the third
        // column at 2 * 60 = 120.
        yield return new object[] { GridLayoutGroup.Constraint.FixedRowCount, 2, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Vertical,
            new[] { 0f, 0f, 0f, 60f, 120f, 0f } };
        // Flexible: as many columns as fit in 200 units (3 of 50 + 10 spacing).
        yield return new object[] { GridLayoutGroup.Constraint.Flexible, 0, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal,
            new[] { 0f, 0f, 60f, 0f, 60f, 60f } };
    }

    [Theory]
    [MemberData(nameof(GridCases))]
    public void Grid_places_cells(GridLayoutGroup.Constraint constraint, int count, GridLayoutGroup.Corner corner, GridLayoutGroup.Axis axis, float[] expected)
    {
        using var scene = new UIScene();
        GridLayoutGroup g = scene.Add<GridLayoutGroup>("grid", 0, 0, 200, 400);
        g.cellSize = new Vector2(50, 50);
        g.spacing = new Vector2(10, 10);
        g.constraint = constraint;
        // The flexible case passes 0, as it has no count to set.
        if (count > 0) g.constraintCount = count;
        g.startCorner = corner;
        g.startAxis = axis;
        // The cells are plain objects with no LayoutElement, so their size can only come from
        // cellSize.
        for (int i = 0; i < 6; i++) UIObjects.Create("cell" + i, g.transform);
        scene.Step();
        var cells = Cells(g.Rect());
        Assert.All(cells, c => Assert.Equal((50f, 50f), (c.w, c.h)));
        // Child 1 shows the direction of filling, and child 4 lies past the first wrap in each
        // case, which shows where new rows or columns go.
        int[] picks = { 0, 1, 4 };
        for (int k = 0; k < 3; k++)
        {
            Assert.Equal(expected[k * 2], cells[picks[k]].x, 3);
            Assert.Equal(expected[k * 2 + 1], cells[picks[k]].y, 3);
        }
    }

    [Fact]
    public void Content_size_fitter_sizes_a_grid_to_its_rows()
    {
        using var scene = new UIScene();
        // The starting height of 10 is far from the expected result, so the fitter has to change
        // it.
        GridLayoutGroup g = scene.Add<GridLayoutGroup>("grid", 0, 0, 200, 10);
        g.cellSize = new Vector2(50, 40);
        g.spacing = new Vector2(0, 10);
        g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        g.constraintCount = 4;
        g.padding = new RectOffset(0, 0, 5, 5);
        ContentSizeFitter f = g.gameObject.AddComponent<ContentSizeFitter>();
        f.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 9; i++) UIObjects.Create("cell" + i, g.transform);
        scene.Step();
        // Nine cells in four columns need three rows: padding 5 + 5, three cells of 40 and two
        // gaps of 10 make 150.
        Assert.Equal(5 + 3 * 40 + 2 * 10 + 5, g.Rect().rect.height, 3);

        // Adding children re-runs only the dirty layout on the next frame.
        for (int i = 0; i < 4; i++) UIObjects.Create("more" + i, g.transform);
        scene.Step();
        // Thirteen cells need a fourth row, which adds one cell and one gap: 200.
        Assert.Equal(5 + 4 * 40 + 3 * 10 + 5, g.Rect().rect.height, 3);
    }

    [Fact]
    public void Nested_groups_measure_children_first()
    {
        using var scene = new UIScene();
        VerticalLayoutGroup outer = scene.Add<VerticalLayoutGroup>("outer", 0, 0, 300, 300);
        outer.childForceExpandHeight = false;
        ContentSizeFitter fit = outer.gameObject.AddComponent<ContentSizeFitter>();
        // The fitter needs the preferred height of the outer group, which depends on the rows,
        // which in turn depend on their own children. Measuring in any other order would give a
        // wrong height after this single step.
        fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int r = 0; r < 2; r++)
        {
            HorizontalLayoutGroup row = UIObjects.Create<HorizontalLayoutGroup>("row" + r, outer.transform);
            Child(row.transform, 40, 25 + r * 10);
            Child(row.transform, 40, 15);
        }
        scene.Step();
        // A row is as high as its tallest child: max(25, 15) = 25 and max(35, 15) = 35, together
        // 60 in place of the initial 300.
        Assert.Equal(25 + 35, outer.Rect().rect.height, 3);
        var rows = Cells(outer.Rect());
        Assert.Equal(25f, rows[1].y, 3);
    }

    /// <summary>
    /// The four offset arguments change meaning with the anchors: position and size for a point
    /// anchor, size delta for a horizontal stretch, and offsets from the anchor corners for a full
    /// stretch. In the second row, 400 - 10 - 30 = 360 and 300 - 20 - 40 = 240.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 0f, 0f, 0f, 0f, 400f, 300f)]
    [InlineData(0f, 0f, 1f, 1f, 10f, 20f, -30f, -40f, 10f, 20f, 360f, 240f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 200f, 150f, 100f, 50f)]
    [InlineData(0f, 1f, 0f, 1f, 5f, -55f, 100f, 50f, 5f, 245f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 0f, -20f, 30f, 10f, 0f, 380f, 30f)]
    public void Anchors_pivots_and_offsets_under_stretch(float aminX, float aminY, float amaxX, float amaxY,
        float offMinX, float offMinY, float offMaxX, float offMaxY, float ex, float ey, float ew, float eh)
    {
        using var scene = new UIScene();
        RectTransform parent = UIScene.Place(UIObjects.Create("parent", scene.Root).Rect(), 0, 0, 400, 300);
        RectTransform rt = UIObjects.Create("child", parent).Rect();
        // With the pivot at the lower left, the anchored position is the lower left corner itself.
        // For the anchor (0, 1) and y -55 that is 300 - 55 = 245.
        rt.pivot = new Vector2(0f, 0f);
        rt.anchorMin = new Vector2(aminX, aminY);
        rt.anchorMax = new Vector2(amaxX, amaxY);
        if (aminX == amaxX && aminY == amaxY)
        {
            rt.anchoredPosition = new Vector2(offMinX, offMinY);
            rt.sizeDelta = new Vector2(offMaxX, offMaxY);
        }
        else if (aminY == amaxY)
        {
            // Stretched in x only, the size delta is added to the parent's width: 400 - 20 = 380.
            // The centred pivot splits the missing 20 evenly, so the left edge is at 10.
            rt.pivot = new Vector2(0.5f, 0f);
            rt.sizeDelta = new Vector2(offMaxX, offMaxY);
        }
        else
        {
            rt.offsetMin = new Vector2(offMinX, offMinY);
            // The upper offset is measured from the upper right anchor, so negative values move
            // the edge inwards.
            rt.offsetMax = new Vector2(offMaxX, offMaxY);
        }
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        // Corner 0 is the lower left one. Subtracting the minimum of the parent's rectangle
        // changes the origin from the parent's pivot to its lower left corner.
        Vector3 bl = parent.InverseTransformPoint(corners[0]) - (Vector3)parent.rect.min;
        Assert.Equal(ex, bl.x, 3);
        Assert.Equal(ey, bl.y, 3);
        Assert.Equal(ew, rt.rect.width, 3);
        Assert.Equal(eh, rt.rect.height, 3);
    }
}
