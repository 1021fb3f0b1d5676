/*
 * Drives the immediate-mode GUI through a GUIScene, whose drawing closure the GUI runs while the
 * headless host steps. A test sets pointer or touch input, steps one or more frames, then checks
 * captured locals, the recorded draw calls or the state of the GUI system. Locals assigned in the
 * closure carry results such as window rectangles and scroll positions into the next run, as
 * calling code must do in an immediate-mode API. Pointer positions and GUI rectangles count y from
 * the top, while recorded screen bounds count it from the bottom, so expected bounds are flipped
 * against the screen height.
 */
using Xunit;
using Zenlo.Engine.UI;
using GUI = Zenlo.Engine.UI.GUI;

namespace Zenlo.Engine.Tests.UI.Immediate;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because GUI, Font
/// and Log are used through static members.
/// </summary>
[Collection(UITestCollection.Name)]
public class ImmediateGUITests
{
    /// <summary>
    /// Glyph quads need a font, so the test that compares quad counts returns early when there is
    /// none.
    /// </summary>
    private static bool HasFont => Font.defaultFont is not null;

    [Fact]
    public void Controls_draw_in_one_batch_after_the_canvases_inside_their_window()
    {
        // The GUIScene constructor has already installed the GUI when the canvas system is added,
        // so the order of installation is the reverse of the draw order checked below.
        using var scene = new GUIScene(800, 600);
        UISystem.Install(scene.Host);
        var canvas = UIObjects.Create<Canvas>("Canvas");
        UIObjects.Create<Image>("img", canvas.transform);
        scene.Draw = () => GUI.Window(1, new Rect(100, 50, 300, 200), _ =>
        {
            GUILayout.Label("a label");
            GUILayout.Button("a button");
        }, "Title");
        scene.Host.Step(2);

        IReadOnlyList<RecordedDrawCall> frame = scene.Host.Device.LastFrame;
        List<RecordedDrawCall> gui = scene.GuiCalls();
        // A single call must hold the window, its title, the label and the button, since GuiCalls
        // picks out every UI call made with the GUI's material.
        RecordedDrawCall call = Assert.Single(gui);
        Assert.Same(scene.GUI.texture, call.Texture);
        int guiIndex = frame.ToList().IndexOf(call);
        Assert.True(frame.Take(guiIndex).Any(c => c.Kind == DrawCallKind.UI && !ReferenceEquals(c.Material, scene.GUI.material)), "canvas draws first");
        // The window covers x 100..400, y 50..250 from the top: 350..550 from the bottom.
        Assert.Equal(new Rect(100, 350, 300, 200), call.ScreenBounds);
        // A quad is two triangles, so six indices each; equality means this one call holds all the
        // quads counted for the frame.
        Assert.Equal(scene.GUI.lastQuadCount * 6, call.IndexCount);
    }

    [Fact]
    public void The_matrix_scales_what_is_drawn_and_where_the_pointer_hits()
    {
        int clicks = 0;
        using var scene = new GUIScene(960, 540, () =>
        {
            // The matrix is assigned, not multiplied, so repeated runs of the closure do not
            // compound the scale.
            GUI.matrix = Matrix4x4.Scale(new Vector3(0.5f, 0.5f, 1f));
            if (GUI.Button(new Rect(200, 200, 400, 100), "scaled")) clicks++;
        });
        scene.Host.Step();
        // Halving (200, 200, 400, 100) gives x 100..300 and y 100..150 from the top, so the lower
        // edge lies 540 - 150 = 390 from the bottom.
        Assert.Equal(new Rect(100, 540 - 150, 200, 50), scene.GuiCalls()[0].ScreenBounds);
        scene.Click(250, 120);   // inside the scaled button only
        scene.Click(500, 280);   // inside the unscaled rectangle, outside the scaled one
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Each row holds the press point, the release point and whether a click is expected, against a
    /// button covering x 10..110 and y 10..40.
    /// </summary>
    public static TheoryData<float, float, float, float, bool> Clicks => new()
    {
        { 50, 20, 50, 20, true },    // press and release inside
        { 50, 20, 500, 300, false }, // released outside
        { 500, 300, 50, 20, false }, // pressed outside
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_button_clicks_when_pressed_and_released_over_it(float px, float py, float rx, float ry, bool expected)
    {
        int clicks = 0;
        using var scene = new GUIScene(draw: () => { if (GUI.Button(new Rect(10, 10, 100, 30), "b")) clicks++; });
        scene.Host.Step();
        scene.Press(px, py);
        // The press has already been through a frame here, so a button that fired on press instead
        // of release would fail at this point.
        Assert.Equal(0, clicks);
        scene.Release(rx, ry);
        // Release has stepped once already; one more frame shows that the click is not reported a
        // second time.
        scene.Host.Step();
        Assert.Equal(expected ? 1 : 0, clicks);
    }

    [Fact]
    public void A_button_pressed_and_released_within_one_frame_clicks()
    {
        int clicks = 0;
        using var scene = new GUIScene(draw: () => { if (GUI.Button(new Rect(10, 10, 100, 30), "b")) clicks++; });
        scene.Host.Step();
        scene.MoveTo(50, 20);
        // Both changes come before the next step, so the button is already up when the frame runs.
        // The click can only be found from the recorded changes, not from the held state.
        scene.Host.Input.SetKey(KeyCode.Mouse0, true);
        scene.Host.Input.SetKey(KeyCode.Mouse0, false);
        scene.Host.Step(2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void On_a_touch_screen_the_first_finger_presses_buttons()
    {
        int clicks = 0;
        using var scene = new GUIScene(draw: () => { if (GUI.Button(new Rect(10, 10, 100, 30), "b")) clicks++; });
        // With mouse simulation off, the touch does not also arrive as a mouse press, so the GUI
        // has to read the finger itself.
        scene.Host.Input.simulateMouseWithTouches = false;
        foreach (TouchPhase phase in new[] { TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Ended })
        {
            // Touch positions count from the bottom: 600 - 20 = 580 is 20 from the top, inside the
            // button's 10..40. Each phase gets its own frame.
            scene.Host.Input.InjectTouch(new Touch { phase = phase, position = new Vector2(50, 600 - 20) });
            scene.Host.Step();
        }
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_toggle_flips_on_each_click_and_disabled_controls_ignore_the_pointer()
    {
        bool on = false, disabled = false;
        using var scene = new GUIScene(draw: () =>
        {
            // The toggle keeps no value of its own: it returns the new one, which the captured
            // local feeds into the next run.
            on = GUI.Toggle(new Rect(10, 10, 100, 30), on, "t");
            // This affects the controls drawn after it. The first toggle still has to flip on a
            // later run, so the test relies on enabled being true again when the closure starts.
            GUI.enabled = false;
            disabled = GUI.Toggle(new Rect(10, 50, 100, 30), disabled, "d");
        });
        scene.Click(20, 20);
        Assert.True(on);
        scene.Click(20, 20);
        Assert.False(on);
        scene.Click(20, 60);
        Assert.False(disabled);
    }

    [Fact]
    public void A_window_drags_by_its_title_bar_only_and_a_press_brings_it_to_the_front()
    {
        // The closure passes these rectangles in and stores what GUI.Window returns, so a drag
        // adds up over frames; with constant rectangles the windows would never move.
        var back = new Rect(100, 100, 200, 200);
        var front = new Rect(150, 150, 200, 200);
        using var scene = new GUIScene(draw: () =>
        {
            // The drag area is in the window's own space: the top 20 units, and far wider than the
            // window so that its whole width counts.
            back = GUI.Window(1, back, _ => GUI.DragWindow(new Rect(0, 0, 10000, 20)), "Back");
            front = GUI.Window(2, front, _ => GUI.DragWindow(new Rect(0, 0, 10000, 20)), "Front");
        });
        scene.Host.Step();
        scene.Press(200, 110);              // title bar of the back window, outside the front one
        // The pointer moves by (30, 40) while held, which takes the back window from (100, 100) to
        // (130, 140).
        scene.MoveTo(230, 150);
        scene.Host.Step();
        scene.Release(230, 150);
        Assert.Equal(new Rect(130, 140, 200, 200), back);
        Assert.Equal(new Rect(150, 150, 200, 200), front);

        // The first press raised the back window, now at x 130..330 and y 140..340, so it covers
        // this point too. The point is 110 below its top and 100 below the other's, outside both
        // 20-unit drag areas.
        scene.Press(200, 250);              // the body of the front window (now below the back one): no drag
        scene.MoveTo(260, 300);
        scene.Host.Step();
        scene.Release(260, 300);
        Assert.Equal(new Rect(150, 150, 200, 200), front);
        Assert.Equal(new Rect(130, 140, 200, 200), back);
    }

    [Fact]
    public void The_frontmost_window_takes_the_pointer_where_windows_overlap()
    {
        int backClicks = 0, frontClicks = 0;
        using var scene = new GUIScene(draw: () =>
        {
            // This button covers 50..150 on both axes of the screen; the other, at its window's
            // origin, covers 100..200. The point (120, 120) therefore lies in both.
            GUI.Window(1, new Rect(0, 0, 300, 300), _ => { if (GUI.Button(new Rect(50, 50, 100, 100), "b")) backClicks++; }, "");
            GUI.Window(2, new Rect(100, 100, 300, 300), _ => { if (GUI.Button(new Rect(0, 0, 100, 100), "f")) frontClicks++; }, "");
        });
        scene.Host.Step();
        scene.Click(120, 120);
        // Before any press the window drawn later is in front, so it alone gets the click.
        Assert.Equal((0, 1), (backClicks, frontClicks));
        scene.Click(60, 60);                // only the back window is here; the press also brings it to the front
        scene.Click(120, 120);
        // The click at (60, 60) counts once for the back window and raises it, so the next one at
        // (120, 120) goes to it as well, and the front count stays at 1.
        Assert.Equal((2, 1), (backClicks, frontClicks));
    }

    [Fact]
    public void A_tooltip_shows_after_the_pointer_rests_on_its_control()
    {
        using var scene = new GUIScene(draw: () => GUI.Button(new Rect(10, 10, 100, 30), new GUIContent("Clear", "Clear console")));
        scene.MoveTo(20, 20);
        scene.Host.Step();
        // One frame over the control is shorter than the delay; the 40 frames that follow are
        // enough to pass it.
        Assert.Equal("", scene.GUI.shownTooltip);
        scene.Host.Step(40);
        Assert.Equal("Clear console", scene.GUI.shownTooltip);
        scene.MoveTo(400, 400);
        scene.Host.Step();
        // Leaving the control hides the tooltip within a single frame, with no delay.
        Assert.Equal("", scene.GUI.shownTooltip);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Width_limits_and_fixed_sizes_hold_in_both_directions(bool horizontal)
    {
        var rects = new List<Rect>();
        using var scene = new GUIScene(draw: () =>
        {
            // Cleared on each run, so that indices 0 and 1 always belong to the latest one.
            rects.Clear();
            GUILayout.Window(1, new Rect(0, 0, 800, 400), _ =>
            {
                // Window content is stacked top to bottom unless a group says otherwise, so only
                // the horizontal case opens one.
                if (horizontal) GUILayout.BeginHorizontal();
                // The button is told to stretch in an 800-wide window, yet must stop at its
                // maximum of 200.
                GUILayout.Button("Clear", GUILayout.MaxWidth(200), GUILayout.ExpandWidth(true));
                // GetLastRect refers to the control laid out just before, so it has to be read
                // before the next button.
                rects.Add(GUILayoutUtility.GetLastRect());
                GUILayout.Button("Fixed", GUILayout.Width(120), GUILayout.Height(50));
                rects.Add(GUILayoutUtility.GetLastRect());
                if (horizontal) GUILayout.EndHorizontal();
            }, "w");
        });
        scene.Host.Step(2);
        Assert.Equal(200, rects[0].width);
        Assert.Equal((120f, 50f), (rects[1].width, rects[1].height));
        // Comparing edges with >= leaves room for margins between the two buttons.
        if (horizontal) Assert.True(rects[1].x >= rects[0].xMax, "left to right");
        else Assert.True(rects[1].y >= rects[0].yMax, "top to bottom");
    }

    [Fact]
    public void A_scroll_view_clips_its_content_scrolls_by_wheel_and_stays_at_the_end()
    {
        // A position beyond any content stands for the end; the scroll view returns the clamped
        // value, which the closure stores.
        Vector2 scroll = new(0, float.MaxValue);
        int rows = 50;
        using var scene = new GUIScene(draw: () =>
        {
            GUILayout.Window(1, new Rect(0, 0, 400, 300), _ =>
            {
                scroll = GUILayout.BeginScrollView(scroll, GUILayout.Height(200));
                for (int i = 0; i < rows; i++) GUILayout.Label("row", GUILayout.Height(20));
                GUILayout.EndScrollView();
            }, "");
        });
        scene.Host.Step(2);
        float max = scroll.y;
        // Fifty rows of 20 are 1000 high in a view of 200, so the end is near 800; the loose bound
        // leaves room for style spacing.
        Assert.True(max > 500, $"at the end: {max}");
        rows = 60;
        scene.Host.Step(2);
        Assert.True(scroll.y > max, "the end follows growing content");

        scene.MoveTo(100, 100);
        // The pointer was put over the scroll view first, so that the wheel input goes to it.
        scene.Host.Input.AddScroll(new Vector2(0, 1));
        scene.Host.Step();
        float afterWheel = scroll.y;
        Assert.True(afterWheel < max + 220, "the wheel scrolls up");
        rows = 70;
        scene.Host.Step(2);
        // Once moved off the end, the position must stay exactly where it is when rows are added,
        // unlike the growth from 50 to 60 rows above.
        Assert.Equal(afterWheel, scroll.y);
        // Nothing of the content draws outside the window.
        Assert.True(scene.GuiCalls()[0].ScreenBounds.yMin >= 600 - 300);
    }

    [Fact]
    public void A_scroll_view_keeps_its_state_when_controls_before_it_come_and_go()
    {
        Vector2 second = new(0, float.MaxValue);
        int before = 3;
        using var scene = new GUIScene(draw: () =>
        {
            GUILayout.Window(1, new Rect(0, 0, 400, 500), _ =>
            {
                // Changing this number shifts the order of the controls ahead of the scroll view,
                // so state tied to a plain running count would be lost or mixed up.
                for (int i = 0; i < before; i++) GUILayout.Label("line", GUILayout.Height(20));
                second = GUILayout.BeginScrollView(second, GUILayout.Height(100));
                for (int i = 0; i < 40; i++) GUILayout.Label("row", GUILayout.Height(20));
                GUILayout.EndScrollView();
            }, "");
        });
        scene.Host.Step(3);
        float end = second.y;
        Assert.True(end > 600, $"at the end: {end}");
        before = 7;
        scene.Host.Step(3);
        // Neither the 40 rows nor the view height of 100 has changed, so the end position must be
        // exactly the same.
        Assert.Equal(end, second.y);
    }

    [Fact]
    public void Only_rows_inside_a_scroll_view_make_quads()
    {
        if (!HasFont) return;
        // Ten rows of 20 add up to the view's height of 200, which makes this the baseline for a
        // filled view.
        int rows = 10;
        using var scene = new GUIScene(draw: () =>
        {
            GUILayout.Window(1, new Rect(0, 0, 400, 300), _ =>
            {
                // The returned position is ignored and zero passed each time, so the view stays at
                // the top in both measurements.
                GUILayout.BeginScrollView(Vector2.zero, GUIStyle.none, GUILayout.Height(200));
                for (int i = 0; i < rows; i++) GUILayout.Label("xxxx", GUILayout.Height(20));
                GUILayout.EndScrollView();
            }, "");
        });
        scene.Host.Step(2);
        int ten = scene.GUI.lastQuadCount;
        rows = 1000;
        scene.Host.Step(2);
        // The scroll bar adds a few quads; a thousand rows draw no more glyphs than the ten that fit.
        Assert.InRange(scene.GUI.lastQuadCount, ten, ten + 4);
    }

    /// <summary>
    /// The texts are a line of 1,048,576 characters without a break, unpaired surrogates mixed with
    /// control characters, 100,000 characters of short words, and the empty string.
    /// </summary>
    public static TheoryData<string> HostileTexts => new()
    {
        new string('m', 1 << 20),
        "bad \uD800 surrogate \uDFFF and \u0001\u0007\u001b[31m controls\r\n\tnext",
        string.Concat(Enumerable.Repeat("word ", 20000)),
        "",
    };

    [Theory]
    [MemberData(nameof(HostileTexts))]
    public void Hostile_text_draws_without_faults_and_a_long_line_stops_at_the_edge(string text)
    {
        using var scene = new GUIScene(draw: () =>
        {
            GUI.Label(new Rect(0, 0, 300, 30), text);
            GUI.Label(new Rect(0, 40, 300, 200), text, new GUIStyle { wordWrap = true });
        });
        scene.Host.Step();
        // About 300 px of one line and 200 px of wrapped lines can show: far fewer quads than characters.
        Assert.InRange(scene.GUI.lastQuadCount, 0, 1500);
    }

    [Fact]
    public void A_failing_client_is_logged_once_and_the_others_still_draw()
    {
        var logged = new List<string>();
        using var scene = new GUIScene(draw: () =>
        {
            // The group is left open when the exception is thrown, so the GUI has to recover its
            // layout state before another client can draw.
            GUILayout.BeginHorizontal();
            GUI.Label(new Rect(0, 0, 10, 10), "x");
            throw new InvalidOperationException("draw fault");
        });
        var other = new DelegateClient(() => GUI.Box(new Rect(0, 0, 50, 50), ""));
        scene.GUI.Register(other);
        LogMessageHandler handler = ThreadLog.Only((m, _, _) => logged.Add(m));
        Log.messageReceived += handler;
        // Log.messageReceived is static, so the handler is removed even when a step throws;
        // otherwise it would stay attached during later tests.
        try { scene.Host.Step(3); }
        finally { Log.messageReceived -= handler; }
        // Three frames run with a client that throws in each, but the message may appear only
        // once. Other log messages do not count.
        Assert.Single(logged, m => m.Contains("draw fault"));
        Assert.Single(scene.GuiCalls());
    }

    [Fact]
    public void Controls_outside_OnGUI_say_where_to_call_them()
    {
        using var scene = new GUIScene();
        // The host has not been stepped and the call is made straight from the test, so no GUI
        // pass is running.
        var e = Assert.Throws<InvalidOperationException>(() => GUI.Button(new Rect(0, 0, 1, 1), "x"));
        Assert.Contains("OnGUI", e.Message);
    }

    /// <summary>
    /// Gives a test a second client beside the scene, which registers itself as the first.
    /// </summary>
    private sealed class DelegateClient(Action draw) : IGUIClient
    {
        public void OnGUI() => draw();
    }
}
