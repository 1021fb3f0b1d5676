/*
 * Tests HttpHelper's callback-based GET and POST against a local server whose replies are chosen
 * by URL path in Answer. A test starts a request with Keep as its callback, then Wait steps the
 * headless host frame by frame until Keep has stored the response in m_Response. What the server
 * received is read back from its Requests queue. m_Gate holds the slow reply half-way, so that a
 * test can look at progress before letting the rest through.
 */
using Zenlo.Testing;
using System.Net;
using System.Text;
using Zenlo.Engine;

namespace Zenlo.Tests.Files;

public class HttpHelperTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly LoopbackServer m_Server;
    /// <summary>
    /// Starts at zero, so the slow route blocks until a test or Dispose releases it.
    /// </summary>
    private readonly SemaphoreSlim m_Gate = new(0);
    /// <summary>
    /// Stays null until the callback runs, which is the condition Wait polls; a second request in
    /// one test would need it cleared first.
    /// </summary>
    private HttpResponse? m_Response;

    /// <summary>
    /// Answer is an instance method, which a field initializer cannot refer to, so the server is
    /// created here.
    /// </summary>
    public HttpHelperTests() => m_Server = new LoopbackServer(Answer);

    public void Dispose()
    {
        // Released before the server is disposed, so a handler still parked in the slow route can
        // finish instead of sitting out its 30 seconds.
        m_Gate.Release(10);
        m_Server.Dispose();
        m_Host.Dispose();
    }

    private async Task Answer(HttpListenerContext ctx)
    {
        switch (ctx.Request.Url!.AbsolutePath)
        {
            case "/missing":
                await LoopbackServer.Write(ctx, 404, "not here");
                return;
            case "/endless":
                await LoopbackServer.Endless(ctx, m_Server.Stopping);
                return;
            case "/slow":
                // The declared length gives the client a total to measure progress against; the
                // flush then pushes the first half out before the handler waits.
                ctx.Response.ContentLength64 = 20_000;
                await ctx.Response.OutputStream.WriteAsync(new byte[10_000]);
                await ctx.Response.OutputStream.FlushAsync();
                // The time limit keeps a failed test from parking this handler for good.
                await m_Gate.WaitAsync(TimeSpan.FromSeconds(30));
                await ctx.Response.OutputStream.WriteAsync(new byte[10_000]);
                return;
            default:
                ctx.Response.Headers["X-Server"] = "loopback";
                await LoopbackServer.Write(ctx, 200, "hello " + ctx.Request.HttpMethod);
                return;
        }
    }

    private HttpResponse Wait()
    {
        // Frames.Until throws TimeoutException after its default 20 seconds, so a lost callback
        // fails the test instead of hanging it.
        Frames.Until(m_Host, () => m_Response is not null);
        return m_Response!;
    }

    private void Keep(HttpResponse r) => m_Response = r;

    [Fact]
    public void Success_carries_body_and_headers_with_status_code_zero()
    {
        HttpHelper.Get(m_Server.Url + "ok", new Dictionary<string, string> { ["X-Token"] = "t1" }, Keep);

        HttpResponse r = Wait();

        Assert.True(r.isDone);
        Assert.False(r.isError || r.isNetworkError || r.isHttpError || r.isDataError);
        // A successful response reports 0, not the 200 the server sent, so success has to be read
        // from the error flags and not from the code.
        Assert.Equal(0, r.statusCode);
        Assert.Null(r.error);
        Assert.Equal("hello GET", r.text);
        // Same compares references: repeated reads of text must return one string object.
        Assert.Same(r.text, r.text);
        // The server sent X-Server, so finding it in lower case shows that header lookup ignores
        // case.
        Assert.True(r.HasHeader("x-server"));
        Assert.True(r.TryGetHeaderValue("X-Server", out string? value));
        Assert.Equal("loopback", value);
        Assert.Null(r.GetHeaderValue("X-Absent"));
        // The cast reaches Add through the interface, where only a run-time refusal can protect
        // the headers.
        var e = Assert.Throws<NotSupportedException>(() => ((IDictionary<string, string>)r.headers!).Add("a", "b"));
        Assert.Equal("This dictionary is read-only", e.Message);
        Assert.True(m_Server.Requests.TryDequeue(out var seen));
        Assert.Equal("t1", seen.headers["X-Token"]);
    }

    [Fact]
    public void Not_found_is_an_http_error_with_code_and_no_data_or_headers()
    {
        HttpHelper.Get(m_Server.Url + "missing", Keep);

        HttpResponse r = Wait();

        Assert.True(r.isError);
        Assert.True(r.isHttpError);
        Assert.False(r.isNetworkError);
        Assert.Equal(404, r.statusCode);
        Assert.Equal("HTTP/1.1 404 Not Found", r.error);
        // The server did send a body, "not here", but an HTTP error drops it along with the
        // headers.
        Assert.Null(r.data);
        Assert.Null(r.text);
        Assert.Null(r.headers);
        // With headers null, the lookups must still answer false and not throw.
        Assert.False(r.HasHeader("Content-Type"));
        Assert.False(r.TryGetHeaderValue("Content-Type", out string? value));
        Assert.Null(value);
    }

    [Fact]
    public void An_endless_body_is_a_data_error_at_the_buffer_limit()
    {
        // The limit is static and shared by the whole process, so it is saved here and restored in
        // the finally block even when an assertion fails.
        long saved = WebRequestLimits.maxBufferedBytes;
        WebRequestLimits.maxBufferedBytes = 256 * 1024;
        try
        {
            HttpHelper.Get(m_Server.Url + "endless", Keep);

            HttpResponse r = Wait();

            Assert.True(r.isDataError);
            // The status had already arrived when the body overran the limit, so 200 is kept
            // beside the error; 262144 in the message is 256 * 1024.
            Assert.Equal(200, r.statusCode);
            Assert.Equal("Response body exceeds the limit of 262144 bytes", r.error);
            Assert.Null(r.data);
        }
        finally { WebRequestLimits.maxBufferedBytes = saved; }
    }

    [Fact]
    public void Refused_connection_is_a_network_error()
    {
        HttpHelper.Get($"http://127.0.0.1:{LoopbackServer.FreePort()}/", Keep);

        HttpResponse r = Wait();

        Assert.True(r.isNetworkError);
        // No HTTP reply came, so the code is 0 as on success; only the flags tell the two apart.
        Assert.Equal(0, r.statusCode);
        Assert.Equal("Cannot connect to destination host", r.error);
    }

    /// <summary>
    /// Each row holds a label, a call to one Post overload, the body the server should receive and
    /// its Content-Type, where null means that the header must be absent. The form row shows the
    /// encoding: the space in "v w" travels as a plus sign.
    /// </summary>
    public static TheoryData<string, Action<string, HttpHelper.OnResponseDelegate>, string, string?> Posts => new()
    {
        { "no body", (url, cb) => HttpHelper.Post(url, cb), "", null },
        { "empty bytes send no body", (url, cb) => HttpHelper.Post(url, Array.Empty<byte>(), cb), "", null },
        { "raw bytes without a content type", (url, cb) => HttpHelper.Post(url, Encoding.UTF8.GetBytes("{\"a\":1}"), cb), "{\"a\":1}", null },
        {
            "raw bytes with the caller's content type",
            (url, cb) => HttpHelper.Post(url, Encoding.UTF8.GetBytes("{}"), new Dictionary<string, string> { ["Content-Type"] = "application/json" }, cb),
            "{}", "application/json"
        },
        {
            "a form",
            (url, cb) => { var f = new WebForm(); f.AddField("k", "v w"); HttpHelper.Post(url, f, cb); },
            "k=v+w", "application/x-www-form-urlencoded"
        },
    };

    [Theory]
    [MemberData(nameof(Posts))]
    public void Post_sends_what_it_was_given(string _, Action<string, HttpHelper.OnResponseDelegate> post, string body, string? contentType)
    {
        post(m_Server.Url + "post", Keep);

        Assert.Equal("hello POST", Wait().text);
        Assert.True(m_Server.Requests.TryDequeue(out var seen));
        Assert.Equal("POST", seen.method);
        Assert.Equal(body, Encoding.UTF8.GetString(seen.body));
        // GetValueOrDefault gives null for a missing header, which matches the null in the rows
        // that expect none.
        Assert.Equal(contentType, seen.headers.GetValueOrDefault("Content-Type"));
    }

    [Fact]
    public void Progress_is_reported_while_bytes_arrive()
    {
        var reports = new List<(float progress, ulong bytes)>();
        HttpHelper.Get(m_Server.Url + "slow", Keep, (p, b) => reports.Add((p, b)));

        // The gate is still closed, so the count settles at 10,000 of 20,000 bytes, a progress of
        // 0.5.
        Frames.Until(m_Host, () => reports.Count > 0 && reports[^1].bytes == 10_000);
        Assert.All(reports, x => Assert.Equal(x.bytes / 20_000f, x.progress));
        m_Gate.Release();
        HttpResponse r = Wait();

        Assert.True(r.isDone);
        Assert.Equal(20_000, r.data!.Length);
        Assert.All(reports, x => Assert.InRange(x.bytes, 1UL, 20_000UL));
        // Equal counts mean that no byte total was reported twice: a frame without new data must
        // not trigger a report.
        Assert.Equal(reports.Count, reports.Select(x => x.bytes).Distinct().Count());
    }

    [Fact]
    public void Bad_header_is_refused_to_the_caller()
    {
        // The line break would let the value start a second header. The refusal is thrown from the
        // call itself, not delivered to the callback.
        Assert.Throws<ArgumentException>(() => HttpHelper.Get(m_Server.Url, new Dictionary<string, string> { ["X"] = "a\r\nB: c" }, Keep));
    }

    [Fact]
    public void Without_a_response_callback_the_request_still_runs()
    {
        HttpHelper.Post(m_Server.Url + "fire-and-forget", Encoding.UTF8.GetBytes("x"));
        // With no callback to wait for, the server's queue is the only sign that the request went
        // out.
        Frames.Until(m_Host, () => m_Server.Requests.Count > 0);
    }
}
