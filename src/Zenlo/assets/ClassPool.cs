namespace Zenlo;

/// <summary>An <see cref="ObjectPool{T}"/> that makes its elements with their default constructor.</summary>
public class ClassPool<T> : ObjectPool<T> where T : class, new()
{
    public ClassPool()
        : base(static () => new T())
    {
    }

    public ClassPool(Action<T>? actionOnGet, Action<T>? actionOnRelease)
        : base(static () => new T(), actionOnGet, actionOnRelease)
    {
    }
}
