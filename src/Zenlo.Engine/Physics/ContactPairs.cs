namespace Zenlo.Engine;

internal enum ContactPhase { Enter, Stay, Exit }

/// <summary>
/// Remembers which collider pairs touched in the last step and turns this step's touches into enter, stay and exit
/// events. A pair that switches between trigger and solid leaves the old kind before entering the new one.
/// </summary>
internal sealed class ContactPairs<TCollider, TBody, TContact>
    where TCollider : Component where TBody : Component where TContact : struct
{
    public readonly record struct Touch(TCollider A, TCollider B, TBody? BodyA, TBody? BodyB, bool IsTrigger, TContact Contact);
    public readonly record struct Event(ContactPhase Phase, Touch Touch);

    private sealed class Entry
    {
        public Touch Last;
        public long Order;
        public int Stamp;
    }

    private readonly Dictionary<(int, int), Entry> m_Pairs = new();
    private readonly List<((int, int) key, Entry entry)> m_Stale = new();
    private int m_Stamp;
    private long m_NextOrder;

    /// <summary>Replaces <paramref name="events"/> with the events of this step: enters and stays in touch order, then exits in the order the pairs began.</summary>
    public void Update(List<Touch> touches, List<Event> events)
    {
        events.Clear();
        m_Stamp++;
        foreach (Touch touch in touches)
        {
            (int, int) key = Key(touch.A, touch.B);
            if (m_Pairs.TryGetValue(key, out Entry? entry))
            {
                if (entry.Last.IsTrigger == touch.IsTrigger)
                {
                    events.Add(new Event(ContactPhase.Stay, touch));
                }
                else
                {
                    events.Add(new Event(ContactPhase.Exit, entry.Last with { Contact = default }));
                    events.Add(new Event(ContactPhase.Enter, touch));
                    entry.Order = m_NextOrder++;
                }
                entry.Last = touch;
                entry.Stamp = m_Stamp;
            }
            else
            {
                m_Pairs[key] = new Entry { Last = touch, Stamp = m_Stamp, Order = m_NextOrder++ };
                events.Add(new Event(ContactPhase.Enter, touch));
            }
        }

        m_Stale.Clear();
        foreach (KeyValuePair<(int, int), Entry> pair in m_Pairs)
            if (pair.Value.Stamp != m_Stamp) m_Stale.Add((pair.Key, pair.Value));
        m_Stale.Sort(static (x, y) => x.entry.Order.CompareTo(y.entry.Order));
        foreach (((int, int) key, Entry entry) in m_Stale)
        {
            m_Pairs.Remove(key);
            events.Add(new Event(ContactPhase.Exit, entry.Last with { Contact = default }));
        }
    }

    private static (int, int) Key(TCollider a, TCollider b)
    {
        int ia = a.GetInstanceID(), ib = b.GetInstanceID();
        return ia < ib ? (ia, ib) : (ib, ia);
    }
}
