using System.Text;
using Zenlo.ContentTool;
using Zenlo.Engine;

namespace Zenlo.Tests.Assets;

/// <summary>
/// A headless world over temporary folders: built-in resources, static assets and a download tree, with content
/// sources built by the content tool. Resets the asset services before and after.
/// </summary>
public sealed class AssetsFixture : IDisposable
{
    private readonly string m_SavedAssetsPath = ZenloHelper.assetsPath;
    private readonly string m_SavedStaticPath = ZenloHelper.staticAssetsPath;

    public AssetsFixture()
    {
        Root = Path.Combine(Path.GetTempPath(), "zenlo-assets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(ResourcesFolder);
        Directory.CreateDirectory(DownloadFolder);
        Host = new HeadlessHost();
        // The Lua environment reads its class library from the real content folder; start it before moving the root.
        _ = ZenloLua.Env;
        Resources.root = ResourcesFolder;
        ZenloHelper.assetsPath = DownloadFolder;
        ZenloHelper.staticAssetsPath = StaticFolder;
        Zenlo.Assets.ResetIndex();
        GameManager.ResetState();
        Log.messageReceived += OnLog;
    }

    public HeadlessHost Host { get; }
    public string Root { get; }
    public string ResourcesFolder => Path.Combine(Root, "content", "Resources");
    public string StaticFolder => Path.Combine(Root, "content", "StreamingAssets", "StaticAssets");
    public string DownloadFolder => Path.Combine(Root, "upd");
    public string SourceFolder => Path.Combine(Root, "src");
    public List<(LogType type, string message)> Messages { get; } = new();
    public IEnumerable<string> Errors => Messages.Where(m => m.type is LogType.Error or LogType.Exception).Select(m => m.message);

    public void Dispose()
    {
        Log.messageReceived -= OnLog;
        Zenlo.Assets.ResetIndex();
        GameManager.ResetState();
        AssetBundle.UnloadAllAssetBundles(false);
        ZenloHelper.assetsPath = m_SavedAssetsPath;
        ZenloHelper.staticAssetsPath = m_SavedStaticPath;
        Resources.root = null!;
        Host.Dispose();
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }

    public string Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public string Write(string path, byte[] data)
    {
        string full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, data);
        return full;
    }

    public void Source(string relative, string text) => Write(Path.Combine("src", relative), text);

    public void Source(string relative, byte[] data) => Write(Path.Combine("src", relative), data);

    /// <summary>Builds the source folder into the built-in layout with the content tool; fails the test on errors.</summary>
    public ContentBuilder Build()
    {
        var builder = new ContentBuilder(Path.Combine(Root, "content")) { ResourcesFolder = ResourcesFolder };
        Assert.True(builder.Build(new[] { SourceFolder }), string.Join("\n", builder.Errors));
        return builder;
    }

    /// <summary>Steps frames until the condition holds, giving background reads real time.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 2000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Host.Step();
            Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>Runs a sweep to its end.</summary>
    public void Sweep()
    {
        bool done = false;
        ZenloHelper.StartCoroutine(Then(Zenlo.Assets.UnloadUnusedAssetsAsync(), () => done = true));
        Assert.True(StepUntil(() => done));
    }

    private static System.Collections.IEnumerator Then(System.Collections.IEnumerator routine, Action after)
    {
        while (routine.MoveNext()) yield return routine.Current;
        after();
    }

    /// <summary>A PNG of the given size.</summary>
    public static byte[] Png(int width, int height)
    {
        var t = new Texture2D(width, height);
        byte[] png = t.EncodeToPNG();
        EngineObject.DestroyImmediate(t);
        return png;
    }

    private void OnLog(string message, string stackTrace, LogType type) => Messages.Add((type, message));
}
