using System.Text.Json;

namespace Zenlo.ContentTool;

/// <summary>
/// Builds content sources into the runtime's layout. Built-in mode writes the bundles and the asset index under
/// "StreamingAssets/StaticAssets", and the built-in list "PkgAssets" and the version files into "Resources".
/// Download mode writes a download tree: bundles by name, the sources' "Lua/" scripts and the version files.
/// Nothing is written when any check fails.
/// </summary>
public sealed partial class ContentBuilder
{
    public const string StampFile = ".zenlo-content.stamp";

    private readonly List<BuiltBundle> m_Bundles = new();
    private readonly List<ContentSource> m_Sources = new();

    /// <param name="outputFolder">Built-in: the content folder beside the program. Download: the download tree.</param>
    public ContentBuilder(string outputFolder) => OutputFolder = Path.GetFullPath(outputFolder);

    public string OutputFolder { get; }
    /// <summary>The built-in resources: their "Lua/" scripts join the built-in list, and content may refer to them.</summary>
    public string? ResourcesFolder { get; set; }
    /// <summary>Write a download tree instead of the built-in layout.</summary>
    public bool Download { get; set; }
    public List<ContentError> Errors { get; } = new();

    /// <summary>The files written or kept, relative to <see cref="OutputFolder"/>.</summary>
    public List<string> Outputs { get; } = new();

    public string StaticAssetsFolder => Path.Combine(OutputFolder, "StreamingAssets", "StaticAssets");

    /// <summary>Checks and builds <paramref name="sources"/>; <paramref name="referenceOnly"/> sources only resolve references. True when there was no error.</summary>
    public bool Build(IReadOnlyList<string> sources, IReadOnlyList<string>? referenceOnly = null)
    {
        foreach (string folder in sources)
            if (ContentSource.Read(folder, Errors) is { } s) AddSource(s, build: true);
        foreach (string folder in referenceOnly ?? Array.Empty<string>())
            if (ContentSource.Read(folder, Errors) is { } s) AddSource(s, build: false);
        if (Errors.Count > 0) return false;

        ResolveReferences();
        CheckCycles();
        SynthesizeSounds();
        if (Errors.Count > 0) return false;

        try
        {
            if (Download) WriteDownload();
            else WriteBuiltin();
            WriteStamp();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Errors.Add(new ContentError(OutputFolder, "writing the output failed: " + e.Message));
        }
        return Errors.Count == 0;
    }

    private IEnumerable<BuiltBundle> Built => m_Bundles.Where(b => b.Build);

    private void AddSource(ContentSource source, bool build)
    {
        if (build) m_Sources.Add(source);
        foreach (BundleDefinition definition in source.Bundles)
        {
            BuiltBundle? existing = m_Bundles.FirstOrDefault(b => b.Name == definition.Name);
            if (existing is not null)
            {
                // A download rebuilds bundles that the sources it refers to also have: its own copy wins.
                if (!build) continue;
                Errors.Add(new ContentError(source.DefinitionFile, $"the bundle \"{definition.Name}\" is defined twice (also in {existing.Source.DefinitionFile})"));
                continue;
            }
            if (!definition.Name.EndsWith(".awb", StringComparison.Ordinal))
                Errors.Add(new ContentError(source.DefinitionFile, $"the bundle name \"{definition.Name}\" must end in \".awb\""));
            var bundle = new BuiltBundle(definition, source, build);
            m_Bundles.Add(bundle);
            CollectAssets(bundle);
        }
    }

    private void CollectAssets(BuiltBundle bundle)
    {
        ContentSource source = bundle.Source;
        foreach (string entry in bundle.Definition.Assets)
        {
            string full = Path.GetFullPath(Path.Combine(source.Folder, entry));
            if (!full.StartsWith(source.Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                Errors.Add(new ContentError(source.DefinitionFile, $"bundle \"{bundle.Name}\": \"{entry}\" lies outside the content source"));
                continue;
            }
            IEnumerable<string> files = Directory.Exists(full) ? Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                : File.Exists(full) ? new[] { full }
                : Array.Empty<string>();
            if (!Directory.Exists(full) && !File.Exists(full))
            {
                Errors.Add(new ContentError(source.DefinitionFile, $"bundle \"{bundle.Name}\" lists \"{entry}\", which does not exist"));
                continue;
            }
            foreach (string file in files)
            {
                string name = Path.GetFileName(file);
                if (name.StartsWith('.') || IsImageSettings(name) || name.EndsWith(".glb.json", StringComparison.OrdinalIgnoreCase)) continue;
                if (name.EndsWith(Zenlo.Engine.GltfImporter.Extension, StringComparison.OrdinalIgnoreCase)) AddModel(bundle, file);
                else if (name == DemoAvatarFiles.GeneratorFile) AddDemoAvatars(bundle, file);
                else if (name == StageShowFiles.GeneratorFile) AddStageShow(bundle, file);
                else AddAsset(bundle, file);
            }
        }
    }

    private void AddAsset(BuiltBundle bundle, string file, string? relativeName = null, byte[]? generated = null)
    {
        string relative = relativeName ?? Path.GetRelativePath(bundle.Source.Folder, file).Replace('\\', '/');
        if (!relative.StartsWith(SourceAsset.AssetsFolder, StringComparison.Ordinal))
        {
            Errors.Add(new ContentError(file, $"bundle assets live under \"{SourceAsset.AssetsFolder}\" of the content source"));
            return;
        }
        // A sound recipe is stored as the WAV file it makes.
        if (relative.EndsWith(SoundSynth.Extension, StringComparison.OrdinalIgnoreCase)) relative = relative[..^SoundSynth.Extension.Length] + ".wav";
        var asset = new SourceAsset(file, SourceAsset.StoredPrefix + relative, relative[SourceAsset.AssetsFolder.Length..]) { Generated = generated };
        if (asset.Extension is ".ttf" or ".otf" or ".ttc")
        {
            Errors.Add(new ContentError(file, "fonts cannot go into bundles; ship them as built-in resources"));
            return;
        }
        if (!bundle.Build)
        {
            bundle.Add(asset);
            return;
        }
        BuiltBundle? claimant = Built.FirstOrDefault(b => b.Assets.Any(a => a.LookupPath == asset.LookupPath));
        if (claimant is not null)
        {
            Errors.Add(new ContentError(file, $"the asset path \"{asset.LookupPath}\" is claimed twice, by bundles \"{claimant.Name}\" and \"{bundle.Name}\""));
            return;
        }
        bundle.Add(asset);
    }

    private static bool IsImageSettings(string fileName)
    {
        if (!fileName.EndsWith(".json", StringComparison.OrdinalIgnoreCase)) return false;
        string inner = Path.GetExtension(fileName[..^5]).ToLowerInvariant();
        return inner is ".png" or ".jpg" or ".jpeg";
    }

    /// <summary>Every reference of every content file must find an asset: in its own bundle, in another bundle (which becomes a dependency) or among the built-in resources.</summary>
    private void ResolveReferences()
    {
        foreach (BuiltBundle bundle in Built)
            foreach (SourceAsset asset in bundle.Assets.Where(a => a.HasReferences))
            {
                List<(string path, string at)> references;
                try { references = ReferenceScanner.Scan(asset.ReadBytes()); }
                catch (JsonException e)
                {
                    Errors.Add(new ContentError(asset.FullPath, $"line {e.LineNumber + 1}: not valid JSON: {e.Message}"));
                    continue;
                }
                foreach ((string path, string at) in references) Resolve(bundle, asset, path, at);
            }
    }

    private void Resolve(BuiltBundle bundle, SourceAsset asset, string path, string at)
    {
        if (bundle.Find(path) is not null) return;
        // Bundles being built first, so a download's own copy wins over the one it refers to.
        List<BuiltBundle> holders = m_Bundles.Where(b => b != bundle && b.Find(path) is not null)
            .OrderBy(b => b.Build ? 0 : 1).ToList();
        if (holders.Count > 0)
        {
            BuiltBundle holder = holders[0];
            if (holders.Count > 1 && holders[1].Build == holder.Build)
            {
                Errors.Add(new ContentError(asset.FullPath, $"{at}: \"{path}\" is ambiguous: bundles \"{holder.Name}\" and \"{holders[1].Name}\" both have it"));
                return;
            }
            if (!bundle.Depends.Contains(holder)) bundle.Depends.Add(holder);
            return;
        }
        if (IsBuiltinResource(path)) return;
        Errors.Add(new ContentError(asset.FullPath, $"{at}: \"{path}\" is not an asset of any bundle nor a built-in resource"));
    }

    private bool IsBuiltinResource(string path)
    {
        if (ResourcesFolder is null || path.Contains("..", StringComparison.Ordinal)) return false;
        string full = Path.Combine(ResourcesFolder, path);
        string? dir = Path.GetDirectoryName(full);
        if (dir is null || !Directory.Exists(dir)) return false;
        string stem = Path.GetFileName(full);
        return Directory.EnumerateFiles(dir).Any(f => !IsImageSettings(Path.GetFileName(f)) && Path.GetFileNameWithoutExtension(f) == stem);
    }

    private void CheckCycles()
    {
        var state = new Dictionary<BuiltBundle, int>();
        var path = new List<BuiltBundle>();
        foreach (BuiltBundle b in Built) Visit(b, state, path);
    }

    private void Visit(BuiltBundle b, Dictionary<BuiltBundle, int> state, List<BuiltBundle> path)
    {
        if (state.TryGetValue(b, out int s))
        {
            if (s == 1)
            {
                IEnumerable<string> cycle = path.SkipWhile(x => x != b).Select(x => x.Name).Append(b.Name);
                Errors.Add(new ContentError(b.Source.DefinitionFile, "bundles depend on each other in a cycle: " + string.Join(" -> ", cycle)));
            }
            return;
        }
        state[b] = 1;
        path.Add(b);
        foreach (BuiltBundle d in b.Depends) Visit(d, state, path);
        path.RemoveAt(path.Count - 1);
        state[b] = 2;
    }

    private readonly Dictionary<string, byte[]> m_Synthesized = new(StringComparer.Ordinal);

    /// <summary>Renders every sound recipe of the bundles being built, so a bad recipe stops the build before anything is written.</summary>
    private void SynthesizeSounds()
    {
        foreach (SourceAsset asset in Built.SelectMany(b => b.Assets).Where(a => a.IsSynthesized))
        {
            try { m_Synthesized[asset.FullPath] = SoundSynth.Render(File.ReadAllBytes(asset.FullPath)); }
            catch (FormatException e) { Errors.Add(new ContentError(asset.FullPath, e.Message)); }
        }
    }

    /// <summary>The bytes a bundle stores for an asset: the file, or the sound its recipe makes.</summary>
    private byte[] AssetBytes(SourceAsset asset)
        => asset.IsSynthesized && m_Synthesized.TryGetValue(asset.FullPath, out byte[]? wav) ? wav : asset.ReadBytes();
}
