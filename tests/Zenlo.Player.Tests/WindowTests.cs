using Zenlo.Engine;
using Zenlo.Player.Demo;
using Xunit;

namespace Zenlo.Player.Tests;

/// <summary>Window tests share one display server at a time: xvfb-run -a races when started in parallel.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "window";
}

/// <summary>The real player in a real window under Xvfb, checked by pixels of its screenshot.</summary>
[Collection(WindowCollection.Name)]
public class WindowTests
{
    private static readonly string s_Captures = Path.Combine(AppContext.BaseDirectory, "window-captures");

    private static Screenshot Capture(string name, params string[] args) => Capture(name, null, args);

    private static Screenshot Capture(string name, (int x, int y)? press, params string[] args)
    {
        Directory.CreateDirectory(s_Captures);
        string path = Path.Combine(s_Captures, name + ".png");
        File.Delete(path);
        // The engine's own demo stage (cube, sprites, ribbon, pointer marker) is drawn on request only.
        string[] all = [.. args, "--demo-stage", "--screenshot", path];
        PlayerProcess.Result r = press is { } p ? PlayerProcess.RunUnderXvfbPressingAt(p.x, p.y, all) : PlayerProcess.RunUnderXvfb(all);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.True(File.Exists(path), $"no screenshot was written\n{r}");
        return Screenshot.Load(path);
    }

    private static void AssertLooksLike(Screenshot shot, string what, int x, int y, Func<Color32, bool> test, int radius = 4)
    {
        Color32 c = shot.Mean(x, y, radius);
        Assert.True(test(c), $"{what} at ({x}, {y}) is {c}; see {shot.Path}");
    }

    private static bool Near(Color32 a, Color32 b, int tolerance = 12)
        => Math.Abs(a.r - b.r) <= tolerance && Math.Abs(a.g - b.g) <= tolerance && Math.Abs(a.b - b.b) <= tolerance;

    [XvfbFact]
    public void Demo_scene_is_visible_in_the_screenshot()
    {
        // 30 frames of 0.1 s: three seconds of game time, so the progress bar is three quarters full.
        Screenshot shot = Capture("demo", "--frames", "30", "--fixed-delta", "0.1");
        Assert.Equal((720, 1280), (shot.Width, shot.Height));
        Color32 background = DemoBootstrap.Background;

        AssertLooksLike(shot, "background", 20, 160, c => Near(c, background));
        AssertLooksLike(shot, "background", 700, 1100, c => Near(c, background));
        AssertLooksLike(shot, "header bar", 360, 1280 - DemoBanner.HeaderHeight / 2, c => c.r > 230 && c.g > 180 && c.b < 130);
        AssertLooksLike(shot, "magenta badge sprite", 180, 992, c => c.r > 190 && c.g < 90 && c.b > 120);
        AssertLooksLike(shot, "green tile sprite", 540, 992, c => c.g > 170 && c.r < 110 && c.b < 140);
        AssertLooksLike(shot, "orange star sprite", 360, 243, c => c.r > 220 && c.g is > 110 and < 190 && c.b < 80);
        AssertLooksLike(shot, "lit blue cube", 360, 640, c => c.b > 110 && c.b > c.r + 40 && !Near(c, background, 30));
        int barY = DemoBanner.BarMargin + DemoBanner.BarHeight / 2;
        AssertLooksLike(shot, "progress bar", 480, barY, c => c.b > 220 && c.g > 190 && c.r < 130);
        AssertLooksLike(shot, "space after the progress bar", 600, barY, c => Near(c, background));

        // The ribbon's geometry is rewritten every frame: at three seconds its wave is low at a quarter of its
        // width and high at three quarters (a stale first frame would show the opposite).
        static bool Ribbon(Color32 c) => c.b > 190 && c.r > 120 && c.g < 140;
        AssertLooksLike(shot, "ribbon low at a quarter", 235, 106, Ribbon, radius: 2);
        AssertLooksLike(shot, "space under the ribbon at three quarters", 485, 106, c => Near(c, background), radius: 2);
        AssertLooksLike(shot, "ribbon high at three quarters", 485, 150, Ribbon, radius: 2);
        AssertLooksLike(shot, "space above the ribbon at a quarter", 235, 150, c => Near(c, background), radius: 2);
    }

    [XvfbFact]
    public void A_screen_larger_than_the_desktop_keeps_its_logical_size()
    {
        // 1440×2560 does not fit the 1280×1400 display: the window shrinks, the game still sees 1440×2560.
        Screenshot shot = Capture("large", "--frames", "3", "--size", "1440x2560");
        Assert.Equal((1440, 2560), (shot.Width, shot.Height));
        AssertLooksLike(shot, "magenta badge sprite", 360, 1984, c => c.r > 190 && c.g < 90 && c.b > 120);
        AssertLooksLike(shot, "background", 40, 2300, c => Near(c, DemoBootstrap.Background));
    }

    [XvfbFact(NeedsPointer = true)]
    public void A_press_in_a_scaled_window_lands_at_its_logical_position_and_keys_reach_the_game()
    {
        // The 1440×2560 screen shows at about 0.528 in a 760×1352 window: window pixel (80, 1250) from the top-left
        // is logical (152, 192) from the bottom-left, where the demo draws its pointer marker.
        Screenshot shot = Capture("pointer", (80, 1250), "--frames", "240", "--size", "1440x2560");
        static bool White(Color32 c) => c.r > 235 && c.g > 235 && c.b > 235;
        AssertLooksLike(shot, "pointer marker", 152, 192, White, radius: 3);
        AssertLooksLike(shot, "background beside the marker", 152, 192 + PointerMarker.Size + 8, c => Near(c, DemoBootstrap.Background), radius: 3);
        AssertLooksLike(shot, "background where an unflipped press would land", 152, 2560 - 192, c => Near(c, DemoBootstrap.Background), radius: 3);
        Vector2 key = PointerMarker.KeyIndicatorInset;
        AssertLooksLike(shot, "Space held indicator", 1440 - (int)key.x, 2560 - (int)key.y, White, radius: 3);
    }
}
