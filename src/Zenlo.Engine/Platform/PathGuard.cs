namespace Zenlo.Engine;

/// <summary>
/// Confines file access to root folders, each read-write or read-only. A path is resolved the way the file system
/// walks it (component by component, symbolic links followed, ".." taken from the real parent) before it is
/// compared with the roots, which are resolved the same way; so neither "..", an absolute path nor a link inside a
/// root leads out of it. A path that does not exist yet is resolved up to its deepest existing ancestor.
/// </summary>
public sealed class PathGuard
{
    private const int MaxLinkHops = 40;

    private static readonly StringComparison s_Comparison =
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    private readonly string[] m_Writable;
    private readonly string[] m_ReadOnly;

    /// <param name="writableRoots">Folders whose files may be read, written and deleted.</param>
    /// <param name="readOnlyRoots">Folders whose files may only be read.</param>
    public PathGuard(IEnumerable<string> writableRoots, IEnumerable<string>? readOnlyRoots = null)
    {
        m_Writable = ResolveRoots(writableRoots);
        m_ReadOnly = ResolveRoots(readOnlyRoots ?? Array.Empty<string>());
    }

    /// <summary>
    /// The guard that file operations reached from scripts go through; null leaves them unconfined (the engine on
    /// its own). The framework installs it when it starts.
    /// </summary>
    public static PathGuard? current { get; set; }

    /// <summary>The resolved read-write roots.</summary>
    public IReadOnlyList<string> writableRoots => m_Writable;

    /// <summary>The resolved read-only roots.</summary>
    public IReadOnlyList<string> readOnlyRoots => m_ReadOnly;

    /// <summary>The resolved path, when it lies in any root.</summary>
    /// <exception cref="PathNotAllowedException">It lies outside every root.</exception>
    public string CheckRead(string path)
    {
        string resolved = Resolve(path);
        if (IsUnderAny(resolved, m_Writable) || IsUnderAny(resolved, m_ReadOnly)) return resolved;
        throw Outside(path, resolved);
    }

    /// <summary>The resolved path, when it lies in a read-write root.</summary>
    /// <exception cref="PathNotAllowedException">It lies in a read-only root or outside every root.</exception>
    public string CheckWrite(string path)
    {
        string resolved = Resolve(path);
        if (IsUnderAny(resolved, m_Writable)) return resolved;
        throw IsUnderAny(resolved, m_ReadOnly) ? ReadOnly(path, resolved) : Outside(path, resolved);
    }

    /// <summary>
    /// For removing an entry: the entry itself (its folder resolved, a final link not followed) and what it leads to
    /// must both lie in a read-write root. Returns the entry's own path, so a link is removed, not its target.
    /// </summary>
    /// <exception cref="PathNotAllowedException">Either lies outside the read-write roots.</exception>
    public string CheckDelete(string path)
    {
        CheckWrite(path);
        string entry = Resolve(path, followFinalLink: false);
        if (IsUnderAny(entry, m_Writable)) return entry;
        throw IsUnderAny(entry, m_ReadOnly) ? ReadOnly(path, entry) : Outside(path, entry);
    }

    /// <summary>True when the path lies in a root (a read-write one when <paramref name="write"/>).</summary>
    public bool IsAllowed(string path, bool write)
    {
        string resolved = Resolve(path);
        return IsUnderAny(resolved, m_Writable) || (!write && IsUnderAny(resolved, m_ReadOnly));
    }

    /// <summary>
    /// The absolute path the file system reaches for <paramref name="path"/>: relative paths start at the current
    /// directory, every existing component is resolved through its symbolic link (also the last one unless
    /// <paramref name="followFinalLink"/> is false), and "." and ".." are applied to the resolved parent.
    /// </summary>
    /// <exception cref="ArgumentException">The path is empty or contains a NUL character.</exception>
    /// <exception cref="IOException">The links loop.</exception>
    public static string Resolve(string path, bool followFinalLink = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (path.Contains('\0')) throw new ArgumentException($"The path '{path.Replace("\0", "\\0")}' contains a NUL character.", nameof(path));
        string absolute = Path.IsPathFullyQualified(path) ? path : Path.Combine(Environment.CurrentDirectory, path);
        string current = Path.GetPathRoot(absolute)!;
        var pending = new Stack<string>();
        PushParts(pending, absolute[current.Length..]);
        bool missing = false;
        int hops = 0;
        while (pending.TryPop(out string? part))
        {
            if (part == ".") continue;
            if (part == "..")
            {
                current = Path.GetDirectoryName(current) ?? current;
                continue;
            }
            string next = Path.Join(current, part);
            // Below a missing component nothing exists, so the rest is plain text.
            if (!missing && (followFinalLink || pending.Count > 0))
            {
                string? target = LinkTarget(next, out bool exists);
                if (target is not null)
                {
                    if (++hops > MaxLinkHops) throw new IOException($"Too many levels of symbolic links in '{path}'.");
                    if (Path.IsPathFullyQualified(target))
                    {
                        current = Path.GetPathRoot(target)!;
                        PushParts(pending, target[current.Length..]);
                    }
                    else PushParts(pending, target);
                    continue;
                }
                missing = !exists;
            }
            current = next;
        }
        return current;
    }

    private static string? LinkTarget(string path, out bool exists)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget is { } target)
            {
                exists = true;
                return target;
            }
            exists = info.Exists || Directory.Exists(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable: the operation itself will fail there; the text is what gets checked.
            exists = false;
            return null;
        }
    }

    private static void PushParts(Stack<string> pending, string relative)
    {
        string[] parts = relative.Split(new[] { Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar }, StringSplitOptions.RemoveEmptyEntries);
        for (int i = parts.Length - 1; i >= 0; i--) pending.Push(parts[i]);
    }

    private static string[] ResolveRoots(IEnumerable<string> roots)
    {
        var resolved = new List<string>();
        foreach (string root in roots)
        {
            if (string.IsNullOrWhiteSpace(root)) continue;
            string full = Resolve(root);
            if (!resolved.Exists(r => string.Equals(r, full, s_Comparison))) resolved.Add(full);
        }
        return resolved.ToArray();
    }

    private static bool IsUnderAny(string path, string[] roots)
    {
        foreach (string root in roots)
            if (IsUnder(path, root)) return true;
        return false;
    }

    private static bool IsUnder(string path, string root)
    {
        if (!path.StartsWith(root, s_Comparison)) return false;
        if (path.Length == root.Length) return true;
        return Path.EndsInDirectorySeparator(root) || path[root.Length] == Path.DirectorySeparatorChar || path[root.Length] == Path.AltDirectorySeparatorChar;
    }

    private PathNotAllowedException Outside(string path, string resolved)
        => new(path, $"{Describe(path, resolved)} is outside the folders files may be used in ({DescribeRoots()}).");

    private PathNotAllowedException ReadOnly(string path, string resolved)
        => new(path, $"{Describe(path, resolved)} is in a read-only folder; files may be written only under {string.Join(", ", m_Writable)}.");

    private static string Describe(string path, string resolved)
        => string.Equals(path, resolved, s_Comparison) ? $"'{path}'" : $"'{path}' (leading to '{resolved}')";

    private string DescribeRoots()
    {
        string writable = m_Writable.Length == 0 ? "none" : string.Join(", ", m_Writable);
        return m_ReadOnly.Length == 0 ? "read-write: " + writable : $"read-write: {writable}; read-only: {string.Join(", ", m_ReadOnly)}";
    }
}
