/*
 * Decides which asset type a file can give and builds that asset from bytes already read. The
 * resource lookup calls Produces to reject files that cannot satisfy a request, then passes the
 * chosen type to Import. Sprites take a second route: their texture is imported or found in the
 * cache first, then ImportSprite cuts the sprite from it. No state is kept here; caching and
 * logging of failures belong to the caller.
 */
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>Turns the bytes of a resource file into the asset type asked for.</summary>
internal static class ResourceImporter
{
    /// <summary>The asset type a file of <paramref name="kind"/> gives for a request of <paramref name="requested"/>, or null when it cannot.</summary>
    public static Type? Produces(ResourceKind kind, Type requested)
    {
        Type? natural = kind switch
        {
            ResourceKind.Template => typeof(GameObject),
            ResourceKind.Material => typeof(Material),
            ResourceKind.Image => typeof(Texture2D),
            ResourceKind.Mesh or ResourceKind.ObjMesh => typeof(Mesh),
            ResourceKind.Font => typeof(FontFile),
            ResourceKind.Audio => typeof(AudioClip),
            ResourceKind.Text => typeof(TextAsset),
            ResourceKind.Clip => typeof(AnimationClip),
            ResourceKind.Controller => typeof(AnimatorController),
            _ => null,
        };
        // A request for a base type ends here, so asking for EngineObject on an image gives the
        // Texture2D and not a Sprite.
        if (natural is not null && requested.IsAssignableFrom(natural)) return natural;
        if (kind == ResourceKind.Image && requested.IsAssignableFrom(typeof(Sprite))) return typeof(Sprite);
        // A component type asks for that component of a template's root object.
        if (kind == ResourceKind.Template && typeof(Component).IsAssignableFrom(requested)) return typeof(GameObject);
        // Null makes the lookup pass over this file and try others of the same name, such as an
        // audio file beside a wanted mesh.
        return null;
    }

    /// <summary>Builds the asset; <see cref="ContentFormatException"/> for files that are not what their extension says.</summary>
    public static EngineObject Import(ResourceFile file, Type produced, byte[] data, byte[]? sidecar)
    {
        // The last part of the lookup path: "Textures/Icon" gives "Icon".
        string name = Path.GetFileName(file.Stem);
        switch (file.Kind)
        {
            case ResourceKind.Template:
                GameObject template = TemplateFile.Read(data, file.FullPath);
                return template;
            case ResourceKind.Material:
                Material material = MaterialFile.Read(data, file.FullPath);
                // A material named like its shader counts as unnamed and takes the file name; any
                // other name is kept.
                if (material.name == material.shader.name) material.name = name;
                return material;
            case ResourceKind.Mesh:
            {
                Mesh mesh = MeshFile.Read(data, file.FullPath);
                // A name stored in the mesh file wins over the file name.
                if (mesh.name.Length == 0) mesh.name = name;
                return mesh;
            }
            case ResourceKind.ObjMesh:
            {
                Mesh mesh = MeshFile.ReadObj(data, file.FullPath);
                // Unlike the engine's own mesh format, an OBJ mesh takes the file name whatever
                // the reader set.
                mesh.name = name;
                return mesh;
            }
            case ResourceKind.Font:
                // Fonts are handed over by path; ReadFiles supplies an empty array for them, so
                // data must not be relied on here.
                return new FontFile(file.FullPath, name);
            case ResourceKind.Text:
                return new TextAsset(data, name);
            case ResourceKind.Audio:
                // Decoded on first use: loading many clips costs little until they play.
                return new AudioClip(name, data);
            case ResourceKind.Clip:
            {
                AnimationClip clip = AnimationClipFile.Read(data, file.FullPath);
                if (clip.name.Length == 0) clip.name = name;
                return clip;
            }
            case ResourceKind.Controller:
            {
                AnimatorController controller = AnimatorControllerFile.Read(data, file.FullPath);
                if (controller.name.Length == 0) controller.name = name;
                return controller;
            }
            // Must stay ahead of the general image case, which would otherwise return a texture
            // for a sprite request.
            case ResourceKind.Image when produced == typeof(Sprite):
                throw new InvalidOperationException("Sprites are made from their texture; use ImportSprite.");
            case ResourceKind.Image:
            {
                Texture2D texture = Texture2D.FromImage(data, name)
                    ?? throw new ContentFormatException(file.FullPath, "", "the file is not a PNG or JPEG image the engine can decode");
                SpriteSettings? settings = ReadSettings(file, sidecar);
                // Only settings that are present are applied; otherwise the texture keeps the
                // modes it was created with.
                if (settings?.filterMode is { } filter) texture.filterMode = filter;
                if (settings?.wrapMode is { } wrap) texture.wrapMode = wrap;
                return texture;
            }
        }
        // Every current kind is handled above, so this is reached only when a new ResourceKind has
        // no case yet.
        throw new InvalidOperationException($"No importer for {file.Kind}.");
    }

    /// <summary>A sprite over the whole image, or the rectangle its settings file gives.</summary>
    public static Sprite ImportSprite(ResourceFile file, Texture2D texture, byte[]? sidecar)
    {
        SpriteSettings settings = ReadSettings(file, sidecar) ?? new SpriteSettings();
        Rect rect = settings.rect ?? new Rect(0f, 0f, texture.width, texture.height);
        // The rectangle is in pixels and may touch the image edges. In a 64×64 image, x 32 with
        // width 32 ends at 64 and passes, while width 33 ends at 65 and throws. Empty rectangles
        // are refused too.
        if (rect.xMin < 0 || rect.yMin < 0 || rect.xMax > texture.width || rect.yMax > texture.height || rect.width <= 0 || rect.height <= 0)
            throw new ContentFormatException(file.SidecarPath, "rect", $"the rectangle {rect} does not lie inside the {texture.width}×{texture.height} image");
        // Zero is refused along with negative values, and the error names the settings file
        // because that is where the value is set.
        if (settings.pixelsPerUnit <= 0f)
            throw new ContentFormatException(file.SidecarPath, "pixelsPerUnit", "pixels per unit must be positive");
        Sprite sprite = Sprite.Create(texture, rect, settings.pivot, settings.pixelsPerUnit, settings.border);
        sprite.name = Path.GetFileName(file.Stem);
        return sprite;
    }

    /// <summary>
    /// The same settings serve both imports: the texture takes filter and wrap modes, the sprite
    /// takes rectangle, pivot, border and scale. A malformed settings file therefore fails the
    /// texture load as well.
    /// </summary>
    private static SpriteSettings? ReadSettings(ResourceFile file, byte[]? sidecar)
    {
        // Null stands for no settings file, which lets each caller choose its own defaults; an
        // empty file is not null and still goes to the parser.
        if (sidecar is null) return null;
        using JsonDocument doc = ContentJson.Parse(sidecar, file.SidecarPath);
        var settings = new SpriteSettings();
        new ContentValueReader(file.SidecarPath, Resources.contentAssets, null).ReadFields(settings, doc.RootElement, "");
        return settings;
    }
}
