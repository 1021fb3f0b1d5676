namespace Zenlo.Engine.UI;

/// <summary>
/// Base of everything drawn on a canvas. A graphic builds its mesh in its rectangle's local space when its
/// vertices are dirty (<see cref="OnPopulateMesh"/>, then the mesh modifiers on its object in component order);
/// the canvas overlay transforms the cached mesh to the screen and batches it.
/// </summary>
public abstract partial class Graphic : UIBehaviour, ICanvasElement
{
    private static Material? s_DefaultMaterial;
    [ThreadStatic] private static VertexHelper? s_VertexHelper;
    [ThreadStatic] private static List<IMeshModifier>? s_Modifiers;
    [ThreadStatic] private static List<IMaterialModifier>? s_MaterialModifiers;

    [SerializeField] protected Material? m_Material;
    [SerializeField] private Color m_Color = Color.white;
    [SerializeField] private bool m_RaycastTarget = true;
    [SerializeField] private Vector4 m_RaycastPadding;

    private CanvasRenderer? m_CanvasRenderer;
    private Canvas? m_Canvas;
    private int m_CanvasVersion = -1;
    private bool m_VertsDirty = true;
    private bool m_MaterialDirty = true;
    private Material? m_RenderMaterial;

    internal UIVertex[] m_Verts = Array.Empty<UIVertex>();
    internal int m_VertCount;
    internal int[] m_Indices = Array.Empty<int>();
    internal int m_IndexCount;
    internal int m_MeshVersion;

    /// <summary>The material every graphic uses unless it is given one ("UI/Default").</summary>
    public static Material defaultGraphicMaterial
        => s_DefaultMaterial is { IsDestroyed: false } m ? m : s_DefaultMaterial = new Material(Shader.Find(Shader.UIDefault)!) { name = "Default UI Material" };

    public Color color
    {
        get => m_Color;
        set { if (m_Color.Equals(value)) return; m_Color = value; SetVerticesDirty(); }
    }

    /// <summary>Whether raycasts can hit this graphic (and so send it pointer events).</summary>
    public bool raycastTarget { get => m_RaycastTarget; set => m_RaycastTarget = value; }

    /// <summary>Shrinks (positive) or grows (negative) the hit area: left, bottom, right, top.</summary>
    public Vector4 raycastPadding { get => m_RaycastPadding; set => m_RaycastPadding = value; }

    public CanvasRenderer canvasRenderer => m_CanvasRenderer ??= new CanvasRenderer();

    public RectTransform rectTransform
        => transform as RectTransform
           ?? throw new InvalidOperationException($"The graphic on '{name}' needs a rectangle transform; create UI objects with UIObjects.Create.");

    /// <summary>The nearest enabled canvas on this object or above it.</summary>
    public Canvas? canvas
    {
        get
        {
            int v = UISystem.Current.CanvasHierarchyVersion;
            if (v != m_CanvasVersion || (m_Canvas is not null && !m_Canvas.isActiveAndEnabled))
            {
                m_CanvasVersion = v;
                m_Canvas = Canvas.FindEnabledCanvas(transform);
            }
            return m_Canvas;
        }
    }

    /// <summary>Draw position within its canvas in the last frame; -1 when it was not drawn.</summary>
    public int depth { get; internal set; } = -1;

    public virtual Material defaultMaterial => defaultGraphicMaterial;

    public virtual Material material
    {
        get => m_Material is { IsDestroyed: false } m ? m : defaultMaterial;
        set { if (ReferenceEquals(m_Material, value)) return; m_Material = value; SetMaterialDirty(); }
    }

    /// <summary>The material after the material modifiers on this object.</summary>
    public virtual Material materialForRendering
    {
        get
        {
            if (m_MaterialDirty || m_RenderMaterial is null || m_RenderMaterial.IsDestroyed) ResolveMaterial();
            return m_RenderMaterial!;
        }
    }

    /// <summary>The texture drawn; white when there is none.</summary>
    public virtual Texture mainTexture => material.mainTexture ?? Texture2D.whiteTexture;

    /// <summary>Marks layout, vertices and material for the next rebuild.</summary>
    public virtual void SetAllDirty()
    {
        SetLayoutDirty();
        SetVerticesDirty();
        SetMaterialDirty();
    }

    public virtual void SetLayoutDirty()
    {
        if (!IsActive() || transform is not RectTransform rt) return;
        LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    public virtual void SetVerticesDirty()
    {
        if (!IsActive()) return;
        m_VertsDirty = true;
        CanvasUpdateRegistry.RegisterCanvasElementForGraphicRebuild(this);
    }

    public virtual void SetMaterialDirty()
    {
        if (!IsActive()) return;
        m_MaterialDirty = true;
        CanvasUpdateRegistry.RegisterCanvasElementForGraphicRebuild(this);
    }

    public virtual void Rebuild(CanvasUpdate update)
    {
        if (update != CanvasUpdate.PreRender || !IsActive()) return;
        if (m_VertsDirty) { UpdateGeometry(); m_VertsDirty = false; }
        if (m_MaterialDirty) { ResolveMaterial(); m_MaterialDirty = false; }
    }

    public virtual void LayoutComplete() { }
    public virtual void GraphicUpdateComplete() { }

    /// <summary>Rebuilds the mesh: <see cref="OnPopulateMesh"/>, then every enabled mesh modifier in component order.</summary>
    protected virtual void UpdateGeometry()
    {
        VertexHelper vh = s_VertexHelper ??= new VertexHelper();
        vh.Clear();
        if (transform is RectTransform rt && rt.rect.width >= 0f && rt.rect.height >= 0f) OnPopulateMesh(vh);
        List<IMeshModifier> mods = s_Modifiers ??= new List<IMeshModifier>();
        gameObject.GetComponents(mods);
        for (int i = 0; i < mods.Count; i++)
        {
            if (mods[i] is Behaviour b && !b.isActiveAndEnabled) continue;
            try { mods[i].ModifyMesh(vh); }
            catch (Exception e) { Log.Exception(e); }
        }
        mods.Clear();
        StoreMesh(vh);
    }

    /// <summary>
    /// Replaces the graphic's canvas geometry with a mesh's positions (local space), texture coordinates, colours
    /// and first sub-mesh, without rebuilding (none clears it). For graphics that build their own mesh each frame,
    /// such as particle emitters; reuses the geometry arrays once they are big enough.
    /// </summary>
    protected void SetCanvasMesh(Mesh? mesh)
    {
        if (mesh is null || !IsAlive(mesh))
        {
            m_VertCount = m_IndexCount = 0;
            m_MeshVersion++;
            return;
        }
        ReadOnlySpan<Vector3> positions = RenderData.Vertices(mesh);
        ReadOnlySpan<int> indices = RenderData.Triangles(mesh, 0);
        Vector2[] uv = mesh.uv;
        Color32[] colors = mesh.colors32;
        if (m_Verts.Length < positions.Length) m_Verts = new UIVertex[positions.Length];
        if (m_Indices.Length < indices.Length) m_Indices = new int[indices.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            ref UIVertex v = ref m_Verts[i];
            v.position = positions[i];
            v.normal = Vector3.back;
            v.tangent = new Vector4(1f, 0f, 0f, -1f);
            v.color = i < colors.Length ? colors[i] : new Color32(255, 255, 255, 255);
            v.uv0 = i < uv.Length ? uv[i] : default;
            v.uv1 = default;
        }
        indices.CopyTo(m_Indices);
        m_VertCount = positions.Length;
        m_IndexCount = indices.Length;
        m_MeshVersion++;
    }

    private void StoreMesh(VertexHelper vh)
    {
        ReadOnlySpan<UIVertex> verts = vh.Vertices;
        ReadOnlySpan<int> indices = vh.Indices;
        if (m_Verts.Length < verts.Length) m_Verts = new UIVertex[Math.Max(verts.Length, m_Verts.Length * 2)];
        if (m_Indices.Length < indices.Length) m_Indices = new int[Math.Max(indices.Length, m_Indices.Length * 2)];
        verts.CopyTo(m_Verts);
        indices.CopyTo(m_Indices);
        m_VertCount = verts.Length;
        m_IndexCount = indices.Length;
        m_MeshVersion++;
    }

    private void ResolveMaterial()
    {
        Material m = material;
        List<IMaterialModifier> mods = s_MaterialModifiers ??= new List<IMaterialModifier>();
        gameObject.GetComponents(mods);
        for (int i = 0; i < mods.Count; i++)
        {
            if (mods[i] is Behaviour b && !b.isActiveAndEnabled) continue;
            m = mods[i].GetModifiedMaterial(m) ?? m;
        }
        mods.Clear();
        m_RenderMaterial = m;
    }

    /// <summary>Fills the mesh in local space; the default is one quad over the rectangle in <see cref="color"/>.</summary>
    protected virtual void OnPopulateMesh(VertexHelper vh)
    {
        Rect r = GetPixelAdjustedRect();
        vh.AddQuad(r.min, r.max, color, Vector2.zero, Vector2.one);
    }

    /// <summary>The rectangle the mesh fills (the rectangle transform's own).</summary>
    public Rect GetPixelAdjustedRect() => transform is RectTransform rt ? rt.rect : default;

    /// <summary>Resizes the rectangle to the content's natural size (images to their sprite).</summary>
    public virtual void SetNativeSize() { }

    /// <summary>
    /// Whether a raycast at the screen point may hit this graphic: walks up the hierarchy asking raycast filters
    /// (canvas groups, masks, custom filters) and stops at a canvas that sorts on its own.
    /// </summary>
    public virtual bool Raycast(Vector2 sp, Camera? eventCamera)
    {
        if (!isActiveAndEnabled) return false;
        bool ignoreParentGroups = false;
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            bool stop = false;
            ReadOnlySpan<Component> comps = SceneGraph.Components(t.gameObject);
            for (int i = 0; i < comps.Length; i++)
            {
                Component c = comps[i];
                if (c is Canvas cv && cv.isActiveAndEnabled && cv.overrideSorting) stop = true;
                if (c is not ICanvasRaycastFilter filter) continue;
                if (c is Behaviour b && !b.isActiveAndEnabled) continue;
                bool valid = true;
                if (c is CanvasGroup group)
                {
                    if (ignoreParentGroups) continue;
                    if (group.ignoreParentGroups) ignoreParentGroups = true;
                    valid = filter.IsRaycastLocationValid(sp, eventCamera);
                }
                else valid = filter.IsRaycastLocationValid(sp, eventCamera);
                if (!valid) return false;
            }
            if (stop) break;
        }
        return true;
    }

    /// <summary>Fades the tint to <paramref name="targetColor"/> over <paramref name="duration"/> seconds (0: at once).</summary>
    public virtual void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha, bool useRGB = true)
    {
        if (!useRGB && !useAlpha) return;
        Color current = canvasRenderer.GetColor();
        if (current.Equals(targetColor)) { UISystem.Current.StopTween(this); return; }
        if (duration <= 0f || !isActiveAndEnabled)
        {
            UISystem.Current.StopTween(this);
            new UISystem.ColorTween { target = this, start = current, end = targetColor, useAlpha = useAlpha, useRgb = useRGB }.Apply(1f);
            return;
        }
        UISystem.Current.AddTween(new UISystem.ColorTween
        {
            target = this, start = current, end = targetColor, duration = duration,
            ignoreTimeScale = ignoreTimeScale, useAlpha = useAlpha, useRgb = useRGB,
        });
    }

    /// <summary>Fades the tint's alpha.</summary>
    public virtual void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
        => CrossFadeColor(new Color(1f, 1f, 1f, alpha), duration, ignoreTimeScale, true, false);

    protected override void OnEnable()
    {
        m_CanvasVersion = -1;
        SetAllDirty();
    }

    protected override void OnDisable()
    {
        CanvasUpdateRegistry.UnRegisterCanvasElementForRebuild(this);
        UISystem.Current.StopTween(this);
        depth = -1;
        if (transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    protected override void OnRectTransformDimensionsChange()
    {
        if (!IsActive()) return;
        SetVerticesDirty();
        if (!CanvasUpdateRegistry.IsRebuildingLayout()) SetLayoutDirty();
    }

    protected override void OnTransformParentChanged()
    {
        m_CanvasVersion = -1;
        if (IsActive()) SetAllDirty();
    }

    protected internal override void OnCanvasHierarchyChanged() => m_CanvasVersion = -1;

    /// <summary>The cached mesh in local space (vertices, then indices), as last rebuilt.</summary>
    public void GetMesh(List<UIVertex> vertices, List<int> indices)
    {
        vertices.Clear();
        indices.Clear();
        for (int i = 0; i < m_VertCount; i++) vertices.Add(m_Verts[i]);
        for (int i = 0; i < m_IndexCount; i++) indices.Add(m_Indices[i]);
    }

    /// <summary>Vertices of the cached mesh.</summary>
    public int vertexCount => m_VertCount;
}
