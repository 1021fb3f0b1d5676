/*
 * Checks that specially built bundle files are turned down with a precise error, whichever way
 * they are loaded. One table holds files whose manifest stops the bundle from opening; the other
 * holds files that open but whose single asset cannot load. Each row is tried synchronously, the
 * log is cleared, and it is tried again asynchronously expecting the same reason. A last test
 * builds a long chain of nested templates to reach the depth limit.
 */
using Zenlo.Engine.Tests.Content;
using static Zenlo.Engine.Tests.Bundles.HostileBundles;

namespace Zenlo.Engine.Tests.Bundles;

/// <summary>Hostile bundle files fail to open or to load, with one error line, synchronously and asynchronously alike.</summary>
[Collection(ContentCollection.Name)]
public sealed class HostileBundleTests : IDisposable
{
    private const int MaxFrames = 2000;
    private readonly ContentTestHost m_Host = new();

    public void Dispose()
    {
        AssetBundle.UnloadAllAssetBundles(false);
        // One of the tests lowers this static limit, so it is put back for whichever test runs
        // next.
        BundleLimits.maxEntryBytes = BundleLimits.DefaultMaxEntryBytes;
        m_Host.Dispose();
    }

    /// <summary>
    /// Each row has a label, a function that builds the file and a fragment of the expected error.
    /// Using a function means the larger files are built only when their row runs. The sizes in the
    /// messages follow from the rows: 20 MiB is 20971520 bytes, against a manifest limit of 16 MiB,
    /// or 16777216.
    /// </summary>
    public static TheoryData<string, Func<byte[]>, string> UnopenableFiles => new()
    {
        { "string version", () => Zip(("bundle.json", Manifest("\"1\""))), "version: expected a positive whole number, found the string \"1\"" },
        { "object version", () => Zip(("bundle.json", Manifest("{}"))), "version: expected a positive whole number, found an object" },
        { "newer version", () => Zip(("bundle.json", Manifest("2"))), "version 2 is newer" },
        { "assets not a list", () => Zip(("bundle.json", Manifest(assets: "{}"))), "expected an array, found an object" },
        { "asset name a number", () => Zip(("bundle.json", Manifest(assets: """[ { "name": 5, "type": "GameObject" } ]"""))), "expected a non-empty string, found the number 5" },
        { "manifest a list", () => Zip(("bundle.json", "[1, 2]")), "expected a JSON object" },
        { "manifest too deep", () => Zip(("bundle.json", new string('[', 5000) + new string(']', 5000))), "invalid JSON" },
        { "manifest declared huge", () => ZipOfZeros("bundle.json", 20L << 20), "declares 20971520 bytes, more than the 16777216" },
        // Only the declared bytes are inflated: what follows is never read.
        { "manifest longer than declared", () => WithDeclaredSize(ZipOfZeros("bundle.json", 4L << 20), "bundle.json", 100), "invalid JSON" },
        { "manifest shorter than declared", () => WithDeclaredSize(Zip(("bundle.json", Manifest())), "bundle.json", 1_000_000), "bytes but declares 1000000" },
    };

    [Theory]
    [MemberData(nameof(UnopenableFiles))]
    public void A_hostile_file_fails_to_open_with_one_error_both_ways(string what, Func<byte[]> file, string reason)
    {
        // The label doubles as the file name, so it must be unique and valid in a path once its
        // spaces are replaced.
        string path = m_Host.Write(what.Replace(' ', '_') + ".awb", file());
        Assert.Null(AssetBundle.LoadFromFile(path));
        // Exactly one error is required, so a failure reported again by an outer layer would break
        // this.
        Assert.True(m_Host.Errors.Count() == 1 && m_Host.Errors.First().Contains(reason), string.Join(" | ", m_Host.Errors));

        m_Host.Messages.Clear();
        AssetBundleCreateRequest open = AssetBundle.LoadFromFileAsync(path);
        Assert.True(m_Host.StepUntil(() => open.isDone), "the asynchronous open never finished");
        Assert.Null(open.assetBundle);
        Assert.Contains(reason, Assert.Single(m_Host.Errors));
        // Neither attempt may leave a half-opened bundle registered.
        Assert.Empty(AssetBundle.GetAllLoadedAssetBundles());
    }

    /// <summary>
    /// The manifests here are valid, so the bundle opens and the failure comes from the entry
    /// "assets/A.prefab". Declaring 10 bytes, for example, cuts its JSON short, which is why that
    /// row expects a parse error and not a size error.
    /// </summary>
    public static TheoryData<string, Func<byte[]>, string> UnloadableAssets => new()
    {
        { "string template version", () => Zip(("bundle.json", Manifest()), ("assets/A.prefab", """{ "format": "zenlo.template", "version": "1", "root": {} }""")), "version: expected a positive whole number" },
        { "string layer", () => Zip(("bundle.json", Manifest()), ("assets/A.prefab", """{ "format": "zenlo.template", "root": { "layer": "2" } }""")), "expected a layer from 0 to 31, found the string \"2\"" },
        { "string id", () => Zip(("bundle.json", Manifest()), ("assets/A.prefab", """{ "format": "zenlo.template", "root": { "id": "2" } }""")), "expected a whole number id" },
        { "missing entry", () => Zip(("bundle.json", Manifest())), "has no data for it" },
        { "entry longer than declared", () => WithDeclaredSize(Zip(("bundle.json", Manifest()), ("assets/A.prefab", HostileBundles.Template)), "assets/A.prefab", 10), "invalid JSON" },
        { "entry declared huge", () => WithDeclaredSize(Zip(("bundle.json", Manifest()), ("assets/A.prefab", HostileBundles.Template)), "assets/A.prefab", uint.MaxValue), "declares 4294967295 bytes" },
        { "entry inflating past the limit", () => ZipOfZeros("assets/A.prefab", 3L << 20, ("bundle.json", Manifest())), "declares 3145728 bytes, more than the 2097152" },
        { "template instance of itself", () => Zip(("bundle.json", Manifest()), ("assets/A.prefab", """{ "format": "zenlo.template", "root": { "children": [ { "template": "A" } ] } }""")), "refers to itself" },
    };

    [Theory]
    [MemberData(nameof(UnloadableAssets))]
    public void A_hostile_entry_loads_as_nothing_with_an_error_both_ways(string what, Func<byte[]> file, string reason)
    {
        // Lowered to 2 MiB, or 2097152 bytes, the figure quoted in the table. The 3 MiB row
        // therefore exceeds it without needing a large file.
        BundleLimits.maxEntryBytes = 2L << 20;
        string path = m_Host.Write(what.Replace(' ', '_') + ".awb", file());
        AssetBundle bundle = AssetBundle.LoadFromFile(path)!;
        Assert.NotNull(bundle);
        Assert.Null(bundle.LoadAsset<GameObject>("A.prefab"));
        Assert.True(m_Host.Errors.Any(e => e.Contains(reason)), string.Join(" | ", m_Host.Errors));

        m_Host.Messages.Clear();
        // The same bundle is asked again after a failed load, so the failure has to be found and
        // reported anew, not just return nothing in silence.
        AssetBundleRequest load = bundle.LoadAssetAsync<GameObject>("A.prefab");
        Assert.True(m_Host.StepUntil(() => load.isDone), "the asynchronous load never finished");
        Assert.Null(load.asset);
        Assert.Contains(m_Host.Errors, e => e.Contains(reason));
        Assert.DoesNotContain(m_Host.Messages, m => m.type == LogType.Exception);
    }

    [Fact]
    public void Templates_nested_deeper_than_the_limit_fail_instead_of_exhausting_the_stack()
    {
        // Must stay above NestedTemplateLoads.MaxDepth, or the first load below would succeed.
        const int depth = 200;
        var entries = new List<(string, object)>();
        string assets = string.Join(", ", Enumerable.Range(0, depth).Select(i => $$"""{ "name": "T{{i}}.prefab", "type": "GameObject" }"""));
        entries.Add(("bundle.json", Manifest(assets: "[" + assets + "]")));
        for (int i = 0; i < depth; i++)
        {
            // Each template holds the next one, and the last, T199, has no child and ends the
            // chain.
            string child = i + 1 < depth ? $$""", "children": [ { "template": "T{{i + 1}}" } ]""" : "";
            entries.Add(($"assets/T{i}.prefab", $$"""{ "format": "zenlo.template", "root": { "name": "T{{i}}"{{child}} } }"""));
        }
        AssetBundle bundle = AssetBundle.LoadFromFile(m_Host.Write("deep.awb", Zip(entries.ToArray())))!;
        // Starting at T0 means following all 200 levels. The check further down starts at T190,
        // which leaves a chain of only 10, from T190 to T199.
        Assert.Null(bundle.LoadAsset<GameObject>("T0.prefab"));
        Assert.Contains(m_Host.Errors, e => e.Contains($"nested more than {NestedTemplateLoads.MaxDepth} deep"));
        // A chain within the limit still loads.
        Assert.NotNull(bundle.LoadAsset<GameObject>($"T{depth - 10}.prefab"));
    }
}
