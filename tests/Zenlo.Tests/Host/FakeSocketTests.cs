/*
 * Drives FakeSocket from the game's side: messages go in through SendMsgToMessage, and what comes
 * back is collected in m_Payloads (decoded bytes) and m_Messages (text). Most tests call Join,
 * which configures the socket and hooks up both callbacks, then Start if they need polling, and
 * step frames until the expected traffic has happened. The constructor starts a real game server;
 * tests about polling or errors join a LoopbackServer of their own instead. FakeSocket and the
 * Scheduler hold static state, so it is cleared both before and after each test.
 */
using System.Net;
using System.Text;
using Zenlo.Engine;
using Zenlo.Testing;
using Zenlo.TestServer;
using Zenlo.Tests.Files;

namespace Zenlo.Tests.Host;

/// <summary>The harness playing the host against the real test game server on loopback, and against broken servers.</summary>
public sealed class FakeSocketTests : IDisposable
{
    /// <summary>
    /// The harness passes this on as a string inside JSON, so the expected messages below contain
    /// it with its quotes escaped.
    /// </summary>
    private const string Conf = "[{\"field\":\"subType\",\"value\":102}]";
    private readonly HeadlessHost m_Host = new();
    private readonly LogLines m_Log = new();
    private readonly TestGameServer m_Server;
    private readonly FakeSocket m_Socket;
    private readonly List<string> m_Payloads = new();
    private readonly List<string> m_Messages = new();

    public FakeSocketTests()
    {
        Scheduler.RemoveAll();
        FakeSocket.Forget();
        // A short hold keeps empty polls, and with them the tests, from waiting long.
        m_Server = new TestGameServer(LoopbackServer.FreePort(), log: static _ => { }) { PollHold = TimeSpan.FromMilliseconds(200) };
        m_Server.Start();
        // Get has to come after Forget, or the test could be handed a socket left by an earlier
        // one.
        m_Socket = FakeSocket.Get();
    }

    public void Dispose()
    {
        // These are static, so a value left set would change how the next test's socket behaves.
        // The socket and its scheduled work go before the server it talks to.
        FakeSocket.offline = false;
        FakeSocket.deliveryRecorder = null;
        FakeSocket.Forget();
        Scheduler.RemoveAll();
        m_Server.Dispose();
        m_Log.Dispose();
        m_Host.Dispose();
    }

    /// <summary>
    /// Room 12345, own user 111111, game DiceDuel of type 300 and two users; the tests below look
    /// for these values in headers, tables and messages. Calling it again sets up the same socket
    /// anew, which the restart test relies on.
    /// </summary>
    private void Join(string url, bool admin = true)
    {
        m_Socket.SetConf(url, "12345", "111111", "DiceDuel;300", "111111,222222", Conf, admin);
        m_Socket.Init(b => m_Payloads.Add(Encoding.UTF8.GetString(b)), m_Messages.Add);
    }

    /// <summary>
    /// The data is pasted in as it stands, so it has to be JSON itself, such as null or an object.
    /// </summary>
    private static string Envelope(string name, string data) => $"{{\"messageName\":\"{name}\",\"data\":{data}}}";

    /// <summary>
    /// A player's move travels as Base64 text in content, here the JSON {"action":"roll"}.
    /// </summary>
    private static string Roll() => Envelope("sendGameSocketMessage",
        $"{{\"msg_type\":2,\"content\":\"{Convert.ToBase64String(Encoding.UTF8.GetBytes("{\"action\":\"roll\"}"))}\",\"game_type\":300}}");

    [Fact]
    public void The_harness_plays_a_whole_duel_turns_rolls_and_result_with_one_update_after_the_first_payload()
    {
        Join(m_Server.Url);
        m_Socket.Start();
        m_Socket.SendMsgToMessage(Envelope("startGame", "null"));
        // Frames.Until runs the condition again and again. This index lives outside it, so each
        // payload is looked at once and no turn is answered with two rolls.
        int handled = 0;
        Frames.Until(m_Host, () =>
        {
            for (; handled < m_Payloads.Count; handled++)
                if (m_Payloads[handled].Contains("\"type\":\"turn\",\"user\":111111")) m_Socket.SendMsgToMessage(Roll());
            return m_Payloads.Exists(p => p.Contains("\"type\":\"result\""));
        });

        Assert.StartsWith("{\"type\":\"start\",\"players\":[222222,111111]", m_Payloads[0]);
        // Six rolls are three for each of the two players. The test itself sends one only on the
        // turns of 111111.
        Assert.Equal(6, m_Payloads.Count(p => p.Contains("\"type\":\"roll\"")));
        // Many payloads arrive but only one update may. It names the object Ludo, where the init
        // and seat messages name DiceDuel.
        string update = Assert.Single(m_Messages);
        Assert.Equal("{\"data\":{\"game_status\":{\"room_status\":1,\"game_type\":300,\"game_name\":\"DiceDuel\",\"config_type_data\":\"" + Conf.Replace("\"", "\\\"") + "\"}},"
            + "\"method_name\":\"updateGameInfo\",\"unity_object_name\":\"Ludo\"}", update);
        Assert.Equal("1", m_Socket.sessionId);
        GameTable table = m_Server.Tables[12345];
        Assert.Equal(111111, table.creator);
        Assert.Equal(300, table.gameType);
        Assert.Equal(Conf, table.config);
        // The admin's own seat is 2, so the other user sits first.
        Assert.Equal([222222, 111111], table.users);
        Assert.True(m_Log.Has("trem HTTP query_response MsgType: "));
        Assert.True(m_Log.Has("Http Text received: ok"));
    }

    [Fact]
    public void Empty_polls_deliver_nothing_and_the_harness_keeps_polling_one_request_at_a_time()
    {
        m_Server.PollHold = TimeSpan.Zero;
        var counter = new PollCounter();
        using LoopbackServer counting = counter.Serve("");
        Join(counting.Url.TrimEnd('/'));
        m_Socket.Start();
        Frames.Until(m_Host, () => counter.polls >= 5);
        Assert.Empty(m_Payloads);
        Assert.Empty(m_Messages);
        // One is the most requests seen at once, so no poll began before the one ahead of it was
        // answered.
        Assert.Equal(1, counter.most);
        Assert.True(counting.Requests.All(r => r.path == FakeSocket.APINAME_SOCKET && r.headers["RoomId"] == "12345" && r.headers["UserId"] == "111111"));
        // From the second poll on, the session id goes along.
        Assert.Contains(counting.Requests, r => r.headers.TryGetValue("SessionId", out string? s) && s == "1");
    }

    [Fact]
    public void Stop_ends_polling_and_delivers_nothing_more_and_init_after_it_polls_again_once_at_a_time()
    {
        var counter = new PollCounter();
        using LoopbackServer counting = counter.Serve("{\"type\":\"noise\"}");
        Join(counting.Url.TrimEnd('/'));
        m_Socket.Start();
        Frames.Until(m_Host, () => counter.polls >= 3);
        m_Socket.Stop();
        // Both counts are taken straight after Stop, before another frame runs, so that anything
        // later shows up as a difference.
        int delivered = m_Payloads.Count;
        int stoppedAt = counter.polls;
        for (int i = 0; i < 30; i++)
        {
            // Stepping alone could finish before a reply crosses the loopback. The sleeps add at
            // least 150 ms of real time, against the 5 ms the server takes to answer.
            m_Host.Step(2);
            Thread.Sleep(5);
        }
        // At most the poll under way when it stopped reached the server; what it brought went nowhere.
        Assert.InRange(counter.polls, stoppedAt, stoppedAt + 1);
        Assert.Equal(delivered, m_Payloads.Count);

        // A game that starts again (Init twice, as a restart might) polls again, still one request at a time.
        Join(counting.Url.TrimEnd('/'));
        Join(counting.Url.TrimEnd('/'));
        m_Socket.Start();
        Frames.Until(m_Host, () => counter.polls >= stoppedAt + 5);
        // The counter is never reset, so this covers the polling before Stop as well as after the
        // second start.
        Assert.Equal(1, counter.most);
    }

    [Fact]
    public void A_server_that_is_down_is_logged_polling_goes_on_and_play_starts_once_it_is_up()
    {
        // Nothing listens on this port yet, so the first polls fail to connect. The late server
        // below takes the same port, and the socket needs no new Join to reach it.
        int port = LoopbackServer.FreePort();
        Join($"http://127.0.0.1:{port}");
        m_Socket.Start();
        // Waiting for two logged errors shows that polling went on after the first.
        Frames.Until(m_Host, () => m_Log.Count("trem HTTP query_response response.isError: True") >= 2);
        Assert.Empty(m_Payloads);

        using var late = new TestGameServer(port, log: static _ => { }) { PollHold = TimeSpan.FromMilliseconds(100) };
        late.Start();
        m_Socket.SendMsgToMessage(Envelope("startGame", "null"));
        Frames.Until(m_Host, () => m_Payloads.Count > 0 && m_Messages.Count == 1);
        Assert.StartsWith("{\"type\":\"start\"", m_Payloads[0]);
    }

    [Fact]
    public void A_failed_poll_is_tried_again_after_a_pause_not_at_once()
    {
        // Written on the server's side with Interlocked and read here by the test.
        int polls = 0;
        using var broken = new LoopbackServer(ctx => { Interlocked.Increment(ref polls); return LoopbackServer.Write(ctx, 500, "down"); });
        Join(broken.Url.TrimEnd('/'));
        m_Socket.Start();
        Frames.Until(m_Host, () => polls >= 1);
        // Two seconds of game time, with real time for the replies: at one try per half second, not one per check.
        for (int i = 0; i < 120; i++)
        {
            m_Host.Step();
            Thread.Sleep(2);
        }
        // The first poll plus four retries in two seconds makes 5, and 6 leaves one to spare. The
        // lower bound of 2 shows that a retry did happen.
        Assert.InRange(polls, 2, 6);
    }

    /// <summary>
    /// The session id stays empty when no poll has succeeded, unlike in the empty poll test, where
    /// it is "1" from the second poll on.
    /// </summary>
    [Theory]
    [InlineData(500, "server broke")]
    [InlineData(404, "<html>nothing here</html>")]
    public void Error_replies_to_a_poll_reach_no_callback_and_polling_goes_on(int status, string body)
    {
        int polls = 0;
        using var broken = new LoopbackServer(ctx => { Interlocked.Increment(ref polls); return LoopbackServer.Write(ctx, status, body); });
        Join(broken.Url.TrimEnd('/'));
        m_Socket.Start();
        Frames.Until(m_Host, () => polls >= 3);
        Assert.Empty(m_Payloads);
        Assert.Empty(m_Messages);
        Assert.True(m_Log.Has("trem HTTP query_response response.isError: True"));
        Assert.Equal("", m_Socket.sessionId);
    }

    [Fact]
    public void While_a_poll_hangs_on_a_silent_server_messages_still_go_out_and_no_second_poll_starts()
    {
        using var stop = new CancellationTokenSource();
        // A poll is held until the token is cancelled, while any other path is answered at once.
        using var silent = new LoopbackServer(ctx => ctx.Request.Url!.AbsolutePath == FakeSocket.APINAME_SOCKET
            ? Task.Delay(Timeout.Infinite, stop.Token)
            : LoopbackServer.Write(ctx, 200, "created"));
        Join(silent.Url.TrimEnd('/'));
        m_Socket.Start();
        m_Socket.SendMsgToMessage(Envelope("startGame", "null"));
        Frames.Until(m_Host, () => m_Log.Has("Http Text received: created"));
        // Thirty steps of 0.05 s are 1.5 s of game time, three times the half second between
        // retries, so a wrongly started second poll would have time to appear.
        m_Host.Step(30, 0.05f);
        Assert.Equal(1, silent.Requests.Count(r => r.path == FakeSocket.APINAME_SOCKET));
        Assert.False(m_Socket.pollDue);
        // The held handler has to be let go by hand: at the end of the method the server is
        // disposed first and the token source after it.
        stop.Cancel();
    }

    /// <summary>
    /// The name must match exactly: one case has the wrong capital, one is a number given as text
    /// and one is an unknown word. The exception reaches the caller directly, with no frame
    /// stepped.
    /// </summary>
    [Theory]
    [InlineData("{\"messageName\":\"StartGame\",\"data\":null}")]
    [InlineData("{\"messageName\":\"3\",\"data\":null}")]
    [InlineData("{\"messageName\":\"enterAnimationEndOk\",\"data\":null}")]
    public void A_name_outside_the_host_messages_raises_an_error_naming_it(string message)
    {
        Join(m_Server.Url);
        var e = Assert.Throws<ArgumentException>(() => m_Socket.SendMsgToMessage(message));
        Assert.Contains("is not a message name the host knows", e.Message);
    }

    /// <summary>
    /// Unlike an unknown name, these raise no exception. The last one, gameReadyOk, is a name the
    /// host knows but for which the harness sends nothing.
    /// </summary>
    [Theory]
    [InlineData("{\"data\":{}}")]
    [InlineData("{\"messageName\":\"\"}")]
    [InlineData("{\"messageName\":7}")]
    [InlineData("not json")]
    [InlineData("[\"messageName\"]")]
    [InlineData("{\"messageName\":\"gameReadyOk\",\"data\":null}")]
    public void Messages_without_a_name_or_with_a_name_the_harness_does_not_handle_send_nothing(string message)
    {
        int requests = 0;
        using var counting = new LoopbackServer(ctx => { Interlocked.Increment(ref requests); return LoopbackServer.Write(ctx, 200, ""); });
        Join(counting.Url.TrimEnd('/'));
        m_Socket.SendMsgToMessage(message);
        // The socket was never started, so no poll can add to the count, and ten frames give a
        // queued request the chance to go out.
        m_Host.Step(10);
        Assert.Equal(0, requests);
    }

    /// <summary>
    /// The first two cases fail on msg_type: it is text in one, and in the other 4294967296, which
    /// is 2 to the power 32 and too large for a 32-bit integer. The error has to name the member at
    /// fault.
    /// </summary>
    [Theory]
    [InlineData("{\"msg_type\":\"2\",\"content\":\"e30=\"}", "data.msg_type")]
    [InlineData("{\"msg_type\":4294967296,\"content\":\"e30=\"}", "data.msg_type")]
    [InlineData("{\"msg_type\":2}", "data.content")]
    [InlineData("{\"msg_type\":2,\"content\":\"%%%\"}", "not Base64")]
    public void A_socket_message_of_the_wrong_shape_is_an_error_to_the_caller_and_nothing_is_sent(string data, string named)
    {
        Join(m_Server.Url);
        var e = Assert.Throws<ArgumentException>(() => m_Socket.SendMsgToMessage(Envelope("sendGameSocketMessage", data)));
        Assert.Contains(named, e.Message);
    }

    /// <summary>
    /// No game has been started in the room, so the server has no turn to match the roll to. The
    /// message is well formed, so the failure comes back with the reply and is logged, not thrown
    /// at the caller.
    /// </summary>
    [Fact]
    public void A_roll_out_of_turn_is_refused_by_the_server_and_logged()
    {
        Join(m_Server.Url);
        m_Socket.SendMsgToMessage(Roll());
        Frames.Until(m_Host, () => m_Log.Has("FakeSocket: the player message failed"));
    }

    [Fact]
    public void Seats_for_two_users_are_eight_voice_seats_two_with_users_and_two_game_seats_with_the_admin_host()
    {
        Join(m_Server.Url);
        // The message is delivered during the call, so no frame has to be stepped before reading
        // it.
        m_Socket.SetSeat();
        var seats = (JsonObject)JSON.Parse(Assert.Single(m_Messages))!;
        Assert.Equal("updateGameSeat", seats["method_name"]);
        Assert.Equal("DiceDuel", seats["unity_object_name"]);
        var data = (JsonObject)seats["data"]!;
        var voice = (JsonArray)data["seatItemsDataVoice"]!;
        var game = (JsonArray)data["seatItemsDataGame"]!;
        Assert.Equal(8, voice.Count);
        Assert.Equal([301, 302, 303, 304, 305, 306, 307, 308], voice.Select(v => (int)((JsonObject)v!)["seat_id"]!));
        Assert.Equal(2, voice.Count(v => ((JsonObject)v!)["user_info"] is JsonObject));
        // Comparing the written text, not single members, also fixes the order of the members.
        Assert.Equal("{\"portrait_pendant_info\":{\"url\":\"\"},\"extra_bean\":{\"verified_info\":{\"icon\":\"\"}},\"nick\":\"nick1\",\"verified_icon\":\"\",\"profile_image\":\"\",\"uid\":222222,\"roles\":[0,0]}",
            JSON.Stringify(((JsonObject)voice[1]!)["user_info"]));
        Assert.Equal(2, game.Count);
        Assert.Equal([true, false], game.Select(g => (bool)((JsonObject)g!)["is_host"]!));
        Assert.Equal([8, 7], game.Select(g => (int)((JsonObject)g!)["seat_id"]!));

        // Clearing first makes the message at index 0 the answer to the next call.
        m_Messages.Clear();
        m_Socket.SendMsgToMessage(Envelope("operateGameChatSeat", "{\"seat_id\":\"4\"}"));
        var again = (JsonArray)((JsonObject)((JsonObject)JSON.Parse(m_Messages[0])!)["data"]!)["seatItemsDataVoice"]!;
        // The first voice seat was 301 before the request and is 308 after it.
        Assert.Equal(308, ((JsonObject)again[0]!)["seat_id"]);
    }

    [Fact]
    public void Init_game_sends_the_initialisation_record_in_member_order()
    {
        Join(m_Server.Url);
        m_Socket.InitGame();
        // The room status is 0 here, while the update sent after the first payload has 1.
        Assert.Equal("{\"data\":{\"room\":{\"room_id\":12345},\"game_status\":{\"room_status\":0,\"game_type\":300,\"game_name\":\"DiceDuel\",\"config_type_data\":\""
            + Conf.Replace("\"", "\\\"") + "\"},\"current_user\":{\"user_id\":111111},\"start_point_y\":120,\"is_debug\":true},"
            + "\"method_name\":\"initGameInfo\",\"unity_object_name\":\"DiceDuel\"}", Assert.Single(m_Messages));
        Assert.True(m_Log.Has("trem SetConf SERVER_IP=" + m_Server.Url + " roomId=12345 userId=111111"));
    }

    [Fact]
    public void Clear_room_resets_the_table_on_the_server()
    {
        Join(m_Server.Url);
        m_Socket.SendMsgToMessage(Envelope("startGame", "null"));
        // The table has to exist first, or the wait after ClearRoom would be met at once and prove
        // nothing.
        Frames.Until(m_Host, () => m_Server.Tables.ContainsKey(12345));
        m_Socket.ClearRoom();
        Frames.Until(m_Host, () => !m_Server.Tables.ContainsKey(12345));
    }

    /// <summary>
    /// The first half records a live game and the second replays without a network. Forget drops
    /// the first socket before the lists are cleared, so that its deliveries don't end up in the
    /// second half.
    /// </summary>
    [Fact]
    public void The_recorder_sees_each_delivery_and_offline_the_harness_sends_nothing_and_delivers_only_replays()
    {
        var seen = new List<string>();
        FakeSocket.deliveryRecorder = (method, arg) => seen.Add(method + " " + arg);
        Join(m_Server.Url);
        m_Socket.SendMsgToMessage(Envelope("startGame", "null"));
        m_Socket.Start();
        Frames.Until(m_Host, () => m_Payloads.Count >= 2);
        Assert.Equal(m_Payloads.Count, seen.Count(s => s.StartsWith("OnSocketMessage ", StringComparison.Ordinal)));
        // The recorder gets bytes as Base64. "OnSocketMessage " is 16 characters long, so [16..]
        // leaves just the encoded payload.
        Assert.Equal(Encoding.UTF8.GetString(Convert.FromBase64String(seen.First(s => s.StartsWith("OnSocketMessage", StringComparison.Ordinal))[16..])), m_Payloads[0]);
        Assert.Contains(seen, s => s.StartsWith("OnMessage {\"data\":{\"game_status\"", StringComparison.Ordinal));

        FakeSocket.Forget();
        FakeSocket.offline = true;
        m_Payloads.Clear();
        m_Messages.Clear();
        seen.Clear();
        int requests = 0;
        using var counting = new LoopbackServer(ctx => { Interlocked.Increment(ref requests); return LoopbackServer.Write(ctx, 200, "x"); });
        var socket = FakeSocket.Get();
        socket.SetConf(counting.Url.TrimEnd('/'), "12345", "111111", "DiceDuel;300", "111111,222222", Conf, true);
        socket.Init(b => m_Payloads.Add(Encoding.UTF8.GetString(b)), m_Messages.Add);
        // Online, each of these calls would deliver a message or send a request; offline both the
        // request count and the message list must stay at zero.
        socket.InitGame();
        socket.Start();
        socket.SendMsgToMessage(Envelope("startGame", "null"));
        socket.SendMsgToMessage(Roll());
        m_Host.Step(20);
        Assert.Equal(0, requests);
        Assert.Empty(m_Messages);

        socket.Replay(FakeSocket.DeliverTextMethod, "{\"method_name\":\"initGameInfo\"}");
        socket.Replay(FakeSocket.DeliverBytesMethod, Convert.ToBase64String(Encoding.UTF8.GetBytes("dice")));
        Assert.Equal(["{\"method_name\":\"initGameInfo\"}"], m_Messages);
        Assert.Equal(["dice"], m_Payloads);
        // Replayed deliveries reach the callbacks but not the recorder, so a replay is not
        // recorded again.
        Assert.Empty(seen);
        // An unknown method name and bytes that are not Base64 both raise an error to the caller.
        Assert.Throws<ArgumentException>(() => socket.Replay("Other", ""));
        Assert.Throws<FormatException>(() => socket.Replay(FakeSocket.DeliverBytesMethod, "%%"));
    }

    /// <summary>
    /// The toast is handled during the call, so the warning is there without a frame or a reply
    /// from the server.
    /// </summary>
    [Fact]
    public void A_toast_is_logged_as_a_warning()
    {
        Join(m_Server.Url);
        m_Socket.SendMsgToMessage(Envelope("callNativeToast", "{\"msg\":\"you win\"}"));
        Assert.Contains(m_Log.All, l => l.type == LogType.Warning && l.text == "you win");
    }

    /// <summary>A poll server that counts requests and the most it saw at once.</summary>
    private sealed class PollCounter
    {
        /// <summary>
        /// The tests read these while requests are still being served, and wait on polls to see
        /// progress.
        /// </summary>
        public int polls, most;
        private int m_InFlight;

        public LoopbackServer Serve(string body) => new(async ctx =>
        {
            // Increment returns the number of requests now open, this one included, so two
            // overlapping polls would raise most to 2.
            most = Math.Max(most, Interlocked.Increment(ref m_InFlight));
            Interlocked.Increment(ref polls);
            // Holding the request open for a moment gives an overlapping poll time to arrive and
            // be counted.
            await Task.Delay(5);
            // This comes before the reply is written. The client may poll again as soon as it has
            // the reply, and a later decrement could count that next poll as an overlap.
            Interlocked.Decrement(ref m_InFlight);
            await LoopbackServer.Write(ctx, 200, body);
        });
    }
}
