/*
 * Builds a complete miniature stage in code and gives the tests short calls to drive it. The
 * constructor creates cameras, lifts, templates, the controller on the object named
 * StageController and the animation controller, then runs one frame. A test sends commands as JSON
 * through Send, moves time with Steps, Seconds or StepUntil, and reads the outcome from the lifts,
 * the avatars' animator states and the replies the receiver recorded. InitStage is left to the
 * test, so that behaviour before it can be tested as well.
 */
using Zenlo.Engine;
using Zenlo.Tests.Host;

namespace Zenlo.Tests.Stage;

/// <summary>
/// A small stage built in code: the stage root (holder, switcher, low-end mode, controller), a camera controller,
/// the animation controller, six lifts at stage level and avatar templates whose animator turns every stage
/// trigger into a state of the same name, so tests read what was fired from the base layer's current state.
/// </summary>
internal sealed class StageFixture : IDisposable
{
    /// <summary>Frame time at the stage's 25 frames per second.</summary>
    public const float Frame = 0.04f;

    /// <summary>
    /// Each name becomes a trigger, a state and a transition in the controller. StateOf knows only
    /// these names and Idle, so a motion missing here would read as null.
    /// </summary>
    public static readonly string[] Triggers = { "enter2", "exit0", "exit1", "gift", "23000014", "23000013", "13000014", "dance1", "dance2", "dance3" };

    public readonly HeadlessHost host = new();
    public readonly RecordingReceiver receiver = new();
    public readonly LogLines log = new();
    public readonly GameObject root;
    public readonly PrefabsLoader loader;
    public readonly PrefabHolder holder;
    public readonly LowerEndControl lowEnd;
    public readonly CameraControl cameras;
    public readonly AnimationControl anim;
    public readonly GameObject stage;
    public readonly GameObject[] lifts = new GameObject[6];
    public readonly GameObject[] templates = new GameObject[4];
    public readonly ParticleSystem[] liftEffects = new ParticleSystem[6];
    /// <summary>The first effect of each position, which the lift effect leaves out.</summary>
    public readonly ParticleSystem[] skippedEffects = new ParticleSystem[6];

    /// <summary>Blend shapes on each avatar's face mesh.</summary>
    public const int BlendShapes = 20;

    public StageFixture()
    {
        new GameObject("timers").AddComponent<TimeSys>();
        cameras = new GameObject("cameras").AddComponent<CameraControl>();

        stage = new GameObject("stage");
        stage.SetActive(false);
        var positions = new GameObject("positions");
        positions.SetActive(false);
        for (int i = 0; i < 6; i++)
        {
            lifts[i] = new GameObject("lift" + i);
            lifts[i].transform.SetParent(positions.transform, false);
            lifts[i].transform.position = new Vector3(i * 3f, 0f, 0f);
        }
        var controller = Controller();
        var faceMesh = FaceMesh();
        // The index counts: the first two entries match model types 0 and 1, and the low-end pair
        // follows in the same order.
        string[] names = { "Girl", "Boy", "GirlLow", "BoyLow" };
        for (int i = 0; i < 4; i++) templates[i] = Template(names[i], controller, faceMesh);

        // The host addresses this object by name, so the name must stay as it is.
        root = new GameObject("StageController");
        holder = root.AddComponent<PrefabHolder>();
        // The holder is filled before the loader joins the same object, so that the loader finds
        // its references in place however early it reads them.
        holder.stage = stage;
        holder.playerPosition = positions;
        holder.Models = templates.ToArray<GameObject?>();
        holder.camera = new GameObject("camera").AddComponent<Camera>();
        root.AddComponent<CameraSwitcher>();
        lowEnd = root.AddComponent<LowerEndControl>();
        loader = root.AddComponent<PrefabsLoader>();

        var animObject = new GameObject("animation");
        anim = animObject.AddComponent<AnimationControl>();
        var gfx = new GameObject?[6][];
        for (int i = 0; i < 6; i++)
        {
            var skipped = new GameObject("gfx" + i + "_skipped");
            skippedEffects[i] = Quiet(skipped.AddComponent<ParticleSystem>());
            var played = new GameObject("gfx" + i);
            liftEffects[i] = Quiet(played.AddComponent<ParticleSystem>());
            // The order matters: entry 0 is the one left out, entry 1 the one that plays when the
            // lift starts.
            gfx[i] = new GameObject?[] { skipped, played };
        }
        (anim.gfx1, anim.gfx2, anim.gfx3, anim.gfx4, anim.gfx5, anim.gfx6) = (gfx[0], gfx[1], gfx[2], gfx[3], gfx[4], gfx[5]);
        // One frame runs so that a test starts with components that have been through their first
        // update.
        host.Step(Frame);
    }

    public void Dispose()
    {
        log.Dispose();
        receiver.Dispose();
        host.Dispose();
    }

    /// <summary>Sends a command with the given members (null members are left out).</summary>
    public void Send(string method, string? p1 = null, string? p2 = null, string? p3 = null)
    {
        var command = new JsonObject { ["methodName"] = method };
        if (p1 is not null) command["param1"] = p1;
        if (p2 is not null) command["param2"] = p2;
        if (p3 is not null) command["param3"] = p3;
        loader.SendOrlaMsg(JSON.Stringify(command));
    }

    /// <summary>The reply names the host received, in order.</summary>
    public List<string> Replies => receiver.received.Select(text => (string)((JsonObject)JSON.Parse(text)!)["messageName"]!).ToList();

    public void Steps(int frames) => host.Step(frames, Frame);

    /// <summary>
    /// Rounds up to whole frames, so a wait is not cut short: 0.5 seconds is 12.5 frames and
    /// becomes 13.
    /// </summary>
    public void Seconds(float seconds) => Steps((int)Math.Ceiling(seconds / Frame));

    /// <summary>
    /// Gives up after about 500 frames at the default of 20 seconds and reports it by returning
    /// false, so callers have to check the result.
    /// </summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 20f) => host.StepUntil(condition, (int)(maxSeconds / Frame), Frame);

    public GameObject? Player(int position) => loader.usingPlayerPrefabs[position];

    public Animator AnimatorOf(int position) => Player(position)!.GetComponent<Animator>()!;

    /// <summary>The trigger last fired on the avatar of a position (its base layer's state).</summary>
    public string? StateOf(int position)
    {
        // No transition leads back to Idle, so the last state fired can still be read after its
        // clip has ended.
        var info = AnimatorOf(position).GetCurrentAnimatorStateInfo(0);
        return Triggers.Prepend("Idle").FirstOrDefault(info.IsName);
    }

    public float LiftHeight(int position) => lifts[position].transform.position.y;

    /// <summary>Brings an avatar on and waits until its entrance has ended.</summary>
    public void Enter(int position, int modelType)
    {
        // Needs InitStage first and a free position; modelType is 0 for a girl and 1 for a boy.
        Send("InitPlayers", position.ToString(), modelType.ToString(), "player" + position);
        Send("ComeOnStage", position.ToString());
        Assert.True(StepUntil(() => anim.animatorStates[position] == AnimationControl.State.Entered), "the entrance did not end");
    }

    private static ParticleSystem Quiet(ParticleSystem particles)
    {
        // Stopped and kept from starting by itself, so isPlaying turns true only when the stage
        // plays it.
        particles.Stop(true);
        particles.playOnAwake = false;
        return particles;
    }

    private static AnimationClip Clip(string name, float length, bool loop)
    {
        var clip = new AnimationClip { name = name, wrapMode = loop ? WrapMode.Loop : WrapMode.Once };
        // The curve gives the clip its length: it moves the template's Body child along x from 0
        // to 1 in that time.
        clip.SetCurve("Body", typeof(Transform), "localPosition.x", AnimationCurve.Linear(0f, 0f, length, 1f));
        return clip;
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController { name = "StageAvatar" };
        foreach (string t in Triggers) c.parameters.Add(new AnimatorControllerParameter { name = t, type = AnimatorControllerParameterType.Trigger });
        var baseLayer = new AnimatorControllerLayer { name = "Base", defaultState = "Idle" };
        baseLayer.states.Add(new AnimatorState { name = "Idle", motion = Clip("Idle", 1f, true) });
        foreach (string t in Triggers)
        {
            // Only enter2 is short and plays once, so the entrance can end after 0.5 seconds; the
            // others loop for as long as they are current.
            baseLayer.states.Add(new AnimatorState { name = t, motion = Clip(t, t == "enter2" ? 0.5f : 1f, t != "enter2") });
            // No source state is named and the duration is 0, so a trigger switches state at once,
            // without a blend, and can restart its own state.
            baseLayer.transitions.Add(new AnimatorStateTransition { to = t, conditions = new[] { new AnimatorCondition(AnimatorConditionMode.If, t) }, duration = 0f, canTransitionToSelf = true });
        }
        c.layers.Add(baseLayer);
        foreach (string name in new[] { "Gift", "Idle", "DefaultFace" })
        {
            var layer = new AnimatorControllerLayer { name = name, defaultState = "Empty", defaultWeight = name == "DefaultFace" ? 1f : 0f };
            layer.states.Add(new AnimatorState { name = "Empty" });
            c.layers.Add(layer);
        }
        return c;
    }

    private static Mesh FaceMesh()
    {
        var mesh = new Mesh { name = "Face", vertices = new[] { Vector3.zero, Vector3.right, Vector3.up } };
        mesh.SetTriangles(new[] { 0, 1, 2 }, 0);
        // Each shape needs one delta per vertex, three here; they are all zero, so a weight can be
        // set and read without deforming the mesh.
        for (int i = 0; i < BlendShapes; i++) mesh.AddBlendShapeFrame("shape" + i, 100f, new Vector3[3], null, null);
        return mesh;
    }

    private static GameObject Template(string name, AnimatorController controller, Mesh faceMesh)
    {
        var template = GameObject.CreateTemplate(name);
        var body = new GameObject("Body");
        body.transform.SetParent(template.transform, false);
        var face = new GameObject("Face");
        face.transform.SetParent(template.transform, false);
        face.AddComponent<SkinnedMeshRenderer>().sharedMesh = faceMesh;
        template.AddComponent<Animator>().runtimeAnimatorController = controller;
        template.AddComponent<Zenlo.Engine.Animation>().enabled = false;
        var fa = template.AddComponent<FaceAnimation>();
        fa.bsObj = new GameObject?[] { face };
        fa.LookAt = body.transform;
        return template;
    }
}
