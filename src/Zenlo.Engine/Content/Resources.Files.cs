namespace Zenlo.Engine;

public static partial class Resources
{
    /// <summary>The file that answers a request and what it is loaded as.</summary>
    internal readonly record struct ResourceCandidate(ResourceFile File, Type Produced, Type? Component);

    /// <summary>
    /// A lookup path in the one form the cache uses: forward slashes, no leading or trailing slash. Paths that
    /// would leave the resources folder (rooted, drive letters, "." or ".." parts) give null with a warning.
    /// </summary>
    internal static string? NormalizePath(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        string p = path.Replace('\\', '/').Trim('/');
        if (p.Length == 0) return null;
        foreach (string part in p.Split('/'))
        {
            if (part.Length == 0 || part == "." || part == ".." || part.Contains(':'))
            {
                Log.Warning($"Resources: '{path}' is not a path inside the resources folder; use a relative path such as \"Textures/Icon\".");
                return null;
            }
        }
        return p;
    }

    /// <summary>The first file named <paramref name="stem"/> (any extension) that can be loaded as <paramref name="requested"/>.</summary>
    internal static ResourceCandidate? Resolve(string stem, Type requested)
    {
        int slash = stem.LastIndexOf('/');
        string dir = Path.Combine(root, slash < 0 ? "" : stem[..slash]);
        string name = stem[(slash + 1)..];
        if (!Directory.Exists(dir)) return null;
        try { return BestCandidate(dir, stem, name, requested); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Resources: couldn't list '{dir}': {e.Message}");
            return null;
        }
    }

    private static ResourceCandidate? BestCandidate(string dir, string stem, string name, Type requested)
    {
        ResourceCandidate? best = null;
        foreach (string full in Directory.EnumerateFiles(dir))
        {
            string fileName = Path.GetFileName(full);
            if (fileName.StartsWith('.') || ResourceFile.IsSidecar(fileName)) continue;
            if (!string.Equals(Path.GetFileNameWithoutExtension(fileName), name, StringComparison.Ordinal)) continue;
            ResourceKind kind = ResourceFile.KindOf(Path.GetExtension(fileName));
            Type? produced = ResourceImporter.Produces(kind, requested);
            if (produced is null) continue;
            if (best is { } b && (b.File.Kind < kind || (b.File.Kind == kind && string.CompareOrdinal(b.File.FullPath, full) < 0))) continue;
            Type? component = typeof(Component).IsAssignableFrom(requested) ? requested : null;
            best = new ResourceCandidate(new ResourceFile(full, stem, kind), produced, component);
        }
        return best;
    }

    /// <summary>Lookup paths of every loadable file in a folder and below (or just <paramref name="stem"/> when it names files), in ordinal order.</summary>
    internal static IEnumerable<string> AllStems(string stem)
    {
        string dir = Path.Combine(root, stem);
        var stems = new SortedSet<string>(StringComparer.Ordinal);
        if (Directory.Exists(dir))
        {
            foreach (string full in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
            {
                string fileName = Path.GetFileName(full);
                if (fileName.StartsWith('.') || ResourceFile.IsSidecar(fileName)) continue;
                string relative = Path.GetRelativePath(root, full).Replace('\\', '/');
                string withoutExtension = relative[..^Path.GetExtension(relative).Length];
                if (withoutExtension.Length > 0) stems.Add(withoutExtension);
            }
        }
        else stems.Add(stem);
        return stems;
    }

    /// <summary>Reads the file (and an image's settings file) from disk; safe on any thread.</summary>
    internal static (byte[] data, byte[]? sidecar) ReadFiles(ResourceFile file)
    {
        byte[] data = file.Kind == ResourceKind.Font ? Array.Empty<byte>() : File.ReadAllBytes(file.FullPath);
        return (data, file.Kind == ResourceKind.Image ? ReadSidecar(file) : null);
    }

    internal static byte[]? ReadSidecar(ResourceFile file) => File.Exists(file.SidecarPath) ? File.ReadAllBytes(file.SidecarPath) : null;
}
