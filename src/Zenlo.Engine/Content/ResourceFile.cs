namespace Zenlo.Engine;

/// <summary>What a resource file holds, by extension; the order is the preference when names collide.</summary>
internal enum ResourceKind { Template, Material, Image, Mesh, ObjMesh, Font, Audio, Text, Clip, Controller }

/// <summary>A file under the resources root: its full path, its lookup path (relative, no extension) and kind.</summary>
internal sealed record ResourceFile(string FullPath, string Stem, ResourceKind Kind)
{
    /// <summary>The optional settings file beside an image ("Icon.png.json").</summary>
    public string SidecarPath => FullPath + ".json";

    public static ResourceKind KindOf(string extension) => extension.ToLowerInvariant() switch
    {
        TemplateFile.Extension => ResourceKind.Template,
        MaterialFile.Extension => ResourceKind.Material,
        ".png" or ".jpg" or ".jpeg" => ResourceKind.Image,
        MeshFile.Extension => ResourceKind.Mesh,
        ".obj" => ResourceKind.ObjMesh,
        AnimationClipFile.Extension => ResourceKind.Clip,
        AnimatorControllerFile.Extension => ResourceKind.Controller,
        ".ttf" or ".otf" or ".ttc" => ResourceKind.Font,
        ".wav" or ".ogg" or ".mp3" => ResourceKind.Audio,
        // .txt .json .lua .bytes .xml .csv and anything unknown: the file as text and bytes.
        _ => ResourceKind.Text,
    };

    /// <summary>Image settings files are read with their image, never on their own.</summary>
    public static bool IsSidecar(string fileName)
    {
        if (!fileName.EndsWith(".json", StringComparison.OrdinalIgnoreCase)) return false;
        string inner = Path.GetExtension(fileName[..^5]);
        return KindOf(inner) == ResourceKind.Image && inner.Length > 0;
    }
}
