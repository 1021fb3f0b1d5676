/*
 * Checks callbacks scheduled through TweenEngine.DelayedCall: when they run, how often, and what
 * their handle may still do afterwards. Each test advances time with Run and counts the calls in a
 * captured local.
 */
using Zenlo.Engine.Tweening;

namespace Zenlo.Engine.Tests.Tweening;

public class DelayedCallTests : TweenFixture
{
    [Fact]
    public void Calls_once_after_the_delay_on_unscaled_time_even_when_the_game_is_paused()
    {
        int calls = 0;
        Time.timeScale = 0f;
        try
        {
            TweenEngine.DelayedCall(0.5f, () => calls++);
            Run(0.3f);
            // Only 0.3 of the 0.5 seconds has passed; the next Run brings the total to 0.8.
            Assert.Equal(0, calls);
            Run(0.5f);
            Assert.Equal(1, calls);
            Run(1f);
            Assert.Equal(1, calls);
        }
        finally { Time.timeScale = 1f; }
    }

    [Fact]
    public void A_killed_call_never_runs_and_killing_a_spent_handle_touches_no_later_tween()
    {
        int calls = 0;
        Tween pending = TweenEngine.DelayedCall(0.5f, () => calls++);
        Assert.True(pending.Kill());
        Run(1f);
        Assert.Equal(0, calls);

        Tween spent = TweenEngine.DelayedCall(0.1f, () => calls++);
        Run(0.3f);
        var box = new Box();
        // Made after the call has finished, so a spent handle that still reached a reused record
        // would kill this tween.
        Tweener later = FloatTween(box, 1f, 1f);
        Assert.False(spent.Kill());
        Assert.True(later.IsActive());
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_delay_of_nothing_calls_on_the_next_frames(float delay)
    {
        int calls = 0;
        TweenEngine.DelayedCall(delay, () => calls++);
        Run(0.2f);
        Assert.Equal(1, calls);
    }
}
