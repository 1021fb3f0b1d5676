/*
 * Plays the lobby and the dice duel in a headless player process against a game server that runs
 * inside the test. Two tests use RunWithSteps, which ties actions such as stopping the server or
 * saving a script to texts the player prints. The other two replace the launcher with a Lua script
 * that drives the game itself and then quits. The checks read the collected output, often by
 * position, because the order of the messages matters as much as their presence.
 */
using Zenlo.TestServer;

namespace Zenlo.Player.Tests;

/// <summary>The built-in launcher's lobby and its dice duel, headless: a lost game server and a hot reload.</summary>
public sealed class LobbyGameTests : IDisposable
{
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-lobby-" + Guid.NewGuid().ToString("N"));

    public LobbyGameTests() => Directory.CreateDirectory(m_Dir);

    public void Dispose() => Directory.Delete(m_Dir, true);


    [Fact]
    public void A_server_that_goes_away_mid_game_is_noticed_and_the_player_is_back_in_the_lobby()
    {
        // There is no using here because the first step disposes the server in mid-game. The
        // finally block covers a run that never reaches that step, so on a passing run Dispose is
        // called twice.
        var server = new TestGameServer(FreePort.Next(), log: static _ => { });
        server.Start();
        try
        {
            // The first step cuts the server off once the duel waits for a roll, and the second
            // ends the player when the lobby is back. The huge frame limit leaves the ending to
            // the steps.
            PlayerProcess.Result r = PlayerProcess.RunWithSteps(
            [
                ("duel: round 1: you to roll", server.Dispose),
                ("launcher: back in the lobby", PlayerProcess.TerminateCurrent),
            ], "--headless", "--fixed-delta", "0.02", "--frames", "100000000", "--data-dir", m_Dir, "--test-server", server.Url, "--open", "DemoGame");

            // 143 is 128 + 15, the usual code of a process ended by SIGTERM; 0 is accepted for a
            // player that shuts down in good order.
            Assert.True(r.ExitCode is 0 or 143, r.ToString());
            string output = r.Output;
            int lost = output.IndexOf("duel: the game server is not answering", StringComparison.Ordinal);
            // IndexOf gives -1 for a missing text, which is greater than no index, so this also
            // fails when the message was never printed.
            Assert.True(lost > output.IndexOf("duel: round 1: you to roll", StringComparison.Ordinal), r.ToString());
            Assert.Contains("launcher: back in the lobby (The game server stopped answering)", output);
            Assert.Contains("toast: The game server stopped answering", output);
            // The harness's failed polls are warnings, not errors, and nothing else went wrong.
            Assert.DoesNotContain("[error]", output);
        }
        finally { server.Dispose(); }
    }

    [Fact]
    public void A_hot_reload_stops_the_lobby_and_the_game_and_starts_them_again_on_a_clean_slate()
    {
        // A copy of the content, so that saving one of its scripts touches nothing other tests read.
        string content = Path.Combine(m_Dir, "content");
        CopyTree(Path.Combine(PlayerProcess.ProgramDirectory, "content"), content);
        // Any script the launcher loads from the watched content would do for the save. The step
        // appends only a Lua comment, so the reload changes no behaviour.
        string shop = Path.Combine(content, "Resources", "Lua", "launcher", "lobby", "shop.lua");
        using var server = new TestGameServer(FreePort.Next(), log: static _ => { });
        server.Start();

        // The first and last steps wait for the same text. The two empty steps between them move
        // the wait past the restart, so the last one is met by the new duel and not by the old
        // one. Without them the player could be ended before it had reloaded.
        PlayerProcess.Result r = PlayerProcess.RunWithSteps(
        [
            ("duel: round 1: you to roll", () => File.AppendAllText(shop, "\n-- saved again\n")),
            ("launcher: restarting", () => { }),
            ("lobby: home opened", () => { }),
            ("duel: round 1: you to roll", PlayerProcess.TerminateCurrent),
        ], "--headless", "--fixed-delta", "0.02", "--frames", "100000000", "--data-dir", Path.Combine(m_Dir, "data"),
           "--content", content, "--watch", "--test-server", server.Url, "--open", "DemoGame");

        Assert.True(r.ExitCode is 0 or 143, r.ToString());
        string output = r.Output;
        Assert.Contains("launcher: stopped", output);
        Assert.Contains("launcher: restarting on a clean slate", output);
        // The check above has shown that this text is present, so restart is not -1, which IndexOf
        // would reject as a start index. Searching from here skips the lobby and game messages of
        // the first start.
        int restart = output.IndexOf("launcher: restarting", StringComparison.Ordinal);
        Assert.True(output.IndexOf("lobby: home opened", restart, StringComparison.Ordinal) > restart, r.ToString());
        Assert.True(output.IndexOf("launcher: DemoGame opened", restart, StringComparison.Ordinal) > restart, r.ToString());
        Assert.DoesNotContain("[error]", output);
    }

    // The shipped launcher with its duel opened by --open; after each result the script presses "Play again", and
    // after the second it prints the profile's record and quits.
    private const string PlayAgainLauncher = """
        require("launcher.main").Start()
        local duel = require("Game.DemoGame.duel")
        local results = 0
        CS.Zenlo.Scheduler.Update(function()
            if duel.over and duel.result ~= seen then
                seen = duel.result
                results = results + 1
                if results == 1 then duel.Again() else
                    print("record: " .. require("launcher.record").Summary())
                    CS.Zenlo.Engine.Application.Quit(0)
                end
            end
        end)
        """;

    [Fact]
    public void Play_again_starts_a_new_table_with_new_dice_and_the_profile_counts_both_duels()
    {
        using var server = new TestGameServer(FreePort.Next(), log: static _ => { });
        server.Start();
        string launcher = Path.Combine(m_Dir, "again.lua");
        File.WriteAllText(launcher, PlayAgainLauncher);
        // 100000 frames of 0.02 s allow 2000 s of game time. Running out of frames could also exit
        // with 0, so it is the record line checked below that proves the script got to its end.
        PlayerProcess.Result r = PlayerProcess.Run("--headless", "--fixed-delta", "0.02", "--frames", "100000", "--launcher", launcher,
            "--data-dir", m_Dir, "--test-server", server.Url, "--open", "DemoGame");
        Assert.True(r.ExitCode == 0, r.ToString());
        string[] lines = r.Output.Split('\n');
        string[] results = lines.Where(l => l.StartsWith("duel: result: ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(2, results.Length);
        Assert.Contains("duel: play again", r.Output);
        // Takes the first six roll lines of a duel. For duel 1 the skip condition is false at
        // once, so it reads from the start of the output; for duel 2 it first skips to the "duel:
        // play again" line.
        string[] Rolls(int duel) => lines.SkipWhile(l => duel == 2 && !l.StartsWith("duel: play again", StringComparison.Ordinal))
            .Where(l => l.Contains(" rolled ", StringComparison.Ordinal)).Take(6).ToArray();
        // Arrays are compared element by element, so one differing line is enough.
        Assert.NotEqual(Rolls(1), Rolls(2));
        // The data folder is new for this test, so the profile starts without earlier duels and
        // the count is exactly these two.
        Assert.Contains("record: 2 played", r.Output);
        Assert.DoesNotContain("[error]", r.Output);
    }

    // The lobby's "Stage show" entry against no module, a module that opens, and one whose Open fails.
    private const string StageShowLauncher = """
        local Games = require("launcher.lobby.games")
        -- Stands for a missing module: require gives no table (the content now ships the real one).
        package.loaded["launcher.stageshow"] = true
        print("stage show opened: " .. tostring(Games.OpenStageShow()))
        package.loaded["launcher.stageshow"] = { Open = function() print("stage show: open") end }
        print("stage show opened: " .. tostring(Games.OpenStageShow()))
        package.loaded["launcher.stageshow"] = { Open = function() error("no stage here") end }
        print("stage show opened: " .. tostring(Games.OpenStageShow()))
        CS.Zenlo.Engine.Application.Quit(0)
        """;

    [Fact]
    public void The_stage_show_entry_opens_the_module_and_says_so_with_a_toast_when_it_is_missing_or_fails()
    {
        string launcher = Path.Combine(m_Dir, "stageshow.lua");
        File.WriteAllText(launcher, StageShowLauncher);
        PlayerProcess.Result r = PlayerProcess.Run("--headless", "--frames", "30", "--launcher", launcher, "--data-dir", m_Dir);
        Assert.True(r.ExitCode == 0, r.ToString());
        // One row for each call in the script: no module gives a toast and false, a working module
        // opens and gives true, and a failing one is logged before its toast and false.
        string[] expected =
        [
            "toast: The stage show is not installed", "stage show opened: false",
            "stage show: open", "stage show opened: true",
            "games: the stage show failed:", "toast: The stage show could not start", "stage show opened: false",
        ];
        // Each search starts where the last text was found, so the texts must come in this order
        // while other lines may stand between them. "stage show opened: false" is expected twice:
        // by the last entry, at has moved beyond the first one, so only the second can match.
        int at = 0;
        foreach (string line in expected)
        {
            int found = r.Output.IndexOf(line, at, StringComparison.Ordinal);
            Assert.True(found >= 0, $"'{line}' missing or out of order in:\n{r}");
            at = found;
        }
    }

    /// <summary>
    /// Copies a folder with its subfolders. The folders are made first because File.Copy does not
    /// create them, and a file that already exists in the target makes it throw.
    /// </summary>
    private static void CopyTree(string from, string to)
    {
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        // Needed when the source has no subfolders, as the loop above then creates nothing.
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
