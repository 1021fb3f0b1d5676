namespace Zenlo;

/// <summary>
/// The timer engine behind the <c>TimeSys</c> component: millisecond timers on the real-time clock and
/// frame-count timers with repeat counts, identified by integer ids. The component calls
/// <see cref="Update"/> once per frame; the clock is handed in so that tests can step it.
/// </summary>
/// <remarks>
/// A timer is armed at "now + delay" and fires once at least its delay has passed since that mark,
/// so it fires no earlier than twice its delay after it was armed.
/// </remarks>
internal sealed class TimeSysCore
{
    private const int LastId = 2147483646;

    private static readonly object s_IdLock = new();

    private readonly Func<double> m_RealtimeSinceStartup;

    public readonly List<TimerTask> timerTasks = new();
    public readonly List<FrameTask> frameTasks = new();

    /// <summary>Ids handed out; ids of tasks that counted out stay here so they are never reused.</summary>
    public readonly HashSet<int> tIDs = new();

    /// <summary>The last id handed out.</summary>
    public int tID;

    /// <summary>Frames counted by <see cref="Update"/>.</summary>
    public int frame;

    /// <param name="realtimeSinceStartup">Unscaled, unpaused seconds since start-up.</param>
    public TimeSysCore(Func<double> realtimeSinceStartup)
    {
        m_RealtimeSinceStartup = realtimeSinceStartup;
    }

    private float NowMilliseconds => (float)(m_RealtimeSinceStartup() * 1000.0);

    public static float ToMilliseconds(float delayTime, TimeType timeType) => timeType switch
    {
        TimeType.Second => delayTime * 1000f,
        TimeType.Minute => delayTime * 60_000f,
        TimeType.Hour => delayTime * 3_600_000f,
        TimeType.Day => delayTime * 86_400_000f,
        _ => delayTime,
    };

    public int AddTimerTask(float delayTime, Action<float>? action, TimeType timeType, int num)
    {
        int id = GetTID();
        timerTasks.Add(NewTimerTask(id, delayTime, action, timeType, num));
        return id;
    }

    public bool DelTimerTask(int id)
    {
        int index = timerTasks.FindIndex(task => task.tID == id);
        if (index < 0)
            return false;
        timerTasks.RemoveAt(index);
        tIDs.Remove(id);
        return true;
    }

    /// <summary>Replaces the timer with that id by a new one; the new timer keeps the id, so it can still be deleted.</summary>
    public bool RepTimerTask(int id, float delayTime, Action<float>? action, TimeType timeType, int num)
    {
        int index = timerTasks.FindIndex(task => task.tID == id);
        if (index < 0)
            return false;
        timerTasks[index] = NewTimerTask(id, delayTime, action, timeType, num);
        return true;
    }

    public int AddFrameTimerTask(int delayTime, Action? action, int num)
    {
        int id = GetTID();
        frameTasks.Add(NewFrameTask(id, delayTime, action, num));
        return id;
    }

    public bool DelFrameTimerTask(int id)
    {
        int index = frameTasks.FindIndex(task => task.tID == id);
        if (index < 0)
            return false;
        frameTasks.RemoveAt(index);
        tIDs.Remove(id);
        return true;
    }

    /// <summary>Replaces the frame task with that id by a new one that keeps the id.</summary>
    public bool RepFrameTimerTask(int id, int delayTime, Action? action, int num)
    {
        int index = frameTasks.FindIndex(task => task.tID == id);
        if (index < 0)
            return false;
        frameTasks[index] = NewFrameTask(id, delayTime, action, num);
        return true;
    }

    /// <summary>One frame: count it, then run the timer pass and the frame pass. A callback's error leaves the pass.</summary>
    public void Update()
    {
        frame++;
        RunTimerPass();
        RunFramePass();
    }

    private void RunTimerPass()
    {
        // The count is read again at each step: callbacks may add or remove tasks.
        for (int i = 0; i < timerTasks.Count; i++)
        {
            TimerTask task = timerTasks[i];
            float now = NowMilliseconds;
            if (!(task.bsetTime < now && now - task.bsetTime >= task.delayTime))
                continue;
            if (task.callback == null)
                continue;
            task.callback((now - task.bsetTime) / task.delayTime);
            task.bsetTime = NowMilliseconds + task.delayTime;
            if (CountDown(ref task.currNum))
                i = RemoveCountedOut(timerTasks, task, i);
        }
    }

    private void RunFramePass()
    {
        for (int i = 0; i < frameTasks.Count; i++)
        {
            FrameTask task = frameTasks[i];
            if (task.bsetTime >= frame || task.callback == null)
                continue;
            task.callback();
            task.bsetTime = frame + task.delayTime;
            if (CountDown(ref task.currNum))
                i = RemoveCountedOut(frameTasks, task, i);
        }
    }

    // A callback may have moved or removed the task, so it is found by identity, not by index.
    private static int RemoveCountedOut<T>(List<T> tasks, T task, int index) where T : class
    {
        int at = index < tasks.Count && tasks[index] == task ? index : tasks.IndexOf(task);
        if (at < 0)
            return index;
        tasks.RemoveAt(at);
        return at <= index ? index - 1 : index;
    }

    /// <summary>Counts one firing; true when the task has no firings left. −1 never ends, and 0 becomes −1.</summary>
    private static bool CountDown(ref int currNum)
    {
        if (currNum == -1)
            return false;
        currNum--;
        return currNum == 0;
    }

    /// <summary>The next free id after the last one, wrapping from 2147483646 to 0.</summary>
    internal int GetTID()
    {
        lock (s_IdLock)
        {
            int next = tID;
            do
            {
                next = next >= LastId ? 0 : next + 1;
            }
            while (tIDs.Contains(next));
            tID = next;
            tIDs.Add(next);
            return next;
        }
    }

    private TimerTask NewTimerTask(int id, float delayTime, Action<float>? action, TimeType timeType, int num)
    {
        float delay = ToMilliseconds(delayTime, timeType);
        return new TimerTask
        {
            callback = action,
            bsetTime = NowMilliseconds + delay,
            currNum = num,
            delayTime = delay,
            tID = id,
        };
    }

    private FrameTask NewFrameTask(int id, int delayTime, Action? action, int num) => new()
    {
        callback = action,
        bsetTime = frame + delayTime,
        currNum = num,
        delayTime = delayTime,
        tID = id,
    };
}
