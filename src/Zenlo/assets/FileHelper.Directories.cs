namespace Zenlo;

public static partial class FileHelper
{
    /// <summary>
    /// The full paths of the files directly inside <paramref name="path"/> whose names match
    /// <paramref name="pattern"/> (* and ?), sorted; empty when the directory does not exist.
    /// </summary>
    public static string[] GetFiles(string path, string pattern = "*") => List(path, pattern, files: true);

    /// <summary>The full paths of the directories directly inside <paramref name="path"/>, sorted; empty when it does not exist.</summary>
    public static string[] GetDirectories(string path, string pattern = "*") => List(path, pattern, files: false);

    private static string[] List(string path, string pattern, bool files)
    {
        // A pattern is a name pattern only: with a separator or "..", it could reach out of the checked directory.
        if (pattern.IndexOfAny(['/', '\\']) >= 0 || pattern.Contains("..", StringComparison.Ordinal))
            throw new ArgumentException($"'{pattern}' is not a name pattern: use * and ? without separators", nameof(pattern));
        string directory = SafePaths.ForRead(path);
        if (!Directory.Exists(directory)) return [];
        string[] found = files ? Directory.GetFiles(directory, pattern) : Directory.GetDirectories(directory, pattern);
        Array.Sort(found, StringComparer.Ordinal);
        return found;
    }
}
