namespace Zenlo.Engine;

/// <summary>
/// The temporary files downloads write before they replace their target (".name.&lt;32 hex digits&gt;.part" beside
/// it): tracked while in use and removed when the process exits; <see cref="Sweep"/> clears those a killed run left.
/// </summary>
public static class DownloadTempFiles
{
    private const string Suffix = ".part";
    private const int IdLength = 32;
    // Keeps the temporary name within the usual 255-character limit whatever the target is called.
    private const int MaxStemLength = 128;

    private static readonly HashSet<DownloadHandlerFile> s_Live = new();

    static DownloadTempFiles() => AppDomain.CurrentDomain.ProcessExit += static (_, _) => ReleaseAll();

    /// <summary>True for a file name of this naming.</summary>
    public static bool IsTemporaryName(string fileName)
    {
        int idStart = fileName.Length - Suffix.Length - IdLength;
        if (idStart < 3 || fileName[0] != '.' || fileName[idStart - 1] != '.' || !fileName.EndsWith(Suffix, StringComparison.Ordinal)) return false;
        foreach (char c in fileName.AsSpan(idStart, IdLength))
            if (!char.IsAsciiHexDigitLower(c)) return false;
        return true;
    }

    /// <summary>
    /// Deletes the temporary files under <paramref name="root"/> last written before <paramref name="olderThanUtc"/>
    /// (links are not followed; other files are left alone). Returns how many went.
    /// </summary>
    public static int Sweep(string root, DateTime olderThanUtc)
    {
        if (!Directory.Exists(root)) return 0;
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            IgnoreInaccessible = true,
            // Names start with a dot (hidden); links lead elsewhere.
            AttributesToSkip = FileAttributes.ReparsePoint,
        };
        int removed = 0;
        foreach (string file in Directory.EnumerateFiles(root, "*" + Suffix, options))
        {
            if (!IsTemporaryName(Path.GetFileName(file))) continue;
            try
            {
                if (File.GetLastWriteTimeUtc(file) >= olderThanUtc) continue;
                File.Delete(file);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* in use or gone: left for the next sweep */ }
        }
        return removed;
    }

    internal static string PathFor(string target)
    {
        string name = Path.GetFileName(target);
        if (name.Length > MaxStemLength) name = name[..MaxStemLength];
        return Path.Combine(Path.GetDirectoryName(target)!, $".{name}.{Guid.NewGuid():N}{Suffix}");
    }

    internal static void Track(DownloadHandlerFile handler)
    {
        lock (s_Live) s_Live.Add(handler);
    }

    internal static void Untrack(DownloadHandlerFile handler)
    {
        lock (s_Live) s_Live.Remove(handler);
    }

    // The process is going: whatever is still being written is of no use to anyone.
    private static void ReleaseAll()
    {
        DownloadHandlerFile[] live;
        lock (s_Live) live = s_Live.ToArray();
        foreach (DownloadHandlerFile handler in live)
        {
            try { handler.Dispose(); }
            catch (Exception) { /* exiting anyway; the next start sweeps what is left */ }
        }
    }
}
