/*
 * Runs the demo game in a window under Xvfb against an in-process test server, then judges the
 * screenshot by colour. The log line proves that the duel reached the first roll; the pixel checks
 * prove that the panel was drawn. The server must be listening before the player starts.
 */
using Zenlo.TestServer;

namespace Zenlo.Player.Tests.Host;

/// <summary>The duel against the test server in a real window: its lines show in the panel at the bottom.</summary>
[Collection(WindowCollection.Name)]
public sealed class DuelWindowTests
{
    [XvfbFact]
    public void The_duel_panel_shows_its_lines_over_a_dark_band()
    {
        // Port 0 lets the system pick a free port; the probe must stop before the server can bind
        // it.
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        int port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        using var server = new TestGameServer(port, log: static _ => { });
        server.Start();
        string dir = Path.Combine(Path.GetTempPath(), "zenlo-duel-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            // Kept beside the other window captures, so a failure can be looked at.
            string captures = Path.Combine(AppContext.BaseDirectory, "window-captures");
            Directory.CreateDirectory(captures);
            string shotPath = Path.Combine(captures, "duel.png");
            // Removes the capture of an earlier run, so a file found later comes from this one.
            File.Delete(shotPath);
            var r = PlayerProcess.RunUnderXvfb("--frames", "500", "--data-dir", dir, "--test-server", server.Url, "--open", "DemoGame", "--screenshot", shotPath);
            Assert.True(r.ExitCode == 0, r.ToString());
            Assert.Contains("duel: round 1: you to roll", r.Output);
            Screenshot shot = Screenshot.Load(shotPath);

            // Every second pixel each way gives 95 × 340 = 32,300 samples, of which over 300,
            // about 1%, must have the text colour.
            int textPixels = 0;
            for (int y = 60; y < 250; y += 2)
                for (int x = 20; x < 700; x += 2)
                {
                    var c = shot.Mean(x, y, 0);
                    if (c.r > 200 && c.g > 190 && c.b is > 100 and < 210) textPixels++;
                }
            Assert.True(textPixels > 300, $"only {textPixels} pixels of the panel's text colour; see {shot.Path}");
            // This point lies just outside the scanned area, so it samples the background and not
            // the lines of text.
            var band = shot.Mean(700, 258, 2);
            Assert.True(band.r < 45 && band.g < 45 && band.b < 60, $"the band at (700, 258) is {band}; see {shot.Path}");
        }
        finally { Directory.Delete(dir, true); }
    }
}
