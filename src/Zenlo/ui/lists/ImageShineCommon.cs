/*
 * Keeps the image on its own copy of the shared material and writes the shine fields into it each
 * frame. Start finds the image, Update swaps in a copy when the image's material does not match
 * the shared one and then sets the four shader values, and OnDestroy releases the copy. Until
 * Start has run, or without an image, Update does nothing.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// Drives a shine effect on its image: a private copy of the shared shine material whose "_percent", "_angle",
/// "_width" and "_shineColor" follow the fields every frame (animate <see cref="Percent"/> to sweep the shine).
/// </summary>
[Zenlo.Lua.LuaExport]
public class ImageShineCommon : Behaviour
{
    public float Percent;
    public float Angel;
    public float Width = 2f;
    public Color ShineColor = Color.white;
    [SerializeField] private Material? m_ShareMaterial;
    [NonSerialized] private Material? m_material;
    [NonSerialized] private Image? m_Image;

    private static readonly int s_Percent = Shader.PropertyToID("_percent");
    private static readonly int s_Angle = Shader.PropertyToID("_angle");
    private static readonly int s_Width = Shader.PropertyToID("_width");
    private static readonly int s_ShineColor = Shader.PropertyToID("_shineColor");

    /// <summary>
    /// Setting this only stores the reference; the next Update compares names and makes the copy.
    /// Setting null leaves the present copy in place and still driven.
    /// </summary>
    public Material? shareMaterial { get => m_ShareMaterial; set => m_ShareMaterial = value; }
    public Material? material => m_material;

    protected override void Awake()
    {
        if (GetComponent<VertIndexAsUV1>() is null) gameObject.AddComponent<VertIndexAsUV1>();
    }

    protected override void Start() => m_Image = GetComponent<Image>();

    protected override void Update()
    {
        if (m_Image is not { IsDestroyed: false } image) return;
        Material current = image.material;
        bool none = ReferenceEquals(current, image.defaultMaterial);
        // The copy takes the shared material's name, so this test fails on later frames and no new
        // copy is made until the image falls back to its default or a differently named material
        // is shared.
        if (m_ShareMaterial is { IsDestroyed: false } shared && (none || current.name != shared.name))
        {
            if (m_material is { IsDestroyed: false } old) Destroy(old);
            m_material = new Material(shared) { name = shared.name };
            image.material = m_material;
            current = m_material;
            none = false;
        }
        // The default material is not written to, as other images may draw with it.
        if (none) return;
        current.SetFloat(s_Percent, Percent);
        current.SetFloat(s_Angle, Angel);
        current.SetFloat(s_Width, Width);
        current.SetColor(s_ShineColor, ShineColor);
    }

    protected override void OnDestroy()
    {
        // The field holds nothing but copies made in Update, so the shared material outlives this
        // component.
        if (m_material is { IsDestroyed: false } m) Destroy(m);
    }
}
