namespace Zenlo.Engine;

/// <summary>
/// Streams the response body to a file. The body goes to a temporary file beside the target, which replaces the
/// target only when the transfer succeeds, so a failed or aborted download never leaves a half-written target.
/// </summary>
public sealed class DownloadHandlerFile : DownloadHandler
{
    private FileStream? m_Stream;
    private string? m_TempPath;
    private long m_MaxBytes = WebRequestLimits.maxFileBytes;

    /// <param name="path">The file to write; its directory is created when missing.</param>
    /// <exception cref="PathNotAllowedException">An installed <see cref="PathGuard.current"/> does not let files be written there.</exception>
    public DownloadHandlerFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        // Scripts make these too: the target must be a place they may write, checked before anything is sent.
        this.path = PathGuard.current?.CheckWrite(path) ?? Path.GetFullPath(path);
    }

    /// <summary>The target file.</summary>
    public string path { get; }

    /// <summary>
    /// When true (the default) nothing of a failed or aborted transfer is kept. When false, the partial body is
    /// moved to the target as it is.
    /// </summary>
    public bool removeFileOnAbort { get; set; } = true;

    /// <summary>
    /// Most bytes written before the request fails and the partial file is deleted; 0 for no limit. Starts at
    /// <see cref="WebRequestLimits.maxFileBytes"/>.
    /// </summary>
    public long maxBytes
    {
        get => Interlocked.Read(ref m_MaxBytes);
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), "A limit is zero (none) or a number of bytes.");
            Interlocked.Exchange(ref m_MaxBytes, value);
        }
    }

    /// <summary>Bytes written so far.</summary>
    public long writtenBytes { get; private set; }

    private protected override long MaxBytes => maxBytes;

    private protected override void OnBegin(long? contentLength)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        m_TempPath = DownloadTempFiles.PathFor(path);
        m_Stream = new FileStream(m_TempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None, 64 * 1024);
        DownloadTempFiles.Track(this);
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
        ForgetTemp();
        return null;
    }

    private protected override byte[]? OnFail(bool aborted, bool discard)
    {
        CloseStream();
        if (m_TempPath is null) return null;
        string partial = m_TempPath;
        ForgetTemp();
        if (!removeFileOnAbort && !discard)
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
        ForgetTemp();
    }

    private void ForgetTemp()
    {
        if (m_TempPath is null) return;
        m_TempPath = null;
        DownloadTempFiles.Untrack(this);
    }

    private void CloseStream()
    {
        m_Stream?.Dispose();
        m_Stream = null;
    }

    private static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (IOException) { /* a leftover temporary file is harmless; the target was never touched, and the next start sweeps it */ }
        catch (UnauthorizedAccessException) { }
    }
}
