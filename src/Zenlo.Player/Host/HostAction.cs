using System.Globalization;

namespace Zenlo.Player.Host;

/// <summary>
/// One line of a host script or session log: at <see cref="time"/> seconds, <see cref="method"/> of the object
/// named <see cref="target"/> gets <see cref="arg"/>. Lines whose target is the host's receiver class record what
/// the module sent; a replay leaves them out.
/// </summary>
public sealed record HostAction(double time, string target, string method, string arg)
{
    /// <summary>The line as compact JSON (keys time, target, method, arg).</summary>
    public string ToLine()
    {
        var line = new JsonObject
        {
            ["time"] = Math.Round(time, 4),
            ["target"] = target,
            ["method"] = method,
            ["arg"] = arg,
        };
        return JSON.Stringify(line);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{time:0.###} s {target}.{method}({arg})");
}
