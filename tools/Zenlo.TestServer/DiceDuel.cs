using System.Text.Json.Nodes;

namespace Zenlo.TestServer;

/// <summary>
/// The server side of a dice duel: players take turns in seat order, each rolls one die per round, and after the
/// last round the highest total wins (0 for a draw). Players the server plays itself roll as soon as their turn comes.
/// </summary>
public sealed class DiceDuel
{
    public const int MsgStart = 1;
    public const int MsgRoll = 2;
    public const int MsgTurn = 3;
    public const int MsgRolled = 4;
    public const int MsgResult = 5;
    /// <summary>Not part of the duel: the server answers the sender alone with its payload (latency checks).</summary>
    public const int MsgEcho = 8;

    private readonly int[] m_Players;
    private readonly HashSet<int> m_Bots;
    private readonly Dictionary<int, int> m_Totals = new();
    private readonly Random m_Random;
    private readonly Action<Payload> m_Broadcast;
    private int m_Turn;

    public DiceDuel(int[] playersInSeatOrder, IEnumerable<int> bots, int rounds, int seed, Action<Payload> broadcast)
    {
        m_Players = playersInSeatOrder;
        m_Bots = new HashSet<int>(bots);
        this.rounds = rounds;
        m_Random = new Random(seed);
        m_Broadcast = broadcast;
        foreach (int p in m_Players) m_Totals[p] = 0;
    }

    public int rounds { get; }
    public int round { get; private set; } = 1;
    public bool over { get; private set; }
    public int current => m_Players[m_Turn];

    /// <summary>Announces the duel and the first turn.</summary>
    public void Begin()
    {
        var players = new JsonArray();
        foreach (int p in m_Players) players.Add(p);
        Send(MsgStart, new JsonObject { ["type"] = "start", ["players"] = players, ["rounds"] = rounds });
        AnnounceTurn();
    }

    /// <summary>A roll request from <paramref name="user"/>; the reason it was refused, or null.</summary>
    public string? Roll(int user)
    {
        if (over) return "the duel is over";
        if (!m_Totals.ContainsKey(user)) return $"user {user} does not play at this table";
        if (user != current) return $"it is the turn of user {current}, not {user}";
        int value = m_Random.Next(1, 7);
        m_Totals[user] += value;
        Send(MsgRolled, new JsonObject { ["type"] = "roll", ["user"] = user, ["value"] = value, ["round"] = round, ["total"] = m_Totals[user] });
        if (++m_Turn == m_Players.Length)
        {
            m_Turn = 0;
            if (++round > rounds)
            {
                Finish();
                return null;
            }
        }
        AnnounceTurn();
        return null;
    }

    private void AnnounceTurn()
    {
        Send(MsgTurn, new JsonObject { ["type"] = "turn", ["user"] = current, ["round"] = round });
        if (m_Bots.Contains(current)) Roll(current);
    }

    private void Finish()
    {
        over = true;
        round = rounds;
        int best = m_Totals.Values.Max();
        int[] leaders = m_Totals.Where(t => t.Value == best).Select(t => t.Key).ToArray();
        var totals = new JsonObject();
        foreach (int p in m_Players) totals[p.ToString(System.Globalization.CultureInfo.InvariantCulture)] = m_Totals[p];
        Send(MsgResult, new JsonObject { ["type"] = "result", ["winner"] = leaders.Length == 1 ? leaders[0] : 0, ["totals"] = totals });
    }

    private void Send(int msgType, JsonObject message) => m_Broadcast(new Payload(msgType, System.Text.Encoding.UTF8.GetBytes(message.ToJsonString())));
}
