namespace Zenlo.Engine;

/// <summary>The engine's main thread: the thread that runs the current world's frames. Engine objects may be used only there.</summary>
public static class MainThread
{
    /// <summary>Managed id of the thread that runs frames of the current world (of the calling thread, when it has one).</summary>
    public static int Id => World.CurrentOrNull?.MainThreadId ?? World.LastMainThreadId;

    /// <summary>True on a thread that runs a world's frames; a thread without a world counts when it runs the latest one's.</summary>
    public static bool IsCurrent => Id == Environment.CurrentManagedThreadId;

    /// <summary>Raises a clear error when called from another thread.</summary>
    public static void Ensure(string operation)
    {
        if (!IsCurrent) throw new InvalidOperationException($"{operation} must be called from the main thread.");
    }
}
