/*
 * Covers the life of a WebRequest against small loopback servers: what is sent, what can be read
 * back, how failures are classed and when the outcome becomes visible. Serve and Run register what
 * they create or send in m_Owned, which Dispose empties before it takes the host down. Completion
 * is seen only as host frames are stepped, so Run and the tests that send by themselves wait
 * through Frames.Until; an unusable address is the exception and is done at once.
 */
using Zenlo.Testing;
using System.Collections;
using System.Net;
using System.Text;

namespace Zenlo.Engine.Tests.Networking;

public class WebRequestTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly List<IDisposable> m_Owned = new();

    public void Dispose()
    {
        foreach (IDisposable d in m_Owned) d.Dispose();
        m_Host.Dispose();
    }

    private LoopbackServer Serve(Func<HttpListenerContext, Task> handler)
    {
        var server = new LoopbackServer(handler);
        m_Owned.Add(server);
        return server;
    }

    private WebRequest Run(WebRequest request)
    {
        m_Owned.Add(request);
        WebRequestAsyncOperation op = request.SendWebRequest();
        Frames.Until(m_Host, () => op.isDone);
        return request;
    }

    [Fact]
    public void Get_sends_headers_and_hands_over_body_code_and_response_headers()
    {
        var server = Serve(async ctx =>
        {
            // Set before Write, because response headers have to be in place when the body goes
            // out.
            ctx.Response.Headers["X-Reply"] = "pong";
            await LoopbackServer.Write(ctx, 200, "héllo");
        });
        var request = WebRequest.Get(server.Url + "hello?q=1");
        request.SetRequestHeader("X-Ask", "ping");

        Run(request);

        Assert.Equal(WebRequestResult.Success, request.result);
        Assert.Equal(200, request.responseCode);
        Assert.Null(request.error);
        Assert.Equal("héllo", request.downloadHandler!.text);
        // The name is asked for in lower case to show that the lookup ignores case.
        Assert.Equal("pong", request.GetResponseHeader("x-reply"));
        Assert.Equal("text/plain; charset=utf-8", request.GetResponseHeaders()!["Content-Type"]);
        Assert.Equal(1f, request.downloadProgress);
        // Progress counts bytes, not characters: "héllo" has 5 characters but 6 bytes in UTF-8.
        Assert.Equal((ulong)Encoding.UTF8.GetByteCount("héllo"), request.downloadedBytes);
        Assert.True(server.Requests.TryDequeue(out var seen));
        Assert.Equal("GET", seen.method);
        Assert.Equal("/hello?q=1", seen.path);
        Assert.Equal("ping", seen.headers["X-Ask"]);
    }

    [Fact]
    public void Outcome_shows_only_on_the_main_thread_after_the_hand_over()
    {
        var server = Serve(ctx => LoopbackServer.Write(ctx, 200, "x"));
        var request = WebRequest.Get(server.Url);
        m_Owned.Add(request);
        var op = request.SendWebRequest();
        // Before any frame polls the operation the outcome is not visible, however fast the server was.
        Thread.Sleep(200);
        // The sleep gives the local server ample time to answer, yet no frame has run, so the
        // result must still read InProgress.
        Assert.Equal(WebRequestResult.InProgress, request.result);
        Frames.Until(m_Host, () => op.isDone);
        Assert.Equal(WebRequestResult.Success, request.result);
    }

    [Fact]
    public void Post_sends_raw_body_with_its_content_type_and_an_explicit_header_wins()
    {
        var server = Serve(ctx => LoopbackServer.Write(ctx, 201, "made"));
        byte[] payload = Enumerable.Range(0, 100_000).Select(i => (byte)i).ToArray();
        // The lower-case "post" is deliberate: the server is expected to see "POST".
        var plain = new WebRequest(server.Url + "raw", "post", new DownloadHandlerBuffer(), new UploadHandlerRaw(payload) { contentType = "application/octet-stream" });
        var overridden = new WebRequest(server.Url + "raw", "POST", new DownloadHandlerBuffer(), new UploadHandlerRaw(new byte[] { 1 }) { contentType = "application/octet-stream" });
        // The handler's contentType serves only as a default, and this header takes its place.
        overridden.SetRequestHeader("Content-Type", "application/json");

        Run(plain);
        Run(overridden);

        Assert.Equal(WebRequestResult.Success, plain.result);
        Assert.Equal(201, plain.responseCode);
        Assert.Equal(1f, plain.uploadProgress);
        Assert.Equal((ulong)payload.Length, plain.uploadedBytes);
        // Run returns only when a request is done, so the queue holds the plain request first and
        // the overridden one second.
        var first = server.Requests.ToArray()[0];
        var second = server.Requests.ToArray()[1];
        Assert.Equal("POST", first.method);
        Assert.Equal(payload, first.body);
        Assert.Equal("application/octet-stream", first.headers["Content-Type"]);
        Assert.Equal("application/json", second.headers["Content-Type"]);
    }

    [Fact]
    public void Error_status_is_a_protocol_error_with_code_status_line_and_body()
    {
        var server = Serve(ctx => LoopbackServer.Write(ctx, 404, "no such page"));

        var request = Run(WebRequest.Get(server.Url + "missing"));

        Assert.Equal(WebRequestResult.ProtocolError, request.result);
        Assert.Equal(404, request.responseCode);
        Assert.Equal("HTTP/1.1 404 Not Found", request.error);
        // A protocol error still hands over the body, unlike a connection error, where data stays
        // null.
        Assert.Equal("no such page", request.downloadHandler!.text);
    }

    [Fact]
    public void Refused_connection_is_a_connection_error_without_code_or_headers()
    {
        // A free port has no listener, so the connection is refused before there is any response;
        // code 0 and null headers stand for that.
        var request = Run(WebRequest.Get($"http://127.0.0.1:{LoopbackServer.FreePort()}/"));

        Assert.Equal(WebRequestResult.ConnectionError, request.result);
        Assert.Equal(0, request.responseCode);
        Assert.Equal("Cannot connect to destination host", request.error);
        Assert.Null(request.GetResponseHeaders());
        Assert.Null(request.downloadHandler!.data);
    }

    [Fact]
    public void Silent_server_ends_in_a_timeout()
    {
        // The handler does not answer; the 30-second bound only keeps its task from waiting for
        // ever, well after the request's own timeout should have struck.
        var server = Serve(ctx => Task.Delay(Timeout.Infinite, CancellationToken.None).WaitAsync(TimeSpan.FromSeconds(30)));
        var request = WebRequest.Get(server.Url);
        request.timeout = 1;

        Run(request);

        Assert.Equal(WebRequestResult.ConnectionError, request.result);
        Assert.Equal("Request timeout", request.error);
    }

    [Theory]
    [InlineData("", "Malformed URL")]
    [InlineData("not a url", "Malformed URL")]
    [InlineData("ftp://127.0.0.1/file", "Unsupported protocol")]
    [InlineData("file:///etc/passwd", "Unsupported protocol")]
    public void Unusable_address_fails_at_once_as_a_connection_error(string url, string message)
    {
        var request = new WebRequest(url, "GET", new DownloadHandlerBuffer(), null);
        m_Owned.Add(request);

        var op = request.SendWebRequest();

        // No frame is stepped between sending and this check, so the operation has to be complete
        // when SendWebRequest returns.
        Assert.True(op.isDone);
        Assert.Equal(WebRequestResult.ConnectionError, request.result);
        Assert.Equal(message, request.error);
    }

    [Fact]
    public void A_request_is_sent_once_and_its_settings_freeze()
    {
        // The unsupported scheme makes the request fail at once, so no server is needed, and a
        // failed request still counts as sent.
        var request = new WebRequest("ftp://x/", "GET");
        m_Owned.Add(request);
        request.SendWebRequest();

        Assert.Throws<InvalidOperationException>(() => request.SendWebRequest());
        Assert.Throws<InvalidOperationException>(() => request.SetRequestHeader("A", "b"));
        Assert.Throws<InvalidOperationException>(() => request.timeout = 3);
    }

    [Theory]
    [InlineData("X-Bad", "a\r\nInjected: yes")]
    [InlineData("X-Bad", "a\nb")]
    [InlineData("Bad Name", "v")]
    [InlineData("Bad:Name", "v")]
    public void Header_that_could_split_the_request_is_refused(string name, string value)
    {
        // A line break in a value would start a new header line, and a space or colon does not
        // belong in a header name. The check comes when the header is set, so nothing is sent.
        using var request = new WebRequest("http://127.0.0.1/", "GET");
        Assert.Throws<ArgumentException>(() => request.SetRequestHeader(name, value));
    }

    [Fact]
    public void Coroutine_waiting_on_the_operation_resumes_with_the_outcome()
    {
        var server = Serve(ctx => LoopbackServer.Write(ctx, 200, "from coroutine"));
        var runner = new GameObject("runner").AddComponent<Runner>();
        string? seen = null;

        IEnumerator Fetch()
        {
            // The using block disposes the request when the coroutine runs to its end, so the text
            // is copied to seen before that.
            using var request = WebRequest.Get(server.Url);
            // The coroutine is resumed once the operation is done, which is why the body can be
            // read on the next line without a further check.
            yield return request.SendWebRequest();
            seen = request.downloadHandler!.text;
        }

        runner.StartCoroutine(Fetch());
        Frames.Until(m_Host, () => seen is not null);
        Assert.Equal("from coroutine", seen);
    }

    /// <summary>
    /// Has no behaviour of its own; it is the component on which the test starts its coroutine.
    /// </summary>
    private sealed class Runner : Behaviour { }
}
