using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// Data asset files (".asset"): <c>{"format": "zenlo.asset", "version": 1, "type": "Zenlo.AssetsManifest", "name": "...", "fields": {...}}</c>,
/// the authored fields of a <see cref="DataAsset"/> subclass written as component fields are.
/// </summary>
public static class DataAssetFile
{
    public const string Format = "zenlo.asset";
    public const string Extension = ".asset";

    /// <summary>The asset type a file names, without reading its fields; null when the file is not readable.</summary>
    public static string? PeekType(ReadOnlyMemory<byte> data)
    {
        try
        {
            using JsonDocument doc = ContentJson.Parse(data, "");
            return doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("type", out JsonElement t) && t.ValueKind == JsonValueKind.String ? t.GetString() : null;
        }
        catch (ContentFormatException) { return null; }
    }

    /// <summary>Builds the asset a file describes.</summary>
    /// <exception cref="ContentFormatException">The file is broken or names a type that is not a registered data asset.</exception>
    public static DataAsset Read(ReadOnlyMemory<byte> data, string file, IContentAssets? assets = null)
    {
        using JsonDocument doc = ContentJson.Parse(data, file);
        JsonElement root = ContentJson.CheckHeader(doc, file, Format);
        foreach (JsonProperty p in root.EnumerateObject())
            if (p.Name is not ("format" or "version" or "type" or "name" or "fields"))
                throw new ContentFormatException(file, p.Name, "unknown key; a data asset has \"format\", \"version\", \"type\", \"name\" and \"fields\"");
        if (!root.TryGetProperty("type", out JsonElement typeName) || typeName.ValueKind != JsonValueKind.String)
            throw new ContentFormatException(file, "type", "a data asset needs the name of its type");
        Type? type = AssetTypes.Find(typeName.GetString()!);
        if (type is null || !typeof(DataAsset).IsAssignableFrom(type) || type.IsAbstract)
            throw new ContentFormatException(file, "type", $"'{typeName.GetString()}' is not a registered data asset type (register it with AssetTypes.Register)");
        var asset = (DataAsset)(TypeShapes.Find(type) is { CanCreate: true } shape ? shape.Create()
            : throw new ContentFormatException(file, "type", $"{type.Name} could not be created"));
        if (root.TryGetProperty("name", out JsonElement name) && name.ValueKind == JsonValueKind.String) asset.name = name.GetString()!;
        if (root.TryGetProperty("fields", out JsonElement fields))
        {
            try { new ContentValueReader(file, assets ?? Resources.contentAssets, null).ReadFields(asset, fields, "fields"); }
            catch (Exception e) when (e is not ContentFormatException)
            {
                throw new ContentFormatException(file, "fields", e.Message, e);
            }
        }
        return asset;
    }

    /// <summary>Writes a data asset's authored fields.</summary>
    public static string Write(DataAsset asset, IContentAssets? assets = null)
    {
        ArgumentNullException.ThrowIfNull(asset);
        asset.EnsureAlive();
        var writer = new ContentValueWriter(assets ?? Resources.contentAssets, null, $"data asset '{asset.name}'");
        return ContentText.Write(w =>
        {
            w.WriteStartObject();
            ContentText.WriteHeader(w, Format);
            w.WriteString("type", AssetTypes.NameOf(asset.GetType()));
            w.WriteString("name", asset.name);
            w.WritePropertyName("fields");
            writer.WriteFields(w, asset);
            w.WriteEndObject();
        });
    }
}
