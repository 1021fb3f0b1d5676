namespace Zenlo.Engine.Tweening;

/// <summary>Free tween records of one type: the last freed is reused first; the list never shrinks.</summary>
internal static class TweenPool<T> where T : Tween, new()
{
    private static readonly Stack<T> s_Free = new();

    public static int FreeCount => s_Free.Count;

    public static T Get() => s_Free.Count > 0 ? s_Free.Pop() : new T();

    public static void Release(T tween) => s_Free.Push(tween);

    public static void Clear() => s_Free.Clear();
}
