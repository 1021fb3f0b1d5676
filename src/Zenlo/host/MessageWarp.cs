namespace Zenlo;

/// <summary>A stage-show command: the method name and up to five text parameters, each null when absent.</summary>
public struct MessageWarp
{
    public string? methodName;
    public string? param1;
    public string? param2;
    public string? param3;
    public string? param4;
    public string? param5;

    /// <summary>
    /// Reads a command text (a JSON object with string members). Members that are missing or not strings stay null;
    /// text that is not a JSON object gives a command with every member null.
    /// </summary>
    public static MessageWarp Parse(string? json)
    {
        var warp = new MessageWarp();
        if (json is null || JSON.Parse(json) is not JsonObject obj) return warp;
        warp.methodName = Text(obj, "methodName");
        warp.param1 = Text(obj, "param1");
        warp.param2 = Text(obj, "param2");
        warp.param3 = Text(obj, "param3");
        warp.param4 = Text(obj, "param4");
        warp.param5 = Text(obj, "param5");
        return warp;
    }

    private static string? Text(JsonObject obj, string key) => obj.TryGetValue(key, out object? value) ? value as string : null;
}
