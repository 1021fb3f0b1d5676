using Zenlo.Engine;
using Zenlo.TestServer;

namespace Zenlo.Player.Tests;

/// <summary>The lobby and the dice duel in a real window: other screen sizes, a game played with clicks, Escape back.</summary>
[Collection(WindowCollection.Name)]
public sealed class LobbyGameWindowTests : IDisposable
{
    private static readonly string s_Captures = Path.Combine(AppContext.BaseDirectory, "window-captures");
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-lobby-window-" + Guid.NewGuid().ToString("N"));

    public LobbyGameWindowTests() => Directory.CreateDirectory(m_Dir);

    public void Dispose() => Directory.Delete(m_Dir, true);

    private static bool Light(Color32 c) => c.r > 200 && c.g > 200 && c.b > 200;

    private static string ShotPath(string name)
    {
        Directory.CreateDirectory(s_Captures);
        string path = Path.Combine(s_Captures, name + ".png");
        File.Delete(path);
        return path;
    }

    // Window pixels from the top-left at 720×1280: the first game of the list, the duel's roll button.
    private const string Hold = "mousedown 1 && sleep 0.7 && xdotool mouseup 1";
    private const string OpenDuel = "xdotool mousemove --window \"$window\" 360 370 " + Hold + "\nsleep 2";
    private const string ClickRoll = "xdotool mousemove --window \"$window\" 360 800 " + Hold + "\nsleep 1.8";

    [XvfbFact]
    public void At_a_landscape_size_the_lobby_title_is_on_screen()
    {
        string path = ShotPath("lobby-landscape");
        PlayerProcess.Result r = PlayerProcess.RunUnderXvfb("--size", "1280x720", "--frames", "90", "--data-dir", m_Dir, "--screenshot", path);
        Assert.True(r.ExitCode == 0, r.ToString());
        Screenshot shot = Screenshot.Load(path);
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        // The design (720×1280) is kept whole: scaled by 720/1280, the band hangs from the top centre, so its title
        // line is 136 design pixels below the top, starting 325 design pixels left of the middle.
        const float scale = 720f / 1280f;
        int y = (int)((1280 - 136) * scale);
        int x0 = (int)(640 - 325 * scale);
        bool titleSeen = Enumerable.Range(x0, 160).Any(x => Enumerable.Range(y - 6, 13).Any(yy => Light(shot.Mean(x, yy, 0))));
        Assert.True(titleSeen, $"no title text along y {y} from x {x0}; see {shot.Path}\n{r}");
    }

    [XvfbFact(NeedsPointer = true)]
    public void A_duel_opened_from_the_list_is_played_with_clicks_to_its_result()
    {
        using var server = new TestGameServer(LobbyGameTests.FreePort(), log: static _ => { });
        server.Start();
        string path = ShotPath("duel-result");
        string actions = OpenDuel + "\n" + string.Join("\n", Enumerable.Repeat(ClickRoll, 6));
        PlayerProcess.Result r = PlayerProcess.RunUnderXvfbActingWhenReady("launcher: tick 1 at", actions,
            "--frames", "1500", "--data-dir", m_Dir, "--test-server", server.Url, "--screenshot", path);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("games: Dice duel tapped", r.Output);
        Assert.Contains("launcher: DemoGame opened", r.Output);
        Assert.Contains("duel: you rolled the die", r.Output);
        Assert.Contains("duel: round 3: you rolled", r.Output);
        Assert.Contains("duel: result: ", r.Output);

        Screenshot shot = Screenshot.Load(path);
        // The result dialog (light) below the die (a light face with dark pips).
        Assert.True(Light(shot.Mean(92, 650, 3)), $"no result dialog at the middle; see {shot.Path}\n{r}");
        Assert.True(Light(shot.Mean(340, 850, 3)), $"no die above the dialog; see {shot.Path}\n{r}");
    }

    [XvfbFact(NeedsPointer = true)]
    public void Escape_in_the_duel_goes_back_to_the_lobby()
    {
        using var server = new TestGameServer(LobbyGameTests.FreePort(), log: static _ => { });
        server.Start();
        string path = ShotPath("duel-escape");
        string actions = OpenDuel + "\n" + ClickRoll + "\nxdotool keydown Escape && sleep 0.7 && xdotool keyup Escape\nsleep 1";
        PlayerProcess.Result r = PlayerProcess.RunUnderXvfbActingWhenReady("launcher: tick 1 at", actions,
            "--frames", "900", "--data-dir", m_Dir, "--test-server", server.Url, "--screenshot", path);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("launcher: DemoGame opened", r.Output);
        Assert.Contains("launcher: back in the lobby", r.Output);
        // The back key that left the game does not reach the lobby's home, which would ask to leave.
        Assert.DoesNotContain("lobby: leave asked", r.Output);
        Screenshot shot = Screenshot.Load(path);
        bool titleSeen = Enumerable.Range(30, 120).Any(x => Light(shot.Mean(x, 1144, 1)));
        Assert.True(titleSeen, $"the lobby's title is not back; see {shot.Path}\n{r}");
    }
}
