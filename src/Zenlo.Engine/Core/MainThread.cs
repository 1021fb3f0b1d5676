namespace Zenlo.Engine;

/// <summary>The engine's main thread; engine objects may be used only there.</summary>
public static class MainThread
{
    /// <summary>Managed id of the thread that runs frames.</summary>
    public static int Id { get; private set; } = Environment.CurrentManagedThreadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == Id;

    internal static void Claim() => Id = Environment.CurrentManagedThreadId;

    /// <summary>Raises a clear error when called from another thread.</summary>
    public static void Ensure(string operation)
    {
        if (!IsCurrent) throw new InvalidOperationException($"{operation} must be called from the main thread.");
    }
}
