namespace Zenlo.ContentTool;

/// <summary>A bundle being built: its definition, its files, and the bundles its files refer to.</summary>
public sealed class BuiltBundle
{
    private readonly Dictionary<string, SourceAsset> m_ByStem = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SourceAsset?> m_BySuffix = new(StringComparer.Ordinal);

    public BuiltBundle(BundleDefinition definition, ContentSource source, bool build)
    {
        Definition = definition;
        Source = source;
        Build = build;
    }

    public BundleDefinition Definition { get; }
    public ContentSource Source { get; }
    /// <summary>False for bundles of a source that is only looked at to resolve references.</summary>
    public bool Build { get; }
    public string Name => Definition.Name;
    public List<SourceAsset> Assets { get; } = new();
    /// <summary>Bundles this one needs, in the order their first reference was found.</summary>
    public List<BuiltBundle> Depends { get; } = new();

    public void Add(SourceAsset asset)
    {
        Assets.Add(asset);
        string stem = Stem(asset.StoredName);
        m_ByStem.TryAdd(stem, asset);
        for (int i = stem.IndexOf('/'); i >= 0; i = stem.IndexOf('/', i + 1))
        {
            string suffix = stem[(i + 1)..];
            if (!m_BySuffix.TryGetValue(suffix, out SourceAsset? existing)) m_BySuffix[suffix] = asset;
            else if (existing != asset) m_BySuffix[suffix] = null;
        }
    }

    /// <summary>The asset a content reference (a path without extension) finds in this bundle, as the engine finds it.</summary>
    public SourceAsset? Find(string reference)
    {
        string key = reference.Replace('\\', '/').Trim('/');
        if (m_ByStem.TryGetValue(key, out SourceAsset? exact)) return exact;
        return m_BySuffix.TryGetValue(key, out SourceAsset? suffix) ? suffix : null;
    }

    private static string Stem(string name)
    {
        string ext = Path.GetExtension(name);
        return ext.Length == 0 ? name : name[..^ext.Length];
    }

    public override string ToString() => Name;
}
