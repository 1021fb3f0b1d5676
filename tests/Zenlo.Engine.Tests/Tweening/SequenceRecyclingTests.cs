/*
 * Checks that a finished or killed sequence returns its tweens and nested sequences to their pools
 * exactly once. The pools are static, so the test compares free counts before and after instead of
 * expecting fixed numbers.
 */
using Xunit;
using Zenlo.Engine.Tweening;

namespace Zenlo.Engine.Tests.Tweening;

public class SequenceRecyclingTests : TweenFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_sequence_frees_each_record_once(bool killAtOnce)
    {
        // The common order: the sequence is made before the tweens added to it.
        Sequence outer = TweenEngine.Sequence();
        Sequence inner = TweenEngine.Sequence();
        inner.Append(FloatTween(new Box(), 1f, 0.1f));
        outer.Append(FloatTween(new Box(), 1f, 0.1f)).Append(inner);
        if (killAtOnce) outer.Kill();
        // Read after the kill, yet both cases expect two more of each later: killing only marks
        // the records, and a later update frees them.
        int freeTweeners = TweenPool<ValueTweener<float, FloatMath>>.FreeCount;
        int freeSequences = TweenPool<Sequence>.FreeCount;
        Run(0.5f);
        Assert.False(outer.IsActive());
        Assert.Equal(freeTweeners + 2, TweenPool<ValueTweener<float, FloatMath>>.FreeCount);
        Assert.Equal(freeSequences + 2, TweenPool<Sequence>.FreeCount);
        // A record freed twice would be handed out twice, and Add would return false for the
        // repeated reference.
        var made = new HashSet<Tween>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < 6; i++) Assert.True(made.Add(FloatTween(new Box(), 1f, 1f)));
        Assert.True(made.Add(TweenEngine.Sequence()));
        Assert.True(made.Add(TweenEngine.Sequence()));
    }
}
