using System.Collections.Concurrent;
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

    public void Dispose()
    {
        m_Stop.Cancel();
        try { m_Listener.Stop(); m_Listener.Close(); }
        catch (Exception) { }
    }
}
