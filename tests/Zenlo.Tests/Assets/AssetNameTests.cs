using Zenlo.Engine;

namespace Zenlo.Tests.Assets;

/// <summary>
/// How a raw path becomes its lookup path and bundle name, and that a load of an already cached asset finds exactly
/// the object cached under that name (not one under a near miss), whichever way the path is spelt.
/// </summary>
public sealed class AssetNameTests : IDisposable
{
    private readonly AssetsFixture m_Env = new();

    public void Dispose() => m_Env.Dispose();

    private static readonly string s_LongFolder = new('d', 300);

    public static TheoryData<string, string> NotIndexedPaths => new()
    {
        { "Game/a", "Game/a.prefab" },
        { "Game/a.png", "Game/a.png" },
        // The extension is that of the last segment: a trailing dot is none, a folder's dot does not count,
        // a name that begins with a dot is all extension.
        { "Game/a.", "Game/a..prefab" },
        { "Game/v1.2/a", "Game/v1.2/a.prefab" },
        { "Game/.hidden", "Game/.hidden" },
        // Everything up to the last "/ZenloAssets/" goes; the folder needs its leading slash and its exact case.
        { "Assets/ZenloAssets/Game/a", "Game/a.prefab" },
        { "a/ZenloAssets/b/ZenloAssets/c", "c.prefab" },
        { "/ZenloAssets/a.txt", "a.txt" },
        { "Assets/ZenloAssets/", ".prefab" },
        { "ZenloAssets/Game/a", "ZenloAssets/Game/a.prefab" },
        { "a/zenloassets/b", "a/zenloassets/b.prefab" },
        { "a/ZenloAssets.v2/b.png", "a/ZenloAssets.v2/b.png" },
        // A backslash is part of a name here, not a separator.
        { "Game\\a", "Game\\a.prefab" },
        { "Game/a\\b.png", "Game/a\\b.png" },
        { "", ".prefab" },
        // Longer than the names that are put together on the stack.
        { "Assets/ZenloAssets/" + s_LongFolder + "/a", s_LongFolder + "/a.prefab" },
        { s_LongFolder + "/b.png", s_LongFolder + "/b.png" },
    };

    [Theory]
    [MemberData(nameof(NotIndexedPaths))]
    public void Paths_outside_the_index_are_named_by_their_lookup_path(string raw, string lookup)
    {
        string path = raw;
        string name = Zenlo.Assets.GetAssetName(ref path, out Zenlo.Assets.AssetBundleReference? bundle);
        Assert.Equal(lookup, path);
        Assert.Null(bundle);
        Assert.Equal(lookup, name);

        AssertCachedLoadFinds(raw, lookup, [raw, raw + ".prefab", "Assets/ZenloAssets/" + lookup, lookup.Replace(".prefab", "")]);
    }

    [Theory]
    [InlineData(TestContent.Hero, "Game/Demo/Hero.prefab")]
    [InlineData("Assets/ZenloAssets/Game/Demo/Hero", "Game/Demo/Hero.prefab")]
    [InlineData("x/ZenloAssets/Game/Demo/Hero.prefab", "Game/Demo/Hero.prefab")]
    [InlineData("Common/Coin.png", "Common/Coin.png")]
    [InlineData("Game/Demo/Scenes/Arena.unity", "Game/Demo/Scenes/Arena.unity")]
    public void Indexed_paths_are_named_by_their_directory_and_lookup_path(string raw, string lookup)
    {
        TestContent.Prepare(m_Env);
        string path = raw;
        string name = Zenlo.Assets.GetAssetName(ref path, out Zenlo.Assets.AssetBundleReference? bundle);
        Assert.Equal(lookup, path);
        Assert.NotNull(bundle);
        Assert.Equal("Assets/ZenloAssets/" + lookup, name);

        AssertCachedLoadFinds(raw, name, [raw, lookup, "Assets/ZenloAssets/" + raw, lookup + ".prefab"]);
    }

    [Fact]
    public void The_cached_load_hands_out_only_live_objects_of_the_asked_type()
    {
        var template = new GameObject("a");
        Zenlo.Assets.TrySetCacheValue("Game/a.prefab", typeof(GameObject), template);
        Assert.Null(Zenlo.Assets.LoadAsset("Game/a", typeof(Material)));
        Assert.Same(template, Zenlo.Assets.LoadAsset("Game/a", typeof(GameObject)));

        EngineObject.DestroyImmediate(template);
        Assert.Null(Zenlo.Assets.LoadAsset("Game/a", typeof(GameObject)));
        Assert.Null(Zenlo.Assets.TryGetCacheValue("Game/a.prefab", typeof(GameObject)));
    }

    /// <summary>Caches a decoy under every near-miss name and the real object under the right one, then loads by the raw path.</summary>
    private static void AssertCachedLoadFinds(string raw, string name, string[] nearMisses)
    {
        foreach (string decoy in nearMisses.Where(n => n != name).Distinct())
            Zenlo.Assets.TrySetCacheValue(decoy, typeof(GameObject), new GameObject("decoy " + decoy));
        var expected = new GameObject("expected");
        Zenlo.Assets.TrySetCacheValue(name, typeof(GameObject), expected);
        Assert.Same(expected, Zenlo.Assets.LoadAsset(raw, typeof(GameObject)));
    }
}
