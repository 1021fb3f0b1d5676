using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Reads built-in text and byte resources from the content folder shipped beside the program
/// (<see cref="Application.dataPath"/>/Resources), by path as scripts name them.
/// </summary>
internal static class BuiltinResources
{
    private static readonly string[] s_Extensions = { "", ".txt", ".bytes" };

    /// <summary>The resource root; defaults to the content folder's Resources.</summary>
    public static string Root => Path.Combine(Application.dataPath, "Resources");

    /// <summary>The bytes of a resource, or null when there is none. Paths may not leave the resource folder.</summary>
    public static byte[]? ReadBytes(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        string root = Path.GetFullPath(Root);
        foreach (string ext in s_Extensions)
        {
            string full = Path.GetFullPath(Path.Combine(root, path + ext));
            if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
            if (File.Exists(full)) return File.ReadAllBytes(full);
        }
        return null;
    }
}
