using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// Owns one tree of views. Scripts open and close views on it by script class; the root places each view's
/// template in a pooled canvas layer and, after any change, gives focus, depth, the click-catching event layer and
/// the dimming mask from each view's <see cref="UIStyle"/>. It also keeps the back stack of pushed views and takes
/// the device's back key. A root inside a view's template is a nested root: it orders its layers by sibling order
/// and closes with the view that holds it.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed partial class UIViewRoot : UIBehaviour
{
    private const string CanvasTemplateName = "[INTERNAL_CANVAS_PREFAB]";
    private const string SafeAreaName = "[INTERNAL]";
    private const string PooledName = "__POOL_OBJ";

    [SerializeField] private Camera? m_Camera;
    [SerializeField] private int m_MaxDepth;
    [SerializeField] private Vector2 m_DesignResolution = new(720f, 1280f);
    [SerializeField] private CanvasScaler.ScreenMatchMode m_ScreenMatchMode = CanvasScaler.ScreenMatchMode.MatchWidthOrHeight;
    [SerializeField] private InvisibleMode m_InvisibleMode = InvisibleMode.SetActive;
    [SerializeField] private int m_InvisibleLayer;
    [SerializeField] private MaskMode m_MaskMode = MaskMode.ColorLayer;
    [SerializeField] private Camera? m_BlurCamera;
    [SerializeField] private Color m_DefaultMaskColor = new(0f, 0f, 0f, 0.5f);

    private GameObject? m_RootCanvasGameObject;
    private bool m_EntityViewChanged;
    private ObjectPool<Layer>? m_ContainerPool;
    private ObjectPool<ViewLayer>? m_PlaceholderPool;
    private readonly List<Entity> m_Entities = new();
    private readonly Stack<Entity> m_FreeEntities = new();
    private readonly List<State> m_PushStates = new();
    private bool? m_IsRootView;
    private MaskLayer? m_MaskLayer;
    private EventLayer? m_EventLayer;
    private Layer? m_SafeAreaLayer;

    /// <summary>The enabled roots of the current world, in order of enabling.</summary>
    private static List<UIViewRoot> m_ViewRootList => UIViewRootList.Current.roots;

    /// <summary>The enabled roots of the current world, in the order the back key is offered to them.</summary>
    public static IReadOnlyList<UIViewRoot> viewRoots => m_ViewRootList;

    /// <summary>The camera that renders a root view root's layers.</summary>
    public Camera? camera
    {
        get => m_Camera;
        set
        {
            m_Camera = value;
            if (m_RootCanvasGameObject is { IsDestroyed: false } t && t.GetComponent<Canvas>() is { } c && isRootView) c.worldCamera = value;
            MarkDirty();
        }
    }

    /// <summary>The camera that renders the layers under a dialog in <see cref="MaskMode.CameraBlur"/> mode.</summary>
    public Camera? blurCamera { get => m_BlurCamera; set { m_BlurCamera = value; MarkDirty(); } }

    /// <summary>Sorting order of the uppermost layer; each further layer gets one less.</summary>
    public int maxDepth { get => m_MaxDepth; set { m_MaxDepth = value; MarkDirty(); } }

    public Vector2 designResolution => m_DesignResolution;
    /// <summary>
    /// How a root view root scales its design resolution to the screen: by width (the default), or with Expand the
    /// whole design stays on screen at any aspect (a landscape window then gets a wider logical screen, not a shorter one).
    /// </summary>
    public CanvasScaler.ScreenMatchMode screenMatchMode => m_ScreenMatchMode;
    public InvisibleMode invisibleMode { get => m_InvisibleMode; set => m_InvisibleMode = value; }
    public int invisibleLayer { get => m_InvisibleLayer; set => m_InvisibleLayer = value; }
    /// <summary>How views under a dialog are dimmed; only a root view root uses <see cref="MaskMode.CameraBlur"/>.</summary>
    public MaskMode maskMode { get => m_MaskMode; set { m_MaskMode = value; MarkDirty(); } }
    /// <summary>Mask colour of styles that do not bring their own.</summary>
    public Color defaultMaskColor { get => m_DefaultMaskColor; set { m_DefaultMaskColor = value; MarkDirty(); } }

    /// <summary>True when no ancestor of this root's object carries a root (computed once).</summary>
    public bool isRootView => m_IsRootView ??= !HasRootAbove();

    /// <summary>
    /// The mask mode in effect: nested roots always use a colour layer, and so does a root without a blur camera
    /// (its dimmed layers would otherwise lose their camera and draw over the dialog).
    /// </summary>
    private bool BlurMasks => m_MaskMode == MaskMode.CameraBlur && isRootView && IsAlive(m_BlurCamera);

    /// <summary>Number of views the root knows (shown and hidden).</summary>
    public int entityCount => m_Entities.Count;

    /// <summary>Number of states on the back stack.</summary>
    public int pushStateCount => m_PushStates.Count;

    internal IReadOnlyList<Entity> Entities => m_Entities;
    internal IReadOnlyList<State> PushStates => m_PushStates;
    internal Layer? SafeAreaLayer => m_SafeAreaLayer;
    internal EventLayer? EventLayerOrNull => m_EventLayer;
    internal MaskLayer? MaskLayerOrNull => m_MaskLayer;
    internal bool IsDirty => m_EntityViewChanged;

    private bool HasRootAbove()
    {
        for (Transform? t = transform.parent; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<UIViewRoot>() is not null) return true;
        return false;
    }

    /// <summary>The next refresh pass places every layer again.</summary>
    internal void MarkDirty() => m_EntityViewChanged = true;

    protected override void Awake() => EnsureStarted();

    /// <summary>Pools and canvas template; made once, when the root is created (or first used before that).</summary>
    private void EnsureStarted()
    {
        if (m_ContainerPool is not null) return;
        m_ContainerPool = new ObjectPool<Layer>(CreateContainer, static l => l.Show(), ReleaseContainer);
        m_PlaceholderPool = new ObjectPool<ViewLayer>(() => Layer.Create<ViewLayer>(this), static l => l.Show(), static l => l.Hide());
        BuildCanvasTemplate();
    }

    private Layer CreateContainer()
    {
        Layer layer = Layer.Create<Layer>(this);
        layer.name = PooledName;
        layer.gameObject.AddComponent<GraphicRaycaster>();
        return layer;
    }

    /// <summary>A container going back to the pool leaves hidden, on the root's layer, taking clicks again when next used.</summary>
    private void ReleaseContainer(Layer layer)
    {
        layer.Hide();
        if (layer.gameObject.layer != gameObject.layer) layer.gameObject.layer = gameObject.layer;
        if (layer.raycaster is { } r) r.enabled = true;
    }

    private void BuildCanvasTemplate()
    {
        GameObject go = GameObject.CreateWithRectTransform(CanvasTemplateName);
        // Inactive: it is only cloned; the clones are shown when used.
        go.SetActive(false);
        go.layer = gameObject.layer;
        go.transform.SetParent(transform, false);
        ((RectTransform)go.transform).Stretch();
        Canvas canvas = go.AddComponent<Canvas>();
        if (isRootView)
        {
            canvas.renderMode = RenderMode.ScreenSpaceCamera;
            canvas.worldCamera = m_Camera;
            CanvasScaler scaler = go.AddComponent<CanvasScaler>();
            scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
            scaler.referenceResolution = m_DesignResolution;
            scaler.screenMatchMode = m_ScreenMatchMode;
            scaler.matchWidthOrHeight = 0f;
        }
        m_RootCanvasGameObject = go;
    }

    internal GameObject CanvasTemplate
    {
        get
        {
            EnsureStarted();
            if (!IsAlive(m_RootCanvasGameObject)) BuildCanvasTemplate();
            return m_RootCanvasGameObject!;
        }
    }

    private ObjectPool<Layer> ContainerPool
    {
        get
        {
            EnsureStarted();
            return m_ContainerPool!;
        }
    }

    private ObjectPool<ViewLayer> PlaceholderPool
    {
        get
        {
            EnsureStarted();
            return m_PlaceholderPool!;
        }
    }

    protected override void Start()
    {
        if (!isRootView || m_SafeAreaLayer is not null) return;
        Layer safeArea = Layer.Create<Layer>(this);
        safeArea.name = SafeAreaName;
        safeArea.Show();
        m_SafeAreaLayer = safeArea;
        MarkDirty();
    }

    protected override void OnEnable()
    {
        List<UIViewRoot> roots = m_ViewRootList;
        if (!roots.Contains(this)) roots.Add(this);
    }

    protected override void OnDisable() => m_ViewRootList.Remove(this);

    protected override void LateUpdate() => Refresh();

    protected override void OnDestroy()
    {
        // The views' objects go with the root's; their contexts and the states' go back to the pool.
        foreach (Entity e in m_Entities)
        {
            UIContext.Release(e.context);
            e.context = null;
        }
        m_Entities.Clear();
        ClearPushStates();
    }

    /// <summary>Accepts padding values for the screen's safe area; the root does not use them.</summary>
    public static void SetAdaptivePadding(float left, float right, float top, float bottom) { }
}
