/*
 * Sends requests through loopback servers that answer with redirects and checks where each one
 * ends, with which method, body and headers. Routes serves the status-code redirects and the
 * landing page, while the loop and the redirect to a file address come from the server's hostile
 * routes. Run sends a request and steps host frames until it is done; what has to be disposed is
 * collected in m_Owned.
 */
using System.Net;
using Zenlo.Testing;

namespace Zenlo.Engine.Tests.Networking;

/// <summary>Redirects are followed the way browsers do, only to http and https and only so far.</summary>
public class RedirectTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly LoopbackServer m_Server = LoopbackServer.WithHostileRoutes(Routes);
    private readonly List<IDisposable> m_Owned = new();

    public void Dispose()
    {
        foreach (IDisposable d in m_Owned) d.Dispose();
        m_Server.Dispose();
        m_Host.Dispose();
    }

    // "/status/N" redirects to "/landed" with code N.
    private static Task Routes(HttpListenerContext ctx)
    {
        string path = ctx.Request.Url!.AbsolutePath;
        if (path.StartsWith("/status/", StringComparison.Ordinal))
        {
            ctx.Response.StatusCode = int.Parse(path["/status/".Length..]);
            // The location has no scheme or host, so the client has to resolve it against the
            // address it asked for.
            ctx.Response.RedirectLocation = "/landed";
            return Task.CompletedTask;
        }
        // Echoing the method lets a test read from the body how the client continued after the
        // redirect.
        return LoopbackServer.Write(ctx, 200, "landed " + ctx.Request.HttpMethod);
    }

    private WebRequest Run(WebRequest request)
    {
        // Registered before it is sent, so the request is disposed even when the wait below fails.
        m_Owned.Add(request);
        WebRequestAsyncOperation op = request.SendWebRequest();
        Frames.Until(m_Host, () => op.isDone);
        return request;
    }

    [Theory]
    [InlineData("loop", "Too many redirects (more than 32); the server may be in a redirect loop")]
    [InlineData("to-file", "Redirect to unsupported protocol 'file' refused")]
    public void A_redirect_that_is_not_followed_is_a_connection_error(string path, string expected)
    {
        WebRequest request = Run(WebRequest.Get(m_Server.Url + path));

        Assert.Equal(WebRequestResult.ConnectionError, request.result);
        Assert.StartsWith(expected, request.error);
        // The code of the last redirect stays readable although the request counts as a connection
        // error.
        Assert.Equal(302, request.responseCode);
        Assert.Null(request.downloadHandler!.data);
    }

    [Theory]
    [InlineData(301, "GET", 0)]
    [InlineData(302, "GET", 0)]
    [InlineData(303, "GET", 0)]
    [InlineData(307, "POST", 4)]
    [InlineData(308, "POST", 4)]
    public void A_posted_request_continues_as_browsers_do(int status, string method, int bodyLength)
    {
        // The body "data" is 4 bytes long: 307 and 308 repeat it with POST, while 301, 302 and 303
        // go on as GET with an empty body.
        var post = new WebRequest(m_Server.Url + "status/" + status, WebRequest.kHttpVerbPOST, new DownloadHandlerBuffer(), new UploadHandlerRaw("data"u8.ToArray()));

        Run(post);

        Assert.Equal(WebRequestResult.Success, post.result);
        Assert.Equal("landed " + method, post.downloadHandler!.text);
        // The server also recorded the first request to "/status/N", so the landing request is the
        // last one.
        LoopbackServer.Received landed = m_Server.Requests.Last();
        Assert.Equal("/landed", landed.path);
        Assert.Equal(bodyLength, landed.body.Length);
    }

    [Fact]
    public void Credentials_stay_with_their_origin()
    {
        var other = new LoopbackServer(ctx => LoopbackServer.Write(ctx, 200, "other"));
        m_Owned.Add(other);
        // The hop points at a second server with its own address, which makes the redirect leave
        // the origin the credentials were set for.
        var hop = new LoopbackServer(ctx => LoopbackServer.Redirect(ctx, other.Url + "x"));
        m_Owned.Add(hop);
        WebRequest request = WebRequest.Get(hop.Url);
        request.SetRequestHeader("Authorization", "Bearer secret");
        request.SetRequestHeader("X-Plain", "kept");

        Run(request);

        Assert.Equal("other", request.downloadHandler!.text);
        LoopbackServer.Received seen = Assert.Single(other.Requests);
        Assert.False(seen.headers.ContainsKey("Authorization"));
        Assert.Equal("kept", seen.headers["X-Plain"]);
        // Shows that the header was really sent to the first server; without this, its absence at
        // the second would prove little.
        Assert.Equal("Bearer secret", Assert.Single(hop.Requests).headers["Authorization"]);
    }
}
