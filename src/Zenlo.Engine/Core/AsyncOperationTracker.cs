namespace Zenlo.Engine;

/// <summary>Polls one world's unfinished operations once per frame, before coroutines look at them, so completions fire on the main thread.</summary>
internal sealed class AsyncOperationTracker
{
    private readonly List<AsyncOperation> m_Pending = new();
    private readonly List<AsyncOperation> m_Batch = new();

    public int Count { get { lock (m_Pending) return m_Pending.Count; } }

    public void Track(AsyncOperation op)
    {
        lock (m_Pending) m_Pending.Add(op);
    }

    public void PollAll()
    {
        lock (m_Pending)
        {
            if (m_Pending.Count == 0) return;
            m_Batch.AddRange(m_Pending);
        }
        foreach (AsyncOperation op in m_Batch)
        {
            try { op.PollForCompletion(); }
            catch (Exception e) { Log.Exception(e); }
            if (op.isDone) lock (m_Pending) m_Pending.Remove(op);
        }
        m_Batch.Clear();
    }

    public void Clear() { lock (m_Pending) m_Pending.Clear(); }
}
