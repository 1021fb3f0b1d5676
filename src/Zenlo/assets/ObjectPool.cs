namespace Zenlo;

/// <summary>
/// An unbounded pool of reusable objects: the most recently released element is handed out first.
/// The pool never destroys elements; a second release of a free element is ignored.
/// </summary>
public class ObjectPool<T> : Disposable, PoolRegistry.IPoolCount where T : notnull
{
    private readonly Stack<T> m_Stack = new();
    // Identity, not value equality: two distinct but equal elements are both kept.
    private readonly HashSet<T> m_HashSet = new(typeof(T).IsValueType ? null : (IEqualityComparer<T>)(object)ReferenceEqualityComparer.Instance);
    private readonly Func<T> m_ActionOnCreate;
    private readonly Action<T>? m_ActionOnGet;
    private readonly Action<T>? m_ActionOnRelease;

    /// <summary>A pool that makes new elements with <paramref name="actionOnCreate"/>.</summary>
    public ObjectPool(Func<T> actionOnCreate)
        : this(actionOnCreate, null, null)
    {
    }

    /// <summary>A pool with creation, hand-out and take-back hooks (the last two optional).</summary>
    public ObjectPool(Func<T> actionOnCreate, Action<T>? actionOnGet, Action<T>? actionOnRelease)
    {
        ArgumentNullException.ThrowIfNull(actionOnCreate);
        m_ActionOnCreate = actionOnCreate;
        m_ActionOnGet = actionOnGet;
        m_ActionOnRelease = actionOnRelease;
        PoolRegistry.Add(this);
    }

    /// <summary>Elements handed out and not released yet.</summary>
    public int CountOut { get; private set; }

    string PoolRegistry.IPoolCount.Describe() => $"{GetType().Name.Split('`')[0]}<{typeof(T).Name}>";

    /// <summary>Number of free elements waiting to be reused.</summary>
    public int CountInactive => m_Stack.Count;

    /// <summary>The most recently released element, or a new one when none is free.</summary>
    public T Get()
    {
        T element;
        if (m_Stack.Count > 0)
        {
            element = m_Stack.Pop();
            m_HashSet.Remove(element);
        }
        else
        {
            element = m_ActionOnCreate();
        }
        m_ActionOnGet?.Invoke(element);
        CountOut++;
        return element;
    }

    /// <summary>Takes an element back; releasing an element that is already free does nothing.</summary>
    public void Release(T element)
    {
        // A null in the stack would come back out of Get and fail far from here.
        ArgumentNullException.ThrowIfNull(element);
        if (m_HashSet.Contains(element))
            return;
        m_ActionOnRelease?.Invoke(element);
        m_HashSet.Add(element);
        m_Stack.Push(element);
        if (CountOut > 0) CountOut--;
    }

    /// <summary>Forgets all free elements.</summary>
    protected override void DisposeManagedObjects()
    {
        m_Stack.Clear();
        m_HashSet.Clear();
    }
}
