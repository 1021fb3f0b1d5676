namespace Zenlo.Engine.UI;

/// <summary>
/// The toolkit's per-world machinery: the rebuild after all updates (canvas placement, layout, graphics), the
/// event processing at the start of the frame and the canvas overlay that draws after the cameras.
/// <see cref="Install(EngineHost)"/> sets it up; the first canvas or event system installs it by itself.
/// </summary>
public sealed class UISystem : IFramePhase, IWorldService<UISystem>
{
    private readonly List<Canvas> m_Canvases = new();
    private readonly List<ColorTween> m_Tweens = new();
    private bool m_OverlayAdded;

    /// <summary>Enabled event systems of this world; the first is the current one.</summary>
    internal readonly List<EventSystem> EventSystems = new();
    /// <summary>Enabled raycasters of this world.</summary>
    internal readonly List<BaseRaycaster> Raycasters = new();
    /// <summary>Enabled selectables of this world, for navigation.</summary>
    internal readonly List<Selectable> Selectables = new();

    private UISystem(World world)
    {
        World = world;
        Input = new UIInputPhase(this);
        Overlay = new CanvasOverlayRenderer(this);
        Atlas = new GlyphAtlas();
        Tweening.UITweenAnimations.Register();
    }

    static UISystem IWorldService<UISystem>.Create(World world)
    {
        var system = new UISystem(world);
        world.AddPhase(system);
        world.AddPhase(system.Input);
        system.AddOverlayTo(world.GetPhase<RenderPipeline>());
        return system;
    }

    public FramePhaseOrder Order => FramePhaseOrder.AfterLateUpdate;
    public World World { get; }
    public CanvasUpdateRegistry Registry { get; } = new();
    /// <summary>The overlay that draws every canvas.</summary>
    public CanvasOverlayRenderer Overlay { get; }
    internal UIInputPhase Input { get; }
    /// <summary>The texture every text of this world draws its glyphs from.</summary>
    internal GlyphAtlas Atlas { get; }

    /// <summary>Grows whenever a canvas is enabled, disabled or re-parented; graphics re-find their canvas then.</summary>
    internal int CanvasHierarchyVersion { get; private set; }

    /// <summary>Enabled canvases, in enabling order.</summary>
    public IReadOnlyList<Canvas> canvases => m_Canvases;

    internal List<Canvas> CanvasList => m_Canvases;

    /// <summary>The system of the running world, installed on first use.</summary>
    public static UISystem Current => World.Current.Service<UISystem>();

    /// <summary>Adds the toolkit to a host: event processing, the rebuild phase and the canvas overlay.</summary>
    public static UISystem Install(EngineHost host) => Install(host.World, host.Pipeline);

    /// <summary>Adds the toolkit to a world; without a pipeline nothing is drawn. Installing twice returns the first.</summary>
    public static UISystem Install(World world, RenderPipeline? pipeline)
    {
        ArgumentNullException.ThrowIfNull(world);
        UISystem system = world.Service<UISystem>();
        system.AddOverlayTo(pipeline);
        return system;
    }

    private void AddOverlayTo(RenderPipeline? pipeline)
    {
        if (pipeline is null || m_OverlayAdded) return;
        pipeline.AddOverlay(Overlay);
        m_OverlayAdded = true;
    }

    /// <summary>The rebuild: root canvases follow the screen, colour fades step, then layout and graphics rebuild.</summary>
    public void Run(World world)
    {
        Canvas.RaiseWillRenderCanvases();
        StepTweens();
        UpdateCanvasPlacement();
        Registry.PerformUpdate();
    }

    /// <summary>Runs the rebuild now (layout and graphics), outside the frame's own point.</summary>
    internal void ForceUpdate()
    {
        UpdateCanvasPlacement();
        Registry.PerformUpdate();
    }

    internal void AddCanvas(Canvas c)
    {
        if (!m_Canvases.Contains(c)) m_Canvases.Add(c);
        CanvasHierarchyVersion++;
    }

    internal void RemoveCanvas(Canvas c)
    {
        m_Canvases.Remove(c);
        CanvasHierarchyVersion++;
    }

    internal void CanvasHierarchyChanged() => CanvasHierarchyVersion++;

    /// <summary>Sizes and places every root canvas for the current screen or camera.</summary>
    internal void UpdateCanvasPlacement()
    {
        for (int i = m_Canvases.Count - 1; i >= 0; i--)
        {
            Canvas c = m_Canvases[i];
            if (!EngineObject.IsAlive(c)) { m_Canvases.RemoveAt(i); continue; }
        }
        foreach (Canvas c in m_Canvases)
            if (c.isRootCanvas) c.UpdateRootPlacement();
    }

    internal void AddTween(ColorTween tween)
    {
        for (int i = 0; i < m_Tweens.Count; i++)
            if (ReferenceEquals(m_Tweens[i].target, tween.target)) { m_Tweens[i] = tween; return; }
        m_Tweens.Add(tween);
    }

    internal void StopTween(Graphic target)
    {
        for (int i = m_Tweens.Count - 1; i >= 0; i--)
            if (ReferenceEquals(m_Tweens[i].target, target)) m_Tweens.RemoveAt(i);
    }

    private void StepTweens()
    {
        for (int i = m_Tweens.Count - 1; i >= 0; i--)
        {
            ColorTween t = m_Tweens[i];
            if (!EngineObject.IsAlive(t.target)) { m_Tweens.RemoveAt(i); continue; }
            t.elapsed += t.ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;
            float k = t.duration <= 0f ? 1f : Mathf.Clamp01(t.elapsed / t.duration);
            t.Apply(k);
            if (k >= 1f) m_Tweens.RemoveAt(i);
            else m_Tweens[i] = t;
        }
    }

    /// <summary>A fade of a graphic's tint towards a colour.</summary>
    internal struct ColorTween
    {
        public Graphic target;
        public Color start, end;
        public float duration, elapsed;
        public bool ignoreTimeScale, useRgb, useAlpha;

        public readonly void Apply(float k)
        {
            Color c = Color.LerpUnclamped(start, end, k);
            Color cur = target.canvasRenderer.GetColor();
            if (!useRgb) { c.r = cur.r; c.g = cur.g; c.b = cur.b; }
            if (!useAlpha) c.a = cur.a;
            target.canvasRenderer.SetColor(c);
        }
    }
}
