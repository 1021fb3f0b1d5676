/*
 * Checks that a response body over a byte limit ends the request with a data processing error and
 * leaves neither buffered data nor a file. Buffered downloads are held to the shared
 * WebRequestLimits.maxBufferedBytes, which tests set before they send, and file downloads to the
 * handler's own maxBytes. The bodies come from the server's hostile routes, from AnnounceTenMiB or
 * from a server made inside the test. Run sends a request and steps frames until it is done.
 */
using System.Net;
using Zenlo.Testing;

namespace Zenlo.Engine.Tests.Networking;

/// <summary>Bodies that never end, inflate far beyond their size or announce too much: the request fails at the limit.</summary>
public class ResponseLimitTests : IDisposable
{
    private const long OneMiB = 1024 * 1024;

    private readonly HeadlessHost m_Host = new();
    private readonly LoopbackServer m_Server = LoopbackServer.WithHostileRoutes(AnnounceTenMiB);
    /// <summary>
    /// The limit is shared by the whole process, so its value is taken before a test body can
    /// change it and put back in Dispose.
    /// </summary>
    private readonly long m_SavedBufferLimit = WebRequestLimits.maxBufferedBytes;
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-limits-" + Guid.NewGuid().ToString("N"));
    private readonly List<WebRequest> m_Requests = new();

    public void Dispose()
    {
        // Restored first, so that an exception from a later dispose cannot leave a test's limit
        // behind.
        WebRequestLimits.maxBufferedBytes = m_SavedBufferLimit;
        foreach (WebRequest request in m_Requests) request.Dispose();
        m_Server.Dispose();
        m_Host.Dispose();
        if (Directory.Exists(m_Dir)) Directory.Delete(m_Dir, true);
    }

    // Announces more than any limit of these tests, then sends a little.
    private static async Task AnnounceTenMiB(HttpListenerContext ctx)
    {
        ctx.Response.ContentLength64 = 10 * OneMiB;
        await ctx.Response.OutputStream.WriteAsync(new byte[1024]);
    }

    private WebRequest Run(WebRequest request)
    {
        m_Requests.Add(request);
        WebRequestAsyncOperation op = request.SendWebRequest();
        Frames.Until(m_Host, () => op.isDone);
        return request;
    }

    [Theory]
    [InlineData("endless", OneMiB)]
    // The gzip body itself (about 2 MB) is below the limit; what it inflates to is not.
    [InlineData("gzip-bomb", 4 * OneMiB)]
    [InlineData("announced", OneMiB)]
    public void A_body_past_the_buffer_limit_fails_and_keeps_nothing(string path, long limit)
    {
        WebRequestLimits.maxBufferedBytes = limit;

        WebRequest request = Run(WebRequest.Get(m_Server.Url + path));

        Assert.Equal(WebRequestResult.DataProcessingError, request.result);
        Assert.Equal($"Response body exceeds the limit of {limit} bytes", request.error);
        Assert.Equal(200, request.responseCode);
        Assert.Null(request.downloadHandler!.data);
        // The count may not pass the limit either: the bytes that would exceed it are not counted
        // as downloaded.
        Assert.InRange(request.downloadedBytes, 0UL, (ulong)limit);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_within_the_limit_is_kept_whole_with_or_without_an_announced_length(bool announced)
    {
        // 262,144 bytes leave room for the 200,003 of the payload, so the limit must not trigger.
        WebRequestLimits.maxBufferedBytes = 256 * 1024;
        byte[] payload = Enumerable.Range(0, 200_003).Select(i => (byte)(i * 31)).ToArray();
        var server = new LoopbackServer(async ctx =>
        {
            // One case gives the handler the length up front, the other makes it grow its storage
            // as data comes in. The loop below writes three pieces of 50,001 bytes and a last one
            // of 50,000.
            if (announced) ctx.Response.ContentLength64 = payload.Length;
            else ctx.Response.SendChunked = true;
            // Uneven pieces, so the body crosses the handler's chunks mid-write.
            for (int at = 0; at < payload.Length; at += 50_001)
                await ctx.Response.OutputStream.WriteAsync(payload.AsMemory(at, Math.Min(50_001, payload.Length - at)));
        });
        try
        {
            WebRequest request = Run(WebRequest.Get(server.Url));
            Assert.Equal(WebRequestResult.Success, request.result);
            Assert.Equal(payload, request.downloadHandler!.data);
        }
        finally { server.Dispose(); }
    }

    [Fact]
    public void A_download_past_its_limit_fails_and_deletes_the_partial_file_even_when_partial_files_are_kept()
    {
        // removeFileOnAbort = false would keep the file of a cut transfer, but passing maxBytes
        // deletes it all the same. 256 * 1024 is the 262144 in the expected message.
        var handler = new DownloadHandlerFile(Path.Combine(m_Dir, "big.bin")) { maxBytes = 256 * 1024, removeFileOnAbort = false };

        WebRequest request = Run(new WebRequest(m_Server.Url + "endless", WebRequest.kHttpVerbGET, handler, null));

        Assert.Equal(WebRequestResult.DataProcessingError, request.result);
        Assert.Equal("Response body exceeds the limit of 262144 bytes", request.error);
        // The folder may not exist at all by now, and GetFiles would throw on it.
        Assert.Empty(Directory.Exists(m_Dir) ? Directory.GetFiles(m_Dir, "*", SearchOption.AllDirectories) : Array.Empty<string>());
    }
}
