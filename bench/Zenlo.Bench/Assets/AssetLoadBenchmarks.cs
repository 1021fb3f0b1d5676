/*
 * Generates sprites and templates in a uniquely named temporary folder, builds them into bundles
 * and points the engine's static paths at the result. WriteSources also fills m_Loads, the request
 * list that LoadAllAsync replays; OnLoaded counts the answers while the host steps frames until
 * all have arrived. UnloadEverything empties the cache before each timed iteration of that
 * benchmark, whereas the two cached ones rely on the load at the end of Setup. The paths are
 * shared by the whole process, so Cleanup puts them back.
 */
using BenchmarkDotNet.Attributes;
using Zenlo.ContentTool;
using Zenlo.Engine;

namespace Zenlo.Bench.Assets;

/// <summary>
/// 50 built bundles in a temporary content folder: 10 shared sprite bundles and 40 template bundles that depend on
/// them. 200 asynchronous loads from request to the last callback, and the cached synchronous load.
/// </summary>
[MemoryDiagnoser]
public class AssetLoadBenchmarks
{
    private const int SharedBundles = 10;
    private const int GameBundles = 40;
    private const int AssetsPerBundle = 4;
    /// <summary>
    /// Turns a callback that never comes into an exception instead of an endless loop.
    /// </summary>
    private const int MaxFrames = 100_000;

    /// <summary>
    /// Field initialisers run before Setup replaces the static paths, so these hold the values that
    /// Cleanup restores.
    /// </summary>
    private readonly string m_SavedAssetsPath = ZenloHelper.assetsPath;
    private readonly string m_SavedStaticPath = ZenloHelper.staticAssetsPath;
    /// <summary>
    /// Holds 10 × 4 sprites followed by 40 × 4 templates, 200 entries in all.
    /// </summary>
    private readonly List<(string path, Type type)> m_Loads = new();
    private readonly List<int> m_FramesPerRun = new();
    private HeadlessHost m_Host = null!;
    private string m_Root = "";
    private int m_Arrived;
    /// <summary>
    /// Adds up null results over all runs, the first one in Setup included; only m_Arrived starts
    /// again at zero for each run.
    /// </summary>
    private int m_Missing;
    /// <summary>
    /// One delegate is kept for all requests, so the benchmark's own code doesn't allocate one per
    /// load.
    /// </summary>
    private Action<EngineObject?> m_OnLoaded = null!;
    private GameObject? m_Cached;

    private const string CachedShortPath = "Game/Demo/G00/P0";
    private const string CachedFullPath = "Assets/ZenloAssets/Game/Demo/G00/P0.prefab";

    [GlobalSetup]
    public void Setup()
    {
        m_Root = Path.Combine(Path.GetTempPath(), "zenlo-bench-assets-" + Guid.NewGuid().ToString("N"));
        string resources = Path.Combine(m_Root, "content", "Resources");
        Directory.CreateDirectory(resources);
        Directory.CreateDirectory(Path.Combine(m_Root, "upd"));
        m_Host = new HeadlessHost();
        Resources.root = resources;
        ZenloHelper.assetsPath = Path.Combine(m_Root, "upd");
        ZenloHelper.staticAssetsPath = Path.Combine(m_Root, "content", "StreamingAssets", "StaticAssets");
        Zenlo.Assets.ResetIndex();
        GameManager.ResetState();

        WriteSources(Path.Combine(m_Root, "src"));
        var builder = new ContentBuilder(Path.Combine(m_Root, "content")) { ResourcesFolder = resources };
        // A failed build stops here with the builder's errors, before anything is measured on
        // incomplete content.
        if (!builder.Build(new[] { Path.Combine(m_Root, "src") }))
            throw new InvalidOperationException(string.Join("\n", builder.Errors));
        GameManager.PrepareAssets("Demo");
        m_OnLoaded = OnLoaded;

        // An untimed first run, whose frame count is printed and then cleared from the statistics
        // below.
        LoadAllAsync();
        System.Console.WriteLine($"// first run: {m_FramesPerRun[^1]} frames, {m_Missing} of {m_Loads.Count} loads gave nothing, " +
                          $"{AssetBundle.GetAllLoadedAssetBundles().Count()} bundles open");
        m_Cached = Zenlo.Assets.LoadAsset<GameObject>(CachedShortPath)
            ?? throw new InvalidOperationException("The cached template did not load.");
        m_FramesPerRun.Clear();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Min, Max and Average throw on an empty list, which is what Setup leaves when only a
        // cached benchmark runs.
        if (m_FramesPerRun.Count > 0)
            System.Console.WriteLine($"// frames per run of {m_Loads.Count} loads: min {m_FramesPerRun.Min()}, max {m_FramesPerRun.Max()}, " +
                              $"mean {m_FramesPerRun.Average():F1} over {m_FramesPerRun.Count} runs; loads that gave nothing: {m_Missing}");
        Zenlo.Assets.ResetIndex();
        GameManager.ResetState();
        AssetBundle.UnloadAllAssetBundles(false);
        ZenloHelper.assetsPath = m_SavedAssetsPath;
        ZenloHelper.staticAssetsPath = m_SavedStaticPath;
        Resources.root = null!;
        m_Host.Dispose();
        // A file still in use must not fail the run, so an IOException is ignored and the folder
        // may stay behind.
        try { Directory.Delete(m_Root, true); } catch (IOException) { }
    }

    /// <summary>
    /// With an iteration setup BenchmarkDotNet by default calls the benchmark once per iteration,
    /// so each timed call starts after an unload.
    /// </summary>
    [IterationSetup(Target = nameof(LoadAllAsync))]
    public void UnloadEverything() => Zenlo.Assets.UnloadAllAssets();

    /// <summary>200 asynchronous loads over 50 bundles, stepping frames until the last callback arrived.</summary>
    [Benchmark]
    public int LoadAllAsync()
    {
        // Reset before the first request, so that a callback arriving during the request loop is
        // counted too.
        m_Arrived = 0;
        foreach ((string path, Type type) in m_Loads) Zenlo.Assets.LoadAssetAsync(path, type, m_OnLoaded);
        int frames = 0;
        while (m_Arrived < m_Loads.Count)
        {
            if (++frames > MaxFrames) throw new InvalidOperationException($"Only {m_Arrived} of {m_Loads.Count} loads called back.");
            m_Host.Step();
        }
        m_FramesPerRun.Add(frames);
        return frames;
    }

    /// <summary>A synchronous load of an asset already in the cache, by its short name.</summary>
    [Benchmark]
    public GameObject? CachedLoadShortPath() => Zenlo.Assets.LoadAsset<GameObject>(CachedShortPath);

    /// <summary>The same cached asset by its full project path.</summary>
    [Benchmark]
    public GameObject? CachedLoadFullPath() => Zenlo.Assets.LoadAsset<GameObject>(CachedFullPath);

    /// <summary>
    /// A null result still counts as arrived; otherwise one missing asset would keep LoadAllAsync
    /// stepping up to its frame limit.
    /// </summary>
    private void OnLoaded(EngineObject? obj)
    {
        if (obj is null) m_Missing++;
        m_Arrived++;
    }

    /// <summary>
    /// Shared bundles "Common/sNN.awb" hold four sprites each; game bundles "Game/Demo/gNN.awb" hold four templates,
    /// each drawing a sprite of one shared bundle, so every game bundle depends on one shared bundle.
    /// </summary>
    private void WriteSources(string src)
    {
        var bundles = new List<string>();
        byte[] png = Png(8, 8);
        for (int s = 0; s < SharedBundles; s++)
        {
            // In these raw strings only double braces interpolate, so the single ones are literal
            // JSON. For s = 3 the bundle is "Common/s03.awb" with the folder
            // "ZenloAssets/Common/S03".
            bundles.Add($$"""{ "name": "Common/s{{s:D2}}.awb", "assets": ["ZenloAssets/Common/S{{s:D2}}"] }""");
            for (int a = 0; a < AssetsPerBundle; a++)
            {
                Write(src, $"ZenloAssets/Common/S{s:D2}/Icon{a}.png", png);
                m_Loads.Add(($"Common/S{s:D2}/Icon{a}.png", typeof(Sprite)));
            }
        }
        for (int g = 0; g < GameBundles; g++)
        {
            bundles.Add($$"""{ "name": "Game/Demo/g{{g:D2}}.awb", "assets": ["ZenloAssets/Game/Demo/G{{g:D2}}"] }""");
            // Spreads 40 game bundles over 10 shared ones, four to each. Bundle 13 uses
            // "Common/S03/Icon1", and its four templates all draw that sprite.
            string sprite = $"Common/S{g % SharedBundles:D2}/Icon{g % AssetsPerBundle}";
            for (int a = 0; a < AssetsPerBundle; a++)
            {
                Write(src, $"ZenloAssets/Game/Demo/G{g:D2}/P{a}.prefab", $$"""
                    { "format": "zenlo.template", "root": { "name": "P{{a}}", "components": [
                        { "type": "SpriteRenderer", "fields": { "m_Sprite": { "asset": "{{sprite}}", "type": "Sprite" } } } ] } }
                    """);
                m_Loads.Add(($"Game/Demo/G{g:D2}/P{a}", typeof(GameObject)));
            }
        }
        // Written last, because the loops above collect the bundle entries while they write the
        // assets.
        Write(src, "bundles.json", $$"""{ "format": "zenlo.bundles", "bundles": [ {{string.Join(",\n", bundles)}} ] }""");
    }

    private static void Write(string root, string relative, string text) => Write(root, relative, System.Text.Encoding.UTF8.GetBytes(text));

    private static void Write(string root, string relative, byte[] data)
    {
        string full = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, data);
    }

    /// <summary>
    /// The texture only serves to produce valid PNG bytes, so it is destroyed as soon as they are
    /// encoded.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        var t = new Texture2D(width, height);
        byte[] png = t.EncodeToPNG();
        EngineObject.DestroyImmediate(t);
        return png;
    }
}
