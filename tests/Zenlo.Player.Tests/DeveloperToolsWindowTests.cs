using Zenlo.Engine;

namespace Zenlo.Player.Tests;

/// <summary>The in-game console and the profiler overlay, seen in the window.</summary>
public class DeveloperToolsWindowTests : IDisposable
{
    private static readonly string s_Captures = Path.Combine(PlayerProcess.ProgramDirectory, "captures");
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-console-" + Guid.NewGuid().ToString("N"));

    // The lobby as usual, then a script error a moment later.
    private const string FailingLauncher = """
        require("launcher.main").Start()
        CS.Zenlo.Scheduler.Timeout(function() error("lobby failure for the console test") end, 0.3)
        """;

    public DeveloperToolsWindowTests() => Directory.CreateDirectory(m_Dir);

    public void Dispose()
    {
        try { Directory.Delete(m_Dir, recursive: true); }
        catch (IOException) { }
    }

    private static bool Dark(Color32 c) => c.r < 60 && c.g < 60 && c.b < 70;
    private static bool Red(Color32 c) => c.r > 150 && c.g < 90 && c.b < 90;

    private Screenshot Capture(string name, string actions, string launcherText = FailingLauncher, params string[] extra)
    {
        Directory.CreateDirectory(s_Captures);
        string path = Path.Combine(s_Captures, name + ".png");
        File.Delete(path);
        string launcher = Path.Combine(m_Dir, "launcher.lua");
        File.WriteAllText(launcher, launcherText);
        PlayerProcess.Result r = PlayerProcess.RunUnderXvfbActing(actions, [.. extra.Length > 0 ? extra : ["--frames", "300"], "--launcher", launcher, "--screenshot", path]);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("lobby failure for the console test", r.Output);
        Assert.True(File.Exists(path), $"no screenshot was written\n{r}");
        if (launcherText != FailingLauncher) Assert.Contains("console closed by its key", r.Output);
        return Screenshot.Load(path);
    }

    /// <summary>Points of the console's list area (720×1280 window, from the bottom-left).</summary>
    private static readonly (int x, int y)[] s_ListPoints = [(100, 300), (360, 600), (600, 900)];

    [XvfbFact(NeedsPointer = true)]
    public void A_script_error_in_the_lobby_opens_the_console_with_the_error_in_red()
    {
        Screenshot shot = Capture("console-after-error", "sleep 0.1");
        foreach ((int x, int y) in s_ListPoints)
            Assert.True(Dark(shot.Mean(x, y, 3)), $"the console's list at ({x}, {y}) is {shot.Mean(x, y, 3)}; see {shot.Path}");
        // The first line of the list is the error, drawn in red, under the toolbar.
        bool red = Enumerable.Range(1000, 160).Any(y => Enumerable.Range(30, 400).Any(x => Red(shot.Mean(x, y, 0))));
        Assert.True(red, $"no red error text in the console's list; see {shot.Path}");
    }

    // The same failing lobby; the run ends once the console was seen open and then closed by its key.
    private const string ClosingLauncher = FailingLauncher + """

        local opened, closedAt = false, nil
        CS.Zenlo.Scheduler.Update(function()
            local c = CS.Zenlo.IngameConsole.current
            if c == nil then return end
            if c.IsVisible then opened = true
            elseif opened and closedAt == nil then
                closedAt = CS.Zenlo.Engine.Time.frameCount
                -- Later presses of the test's key loop must not open it again before the run ends.
                c.activateKey = CS.Zenlo.Engine.KeyCode.None
                print("console closed by its key")
            end
            if closedAt and CS.Zenlo.Engine.Time.frameCount > closedAt + 60 then CS.Zenlo.Engine.Application.Quit(0) end
        end)
        """;

    [XvfbFact(NeedsPointer = true)]
    public void The_activation_key_closes_the_console_and_F3_shows_the_profiler_overlay()
    {
        // F3 once; then Backspace now and then (taps, shorter than a frame) until the script saw the console closed.
        const string keys = """
            xdotool key --window "$window" F3
            for i in $(seq 1 40); do
              sleep 1.5
              kill -0 "$player" 2>/dev/null || break
              xdotool key --window "$window" BackSpace
            done
            """;
        Screenshot shot = Capture("console-closed-profiler", keys, ClosingLauncher, "--frames", "100000");
        int dark = s_ListPoints.Count(p => Dark(shot.Mean(p.x, p.y, 3)));
        Assert.True(dark < s_ListPoints.Length, $"the console still covers the lobby; see {shot.Path}");
        // The overlay's box sits at the top-left with its light-green numbers.
        Assert.True(Dark(shot.Mean(200, 1280 - 150, 2)) || Dark(shot.Mean(300, 1280 - 100, 2)), $"no overlay box at the top-left; see {shot.Path}");
        bool text = Enumerable.Range(1280 - 40, 30).Any(y => Enumerable.Range(12, 300).Any(x => shot.Mean(x, y, 0) is { g: > 180 } c && c.r > 150));
        Assert.True(text, $"no overlay text; see {shot.Path}");
    }
}
