namespace Zenlo.Engine.UI;

/// <summary>
/// The area UI is drawn in. A root canvas covers the screen (overlay) or a camera's view; a nested canvas draws
/// inside its parent unless it overrides sorting, when it is drawn on its own by its <see cref="sortingOrder"/>.
/// Canvases draw after the cameras, by sorting order and then hierarchy order.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    [SerializeField] private RenderMode m_RenderMode = RenderMode.ScreenSpaceOverlay;
    [SerializeField] private Camera? m_Camera;
    [SerializeField] private float m_PlaneDistance = 100f;
    [SerializeField] private int m_SortingOrder;
    [SerializeField] private bool m_OverrideSorting;
    [SerializeField] private bool m_PixelPerfect;
    [SerializeField] private float m_ReferencePixelsPerUnit = 100f;

    private float m_ScaleFactor = 1f;
    private Canvas? m_ParentCanvas;
    private int m_ParentVersion = -1;

    /// <summary>Raised once a frame before canvases rebuild and draw.</summary>
    public static event Action? willRenderCanvases;

    internal static void RaiseWillRenderCanvases()
    {
        try { willRenderCanvases?.Invoke(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Runs the layout and graphic rebuild at once (normally it runs after all updates).</summary>
    public static void ForceUpdateCanvases() => UISystem.Current.ForceUpdate();

    public RenderMode renderMode
    {
        get => rootCanvas.m_RenderMode;
        set { m_RenderMode = value; PlacementVersion++; }
    }

    /// <summary>The camera of a screen-space-camera canvas (also the event camera of its raycaster).</summary>
    public Camera? worldCamera
    {
        get => isRootCanvas ? (EngineObject.IsAlive(m_Camera) ? m_Camera : null) : rootCanvas.worldCamera;
        set { m_Camera = value; PlacementVersion++; }
    }

    public float planeDistance { get => m_PlaneDistance; set { m_PlaneDistance = value; PlacementVersion++; } }

    /// <summary>Draw order among canvases; higher draws later (on top).</summary>
    public int sortingOrder
    {
        get => isRootCanvas || m_OverrideSorting ? m_SortingOrder : rootSortingCanvas.m_SortingOrder;
        set => m_SortingOrder = value;
    }

    /// <summary>A nested canvas with override sorting is drawn on its own by its own sorting order.</summary>
    public bool overrideSorting { get => m_OverrideSorting; set { m_OverrideSorting = value; UISystem.Current.CanvasHierarchyChanged(); } }

    /// <summary>Kept for authored content; geometry is never snapped to pixels.</summary>
    public bool pixelPerfect { get => m_PixelPerfect; set => m_PixelPerfect = value; }

    public float referencePixelsPerUnit { get => m_ReferencePixelsPerUnit; set => m_ReferencePixelsPerUnit = value; }

    /// <summary>Screen pixels per canvas unit (set by a canvas scaler on the root canvas).</summary>
    public float scaleFactor
    {
        get => isRootCanvas ? m_ScaleFactor : rootCanvas.scaleFactor;
        set
        {
            if (!isRootCanvas) return;
            float v = value <= 0f ? 1f : value;
            if (v == m_ScaleFactor) return;
            m_ScaleFactor = v;
            PlacementVersion++;
            Text.OnScaleFactorChanged(this);
        }
    }

    /// <summary>Position of this canvas among everything drawn in the last frame (drawn later = higher).</summary>
    public int renderOrder { get; internal set; }

    /// <summary>Grows whenever the root placement or scale changes.</summary>
    internal int PlacementVersion { get; private set; }

    /// <summary>The nearest enabled canvas above this one, or null for a root canvas.</summary>
    public Canvas? parentCanvas
    {
        get
        {
            int v = UISystem.Current.CanvasHierarchyVersion;
            if (v != m_ParentVersion)
            {
                m_ParentVersion = v;
                m_ParentCanvas = FindEnabledCanvas(transform.parent);
            }
            return m_ParentCanvas;
        }
    }

    public bool isRootCanvas => parentCanvas is null;

    public Canvas rootCanvas
    {
        get
        {
            Canvas c = this;
            while (c.parentCanvas is { } p) c = p;
            return c;
        }
    }

    /// <summary>The canvas whose sorting this one draws with: itself when root or overriding, else its parent's.</summary>
    internal Canvas rootSortingCanvas
    {
        get
        {
            Canvas c = this;
            while (!c.m_OverrideSorting && c.parentCanvas is { } p) c = p;
            return c;
        }
    }

    /// <summary>True when this canvas is drawn on its own (root, or nested with override sorting).</summary>
    internal bool drawsOnItsOwn => isRootCanvas || m_OverrideSorting;

    /// <summary>The camera-mode camera when it is usable; null means the canvas acts as an overlay.</summary>
    internal Camera? EffectiveCamera
    {
        get
        {
            Canvas root = rootCanvas;
            return root.m_RenderMode == RenderMode.ScreenSpaceCamera && EngineObject.IsAlive(root.m_Camera) ? root.m_Camera : null;
        }
    }

    /// <summary>The pixel area the root canvas covers.</summary>
    public Rect pixelRect
    {
        get
        {
            Camera? cam = EffectiveCamera;
            return cam is not null ? cam.pixelRect : new Rect(0f, 0f, Screen.width, Screen.height);
        }
    }

    internal static Canvas? FindEnabledCanvas(Transform? from)
    {
        for (Transform? t = from; t is not null; t = t.parent)
        {
            ReadOnlySpan<Component> comps = SceneGraph.Components(t.gameObject);
            for (int i = 0; i < comps.Length; i++)
                if (comps[i] is Canvas c && c.isActiveAndEnabled) return c;
        }
        return null;
    }

    protected override void OnEnable()
    {
        // Without a rectangle the canvas is never placed on the screen and its UI lands anywhere: say why at once.
        if (transform is not RectTransform)
            Log.Warning($"Canvas '{gameObject.name}' is on an object without a RectTransform, so it cannot cover the screen; create UI objects with UIObjects.Create or GameObject.CreateWithRectTransform.");
        UISystem.Current.AddCanvas(this);
    }
    protected override void OnDisable() => UISystem.Current.RemoveCanvas(this);
    protected override void OnTransformParentChanged() => UISystem.Current.CanvasHierarchyChanged();

    /// <summary>Covers the screen (or the camera's view): size, position, rotation and scale of the root rectangle.</summary>
    internal void UpdateRootPlacement()
    {
        if (transform is not RectTransform rt) return;
        if (m_RenderMode == RenderMode.WorldSpace) return;
        foreach (Component c in SceneGraph.Components(gameObject))
            if (c is CanvasScaler scaler && scaler.isActiveAndEnabled) scaler.Handle();
        float s = m_ScaleFactor;
        Rect px = pixelRect;
        Vector2 size = new(px.width / s, px.height / s);
        Vector3 pos;
        Quaternion rot;
        float worldScale;
        Camera? cam = EffectiveCamera;
        if (cam is null)
        {
            pos = new Vector3(px.center.x, px.center.y, 0f);
            rot = Quaternion.identity;
            worldScale = s;
        }
        else
        {
            Transform ct = cam.transform;
            float d = m_PlaneDistance;
            pos = ct.position + ct.forward * d;
            rot = ct.rotation;
            float frustumHeight = cam.orthographic ? 2f * cam.orthographicSize : 2f * d * MathF.Tan(cam.fieldOfView * Mathf.Deg2Rad * 0.5f);
            worldScale = s * frustumHeight / MathF.Max(1f, px.height);
        }
        bool changed = false;
        if (rt.pivot != new Vector2(0.5f, 0.5f)) { rt.pivot = new Vector2(0.5f, 0.5f); changed = true; }
        if (rt.anchorMin != Vector2.zero || rt.anchorMax != Vector2.zero) { rt.anchorMin = Vector2.zero; rt.anchorMax = Vector2.zero; changed = true; }
        if (!rt.sizeDelta.Equals(size)) { rt.sizeDelta = size; changed = true; }
        if (!rt.localPosition.Equals(pos)) { rt.localPosition = pos; changed = true; }
        if (rt.localRotation != rot) { rt.localRotation = rot; changed = true; }
        var scale = new Vector3(worldScale, worldScale, worldScale);
        if (!rt.localScale.Equals(scale)) { rt.localScale = scale; changed = true; }
        if (changed) PlacementVersion++;
    }

    /// <summary>Root-canvas space to screen pixels.</summary>
    internal Matrix4x4 CanvasToScreen()
    {
        Canvas root = rootCanvas;
        Rect px = root.pixelRect;
        float s = root.m_ScaleFactor;
        return Matrix4x4.Translate(new Vector3(px.center.x, px.center.y, 0f)) * Matrix4x4.Scale(new Vector3(s, s, s));
    }
}
