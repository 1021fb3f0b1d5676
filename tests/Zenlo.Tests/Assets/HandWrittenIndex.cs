using System.Text;
using Zenlo.Engine;

namespace Zenlo.Tests.Assets;

/// <summary>
/// Bundles and an asset index written by hand into a folder, for indexes the content tool refuses to build
/// (cycles, bad indexes, sparse records). Bundle k is named "B{k}.awb" and holds the text assets "B{k}/a.txt" and
/// "B{k}/b.txt", looked up under the directory "Assets/ZenloAssets/".
/// </summary>
internal static class HandWrittenIndex
{
    public const string AssetDirectory = "Assets/ZenloAssets/";

    public static string BundleName(int k) => $"B{k}.awb";
    public static string AssetPath(int k, string which = "a") => $"B{k}/{which}.txt";

    /// <summary>Writes the bundle files and the index listing them with the given dependency lists.</summary>
    public static void Write(string folder, params int[][] depends)
    {
        var bundles = new AssetsManifest.Bundle[depends.Length];
        for (int k = 0; k < depends.Length; k++)
        {
            var writer = new AssetBundleWriter(BundleName(k));
            writer.AddAsset(AssetDirectory + AssetPath(k, "a"), Encoding.UTF8.GetBytes($"a of {k}"));
            writer.AddAsset(AssetDirectory + AssetPath(k, "b"), Encoding.UTF8.GetBytes($"b of {k}"));
            writer.Write(Path.Combine(folder, BundleName(k)));
            bundles[k] = new AssetsManifest.Bundle
            {
                name = BundleName(k),
                assets = [new AssetsManifest.Asset(AssetPath(k, "a"), 1), new AssetsManifest.Asset(AssetPath(k, "b"), 1)],
                depends = depends[k],
            };
        }
        WriteIndex(folder, new AssetsManifest { bundles = bundles, directories = [AssetDirectory] });
    }

    public static string WriteIndex(string folder, AssetsManifest manifest)
        => WriteIndexText(folder, DataAssetFile.Write(manifest));

    /// <summary>
    /// An index bundle whose data asset entry holds exactly this text, readable or not: the manifest is written
    /// by hand, since the writer checks what it stores.
    /// </summary>
    public static string WriteRawIndexText(string folder, string dataAsset)
    {
        string path = Path.Combine(folder, ZenloHelper.ZenloAssetIndexName);
        using var file = File.Create(path);
        using var zip = new System.IO.Compression.ZipArchive(file, System.IO.Compression.ZipArchiveMode.Create);
        string name = ZenloHelper.ZenloAssetIndexName;
        using (var w = new StreamWriter(zip.CreateEntry("bundle.json").Open()))
            w.Write($$"""{ "format": "zenlo.bundle", "version": 1, "name": "{{name}}", "assets": [ { "name": "{{name}}", "type": "AssetsManifest" } ] }""");
        using (var w = new StreamWriter(zip.CreateEntry("assets/" + name).Open()))
            w.Write(dataAsset);
        return path;
    }

    /// <summary>An index bundle whose data asset has exactly this text.</summary>
    public static string WriteIndexText(string folder, string dataAsset)
    {
        var writer = new AssetBundleWriter(ZenloHelper.ZenloAssetIndexName);
        writer.AddDataAsset(ZenloHelper.ZenloAssetIndexName, Encoding.UTF8.GetBytes(dataAsset));
        string path = Path.Combine(folder, ZenloHelper.ZenloAssetIndexName);
        writer.Write(path);
        return path;
    }
}
