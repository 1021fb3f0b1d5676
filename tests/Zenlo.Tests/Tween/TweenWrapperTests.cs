/*
 * Tests the Tweener and Sequence wrappers, which pass their calls on to the engine tween held in
 * m_EngineTween. Most tests create a tween with FloatTo, advance it with the fixture's Run and
 * compare the wrapper with the engine tween behind it. When a tween is killed, by hand or by
 * auto-kill at its end, the wrapper loses it and can be handed out again for a new one. A
 * reference to a wrapper is therefore good only for the life of one tween.
 */
using Xunit;
using E = Zenlo.Engine.Tweening;

namespace Zenlo.Tests.Tween;

public class TweenWrapperTests : TweenFacadeFixture
{
    private float m_Value;

    /// <summary>
    /// Linear easing makes the value proportional to the elapsed time, so tests can expect plain
    /// midpoints.
    /// </summary>
    private Tweener FloatTo(float end, float duration) => (Tweener)ZenloTween.ToFloat(v => m_Value = v, 0f, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void After_auto_kill_the_next_tween_of_that_class_gets_the_same_wrapper()
    {
        int kills = 0;
        Tweener first = FloatTo(1f, 0.1f);
        first.OnKill(() => kills++);
        Run(0.3f);
        Assert.Equal(1, kills);
        Assert.Null(first.m_EngineTween);
        Assert.False(first.IsActive());

        Tweener second = FloatTo(1f, 0.1f);
        // Both variables now name one object, so a call through the old reference would act on the
        // new tween.
        Assert.Same(first, second);
        Assert.True(second.IsActive());
        second.Kill();
        Assert.Equal(1, kills); // a recycled wrapper starts without a kill callback
    }

    [Fact]
    public void OnKill_keeps_only_the_last_callback_and_runs_it_once()
    {
        var log = new List<string>();
        Tweener t = FloatTo(1f, 1f);
        // The second OnKill replaces the first callback. The later Kill and KillAll find the
        // wrapper already without a tween, so the log keeps one entry.
        t.OnKill(() => log.Add("first")).OnKill(() => log.Add("second"));
        t.Kill();
        t.Kill();
        ZenloTween.KillAll();
        Assert.Equal(new[] { "second" }, log);
    }

    [Fact]
    public void Restart_without_arguments_includes_and_keeps_the_delay()
    {
        Tweener t = FloatTo(10f, 1f);
        // Without auto-kill the finished tween stays attached to the wrapper, which Restart needs.
        t.SetDelay(0.5f).SetAutoKill(false);
        Run(2f);
        Assert.Equal(10f, m_Value);
        t.Restart();
        // 0.4 s is still inside the 0.5 s delay, so the value is back at its start. Another 0.6 s
        // makes 1.0 s, of which 0.5 s is tween time: half of 10 is 5.
        Run(0.4f);
        Assert.Equal(0f, m_Value);
        Run(0.6f);
        Assert.Equal(5f, m_Value, 3);
        Assert.Equal(0.5f, t.m_EngineTween!.delay);
    }

    [Fact]
    public void Enumerations_carry_the_engine_numbers()
    {
        AssertSameNumbers<Ease, E.Ease>();
        AssertSameNumbers<UpdateType, E.UpdateType>();
        AssertSameNumbers<LoopType, E.LoopType>();
        AssertSameNumbers<RotateMode, E.RotateMode>();
        AssertSameNumbers<PathType, E.PathType>();
        AssertSameNumbers<PathMode, E.PathMode>();
        Assert.Equal(1, (int)Ease.Linear);
        Assert.Equal(35, (int)Ease.FlashInOut);
        Tweener t = FloatTo(1f, 1f);
        t.SetEase(Ease.Linear);
        Assert.Equal(E.Ease.Linear, t.m_EngineTween!.ease);
        t.SetEase(Ease.BounceInOut);
        Assert.Equal(31, (int)t.m_EngineTween.ease);
    }

    private static void AssertSameNumbers<TFacade, TEngine>() where TFacade : struct, Enum where TEngine : struct, Enum
    {
        string[] names = Enum.GetNames<TFacade>();
        // Enum.GetNames sorts by value, so this fails on a missing, extra or misplaced member; the
        // loop then compares the numbers themselves.
        Assert.Equal(Enum.GetNames<TEngine>(), names);
        foreach (string name in names)
            Assert.Equal(Convert.ToInt32(Enum.Parse<TFacade>(name)), Convert.ToInt32(Enum.Parse<TEngine>(name)));
    }

    [Fact]
    public void Settings_reach_the_engine_tween()
    {
        var target = new object();
        Tweener t = FloatTo(1f, 1f);
        t.SetId("id").SetTarget(target).SetLoops(3, LoopType.Yoyo).SetUpdate(UpdateType.Late, true).SetRecyclable(false).SetTimeScale(2f);
        E.Tween e = t.m_EngineTween!;
        Assert.Equal("id", e.id);
        Assert.Same(target, e.target);
        Assert.Equal(3, e.loops);
        Assert.Equal(E.LoopType.Yoyo, e.loopType);
        Assert.Equal(E.UpdateType.Late, e.updateType);
        Assert.True(e.isIndependentUpdate);
        Assert.False(e.isRecyclable);
        Assert.Equal(2f, e.timeScale);
    }

    [Fact]
    public void A_wrapper_without_tween_ignores_operations_but_not_time_scale_or_sequencing()
    {
        Tweener t = FloatTo(1f, 1f);
        t.Kill();
        // Each of these returns the wrapper even without a tween, so a chain of calls on a killed
        // tween does not throw.
        t.Play().Pause().SetDelay(1f).SetEase(Ease.Linear);
        t.Complete();
        Assert.False(t.IsPlaying());
        Assert.Throws<InvalidOperationException>(() => t.SetTimeScale(1f));
        Sequence seq = ZenloTween.Sequence();
        // Assert.Throws wants the exact type, so a wrapper without a tween and a null argument
        // must give different exceptions.
        Assert.Throws<ArgumentException>(() => seq.Append(t));
        Assert.Throws<ArgumentNullException>(() => seq.Append(null!));
    }

    [Fact]
    public void Sequence_wrapper_builds_a_timeline()
    {
        var log = new List<string>();
        float a = 0f, b = 0f;
        Sequence seq = ZenloTween.Sequence();
        // The first tween fills 0 to 0.5 s and the joined one starts with it and ends at 1 s.
        // "joined" is therefore called at 1 s, and the interval stretches the sequence to 1.5 s.
        // "quarter" has a fixed time of 0.25 s, and the prepended callback comes first without
        // taking up time. Running 1.7 s passes the end, so "done" comes last.
        seq.Append(ZenloTween.ToFloat(v => a = v, 0f, 1f, 0.5f))
            .Join(ZenloTween.ToFloat(v => b = v, 0f, 1f, 1f))
            .AppendCallback(() => log.Add("joined"))
            .AppendInterval(0.5f)
            .InsertCallback(0.25f, () => log.Add("quarter"))
            .PrependCallback(() => log.Add("start"));
        seq.OnComplete(() => log.Add("done"));
        Run(1.7f);
        Assert.Equal(new[] { "start", "quarter", "joined", "done" }, log);
        Assert.Equal(1f, a);
        Assert.Equal(1f, b);
    }

    [Fact]
    public void Tweener_From_switches_to_from_mode()
    {
        Engine.Transform t = NewTransform();
        ZenloTween.DOMoveX(t, 5f, 1f).From();
        // From moves the object to 5 at once, without waiting for a frame, and the tween then runs
        // back to the earlier position, 0.
        Assert.Equal(5f, t.position.x);
        Run(1.1f);
        Assert.Equal(0f, t.position.x);
        ZenloTween.DOMoveX(t, 5f, 1f).From(true);
        Assert.Equal(5f, t.position.x);
    }
}
