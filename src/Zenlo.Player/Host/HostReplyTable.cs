namespace Zenlo.Player.Host;

/// <summary>
/// What the desktop host answers to each module-to-host message name: built-in plausible replies, which a JSON file
/// (an object from message name to reply; a string is the reply text, any other value its compact JSON) extends or
/// replaces. A name in neither gets the empty string, as a host that has nothing to say.
/// </summary>
public sealed class HostReplyTable
{
    private readonly Dictionary<string, string> m_Replies = new(StringComparer.Ordinal)
    {
        ["getHttpInfo"] = "{\"baseUrl\":\"http://127.0.0.1:8765\",\"token\":\"desktop-token\",\"uid\":111111}",
        ["getAudioVolume"] = "{\"volume\":60}",
        ["setAudioVolume"] = "{\"ok\":true}",
        ["requestOnLineUserList"] = "{\"users\":[{\"uid\":111111,\"nick\":\"desktop\"},{\"uid\":222222,\"nick\":\"bot\"}]}",
        ["saveImage"] = "{\"ok\":true}",
        ["countContent"] = "{\"count\":0}",
    };

    /// <summary>The reply for a message name.</summary>
    public string ReplyTo(string messageName) => m_Replies.TryGetValue(messageName, out string? reply) ? reply : "";

    /// <summary>The built-in replies with those of <paramref name="path"/> on top.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read or is not a JSON object.</exception>
    public static HostReplyTable Load(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException($"host reply table '{path}' cannot be read: {e.Message}", e);
        }
        object? parsed;
        try { parsed = JSON.Parse(text); }
        catch (Exception e) when (e is FormatException or OverflowException) { parsed = null; }
        if (parsed is not JsonObject replies)
            throw new InvalidDataException($"host reply table '{path}' is not a JSON object from message names to replies.");
        var table = new HostReplyTable();
        foreach ((string name, object? value) in replies)
            table.m_Replies[name] = value as string ?? JSON.Stringify(value);
        return table;
    }
}
