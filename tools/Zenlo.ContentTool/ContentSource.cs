/*
 * Loads the definition of a content folder into a ContentSource: version numbers by part name and
 * the list of bundles. Read is the way in, since the constructor is private; it fills Parts and
 * Bundles while walking the JSON. It stops at the first problem, adds one ContentError to the
 * caller's list and drops the half-filled object.
 */
using System.Text.Json;

namespace Zenlo.ContentTool;

/// <summary>
/// A content source folder: "bundles.json" names the parts with their versions and the bundles with what they
/// hold; the asset files live below the folder (under "ZenloAssets/"), and a download's scripts under "Lua/".
/// </summary>
public sealed class ContentSource
{
    public const string FileName = "bundles.json";
    public const string Format = "zenlo.bundles";

    private ContentSource(string folder) => Folder = Path.GetFullPath(folder);

    public string Folder { get; }
    public string DefinitionFile => Path.Combine(Folder, FileName);
    /// <summary>Part name ("Common", a game's name) → its "gameVersion".</summary>
    public Dictionary<string, int> Parts { get; } = new(StringComparer.Ordinal);
    public List<BundleDefinition> Bundles { get; } = new();

    /// <summary>Reads a source folder; problems go to <paramref name="errors"/> and give null.</summary>
    public static ContentSource? Read(string folder, List<ContentError> errors)
    {
        // The constructor makes the folder path absolute, so the errors below name the full path
        // of the file.
        var source = new ContentSource(folder);
        string file = source.DefinitionFile;
        if (!File.Exists(file))
        {
            errors.Add(new ContentError(file, "the content source has no bundles.json"));
            return null;
        }
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllBytes(file), ContentJsonOptions.Document);
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("expected a JSON object");
            // A missing "format" is accepted; only one that is present and different is refused.
            if (root.TryGetProperty("format", out JsonElement format) && format.GetString() != Format)
                throw new FormatException($"\"format\" must be \"{Format}\"");
            if (root.TryGetProperty("parts", out JsonElement parts))
                foreach (JsonProperty p in parts.EnumerateObject())
                {
                    // The kind is tested first because TryGetInt32 throws on a non-number, and
                    // that message would not name the part. 1.5 and 3000000000 are numbers but
                    // fail the second test.
                    if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out int version))
                        throw new FormatException($"parts.{p.Name}: the version must be a 32-bit integer");
                    // A part listed twice keeps its last version.
                    source.Parts[p.Name] = version;
                }
            if (root.TryGetProperty("bundles", out JsonElement bundles))
                foreach (JsonElement b in bundles.EnumerateArray())
                {
                    string name = b.GetProperty("name").GetString() ?? throw new FormatException("a bundle needs a \"name\"");
                    var assets = new List<string>();
                    if (b.TryGetProperty("assets", out JsonElement list))
                        foreach (JsonElement a in list.EnumerateArray()) assets.Add(a.GetString()!.Replace('\\', '/'));
                    // Only the JSON literal true turns this on; a missing property, or the string
                    // "true", gives false.
                    bool streaming = b.TryGetProperty("streamingAudio", out JsonElement s) && s.ValueKind == JsonValueKind.True;
                    source.Bundles.Add(new BundleDefinition(name.Replace('\\', '/'), assets, streaming));
                }
            return source;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            // InvalidOperationException comes from a value of the wrong JSON kind,
            // KeyNotFoundException from a bundle without "name".
            errors.Add(new ContentError(file, e.Message));
            return null;
        }
    }
}
