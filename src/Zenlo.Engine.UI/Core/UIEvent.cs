namespace Zenlo.Engine.UI;

/// <summary>
/// A list of callbacks raised together (a button's click, a toggle's change). Listeners added or removed while it
/// is being raised take effect from the next raise; raising never allocates.
/// </summary>
[Serializable]
public class UIEvent
{
    private readonly List<Action> m_Listeners = new();
    private Action[] m_Snapshot = Array.Empty<Action>();
    private bool m_SnapshotDirty;

    /// <summary>Number of listeners added at run time.</summary>
    public int listenerCount => m_Listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        m_Listeners.Add(listener);
        m_SnapshotDirty = true;
    }

    /// <summary>Removes the last added occurrence of <paramref name="listener"/>.</summary>
    public void RemoveListener(Action listener)
    {
        int i = m_Listeners.LastIndexOf(listener);
        if (i < 0) return;
        m_Listeners.RemoveAt(i);
        m_SnapshotDirty = true;
    }

    public void RemoveAllListeners()
    {
        m_Listeners.Clear();
        m_SnapshotDirty = true;
    }

    /// <summary>Calls every listener in the order they were added; an exception is logged and the rest still run.</summary>
    public void Invoke()
    {
        if (m_SnapshotDirty)
        {
            m_Snapshot = m_Listeners.ToArray();
            m_SnapshotDirty = false;
        }
        Action[] calls = m_Snapshot;
        for (int i = 0; i < calls.Length; i++)
        {
            try { calls[i](); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
