/*
 * Gives a test its own uniquely named folder under the system's temp path, made on construction,
 * filled through Write and deleted with its contents by Dispose.
 */
using System.Text;

namespace Zenlo.ContentTool.Tests;

/// <summary>A temporary folder holding content sources and outputs.</summary>
public sealed class SourceFolder : IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor body, so Root is already set here.
    /// </summary>
    public SourceFolder() => Directory.CreateDirectory(Root);

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "zenlo-tool-" + Guid.NewGuid().ToString("N"));

    public string this[string relative] => Path.Combine(Root, relative);

    public string Write(string relative, string text)
    {
        string full = this[relative];
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, Encoding.UTF8.GetBytes(text));
        return full;
    }

    public void Dispose()
    {
        // A file still held open can make the delete throw; the folder is then left behind and the
        // test result stands.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
