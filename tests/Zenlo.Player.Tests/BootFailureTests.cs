/*
 * Starts the player as a separate headless process with a broken or unusual launcher or content
 * folder, then reads its output and exit code. Each test writes its script into a temporary folder
 * of its own, which also serves as the player's data folder and is deleted afterwards. Errors are
 * counted by their line prefix, so one reported twice fails a test just as a missing one does.
 */
using System.Text;

namespace Zenlo.Player.Tests;

/// <summary>Boot failures and script errors end in one clear log line each, and automation can see them in the exit code.</summary>
public class BootFailureTests : IDisposable
{
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-boot-" + Guid.NewGuid().ToString("N"));

    public BootFailureTests() => Directory.CreateDirectory(m_Dir);
    public void Dispose() => Directory.Delete(m_Dir, true);

    /// <summary>
    /// Overwrites the same launcher.lua on each call. The flag decides whether the encoding writes
    /// its mark at the start of the file.
    /// </summary>
    private string Script(string text, bool byteOrderMark = false)
    {
        string path = Path.Combine(m_Dir, "launcher.lua");
        File.WriteAllText(path, text, new UTF8Encoding(byteOrderMark));
        return path;
    }

    /// <summary>
    /// Only lines that begin with the prefix count, so the traceback lines below an error are left
    /// out.
    /// </summary>
    private static string[] ErrorLines(PlayerProcess.Result r)
        => r.Output.Split('\n').Where(l => l.StartsWith("[error]", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void An_empty_content_folder_names_the_missing_class_library_once_and_does_not_retry_each_frame()
    {
        string content = Path.Combine(m_Dir, "content");
        Directory.CreateDirectory(content);
        // With 30 frames, an error raised again in each frame would show up as many lines and fail
        // Assert.Single.
        var r = PlayerProcess.Run("--headless", "--frames", "30", "--content", content, "--data-dir", m_Dir);
        Assert.True(r.ExitCode == 0, r.ToString());
        string error = Assert.Single(ErrorLines(r));
        Assert.Contains("\"middleclass.lua\" is missing", error);
        Assert.DoesNotContain("TypeInitializationException", r.Output + r.Error);
    }

    [Fact]
    public void A_launcher_with_a_byte_order_mark_runs()
    {
        string path = Script("print('launched with a mark')\n", byteOrderMark: true);
        var r = PlayerProcess.Run("--headless", "--launcher", path, "--frames", "3", "--data-dir", m_Dir, "--fail-on-error");
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("launched with a mark", r.Output);
    }

    [Fact]
    public void Each_script_error_is_one_error_line_and_a_launcher_error_names_its_file()
    {
        // The timeout is registered before the line that fails, so it still fires although the
        // launcher itself stops at its third line.
        string path = Script("""
            CS.Zenlo.Scheduler.Timeout(function() error('late failure') end, 0.1)
            local x = nil
            local y = x.field
            """);
        var r = PlayerProcess.Run("--headless", "--launcher", path, "--fixed-delta", "0.1", "--frames", "10", "--data-dir", m_Dir);
        Assert.True(r.ExitCode == 0, r.ToString());
        string[] errors = ErrorLines(r);
        Assert.True(errors.Length == 2, r.ToString());
        // The launcher's error, then the one its scheduled callback raised a frame later: the loop went on.
        Assert.Contains("attempt to index a nil value", errors[0]);
        Assert.Contains($"launcher '{path}'", errors[0]);
        // The 3 is the script line that indexes nil.
        Assert.Contains("[string \"chunk\"]:3:", errors[0]);
        Assert.Contains("late failure", errors[1]);
        Assert.DoesNotContain("launcher '", errors[1]);
        // Each line is followed by its script traceback, once.
        Assert.Equal(2, r.Output.Split('\n').Count(l => l.StartsWith("stack traceback:", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Each row holds the launcher script, whether --fail-on-error is passed, and the expected exit
    /// code. In the last row the quit is scheduled before the error is raised, so the run has both
    /// a logged error and a chosen code, and 7 wins over 3.
    /// </summary>
    public static TheoryData<string, bool, int> ExitCases => new()
    {
        // Errors keep the default exit code unless asked otherwise.
        { "error('boom')", false, 0 },
        { "error('boom')", true, 3 },
        { "print('fine')", true, 0 },
        // A game that picks its own exit code keeps it.
        { "CS.Zenlo.Scheduler.Timeout(function() CS.Zenlo.Engine.Application.Quit(7) end, 0.1) error('boom')", true, 7 },
    };

    [Theory]
    [MemberData(nameof(ExitCases))]
    public void Fail_on_error_turns_a_logged_error_into_exit_code_3(string launcher, bool failOnError, int expected)
    {
        string path = Script(launcher + "\n");
        // Ten frames of 0.1 s leave room for the 0.1 s timeout of the last case to fire.
        string[] args = ["--headless", "--launcher", path, "--fixed-delta", "0.1", "--frames", "10", "--data-dir", m_Dir];
        var r = PlayerProcess.Run(failOnError ? [.. args, "--fail-on-error"] : args);
        Assert.True(r.ExitCode == expected, r.ToString());
    }
}
