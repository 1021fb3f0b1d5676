namespace Zenlo.Engine;

/// <summary>
/// Streams the response body to a file. The body goes to a temporary file beside the target, which replaces the
/// target only when the transfer succeeds, so a failed or aborted download never leaves a half-written target.
/// </summary>
public sealed class DownloadHandlerFile : DownloadHandler
{
    private FileStream? m_Stream;
    private string? m_TempPath;

    /// <param name="path">The file to write; its directory is created when missing.</param>
    public DownloadHandlerFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        this.path = Path.GetFullPath(path);
    }

    /// <summary>The target file.</summary>
    public string path { get; }

    /// <summary>
    /// When true (the default) nothing of a failed or aborted transfer is kept. When false, the partial body is
    /// moved to the target as it is.
    /// </summary>
    public bool removeFileOnAbort { get; set; } = true;

    /// <summary>Bytes written so far.</summary>
    public long writtenBytes { get; private set; }

    private protected override void OnBegin(long? contentLength)
    {
        string directory = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(directory);
        m_TempPath = Path.Combine(directory, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.part");
        m_Stream = new FileStream(m_TempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None, 64 * 1024);
    }

    private protected override void OnReceive(ReadOnlySpan<byte> chunk)
    {
        m_Stream!.Write(chunk);
        writtenBytes += chunk.Length;
    }

    private protected override byte[]? OnFinish()
    {
        CloseStream();
        if (m_TempPath is null)
        {
            // No body arrived at all: the target is an empty file.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, Array.Empty<byte>());
            return null;
        }
        File.Move(m_TempPath, path, overwrite: true);
        m_TempPath = null;
        return null;
    }

    private protected override byte[]? OnFail(bool aborted)
    {
        CloseStream();
        if (m_TempPath is null) return null;
        string partial = m_TempPath;
        m_TempPath = null;
        if (!removeFileOnAbort)
        {
            try
            {
                File.Move(partial, path, overwrite: true);
                return null;
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        TryDelete(partial);
        return null;
    }

    private protected override void OnDispose()
    {
        CloseStream();
        if (m_TempPath is not null) TryDelete(m_TempPath);
        m_TempPath = null;
    }

    private void CloseStream()
    {
        m_Stream?.Dispose();
        m_Stream = null;
    }

    private static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (IOException) { /* a leftover temporary file is harmless; the target was never touched */ }
        catch (UnauthorizedAccessException) { }
    }
}
