/*
 * Checks the TweenEngine calls that act on many tweens at once, chosen by target, by id or without
 * a filter. Make builds a tween tagged with a target and an optional id, and the tests compare the
 * returned counts with the state of the tweens. The counts report tweens on which the call had an
 * effect, so repeating a call often gives 0. Several tests are chains in which each expected
 * number depends on the calls before it.
 */
using Xunit;
using Zenlo.Engine.Tweening;

namespace Zenlo.Engine.Tests.Tweening;

public class GlobalControlTests : TweenFixture
{
    private readonly object m_TargetA = new();
    private readonly object m_TargetB = new();

    /// <summary>
    /// A null id leaves the tween reachable by its target only. The Box is thrown away, so tests
    /// that check a value build their own tween.
    /// </summary>
    private Tweener Make(object target, object? id = null, float duration = 1f)
        => FloatTween(new Box(), 10f, duration).SetTarget(target).SetId(id);

    [Fact]
    public void Kill_by_target_counts_the_tweens_it_killed()
    {
        int kills = 0;
        for (int i = 0; i < 3; i++) Make(m_TargetA).OnKill(() => kills++);
        Make(m_TargetB);
        Assert.Equal(3, TweenEngine.Kill(m_TargetA));
        Assert.Equal(0, TweenEngine.Kill(m_TargetA));
        Assert.Equal(3, kills);
        Assert.False(TweenEngine.IsTweening(m_TargetA));
        Assert.True(TweenEngine.IsTweening(m_TargetB));
        Assert.Equal(1, TweenEngine.TotalPlayingTweens());
    }

    [Fact]
    public void Kill_by_id_matches_equal_ids_and_target_with_id()
    {
        Make(m_TargetA, "panel");
        Make(m_TargetB, "panel");
        Make(m_TargetA, 7);
        Make(m_TargetA, 8);
        Assert.Equal(1, TweenEngine.Kill(7));                    // a boxed int id matches an equal one
        // Needs both target and id to match, so the "panel" tween of m_TargetB survives for the
        // next line.
        Assert.Equal(1, TweenEngine.Kill(m_TargetA, "panel"));
        Assert.Equal(1, TweenEngine.Kill("panel"));
        // What is left is the tween with id 8.
        Assert.Equal(1, TweenEngine.KillAll());
    }

    [Fact]
    public void KillAll_spares_excluded_targets_and_ids_and_can_complete_first()
    {
        var box = new Box();
        FloatTween(box, 10f, 1f);
        Make(m_TargetA);
        Make(m_TargetB, "keep");
        // The flag completes a tween before killing it, which takes box to 10. One survivor is
        // spared by its target, the other by its id.
        Assert.Equal(1, TweenEngine.KillAll(true, m_TargetA, "keep"));
        Assert.Equal(10f, box.value);
        Assert.Equal(2, TweenEngine.TotalActiveTweens());
    }

    [Fact]
    public void Pause_and_play_count_only_tweens_whose_state_changed()
    {
        Make(m_TargetA);
        Make(m_TargetA);
        Make(m_TargetB);
        Assert.Equal(2, TweenEngine.Pause(m_TargetA));
        Assert.Equal(0, TweenEngine.Pause(m_TargetA));
        Assert.Equal(1, TweenEngine.TotalPlayingTweens());
        Assert.True(TweenEngine.IsTweening(m_TargetA));
        // The second argument asks for tweens that are playing, so paused ones no longer count.
        Assert.False(TweenEngine.IsTweening(m_TargetA, true));
        // The two tweens of m_TargetA are already paused; only the one of m_TargetB changes.
        Assert.Equal(1, TweenEngine.PauseAll());
        Assert.Equal(3, TweenEngine.PlayAll());
        Assert.Equal(3, TweenEngine.TogglePauseAll());
        Assert.Equal(0, TweenEngine.TotalPlayingTweens());
    }

    [Fact]
    public void Complete_rewind_restart_and_goto_report_counts()
    {
        var box = new Box();
        FloatTween(box, 10f, 1f).SetTarget(m_TargetA).SetAutoKill(false);
        Make(m_TargetA).SetLoops(-1);
        Assert.Equal(1, TweenEngine.Complete(m_TargetA));         // endless loops cannot complete
        Assert.Equal(10f, box.value);
        // One tween is already complete and the other loops forever, so nothing is left to
        // complete.
        Assert.Equal(0, TweenEngine.CompleteAll());
        Assert.Equal(2, TweenEngine.Goto(m_TargetA, 0.5f));
        Assert.Equal(5f, box.value, 3);
        Assert.Equal(2, TweenEngine.Rewind(m_TargetA));
        Assert.Equal(0f, box.value);
        Assert.Equal(2, TweenEngine.Restart(m_TargetA));
        Assert.Equal(2, TweenEngine.TotalPlayingTweens());
        // Both now run backwards, so the first PlayForward changes two tweens and the second none.
        Assert.Equal(2, TweenEngine.FlipAll());
        Assert.Equal(2, TweenEngine.PlayForward(m_TargetA));
        Assert.Equal(0, TweenEngine.PlayForward(m_TargetA));
    }

    [Fact]
    public void Null_matches_nothing()
    {
        Make(m_TargetA);
        // Has neither target nor id, so a plain equality test against null would wrongly match it.
        FloatTween(new Box(), 1f, 1f);
        Assert.Equal(0, TweenEngine.Kill(null!));
        Assert.False(TweenEngine.IsTweening(null!));
    }

    [Fact]
    public void Clear_kills_everything_with_kill_events()
    {
        int kills = 0;
        Make(m_TargetA).OnKill(() => kills++);
        // This tween belongs to a sequence, and its kill event must still be raised, once, when
        // everything is cleared.
        TweenEngine.Sequence().Append(Make(m_TargetB).OnKill(() => kills++));
        TweenEngine.Clear();
        Assert.Equal(2, kills);
        Assert.Equal(0, TweenEngine.TotalActiveTweens());
    }
}
