namespace Zenlo;

public static partial class Scheduler
{
    /// <summary>One scheduled callback; records are recycled, and get a new id each time they are reused.</summary>
    public sealed class Task
    {
        private static Task? m_Current;

        public int id;
        public Action? action;
        /// <summary>Runs left; 0 means without end.</summary>
        public int repeat;
        public float interval;
        /// <summary>Next due time on the task's clock.</summary>
        public float time;
        public bool ignoreTimeScale;
        public bool destroyed;
        internal bool pooled;

        /// <summary>True while this task's callback is executing.</summary>
        public bool running => ReferenceEquals(m_Current, this);

        /// <summary>Earlier due time first; equal times in id (scheduling) order. Never 0.</summary>
        public static int Compare(Task l, Task r) => l.time < r.time || (l.time == r.time && l.id < r.id) ? -1 : 1;

        internal void Run()
        {
            if (repeat > 0)
            {
                // On the last run the task leaves the maps first, so the callback can schedule itself anew.
                if (repeat-- == 1)
                {
                    Action? a = action;
                    RemoveTask(this);
                    action = a;
                }
            }
            m_Current = this;
            action?.Invoke();
            m_Current = null;
        }
    }
}
