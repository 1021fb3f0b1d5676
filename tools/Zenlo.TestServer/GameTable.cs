namespace Zenlo.TestServer;

/// <summary>One table: its room, game type, users in seat order, who joined it from a client, and the duel it plays.</summary>
public sealed class GameTable
{
    public GameTable(int roomId, int gameType, int[] users, int creator, string config, DiceDuel duel)
    {
        this.roomId = roomId;
        this.gameType = gameType;
        this.users = users;
        this.creator = creator;
        this.config = config;
        this.duel = duel;
    }

    public int roomId { get; }
    public int gameType { get; }
    public int[] users { get; }
    /// <summary>The user whose client created the table; the server plays the others.</summary>
    public int creator { get; }
    public string config { get; }
    public DiceDuel duel { get; }
}
