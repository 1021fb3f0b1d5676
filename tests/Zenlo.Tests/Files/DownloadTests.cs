/*
 * Downloads from a loopback server whose handler, Answer, picks its behaviour by the request path,
 * so a test chooses a scenario by name. For a path without a case of its own the server sends half
 * the payload and waits on m_Gate, which lets a test look at a running download before releasing
 * the rest. Callbacks put their outcome in m_Events and m_Progress, and Frames.Until steps the
 * host until the awaited one has arrived. The checks then cover the target file and whatever else
 * is left in m_Dir.
 */
using Zenlo.Testing;
using System.Net;
using Zenlo.Engine;

namespace Zenlo.Tests.Files;

public class DownloadTests : IDisposable
{
    private const int Half = 50_000;

    private readonly HeadlessHost m_Host = new();
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-download-" + Guid.NewGuid().ToString("N"));
    private readonly SemaphoreSlim m_Gate = new(0);
    /// <summary>
    /// 100,000 bytes that repeat every 251. Since 50,000 % 251 is 51, the second half starts with
    /// 51 and not 0, so a half sent twice or swapped would not compare equal.
    /// </summary>
    private readonly byte[] m_Payload = Enumerable.Range(0, 2 * Half).Select(i => (byte)(i % 251)).ToArray();
    private readonly LoopbackServer m_Server;
    private readonly List<string> m_Events = new();
    private readonly List<ulong> m_Progress = new();
    /// <summary>
    /// Volatile because the server's task sets it while the test thread spins on it.
    /// </summary>
    private volatile bool m_ServerWroteAll;

    /// <summary>
    /// Answer is an instance method, so the server is made here and not in an initialiser; by then
    /// the gate and the payload exist for the first request.
    /// </summary>
    public DownloadTests() => m_Server = new LoopbackServer(Answer);

    public void Dispose()
    {
        // Handlers still waiting at the gate are let go first, so that stopping the server does
        // not have to wait for their 30-second limit.
        m_Gate.Release(10);
        m_Server.Dispose();
        m_Host.Dispose();
        if (Directory.Exists(m_Dir)) Directory.Delete(m_Dir, true);
    }

    private async Task Answer(HttpListenerContext ctx)
    {
        string path = ctx.Request.Url!.AbsolutePath;
        if (path == "/missing")
        {
            await LoopbackServer.Write(ctx, 404, "none");
            return;
        }
        if (path == "/unannounced")
        {
            // Chunked: no length known up front, so only counting the body can stop it.
            ctx.Response.SendChunked = true;
            await ctx.Response.OutputStream.WriteAsync(m_Payload);
            return;
        }
        // The full length is announced before the body, so a client can tell a transfer that stops
        // at half from a complete one.
        ctx.Response.ContentLength64 = m_Payload.Length;
        if (path == "/quick")
        {
            await ctx.Response.OutputStream.WriteAsync(m_Payload);
            await ctx.Response.OutputStream.FlushAsync();
            m_ServerWroteAll = true;
            return;
        }
        await ctx.Response.OutputStream.WriteAsync(m_Payload.AsMemory(0, Half));
        await ctx.Response.OutputStream.FlushAsync();
        await m_Gate.WaitAsync(TimeSpan.FromSeconds(30));
        // The exception comes after half the announced bytes, so the client sees the connection
        // end early.
        if (path == "/cut") throw new IOException("connection cut");
        await ctx.Response.OutputStream.WriteAsync(m_Payload.AsMemory(Half));
    }

    private string Target => Path.Combine(m_Dir, "games", "pack", "bundle.awb");

    private void Start(string path, bool withProgress = true)
        => FileHelper.Download(m_Server.Url + path, Target,
            () => m_Events.Add("complete"),
            (code, error) => m_Events.Add($"error {code} {error}"),
            withProgress ? m_Progress.Add : null);

    /// <summary>
    /// Lists files at any depth, partial ones included, but not folders. It throws if m_Dir does
    /// not exist, so it relies on the download having made the target's folder.
    /// </summary>
    private string[] FilesLeft() => Directory.GetFiles(m_Dir, "*", SearchOption.AllDirectories);

    [Fact]
    public void Completed_download_writes_the_file_and_reports_progress_while_running()
    {
        Start("file");
        Assert.True(Directory.Exists(Path.GetDirectoryName(Target)));

        // The server is held at the gate, so progress stops at exactly 50,000 and the checks below
        // see a download that is still running.
        Frames.Until(m_Host, () => m_Progress.Count > 0 && m_Progress[^1] == Half);
        Assert.Equal(m_Progress.Order(), m_Progress);
        // Until it is complete the body is kept under another name, so a reader cannot pick up
        // half a file.
        Assert.False(File.Exists(Target));
        m_Gate.Release();
        Frames.Until(m_Host, () => m_Events.Count > 0);

        Assert.Equal(new[] { "complete" }, m_Events);
        Assert.Equal(m_Payload, File.ReadAllBytes(Target));
        Assert.Equal(new[] { Target }, FilesLeft());
        // A value is reported once; frames without new bytes stay silent.
        Assert.Equal(m_Progress.Count, m_Progress.Distinct().Count());
    }

    [Fact]
    public void Download_finished_before_the_next_frame_reports_no_progress()
    {
        Start("quick");
        // The host is not stepped while the whole body arrives. The pause gives the client time to
        // take in what the server has written, so the first frame finds the download finished.
        SpinWait.SpinUntil(() => m_ServerWroteAll, TimeSpan.FromSeconds(20));
        Thread.Sleep(300);

        Frames.Until(m_Host, () => m_Events.Count > 0);

        Assert.Equal(new[] { "complete" }, m_Events);
        Assert.Empty(m_Progress);
    }

    /// <summary>
    /// The first limit, 99,999, is one byte under the announced length; the second, 50,000, is
    /// passed while counting a body of unknown length. The code is 200 in both cases, as the status
    /// came before the body.
    /// </summary>
    [Theory]
    [InlineData("quick", 2 * Half - 1)]
    [InlineData("unannounced", Half)]
    public void A_body_beyond_the_known_size_fails_and_leaves_no_file(string path, long maxBytes)
    {
        FileHelper.DownloadAtMost(m_Server.Url + path, Target, maxBytes,
            () => m_Events.Add("complete"), (code, error) => m_Events.Add($"error {code} {error}"));

        Frames.Until(m_Host, () => m_Events.Count > 0);

        Assert.Equal(new[] { $"error 200 Response body exceeds the limit of {maxBytes} bytes" }, m_Events);
        Assert.Empty(FilesLeft());
    }

    [Fact]
    public void A_body_of_exactly_the_known_size_completes()
    {
        // The limit is inclusive: 100,000 bytes against a limit of 100,000 pass.
        FileHelper.DownloadAtMost(m_Server.Url + "quick", Target, 2 * Half, () => m_Events.Add("complete"), (code, error) => m_Events.Add($"error {code} {error}"));

        Frames.Until(m_Host, () => m_Events.Count > 0);

        Assert.Equal(new[] { "complete" }, m_Events);
        Assert.Equal(m_Payload, File.ReadAllBytes(Target));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_known_size_below_one_byte_is_refused_before_anything_is_sent(long maxBytes)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => FileHelper.DownloadAtMost(m_Server.Url + "quick", Target, maxBytes));
        // A started download makes the target's folder at once, so a missing folder shows that the
        // call stopped before that.
        Assert.False(Directory.Exists(m_Dir));
    }

    [Fact]
    public void Not_found_reports_the_code_and_leaves_no_file()
    {
        Start("missing", withProgress: false);

        Frames.Until(m_Host, () => m_Events.Count > 0);

        Assert.Equal(new[] { "error 404 HTTP/1.1 404 Not Found" }, m_Events);
        Assert.Empty(FilesLeft());
    }

    [Fact]
    public void Cut_transfer_reports_an_error_and_removes_the_partial_file()
    {
        Start("cut");
        Frames.Until(m_Host, () => m_Progress.Count > 0);

        m_Gate.Release();
        Frames.Until(m_Host, () => m_Events.Count > 0);

        Assert.Equal(new[] { "error 200 Failure when receiving data from the peer" }, m_Events);
        Assert.Empty(FilesLeft());
    }

    [Fact]
    public void Quitting_mid_download_leaves_no_partial_file()
    {
        Start("file");
        // Waiting for both progress and a file on disk makes sure there is a partial file to clean
        // up.
        Frames.Until(m_Host, () => m_Progress.Count > 0 && FilesLeft().Length == 1);

        // What the player does on Ctrl-C: the quit notifications, then the world goes.
        m_Host.NotifyQuit();
        // The test's own Dispose disposes the host again, so a second call has to be harmless.
        m_Host.Dispose();

        Assert.Empty(FilesLeft());
        Assert.Empty(m_Events);
    }

    [Fact]
    public void Unwritable_target_is_reported_as_an_error_not_as_complete()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
        // A directory in the target's place cannot be replaced by the downloaded file.
        Directory.CreateDirectory(Target);
        // The semaphore keeps this release, so the server will pass the gate without waiting.
        m_Gate.Release();

        Start("file", withProgress: false);
        Frames.Until(m_Host, () => m_Events.Count > 0);

        Assert.Single(m_Events);
        // The rest of the message comes from the failed write and is left open.
        Assert.StartsWith("error 200 Failed to write received data: ", m_Events[0]);
        Assert.Empty(FilesLeft());
    }
}
