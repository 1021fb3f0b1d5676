/*
 * Writes the checked bundles in one of two layouts, with the lists and version files that go with
 * them. Build calls WriteBuiltin or WriteDownload once no errors remain, and WriteStamp last. Both
 * layouts write their bundles first and then delete bundle files left from earlier builds.
 * Everything but the stamp goes through WriteBytes, which fills Outputs, and WriteStamp saves that
 * list.
 */
using System.Text;
using Zenlo.Engine;

namespace Zenlo.ContentTool;

public sealed partial class ContentBuilder
{
    public const string BuildInListName = "PkgAssets";
    public const string ManifestSuffix = "_Mainfest";

    /// <summary>
    /// Without a byte order mark, the files hold nothing but their text.
    /// </summary>
    private static readonly UTF8Encoding s_Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private void WriteBuiltin()
    {
        string staticAssets = StaticAssetsFolder;
        var written = new List<string>();
        foreach (BuiltBundle bundle in Built)
        {
            WriteBundle(bundle, Path.Combine(staticAssets, bundle.Name));
            written.Add(bundle.Name);
        }
        WriteIndex(Path.Combine(staticAssets, ZenloHelper.ZenloAssetIndexName));
        // The index joins the written names before the cleanup, which would otherwise treat it as
        // stale if it carries the bundle extension. It also has to appear in the built-in list.
        written.Add(ZenloHelper.ZenloAssetIndexName);
        RemoveStaleBundles(staticAssets, written);

        // The sorted set drops duplicates and gives the same text whatever order the files were
        // found in, so an unchanged list is not rewritten.
        var list = new SortedSet<string>(written, StringComparer.Ordinal);
        // These scripts are only listed here, not copied.
        if (ResourcesFolder is not null && Directory.Exists(Path.Combine(ResourcesFolder, "Lua")))
            foreach (string file in Directory.EnumerateFiles(Path.Combine(ResourcesFolder, "Lua"), "*", SearchOption.AllDirectories))
                list.Add(Path.GetRelativePath(ResourcesFolder, file).Replace('\\', '/'));
        string text = string.Join("\n", list);
        WriteText(Path.Combine(OutputFolder, "Resources", BuildInListName), text);
        WriteText(Path.Combine(staticAssets, BuildInListName + ".dat"), text);
        foreach (KeyValuePair<string, int> part in Parts())
            WriteText(Path.Combine(OutputFolder, "Resources", part.Key + ManifestSuffix), VersionFile(part.Value));
    }

    private void WriteDownload()
    {
        var written = new List<string>();
        foreach (BuiltBundle bundle in Built)
        {
            WriteBundle(bundle, Path.Combine(OutputFolder, bundle.Name));
            written.Add(bundle.Name);
        }
        RemoveStaleBundles(OutputFolder, written);
        foreach (ContentSource source in m_Sources)
        {
            string lua = Path.Combine(source.Folder, "Lua");
            if (!Directory.Exists(lua)) continue;
            foreach (string file in Directory.EnumerateFiles(lua, "*", SearchOption.AllDirectories))
            {
                // Taken relative to the source folder, so the "Lua" folder stays in the output
                // path. If two sources have the same script, the later one overwrites the earlier.
                string relative = Path.GetRelativePath(source.Folder, file);
                WriteBytes(Path.Combine(OutputFolder, relative), File.ReadAllBytes(file));
            }
        }
        foreach (KeyValuePair<string, int> part in Parts())
            WriteText(Path.Combine(OutputFolder, part.Key + ManifestSuffix), VersionFile(part.Value));
    }

    /// <summary>
    /// Covers the sources being built, not those that only resolve references. Two sources with the
    /// same part key write the same version file, and the later one stays.
    /// </summary>
    private IEnumerable<KeyValuePair<string, int>> Parts() => m_Sources.SelectMany(s => s.Parts);

    /// <summary>
    /// Doubled braces print as single ones: version 3 gives { "gameVersion": 3 } and a line end.
    /// </summary>
    private static string VersionFile(int version) => $"{{ \"gameVersion\": {version} }}\n";

    private void WriteBundle(BuiltBundle bundle, string path)
    {
        var writer = new AssetBundleWriter(bundle.Name);
        foreach (BuiltBundle dependency in bundle.Depends) writer.AddDependency(dependency.Name);
        foreach (SourceAsset asset in bundle.Assets)
        {
            byte[] data = asset.ReadBytes();
            // The first matching kind decides how an asset is stored. An image carries its
            // settings file's bytes, or null without one; audio streams only if the bundle's
            // definition asks for it.
            if (asset.IsScene) writer.AddScene(asset.StoredName, data);
            else if (asset.IsData) writer.AddDataAsset(asset.StoredName, data);
            else if (asset.IsImage) writer.AddAsset(asset.StoredName, data, File.Exists(asset.SettingsPath) ? File.ReadAllBytes(asset.SettingsPath) : null);
            else writer.AddAsset(asset.StoredName, data, streaming: asset.IsAudio && bundle.Definition.StreamingAudio);
        }
        WriteBytes(path, writer.ToBytes());
    }

    /// <summary>The index: one proxy per source, merged in source order.</summary>
    internal AssetsManifestProxy BuildIndex()
    {
        var merged = new AssetsManifestProxy();
        foreach (ContentSource source in m_Sources)
        {
            List<BuiltBundle> own = Built.Where(b => b.Source == source).ToList();
            // The number of bundles merged so far is the position this source's first bundle will
            // get. If the first source has two bundles, the second's offset is 2: a dependency on
            // global index 3 is stored as 1, and one on index 1 as -1, which merging turns back
            // into 1.
            int offset = merged.bundles.Count;
            var proxy = new AssetsManifestProxy { directories = { SourceAsset.Directory } };
            foreach (BuiltBundle bundle in own)
            {
                proxy.bundles.Add(new AssetsManifest.Bundle
                {
                    name = bundle.Name,
                    assets = bundle.Assets.Select(a => new AssetsManifest.Asset(a.LookupPath, 1)).ToArray(),
                    scenes = bundle.Assets.Where(a => a.IsScene).Select(a => Path.GetFileNameWithoutExtension(a.StoredName)).ToArray(),
                    // Indexes as the merged index will have them; merging adds this source's offset back.
                    depends = bundle.Depends.Select(d => GlobalIndex(d) - offset).ToArray(),
                    dependents = Built.Count(b => b.Depends.Contains(bundle)),
                });
            }
            merged.CopyFrom(proxy);
        }
        return merged;
    }

    /// <summary>
    /// Matches the merged index because AddSource adds bundles source by source, in the same order
    /// BuildIndex walks them. Changing either order would point dependencies at the wrong bundles.
    /// </summary>
    private int GlobalIndex(BuiltBundle bundle) => Built.ToList().IndexOf(bundle);

    private void WriteIndex(string path)
    {
        AssetTypes.Register(typeof(AssetsManifest));
        AssetsManifest manifest = BuildIndex().ToManifest();
        var writer = new AssetBundleWriter(ZenloHelper.ZenloAssetIndexName);
        writer.AddDataAsset(ZenloHelper.ZenloAssetIndexName, s_Utf8.GetBytes(DataAssetFile.Write(manifest)));
        // The manifest is an engine object made only for this file, so it is destroyed once its
        // text has been taken.
        EngineObject.DestroyImmediate(manifest);
        WriteBytes(path, writer.ToBytes());
    }

    private void RemoveStaleBundles(string folder, List<string> written)
    {
        if (!Directory.Exists(folder)) return;
        // Full paths make names with subfolders comparable with the files found. Only files with
        // the bundle extension are looked at, so scripts, lists and version files stay.
        var keep = new HashSet<string>(written.Select(w => Path.GetFullPath(Path.Combine(folder, w))), StringComparer.Ordinal);
        foreach (string file in Directory.EnumerateFiles(folder, "*" + ZenloHelper.ZenloAssetExtension, SearchOption.AllDirectories))
            if (!keep.Contains(Path.GetFullPath(file))) File.Delete(file);
    }

    private void WriteText(string path, string text) => WriteBytes(path, s_Utf8.GetBytes(text));

    /// <summary>Writes a file unless it already has these bytes, so unchanged outputs keep their time stamps.</summary>
    private void WriteBytes(string path, byte[] bytes)
    {
        // Recorded before the early return, so the stamp also lists files that were left
        // untouched.
        Outputs.Add(Path.GetRelativePath(OutputFolder, path).Replace('\\', '/'));
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Runs after all other writes, so an exception in one of them leaves the previous stamp in
    /// place. It bypasses WriteBytes: the stamp gets a new time even when no output changed, and
    /// does not list itself.
    /// </summary>
    private void WriteStamp()
    {
        Directory.CreateDirectory(OutputFolder);
        File.WriteAllText(Path.Combine(OutputFolder, StampFile), string.Join("\n", Outputs) + "\n");
    }
}
