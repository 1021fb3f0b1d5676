using System.Text.Json;
using Zenlo.Engine;
using Zenlo.Player.Host;

namespace Zenlo.Player.Tests;

/// <summary>
/// The shipped stage show played by the desktop host from its script, headless and in a window: the stage's
/// replies come in the show's order, the lifts are back at stage level and the animation states cleared at the
/// end, and mid-show the stage camera sees the avatars on their raised lifts.
/// </summary>
public class StageShowPlayerTests
{
    private static readonly string s_Captures = Path.Combine(PlayerProcess.ProgramDirectory, "captures");

    private static string Resource(string relative) => Path.Combine(PlayerProcess.ProgramDirectory, "content", "Resources", relative);

    private static string[] ShowArgs(int frames) =>
    [
        "--no-demo", "--launcher", Resource("Scripts/StageHost.lua"), "--host-script", Resource("Stage/StageShow.jsonl"),
        "--fixed-delta", "0.04", "--seed", "7", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
    ];

    /// <summary>The state lines the host launcher prints every five seconds, by their time.</summary>
    private static Dictionary<int, string> StateLines(string output)
        => output.Split('\n').Where(l => l.StartsWith("stage state: ", StringComparison.Ordinal))
            .ToDictionary(l => (int)Math.Round(double.Parse(l[(l.LastIndexOf(" at ", StringComparison.Ordinal) + 4)..].Replace(" s", ""), System.Globalization.CultureInfo.InvariantCulture)),
                l => l[..l.LastIndexOf(" at ", StringComparison.Ordinal)]);

    [Fact]
    public void The_host_script_plays_a_whole_show_and_the_stage_answers_each_entrance_the_last_exit_and_the_reset()
    {
        string log = Path.Combine(Path.GetTempPath(), $"zenlo-stage-{Guid.NewGuid():N}.jsonl");
        try
        {
            // 30.4 s: the reset comes at 28 s.
            PlayerProcess.Result r = PlayerProcess.Run(["--headless", "--host-log", log, .. ShowArgs(760)]);
            Assert.True(r.ExitCode == 0, r.ToString());
            List<HostAction> recorded = HostScript.Parse(File.ReadAllText(log), log);
            string[] replies = recorded.Where(a => a.target == AndroidPlatform.ReceiverClassName)
                .Select(a => JsonDocument.Parse(a.arg).RootElement.GetProperty("messageName").GetString()!).ToArray();
            Assert.Equal([.. Enumerable.Repeat("enterAnimationEndOk", 6), "exitAnimationBeginOk", "resetCurrentSceneOk"], replies);
            // Every entrance ended before the first walk-off; the exit notice came after the last avatar was gone.
            double firstWalkOff = recorded.First(a => a.arg.Contains("WalkOffStage", StringComparison.Ordinal)).time;
            Assert.All(recorded.Where(a => a.arg.Contains("enterAnimationEndOk", StringComparison.Ordinal)), a => Assert.True(a.time < firstWalkOff, $"an entrance ended at {a.time} s"));

            Dictionary<int, string> states = StateLines(r.Output);
            Assert.Equal("stage state: lifts=2,2,2,2,2,2 tasks=0,0,0,0,0,0 avatars=6 animation=1,1,1,1,1,1", states[15]);
            // After the walk-offs the lifts are back at stage level with no task, and the reset forgot every animation state.
            Assert.Equal("stage state: lifts=2,2,2,2,2,2 tasks=0,0,0,0,0,0 avatars=0 animation=-1,-1,-1,-1,-1,-1", states[30]);
        }
        finally { File.Delete(log); }
    }

    // The lobby's "Stage show" entry, pressed by script two seconds after the lobby starts.
    private const string LobbyLauncher = """
        require("launcher.main").Start()
        CS.Zenlo.Scheduler.Timeout(function()
            print("stage show opened: " .. tostring(require("launcher.lobby.games").OpenStageShow()))
        end, 2, true)
        """;

    [Theory]
    [InlineData("stage launcher")]
    [InlineData("lobby entry")]
    public void The_scripts_play_the_same_show_from_the_stage_launcher_and_from_the_lobby_entry(string from)
    {
        string dir = Path.Combine(Path.GetTempPath(), $"zenlo-stage-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        try
        {
            string launcher = Resource("Scripts/StageShow.lua");
            if (from == "lobby entry") File.WriteAllText(launcher = Path.Combine(dir, "lobby.lua"), LobbyLauncher);
            string log = Path.Combine(dir, "host.jsonl");
            // The stage launcher brings its own cameras; the lobby runs as it does beside the demo.
            string[] own = from == "stage launcher" ? ["--no-demo"] : [];
            PlayerProcess.Result r = PlayerProcess.Run([.. own, "--headless", "--launcher", launcher, "--host-log", log, "--data-dir", dir,
                "--fixed-delta", "0.04", "--seed", "7", "--frames", "850"]);
            Assert.True(r.ExitCode == 0, r.ToString());
            Assert.Contains("stage show: playing 31 commands", r.Output);
            string[] replies = HostScript.Parse(File.ReadAllText(log), log).Where(a => a.target == AndroidPlatform.ReceiverClassName)
                .Select(a => JsonDocument.Parse(a.arg).RootElement.GetProperty("messageName").GetString()!)
                .Where(name => name.EndsWith("Ok", StringComparison.Ordinal)).ToArray();
            Assert.Equal([.. Enumerable.Repeat("enterAnimationEndOk", 6), "exitAnimationBeginOk", "resetCurrentSceneOk"], replies);
        }
        finally { Directory.Delete(dir, true); }
    }

    // The avatars' skin as the rim-lit avatar shader draws it (about 242, 226, 217); nothing else on the stage is that colour.
    // Skin as the key light shades it, by its hue: the washed-out look of ambient plus rim alone does not count.
    private static bool Skin(Color32 c)
        => c.r > 150 && c.r > c.g && c.g > c.b && c.g * 100 >= c.r * 72 && c.g * 100 <= c.r * 86 && c.b * 100 >= c.r * 58 && c.b * 100 <= c.r * 76;

    [XvfbFact]
    public void Mid_show_the_stage_camera_sees_the_avatars_standing_on_their_raised_lifts()
    {
        Directory.CreateDirectory(s_Captures);
        string path = Path.Combine(s_Captures, "stage-show.png");
        File.Delete(path);
        // 13 s: all six avatars have entered and sing; a singing track films them.
        PlayerProcess.Result r = PlayerProcess.RunUnderXvfb([.. ShowArgs(325), "--screenshot", path]);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Equal("stage state: lifts=2,2,2,2,2,2 tasks=0,0,0,0,0,0 avatars=6 animation=1,1,1,1,1,1", StateLines(r.Output)[10]);
        Screenshot shot = Screenshot.Load(path);
        Color32 clear = new Color(0.05f, 0.03f, 0.1f, 1f);
        int cleared = 0, skin = 0, samples = 0;
        for (int y = shot.Height / 4; y < shot.Height * 3 / 4; y += 4)
            for (int x = 2; x < shot.Width - 2; x += 4)
            {
                Color32 c = shot.Mean(x, y, 1);
                samples++;
                if (Math.Abs(c.r - clear.r) + Math.Abs(c.g - clear.g) + Math.Abs(c.b - clear.b) < 12) cleared++;
                if (Skin(c)) skin++;
            }
        Assert.True(cleared < samples / 2, $"{cleared} of {samples} samples are the clear colour: the stage is not drawn; see {path}");
        Assert.True(skin > 50, $"only {skin} samples of avatar skin in the middle band; see {path}");
    }
}
