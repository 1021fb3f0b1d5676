using Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>An authored tween animation whose tween scripts reach as a pooled <see cref="Tweener"/> handle.</summary>
[Zenlo.Lua.LuaExport]
public class ZenloTweenAnimation : TweenAnimation, IResettable
{
    private Tweener? m_ZenloTween;
    private readonly Action m_ForgetWrapper;

    public ZenloTweenAnimation() => m_ForgetWrapper = () => m_ZenloTween = null;

    /// <summary>The component's tween (created from its settings if needed); the same handle while that tween lives.</summary>
    public Tweener? GetTween()
    {
        if (m_ZenloTween is not null) return m_ZenloTween;
        Engine.Tweening.Tween? engineTween = tween ?? CreateTween();
        if (engineTween is null) return null;
        m_ZenloTween = Zenlo.Tween.Get<Tweener>(engineTween);
        m_ZenloTween.OnKill(m_ForgetWrapper);
        return m_ZenloTween;
    }

    protected override void OnDestroy()
    {
        m_ZenloTween = null;
        base.OnDestroy();
    }

    /// <summary>Nothing to reset: the settings are authored.</summary>
    public void Reset() { }
}
