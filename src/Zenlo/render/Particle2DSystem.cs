using System.Collections;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Plays a <see cref="Particle2D"/> emitter in the scene, drawn through a mesh renderer on the same object. It
/// shows nothing until it has a material and a main texture (the configuration's sprite's texture, else its
/// texture, else the material's).
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class Particle2DSystem : Behaviour
{
    [SerializeField] private Material? m_Material;
    [SerializeField] private MeshFilter? m_MeshFilter;
    [SerializeField] private MeshRenderer? m_MeshRenderer;
    [SerializeField] private string m_SortingLayerName = "Default";
    [SerializeField] private int m_SortingOrder;
    public Color color = Color.white;
    public float speedScale = 1f;
    public bool playOnAwake = true;
    /// <summary>Seconds before a play-on-awake emitter starts.</summary>
    public float delayPlay;
    public bool prewarm;
    /// <summary>Destroys the object when a non-looping emitter is over.</summary>
    public bool autoRemove;
    public Space simulationSpace = Space.World;
    /// <summary>The emitter description text this configuration came from; kept, not read at run time.</summary>
    public string? effectConfig;
    public Particle2DConfig? configValues = new();
    private Particle2D? m_Particle2D;
    private Coroutine? m_DelayedPlay;

    public Particle2D? Emitter => m_Particle2D;

    public Material? material
    {
        get => m_Material;
        set
        {
            m_Material = value;
            if (Renderer() is { } r) r.sharedMaterial = value;
        }
    }

    public string sortingLayerName
    {
        get => m_SortingLayerName;
        set => m_SortingLayerName = value ?? "Default";
    }

    public int sortingOrder
    {
        get => m_SortingOrder;
        set
        {
            m_SortingOrder = value;
            if (Renderer() is { } r) r.sortingOrder = value;
        }
    }

    private MeshRenderer? Renderer() => m_MeshRenderer is not null && IsAlive(m_MeshRenderer) ? m_MeshRenderer : null;

    protected override void Start()
    {
        m_MeshFilter = GetComponent<MeshFilter>() ?? gameObject.AddComponent<MeshFilter>();
        m_MeshRenderer = GetComponent<MeshRenderer>() ?? gameObject.AddComponent<MeshRenderer>();
        m_MeshRenderer.sortingOrder = m_SortingOrder;
        m_Material ??= m_MeshRenderer.sharedMaterial;
        if (configValues is { texture: null } c && m_Material?.mainTexture is { } t) c.texture = t;
        Init();
        if (playOnAwake && delayPlay > 0f) m_DelayedPlay = StartCoroutine(PlayAfter(delayPlay));
    }

    private IEnumerator PlayAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        m_DelayedPlay = null;
        Play();
    }

    private Texture? MainTexture() => configValues is { } c ? c.ImageOr(m_Material?.mainTexture) : m_Material?.mainTexture;

    /// <summary>Makes (or re-makes) the emitter from the configuration; nothing without a material and a main texture.</summary>
    public void Init()
    {
        Texture? main = MainTexture();
        if (m_Material is null || !IsAlive(m_Material) || main is null || configValues is null) return;
        m_Particle2D ??= new Particle2D();
        m_Particle2D.simulationSpace = simulationSpace;
        m_Particle2D.material = m_Material;
        m_Particle2D.Init(transform, playOnAwake && delayPlay <= 0f);
        m_Particle2D.SetParticle2DConfigVO(configValues, prewarm);
        MeshRenderer r = m_MeshRenderer ??= GetComponent<MeshRenderer>() ?? gameObject.AddComponent<MeshRenderer>();
        m_MeshFilter ??= GetComponent<MeshFilter>() ?? gameObject.AddComponent<MeshFilter>();
        r.sharedMaterial = m_Material;
        m_MeshFilter.sharedMesh = m_Particle2D.mesh;
        // The engine has no per-renderer property blocks: a texture other than the material's goes on the renderer's own copy.
        if (!ReferenceEquals(m_Material.mainTexture, main)) r.material!.mainTexture = main;
    }

    protected override void Update()
    {
        if (m_Particle2D is null || !m_Particle2D.isPlaying || !Application.isPlaying) return;
        UpdateParticles();
        if (autoRemove && configValues is { isLooop: false } && m_Particle2D.isOver) Destroy(gameObject);
    }

    private void UpdateParticles()
    {
        Texture? main = MainTexture();
        Particle2D e = m_Particle2D!;
        if (m_Material is null || main is null || e.mesh is null || configValues is null) return;
        e.simulationSpace = simulationSpace;
        e.material = m_Material;
        e.color = color;
        configValues.texture = main;
        if (Renderer() is { } r) r.enabled = !e.isOver;
        e.AdvanceTime(Time.deltaTime * speedScale);
    }

    /// <summary>Emits for the configuration's duration (endless when looping).</summary>
    public void Play() => m_Particle2D?.Play(float.NaN);

    public void Stop(bool clear) => m_Particle2D?.Stop(clear);

    /// <summary>Stops and clears the emitter and sets it up again.</summary>
    public void ResetParticle()
    {
        m_Particle2D?.Stop(true);
        Init();
    }

    /// <summary>Cancels a pending delayed start.</summary>
    public void CancelDelayedPlay()
    {
        if (m_DelayedPlay is not null) StopCoroutine(m_DelayedPlay);
        m_DelayedPlay = null;
    }

    protected override void OnEnable()
    {
        if (Renderer() is { } r) r.enabled = true;
    }

    protected override void OnDisable()
    {
        if (Renderer() is { } r) r.enabled = false;
    }

    protected override void OnDestroy()
    {
        m_Particle2D?.Destroy();
        m_Particle2D = null;
        m_Material = null;
        effectConfig = null;
        configValues = null;
    }
}
