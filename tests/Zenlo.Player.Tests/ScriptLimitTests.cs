/*
 * Runs the real player headless on small Lua launchers that loop forever, eat memory or raise a
 * huge error, and checks its exit code and printed output. Each test writes its launcher through
 * Script into a temporary folder of its own, which also serves as the player's data folder. The
 * last two tests interrupt a spinning script, with and without a time budget.
 */
namespace Zenlo.Player.Tests;

/// <summary>Hostile launchers (endless loops, memory hogs, huge errors) end in one clear error line and the run goes on.</summary>
public class ScriptLimitTests : IDisposable
{
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-limits-" + Guid.NewGuid().ToString("N"));

    public ScriptLimitTests() => Directory.CreateDirectory(m_Dir);
    public void Dispose() => Directory.Delete(m_Dir, true);

    private string Script(string text)
    {
        string path = Path.Combine(m_Dir, "launcher.lua");
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void Endless_loops_in_the_launcher_and_in_a_timer_are_stopped_by_the_budget()
    {
        string path = Script("""
            local S = CS.Zenlo.Scheduler
            S.Timeout(function() while true do end end, 0.2)
            S.Timeout(function() print('still ticking') end, 0.5)
            while true do end
            """);
        // 30 frames of 0.1 s make 3 s of game time, enough to pass both timers at 0.2 and 0.5 s.
        var r = PlayerProcess.Run("--headless", "--launcher", path, "--script-timeout", "1", "--frames", "30", "--fixed-delta", "0.1", "--data-dir", m_Dir);
        Assert.True(r.ExitCode == 0, r.ToString());
        string[] budgetErrors = r.Output.Split('\n').Where(l => l.Contains("[error]") && l.Contains("time budget of 1 s")).ToArray();
        Assert.True(budgetErrors.Length >= 2, r.ToString());
        Assert.Contains(budgetErrors, l => l.Contains(":4: script exceeded"));
        Assert.Contains(budgetErrors, l => l.Contains(":2: script exceeded"));
        Assert.Contains("still ticking", r.Output);
    }

    [Fact]
    public void A_memory_hog_gets_not_enough_memory_and_the_run_ends_normally()
    {
        // The timer is set before the loop, since nothing after the loop would run. The strings
        // would need about a terabyte in all, so the 64 MB limit is certain to be hit.
        string path = Script("""
            CS.Zenlo.Scheduler.Timeout(function() print('after the hog') end, 0.2)
            local t = {}
            for i = 1, 1e9 do t[i] = string.rep('x', 1000) .. i end
            """);
        var r = PlayerProcess.Run("--headless", "--launcher", path, "--lua-memory", "64", "--frames", "10", "--fixed-delta", "0.1", "--data-dir", m_Dir);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("not enough memory", r.Output);
        Assert.Contains("after the hog", r.Output);
    }

    [Fact]
    public void A_huge_error_message_is_logged_cut_short()
    {
        string path = Script("error(string.rep('x', 50 * 1024 * 1024))");
        var r = PlayerProcess.Run("--headless", "--launcher", path, "--frames", "3", "--data-dir", m_Dir);
        // The failure text is itself cut to 2000 characters, so a run that did print the 50 MB
        // message would not flood the test report.
        Assert.True(r.ExitCode == 0, r.ToString()[..Math.Min(2000, r.ToString().Length)]);
        Assert.Contains("more characters)", r.Output);
        Assert.InRange(r.Output.Length + r.Error.Length, 1, 200_000);
    }

    [Fact]
    public void A_second_ctrl_c_ends_a_script_stuck_without_a_budget()
    {
        // Printing before the loop gives RunInterrupting the text it waits for, so the interrupt
        // arrives once the script is running.
        string path = Script("print('spinning') while true do end");
        var r = PlayerProcess.RunInterrupting("spinning", 2, "--headless", "--launcher", path, "--script-timeout", "0", "--data-dir", m_Dir);
        // 130 is the shell convention of 128 plus signal 2, SIGINT. With the budget switched off
        // by 0, the script never gives control back, so it takes the second press to end the run.
        Assert.True(r.ExitCode == 130, r.ToString());
        Assert.Contains("spinning", r.Output);
        Assert.Contains("stopping now", r.Error);
    }

    [Fact]
    public void One_ctrl_c_quits_once_the_budget_has_stopped_a_stuck_script()
    {
        string path = Script("print('spinning') while true do end");
        var r = PlayerProcess.RunInterrupting("spinning", 1, "--headless", "--launcher", path, "--script-timeout", "2", "--data-dir", m_Dir);
        Assert.True(r.ExitCode == 130, r.ToString());
        // The budget error must appear even though the interrupt came first: the loop is stopped
        // by its 2 s budget, and only then does the single press take effect.
        Assert.Contains("time budget of 2 s", r.Output);
    }
}
