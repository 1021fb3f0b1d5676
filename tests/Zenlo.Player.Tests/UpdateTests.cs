/*
 * Runs the headless player as a separate process against a temporary data folder and judges the
 * update by two things: the order of the lines it prints and the files left under the folder's
 * "upd" tree. Tests prepare that tree, start a loopback server where they need one, call Play,
 * then compare output and files. The data folder outlives a single Play, so a second call in the
 * same test starts from what the first one installed. Serve and FreePort are internal because the
 * window tests share Serve.
 */
using Zenlo.TestServer;

namespace Zenlo.Player.Tests;

/// <summary>
/// The launcher's update check against the test server serving the demo's newer download: the new copy is fetched
/// and wins, and every kind of bad answer leaves the installed copy running and nothing half-written behind.
/// </summary>
public sealed class UpdateTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's downloads.
    /// </summary>
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-update-" + Guid.NewGuid().ToString("N"));

    public UpdateTests() => Directory.CreateDirectory(m_Dir);

    public void Dispose() => Directory.Delete(m_Dir, true);

    /// <summary>The demo's download tree (DemoGame version 2) the build put beside the program.</summary>
    private static string DownloadTree => Path.Combine(PlayerProcess.ProgramDirectory, "content", "DownloadedAssets");

    /// <summary>The player's downloaded-assets tree under its data folder.</summary>
    private string Installed => Path.Combine(m_Dir, "upd");

    /// <summary>
    /// Binding to port 0 lets the system pick an unused port. The probe is stopped before
    /// returning, so a server can bind the number, or, with nothing started there, a connection to
    /// it is refused.
    /// </summary>
    internal static int FreePort()
    {
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        int port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>
    /// The caller owns the started server and must dispose it. The content and fault are set before
    /// Start, so the first request already meets them.
    /// </summary>
    internal static TestGameServer Serve(string tree, DownloadFault fault = DownloadFault.None)
    {
        var server = new TestGameServer(FreePort(), log: static _ => { }) { Content = new DownloadContent(tree), Fault = fault };
        server.Start();
        return server;
    }

    private PlayerProcess.Result Play(string readyText, params string[] args)
    {
        // Exit code 130 is 128 plus signal 2, the usual code of an interrupted process, and counts
        // as a good end beside 0. The text is asserted as well, because an exit code of 0 alone
        // does not show that the start got that far.
        var r = PlayerProcess.RunInterrupting(readyText, 1, ["--headless", "--fixed-delta", "0.02", "--data-dir", m_Dir, .. args]);
        Assert.True(r.ExitCode is 0 or 130, r.ToString());
        Assert.Contains(readyText, r.Output);
        return r;
    }

    /// <summary>
    /// Looks for fragments, not whole lines, and lets other output stand between them. Each search
    /// starts right behind the previous match, so two fragments may share one printed line, and a
    /// fragment listed twice must occur twice.
    /// </summary>
    private static void AssertInOrder(PlayerProcess.Result r, params string[] lines)
    {
        int at = 0;
        foreach (string line in lines)
        {
            int found = r.Output.IndexOf(line, at, StringComparison.Ordinal);
            Assert.True(found >= 0, $"'{line}' missing or out of order in:\n{r}");
            at = found + line.Length;
        }
    }

    /// <summary>Every file of the tree by its '/'-separated relative path, with its bytes.</summary>
    private static Dictionary<string, byte[]> Files(string root) => !Directory.Exists(root) ? new() :
        Directory.GetFiles(root, "*", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) != ".zenlo-content.stamp")
            .ToDictionary(f => Path.GetRelativePath(root, f).Replace('\\', '/'), File.ReadAllBytes);

    private static void AssertSameFiles(Dictionary<string, byte[]> expected, Dictionary<string, byte[]> actual)
    {
        // The sorted paths are compared first: this reports missing and surplus files, and it
        // guarantees that the lookup by path below finds its entry.
        Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), actual.Keys.Order(StringComparer.Ordinal));
        foreach ((string path, byte[] bytes) in expected) Assert.True(bytes.AsSpan().SequenceEqual(actual[path]), $"{path} differs");
    }

    [Fact]
    public void A_newer_copy_is_downloaded_checked_and_run_and_the_next_start_finds_it_up_to_date()
    {
        using TestGameServer server = Serve(DownloadTree);
        // A script an earlier download brought and the new copy no longer has: it goes, so it cannot shadow a built-in one.
        string stale = Path.Combine(Installed, "Lua", "Game", "DemoGame", "retired.lua");
        Directory.CreateDirectory(Path.GetDirectoryName(stale)!);
        // Running this script would raise an error, so the file is harmful if it is ever loaded,
        // not merely left over.
        File.WriteAllText(stale, "error('a retired script ran')");
        // Drops paths whose first character is a dot, which means dot names at the top of the
        // tree. The count goes into the expected "1 -> 2" line and the bytes into the comparison
        // after the run.
        Dictionary<string, byte[]> served = Files(DownloadTree).Where(f => !f.Key.StartsWith('.')).ToDictionary();

        // The ready text stops before the version, so a badge of another version would satisfy
        // Play and then fail in the ordered list, which asks for v2.
        var r = Play("placed 'Badge", "--test-server", server.Url);
        AssertInOrder(r,
            "update: checking " + server.VersionUrl("DemoGame") + " (installed version 1)",
            $"update: DemoGame 1 -> 2: {served.Count} files",
            "update: downloading DemoGame_Mainfest (",
            "update: downloading Game/DemoGame/demogame.awb",
            "update: 100% after Lua/Game/DemoGame/main.lua",
            "update: removed Lua/Game/DemoGame/retired.lua, which the new copy does not list",
            "update: DemoGame version 2 installed",
            "Game Resources Version: 2",
            "DemoGame: scripts from the download; game DemoGame version 2",
            "launcher: lobby first frame",
            "placed 'Badge v2(Clone)'");
        Assert.DoesNotContain("[warning] update", r.Output);
        // Exactly the served files, byte for byte: no temporary file stayed.
        AssertSameFiles(served, Files(Installed));

        // Same data folder and same server: version 2 is now on disk, so only the version check
        // should happen.
        var again = Play("launcher: lobby first frame", "--test-server", server.Url);
        Assert.Contains("update: DemoGame is up to date (version 2, the server has 2)", again.Output);
        Assert.DoesNotContain("update: downloading", again.Output);
        Assert.Contains("DemoGame: scripts from the download; game DemoGame version 2", again.Output);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_server_the_built_in_copy_runs_in_the_first_frame(bool refusedServer)
    {
        string[] args = refusedServer ? ["--test-server", $"http://127.0.0.1:{FreePort()}"] : [];
        var r = Play("launcher: lobby first frame", args);
        AssertInOrder(r,
            refusedServer ? "[warning] update: failed: the version file cannot be fetched (HttpRequestException: Cannot connect" : "update: no update server given; the installed copy runs",
            "DemoGame: scripts from the built-in copy; game DemoGame version 1",
            "launcher: first frame done",
            "launcher: lobby first frame");
        // Files gives an empty result for a missing folder too, so it does not matter whether the
        // player created the tree.
        Assert.Empty(Files(Installed));
    }

    /// <summary>
    /// Version 2 is installed and the server offers version 3 (the same files, a new version file and script),
    /// answering badly: version 2 stays as it was, byte for byte, and runs.
    /// </summary>
    [Theory]
    [InlineData(DownloadFault.Missing, "Game/DemoGame/demogame.awb: HTTP/1.1 404 Not Found (code 404)")]
    [InlineData(DownloadFault.Truncate, "Game/DemoGame/demogame.awb: {half} bytes arrived, the list says {size}")]
    [InlineData(DownloadFault.BadMd5, "Game/DemoGame/demogame.awb: its MD5 is ")]
    [InlineData(DownloadFault.NotJson, "the version file is not JSON")]
    [InlineData(DownloadFault.Drop, "Game/DemoGame/demogame.awb: Failure when receiving data from the peer")]
    [InlineData(DownloadFault.HugeLength, "Game/DemoGame/demogame.awb: Response body exceeds the limit of {size} bytes")]
    [InlineData(DownloadFault.EscapeParent, "the path 'Lua/Game/DemoGame/../../../../escaped.lua' climbs out of the download tree")]
    [InlineData(DownloadFault.EscapeAbsolute, "the path '/tmp/zenlo-escaped.lua' is absolute")]
    public void Bad_update_content_leaves_the_installed_copy_running_and_untouched(DownloadFault fault, string reason)
    {
        CopyTree(DownloadTree, Installed);
        // Taken before the player starts, as the reference for the comparison at the end. The v3
        // tree lies beside "upd", not inside it, so it does not disturb that comparison.
        Dictionary<string, byte[]> before = Files(Installed);
        string v3 = Path.Combine(m_Dir, "v3");
        CopyTree(DownloadTree, v3);
        File.WriteAllText(Path.Combine(v3, "DemoGame_Mainfest"), "{ \"gameVersion\": 3 }");
        // The added print is the marker that shows whether any of version 3 was run.
        File.AppendAllText(Path.Combine(v3, "Lua", "Game", "DemoGame", "main.lua"), "\nprint('DemoGame: version 3 ran')\n");
        using TestGameServer server = Serve(v3, fault);
        // Attribute arguments must be constants, so the cases carry placeholders that are filled
        // in from the real bundle size. The half is an integer division: 1001 bytes would give
        // 500.
        long size = new FileInfo(Path.Combine(v3, "Game", "DemoGame", "demogame.awb")).Length;
        reason = reason.Replace("{size}", size.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Replace("{half}", (size / 2).ToString(System.Globalization.CultureInfo.InvariantCulture));

        var r = Play("launcher: lobby first frame", "--test-server", server.Url);
        AssertInOrder(r,
            "[warning] update: failed: " + reason,
            "; the installed copy (version 2) runs",
            "DemoGame: scripts from the download; game DemoGame version 2",
            "launcher: lobby first frame");
        Assert.DoesNotContain("version 3 ran", r.Output);
        AssertSameFiles(before, Files(Installed));
        // "../" four times from the game's script folder is the data folder, which scripts may write: only the
        // list's check keeps the file out.
        Assert.False(File.Exists(Path.Combine(m_Dir, "escaped.lua")));
        Assert.False(File.Exists("/tmp/zenlo-escaped.lua"));
    }

    [Fact]
    public void Files_a_killed_update_left_under_their_temporary_names_go_at_the_next_start()
    {
        string staged = Path.Combine(Installed, "Game", "DemoGame", ".demogame.awb.3e220ec2c5fda4bcb4ec26414bf01107.part");
        Directory.CreateDirectory(Path.GetDirectoryName(staged)!);
        File.WriteAllBytes(staged, new byte[100]);
        // Set back five minutes so that the file clearly predates the player's start.
        File.SetLastWriteTimeUtc(staged, DateTime.UtcNow.AddMinutes(-5));

        // No server is given, so the cleanup has to happen without any update taking place.
        var r = Play("launcher: lobby first frame");

        Assert.Contains("Removed 1 partial download file(s) left by an earlier run.", r.Output);
        Assert.Empty(Files(Installed));
    }

    /// <summary>
    /// Leaves out files whose own name starts with a dot, at any depth. File.Copy does not
    /// overwrite here and throws if a target exists, so the destination must not hold the same
    /// files yet.
    /// </summary>
    private static void CopyTree(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file).StartsWith('.')) continue;
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
