using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Feeds the avatar shaders their global lighting: the light direction ("_MyLightDir"), the rim direction given in
/// the scene camera's space and turned into world space each frame ("_RimDirection"), and the rim colour
/// ("_RimColor"), which goes back to the first colour ever set when the component is disabled.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class GetCamToWorldMatrix : Behaviour
{
    private static readonly int s_RimColorId = Shader.PropertyToID("_RimColor");
    private static readonly int s_LightDirId = Shader.PropertyToID("_MyLightDir");
    private static readonly int s_RimDirectionId = Shader.PropertyToID("_RimDirection");

    private static bool s_isInitColor;
    private static Color s_InitColor = Color.white;

    public Camera? SceneCam;
    public Camera? UICam;
    /// <summary>World-space light direction; each component is kept within −0.99…0.99.</summary>
    public Vector3 LightDirection = new(0f, -0.5f, 0.5f);
    /// <summary>Rim direction in camera space: x and y are authored, z is derived so the vector has length 1.</summary>
    public Vector3 RimDirection = new(0f, 0f, 1f);
    public Color RimColor = Color.white;
    /// <summary>The last world-space rim direction (x, y, z) given to the shaders.</summary>
    public Vector4 MediumVector;

    protected override void Awake() => InitColor();

    protected override void Start()
    {
        MediumVector = Vector4.zero;
        InitColor();
    }

    protected override void OnEnable()
    {
        MediumVector = Vector4.zero;
        InitColor();
    }

    protected override void OnDisable()
    {
        if (s_isInitColor) Shader.SetGlobalColor(s_RimColorId, s_InitColor);
    }

    private void InitColor()
    {
        if (!IsAlive(SceneCam)) return;
        if (!s_isInitColor)
        {
            s_isInitColor = true;
            s_InitColor = RimColor;
        }
        Shader.SetGlobalColor(s_RimColorId, RimColor);
    }

    protected override void Update() => UpdateMaterialData();

    /// <summary>Clamps the directions and gives them to the shaders.</summary>
    public void UpdateMaterialData()
    {
        EnsureAlive();
        LightDirection = new Vector3(Clamp(LightDirection.x), Clamp(LightDirection.y), Clamp(LightDirection.z));
        float x = float.IsFinite(RimDirection.x) ? RimDirection.x : 0f, y = float.IsFinite(RimDirection.y) ? RimDirection.y : 0f;
        // x and y past the unit circle leave no length for z: z is 0 rather than not a number.
        RimDirection = new Vector3(x, y, MathF.Sqrt(MathF.Max(0f, 1f - x * x - y * y)));
        if (!IsAlive(SceneCam)) return;
        Shader.SetGlobalVector(s_LightDirId, new Vector4(LightDirection.x, LightDirection.y, LightDirection.z, 0f));
        Vector3 world = SceneCam!.cameraToWorldMatrix.MultiplyVector(RimDirection);
        MediumVector = new Vector4(world.x, world.y, world.z, MediumVector.w);
        Shader.SetGlobalVector(s_RimDirectionId, MediumVector);
    }

    /// <summary>Gives <see cref="RimColor"/> to the shaders.</summary>
    public void UpdateRimColorToShader()
    {
        EnsureAlive();
        Shader.SetGlobalColor(s_RimColorId, RimColor);
    }

    /// <summary>Forgets the remembered first colour (a new show, or a test).</summary>
    internal static void ForgetInitialColor()
    {
        s_isInitColor = false;
        s_InitColor = Color.white;
    }

    private static float Clamp(float v) => float.IsFinite(v) ? Mathf.Clamp(v, -0.99f, 0.99f) : 0f;
}
