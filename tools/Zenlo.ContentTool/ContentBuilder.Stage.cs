/*
 * Runs the stage generator on its source file and adds each result to the bundle as an asset with
 * in-memory bytes. A format error is reported against the generator file and stops the build
 * before output.
 */
using Zenlo.Engine;

namespace Zenlo.ContentTool;

public sealed partial class ContentBuilder
{
    /// <summary>The stage generator file makes the stage show's scene and assets in its own folder.</summary>
    private void AddStageShow(BuiltBundle bundle, string file)
    {
        string relativeFile = Path.GetRelativePath(bundle.Source.Folder, file).Replace('\\', '/');
        if (!relativeFile.StartsWith(SourceAsset.AssetsFolder, StringComparison.Ordinal))
        {
            Errors.Add(new ContentError(file, $"bundle assets live under \"{SourceAsset.AssetsFolder}\" of the content source"));
            return;
        }
        // The generator gets its folder without the assets prefix, which is put back on each path
        // for AddAsset.
        string folder = Path.GetDirectoryName(relativeFile[SourceAsset.AssetsFolder.Length..])!.Replace('\\', '/');
        try
        {
            foreach ((string relative, byte[] data) in StageShowFiles.Generate(File.ReadAllText(file), file, folder))
                AddAsset(bundle, file, SourceAsset.AssetsFolder + relative, data);
        }
        catch (ContentFormatException e) { Errors.Add(new ContentError(file, e.Message)); }
    }
}
