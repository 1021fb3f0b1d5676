using Zenlo.Engine;

namespace Zenlo.Player.Tests;

/// <summary>The launcher's lobby, views from the lobby bundle driven by Lua, seen in the window.</summary>
public class LauncherScreenTests
{
    private static readonly string s_Captures = Path.Combine(PlayerProcess.ProgramDirectory, "captures");

    // The home band's "Settings" button covers logical x 32–182, y 1057–1113 (from the bottom-left); at 720×1280 the
    // window is not scaled. The settings dialog covers x 100–620, y 460–820.
    private const int ButtonCornerX = 40, ButtonCornerY = 1065;
    private const int SettingsX = 107, SettingsY = 1085;
    private const int DialogCornerX = 120, DialogCornerY = 480;

    private static Screenshot Capture(string name, bool click)
    {
        Directory.CreateDirectory(s_Captures);
        string path = Path.Combine(s_Captures, name + ".png");
        File.Delete(path);
        // The dialog loads from its bundle in the background after the click: leave it time on a busy machine.
        string[] args = ["--frames", click ? "240" : "150", "--screenshot", path];
        PlayerProcess.Result r = click ? PlayerProcess.RunUnderXvfbClickingWhenReady("lobby: home opened", SettingsX, 1280 - SettingsY, args) : PlayerProcess.RunUnderXvfb(args);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.True(File.Exists(path), $"no screenshot was written\n{r}");
        Assert.Contains("lobby: home opened", r.Output);
        if (click) Assert.Contains("lobby: settings opened", r.Output);
        return Screenshot.Load(path);
    }

    private static bool Teal(Color32 c) => c.g > 150 && c.b > 140 && c.r < 90;
    private static bool Light(Color32 c) => c.r > 200 && c.g > 200 && c.b > 200;

    [XvfbFact]
    public void The_lobby_home_shows_its_title_and_buttons()
    {
        Screenshot shot = Capture("launcher", click: false);
        Color32 button = shot.Mean(ButtonCornerX, ButtonCornerY, 3);
        Assert.True(Teal(button), $"button at ({ButtonCornerX}, {ButtonCornerY}) is {button}; see {shot.Path}");
        // Somewhere along the title's first letters the text is drawn in white.
        bool titleSeen = Enumerable.Range(30, 120).Any(x => Light(shot.Mean(x, 1144, 1)));
        Assert.True(titleSeen, $"no title text found in the band; see {shot.Path}");
        Color32 dialog = shot.Mean(DialogCornerX, DialogCornerY, 3);
        Assert.False(Light(dialog), $"the settings dialog's place at ({DialogCornerX}, {DialogCornerY}) is {dialog} before any click; see {shot.Path}");
    }

    [XvfbFact(NeedsPointer = true)]
    public void A_click_on_settings_opens_the_settings_dialog()
    {
        Screenshot shot = Capture("launcher-settings", click: true);
        Color32 dialog = shot.Mean(DialogCornerX, DialogCornerY, 3);
        Assert.True(Light(dialog), $"settings dialog at ({DialogCornerX}, {DialogCornerY}) is {dialog}; see {shot.Path}");
    }

    // The home band (outside the dialog) and the settings dialog's title, in logical pixels from the bottom-left.
    private const int BandX0 = 30, BandY0 = 1052, BandX1 = 670, BandY1 = 1170;
    private const int TitleX0 = 280, TitleY0 = 745, TitleX1 = 440, TitleY1 = 775;

    /// <summary>
    /// Three runs of the same frames and game time: untouched, with the settings opened by a click, and with them
    /// closed again by a tap of Escape (shorter than a frame, as a quick finger on a back button).
    /// </summary>
    [XvfbFact(NeedsPointer = true)]
    public void Settings_blur_what_lies_behind_them_and_escape_restores_it()
    {
        string click = $"xdotool mousemove --window \"$window\" {SettingsX} {1280 - SettingsY} mousedown 1 && sleep 1 && xdotool mouseup 1";
        Screenshot before = Run("blur-before", "");
        Screenshot open = Run("blur-open", click);
        Screenshot closed = Run("blur-closed", click + "\nsleep 2\nxdotool key Escape");

        float sharp = before.Sharpness(BandX0, BandY0, BandX1, BandY1);
        float blurred = open.Sharpness(BandX0, BandY0, BandX1, BandY1);
        Assert.True(blurred < sharp * 0.5f, $"the home band behind the dialog is not blurred: sharpness {blurred:F4} against {sharp:F4}; see {open.Path}");
        Assert.True(before.Difference(open, BandX0, BandY0, BandX1, BandY1) > 0.01f, $"the home band did not change; see {open.Path}");
        // The dialog itself is drawn after the blur, sharp.
        Assert.True(open.Sharpness(TitleX0, TitleY0, TitleX1, TitleY1) > sharp * 0.5f, $"the dialog's title is not sharp; see {open.Path}");

        float restored = before.Difference(closed, BandX0, BandY0, BandX1, BandY1);
        Assert.True(restored < 0.01f, $"after Escape the home band differs from before by {restored:F4}; see {closed.Path} and {before.Path}");
        Assert.True(before.Difference(closed, DialogCornerX - 20, DialogCornerY - 20, DialogCornerX + 400, DialogCornerY + 300) < 0.02f,
            $"after Escape the dialog's place still differs; see {closed.Path}");
    }

    private static Screenshot Run(string name, string actions)
    {
        Directory.CreateDirectory(s_Captures);
        string path = Path.Combine(s_Captures, name + ".png");
        File.Delete(path);
        // Ten seconds at the frame pace: on a loaded machine the Escape may come four or five seconds in, and it must
        // land well before the last frame for the dialog's close to be over in the screenshot.
        string[] args = ["--frames", "600", "--fixed-delta", "0.02", "--seed", "7", "--screenshot", path];
        PlayerProcess.Result r = actions.Length == 0 ? PlayerProcess.RunUnderXvfb(args) : PlayerProcess.RunUnderXvfbActingWhenReady("lobby: home opened", actions, args);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.True(File.Exists(path), $"no screenshot was written\n{r}");
        if (actions.Contains("mousedown", StringComparison.Ordinal)) Assert.Contains("lobby: settings opened", r.Output);
        if (actions.Contains("Escape", StringComparison.Ordinal)) Assert.Contains("lobby: settings closed", r.Output);
        return Screenshot.Load(path);
    }
}
