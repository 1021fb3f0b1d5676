namespace Zenlo.Engine.Tweening;

/// <summary>Free tween records of one type: the last freed is reused first; the list never shrinks.</summary>
internal static class TweenPool<T> where T : Tween, new()
{
    // Per thread: tweens live on their world's main thread, and worlds on different threads must not share records.
    [ThreadStatic] private static Stack<T>? s_Free;
    private static Stack<T> Free => s_Free ??= new Stack<T>();

    public static int FreeCount => Free.Count;

    public static T Get() => Free.Count > 0 ? Free.Pop() : new T();

    public static void Release(T tween) => Free.Push(tween);

    public static void Clear() => Free.Clear();
}
