/*
 * Connects the objects made by Build to the components that drive them when the show runs. Build
 * calls Wire last, with everything it made in Parts. Wire adds the camera, lift, light and
 * billboard components, and uses WireTrack for each camera track, SwitcherCameras for the timed
 * shots and LightShow for the cue clip. Many links rest on names or array order, which the
 * compiler does not check, so change both ends together.
 */
using Zenlo.Engine;
using Zenlo.Engine.Cameras;
using Zenlo.Engine.UI;

namespace Zenlo.ContentTool;

public sealed partial class StageSceneBuilder
{
    /// <summary>The light show's cues on the rig: beams fading in and out, side bursts, panels switched off and on.</summary>
    private static readonly (float time, string function, string text, int value)[] s_LightCues =
    {
        (0.2f, "TurnCastOn", "", 0), (0.6f, "TurnCastOn", "", 1), (1f, "TurnCastOn", "", 2),
        (3f, "TriggerL", "", 0), (3.4f, "TriggerR", "", 0),
        (5f, "TurnCastOff", "", 1), (5.5f, "TurnCastOn", "", 1),
        (6f, "ChangeGfxByIndex", "2", 1), (6.5f, "ChangeGfxByName", "Panel1", 1),
        (7f, "ChangeGfxByIndex", "2", 0), (7.5f, "ChangeGfxByName", "Panel1", 0),
        (8f, "TriggerR", "", 0), (8.4f, "TriggerL", "", 0),
        (10f, "TurnCastOff", "", 0), (10.5f, "TurnCastOn", "", 0),
    };

    /// <summary>
    /// The last cue is at 10.5, which leaves 1.5 seconds before the loop comes round to the cue at
    /// 0.2; keep the length above the last cue's time.
    /// </summary>
    public const float LightShowLength = 12f;

    /// <summary>Gives the stage's components the objects they drive.</summary>
    private void Wire(Parts p, PrefabHolder holder, CameraBrain brain)
    {
        p.controller.AddComponent<PrefabsLoader>().flatValue = 0f;
        CameraSwitcher switcher = p.controller.AddComponent<CameraSwitcher>();
        switcher.ph = holder;
        switcher.brain = brain;
        switcher.targetName = "Neck";
        // Matches the child "Forward" of the "CameraPositions" template, which the holder carries
        // as CameraPos; rename both together.
        switcher.ForwardCameraName = "Forward";
        switcher.virtualCam = SwitcherCameras();
        LowerEndControl lowEnd = p.controller.AddComponent<LowerEndControl>();
        lowEnd.gfx = p.rig;
        lowEnd.go = p.decor;

        p.cameraControl.AddComponent<CameraControl>().brain = brain;
        // A group's child index is its camera type, so any child put under this object before the
        // groups would shift every type.
        StageCameraTracks.Build(p.cameraControl.transform, WireTrack);

        GameObject animation = Root("AnimationControl");
        // The controller switches its own object's animator on when an entrance ends; nothing plays on it yet.
        animation.AddComponent<Animator>().enabled = false;
        AnimationControl control = animation.AddComponent<AnimationControl>();
        // Pairs a lift with its own confetti, which is also the lift's child; gfx1 to gfx6 count
        // from one, the arrays from zero.
        GameObject?[] Lift(int i) => new GameObject?[] { p.lifts[i], p.confetti[i].gameObject };
        control.gfx1 = Lift(0);
        control.gfx2 = Lift(1);
        control.gfx3 = Lift(2);
        control.gfx4 = Lift(3);
        control.gfx5 = Lift(4);
        control.gfx6 = Lift(5);

        GfxControl lights = p.rig.AddComponent<GfxControl>();
        lights.stage = p.stage;
        lights.leftCast = p.beams[0];
        lights.middleCast = p.beams[1];
        lights.rightCast = p.beams[2];
        lights.leftGfx = p.leftBurst;
        lights.rightGfx = p.rightBurst;
        // The set builder must already have put Panel0 to Panel4 under the stage: the "!" only
        // quiets the compiler, so a missing panel throws here.
        lights.gfxCache = Enumerable.Range(0, 5).Select(i => (GameObject?)p.stage.transform.Find("Panel" + i)!.gameObject).ToArray();
        lights.gfxGroup = p.beams.Select(b => (GameObject?)b.gameObject).ToList();
        Zenlo.Engine.Animation cues = p.rig.AddComponent<Zenlo.Engine.Animation>();
        // Clip registers the clip under a path and queues its file, so the scene can refer to it
        // by that path.
        cues.clip = m_Assets.Clip(LightShow());
        cues.wrapMode = WrapMode.Loop;
        cues.playAutomatically = true;

        GameObject billboard = Root("Billboard");
        billboard.AddComponent<FocusBillboard>();
        GameObject text = GameObject.CreateWithRectTransform("Text");
        text.transform.SetParent(billboard.transform, false);
        Text label = text.AddComponent<Text>();
        label.fontSize = 28;
        label.alignment = TextAnchor.MiddleCenter;
        billboard.SetActive(false);
    }

    private static void WireTrack(GameObject trackObject, StageCameraTracks.Track track, VirtualCamera[] cameras)
    {
        // The arrays below run in parallel, entry i describing camera i. For the "Face" track,
        // xyOffset is (0.45, 0.55) and (0.55, 0.55), delayedTime 3 and 3, transitionTime 1.5 and
        // 1.5.
        CamTrackTool tool = trackObject.AddComponent<CamTrackTool>();
        tool.weight = 1f;
        tool.lookAt = (int)track.aim;
        tool.cameras = cameras.Select(c => (GameObject?)c.gameObject).ToArray();
        tool.xyOffset = track.shots.Select(s => s.screen).ToArray();
        tool.delayedTime = track.shots.Select(s => s.hold).ToArray();
        tool.transitionTime = track.shots.Select(s => s.blend).ToArray();
        tool.transitionType = track.shots.Select(s => (int)s.style).ToArray();
    }

    /// <summary>The switcher's timed sequence: three cameras of the hall, inactive until it runs.</summary>
    private GameObject?[] SwitcherCameras()
    {
        GameObject group = Root("Switcher Cameras");
        var cameras = new GameObject?[3];
        Vector3[] places = { new(0f, 4.5f, -9f), new(-6f, 6f, -7f), new(6f, 6f, -7f) };
        for (int i = 0; i < places.Length; i++)
        {
            GameObject cam = StageSetBuilder.Child(group.transform, "Switcher " + i, places[i]);
            // The place is used as a world position here, which holds as long as the group stays
            // at the origin. The first camera looks along (0, -1.3, 15).
            cam.transform.rotation = Quaternion.LookRotation(StageLayout.StageCentre - places[i]);
            cam.AddComponent<VirtualCamera>().fieldOfView = 45f;
            cam.SetActive(false);
            cameras[i] = cam;
        }
        return cameras;
    }

    private static AnimationClip LightShow()
    {
        // The clip has events and no curves: it moves nothing itself and only calls functions by
        // name, so a renamed function must be renamed in the cues too.
        var clip = new AnimationClip { name = "LightShow", wrapMode = WrapMode.Loop, legacy = true, length = LightShowLength };
        foreach ((float time, string function, string text, int value) in s_LightCues)
            clip.AddEvent(new AnimationEvent(time, function) { stringParameter = text, intParameter = value });
        return clip;
    }
}
