using System.Security.Cryptography;
using System.Text.Json;

namespace Zenlo.TestServer;

/// <summary>
/// A download tree served as update content: every part with a "&lt;part&gt;_Mainfest" version file at the top, with
/// its files (the version file, "Game/&lt;part&gt;/…" and "Lua/Game/&lt;part&gt;/…") listed by size and MD5. Read once,
/// when the server starts; hidden files (temporary names, build stamps) are not content.
/// </summary>
public sealed class DownloadContent
{
    private const string ManifestSuffix = "_Mainfest";

    /// <summary>One file of a part: its path in the tree ('/'-separated), its bytes.</summary>
    public sealed record Entry(string path, byte[] bytes)
    {
        public string md5 { get; } = Convert.ToHexStringLower(MD5.HashData(bytes));
    }

    /// <summary>A part's version and files (sorted by path, so bundles come before scripts).</summary>
    public sealed record Part(string name, int gameVersion, IReadOnlyList<Entry> files);

    private readonly Dictionary<string, Part> m_Parts = new(StringComparer.Ordinal);

    /// <exception cref="InvalidDataException">The folder is missing, or a version file is not {"gameVersion": N}.</exception>
    public DownloadContent(string root)
    {
        if (!Directory.Exists(root)) throw new InvalidDataException($"the content folder '{root}' does not exist");
        Root = Path.GetFullPath(root);
        foreach (string manifest in Directory.GetFiles(Root, "*" + ManifestSuffix))
        {
            string name = Path.GetFileName(manifest)[..^ManifestSuffix.Length];
            if (name.Length == 0 || name.StartsWith('.')) continue;
            m_Parts[name] = new Part(name, ReadVersion(manifest), Collect(name));
        }
    }

    /// <summary>The served folder.</summary>
    public string Root { get; }

    public IReadOnlyDictionary<string, Part> Parts => m_Parts;

    private List<Entry> Collect(string part)
    {
        var files = new List<Entry>();
        foreach (string file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(Root, file).Replace('\\', '/');
            if (relative.Split('/').Any(segment => segment.StartsWith('.'))) continue;
            bool ofPart = relative == part + ManifestSuffix
                || relative.StartsWith("Game/" + part + "/", StringComparison.Ordinal)
                || relative.StartsWith("Lua/Game/" + part + "/", StringComparison.Ordinal);
            if (ofPart) files.Add(new Entry(relative, File.ReadAllBytes(file)));
        }
        files.Sort((a, b) => string.CompareOrdinal(a.path, b.path));
        return files;
    }

    private static int ReadVersion(string path)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllBytes(path));
            return doc.RootElement.GetProperty("gameVersion").GetInt32();
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"'{path}' is not a version file {{\"gameVersion\": N}}: {e.Message}", e);
        }
    }
}
