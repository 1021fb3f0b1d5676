/*
 * Runs DownloadHandlerFile against a loopback server that sends the first 64 KiB of a 200,000-byte
 * body and then blocks on m_Gate, so a test can look at, abort or dispose a request that is half
 * done. A typical test sends the request, steps host frames until the first part has been counted,
 * then opens the gate or ends the request, and checks the result, the error and the files left
 * under m_Dir. The server reads m_CutAfterFirstPart right after the gate, so the flag has to be
 * set before the release.
 */
using Zenlo.Testing;
using System.Net;

namespace Zenlo.Engine.Tests.Networking;

public class DownloadToFileTests : IDisposable
{
    private const int FirstPart = 64 * 1024;
    private const int Total = 200_000;

    private readonly HeadlessHost m_Host = new();
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-dl-" + Guid.NewGuid().ToString("N"));
    private readonly SemaphoreSlim m_Gate = new(0);
    /// <summary>
    /// 7 is odd, so the bytes run through 256 different values before they repeat; data written at
    /// a slightly wrong offset would not compare equal.
    /// </summary>
    private readonly byte[] m_Payload = Enumerable.Range(0, Total).Select(i => (byte)(i * 7)).ToArray();
    private readonly LoopbackServer m_Server;
    private bool m_CutAfterFirstPart;

    public DownloadToFileTests()
    {
        m_Server = new LoopbackServer(ServeInTwoParts);
    }

    public void Dispose()
    {
        // Frees handlers still waiting at the gate, as after the abort and dispose tests, so they
        // do not sit out their 30 seconds.
        m_Gate.Release(10);
        m_Server.Dispose();
        m_Host.Dispose();
        if (Directory.Exists(m_Dir)) Directory.Delete(m_Dir, true);
    }

    // Sends the first part, then waits for the test to let the rest go (or cuts the connection).
    private async Task ServeInTwoParts(HttpListenerContext ctx)
    {
        if (ctx.Request.Url!.AbsolutePath == "/missing")
        {
            await LoopbackServer.Write(ctx, 404, "gone");
            return;
        }
        // The full length is announced before the body, which gives the client a total for its
        // progress and lets it notice a body that ends early.
        ctx.Response.ContentLength64 = Total;
        await ctx.Response.OutputStream.WriteAsync(m_Payload.AsMemory(0, FirstPart));
        // Without the flush the first part could stay in a buffer while the gate is closed, and
        // the tests waiting for FirstPart bytes would not get on.
        await ctx.Response.OutputStream.FlushAsync();
        await m_Gate.WaitAsync(TimeSpan.FromSeconds(30));
        if (m_CutAfterFirstPart) throw new IOException("cut");
        await ctx.Response.OutputStream.WriteAsync(m_Payload.AsMemory(FirstPart));
    }

    /// <summary>
    /// Nothing creates "sub/dir" for most tests, so a finished download also shows that the handler
    /// makes the missing folders.
    /// </summary>
    private string Target => Path.Combine(m_Dir, "sub", "dir", "file.bin");

    private WebRequest Download(string path = "file", DownloadHandlerFile? handler = null)
        => new(m_Server.Url + path, "GET", handler ?? new DownloadHandlerFile(Target), null);

    private string[] FilesLeft() => Directory.Exists(m_Dir) ? Directory.GetFiles(m_Dir, "*", SearchOption.AllDirectories) : Array.Empty<string>();

    [Fact]
    public void Streams_to_the_file_with_progress_and_replaces_the_target_only_when_complete()
    {
        using var request = Download();
        var op = request.SendWebRequest();

        Frames.Until(m_Host, () => request.downloadedBytes >= FirstPart);
        // 65,536 of 200,000 bytes is about 0.33, just inside the lower bound.
        Assert.InRange(request.downloadProgress, 0.3f, 0.9f);
        Assert.Equal(WebRequestResult.InProgress, request.result);
        Assert.False(File.Exists(Target));

        m_Gate.Release();
        Frames.Until(m_Host, () => op.isDone);

        Assert.Equal(WebRequestResult.Success, request.result);
        Assert.Equal(1f, request.downloadProgress);
        Assert.Equal(m_Payload, File.ReadAllBytes(Target));
        // The target being the only file means that the temporary file is gone too, whatever its
        // name was.
        Assert.Equal(new[] { Target }, FilesLeft());
    }

    [Fact]
    public void Cut_transfer_is_a_connection_error_and_leaves_no_file()
    {
        m_CutAfterFirstPart = true;
        using var request = Download();
        var op = request.SendWebRequest();
        Frames.Until(m_Host, () => request.downloadedBytes >= FirstPart);

        m_Gate.Release();
        Frames.Until(m_Host, () => op.isDone);

        Assert.Equal(WebRequestResult.ConnectionError, request.result);
        Assert.Equal("Failure when receiving data from the peer", request.error);
        Assert.Empty(FilesLeft());
    }

    [Fact]
    public void Abort_mid_transfer_reports_it_and_removes_the_partial_file()
    {
        using var request = Download();
        var op = request.SendWebRequest();
        Frames.Until(m_Host, () => request.downloadedBytes >= FirstPart);

        // The gate stays closed here, so the end of the request can only come from the abort, not
        // from the server.
        request.Abort();
        Frames.Until(m_Host, () => op.isDone);

        Assert.Equal(WebRequestResult.ConnectionError, request.result);
        Assert.Equal("Request aborted", request.error);
        Assert.Empty(FilesLeft());
    }

    [Fact]
    public void Disposing_a_running_request_removes_the_partial_file()
    {
        var request = Download();
        request.SendWebRequest();
        Frames.Until(m_Host, () => request.downloadedBytes >= FirstPart);

        request.Dispose();

        // The file is checked only once the handler reports itself disposed, because cleanup may
        // still be under way when Dispose returns.
        Frames.Until(m_Host, () => request.downloadHandler!.isDisposed);
        Assert.Empty(FilesLeft());
    }

    [Fact]
    public void Failed_download_keeps_the_previous_file_untouched()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
        File.WriteAllText(Target, "previous version");
        using var request = Download("missing");

        var op = request.SendWebRequest();
        Frames.Until(m_Host, () => op.isDone);

        Assert.Equal(WebRequestResult.ProtocolError, request.result);
        Assert.Equal(404, request.responseCode);
        Assert.Equal("previous version", File.ReadAllText(Target));
        Assert.Single(FilesLeft());
    }

    [Fact]
    public void Keeping_partial_files_is_a_choice()
    {
        m_CutAfterFirstPart = true;
        using var request = Download(handler: new DownloadHandlerFile(Target) { removeFileOnAbort = false });
        var op = request.SendWebRequest();
        Frames.Until(m_Host, () => request.downloadedBytes >= FirstPart);

        m_Gate.Release();
        Frames.Until(m_Host, () => op.isDone);

        Assert.Equal(WebRequestResult.ConnectionError, request.result);
        // With removeFileOnAbort off, the 65,536 bytes received before the cut end up under the
        // target name itself.
        Assert.Equal(m_Payload.AsSpan(0, FirstPart).ToArray(), File.ReadAllBytes(Target));
    }

    [Fact]
    public void Unwritable_target_is_a_data_processing_error()
    {
        Directory.CreateDirectory(m_Dir);
        // A plain file stands where the target needs a folder, so "child.bin" cannot be created
        // below it.
        string blocker = Path.Combine(m_Dir, "plain-file");
        File.WriteAllText(blocker, "x");
        // The semaphore keeps this count until the handler reaches it, so the server sends both
        // parts without a stop.
        m_Gate.Release();
        using var request = Download(handler: new DownloadHandlerFile(Path.Combine(blocker, "child.bin")));

        var op = request.SendWebRequest();
        Frames.Until(m_Host, () => op.isDone);

        Assert.Equal(WebRequestResult.DataProcessingError, request.result);
        Assert.StartsWith("Failed to write received data: ", request.error);
        Assert.Equal(200, request.responseCode);
    }
}
