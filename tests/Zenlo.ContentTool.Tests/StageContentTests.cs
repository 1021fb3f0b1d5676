/*
 * Builds the avatar and stage bundles from recipes, loads the generated scene and inspects its
 * objects, which pins the names, child order and references between them. Each test starts with
 * LoadStage, which runs the whole build, registers component types, opens both bundles and adds
 * the scene; Root then finds an object among the scene's top level. No test steps the host, so the
 * assertions describe the scene as loaded, before any frame has run.
 */
using Zenlo.Engine;
using Zenlo.Engine.Cameras;

namespace Zenlo.ContentTool.Tests;

/// <summary>
/// The stage generator's scene loads from its bundle with what the stage components expect of it: the controller
/// object with the holder's objects, six lifts at stage level under the player-position parent, avatar templates
/// with the stage's animator layers, face meshes and default-face player, a camera track group per camera type,
/// and particle beams whose material the lights can fade.
/// </summary>
public sealed class StageContentTests : IDisposable
{
    private readonly SourceFolder m_Dir = new();
    private readonly HeadlessHost m_Host = new();

    public void Dispose()
    {
        // The bundles were loaded from files in the temporary folder, so they are unloaded first
        // and the folder is deleted last.
        AssetBundle.UnloadAllAssetBundles(false);
        m_Host.Dispose();
        m_Dir.Dispose();
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the first one that holds Zenlo.sln and joins
    /// the relative path to it. The tests therefore have to run from somewhere below the
    /// repository. The joined path itself is not checked, so a missing file shows up only when the
    /// caller opens it.
    /// </summary>
    private static string RepositoryFile(string relative)
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Zenlo.sln"))) return Path.Combine(d.FullName, relative);
        throw new DirectoryNotFoundException("the repository root was not found above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Builds and loads the stage from scratch for the calling test. The order matters: sources and
    /// images are written before the build, and types are registered and bundles opened before the
    /// scene is requested by name.
    /// </summary>
    private Scene LoadStage()
    {
        m_Dir.Write("src/bundles.json", """
            { "format": "zenlo.bundles", "parts": { "Common": 1 },
              "bundles": [ { "name": "Avatars/avatars.awb", "assets": ["ZenloAssets/Avatars"] }, { "name": "Stage/stage.awb", "assets": ["ZenloAssets/Stage"] } ] }
            """);
        m_Dir.Write("src/ZenloAssets/Avatars/DemoAvatars.generate", """{ "controller": "Avatars/Avatar" }""");
        // The animator controller and the stage recipe are copied from the repository, so an edit
        // to the committed content is tested here too; the avatar recipe above is written inline.
        m_Dir.Write("src/ZenloAssets/Avatars/Avatar.controller", File.ReadAllText(RepositoryFile("content/Sources/Builtin/ZenloAssets/Avatars/Avatar.controller")));
        m_Dir.Write("src/ZenloAssets/Stage/StageShow.generate", File.ReadAllText(RepositoryFile("content/Sources/Builtin/ZenloAssets/Stage/StageShow.generate")));
        m_Dir.Write("res/Lua/launcher/main.lua", "return {}");
        // The beams and confetti use the built-in effect images.
        foreach (string image in new[] { "Effects/Spark.png", "Effects/ConfettiPiece.png" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(m_Dir["res/" + image])!);
            File.Copy(RepositoryFile("content/Resources/" + image), m_Dir["res/" + image]);
        }
        // The same res folder serves twice: the builder gets it as its ResourcesFolder, and
        // Resources.root points to it below for loading at run time.
        var builder = new ContentBuilder(m_Dir["out"]) { ResourcesFolder = m_Dir["res"] };
        // The joined errors become the assertion message, so a failed build shows its reasons in
        // the test output.
        Assert.True(builder.Build(new[] { m_Dir["src"] }), string.Join("\n", builder.Errors));
        Resources.root = m_Dir["res"];
        // Each call names one type merely to reach its assembly. This comes before the load, so
        // that components in the bundles and the scene can be matched to their types.
        ComponentTypes.RegisterAssembly(typeof(PrefabsLoader).Assembly);
        ComponentTypes.RegisterAssembly(typeof(VirtualCamera).Assembly);
        ComponentTypes.RegisterAssembly(typeof(Zenlo.Engine.UI.Canvas).Assembly);
        // The returned bundles are not kept; Dispose closes them through UnloadAllAssetBundles.
        AssetBundle.LoadFromFile(m_Dir["out/StreamingAssets/StaticAssets/Avatars/avatars.awb"]);
        AssetBundle.LoadFromFile(m_Dir["out/StreamingAssets/StaticAssets/Stage/stage.awb"]);
        return SceneManager.LoadScene(StageSceneBuilder.SceneName, LoadSceneMode.Additive);
    }

    /// <summary>
    /// Single throws when no root or more than one root has the name, so each lookup also proves
    /// the name unique at the top level. Deeper objects are not searched.
    /// </summary>
    private static GameObject Root(Scene scene, string name) => scene.GetRootGameObjects().Single(r => r.name == name);

    [Fact]
    public void The_controller_object_holds_the_stage_the_lifts_the_models_and_the_camera()
    {
        Scene scene = LoadStage();
        GameObject controller = Root(scene, StageSceneBuilder.ControllerName);
        Assert.Equal(0f, controller.GetComponent<PrefabsLoader>()!.flatValue);
        Assert.NotNull(controller.GetComponent<CameraSwitcher>());
        Assert.NotNull(controller.GetComponent<LowerEndControl>());
        PrefabHolder holder = controller.GetComponent<PrefabHolder>()!;
        // The stage and the lifts wait, hidden, for the host's "InitStage".
        Assert.False(holder.stage!.activeSelf);
        Assert.False(holder.playerPosition!.activeSelf);
        // The lifts are reached by child index although their parent is inactive.
        Assert.Equal(6, holder.playerPosition.transform.childCount);
        for (int i = 0; i < 6; i++)
        {
            Transform lift = holder.playerPosition.transform.GetChild(i);
            // With the lift at height 0, the avatar's height below is just AvatarFromLift.y, which
            // must therefore equal FloorHeight exactly. The ring's x and z are compared to three
            // decimals.
            Assert.Equal(0f, lift.position.y);
            // Where the controller puts an avatar above its lift is on the floor, in the ring of that lift.
            Vector3 avatar = lift.position + StageLayout.AvatarFromLift;
            Assert.Equal(StageLayout.FloorHeight, avatar.y);
            Assert.Equal(avatar.x, lift.Find("Ring")!.position.x, 3);
            Assert.Equal(avatar.z, lift.Find("Ring")!.position.z, 3);
        }
        Assert.NotNull(holder.camera!.GetComponent<CameraBrain>());
        Assert.NotNull(holder.CameraPos!.transform.Find("Forward"));
        Assert.NotNull(Root(scene, "TimeSys").GetComponent<TimeSys>());
    }

    [Fact]
    public void The_models_are_girl_boy_and_their_low_end_variants_with_the_stage_animator_and_faces()
    {
        Scene scene = LoadStage();
        GameObject[] models = Root(scene, StageSceneBuilder.ControllerName).GetComponent<PrefabHolder>()!.Models!;
        // The sequence is compared in order, so swapping two models fails even when all four are
        // present.
        Assert.Equal(new[] { "Girl", "Boy", "GirlLow", "BoyLow" }, models.Select(m => m.name));
        foreach (GameObject model in models)
        {
            var controller = (AnimatorController)model.GetComponent<Animator>()!.runtimeAnimatorController!;
            // Layer order is checked along with the names, because code addresses animator layers
            // by index.
            Assert.Equal(new[] { "Base", "Gift", "Idle", "DefaultFace" }, controller.layers.Select(l => l.name));
            // The numeric names are ordinary parameter names. 23000013 and 13000014 are also the
            // entries that StageShowScriptTests expects at second 0 of the boy and girl motion
            // tables, so a rename has to happen on both sides.
            foreach (string trigger in new[] { "enter2", "exit0", "exit1", "gift", "23000014", "23000013", "13000014" })
                Assert.Contains(controller.parameters, p => p.name == trigger && p.type == AnimatorControllerParameterType.Trigger);
            Assert.Equal("FaceIdle", model.GetComponent<Zenlo.Engine.Animation>()!.clip!.name);
            Mesh face = model.transform.Find("Head")!.GetComponent<SkinnedMeshRenderer>()!.sharedMesh!;
            // StageShowScriptTests holds each line of face data to this same length, which gives
            // one value per blend shape.
            Assert.Equal(DemoAvatarGenerator.FaceShapes.Length, face.blendShapeCount);
            Assert.NotNull(model.transform.Find("LookAt"));
            Assert.NotNull(model.transform.Find("Hips/Spine/Chest/Neck"));
            // Compares two booleans: "GirlLow" must have no Shoes child, and "Girl" must have one.
            Assert.Equal(model.name.EndsWith("Low", StringComparison.Ordinal), model.transform.Find("Shoes") is null);
            FaceAnimation faces = model.GetComponent<FaceAnimation>()!;
            // Same compares references, so the face component has to point at this template's own
            // head and look-at objects, not at those of another model.
            Assert.Same(model.transform.Find("Head")!.gameObject, Assert.Single(faces.bsObj));
            Assert.Same(model.transform.Find("LookAt"), faces.LookAt);
        }
    }

    [Fact]
    public void Every_camera_type_has_a_group_of_tracks_with_inactive_virtual_cameras()
    {
        Transform control = Root(LoadStage(), "CameraControl").transform;
        Assert.NotNull(control.GetComponent<CameraControl>());
        // Group order must match StageCameraTracks.Types, so a child's index is also the index of
        // its camera type.
        Assert.Equal(StageCameraTracks.Types, Enumerable.Range(0, control.childCount).Select(i => control.GetChild(i).name));
        for (int type = 0; type < control.childCount; type++)
        {
            Transform group = control.GetChild(type);
            Assert.True(group.childCount > 0, group.name);
            foreach (Transform track in Enumerable.Range(0, group.childCount).Select(group.GetChild))
            {
                // Each child of a track must carry a VirtualCamera; a child without one would put
                // a null in the array and fail in the checks below.
                VirtualCamera[] cameras = Enumerable.Range(0, track.childCount).Select(i => track.GetChild(i).GetComponent<VirtualCamera>()!).ToArray();
                Assert.NotEmpty(cameras);
                Assert.All(cameras, c => Assert.False(c.gameObject.activeSelf));
                // The track plays its cameras in child order; every list of the track has one entry per camera.
                CamTrackTool tool = track.GetComponent<CamTrackTool>()!;
                Assert.NotEqual(0f, tool.weight);
                // Compares objects and order, so entry i of the tool's list is child i of the
                // track. The length checks that follow let the same index reach the camera's
                // offset, delay and transition time.
                Assert.Equal(cameras.Select(c => c.gameObject), tool.cameras);
                Assert.Equal(cameras.Length, tool.xyOffset.Length);
                Assert.Equal(cameras.Length, tool.delayedTime.Length);
                Assert.Equal(cameras.Length, tool.transitionTime.Length);
                Assert.All(tool.transitionType, t => Assert.InRange(t, 0, 7));
                Assert.All(tool.delayedTime, t => Assert.True(t > 0f, track.name));
            }
        }
    }

    [Fact]
    public void The_beams_fade_through_their_material_and_every_lift_has_confetti_waiting()
    {
        Scene scene = LoadStage();
        PrefabHolder holder = Root(scene, StageSceneBuilder.ControllerName).GetComponent<PrefabHolder>()!;
        Transform rig = holder.stage!.transform.Find("Light Rig")!;
        Assert.Equal(3, rig.childCount);
        foreach (Transform beam in Enumerable.Range(0, 3).Select(rig.GetChild))
        {
            Assert.NotNull(beam.GetComponent<ParticleSystem>());
            // The lights fade a beam through this material property, so a material without it
            // could not be faded.
            Assert.True(beam.GetComponent<ParticleSystemRenderer>()!.sharedMaterial!.HasProperty("_AlphaLevel"), beam.name);
        }
        GfxControl lights = rig.GetComponent<GfxControl>()!;
        // Pins the child order of the rig: child 0 is the left cast, child 1 the middle one and
        // child 2 the right one.
        Assert.Equal(new[] { rig.GetChild(0), rig.GetChild(1), rig.GetChild(2) }, new[] { lights.leftCast!.transform, lights.middleCast!.transform, lights.rightCast!.transform });
        Assert.NotNull(lights.leftGfx!.GetComponent<ParticleSystem>());
        Assert.NotNull(lights.rightGfx!.GetComponent<ParticleSystem>());
        AnimationControl control = Root(scene, "AnimationControl").GetComponent<AnimationControl>()!;
        // Gathers the six separate fields so that index i pairs an effect list with a lift: gfx1
        // belongs to lift 0 and gfx6 to lift 5.
        GameObject?[][] effects = { control.gfx1, control.gfx2, control.gfx3, control.gfx4, control.gfx5, control.gfx6 };
        for (int i = 0; i < 6; i++)
        {
            Transform lift = holder.playerPosition!.transform.GetChild(i);
            ParticleSystem confetti = lift.Find("Confetti")!.GetComponent<ParticleSystem>()!;
            // The confetti must neither start by itself when the lift is activated nor repeat once
            // it has been played.
            Assert.False(confetti.playOnAwake);
            Assert.False(confetti.loop);
            // The lift effect plays what is under the elements after the first: the lift's confetti.
            Assert.Equal(new[] { lift.gameObject, confetti.gameObject }, effects[i]);
        }
    }
}
