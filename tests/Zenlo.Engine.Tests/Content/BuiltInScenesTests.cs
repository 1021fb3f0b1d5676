/*
 * Writes a few scenes, a scene list and a prefab into a temporary content folder, loads them
 * through SceneManager and checks which scenes and objects are alive afterwards. Unloading is
 * tracked twice: OnUnloaded collects scene names from the static sceneUnloaded event, and
 * DestroyProbe collects names of destroyed objects in a static list. The constructor clears that
 * list and hooks the event before a test runs, and Dispose unhooks it before the host goes.
 */
using System.Text;
using Zenlo.Engine;
using Xunit;

namespace Zenlo.Engine.Tests.Content;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters here because the
/// resource root, the scene manager and the probe list are shared static state.
/// </summary>
[Collection(ContentCollection.Name)]
public sealed class BuiltInScenesTests : IDisposable
{
    private readonly ContentTestHost m_Content = new();
    private readonly List<string> m_Unloaded = new();

    public BuiltInScenesTests()
    {
        DestroyProbe.Destroyed.Clear();
        SceneManager.sceneUnloaded += OnUnloaded;
        // The position in this list is the build index, and an entry may carry the extension or
        // leave it out.
        m_Content.Write("Scenes/scenes.json", """{ "format": "zenlo.scenelist", "version": 1, "scenes": ["Boot", "Levels/Arena.unity"] }""");
        // Player refers to id 2, which sits on Enemy further down, so the link can be made only
        // once the later root is known.
        m_Content.Write("Scenes/Boot.unity", """
            { "format": "zenlo.scene", "version": 1, "roots": [
              { "name": "Camera", "tag": "MainCamera", "components": [ { "type": "Camera" } ] },
              { "name": "Player", "components": [ { "type": "Probe", "fields": { "count": 3, "partner": { "ref": 2 } } }, { "type": "DestroyProbe" } ] },
              { "name": "Enemy", "components": [ { "type": "Probe", "id": 2 } ] }
            ] }
            """);
        // Has no format or version header and must still load. Coin is placed twice: inactive
        // under Arena, and as a root with its own name, tag and position.
        m_Content.Write("Scenes/Levels/Arena.unity", """
            { "roots": [
              { "name": "Arena", "components": [ { "type": "DestroyProbe" } ],
                "children": [ { "template": "Prefabs/Coin", "name": "Inner Coin", "active": false } ] },
              { "template": "Prefabs/Coin", "name": "Coin A", "tag": "Pickup", "transform": { "position": [1, 2, 3] } }
            ] }
            """);
        m_Content.Write("Scenes/Extra.unity", """{ "roots": [ { "name": "Extra" } ] }""");
        // The first root is valid and the second names an unknown component type, so a test can
        // see whether the good part survives a failed load.
        m_Content.Write("Scenes/Broken.unity", """{ "roots": [ { "name": "Half" }, { "components": [ { "type": "Missing" } ] } ] }""");
        m_Content.Write("Prefabs/Coin.prefab", """{ "root": { "name": "Coin", "components": [ { "type": "Probe", "fields": { "count": 9 } } ] } }""");
    }

    public void Dispose()
    {
        SceneManager.sceneUnloaded -= OnUnloaded;
        m_Content.Dispose();
    }

    private void OnUnloaded(Scene s) => m_Unloaded.Add(s.name);

    /// <summary>
    /// A query can be the file name with or without extension, the path below Scenes, or the full
    /// content path. Extra is not in scenes.json, so its build index is -1.
    /// </summary>
    public static TheoryData<string, string, int, string> Lookups => new()
    {
        { "Boot", "Boot", 0, "Scenes/Boot.unity" },
        { "Boot.unity", "Boot", 0, "Scenes/Boot.unity" },
        { "Arena", "Arena", 1, "Scenes/Levels/Arena.unity" },
        { "Levels/Arena", "Arena", 1, "Scenes/Levels/Arena.unity" },
        { "Scenes/Levels/Arena.unity", "Arena", 1, "Scenes/Levels/Arena.unity" },
        { "Extra", "Extra", -1, "Scenes/Extra.unity" },
    };

    [Theory, MemberData(nameof(Lookups))]
    public void ScenesAreFoundByNameOrPathWithTheirBuildIndex(string query, string name, int buildIndex, string path)
    {
        Scene scene = SceneManager.LoadScene(query);
        Assert.Equal((name, buildIndex, path), (scene.name, scene.buildIndex, scene.path));
        Assert.Same(scene, SceneManager.GetActiveScene());
    }

    [Fact]
    public void TheBuildListFollowsScenesJsonOrElseFileOrder()
    {
        var source = new BuiltInSceneSource();
        Assert.Equal(new[] { "Boot", "Levels/Arena" }, source.GetBuildList());
        Assert.Equal("Levels/Arena", source.GetScenePathByBuildIndex(1));
        File.Delete(Path.Combine(m_Content.Root, "Scenes", "scenes.json"));
        // The same source object notices the deletion, so an earlier answer is not reused. Without
        // scenes.json it lists the files it finds, Broken included although that one cannot be
        // loaded.
        Assert.Equal(new[] { "Boot", "Broken", "Extra", "Levels/Arena" }, source.GetBuildList());
        Assert.False(SceneManager.CanLoad("Nowhere"));
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
    }

    [Fact]
    public void LoadedObjectsAreLiveAndWakeWithEveryFieldInPlace()
    {
        Scene boot = SceneManager.LoadScene("Boot");
        Assert.Equal(new[] { "Camera", "Player", "Enemy" }, boot.GetRootGameObjects().Select(g => g.name));
        GameObject player = GameObject.Find("Player")!;
        Probe probe = player.GetComponent<Probe>()!;
        Assert.False(player.IsTemplate);
        Assert.Same(boot, player.scene);
        // Awake ran once and already saw count 3 and the link to Enemy, though Enemy comes after
        // Player in the file.
        Assert.Equal((1, 3, "Enemy"), (probe.awakeCount, probe.countAtAwake, probe.partnerAtAwake));
        Assert.Same(GameObject.Find("Enemy")!.GetComponent<Probe>(), probe.partner);
        m_Content.Host.Step();
        Assert.NotNull(Camera.main);
    }

    [Fact]
    public void SingleLoadUnloadsTheOldScenesButKeepsSurvivors()
    {
        SceneManager.LoadScene("Boot");
        GameObject camera = GameObject.Find("Camera")!;
        EngineObject.DontDestroyOnLoad(camera);

        Scene arena = SceneManager.LoadScene("Arena");

        Assert.Equal(new[] { "Boot" }, m_Unloaded);
        // Camera and Enemy carry no DestroyProbe, so Player is the one name recorded; Enemy's
        // removal is checked by lookup.
        Assert.Equal(new[] { "Player" }, DestroyProbe.Destroyed);
        Assert.Null(GameObject.Find("Enemy"));
        Assert.True(EngineObject.IsAlive(camera));
        Assert.Equal("DontDestroyOnLoad", camera.scene!.name);
        // The DontDestroyOnLoad scene that now holds the camera is not part of the count.
        Assert.Equal(1, SceneManager.sceneCount);
        Assert.Same(arena, SceneManager.GetActiveScene());
    }

    [Fact]
    public void AdditiveLoadKeepsTheActiveSceneUntilChanged()
    {
        Scene boot = SceneManager.LoadScene("Boot");
        Scene arena = SceneManager.LoadScene("Arena", LoadSceneMode.Additive);
        Assert.Equal(2, SceneManager.sceneCount);
        Assert.Same(boot, SceneManager.GetActiveScene());
        Assert.NotNull(GameObject.Find("Player"));
        Assert.True(SceneManager.SetActiveScene(arena));
        // New objects go to the active scene, so this one lands in arena and not in boot.
        Assert.Same(arena, new GameObject("Late").scene);
    }

    [Fact]
    public void TemplateInstancesInAScenePlaceCopiesWithTheirOverrides()
    {
        SceneManager.LoadScene("Arena");
        GameObject coin = GameObject.Find("Coin A")!;
        Assert.Equal(("Pickup", new Vector3(1f, 2f, 3f)), (coin.tag, coin.transform.position));
        Probe probe = coin.GetComponent<Probe>()!;
        // The count of 9 comes from the prefab file, while the name, tag and position come from
        // the scene's own entry.
        Assert.Equal((9, 1), (probe.count, probe.awakeCount));

        GameObject inner = GameObject.Find("Arena")!.transform.Find("Inner Coin")!.gameObject;
        Assert.False(inner.activeSelf);
        // The copy is inactive and so has not woken. The template checked below stays asleep as
        // well, although it is not marked inactive.
        Assert.Equal(0, inner.GetComponent<Probe>()!.awakeCount);

        GameObject template = Resources.Load<GameObject>("Prefabs/Coin")!;
        Assert.True(template.IsTemplate);
        Assert.Equal(0, template.GetComponent<Probe>()!.awakeCount);
    }

    [Fact]
    public void AsyncLoadFinishesOnALaterFrameAndCanBeHeldBack()
    {
        SceneManager.LoadScene("Boot");
        AsyncOperation op = SceneManager.LoadSceneAsync("Arena")!;
        op.allowSceneActivation = false;
        Assert.Null(SceneManager.GetSceneByName("Arena"));
        m_Content.Host.Step(3);
        Assert.False(op.isDone);
        // Progress waits at 0.9 while activation is held back, and Boot's objects stay until it is
        // allowed.
        Assert.Equal(0.9f, op.progress);
        Assert.NotNull(GameObject.Find("Player"));

        op.allowSceneActivation = true;
        Assert.True(m_Content.Host.StepUntil(() => op.isDone, 10));
        Assert.Equal("Arena", SceneManager.GetActiveScene().name);
        Assert.Null(GameObject.Find("Player"));
        Assert.Equal(new[] { "Boot" }, m_Unloaded);
    }

    [Fact]
    public void UnloadRemovesTheSceneAndItsObjects()
    {
        Scene boot = SceneManager.LoadScene("Boot");
        Scene arena = SceneManager.LoadScene("Arena", LoadSceneMode.Additive);
        GameObject arenaRoot = GameObject.Find("Arena")!;

        AsyncOperation op = SceneManager.UnloadSceneAsync(arena)!;
        Assert.True(m_Content.Host.StepUntil(() => op.isDone, 10));

        Assert.False(arena.isLoaded);
        Assert.False(EngineObject.IsAlive(arenaRoot));
        Assert.Equal(new[] { "Arena" }, m_Unloaded);
        Assert.Equal(new[] { "Arena" }, DestroyProbe.Destroyed);
        Assert.Same(boot, SceneManager.GetActiveScene());
        // Unloading a scene that is already gone gives null instead of an operation.
        Assert.Null(SceneManager.UnloadSceneAsync(arena));
    }

    [Fact]
    public void ABrokenSceneFailsWithTheFileAndLeavesNothingLoaded()
    {
        SceneManager.LoadScene("Boot");
        var e = Assert.Throws<ContentFormatException>(() => SceneManager.LoadScene("Broken", LoadSceneMode.Additive));
        Assert.Equal("Scenes/Broken.unity", e.File);
        // Indexes count from 0, so this is the first component of the second root.
        Assert.Contains("roots[1].components[0].type", e.Location);
        Assert.Null(SceneManager.GetSceneByName("Broken"));
        Assert.Null(GameObject.Find("Half"));
        Assert.Equal(1, SceneManager.sceneCount);

        // The async load reports the same failure through the log, and its operation still
        // completes, so code waiting on isDone does not hang.
        AsyncOperation op = SceneManager.LoadSceneAsync("Broken", LoadSceneMode.Additive)!;
        Assert.True(m_Content.Host.StepUntil(() => op.isDone, 10));
        Assert.Contains(m_Content.Errors, m => m.Contains("Broken.unity") && m.Contains("Missing"));
        Assert.Equal(1, SceneManager.sceneCount);
    }

    private sealed class BytesSource(SceneDescriptor descriptor) : ISceneSource
    {
        /// <summary>
        /// Matches the exact name. The out value is set on a miss as well, so callers must go by
        /// the result.
        /// </summary>
        public bool TryFind(string nameOrPath, out SceneDescriptor scene)
        {
            scene = descriptor;
            return nameOrPath == descriptor.Name;
        }
    }

    [Fact]
    public void AWrittenSceneLoadsBackFromBytes()
    {
        SceneManager.LoadScene("Boot");
        // The bytes are taken before the next load, which unloads Boot, so the copy is built from
        // the text alone.
        byte[] bytes = Encoding.UTF8.GetBytes(SceneFile.Write(SceneManager.GetActiveScene()));
        SceneManager.AddSource(new BytesSource(SceneFile.CreateDescriptor("Copy", "copy.unity", -1, () => bytes)));

        Scene copy = SceneManager.LoadScene("Copy");

        GameObject[] roots = copy.GetRootGameObjects();
        Assert.Equal(new[] { "Camera", "Player", "Enemy" }, roots.Select(r => r.name));
        // The partner link must lead to the Enemy inside the copy, so references have to survive
        // as links within the written file.
        Assert.Same(roots[2].GetComponent<Probe>(), roots[1].GetComponent<Probe>()!.partner);
        Assert.Equal(3, roots[1].GetComponent<Probe>()!.count);
    }
}
