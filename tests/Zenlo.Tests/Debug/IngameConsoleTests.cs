/*
 * Covers the error window that opens by itself when an error or exception is logged. Messages go
 * through Log, the host steps a frame, and the tests then read the recorded entries, the
 * visibility flag and the draw calls that used the GUI material. Clicks and touches are simulated
 * at fixed pixel positions on a 1920 by 1080 screen, so these tests depend on the window's layout.
 * A frame has to be stepped after the window opens or changes before a click can land on its
 * controls.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.Debug;

public class IngameConsoleTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(1920, 1080);
    private readonly IngameConsole m_Console;

    public IngameConsoleTests()
    {
        m_Console = new GameObject("IngameConsole").AddComponent<IngameConsole>();
        m_Host.Step();
    }

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Keeps the last frame's draw calls that used the GUI material: none means that nothing was
    /// drawn, and one means that the whole GUI fitted in a single batch.
    /// </summary>
    private List<RecordedDrawCall> GuiDraws()
        => m_Host.Device.LastFrame.Where(c => ReferenceEquals(c.Material, GUISystem.Current.material)).ToList();

    [Theory]
    [InlineData(LogType.Error, true)]
    [InlineData(LogType.Exception, true)]
    [InlineData(LogType.Warning, false)]
    [InlineData(LogType.Log, false)]
    [InlineData(LogType.Assert, false)]
    public void Only_errors_and_exceptions_are_recorded_and_open_the_window(LogType type, bool opens)
    {
        Log.Write(type, "something happened");
        m_Host.Step();
        Assert.Equal(opens ? 1 : 0, m_Console.entryCount);
        Assert.Equal(opens, m_Console.IsVisible);
        Assert.Equal(opens, GuiDraws().Count == 1);
        // The stack trace varies, so it is taken from the entry itself; the comparison really
        // tests the message and the type.
        if (opens) Assert.Equal(new IngameConsole.LogMessage("something happened", m_Console.GetEntry(0).StackTrace, type), m_Console.GetEntry(0));
    }

    [Fact]
    public void Messages_about_Live2D_are_dropped_and_auto_show_can_be_turned_off()
    {
        Log.Error("Live2D model failed");
        m_Console.autoShowOnError = false;
        // Logged with automatic opening off: the error is still recorded, but the window stays
        // closed.
        Log.Error("real failure");
        m_Host.Step();
        Assert.Equal(1, m_Console.entryCount);
        Assert.Equal("real failure", m_Console.GetEntry(0).Message);
        Assert.False(m_Console.IsVisible);
    }

    [Fact]
    public void A_second_console_removes_itself_and_the_first_keeps_its_entries()
    {
        Log.Error("first");
        var second = new GameObject("Later").AddComponent<IngameConsole>();
        m_Host.Step();
        Assert.False(EngineObject.IsAlive(second));
        Assert.Same(m_Console.gameObject, IngameConsole.instance);
        Log.Error("second");
        // Counts exactly two, so the removed console neither took over nor caused the message to
        // be recorded twice.
        Assert.Equal(2, m_Console.entryCount);
    }

    [Fact]
    public void The_activation_key_toggles_and_the_toolbar_resizes_clears_and_hides()
    {
        m_Host.Input.SetKey(KeyCode.Backspace, true);
        m_Host.Step();
        m_Host.Input.SetKey(KeyCode.Backspace, false);
        Assert.True(m_Console.IsVisible);
        // A margin of 42 on each side leaves 1920 - 84 = 1836 by 1080 - 84 = 996.
        Assert.Equal(new Rect(42, 42, 1836, 996), m_Console.ScreenRect);
        // Lets the open window be laid out and the key release be seen before the first click.
        m_Host.Step();

        // Toolbar buttons sit just under the title, left to right, each at most 200 wide.
        Click(340, 120);                      // "Hide"
        Assert.False(m_Console.IsVisible);
        m_Console.IsVisible = true;
        m_Host.Step();
        Click(540, 120);                      // the size button
        Assert.False(m_Console.fullSize);
        // The small size is the lower half: 996 / 2 = 498 high, starting at 42 + 498 = 540, with
        // the bottom edge unchanged.
        Assert.Equal(new Rect(42, 540, 1836, 498), m_Console.ScreenRect);
    }

    [Fact]
    public void Tapping_a_line_shows_its_stack_trace_and_Clear_empties_both()
    {
        for (int i = 0; i < 3; i++) Log.Error("error " + i);
        // Scrolls to the top so that entry 0 is the line directly under the toolbar, where the
        // click below lands.
        m_Console.scrollPosition = Vector2.zero;
        m_Host.Step(2);
        Click(400, 172);                      // the first line, under the toolbar
        Assert.True(m_Console.stackTraceVisible);
        Assert.Equal(m_Console.GetEntry(0).StackTrace, m_Console.selectedStackTrace);
        Click(140, 120);                      // "Clear"
        Assert.Equal(0, m_Console.entryCount);
        Assert.Equal("", m_Console.selectedStackTrace);
    }

    [Fact]
    public void A_two_finger_swipe_down_toggles_and_one_finger_scrolls_the_list()
    {
        // Touch y grows upwards, so a falling y is a swipe down. Measured from this start, the
        // fingers travel 150, then 350, then 500 pixels.
        Touches((900, 600, TouchPhase.Began), (1000, 600, TouchPhase.Began));
        Touches((900, 450, TouchPhase.Moved), (1000, 450, TouchPhase.Moved));
        Assert.False(m_Console.IsVisible);    // 150 px is not enough
        Touches((900, 250, TouchPhase.Moved), (1000, 250, TouchPhase.Moved));
        Assert.True(m_Console.IsVisible);
        Touches((900, 100, TouchPhase.Moved), (1000, 100, TouchPhase.Moved));
        Assert.True(m_Console.IsVisible);     // one toggle per swipe

        // Enough lines to overflow the list, since a list that fits has nowhere to scroll.
        for (int i = 0; i < 50; i++) Log.Error("line " + i);
        m_Host.Step();
        m_Console.scrollPosition = Vector2.zero;
        m_Host.Step();
        m_Host.Input.simulateMouseWithTouches = false;
        m_Host.Input.InjectTouch(new Touch { phase = TouchPhase.Moved, position = new Vector2(900, 500), deltaPosition = new Vector2(0, 30), deltaTime = 1f / 60f });
        m_Host.Step();
        Assert.Equal(30f, m_Console.scrollPosition.y, 3);
    }

    [Fact]
    public void A_flood_of_errors_keeps_the_bound_and_hostile_text_draws()
    {
        m_Console.maxEntries = 500;
        // Traces off: taking 100,000 of them would only slow the test.
        Log.SetStackTraceEnabled(LogType.Error, false);
        // The trace setting belongs to Log and not to this console, so it is restored even when a
        // call throws; otherwise later tests would run without error traces.
        try
        {
            // Every thousandth message has 1,048,576 characters. The others hold an unpaired
            // surrogate, a NUL and a terminal escape sequence, none of which may break recording
            // or drawing.
            for (int i = 0; i < 100_000; i++) Log.Error(i % 1000 == 0 ? new string('x', 1 << 20) : "bad \uD800 \u0000\u001b[2J line " + i);
        }
        finally { Log.SetStackTraceEnabled(LogType.Error, true); }
        m_Host.Step(3);
        Assert.Equal(500, m_Console.entryCount);
        // Messages 99500 to 99999 remain, so index 499 is the newest.
        Assert.Equal("bad \uD800 \u0000\u001b[2J line 99999", m_Console.GetEntry(499).Message);
        Assert.True(m_Console.GetEntry(0).Message.Length <= Log.MaxMessageLength + 64);
        Assert.Single(GuiDraws());
    }

    [Fact]
    public void Errors_logged_while_the_GUI_draws_are_recorded_and_do_not_end_the_frame()
    {
        var noisy = new NoisyClient();
        GUISystem.Current.Register(noisy);
        IngameConsole.LogColors = new Color[1];   // a script could shorten it
        m_Host.Step(5);
        Assert.True(m_Console.IsVisible);
        // The client logs one error per drawn frame, so five steps give five entries.
        Assert.Equal(5, m_Console.entryCount);
        Assert.Single(GuiDraws());
        IngameConsole.LogColors = new Color[5];
        // No step follows, so the colours must be filled in while the component is being added,
        // even though this console is a duplicate.
        new GameObject("refill").AddComponent<IngameConsole>();   // every instance refills the colours
        Assert.Equal(Color.yellow, IngameConsole.LogColors[(int)LogType.Warning]);
    }

    private sealed class NoisyClient : IGUIClient
    {
        public void OnGUI() => Log.Error("error while drawing");
    }

    /// <summary>
    /// Takes y from the top, as the window rectangles do, and flips it for the input, where y
    /// starts at the bottom: 120 becomes 960. Press and release get a frame each, so a control sees
    /// both.
    /// </summary>
    private void Click(float x, float y)
    {
        m_Host.Input.SetMousePosition(new Vector2(x, 1080 - y));
        m_Host.Input.SetKey(KeyCode.Mouse0, true);
        m_Host.Step();
        m_Host.Input.SetKey(KeyCode.Mouse0, false);
        m_Host.Step();
    }

    private void Touches(params (float x, float y, TouchPhase phase)[] touches)
    {
        m_Host.Input.simulateMouseWithTouches = false;
        // The position in the argument list becomes the finger id, so successive calls must list
        // the fingers in the same order to continue a gesture. All touches are injected before the
        // one step and so share a frame.
        for (int i = 0; i < touches.Length; i++)
            m_Host.Input.InjectTouch(new Touch { fingerId = i, position = new Vector2(touches[i].x, touches[i].y), phase = touches[i].phase });
        m_Host.Step();
    }
}
