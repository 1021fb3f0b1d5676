using System.Text;
using System.Text.Json;
using Zenlo.Engine;

namespace Zenlo.ContentTool;

using JsonArray = System.Text.Json.Nodes.JsonArray;
using JsonNode = System.Text.Json.Nodes.JsonNode;
using JsonObject = System.Text.Json.Nodes.JsonObject;
using JsonValue = System.Text.Json.Nodes.JsonValue;

/// <summary>
/// The stage's four avatar templates (girl, boy, and a lighter low-end variant of each) made from the demo avatars:
/// the same template with the face player on its root, pointed at the head's blend-shape mesh and the "LookAt"
/// child the cameras aim at. The low-end variants leave out the shoes. Meshes, materials, clips and the controller
/// stay the avatar bundle's.
/// </summary>
public static class StageAvatarTemplates
{
    /// <summary>The templates by the holder's model index: 0 girl, 1 boy, 2 low-end girl, 3 low-end boy.</summary>
    public static readonly (string name, string avatar, bool lowEnd)[] Models =
    {
        ("Girl", "Girl", false), ("Boy", "Boy", false), ("GirlLow", "Girl", true), ("BoyLow", "Boy", true),
    };

    /// <summary>Where the avatars' own templates are.</summary>
    public const string AvatarFolder = "Avatars";

    /// <param name="avatarController">The demo avatars' controller path, as their generator file gives it.</param>
    /// <param name="faceComponent">The face player's component type name; null leaves it out.</param>
    public static IEnumerable<(string name, string json)> Build(string avatarController, string? faceComponent)
    {
        var settings = new GltfBundleConverter.Settings(avatarController, Combine: true, LegacyClip: "FaceIdle");
        var sources = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string avatar in Models.Select(m => m.avatar).Distinct())
        {
            DemoAvatarGenerator.Look look = avatar == "Girl" ? DemoAvatarGenerator.Girl : DemoAvatarGenerator.Boy;
            byte[] glb = DemoAvatarGenerator.Avatar(look);
            string prefab = $"{AvatarFolder}/{avatar}.prefab";
            (string _, byte[] data) = GltfBundleConverter.Convert(glb, $"{SourceAsset.AssetsFolder}{AvatarFolder}/{avatar}.glb", AvatarFolder, settings)
                .First(o => o.relative == prefab);
            sources[avatar] = Encoding.UTF8.GetString(data);
        }
        foreach ((string name, string avatar, bool lowEnd) in Models)
            yield return (name, Patch(sources[avatar], name, lowEnd, faceComponent));
    }

    private static string Patch(string json, string name, bool lowEnd, string? faceComponent)
    {
        JsonNode doc = JsonNode.Parse(json)!;
        JsonObject root = doc["root"]!.AsObject();
        root["name"] = name;
        // The demo avatars face +Z, away from the stage cameras in front (at -Z): turned round to face them.
        root["transform"] = new JsonObject { ["euler"] = new JsonArray(0, 180, 0) };
        JsonArray children = root["children"]!.AsArray();
        if (lowEnd)
            foreach (JsonNode? shoes in children.Where(c => (string?)c?["name"] == "Shoes").ToList()) children.Remove(shoes);
        if (faceComponent is not null)
        {
            int next = MaxId(doc) + 1;
            int head = IdOf(children, "Head", ref next);
            int lookAt = IdOf(children, "LookAt", ref next);
            root["components"]!.AsArray().Add(new JsonObject
            {
                ["type"] = faceComponent,
                ["fields"] = new JsonObject
                {
                    ["bsObj"] = new JsonArray(new JsonObject { ["ref"] = head }),
                    ["LookAt"] = new JsonObject { ["ref"] = lookAt },
                },
            });
        }
        return doc.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    private static int IdOf(JsonArray children, string child, ref int next)
    {
        JsonObject node = children.First(c => (string?)c?["name"] == child)!.AsObject();
        if (node["id"] is { } id) return (int)id;
        node["id"] = next;
        return next++;
    }

    private static int MaxId(JsonNode? node) => node switch
    {
        JsonObject o => Math.Max(o["id"] is JsonValue v && v.TryGetValue(out int id) ? id : 0, o.Select(p => MaxId(p.Value)).DefaultIfEmpty(0).Max()),
        JsonArray a => a.Select(MaxId).DefaultIfEmpty(0).Max(),
        _ => 0,
    };
}
