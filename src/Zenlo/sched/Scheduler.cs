using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Deferred and repeated work on the main thread: callbacks on the next frames, once after a delay, or every so
/// many seconds, on scaled game time or unscaled real time. Task ids start at 1 and are never reused; 0 means none.
/// </summary>
[Zenlo.Lua.LuaExport]
public static partial class Scheduler
{
    private static int m_UniqueId;
    private static readonly Stack<Task> m_TaskPool = new();
    private static readonly Queue<Task> m_TaskUpdateList = new();
    private static readonly BinaryHeap<Task> m_TaskHeap = new(Task.Compare);
    private static readonly BinaryHeap<Task> m_TaskUnscaledHeap = new(Task.Compare);
    private static readonly Dictionary<int, Task> m_TaskIdMap = new();
    private static readonly Dictionary<Action, Task> m_TaskActionMap = new();
    private static bool s_Started;

    /// <summary>
    /// Joins the reload on first use and makes sure the current world's host object carries the frame driver. Not a
    /// static constructor: a failure there would make the type unusable for good.
    /// </summary>
    private static void EnsureDriver()
    {
        if (!s_Started)
        {
            ZenloHelper.AddInternalReloadHandler(RemoveAll);
            s_Started = true;
        }
        ZenloHelper.GetModule<SchedulerBehaviour>();
    }

    /// <summary>Every frame without end.</summary>
    public static int Update(Action action) => Schedule(action, 0f, 0, 0f, false);
    /// <summary>On the next <paramref name="repeat"/> frames.</summary>
    public static int Update(Action action, int repeat) => Schedule(action, 0f, repeat, 0f, false);
    /// <summary>Once, on the next frame.</summary>
    public static int Timeout(Action action) => Schedule(action, 0f, 1, 0f, false);
    public static int Timeout(Action action, float delay) => Schedule(action, 0f, 1, delay, false);
    public static int Timeout(Action action, float delay, bool ignoreTimeScale) => Schedule(action, 0f, 1, delay, ignoreTimeScale);
    public static int Interval(Action action, float interval) => Schedule(action, interval, 0, 0f, false);
    public static int Interval(Action action, float interval, bool ignoreTimeScale) => Schedule(action, interval, 0, 0f, ignoreTimeScale);
    public static int Interval(Action action, float interval, int repeat) => Schedule(action, interval, repeat, 0f, false);
    public static int Interval(Action action, float interval, int repeat, bool ignoreTimeScale) => Schedule(action, interval, repeat, 0f, ignoreTimeScale);
    public static int Interval(Action action, float interval, int repeat, float delay) => Schedule(action, interval, repeat, delay, false);
    public static int Interval(Action action, float interval, int repeat, float delay, bool ignoreTimeScale) => Schedule(action, interval, repeat, delay, ignoreTimeScale);

    internal static int Schedule(Action action, float interval, int repeat, float delay, bool ignoreTimeScale)
    {
        ArgumentNullException.ThrowIfNull(action, nameof(action));
        EnsureDriver();
        if (m_TaskActionMap.TryGetValue(action, out Task? existing)) return existing.id;
        // A negative period would never leave a heap pass; negative values count as 0.
        interval = MathF.Max(interval, 0f);
        delay = MathF.Max(delay, 0f);
        Task task = TakeTask();
        task.action = action;
        task.interval = interval;
        task.repeat = Math.Max(repeat, 0);
        if (interval != 0f || delay != 0f)
        {
            task.ignoreTimeScale = ignoreTimeScale;
            task.time = Now(ignoreTimeScale) + interval + delay;
            InsertTask(task);
        }
        else
        {
            task.ignoreTimeScale = false;
            m_TaskUpdateList.Enqueue(task);
        }
        m_TaskIdMap[task.id] = task;
        m_TaskActionMap[action] = task;
        return task.id;
    }

    private static float Now(bool unscaled) => unscaled ? Time.unscaledTime : Time.time;

    private static void InsertTask(Task task) => (task.ignoreTimeScale ? m_TaskUnscaledHeap : m_TaskHeap).Insert(task);

    private static Task TakeTask()
    {
        Task task = m_TaskPool.Count > 0 ? m_TaskPool.Pop() : new Task();
        task.pooled = false;
        task.id = ++m_UniqueId;
        task.destroyed = false;
        return task;
    }

    private static void ReleaseTask(Task task)
    {
        if (task.pooled) return;
        task.action = null;
        task.destroyed = true;
        task.pooled = true;
        m_TaskPool.Push(task);
    }

    internal static void RemoveTask(Task task)
    {
        m_TaskIdMap.Remove(task.id);
        if (task.action is not null) m_TaskActionMap.Remove(task.action);
        task.action = null;
        task.destroyed = true;
    }

    /// <summary>Cancels a task by id; on success sets <paramref name="taskId"/> to 0.</summary>
    public static bool Remove(ref int taskId)
    {
        if (!m_TaskIdMap.TryGetValue(taskId, out Task? task)) return false;
        RemoveTask(task);
        taskId = 0;
        return true;
    }

    /// <summary>Cancels the task of a callback.</summary>
    public static bool Remove(Action action)
    {
        if (action is null || !m_TaskActionMap.TryGetValue(action, out Task? task)) return false;
        RemoveTask(task);
        return true;
    }

    /// <summary>Cancels every task; a task whose callback is running finishes that run first.</summary>
    public static void RemoveAll()
    {
        foreach (Task task in m_TaskIdMap.Values)
        {
            if (task.running) task.destroyed = true;
            else ReleaseTask(task);
        }
        ClearKeepingRunning(m_TaskHeap);
        ClearKeepingRunning(m_TaskUnscaledHeap);
        m_TaskUpdateList.Clear();
        m_TaskIdMap.Clear();
        m_TaskActionMap.Clear();
    }

    private static void ClearKeepingRunning(BinaryHeap<Task> heap)
    {
        if (heap.count == 0) return;
        Task front = heap.Peek();
        heap.Clear();
        if (front.running) heap.Insert(front);
    }

    /// <summary>Live tasks, for diagnostics and tests.</summary>
    public static int TaskCount => m_TaskIdMap.Count;

    /// <summary>One frame of the scheduler: frame tasks, then scaled timed tasks, then unscaled ones.</summary>
    internal static void Tick() => TickAt(Time.time, Time.unscaledTime);

    internal static void TickAt(float now, float unscaledNow)
    {
        int n = m_TaskUpdateList.Count;
        while (n-- > 0 && m_TaskUpdateList.Count > 0)
        {
            Task task = m_TaskUpdateList.Dequeue();
            if (!task.destroyed) task.Run();
            if (task.destroyed) ReleaseTask(task);
            else m_TaskUpdateList.Enqueue(task);
        }
        ExecuteTaskList(m_TaskHeap, now);
        ExecuteTaskList(m_TaskUnscaledHeap, unscaledNow);
    }

    private static void ExecuteTaskList(BinaryHeap<Task> heap, float now)
    {
        while (heap.count > 0)
        {
            Task task = heap.Peek();
            if (task.destroyed)
            {
                heap.Pop();
                ReleaseTask(task);
                continue;
            }
            if (task.time > now) return;
            task.Run();
            // The callback may have cleared this heap (RemoveAll keeps the running task at the front).
            if (heap.count == 0 || !ReferenceEquals(heap.Peek(), task))
            {
                if (task.destroyed) ReleaseTask(task);
                continue;
            }
            heap.Pop();
            if (task.destroyed) { ReleaseTask(task); continue; }
            if (task.interval != 0f)
            {
                task.time += task.interval;
                heap.Insert(task);
            }
            else m_TaskUpdateList.Enqueue(task);
        }
    }

    /// <summary>The per-frame driver on the host object.</summary>
    public sealed class SchedulerBehaviour : Behaviour
    {
        protected override void Update() => Tick();
    }
}
