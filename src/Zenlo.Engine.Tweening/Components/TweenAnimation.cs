namespace Zenlo.Engine.Tweening;

/// <summary>
/// A tween described by authored fields and created on demand: at Start when <see cref="autoGenerate"/> is on,
/// otherwise on the first <see cref="CreateTween"/> or play. Transform and rectangle animations are built in;
/// other targets (UI graphics, audio, cameras) plug in through <see cref="RegisterProperty"/>.
/// </summary>
public class TweenAnimation : Behaviour
{
    /// <summary>Builds the tween of one animation type for a target of one type.</summary>
    public delegate Tweener PropertyFactory(object target, TweenAnimation settings);

    private static readonly Dictionary<(Type, TweenAnimationType), PropertyFactory> s_Properties = new();

    /// <summary>The animated object: a component, or none for this object's own transform.</summary>
    public EngineObject? target;
    public TweenAnimationType animationType = TweenAnimationType.Move;
    public float duration = 1f;
    public float delay;
    public Ease easeType = Ease.QuadOut;
    public float easeOvershootOrAmplitude = EaseFunctions.DefaultOvershoot;
    public float easePeriod;
    /// <summary>Number of loops; −1 loops forever.</summary>
    public int loops = 1;
    public LoopType loopType = LoopType.Restart;
    public string id = "";
    public bool isRelative;
    public bool isFrom;
    public bool isIndependentUpdate;
    public bool autoPlay = true;
    public bool autoKill = true;
    /// <summary>Creates the tween at Start; off: only when asked (<see cref="CreateTween"/>, <see cref="DOPlay"/>).</summary>
    public bool autoGenerate = true;
    public float endValueFloat;
    public Vector3 endValueV3;
    public Vector2 endValueV2;
    public Color endValueColor = Color.white;
    public string endValueString = "";
    public bool optionalBool0;
    public int optionalInt0 = 10;
    public float optionalFloat0 = 1f;

    private Tween? m_Tween;
    private int m_TweenVersion;

    /// <summary>Lets an animation type animate targets of type <typeparamref name="T"/> (one line per UI shortcut).</summary>
    public static void RegisterProperty<T>(TweenAnimationType type, PropertyFactory factory) where T : class
        => s_Properties[(typeof(T), type)] = factory;

    /// <summary>The live tween this component created, or null.</summary>
    public Tween? tween => m_Tween is not null && m_Tween.IsActive() && m_Tween.m_Version == m_TweenVersion ? m_Tween : null;

    protected override void Start()
    {
        if (autoGenerate && tween is null) CreateTween();
    }

    protected override void OnDestroy()
    {
        Tween? t = tween;
        m_Tween = null;
        t?.Kill(false);
    }

    /// <summary>Creates the tween from the settings (killing one made before); null when the target cannot be animated.</summary>
    public Tweener? CreateTween()
    {
        tween?.Kill(false);
        object animated = target ?? transform;
        Tweener? t = Build(animated);
        if (t is null)
        {
            Log.Warning($"TweenAnimation on '{name}': {animationType} cannot animate a {animated.GetType().Name}.");
            return null;
        }
        t.SetDelay(delay).SetLoops(loops, loopType).SetAutoKill(autoKill).SetUpdate(isIndependentUpdate);
        if (animationType is not (TweenAnimationType.ShakePosition or TweenAnimationType.ShakeRotation or TweenAnimationType.ShakeScale
            or TweenAnimationType.PunchPosition or TweenAnimationType.PunchRotation or TweenAnimationType.PunchScale))
            t.SetEase(easeType, easeOvershootOrAmplitude, easePeriod);
        if (id.Length > 0) t.SetId(id);
        if (isFrom) t.From(isRelative);
        else t.SetRelative(isRelative);
        if (!autoPlay) t.m_Playing = false;
        m_Tween = t;
        m_TweenVersion = t.m_Version;
        return t;
    }

    private Tweener? Build(object animated)
    {
        Transform? tr = animated as Transform ?? (animated as Component)?.transform ?? (animated as GameObject)?.transform;
        switch (animationType)
        {
            case TweenAnimationType.Move when tr is not null: return tr.DOMove(endValueV3, duration, optionalBool0);
            case TweenAnimationType.LocalMove when tr is not null: return tr.DOLocalMove(endValueV3, duration, optionalBool0);
            case TweenAnimationType.Rotate when tr is not null: return tr.DORotate(endValueV3, duration, (RotateMode)optionalInt0 is var m && Enum.IsDefined(m) ? m : RotateMode.Fast);
            case TweenAnimationType.LocalRotate when tr is not null: return tr.DOLocalRotate(endValueV3, duration, (RotateMode)optionalInt0 is var lm && Enum.IsDefined(lm) ? lm : RotateMode.Fast);
            case TweenAnimationType.Scale when tr is not null: return tr.DOScale(endValueV3, duration);
            case TweenAnimationType.PunchPosition when tr is not null: return tr.DOPunchPosition(endValueV3, duration, optionalInt0, optionalFloat0, optionalBool0);
            case TweenAnimationType.PunchRotation when tr is not null: return tr.DOPunchRotation(endValueV3, duration, optionalInt0, optionalFloat0);
            case TweenAnimationType.PunchScale when tr is not null: return tr.DOPunchScale(endValueV3, duration, optionalInt0, optionalFloat0);
            case TweenAnimationType.ShakePosition when tr is not null: return tr.DOShakePosition(duration, endValueV3, optionalInt0, 90f, optionalBool0);
            case TweenAnimationType.ShakeRotation when tr is not null: return tr.DOShakeRotation(duration, endValueV3, optionalInt0);
            case TweenAnimationType.ShakeScale when tr is not null: return tr.DOShakeScale(duration, endValueV3, optionalInt0);
            case TweenAnimationType.AnchorPos when tr is RectTransform rt: return rt.DOAnchorPos(endValueV2, duration, optionalBool0);
            case TweenAnimationType.SizeDelta when tr is RectTransform rs: return rs.DOSizeDelta(endValueV2, duration, optionalBool0);
        }
        if (animationType == TweenAnimationType.None) return null;
        for (Type? type = animated.GetType(); type is not null; type = type.BaseType)
            if (s_Properties.TryGetValue((type, animationType), out PropertyFactory? factory)) return factory(animated, this);
        return null;
    }

    /// <summary>Plays the tween, creating it first when needed.</summary>
    public void DOPlay() => (tween ?? CreateTween())?.Play();
    public void DOPause() => tween?.Pause();
    public void DOTogglePause() => tween?.TogglePause();
    public void DOPlayForward() => (tween ?? CreateTween())?.PlayForward();
    public void DOPlayBackwards() => tween?.PlayBackwards();
    public void DORewind() => tween?.Rewind();
    public void DORestart() => (tween ?? CreateTween())?.Restart();
    public void DOComplete() => tween?.Complete();
    public void DOKill() => tween?.Kill();
}
