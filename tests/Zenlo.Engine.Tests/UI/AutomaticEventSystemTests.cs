/*
 * Checks when an event system is created automatically, and the warning for a canvas on an object
 * without a RectTransform. The tests install the UI into a headless host and observe
 * EventSystem.current and the log. Both are static, so log handlers are removed in a finally
 * block, and the shared xUnit collection keeps these classes from running in parallel with each
 * other.
 */
using Xunit;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

/// <summary>A clickable canvas in a scene without an event system gets one, with one line in the log, and clicks work.</summary>
[Collection(UITestCollection.Name)]
public class AutomaticEventSystemTests
{
    [Fact]
    public void A_button_works_without_an_event_system_made_by_hand()
    {
        var lines = new List<string>();
        // Subscribes before the host exists, so lines logged during setup are caught as well.
        LogMessageHandler handler = ThreadLog.Only((m, _, _) => lines.Add(m));
        Log.messageReceived += handler;
        try
        {
            using var host = new HeadlessHost(400, 300);
            UISystem.Install(host);
            Canvas canvas = UIObjects.Create<Canvas>("Menu");
            canvas.gameObject.AddComponent<GraphicRaycaster>();
            Button button = UIObjects.Create<Button>("Play", canvas.transform);
            button.gameObject.AddComponent<Image>();
            UIScene.Place(button.Rect(), 10, 10, 100, 40);
            int clicks = 0;
            button.onClick.AddListener(() => clicks++);

            host.Step();
            // The point lies inside the button, which spans 10 to 110 across and 10 to 50 down.
            // Press and release go into separate frames, since a change undone within one frame
            // could not be seen as a click.
            host.Input.SetMousePosition(new Vector2(50, 30));
            host.Input.SetKey(KeyCode.Mouse0, true);
            host.Step();
            host.Input.SetKey(KeyCode.Mouse0, false);
            host.Step(3);

            Assert.Equal(1, clicks);
            Assert.NotNull(EventSystem.current);
            Assert.Single(lines, l => l.Contains("created an EventSystem") && l.Contains("'Menu'"));
        }
        finally
        {
            Log.messageReceived -= handler;
        }
    }

    [Fact]
    public void Canvases_that_take_no_clicks_and_scenes_with_their_own_event_system_get_none()
    {
        // The block disposes the first host before the second scene is made, so the two checks of
        // the static current do not mix. "Hud" has no raycaster and so needs no event system.
        using (var host = new HeadlessHost(400, 300))
        {
            UISystem.Install(host);
            UIObjects.Create<Canvas>("Hud");
            host.Step(2);
            Assert.Null(EventSystem.current);
        }
        using var scene = new UIScene();
        scene.Step(2);
        Assert.Same(scene.Events, EventSystem.current);
    }

    [Fact]
    public void A_canvas_on_an_object_without_a_rectangle_says_how_to_make_one()
    {
        var warnings = new List<string>();
        LogMessageHandler handler = ThreadLog.Only((m, _, t) => { if (t == LogType.Warning) warnings.Add(m); });
        Log.messageReceived += handler;
        try
        {
            using var host = new HeadlessHost(400, 300);
            UISystem.Install(host);
            new GameObject("Plain").AddComponent<Canvas>();
            UIObjects.Create<Canvas>("Proper");
            // No frame has run, so the warning must come from adding the canvas. Exactly one means
            // that the canvas made through UIObjects.Create raises none.
            string warning = Assert.Single(warnings);
            Assert.Contains("Canvas 'Plain' is on an object without a RectTransform", warning);
            Assert.Contains("UIObjects.Create", warning);
        }
        finally
        {
            Log.messageReceived -= handler;
        }
    }
}
