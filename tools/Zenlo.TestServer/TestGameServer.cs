using System.Collections.Concurrent;
using System.Net;

namespace Zenlo.TestServer;

/// <summary>
/// A test game server on the loopback interface: the harness's four HTTP request paths (table creation and
/// reset, player messages, the poll for socket payloads) and a TCP service that speaks length-prefixed frames.
/// Tables play a dice duel; each user's payloads queue until a poll or a frame connection takes them. It also
/// serves a download tree as update content (<see cref="Content"/>), misbehaving on request (<see cref="Fault"/>).
/// </summary>
public sealed partial class TestGameServer : IDisposable
{
    public const string APINAME_SOCKET = "/zq/game/v1/api/query_response";
    public const string APINAME_CREATE = "/zq/game/v1/internal/desk/create";
    public const string APINAME_MSG = "/zq/game/v1/internal/user/msg";
    public const string APINAME_CLEAR = "/zq/game/v1/internal/desk/reset";

    /// <summary>Largest request body read (a table, a player message).</summary>
    public const int MaxBody = 64 * 1024;

    private readonly HttpListener m_Listener = new();
    private readonly FrameService m_Frames;
    private readonly CancellationTokenSource m_Stop = new();
    private readonly ConcurrentDictionary<int, GameTable> m_Tables = new();
    // Tables made per room so far: a room that plays again gets new dice, and the first table of a run stays the same.
    private readonly ConcurrentDictionary<int, int> m_TablesMade = new();
    private readonly Action<string> m_Log;
    private readonly int m_Seed;

    /// <param name="httpPort">Loopback port of the HTTP paths.</param>
    /// <param name="tcpPort">Loopback port of the frame service; 0 picks a free one.</param>
    /// <param name="seed">Seed of the dice (with the room id and how many tables the room had), so a run repeats.</param>
    public TestGameServer(int httpPort, int tcpPort = 0, int seed = 1, Action<string>? log = null)
    {
        m_Log = log ?? Console.WriteLine;
        m_Seed = seed;
        Url = $"http://127.0.0.1:{httpPort}";
        m_Listener.Prefixes.Add(Url + "/");
        m_Frames = new FrameService(this, tcpPort);
    }

    /// <summary>The HTTP base URL, without a final "/".</summary>
    public string Url { get; }

    /// <summary>The frame service's port.</summary>
    public int TcpPort => m_Frames.Port;

    /// <summary>How long a poll waits for a payload before it answers with an empty body.</summary>
    public TimeSpan PollHold { get; set; } = TimeSpan.FromSeconds(1);

    public Mailboxes Mailboxes { get; } = new();

    public IReadOnlyDictionary<int, GameTable> Tables => m_Tables;

    internal CancellationToken Stopping => m_Stop.Token;

    /// <summary>Starts listening on both ports.</summary>
    public void Start()
    {
        m_Listener.Start();
        m_Frames.Start();
        _ = Task.Run(AcceptLoop);
    }

    internal void Log(string line) => m_Log(line);

    private async Task AcceptLoop()
    {
        while (!m_Stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try { context = await m_Listener.GetContextAsync(); }
            catch (Exception) { return; }
            _ = Task.Run(() => Serve(context));
        }
    }

    /// <summary>Creates (or replaces) a table and starts its duel.</summary>
    internal GameTable CreateTable(int roomId, int gameType, int creator, IReadOnlyList<(int user, int seat)> users, string config)
    {
        Mailboxes.Clear(roomId);
        int[] order = users.OrderBy(u => u.seat).Select(u => u.user).ToArray();
        int made = m_TablesMade.AddOrUpdate(roomId, 0, static (_, n) => n + 1);
        var duel = new DiceDuel(order, order.Where(u => u != creator), rounds: 3, m_Seed ^ roomId ^ (made * 7919),
            payload => { foreach (int u in order) Mailboxes.Post(roomId, u, payload); });
        var table = new GameTable(roomId, gameType, order, creator, config, duel);
        m_Tables[roomId] = table;
        Log($"table {roomId}: created by {creator} for {string.Join(",", order)}");
        lock (duel) duel.Begin();
        return table;
    }

    /// <summary>Removes a table and its queued payloads; false when there was none.</summary>
    internal bool ResetTable(int roomId)
    {
        bool removed = m_Tables.TryRemove(roomId, out _);
        Mailboxes.Clear(roomId);
        Log($"table {roomId}: reset");
        return removed;
    }

    /// <summary>A player's game message; the reason it was refused, or null.</summary>
    internal string? PlayerMessage(int roomId, int user, int msgType, byte[]? body = null)
    {
        if (!m_Tables.TryGetValue(roomId, out GameTable? table)) return $"no table in room {roomId}";
        if (msgType == DiceDuel.MsgEcho)
        {
            Mailboxes.Post(roomId, user, new Payload(DiceDuel.MsgEcho, body ?? []));
            return null;
        }
        if (msgType != DiceDuel.MsgRoll) return $"message type {msgType} is not one the dice duel takes (roll is {DiceDuel.MsgRoll}, echo {DiceDuel.MsgEcho})";
        lock (table.duel) return table.duel.Roll(user);
    }

    public void Dispose()
    {
        m_Stop.Cancel();
        try { m_Listener.Stop(); m_Listener.Close(); }
        catch (Exception) { }
        m_Frames.Dispose();
    }
}
