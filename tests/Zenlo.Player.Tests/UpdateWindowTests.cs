using Zenlo.Engine;
using Zenlo.TestServer;

namespace Zenlo.Player.Tests;

/// <summary>The update in a real window: its progress while it runs, the reason when it fails, and the newer copy's badge once it is installed.</summary>
[Collection(WindowCollection.Name)]
public sealed class UpdateWindowTests : IDisposable
{
    private static readonly string s_Captures = Path.Combine(AppContext.BaseDirectory, "window-captures");
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-update-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(m_Dir)) Directory.Delete(m_Dir, true);
    }

    private static TestGameServer Serve() => UpdateTests.Serve(Path.Combine(PlayerProcess.ProgramDirectory, "content", "DownloadedAssets"));

    private static string ShotPath(string name)
    {
        Directory.CreateDirectory(s_Captures);
        string path = Path.Combine(s_Captures, name + ".png");
        File.Delete(path);
        return path;
    }

    private static bool Near(Color32 c, int r, int g, int b, int tolerance = 20)
        => Math.Abs(c.r - r) <= tolerance && Math.Abs(c.g - g) <= tolerance && Math.Abs(c.b - b) <= tolerance;

    [XvfbFact]
    public void A_slow_download_shows_its_progress_and_quitting_during_it_leaves_nothing_behind()
    {
        string shotPath = ShotPath("update-progress");
        using TestGameServer server = Serve();
        // The bundle takes about ten seconds; the run ends after two and a half (or more on a loaded machine).
        server.ThrottleBytesPerSecond = 25_000;
        var r = PlayerProcess.RunUnderXvfb("--frames", "150", "--data-dir", m_Dir, "--test-server", server.Url, "--screenshot", shotPath);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("update: downloading Game/DemoGame/demogame.awb", r.Output);
        Assert.DoesNotContain("update: DemoGame version 2 installed", r.Output);

        Screenshot shot = Screenshot.Load(shotPath);
        // The bar spans x 60 to 660 at y 360 to 392 from the bottom: filled at its start, still empty at its end.
        Color32 start = shot.Mean(68, 376, 3), end = shot.Mean(650, 376, 3);
        Assert.True(Near(start, 89, 217, 255), $"the bar's start at (68, 376) is {start}, not the fill; see {shotPath}");
        Assert.True(Near(end, 51, 56, 77), $"the bar's end at (650, 376) is {end}, not the empty bar; see {shotPath}");
        // Neither the file being fetched nor those already checked stay after the quit.
        string installed = Path.Combine(m_Dir, "upd");
        Assert.Empty(Directory.Exists(installed) ? Directory.GetFiles(installed, "*", SearchOption.AllDirectories) : []);
    }

    [XvfbFact]
    public void A_failed_update_says_so_on_screen_over_the_lobby()
    {
        string shotPath = ShotPath("update-failed");
        using TestGameServer server = Serve();
        server.Fault = DownloadFault.Missing;
        var r = PlayerProcess.RunUnderXvfb("--frames", "120", "--data-dir", m_Dir, "--test-server", server.Url, "--screenshot", shotPath);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("[warning] update: failed: Game/DemoGame/demogame.awb: HTTP/1.1 404 Not Found", r.Output);
        Assert.Contains("lobby: home opened", r.Output);

        Screenshot shot = Screenshot.Load(shotPath);
        // The band (y 290 to 470 from the bottom; darker than the stage's background) stays, with the reason in
        // white across its middle, where the demo stage has nothing white.
        Color32 band = shot.Mean(10, 300, 3);
        Assert.True(Near(band, 14, 16, 33, 8), $"the band at (10, 300) is {band}; see {shotPath}");
        int white = 0;
        for (int y = 300; y < 420; y += 2)
            for (int x = 20; x < 700; x += 2)
            {
                Color32 c = shot.Mean(x, y, 0);
                if (c.r > 220 && c.g > 220 && c.b > 220) white++;
            }
        Assert.True(white > 200, $"only {white} white pixels of text in the band; see {shotPath}");
    }

    [XvfbFact]
    public void The_downloaded_versions_badge_shows_after_the_update()
    {
        string shotPath = ShotPath("update-badge");
        using TestGameServer server = Serve();
        var r = PlayerProcess.RunUnderXvfb("--frames", "300", "--data-dir", m_Dir, "--test-server", server.Url, "--screenshot", shotPath);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("update: DemoGame version 2 installed", r.Output);
        Assert.Contains("placed 'Badge v2(Clone)'", r.Output);
        Screenshot shot = Screenshot.Load(shotPath);
        // Version 2's badge is red (version 1's is blue), in the strip above the lobby's band, right of the title glints.
        Color32 badge = shot.Mean(582, shot.Height - 52, 6);
        Assert.True(badge.r > 180 && badge.g < 110 && badge.b < 110, $"the badge at (582, 52 from the top) is {badge}; see {shotPath}");
    }
}
