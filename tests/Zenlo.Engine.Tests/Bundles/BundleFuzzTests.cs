/*
 * Feeds generated broken bundles to the loader and checks that each one loads or fails without an
 * exception reaching the log or the test. NextCase picks a kind of damage, the case is written to
 * its own file, and Exercise runs it synchronously and then asynchronously. All random choices
 * come from one seeded generator, so the sequence of cases repeats from run to run. After each
 * case no bundle may remain open, and memory is measured once at the end.
 */
using System.Diagnostics;
using System.Text;
using Zenlo.Engine.Tests.Content;
using static Zenlo.Engine.Tests.Bundles.HostileBundles;

namespace Zenlo.Engine.Tests.Bundles;

/// <summary>
/// Seeded fuzzing of bundle files: random bytes, truncated and mutated real bundles, hostile manifests. Every case
/// ends in an open bundle whose assets load or fail, or in a failed open, synchronously and asynchronously, with
/// no exception escaping, every asynchronous operation finishing, and memory staying bounded.
/// </summary>
[Collection(ContentCollection.Name)]
public sealed class BundleFuzzTests : IDisposable
{
    /// <summary>
    /// Fixed, so that a case number in a failure message identifies the same bytes on the next run.
    /// </summary>
    private const int Seed = 20260117;
    private const int Cases = 240;
    private const int MaxFrames = 2000;
    /// <summary>
    /// 1 GiB, compared with the peak of the whole test process, so memory used by other tests in
    /// the same run counts too.
    /// </summary>
    private const long MemoryBound = 1L << 30;

    private readonly ContentTestHost m_Host = new();
    /// <summary>
    /// Shared by all the generators below. Adding, removing or reordering a draw changes the cases
    /// that come after it.
    /// </summary>
    private readonly Random m_Random = new(Seed);
    private readonly byte[][] m_RealBundles;

    public BundleFuzzTests()
    {
        m_RealBundles =
        [
            File.ReadAllBytes(BundleFixtures.WriteShared(m_Host.Root)),
            File.ReadAllBytes(BundleFixtures.WriteGame(m_Host.Root)),
            DependentTemplates("Cycle/a.awb", "Cycle/b.awb", "A", "B"),
        ];
        // The fixtures' files are read as bytes; cases are written under names of their own.
        AssetBundle.UnloadAllAssetBundles(false);
    }

    public void Dispose()
    {
        AssetBundle.UnloadAllAssetBundles(false);
        // The limit is static, so the lowered value would otherwise carry over into later tests.
        BundleLimits.maxEntryBytes = BundleLimits.DefaultMaxEntryBytes;
        m_Host.Dispose();
    }

    [Fact]
    public void Every_fuzzed_bundle_opens_and_loads_or_fails_cleanly_both_ways()
    {
        // Small enough that inflation bombs cost little, large enough for every real entry.
        BundleLimits.maxEntryBytes = 4L << 20;
        // Passing true collects garbage first, so that the difference taken at the end reflects
        // memory still held and not leftovers.
        long before = GC.GetTotalMemory(true);
        for (int i = 0; i < Cases; i++)
        {
            (string kind, byte[] data) = NextCase();
            string path = m_Host.Write($"case{i}.awb", data);
            string label = $"case {i} ({kind})";
            Exercise(path, label);
            // Exercise must unload what it opens. A bundle left behind would also disturb the
            // cases that follow.
            Assert.Empty(AssetBundle.GetAllLoadedAssetBundles());
            // Ordinary errors are expected from damaged files; only entries logged as exceptions
            // count as a failure.
            Assert.False(m_Host.Messages.Any(m => m.type == LogType.Exception), $"{label}: an exception escaped: {string.Join(" | ", m_Host.Messages.Where(m => m.type == LogType.Exception).Select(m => m.message))}");
            m_Host.Messages.Clear();
        }
        long growth = GC.GetTotalMemory(true) - before;
        Assert.True(growth < 64L << 20, $"managed memory grew by {growth} bytes");
        using Process self = Process.GetCurrentProcess();
        Assert.True(self.PeakWorkingSet64 < MemoryBound, $"peak working set {self.PeakWorkingSet64} bytes");
    }

    [Fact]
    public void Bundles_that_depend_on_each_other_load_their_templates_without_recursing()
    {
        string a = m_Host.Write("a.awb", DependentTemplates("Cycle/a.awb", "Cycle/b.awb", "A", "B"));
        string b = m_Host.Write("b.awb", DependentTemplates("Cycle/b.awb", "Cycle/a.awb", "B", "A"));
        // Both are open before anything loads, so each template can really reach the other and the
        // cycle is closed.
        AssetBundle first = AssetBundle.LoadFromFile(a)!, second = AssetBundle.LoadFromFile(b)!;
        Assert.Equal(["Cycle/b.awb"], first.GetDependencies());
        // A holds B, which holds A again: the inner A is refused, so B and then A fail, each with its line.
        Assert.Null(first.LoadAsset<GameObject>("A.prefab"));
        Assert.Contains(m_Host.Errors, e => e.Contains("refers to itself"));
        // The failed templates must not spoil other assets: the second bundle still gives its
        // note.
        Assert.NotNull(second.LoadAsset<TextAsset>("note.txt"));
    }

    /// <summary>
    /// Runs one file through both routes. The first half has to unload before the second begins,
    /// because a file that is already open is refused.
    /// </summary>
    private void Exercise(string path, string label)
    {
        if (AssetBundle.LoadFromFile(path) is { } bundle)
        {
            foreach (string name in bundle.GetAllAssetNames())
            {
                bundle.LoadAsset(name);
                // Asks for the same entry as a type it often is not, to cover the mismatch path as
                // well.
                bundle.LoadAsset<Sprite>(name);
            }
            foreach (string scene in bundle.GetAllScenePaths()) LoadScene(scene);
            bundle.Unload(true);
        }

        AssetBundleCreateRequest open = AssetBundle.LoadFromFileAsync(path);
        Assert.True(m_Host.StepUntil(() => open.isDone), $"{label}: the asynchronous open never finished");
        if (open.assetBundle is not { } opened) return;
        // ToList starts all the loads before any frame is stepped, so they overlap.
        var loads = opened.GetAllAssetNames().Select(n => opened.LoadAssetAsync(n)).ToList();
        // The query is lazy, so it stops at the first scene that yields an operation, and no more
        // than one scene load is waited for.
        AsyncOperation? sceneLoad = opened.GetAllScenePaths().Select(s => SceneManager.LoadSceneAsync(s, LoadSceneMode.Additive)).FirstOrDefault(op => op is not null);
        // The pattern also holds when sceneLoad is null, so a bundle without a loadable scene does
        // not block the wait.
        Assert.True(m_Host.StepUntil(() => loads.All(l => l.isDone) && sceneLoad is not { isDone: false }), $"{label}: an asynchronous load never finished");
        if ((sceneLoad as SceneLoadOperation)?.scene is { } loadedScene) SceneManager.UnloadScene(loadedScene.path);
        opened.Unload(true);
    }

    /// <summary>
    /// Catches only the format exception. Any other type escapes and fails the test.
    /// </summary>
    private static void LoadScene(string scene)
    {
        try
        {
            Scene loaded = SceneManager.LoadScene(scene, LoadSceneMode.Additive);
            SceneManager.UnloadScene(loaded.path);
        }
        catch (ContentFormatException)
        {
            // The documented failure of a synchronous scene load.
        }
    }

    private (string kind, byte[] data) NextCase()
    {
        byte[] real = m_RealBundles[m_Random.Next(m_RealBundles.Length)];
        switch (m_Random.Next(6))
        {
            case 0:
                return ("random bytes", RandomBytes(m_Random.Next(0, 4096)));
            case 1:
                // The upper bound is exclusive, so at least one byte is cut off, and the result
                // may be empty.
                return ("truncated", real[..m_Random.Next(real.Length)]);
            case 2:
            {
                byte[] copy = (byte[])real.Clone();
                // Changes 1 to 16 positions, which may repeat or receive the value they already
                // had.
                for (int n = m_Random.Next(1, 17); n > 0; n--) copy[m_Random.Next(copy.Length)] = (byte)m_Random.Next(256);
                return ("mutated", copy);
            }
            case 3:
            {
                byte[] copy = (byte[])real.Clone();
                // The run is cut at the end of the file: starting at 990 of 1000 bytes, it covers
                // at most 10.
                int at = m_Random.Next(copy.Length), length = Math.Min(m_Random.Next(1, 256), copy.Length - at);
                RandomBytes(length).CopyTo(copy, at);
                return ("overwritten run", copy);
            }
            case 4:
                return ("hostile manifest", Zip(("bundle.json", HostileManifest()), ("assets/A.prefab", HostileBundles.Template), ("assets/B.txt", "text")));
            default:
                // Either a 6 MiB entry, above the 4 MiB limit set by the test, whose declared size
                // is random, or a 17 MiB manifest, above the 16 MiB a manifest may declare.
                return ("inflation bomb", m_Random.Next(2) == 0
                    ? WithDeclaredSize(ZipOfZeros("assets/A.prefab", 6L << 20, ("bundle.json", Manifest())), "assets/A.prefab", (uint)m_Random.Next())
                    : ZipOfZeros("bundle.json", 17L << 20));
        }
    }

    private string HostileManifest()
    {
        // Raw JSON fragments placed where another type or range is expected, including 300 nested
        // arrays.
        string[] values = ["null", "1", "\"1\"", "-5", "1e400", "[]", "{}", "true", "\"\"", new string('[', 300) + new string(']', 300), "\"A.prefab\""];
        string Pick() => values[m_Random.Next(values.Length)];
        // Gives one asset with arbitrary fields, a duplicate name beside one that has no entry in
        // the zip, or types that contradict the contents.
        string asset = m_Random.Next(3) switch
        {
            0 => $$"""{ "name": {{Pick()}}, "type": {{Pick()}}, "settings": {{Pick()}}, "streaming": {{Pick()}} }""",
            1 => """{ "name": "A.prefab", "type": "GameObject" }, { "name": "A.prefab", "type": "GameObject" }, { "name": "Missing.prefab", "type": "GameObject" }""",
            _ => """{ "name": "B.txt", "type": "TextAsset", "streaming": true }, { "name": "A.prefab", "type": "Sprite", "settings": true }""",
        };
        string dependencies = m_Random.Next(2) == 0 ? Pick() : """["hostile.awb", "hostile.awb", "other.awb"]""";
        string scenes = m_Random.Next(2) == 0 ? Pick() : """[ { "name": "S", "path": "S.unity" } ]""";
        // The version is replaced in about one case in three and the name in one in four.
        // Otherwise they stay valid, so that many manifests get past those checks to the lists.
        return $$"""{ "format": "zenlo.bundle", "version": {{(m_Random.Next(3) == 0 ? Pick() : "1")}}, "name": {{(m_Random.Next(4) == 0 ? Pick() : "\"hostile.awb\"")}}, "dependencies": {{dependencies}}, "assets": [ {{asset}} ], "scenes": {{scenes}} }""";
    }

    private byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        m_Random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>A bundle whose template places a template of the bundle it depends on.</summary>
    private static byte[] DependentTemplates(string name, string dependency, string own, string other)
    {
        var w = new AssetBundleWriter(name);
        w.AddDependency(dependency);
        w.AddAsset(own + ".prefab", Encoding.UTF8.GetBytes($$"""{ "format": "zenlo.template", "root": { "name": "{{own}}", "children": [ { "template": "{{other}}" } ] } }"""));
        w.AddAsset("note.txt", Encoding.UTF8.GetBytes("note"));
        return w.ToBytes();
    }
}
