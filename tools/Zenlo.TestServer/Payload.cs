namespace Zenlo.TestServer;

/// <summary>A game-socket payload waiting for one user: its message type and bytes (UTF-8 JSON of the game).</summary>
public sealed record Payload(int msgType, byte[] body)
{
    public string Text => System.Text.Encoding.UTF8.GetString(body);
}
