using Zenlo.Engine;

namespace Zenlo.Player.Tests;

/// <summary>The lobby's confetti: a tap on the Gift button bursts pink and violet pieces around it.</summary>
public class EffectsWindowTests
{
    private static readonly string s_Captures = Path.Combine(PlayerProcess.ProgramDirectory, "captures");

    // The "Gift" button's centre in window pixels from the top-left (720×1280 is not scaled).
    private const int GiftX = 431, GiftY = 195;
    // Around the button and above it, away from the magenta badge and the dialog (pixels from the bottom-left).
    private const int X0 = 300, Y0 = 1000, X1 = 580, Y1 = 1279;

    private static bool Confetti(Color32 c) => c.r > 150 && c.b > 150 && c.g < 130;

    private static int ConfettiPixels(Screenshot shot)
    {
        int n = 0;
        for (int y = Y0; y < Y1; y += 2)
            for (int x = X0; x < X1; x += 2)
                if (Confetti(shot.Mean(x, y, 0))) n++;
        return n;
    }

    [XvfbFact(NeedsPointer = true)]
    public void A_tap_on_the_gift_button_bursts_confetti_over_the_lobby()
    {
        Directory.CreateDirectory(s_Captures);
        string before = Path.Combine(s_Captures, "confetti-before.png"), after = Path.Combine(s_Captures, "confetti.png");
        File.Delete(before);
        File.Delete(after);
        PlayerProcess.Result quiet = PlayerProcess.RunUnderXvfb("--frames", "120", "--screenshot", before);
        Assert.True(quiet.ExitCode == 0, quiet.ToString());
        // Three taps once the lobby is up (each tap bursts again), each held a second (mouse buttons are sampled once a
        // frame, and a frame on a busy machine can outlast a short press); the run ends (SIGTERM ends it in order,
        // with the screenshot) 0.8 s after the last one, while the pieces still fly.
        string press = $"xdotool mousemove --window \"$window\" {GiftX} {GiftY} mousedown 1 && sleep 1 && xdotool mouseup 1";
        string tap = $"{press}\nsleep 0.6\n{press}\nsleep 0.6\n{press}\nsleep 0.8\nkill -TERM \"$player\"";
        PlayerProcess.Result r = PlayerProcess.RunUnderXvfbActingWhenReady("lobby: home opened", tap, "--frames", "1000000", "--screenshot", after);
        Assert.True(File.Exists(after), $"no screenshot was written\n{r}");
        Assert.Contains("lobby: confetti burst", r.Output);

        int without = ConfettiPixels(Screenshot.Load(before)), with = ConfettiPixels(Screenshot.Load(after));
        Assert.True(without < 5, $"{without} confetti-coloured pixels before any tap; see {before}");
        Assert.True(with >= 20, $"only {with} confetti-coloured pixels after the tap; see {after}");
    }
}
