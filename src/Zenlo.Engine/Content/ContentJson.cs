using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>Parsing and header checks shared by every content format.</summary>
internal static class ContentJson
{
    public const int Version = 1;

    private static readonly JsonDocumentOptions s_Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 256,
    };

    /// <summary>Parses a document, turning syntax errors into a <see cref="ContentFormatException"/> with line and column.</summary>
    public static JsonDocument Parse(ReadOnlyMemory<byte> data, string file)
    {
        try
        {
            ReadOnlySpan<byte> span = data.Span;
            // A byte-order mark is common in files saved by editors on Windows.
            if (span.Length >= 3 && span[0] == 0xEF && span[1] == 0xBB && span[2] == 0xBF) data = data[3..];
            return JsonDocument.Parse(data, s_Options);
        }
        catch (JsonException e)
        {
            string reason = e.Message;
            int cut = reason.IndexOf(" LineNumber:", StringComparison.Ordinal);
            if (cut > 0) reason = reason[..cut];
            string where = e.LineNumber is { } line ? $"line {line + 1}, column {(e.BytePositionInLine ?? 0) + 1}" : "";
            throw new ContentFormatException(file, where, "invalid JSON: " + reason, e);
        }
    }

    /// <summary>Checks that the document is an object of the expected format and a version this build reads.</summary>
    public static JsonElement CheckHeader(JsonDocument doc, string file, string format)
    {
        JsonElement root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new ContentFormatException(file, "", $"expected a JSON object of format \"{format}\", found {Describe(root)}");
        if (root.TryGetProperty("format", out JsonElement f))
        {
            if (f.ValueKind != JsonValueKind.String || f.GetString() != format)
                throw new ContentFormatException(file, "format", $"expected \"{format}\", found {Describe(f)}");
        }
        if (root.TryGetProperty("version", out JsonElement v))
        {
            if (!TryGetInt32(v, out int version) || version < 1)
                throw new ContentFormatException(file, "version", $"expected a positive whole number, found {Describe(v)}");
            if (version > Version)
                throw new ContentFormatException(file, "version", $"version {version} is newer than this runtime reads ({Version})");
        }
        return root;
    }

    /// <summary>
    /// Runs a reader and turns any failure that is not already a <see cref="ContentFormatException"/> into one naming
    /// the file: a content reader reports broken content, of whatever kind, as broken content.
    /// </summary>
    public static T Guard<T>(string file, Func<T> read)
    {
        try { return read(); }
        catch (Exception e) when (e is not ContentFormatException)
        {
            throw new ContentFormatException(file, "", e.Message, e);
        }
    }

    /// <summary>The value as a 32-bit whole number; false for anything else, a string of digits included (JsonElement would throw there).</summary>
    public static bool TryGetInt32(JsonElement e, out int value)
    {
        value = 0;
        return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
    }

    /// <summary>A short description of a JSON value for error messages.</summary>
    public static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => $"the string \"{Shorten(e.GetString() ?? "")}\"",
        JsonValueKind.Number => $"the number {e.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => e.GetRawText(),
        JsonValueKind.Null => "null",
        JsonValueKind.Array => $"an array of {e.GetArrayLength()}",
        JsonValueKind.Object => "an object",
        _ => "nothing",
    };

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..37] + "...";

    public static string Child(string path, string name) => path.Length == 0 ? name : path + "." + name;
    public static string Index(string path, int index) => $"{path}[{index}]";
}
