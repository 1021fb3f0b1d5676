namespace Zenlo.Engine.Cameras;

/// <summary>
/// A viewpoint a <see cref="CameraBrain"/> can show: its own placement (or a follow target's plus an offset), a
/// lens, and an aim at a look-at target, optionally framed by a <see cref="CameraComposer"/>. Activating one
/// (enabling it on an active object) makes it the live camera; deactivating it hands back to the one activated
/// before it that is still active.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    [SerializeField] private float m_FieldOfView = 60f;
    [SerializeField] private Transform? m_Follow;
    [SerializeField] private Vector3 m_FollowOffset;
    [SerializeField] private Transform? m_LookAt;
    private CameraComposer? m_Composer;
    private Quaternion m_LastAim = Quaternion.identity;
    private bool m_HasAim;

    /// <summary>Vertical field of view in degrees (1 to 179).</summary>
    public float fieldOfView
    {
        get => m_FieldOfView;
        set => m_FieldOfView = float.IsFinite(value) ? Mathf.Clamp(value, 1f, 179f) : 60f;
    }

    /// <summary>When set, the camera stands at this target's position plus <see cref="followOffset"/>.</summary>
    public Transform? follow { get => m_Follow; set => m_Follow = value; }
    public Vector3 followOffset { get => m_FollowOffset; set => m_FollowOffset = value; }

    /// <summary>When set, the camera turns toward this target (through the composer when it has one).</summary>
    public Transform? lookAt { get => m_LookAt; set { m_LookAt = value; m_HasAim = false; } }

    /// <summary>The framing of the look-at target; none aims the target at the screen's centre.</summary>
    public CameraComposer? composer { get => m_Composer; set => m_Composer = value; }

    /// <summary>This camera's composer, made (centred) when it has none.</summary>
    public CameraComposer GetOrAddComposer() => m_Composer ??= new CameraComposer();

    /// <summary>True while this camera is the brain's live camera (the last activated of the active ones).</summary>
    public bool isLive => ReferenceEquals(VirtualCameraRegistry.Current.live, this);

    /// <summary>
    /// Where this camera wants the real camera, for a screen of <paramref name="aspect"/>. A look-at target that was
    /// destroyed is dropped and the last aim kept; a target at the camera's own position keeps the last aim too.
    /// </summary>
    public CameraState ComputeState(float aspect)
    {
        EnsureAlive();
        Vector3 position = m_Follow is not null && IsAlive(m_Follow) ? m_Follow.position + m_FollowOffset : transform.position;
        Quaternion rotation = transform.rotation;
        if (m_LookAt is not null && !IsAlive(m_LookAt)) m_LookAt = null;
        if (m_LookAt is not null)
        {
            Vector3 target = m_LookAt.position;
            Quaternion aim;
            bool aimed = m_Composer is not null
                ? m_Composer.Aim(position, target, m_FieldOfView, aspect, out aim)
                : AimCentre(position, target, out aim);
            if (aimed) { m_LastAim = aim; m_HasAim = true; }
            if (m_HasAim) rotation = m_LastAim;
        }
        else if (m_HasAim) rotation = m_LastAim;
        return new CameraState(position, rotation, m_FieldOfView);
    }

    private static bool AimCentre(Vector3 eye, Vector3 target, out Quaternion rotation)
    {
        Vector3 d = target - eye;
        rotation = d.sqrMagnitude > 1e-10f ? Quaternion.LookRotation(d, Vector3.up) : Quaternion.identity;
        return d.sqrMagnitude > 1e-10f;
    }

    protected override void OnEnable() => VirtualCameraRegistry.Current.Activated(this);
    protected override void OnDisable() => VirtualCameraRegistry.Current.Deactivated(this);
}
