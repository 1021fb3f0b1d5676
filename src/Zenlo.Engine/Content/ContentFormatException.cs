namespace Zenlo.Engine;

/// <summary>A content file that could not be read: names the file, where in it, and why.</summary>
public sealed class ContentFormatException : Exception
{
    public ContentFormatException(string file, string location, string reason, Exception? inner = null)
        : base(Compose(file, location, reason), inner)
    {
        File = file;
        Location = location;
        Reason = reason;
    }

    /// <summary>The file (or other source name) that was being read.</summary>
    public string File { get; }
    /// <summary>Where in the file: a line and column for syntax errors, a JSON path such as "root.children[1].components[0]" otherwise.</summary>
    public string Location { get; }
    /// <summary>What was wrong.</summary>
    public string Reason { get; }

    private static string Compose(string file, string location, string reason)
        => string.IsNullOrEmpty(location) ? $"{file}: {reason}" : $"{file}: {location}: {reason}";
}
