using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Builds the 2D skeletal animation assets (texture, skeleton text, atlas, skeleton data) from loose files, which
/// must lie in the runtime's folders (<see cref="SafePaths"/>).
/// </summary>
[Zenlo.Lua.LuaExport]
public static class SpineUtils
{
    /// <summary>The atlas pages' shader.</summary>
    public const string SkeletonShader = "Spine/Skeleton";

    /// <summary>A 100×100 texture into which the image file is decoded (decoding resizes it), named <paramref name="fileName"/>.</summary>
    public static Texture2D CreateSpineTexture(string filePath, string fileName)
    {
        byte[] bytes = File.ReadAllBytes(SafePaths.ForRead(filePath));
        var texture = new Texture2D(100, 100) { name = fileName };
        // An image that cannot be decoded leaves the texture as it was made.
        texture.LoadImage(bytes);
        return texture;
    }

    /// <summary>A text asset holding the file's whole text.</summary>
    public static TextAsset CreateSpineJson(string filePath)
        => new(File.ReadAllText(SafePaths.ForRead(filePath))) { name = Path.GetFileNameWithoutExtension(filePath) };

    /// <summary>An atlas from the atlas file's text, with one material of the skeleton shader showing <paramref name="pngFile"/>.</summary>
    public static SpineAtlasAsset CreateSpineAtlasAsset(string atlasFilePath, Texture2D pngFile)
    {
        var atlasText = new TextAsset(File.ReadAllText(SafePaths.ForRead(atlasFilePath))) { name = Path.GetFileNameWithoutExtension(atlasFilePath) };
        var material = new Material(Shader.Find(SkeletonShader)!) { name = pngFile.name };
        material.SetTexture("_MainTex", pngFile);
        return new SpineAtlasAsset { atlasFile = atlasText, materials = new[] { material }, name = atlasText.name };
    }

    /// <summary>An empty atlas asset.</summary>
    public static SpineAtlasAsset CreateSpineAtlasAsset() => new();

    /// <summary>Skeleton data whose skeleton text is <paramref name="josnFile"/> and whose only atlas is <paramref name="spineAtlasAsset"/>.</summary>
    public static SkeletonDataAsset CreateSkeletonDataAsset(TextAsset josnFile, SpineAtlasAsset spineAtlasAsset)
        => new() { skeletonJSON = josnFile, atlasAssets = new[] { spineAtlasAsset }, name = josnFile.name };

    /// <summary>An empty skeleton data asset.</summary>
    public static SkeletonDataAsset CreateSkeletonDataAsset() => new();

    /// <summary>Everything above in one call: texture, skeleton text, atlas, and the skeleton data joining them.</summary>
    public static SkeletonDataAsset CreateLocalLoadSpine(string Jsonpath, string pngpath, string atlaspath, string pngName)
    {
        Texture2D texture = CreateSpineTexture(pngpath, pngName);
        TextAsset json = CreateSpineJson(Jsonpath);
        SpineAtlasAsset atlas = CreateSpineAtlasAsset(atlaspath, texture);
        return CreateSkeletonDataAsset(json, atlas);
    }
}
