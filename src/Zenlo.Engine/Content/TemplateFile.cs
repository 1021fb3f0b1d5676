using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// Template object files (".prefab"): one object hierarchy in the engine's JSON format (see docs/content-formats.md).
/// Reading builds a template object that <see cref="EngineObject.Instantiate{T}(T)"/> clones.
/// </summary>
public static class TemplateFile
{
    public const string Format = "zenlo.template";
    public const string Extension = ".prefab";

    /// <summary>Builds a template from file bytes; <paramref name="file"/> names the source in errors.</summary>
    /// <exception cref="ContentFormatException">The file is not a valid template.</exception>
    public static GameObject Read(ReadOnlyMemory<byte> data, string file, IContentAssets? assets = null)
    {
        using JsonDocument doc = ContentJson.Parse(data, file);
        JsonElement root = ContentJson.CheckHeader(doc, file, Format);
        foreach (JsonProperty p in root.EnumerateObject())
            if (p.Name is not ("format" or "version" or "root"))
                throw new ContentFormatException(file, p.Name, "unknown key; a template has \"format\", \"version\" and \"root\"");
        if (!root.TryGetProperty("root", out JsonElement node))
            throw new ContentFormatException(file, "", "a template needs a \"root\" object node");

        var reader = new ObjectGraphReader(file, assets ?? Resources.contentAssets);
        try
        {
            GameObject template = reader.ReadObject(node, "root", null);
            reader.ResolveFields();
            return template;
        }
        catch (Exception e)
        {
            reader.Abandon();
            if (e is ContentFormatException) throw;
            throw new ContentFormatException(file, "", e.Message, e);
        }
    }

    /// <summary>Builds a template from a stream (read to its end).</summary>
    public static GameObject Read(Stream stream, string file, IContentAssets? assets = null)
        => Read(ContentText.ReadAll(stream), file, assets);

    /// <summary>Writes a hierarchy (template or live) as a template file. References to assets are written by path.</summary>
    public static string Write(GameObject root, IContentAssets? assets = null)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.EnsureAlive();
        var graph = new ObjectGraphWriter(new[] { root }, assets ?? Resources.contentAssets, $"template '{root.name}'");
        return ContentText.Write(w =>
        {
            w.WriteStartObject();
            ContentText.WriteHeader(w, Format);
            w.WritePropertyName("root");
            graph.WriteObject(w, root);
            w.WriteEndObject();
        });
    }
}
