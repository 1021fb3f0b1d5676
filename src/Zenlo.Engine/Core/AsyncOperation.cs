namespace Zenlo.Engine;

/// <summary>
/// Work that finishes over several frames (bundle open, asset load, web request, scene load).
/// Background work calls <see cref="MarkDone"/>; completion is seen and <see cref="completed"/> raised on the main thread.
/// </summary>
public class AsyncOperation : YieldInstruction
{
    private volatile bool m_BackgroundDone;
    private bool m_Done;
    private Action<AsyncOperation>? m_Completed;
    private float m_Progress;

    private readonly World m_World;

    public AsyncOperation()
    {
        m_World = World.Current;
        m_World.AsyncOperations.Track(this);
    }

    /// <summary>True once finished, as seen from the main thread.</summary>
    public bool isDone
    {
        get
        {
            if (!m_Done && m_BackgroundDone) Finish();
            return m_Done;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float progress { get => m_Done ? 1f : m_Progress; protected set => m_Progress = value; }

    public int priority { get; set; }

    /// <summary>For scene loads: false holds the scene back at 0.9 progress until set true.</summary>
    public virtual bool allowSceneActivation { get; set; } = true;

    /// <summary>Raised once on the main thread when done; added after completion, it runs at once.</summary>
    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) { value(this); return; }
            m_Completed += value;
        }
        remove => m_Completed -= value;
    }

    /// <summary>Marks the work finished; safe from any thread.</summary>
    protected void MarkDone()
    {
        m_BackgroundDone = true;
        if (Environment.CurrentManagedThreadId == m_World.MainThreadId) Finish();
    }

    /// <summary>Called each frame on the main thread while not done; frame-stepped operations advance here.</summary>
    protected internal virtual void Poll() { }

    private void Finish()
    {
        if (m_Done) return;
        OnFinishing();
        m_Done = true;
        Action<AsyncOperation>? handlers = m_Completed;
        m_Completed = null;
        if (handlers is null) return;
        try { handlers(this); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Runs on the main thread just before the operation counts as done (hand results over here).</summary>
    protected virtual void OnFinishing() { }

    internal void PollForCompletion()
    {
        if (m_Done) return;
        try
        {
            if (!m_BackgroundDone) Poll();
        }
        catch
        {
            // An operation that fails while advancing is over: waiting on it again would fail again every frame.
            m_BackgroundDone = true;
            Finish();
            throw;
        }
        if (m_BackgroundDone) Finish();
    }
}
