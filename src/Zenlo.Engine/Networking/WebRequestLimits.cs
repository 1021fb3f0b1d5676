namespace Zenlo.Engine;

/// <summary>
/// How much a web request takes in before it fails, so an endless body or a compression bomb cannot exhaust
/// memory or disk. Bytes are counted as the handler receives them, after decompression.
/// </summary>
public static class WebRequestLimits
{
    /// <summary>Default of <see cref="maxBufferedBytes"/>: 64 MiB.</summary>
    public const long DefaultMaxBufferedBytes = 64L * 1024 * 1024;

    /// <summary>Default of <see cref="maxFileBytes"/>: 2 GiB.</summary>
    public const long DefaultMaxFileBytes = 2L * 1024 * 1024 * 1024;

    private static long s_MaxBufferedBytes = DefaultMaxBufferedBytes;
    private static long s_MaxFileBytes = DefaultMaxFileBytes;

    /// <summary>Most bytes of a body kept in memory (<see cref="DownloadHandlerBuffer"/>); 0 for no limit.</summary>
    public static long maxBufferedBytes
    {
        get => Interlocked.Read(ref s_MaxBufferedBytes);
        set => Interlocked.Exchange(ref s_MaxBufferedBytes, NotNegative(value));
    }

    /// <summary>The limit a new <see cref="DownloadHandlerFile"/> starts with; 0 for no limit.</summary>
    public static long maxFileBytes
    {
        get => Interlocked.Read(ref s_MaxFileBytes);
        set => Interlocked.Exchange(ref s_MaxFileBytes, NotNegative(value));
    }

    private static long NotNegative(long value)
        => value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A limit is zero (none) or a number of bytes.");
}
