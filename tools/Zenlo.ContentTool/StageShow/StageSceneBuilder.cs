/*
 * Assembles the stage show as a tree of objects in memory and writes it out as scene text. Build
 * makes the set, lights, lifts and camera, collects them in Parts and passes that to Wire, which
 * adds most of the driving components. Root records each top-level object in m_Roots, the list
 * that Write saves and Destroy clears. Meshes, materials and templates go through the shared
 * StageAssets, which owns them and knows their paths. Call Build once, then Write, then Destroy.
 */
using Zenlo.Engine;
using Zenlo.Engine.Cameras;

namespace Zenlo.ContentTool;

/// <summary>
/// Builds the stage show's scene: the controller object "StageController" (controller, holder, camera switcher,
/// low-end mode) with the stage set and the six lifts under it, the stage camera with its brain, the camera
/// controller with its track groups, the timer system, the animation controller with the lift effects, and the
/// head billboard.
/// </summary>
public sealed partial class StageSceneBuilder
{
    /// <summary>The name of the object the host sends its stage commands to.</summary>
    public const string ControllerName = "StageController";
    public const string SceneName = "StageShow";

    private readonly StageAssets m_Assets;
    private readonly StageSetBuilder m_Set;
    private readonly StageEffectsBuilder m_Effects;
    private readonly List<GameObject> m_Roots = new();

    public StageSceneBuilder(StageAssets assets)
    {
        m_Assets = assets;
        // Both helpers get the same StageAssets that Write uses, because GetPath only knows assets
        // kept in that one instance.
        m_Set = new StageSetBuilder(assets);
        m_Effects = new StageEffectsBuilder(assets);
    }

    /// <summary>The avatar templates by model index, as placeholders for the templates written beside the scene.</summary>
    public GameObject[] Models { get; init; } = Array.Empty<GameObject>();

    public IReadOnlyList<GameObject> Roots => m_Roots;

    /// <summary>
    /// Top-level objects must be made here: one created directly would be neither written nor
    /// destroyed with the scene.
    /// </summary>
    private GameObject Root(string name)
    {
        GameObject root = GameObject.CreateTemplate(name);
        m_Roots.Add(root);
        return root;
    }

    public void Build()
    {
        GameObject controller = Root(ControllerName);
        GameObject stage = StageSetBuilder.Child(controller.transform, "Stage", Vector3.zero);
        GameObject decor = m_Set.Build(stage.transform);
        GameObject rig = StageSetBuilder.Child(stage.transform, "Light Rig", Vector3.zero);
        // Wire takes these by index as left, middle and right, so keep the order. Each beam's name
        // also names its material, which gives every beam its own "_AlphaLevel" to fade.
        ParticleSystem[] beams =
        {
            m_Effects.Beam(rig.transform, "Left Beam", new Vector3(-5f, 10.5f, 4f), -18f, new Color(1f, 0.4f, 0.75f, 0.55f)),
            m_Effects.Beam(rig.transform, "Middle Beam", new Vector3(0f, 11f, 3f), 0f, new Color(0.55f, 0.7f, 1f, 0.55f)),
            m_Effects.Beam(rig.transform, "Right Beam", new Vector3(5f, 10.5f, 4f), 18f, new Color(1f, 0.85f, 0.4f, 0.55f)),
        };
        // The bursts are templates with their own files, not scene roots; StageAssets destroys
        // them, and the scene only refers to them.
        GameObject leftBurst = m_Effects.SideBurst("SideBurstLeft", new Vector3(-7.5f, StageLayout.FloorHeight, 1f), 25f, new Color(1f, 0.5f, 0.8f));
        GameObject rightBurst = m_Effects.SideBurst("SideBurstRight", new Vector3(7.5f, StageLayout.FloorHeight, 1f), -25f, new Color(0.5f, 0.8f, 1f));

        GameObject positions = StageSetBuilder.Child(controller.transform, "PlayerPosition", Vector3.zero);
        var lifts = new GameObject[6];
        var confetti = new ParticleSystem[6];
        // One pillar and one ring mesh serve all six lifts. The pillar's height equals the
        // avatar's offset above the lift, so its top meets the feet.
        Mesh pillar = m_Assets.Mesh(StageMeshes.Cylinder("LiftPillar", 0.8f, 0.8f, 0f, StageLayout.AvatarFromLift.y, 24));
        Mesh ring = m_Assets.Mesh(StageMeshes.Cylinder("LiftRing", 0.86f, 0.86f, -0.03f, 0.005f, 24));
        for (int i = 0; i < 6; i++)
        {
            // Lift 1, for example, starts at (2.907, 2, 5.668) - (0, 2, 1.4) = (2.907, 0, 4.268);
            // its platform, 1.4 further on, is then right under the avatar.
            lifts[i] = StageSetBuilder.Child(positions.transform, "Lift" + i, StageLayout.LiftOrigin(i));
            Vector3 centre = new(0f, 0f, StageLayout.AvatarFromLift.z);
            m_Set.Solid(lifts[i].transform, "Platform", centre, pillar, m_Assets.Lit("Lift", new Color(0.75f, 0.78f, 0.9f)));
            // The ring is a closed disc reaching from 1.97 to 2.005, just above the pillar's top
            // at 2, so the two surfaces do not coincide; its radius leaves a rim of 0.06.
            m_Set.Solid(lifts[i].transform, "Ring", centre + new Vector3(0f, StageLayout.AvatarFromLift.y, 0f), ring, m_Assets.Glow("LiftRing", new Color(1f, 0.45f, 0.85f)));
            confetti[i] = m_Effects.Confetti(lifts[i].transform, centre + new Vector3(0f, StageLayout.AvatarFromLift.y + 0.1f, 0f));
        }
        // The stage and lifts are saved inactive, so beams and light cues do not run on load; the
        // holder gets both objects below.
        stage.SetActive(false);
        positions.SetActive(false);

        GameObject cameraObject = Root("Main Camera");
        cameraObject.tag = "MainCamera";
        // Same place, target and field of view as the first "Hall" shot of the idle tracks. The
        // position must be set before the rotation, which is worked out from it.
        cameraObject.transform.position = new Vector3(0f, 5f, -11f);
        cameraObject.transform.rotation = Quaternion.LookRotation(StageLayout.StageCentre - cameraObject.transform.position);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.backgroundColor = new Color(0.05f, 0.03f, 0.1f);
        camera.fieldOfView = 50f;
        camera.farClipPlane = 200f;
        // Camera changes cut at once by default; the tracks carry their own blend times and
        // styles.
        cameraObject.AddComponent<CameraBrain>().defaultBlend = new CameraBlendDefinition(CameraBlendStyle.Cut, 0f);
        cameraObject.AddComponent<AudioListener>();

        GameObject cameraPositions = m_Assets.Template("CameraPositions", root =>
        {
            StageSetBuilder.Child(root.transform, "Forward", new Vector3(0f, 3.6f, -2.5f));
            StageSetBuilder.Child(root.transform, "Left", new Vector3(-3f, 3.4f, -2f));
            StageSetBuilder.Child(root.transform, "Right", new Vector3(3f, 3.4f, -2f));
            StageSetBuilder.Child(root.transform, "High", new Vector3(0f, 6f, -4f));
        });

        PrefabHolder holder = controller.AddComponent<PrefabHolder>();
        holder.stage = stage;
        holder.Models = Models;
        holder.playerPosition = positions;
        holder.CameraPos = cameraPositions;
        holder.camera = camera;

        GameObject control = Root("CameraControl");
        Root("TimeSys").AddComponent<TimeSys>();

        StageParts = new Parts(controller, stage, decor, rig, beams, leftBurst, rightBurst, lifts, confetti, cameraObject, control, cameraPositions);
        // Wiring comes last because it reads every part, and it adds three more roots: the
        // switcher cameras, the animation control and the billboard.
        Wire(StageParts, holder, cameraObject.GetComponent<CameraBrain>()!);
    }

    /// <summary>What the build made, for the wiring of the stage components.</summary>
    public sealed record Parts(GameObject controller, GameObject stage, GameObject decor, GameObject rig, ParticleSystem[] beams, GameObject leftBurst, GameObject rightBurst,
        GameObject[] lifts, ParticleSystem[] confetti, GameObject camera, GameObject cameraControl, GameObject cameraPositions);

    /// <summary>
    /// Null until Build has run.
    /// </summary>
    public Parts? StageParts { get; private set; }

    /// <summary>
    /// Reads the roots at the time of the call, so it has nothing to save before Build or after
    /// Destroy.
    /// </summary>
    public string Write() => SceneFile.Write(m_Roots, m_Assets);

    public void Destroy()
    {
        // Skips roots that are already gone; clearing the list makes a second call do nothing.
        foreach (GameObject root in m_Roots) if (EngineObject.IsAlive(root)) EngineObject.DestroyImmediate(root);
        m_Roots.Clear();
    }
}
