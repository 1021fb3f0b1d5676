using System.Text.Json;

namespace Zenlo.ContentTool;

/// <summary>Finds the asset paths a content file refers to: every <c>{"asset": path}</c> value and every template instance <c>{"template": path}</c>.</summary>
internal static class ReferenceScanner
{
    /// <summary>The referenced paths with the JSON location of each; <see cref="JsonException"/> for a file that is not JSON.</summary>
    public static List<(string path, string at)> Scan(byte[] data)
    {
        using JsonDocument doc = JsonDocument.Parse(data, ContentJsonOptions.Document);
        var found = new List<(string, string)>();
        Walk(doc.RootElement, "", found);
        return found;
    }

    private static void Walk(JsonElement e, string at, List<(string, string)> found)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (JsonProperty p in e.EnumerateObject())
                {
                    string child = at.Length == 0 ? p.Name : at + "." + p.Name;
                    if (p.Name is "asset" or "template" && p.Value.ValueKind == JsonValueKind.String) found.Add((p.Value.GetString()!, child));
                    else Walk(p.Value, child, found);
                }
                break;
            case JsonValueKind.Array:
                int i = 0;
                foreach (JsonElement item in e.EnumerateArray()) Walk(item, $"{at}[{i++}]", found);
                break;
        }
    }
}
