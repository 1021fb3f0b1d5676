namespace Zenlo.Engine;

/// <summary>
/// The started, enabled behaviours in frame order (object creation order, then component order). Each frame hook
/// has its own list of the behaviours that override it, so a pass touches only those. Removal during a pass leaves
/// a hole that is compacted afterwards, and one exception handler covers a whole pass, so passes never allocate.
/// </summary>
internal sealed class BehaviourList
{
    private readonly OrderedList m_All = new();
    private readonly OrderedList m_Update = new();
    private readonly OrderedList m_LateUpdate = new();
    private readonly OrderedList m_FixedUpdate = new();

    public int Count => m_All.Count;

    public void Add(Behaviour b)
    {
        if (b.m_InUpdateList) return;
        b.m_InUpdateList = true;
        BehaviourHooks hooks = b.Hooks;
        m_All.Add(b);
        if ((hooks & BehaviourHooks.Update) != 0) m_Update.Add(b);
        if ((hooks & BehaviourHooks.LateUpdate) != 0) m_LateUpdate.Add(b);
        if ((hooks & BehaviourHooks.FixedUpdate) != 0) m_FixedUpdate.Add(b);
    }

    public void Remove(Behaviour b)
    {
        if (!b.m_InUpdateList) return;
        b.m_InUpdateList = false;
        BehaviourHooks hooks = b.Hooks;
        m_All.Remove(b);
        if ((hooks & BehaviourHooks.Update) != 0) m_Update.Remove(b);
        if ((hooks & BehaviourHooks.LateUpdate) != 0) m_LateUpdate.Remove(b);
        if ((hooks & BehaviourHooks.FixedUpdate) != 0) m_FixedUpdate.Remove(b);
    }

    public void UpdatePass() => m_Update.Run(Pass.Update, null);
    public void LateUpdatePass() => m_LateUpdate.Run(Pass.LateUpdate, null);
    public void FixedUpdatePass() => m_FixedUpdate.Run(Pass.FixedUpdate, null);

    /// <summary>Calls <paramref name="action"/> on every listed behaviour (application events).</summary>
    public void ForEach(Action<Behaviour> action) => m_All.Run(Pass.Other, action);

    private enum Pass { Update, LateUpdate, FixedUpdate, Other }

    /// <summary>Behaviours kept in frame order, safe to change while a pass runs over them.</summary>
    private sealed class OrderedList
    {
        private Behaviour?[] m_Items = new Behaviour?[64];
        private int m_Count;
        private int m_Holes;
        private int m_Iterating;
        private bool m_NeedsSort;

        public int Count => m_Count - m_Holes;

        public void Add(Behaviour b)
        {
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

        public void Remove(Behaviour b)
        {
            int i = Array.IndexOf(m_Items, b, 0, m_Count);
            if (i < 0) return;
            m_Items[i] = null;
            m_Holes++;
            if (m_Iterating == 0) Compact();
        }

        /// <summary>Runs the pass's hook (or <paramref name="call"/>) on each item in order; an exception is logged and the pass goes on with the next item.</summary>
        public void Run(Pass pass, Action<Behaviour>? call)
        {
            if (m_Count == 0) return;
            m_Iterating++;
            int i = 0;
            try
            {
                while (i < m_Count)
                {
                    try
                    {
                        // The direct calls let the hot passes skip a delegate call per item.
                        switch (pass)
                        {
                            case Pass.Update:
                                for (; i < m_Count; i++) m_Items[i]?.CallUpdate();
                                break;
                            case Pass.LateUpdate:
                                for (; i < m_Count; i++) m_Items[i]?.CallLateUpdate();
                                break;
                            case Pass.FixedUpdate:
                                for (; i < m_Count; i++) m_Items[i]?.CallFixedUpdate();
                                break;
                            default:
                                for (; i < m_Count; i++)
                                    if (m_Items[i] is { } b) call!(b);
                                break;
                        }
                    }
                    catch (Exception e)
                    {
                        Log.Exception(e);
                        i++;
                    }
                }
            }
            finally { EndPass(); }
        }

        private static bool Precedes(Behaviour a, Behaviour b)
        {
            long ga = a.Owner.m_Serial, gb = b.Owner.m_Serial;
            return ga != gb ? ga < gb : a.m_Serial < b.m_Serial;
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
}
