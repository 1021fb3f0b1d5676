using System.Text;
using QVFramework;
using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>
/// Turns a ".glb" of a content source into bundle assets of the engine's own formats: a template
/// ("Dir/Name.prefab") referring to its meshes, materials and textures under "Dir/Name/", and one clip per
/// animation ("Dir/Name/Clips/Clip.anim"). Settings beside the file ("Name.glb.json") may give the template an
/// animator with a controller and assembly of its parts.
/// </summary>
public static class GltfBundleConverter
{
    /// <summary>What a model's settings file may say.</summary>
    public sealed record Settings(string? Controller, bool Combine, string Skeleton = "Hips", string? LegacyClip = null);

    /// <summary>The files made, as paths below "ZenloAssets/" with their bytes.</summary>
    /// <exception cref="ContentFormatException">The model cannot be imported.</exception>
    public static List<(string relative, byte[] data)> Convert(byte[] glb, string file, string relativeDir, Settings settings)
    {
        GltfModel model = GltfImporter.Import(glb, file);
        try
        {
            string name = model.template.name;
            string dir = (relativeDir.Length == 0 ? "" : relativeDir.TrimEnd('/') + "/") + name;
            var paths = new PathMap();
            var outputs = new List<(string, byte[])>();
            var used = new HashSet<string>(StringComparer.Ordinal);
            string Unique(string folder, string stem, string ext)
            {
                string safe = string.Concat(stem.Select(c => char.IsLetterOrDigit(c) || c is '_' or '-' ? c : '_'));
                if (safe.Length == 0) safe = "Asset";
                string candidate = safe;
                for (int i = 2; !used.Add(folder + "/" + candidate); i++) candidate = safe + i;
                return $"{dir}/{folder}/{candidate}{ext}";
            }
            foreach (Texture2D t in model.textures)
            {
                string path = Unique("Textures", t.name, ".png");
                paths.Add(t, path);
                outputs.Add((path, t.EncodeToPNG()));
            }
            foreach (Material m in model.materials)
            {
                string path = Unique("Materials", m.name, MaterialFile.Extension);
                paths.Add(m, path);
                outputs.Add((path, Encoding.UTF8.GetBytes(MaterialFile.Write(m, paths))));
            }
            foreach (Mesh m in model.meshes)
            {
                string path = Unique("Meshes", m.name, MeshFile.Extension);
                paths.Add(m, path);
                outputs.Add((path, Encoding.UTF8.GetBytes(MeshFile.Write(m))));
            }
            foreach (AnimationClip c in model.clips)
            {
                string path = Unique("Clips", c.name, AnimationClipFile.Extension);
                paths.Add(c, path);
                outputs.Add((path, Encoding.UTF8.GetBytes(AnimationClipFile.Write(c))));
            }
            if (settings.LegacyClip is { } legacyName)
            {
                // A legacy player holding one of the model's clips, switched off until a script wants it (a default face, say).
                AnimationClip clip = model.clips.FirstOrDefault(c => c.name == legacyName)
                    ?? throw new ContentFormatException(file, "", $"the settings name the clip '{legacyName}' for a legacy player, and the model has no animation of that name");
                var player = model.template.AddComponent<Zenlo.Engine.Animation>();
                player.clip = clip;
                player.enabled = false;
            }
            AnimatorController? placeholder = null;
            if (settings.Controller is { } controller)
            {
                placeholder = new AnimatorController { name = Path.GetFileName(controller) };
                paths.AddPath(placeholder, controller);
                var animator = model.template.AddComponent<Animator>();
                animator.runtimeAnimatorController = placeholder;
            }
            if (settings.Combine)
            {
                Transform skeleton = model.template.transform.Find(settings.Skeleton)
                    ?? throw new ContentFormatException(file, "", $"the settings ask to assemble parts on the skeleton '{settings.Skeleton}', which is not a child of the model's root");
                model.template.AddComponent<AavtarCombine>().skeleton = skeleton;
            }
            outputs.Add(($"{dir}.prefab", Encoding.UTF8.GetBytes(TemplateFile.Write(model.template, paths))));
            if (placeholder is not null) EngineObject.DestroyImmediate(placeholder);
            return outputs;
        }
        finally { model.Destroy(); }
    }

    /// <summary>Reads "Name.glb.json": {"controller": "Avatars/Avatar", "combine": true, "skeleton": "Hips"}.</summary>
    public static Settings ReadSettings(string? json, string file)
    {
        if (json is null) return new Settings(null, false);
        using var doc = System.Text.Json.JsonDocument.Parse(json, new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true });
        string? controller = null, skeleton = null, legacy = null;
        bool combine = false;
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            switch (p.Name)
            {
                case "controller": controller = p.Value.GetString(); break;
                case "combine": combine = p.Value.GetBoolean(); break;
                case "skeleton": skeleton = p.Value.GetString(); break;
                case "legacyClip": legacy = p.Value.GetString(); break;
                default: throw new ContentFormatException(file, p.Name, "unknown key; model settings have \"controller\", \"combine\", \"skeleton\" and \"legacyClip\"");
            }
        }
        return new Settings(controller, combine, skeleton ?? "Hips", legacy);
    }

    /// <summary>The lookup paths (no extension) of what the converter wrote, for the template and material writers.</summary>
    private sealed class PathMap : IContentAssets
    {
        private readonly Dictionary<EngineObject, string> m_Paths = new(ReferenceEqualityComparer.Instance);

        public void Add(EngineObject asset, string file) => m_Paths[asset] = file[..^Path.GetExtension(file).Length];
        public void AddPath(EngineObject asset, string path) => m_Paths[asset] = path;
        public EngineObject? Load(string path, Type type) => null;
        public string? GetPath(EngineObject asset) => m_Paths.TryGetValue(asset, out string? p) ? p : null;
    }
}
