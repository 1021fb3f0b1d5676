/*
 * Checks the component that builds a tween from its own fields, both when it does so by itself and
 * when it is asked to. Authored creates the component with a one-second linear local move to x =
 * 10, and a test then adjusts the fields before frames run or before a tween is requested. The
 * last test swaps the move for a property registered per target type.
 */
using Xunit;
using Zenlo.Engine.Tweening;

namespace Zenlo.Engine.Tests.Tweening;

public class TweenAnimationTests : TweenFixture
{
    /// <summary>
    /// Turns autoKill off so that a finished tween stays available to inspect, rewind or complete.
    /// </summary>
    private static TweenAnimation Authored(bool autoGenerate, bool autoPlay = true)
    {
        var go = new GameObject("animated");
        var anim = go.AddComponent<TweenAnimation>();
        anim.animationType = TweenAnimationType.LocalMove;
        anim.endValueV3 = new Vector3(10f, 0f, 0f);
        anim.duration = 1f;
        anim.easeType = Ease.Linear;
        anim.autoGenerate = autoGenerate;
        anim.autoPlay = autoPlay;
        anim.autoKill = false;
        return anim;
    }

    [Fact]
    public void Auto_generated_tween_plays_from_start()
    {
        TweenAnimation anim = Authored(true);
        // These fields are set after the component was added but before any frame, and the tween
        // must still pick them up. At 0.7 s the delay has used 0.2 s, leaving half of the first
        // loop, x = 5. At 2.3 s both loops are over and the yoyo is back at 0.
        anim.delay = 0.2f;
        anim.loops = 2;
        anim.loopType = LoopType.Yoyo;
        anim.id = "intro";
        Run(0.7f);
        Assert.NotNull(anim.tween);
        Assert.Equal("intro", anim.tween!.id);
        Assert.Equal(5f, anim.transform.localPosition.x, 3);
        Run(1.6f);
        Assert.Equal(0f, anim.transform.localPosition.x, 3);
    }

    [Fact]
    public void On_demand_tween_is_made_when_asked_and_obeys_rewind_play_complete()
    {
        TweenAnimation anim = Authored(false, autoPlay: false);
        Run(0.3f);
        Assert.Null(anim.tween);
        // The 0.3 s that passed before this call must not count: 0.5 s later x is 5, not 8.
        anim.DOPlay();
        Run(0.5f);
        Assert.Equal(5f, anim.transform.localPosition.x, 3);
        // Rewinding and completing write the position at once; no frame runs before the checks.
        anim.DORewind();
        Assert.Equal(0f, anim.transform.localPosition.x);
        anim.DOComplete();
        Assert.Equal(10f, anim.transform.localPosition.x);
        Tween first = anim.tween!;
        Assert.Same(first, anim.tween);
    }

    [Fact]
    public void Destroying_the_component_kills_its_tween()
    {
        TweenAnimation anim = Authored(true);
        Run(0.2f);
        // Keeps its own reference, because the component is destroyed before the tween is checked.
        Tween t = anim.tween!;
        EngineObject.DestroyImmediate(anim.gameObject);
        Assert.False(t.IsActive());
    }

    private sealed class Dial
    {
        public float level;
    }

    [Fact]
    public void Registered_properties_animate_other_targets()
    {
        TweenAnimation.RegisterProperty<Dial>(TweenAnimationType.FillAmount,
            static (o, s) => TweenEngine.To(o, static d => ((Dial)d).level, static (d, v) => ((Dial)d).level = v, s.endValueFloat, s.duration));
        var holder = new GameObject("dial").AddComponent<DialHolder>();
        // With autoGenerate off, the component makes no tween of its own and CreateTween stays
        // under the test's control.
        TweenAnimation anim = Authored(false);
        anim.animationType = TweenAnimationType.FillAmount;
        anim.endValueFloat = 1f;
        anim.target = holder;
        // Must be set before the second registration is used, since that factory reads the dial
        // while creating the tween.
        holder.dial = new Dial();
        Assert.Null(anim.CreateTween()); // the holder component itself has no registered property
        TweenAnimation.RegisterProperty<DialHolder>(TweenAnimationType.FillAmount,
            static (o, s) => TweenEngine.To(((DialHolder)o).dial!, static d => ((Dial)d).level, static (d, v) => ((Dial)d).level = v, s.endValueFloat, s.duration));
        Assert.NotNull(anim.CreateTween());
        Run(0.5f);
        Assert.Equal(0.5f, holder.dial.level, 3);
    }

    private sealed class DialHolder : Behaviour
    {
        public Dial? dial;
    }
}
