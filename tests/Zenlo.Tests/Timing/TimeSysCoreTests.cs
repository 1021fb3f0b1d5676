/*
 * Drives TimeSysCore with a clock that is moved by hand. The core reads m_Seconds through the
 * delegate given to its constructor, and Frame advances that field and calls Update once, so a
 * test controls both the elapsed time and the number of passes. Timer tasks depend on the clock,
 * frame tasks on the number of updates. Both kinds take their ids from one sequence, with the ids
 * in use recorded in tIDs.
 */
using Xunit;

namespace Zenlo.Tests.Timing;

public class TimeSysCoreTests
{
    private double m_Seconds;
    private readonly TimeSysCore m_Core;

    public TimeSysCoreTests()
    {
        // The delegate supplies seconds, while the core keeps delays and due times in
        // milliseconds.
        m_Core = new TimeSysCore(() => m_Seconds);
    }

    /// <summary>Advances the clock by <paramref name="milliseconds"/> and runs one frame.</summary>
    private void Frame(double milliseconds)
    {
        m_Seconds += milliseconds / 1000.0;
        m_Core.Update();
    }

    [Fact]
    public void RepeatingTimer_FiresAtTwiceItsDelay_WithFactorsOfAboutOne()
    {
        var fired = new List<(double at, float factor)>();
        m_Core.AddTimerTask(33, factor => fired.Add((m_Seconds * 1000, factor)), TimeType.Millisecond, -1);
        for (int i = 0; i < 120; i++)
            Frame(10);

        // 120 frames of 10 ms make 1200 ms. With at most 76 ms between firings, at least 15 fit
        // in.
        Assert.True(fired.Count >= 15);
        Assert.True(fired[0].at >= 66);
        for (int i = 1; i < fired.Count; i++)
        {
            double interval = fired[i].at - fired[i - 1].at;
            // The lower bound is twice the 33 ms delay. The upper one adds a whole 10 ms frame,
            // because a timer that has come due waits for the next Update; 0.01 absorbs rounding.
            Assert.InRange(interval, 66 - 0.01, 66 + 10 + 0.01);
        }
        // Firing up to one 10 ms frame late may raise the factor by 10/33, about 0.303.
        Assert.All(fired, f => Assert.InRange(f.factor, 1f, 1f + 10f / 33f + 0.001f));
    }

    [Fact]
    public void OneShotTimerInSeconds_FiresOnceNoEarlierThanTwoSeconds_ThenIsGone()
    {
        var fired = new List<double>();
        int id = m_Core.AddTimerTask(1, _ => fired.Add(m_Seconds), TimeType.Second, 1);
        Assert.Equal(1000f, m_Core.timerTasks[0].delayTime);
        for (int i = 0; i < 50; i++)
            Frame(100);

        // The single firing comes at twice the one-second delay. The 50 frames cover 5 s, long
        // enough for a second firing at about 4 s to show up if the count were ignored.
        Assert.Equal(2.0, Assert.Single(fired), 6);
        Assert.Empty(m_Core.timerTasks);
        // The pass has already removed the finished task, so there is nothing left to delete.
        Assert.False(m_Core.DelTimerTask(id));
        // A counted-out id is not handed out again.
        Assert.Contains(id, m_Core.tIDs);
        Assert.NotEqual(id, m_Core.AddTimerTask(1, null, TimeType.Millisecond, 1));
    }

    [Theory]
    [InlineData(TimeType.Millisecond, 2f, 2f)]
    [InlineData(TimeType.Second, 2f, 2_000f)]
    [InlineData(TimeType.Minute, 2f, 120_000f)]
    [InlineData(TimeType.Hour, 2f, 7_200_000f)]
    [InlineData(TimeType.Day, 2f, 172_800_000f)]
    public void Delay_IsConvertedToMilliseconds(TimeType unit, float delay, float expected)
    {
        // Starting at 5 s instead of 0 shows that bsetTime is the current time plus one delay:
        // 5000 + 2000 = 7000 for two seconds. It is set when the task is added, before a frame
        // runs.
        m_Seconds = 5;
        m_Core.AddTimerTask(delay, _ => { }, unit, 1);
        TimerTask task = m_Core.timerTasks[0];
        Assert.Equal(expected, task.delayTime);
        Assert.Equal(5000f + expected, task.bsetTime);
    }

    [Fact]
    public void StartingCountOfZero_NeverEnds()
    {
        int fired = 0;
        m_Core.AddTimerTask(1, _ => fired++, TimeType.Millisecond, 0);
        for (int i = 0; i < 10; i++)
            Frame(5);
        // Each 5 ms frame is longer than twice the 1 ms delay, so all ten fire. The count goes
        // from 0 to -1 and stays there, which is the value that other tests pass for an endless
        // task.
        Assert.Equal(10, fired);
        Assert.Equal(-1, m_Core.timerTasks[0].currNum);
    }

    [Fact]
    public void TimerWithoutCallback_IsNeitherReArmedNorCounted()
    {
        m_Core.AddTimerTask(1, null, TimeType.Millisecond, 1);
        for (int i = 0; i < 5; i++)
            Frame(10);
        // After 50 ms the task is long overdue, yet it stays in the list with its first due time,
        // 0 + 1 ms, and its count untouched.
        TimerTask task = Assert.Single(m_Core.timerTasks);
        Assert.Equal(1f, task.bsetTime);
        Assert.Equal(1, task.currNum);
    }

    [Fact]
    public void ReplacedTimer_KeepsItsId_AndCanStillBeDeleted()
    {
        int firstCalls = 0, secondCalls = 0;
        int id = m_Core.AddTimerTask(10, _ => firstCalls++, TimeType.Millisecond, -1);
        int other = m_Core.AddTimerTask(10, _ => { }, TimeType.Millisecond, -1);
        // Replacing swaps the callback under the same id before the old one has come due, so
        // firstCalls must stay 0. An unknown id gives false and adds no task.
        Assert.True(m_Core.RepTimerTask(id, 10, _ => secondCalls++, TimeType.Millisecond, -1));
        Assert.False(m_Core.RepTimerTask(999, 10, null, TimeType.Millisecond, 1));
        for (int i = 0; i < 10; i++)
            Frame(10);
        Assert.Equal(0, firstCalls);
        Assert.True(secondCalls > 0);
        Assert.True(m_Core.DelTimerTask(id));
        Assert.Equal(other, Assert.Single(m_Core.timerTasks).tID);
    }

    [Fact]
    public void FrameTask_WithDelayZeroAndCountThree_FiresOnTheNextThreeFrames()
    {
        var frames = new List<int>();
        m_Core.AddFrameTimerTask(0, () => frames.Add(m_Core.frame), 3);
        for (int i = 0; i < 6; i++)
            Frame(16);
        // The frame counter already reads 1 inside the first Update, so a task with delay 0 fires
        // in the first pass after it is added.
        Assert.Equal([1, 2, 3], frames);
        Assert.Empty(m_Core.frameTasks);
    }

    [Fact]
    public void FrameTask_FiresEveryDelayPlusOneFrames()
    {
        var frames = new List<int>();
        m_Core.AddFrameTimerTask(2, () => frames.Add(m_Core.frame), -1);
        for (int i = 0; i < 10; i++)
            Frame(16);
        // With a delay of 2 the task lets two frames go by and fires on the third, then counts
        // again from there: 3, 6, 9.
        Assert.Equal([3, 6, 9], frames);
    }

    [Fact]
    public void RepFrameTimerTask_ReplacesOnlyThatTask()
    {
        var log = new List<string>();
        int a = m_Core.AddFrameTimerTask(0, () => log.Add("a"), -1);
        int b = m_Core.AddFrameTimerTask(0, () => log.Add("b"), -1);
        Assert.True(m_Core.RepFrameTimerTask(b, 0, () => log.Add("B"), -1));
        Assert.False(m_Core.RepFrameTimerTask(12345, 0, null, 1));
        Frame(16);
        Assert.Equal(["a", "B"], log);
        // The replacement takes over both the id and the place in the list, so the order of calls
        // stays the same.
        Assert.Equal([a, b], m_Core.frameTasks.Select(t => t.tID));
        Assert.True(m_Core.DelFrameTimerTask(a));
        Assert.False(m_Core.DelFrameTimerTask(a));
    }

    [Fact]
    public void Ids_CountUpFromOne_WrapToZero_AndSkipIdsInUse()
    {
        Assert.Equal(1, m_Core.AddTimerTask(1, null, TimeType.Millisecond, 1));
        Assert.Equal(2, m_Core.AddFrameTimerTask(1, null, 1));
        // The next candidate, 2147483646, is taken. The value after it, int.MaxValue, is not
        // handed out but wraps to 0, which is taken too; 1 and 2 belong to the tasks above, so the
        // search ends at 3.
        m_Core.tID = 2147483645;
        m_Core.tIDs.Add(2147483646);
        m_Core.tIDs.Add(0);
        Assert.Equal(3, m_Core.GetTID());
        m_Core.tID = 2147483646;
        m_Core.tIDs.Remove(0);
        Assert.Equal(0, m_Core.GetTID());
    }

    [Fact]
    public void CallbackError_LeavesThePass_AndTheRestRunNextFrame()
    {
        int later = 0;
        bool fail = true;
        m_Core.AddFrameTimerTask(0, () =>
        {
            if (fail)
                throw new InvalidOperationException("script error");
        }, -1);
        m_Core.AddFrameTimerTask(0, () => later++, -1);
        // The exception leaves Update and ends the pass before the second task is reached. The
        // next frame starts a new pass, so later becomes 1; the missed call is not made up.
        Assert.Throws<InvalidOperationException>(() => Frame(16));
        Assert.Equal(0, later);
        fail = false;
        Frame(16);
        Assert.Equal(1, later);
    }

    [Fact]
    public void CallbackThatRemovesAnotherTask_DoesNotMakeThePassDropTheWrongOne()
    {
        var log = new List<string>();
        int first = 0;
        first = m_Core.AddFrameTimerTask(0, () => log.Add("first"), -1);
        m_Core.AddFrameTimerTask(0, () =>
        {
            log.Add("remover");
            // The remover is at index 1 when it runs. Deleting "first" moves it to 0 and "last" to
            // 1, so dropping the finished remover by its old index would take out "last" instead.
            m_Core.DelFrameTimerTask(first);
        }, 1);
        int last = m_Core.AddFrameTimerTask(0, () => log.Add("last"), -1);
        Frame(16);
        Frame(16);
        // The removal shifts the pass, so "last" runs from the next frame on, but it is never dropped.
        Assert.Equal(["first", "remover", "last"], log);
        Assert.Equal(last, Assert.Single(m_Core.frameTasks).tID);
    }
}
