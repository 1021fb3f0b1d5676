namespace Zenlo.Engine;

/// <summary>
/// A CPU particle emitter: particles born on a shape with start values (constants or random ranges), emitted
/// continuously and in bursts over a cycle of <see cref="duration"/> seconds, moved by their velocity and gravity,
/// and coloured and sized over their life. A <see cref="ParticleSystemRenderer"/> on the same object draws them
/// as camera-facing quads in one batch. Bad numbers never spread: a particle whose lifetime is not a positive
/// number is not born, a rate that is not positive emits nothing, sizes that are not positive draw nothing.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    /// <summary>The most particles one system holds, whatever its content asks for.</summary>
    public const int MaxCapacity = 100_000;

    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 5f;
    public bool loop = true;
    public bool playOnAwake = true;
    /// <summary>Seconds between Play and the first emission.</summary>
    public ParticleRange startDelay = 0f;
    /// <summary>Seconds a particle lives.</summary>
    public ParticleRange startLifetime = 5f;
    /// <summary>Units per second along the shape's direction.</summary>
    public ParticleRange startSpeed = 5f;
    /// <summary>Edge length of a particle's quad in units.</summary>
    public ParticleRange startSize = 1f;
    /// <summary>Degrees, around the view axis.</summary>
    public ParticleRange startRotation = 0f;
    /// <summary>Degrees per second.</summary>
    public ParticleRange rotationSpeed = 0f;
    public ParticleColorRange startColor = Color.white;
    /// <summary>Multiplies the physics gravity.</summary>
    public float gravityModifier;
    /// <summary>Self: particles move with the object; World: they stay where they were born.</summary>
    public Space simulationSpace = Space.Self;
    /// <summary>Time scale of this system.</summary>
    public float simulationSpeed = 1f;
    /// <summary>Capacity; clamped to 0..<see cref="MaxCapacity"/>.</summary>
    public int maxParticles = 1000;

    public bool emissionEnabled = true;
    /// <summary>Particles per second.</summary>
    public ParticleRange rateOverTime = 10f;
    public ParticleBurst[] bursts = Array.Empty<ParticleBurst>();

    public ParticleShape shape = ParticleShape.Cone;
    /// <summary>Cone half-angle in degrees.</summary>
    public float shapeAngle = 25f;
    public float shapeRadius = 1f;
    public Vector3 shapeBoxSize = Vector3.one;

    /// <summary>Multiplies the start colour over a particle's life (0 at birth, 1 at death); none keeps it.</summary>
    public Gradient? colorOverLifetime;
    /// <summary>Multiplies the start size over a particle's life; none keeps it.</summary>
    public KeyedCurve? sizeOverLifetime;

    /// <summary>Sprite-sheet frames of the material's texture: columns and rows (1 × 1 is the whole texture).</summary>
    public int textureSheetTilesX = 1;
    public int textureSheetTilesY = 1;
    /// <summary>Times the frames run through over a particle's life.</summary>
    public float textureSheetCycles = 1f;

    /// <summary>Seed of this system's random values; 0 takes one from the world's random source when first played.</summary>
    public uint randomSeed;

    private enum State { Stopped, Playing, Paused }

    private Particle[] m_Particles = Array.Empty<Particle>();
    private int m_Count;
    private State m_State = State.Stopped;
    private bool m_Emitting;
    private bool m_Finishing;
    private float m_Time;
    private float m_DelayLeft;
    private float m_EmitDebt;
    private int[] m_BurstCyclesDone = Array.Empty<int>();
    private uint m_Rng;

    /// <summary>Live particles.</summary>
    public int particleCount => m_Count;
    /// <summary>Seconds into the current cycle.</summary>
    public float time => m_Time;
    /// <summary>Played and not paused or stopped: emitting, waiting for its start delay, or (not looping) until its last particle dies.</summary>
    public bool isPlaying => m_State == State.Playing;
    public bool isPaused => m_State == State.Paused;
    public bool isEmitting => m_State == State.Playing && m_Emitting;
    /// <summary>Neither playing nor paused, and no particle left.</summary>
    public bool isStopped => m_State == State.Stopped && m_Count == 0;
    /// <summary>Slots of particles now allocated (grows to <see cref="maxParticles"/> as needed).</summary>
    internal int allocatedCapacity => m_Particles.Length;

    internal ReadOnlySpan<Particle> Particles => m_Particles.AsSpan(0, m_Count);

    protected override void Start()
    {
        if (playOnAwake) Play();
    }

    protected override void Update()
    {
        if (m_State == State.Paused) return;
        if (m_State == State.Stopped && m_Count == 0) return;
        Step(Time.deltaTime * (float.IsFinite(simulationSpeed) ? simulationSpeed : 1f));
    }

    /// <summary>Starts emitting from the start of a cycle, or resumes a paused system.</summary>
    public void Play()
    {
        EnsureAlive();
        if (m_State == State.Paused) { m_State = State.Playing; return; }
        if (m_State == State.Playing && !m_Finishing) return;
        Restart();
    }

    /// <summary>Stops emitting; live particles finish their lives, or vanish at once with <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        EnsureAlive();
        m_Emitting = false;
        m_Finishing = false;
        m_State = State.Stopped;
        if (clear) Clear();
    }

    /// <summary>Back to the start of the cycle, stopped and empty; the next Play starts afresh.</summary>
    public void Rewind()
    {
        EnsureAlive();
        Stop(true);
        m_Time = 0f;
        m_EmitDebt = 0f;
    }

    /// <summary>Freezes emission and particles until the next Play.</summary>
    public void Pause()
    {
        EnsureAlive();
        if (m_State == State.Playing || m_Count > 0) m_State = State.Paused;
    }

    /// <summary>Removes every live particle; playback goes on.</summary>
    public void Clear()
    {
        EnsureAlive();
        m_Count = 0;
    }

    /// <summary>
    /// Advances the system by <paramref name="seconds"/> at once (in steps of at most 1/30 s), emitting and ageing
    /// as playing would; a stopped system is started first, a paused one stays paused after.
    /// </summary>
    public void Simulate(float seconds)
    {
        EnsureAlive();
        if (!(seconds > 0f) || !float.IsFinite(seconds)) return;
        if (m_State == State.Stopped && m_Count == 0) Restart();
        State before = m_State;
        m_State = State.Playing;
        const float MaxStep = 1f / 30f;
        while (seconds > 0f)
        {
            float dt = MathF.Min(seconds, MaxStep);
            Step(dt);
            seconds -= dt;
        }
        if (before == State.Paused) m_State = State.Paused;
    }

    private void Restart()
    {
        if (m_Rng == 0) m_Rng = randomSeed != 0 ? randomSeed : (uint)RandomSource.Current.Next(1, int.MaxValue);
        m_State = State.Playing;
        m_Emitting = true;
        m_Finishing = false;
        m_Time = 0f;
        m_EmitDebt = 0f;
        float delay = startDelay.Evaluate(Random01());
        m_DelayLeft = float.IsFinite(delay) && delay > 0f ? delay : 0f;
        if (m_BurstCyclesDone.Length != (bursts?.Length ?? 0)) m_BurstCyclesDone = new int[bursts?.Length ?? 0];
        else Array.Clear(m_BurstCyclesDone);
    }

    /// <summary>Capacity as asked for, within 0..<see cref="MaxCapacity"/>.</summary>
    internal int Capacity => Math.Clamp(maxParticles, 0, MaxCapacity);

    /// <summary>A particle as the renderer reads it.</summary>
    internal struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;
        public float age;
        public float lifetime;
        public float startSize;
        public float size;
        /// <summary>Radians.</summary>
        public float rotation;
        public float angularVelocity;
        public Color startColor;
        public Color color;
        /// <summary>A fixed random value of this particle (sprite-sheet start and such).</summary>
        public float seed;
    }
}
