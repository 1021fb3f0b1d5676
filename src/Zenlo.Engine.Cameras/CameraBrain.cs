namespace Zenlo.Engine.Cameras;

/// <summary>
/// Sits on a rendering <see cref="Camera"/> and, after all updates of each frame, places it as the live virtual
/// camera asks. When another camera becomes live it blends into it with <see cref="defaultBlend"/> as set at that
/// moment; a switch during a blend blends on from wherever the camera is. With no live camera the camera stays
/// where it was.
/// </summary>
public sealed class CameraBrain : Behaviour
{
    [SerializeField] private CameraBlendDefinition m_DefaultBlend = new(CameraBlendStyle.EaseInOut, 2f);
    [SerializeField] private bool m_IgnoreTimeScale;
    private VirtualCamera? m_Live;
    private VirtualCamera? m_BlendFrom;
    private CameraState m_FromState;
    private CameraState m_Output;
    private CameraBlendDefinition m_Blend;
    private float m_BlendElapsed;
    private bool m_Blending;
    private bool m_HasOutput;

    /// <summary>The blend used when the live camera changes.</summary>
    public CameraBlendDefinition defaultBlend { get => m_DefaultBlend; set => m_DefaultBlend = value; }

    /// <summary>Blends on unscaled time instead of game time.</summary>
    public bool ignoreTimeScale { get => m_IgnoreTimeScale; set => m_IgnoreTimeScale = value; }

    /// <summary>The camera the brain shows (or blends into); none when no virtual camera is active.</summary>
    public VirtualCamera? activeVirtualCamera => m_Live;

    public bool isBlending => m_Blending;

    /// <summary>How far the running blend is, 0..1 of its time (1 when not blending).</summary>
    public float blendProgress => m_Blending && m_Blend.time > 0f ? Mathf.Clamp01(m_BlendElapsed / m_Blend.time) : 1f;

    /// <summary>What the brain last gave its camera.</summary>
    public CameraState currentState => m_Output;

    /// <summary>Sets the default blend from a style and a duration (the camera tracks' form).</summary>
    public void SetDefaultBlend(CameraBlendStyle style, float time) => m_DefaultBlend = new CameraBlendDefinition(style, time);

    protected override void LateUpdate() => ManualUpdate(m_IgnoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime);

    /// <summary>One step of the brain: picks the live camera, advances the blend by <paramref name="deltaTime"/>, places the camera.</summary>
    public void ManualUpdate(float deltaTime)
    {
        EnsureAlive();
        Camera? camera = GetComponent<Camera>();
        float aspect = camera is not null ? camera.aspect : 1f;
        VirtualCamera? live = VirtualCameraRegistry.Current.live;
        if (!ReferenceEquals(live, m_Live)) Switch(live, aspect);
        if (m_Live is null) return;

        CameraState target = m_Live.ComputeState(aspect);
        if (m_Blending)
        {
            if (float.IsFinite(deltaTime) && deltaTime > 0f) m_BlendElapsed += deltaTime;
            if (m_BlendFrom is not null && IsAlive(m_BlendFrom)) m_FromState = m_BlendFrom.ComputeState(aspect);
            float t = m_BlendElapsed / m_Blend.time;
            if (t >= 1f) m_Blending = false;
            else target = CameraState.Lerp(m_FromState, target, m_Blend.Weight(t));
        }
        if (!target.IsFinite) return;
        m_Output = target;
        m_HasOutput = true;
        if (camera is null) return;
        camera.transform.SetPositionAndRotation(target.position, target.rotation);
        camera.fieldOfView = target.fieldOfView;
    }

    private void Switch(VirtualCamera? live, float aspect)
    {
        VirtualCamera? previous = m_Live;
        m_Live = live;
        if (live is null) { m_Blending = false; m_BlendFrom = null; return; }
        CameraBlendDefinition blend = m_DefaultBlend;
        if (!m_HasOutput || blend.isCut || previous is null)
        {
            m_Blending = false;
            m_BlendFrom = null;
            return;
        }
        // Mid-blend, the new blend starts from the mixed picture; otherwise it follows the old camera as it moves.
        m_FromState = m_Blending || !IsAlive(previous) ? m_Output : previous.ComputeState(aspect);
        m_BlendFrom = m_Blending || !IsAlive(previous) ? null : previous;
        m_Blend = blend;
        m_BlendElapsed = 0f;
        m_Blending = true;
    }
}
