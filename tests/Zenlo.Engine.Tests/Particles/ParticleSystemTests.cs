/*
 * Steps particle systems in fixed frames on a headless host and checks particle counts, playback
 * state, positions and the meshes recorded by the device. System builds a configured system with
 * its renderer, Step advances time by 0.1 seconds a frame unless told otherwise, and ParticleDraws
 * picks the mesh draws out of the last frame. Expected numbers follow from rate, lifetime and
 * number of steps, with small ranges where rounding of the summed time can shift a particle by a
 * frame.
 */
namespace Zenlo.Engine.Tests.Particles;

/// <summary>Emission, playback and ageing of particle systems, and their one-draw batches on the recording device.</summary>
public class ParticleSystemTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(400, 400);
    private readonly Camera m_Camera;

    public ParticleSystemTests()
    {
        m_Camera = new GameObject("camera").AddComponent<Camera>();
        // Ten units back on Z, so that particles near the origin are in front of the camera.
        m_Camera.transform.position = new Vector3(0, 0, -10);
        m_Host.Step(0f);
    }

    public void Dispose() => m_Host.Dispose();

    private static ParticleSystem System(Action<ParticleSystem>? setup = null, Material? material = null)
    {
        var go = new GameObject("ps");
        // The object stays inactive until everything is set, so playback, which may start on
        // activation, begins with the test's values and not the defaults.
        go.SetActive(false);
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        // A fixed seed makes the random choices repeat from run to run. Zero speed and no shape
        // keep particles at the system's origin; setup runs afterwards and can override all three.
        ps.randomSeed = 7;
        ps.startSpeed = 0f;
        ps.shape = ParticleShape.None;
        setup?.Invoke(ps);
        go.AddComponent<ParticleSystemRenderer>().sharedMaterial = material ?? new Material(Shader.Find(Shader.ParticlesAlphaBlended)!);
        go.SetActive(true);
        return ps;
    }

    private void Step(int frames = 1, float dt = 0.1f) => m_Host.Step(frames, dt);

    private RecordedDrawCall[] ParticleDraws() => m_Host.Device.LastFrame.Where(c => c.Kind == DrawCallKind.Mesh).ToArray();

    [Fact]
    public void Continuous_emission_follows_the_rate_and_particles_die_at_their_lifetime()
    {
        ParticleSystem ps = System(p => { p.rateOverTime = 10f; p.startLifetime = 1f; });
        Step(5);
        Assert.True(ps.isPlaying);
        // Five steps make 0.5 seconds, which at 10 per second is 5 particles, or 4 if the last one
        // falls just past the step.
        Assert.InRange(ps.particleCount, 4, 5);
        Step(20);
        // A steady state of one second of emission.
        Assert.InRange(ps.particleCount, 9, 10);
        // Stop ends emission only; living particles age on. 11 steps are 1.1 seconds, longer than
        // the lifetime of 1, and isStopped is checked once they are gone.
        ps.Stop();
        Assert.False(ps.isEmitting);
        Step(11);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void Bursts_fire_once_per_cycle_and_a_cycle_without_loop_ends_playback()
    {
        ParticleSystem ps = System(p =>
        {
            p.rateOverTime = 0f;
            p.duration = 1f;
            p.loop = false;
            p.startLifetime = 0.35f;
            // The second burst fires at 0.5 and again 0.2 later, at 0.7. With a lifetime of 0.35
            // its two groups overlap for a short while.
            p.bursts = new[] { new ParticleBurst(0f, 5), new ParticleBurst(0.5f, 3, cycles: 2, interval: 0.2f) };
        });
        Step();
        Assert.Equal(5, ps.particleCount);
        Step(5); // t = 0.6: second burst's first cycle; the first burst has died
        Assert.Equal(3, ps.particleCount);
        // The group from 0.5 is 0.3 old and still alive, and the one from 0.7 has joined it: 3 + 3
        // = 6.
        Step(2); // t = 0.8: its second cycle
        Assert.Equal(6, ps.particleCount);
        // Brings the time to 1.8, past the duration of 1 and past the death of the last particles
        // at about 1.05.
        Step(10);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void Looping_restarts_the_cycle_and_refires_its_bursts()
    {
        ParticleSystem ps = System(p =>
        {
            p.rateOverTime = 0f;
            p.duration = 1f;
            p.startLifetime = 10f;
            p.bursts = new[] { new ParticleBurst(0.05f, 2) };
        });
        // 2.5 seconds cover the burst at 0.05 in three cycles, so 3 * 2 = 6 particles, all alive
        // thanks to the lifetime of 10. The time property counts within the cycle and reads about
        // 0.5.
        Step(25);
        Assert.Equal(6, ps.particleCount);
        Assert.InRange(ps.time, 0.45f, 0.55f);
    }

    [Fact]
    public void Start_delay_holds_emission_and_pause_freezes_everything()
    {
        ParticleSystem ps = System(p => { p.startDelay = 0.5f; p.rateOverTime = 10f; p.startLifetime = 5f; p.startSpeed = 1f; });
        // 0.4 seconds are still within the delay of 0.5; three more steps leave about 0.2 seconds
        // of emission.
        Step(4);
        Assert.Equal(0, ps.particleCount);
        Step(3);
        Assert.True(ps.particleCount > 0);
        ps.Pause();
        int count = ps.particleCount;
        float time = ps.time;
        Step(5);
        Assert.True(ps.isPaused);
        Assert.Equal(count, ps.particleCount);
        Assert.Equal(time, ps.time);
        ps.Play();
        Step();
        // More particles than before the pause means that Play resumed the system and did not
        // start it afresh.
        Assert.True(ps.particleCount > count);
    }

    [Fact]
    public void Simulate_advances_by_the_given_time_and_clear_empties_at_once()
    {
        // With playOnAwake off, the plain step emits nothing, so the particles counted below come
        // from Simulate: 20 per second for 1 second.
        ParticleSystem ps = System(p => { p.playOnAwake = false; p.rateOverTime = 20f; p.startLifetime = 10f; });
        Step();
        Assert.Equal(0, ps.particleCount);
        ps.Simulate(1f);
        Assert.InRange(ps.particleCount, 19, 20);
        Assert.Equal(1f, ps.time, 3);
        // Clear removes the particles but leaves the system playing, whereas Rewind below also
        // sets the time to 0 and stops it.
        ps.Clear();
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isPlaying);
        Step(3);
        ps.Rewind();
        Assert.Equal((0, 0f, true), (ps.particleCount, ps.time, ps.isStopped));
        ps.Play();
        Step();
        // One step after the rewind the time is about 0.1, so playback began again at zero.
        Assert.InRange(ps.time, 0.05f, 0.15f);
    }

    [Fact]
    public void Gravity_pulls_and_world_space_particles_stay_behind_a_moving_system()
    {
        ParticleSystem world = System(p => { p.simulationSpace = Space.World; p.rateOverTime = 0f; p.startLifetime = 10f; p.gravityModifier = 1f; });
        ParticleSystem local = System(p => { p.rateOverTime = 0f; p.startLifetime = 10f; });
        world.Emit(1);
        local.Emit(1);
        Step(10);
        // Ten steps are one second. A free fall at 9.81 would cover about 4.9 units, and the bound
        // of 4 leaves room for the error of stepwise integration.
        Assert.True(world.Particles[0].position.y < -4f);
        // Both systems move only after emitting: the world-space particle must keep x = 0, the
        // local one must follow to x = 5.
        world.transform.position = new Vector3(5, 0, 0);
        local.transform.position = new Vector3(5, 0, 0);
        Step();
        Assert.Equal(0f, world.Particles[0].position.x, 4);
        // A local particle is drawn where its moved system is.
        Assert.Equal(5f, local.GetComponent<ParticleSystemRenderer>()!.bounds.center.x, 3);
    }

    [Theory]
    [InlineData(ParticleShape.Cone)]
    [InlineData(ParticleShape.Sphere)]
    [InlineData(ParticleShape.Box)]
    [InlineData(ParticleShape.Circle)]
    public void Shapes_place_particles_within_their_bounds(ParticleShape shape)
    {
        ParticleSystem ps = System(p =>
        {
            p.shape = shape;
            p.shapeRadius = 2f;
            // The box is centred on the system, so its size of (1, 2, 3) allows offsets of up to
            // 0.5, 1 and 1.5.
            p.shapeBoxSize = new Vector3(1, 2, 3);
            p.rateOverTime = 0f;
            p.startLifetime = 10f;
        });
        // No step follows, so the positions checked are those the shape gave at birth.
        ps.Emit(200);
        foreach (ParticleSystem.Particle p in ps.Particles.ToArray())
        {
            Vector3 v = p.position;
            switch (shape)
            {
                case ParticleShape.Box:
                    Assert.True(MathF.Abs(v.x) <= 0.5f && MathF.Abs(v.y) <= 1f && MathF.Abs(v.z) <= 1.5f);
                    break;
                case ParticleShape.Sphere:
                    Assert.True(v.magnitude <= 2.0001f);
                    break;
                // Cone and Circle both emit from a flat disc of radius 2 in the XY plane, so z is
                // exactly 0 at birth.
                default:
                    Assert.True(new Vector2(v.x, v.y).magnitude <= 2.0001f && v.z == 0f);
                    break;
            }
        }
    }

    [Fact]
    public void Colour_and_size_ramps_act_over_each_particles_life()
    {
        ParticleSystem ps = System(p =>
        {
            p.rateOverTime = 0f;
            p.startLifetime = 1f;
            p.startSize = 2f;
            p.startColor = new Color(1, 1, 1, 1);
            p.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 0, 0, 0));
            p.sizeOverLifetime = KeyedCurve.Linear(1f, 0f);
        });
        ps.Emit(1);
        // Half of the one-second life: size 2 * 0.5 = 1, and green and alpha are halfway from 1 to
        // 0.
        Step(5);
        ParticleSystem.Particle particle = ps.Particles[0];
        Assert.Equal(1f, particle.size, 3);
        Assert.Equal(0.5f, particle.color.g, 3);
        Assert.Equal(0.5f, particle.color.a, 3);
    }

    [Fact]
    public void A_system_draws_all_its_particles_as_one_mesh_with_its_material()
    {
        var material = new Material(Shader.Find(Shader.ParticlesAdditive)!);
        ParticleSystem ps = System(p => { p.rateOverTime = 0f; p.startLifetime = 10f; p.maxParticles = 500; }, material);
        ps.Emit(300);
        Step();
        RecordedDrawCall draw = Assert.Single(ParticleDraws());
        Assert.Same(material, draw.Material);
        Assert.Equal(300, ps.GetComponent<ParticleSystemRenderer>()!.lastQuadCount);
        // The mesh may hold more vertices than the 300 live quads need, so only the lower bound of
        // 1,200 is fixed.
        Assert.True(draw.VertexCount >= 300 * 4);
        // A quad takes 4 vertices and 6 indices, for two triangles.
        Assert.Equal(draw.VertexCount / 4 * 6, draw.IndexCount);
    }

    [Fact]
    public void Quads_face_the_camera_and_carry_the_sprite_sheet_frame_and_the_alpha_level()
    {
        var material = new Material(Shader.Find(Shader.ParticlesAdditive)!);
        material.SetFloat("_AlphaLevel", 0.5f);
        ParticleSystem ps = System(p =>
        {
            p.rateOverTime = 0f;
            p.startLifetime = 1f;
            p.startSize = 2f;
            p.textureSheetTilesX = 2;
            p.textureSheetTilesY = 2;
        }, material);
        ps.Emit(1);
        Step(6); // 0.6 of its life: frame 2 of 4 (bottom-left cell)
        // The same mesh object is read again after the next step, so the test relies on the
        // renderer refilling it in place.
        Mesh mesh = ps.GetComponent<ParticleSystemRenderer>()!.batchMesh;
        Vector3[] v = mesh.vertices;
        // Facing a camera that looks along +Z: a square in the XY plane.
        Assert.All(v.Take(4), p => Assert.Equal(0f, p.z, 4));
        // Vertex 0 is the lower left corner, 1 the one above it and 2 the opposite one, so these
        // differences are the quad's width and height.
        Assert.Equal(2f, v[2].x - v[0].x, 3);
        Assert.Equal(2f, v[1].y - v[0].y, 3);
        Assert.Equal(new Vector2(0f, 0f), mesh.uv[0]);
        Assert.Equal(new Vector2(0.5f, 0.5f), mesh.uv[2]);
        // Half of 255 is 127.5, which is rounded up to 128.
        Assert.Equal(128, mesh.colors32[0].a);

        // The level is read from the material anew for the next frame, so a change reaches
        // particles that are already alive.
        material.SetFloat("_AlphaLevel", 0f);
        Step();
        Assert.Equal(0, mesh.colors32[0].a);
    }

    [Fact]
    public void Bad_numbers_give_no_particles_or_invisible_ones_and_nothing_that_is_not_finite_is_drawn()
    {
        // The range from -1 to 0 holds no positive lifetime, so even a rate of 100 leaves no live
        // particle.
        ParticleSystem noLife = System(p => { p.rateOverTime = 100f; p.startLifetime = new ParticleRange(-1f, 0f); });
        ParticleSystem nanRate = System(p => { p.rateOverTime = float.NaN; p.bursts = new[] { new ParticleBurst(float.NaN, 5) }; });
        // These particles are alive and counted, but with no usable size they give no quads. The
        // huge maxParticles must not be allocated up front, which allocatedCapacity shows.
        ParticleSystem badSize = System(p =>
        {
            p.rateOverTime = 0f;
            p.startLifetime = 10f;
            p.startSize = new ParticleRange(-2f, float.NaN);
            p.maxParticles = int.MaxValue;
            p.duration = float.NaN;
            p.sizeOverLifetime = new KeyedCurve { keys = new[] { new CurveKey(float.NaN, 1f), new CurveKey(0.5f, float.PositiveInfinity) } };
        });
        // Bursts with near endless counts and cycles at an interval of 0 or almost 0: the step has
        // to finish in spite of them, with the count stopping at 40.
        ParticleSystem endless = System(p =>
        {
            p.rateOverTime = 0f;
            p.startLifetime = 10f;
            p.maxParticles = 40;
            p.bursts = new[] { new ParticleBurst(0f, int.MaxValue, int.MaxValue, 0f), new ParticleBurst(0f, 1, int.MaxValue, 1e-30f) };
        });
        // A speed or gravity of NaN must not reach the positions; the three particles are still
        // drawn, at finite places.
        ParticleSystem nanSpeed = System(p => { p.rateOverTime = 0f; p.startLifetime = 10f; p.startSpeed = float.NaN; p.gravityModifier = float.NaN; });
        badSize.Emit(10);
        nanSpeed.Emit(3);
        Step(10);
        Assert.Equal(0, noLife.particleCount);
        Assert.Equal(0, nanRate.particleCount);
        Assert.Equal(10, badSize.particleCount);
        Assert.Equal(0, badSize.GetComponent<ParticleSystemRenderer>()!.lastQuadCount);
        Assert.True(badSize.allocatedCapacity < 1000);
        Assert.Equal(3, nanSpeed.GetComponent<ParticleSystemRenderer>()!.lastQuadCount);
        Assert.Equal(40, endless.particleCount);
        foreach (RecordedDrawCall draw in ParticleDraws())
            Assert.All(draw.Mesh!.vertices, v => Assert.True(float.IsFinite(v.x) && float.IsFinite(v.y) && float.IsFinite(v.z)));
    }

    [Fact]
    public void The_capacity_caps_the_live_particles()
    {
        // Half a second at 1,000 per second would give about 500 particles, ten times the cap, and
        // none dies in that time to make room.
        ParticleSystem ps = System(p => { p.rateOverTime = 1000f; p.startLifetime = 10f; p.maxParticles = 50; });
        Step(5);
        Assert.Equal(50, ps.particleCount);
    }
}
