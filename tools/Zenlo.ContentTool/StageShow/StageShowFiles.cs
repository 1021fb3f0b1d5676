using System.Text.Json;
using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>
/// The generator file "StageShow.generate" in a content folder: {"avatarController": "Avatars/Avatar"}. It stands
/// for the stage show's scene "Stage/Scenes/StageShow.unity" with its meshes, materials, effect templates and the
/// four avatar templates, all below the generator's folder.
/// </summary>
public static class StageShowFiles
{
    public const string GeneratorFile = "StageShow.generate";

    /// <summary>The files, as paths below "ZenloAssets/" (<paramref name="folder"/> first) with their bytes.</summary>
    /// <exception cref="ContentFormatException">The generator settings are broken.</exception>
    public static List<(string relative, byte[] data)> Generate(string json, string file, string folder)
    {
        string controller = ReadController(json, file);
        using var assets = new StageAssets(folder);
        var models = new List<GameObject>();
        foreach ((string name, string template) in StageAvatarTemplates.Build(controller, faceComponent: nameof(FaceAnimation)))
        {
            string path = $"{folder}/Avatars/{name}";
            assets.File(path + TemplateFile.Extension, () => template);
            models.Add(assets.External(GameObject.CreateTemplate(name), path));
        }
        var scene = new StageSceneBuilder(assets) { Models = models.ToArray() };
        try
        {
            scene.Build();
            assets.File($"{folder}/Scenes/{StageSceneBuilder.SceneName}{SceneFile.Extension}", scene.Write);
            return assets.Write().ToList();
        }
        finally { scene.Destroy(); }
    }

    private static string ReadController(string json, string file)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new ContentFormatException(file, "", "the generator settings must be a JSON object");
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
                if (p.Name != "avatarController") throw new ContentFormatException(file, p.Name, "unknown key; the stage generator has \"avatarController\"");
            return doc.RootElement.TryGetProperty("avatarController", out JsonElement c) && c.ValueKind == JsonValueKind.String
                ? c.GetString()!
                : throw new ContentFormatException(file, "avatarController", "the stage generator needs the avatars' controller path");
        }
        catch (JsonException e) { throw new ContentFormatException(file, "", "the generator settings are not valid JSON: " + e.Message); }
    }
}
