/*
 * Feeds damaged or odd asset indexes to GameManager.PrepareAssets and checks that loading still
 * works around them. HandWrittenIndex writes the bundles and the index into the download folder,
 * PrepareAssets then reads the index, and the tests load assets or inspect bundle references
 * afterwards. Where entry k of a depends array appears, it lists the bundle indexes that bundle k
 * needs. The fixture collects log lines, so a test can demand exactly one error, or none.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Zenlo.Engine;
using static Zenlo.Tests.Assets.HandWrittenIndex;

namespace Zenlo.Tests.Assets;

/// <summary>A downloaded asset index is untrusted: cycles, bad indexes and unreadable files end in error lines, never a crash.</summary>
public sealed class HostileIndexTests : IDisposable
{
    private readonly AssetsFixture m_Env = new();

    public void Dispose() => m_Env.Dispose();

    private static Zenlo.Assets.AssetBundleReference Bundle(int k) => TestContent.Reference(BundleName(k));

    /// <summary>
    /// Each row pairs the dependency lists with the expected report. The dropped edge is the one
    /// that returns to a bundle already on the path: [[1], [2], [0]] walks B0, B1, B2 and cuts B2's
    /// edge to B0. In the last row B0 leads into the cycle without being part of it, so the report
    /// names just B1 and B2, and its doubled 1 adds no second error.
    /// </summary>
    public static TheoryData<int[][], string> Cycles => new()
    {
        { [[0]], "('B0.awb' -> 'B0.awb'); the dependency of 'B0.awb' on 'B0.awb' is dropped" },
        { [[1], [0]], "('B0.awb' -> 'B1.awb' -> 'B0.awb'); the dependency of 'B1.awb' on 'B0.awb' is dropped" },
        { [[1], [2], [0]], "('B0.awb' -> 'B1.awb' -> 'B2.awb' -> 'B0.awb'); the dependency of 'B2.awb' on 'B0.awb' is dropped" },
        { [[1, 1, 2], [2], [1]], "('B1.awb' -> 'B2.awb' -> 'B1.awb'); the dependency of 'B2.awb' on 'B1.awb' is dropped" },
    };

    [Theory]
    [MemberData(nameof(Cycles))]
    public void A_dependency_cycle_is_reported_by_its_bundles_and_cut_where_it_closes(int[][] depends, string reason)
    {
        Write(m_Env.DownloadFolder, depends);
        GameManager.PrepareAssets("Demo");
        string error = Assert.Single(m_Env.Errors);
        Assert.Contains("bundles depend on each other in a cycle " + reason, error);

        // Every bundle of the cycle loads, synchronously and asynchronously, with every dependency counted once.
        Assert.Equal("a of 0", Zenlo.Assets.LoadAsset<TextAsset>(AssetPath(0))!.text);
        var got = new List<EngineObject?>();
        // The "b" assets are used because B0's "a" is already loaded. Null results are added as
        // well, so the wait ends even when a load fails and the next assert reports it.
        for (int k = 0; k < depends.Length; k++) Zenlo.Assets.LoadAssetAsync<TextAsset>(AssetPath(k, "b"), got.Add);
        Assert.True(m_Env.StepUntil(() => got.Count == depends.Length));
        Assert.All(got, Assert.NotNull);
        for (int k = 0; k < depends.Length; k++) Assert.True(Bundle(k).isDone);
        // Still the one error from the preparation: loading through the cut cycle must add none.
        Assert.Single(m_Env.Errors);
    }

    /// <summary>
    /// Valid indexes run from 0 to the bundle count minus one, so 7 is too high for one bundle and
    /// -1 is below the range.
    /// </summary>
    public static TheoryData<int[][], string> BadIndexes => new()
    {
        { [[7]], "bundle 'B0.awb' depends on bundle index 7, which the index does not have" },
        { [[-1], []], "bundle 'B0.awb' depends on bundle index -1, which the index does not have" },
    };

    [Theory]
    [MemberData(nameof(BadIndexes))]
    public void A_dependency_outside_the_index_is_dropped_with_an_error(int[][] depends, string reason)
    {
        Write(m_Env.DownloadFolder, depends);
        GameManager.PrepareAssets("Demo");
        Assert.Contains(reason, Assert.Single(m_Env.Errors));
        Assert.Equal("a of 0", Zenlo.Assets.LoadAsset<TextAsset>(AssetPath(0))!.text);
    }

    [Fact]
    public void References_count_each_needed_bundle_once_and_a_sweep_releases_them_all()
    {
        // B0 needs B1 and B2, which both need B3: B3 is needed once, not once per path.
        Write(m_Env.DownloadFolder, [1, 2], [3], [3], []);
        GameManager.PrepareAssets("Demo");
        LoadAndDrop(AssetPath(0));
        // B3 is reached through both B1 and B2 yet counts 1, not 2. If it were counted per path, a
        // single release would leave it loaded.
        Assert.Equal([1, 1, 1, 1], Enumerable.Range(0, 4).Select(k => Bundle(k).referenceCount));
        Assert.All(Enumerable.Range(0, 4), k => Assert.NotNull(Bundle(k).assetBundle));
        m_Env.Sweep();
        Assert.All(Enumerable.Range(0, 4), k => Assert.Equal(0, Bundle(k).referenceCount));
        Assert.Empty(AssetBundle.GetAllLoadedAssetBundles());
    }

    [Fact]
    public void A_deep_lattice_of_dependencies_is_walked_once_per_bundle()
    {
        // 24 layers of two bundles, each needing both of the next layer: 2^24 paths from the top, 47 bundles.
        const int layers = 24;
        // Bundle number is layer * 2 + side, so B0 and B1 both need B2 and B3, and the last layer,
        // B46 and B47, needs nothing. Loading from B0 leaves out its sibling B1, hence 47 of the
        // 48 bundles.
        var depends = new int[layers * 2][];
        for (int layer = 0; layer < layers; layer++)
            for (int side = 0; side < 2; side++)
                depends[layer * 2 + side] = layer + 1 < layers ? [(layer + 1) * 2, (layer + 1) * 2 + 1] : [];
        Write(m_Env.DownloadFolder, depends);
        GameManager.PrepareAssets("Demo");
        Assert.NotNull(Zenlo.Assets.LoadAsset<TextAsset>(AssetPath(0)));
        // B47 lies at the end of 2^23 paths from B0; a count of 1 shows that paths are not
        // counted.
        Assert.Equal(1, Bundle(layers * 2 - 1).referenceCount);
        Assert.Empty(m_Env.Errors);
    }

    /// <summary>
    /// Kept out of line so that no reference to the asset lingers in the caller's frame, where it
    /// could keep the asset alive through the sweep.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndDrop(string path) => Assert.NotNull(Zenlo.Assets.LoadAsset<TextAsset>(path));

    /// <summary>
    /// Each row pairs a fragment of the expected error with a function that makes the index bytes.
    /// It is a function because the bytes need the fixture of the running test, which does not
    /// exist when this static data is built. The rows go from no archive at all, through an archive
    /// without the index entry, to entries with a wrong field or asset type.
    /// </summary>
    public static TheoryData<string, Func<AssetsFixture, byte[]>> UnreadableIndexes => new()
    {
        { "not a zip archive", _ => Encoding.UTF8.GetBytes("not a bundle at all") },
        { "not a zip archive", env => Truncated(ValidIndexBytes(env)) },
        { "holds no \"ZenloAssetIndex.awb\"", env => BundleWith(env, w => w.AddAsset("other.txt", [1, 2, 3])) },
        { "expected an array", env => IndexWithText(env, """{ "format": "zenlo.asset", "type": "AssetsManifest", "fields": { "bundles": "x" } }""") },
        { "expected a positive whole number, found the string \"1\"", env => IndexWithText(env, """{ "format": "zenlo.asset", "version": "1", "type": "AssetsManifest", "fields": {} }""") },
        { "is a TextAsset, not an asset index", env => BundleWith(env, w => w.AddAsset(ZenloHelper.ZenloAssetIndexName + ".txt", [1])) },
    };

    [Theory]
    [MemberData(nameof(UnreadableIndexes))]
    public void An_unreadable_downloaded_index_gives_way_to_the_built_in_one_with_one_error(string reason, Func<AssetsFixture, byte[]> index)
    {
        // The built-in folder gets a valid index with one bundle, B0, as the fallback. Only the
        // index file is then put into the download folder, so whatever resolves B0 must come from
        // the built-in index.
        Directory.CreateDirectory(m_Env.StaticFolder);
        Write(m_Env.StaticFolder, new[] { Array.Empty<int>() });
        byte[] downloaded = index(m_Env);
        File.WriteAllBytes(Path.Combine(m_Env.DownloadFolder, ZenloHelper.ZenloAssetIndexName), downloaded);

        GameManager.PrepareAssets("Demo");
        string error = Assert.Single(m_Env.Errors);
        Assert.Contains(reason, error);
        Assert.Contains(m_Env.Messages, m => m.type == LogType.Warning && m.message.Contains("using the built-in one"));
        // The built-in index answers: its bundle is found (under the download tree, where its part now lives).
        string path = AssetPath(0);
        Zenlo.Assets.GetAssetName(ref path, out Zenlo.Assets.AssetBundleReference? bundle);
        Assert.Equal(BundleName(0), bundle?.name);
    }

    [Fact]
    public void Without_a_built_in_copy_an_unreadable_index_leaves_every_asset_to_the_built_in_resources()
    {
        File.WriteAllText(Path.Combine(m_Env.DownloadFolder, ZenloHelper.ZenloAssetIndexName), "garbage");
        GameManager.PrepareAssets("Demo");
        Assert.Single(m_Env.Errors);
        string path = AssetPath(0);
        // With no usable index the lookup gives a null bundle instead of throwing, which leaves
        // the path to the built-in resources.
        Zenlo.Assets.GetAssetName(ref path, out Zenlo.Assets.AssetBundleReference? bundle);
        Assert.Null(bundle);
    }

    [Fact]
    public void Missing_lists_and_records_in_the_index_read_as_empty()
    {
        // Covers a null bundle record, null lists, an asset without a path and a null directory
        // list. B2 also depends on index 0, the null record, which lies inside the index and so
        // must not be reported as out of range.
        WriteIndexText(m_Env.DownloadFolder, """
            { "format": "zenlo.asset", "type": "AssetsManifest", "fields": {
                "bundles": [ null, { "name": "B1.awb", "assets": null, "scenes": null, "depends": null },
                             { "name": "B2.awb", "assets": [ { "path": null, "index": 1 } ], "depends": [0, 1] } ],
                "directories": null } }
            """);
        GameManager.PrepareAssets("Demo");
        Assert.Empty(m_Env.Errors);
        Assert.Null(Zenlo.Assets.LoadAsset<TextAsset>("B1/a.txt"));
        // The sweep also has to get through these sparse records without throwing.
        m_Env.Sweep();
    }

    /// <summary>
    /// Written to its own folder under the fixture root, so the download folder stays untouched
    /// until the test places the bytes there.
    /// </summary>
    private static byte[] ValidIndexBytes(AssetsFixture env)
    {
        string folder = Path.Combine(env.Root, "valid");
        Directory.CreateDirectory(folder);
        Write(folder, Array.Empty<int>(), Array.Empty<int>());
        return File.ReadAllBytes(Path.Combine(folder, ZenloHelper.ZenloAssetIndexName));
    }

    // Cut inside the first entry's data, so the archive's directory is gone too.
    private static byte[] Truncated(byte[] bytes) => bytes[..(bytes.Length / 2)];

    /// <summary>
    /// The bundle itself is well formed and carries the index's name; what the callback adds makes
    /// it unusable as an index.
    /// </summary>
    private static byte[] BundleWith(AssetsFixture env, Action<AssetBundleWriter> fill)
    {
        var writer = new AssetBundleWriter(ZenloHelper.ZenloAssetIndexName);
        fill(writer);
        return writer.ToBytes();
    }

    private static byte[] IndexWithText(AssetsFixture env, string text)
    {
        string folder = Path.Combine(env.Root, "text");
        Directory.CreateDirectory(folder);
        return File.ReadAllBytes(WriteIndexText(folder, text));
    }
}
