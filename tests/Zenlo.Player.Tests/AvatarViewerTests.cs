using Zenlo.Engine;

namespace Zenlo.Player.Tests;

/// <summary>The lobby's avatar viewer: the generated boy and girl drawn by the view's camera, and a part swap seen in the pixels.</summary>
public class AvatarViewerTests
{
    private static readonly string s_Captures = Path.Combine(PlayerProcess.ProgramDirectory, "captures");

    // Window pixels from the top-left for xdotool: the home's "Avatars" button, the viewer's "Top" button.
    // Clicks act once the lobby (then the viewer) says it is up. Mouse buttons are sampled once a frame, and the
    // first frames of a view on a busy machine can outlast any fixed hold: the button stays down until the
    // launcher's once-a-second tick has been printed twice more, so whole frames saw it held.
    private const string HoldUntilTwoTicks = """
        n=$(grep -c 'launcher: tick' "$out"); i=0
        while [ $i -lt 300 ] && [ "$(grep -c 'launcher: tick' "$out")" -le $((n + 1)) ]; do sleep 0.1; i=$((i + 1)); done
        xdotool mouseup 1
        """;
    private const string OpenViewer = $"""
        xdotool mousemove --window "$window" 593 136 mousedown 1
        {HoldUntilTwoTicks}
        i=0; while [ $i -lt 300 ] && ! grep -qF 'lobby: avatars opened' "$out"; do sleep 0.1; i=$((i + 1)); done
        sleep 1
        """;
    private const string SwapTop = $"""

        xdotool mousemove --window "$window" 300 1218 mousedown 1
        {HoldUntilTwoTicks}
        sleep 1
        """;

    // The boy's and the girl's chests, in logical pixels from the bottom-left.
    private const int BoyX = 185, GirlX = 535, ChestY = 720;

    private static Screenshot Run(string name, string actions, string expect)
    {
        Directory.CreateDirectory(s_Captures);
        string path = Path.Combine(s_Captures, name + ".png");
        File.Delete(path);
        PlayerProcess.Result r = PlayerProcess.RunUnderXvfbActingWhenReady("launcher: tick 1 at", actions, "--no-demo", "--frames", "900", "--screenshot", path);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.True(File.Exists(path), $"no screenshot was written\n{r}");
        Assert.True(r.Output.Contains("lobby: avatars opened", StringComparison.Ordinal), r.ToString());
        Assert.True(r.Output.Contains(expect, StringComparison.Ordinal), r.ToString());
        Assert.DoesNotContain("[error]", r.Output);
        return Screenshot.Load(path);
    }

    // Lit, the tops come out pale: compare channels, not levels.
    private static bool Bluish(Color32 c) => c.b > c.r + 30;
    private static bool Pinkish(Color32 c) => c.r > c.g + 20 && c.b > c.g + 5;
    private static bool Reddish(Color32 c) => c.r > c.b + 30 && c.r > c.g + 30;
    private static bool Yellowish(Color32 c) => c.r > c.b + 30 && c.g > c.b + 30;

    [XvfbFact(NeedsPointer = true)]
    public void The_avatars_are_drawn_and_swapping_the_top_changes_their_pixels()
    {
        Screenshot shown = Run("avatars", OpenViewer, "lobby: avatars opened");
        Color32 boy = shown.Mean(BoyX, ChestY, 3), girl = shown.Mean(GirlX, ChestY, 3);
        Assert.True(Bluish(boy), $"the boy's chest at ({BoyX}, {ChestY}) is {boy}, not his blue top; see {shown.Path}");
        Assert.True(Pinkish(girl), $"the girl's chest at ({GirlX}, {ChestY}) is {girl}, not her pink top; see {shown.Path}");

        Screenshot swapped = Run("avatars-swapped", OpenViewer + SwapTop, "lobby: avatars top B");
        boy = swapped.Mean(BoyX, ChestY, 3);
        girl = swapped.Mean(GirlX, ChestY, 3);
        Assert.True(Reddish(boy), $"after the swap the boy's chest is {boy}, not the red top; see {swapped.Path}");
        Assert.True(Yellowish(girl), $"after the swap the girl's chest is {girl}, not the yellow top; see {swapped.Path}");
    }
}
