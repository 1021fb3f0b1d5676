using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Millisecond timers on the real-time clock and frame-count timers, identified by integer ids. A timer is armed
/// at now + delay and fires once a further delay has passed, so it fires no earlier than twice its delay after it
/// was added, and at least twice its delay apart.
/// </summary>
public sealed partial class TimeSys : Behaviour
{
    private const int LastId = 2147483646;

    private static TimeSys? s_Instance;
    // Ids are the one thing other threads may ask for.
    private static readonly object s_Lock = new();

    public List<TimerTask> timerTasks = new();
    public List<FrameTask> frameTasks = new();
    /// <summary>Ids in use; ids of tasks that ran out stay here and are never handed out again.</summary>
    public List<int> tIDs = new();
    /// <summary>The last id handed out.</summary>
    public int tID;
    /// <summary>Frames this component has run.</summary>
    public int frame;

    /// <summary>
    /// The registered timer system; when none is, the first one found in the loaded scenes is registered.
    /// Setting it takes effect only when none is registered. Null when no scene has one.
    /// </summary>
    public static TimeSys? Instance
    {
        get
        {
            if (!IsAlive(s_Instance)) s_Instance = FindInLoadedScenes();
            return s_Instance;
        }
        set
        {
            if (!IsAlive(s_Instance)) s_Instance = value;
        }
    }

    private static TimeSys? FindInLoadedScenes()
    {
        for (int i = 0; i < SceneManager.sceneCount; i++)
            foreach (GameObject root in SceneManager.GetSceneAt(i).GetRootGameObjects())
                if (root.GetComponentInChildren<TimeSys>() is { } found) return found;
        return null;
    }

    private static float NowMilliseconds => (float)(Time.realtimeSinceStartupAsDouble * 1000.0);

    /// <summary>Delay in milliseconds for a delay in the given unit.</summary>
    public static float ToMilliseconds(float delayTime, TimeType timeType) => timeType switch
    {
        TimeType.Second => delayTime * 1000f,
        TimeType.Minute => delayTime * 60_000f,
        TimeType.Hour => delayTime * 3_600_000f,
        TimeType.Day => delayTime * 86_400_000f,
        _ => delayTime,
    };

    /// <summary>Adds a timer firing <paramref name="num"/> times (-1: without end); returns its id.</summary>
    public int AddTimerTask(float delayTime, Action<float>? action, TimeType timeType, int num)
    {
        int id = GetTID();
        timerTasks.Add(MakeTimerTask(delayTime, action, timeType, num, id));
        tIDs.Add(id);
        return id;
    }

    /// <summary>Removes the timer with the id; false when there is none.</summary>
    public bool DelTimerTask(int tID)
    {
        int index = timerTasks.FindIndex(t => t.tID == tID);
        if (index < 0) return false;
        timerTasks.RemoveAt(index);
        tIDs.Remove(tID);
        return true;
    }

    /// <summary>Replaces the timer with the id by a new one armed from now; it keeps the id. False when there is none.</summary>
    public bool RepTimerTask(int tID, float delayTime, Action<float>? action, TimeType timeType, int num)
    {
        int index = timerTasks.FindIndex(t => t.tID == tID);
        if (index < 0) return false;
        timerTasks[index] = MakeTimerTask(delayTime, action, timeType, num, tID);
        return true;
    }

    /// <summary>Adds a frame timer that fires every <paramref name="delayTime"/> + 1 frames, <paramref name="num"/> times; returns its id.</summary>
    public int AddFrameTimerTask(int delayTime, Action? action, int num)
    {
        int id = GetTID();
        frameTasks.Add(MakeFrameTask(delayTime, action, num, id));
        tIDs.Add(id);
        return id;
    }

    public bool DelFrameTimerTask(int tID)
    {
        int index = frameTasks.FindIndex(t => t.tID == tID);
        if (index < 0) return false;
        frameTasks.RemoveAt(index);
        tIDs.Remove(tID);
        return true;
    }

    /// <summary>Replaces the frame timer with the id by a new one armed from this frame; it keeps the id.</summary>
    public bool RepFrameTimerTask(int tID, int delayTime, Action? action, int num)
    {
        int index = frameTasks.FindIndex(t => t.tID == tID);
        if (index < 0) return false;
        frameTasks[index] = MakeFrameTask(delayTime, action, num, tID);
        return true;
    }

    private static TimerTask MakeTimerTask(float delayTime, Action<float>? action, TimeType timeType, int num, int id)
    {
        float delay = ToMilliseconds(delayTime, timeType);
        return new TimerTask { callback = action, bsetTime = NowMilliseconds + delay, currNum = num, delayTime = delay, tID = id };
    }

    private FrameTask MakeFrameTask(int delayTime, Action? action, int num, int id)
        => new() { callback = action, bsetTime = frame + delayTime, currNum = num, delayTime = delayTime, tID = id };

    /// <summary>The next free id after the last one, wrapping from 2147483646 to 0.</summary>
    private int GetTID()
    {
        lock (s_Lock)
        {
            int next = tID;
            do next = next >= LastId ? 0 : next + 1;
            while (tIDs.Contains(next));
            tID = next;
            return next;
        }
    }

    protected override void Start() => Instance = this;

    protected override void OnDestroy()
    {
        if (s_Instance == this) s_Instance = null;
    }

    protected override void Update()
    {
        frame++;
        RunTimerPass();
        RunFramePass();
    }

    private void RunTimerPass()
    {
        for (int i = 0; i < timerTasks.Count; i++)
        {
            TimerTask task = timerTasks[i];
            float now = NowMilliseconds;
            if (!(task.bsetTime < now && now - task.bsetTime >= task.delayTime)) continue;
            if (task.callback is null) continue;
            task.callback((now - task.bsetTime) / task.delayTime);
            task.bsetTime = NowMilliseconds + task.delayTime;
            if (task.currNum == -1) continue;
            task.currNum--;
            if (task.currNum == 0) i = RemoveFinished(timerTasks, task, i);
        }
    }

    private void RunFramePass()
    {
        for (int i = 0; i < frameTasks.Count; i++)
        {
            FrameTask task = frameTasks[i];
            if (task.bsetTime >= frame) continue;
            if (task.callback is null) continue;
            task.callback();
            task.bsetTime = frame + task.delayTime;
            if (task.currNum == -1) continue;
            task.currNum--;
            if (task.currNum == 0) i = RemoveFinished(frameTasks, task, i);
        }
    }

    // The callback may have added or removed tasks, so the finished one is looked up rather than trusted to be at i;
    // returns the index the pass goes on from. Its id stays in use.
    private static int RemoveFinished<T>(List<T> tasks, T task, int i) where T : class
    {
        int at = i < tasks.Count && tasks[i] == task ? i : tasks.IndexOf(task);
        if (at < 0) return i;
        tasks.RemoveAt(at);
        return at <= i ? i - 1 : i;
    }
}
