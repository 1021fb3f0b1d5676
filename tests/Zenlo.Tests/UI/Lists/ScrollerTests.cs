/*
 * Exercises UIScroller's movement along one axis by reading the content's anchored position and
 * the scroller's velocity after dragging, wheel events or a set speed. The Scroller helper puts
 * content on a 400-high view and runs a frame before returning. At rest the vertical position is
 * 0; it grows as the list scrolls forward and turns negative when the top is pulled down into the
 * view.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.UI.Lists;

/// <summary>The one-axis scroller: rubber band, inertia, clamping, small content and the wheel.</summary>
public class ScrollerTests : ListFixture
{
    /// <summary>A 300 × 400 scroller at the canvas centre over a content 300 × <paramref name="contentHeight"/> anchored to its top.</summary>
    private UIScroller Scroller(float contentHeight, UIScroller.MovementType movement = UIScroller.MovementType.Elastic, UIScroller.Direction direction = UIScroller.Direction.Vertical)
    {
        GameObject go = UIObjects.Create("Scroller", Canvas.transform);
        go.Rect().sizeDelta = new Vector2(300, 400);
        go.AddComponent<Image>();
        UIScroller s = go.AddComponent<UIScroller>();
        s.movementType = movement;
        s.direction = direction;
        RectTransform content = UIObjects.Create("Content", go.transform).Rect();
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0, 1);
        content.sizeDelta = direction == UIScroller.Direction.Vertical ? new Vector2(0, contentHeight) : new Vector2(contentHeight, 0);
        s.content = content;
        Step();
        return s;
    }

    /// <summary>
    /// Makes a wheel event to hand straight to OnScroll, so no pointer has to be over the scroller.
    /// </summary>
    private static PointerEventData Wheel(Vector2 delta) => new(EventSystem.current!) { scrollDelta = delta };

    [Fact]
    public void Dragging_past_the_top_moves_less_than_the_finger_and_springs_back()
    {
        UIScroller s = Scroller(2000);
        // The middle of the 720 × 1280 canvas, where the scroller sits.
        Vector2 center = new(360, 640);
        Host.Input.SetMousePosition(center);
        Host.Input.SetKey(KeyCode.Mouse0, true);
        Step();
        for (int i = 1; i <= 10; i++)
        {
            // Downwards on screen pulls the top of the content down into the view.
            Host.Input.SetMousePosition(center - new Vector2(0, 20 * i));
            Step();
        }
        // Pulling down makes the position negative, so the sign is turned to get the overshoot.
        // The pointer moved 200 units; an overshoot of at most 190 shows that the content
        // resisted.
        float over = -s.content!.anchoredPosition.y;
        Assert.InRange(over, 10f, 190f);
        Host.Input.SetKey(KeyCode.Mouse0, false);
        Step();
        Step(20, 1f / 60f);
        Assert.InRange(s.content.anchoredPosition.y, -2f, 0.001f);
    }

    [Fact]
    public void A_fling_keeps_13_5_percent_of_its_speed_after_a_second_and_then_stops()
    {
        // The content is far longer than the roughly 1,000 units this fling covers, so no end can
        // slow it down.
        UIScroller s = Scroller(1000000);
        s.velocity = 2000f;
        Step(60, 1f / 60f);
        // 2000 × 0.135 = 270 after 60 frames of 1/60 second.
        Assert.Equal(270f, s.velocity, 5f);
        Step(600, 1f / 60f);
        // The comparison is exact: multiplying by a decay factor alone would leave a small
        // remainder, so the scroller has to cut a slow speed to zero.
        Assert.Equal(0f, s.velocity);
    }

    [Fact]
    public void Clamped_content_never_leaves_the_view_by_wheel_or_inertia()
    {
        UIScroller s = Scroller(1000, UIScroller.MovementType.Clamped);
        s.OnScroll(Wheel(new Vector2(0, 50)));
        Assert.Equal(0f, s.content!.anchoredPosition.y, 3);
        s.OnScroll(Wheel(new Vector2(0, -500)));
        // The far end is 1000 - 400 = 600, however large the wheel movement.
        Assert.Equal(600f, s.content.anchoredPosition.y, 3);
        // The content already rests at its far end, so this speed pushes against the limit from
        // the first frame.
        s.velocity = 5000f;
        for (int i = 0; i < 30; i++)
        {
            Step();
            Assert.InRange(s.content.anchoredPosition.y, -0.001f, 600.001f);
        }
    }

    [Theory]
    [InlineData(UIScroller.Direction.Vertical)]
    [InlineData(UIScroller.Direction.Horizontal)]
    public void Content_smaller_than_the_view_reads_an_end_and_stays_aligned(UIScroller.Direction direction)
    {
        UIScroller s = Scroller(100, UIScroller.MovementType.Elastic, direction);
        s.velocity = 500f;
        Step(60);
        // The content's box takes the view's size at its pivot: the view's minimum is not beyond it.
        Assert.Equal(0f, s.normalizedPosition, 3);
        Assert.True(s.content!.anchoredPosition.magnitude < 0.01f);
    }

    [Fact]
    public void A_larger_horizontal_wheel_movement_scrolls_a_vertical_scroller()
    {
        UIScroller s = Scroller(2000);
        s.OnScroll(Wheel(new Vector2(-3, 1)));
        // The -3 outweighs the 1 and is used for the vertical axis, at 20 units per wheel step: 3
        // × 20 = 60. The movement is elastic, so the wheel may go past the top.
        Assert.Equal(-60f, s.content!.anchoredPosition.y, 3);
        Assert.Equal(0f, s.content.anchoredPosition.x);
    }

    [Fact]
    public void Moves_below_about_1e_5_units_do_not_move_the_content()
    {
        UIScroller s = Scroller(2000);
        s.SetContentAnchoredPosition(new Vector2(0, 100));
        s.SetContentAnchoredPosition(new Vector2(0, 100.000001f));
        Assert.Equal(100f, s.content!.anchoredPosition.y);
        Assert.Equal(-1f, ((ILayoutElement)s).preferredHeight);
    }
}
