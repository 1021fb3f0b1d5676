/*
 * Drives the scene component and the canvas component that wrap a 2D particle emitter, and judges
 * them by the draw calls recorded for the last frame and by the emitter's own state. Each test
 * builds its objects, gives them a configuration from the shared factory, steps the headless host
 * in slices of 0.1 s and then reads the results. Configuration and material are set before the
 * first of those steps, because the checks count time from there.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.Render;

/// <summary>The scene and UI hosts of the 2D emitter, seen through the recording device.</summary>
public class Particle2DHostTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(400, 400);

    public Particle2DHostTests() => m_Host.Step(0f);

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// With no lifespan variance a timed run has a known end: births stop after 0.2 s and the last
    /// particle dies 0.5 s later, at about 0.7 s.
    /// </summary>
    private static Particle2DConfig Config(bool loop = true) => new()
    {
        maxParticles = 20, lifespan = 0.5f, lifespanVariance = 0f, isLooop = loop, defaultDuration = 0.2f, texture = new Texture2D(8, 8),
    };

    [Fact]
    public void The_scene_host_draws_its_emitter_through_a_mesh_renderer_and_shows_nothing_without_a_material()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0, 0, -500);
        var material = new Material(Shader.Find(Shader.ParticlesAdditive)!);
        Particle2DSystem host = new GameObject("glints").AddComponent<Particle2DSystem>();
        host.configValues = Config();
        host.material = material;
        // Configured like the first host but left without a material, so the single mesh draw
        // expected below also proves that this one adds none.
        Particle2DSystem bare = new GameObject("bare").AddComponent<Particle2DSystem>();
        bare.configValues = Config();
        m_Host.Step(3, 0.1f);
        Assert.NotNull(host.Emitter);
        Assert.Null(bare.Emitter);
        RecordedDrawCall draw = Assert.Single(m_Host.Device.LastFrame, c => c.Kind == DrawCallKind.Mesh);
        Assert.Same(host.Emitter!.mesh, draw.Mesh);
        Assert.True(host.Emitter.numParticles > 0);
    }

    [Fact]
    public void A_timed_scene_emitter_with_auto_remove_destroys_its_object_when_over()
    {
        Particle2DSystem host = new GameObject("burst").AddComponent<Particle2DSystem>();
        host.configValues = Config(loop: false);
        host.material = new Material(Shader.Find(Shader.ParticlesAdditive)!);
        host.autoRemove = true;
        // Taken before stepping, because the component is expected to go together with its object.
        GameObject go = host.gameObject;
        // 1.5 s in all, well past the 0.7 s the burst needs.
        m_Host.Step(15, 0.1f);
        Assert.False(EngineObject.IsAlive(go));
    }

    [Fact]
    public void A_delayed_host_starts_after_its_delay_and_reset_clears_it()
    {
        Particle2DSystem host = new GameObject("late").AddComponent<Particle2DSystem>();
        host.configValues = Config();
        host.material = new Material(Shader.Find(Shader.ParticlesAdditive)!);
        host.delayPlay = 0.5f;
        // 0.3 s is short of the 0.5 s delay: the emitter already exists but isn't playing. Four
        // more steps reach 0.7 s.
        m_Host.Step(3, 0.1f);
        Assert.False(host.Emitter!.isPlaying);
        m_Host.Step(4, 0.1f);
        Assert.True(host.Emitter.isPlaying);
        Assert.True(host.Emitter.numParticles > 0);
        host.ResetParticle();
        Assert.Equal(0, host.Emitter.numParticles);
    }

    [Fact]
    public void The_ui_host_draws_its_particles_on_the_canvas_and_a_cleared_stop_removes_them()
    {
        Canvas canvas = UIObjects.Create<Canvas>("canvas");
        canvas.renderMode = RenderMode.ScreenSpaceOverlay;
        Particle2DUGUI ui = UIObjects.Create<Particle2DUGUI>("confetti", canvas.transform);
        ui.configValues = Config();
        m_Host.Step(3, 0.1f);
        Assert.False(ui.raycastTarget);
        RecordedDrawCall draw = Assert.Single(m_Host.Device.LastFrame, c => c.Kind == DrawCallKind.UI);
        // The draw covers all 20 slots with four vertices each, however many particles are alive.
        Assert.Equal(20 * 4, draw.VertexCount);
        Assert.Same(ui.configValues!.texture, draw.Texture);
        ui.Stop(true);
        m_Host.Step(0.1f);
        Assert.DoesNotContain(m_Host.Device.LastFrame, c => c.Kind == DrawCallKind.UI);
    }
}
