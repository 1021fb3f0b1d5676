/*
 * Runs the player program as a separate process and judges it by its exit code and printed text.
 * Most of the tests write a Lua script into a private temp folder, pass its path with --launcher,
 * and look for the lines the script prints. The same folder doubles as the player's data folder.
 * Runs are bounded by --frames, and --fixed-delta turns a frame count into a known stretch of game
 * time.
 */
namespace Zenlo.Player.Tests;

/// <summary>The player boots the Lua runtime: the built-in launcher, or the one named by --launcher.</summary>
public class LauncherTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test, so the GUID gives each test its own folder and Dispose
    /// can delete it whole.
    /// </summary>
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-launcher-" + Guid.NewGuid().ToString("N"));

    public LauncherTests() => Directory.CreateDirectory(m_Dir);
    public void Dispose() => Directory.Delete(m_Dir, true);

    /// <summary>
    /// Overwrites the same launcher.lua on a second call, so a test can have one script at a time.
    /// Returns the full path for --launcher.
    /// </summary>
    private string Script(string text)
    {
        string path = Path.Combine(m_Dir, "launcher.lua");
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void The_built_in_launcher_reports_the_core_version_and_its_scheduled_ticks()
    {
        // 130 frames of 0.02 s make 2.6 s of game time, enough to pass the tick expected at 2.0 s.
        var r = PlayerProcess.Run("--headless", "--frames", "130", "--fixed-delta", "0.02", "--data-dir", m_Dir);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("Zenlo launcher, core version 6", r.Output);
        Assert.Contains("launcher: tick 2 at 2.0 s", r.Output);
    }

    [Fact]
    public void A_newer_download_wins_over_the_built_in_game_and_the_built_in_copy_wins_otherwise()
    {
        var builtIn = PlayerProcess.Run("--headless", "--frames", "10", "--data-dir", m_Dir);
        Assert.Contains("DemoGame: scripts from the built-in copy; game DemoGame version 1", builtIn.Output);

        string download = Path.Combine(PlayerProcess.ProgramDirectory, "content", "DownloadedAssets");
        // Headless frames do not wait for real time, while the bundle is read on a worker thread: enough frames
        // that the read has surely finished when the run ends, even on a busy machine.
        var newer = PlayerProcess.Run("--headless", "--frames", "3000", "--data-dir", m_Dir, "--assets-path", download);
        Assert.True(newer.ExitCode == 0, newer.ToString());
        Assert.Contains("DemoGame: scripts from the download; game DemoGame version 2", newer.Output);
        Assert.Contains("placed 'Badge v2(Clone)'", newer.Output);
    }

    [Fact]
    public void A_script_ends_the_program_with_its_exit_code()
    {
        // The timeout falls due after about five frames of 0.1 s, far below the limit of 100. Code
        // 7 proves the script ended the run, since running out of frames gives 0.
        string path = Script("""
            local S = CS.Zenlo.Scheduler
            S.Timeout(function() print('quitting') CS.Zenlo.Engine.Application.Quit(7) end, 0.5)
            """);
        var r = PlayerProcess.Run("--headless", "--launcher", path, "--fixed-delta", "0.1", "--frames", "100", "--data-dir", m_Dir);
        Assert.True(r.ExitCode == 7, r.ToString());
        Assert.Contains("quitting", r.Output);
    }

    [Fact]
    public void Launcher_errors_are_logged_with_the_script_traceback_and_the_frame_loop_goes_on()
    {
        // Indexing nil raises a Lua error on the second line. Without --fail-on-error the run
        // still exits with 0 after its five frames.
        string path = Script("local x = nil\nlocal y = x.field\n");
        var r = PlayerProcess.Run("--headless", "--launcher", path, "--frames", "5", "--data-dir", m_Dir);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("[error]", r.Output + r.Error);
        Assert.Contains("attempt to index", r.Output + r.Error);
    }

    [Fact]
    public void A_missing_launcher_file_is_a_one_line_usage_error()
    {
        var r = PlayerProcess.Run("--headless", "--launcher", Path.Combine(m_Dir, "none.lua"));
        Assert.Equal(2, r.ExitCode);
        Assert.Single(r.ErrorLines);
        Assert.Contains("launcher script not found", r.Error);
    }

    [Fact]
    public void A_games_own_launcher_starts_on_an_empty_scene_and_requires_modules_beside_it()
    {
        Directory.CreateDirectory(Path.Combine(m_Dir, "game"));
        File.WriteAllText(Path.Combine(m_Dir, "game", "rules.lua"), "return { name = 'rules beside the launcher' }");
        // This file lies beside m_Dir, not in it, so Dispose does not remove it and the finally
        // block must. Its name carries the GUID to keep parallel runs apart.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(m_Dir)!, "zenlo-outside-" + Path.GetFileName(m_Dir) + ".lua"), "return 'outside'");
        // The pcall turns a refused require into false, so the script goes on and --fail-on-error
        // is not tripped by it.
        string path = Script($$"""
            local GO = CS.Zenlo.Engine.GameObject
            print('module: ' .. require('game.rules').name)
            print('stage: ' .. tostring(GO.Find('Sprite Camera') ~= nil) .. ' camera: ' .. tostring(GO.Find('Main Camera') ~= nil))
            local ok, e = pcall(require, '..zenlo-outside-{{Path.GetFileName(m_Dir)}}')
            print('outside: ' .. tostring(ok))
            """);
        try
        {
            var r = PlayerProcess.Run("--headless", "--launcher", path, "--frames", "3", "--data-dir", m_Dir, "--fail-on-error");
            Assert.True(r.ExitCode == 0, r.ToString());
            Assert.Contains("module: rules beside the launcher", r.Output);
            Assert.Contains("stage: false camera: true", r.Output);
            Assert.Contains("outside: false", r.Output);
        }
        finally
        {
            File.Delete(Path.Combine(Path.GetDirectoryName(m_Dir)!, "zenlo-outside-" + Path.GetFileName(m_Dir) + ".lua"));
        }
    }
}
