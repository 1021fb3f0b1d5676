using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// One visual effect that scripts play and stop: animators, clip players, trails, particle systems, 2D emitters
/// and authored tween components, all set in the scene. A full-screen effect is stretched to the screen's aspect.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class EffectController : Behaviour, IResettable
{
    /// <summary>The portrait aspect (9:16) full-screen effects are authored for.</summary>
    public const float ReferenceAspect = 0.5625f;

    [SerializeField] private bool m_FullScreen;
    [SerializeField] private bool m_Loop;
    [SerializeField] private float m_Duration;
    [SerializeField] private Animator?[] m_Animators = Array.Empty<Animator?>();
    [SerializeField] private int[] m_AnimatorStateNameHashList = Array.Empty<int>();
    [SerializeField] private Animation?[] m_Animations = Array.Empty<Animation?>();
    [SerializeField] private TrailRenderer?[] m_TrailRenderers = Array.Empty<TrailRenderer?>();
    [SerializeField] private ParticleSystem?[] m_ParticleSystems = Array.Empty<ParticleSystem?>();
    [SerializeField] private Particle2DUGUI?[] m_Particle2DUGUIs = Array.Empty<Particle2DUGUI?>();
    [SerializeField] private List<TweenAnimation?> m_TweenAnimations = new();

    private readonly List<Zenlo.Engine.Tweening.Tween> m_PendingStarts = new();

    public bool loop { get => m_Loop; set => m_Loop = value; }
    /// <summary>Seconds the effect lasts (authored; the effect does not stop itself).</summary>
    public float duration { get => m_Duration; set => m_Duration = value; }
    public bool fullScreen { get => m_FullScreen; set => m_FullScreen = value; }

    /// <summary>Sets the parts the effect drives (for effects built in code rather than authored).</summary>
    [Zenlo.Lua.LuaHide]
    public void SetParts(Animator?[]? animators = null, int[]? stateHashes = null, Animation?[]? animations = null, TrailRenderer?[]? trails = null,
        ParticleSystem?[]? particleSystems = null, Particle2DUGUI?[]? emitters2D = null, IEnumerable<TweenAnimation?>? tweens = null)
    {
        m_Animators = animators ?? Array.Empty<Animator?>();
        m_AnimatorStateNameHashList = stateHashes ?? Array.Empty<int>();
        m_Animations = animations ?? Array.Empty<Animation?>();
        m_TrailRenderers = trails ?? Array.Empty<TrailRenderer?>();
        m_ParticleSystems = particleSystems ?? Array.Empty<ParticleSystem?>();
        m_Particle2DUGUIs = emitters2D ?? Array.Empty<Particle2DUGUI?>();
        m_TweenAnimations = tweens is null ? new List<TweenAnimation?>() : new List<TweenAnimation?>(tweens);
        HoldTweens();
    }

    protected override void Awake()
    {
        if (m_FullScreen && Application.isPlaying) FitToScreen(Screen.width, Screen.height);
        HoldTweens();
    }

    /// <summary>Stretches the effect from the portrait reference aspect to a screen of <paramref name="width"/> × <paramref name="height"/>.</summary>
    internal void FitToScreen(int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        float aspect = width / (float)height;
        Vector3 s = transform.localScale;
        if (aspect > ReferenceAspect) s.x *= aspect / ReferenceAspect;
        else s.z *= ReferenceAspect / aspect;
        transform.localScale = s;
    }

    // Authored tweens wait for Play and survive their end, so the effect can replay them.
    private void HoldTweens()
    {
        foreach (TweenAnimation? t in m_TweenAnimations)
        {
            if (!IsAlive(t)) continue;
            t!.autoPlay = false;
            t.autoKill = false;
            if (t.tween is { } running) { running.Pause(); running.SetAutoKill(false); }
        }
    }

    /// <summary>Plays every part from its start.</summary>
    public void Play()
    {
        EnsureAlive();
        for (int i = 0; i < m_Animators.Length; i++)
        {
            if (!IsAlive(m_Animators[i])) continue;
            Animator animator = m_Animators[i]!;
            animator.speed = 1f;
            if (i < m_AnimatorStateNameHashList.Length) animator.Play(m_AnimatorStateNameHashList[i], -1, 0f);
        }
        foreach (Animation? a in m_Animations) if (IsAlive(a)) a!.Play();
        foreach (TrailRenderer? t in m_TrailRenderers) if (IsAlive(t)) t!.Clear();
        foreach (ParticleSystem? ps in m_ParticleSystems)
        {
            if (!IsAlive(ps)) continue;
            ps!.Rewind();
            ps.Play();
        }
        CancelPendingStarts();
        foreach (Particle2DUGUI? e in m_Particle2DUGUIs)
        {
            if (!IsAlive(e)) continue;
            Particle2DUGUI emitter = e!;
            if (emitter.playOnAwake && emitter.delayPlay > 0f)
            {
                emitter.CancelDelayedPlay();
                m_PendingStarts.Add(TweenEngine.DelayedCall(emitter.delayPlay, () => { if (IsAlive(emitter)) emitter.Play(); }, false));
            }
            else
            {
                emitter.ResetParticle();
                emitter.Play();
            }
        }
        foreach (TweenAnimation? t in m_TweenAnimations)
        {
            if (!IsAlive(t)) continue;
            // A running tween is completed; one still held from authoring is dropped where it starts.
            if (t!.tween is { } previous)
            {
                if (previous.IsPlaying()) previous.Kill(true);
                else { previous.Rewind(); previous.Kill(); }
            }
            t.CreateTween()?.SetAutoKill(true).Play();
        }
    }

    /// <summary>Stops every part: animators freeze, particles rewind, pending 2D starts are dropped, tweens complete.</summary>
    public void Stop()
    {
        EnsureAlive();
        foreach (Animator? a in m_Animators) if (IsAlive(a)) a!.speed = 0f;
        foreach (Animation? a in m_Animations) if (IsAlive(a)) a!.Stop();
        foreach (TrailRenderer? t in m_TrailRenderers) if (IsAlive(t)) t!.Clear();
        foreach (ParticleSystem? ps in m_ParticleSystems) if (IsAlive(ps)) ps!.Rewind();
        CancelPendingStarts();
        foreach (Particle2DUGUI? e in m_Particle2DUGUIs)
        {
            if (!IsAlive(e)) continue;
            e!.CancelDelayedPlay();
            e.Stop(false);
        }
        foreach (TweenAnimation? t in m_TweenAnimations) if (IsAlive(t)) t!.tween?.Kill(true);
    }

    public void ShowParticle() { EnsureAlive(); gameObject.SetActive(true); }

    public void HideParticle() { EnsureAlive(); gameObject.SetActive(false); }

    /// <summary>Nothing to put back: the effect is reset by <see cref="Play"/>.</summary>
    public void Reset() { }

    private void CancelPendingStarts()
    {
        foreach (Zenlo.Engine.Tweening.Tween t in m_PendingStarts) t.Kill();
        m_PendingStarts.Clear();
    }

    protected override void OnDestroy()
    {
        CancelPendingStarts();
        foreach (TweenAnimation? t in m_TweenAnimations) if (IsAlive(t)) t!.tween?.Kill();
    }
}
