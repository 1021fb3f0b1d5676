/*
 * Converts materials to and from JSON text. Reading parses the bytes, checks the header, refuses
 * unknown top-level keys, creates the material from its shader and then applies the sections one
 * after another. Writing produces the same keys, with keywords and map entries sorted by name so
 * the text does not depend on the order in which the material holds them. Both directions take an
 * optional asset source, falling back to the built-in resources, which turns texture paths into
 * textures and back.
 */
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>Material files (".mat"): a shader by name with property values, keywords, render queue and tags.</summary>
public static class MaterialFile
{
    /// <summary>
    /// Identifies the kind of file: Write puts it in the header and Read passes it to the header
    /// check.
    /// </summary>
    public const string Format = "zenlo.material";
    public const string Extension = ".mat";

    /// <summary>
    /// The top-level keys Read accepts. A new key must be added here as well as handled below, or a
    /// file that uses it is rejected.
    /// </summary>
    private static readonly string[] s_Keys = { "format", "version", "name", "shader", "renderQueue", "keywords", "tags", "floats", "colors", "vectors", "textures" };

    /// <summary>Builds a material from file bytes.</summary>
    /// <exception cref="ContentFormatException">The file is not a valid material.</exception>
    public static Material Read(ReadOnlyMemory<byte> data, string file, IContentAssets? assets = null)
    {
        using JsonDocument doc = ContentJson.Parse(data, file);
        JsonElement root = ContentJson.CheckHeader(doc, file, Format);
        // The last argument is the id lookup that object graphs supply; a material has no ids to
        // refer to.
        var values = new ContentValueReader(file, assets ?? Resources.contentAssets, null);
        foreach (JsonProperty p in root.EnumerateObject())
            if (Array.IndexOf(s_Keys, p.Name) < 0) throw values.Error(p.Name, $"unknown key; expected one of {string.Join(", ", s_Keys)}");

        // A missing key, a value that is not a string and an empty string all fail the pattern and
        // end in the same error.
        string shaderName = root.TryGetProperty("shader", out JsonElement s) && s.ValueKind == JsonValueKind.String && s.GetString() is { Length: > 0 } n
            ? n : throw values.Error("shader", "a material needs a shader name, such as \"Unlit/Texture\"");
        var material = new Material(Shader.Find(shaderName)!);
        if (Read<string>(root, "name", values) is { } name) material.name = name;
        // When the key is absent the queue is left untouched, which is how Write records a
        // material without its own queue.
        if (root.TryGetProperty("renderQueue", out JsonElement queue)) material.renderQueue = (int)values.Read(queue, typeof(int), "renderQueue")!;
        if (Read<string[]>(root, "keywords", values) is { } keywords) material.shaderKeywords = keywords;
        ForEach(root, "tags", values, (key, v, at) => material.SetOverrideTag(key, (string)values.Read(v, typeof(string), at)!));
        ForEach(root, "floats", values, (key, v, at) => material.SetFloat(key, (float)values.Read(v, typeof(float), at)!));
        ForEach(root, "colors", values, (key, v, at) => material.SetColor(key, (Color)values.Read(v, typeof(Color), at)!));
        ForEach(root, "vectors", values, (key, v, at) => material.SetVector(key, (Vector4)values.Read(v, typeof(Vector4), at)!));
        ForEach(root, "textures", values, (key, v, at) => ReadTexture(material, key, v, at, values));
        return material;
    }

    /// <summary>Builds a material from a stream (read to its end).</summary>
    public static Material Read(Stream stream, string file, IContentAssets? assets = null) => Read(ContentText.ReadAll(stream), file, assets);

    /// <summary>Writes a material; textures are written by asset path.</summary>
    public static string Write(Material material, IContentAssets? assets = null)
    {
        ArgumentNullException.ThrowIfNull(material);
        var values = new ContentValueWriter(assets ?? Resources.contentAssets, null, $"material '{material.name}'");
        return ContentText.Write(w =>
        {
            w.WriteStartObject();
            ContentText.WriteHeader(w, Format);
            w.WriteString("name", material.name);
            w.WriteString("shader", material.shader.name);
            // A negative raw value is left out rather than written: 3000 gives "renderQueue":
            // 3000, while -1 gives no key at all.
            if (material.rawRenderQueue >= 0) w.WriteNumber("renderQueue", material.rawRenderQueue);
            string[] keywords = material.shaderKeywords;
            if (keywords.Length > 0)
            {
                // Ordinal order makes the same set of keywords give the same text on every
                // machine, whatever its culture.
                Array.Sort(keywords, StringComparer.Ordinal);
                w.WritePropertyName("keywords");
                values.Write(w, keywords, typeof(string[]));
            }
            // Tags are already keyed by name; the four maps below are keyed by property id and
            // pass through Named first.
            WriteMap(w, "tags", material.TagsForContent, (v, _) => w.WriteStringValue(v));
            WriteMap(w, "floats", Named(material.Floats), (v, _) => ContentValueWriter.WriteNumber(w, v));
            WriteMap(w, "colors", Named(material.Colors), (v, _) => values.Write(w, v, typeof(Color)));
            WriteMap(w, "vectors", Named(material.Vectors), (v, _) => values.Write(w, v, typeof(Vector4)));
            // An entry is written even for an empty slot, so its offset and scale survive without
            // a texture.
            WriteMap(w, "textures", Named(material.Textures), (tex, name) =>
            {
                Vector2 offset = material.GetTextureOffset(name), scale = material.GetTextureScale(name);
                string? path = tex is null ? null : (assets ?? Resources.contentAssets).GetPath(tex);
                // A texture the asset source cannot name does not stop the write: it is logged,
                // its asset becomes null, and the rest of the entry is still written.
                if (tex is not null && path is null)
                    Log.Warning($"Writing material '{material.name}': texture '{tex.name}' of {name} is not a known asset; it is written as null.");
                w.WriteStartObject();
                if (path is null) w.WriteNull("asset"); else w.WriteString("asset", path);
                // Texture2D is the unstated default, so the type is written only for other kinds
                // of texture.
                if (tex is not null && tex is not Texture2D) w.WriteString("type", AssetTypes.NameOf(tex.GetType()));
                // Offset (0, 0) and scale (1, 1) are left out. A texture with scale (2, 2) and no
                // offset therefore gives only "asset" and "scale".
                if (offset != Vector2.zero) { w.WritePropertyName("offset"); values.Write(w, offset, typeof(Vector2)); }
                if (scale != Vector2.one) { w.WritePropertyName("scale"); values.Write(w, scale, typeof(Vector2)); }
                w.WriteEndObject();
            });
            w.WriteEndObject();
        });
    }

    /// <summary>
    /// Swaps integer property ids for their shader property names, since the file identifies
    /// properties by name. The query is lazy and runs when WriteMap sorts it.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, T>> Named<T>(IEnumerable<KeyValuePair<int, T>> byId)
        => byId.Select(kv => new KeyValuePair<string, T>(Shader.PropertyName(kv.Key), kv.Value));

    /// <summary>
    /// Sorts the entries by name and writes them as one object under the key. The callback must
    /// write exactly one JSON value, because the property name has just been written.
    /// </summary>
    private static void WriteMap<T>(Utf8JsonWriter w, string key, IEnumerable<KeyValuePair<string, T>> entries, Action<T, string> write)
    {
        var sorted = entries.OrderBy(kv => kv.Key, StringComparer.Ordinal).ToList();
        // An empty map leaves no key behind; this has to be known before the object is started.
        if (sorted.Count == 0) return;
        w.WriteStartObject(key);
        foreach (var kv in sorted)
        {
            w.WritePropertyName(kv.Key);
            write(kv.Value, kv.Key);
        }
        w.WriteEndObject();
    }

    /// <summary>
    /// Reads one entry of "textures", either null or an object. For example, {"asset": null,
    /// "scale": [2, 2]} clears the texture and still sets the scale.
    /// </summary>
    private static void ReadTexture(Material material, string property, JsonElement v, string at, ContentValueReader values)
    {
        // A bare null clears the texture and returns here, so offset and scale keep the values
        // they had.
        if (v.ValueKind == JsonValueKind.Null) { material.SetTexture(property, null); return; }
        if (v.ValueKind != JsonValueKind.Object) throw values.Error(at, $"expected {{\"asset\": path}} or null, found {ContentJson.Describe(v)}");
        foreach (JsonProperty p in v.EnumerateObject())
            if (p.Name is not ("asset" or "type" or "offset" or "scale"))
                throw values.Error(ContentJson.Child(at, p.Name), "unknown key; a texture entry has asset, type, offset and scale");
        // A missing "asset" and a null one mean the same: no texture.
        bool named = v.TryGetProperty("asset", out JsonElement a) && a.ValueKind != JsonValueKind.Null;
        // The whole entry goes to the value reader, not just the path, so that its "type" goes
        // along with it.
        material.SetTexture(property, named ? (Texture?)values.Read(v, typeof(Texture), at) : null);
        if (v.TryGetProperty("offset", out JsonElement offset)) material.SetTextureOffset(property, (Vector2)values.Read(offset, typeof(Vector2), ContentJson.Child(at, "offset"))!);
        if (v.TryGetProperty("scale", out JsonElement scale)) material.SetTextureScale(property, (Vector2)values.Read(scale, typeof(Vector2), ContentJson.Child(at, "scale"))!);
    }

    /// <summary>
    /// Returns null when the key is absent, so the caller can leave the material's own value alone.
    /// The class constraint makes that null possible; renderQueue, a number, is read separately for
    /// this reason.
    /// </summary>
    private static T? Read<T>(JsonElement root, string key, ContentValueReader values) where T : class
        => root.TryGetProperty(key, out JsonElement v) ? (T?)values.Read(v, typeof(T), key) : null;

    /// <summary>
    /// Calls back once per entry with its name, its value and its path for error messages. An
    /// absent section is skipped, and one that is not an object is an error.
    /// </summary>
    private static void ForEach(JsonElement root, string key, ContentValueReader values, Action<string, JsonElement, string> each)
    {
        if (!root.TryGetProperty(key, out JsonElement map)) return;
        if (map.ValueKind != JsonValueKind.Object) throw values.Error(key, $"expected an object of property values, found {ContentJson.Describe(map)}");
        foreach (JsonProperty p in map.EnumerateObject()) each(p.Name, p.Value, ContentJson.Child(key, p.Name));
    }
}
