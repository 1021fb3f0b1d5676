/*
 * Drives an EffectController through play, stop, screen fitting and destruction, and reads the
 * results from the parts it was given. Each test builds its parts, hands them over with SetParts
 * and moves time on with Run, which steps the shared headless host. Tweens live in the global
 * TweenEngine, so its defaults are reset before each test and its tweens are cleared before the
 * host is disposed.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.StageEffects;

/// <summary>Playing and stopping an effect's parts, its delayed 2D starts, its held tweens and the full-screen fit.</summary>
public class EffectControllerTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(400, 400);

    public EffectControllerTests()
    {
        TweenEngine.ResetDefaults();
        m_Host.Step(0f);
    }

    public void Dispose()
    {
        TweenEngine.Clear(true);
        m_Host.Dispose();
    }

    private void Run(float seconds, float frame = 0.1f)
    {
        // Rounding keeps the frame count right when the float division lands just under a whole
        // number, as a plain cast would drop a frame.
        for (int i = 0, n = (int)MathF.Round(seconds / frame); i < n; i++) m_Host.Step(frame);
    }

    private static ParticleSystem Fountain()
    {
        var go = new GameObject("fountain");
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        // With this off, any playing seen later comes from the controller and not from the system
        // waking up.
        ps.playOnAwake = false;
        ps.rateOverTime = 20f;
        go.AddComponent<ParticleSystemRenderer>().sharedMaterial = new Material(Shader.Find(Shader.ParticlesAdditive)!);
        return ps;
    }

    private static TweenAnimation Slide()
    {
        var go = new GameObject("slide");
        TweenAnimation t = go.AddComponent<TweenAnimation>();
        t.animationType = TweenAnimationType.LocalMove;
        t.endValueV3 = new Vector3(10f, 0f, 0f);
        t.duration = 1f;
        // Linear easing makes the position easy to predict: 10 units in 1 s gives x = 5 after half
        // a second.
        t.easeType = Zenlo.Engine.Tweening.Ease.Linear;
        return t;
    }

    [Fact]
    public void Play_restarts_particles_animators_and_held_tweens_and_stop_rewinds_freezes_and_completes_them()
    {
        ParticleSystem ps = Fountain();
        TweenAnimation slide = Slide();
        Animator animator = new GameObject("dancer").AddComponent<Animator>();
        EffectController effect = new GameObject("effect").AddComponent<EffectController>();
        // The null entry among the particle systems checks that empty slots are tolerated by both
        // Play and Stop.
        effect.SetParts(animators: new Animator?[] { animator }, stateHashes: new[] { Animator.StringToHash("Dance") },
            particleSystems: new ParticleSystem?[] { ps, null }, tweens: new[] { slide });
        // Half a second passes before Play to show that the tween is held at its start and the
        // particles stay idle.
        Run(0.5f);
        Assert.Equal(0f, slide.transform.localPosition.x);
        Assert.False(ps.isPlaying);

        effect.Play();
        Run(0.5f);
        Assert.True(ps.isPlaying && ps.particleCount > 0);
        Assert.Equal(5f, slide.transform.localPosition.x, 2);
        effect.Play();
        Assert.True(ps.time < 0.01f, "a second play starts the particles over");

        effect.Stop();
        Assert.False(ps.isPlaying);
        Assert.Equal(0, ps.particleCount);
        // Stop completes the tween instead of leaving it halfway, so x jumps from the start of the
        // second play to the end value 10.
        Assert.Equal(10f, slide.transform.localPosition.x, 3);
        Assert.Null(slide.tween);
        Assert.Equal(0f, animator.speed);

        effect.Play();
        Assert.Equal(1f, animator.speed);
    }

    [Fact]
    public void A_delayed_2d_emitter_starts_after_its_delay_unless_stopped_first()
    {
        Canvas canvas = UIObjects.Create<Canvas>("canvas");
        Particle2DUGUI ui = UIObjects.Create<Particle2DUGUI>("confetti", canvas.transform);
        // The 0.3 s lifespan is short so that particles left from one phase die within the 1 s
        // runs after a stop.
        ui.configValues = new Particle2DConfig { maxParticles = 20, lifespan = 0.3f, lifespanVariance = 0f, isLooop = true, texture = new Texture2D(8, 8) };
        ui.delayPlay = 0.5f;
        EffectController effect = new GameObject("effect").AddComponent<EffectController>();
        effect.SetParts(emitters2D: new Particle2DUGUI?[] { ui });
        Run(1f);
        // Play has not been called yet, so this stop must also cope with an effect that never
        // started.
        effect.Stop();
        Run(1f);
        Assert.Equal(0, ui.Emitter!.numParticles);

        effect.Play();
        Run(0.3f);
        Assert.Equal(0, ui.Emitter.numParticles);
        // The two runs add up to 0.8 s, which is past the 0.5 s delay.
        Run(0.5f);
        Assert.True(ui.Emitter.numParticles > 0);

        effect.Stop();
        Run(1f);
        effect.Play();
        Run(0.2f);
        // The stop comes 0.2 s into the 0.5 s delay, so the pending start has to be cancelled. The
        // next run goes well past the delay to prove it.
        effect.Stop();
        Run(1f);
        Assert.Equal(0, ui.Emitter.numParticles);
    }

    /// <summary>
    /// The reference is 1080 by 1920. A taller screen stretches z, as 2340 / 1920 = 1.21875, and a
    /// wider one stretches x by the ratio of the aspects, (1920 / 1080) / (1080 / 1920) = 3.160494.
    /// A zero width leaves the scale at 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 1f)]
    [InlineData(1080, 2340, 1f, 1.21875f)]
    [InlineData(1920, 1080, 3.160494f, 1f)]
    [InlineData(0, 1080, 1f, 1f)]
    public void A_full_screen_effect_stretches_from_the_portrait_reference(int width, int height, float x, float z)
    {
        EffectController effect = new GameObject("effect").AddComponent<EffectController>();
        effect.FitToScreen(width, height);
        Assert.Equal(x, effect.transform.localScale.x, 4);
        Assert.Equal(1f, effect.transform.localScale.y);
        Assert.Equal(z, effect.transform.localScale.z, 4);
    }

    [Fact]
    public void Settings_show_hide_and_destruction_kill_the_running_tweens()
    {
        TweenAnimation slide = Slide();
        EffectController effect = new GameObject("effect").AddComponent<EffectController>();
        effect.SetParts(tweens: new[] { slide });
        effect.loop = true;
        effect.duration = 2.5f;
        Assert.True(effect.loop);
        Assert.Equal(2.5f, effect.duration);
        effect.HideParticle();
        Assert.False(effect.gameObject.activeSelf);
        effect.ShowParticle();
        Assert.True(effect.gameObject.activeSelf);

        effect.Play();
        Run(0.3f);
        // The tween is kept in a local so its state can still be checked once the effect that ran
        // it is destroyed.
        Zenlo.Engine.Tweening.Tween running = slide.tween!;
        EngineObject.DestroyImmediate(effect.gameObject);
        Assert.False(running.IsActive());
        // The slide is a separate object that outlives the effect, so a tween left running would
        // move it on from this x.
        float x = slide.transform.localPosition.x;
        Run(0.5f);
        Assert.Equal(x, slide.transform.localPosition.x);
    }
}
