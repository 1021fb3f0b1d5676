/*
 * Drives the in-game log console through a headless engine: messages, key presses, shakes and
 * scripts go in, and the console's static state and the GUI's quad count are checked. Much of that
 * state is static and outlives a test, so it is reset both when a test starts and when it ends.
 * Input set on the host takes effect only when a frame is stepped, which is why the tests
 * alternate between setting input and calling Step. ScriptProbe runs Lua text to reach the same
 * members from the script side.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.Debug;

public class ConsoleTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(1280, 720);
    private readonly Console m_Console;

    public ConsoleTests()
    {
        // The host already exists here, since field initializers run before the constructor body.
        ResetStatics();
        // GetInstance is expected to place the console under an object of this name, so the object
        // is created first.
        new GameObject(Common.RUZName);
        m_Console = Console.GetInstance();
        m_Host.Step();
    }

    public void Dispose()
    {
        m_Host.Dispose();
        ResetStatics();
    }

    private static void ResetStatics()
    {
        Console.isVisible = false;
        Console.IsOn = true;
        Console.maxLogs = 1000;
        Console.Clear();
    }

    /// <summary>
    /// Gives the key one frame down and one frame up, so that a later call counts as a new press.
    /// </summary>
    private void Press(KeyCode key)
    {
        m_Host.Input.SetKey(key, true);
        m_Host.Step();
        m_Host.Input.SetKey(key, false);
        m_Host.Step();
    }

    [Fact]
    public void GetInstance_makes_one_console_under_RUZ_and_keeps_returning_it()
    {
        Assert.Equal("Console", m_Console.gameObject.name);
        Assert.Equal(Common.RUZName, m_Console.transform.parent!.name);
        Assert.Same(m_Console, Console.GetInstance());
        Assert.Equal((KeyCode.BackQuote, KeyCode.Escape, true, 4f, true), (m_Console.toggleKey, m_Console.toggleKey2, m_Console.shakeToOpen, m_Console.shakeAcceleration, m_Console.restrictLogCount));
        // The screen is 1280 by 720 and the window keeps a margin of 5 on each side: 1280 - 10 =
        // 1270 and 720 - 10 = 710.
        Assert.Equal(new Rect(5, 5, 1270, 710), m_Console.windowRect);
    }

    [Theory]
    [InlineData(true, 1000, "message 1")]
    [InlineData(false, 1001, "message 0")]
    public void With_restrictLogCount_the_1001st_message_removes_the_first(bool restrict, int kept, string oldest)
    {
        m_Console.restrictLogCount = restrict;
        // One message more than the maxLogs of 1000 set by ResetStatics; without the restriction
        // all 1001 stay.
        for (int i = 0; i < 1001; i++) Log.Info("message " + i);
        Assert.Equal(kept, Console.logCount);
        Assert.Equal(oldest, Console.GetLog(0).message);
    }

    [Fact]
    public void Messages_while_the_window_is_open_are_not_recorded_and_script_messages_are()
    {
        Console.AddLog("from a script", "trace", LogType.Warning, "lobby");
        Assert.Equal(LogType.Warning, Console.GetLog(0).type);
        Press(KeyCode.BackQuote);
        Assert.True(Console.isVisible);
        Log.Error("while open");
        Console.AddLog("script while open", "", LogType.Log, "");
        // Still the one entry made before the window opened: neither the logged error nor the
        // second AddLog call added to it.
        Assert.Equal(1, Console.logCount);
        Press(KeyCode.Escape);
        Assert.False(Console.isVisible);
    }

    [Fact]
    public void Keys_of_None_and_IsOn_off_do_not_toggle()
    {
        m_Console.toggleKey2 = KeyCode.None;
        Press(KeyCode.Escape);
        Assert.False(Console.isVisible);
        Console.IsOn = false;
        Press(KeyCode.BackQuote);
        Assert.False(Console.isVisible);
    }

    [Fact]
    public void A_shake_toggles_once_however_many_frames_it_lasts()
    {
        m_Host.Input.acceleration = new Vector3(2.5f, 0, 0);  // 6.25 g², above 4
        m_Host.Step(5);
        Assert.True(Console.isVisible);
        // A reading of 1 g is below the threshold and ends the shake, so the next strong reading
        // counts as a new one.
        m_Host.Input.acceleration = new Vector3(0, -1, 0);
        m_Host.Step();
        // 2.1 squared is 4.41, just above 4, so this second shake closes the window again.
        m_Host.Input.acceleration = new Vector3(0, 0, 2.1f);
        m_Host.Step();
        Assert.False(Console.isVisible);
        m_Console.shakeToOpen = false;
        m_Host.Input.acceleration = new Vector3(0, -1, 0);
        m_Host.Step();
        m_Host.Input.acceleration = new Vector3(3, 0, 0);
        m_Host.Step();
        Assert.False(Console.isVisible);
    }

    [Fact]
    public void The_cached_log_text_is_empty_at_first_then_the_trimmed_lines()
    {
        Assert.Equal("", Console.CachedLogString);
        Log.Info("  first  ");
        Log.Info("\tsecond\n");
        // Each message is trimmed of spaces, tabs and line breaks, then joined with a single line
        // feed and none at the end.
        Assert.Equal("first\nsecond", Console.CachedLogString);
    }

    [Fact]
    public void The_open_window_over_ten_thousand_entries_lays_out_only_what_shows_and_collapse_hides_repeats()
    {
        // The texts are all equal, so that collapse can fold them into one row. With the default
        // limit, the last 1000 remain in the list.
        for (int i = 0; i < 10_000; i++) Log.Info(i % 2 == 0 ? "same" : "same");
        Console.isVisible = true;
        m_Host.Step(2);
        // Read before collapse is switched on, to serve as the baseline for the comparison below.
        int quads = GUISystem.Current.lastQuadCount;
        Assert.InRange(quads, 1, 2000);
        m_Console.collapse = true;
        m_Host.Step(2);
        Assert.True(GUISystem.Current.lastQuadCount < quads, "one row instead of a screenful");
    }

    [Fact]
    public void Scripts_reach_the_fields_and_AddLog()
    {
        using var lua = new ScriptProbe();
        // The keys reach Lua as numbers, 96 for BackQuote and 27 for Escape.
        Assert.Equal("96|27|1000|true", lua.Run("""
            local c = CS.Zenlo.Console.GetInstance()
            return c.toggleKey .. '|' .. c.toggleKey2 .. '|' .. CS.Zenlo.Console.maxLogs .. '|' .. tostring(CS.Zenlo.Console.IsOn)
            """));
        // The raw string leaves the backslashes to Lua, which turns them into two bytes that are
        // not valid UTF-8 and a NUL. The readable part of the message must still arrive.
        lua.Run("""
            CS.Zenlo.Console.maxLogs = 5
            CS.Zenlo.Console.AddLog("bad \xff\xfe utf-8 \0 nul", "", CS.Zenlo.Engine.LogType.Error, "game")
            """);
        Assert.Equal(5, Console.maxLogs);
        Assert.Contains("utf-8", Console.GetLog(Console.logCount - 1).message);
        // Opens the window so that the odd message also goes through layout and drawing.
        Console.isVisible = true;
        m_Host.Step(2);
        Assert.Equal("false", lua.Run("return tostring(CS.Zenlo.IngameConsole.initialized)"));
    }

    /// <summary>Runs script text in the framework's Lua environment.</summary>
    private sealed class ScriptProbe : IDisposable
    {
        public string Run(string chunk)
        {
            object?[] results = ZenloLua.Env.DoString(chunk, "console test");
            // No result, a nil result and a null string all read as "nil"; lower-casing makes a
            // .NET "True" compare equal to Lua's "true".
            return results.Length == 0 ? "nil" : results[0]?.ToString()?.ToLowerInvariant() ?? "nil";
        }

        public void Dispose() { }
    }
}
