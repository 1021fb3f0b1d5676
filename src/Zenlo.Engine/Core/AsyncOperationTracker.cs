namespace Zenlo.Engine;

/// <summary>Polls unfinished operations once per frame, before coroutines look at them, so completions fire on the main thread.</summary>
internal static class AsyncOperationTracker
{
    private static readonly List<AsyncOperation> s_Pending = new();
    private static readonly List<AsyncOperation> s_Batch = new();

    public static void Track(AsyncOperation op)
    {
        lock (s_Pending) s_Pending.Add(op);
    }

    public static void PollAll()
    {
        lock (s_Pending)
        {
            if (s_Pending.Count == 0) return;
            s_Batch.AddRange(s_Pending);
        }
        foreach (AsyncOperation op in s_Batch)
        {
            try { op.PollForCompletion(); }
            catch (Exception e) { Log.Exception(e); }
            if (op.isDone) lock (s_Pending) s_Pending.Remove(op);
        }
        s_Batch.Clear();
    }

    public static void Clear() { lock (s_Pending) s_Pending.Clear(); }
}
