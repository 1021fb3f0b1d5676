/*
 * Holds what one bundle contains and converts it to and from JSON. AssetBundleWriter fills the
 * lists and stores the result of Write as the archive's manifest entry; BundleArchive.Open reads
 * that entry back through Parse before the archive can be used. Zip entry names are not in the
 * JSON: both sides derive them from the asset name or scene path through the two records. Parse
 * refuses malformed input with ContentFormatException, while Write checks nothing, so the writer
 * has to validate what it adds.
 */
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// The table of contents of a bundle file (entry "bundle.json"): its name, the bundles it needs, its assets with
/// their types and its scenes. Plain data, safe to read on a worker thread.
/// </summary>
internal sealed class BundleManifest
{
    public const string EntryName = "bundle.json";
    public const string Format = "zenlo.bundle";
    /// <summary>
    /// The prefixes keep content apart from the manifest: an asset named "bundle.json" is stored as
    /// "assets/bundle.json" and cannot replace it.
    /// </summary>
    public const string AssetPrefix = "assets/";
    public const string ScenePrefix = "scenes/";
    public const string SettingsSuffix = ".json";

    /// <summary>
    /// Stays empty when the parsed file has no "name" key, since Parse does not insist on any of
    /// the top-level content keys.
    /// </summary>
    public string Name = "";
    /// <summary>
    /// Order matters: BundleContentAssets.Load searches the dependencies in this order and takes
    /// the first open bundle that has the asset.
    /// </summary>
    public readonly List<string> Dependencies = new();
    public readonly List<AssetEntry> Assets = new();
    public readonly List<SceneEntry> Scenes = new();

    /// <summary>One asset: the name it is loaded by, its type name, whether it has a settings entry, and whether it streams.</summary>
    public sealed record AssetEntry(string Name, string Type, bool HasSettings, bool Streaming)
    {
        public string Entry => AssetPrefix + Name;
        /// <summary>
        /// The suffix follows the full name, extension included: "Icon.png" has its settings in
        /// "assets/Icon.png.json".
        /// </summary>
        public string SettingsEntry => AssetPrefix + Name + SettingsSuffix;
    }

    /// <summary>One scene: its name (file name without extension) and its path.</summary>
    public sealed record SceneEntry(string Name, string Path)
    {
        /// <summary>
        /// Built from the path, not the name, so folder and extension survive: "Levels/One.scene"
        /// becomes "scenes/Levels/One.scene".
        /// </summary>
        public string Entry => ScenePrefix + Path;
    }

    public static BundleManifest Parse(ReadOnlyMemory<byte> data, string file)
    {
        using JsonDocument doc = ContentJson.Parse(data, file);
        JsonElement root = ContentJson.CheckHeader(doc, file, Format);
        var m = new BundleManifest();
        // Keys may come in any order, so no case relies on another having run; dropping the
        // bundle's own name from its dependencies has to wait until the loop ends.
        foreach (JsonProperty p in root.EnumerateObject())
        {
            switch (p.Name)
            {
                // Header keys, left to CheckHeader above. Without this case they would fall
                // through to the unknown-key error.
                case "format" or "version": break;
                case "name": m.Name = String(p.Value, file, "name"); break;
                case "dependencies":
                    foreach ((JsonElement e, string at) in Items(p.Value, file, "dependencies"))
                    {
                        string dependency = String(e, file, at);
                        // Keeps the first of equal names, compared with case: "a", "b", "a" gives
                        // "a", "b".
                        if (!m.Dependencies.Contains(dependency)) m.Dependencies.Add(dependency);
                    }
                    break;
                case "assets":
                    foreach ((JsonElement e, string at) in Items(p.Value, file, "assets")) m.Assets.Add(ReadAsset(e, file, at));
                    break;
                case "scenes":
                    foreach ((JsonElement e, string at) in Items(p.Value, file, "scenes"))
                        m.Scenes.Add(new SceneEntry(String(Member(e, file, at, "name"), file, at + ".name"), String(Member(e, file, at, "path"), file, at + ".path")));
                    break;
                default:
                    // A new top-level key therefore needs a case here as well as a line in Write,
                    // or the bundles written with it cannot be opened. Unknown keys inside an
                    // asset or scene object are ignored.
                    throw new ContentFormatException(file, p.Name, "unknown key; a bundle manifest has \"name\", \"dependencies\", \"assets\" and \"scenes\"");
            }
        }
        // A bundle needs itself open anyway; listing itself only sends reference lookups round in a circle.
        m.Dependencies.Remove(m.Name);
        return m;
    }

    /// <summary>
    /// Lists go out in the order they were filled, unsorted. AssetBundleWriter.Write skips a file
    /// whose bytes are unchanged, so adding the same assets in another order rewrites it.
    /// </summary>
    public string Write() => ContentText.Write(w =>
    {
        w.WriteStartObject();
        ContentText.WriteHeader(w, Format);
        w.WriteString("name", Name);
        w.WriteStartArray("dependencies");
        foreach (string d in Dependencies) w.WriteStringValue(d);
        w.WriteEndArray();
        w.WriteStartArray("assets");
        foreach (AssetEntry a in Assets)
        {
            w.WriteStartObject();
            w.WriteString("name", a.Name);
            w.WriteString("type", a.Type);
            // Flags are written only when true; ReadAsset takes a missing one as false, so the
            // values survive the round trip.
            if (a.HasSettings) w.WriteBoolean("settings", true);
            if (a.Streaming) w.WriteBoolean("streaming", true);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteStartArray("scenes");
        foreach (SceneEntry s in Scenes)
        {
            w.WriteStartObject();
            w.WriteString("name", s.Name);
            w.WriteString("path", s.Path);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    });

    private static AssetEntry ReadAsset(JsonElement e, string file, string at)
    {
        // Must come before the flags: Member rejects anything but an object with a proper format
        // error, whereas TryGetProperty would throw InvalidOperationException.
        string name = String(Member(e, file, at, "name"), file, at + ".name");
        string type = String(Member(e, file, at, "type"), file, at + ".type");
        // Only a literal true counts; a missing flag, 1 or "true" reads as false without an error.
        bool settings = e.TryGetProperty("settings", out JsonElement s) && s.ValueKind == JsonValueKind.True;
        bool streaming = e.TryGetProperty("streaming", out JsonElement st) && st.ValueKind == JsonValueKind.True;
        return new AssetEntry(name, type, settings, streaming);
    }

    /// <summary>
    /// Being an iterator, it makes the array check when the caller's foreach starts, not at the
    /// call. Positions count from 0 and serve error messages.
    /// </summary>
    private static IEnumerable<(JsonElement, string)> Items(JsonElement v, string file, string at)
    {
        if (v.ValueKind != JsonValueKind.Array) throw new ContentFormatException(file, at, $"expected an array, found {ContentJson.Describe(v)}");
        int i = 0;
        foreach (JsonElement e in v.EnumerateArray()) yield return (e, ContentJson.Index(at, i++));
    }

    /// <summary>
    /// A member holding JSON null counts as present here; String then refuses it.
    /// </summary>
    private static JsonElement Member(JsonElement e, string file, string at, string name)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new ContentFormatException(file, at, $"expected an object, found {ContentJson.Describe(e)}");
        return e.TryGetProperty(name, out JsonElement v) ? v : throw new ContentFormatException(file, at, $"\"{name}\" is missing");
    }

    /// <summary>
    /// Refuses "" as well as other kinds of value, so a parsed asset name or scene path never
    /// yields a bare prefix as its entry name.
    /// </summary>
    private static string String(JsonElement v, string file, string at)
        => v.ValueKind == JsonValueKind.String && v.GetString() is { Length: > 0 } s ? s : throw new ContentFormatException(file, at, $"expected a non-empty string, found {ContentJson.Describe(v)}");
}
