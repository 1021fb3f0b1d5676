namespace Zenlo.Engine;

/// <summary>
/// A light on a scene object. The brightest enabled directional light is the key light of the lit shaders: it
/// shines along the object's forward axis with its colour times its intensity.
/// </summary>
public sealed class Light : Behaviour
{
    [SerializeField] private LightType m_Type = LightType.Directional;
    [SerializeField] private Color m_Color = Color.white;
    [SerializeField] private float m_Intensity = 1f;

    public LightType type { get => m_Type; set => m_Type = value; }
    public Color color { get => m_Color; set => m_Color = value; }
    public float intensity { get => m_Intensity; set => m_Intensity = Math.Max(0f, value); }

    private static List<Light> Enabled => World.Current.Service<LightList>().Lights;

    /// <summary>The key light of the current world: its brightest enabled directional light, or none.</summary>
    public static Light? main
    {
        get
        {
            Light? best = null;
            foreach (Light l in Enabled)
                if (l.m_Type == LightType.Directional && l.isActiveAndEnabled && (best is null || l.m_Intensity > best.m_Intensity)) best = l;
            return best;
        }
    }

    /// <summary>The direction the key light travels in world space, and its colour times intensity; a soft default without one.</summary>
    public static (Vector3 direction, Color color) KeyLight()
    {
        if (main is { } l) return (l.transform.forward, l.m_Color * l.m_Intensity);
        return (new Vector3(0.4f, -0.8f, 0.6f).normalized, Color.white);
    }

    protected override void OnEnable() { if (!Enabled.Contains(this)) Enabled.Add(this); }
    protected override void OnDisable() => World.Current.FindService<LightList>()?.Lights.Remove(this);

    private sealed class LightList : IWorldService<LightList>
    {
        public readonly List<Light> Lights = new();
        static LightList IWorldService<LightList>.Create(World world) => new();
    }
}
