/*
 * Builds bundles with one defect each, puts them in the download tree and checks that loads from
 * them still finish. WriteBundle does the set-up and has to run before any load: it writes the
 * bundle, swaps the manifest version if asked, lists the bundle in an index and prepares the
 * assets. The tests then start loads, step frames until they end, and look at the results and the
 * logged messages.
 */
using System.Text;
using Zenlo.Engine;

namespace Zenlo.Tests.Assets;

/// <summary>Every load of broken downloaded content ends: callbacks run with nothing, tasks finish, one error line says why.</summary>
public sealed class BrokenContentLoadTests : IDisposable
{
    private const string BundleName = "Game/Demo/broken.awb";
    /// <summary>
    /// Prefab and Scene are lookup paths. WriteBundle puts "Assets/ZenloAssets/" before them inside
    /// the bundle, while the index lists that directory separately.
    /// </summary>
    private const string Prefab = "Game/Demo/Bad.prefab";
    private const string Scene = "Game/Demo/Bad.unity";
    /// <summary>
    /// A load that never ends makes StepUntil return false after this many frames, so the test
    /// fails instead of hanging.
    /// </summary>
    private const int MaxFrames = 2000;

    private readonly AssetsFixture m_Env = new();

    public void Dispose() => m_Env.Dispose();

    /// <summary>
    /// Sound content to pair with a broken part, so that each case has a single defect.
    /// </summary>
    private const string GoodTemplate = """{ "format": "zenlo.template", "root": { "name": "Fine" } }""";
    private const string GoodScene = """{ "format": "zenlo.scene", "roots": [ { "name": "Fine" } ] }""";

    /// <summary>
    /// The version is raw JSON text: "\"1\"" puts a string into the manifest and "2" a number,
    /// while "1" leaves the manifest as the writer made it.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenBundles => new()
    {
        // What goes wrong, the manifest's version, the template, the scene.
        { "a string version in bundle.json", "\"1\"", GoodTemplate, GoodScene },
        { "a newer bundle.json", "2", GoodTemplate, GoodScene },
        { "a string version in the template", "1", """{ "format": "zenlo.template", "version": "1", "root": {} }""", GoodScene },
        { "a string layer in the template", "1", """{ "format": "zenlo.template", "root": { "layer": "3" } }""", GoodScene },
        { "a string id reference in the template", "1", """{ "format": "zenlo.template", "root": { "components": [ { "type": "SpriteRenderer", "fields": { "m_Sprite": { "ref": "1" } } } ] } }""", GoodScene },
    };

    [Theory]
    [MemberData(nameof(BrokenBundles))]
    public void Asynchronous_loads_of_broken_content_end_with_nothing_and_one_error(string what, string version, string template, string scene)
    {
        // The label only tells the cases apart in the test output.
        _ = what;
        WriteBundle(version, template, scene);
        var got = new List<EngineObject?>();
        Zenlo.Assets.LoadAssetAsync<GameObject>(Prefab, got.Add);
        Zenlo.Assets.LoadAssetAsync<GameObject>(Prefab, got.Add);
        // Has no callback and is polled through isDone, so both ways of waiting have to end on a
        // failure.
        Zenlo.Assets.Async<GameObject> waited = Zenlo.Assets.LoadAssetAsync<GameObject>(Prefab);
        Assert.True(m_Env.StepUntil(() => got.Count == 2 && waited.isDone, MaxFrames));
        Assert.All(got, Assert.Null);
        Assert.Null(waited.asset);
        // Loads waiting on one open or one asset load share its one error line; a load that starts after a failed
        // open tries the file again (the loads start 1 to 4 frames apart).
        Assert.InRange(m_Env.Errors.Count(), 1, 3);
        Assert.All(m_Env.Errors, e => Assert.Contains("broken.awb", e));
        Assert.DoesNotContain(m_Env.Messages, m => m.type == LogType.Exception);

        // The synchronous load fails the same way, without an exception.
        Assert.Null(Zenlo.Assets.LoadAsset<GameObject>(Prefab));
        m_Env.Sweep();
        // A failed load must not leave its bundle counted for good, so the sweep has to bring the
        // count back to 0.
        Assert.Equal(0, TestContent.Reference(BundleName).referenceCount);
    }

    [Theory]
    [InlineData("\"1\"", GoodScene)]
    [InlineData("1", """{ "format": "zenlo.scene", "version": "1", "roots": [] }""")]
    [InlineData("1", """{ "format": "zenlo.scene", "roots": [ { "id": "x" } ] }""")]
    public void An_asynchronous_scene_load_from_broken_content_ends_and_calls_back(string version, string scene)
    {
        WriteBundle(version, GoodTemplate, scene);
        bool done = false;
        // The callback reports that the load has ended, not that it succeeded, so the scene's
        // state is checked separately below.
        SceneHelper.LoadSceneAsync(Scene, additive: true, () => done = true);
        Assert.True(m_Env.StepUntil(() => done, MaxFrames));
        Assert.False(SceneHelper.IsSceneLoaded("Bad"));
        Assert.NotEmpty(m_Env.Errors);
        Assert.DoesNotContain(m_Env.Messages, m => m.type == LogType.Exception);
    }

    /// <summary>A bundle with one template and one scene, listed by a hand-written index in the download tree.</summary>
    private void WriteBundle(string manifestVersion, string template, string scene)
    {
        var writer = new AssetBundleWriter(BundleName);
        writer.AddAsset("Assets/ZenloAssets/" + Prefab, Encoding.UTF8.GetBytes(template));
        writer.AddAsset("Assets/ZenloAssets/Game/Demo/note.txt", Encoding.UTF8.GetBytes("note"));
        writer.AddScene("Assets/ZenloAssets/" + Scene, Encoding.UTF8.GetBytes(scene));
        byte[] bytes = writer.ToBytes();
        if (manifestVersion != "1") bytes = WithManifestVersion(bytes, manifestVersion);
        string path = Path.Combine(m_Env.DownloadFolder, BundleName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        HandWrittenIndex.WriteIndex(m_Env.DownloadFolder, new AssetsManifest
        {
            bundles =
            [
                new AssetsManifest.Bundle
                {
                    name = BundleName,
                    assets = [new AssetsManifest.Asset(Prefab, 1), new AssetsManifest.Asset("Game/Demo/note.txt", 1), new AssetsManifest.Asset(Scene, 1)],
                    scenes = ["Bad"],
                },
            ],
            directories = ["Assets/ZenloAssets/"],
        });
        // Has to come after both files are written: the index is read once, so a bundle listed
        // later would not be found.
        GameManager.PrepareAssets("Demo");
        // Drops whatever the set-up logged, so that the error counts in the tests cover the loads
        // alone.
        m_Env.Messages.Clear();
    }

    /// <summary>The bundle with its manifest's "version" replaced by raw JSON text.</summary>
    private static byte[] WithManifestVersion(byte[] bundle, string version)
    {
        // Starts empty and is then filled, because a MemoryStream built over an existing array
        // cannot grow and the rewritten archive may be longer.
        using var stream = new MemoryStream();
        stream.Write(bundle);
        // An archive in update mode writes its changes when it is disposed, so this block must
        // close before the bytes are taken below.
        using (var zip = new System.IO.Compression.ZipArchive(stream, System.IO.Compression.ZipArchiveMode.Update, leaveOpen: true))
        {
            System.IO.Compression.ZipArchiveEntry entry = zip.GetEntry("bundle.json")!;
            string text;
            // The reader is closed before the delete, since an entry that is still open cannot be
            // deleted.
            using (var reader = new StreamReader(entry.Open())) text = reader.ReadToEnd();
            entry.Delete();
            using var writer = new StreamWriter(zip.CreateEntry("bundle.json").Open());
            // Depends on the exact spelling the bundle writer uses, with one space after the
            // colon. With "\"1\"" the text "version": 1 becomes "version": "1"; if the spelling
            // differed, nothing would be replaced and the manifest would stay valid.
            writer.Write(text.Replace("\"version\": 1", "\"version\": " + version));
        }
        return stream.ToArray();
    }
}
