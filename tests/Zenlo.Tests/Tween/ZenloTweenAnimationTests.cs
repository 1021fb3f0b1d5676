/*
 * Checks that a ZenloTweenAnimation keeps one Tweener wrapper for its tween and lets go of it when
 * the tween is killed or the component destroyed. Authored prepares a one-second local move to x =
 * 4 with automatic generation off, so the tests get the tween by calling GetTween.
 */
using Xunit;
using Zenlo.Engine;
using E = Zenlo.Engine.Tweening;

namespace Zenlo.Tests.Tween;

public class ZenloTweenAnimationTests : TweenFacadeFixture
{
    private static ZenloTweenAnimation Authored()
    {
        var anim = new GameObject("animated").AddComponent<ZenloTweenAnimation>();
        anim.animationType = E.TweenAnimationType.LocalMove;
        anim.endValueV3 = new Vector3(4f, 0f, 0f);
        anim.duration = 1f;
        anim.autoGenerate = false;
        return anim;
    }

    [Fact]
    public void GetTween_returns_the_same_wrapper_until_the_tween_is_killed()
    {
        ZenloTweenAnimation anim = Authored();
        Tweener first = anim.GetTween()!;
        Assert.Same(first, anim.GetTween());
        first.Kill();
        Assert.Null(first.m_EngineTween);
        // Not compared with the first wrapper: a freed wrapper can be reused, so this may be the
        // same object with a new tween.
        Tweener next = anim.GetTween()!;
        Assert.True(next.IsActive());
        Assert.Same(next, anim.GetTween());
        Assert.True(next.m_EngineTween!.IsActive());
        Run(1.1f);
        Assert.Equal(4f, anim.transform.localPosition.x, 3);
    }

    [Fact]
    public void Destroying_the_component_forgets_the_wrapper()
    {
        ZenloTweenAnimation anim = Authored();
        Tweener wrapper = anim.GetTween()!;
        EngineObject.DestroyImmediate(anim.gameObject);
        Assert.False(wrapper.IsActive());
        // Reset must also run without an exception after the component is destroyed.
        anim.Reset();
        Assert.IsAssignableFrom<IResettable>(anim);
    }
}
