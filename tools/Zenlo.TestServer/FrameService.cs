/*
 * Accepts loopback connections in one background loop and gives each its own Serve task, which
 * answers a frame before reading the next. Once the client has named its room and user, a second
 * task, Push, forwards payloads from the server's mailboxes over the same stream. Both write
 * through Serve's local Send, whose lock keeps frames whole. Start has to run before clients can
 * connect. The server's Stopping token ends the accept loop and the connections, while Dispose
 * only stops the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zenlo.TestServer;

/// <summary>
/// The TCP side: frames of a 2-byte little-endian payload length, 4 zero bytes and UTF-8 text. A client first
/// sends {"room_id", "user_id"}; from then on its payloads are pushed to it as frames, "ping" gets "pong" and
/// {"msg_type": N} plays a game message like the HTTP path. Whatever is wrong gets an error frame, not a hang-up.
/// </summary>
public sealed class FrameService : IDisposable
{
    private const int HeaderSize = 6;
    /// <summary>
    /// No byte order mark, and invalid bytes throw instead of being replaced; ReadFrame relies on
    /// that exception to detect bad text.
    /// </summary>
    private static readonly UTF8Encoding s_Utf8 = new(false, true);

    private readonly TestGameServer m_Server;
    private readonly TcpListener m_Listener;

    public FrameService(TestGameServer server, int port)
    {
        m_Server = server;
        m_Listener = new TcpListener(IPAddress.Loopback, port);
    }

    /// <summary>
    /// With port 0 the system picks a free port when the listener starts, so read this after Start.
    /// </summary>
    public int Port => ((IPEndPoint)m_Listener.LocalEndpoint).Port;

    public void Start()
    {
        m_Listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    private async Task AcceptLoop()
    {
        while (!m_Server.Stopping.IsCancellationRequested)
        {
            Socket socket;
            // Cancelling Stopping or stopping the listener makes the pending accept throw, which
            // is how the loop ends.
            try { socket = await m_Listener.AcceptSocketAsync(m_Server.Stopping); }
            catch (Exception) { return; }
            _ = Task.Run(() => Serve(socket));
        }
    }

    /// <summary>A frame with <paramref name="text"/>.</summary>
    public static byte[] Frame(string text)
    {
        byte[] payload = s_Utf8.GetBytes(text);
        if (payload.Length > ushort.MaxValue) throw new ArgumentException($"a frame carries at most {ushort.MaxValue} bytes, not {payload.Length}");
        var frame = new byte[HeaderSize + payload.Length];
        // Low byte first: 300 bytes give 44 and 1, since 300 = 1 * 256 + 44. The other four header
        // bytes keep the array's initial zeros.
        frame[0] = (byte)payload.Length;
        frame[1] = (byte)(payload.Length >> 8);
        payload.CopyTo(frame, HeaderSize);
        return frame;
    }

    /// <summary>The next frame's text; null when the peer closed (also mid-frame).</summary>
    private static async Task<string?> ReadFrame(NetworkStream stream, CancellationToken cancel)
    {
        var header = new byte[HeaderSize];
        if (!await Fill(stream, header, cancel)) return null;
        var payload = new byte[header[0] | (header[1] << 8)];
        if (!await Fill(stream, payload, cancel)) return null;
        // U+FFFF marks undecodable text, so Serve can answer with an error frame; null would end
        // the connection.
        try { return s_Utf8.GetString(payload); }
        catch (DecoderFallbackException) { return "\uFFFF"; }
    }

    /// <summary>
    /// A single read may return only part of what was asked for, hence the loop. An empty buffer
    /// succeeds without reading, so a zero-length frame arrives as empty text.
    /// </summary>
    private static async Task<bool> Fill(NetworkStream stream, byte[] buffer, CancellationToken cancel)
    {
        int read = 0;
        while (read < buffer.Length)
        {
            int n = await stream.ReadAsync(buffer.AsMemory(read), cancel);
            if (n == 0) return false;
            read += n;
        }
        return true;
    }

    private async Task Serve(Socket socket)
    {
        using var stream = new NetworkStream(socket, ownsSocket: true);
        using var done = CancellationTokenSource.CreateLinkedTokenSource(m_Server.Stopping);
        var sendLock = new SemaphoreSlim(1, 1);
        async Task Send(string text)
        {
            await sendLock.WaitAsync(done.Token);
            try { await stream.WriteAsync(Frame(text), done.Token); }
            finally { sendLock.Release(); }
        }
        // Doubles as the connection's state: null until a valid first frame has set room and user,
        // which then stay fixed.
        Task? push = null;
        int room = 0, user = 0;
        try
        {
            while (await ReadFrame(stream, done.Token) is { } text)
            {
                if (text == "ping") { await Send("pong"); continue; }
                JsonNode? node = null;
                // The JSON text "null" also parses to a null node, so it gets the same error frame
                // as malformed input.
                try { node = text == "\uFFFF" ? null : JsonNode.Parse(text); }
                catch (JsonException) { }
                if (node is not JsonObject message)
                {
                    await Send(Error("frames carry JSON objects in UTF-8 (or \"ping\")"));
                    continue;
                }
                if (push is null)
                {
                    if (!TryInt(message, "room_id", out room) || !TryInt(message, "user_id", out user))
                    {
                        await Send(Error("the first frame names the connection: {\"room_id\": N, \"user_id\": N}"));
                        continue;
                    }
                    // Sent before Push starts, so the greeting precedes any pushed payload.
                    await Send("{\"type\":\"hello\",\"ok\":true}");
                    push = Push(room, user, Send, done.Token);
                    continue;
                }
                if (!TryInt(message, "msg_type", out int msgType))
                {
                    await Send(Error("a game message carries {\"msg_type\": N}"));
                    continue;
                }
                string? refused = m_Server.PlayerMessage(room, user, msgType);
                await Send(refused is null ? "{\"type\":\"ack\",\"ok\":true}" : Error(refused));
            }
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException) { }
        finally
        {
            // Push loops until cancelled, so cancelling has to come before the wait. The empty
            // continuation keeps a failed or cancelled push from throwing here, and waiting lets
            // Push finish before the stream is disposed.
            done.Cancel();
            if (push is not null) await push.ContinueWith(_ => { });
        }
    }

    private async Task Push(int room, int user, Func<string, Task> send, CancellationToken cancel)
    {
        while (!cancel.IsCancellationRequested)
        {
            // A null result just starts another wait, so a quiet mailbox doesn't end the push.
            Payload? payload = await m_Server.Mailboxes.TakeAsync(room, user, TimeSpan.FromSeconds(5), cancel);
            if (payload is not null) await send(payload.Text);
        }
    }

    private static bool TryInt(JsonObject message, string key, out int value)
    {
        value = 0;
        // A missing key, an object or a quoted number such as "5" gives false; only a JSON number
        // that fits an int passes.
        return message[key] is JsonValue v && v.TryGetValue(out value);
    }

    private static string Error(string reason) => new JsonObject { ["type"] = "error", ["reason"] = reason }.ToJsonString();

    public void Dispose()
    {
        try { m_Listener.Stop(); }
        catch (Exception) { }
    }
}
