namespace Zenlo.Engine;

/// <summary>Base of components that draw geometry with materials.</summary>
public abstract class Renderer : Behaviour
{
    [SerializeField] private Material?[] m_Materials = Array.Empty<Material?>();
    [SerializeField] private int m_SortingOrder;
    [SerializeField] private int m_SortingLayerID;
    private bool m_MaterialsInstanced;

    /// <summary>Enabled renderers of the current world.</summary>
    internal static List<Renderer> Enabled => World.Current.Renderers;
    internal Material?[] MaterialsRaw => m_Materials;

    public Material? sharedMaterial
    {
        get => m_Materials.Length > 0 ? m_Materials[0] : null;
        set
        {
            if (m_Materials.Length == 0) m_Materials = new Material?[1];
            m_Materials[0] = value;
            m_MaterialsInstanced = false;
        }
    }

    public Material?[] sharedMaterials
    {
        get => (Material?[])m_Materials.Clone();
        set { m_Materials = (Material?[])(value ?? Array.Empty<Material?>()).Clone(); m_MaterialsInstanced = false; }
    }

    /// <summary>This renderer's own copy of its first material, made on first access.</summary>
    public Material? material
    {
        get { InstanceMaterials(); return sharedMaterial; }
        set => sharedMaterial = value;
    }

    /// <summary>This renderer's own copies of its materials, made on first access.</summary>
    public Material?[] materials
    {
        get { InstanceMaterials(); return sharedMaterials; }
        set => sharedMaterials = value;
    }

    private void InstanceMaterials()
    {
        if (m_MaterialsInstanced) return;
        for (int i = 0; i < m_Materials.Length; i++)
            if (m_Materials[i] is { } m) m_Materials[i] = new Material(m) { name = m.name + " (Instance)" };
        m_MaterialsInstanced = true;
    }

    public int sortingOrder { get => m_SortingOrder; set => m_SortingOrder = value; }
    public int sortingLayerID { get => m_SortingLayerID; set => m_SortingLayerID = value; }

    /// <summary>World bounds of what is drawn.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Whether a camera drew it in the last frame.</summary>
    public bool isVisible { get; internal set; }

    /// <summary>Hands the device this renderer's geometry for one camera.</summary>
    internal abstract void Draw(IRenderDevice device, Camera camera);

    protected override void OnEnable()
    {
        List<Renderer> enabled = Enabled;
        if (!enabled.Contains(this)) enabled.Add(this);
    }

    protected override void OnDisable()
    {
        Enabled.Remove(this);
        isVisible = false;
    }

    internal override void CopyAuthoredStateTo(Component target, CloneContext context)
    {
        base.CopyAuthoredStateTo(target, context);
        ((Renderer)target).m_MaterialsInstanced = false;
    }
}
