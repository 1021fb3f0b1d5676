using Zenlo.Engine;

namespace Zenlo.Tests.Files;

/// <summary>
/// A sandbox whose folders are the runtime's roots: "data" (persistent data, with the downloads in "data/upd"),
/// "content" (read-only, with the static assets) and "tmp". "outside" holds files that must stay untouched; in
/// data, "link" points at outside and "dangling" at a file not yet made there.
/// </summary>
internal sealed class ConfinedRoots : IDisposable
{
    private readonly string m_SavedPersistent = ZenloHelper.persistentDataPath;
    private readonly string m_SavedAssets = ZenloHelper.assetsPath;
    private readonly string m_SavedStatic = ZenloHelper.staticAssetsPath;
    private readonly string m_SavedContent = Application.dataPath;
    private readonly string m_SavedTemp = Application.temporaryCachePath;

    public ConfinedRoots()
    {
        // The Lua environment reads its class library from the real content folder; start it before moving that.
        _ = ZenloLua.Env;
        Root = Path.Combine(Path.GetTempPath(), "zenlo-confined-" + Guid.NewGuid().ToString("N"));
        foreach (string dir in new[] { Data, Assets, StaticAssets, Temp, Path.Combine(Outside, "keep") }) Directory.CreateDirectory(dir);
        File.WriteAllText(Secret, "secret");
        File.WriteAllText(Path.Combine(Outside, "keep", "deep.txt"), "deep");
        File.WriteAllText(Path.Combine(Content, "shipped.txt"), "shipped");
        Directory.CreateSymbolicLink(Path.Combine(Data, "link"), Outside);
        File.CreateSymbolicLink(Path.Combine(Data, "dangling"), Path.Combine(Outside, "made-through-link.txt"));
        ZenloHelper.persistentDataPath = Data;
        ZenloHelper.assetsPath = Assets;
        ZenloHelper.staticAssetsPath = StaticAssets;
        Application.dataPath = Content;
        Application.temporaryCachePath = Temp;
        SafePaths.Configure();
        OutsideBefore = SnapshotOutside();
    }

    public string Root { get; }
    public string Data => Path.Combine(Root, "data");
    public string Assets => Path.Combine(Data, "upd");
    public string Content => Path.Combine(Root, "content");
    public string StaticAssets => Path.Combine(Content, "StreamingAssets", "StaticAssets");
    public string Temp => Path.Combine(Root, "tmp");
    public string Outside => Path.Combine(Root, "outside");
    public string Secret => Path.Combine(Outside, "secret.txt");

    /// <summary>What outside held when the sandbox was made.</summary>
    public string OutsideBefore { get; }

    /// <summary>A template with {data}, {content}, {temp} and {outside} filled in.</summary>
    public string Fill(string template) => template
        .Replace("{data}", Data, StringComparison.Ordinal)
        .Replace("{content}", Content, StringComparison.Ordinal)
        .Replace("{temp}", Temp, StringComparison.Ordinal)
        .Replace("{outside}", Outside, StringComparison.Ordinal);

    /// <summary>Every entry under outside with its contents, in order.</summary>
    public string SnapshotOutside() => string.Join("\n", Directory.EnumerateFileSystemEntries(Outside, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(p => File.Exists(p) ? p + "=" + File.ReadAllText(p) : p + "/"));

    public void Dispose()
    {
        ZenloHelper.persistentDataPath = m_SavedPersistent;
        ZenloHelper.assetsPath = m_SavedAssets;
        ZenloHelper.staticAssetsPath = m_SavedStatic;
        Application.dataPath = m_SavedContent;
        Application.temporaryCachePath = m_SavedTemp;
        SafePaths.Configure();
        // Links are removed as links, so outside goes with its own entry.
        Directory.Delete(Root, true);
    }
}
