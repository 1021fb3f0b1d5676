using System.Security.Cryptography;
using System.Text;

namespace Zenlo;

/// <summary>
/// File operations for scripts and framework code: read, write, append, copy, delete, directories, size and MD5,
/// plus a blocking text GET and file downloads (see the other part of this class). Text is UTF-8 without a byte-order mark.
/// Every path must lie in the runtime's folders (<see cref="SafePaths"/>): anything else, after resolving ".." and
/// links, fails with a <see cref="Zenlo.Engine.PathNotAllowedException"/>; writing into shipped content is refused as well.
/// </summary>
[Zenlo.Lua.LuaExport]
public static partial class FileHelper
{
    /// <summary>The text encoding of every text operation: UTF-8 that writes no byte-order mark.</summary>
    public static readonly UTF8Encoding UTF8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>MD5 of a file's bytes as 32 lower-case hexadecimal digits; the empty string when the file does not exist.</summary>
    public static string GetMD5Hash(string path)
    {
        path = SafePaths.ForRead(path);
        if (!File.Exists(path)) return "";
        using FileStream stream = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(stream));
    }

    /// <summary>MD5 of a buffer as 32 lower-case hexadecimal digits; the empty string for no buffer.</summary>
    public static string GetMD5Hash(byte[]? bytes) => bytes is null ? "" : Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>The whole file; null when it does not exist.</summary>
    public static byte[]? ReadBytes(string path)
    {
        path = SafePaths.ForRead(path);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>The whole file as UTF-8 text; null when it does not exist.</summary>
    public static string? ReadString(string path)
    {
        path = SafePaths.ForRead(path);
        return File.Exists(path) ? File.ReadAllText(path, UTF8) : null;
    }

    /// <summary>Writes the file, replacing it; its directory is created with its parents first.</summary>
    public static void WriteBytes(string path, byte[] bytes)
    {
        path = SafePaths.ForWrite(path);
        MakeDirsOf(path);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Writes UTF-8 text to the file, replacing it; its directory is created with its parents first.</summary>
    public static void WriteString(string path, string text)
    {
        path = SafePaths.ForWrite(path);
        MakeDirsOf(path);
        File.WriteAllText(path, text, UTF8);
    }

    /// <summary>Appends UTF-8 text; the directory is created when the file does not exist yet.</summary>
    public static void AppendText(string path, string text)
    {
        path = SafePaths.ForWrite(path);
        if (!File.Exists(path)) MakeDirsOf(path);
        File.AppendAllText(path, text, UTF8);
    }

    public static bool ExistsFile(string path) => File.Exists(SafePaths.ForRead(path));

    public static bool ExistsDirectory(string path) => Directory.Exists(SafePaths.ForRead(path));

    /// <summary>Deletes the file (a link itself, not what it points to); nothing when it does not exist.</summary>
    public static void DeleteFile(string path) => File.Delete(SafePaths.ForDelete(path));

    /// <summary>
    /// Deletes the directory when it exists, with its contents when <paramref name="recursive"/>. Links inside are
    /// removed as links; what they point to stays.
    /// </summary>
    public static void DeleteDirectory(string path, bool recursive)
    {
        path = SafePaths.ForDelete(path);
        if (Directory.Exists(path)) Directory.Delete(path, recursive);
    }

    /// <summary>
    /// Makes sure a directory exists: the directory part of <paramref name="path"/> when <paramref name="pathIsFile"/>,
    /// else the path itself. With <paramref name="createNew"/> an existing directory is emptied (deleted and created again).
    /// </summary>
    public static void MakeDirs(string path, bool pathIsFile = true, bool createNew = false)
    {
        string directory = pathIsFile ? Path.GetDirectoryName(path) ?? "" : path;
        // A bare file name lives in the current directory, which is there and must never be emptied.
        if (directory.Length == 0) return;
        // Emptying deletes: a link there is replaced, and neither it nor what it leads to may be outside.
        string resolved = createNew ? SafePaths.ForDelete(directory) : SafePaths.ForWrite(directory);
        CreateDirectory(resolved, createNew, directory);
    }

    /// <summary>Creates the directory of a checked and resolved file path.</summary>
    private static void MakeDirsOf(string file)
    {
        string? directory = Path.GetDirectoryName(file);
        if (!string.IsNullOrEmpty(directory)) CreateDirectory(directory, false, directory);
    }

    private static void CreateDirectory(string directory, bool createNew, string shownAs)
    {
        try
        {
            if (Directory.Exists(directory))
            {
                if (!createNew) return;
                Directory.Delete(directory, true);
            }
            Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException("Can't create directories for '" + shownAs + "' (" + e.Message + ")", e);
        }
    }

    /// <summary>Copies a file, creating the target's directory first.</summary>
    public static void CopyFile(string from, string to, bool overwrite)
    {
        from = SafePaths.ForRead(from);
        to = SafePaths.ForWrite(to);
        MakeDirsOf(to);
        File.Copy(from, to, overwrite);
    }

    /// <summary>
    /// Renames a file (within one volume, at once: readers see the old file or the new one, never half of either),
    /// creating the target's directory first. Without <paramref name="overwrite"/> an existing target is an error.
    /// </summary>
    public static void MoveFile(string from, string to, bool overwrite)
    {
        // The source goes away, so it is checked as a deletion: a link is moved as a link.
        from = SafePaths.ForDelete(from);
        to = SafePaths.ForWrite(to);
        MakeDirsOf(to);
        File.Move(from, to, overwrite);
    }

    /// <summary>The file's size in bytes; 0 when it does not exist.</summary>
    public static long Length(string path)
    {
        var info = new FileInfo(SafePaths.ForRead(path));
        return info.Exists ? info.Length : 0;
    }
}
