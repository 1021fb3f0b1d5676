/*
 * Runs TestGameServer inside the test process and checks its HTTP answers and its frame service.
 * Post sends a request with room, user and message type in headers. What the game has to tell a
 * user queues up in that user's mailbox, and a poll on the socket path takes out one payload. The
 * game tests first create table 7 from GoodTable and then act on it with messages; the last test
 * receives such payloads through a SocketClient instead of polling.
 */
using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Text;
using Zenlo.Engine;
using Zenlo.Testing;
using Zenlo.TestServer;

namespace Zenlo.Tests.Host;

/// <summary>The test game server's own rules: what it refuses over HTTP, and its frame service driven by the socket client.</summary>
public sealed class TestServerTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly TestGameServer m_Server = new(LoopbackServer.FreePort(), log: static _ => { }) { PollHold = TimeSpan.FromMilliseconds(100) };
    private readonly HttpClient m_Http = new();

    public TestServerTests() => m_Server.Start();

    public void Dispose()
    {
        m_Http.Dispose();
        m_Server.Dispose();
        m_Host.Dispose();
    }

    private (int status, string text) Post(string path, string body, params (string name, string value)[] headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, m_Server.Url + path) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        // Added without validation, so that values a test makes wrong on purpose reach the server
        // as they are.
        foreach ((string name, string value) in headers) request.Headers.TryAddWithoutValidation(name, value);
        using HttpResponseMessage response = m_Http.Send(request);
        return ((int)response.StatusCode, response.Content.ReadAsStringAsync().Result);
    }

    private static readonly (string, string)[] s_Ids = [("RoomId", "7"), ("UserId", "1"), ("GameType", "300")];

    /// <summary>
    /// Meets the rules that the refused bodies below break: at least two users, no user twice, the
    /// room id of the RoomId header in s_Ids, and the creating user 1 among the users.
    /// </summary>
    private const string GoodTable = "{\"room_id\":7,\"users\":[{\"user_id\":1,\"nick\":\"a\",\"sex\":1,\"seat\":0},{\"user_id\":2,\"nick\":\"b\",\"sex\":1,\"seat\":1}],\"config_type_data\":\"\"}";

    [Theory]
    [InlineData("not json", "the body must be a table")]
    [InlineData("{\"room_id\":7,\"users\":[{\"user_id\":1,\"seat\":0}]}", "seats 2 to 8 users")]
    [InlineData("{\"room_id\":8,\"users\":[{\"user_id\":1,\"seat\":0},{\"user_id\":2,\"seat\":1}]}", "not the RoomId header's 7")]
    [InlineData("{\"room_id\":7,\"users\":[{\"user_id\":1,\"seat\":0},{\"user_id\":1,\"seat\":1}]}", "twice")]
    [InlineData("{\"room_id\":7,\"users\":[{\"user_id\":3,\"seat\":0},{\"user_id\":2,\"seat\":1}]}", "creating user 1 is not among")]
    [InlineData("{\"room_id\":\"7\",\"users\":[]}", "the body must be a table")]
    public void Bad_tables_are_refused_with_the_reason(string body, string reason)
    {
        (int status, string text) = Post(TestGameServer.APINAME_CREATE, body, s_Ids);
        Assert.Equal(400, status);
        Assert.Contains(reason, text);
        // A refusal must leave nothing behind, or the room would hold a half-made table.
        Assert.Empty(m_Server.Tables);
    }

    [Theory]
    [InlineData(TestGameServer.APINAME_SOCKET, "RoomId", "x", 400, "RoomId must be a decimal")]
    [InlineData(TestGameServer.APINAME_MSG, "MsgType", "9", 404, "no table in room 7")]
    [InlineData("/elsewhere", "RoomId", "7", 404, "no such path")]
    public void Bad_requests_get_a_status_and_a_reason(string path, string header, string value, int status, string reason)
    {
        // The case's header takes the place of the one with the same name in s_Ids. MsgType 2 is
        // appended last and DistinctBy keeps the first of each name, so a case that sets MsgType
        // to 9 keeps its 9 and the others get 2.
        var headers = s_Ids.Where(h => h.Item1 != header).Append((header, value)).Append(("MsgType", "2")).DistinctBy(h => h.Item1).ToArray();
        (int got, string text) = Post(path, "{}", headers);
        Assert.Equal(status, got);
        Assert.Contains(reason, text);
    }

    [Fact]
    public void A_message_type_the_duel_does_not_take_and_a_roll_out_of_turn_are_conflicts()
    {
        Assert.Equal(200, Post(TestGameServer.APINAME_CREATE, GoodTable, s_Ids).status);
        (int status, string text) = Post(TestGameServer.APINAME_MSG, "{}", [.. s_Ids, ("MsgType", "9")]);
        Assert.Equal(409, status);
        Assert.Contains("message type 9", text);
        // The roll is still accepted, so the refused type 9 did not use up user 1's turn.
        Assert.Equal(200, Post(TestGameServer.APINAME_MSG, "{}", [.. s_Ids, ("MsgType", "2")]).status);
        // The server plays user 2 at once, so it is user 1's turn again; user 2 asking is out of turn.
        (status, text) = Post(TestGameServer.APINAME_MSG, "{}", [("RoomId", "7"), ("UserId", "2"), ("GameType", "300"), ("MsgType", "2")]);
        Assert.Equal(409, status);
        Assert.Contains("it is the turn of user 1", text);
    }

    [Fact]
    public void An_echo_goes_back_to_its_sender_alone_as_the_next_payload()
    {
        Assert.Equal(200, Post(TestGameServer.APINAME_CREATE, GoodTable, s_Ids).status);
        Assert.Equal(200, Post(TestGameServer.APINAME_MSG, "echo me", [.. s_Ids, ("MsgType", "8")]).status);
        // Read after the echo was sent, so exactly this many polls empty the mailbox, the last one
        // brings the echo, and no poll meets an empty mailbox.
        int pending = m_Server.Mailboxes.Pending(7, 1);
        var polled = new List<string>();
        for (int i = 0; i < pending; i++) polled.Add(Post(TestGameServer.APINAME_SOCKET, "", s_Ids).text);
        Assert.Equal("echo me", polled[^1]);
        // Both users get the same game payloads, so user 2, who has polled nothing, holds one
        // fewer than user 1 had: the echo.
        Assert.Equal(pending - 1, m_Server.Mailboxes.Pending(7, 2));
    }

    // The dice of one duel at table 7, as user 1 sees them: user 1 rolls three times, the server's user 2 at once after.
    private List<string> PlayOneDuel()
    {
        // On the second call for the same room this must succeed again, so a finished duel may not
        // block a new table.
        Assert.Equal(200, Post(TestGameServer.APINAME_CREATE, GoodTable, s_Ids).status);
        for (int i = 0; i < 3; i++) Assert.Equal(200, Post(TestGameServer.APINAME_MSG, "{}", [.. s_Ids, ("MsgType", "2")]).status);
        var rolls = new List<string>();
        // The count is taken once, after the last roll. Each poll removes one payload, and those
        // of other types are taken out but not kept, so the mailbox is empty for the next duel.
        for (int pending = m_Server.Mailboxes.Pending(7, 1); pending > 0; pending--)
        {
            string text = Post(TestGameServer.APINAME_SOCKET, "", s_Ids).text;
            if (text.Contains("\"type\":\"roll\"", StringComparison.Ordinal)) rolls.Add(text);
        }
        return rolls;
    }

    [Fact]
    public void A_room_that_plays_again_gets_new_dice()
    {
        List<string> first = PlayOneDuel();
        List<string> again = PlayOneDuel();
        // Three rolls by user 1 and three by the server's user 2 make 6.
        Assert.Equal(6, first.Count);
        Assert.Equal(6, again.Count);
        Assert.NotEqual(first, again);
    }

    [Fact]
    public void An_oversized_body_is_refused()
    {
        (int status, _) = Post(TestGameServer.APINAME_CREATE, new string(' ', TestGameServer.MaxBody + 1), s_Ids);
        // A body of spaces would also be refused as no table, with 400, so 413 shows that the size
        // is judged before the content.
        Assert.Equal(413, status);
    }

    [Fact]
    public void The_frame_service_greets_pushes_the_users_payloads_and_answers_bad_frames_without_hanging_up()
    {
        var received = new BlockingCollection<string>();
        var client = new SocketClient("127.0.0.1", m_Server.TcpPort) { OnMessage = received.Add };
        string Next() => received.TryTake(out string? t, TimeSpan.FromSeconds(10)) ? t : throw new TimeoutException("no frame came");
        Assert.True(client.Connect());
        try
        {
            // This object names no room or user, so the server answers with an error but keeps the
            // connection, which can still name itself two messages later.
            client.SendMessage("{\"hello\":1}");
            Assert.Contains("the first frame names the connection", Next());
            // Answered although the connection has not yet named its room and user.
            client.SendMessage("ping");
            Assert.Equal("pong", Next());
            client.SendMessage("{\"room_id\":7,\"user_id\":1}");
            Assert.Equal("{\"type\":\"hello\",\"ok\":true}", Next());

            // The table is created over HTTP, yet its payloads come out of the frame connection,
            // because that connection has named itself as user 1 of room 7.
            Assert.Equal(200, Post(TestGameServer.APINAME_CREATE, GoodTable, s_Ids).status);
            Assert.StartsWith("{\"type\":\"start\"", Next());
            Assert.Equal("{\"type\":\"turn\",\"user\":1,\"round\":1}", Next());

            // Valid frame, wrong content: the answer is an error frame, and the roll sent next on
            // the same connection still works.
            client.SendMessage("[not an object]");
            Assert.Contains("frames carry JSON objects", Next());
            client.SendMessage("{\"msg_type\":2}");
            // The roll brings four frames, the acknowledgement and the game's payloads. They are
            // collected first and then searched, so the test does not depend on where the
            // acknowledgement falls among them.
            var rest = new List<string> { Next(), Next(), Next(), Next() };
            Assert.Contains("{\"type\":\"ack\",\"ok\":true}", rest);
            Assert.Contains(rest, t => t.StartsWith("{\"type\":\"roll\",\"user\":1,"));
        }
        finally { client.Close(); }
    }
}
