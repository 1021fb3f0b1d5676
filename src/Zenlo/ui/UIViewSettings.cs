using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using E = Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// The view template's settings: the authored style, how the view is hidden, and its open and close animations,
/// which play together as one sequence.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class UIViewSettings : Behaviour
{
    [SerializeField] private UIStyle m_Style;
    /// <summary>The view's own <see cref="invisibleMode"/> and <see cref="invisibleLayer"/> replace the root's.</summary>
    public bool overrideMode;
    public InvisibleMode invisibleMode;
    /// <summary>Render layer the view is moved to when hidden in <see cref="InvisibleMode.SetLayer"/> mode.</summary>
    public int invisibleLayer;

    private UIStyle m_RuntimeStyle;
    private bool m_HasRuntimeStyle;
    private E.Sequence? m_ActiveAnimation;
    private UIViewOpenAnimation[]? m_OpenAnimations;
    private UIViewCloseAnimation[]? m_CloseAnimations;

    /// <summary>The style the view opens with: a copy of the authored one, made when the component is created.</summary>
    public UIStyle style
    {
        get
        {
            if (!m_HasRuntimeStyle) TakeRuntimeStyle();
            return m_RuntimeStyle;
        }
    }

    /// <summary>The style as authored; a copy of it becomes <see cref="style"/> when the component is created.</summary>
    public UIStyle authoredStyle { get => m_Style; set => m_Style = value; }

    /// <summary>True while an open or close animation plays.</summary>
    public bool isAnimating => m_ActiveAnimation is not null;

    protected override void Awake() => TakeRuntimeStyle();

    private void TakeRuntimeStyle()
    {
        m_RuntimeStyle = m_Style;
        m_HasRuntimeStyle = true;
    }

    protected override void OnDestroy() => KillActiveAnimations();

    /// <summary>Plays the open animations together; <paramref name="callback"/> runs when they have finished (at once when there are none).</summary>
    public void PlayOpenAnimations(Action? callback) => Play(m_OpenAnimations ??= GetComponentsInChildren<UIViewOpenAnimation>(true), callback);

    /// <summary>Plays the close animations together; <paramref name="callback"/> runs when they have finished (at once when there are none).</summary>
    public void PlayCloseAnimations(Action? callback) => Play(m_CloseAnimations ??= GetComponentsInChildren<UIViewCloseAnimation>(true), callback);

    /// <summary>Jumps the running animation to its end (its completion callback runs now) and forgets it.</summary>
    public void CompleteActiveAnimations()
    {
        E.Sequence? running = m_ActiveAnimation;
        if (running is null) return;
        m_ActiveAnimation = null;
        running.Kill(true);
    }

    /// <summary>Stops the running animation where it is, without its completion callback.</summary>
    public void KillActiveAnimations()
    {
        E.Sequence? running = m_ActiveAnimation;
        m_ActiveAnimation = null;
        running?.Kill(false);
    }

    private void Play(TweenAnimation[] animations, Action? callback)
    {
        CompleteActiveAnimations();
        E.Sequence? sequence = null;
        foreach (TweenAnimation animation in animations)
        {
            if (!IsAlive(animation) || !animation.gameObject.activeInHierarchy) continue;
            E.Tween? tween = animation.tween ?? animation.CreateTween();
            if (tween is null) continue;
            tween.Rewind();
            if (tween.Duration(false) == 0f && tween.delay == 0f)
            {
                tween.Complete();
                continue;
            }
            tween.SetAutoKill(true);
            tween.Play();
            sequence ??= TweenEngine.Sequence();
            sequence.Insert(0f, tween);
        }
        // Nothing takes time: the view is at its final state already, so the callback need not wait a frame.
        if (sequence is null)
        {
            callback?.Invoke();
            return;
        }
        Start(sequence, callback);
    }

    // Apart from Play: the closure it makes would otherwise be allocated on every call, also when nothing animates.
    private void Start(E.Sequence sequence, Action? callback)
    {
        m_ActiveAnimation = sequence;
        sequence.SetAutoKill(true);
        if (callback is not null) sequence.onComplete = callback;
        sequence.onKill = () =>
        {
            if (ReferenceEquals(m_ActiveAnimation, sequence)) m_ActiveAnimation = null;
        };
        sequence.Play();
    }
}
