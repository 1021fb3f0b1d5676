/*
 * Exercises GfxControl's three jobs: fading beam materials, spawning one-shot effect copies and
 * switching stage objects from animation events. Make builds the control with its fields set, the
 * tests call it as the stage would, and Run steps the host so that fades and timed removals can
 * progress. Results are read from the beam materials, the scene objects and the captured log.
 * Dispose unhooks the log handler and clears the global tweens before the host goes.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo.Tests.StageEffects;

/// <summary>Beam fades, one-shot effects and the animation-event switches of the stage lights.</summary>
public class GfxControlTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(200, 200);
    private readonly List<string> m_Log = new();
    /// <summary>
    /// The delegate is kept in a field so that Dispose removes the same instance that was
    /// subscribed.
    /// </summary>
    private readonly LogMessageHandler m_Handler;
    private readonly Material[] m_Beams = new Material[3];
    /// <summary>
    /// Set by Make, which each test has to call before using this field.
    /// </summary>
    private GfxControl m_Gfx = null!;

    public GfxControlTests()
    {
        m_Handler = (m, _, t) => m_Log.Add($"{t}: {m}");
        Log.messageReceived += m_Handler;
        m_Host.Step(0f);
    }

    public void Dispose()
    {
        Log.messageReceived -= m_Handler;
        TweenEngine.Clear(true);
        m_Host.Dispose();
    }

    private void Run(float seconds, float frame = 0.1f)
    {
        for (int i = 0, n = (int)MathF.Round(seconds / frame); i < n; i++) m_Host.Step(frame);
    }

    private ParticleSystem Beam(int i)
    {
        var go = new GameObject("beam" + i);
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        m_Beams[i] = new Material(Shader.Find(Shader.ParticlesAdditive)!);
        // Beams begin fully visible, so a later alpha of 0 proves that the control turned them
        // off.
        m_Beams[i].SetFloat(GfxControl.AlphaLevel, 1f);
        go.AddComponent<ParticleSystemRenderer>().sharedMaterial = m_Beams[i];
        return ps;
    }

    /// <summary>The control on an inactive object so that its authored fields are set before it wakes.</summary>
    private GfxControl Make(Action<GfxControl> setUp)
    {
        var go = new GameObject("lights");
        go.SetActive(false);
        GfxControl gfx = go.AddComponent<GfxControl>();
        setUp(gfx);
        go.SetActive(true);
        return m_Gfx = gfx;
    }

    /// <summary>
    /// The control's fades show up on the shared material itself, so reading the one kept in
    /// m_Beams is enough.
    /// </summary>
    private float Alpha(int i) => m_Beams[i].GetFloat(GfxControl.AlphaLevel);

    [Fact]
    public void Beams_start_off_fade_in_over_a_second_and_a_later_switch_off_wins()
    {
        Make(g => { g.leftCast = Beam(0); g.middleCast = Beam(1); g.rightCast = Beam(2); });
        Run(0.1f);
        Assert.All(new[] { 0, 1, 2 }, i => Assert.Equal(0f, Alpha(i)));

        m_Gfx.TurnCastOn(1);
        Run(0.5f);
        // Halfway through the one-second fade the alpha only has to be near 0.5, so the test does
        // not depend on the easing curve.
        Assert.InRange(Alpha(1), 0.3f, 0.7f);
        Run(0.7f);
        Assert.Equal(1f, Alpha(1));
        Assert.Equal(0f, Alpha(0));

        m_Gfx.TurnCastOn(2);
        Run(0.3f);
        // Switching off 0.3 s into the fade-in leaves two opposing fades. The 1.5 s run outlasts
        // both, so a surviving fade-in would leave the alpha at 1.
        m_Gfx.TurnCastOff(2);
        Run(1.5f);
        Assert.Equal(0f, Alpha(2));

        // Valid beams are 0 to 2, so 3 and -1 must be ignored without an exception.
        m_Gfx.TurnCastOn(3);
        m_Gfx.TurnCastOff(-1);
        Assert.Throws<ArgumentNullException>(() => m_Gfx.SetMatAlpha(null!, 1f));
    }

    [Fact]
    public void A_one_shot_effect_plays_a_copy_that_is_removed_after_its_longest_system()
    {
        GameObject template = GameObject.CreateTemplate("sparks");
        template.transform.position = new Vector3(2f, 0f, 0f);
        var a = GameObject.CreateTemplate("a");
        a.transform.SetParent(template.transform, false);
        ParticleSystem ps = a.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.duration = 0.5f;
        ps.loop = false;
        var b = GameObject.CreateTemplate("b");
        b.transform.SetParent(template.transform, false);
        ParticleSystem longer = b.AddComponent<ParticleSystem>();
        longer.playOnAwake = false;
        // The copy's life follows the longer child, 1.2 s, and not the first one found, 0.5 s.
        longer.duration = 1.2f;
        Make(g => g.leftGfx = template);

        m_Gfx.TriggerL();
        // No right effect was assigned, so this trigger must do nothing.
        m_Gfx.TriggerR();
        GameObject copy = GameObject.Find("sparks(Clone)") ?? throw new Xunit.Sdk.XunitException("no copy was made");
        Assert.Equal(new Vector3(2f, 0f, 0f), copy.transform.position);
        Assert.All(copy.GetComponentsInChildren<ParticleSystem>(), p => Assert.True(p.isPlaying));
        // At 0.8 s the short system is over but the copy must remain. At 1.4 s, past the longest
        // duration, it must be gone.
        Run(0.8f);
        Assert.True(EngineObject.IsAlive(copy));
        Run(0.6f);
        Assert.False(EngineObject.IsAlive(copy));
    }

    [Fact]
    public void Animation_events_switch_stage_parts_by_name_or_index_and_report_bad_ones()
    {
        var stage = new GameObject("set");
        var lasers = new GameObject("Lasers");
        lasers.transform.SetParent(stage.transform, false);
        var smoke = new GameObject("smoke");
        // The null at index 1 lets the test tell an empty slot from an index outside the list.
        Make(g => { g.stage = stage; g.gfxCache = new GameObject?[] { smoke, null }; });

        // A non-zero integer hides the part and zero shows it, as the values 1, 0 and 2 here show.
        m_Gfx.ChangeGfxByName(new AnimationEvent { stringParameter = "Lasers", intParameter = 1 });
        Assert.False(lasers.activeSelf);
        m_Gfx.ChangeGfxByName(new AnimationEvent { stringParameter = "Lasers", intParameter = 0 });
        Assert.True(lasers.activeSelf);
        m_Gfx.ChangeGfxByIndex(new AnimationEvent { stringParameter = "0", intParameter = 2 });
        Assert.False(smoke.activeSelf);

        m_Gfx.ChangeGfxByName(new AnimationEvent { stringParameter = "Nope" });
        m_Gfx.ChangeGfxByIndex(new AnimationEvent { stringParameter = "1" });
        m_Gfx.ChangeGfxByIndex(new AnimationEvent { stringParameter = "7" });
        m_Gfx.ChangeGfxByIndex(new AnimationEvent { stringParameter = "x" });
        Assert.Contains("Error: Didn't find transform", m_Log);
        Assert.Contains("Error: gfxCache[1] is null", m_Log);
        // Index 7 is out of range and "x" is not a number, and both report the same missing entry.
        // The null slot has its own message.
        Assert.Equal(2, m_Log.Count(m => m.StartsWith("Error: GfxControl: gfxCache has no entry")));
        Assert.Throws<ArgumentNullException>(() => m_Gfx.ChangeGfxByName(null!));
    }
}
