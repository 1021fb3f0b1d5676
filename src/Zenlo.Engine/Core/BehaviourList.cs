namespace Zenlo.Engine;

/// <summary>
/// The started, enabled behaviours in frame order (object creation order, then component order).
/// Removal during a pass leaves a hole that is compacted afterwards, so passes never allocate.
/// </summary>
internal sealed class BehaviourList
{
    private Behaviour?[] m_Items = new Behaviour?[64];
    private int m_Count;
    private int m_Holes;
    private int m_Iterating;

    public int Count => m_Count - m_Holes;

    public void Add(Behaviour b)
    {
        if (b.m_InUpdateList) return;
        b.m_InUpdateList = true;
        if (m_Count == m_Items.Length) Array.Resize(ref m_Items, m_Items.Length * 2);
        if (m_Iterating > 0)
        {
            // Shifting during a pass would revisit items: append now, restore the order after the pass.
            if (m_Count > 0 && (m_Items[m_Count - 1] is not { } last || Precedes(b, last))) m_NeedsSort = true;
            m_Items[m_Count++] = b;
            return;
        }
        // Usually the newest object goes last; otherwise walk back to its place.
        int index = m_Count;
        while (index > 0 && Precedes(b, m_Items[index - 1]!)) index--;
        Array.Copy(m_Items, index, m_Items, index + 1, m_Count - index);
        m_Items[index] = b;
        m_Count++;
    }

    private bool m_NeedsSort;

    private static bool Precedes(Behaviour a, Behaviour b)
    {
        long ga = a.Owner.m_Serial, gb = b.Owner.m_Serial;
        return ga != gb ? ga < gb : a.m_Serial < b.m_Serial;
    }

    public void Remove(Behaviour b)
    {
        if (!b.m_InUpdateList) return;
        b.m_InUpdateList = false;
        int i = Array.IndexOf(m_Items, b, 0, m_Count);
        if (i < 0) return;
        m_Items[i] = null;
        m_Holes++;
        if (m_Iterating == 0) Compact();
    }

    public void UpdatePass()
    {
        m_Iterating++;
        try
        {
            for (int i = 0; i < m_Count; i++)
            {
                Behaviour? b = m_Items[i];
                if (b is null || !b.m_Hooks.Update) continue;
                try { b.CallUpdate(); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally { EndPass(); }
    }

    public void LateUpdatePass()
    {
        m_Iterating++;
        try
        {
            for (int i = 0; i < m_Count; i++)
            {
                Behaviour? b = m_Items[i];
                if (b is null || !b.m_Hooks.LateUpdate) continue;
                try { b.CallLateUpdate(); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally { EndPass(); }
    }

    public void FixedUpdatePass()
    {
        m_Iterating++;
        try
        {
            for (int i = 0; i < m_Count; i++)
            {
                Behaviour? b = m_Items[i];
                if (b is null || !b.m_Hooks.FixedUpdate) continue;
                try { b.CallFixedUpdate(); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally { EndPass(); }
    }

    /// <summary>Calls <paramref name="action"/> on every listed behaviour (application events).</summary>
    public void ForEach(Action<Behaviour> action)
    {
        m_Iterating++;
        try
        {
            for (int i = 0; i < m_Count; i++)
            {
                Behaviour? b = m_Items[i];
                if (b is null) continue;
                try { action(b); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally { EndPass(); }
    }

    private void EndPass()
    {
        if (--m_Iterating > 0) return;
        if (m_Holes > 0) Compact();
        if (m_NeedsSort)
        {
            m_NeedsSort = false;
            Array.Sort(m_Items, 0, m_Count, Comparer<Behaviour?>.Create(static (a, b) => a == b ? 0 : Precedes(a!, b!) ? -1 : 1));
        }
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < m_Count; r++)
            if (m_Items[r] is { } item) m_Items[w++] = item;
        Array.Clear(m_Items, w, m_Count - w);
        m_Count = w;
        m_Holes = 0;
    }
}
