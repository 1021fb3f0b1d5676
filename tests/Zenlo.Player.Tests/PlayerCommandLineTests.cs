/*
 * Checks the player's contract with the shell: exit codes, error lines and the defaults of a plain
 * start. Each test starts the program with a set of options and reads its result. Failures must be
 * told in a single error line, with one code for wrong usage and another for a start that could
 * not be completed.
 */
using Xunit;

namespace Zenlo.Player.Tests;

/// <summary>The player program as a user runs it, without a window.</summary>
public class PlayerCommandLineTests
{
    [Fact]
    public void Headless_run_for_120_frames_exits_cleanly()
    {
        // Only the path is made here, not the folder, so the Exists check below proves that the
        // player created it.
        string data = Path.Combine(Path.GetTempPath(), "zenlo-player-tests", Guid.NewGuid().ToString("N"));
        PlayerProcess.Result r = PlayerProcess.Run("--headless", "--frames", "120", "--fixed-delta", "0.02", "--data-dir", data);
        Assert.True(r.ExitCode == 0, r.ToString());
        // The default boot is the launcher's lobby alone: the C# demo stage is drawn only with --demo-stage.
        Assert.Contains("lobby: home opened", r.Output);
        Assert.DoesNotContain("Demo scene ready", r.Output);
        Assert.DoesNotContain("[error]", r.Output);
        Assert.True(Directory.Exists(data), "the data folder is created");
        Directory.Delete(data, true);
    }

    [Theory]
    [InlineData("--frames", "zero")]
    [InlineData("--size", "big")]
    [InlineData("--no-such-option")]
    [InlineData("--headless", "--screenshot", "x.png")]
    [InlineData("--launcher", "Launcher.lua", "--headless")]
    public void Bad_options_print_one_line_and_exit_with_the_usage_code(params string[] args)
    {
        // The cases include values that do not parse, an unknown option, and a screenshot asked of
        // a run that has no window.
        PlayerProcess.Result r = PlayerProcess.Run(args);
        Assert.True(r.ExitCode == PlayerApp.UsageExitCode, r.ToString());
        Assert.Single(r.ErrorLines);
        Assert.StartsWith("zenlo: ", r.ErrorLines[0]);
    }

    [Fact]
    public void A_missing_content_folder_is_one_line_and_a_startup_failure()
    {
        string missing = Path.Combine(Path.GetTempPath(), "zenlo-no-such-content-" + Guid.NewGuid().ToString("N"));
        PlayerProcess.Result r = PlayerProcess.Run("--headless", "--frames", "1", "--content", missing);
        Assert.True(r.ExitCode == PlayerApp.StartupExitCode, r.ToString());
        // Assert.Single returns the one element, so this checks both the number of lines and the
        // full text, path included.
        Assert.Equal($"zenlo: content folder not found: {missing}", Assert.Single(r.ErrorLines));
    }

    [Fact]
    public void A_window_run_without_a_display_fails_with_one_line()
    {
        // Without --headless the player needs a display, so this passes only where the child
        // process has none to connect to.
        PlayerProcess.Result r = PlayerProcess.Run("--frames", "1");
        Assert.True(r.ExitCode == PlayerApp.StartupExitCode, r.ToString());
        Assert.Contains("no display", Assert.Single(r.ErrorLines));
    }

    [Fact]
    public void Help_lists_every_option_and_exits_zero()
    {
        PlayerProcess.Result r = PlayerProcess.Run("--help");
        Assert.Equal(0, r.ExitCode);
        foreach (string option in new[] { "--headless", "--frames", "--fixed-delta", "--screenshot", "--content", "--data-dir", "--size", "--help" })
            Assert.Contains(option, r.Output);
    }

    [Fact]
    public void Missing_demo_textures_are_warned_about_and_the_demo_still_runs()
    {
        // An existing but empty folder gets past the check for missing content, so only the
        // textures are lacking. --demo-stage is needed because the default start does not load
        // them.
        string content = Path.Combine(Path.GetTempPath(), "zenlo-empty-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(content);
        try
        {
            PlayerProcess.Result r = PlayerProcess.Run("--headless", "--frames", "3", "--content", content, "--demo-stage");
            Assert.True(r.ExitCode == 0, r.ToString());
            Assert.Contains("[warning] Demo texture", r.Output);
        }
        finally { Directory.Delete(content, true); }
    }
}
