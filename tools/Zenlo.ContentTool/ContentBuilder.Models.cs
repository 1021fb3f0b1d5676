/*
 * Turns glTF models, read from disk or generated in memory, into bundle assets. AddModel and
 * AddDemoAvatars supply the bytes and settings, and both go through AddConverted, which hands each
 * converted piece to AddAsset. Failures are collected in Errors, which stops Build before it
 * writes anything.
 */
using Zenlo.Engine;

namespace Zenlo.ContentTool;

public sealed partial class ContentBuilder
{
    /// <summary>A ".glb" becomes a template with its meshes, materials, textures and clips in the bundle.</summary>
    private void AddModel(BuiltBundle bundle, string file)
    {
        try
        {
            // The settings are optional: "hero.glb" looks for "hero.glb.json", and null is passed
            // when there is none.
            string settingsFile = file + ".json";
            GltfBundleConverter.Settings settings = GltfBundleConverter.ReadSettings(File.Exists(settingsFile) ? File.ReadAllText(settingsFile) : null, settingsFile);
            AddConverted(bundle, file, File.ReadAllBytes(file), settings);
        }
        catch (ContentFormatException e) { Errors.Add(new ContentError(file, e.Message)); }
        catch (Exception e) when (e is IOException or System.Text.Json.JsonException or InvalidOperationException)
        {
            Errors.Add(new ContentError(file, "the model could not be read: " + e.Message));
        }
    }

    /// <summary>The generator file makes the demo avatars as glTF and reads them back through the model path.</summary>
    private void AddDemoAvatars(BuiltBundle bundle, string file)
    {
        try
        {
            // The path given for each avatar is made up beside the generator file and serves for
            // naming and error reports; the bytes come from memory.
            foreach ((string name, byte[] glb, GltfBundleConverter.Settings settings) in DemoAvatarFiles.Generate(File.ReadAllText(file), file))
                AddConverted(bundle, Path.Combine(Path.GetDirectoryName(file)!, name + GltfImporter.Extension), glb, settings);
        }
        catch (ContentFormatException e) { Errors.Add(new ContentError(file, e.Message)); }
    }

    private void AddConverted(BuiltBundle bundle, string file, byte[] glb, GltfBundleConverter.Settings settings)
    {
        // Forward slashes are needed for the prefix test, which must pass before the prefix is cut
        // off below. The converter works with paths below the assets folder, so the prefix is put
        // back for AddAsset.
        string relativeFile = Path.GetRelativePath(bundle.Source.Folder, file).Replace('\\', '/');
        if (!relativeFile.StartsWith(SourceAsset.AssetsFolder, StringComparison.Ordinal))
        {
            Errors.Add(new ContentError(file, $"bundle assets live under \"{SourceAsset.AssetsFolder}\" of the content source"));
            return;
        }
        string dir = Path.GetDirectoryName(relativeFile[SourceAsset.AssetsFolder.Length..])!.Replace('\\', '/');
        foreach ((string relative, byte[] data) in GltfBundleConverter.Convert(glb, relativeFile, dir, settings))
            AddAsset(bundle, file, SourceAsset.AssetsFolder + relative, data);
    }
}
