/*
 * Checks the particle emitter by calling its time step directly, so results depend on the numbers
 * passed in and not on the host's frames, which are never stepped here. Two helpers prepare each
 * case: one builds a configuration free of randomness, the other initialises an emitter and then
 * applies that configuration. The tests read births, completion and geometry back from the
 * particle count, the callbacks and the vertex arrays. Every slot owns four consecutive vertices,
 * in the order left-top, left-bottom, right-bottom, right-top, which is why many checks take
 * opposite corners 0 and 2 to find a particle's centre.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Render;

/// <summary>The 2D emitter's birth, step, frame and mesh rules, driven directly with fixed times.</summary>
public class Particle2DTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>A configuration without randomness: every variance 0.</summary>
    private static Particle2DConfig Fixed(Action<Particle2DConfig>? setup = null)
    {
        var c = new Particle2DConfig
        {
            maxParticles = 10, lifespan = 1f, lifespanVariance = 0f, startSize = 20f, startSizeVariance = 0f, endSize = 20f, endSizeVariance = 0f,
            emitAngle = 0f, emitAngleVariance = 0f, speed = 0f, speedVariance = 0f, startColor = Color.white, endColor = Color.white,
        };
        // Runs last, so a test's own values win over the defaults above.
        setup?.Invoke(c);
        return c;
    }

    /// <summary>
    /// The configuration is kept by reference: a test that changes it afterwards affects later
    /// births. The final false turns off prewarming, so an emitter starts with no particles.
    /// </summary>
    private static Particle2D Emitter(Particle2DConfig config, Transform? transform = null, bool play = true)
    {
        var e = new Particle2D();
        e.Init(transform, play);
        e.SetParticle2DConfigVO(config, false);
        return e;
    }

    [Fact]
    public void The_mesh_has_a_quad_per_slot_at_its_own_depth_with_the_image_cell()
    {
        Particle2D e = Emitter(Fixed(c => c.maxParticles = 3));
        Mesh mesh = e.mesh!;
        Assert.Equal(12, mesh.vertexCount);
        // Two triangles per quad; the second quad repeats the pattern of the first with 4 added to
        // each index.
        Assert.Equal(new[] { 2, 1, 0, 0, 3, 2, 6, 5, 4, 4, 7, 6 }, mesh.triangles[..12]);
        // Vertex 8 opens slot 2, and each slot lies 0.00004 further along negative z: 2 × -0.00004
        // = -0.00008.
        Assert.Equal(-0.00008f, mesh.vertices[8].z, 6);
        Assert.Equal(new[] { new Vector2(0, 1), new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1) }, mesh.uv[..4]);

        var atlas = new Texture2D(100, 50);
        Particle2D cell = Emitter(Fixed(c => { c.maxParticles = 1; c.sprite = Sprite.Create(atlas, new Rect(10, 5, 20, 10), new Vector2(0.5f, 0.5f)); }));
        // The cell in texture fractions: u runs from 10/100 to 30/100 and v from 5/50 to 15/50.
        Assert.Equal(new[] { new Vector2(0.1f, 0.3f), new Vector2(0.1f, 0.1f), new Vector2(0.3f, 0.1f), new Vector2(0.3f, 0.3f) }, cell.mesh!.uv);
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(20000, Particle2D.MAX_NUM_PARTICLES)]
    [InlineData(7, 7)]
    public void Capacity_is_clamped(int asked, int expected)
    {
        Particle2D e = Emitter(Fixed());
        e.capacity = asked;
        Assert.Equal(expected, e.capacity);
        Assert.Equal(expected * 4, e.vertices.Length);
    }

    [Fact]
    public void Emission_spends_one_over_the_rate_per_birth_and_lifeless_births_are_not_counted()
    {
        Particle2D e = Emitter(Fixed());
        Assert.Equal(10f, e.emissionRate);
        e.AdvanceTime(0.45f);
        // At 10 births per second one is due every 0.1 s, the first at time 0: 0, 0.1, 0.2, 0.3
        // and 0.4 make five within 0.45 s.
        Assert.Equal(5, e.numParticles);

        // Births with a lifespan ≤ 0 are not counted, yet each spends its 1/rate of the frame time.
        Particle2DConfig config = Fixed();
        Particle2D dead = Emitter(config);
        config.lifespan = -1f;
        dead.AdvanceTime(0.45f);
        Assert.Equal(0, dead.numParticles);
        config.lifespan = 1f;
        dead.AdvanceTime(0.05f);
        // The five lifeless births have used up the earlier 0.45 s, so this short step brings one
        // particle and no backlog.
        Assert.Equal(1, dead.numParticles);
    }

    [Fact]
    public void Play_with_a_zero_rate_marks_it_played_without_emitting()
    {
        Particle2D e = Emitter(Fixed(), play: false);
        e.emissionRate = 0f;
        e.Play(float.NaN);
        // Playing and emitting are separate states: a rate of 0 lets the first become true while
        // the second stays false.
        Assert.True(e.isPlaying);
        Assert.False(e.isEmitting);
        e.AdvanceTime(1f);
        Assert.Equal(0, e.numParticles);
    }

    [Fact]
    public void A_looping_emitter_completes_only_after_stop_and_a_timed_one_when_its_last_particle_dies()
    {
        int looped = 0, timed = 0;
        Particle2D loop = Emitter(Fixed());
        loop.OnComplete = () => looped++;
        Particle2D once = Emitter(Fixed(c => { c.isLooop = false; c.defaultDuration = 0.3f; }));
        once.OnComplete = () => timed++;
        // 3 s in total. The timed emitter needs about 1.3 s, 0.3 s of births plus a 1 s life, so
        // the remaining time also shows that its callback doesn't repeat.
        for (int i = 0; i < 30; i++) { loop.AdvanceTime(0.1f); once.AdvanceTime(0.1f); }
        Assert.Equal(0, looped);
        Assert.Equal(1, timed);
        Assert.True(once.isOver);
        loop.Stop(false);
        // 1.2 s outlasts the 1 s life of the youngest particle left by the stop.
        for (int i = 0; i < 12; i++) loop.AdvanceTime(0.1f);
        Assert.Equal(1, looped);
    }

    [Fact]
    public void Stop_without_clearing_lets_particles_fade_and_with_clearing_empties_the_mesh_at_once()
    {
        Particle2D e = Emitter(Fixed());
        e.AdvanceTime(0.5f);
        int live = e.numParticles;
        e.Stop(false);
        e.AdvanceTime(0.1f);
        // The oldest particle is about 0.6 s old and still alive, and nothing new was born, so the
        // count holds.
        Assert.Equal(live, e.numParticles);
        e.Stop(true);
        Assert.Equal(0, e.numParticles);
        // The collapse is visible without another time step. Only x and y go to 0; z keeps the
        // depth of its slot, as vertex 36, the first of slot 9, shows.
        Assert.All(e.mesh!.vertices, v => Assert.True(v.x == 0f && v.y == 0f));
        Assert.Equal(-0.00004f * 9, e.mesh.vertices[36].z, 6);
    }

    [Fact]
    public void In_world_space_a_moving_host_leaves_its_particles_and_in_self_space_they_move_with_it()
    {
        var world = new GameObject("world").transform;
        var self = new GameObject("self").transform;
        // World space is the default here, as this emitter never sets it. One slot and zero speed
        // leave the host's movement as the sole cause of any shift.
        Particle2D w = Emitter(Fixed(c => c.maxParticles = 1), world);
        Particle2D s = Emitter(Fixed(c => c.maxParticles = 1), self);
        s.simulationSpace = Space.Self;
        // Both particles are born while their hosts still stand at the origin; the hosts move
        // afterwards.
        w.AdvanceTime(0.05f);
        s.AdvanceTime(0.05f);
        world.position = new Vector3(30, 0, 0);
        self.position = new Vector3(30, 0, 0);
        w.AdvanceTime(0.05f);
        s.AdvanceTime(0.05f);
        // Local quad centres: the world particle is drawn 30 to the left of its moved host.
        Assert.Equal(-30f, (w.vertices[0].x + w.vertices[2].x) / 2, 3);
        Assert.Equal(0f, (s.vertices[0].x + s.vertices[2].x) / 2, 3);
    }

    [Fact]
    public void Gravity_pulls_a_particle_at_its_birth_point_and_radial_particles_shrink_their_circle()
    {
        // With speed 0 the particle sits exactly on its birth point, where the direction for the
        // radial acceleration has no length. Gravity must still move it, with finite coordinates.
        Particle2D g = Emitter(Fixed(c => { c.maxParticles = 1; c.gravityY = -100f; c.radialAcceleration = 50f; }));
        g.AdvanceTime(0.01f);
        g.AdvanceTime(0.5f);
        Vector3[] v = g.vertices;
        Assert.True((v[0].y + v[1].y) / 2 < -10f);

        Particle2D r = Emitter(Fixed(c =>
        {
            c.maxParticles = 1; c.emitterType = Particle2D.EmitterType.RADIAL; c.maxRadius = 100f; c.minRadius = 20f; c.rotatePerSecond = MathF.PI;
        }));
        // A tiny first step creates the particle with hardly any age, so the next step of 0.5 s
        // lands on half of its life.
        r.AdvanceTime(0.001f);
        // Reads the vertices again at each call. The rotation changes the angle but not this
        // distance from the origin.
        float Radius() => new Vector2((r.vertices[0].x + r.vertices[2].x) / 2, (r.vertices[0].y + r.vertices[2].y) / 2).magnitude;
        Assert.Equal(100f, Radius(), 0);
        r.AdvanceTime(0.5f);
        // Halfway from the maximum to the minimum radius: 100 - (100 - 20) × 0.5 = 60.
        Assert.Equal(60f, Radius(), 0);
    }

    [Fact]
    public void Corners_follow_size_and_rotation_and_colours_take_the_tint_and_life_colours()
    {
        var texture = new Texture2D(10, 10);
        Particle2D e = Emitter(Fixed(c =>
        {
            c.maxParticles = 1; c.texture = texture; c.startRotation = MathF.PI / 2; c.enableEndRotation = false;
            c.enableLifeColor = true; c.lifeColors = Zenlo.Engine.Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        }));
        e.color = new Color(1f, 0.5f, 1f, 1f);
        e.AdvanceTime(0.0001f);
        e.AdvanceTime(0.5f);
        Vector3[] v = e.vertices;
        // A 20-unit quad turned a quarter: the left-top corner lands at (−10, −10).
        Assert.Equal(-10f, v[0].x, 2);
        Assert.Equal(-10f, v[0].y, 2);
        Assert.Equal(10f, v[2].x, 2);
        Color32 c32 = e.colors[0];
        // The white start colour times the 0.5 tint gives 127.5, rounded up to 128.
        Assert.Equal(128, c32.g);
        // The gradient fades alpha from 1 to 0, so half of the life leaves about 127; the range
        // allows for the small first step.
        Assert.InRange(c32.a, 126, 129);
    }

    [Fact]
    public void Prewarm_fills_a_looping_stream_before_the_first_frame()
    {
        var e = new Particle2D();
        e.Init(null, true);
        e.SetParticle2DConfigVO(Fixed(c => c.maxParticles = 20), true);
        // No time step has been made yet, so these particles come from the prewarm alone. The
        // bound is loose on purpose of the check: half of the slots is enough.
        Assert.True(e.numParticles >= 10);
    }

    [Fact]
    public void Bad_numbers_collapse_quads_instead_of_drawing_them()
    {
        Particle2D e = Emitter(Fixed(c => { c.speed = float.NaN; c.maxParticles = 4; }));
        e.emissionRate = float.PositiveInfinity;
        e.AdvanceTime(0.5f);
        e.AdvanceTime(float.NaN);
        Assert.All(e.vertices, v => Assert.True(float.IsFinite(v.x) && float.IsFinite(v.y)));

        Particle2D busy = Emitter(Fixed(c => c.maxParticles = 4));
        busy.emissionRate = 1e30f;
        // One birth costs 1e-30 s, and taking that from 1 s leaves a float unchanged, so spent
        // time alone could never end the births. The four slots are the limit.
        busy.AdvanceTime(1f);
        Assert.Equal(4, busy.numParticles);
    }
}
