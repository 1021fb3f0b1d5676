/*
 * Checks that temporary download files are cleaned up in two ways: by shutting the host down while
 * a download runs, and by DownloadTempFiles.Sweep, which deletes leftovers by name and age. The
 * first test drives a real request against the endless route of the loopback server; the second
 * needs no request and builds its own folder tree. Both work under m_Dir, which is unique to the
 * test instance and deleted at the end.
 */
using Zenlo.Testing;

namespace Zenlo.Engine.Tests.Networking;

/// <summary>The temporary files of downloads do not outlive them: not past a shutdown, not past a killed run.</summary>
public class PartialDownloadFileTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly LoopbackServer m_Server = LoopbackServer.WithHostileRoutes();
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-partial-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        m_Server.Dispose();
        m_Host.Dispose();
        if (Directory.Exists(m_Dir)) Directory.Delete(m_Dir, true);
    }

    private string[] FilesLeft() => Directory.Exists(m_Dir) ? Directory.GetFiles(m_Dir, "*", SearchOption.AllDirectories) : Array.Empty<string>();

    [Fact]
    public void Shutting_the_world_down_mid_download_removes_the_partial_file()
    {
        // Nothing disposes this request before the world goes, as with one a script started and forgot.
        var request = new WebRequest(m_Server.Url + "endless", WebRequest.kHttpVerbGET, new DownloadHandlerFile(Path.Combine(m_Dir, "never.bin")), null);
        try
        {
            request.SendWebRequest();
            // Waiting for received bytes and for one file on disk makes sure that there is a
            // partial file for the shutdown to remove.
            Frames.Until(m_Host, () => request.downloadedBytes > 0 && FilesLeft().Length == 1);
            Assert.True(DownloadTempFiles.IsTemporaryName(Path.GetFileName(FilesLeft()[0])));

            // Dispose() of this class disposes the host again afterwards, so the host has to
            // accept a second call.
            m_Host.Dispose();

            Assert.Empty(FilesLeft());
        }
        finally { request.Dispose(); }
    }

    [Fact]
    public void The_sweep_removes_only_stale_files_of_the_download_naming_and_follows_no_links()
    {
        string root = Path.Combine(m_Dir, "root");
        string outside = Path.Combine(m_Dir, "outside");
        string id = Guid.NewGuid().ToString("N");
        string staleTop = Make(root, $".a.bin.{id}.part", stale: true);
        string staleDeep = Make(Path.Combine(root, "sub"), $".b.awb.{id}.part", stale: true);
        string fresh = Make(root, $".c.bin.{id}.part", stale: false);
        string otherNaming = Make(root, "notes.part", stale: true);
        // The "N" format writes lower-case hex digits, so an upper-case id does not belong to the
        // download naming and the file must stay.
        string upperCaseId = Make(root, $".d.bin.{id.ToUpperInvariant()}.part", stale: true);
        string behindLink = Make(outside, $".e.bin.{id}.part", stale: true);
        Directory.CreateSymbolicLink(Path.Combine(root, "link"), outside);

        // The cutoff is one minute ago: files dated back a day fall before it, the one just
        // written does not.
        int removed = DownloadTempFiles.Sweep(root, DateTime.UtcNow.AddMinutes(-1));

        Assert.Equal(2, removed);
        Assert.False(File.Exists(staleTop));
        Assert.False(File.Exists(staleDeep));
        // Passing the path as the message makes a failure name the file that was wrongly deleted.
        Assert.All(new[] { fresh, otherNaming, upperCaseId, behindLink }, f => Assert.True(File.Exists(f), f));

        static string Make(string dir, string name, bool stale)
        {
            Directory.CreateDirectory(dir);
            string file = Path.Combine(dir, name);
            File.WriteAllText(file, "partial");
            if (stale) File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddDays(-1));
            return file;
        }
    }
}
