namespace Zenlo.Engine;

/// <summary>
/// Draws the layers in its culling mask from its transform's point of view (looking along +Z), into the screen
/// or a render texture. Cameras draw in <see cref="depth"/> order.
/// </summary>
public sealed class Camera : Behaviour
{

    [SerializeField] private float m_FieldOfView = 60f;
    [SerializeField] private bool m_Orthographic;
    [SerializeField] private float m_OrthographicSize = 5f;
    [SerializeField] private float m_NearClipPlane = 0.3f;
    [SerializeField] private float m_FarClipPlane = 1000f;
    [SerializeField] private float m_Depth;
    [SerializeField] private int m_CullingMask = -1;
    [SerializeField] private CameraClearFlags m_ClearFlags = CameraClearFlags.SolidColor;
    [SerializeField] private Color m_BackgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    [SerializeField] private Rect m_Rect = new(0f, 0f, 1f, 1f);
    [SerializeField] private RenderTexture? m_TargetTexture;

    public float fieldOfView { get => m_FieldOfView; set => m_FieldOfView = Mathf.Clamp(value, 1e-5f, 179f); }
    public bool orthographic { get => m_Orthographic; set => m_Orthographic = value; }
    public float orthographicSize { get => m_OrthographicSize; set => m_OrthographicSize = value; }
    public float nearClipPlane { get => m_NearClipPlane; set => m_NearClipPlane = value; }
    public float farClipPlane { get => m_FarClipPlane; set => m_FarClipPlane = value; }
    public float depth { get => m_Depth; set => m_Depth = value; }
    /// <summary>Bit mask of the render layers this camera draws.</summary>
    public int cullingMask { get => m_CullingMask; set => m_CullingMask = value; }
    public CameraClearFlags clearFlags { get => m_ClearFlags; set => m_ClearFlags = value; }
    public Color backgroundColor { get => m_BackgroundColor; set => m_BackgroundColor = value; }
    /// <summary>Viewport in normalised screen coordinates.</summary>
    public Rect rect { get => m_Rect; set => m_Rect = value; }
    public RenderTexture? targetTexture { get => m_TargetTexture; set => m_TargetTexture = value; }

    /// <summary>
    /// From camera space to world space. Camera space follows the shader convention: +X right, +Y up, and the
    /// camera looking down −Z (so it is the transform's placement, unscaled, with Z flipped).
    /// </summary>
    public Matrix4x4 cameraToWorldMatrix => Matrix4x4.TRS(transform.position, transform.rotation, new Vector3(1f, 1f, -1f));

    /// <summary>Work applied to what this camera drew (the blur of the stage cameras).</summary>
    public IPostEffect? postEffect { get; set; }

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? main
    {
        get
        {
            foreach (Camera c in Enabled) if (IsAlive(c) && c.CompareTag("MainCamera")) return c;
            return null;
        }
    }

    public static Camera[] allCameras => Enabled.Where(IsAlive).ToArray();
    public static int allCamerasCount => Enabled.Count;
    /// <summary>Enabled cameras of the current world.</summary>
    internal static List<Camera> Enabled => World.Current.Cameras;

    /// <summary>Viewport in pixels of the target (screen or render texture).</summary>
    public Rect pixelRect
    {
        get
        {
            float w = m_TargetTexture?.width ?? Screen.width, h = m_TargetTexture?.height ?? Screen.height;
            return new Rect(m_Rect.x * w, m_Rect.y * h, m_Rect.width * w, m_Rect.height * h);
        }
    }

    public int pixelWidth => (int)pixelRect.width;
    public int pixelHeight => (int)pixelRect.height;
    private float m_AspectOverride = float.NaN;

    /// <summary>Width over height of the view: the pixel rectangle's ratio unless set, until <see cref="ResetAspect"/>.</summary>
    public float aspect
    {
        get => float.IsNaN(m_AspectOverride) ? (pixelRect.height > 0 ? pixelRect.width / pixelRect.height : 1f) : m_AspectOverride;
        set => m_AspectOverride = float.IsFinite(value) && value > 0f ? value : float.NaN;
    }

    /// <summary>Goes back to the pixel rectangle's ratio after <see cref="aspect"/> was set.</summary>
    public void ResetAspect() => m_AspectOverride = float.NaN;

    /// <summary>World to view space; view space looks down -Z as the device expects.</summary>
    public Matrix4x4 worldToCameraMatrix => Matrix4x4.Scale(new Vector3(1f, 1f, -1f)) * transform.worldToLocalMatrix;

    public Matrix4x4 projectionMatrix
    {
        get
        {
            if (!m_Orthographic) return Matrix4x4.Perspective(m_FieldOfView, aspect, m_NearClipPlane, m_FarClipPlane);
            float hh = m_OrthographicSize, hw = hh * aspect;
            return Matrix4x4.Ortho(-hw, hw, -hh, hh, m_NearClipPlane, m_FarClipPlane);
        }
    }

    /// <summary>Screen pixels (from the bottom-left) and distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 view = worldToCameraMatrix.MultiplyPoint3x4(world);
        Vector4 clip = projectionMatrix * new Vector4(view.x, view.y, view.z, 1f);
        float w = clip.w == 0f ? 1e-6f : clip.w;
        Rect r = pixelRect;
        return new Vector3(r.x + (clip.x / w * 0.5f + 0.5f) * r.width, r.y + (clip.y / w * 0.5f + 0.5f) * r.height, -view.z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 s = WorldToScreenPoint(world);
        Rect r = pixelRect;
        return new Vector3((s.x - r.x) / r.width, (s.y - r.y) / r.height, s.z);
    }

    /// <summary>The world point at screen pixel (x, y) and distance z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Rect r = pixelRect;
        float nx = (screen.x - r.x) / r.width * 2f - 1f, ny = (screen.y - r.y) / r.height * 2f - 1f;
        Vector3 viewPoint;
        if (m_Orthographic)
        {
            float hh = m_OrthographicSize, hw = hh * aspect;
            viewPoint = new Vector3(nx * hw, ny * hh, -screen.z);
        }
        else
        {
            float tan = MathF.Tan(m_FieldOfView * Mathf.Deg2Rad * 0.5f);
            viewPoint = new Vector3(nx * tan * aspect * screen.z, ny * tan * screen.z, -screen.z);
        }
        return worldToCameraMatrix.inverse.MultiplyPoint3x4(viewPoint);
    }

    public Vector3 ViewportToWorldPoint(Vector3 v)
    {
        Rect r = pixelRect;
        return ScreenToWorldPoint(new Vector3(r.x + v.x * r.width, r.y + v.y * r.height, v.z));
    }

    public Ray ScreenPointToRay(Vector3 screen)
    {
        Vector3 near = ScreenToWorldPoint(new Vector3(screen.x, screen.y, m_NearClipPlane));
        Vector3 far = ScreenToWorldPoint(new Vector3(screen.x, screen.y, m_NearClipPlane + 1f));
        return new Ray(near, far - near);
    }

    protected override void OnEnable()
    {
        List<Camera> enabled = Enabled;
        if (!enabled.Contains(this)) enabled.Add(this);
    }

    protected override void OnDisable() => Enabled.Remove(this);
}

/// <summary>Work a camera applies to what it drew.</summary>
public interface IPostEffect
{
    bool enabled { get; }
    void Apply(IRenderDevice device, Camera camera);
}
