using System.Globalization;
using System.Text;
using Zenlo.Engine;

namespace Zenlo;

public sealed partial class FakeSocket
{
    /// <summary>Polls the server once for socket payloads; a poll is due again once the reply (or failure) is handled.</summary>
    private void Post()
    {
        _needNewPost = false;
        if (offline) return;
        try
        {
            HttpHelper.Post(server_ip + APINAME_SOCKET, Array.Empty<byte>(), Headers(session: true), OnPollResponse, null);
        }
        catch (Exception e)
        {
            Log.Error("FakeSocket Post Error:" + e.Message);
            _needNewPost = true;
        }
    }

    private void OnPollResponse(HttpResponse response)
    {
        bool failed = false;
        try
        {
            if (response.isError)
            {
                failed = true;
                Log.Warning("trem HTTP query_response response.isError: " + response.isError);
                return;
            }
            _sessionId = "1";
            if (response.GetHeaderValue("MsgType") is { } msgType) Log.Info("trem HTTP query_response MsgType: " + msgType);
            if (response.GetHeaderValue("GameType") is { } type) Log.Info("trem HTTP query_response GameType: " + type);
            if (response.data is { Length: > 0 } bytes)
            {
                DeliverBytes(bytes);
                if (!_updateGameInfo)
                {
                    _updateGameInfo = true;
                    UpdateGame(1);
                }
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finally
        {
            // A server that is down answers at once: polling again at once would flood it and the log.
            if (failed && failedPollDelay > 0) m_RetryTask = Scheduler.Timeout(m_RetryPoll ??= () => { m_RetryTask = 0; _needNewPost = true; }, failedPollDelay);
            else _needNewPost = true;
        }
    }

    /// <summary>
    /// Takes a message scripts would send to the host: a JSON envelope with <c>messageName</c> and <c>data</c>.
    /// A missing or empty name is ignored.
    /// </summary>
    /// <exception cref="ArgumentException">The name is not one of the host's message names, or the data lacks what the message needs.</exception>
    public void SendMsgToMessage(string msgStr)
    {
        object? parsed = msgStr is null ? null : JSON.Parse(msgStr);
        Log.Info("trem map " + (parsed?.GetType().Name ?? "null"));
        if (parsed is not JsonObject map || map.GetValueOrDefault("messageName") is not string name || name.Length == 0) return;
        if (!FakeMessageModel.TryParseName(name, out FakeMessageModel.MessageName message))
            throw new ArgumentException($"FakeSocket: '{name}' is not a message name the host knows (see FakeMessageModel.MessageName).", nameof(msgStr));
        JsonObject? data = map.GetValueOrDefault("data") as JsonObject;
        switch (message)
        {
            case FakeMessageModel.MessageName.sendGameSocketMessage:
                SendPlayerMessage(data ?? throw Missing(name, "data"));
                break;
            case FakeMessageModel.MessageName.operateGameChatSeat:
                OperateChatSeat(SeatId(data?.GetValueOrDefault("seat_id")));
                break;
            case FakeMessageModel.MessageName.startGame:
                SendCreate();
                break;
            case FakeMessageModel.MessageName.callNativeToast:
                CallNativeToast(data?.GetValueOrDefault("msg") as string ?? throw Missing(name, "data.msg"));
                break;
        }
    }

    private static bool Offline(string what)
    {
        if (offline) Log.Info($"FakeSocket (replaying): {what} is not sent");
        return offline;
    }

    private static ArgumentException Missing(string name, string member) => new($"FakeSocket: the message '{name}' needs {member}.");

    private static int SeatId(object? value) => value switch
    {
        int i => i,
        long l when l is >= int.MinValue and <= int.MaxValue => (int)l,
        string s => Number("seat_id", s),
        _ => throw Missing("operateGameChatSeat", "data.seat_id (a number or its decimal text)"),
    };

    /// <summary>Posts a game-socket payload (<c>msg_type</c> and Base64 <c>content</c> of a <see cref="FakeMessageModel.MessageData"/>) to the server.</summary>
    public void SendPlayerMessage(JsonObject dataTable)
    {
        ArgumentNullException.ThrowIfNull(dataTable);
        int msgType = dataTable.GetValueOrDefault("msg_type") switch
        {
            int i => i,
            long l when l is >= int.MinValue and <= int.MaxValue => (int)l,
            _ => throw Missing("sendGameSocketMessage", "data.msg_type (a 32-bit integer)"),
        };
        string content = dataTable.GetValueOrDefault("content") as string ?? throw Missing("sendGameSocketMessage", "data.content (Base64 text)");
        Log.Info("trem type " + msgType);
        Log.Info("trem SendPlayerMsg content = " + content);
        byte[] bytes;
        try { bytes = Convert.FromBase64String(content); }
        catch (FormatException) { throw new ArgumentException("FakeSocket: data.content of sendGameSocketMessage is not Base64 text."); }
        var headers = Headers(session: false);
        headers["GameType"] = gameType;
        headers["MsgType"] = msgType.ToString(CultureInfo.InvariantCulture);
        if (Offline("the player message")) return;
        HttpHelper.Post(server_ip + APINAME_MSG, bytes, headers, static r =>
        {
            if (r.isError) Log.Warning("FakeSocket: the player message failed: " + r.error);
            else Log.Info("Http Text received: " + r.text);
        }, null);
    }

    /// <summary>Asks the server to create the table: room, users and configuration as a <see cref="FakeMessageModel.JsonCreate"/>.</summary>
    public void SendCreate()
    {
        var create = new FakeMessageModel.JsonCreate { room_id = Number("roomId", roomId), config_type_data = gameConfStr };
        string[] users = userList ?? [];
        for (int i = 0; i < users.Length; i++)
        {
            string id = users[i].Trim();
            create.users.Add(new FakeMessageModel.User
            {
                user_id = Number("user id", id),
                nick = "nick_" + i,
                sex = 1,
                seat = isAdmin && id == userId ? 2 : i,
            });
        }
        var headers = Headers(session: false);
        headers["GameType"] = gameType;
        byte[] body = Encoding.UTF8.GetBytes(JSON.Stringify(create.ToJson()));
        if (Offline("the table creation")) return;
        HttpHelper.Post(server_ip + APINAME_CREATE, body, headers, static r =>
        {
            if (r.isError) Log.Warning("FakeSocket: creating the table failed: " + r.error);
            else Log.Info("Http Text received: " + r.text);
        }, null);
    }

    /// <summary>Asks the server to reset the table.</summary>
    public void ClearRoom()
    {
        if (_sessionId.Length > 0) Log.Info("trem _sessionId = " + _sessionId);
        if (Offline("the table reset")) return;
        try
        {
            HttpHelper.Post(server_ip + APINAME_CLEAR, Array.Empty<byte>(), Headers(session: true), static r =>
            {
                if (r.isError) Log.Warning("FakeSocket: resetting the table failed: " + r.error);
            }, null);
        }
        catch (Exception e)
        {
            Log.Error("FakeSocket Post Error" + e.Message);
            _needNewPost = true;
        }
    }
}
