/*
 * Exercises opening, reading, loading from and unloading asset bundles through the public API,
 * against real files on disk. The constructor writes a shared bundle and a game bundle that
 * depends on it, and each test opens just the ones it needs, because which bundles are open
 * decides how references resolve. Expected values such as a width of 4 or a count of 7 come from
 * BundleFixtures, so the two must change together. Failures show up as a null result plus a logged
 * message, which the tests read from the host.
 */
using System.Text;
using Zenlo.Engine.Tests.Content;

namespace Zenlo.Engine.Tests.Bundles;

/// <summary>
/// Open bundles are process-wide state, and xUnit does not run tests of one collection in parallel,
/// so the classes sharing this collection do not see each other's bundles.
/// </summary>
[Collection(ContentCollection.Name)]
public sealed class AssetBundleTests : IDisposable
{
    private readonly ContentTestHost m_Host = new();
    private readonly string m_SharedPath;
    private readonly string m_GamePath;

    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own host and newly written
    /// files. The field initializer has already built the host by now, which is why its Root can be
    /// used.
    /// </summary>
    public AssetBundleTests()
    {
        m_SharedPath = BundleFixtures.WriteShared(m_Host.Root);
        m_GamePath = BundleFixtures.WriteGame(m_Host.Root);
    }

    public void Dispose()
    {
        // Closes whatever the test left open, since the open bundles outlive this instance. It
        // runs while the host still exists.
        AssetBundle.UnloadAllAssetBundles(false);
        m_Host.Dispose();
    }

    [Fact]
    public void Lists_names_scenes_and_dependencies_and_loads_each_kind()
    {
        AssetBundle game = AssetBundle.LoadFromFile(m_GamePath)!;
        Assert.Equal(BundleFixtures.GameName, game.name);
        Assert.Equal(new[] { BundleFixtures.SharedName }, game.GetDependencies());
        // The expected order is the order in which WriteGame adds the assets. The shader is added
        // as "Rim" and listed as "Rim.shader".
        Assert.Equal(new[] { "Assets/ZenloAssets/Game/Demo/Hero.prefab", "Assets/ZenloAssets/Game/Demo/readme.txt", "Assets/ZenloAssets/Game/Demo/Theme.ogg", "Assets/ZenloAssets/Game/Demo/Rim.shader" },
            game.GetAllAssetNames());
        Assert.Equal(new[] { "Assets/ZenloAssets/Game/Demo/Arena.unity" }, game.GetAllScenePaths());
        // One scene is enough for this to be true, even though the bundle also holds ordinary
        // assets.
        Assert.True(game.isStreamedSceneAssetBundle);

        Assert.Equal("hello", game.LoadAsset<TextAsset>("Assets/ZenloAssets/Game/Demo/readme.txt")!.text);
        // The shader entry leads to the shader the engine already has under that name, so identity
        // is checked and not just equality.
        Assert.Same(Shader.Find(Shader.AvatarRim), game.LoadAsset<Shader>("Assets/ZenloAssets/Game/Demo/Rim.shader"));
        Assert.Equal(new EngineObject[] { Shader.Find(Shader.AvatarRim)! }, game.LoadAllAssets(typeof(Shader)));
        // Wrong type and unknown names give nothing.
        Assert.Null(game.LoadAsset<Material>("Assets/ZenloAssets/Game/Demo/readme.txt"));
        Assert.Null(game.LoadAsset("nope"));
    }

    [Fact]
    public void Loading_twice_gives_the_same_object_and_names_resolve_by_case_stem_and_suffix()
    {
        AssetBundle shared = AssetBundle.LoadFromFile(m_SharedPath)!;
        Texture2D texture = shared.LoadAsset<Texture2D>("Assets/ZenloAssets/Common/Coin.png")!;
        Assert.Same(texture, shared.LoadAsset<Texture2D>("assets/zenloassets/common/coin.png"));
        // A trailing part of the path without its extension is enough, and below the bare stem
        // "Coin" is too.
        Assert.Same(texture, shared.LoadAsset<Texture2D>("Common/Coin"));
        // The same image entry is now asked for as a sprite. The sprite must wrap the texture
        // already loaded, not a second decoded copy.
        Sprite sprite = shared.LoadAsset<Sprite>("Coin")!;
        Assert.Same(texture, sprite.texture);
        // The 2 comes from the settings stored beside the image in WriteShared, and the width of 4
        // from the generated 4 by 2 picture.
        Assert.Equal(2f, sprite.pixelsPerUnit);
        Assert.Equal(4, texture.width);
    }

    [Fact]
    public void A_template_resolves_references_into_its_open_dependency()
    {
        AssetBundle shared = AssetBundle.LoadFromFile(m_SharedPath)!;
        AssetBundle game = AssetBundle.LoadFromFile(m_GamePath)!;
        GameObject hero = game.LoadAsset<GameObject>("Assets/ZenloAssets/Game/Demo/Hero.prefab")!;
        Assert.True(hero.IsTemplate);
        // The hero was loaded first, so its references caused the sprite and material to load.
        // Asking the shared bundle afterwards must return those same objects.
        Assert.Same(shared.LoadAsset<Sprite>("Common/Coin"), hero.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Same(shared.LoadAsset<Material>("Common/Glow"), hero.GetComponent<Probe>()!.material);
        // A component type gives that component of the template's root.
        Assert.Equal(7, game.LoadAsset<Probe>("Assets/ZenloAssets/Game/Demo/Hero.prefab")!.count);
    }

    [Fact]
    public void Without_its_dependency_a_template_loads_with_the_reference_empty_and_a_warning()
    {
        // Only the game bundle is opened, so "Common/Coin" has nowhere to resolve. The hero must
        // still load, with the gap reported as a warning.
        AssetBundle game = AssetBundle.LoadFromFile(m_GamePath)!;
        GameObject hero = game.LoadAsset<GameObject>("Game/Demo/Hero")!;
        Assert.Null(hero.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Contains(m_Host.Warnings, w => w.Contains("Common/Coin"));
    }

    [Fact]
    public void Unload_false_keeps_loaded_objects_unload_true_destroys_them()
    {
        AssetBundle shared = AssetBundle.LoadFromFile(m_SharedPath)!;
        Material kept = shared.LoadAsset<Material>("Common/Glow")!;
        shared.Unload(false);
        // The bundle object itself is destroyed in either mode; the argument decides only what
        // happens to the objects loaded from it.
        Assert.False(EngineObject.IsAlive(shared));
        Assert.True(EngineObject.IsAlive(kept));
        Assert.Throws<ObjectDestroyedException>(() => shared.LoadAsset("Common/Glow"));

        // A reopened bundle knows nothing of the material kept from the earlier opening, so it
        // loads a second one.
        AssetBundle again = AssetBundle.LoadFromFile(m_SharedPath)!;
        Material fresh = again.LoadAsset<Material>("Common/Glow")!;
        Assert.NotSame(kept, fresh);
        again.Unload(true);
        Assert.False(EngineObject.IsAlive(fresh));
    }

    [Fact]
    public void A_file_open_twice_is_refused_until_unloaded()
    {
        AssetBundle first = AssetBundle.LoadFromFile(m_SharedPath)!;
        // A second open gives null and an error, not the bundle that is already open. Unloading
        // the first releases the file for opening again.
        Assert.Null(AssetBundle.LoadFromFile(m_SharedPath));
        Assert.Contains(m_Host.Errors, e => e.Contains("already open"));
        first.Unload(false);
        Assert.NotNull(AssetBundle.LoadFromFile(m_SharedPath));
    }

    [Fact]
    public void Scenes_load_while_the_bundle_is_open_and_not_after()
    {
        // Opened only so that the hero placed in the scene can find its sprite and material;
        // Dispose closes it.
        AssetBundle.LoadFromFile(m_SharedPath);
        AssetBundle game = AssetBundle.LoadFromFile(m_GamePath)!;
        Scene scene = SceneManager.LoadScene("Arena");
        Assert.Equal("Assets/ZenloAssets/Game/Demo/Arena.unity", scene.path);
        GameObject root = scene.GetRootGameObjects().Single();
        // The scene's root has one child, an instance of the hero template, which takes its name
        // from the template's root.
        Assert.Equal("Hero", root.transform.GetChild(0).name);
        Assert.True(SceneManager.CanLoad("Game/Demo/Arena.unity"));
        game.Unload(false);
        Assert.False(SceneManager.CanLoad("Arena"));
    }

    [Fact]
    public void A_streaming_clip_reads_its_file_while_the_bundle_is_open()
    {
        AssetBundle game = AssetBundle.LoadFromFile(m_GamePath)!;
        AudioClip clip = game.LoadAsset<AudioClip>("Game/Demo/Theme")!;
        Assert.True(clip.isStreaming);
        // These three bytes are not playable sound. The test compares the stored bytes and decodes
        // nothing.
        Assert.Equal(new byte[] { 1, 2, 3 }, clip.GetEncodedData());
        game.Unload(false);
        // The clip survives Unload(false), but its data is read from the bundle on demand, so
        // nothing is left to read.
        Assert.Null(clip.GetEncodedData());
    }

    [Fact]
    public void Asynchronous_open_and_load_finish_on_a_later_frame_with_the_shared_object()
    {
        AssetBundleCreateRequest open = AssetBundle.LoadFromFileAsync(m_SharedPath);
        Assert.False(open.isDone);
        Assert.True(m_Host.StepUntil(() => open.isDone));
        AssetBundle shared = open.assetBundle!;
        Assert.Equal(BundleFixtures.SharedName, shared.name);

        // Both requests start before either has finished, so they must end up sharing one load
        // instead of creating two materials.
        AssetBundleRequest first = shared.LoadAssetAsync<Material>("Common/Glow");
        AssetBundleRequest second = shared.LoadAssetAsync<Material>("Common/Glow");
        Assert.False(first.isDone);
        Assert.True(m_Host.StepUntil(() => first.isDone && second.isDone));
        Assert.NotNull(first.asset);
        Assert.Same(first.asset, second.asset);
        Assert.Same(first.asset, shared.LoadAsset<Material>("Common/Glow"));
        // Reading early forces the load.
        Assert.IsType<Texture2D>(shared.LoadAssetAsync<Texture2D>("Common/Coin").asset);
    }

    /// <summary>
    /// Each row holds a file name, its contents and a fragment of the expected error. Null contents
    /// mean that no file is written.
    /// </summary>
    public static TheoryData<string, byte[]?, string> BrokenFiles => new()
    {
        { "missing.awb", null, "does not exist" },
        { "garbage.awb", Encoding.UTF8.GetBytes("not a zip"), "not a zip archive" },
        { "nomanifest.awb", ZipWith("other.txt", "x"), "has no \"bundle.json\"" },
        { "badmanifest.awb", ZipWith("bundle.json", "{ \"format\": \"zenlo.bundle\", \"assets\": 3 }"), "expected an array" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Missing_or_damaged_files_fail_cleanly_both_ways(string file, byte[]? data, string reason)
    {
        string path = Path.Combine(m_Host.Root, file);
        if (data is not null) File.WriteAllBytes(path, data);
        Assert.Null(AssetBundle.LoadFromFile(path));
        Assert.Contains(m_Host.Errors, e => e.Contains(reason) && e.Contains(file));

        // Without this, the error from the synchronous open would satisfy the check on the
        // asynchronous one.
        m_Host.Messages.Clear();
        AssetBundleCreateRequest open = AssetBundle.LoadFromFileAsync(path);
        Assert.True(m_Host.StepUntil(() => open.isDone));
        Assert.Null(open.assetBundle);
        Assert.Contains(m_Host.Errors, e => e.Contains(reason));
    }

    [Fact]
    public void A_damaged_entry_loads_as_nothing_with_an_error()
    {
        var w = new AssetBundleWriter("broken.awb");
        // The unknown key "childern" is the damage. The bundle still opens, because an entry is
        // parsed only when it is loaded, and the error must name both the entry and the key.
        w.AddAsset("Broken.prefab", Encoding.UTF8.GetBytes("{ \"format\": \"zenlo.template\", \"root\": { \"childern\": [] } }"));
        string path = Path.Combine(m_Host.Root, "broken.awb");
        w.Write(path);
        AssetBundle b = AssetBundle.LoadFromFile(path)!;
        Assert.Null(b.LoadAsset("Broken.prefab"));
        Assert.Contains(m_Host.Errors, e => e.Contains("Broken.prefab") && e.Contains("childern"));
    }

    private static byte[] ZipWith(string entry, string text)
    {
        using var stream = new MemoryStream();
        // The archive must be disposed before the bytes are taken, because that is when the zip's
        // central directory is written. The true argument keeps the stream open past that point.
        using (var zip = new System.IO.Compression.ZipArchive(stream, System.IO.Compression.ZipArchiveMode.Create, true))
        using (var s = zip.CreateEntry(entry).Open()) s.Write(Encoding.UTF8.GetBytes(text));
        return stream.ToArray();
    }
}
