/*
 * Runs a particle emitter as a UI graphic by handing the emitter's mesh straight to the canvas.
 * Start fills in a missing texture and calls Init, which creates the emitter or configures the
 * existing one again; Update then advances it each frame and swaps its mesh in or out. Play and
 * Stop reach no emitter until Init has succeeded, which takes both a texture and a configuration.
 * OnDestroy destroys the emitter together with the component.
 */
using System.Collections;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// Plays a <see cref="Particle2D"/> emitter inside the UI: a graphic whose canvas geometry is the emitter's mesh,
/// in the rectangle's local units (pixels of the canvas). It takes no pointer hits.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class Particle2DUGUI : MaskableGraphic
{
    public float speedScale = 1f;
    public bool playOnAwake = true;
    /// <summary>
    /// Seconds before the automatic start; at 0 or below, Init asks for the start directly and no
    /// coroutine is used.
    /// </summary>
    public float delayPlay;
    public bool prewarm;
    public bool autoRemove;
    public Space simulationSpace = Space.World;
    /// <summary>Kept with the component; not read at run time.</summary>
    public bool rectTransAutosize = true;
    public string? effectConfig;
    public Particle2DConfig? configValues = new();
    private Particle2D? m_Particle2D;
    private Coroutine? m_DelayedPlay;

    public Particle2D? Emitter => m_Particle2D;

    public override Texture mainTexture => MainTexture() ?? Texture2D.whiteTexture;

    protected override void Start()
    {
        base.Start();
        raycastTarget = false;
        // Has to come before Init, which gives up when no texture is found. It writes into the
        // configuration object itself, so other holders of that object see the texture too.
        if (configValues is { texture: null } c && material.mainTexture is { } t) c.texture = t;
        Init();
        if (playOnAwake && delayPlay > 0f) m_DelayedPlay = StartCoroutine(PlayAfter(delayPlay));
    }

    private IEnumerator PlayAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        // Cleared before playing, so a later CancelDelayedPlay has no finished coroutine to stop.
        m_DelayedPlay = null;
        Play();
    }

    /// <summary>
    /// Can return null, unlike mainTexture with its white fallback, so Init and UpdateParticles can
    /// tell that the image is missing.
    /// </summary>
    private Texture? MainTexture() => configValues is { } c ? c.ImageOr(m_Material?.mainTexture) : m_Material?.mainTexture;

    /// <summary>Makes (or re-makes) the emitter from the configuration; nothing without a main texture.</summary>
    public void Init()
    {
        if (MainTexture() is null || configValues is null) return;
        m_Particle2D ??= new Particle2D();
        m_Particle2D.simulationSpace = simulationSpace;
        m_Particle2D.material = material;
        // With delayPlay at 0.5 the flag is false here and PlayAfter does the starting half a
        // second later.
        m_Particle2D.Init(transform, playOnAwake && delayPlay <= 0f);
        m_Particle2D.SetParticle2DConfigVO(configValues, prewarm);
        SetMaterialDirty();
    }

    protected override void Update()
    {
        if (m_Particle2D is null || !m_Particle2D.isPlaying || !Application.isPlaying)
        {
            // The vertex count test clears the geometry once instead of on every idle frame.
            if (vertexCount > 0) SetCanvasMesh(null);
            return;
        }
        UpdateParticles();
        if (autoRemove && configValues is { isLooop: false } && m_Particle2D.isOver) Destroy(gameObject);
    }

    private void UpdateParticles()
    {
        Texture? main = MainTexture();
        Particle2D e = m_Particle2D!;
        if (main is null || e.mesh is null || configValues is null) return;
        // Copied on every frame, so changes made to the component during play reach the emitter.
        e.simulationSpace = simulationSpace;
        e.material = material;
        e.color = color;
        configValues.texture = main;
        e.AdvanceTime(Time.deltaTime * speedScale);
        // Tested after the advance, because that step may be the one that ends the effect.
        if (!e.isOver) SetCanvasMesh(e.mesh);
        else if (vertexCount > 0) SetCanvasMesh(null);
    }

    /// <summary>The emitter's mesh is the geometry; the graphic's own filling adds nothing.</summary>
    protected override void OnPopulateMesh(VertexHelper vh) => vh.Clear();

    protected override void UpdateGeometry()
    {
        // Applies the same conditions as Update, so a geometry rebuild does not bring back the
        // mesh of a stopped or finished effect.
        if (m_Particle2D?.mesh is { } m && m_Particle2D.isPlaying && !m_Particle2D.isOver) SetCanvasMesh(m);
        else SetCanvasMesh(null);
    }

    public void Play() => m_Particle2D?.Play(float.NaN);

    /// <summary>
    /// A pending delayed start stays scheduled; CancelDelayedPlay is what drops it.
    /// </summary>
    public void Stop(bool clear)
    {
        m_Particle2D?.Stop(clear);
        if (clear) SetCanvasMesh(null);
    }

    /// <summary>
    /// Reuses the existing emitter. Init starts it again only under playOnAwake without a delay,
    /// since the delay coroutine is launched in Start alone.
    /// </summary>
    public void ResetParticle()
    {
        m_Particle2D?.Stop(true);
        Init();
    }

    public void CancelDelayedPlay()
    {
        if (m_DelayedPlay is not null) StopCoroutine(m_DelayedPlay);
        m_DelayedPlay = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_Particle2D?.Destroy();
        m_Particle2D = null;
        m_Material = null;
        effectConfig = null;
        configValues = null;
    }
}
