/*
 * Lets GameScaffold write a new game into a temp folder and starts the result in the player, once
 * headless and once in a window with a real click. The remaining tests call GameScaffold alone and
 * check that it refuses bad names and folders already in use.
 */
using Zenlo.ContentTool.Scaffold;

namespace Zenlo.Player.Tests;

/// <summary>A game written by the content tool's new-game command runs with the player at once.</summary>
public class NewGameTests : IDisposable
{
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-newgame-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // No constructor creates the folder, and a test of a refused name may leave it absent, in
        // which case Delete would throw.
        if (Directory.Exists(m_Dir)) Directory.Delete(m_Dir, true);
    }

    [Fact]
    public void The_scaffolded_game_runs_headless_without_errors()
    {
        string game = Path.Combine(m_Dir, "Starfall");
        var files = GameScaffold.Write("Starfall", game, annotationsFolder: null);
        Assert.Contains(Path.Combine(game, "starfall", "main.lua"), files);

        var r = PlayerProcess.Run("--headless", "--launcher", Path.Combine(game, "launcher.lua"), "--frames", "30",
            "--data-dir", Path.Combine(m_Dir, "data"), "--fail-on-error");
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("Starfall: ready", r.Output);
    }

    [XvfbFact]
    public void The_scaffolded_games_button_counts_a_click_and_saves_the_best_score()
    {
        string game = Path.Combine(m_Dir, "Tapper");
        GameScaffold.Write("Tapper", game, annotationsFolder: null);
        string data = Path.Combine(m_Dir, "data");
        // The click waits for the EventSystem message, since UI input needs one. (360, 640) is the
        // middle of a 720×1280 window, where the button is expected.
        var r = PlayerProcess.RunUnderXvfbClickingWhenReady("UI: created an EventSystem", 360, 640, "--launcher", Path.Combine(game, "launcher.lua"), "--frames", "900",
            "--data-dir", data, "--fail-on-error");
        Assert.True(r.ExitCode == 0, r.ToString());
        string save = Path.Combine(data, "tapper-save.json");
        Assert.True(File.Exists(save), $"the click saved no score\n{r}");
        // The exact text also shows that the click was counted once: a second count would have
        // saved 2.
        Assert.Equal("{\"best\":1}", File.ReadAllText(save));
    }

    [Theory]
    [InlineData("9lives", "not a game name")]
    [InlineData("two words", "not a game name")]
    [InlineData("../up", "not a game name")]
    public void Names_that_are_not_identifiers_are_refused(string name, string message)
    {
        // Assert.Throws wants exactly this exception type; a derived one fails the test.
        var e = Assert.Throws<ArgumentException>(() => GameScaffold.Write(name, Path.Combine(m_Dir, "x"), null));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_folder_with_files_is_never_written_into()
    {
        Directory.CreateDirectory(m_Dir);
        File.WriteAllText(Path.Combine(m_Dir, "keep.txt"), "mine");
        // The listing afterwards must hold only keep.txt, so the refusal has to come before the
        // first file or folder is written.
        Assert.Throws<IOException>(() => GameScaffold.Write("Game", m_Dir, null));
        Assert.Equal(new[] { Path.Combine(m_Dir, "keep.txt") }, Directory.GetFileSystemEntries(m_Dir));
    }
}
