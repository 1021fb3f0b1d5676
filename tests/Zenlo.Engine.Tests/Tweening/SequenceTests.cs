/*
 * Checks sequences: where added tweens, intervals and callbacks land on the timeline, how loops
 * and nesting replay them, and who controls a tween once a sequence owns it. The tests build a
 * sequence in one chain, advance time with Run or single host steps, and compare box values or
 * logged events with positions worked out by hand. Building has to come first, because a sequence
 * that has started takes no more items.
 */
using Xunit;
using Zenlo.Engine.Tweening;

namespace Zenlo.Engine.Tests.Tweening;

public class SequenceTests : TweenFixture
{
    [Fact]
    public void Append_join_insert_prepend_and_intervals_place_items_on_the_timeline()
    {
        Box a = new(), b = new(), c = new(), d = new(), e = new();
        Sequence s = TweenEngine.Sequence()
            .Append(FloatTween(a, 10f, 1f))      // 0.5 .. 1.5 after the prepend below
            .Join(FloatTween(b, 10f, 0.5f))      // 0.5 .. 1.0
            .AppendInterval(0.5f)
            .Append(FloatTween(c, 10f, 1f))      // 2.0 .. 3.0
            .Insert(0.2f, FloatTween(d, 10f, 0.2f)) // 0.7 .. 0.9
            .PrependInterval(0.25f)
            .Prepend(FloatTween(e, 10f, 0.25f)); // 0 .. 0.25
        // The appended items take 1 + 0.5 + 1 = 2.5 seconds, and the two prepended quarters push
        // everything back by 0.5.
        Assert.Equal(3f, s.Duration(), 4);
        Run(0.5f);
        Assert.Equal(10f, e.value);
        Assert.Equal(0f, a.value);
        Run(0.3f);   // 0.8
        // At 0.8 the first tween is 0.3 seconds in, the joined one 0.3 of its 0.5, and the
        // inserted one 0.1 of its 0.2, hence 3, 6 and 5.
        Assert.Equal(3f, a.value, 3);
        Assert.Equal(6f, b.value, 3);
        Assert.Equal(5f, d.value, 3);
        Run(0.9f);   // 1.7
        Assert.Equal(10f, a.value);
        Assert.Equal(0f, c.value);
        Run(0.8f);   // 2.5
        Assert.Equal(5f, c.value, 3);
        Run(0.6f);
        Assert.Equal(10f, c.value);
        Assert.False(s.IsActive());
    }

    [Fact]
    public void Nested_sequences_with_inserts_keep_their_timing()
    {
        Box x = new(), y = new();
        var log = new List<(string what, float at)>();
        float now = 0f;
        Sequence inner = TweenEngine.Sequence()
            .Insert(0.5f, FloatTween(x, 10f, 1f))
            .InsertCallback(1f, () => log.Add(("inner", now)));
        Sequence outer = TweenEngine.Sequence()
            .Append(FloatTween(y, 10f, 1f))
            .Insert(0.5f, inner)
            .AppendCallback(() => log.Add(("end", now)));
        // The inner sequence lasts 0.5 + 1 = 1.5 seconds and starts at 0.5, so it outlasts the
        // appended tween and sets the end at 2. Its own callback, at 1 second, falls at 1.5 on the
        // outer timeline.
        Assert.Equal(2f, outer.Duration(), 4);
        for (int i = 0; i < 25; i++)
        {
            // Set before the step, because the callbacks read it while the step is running.
            now = (i + 1) * 0.1f;
            Host.Step(0.1f);
            if (i == 9) Assert.Equal(0f, x.value, 3);      // 1.0: x just starting
            if (i == 14) Assert.Equal(5f, x.value, 3);     // 1.5: half way
        }
        Assert.Equal(10f, x.value);
        Assert.Equal(10f, y.value);
        Assert.Equal(2, log.Count);
        Assert.Equal("inner", log[0].what);
        Assert.Equal(1.5f, log[0].at, 3);
        Assert.Equal("end", log[1].what);
        Assert.Equal(2f, log[1].at, 3);
    }

    [Fact]
    public void Callbacks_fire_once_per_loop_including_those_at_the_start()
    {
        var log = new List<string>();
        TweenEngine.Sequence()
            .AppendCallback(() => log.Add("begin"))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add("middle"))
            .AppendInterval(0.5f)
            .PrependCallback(() => log.Add("first"))
            .SetLoops(2);
        // Two loops of one second end at 2; the extra time shows that nothing fires after the end.
        Run(2.3f);
        // "first" precedes "begin" although both sit at time 0, because prepending puts it ahead.
        Assert.Equal(new[] { "first", "begin", "middle", "first", "begin", "middle" }, log);
    }

    [Theory]
    [InlineData(LoopType.Restart, 10f)]
    [InlineData(LoopType.Yoyo, 0f)]
    public void Sequence_loops_replay_their_tweens(LoopType type, float expectedEnd)
    {
        Box a = new();
        int completes = 0;
        TweenEngine.Sequence().Append(FloatTween(a, 10f, 1f)).SetLoops(2, type).OnComplete(() => completes++);
        Run(1.5f);
        // At 1.5 both loop types are halfway through the second loop, one rising and one falling,
        // so they agree here and differ only at the end.
        Assert.Equal(5f, a.value, 3);
        Run(0.7f);
        Assert.Equal(expectedEnd, a.value);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_tweens_once_each_and_ignores_their_own_controls()
    {
        int kills = 0;
        Tweener child = FloatTween(new Box(), 1f, 1f).OnKill(() => kills++);
        Sequence s = TweenEngine.Sequence().Append(child).Append(FloatTween(new Box(), 1f, 1f).OnKill(() => kills++));
        // Once added, the tween is driven by its sequence, so its own controls report false and
        // change nothing.
        Assert.False(child.Pause());
        Assert.False(child.Kill());
        Assert.Equal(0, TweenEngine.Kill(child));
        s.Kill();
        // The second kill must not raise the kill events again.
        s.Kill();
        Assert.Equal(2, kills);
        Assert.False(child.IsActive());
    }

    [Fact]
    public void Sequences_reject_dead_nested_or_late_additions()
    {
        Tweener dead = FloatTween(new Box(), 1f, 1f);
        dead.Kill();
        Sequence s = TweenEngine.Sequence();
        Assert.Throws<ArgumentException>(() => s.Append(dead));
        Tweener child = FloatTween(new Box(), 1f, 1f);
        s.Append(child);
        // The tween already belongs to another sequence.
        Assert.Throws<ArgumentException>(() => TweenEngine.Sequence().Append(child));
        Assert.Throws<ArgumentException>(() => s.Append(s));
        // Starts the sequence, which closes its timeline to further items.
        Run(0.1f);
        Assert.Throws<InvalidOperationException>(() => s.AppendInterval(1f));
    }

    [Fact]
    public void Rewinding_a_sequence_restores_start_values_in_reverse_order()
    {
        var box = new Box(1f);
        // Two tweens of the same value: rewinding must end on the first one's start.
        Sequence s = TweenEngine.Sequence()
            .Append(FloatTween(box, 5f, 0.5f))
            .Append(FloatTween(box, 9f, 0.5f))
            .SetAutoKill(false);
        Run(1.2f);
        Assert.Equal(9f, box.value);
        // Undoing the second tween writes 5 and undoing the first then writes 1; in the opposite
        // order the box would end on 5.
        s.Rewind();
        Assert.Equal(1f, box.value);
        s.Goto(0.75f);
        // This is 0.25 seconds into the second tween, halfway from 5 to 9.
        Assert.Equal(7f, box.value, 3);
    }
}
