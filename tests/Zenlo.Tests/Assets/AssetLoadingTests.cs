/*
 * Follows bundles through loading, caching and release by watching their reference counts. The
 * constructor prepares an index with its bundles, in which Game depends on Shared, so the two
 * counts are often checked together. A load takes a count on its bundle and, through it, on the
 * dependency; a sweep gives back what is no longer used, and UnloadAllAssets gives back
 * everything. Asynchronous results arrive while the fixture steps frames, so those tests wait with
 * StepUntil before they look.
 */
using System.Runtime.CompilerServices;
using Zenlo.Engine;
using static Zenlo.Tests.Assets.TestContent;

namespace Zenlo.Tests.Assets;

public sealed class AssetLoadingTests : IDisposable
{
    private readonly AssetsFixture m_Env = new();

    /// <summary>
    /// The field initialiser runs before this body, so the fixture has already pointed the asset
    /// folders at its temporary root when the content is prepared.
    /// </summary>
    public AssetLoadingTests() => Prepare(m_Env);

    public void Dispose() => m_Env.Dispose();

    /// <summary>
    /// Counts across the whole engine, not per fixture. Comparing it with 0 works because tests run
    /// one at a time and the fixture unloads all bundles when disposed.
    /// </summary>
    private static int OpenBundles => AssetBundle.GetAllLoadedAssetBundles().Count();

    [Fact]
    public void A_second_synchronous_load_comes_from_the_cache_and_opens_nothing()
    {
        GameObject hero = Zenlo.Assets.LoadAsset<GameObject>(Hero)!;
        Assert.NotNull(hero.GetComponent<Zenlo.Assets.PrefabObject>());
        // Taken after the first load, so the comparison covers the second alone. That one uses the
        // editor path with its extension, which shows that both spellings reach the same cache
        // entry.
        int open = OpenBundles;
        Assert.Same(hero, Zenlo.Assets.LoadAsset<GameObject>("Assets/ZenloAssets/Game/Demo/Hero.prefab"));
        Assert.Equal(open, OpenBundles);
        Assert.Equal(1, Reference(Game).referenceCount);
    }

    [Fact]
    public void A_bundle_counts_its_dependency_once_per_counted_reference()
    {
        GameObject hero = Zenlo.Assets.LoadAsset<GameObject>(Hero)!;
        Zenlo.Assets.AssetBundleReference game = Reference(Game), shared = Reference(Shared);
        Assert.NotNull(shared.assetBundle);
        // Asks the open bundle directly, past Zenlo.Assets, so no count is added. Getting the same
        // object shows that the template's sprite was resolved from the shared bundle and not
        // loaded a second time.
        Assert.Same(shared.assetBundle!.LoadAsset<Sprite>("Common/Coin"), hero.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal(1, game.referenceCount);
        Assert.Equal(1, shared.referenceCount);
        // A second asset of the same bundle is the same direct use: nothing more is counted.
        Zenlo.Assets.LoadAsset<GameObject>("Game/Demo/Other");
        Assert.Equal(1, game.referenceCount);
        Assert.Equal(1, shared.referenceCount);
        // A direct use of the shared bundle is its own reference.
        Zenlo.Assets.LoadAsset<Material>("Common/Glow.mat");
        // One count is held through the game bundle and one by this direct load, 1 + 1 = 2.
        Assert.Equal(2, shared.referenceCount);
    }

    [Fact]
    public void After_the_last_instance_is_gone_a_sweep_releases_the_bundle_and_its_dependency()
    {
        GameObject[] instances = MakeHeroes(2);
        Zenlo.Assets.AssetBundleReference game = Reference(Game), shared = Reference(Shared);
        m_Env.Sweep();
        // The count is per bundle in use, not per instance: two living heroes still make 1.
        Assert.Equal(1, game.referenceCount);

        EngineObject.Destroy(instances[0]);
        // The destruction has to take effect before the sweep looks for living instances, so a
        // frame is stepped in between.
        m_Env.Host.Step();
        m_Env.Sweep();
        Assert.Equal(1, game.referenceCount);

        EngineObject.Destroy(instances[1]);
        m_Env.Host.Step();
        m_Env.Sweep();
        Assert.Equal(0, game.referenceCount);
        Assert.False(game.isUsed);
        Assert.Null(game.assetBundle);
        // Releasing the game bundle gives back the count it held on the shared one, so a single
        // sweep takes both from 1 to 0.
        Assert.Equal(0, shared.referenceCount);
        Assert.Null(shared.assetBundle);
    }

    /// <summary>
    /// Must stay out of line. Inlined, the template local could live on in the caller's frame and
    /// keep the asset in use, and the last sweep would not bring the count to 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static GameObject[] MakeHeroes(int count)
    {
        GameObject template = Zenlo.Assets.LoadAsset<GameObject>(Hero)!;
        var made = new GameObject[count];
        for (int i = 0; i < count; i++) made[i] = EngineObject.Instantiate(template);
        Assert.Equal(count, Zenlo.Assets.PrefabObject.InstanceCount(template));
        return made;
    }

    [Fact]
    public void A_single_asset_bundle_closes_once_its_asset_is_out_unless_the_asset_streams()
    {
        Assert.Equal("a note", Zenlo.Assets.LoadAsset<TextAsset>("Game/Demo/Single/Note.txt")!.text);
        Zenlo.Assets.AssetBundleReference single = Reference(SingleBundle);
        // Closing the file does not release the reference: the bundle object is gone, yet the
        // count stays 1 and the reference still reports use.
        Assert.Null(single.assetBundle);
        Assert.Equal(1, single.referenceCount);
        Assert.True(single.isUsed);

        AudioClip clip = Zenlo.Assets.LoadAsset<AudioClip>("Game/Demo/Music/Theme.ogg")!;
        // The clip's encoded data is read after the load has returned, so its bundle has to stay
        // open.
        Assert.NotNull(Reference(Music).assetBundle);
        Assert.Equal(new byte[] { 1, 2, 3, 4 }, clip.GetEncodedData());
    }

    [Fact]
    public void A_bundle_stays_while_its_scene_is_loaded()
    {
        bool done = false;
        SceneHelper.LoadScene("Game/Demo/Scenes/Arena", true, () => done = true);
        Assert.True(m_Env.StepUntil(() => done));
        Zenlo.Assets.AssetBundleReference arena = Reference(Arena);
        Assert.True(arena.isUsed);
        m_Env.Sweep();
        Assert.Equal(1, arena.referenceCount);

        // Unloading the scene starts a sweep of its own.
        Assert.True(SceneHelper.UnloadScene("Arena"));
        Assert.True(m_Env.StepUntil(() => arena.referenceCount == 0));
        Assert.Null(arena.assetBundle);
    }

    [Fact]
    public void The_shader_bundle_keeps_its_own_reference_until_everything_is_unloaded()
    {
        Assert.Same(Shader.Find(Shader.AvatarRim), Zenlo.Assets.LoadAsset<Shader>("Shaders/Rim.shader"));
        Zenlo.Assets.AssetBundleReference shaders = Reference(Shaders);
        // One count is the bundle's own and one comes from the load above.
        Assert.Equal(2, shaders.referenceCount);
        Assert.Equal(new[] { Shader.Find(Shader.AvatarRim) }, shaders.shaders);
        m_Env.Sweep();
        // Just a lower bound, because the sweep may drop the count of the load but must leave the
        // bundle's own. UnloadAllAssets then drops that one too.
        Assert.True(shaders.referenceCount >= 1);
        Zenlo.Assets.UnloadAllAssets();
        Assert.Equal(0, shaders.referenceCount);
        Assert.Null(shaders.shaders);
    }

    [Fact]
    public void Asynchronous_loads_call_back_with_the_asset_and_share_one_engine_load()
    {
        var got = new List<GameObject?>();
        Zenlo.Assets.LoadAssetAsync<GameObject>(Hero, got.Add);
        Zenlo.Assets.LoadAssetAsync<GameObject>(Hero, got.Add);
        Zenlo.Assets.Async<Sprite> sprite = Zenlo.Assets.LoadAssetAsync<Sprite>("Common/Coin.png");
        // No callback runs inside the LoadAssetAsync call itself, so callers can finish their
        // set-up before a result arrives.
        Assert.Empty(got);
        Assert.True(m_Env.StepUntil(() => got.Count == 2 && sprite.isDone));
        Assert.NotNull(got[0]);
        Assert.Same(got[0], got[1]);
        Assert.Same(got[0], Zenlo.Assets.LoadAsset<GameObject>(Hero));
        Assert.Same(sprite.asset, got[0]!.GetComponent<SpriteRenderer>()!.sprite);
        // Both hero loads share one count on the game bundle. The shared bundle has 2: one through
        // the game bundle and one from the direct sprite load.
        Assert.Equal(1, Reference(Game).referenceCount);
        Assert.Equal(2, Reference(Shared).referenceCount);
    }

    [Fact]
    public void An_async_completion_object_can_be_waited_on_from_a_task()
    {
        Sprite? seen = null;
        ZenloHelper.StartCoroutine(WaitFor(Zenlo.Assets.LoadAssetAsync<Sprite>("Common/Coin.png"), s => seen = s));
        Assert.True(m_Env.StepUntil(() => seen is not null));
    }

    private static System.Collections.IEnumerator WaitFor(Zenlo.Assets.Async<Sprite> load, Action<Sprite?> then)
    {
        // The coroutine resumes here once the load is done, so asset is read only after it has
        // been set. Read too early it would be null, and the waiting test would run out of frames.
        yield return load;
        then(load.asset);
    }

    [Fact]
    public void UnloadAllAssets_during_an_asynchronous_load_drops_its_callback_and_every_count()
    {
        bool called = false;
        Zenlo.Assets.LoadAssetAsync<GameObject>(Hero, _ => called = true);
        // Waits just until the bundle is counted, so that the unload lands in the middle of the
        // load.
        Assert.True(m_Env.StepUntil(() => Reference(Game).referenceCount > 0));
        Zenlo.Assets.UnloadAllAssets();
        // Gives a late callback 30 frames to show up; without them the check below would pass
        // before one had a chance to run.
        m_Env.Host.Step(30);
        Assert.False(called);
        foreach (string bundle in new[] { Shared, Game, SingleBundle, Music, Arena, Shaders })
        {
            Assert.Equal(0, Reference(bundle).referenceCount);
            Assert.Null(Reference(bundle).assetBundle);
        }
        Assert.Equal(0, OpenBundles);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a bundle")]
    public void A_missing_or_damaged_bundle_file_ends_every_waiting_load_with_nothing(string? replacement)
    {
        // The index still lists the bundle, so the lookup succeeds and the failure comes from
        // opening the file. A null replacement leaves the file missing; text leaves one that is
        // not a bundle.
        string file = Path.Combine(m_Env.StaticFolder, Game);
        File.Delete(file);
        if (replacement is not null) File.WriteAllText(file, replacement);
        var got = new List<EngineObject?>();
        Zenlo.Assets.LoadAssetAsync<GameObject>(Hero, got.Add);
        Zenlo.Assets.LoadAssetAsync<GameObject>(Hero, got.Add);
        // Asks for another asset of the same bundle, so loads waiting on the bundle are covered as
        // well as those waiting on the same asset.
        Zenlo.Assets.LoadAssetAsync<GameObject>("Game/Demo/Other", got.Add);
        Assert.True(m_Env.StepUntil(() => got.Count == 3));
        Assert.All(got, Assert.Null);
        Assert.Contains(m_Env.Errors, e => e.Contains("demo.awb"));
        Assert.Null(Zenlo.Assets.LoadAsset<GameObject>(Hero));
        // The failed reference stays counted until a sweep releases it; its dependency was opened and is released with it.
        m_Env.Sweep();
        Assert.Equal(0, Reference(Game).referenceCount);
        Assert.Equal(0, Reference(Shared).referenceCount);
    }

    [Fact]
    public void A_load_of_the_wrong_type_gives_nothing_and_caches_nothing()
    {
        // A component type is looked up on the template: the hero has no Camera and gives null,
        // while the SpriteRenderer asked for at the end is found.
        Assert.Null(Zenlo.Assets.LoadAsset<Camera>(Hero));
        Assert.Null(Zenlo.Assets.LoadAsset<Material>("Common/Coin.png"));
        // Cache entries are kept by full name and type, so a failed load must leave none under the
        // type that was asked for.
        Assert.Null(Zenlo.Assets.TryGetCacheValue("Assets/ZenloAssets/Common/Coin.png", typeof(Material)));
        Assert.NotNull(Zenlo.Assets.LoadAsset<SpriteRenderer>(Hero));
    }
}
