using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;

namespace Zenlo.Testing;

/// <summary>A real HTTP server on 127.0.0.1 and a free port; each test gives the handler that answers.</summary>
/// <remarks>Shared by the engine and framework test projects (linked into both).</remarks>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener m_Listener = new();
    private readonly Func<HttpListenerContext, Task> m_Handler;
    private readonly CancellationTokenSource m_Stop = new();

    public sealed record Received(string method, string path, Dictionary<string, string> headers, byte[] body);

    public LoopbackServer(Func<HttpListenerContext, Task> handler)
    {
        m_Handler = handler;
        int port = FreePort();
        Url = $"http://127.0.0.1:{port}/";
        m_Listener.Prefixes.Add(Url);
        m_Listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>The base address, ending in "/".</summary>
    public string Url { get; }

    /// <summary>Requests as the server saw them.</summary>
    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>Cancelled when the server stops; handlers that hang wait on it.</summary>
    public CancellationToken Stopping => m_Stop.Token;

    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task AcceptLoop()
    {
        while (m_Listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await m_Listener.GetContextAsync(); }
            catch (Exception) { return; }
            _ = Task.Run(() => Serve(context));
        }
    }

    private async Task Serve(HttpListenerContext context)
    {
        var body = new MemoryStream();
        await context.Request.InputStream.CopyToAsync(body);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string? key in context.Request.Headers.AllKeys)
            if (key is not null) headers[key] = context.Request.Headers[key] ?? "";
        Requests.Enqueue(new Received(context.Request.HttpMethod, context.Request.Url!.PathAndQuery, headers, body.ToArray()));
        try
        {
            await m_Handler(context);
            context.Response.Close();
        }
        catch (Exception)
        {
            try { context.Response.Abort(); } catch (Exception) { }
        }
    }

    public static async Task Write(HttpListenerContext context, int status, string text, string contentType = "text/plain; charset=utf-8")
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(text);
        context.Response.StatusCode = status;
        context.Response.ContentType = contentType;
        context.Response.ContentLength64 = bytes.Length;
        await context.Response.OutputStream.WriteAsync(bytes);
    }

    /// <summary>Size of <see cref="GzipBomb"/>'s body once inflated.</summary>
    public const long GzipBombInflatedBytes = 200L * 1024 * 1024;

    private static readonly Lazy<byte[]> s_GzipBomb = new(MakeGzipBomb);

    /// <summary>
    /// Hostile answers by path: "/endless" a body that never ends, "/gzip-bomb" a small gzip body that inflates to
    /// 200 MB, "/loop" a redirect to itself, "/to-file" a redirect to a file:// address, "/silent" no answer at all.
    /// Null for other paths.
    /// </summary>
    public Task? Hostile(HttpListenerContext context) => context.Request.Url!.AbsolutePath switch
    {
        "/endless" => Endless(context, Stopping),
        "/gzip-bomb" => GzipBomb(context),
        "/loop" => Redirect(context, "/loop"),
        "/to-file" => Redirect(context, "file:///etc/passwd"),
        "/silent" => Task.Delay(Timeout.Infinite, Stopping),
        _ => null,
    };

    /// <summary>A server answering the <see cref="Hostile"/> paths, and others through <paramref name="others"/> (404 without).</summary>
    public static LoopbackServer WithHostileRoutes(Func<HttpListenerContext, Task>? others = null)
    {
        LoopbackServer? server = null;
        server = new LoopbackServer(ctx => server!.Hostile(ctx) ?? (others is null ? Write(ctx, 404, "no such route") : others(ctx)));
        return server;
    }

    /// <summary>Zeros in 64 KiB chunks, without a length, until the client goes or the server stops.</summary>
    public static async Task Endless(HttpListenerContext context, CancellationToken stop)
    {
        context.Response.StatusCode = 200;
        context.Response.SendChunked = true;
        byte[] chunk = new byte[64 * 1024];
        while (!stop.IsCancellationRequested) await context.Response.OutputStream.WriteAsync(chunk, stop);
    }

    /// <summary>A gzip-encoded body of about 2 MB that inflates to <see cref="GzipBombInflatedBytes"/> of zeros.</summary>
    public static async Task GzipBomb(HttpListenerContext context)
    {
        byte[] body = s_GzipBomb.Value;
        context.Response.StatusCode = 200;
        context.Response.AddHeader("Content-Encoding", "gzip");
        context.Response.ContentLength64 = body.Length;
        await context.Response.OutputStream.WriteAsync(body);
    }

    /// <summary>A 302 to <paramref name="location"/>.</summary>
    public static Task Redirect(HttpListenerContext context, string location)
    {
        context.Response.StatusCode = 302;
        context.Response.RedirectLocation = location;
        context.Response.ContentLength64 = 0;
        return Task.CompletedTask;
    }

    private static byte[] MakeGzipBomb()
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            byte[] zeros = new byte[1024 * 1024];
            for (long written = 0; written < GzipBombInflatedBytes; written += zeros.Length) gzip.Write(zeros);
        }
        return packed.ToArray();
    }

    public void Dispose()
    {
        m_Stop.Cancel();
        try { m_Listener.Stop(); m_Listener.Close(); }
        catch (Exception) { }
    }
}
