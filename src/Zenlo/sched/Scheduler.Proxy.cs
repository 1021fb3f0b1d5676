namespace Zenlo;

public static partial class Scheduler
{
    /// <summary>An owner-scoped group of task ids that can be cancelled together; taken from and returned to a pool.</summary>
    [Zenlo.Lua.LuaExport]
    public sealed class Proxy
    {
        private static readonly Stack<Proxy> m_ProxyPool = new();
        private readonly HashSet<int> m_TaskIds = new();
        private bool m_Pooled;

        private Proxy() { }

        /// <summary>A proxy from the pool, or a new empty one.</summary>
        public static Proxy Get()
        {
            Proxy p = m_ProxyPool.Count > 0 ? m_ProxyPool.Pop() : new Proxy();
            p.m_Pooled = false;
            return p;
        }

        /// <summary>Cancels the proxy's tasks and returns it to the pool.</summary>
        public static void Release(Proxy proxy)
        {
            if (proxy is null || proxy.m_Pooled) return;
            proxy.RemoveAll();
            proxy.m_Pooled = true;
            m_ProxyPool.Push(proxy);
        }

        private int Track(int id)
        {
            m_TaskIds.Add(id);
            return id;
        }

        public int Update(Action action) => Track(Scheduler.Update(action));
        public int Update(Action action, int repeat) => Track(Scheduler.Update(action, repeat));
        public int Timeout(Action action) => Track(Scheduler.Timeout(action));
        public int Timeout(Action action, float delay) => Track(Scheduler.Timeout(action, delay));
        public int Timeout(Action action, float delay, bool ignoreTimeScale) => Track(Scheduler.Timeout(action, delay, ignoreTimeScale));
        public int Interval(Action action, float interval) => Track(Scheduler.Interval(action, interval));
        public int Interval(Action action, float interval, bool ignoreTimeScale) => Track(Scheduler.Interval(action, interval, ignoreTimeScale));
        public int Interval(Action action, float interval, int repeat) => Track(Scheduler.Interval(action, interval, repeat));
        public int Interval(Action action, float interval, int repeat, bool ignoreTimeScale) => Track(Scheduler.Interval(action, interval, repeat, ignoreTimeScale));
        public int Interval(Action action, float interval, int repeat, float delay) => Track(Scheduler.Interval(action, interval, repeat, delay));
        public int Interval(Action action, float interval, int repeat, float delay, bool ignoreTimeScale) => Track(Scheduler.Interval(action, interval, repeat, delay, ignoreTimeScale));

        /// <summary>Cancels a task of this proxy by id; on success sets <paramref name="taskId"/> to 0.</summary>
        public bool Remove(ref int taskId) => m_TaskIds.Remove(taskId) && Scheduler.Remove(ref taskId);

        /// <summary>
        /// Cancels the callback's task when this proxy scheduled it. True whenever the callback has a live task,
        /// also one that belongs to another owner (which is left running).
        /// </summary>
        public bool Remove(Action action)
        {
            if (action is null || !m_TaskActionMap.TryGetValue(action, out Task? task)) return false;
            if (m_TaskIds.Remove(task.id)) RemoveTask(task);
            return true;
        }

        /// <summary>Cancels every task of this proxy that is still live.</summary>
        public void RemoveAll()
        {
            if (m_TaskIds.Count == 0) return;
            foreach (int id in m_TaskIds)
            {
                int copy = id;
                Scheduler.Remove(ref copy);
            }
            m_TaskIds.Clear();
        }
    }
}
