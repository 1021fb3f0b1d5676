using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// The built-in scene list: ".unity" scene files under a folder (by default "Scenes" in <see cref="Resources.root"/>).
/// An optional "scenes.json" there gives the build order; without it the files are in ordinal path order.
/// Scenes are found by name ("Lobby"), by path inside the folder ("Menus/Lobby") or by resources path
/// ("Scenes/Menus/Lobby"), each with or without ".unity".
/// </summary>
public sealed class BuiltInSceneSource : ISceneSource
{
    public const string ListFileName = "scenes.json";
    public const string ListFormat = "zenlo.scenelist";

    private readonly string? m_Folder;

    /// <summary>A source over <paramref name="folder"/>; null follows <see cref="Resources.root"/> as it changes.</summary>
    public BuiltInSceneSource(string? folder = null) => m_Folder = folder is null ? null : Path.GetFullPath(folder);

    public string folder => m_Folder ?? Path.Combine(Resources.root, "Scenes");

    /// <summary>Scene paths inside the folder (no extension) in build-index order.</summary>
    public IReadOnlyList<string> GetBuildList() => Scan().list;

    /// <summary>The path inside the folder of the scene with that build index, or null.</summary>
    public string? GetScenePathByBuildIndex(int buildIndex)
    {
        IReadOnlyList<string> list = GetBuildList();
        return buildIndex >= 0 && buildIndex < list.Count ? list[buildIndex] : null;
    }

    public bool TryFind(string nameOrPath, out SceneDescriptor scene)
    {
        scene = null!;
        if (string.IsNullOrEmpty(nameOrPath)) return false;
        string key = nameOrPath.Replace('\\', '/').Trim('/');
        if (key.EndsWith(SceneFile.Extension, StringComparison.OrdinalIgnoreCase)) key = key[..^SceneFile.Extension.Length];

        (List<string> list, Dictionary<string, string> files) = Scan();
        string folderName = Path.GetFileName(folder);
        string? match = files.ContainsKey(key) ? key
            : key.StartsWith(folderName + "/", StringComparison.Ordinal) && files.ContainsKey(key[(folderName.Length + 1)..]) ? key[(folderName.Length + 1)..]
            : null;
        if (match is null && !key.Contains('/'))
        {
            // By bare name: the listed scenes first, in build order, then the others.
            match = list.FirstOrDefault(p => files.ContainsKey(p) && NameOf(p) == key)
                ?? files.Keys.Where(p => NameOf(p) == key).OrderBy(p => p, StringComparer.Ordinal).FirstOrDefault();
        }
        if (match is null) return false;

        string full = files[match];
        string path = folderName + "/" + match + SceneFile.Extension;
        scene = SceneFile.CreateDescriptor(NameOf(match), path, list.IndexOf(match), () => File.ReadAllBytes(full));
        return true;
    }

    private static string NameOf(string relative) => relative[(relative.LastIndexOf('/') + 1)..];

    /// <summary>The build list and every scene file (relative path without extension → full path).</summary>
    private (List<string> list, Dictionary<string, string> files) Scan()
    {
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        string dir = folder;
        if (!Directory.Exists(dir)) return (new List<string>(), files);
        foreach (string full in Directory.EnumerateFiles(dir, "*" + SceneFile.Extension, SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(dir, full).Replace('\\', '/');
            files[relative[..^SceneFile.Extension.Length]] = full;
        }
        string listPath = Path.Combine(dir, ListFileName);
        List<string>? listed = File.Exists(listPath) ? ReadList(listPath, files) : null;
        return (listed ?? files.Keys.OrderBy(p => p, StringComparer.Ordinal).ToList(), files);
    }

    private static List<string>? ReadList(string listPath, Dictionary<string, string> files)
    {
        try
        {
            using JsonDocument doc = ContentJson.Parse(File.ReadAllBytes(listPath), listPath);
            JsonElement root = ContentJson.CheckHeader(doc, listPath, ListFormat);
            if (!root.TryGetProperty("scenes", out JsonElement scenes) || scenes.ValueKind != JsonValueKind.Array)
                throw new ContentFormatException(listPath, "scenes", "expected an array of scene paths");
            var list = new List<string>();
            int i = 0;
            foreach (JsonElement e in scenes.EnumerateArray())
            {
                string at = ContentJson.Index("scenes", i++);
                if (e.ValueKind != JsonValueKind.String) throw new ContentFormatException(listPath, at, $"expected a scene path, found {ContentJson.Describe(e)}");
                string entry = e.GetString()!.Replace('\\', '/').Trim('/');
                if (entry.EndsWith(SceneFile.Extension, StringComparison.OrdinalIgnoreCase)) entry = entry[..^SceneFile.Extension.Length];
                // A missing scene keeps its place so the indices after it do not shift.
                if (!files.ContainsKey(entry)) Log.Warning($"{listPath}: {at}: there is no scene file '{entry}{SceneFile.Extension}'.");
                list.Add(entry);
            }
            return list;
        }
        catch (Exception e) when (e is ContentFormatException or IOException)
        {
            Log.Error($"The built-in scene list could not be read, so scenes are in file order: {e.Message}");
            return null;
        }
    }
}
