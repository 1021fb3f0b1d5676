/*
 * Handles one HTTP request from dispatch to close. Serve sends download GETs to ServeDownload and
 * POSTs, by path, to the poll, create, message and reset handlers, which check their headers and
 * then act on the tables and mailboxes. A handler refuses by throwing BadRequest, which Serve
 * turns into a plain-text answer, so the throw must come before any of the body is written.
 * Requests run concurrently, each in its own task.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;

namespace Zenlo.TestServer;

public sealed partial class TestGameServer
{
    /// <summary>
    /// The status becomes the HTTP status and the reason the answer's text.
    /// </summary>
    private sealed class BadRequest(int status, string reason) : Exception(reason)
    {
        public int status { get; } = status;
    }

    private async Task Serve(HttpListenerContext context)
    {
        try
        {
            if (context.Request.HttpMethod == "GET" && context.Request.Url!.AbsolutePath.StartsWith(DownloadPrefix, StringComparison.Ordinal))
            {
                await ServeDownload(context);
                return;
            }
            // A GET outside the download prefix also ends here, with 405.
            if (context.Request.HttpMethod != "POST") throw new BadRequest(405, "only POST is served (and GET of " + DownloadPrefix + ")");
            // Read before the path is looked at, so an oversized POST gets 413 on any path,
            // including those whose handlers ignore the body.
            byte[] body = await ReadBody(context.Request);
            switch (context.Request.Url!.AbsolutePath)
            {
                case APINAME_SOCKET: await Poll(context); break;
                case APINAME_CREATE: await Create(context, body); break;
                case APINAME_MSG: await Message(context, body); break;
                case APINAME_CLEAR: await Clear(context); break;
                default: throw new BadRequest(404, "no such path");
            }
        }
        catch (BadRequest e)
        {
            await Answer(context, e.status, e.Message);
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException or OperationCanceledException)
        {
            // The client went away, or the server is stopping.
        }
        finally
        {
            // Closing can throw when the client has gone or SendAndDrop has aborted the response;
            // by then there is nobody left to answer.
            try { context.Response.Close(); }
            catch (Exception) { }
        }
    }

    private static async Task<byte[]> ReadBody(HttpListenerRequest request)
    {
        // A chunked request has no declared length and reports -1, which passes this check; the
        // running count in the loop then enforces the limit.
        if (request.ContentLength64 > MaxBody) throw new BadRequest(413, $"bodies are at most {MaxBody} bytes");
        var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await request.InputStream.ReadAsync(chunk)) > 0)
        {
            // Checked before the write, so the buffer never exceeds MaxBody; a body of exactly
            // 65536 bytes is accepted.
            if (buffer.Length + read > MaxBody) throw new BadRequest(413, $"bodies are at most {MaxBody} bytes");
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Reads a required number. A minus sign is allowed, but spaces, fractions and values such as
    /// 2147483648, one above the int range, give 400.
    /// </summary>
    private static int Header(HttpListenerRequest request, string name)
    {
        string? text = request.Headers[name];
        if (text is null) throw new BadRequest(400, $"the header {name} is missing");
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            throw new BadRequest(400, $"the header {name} must be a decimal 32-bit number, not '{text}'");
        return value;
    }

    /// <summary>
    /// Sends the payload's bytes when there is one, otherwise the text. Only a payload brings the
    /// MsgType header, so a client can tell an empty payload from a poll that timed out. Headers
    /// are set before the write because they go out with it.
    /// </summary>
    private static async Task Answer(HttpListenerContext context, int status, string text, Payload? payload = null, int gameType = 0)
    {
        byte[] bytes = payload?.body ?? Encoding.UTF8.GetBytes(text);
        Head(context, status, payload is null ? "text/plain; charset=utf-8" : Binary, bytes.Length);
        if (payload is not null)
        {
            context.Response.Headers["MsgType"] = payload.msgType.ToString(CultureInfo.InvariantCulture);
            context.Response.Headers["GameType"] = gameType.ToString(CultureInfo.InvariantCulture);
        }
        await context.Response.OutputStream.WriteAsync(bytes);
    }

    private static void Head(HttpListenerContext context, int status, string type, long length)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = type;
        context.Response.ContentLength64 = length;
    }

    private async Task Poll(HttpListenerContext context)
    {
        int room = Header(context.Request, "RoomId");
        int user = Header(context.Request, "UserId");
        Payload? payload = await Mailboxes.TakeAsync(room, user, PollHold, Stopping);
        // Looked up after the wait, so a table created while the poll was held counts. Without a
        // table the game type is 0.
        int gameType = m_Tables.TryGetValue(room, out GameTable? table) ? table.gameType : 0;
        await Answer(context, 200, "", payload, gameType);
    }

    /// <summary>
    /// The checks throw before a task exists, but still inside Serve's try, so they are answered
    /// like any other refusal.
    /// </summary>
    private Task Create(HttpListenerContext context, byte[] body)
    {
        int headerRoom = Header(context.Request, "RoomId");
        int creator = Header(context.Request, "UserId");
        int gameType = Header(context.Request, "GameType");
        int room;
        var users = new List<(int user, int seat)>();
        string config;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(body);
            JsonElement root = doc.RootElement;
            // A missing property, a wrong kind or a number outside the int range throws one of the
            // exceptions caught below and gives 400.
            room = root.GetProperty("room_id").GetInt32();
            // Optional: a missing or non-string config becomes an empty string.
            config = root.TryGetProperty("config_type_data", out JsonElement c) && c.ValueKind == JsonValueKind.String ? c.GetString()! : "";
            foreach (JsonElement u in root.GetProperty("users").EnumerateArray())
                users.Add((u.GetProperty("user_id").GetInt32(), u.GetProperty("seat").GetInt32()));
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new BadRequest(400, "the body must be a table: {room_id, users: [{user_id, nick, sex, seat}], config_type_data}: " + e.Message);
        }
        // These checks come before CreateTable, which clears the room's queues and replaces its
        // table, so a refused request leaves a running game untouched.
        if (room != headerRoom) throw new BadRequest(400, $"the body's room_id {room} is not the RoomId header's {headerRoom}");
        if (users.Count is < 2 or > 8) throw new BadRequest(400, $"a table seats 2 to 8 users, not {users.Count}");
        if (users.Select(u => u.user).Distinct().Count() != users.Count) throw new BadRequest(400, "a user sits at the table twice");
        if (!users.Exists(u => u.user == creator)) throw new BadRequest(400, $"the creating user {creator} is not among the table's users");
        // Seat numbers only set the order: users at seats 7 and 3 play with seat 3 first.
        CreateTable(room, gameType, creator, users, config);
        // Set here because Answer adds this header only for a payload.
        context.Response.Headers["GameType"] = gameType.ToString(CultureInfo.InvariantCulture);
        return Answer(context, 200, $"{{\"ok\":true,\"room_id\":{room}}}");
    }

    private Task Message(HttpListenerContext context, byte[] body)
    {
        int room = Header(context.Request, "RoomId");
        int user = Header(context.Request, "UserId");
        // Must be present and numeric, but its value is not used.
        Header(context.Request, "GameType");
        int msgType = Header(context.Request, "MsgType");
        // PlayerMessage returns null on success. A reason gives 404 when the room has no table and
        // 409 when the table refused the message, for example because of an unknown type.
        if (PlayerMessage(room, user, msgType, body) is { } refused)
            throw new BadRequest(m_Tables.ContainsKey(room) ? 409 : 404, refused);
        Log($"table {room}: user {user} sent type {msgType} ({body.Length} bytes)");
        return Answer(context, 200, "ok");
    }

    /// <summary>
    /// Resetting a room without a table still answers 200, with "no table", and ResetTable drops
    /// queued payloads either way. The user header is required though its value is not used.
    /// </summary>
    private Task Clear(HttpListenerContext context)
    {
        int room = Header(context.Request, "RoomId");
        Header(context.Request, "UserId");
        return Answer(context, 200, ResetTable(room) ? "ok" : "no table");
    }
}
