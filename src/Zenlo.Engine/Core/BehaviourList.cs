using System.Runtime.CompilerServices;

namespace Zenlo.Engine;

/// <summary>
/// The started, enabled behaviours in frame order (object creation order, then component order). Each frame hook
/// has its own list of the behaviours that need it, so a pass touches only those. Every behaviour knows its slot
/// in each list, so removal is O(1): it leaves a hole that is compacted after the pass (or once holes pile up),
/// and one exception handler covers a whole pass, so passes never allocate.
/// </summary>
internal sealed class BehaviourList
{
    private readonly OrderedList m_All = new(0);
    private readonly OrderedList m_Update = new(1);
    private readonly OrderedList m_LateUpdate = new(2);
    private readonly OrderedList m_FixedUpdate = new(3);

    public int Count => m_All.Count;

    /// <summary>Number of behaviours the update pass calls.</summary>
    internal int UpdateCount => m_Update.Count;

    public void Add(Behaviour b)
    {
        if (b.m_InUpdateList) return;
        b.m_InUpdateList = true;
        m_All.Add(b);
        Join(b, b.ActiveFrameCalls);
    }

    public void Remove(Behaviour b)
    {
        if (!b.m_InUpdateList) return;
        b.m_InUpdateList = false;
        m_All.Remove(b);
        Leave(b, b.m_Listed);
    }

    /// <summary>Brings a listed behaviour's hook lists in line with the hooks it asks for now.</summary>
    public void Relist(Behaviour b)
    {
        if (!b.m_InUpdateList) return;
        FrameCalls want = b.ActiveFrameCalls;
        Leave(b, b.m_Listed & ~want);
        Join(b, want & ~b.m_Listed);
    }

    private void Join(Behaviour b, FrameCalls calls)
    {
        if ((calls & FrameCalls.Update) != 0) m_Update.Add(b);
        if ((calls & FrameCalls.LateUpdate) != 0) m_LateUpdate.Add(b);
        if ((calls & FrameCalls.FixedUpdate) != 0) m_FixedUpdate.Add(b);
        b.m_Listed |= calls;
    }

    private void Leave(Behaviour b, FrameCalls calls)
    {
        if ((calls & FrameCalls.Update) != 0) m_Update.Remove(b);
        if ((calls & FrameCalls.LateUpdate) != 0) m_LateUpdate.Remove(b);
        if ((calls & FrameCalls.FixedUpdate) != 0) m_FixedUpdate.Remove(b);
        b.m_Listed &= ~calls;
    }

    public void UpdatePass() => m_Update.Run(Pass.Update, null);
    public void LateUpdatePass() => m_LateUpdate.Run(Pass.LateUpdate, null);
    public void FixedUpdatePass() => m_FixedUpdate.Run(Pass.FixedUpdate, null);

    /// <summary>Calls <paramref name="action"/> on every listed behaviour (application events).</summary>
    public void ForEach(Action<Behaviour> action) => m_All.Run(Pass.Other, action);

    private enum Pass { Update, LateUpdate, FixedUpdate, Other }

    /// <summary>A behaviour's index in each of the four lists, kept inside the behaviour.</summary>
    [InlineArray(4)]
    internal struct Slots
    {
        private int m_First;
    }

    /// <summary>Behaviours kept in frame order, safe to change while a pass runs over them.</summary>
    private sealed class OrderedList(int slot)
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
                if (LastItem() is { } last && Precedes(b, last)) m_NeedsSort = true;
                Place(b, m_Count++);
                return;
            }
            // Usually the newest object goes last; otherwise walk back to its place, over holes too.
            int index = m_Count;
            while (index > 0 && (m_Items[index - 1] is not { } before || Precedes(b, before))) index--;
            if (index < m_Count && m_Items[index] is null)
            {
                Place(b, index);
                m_Holes--;
                return;
            }
            // Shift the run up to the next hole (or the end) one place right.
            int gap = index;
            while (gap < m_Count && m_Items[gap] is not null) gap++;
            if (gap == m_Count) m_Count++;
            else m_Holes--;
            for (int i = gap; i > index; i--) Place(m_Items[i - 1]!, i);
            Place(b, index);
        }

        public void Remove(Behaviour b)
        {
            int i = b.m_Slots[slot];
            if ((uint)i >= (uint)m_Count || !ReferenceEquals(m_Items[i], b)) return;
            m_Items[i] = null;
            m_Holes++;
            // Trailing holes cost nothing to drop; others wait until they are many or a pass ends.
            while (m_Count > 0 && m_Items[m_Count - 1] is null && m_Iterating == 0)
            {
                m_Count--;
                m_Holes--;
            }
            if (m_Iterating == 0 && m_Holes > 16 && m_Holes * 4 > m_Count) Compact();
        }

        /// <summary>Runs the pass's hook (or <paramref name="call"/>) on each item in order; an exception is logged and the pass goes on with the next item.</summary>
        public void Run(Pass pass, Action<Behaviour>? call)
        {
            // Items added during the pass (appended past end) wait for the next one: a behaviour disabled and
            // enabled again inside the pass must not be called twice.
            int end = m_Count;
            if (end == 0) return;
            m_Iterating++;
            int i = 0;
            try
            {
                while (i < end)
                {
                    try
                    {
                        // The direct calls let the hot passes skip a delegate call per item. Appends may grow the
                        // array, so each step reads the current one.
                        switch (pass)
                        {
                            case Pass.Update:
                                for (; i < end; i++) m_Items[i]?.CallUpdate();
                                break;
                            case Pass.LateUpdate:
                                for (; i < end; i++) m_Items[i]?.CallLateUpdate();
                                break;
                            case Pass.FixedUpdate:
                                for (; i < end; i++) m_Items[i]?.CallFixedUpdate();
                                break;
                            default:
                                for (; i < end; i++)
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

        private void Place(Behaviour b, int index)
        {
            m_Items[index] = b;
            b.m_Slots[slot] = index;
        }

        private Behaviour? LastItem()
        {
            for (int i = m_Count - 1; i >= 0; i--)
                if (m_Items[i] is { } b) return b;
            return null;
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
                for (int i = 0; i < m_Count; i++) m_Items[i]!.m_Slots[slot] = i;
            }
        }

        private void Compact()
        {
            int w = 0;
            for (int r = 0; r < m_Count; r++)
                if (m_Items[r] is { } item) Place(item, w++);
            Array.Clear(m_Items, w, m_Count - w);
            m_Count = w;
            m_Holes = 0;
        }
    }
}
