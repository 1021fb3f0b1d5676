using Zenlo.Engine;

namespace Zenlo.Player.Tests;

/// <summary>The launcher's own screen, built by Lua from the UI toolkit and animated with tweens, seen in the window.</summary>
public class LauncherScreenTests
{
    private static readonly string s_Captures = Path.Combine(PlayerProcess.ProgramDirectory, "captures");

    // The button sits at logical x 520–690, y 1105–1165 (from the bottom-left); at 720×1280 the window is not scaled.
    private const int ButtonCornerX = 532, ButtonCornerY = 1115;

    private static Screenshot Capture(string name, bool click)
    {
        Directory.CreateDirectory(s_Captures);
        string path = Path.Combine(s_Captures, name + ".png");
        File.Delete(path);
        string[] args = ["--frames", "150", "--screenshot", path];
        PlayerProcess.Result r = click ? PlayerProcess.RunUnderXvfbClickingAt(605, 1280 - 1135, args) : PlayerProcess.RunUnderXvfb(args);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.True(File.Exists(path), $"no screenshot was written\n{r}");
        if (click) Assert.Contains("launcher: button tapped 1", r.Output);
        return Screenshot.Load(path);
    }

    private static bool Teal(Color32 c) => c.g > 150 && c.b > 140 && c.r < 90;
    private static bool Orange(Color32 c) => c.r > 220 && c.g is > 100 and < 180 && c.b < 80;
    private static bool Light(Color32 c) => c.r > 200 && c.g > 200 && c.b > 200;

    [XvfbFact]
    public void The_launcher_screen_shows_its_title_and_button()
    {
        Screenshot shot = Capture("launcher", click: false);
        Color32 button = shot.Mean(ButtonCornerX, ButtonCornerY, 3);
        Assert.True(Teal(button), $"button at ({ButtonCornerX}, {ButtonCornerY}) is {button}; see {shot.Path}");
        // Somewhere along the title's first letters the text is drawn in white (it faded in).
        bool titleSeen = Enumerable.Range(30, 120).Any(x => Light(shot.Mean(x, 1140, 1)));
        Assert.True(titleSeen, $"no title text found in the band; see {shot.Path}");
    }

    [XvfbFact(NeedsPointer = true)]
    public void A_click_on_the_button_changes_what_is_drawn()
    {
        Screenshot shot = Capture("launcher-tapped", click: true);
        Color32 button = shot.Mean(ButtonCornerX, ButtonCornerY, 3);
        Assert.True(Orange(button), $"tapped button at ({ButtonCornerX}, {ButtonCornerY}) is {button}; see {shot.Path}");
    }
}
