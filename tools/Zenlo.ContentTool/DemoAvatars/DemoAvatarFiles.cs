/*
 * Turns the small generator settings into four named ".glb" models, each with the import settings
 * to use for it. Generate is an iterator: nothing is parsed until the caller starts to enumerate,
 * and each model is built only when its turn comes. Bad settings therefore throw at the first step
 * of the enumeration, not at the call.
 */
using System.Text.Json;
using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>
/// The generator file "DemoAvatars.generate" in a content folder: {"controller": "Avatars/Avatar"}. It stands for
/// the boy, the girl (assembled, with the controller) and an alternative top for each.
/// </summary>
public static class DemoAvatarFiles
{
    public const string GeneratorFile = "DemoAvatars.generate";

    public static IEnumerable<(string name, byte[] glb, GltfBundleConverter.Settings settings)> Generate(string json, string file)
    {
        string? controller;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            // The string is carried out of the try because C# forbids yield return inside a try
            // that has a catch. A missing "controller" gives null.
            controller = doc.RootElement.TryGetProperty("controller", out JsonElement c) ? c.GetString() : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new ContentFormatException(file, "", "the generator settings are not valid JSON: " + e.Message);
        }
        // "FaceIdle" must match the name of a clip made in DemoMotions.
        var avatar = new GltfBundleConverter.Settings(controller, Combine: true, LegacyClip: "FaceIdle");
        var part = new GltfBundleConverter.Settings(null, Combine: false);
        yield return ("Boy", DemoAvatarGenerator.Avatar(DemoAvatarGenerator.Boy), avatar);
        yield return ("Girl", DemoAvatarGenerator.Avatar(DemoAvatarGenerator.Girl), avatar);
        yield return ("BoyTopB", DemoAvatarGenerator.AlternativeTop(DemoAvatarGenerator.Boy, new Color(0.9f, 0.25f, 0.2f)), part);
        yield return ("GirlTopB", DemoAvatarGenerator.AlternativeTop(DemoAvatarGenerator.Girl, new Color(0.95f, 0.85f, 0.25f)), part);
    }
}
