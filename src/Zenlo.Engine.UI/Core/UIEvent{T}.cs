/*
 * Keeps callbacks in the order they were added and calls them with one value. Invoke runs over an
 * array copy, rebuilt only after the list has changed, so a callback may add or remove listeners
 * while the event runs; the change counts from the next Invoke.
 */
namespace Zenlo.Engine.UI;

/// <summary>A list of callbacks taking one argument (a toggle's state, a slider's value); see <see cref="UIEvent"/>.</summary>
[Serializable]
public class UIEvent<T>
{
    private readonly List<Action<T>> m_Listeners = new();
    private Action<T>[] m_Snapshot = Array.Empty<Action<T>>();
    private bool m_SnapshotDirty;

    public int listenerCount => m_Listeners.Count;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        m_Listeners.Add(listener);
        m_SnapshotDirty = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        // With a duplicate listener, only the copy added last goes.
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

    public void Invoke(T value)
    {
        if (m_SnapshotDirty)
        {
            m_Snapshot = m_Listeners.ToArray();
            m_SnapshotDirty = false;
        }
        Action<T>[] calls = m_Snapshot;
        for (int i = 0; i < calls.Length; i++)
        {
            // A throwing listener is logged and the rest still run.
            try { calls[i](value); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
