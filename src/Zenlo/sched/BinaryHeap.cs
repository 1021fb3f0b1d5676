/*
 * Keeps every element ordered no earlier than its parent at index i / 2, so the top is read from
 * index 1 without a search. Insert appends and sifts up; Pop and Remove both go through RemoveAt,
 * which fills the gap with the last element. Nothing re-sorts stored elements, so whatever the
 * comparison reads must stay unchanged while an element is inside.
 */
namespace Zenlo;

/// <summary>A binary min-heap over an array used from index 1; the comparison puts negative-first elements on top.</summary>
public sealed class BinaryHeap<T>
{
    private int m_Count;
    private T[] m_Elements = new T[1];
    private readonly Comparison<T> m_Comparison;

    public BinaryHeap(Comparison<T> comparison) => m_Comparison = comparison ?? throw new ArgumentNullException(nameof(comparison));

    public int count => m_Count;

    public void Insert(T element)
    {
        // Index 0 stays unused, so the array is full at Length - 1 elements; lengths run 1, 2, 4,
        // 8.
        if (m_Count + 1 == m_Elements.Length) Array.Resize(ref m_Elements, m_Elements.Length * 2);
        m_Elements[++m_Count] = element;
        SiftUp(m_Count, element);
    }

    public T Peek()
    {
        if (m_Count == 0) throw new InvalidOperationException("The heap is empty.");
        return m_Elements[1];
    }

    public T Pop()
    {
        T top = Peek();
        RemoveAt(1);
        return top;
    }

    public void Remove(T element)
    {
        int i = IndexOf(element);
        if (i > 0) RemoveAt(i);
    }

    public bool Contains(T element) => IndexOf(element) > 0;

    public void Clear()
    {
        m_Count = 0;
        m_Elements = new T[m_Elements.Length];
    }

    private int IndexOf(T element)
    {
        var eq = EqualityComparer<T>.Default;
        for (int i = 1; i <= m_Count; i++)
            if (eq.Equals(m_Elements[i], element)) return i;
        // No element lives at index 0, so 0 can mean absent.
        return 0;
    }

    private void RemoveAt(int i)
    {
        T moved = m_Elements[m_Count];
        m_Elements[m_Count] = default!;
        m_Count--;
        if (m_Count == 0 || i > m_Count) return;
        m_Elements[i] = moved;
        // The last element may come from another branch and precede its new parent: in 1, 10, 2,
        // 11, 12, 3, removing 11 puts 3 under 10, so it must rise.
        if (i > 1 && m_Comparison(moved, m_Elements[i / 2]) < 0) SiftUp(i, moved);
        else SiftDown(i, moved);
    }

    private void SiftUp(int i, T element)
    {
        while (i > 1 && m_Comparison(element, m_Elements[i / 2]) < 0)
        {
            m_Elements[i] = m_Elements[i / 2];
            i /= 2;
        }
        m_Elements[i] = element;
    }

    private void SiftDown(int i, T element)
    {
        while (2 * i <= m_Count)
        {
            int child = 2 * i;
            if (child + 1 <= m_Count && m_Comparison(m_Elements[child + 1], m_Elements[child]) < 0) child++;
            if (m_Comparison(m_Elements[child], element) >= 0) break;
            m_Elements[i] = m_Elements[child];
            i = child;
        }
        m_Elements[i] = element;
    }
}
