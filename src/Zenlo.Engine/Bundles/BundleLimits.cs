namespace Zenlo.Engine;

/// <summary>How much a bundle file may make of its entries: downloaded bundles are untrusted, and a zip entry can inflate a thousandfold.</summary>
public static class BundleLimits
{
    /// <summary>The largest manifest ("bundle.json") a bundle may have.</summary>
    public const long MaxManifestBytes = 16L << 20;

    /// <summary>The default of <see cref="maxEntryBytes"/>: 256 MiB.</summary>
    public const long DefaultMaxEntryBytes = 256L << 20;

    private static long s_MaxEntryBytes = DefaultMaxEntryBytes;

    /// <summary>The largest asset or scene entry a bundle may have, in bytes; larger ones fail to load.</summary>
    public static long maxEntryBytes
    {
        get => Interlocked.Read(ref s_MaxEntryBytes);
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            // A byte array holds at most Array.MaxLength bytes.
            Interlocked.Exchange(ref s_MaxEntryBytes, Math.Min(value, Array.MaxLength));
        }
    }
}
