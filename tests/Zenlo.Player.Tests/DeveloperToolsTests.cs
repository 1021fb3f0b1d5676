/*
 * Runs the player as a separate process with its developer switches on and checks the text it
 * prints. The hot reload test drives a live session: each expected line of output triggers the
 * next save of a Lua module, and the launcher script quits once it sees the final value. The
 * profile and leak report test needs just one short run.
 */
namespace Zenlo.Player.Tests;

/// <summary>The player's developer tools in headless runs: hot reload, the profile summary and the leak report.</summary>
public class DeveloperToolsTests : IDisposable
{
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-tools-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The whole folder chain is made here because File.WriteAllText does not create missing
    /// folders.
    /// </summary>
    public DeveloperToolsTests() => Directory.CreateDirectory(Path.Combine(m_Dir, "assets", "Lua", "hot"));

    public void Dispose()
    {
        // A folder that cannot be deleted must not fail a test that has otherwise passed.
        try { Directory.Delete(m_Dir, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Lies under the Lua folder of the assets path, so that the launcher's require of hot.mod
    /// finds it.
    /// </summary>
    private string ModulePath => Path.Combine(m_Dir, "assets", "Lua", "hot", "mod.lua");

    // A launcher that prints the module's value whenever it changes, restarts through onReload, and quits once it
    // sees the second value (or after a minute of CPU time).
    private const string Launcher = """
        local Scheduler = CS.Zenlo.Scheduler
        local last
        local function run()
            local ok, m = pcall(require, "hot.mod")
            print("hot: started, " .. (ok and ("value " .. tostring(m.value)) or ("load failed: " .. tostring(m))))
            Scheduler.Interval(function()
                local ok2, m2 = pcall(require, "hot.mod")
                local v = ok2 and m2.value or "broken"
                if v ~= last then
                    last = v
                    print("hot: value " .. tostring(v))
                end
                if v == "second" or os.clock() > 60 then CS.Zenlo.Engine.Application.Quit(0) end
            end, 0.05)
        end
        CS.Zenlo.ZenloHelper.onReload = run
        run()
        """;

    [Fact]
    public void A_saved_script_reloads_a_half_written_save_reports_its_error_and_the_next_save_recovers()
    {
        // The first version must exist before the player starts, since the launcher loads it at
        // once.
        File.WriteAllText(ModulePath, "return { value = 'first' }\n");
        string launcher = Path.Combine(m_Dir, "launcher.lua");
        File.WriteAllText(launcher, Launcher);
        // Each step waits for its text, then saves. Printing the value first triggers the
        // half-written save, whose open string makes the reload print load failed, and that
        // triggers the good save. The order matters: saving both at once could let the watcher
        // miss the broken version. The huge frame count leaves ending the run to the script's
        // Quit.
        PlayerProcess.Result r = PlayerProcess.RunWithSteps(
            [
                ("hot: value first", () => File.WriteAllText(ModulePath, "return { value = 'sec")),
                ("load failed", () => File.WriteAllText(ModulePath, "return { value = 'second' }\n")),
            ],
            "--headless", "--no-demo", "--watch", "--launcher", launcher, "--assets-path", Path.Combine(m_Dir, "assets"), "--frames", "10000000");
        Assert.True(r.ExitCode == 0, r.ToString());
        string o = r.Output;
        int first = o.IndexOf("hot: value first", StringComparison.Ordinal);
        int broken = o.IndexOf("load failed", StringComparison.Ordinal);
        int second = o.IndexOf("hot: value second", StringComparison.Ordinal);
        // IndexOf gives -1 for missing text, so requiring first to be at least 0 and each later
        // position to be greater proves both presence and order.
        Assert.True(first >= 0 && broken > first && second > broken, r.ToString());
        Assert.Contains("Hot reload: mod.lua changed; dropped modules: hot.mod", o);
        // The syntax error names the file's line; the session went on to the fixed save.
        Assert.Contains("unfinished string", o);
    }

    [Fact]
    public void Profile_prints_a_summary_and_leak_report_lists_what_is_held_at_quit()
    {
        PlayerProcess.Result r = PlayerProcess.Run("--headless", "--frames", "90", "--profile", "--leak-report");
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("Frame profile: 90 frames", r.Output);
        // Only the labels are checked, since the measured numbers differ from run to run.
        foreach (string part in new[] { "frame ms: mean", "update", "lua ms", "draw calls", "texture switches", "bytes allocated per frame", "lua memory" })
            Assert.Contains(part, r.Output);
        Assert.Contains("Leak report at quit:", r.Output);
        // The entry names the asset, how many times it is held and the script that opened it.
        Assert.Contains("Lobby/lobby.awb ×1 (opened by launcher/lobby/lobby.lua", r.Output);
        Assert.Contains("live scene objects scripts still reach:", r.Output);
        Assert.Contains("pools with items out:", r.Output);
    }
}
