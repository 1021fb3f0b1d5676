/*
 * Drives an Animator on an AnimationTestRig and reads back its states, its transitions and the
 * pose it writes to Hips and Face. StageController supplies a two-state controller and Play
 * attaches it to Root; tests that need more layers, events or curves add them before calling Play.
 * Host.Step(frames, seconds) then advances time, while Update(0f) applies the pose without moving
 * it. Most expected numbers follow from the linear clips: clip time multiplied by the clip's end
 * value.
 */
using Xunit;

namespace Zenlo.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly AnimationTestRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    /// <summary>Base: Idle (loops, hips to 1) ⇄ Gift (once, hips to 4) on the trigger "Gift", back when Gift played through.</summary>
    private static AnimatorController StageController(float giftDuration = 0f)
    {
        var c = new AnimatorController { name = "Stage" };
        c.parameters.Add(new AnimatorControllerParameter { name = "Gift", type = AnimatorControllerParameterType.Trigger });
        c.parameters.Add(new AnimatorControllerParameter { name = "Happy", type = AnimatorControllerParameterType.Bool });
        var layer = new AnimatorControllerLayer { name = "Base", defaultState = "Idle" };
        layer.states.Add(new AnimatorState { name = "Idle", motion = AnimationTestRig.MoveHips("Idle", 1f, loop: true) });
        // At speed 2 the one-second clip plays through in 0.5 s, and its normalized time grows by
        // 0.2 in a 0.1 s frame.
        layer.states.Add(new AnimatorState { name = "Gift", motion = AnimationTestRig.MoveHips("GiftClip", 4f), speed = 2f });
        layer.transitions.Add(new AnimatorStateTransition { to = "Gift", conditions = new[] { new AnimatorCondition(AnimatorConditionMode.If, "Gift") }, duration = giftDuration });
        // The exit time is in normalized units, so 1 means one full play of Gift; with a duration
        // of 0 the change to Idle is immediate.
        layer.transitions.Add(new AnimatorStateTransition { from = "Gift", to = "Idle", hasExitTime = true, exitTime = 1f, duration = 0f });
        c.layers.Add(layer);
        return c;
    }

    private Animator Play(AnimatorController c)
    {
        var a = m_Rig.Root.AddComponent<Animator>();
        a.runtimeAnimatorController = c;
        return a;
    }

    [Fact]
    public void DefaultStateLoopsAndPosesTheBoneEachFrame()
    {
        Animator a = Play(StageController());
        m_Rig.Host.Step(15, 0.1f);
        AnimatorStateInfo info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Idle"));
        Assert.True(info.IsName("Base.Idle"));
        Assert.True(info.loop);
        // 15 frames of 0.1 s make 1.5: normalized time keeps counting across loops, while the pose
        // uses the fraction, 0.5.
        Assert.Equal(1.5f, info.normalizedTime, 3);
        Assert.Equal(0.5f, m_Rig.Hips.localPosition.x, 3);
        Assert.Equal(1f, m_Rig.Head.localPosition.y); // not animated: untouched
    }

    [Fact]
    public void TriggerStartsTheStateIsConsumedAndExitTimeReturns()
    {
        Animator a = Play(StageController());
        m_Rig.Host.Step(1, 0.1f);
        a.SetTrigger("Gift");
        a.SetTrigger("NoSuchTrigger"); // ignored
        // This frame takes the transition and enters Gift at its start; the next one advances Gift
        // by 0.1 s × 2 = 0.2, which puts the hips at 0.2 × 4 = 0.8.
        m_Rig.Host.Step(1, 0.1f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Gift"));
        m_Rig.Host.Step(1, 0.1f);
        // Gift plays at speed 2 over a one-second clip.
        Assert.Equal(0.2f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal(0.8f, m_Rig.Hips.localPosition.x, 3);
        // Five more frames would carry Gift from 0.2 to 1.2, past its exit time of 1, so Idle is
        // current again.
        m_Rig.Host.Step(5, 0.1f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        // A trigger that was still set would start Gift again within these frames.
        m_Rig.Host.Step(3, 0.1f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Idle"), "the trigger was consumed by the first transition");
    }

    [Fact]
    public void TransitionsBlendOverTheirDurationAndReportIt()
    {
        Animator a = Play(StageController(giftDuration: 0.4f));
        // Starts Idle half-way, so the first 0.2 s step brings it to 0.7 while Gift still has no
        // weight.
        a.Play("Idle", 0, 0.5f);
        a.SetTrigger(Animator.StringToHash("Gift"));
        m_Rig.Host.Step(1, 0.2f);
        Assert.True(a.IsInTransition(0));
        Assert.True(a.GetNextAnimatorStateInfo(0).IsName("Gift"));
        Assert.Equal(0.7f, m_Rig.Hips.localPosition.x, 3); // the fade starts at weight 0
        m_Rig.Host.Step(1, 0.2f);
        // Idle at 0.9 s → 0.9, Gift (speed 2) at 0.4 s → 1.6, blended half-way.
        Assert.Equal((0.9f + 1.6f) / 2f, m_Rig.Hips.localPosition.x, 3);
        // The fade has now run for its full 0.4 s, so Gift stops being the next state and becomes
        // the current one.
        m_Rig.Host.Step(1, 0.2f);
        Assert.False(a.IsInTransition(0));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Gift"));
    }

    [Fact]
    public void PlayAndCrossFadeByNameOrIdAndUnknownStatesOnlyWarn()
    {
        Animator a = Play(StageController());
        var warnings = new List<string>();
        LogMessageHandler h = ThreadLog.Only((m, _, t) => { if (t == LogType.Warning) warnings.Add(m); });
        // The event is static and outlives this test, so the handler is removed in the finally
        // block; otherwise it would go on collecting messages from later tests.
        Log.messageReceived += h;
        try
        {
            a.Play(Animator.StringToHash("Gift"), 0, 0.5f);
            // Play takes effect at once: the new time can be read without stepping the host.
            Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
            a.CrossFadeInFixedTime("Idle", 0.5f);
            Assert.True(a.IsInTransition(0));
            // No state has this name; the call must log a warning and return, not throw.
            a.Play("Dance");
            Assert.Contains(warnings, w => w.Contains("'Dance'"));
        }
        finally { Log.messageReceived -= h; }
    }

    [Fact]
    public void OverrideAndAdditiveLayersBlendByWeight()
    {
        AnimatorController c = StageController();
        // The added layers name no default state, and each plays the one state it has. Their
        // indices follow the order of adding: Base 0, Face 1, Sway 2.
        var over = new AnimatorControllerLayer { name = "Face", defaultWeight = 0.5f };
        over.states.Add(new AnimatorState { name = "Smile", motion = AnimationTestRig.Smile("Smile", 80f) });
        var add = new AnimatorControllerLayer { name = "Sway", blendingMode = AnimatorLayerBlendingMode.Additive, defaultWeight = 1f };
        var sway = new AnimationClip { name = "Sway", wrapMode = WrapMode.Loop };
        sway.SetCurve("Hips", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0f, 1f, 10f));
        add.states.Add(new AnimatorState { name = "Sway", motion = sway });
        c.layers.Add(over);
        c.layers.Add(add);
        Animator a = Play(c);
        a.Play("Idle", 0, 0.5f);
        a.Update(0f);
        // An override layer at weight 0.5 goes half-way from the resting 0 to the clip's 80.
        Assert.Equal(40f, m_Rig.Face.GetBlendShapeWeight(0), 3);
        Assert.Equal(10.5f, m_Rig.Hips.localPosition.x, 3); // 0.5 from Idle + (10 - rest 0) added
        // Face at full weight now gives all of its 80. Sway, at index 2, is switched off, so the
        // hips fall back to Idle's 0.5.
        a.SetLayerWeight(a.GetLayerIndex("Face"), 1f);
        a.SetLayerWeight(2, 0f);
        a.Update(0f);
        Assert.Equal(80f, m_Rig.Face.GetBlendShapeWeight(0), 3);
        Assert.Equal(0.5f, m_Rig.Hips.localPosition.x, 3);
        Assert.Equal(1f, a.GetLayerWeight(1));
        // The base layer always plays fully, and says so: code that tests for "in the base layer" by weight keeps
        // seeing 1 after a blend wrote to it.
        a.SetLayerWeight(0, 0.2f);
        a.Update(0f);
        Assert.Equal(1f, a.GetLayerWeight(0));
        Assert.Equal(0.5f, m_Rig.Hips.localPosition.x, 3);
    }

    [Fact]
    public void EventsCallMethodsWithTheParameterTheirSignatureTakes()
    {
        AnimatorController c = StageController();
        AnimationClip idle = c.layers[0].states[0].motion!;
        // The events are added to the controller's own clip before it plays. OnStep takes a float
        // and OnCue a string, so each event fills the field that matches its method.
        idle.AddEvent(new AnimationEvent(0.25f, "OnStep") { floatParameter = 2.5f });
        idle.AddEvent(new AnimationEvent(0.75f, "OnCue") { stringParameter = "cue" });
        var receiver = m_Rig.Root.AddComponent<EventReceiver>();
        Play(c);
        // 20 frames of 0.1 s pass each event time twice, once per loop, and the calls must arrive
        // in time order.
        m_Rig.Host.Step(20, 0.1f); // two loops
        Assert.Equal(new[] { "step 2.5", "cue cue", "step 2.5", "cue cue" }, receiver.Calls);
    }

    [Fact]
    public void RootMotionMovesTheObjectByTheCurvesChange()
    {
        var clip = new AnimationClip { name = "Walk", wrapMode = WrapMode.Loop };
        // The empty path puts the curve on the object that carries the Animator, the one root
        // motion moves.
        clip.SetCurve("", typeof(Transform), "localPosition.z", AnimationCurve.Linear(0f, 0f, 1f, 2f));
        var c = new AnimatorController { name = "Walker" };
        var layer = new AnimatorControllerLayer { name = "Base" };
        layer.states.Add(new AnimatorState { name = "Walk", motion = clip });
        c.layers.Add(layer);
        Animator a = Play(c);
        a.applyRootMotion = true;
        m_Rig.Host.Step(25, 0.1f); // two and a half loops
        // At 2 units a second, 2.5 s add up to about 5. The curve's jump from 2 back to 0 at each
        // loop must not be subtracted; writing the curve's value directly would give just 1 here.
        Assert.InRange(m_Rig.Root.transform.localPosition.z, 4.3f, 5.01f);
        a.applyRootMotion = false;
        m_Rig.Host.Step(1, 0.1f);
        // With root motion off, the curve sets the position again: 2.6 s is 0.6 into the loop, and
        // 0.6 × 2 = 1.2.
        Assert.Equal(1.2f, m_Rig.Root.transform.localPosition.z, 3);
    }

    [Fact]
    public void DisabledAnimatorHoldsItsPoseAndSpeedScalesTime()
    {
        Animator a = Play(StageController());
        a.speed = 0.5f;
        m_Rig.Host.Step(4, 0.1f);
        // Four frames of 0.1 s at speed 0.5 make 0.2. The same value is expected after four more
        // frames with the component disabled, so its time stands still.
        Assert.Equal(0.2f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        a.enabled = false;
        m_Rig.Host.Step(4, 0.1f);
        Assert.Equal(0.2f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    [Fact]
    public void CurvesOnMissingPathsAreSkippedWithOneWarningAndTheRestPlays()
    {
        AnimatorController c = StageController();
        AnimationClip idle = c.layers[0].states[0].motion!;
        // The rig has no Tail under Hips, so this curve finds no target.
        idle.SetCurve("Hips/Tail", typeof(Transform), "localPosition.y", AnimationCurve.Constant(0f, 1f, 3f));
        var warnings = new List<string>();
        LogMessageHandler h = ThreadLog.Only((m, _, t) => { if (t == LogType.Warning) warnings.Add(m); });
        Log.messageReceived += h;
        try
        {
            Play(c);
            m_Rig.Host.Step(3, 0.1f);
        }
        finally { Log.messageReceived -= h; }
        // Exactly one warning may name the path although three frames were played, so it must not
        // be repeated per frame. The hips still reach 0.3.
        Assert.Single(warnings, w => w.Contains("Hips/Tail"));
        Assert.Equal(0.3f, m_Rig.Hips.localPosition.x, 3);
    }

    [Fact]
    public void ControllerWithATransitionToAMissingStateIsReported()
    {
        AnimatorController c = StageController();
        c.layers[0].transitions.Add(new AnimatorStateTransition { from = "Idle", to = "Nowhere", hasExitTime = true });
        // Validate returns the problems as text and does not throw, so a controller can be checked
        // before it is used.
        Assert.Contains(c.Validate(), p => p.Contains("'Nowhere'") && p.Contains("does not exist"));
        var a = m_Rig.Root.AddComponent<Animator>();
        a.runtimeAnimatorController = c;
        // Assigning the broken controller passes; the exception comes with the first state query
        // and repeats the missing state's name.
        var e = Assert.Throws<InvalidOperationException>(() => a.GetCurrentAnimatorStateInfo(0));
        Assert.Contains("Nowhere", e.Message);
    }
}

/// <summary>
/// Records the animation events it receives, in order of arrival. It has to sit on the same object
/// as the Animator, and its method names must match the function names given to the events.
/// </summary>
public sealed class EventReceiver : Behaviour
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// The invariant culture keeps the text at "2.5" on machines whose locale writes a decimal
    /// comma.
    /// </summary>
    public void OnStep(float f) => Calls.Add("step " + f.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public void OnCue(string s) => Calls.Add("cue " + s);
}
