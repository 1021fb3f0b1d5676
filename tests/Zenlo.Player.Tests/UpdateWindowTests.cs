using Zenlo.Engine;
using Zenlo.TestServer;

namespace Zenlo.Player.Tests;

/// <summary>The update in a real window: once the newer copy is installed, its badge is on screen.</summary>
[Collection(WindowCollection.Name)]
public sealed class UpdateWindowTests
{
    [XvfbFact]
    public void The_downloaded_versions_badge_shows_after_the_update()
    {
        string dir = Path.Combine(Path.GetTempPath(), "zenlo-update-window-" + Guid.NewGuid().ToString("N"));
        string captures = Path.Combine(AppContext.BaseDirectory, "window-captures");
        Directory.CreateDirectory(captures);
        string shotPath = Path.Combine(captures, "update-badge.png");
        File.Delete(shotPath);
        try
        {
            using TestGameServer server = UpdateTests.Serve(Path.Combine(PlayerProcess.ProgramDirectory, "content", "DownloadedAssets"));
            var r = PlayerProcess.RunUnderXvfb("--frames", "300", "--data-dir", dir, "--test-server", server.Url, "--screenshot", shotPath);
            Assert.True(r.ExitCode == 0, r.ToString());
            Assert.Contains("update: DemoGame version 2 installed", r.Output);
            Assert.Contains("placed 'Badge v2(Clone)'", r.Output);
            Screenshot shot = Screenshot.Load(shotPath);
            // Version 2's badge is red (version 1's is blue), above the cube between the two top sprites.
            Color32 badge = shot.Mean(360, shot.Height - 305, 6);
            Assert.True(badge.r > 180 && badge.g < 110 && badge.b < 110, $"the badge at (360, 305 from the top) is {badge}; see {shotPath}");
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }
}
