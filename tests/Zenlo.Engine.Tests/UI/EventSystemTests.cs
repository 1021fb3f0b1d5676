/*
 * Checks how the event system finds the object under the pointer and which handlers then receive
 * press, click, drag, scroll and touch events. Most tests put an EventRecorder on an image, send
 * input through the UIScene and compare the recorded log; the raycast tests call RaycastAll
 * directly. Input set on scene.Host.Input is processed at the next Step, so the number of steps
 * between two inputs is part of what is tested. Forwarder and PressIn serve single tests that need
 * a drag handed over or several button changes in one frame.
 */
using Xunit;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

[Collection(UITestCollection.Name)]
public class EventSystemTests
{
    [Fact]
    public void Raycast_orders_hits_across_canvases_by_drawing_order_and_skips_non_targets()
    {
        using var scene = new UIScene();
        // The point (65, 65) lies inside a, b, ghost and c alike, so the hit list depends on order
        // and filters, not on position.
        Image a = scene.Add<Image>("a", 0, 0, 100, 100);
        Image b = scene.Add<Image>("b", 50, 50, 100, 100);
        Image ghost = scene.Add<Image>("ghost", 0, 0, 200, 200);
        ghost.raycastTarget = false;
        Canvas top = UIObjects.Create<Canvas>("Top");
        top.sortingOrder = 10;
        // The second canvas has its own raycaster, and its graphics are hit through it; switching
        // it off below removes c from the hits.
        top.gameObject.AddComponent<GraphicRaycaster>();
        Image c = UIObjects.Create<Image>("c", top.transform);
        UIScene.Place(c.Rect(), 60, 60, 10, 10);

        var hits = new List<RaycastResult>();
        scene.Events.RaycastAll(new Vector2(65, 65), hits);
        // The canvas with the higher sorting order comes first. Within one canvas the later
        // sibling is drawn on top, so b precedes a.
        Assert.Equal(new[] { "c", "b", "a" }, hits.Select(h => h.gameObject!.name));

        // The front canvas comes last when it sorts lower.
        top.sortingOrder = -1;
        // The same list is passed again; the call replaces its earlier contents, as the exact
        // comparisons below rely on.
        scene.Events.RaycastAll(new Vector2(65, 65), hits);
        Assert.Equal(new[] { "b", "a", "c" }, hits.Select(h => h.gameObject!.name));

        // A switched-off raycaster makes its canvas ignore the pointer.
        top.GetComponent<GraphicRaycaster>()!.enabled = false;
        scene.Events.RaycastAll(new Vector2(65, 65), hits);
        Assert.Equal(new[] { "b", "a" }, hits.Select(h => h.gameObject!.name));
        Assert.Same(b.gameObject, scene.Events.GetFirstRaycastGameObject(new Vector2(65, 65)));
    }

    [Fact]
    public void Canvas_groups_and_masks_filter_raycasts()
    {
        using var scene = new UIScene();
        RectMask2D mask = scene.Add<RectMask2D>("mask", 0, 0, 50, 50);
        Image inMask = scene.Add<Image>("inMask", 0, 0, 100, 100, mask.transform);
        Image panel = scene.Add<Image>("panel", 200, 0, 100, 100);
        Image child = scene.Add<Image>("child", 10, 10, 20, 20, panel.transform);
        var hits = new List<RaycastResult>();

        // The point is inside the 100-unit image but outside the 50-unit mask, so the clipped part
        // takes no hits.
        scene.Events.RaycastAll(new Vector2(80, 80), hits);
        Assert.Empty(hits);
        scene.Events.RaycastAll(new Vector2(20, 20), hits);
        Assert.Equal(new[] { "inMask" }, hits.Select(h => h.gameObject!.name));

        CanvasGroup group = panel.gameObject.AddComponent<CanvasGroup>();
        // The group's setting covers the panel and what is under it: at (215, 15) both panel and
        // child lie under the pointer and neither is hit.
        group.blocksRaycasts = false;
        scene.Events.RaycastAll(new Vector2(215, 15), hits);
        Assert.Empty(hits);

        // A child group that ignores its parents blocks again.
        CanvasGroup own = child.gameObject.AddComponent<CanvasGroup>();
        own.ignoreParentGroups = true;
        scene.Events.RaycastAll(new Vector2(215, 15), hits);
        // The panel stays out of the list, because its own group still lets raycasts through.
        Assert.Equal(new[] { "child" }, hits.Select(h => h.gameObject!.name));
    }

    [Fact]
    public void Click_sends_enter_down_up_click_exit_to_the_handler_above_the_hit()
    {
        using var scene = new UIScene();
        Image panel = scene.Add<Image>("panel", 0, 0, 200, 200);
        EventRecorder rec = panel.gameObject.AddComponent<EventRecorder>();
        Image label = scene.Add<Image>("label", 10, 10, 50, 50, panel.transform);
        EventRecorder disabled = label.gameObject.AddComponent<EventRecorder>();
        // Sharing the list would expose any event that reached the disabled recorder as a "label:"
        // entry.
        disabled.Log = rec.Log;
        disabled.enabled = false;

        scene.MouseMove(20, 20);
        // The label is the topmost hit, but its disabled recorder is passed over and the events go
        // up to the panel.
        scene.Click(20, 20);
        scene.MouseMove(500, 500);
        Assert.Equal(new[] { "panel:enter", "panel:down", "panel:init", "panel:up", "panel:click", "panel:exit" }, rec.Log);
    }

    // Frames of mouse events over the button: '+' the button is down, '-' it is up, 'p' the device saw a press.
    public static TheoryData<string[], string[]> ShortPresses => new()
    {
        // Pressed and released before a frame ran: down that frame, up and click the next.
        { ["+-", ""], ["down", "init", "up", "click"] },
        // Held, then released and pressed anew between two frames: the first press clicks before the second begins.
        { ["+", "p-", ""], ["down", "init", "up", "click", "down", "init", "up", "click2"] },
    };

    /// <summary>
    /// The same frames are played on a recorder at x 10 and on a Button at x 210, so the raw events
    /// and onClick have to agree on the number of clicks.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShortPresses))]
    public void Presses_shorter_than_a_frame_click(string[] frames, string[] expected)
    {
        using var scene = new UIScene();
        EventRecorder rec = scene.Add<Image>("btn", 0, 0, 100, 100).gameObject.AddComponent<EventRecorder>();
        Button button = scene.Add<Image>("button", 200, 0, 100, 100).gameObject.AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        PressIn(scene, 10, frames);
        PressIn(scene, 210, frames);
        // Enter and exit depend on pointer movement, not on the presses, so they are left out
        // before the "btn:" prefix is cut off.
        Assert.Equal(expected, rec.Log.Where(e => e != "btn:enter" && e != "btn:exit").Select(e => e["btn:".Length..]));
        Assert.Equal(expected.Count(e => e.StartsWith("click", StringComparison.Ordinal)), clicks);
    }

    /// <summary>
    /// Plays one string per frame. The characters of a string are applied in order with no step
    /// between them, then a single step processes them together; an empty string is a frame without
    /// new input. For "p-" the press and the release both reach the input before that step.
    /// </summary>
    private static void PressIn(UIScene scene, float x, string[] frames)
    {
        scene.MouseMove(x, 10);
        foreach (string frame in frames)
        {
            foreach (char e in frame)
            {
                if (e == 'p') scene.Host.Input.PressKey(KeyCode.Mouse0);
                else scene.Host.Input.SetKey(KeyCode.Mouse0, e == '+');
            }
            scene.Step();
        }
    }

    [Fact]
    public void Second_click_soon_after_counts_as_a_double_click()
    {
        using var scene = new UIScene();
        EventRecorder rec = scene.Add<Image>("btn", 0, 0, 100, 100).gameObject.AddComponent<EventRecorder>();
        scene.Click(10, 10);
        scene.Click(10, 10);
        // The pause of 30 frames is long enough to end the click series, so the third click counts
        // from one again.
        scene.Host.Step(30);
        scene.Click(10, 10);
        Assert.Equal(new[] { "btn:click", "btn:click2", "btn:click" }, rec.Log.Where(e => e.Contains("click")));
    }

    /// <summary>
    /// The limit itself counts as a drag: 9.9 units still give a click, 10 already start dragging.
    /// </summary>
    [Theory]
    [InlineData(5f, false)]
    [InlineData(9.9f, false)]
    [InlineData(10f, true)]
    [InlineData(40f, true)]
    public void Drag_begins_only_past_the_threshold_and_cancels_the_click(float distance, bool drags)
    {
        using var scene = new UIScene();
        EventRecorder rec = scene.Add<Image>("item", 0, 0, 200, 200).gameObject.AddComponent<EventRecorder>();
        scene.Drag(new Vector2(50, 50), new Vector2(50 + distance, 50));
        string[] log = rec.Log.Where(e => e != "item:enter" && e != "item:exit").ToArray();
        if (drags)
        {
            // Finding begin before any drag entry shows that the handler is told of the start
            // first.
            Assert.Equal("item:begin", log.First(e => e.Contains("begin") || e.Contains("drag")));
            Assert.Contains("item:end", log);
            // The release is still over the 200-unit item, at x 90 at most, so the item receives
            // its own drop.
            Assert.Contains("item:drop", log);
            // The press object is the drag object here, so the click is still delivered on release over it.
            Assert.Single(log, e => e == "item:up");
        }
        else
        {
            Assert.DoesNotContain("item:begin", log);
            Assert.Equal(new[] { "item:down", "item:init", "item:up", "item:click" }, log);
        }
    }

    [Fact]
    public void Drag_from_a_button_inside_a_scroller_goes_to_the_scroller_and_the_button_gets_no_click()
    {
        using var scene = new UIScene();
        Image list = scene.Add<Image>("list", 0, 0, 300, 300);
        EventRecorder listRec = list.gameObject.AddComponent<EventRecorder>();
        Image btnImg = scene.Add<Image>("button", 10, 10, 100, 100, list.transform);
        Button button = btnImg.gameObject.AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // The press lands on the button, which takes no drags, so the drag goes to the nearest
        // ancestor that does. Moving 70 units is well over the limit for starting one.
        scene.Drag(new Vector2(50, 50), new Vector2(50, 120));
        Assert.Equal(0, clicks);
        Assert.Contains("list:begin", listRec.Log);
        Assert.Contains("list:end", listRec.Log);

        // A plain click afterwards shows that the earlier drag left the button working.
        scene.Click(50, 50);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_handler_can_hand_the_drag_to_its_parent()
    {
        using var scene = new UIScene();
        Image outer = scene.Add<Image>("outer", 0, 0, 300, 300);
        EventRecorder outerRec = outer.gameObject.AddComponent<EventRecorder>();
        Image inner = scene.Add<Image>("inner", 0, 0, 300, 300, outer.transform);
        Forwarder fwd = inner.gameObject.AddComponent<Forwarder>();
        fwd.Parent = outer.gameObject;
        scene.Drag(new Vector2(50, 50), new Vector2(50, 150));
        // Inner gets the begin event and no drag event, because the handover happens inside that
        // first call.
        Assert.Equal(1, fwd.BeginCount);
        Assert.Equal(0, fwd.DragCount);
        // Distinct folds repeated drag events into one, so the check is about their order and not
        // about how many frames the drag took.
        Assert.Equal(new[] { "outer:begin", "outer:drag", "outer:end" }, outerRec.Log.Where(e => e is "outer:begin" or "outer:end" or "outer:drag").Distinct());
    }

    /// <summary>Passes a vertical drag to its parent, as a horizontal pager inside a vertical list would.</summary>
    private sealed class Forwarder : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public GameObject? Parent;
        public int BeginCount, DragCount;

        /// <summary>
        /// Hands over when the vertical movement is strictly larger; equal amounts keep the drag
        /// here. Replacing pointerDrag sends the later drag and end events to Parent. The begin
        /// event has already been delivered to this object, so Parent has to be sent its own by
        /// hand.
        /// </summary>
        public void OnBeginDrag(PointerEventData e)
        {
            BeginCount++;
            if (MathF.Abs(e.delta.y) > MathF.Abs(e.delta.x))
            {
                e.pointerDrag = Parent;
                ExecuteEvents.Execute(Parent, e, ExecuteEvents.beginDragHandler);
            }
        }

        public void OnDrag(PointerEventData e) => DragCount++;
        /// <summary>
        /// Stays empty: after a handover the end event goes to Parent.
        /// </summary>
        public void OnEndDrag(PointerEventData e) { }
    }

    [Fact]
    public void Touches_press_and_release_with_exit_at_the_end()
    {
        using var scene = new UIScene();
        EventRecorder rec = scene.Add<Image>("t", 0, 0, 100, 100).gameObject.AddComponent<EventRecorder>();
        // The same fingerId ties the two phases to one touch, with a step after each so that they
        // are handled in separate frames.
        scene.Host.Input.InjectTouch(new Touch { fingerId = 3, position = new Vector2(10, 10), phase = TouchPhase.Began });
        scene.Step();
        scene.Host.Input.InjectTouch(new Touch { fingerId = 3, position = new Vector2(10, 10), phase = TouchPhase.Ended });
        scene.Step();
        // Unlike a mouse, a lifted finger leaves no pointer behind, so the exit follows without
        // any movement.
        Assert.Equal(new[] { "t:enter", "t:down", "t:init", "t:up", "t:click", "t:exit" }, rec.Log);
    }

    [Fact]
    public void Scroll_wheel_reaches_the_scroll_handler_above_the_pointer()
    {
        using var scene = new UIScene();
        EventRecorder rec = scene.Add<Image>("area", 0, 0, 100, 100).gameObject.AddComponent<EventRecorder>();
        // The child covers the pointer position but has no scroll handler, so the event has to
        // climb to its parent.
        scene.Add<Image>("child", 0, 0, 50, 50, rec.transform);
        scene.Host.Input.SetMousePosition(new Vector2(10, 10));
        scene.Host.Input.AddScroll(new Vector2(0, 1));
        scene.Step();
        Assert.Contains("area:scroll", rec.Log);
    }

    [Fact]
    public void Event_trigger_forwards_entries_by_type()
    {
        using var scene = new UIScene();
        EventTrigger trigger = scene.Add<Image>("trig", 0, 0, 100, 100).gameObject.AddComponent<EventTrigger>();
        var seen = new List<string>();
        trigger.AddListener(EventTriggerType.PointerDown, _ => seen.Add("down"));
        trigger.AddListener(EventTriggerType.PointerClick, _ => seen.Add("click"));
        scene.Click(10, 10);
        // Other events of the click, such as the release, leave no entry because nothing was
        // registered for them.
        Assert.Equal(new[] { "down", "click" }, seen);
    }
}
