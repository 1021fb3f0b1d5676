using System.Globalization;
using Zenlo.Engine;

namespace Zenlo.Player.Host;

/// <summary>
/// A timed script of host actions: JSON lines with "time" (seconds, not negative), "target", "method" and "arg"
/// (a string). Blank lines are skipped; a malformed line is reported with its number and skipped.
/// </summary>
public static class HostScript
{
    /// <summary>The actions of the text in time order (lines of one time keep their order).</summary>
    public static List<HostAction> Parse(string text, string source, Action<string>? report = null)
    {
        report ??= static m => Log.Warning(m);
        var actions = new List<HostAction>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0) continue;
            if (TryParseLine(line, out HostAction? action, out string why)) actions.Add(action!);
            else report($"host script {source}:{i + 1}: {why}; the line is skipped");
        }
        // Stable: a session log's lines of one frame keep their order.
        return actions.Select((a, i) => (a, i)).OrderBy(p => p.a.time).ThenBy(p => p.i).Select(p => p.a).ToList();
    }

    private static bool TryParseLine(string line, out HostAction? action, out string why)
    {
        action = null;
        object? parsed;
        try { parsed = JSON.Parse(line); }
        catch (Exception e) when (e is FormatException or OverflowException) { parsed = null; }
        if (parsed is not JsonObject obj)
        {
            why = "not a JSON object";
            return false;
        }
        double? time = obj.GetValueOrDefault("time") switch
        {
            int i => i,
            long l => l,
            double d => d,
            float f => f,
            _ => null,
        };
        if (time is not { } t || !double.IsFinite(t) || t < 0)
        {
            why = "\"time\" must be a number of seconds from 0";
            return false;
        }
        if (obj.GetValueOrDefault("target") is not string { Length: > 0 } target)
        {
            why = "\"target\" must name an object";
            return false;
        }
        if (obj.GetValueOrDefault("method") is not string { Length: > 0 } method)
        {
            why = "\"method\" must name a method";
            return false;
        }
        if (obj.GetValueOrDefault("arg") is not string arg)
        {
            why = "\"arg\" must be a string";
            return false;
        }
        action = new HostAction(t, target, method, arg);
        why = "";
        return true;
    }

    /// <summary>Reads a script file.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read.</exception>
    public static List<HostAction> Load(string path, Action<string>? report = null)
    {
        try { return Parse(File.ReadAllText(path), path, report); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException($"host script '{path}' cannot be read: {e.Message}", e);
        }
    }

    internal static string Seconds(double t) => t.ToString("0.###", CultureInfo.InvariantCulture);
}
