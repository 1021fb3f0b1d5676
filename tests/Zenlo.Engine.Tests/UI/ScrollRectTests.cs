/*
 * Exercises a vertical scroll view by feeding mouse input, or setting its properties, and stepping
 * a headless host frame by frame. Make builds the shared layout, a 200 high view over 1000 high
 * content, and steps once so that the layout is settled before a test acts. The content's anchored
 * y is 0 at the top and 800 at the bottom, while the normalized position runs the other way, from
 * 1 down to 0. Input only takes effect in the next stepped frame, so the tests step between acting
 * and asserting.
 */
using Xunit;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

[Collection(UITestCollection.Name)]
public class ScrollRectTests
{
    /// <summary>A vertical scroll view 200 high at (0, 0) over content 1000 high, its top at the view's top.</summary>
    private static (ScrollRect scroll, RectTransform content) Make(UIScene scene, ScrollRect.MovementType type)
    {
        GameObject go = DefaultControls.CreateScrollView(default, scene.Root);
        UIScene.Place(go.Rect(), 0, 0, 200, 200);
        ScrollRect scroll = go.GetComponent<ScrollRect>()!;
        // Only the vertical axis may move, so a test can judge the result by y alone.
        scroll.horizontal = false;
        scroll.movementType = type;
        RectTransform content = scroll.content!;
        // The height gives 1000 - 200 = 800 units of travel, the figure the end-of-range checks
        // below rely on.
        content.sizeDelta = new Vector2(0, 1000);
        scene.Step();
        return (scroll, content);
    }

    [Fact]
    public void Elastic_overscroll_follows_the_finger_with_resistance_and_springs_back()
    {
        using var scene = new UIScene();
        (ScrollRect scroll, RectTransform content) = Make(scene, ScrollRect.MovementType.Elastic);
        scene.MouseDown(100, 100);
        // Screen y counts from the bottom, so going from 100 to 0 drags downwards and pulls the
        // content past its top. Ten frames of 10 pixels give the 100 pixel pull.
        for (int i = 1; i <= 10; i++) { scene.Host.Input.SetMousePosition(new Vector2(100, 100 - i * 10)); scene.Step(); }
        float pulled = content.anchoredPosition.y;
        // Negative y is past the top; staying above -100 shows that the content lags behind the
        // finger.
        Assert.True(pulled < 0f && pulled > -100f, $"moved {pulled} for a 100 pull past the top");
        scene.MouseUp(100, 0);
        scene.Host.Step(30);
        Assert.Equal(0f, content.anchoredPosition.y, 1);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Clamped_content_never_leaves_the_view()
    {
        using var scene = new UIScene();
        (ScrollRect scroll, RectTransform content) = Make(scene, ScrollRect.MovementType.Clamped);
        // The content starts at its top, so a downward drag has nowhere to take it and y must stay
        // at 0.
        scene.Drag(new Vector2(100, 100), new Vector2(100, 0));
        Assert.Equal(0f, content.anchoredPosition.y, 3);
        scene.Host.Input.SetMousePosition(new Vector2(100, 100));
        // A negative wheel delta scrolls towards the bottom. 5000 is far more than the travel, so
        // the result is cut to 800.
        scene.Host.Input.AddScroll(new Vector2(0, -5000));
        scene.Step();
        Assert.Equal(800f, content.anchoredPosition.y, 3);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Inertia_keeps_13_5_percent_of_the_velocity_after_one_second_and_stops_below_one_unit()
    {
        using var scene = new UIScene();
        (ScrollRect scroll, RectTransform content) = Make(scene, ScrollRect.MovementType.Unrestricted);
        scroll.velocity = new Vector2(0, 300);
        scene.Host.Step(60);
        // 300 * 0.135 = 40.5, so the velocity must lie between 40 and 41.
        Assert.InRange(scroll.velocity.y, 300f * 0.135f - 0.5f, 300f * 0.135f + 0.5f);
        scene.Host.Step(300);
        // Decay by a factor alone would approach zero without reaching it, so the exact comparison
        // proves that the small remainder is cut off.
        Assert.Equal(0f, scroll.velocity.y);
        float y = content.anchoredPosition.y;
        scene.Step();
        Assert.Equal(y, content.anchoredPosition.y);
    }

    [Fact]
    public void Fling_scrolls_on_after_release()
    {
        using var scene = new UIScene();
        (ScrollRect scroll, RectTransform content) = Make(scene, ScrollRect.MovementType.Elastic);
        // 160 pixels upwards in 4 frames is 40 per frame, and 160 is well inside the 800 of
        // travel, so no elastic pull-back disturbs the fling.
        scene.Drag(new Vector2(100, 20), new Vector2(100, 180), steps: 4);
        float atRelease = content.anchoredPosition.y;
        Assert.True(scroll.velocity.y > 0f);
        scene.Host.Step(10);
        Assert.True(content.anchoredPosition.y > atRelease);
    }

    [Fact]
    public void Normalized_position_moves_the_content_and_reports_value_changes()
    {
        using var scene = new UIScene();
        (ScrollRect scroll, RectTransform content) = Make(scene, ScrollRect.MovementType.Elastic);
        var seen = new List<Vector2>();
        scroll.onValueChanged.AddListener(seen.Add);
        scroll.verticalNormalizedPosition = 0.5f;
        // Half of the 800 travel is 400. It is read before any step, so the setter itself has to
        // move the content.
        Assert.Equal(400f, content.anchoredPosition.y, 2);
        scene.Step();
        Assert.Equal(0.5f, seen[^1].y, 3);
    }

    [Fact]
    public void Content_smaller_than_the_view_reads_at_an_end()
    {
        using var scene = new UIScene();
        (ScrollRect scroll, RectTransform content) = Make(scene, ScrollRect.MovementType.Elastic);
        content.sizeDelta = new Vector2(0, 50);
        scene.Step();
        // With nothing to scroll there is no meaningful fraction, so either end is accepted but
        // nothing in between.
        Assert.True(scroll.verticalNormalizedPosition is 0f or 1f);
    }

    [Fact]
    public void Viewport_mask_clips_items_of_a_grid_content()
    {
        using var scene = new UIScene();
        (ScrollRect scroll, RectTransform content) = Make(scene, ScrollRect.MovementType.Elastic);
        GridLayoutGroup grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(50, 50);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 4;
        ContentSizeFitter fit = content.gameObject.AddComponent<ContentSizeFitter>();
        fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        // 40 items in 4 columns make 10 rows of 50, hence the fitted height of 500, of which the
        // 200 high viewport shows 4 rows.
        for (int i = 0; i < 40; i++) UIObjects.Create<Image>("item" + i, content);
        scene.Step(2);
        Assert.Equal(500f, content.rect.height, 2);
        RecordedDrawCall items = scene.UICalls.Last();
        Assert.Equal(new RectInt(0, 0, 200, 200), items.Clip);
        // Only the rows that overlap the viewport are drawn (4 rows of 4).
        Assert.Equal(16 * 4, items.VertexCount);
    }
}
