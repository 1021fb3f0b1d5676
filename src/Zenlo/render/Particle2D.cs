using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// A CPU emitter of flat particles (the classic gravity-or-radial model) that owns one dynamic mesh of textured
/// quads, one per capacity slot. Its host (<see cref="Particle2DSystem"/> or <see cref="Particle2DUGUI"/>) drives it
/// once per frame with <see cref="AdvanceTime"/>; records and arrays are made once per capacity, so a frame only
/// rewrites positions and colours.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed partial class Particle2D
{
    /// <summary>Upper bound of the capacity.</summary>
    public const int MAX_NUM_PARTICLES = 16383;

    /// <summary>Slot depth step, so quads never share a depth.</summary>
    private const float SlotDepth = -0.00004f;

    /// <summary>The motion model.</summary>
    public enum EmitterType
    {
        GRAVITY = 0,
        RADIAL = 1,
    }

    /// <summary>One particle as drawn.</summary>
    public class ParticleVO
    {
        public float x, y, scale, rotation;
        public Color color;
        public float currentTime, totalTime;
    }

    /// <summary>One particle with its simulation state.</summary>
    public sealed class PDParticle : ParticleVO
    {
        public Color colorArgb, colorArgbDelta;
        public float startX, startY, velocityX, velocityY;
        public float radialAcceleration, tangentialAcceleration;
        public float emitRadius, emitRadiusDelta, emitRotation, emitRotationDelta;
        public float rotationDelta, scaleDelta;
    }

    private Mesh? m_Mesh;
    private Vector3[] m_Vertices = Array.Empty<Vector3>();
    private Vector2[] m_Uvs = Array.Empty<Vector2>();
    private Color32[] m_Colors = Array.Empty<Color32>();
    private int[] m_Triangles = Array.Empty<int>();
    private readonly Vector2[] m_CellUv = new Vector2[4];
    private PDParticle[] m_Particles = Array.Empty<PDParticle>();
    private float m_FrameTime;
    private int m_NumParticles;
    private int m_Capacity = 100;
    private RandomSource? m_Random;

    /// <summary>Particles per second.</summary>
    public float emissionRate = 10f;
    /// <summary>Seconds of emission left; <see cref="float.MaxValue"/> means endless.</summary>
    public float emissionTime;
    public float emitterX, emitterY;
    /// <summary>Tint multiplied into every particle.</summary>
    public Color color = Color.white;
    public Material? material;
    /// <summary>World: particles stay where they were born when the host moves; Self: they move with it.</summary>
    public Space simulationSpace = Space.World;
    private Bounds m_bounds;
    /// <summary>Called when the last particle died after emission ended.</summary>
    public Action? OnComplete;
    private Particle2DConfig? m_particleConfigVO;
    private Transform? m_transform;
    private bool m_isOver = true;
    private bool m_IsPlayed;

    public int capacity
    {
        get => m_Capacity;
        set
        {
            m_Capacity = Math.Clamp(value, 0, MAX_NUM_PARTICLES);
            m_Particles = new PDParticle[m_Capacity];
            for (int i = 0; i < m_Capacity; i++) m_Particles[i] = new PDParticle();
            // Fresh records hold no live particle.
            m_NumParticles = 0;
            UpdateMesh();
            UpdateRate();
        }
    }

    public int numParticles => m_NumParticles;
    public bool isEmitting => emissionTime > 0f && emissionRate > 0f;
    public bool isPlaying => m_IsPlayed;
    /// <summary>True when the last update found no live particle.</summary>
    public bool isOver => m_isOver;
    public Vector3[] vertices => m_Vertices;
    public Vector2[] uvs => m_Uvs;
    public Color32[] colors => m_Colors;
    public Particle2DConfig? config => m_particleConfigVO;
    public Mesh? mesh => m_Mesh;
    /// <summary>The bounds given to the mesh: centred on the host, 10000 × 10000 × 0.1.</summary>
    public Bounds bounds => m_bounds;

    public float textureWidth
    {
        get
        {
            Particle2DConfig? c = m_particleConfigVO;
            if (c?.sprite is { } s && EngineObject.IsAlive(s)) return s.rect.width;
            if (c?.texture is { } t && EngineObject.IsAlive(t)) return t.width;
            return 2f;
        }
    }

    public float textureHeight
    {
        get
        {
            Particle2DConfig? c = m_particleConfigVO;
            if (c?.sprite is { } s && EngineObject.IsAlive(s)) return s.rect.height;
            if (c?.texture is { } t && EngineObject.IsAlive(t)) return t.height;
            return 2f;
        }
    }

    /// <summary>Keeps the host's transform and makes the mesh; endless emission when <paramref name="isPlayOnAwake"/>.</summary>
    public void Init(Transform? trans, bool isPlayOnAwake)
    {
        m_transform = trans;
        m_Random = RandomSource.Current;
        m_Mesh ??= new Mesh { name = "Particle2D" };
        m_FrameTime = 0f;
        emitterX = emitterY = 0f;
        if (isPlayOnAwake) emissionTime = float.MaxValue;
        m_IsPlayed = isPlayOnAwake;
        emissionRate = 10f;
        Vector3 centre = trans is not null && EngineObject.IsAlive(trans) ? trans.position : Vector3.zero;
        m_bounds = new Bounds(centre, new Vector3(10000f, 10000f, 0.1f));
    }

    /// <summary>Takes the configuration (shared, not copied): emission time, capacity and rate, and a prewarm for looping ones.</summary>
    public void SetParticle2DConfigVO(Particle2DConfig config, bool prewarm)
    {
        m_particleConfigVO = config ?? throw new ArgumentNullException(nameof(config), "An emitter needs a configuration.");
        emissionTime = config.isLooop ? float.MaxValue : config.defaultDuration;
        capacity = config.maxParticles;
        UpdateRate();
        if (Application.isPlaying && prewarm && config.isLooop)
            AdvanceTime(MathF.Max(config.lifespan + config.lifespanVariance * Random(), 0f));
    }

    private void UpdateRate()
    {
        if (m_particleConfigVO is { lifespan: > 0f } c) emissionRate = m_Capacity / c.lifespan;
    }

    /// <summary>Starts emitting for <paramref name="duration"/> seconds; not a number: endless when looping, else the default duration.</summary>
    public void Play(float duration)
    {
        m_IsPlayed = true;
        if (emissionRate == 0f) return;
        if (float.IsNaN(duration))
        {
            Particle2DConfig? c = m_particleConfigVO;
            emissionTime = c is null || c.isLooop ? float.MaxValue : c.defaultDuration;
        }
        else emissionTime = duration;
    }

    /// <summary>Ends emission; with <paramref name="clearParticles"/> the live particles vanish at once.</summary>
    public void Stop(bool clearParticles)
    {
        emissionTime = 0f;
        if (clearParticles) Clear();
    }

    /// <summary>No live particles; every quad collapsed (depths kept).</summary>
    public void Clear()
    {
        m_NumParticles = 0;
        for (int i = 0; i < m_Vertices.Length; i++) { m_Vertices[i].x = 0f; m_Vertices[i].y = 0f; }
        m_Mesh?.SetVertices(m_Vertices);
    }

    /// <summary>Adds up to <paramref name="count"/> particles at once, each advanced by a random part of its own life.</summary>
    public void Populate(int count)
    {
        if (m_particleConfigVO is null) return;
        int n = Math.Min(count, m_Capacity - m_NumParticles);
        for (int i = 0; i < n; i++)
        {
            PDParticle p = m_Particles[m_NumParticles];
            InitParticle(p);
            if (!(p.totalTime > 0f)) continue;
            AdvanceParticle(p, p.totalTime * Random01());
            m_NumParticles++;
        }
    }

    /// <summary>Drops the arrays, the mesh, the configuration and the transform.</summary>
    public void Destroy()
    {
        m_Vertices = Array.Empty<Vector3>();
        m_Uvs = Array.Empty<Vector2>();
        m_Colors = Array.Empty<Color32>();
        m_Triangles = Array.Empty<int>();
        m_Particles = Array.Empty<PDParticle>();
        m_NumParticles = 0;
        if (m_Mesh is not null && EngineObject.IsAlive(m_Mesh)) EngineObject.DestroyImmediate(m_Mesh);
        m_Mesh = null;
        m_particleConfigVO = null;
        m_transform = null;
    }

    /// <summary>Uniform in [−1, 1].</summary>
    private float Random() => Random01() * 2f - 1f;

    private float Random01() => (m_Random ??= RandomSource.Current).NextSingle();
}
