/*
 * Decides what a bundle entry is and builds the asset from its bytes. A request goes through
 * KindOf for the kind, NaturalType for the default type and Produces for the type to build, as
 * AssetBundleRequest.IsCached does; Import or ImportSprite then does the building.
 * AssetBundleWriter records asset types with the name-based KindOf and NaturalType, so a change to
 * either affects writing as well as loading. The class keeps no state.
 */
namespace Zenlo.Engine;

/// <summary>Turns the bytes of a bundle entry into the asset asked for.</summary>
internal static class BundleImporter
{
    /// <summary>
    /// Must stay lower-case, because KindOf compares it with a lower-cased extension.
    /// </summary>
    public const string ShaderExtension = ".shader";

    /// <summary>What an asset is: a data asset when its manifest type names one, else by the extension of its name.</summary>
    public static BundleAssetKind KindOf(BundleManifest.AssetEntry entry)
        => AssetTypes.Find(entry.Type) is { } t && typeof(DataAsset).IsAssignableFrom(t) ? BundleAssetKind.Data : KindOf(entry.Name);

    public static BundleAssetKind KindOf(string name)
    {
        // Lower-casing lets "Theme.OGG" match ".ogg", and the invariant form keeps the result the
        // same under every system culture. A name without an extension gives "", which matches
        // none of the audio cases.
        string ext = Path.GetExtension(name).ToLowerInvariant();
        switch (ext)
        {
            case ShaderExtension: return BundleAssetKind.Shader;
            case DataAssetFile.Extension: return BundleAssetKind.Data;
            case ".wav" or ".ogg" or ".mp3": return BundleAssetKind.Audio;
        }
        // An extension that maps to no listed kind is not an error: the asset becomes Text and
        // loads as a TextAsset.
        return ResourceFile.KindOf(ext) switch
        {
            ResourceKind.Template => BundleAssetKind.Template,
            ResourceKind.Material => BundleAssetKind.Material,
            ResourceKind.Image => BundleAssetKind.Image,
            ResourceKind.Mesh => BundleAssetKind.Mesh,
            ResourceKind.ObjMesh => BundleAssetKind.ObjMesh,
            ResourceKind.Clip => BundleAssetKind.Clip,
            ResourceKind.Controller => BundleAssetKind.Controller,
            _ => BundleAssetKind.Text,
        };
    }

    /// <summary>The type an asset of <paramref name="kind"/> is loaded as when nothing more specific is asked.</summary>
    public static Type NaturalType(BundleAssetKind kind, string manifestType) => kind switch
    {
        BundleAssetKind.Template => typeof(GameObject),
        BundleAssetKind.Material => typeof(Material),
        BundleAssetKind.Image => typeof(Texture2D),
        BundleAssetKind.Mesh or BundleAssetKind.ObjMesh => typeof(Mesh),
        BundleAssetKind.Shader => typeof(Shader),
        BundleAssetKind.Audio => typeof(AudioClip),
        BundleAssetKind.Clip => typeof(AnimationClip),
        BundleAssetKind.Controller => typeof(AnimatorController),
        BundleAssetKind.Data => AssetTypes.Find(manifestType) is { } t && typeof(DataAsset).IsAssignableFrom(t) ? t : typeof(DataAsset),
        _ => typeof(TextAsset),
    };

    /// <summary>The type built for a request of <paramref name="requested"/>, or null when the asset cannot give it.</summary>
    public static Type? Produces(BundleAssetKind kind, Type natural, Type requested)
    {
        // This test comes first, so a request for a shared base such as object gives an image's
        // Texture2D; the sprite is chosen only when the texture does not fit.
        if (requested.IsAssignableFrom(natural)) return natural;
        if (kind == BundleAssetKind.Image && requested.IsAssignableFrom(typeof(Sprite))) return typeof(Sprite);
        // The result is the GameObject, not the component, so a component request looks in the
        // cache under the same type as a request for the object itself.
        if (kind == BundleAssetKind.Template && typeof(Component).IsAssignableFrom(requested)) return typeof(GameObject);
        return null;
    }

    /// <summary>Builds an asset other than a sprite or streaming clip from its entry bytes.</summary>
    /// <exception cref="ContentFormatException">The entry is not what its name says.</exception>
    public static EngineObject Import(BundleAssetKind kind, string file, string name, byte[] data, byte[]? settings, IContentAssets assets)
        => ContentJson.Guard(file, () => ImportKind(kind, file, name, data, settings, assets));

    private static EngineObject ImportKind(BundleAssetKind kind, string file, string name, byte[] data, byte[]? settings, IContentAssets assets)
    {
        string shortName = Path.GetFileNameWithoutExtension(name);
        switch (kind)
        {
            case BundleAssetKind.Template:
                return TemplateFile.Read(data, file, assets);
            case BundleAssetKind.Material:
            {
                Material material = MaterialFile.Read(data, file, assets);
                // A material named like its shader counts as unnamed and takes the entry's short
                // name, "Art/Steel.mat" giving "Steel". The other kinds test for an empty name
                // instead.
                if (material.name == material.shader.name) material.name = shortName;
                return material;
            }
            case BundleAssetKind.Shader:
            {
                // Decoding keeps a byte order mark as U+FEFF, which Trim does not count as white
                // space; left in place, it would become part of the name looked up.
                string shaderName = System.Text.Encoding.UTF8.GetString(data).Trim().TrimStart('\uFEFF');
                return Shader.Find(shaderName) ?? throw new ContentFormatException(file, "", "a shader entry holds the shader's name, and this one is empty");
            }
            case BundleAssetKind.Data:
            {
                DataAsset asset = DataAssetFile.Read(data, file, assets);
                // Uses the file name with its extension, unlike the other kinds: AddDataAsset
                // takes any name, so "Items/Sword.v2" stays "Sword.v2" instead of being cut to
                // "Sword".
                if (asset.name.Length == 0) asset.name = Path.GetFileName(name);
                return asset;
            }
            case BundleAssetKind.Audio:
                // The clip keeps this very array, so it must not be changed afterwards. Streaming
                // clips need the constructor that takes a read function.
                return new AudioClip(shortName, data);
            case BundleAssetKind.Image:
                return ResourceImporter.Import(new ResourceFile(file, StemOf(name), ResourceKind.Image), typeof(Texture2D), data, settings);
            case BundleAssetKind.Mesh:
                return ResourceImporter.Import(new ResourceFile(file, StemOf(name), ResourceKind.Mesh), typeof(Mesh), data, null);
            case BundleAssetKind.ObjMesh:
                return ResourceImporter.Import(new ResourceFile(file, StemOf(name), ResourceKind.ObjMesh), typeof(Mesh), data, null);
            case BundleAssetKind.Clip:
            {
                // Takes no asset resolver, unlike the controller below, so a clip file cannot
                // refer to other assets in the bundle.
                AnimationClip clip = AnimationClipFile.Read(data, file);
                if (clip.name.Length == 0) clip.name = shortName;
                return clip;
            }
            case BundleAssetKind.Controller:
            {
                AnimatorController controller = AnimatorControllerFile.Read(data, file, assets);
                if (controller.name.Length == 0) controller.name = shortName;
                return controller;
            }
            default:
                // Also catches a kind added to the enum without a case here, which would then load
                // as text without any error.
                return new TextAsset(data, shortName);
        }
    }

    /// <summary>
    /// Works from a texture that is already built, so the image has to be imported as a Texture2D
    /// first.
    /// </summary>
    public static Sprite ImportSprite(string file, string name, Texture2D texture, byte[]? settings)
        => ContentJson.Guard(file, () => ResourceImporter.ImportSprite(new ResourceFile(file, StemOf(name), ResourceKind.Image), texture, settings));

    /// <summary>A name without its extension.</summary>
    public static string StemOf(string name)
    {
        // Only the extension goes and folders stay: "UI/Icon.png" becomes "UI/Icon".
        // BundleContentAssets.Remember stores this form as the asset's path.
        string ext = Path.GetExtension(name);
        return ext.Length == 0 ? name : name[..^ext.Length];
    }
}
