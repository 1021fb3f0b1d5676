namespace Zenlo.Player.Host;

/// <summary>Writes both directions of the host link as <see cref="HostAction"/> lines, flushed per line so a killed run keeps its record.</summary>
public sealed class HostSessionLog : IDisposable
{
    private readonly StreamWriter m_Writer;
    private readonly object m_Lock = new();
    private bool m_Closed;

    /// <exception cref="IOException">The file cannot be created.</exception>
    public HostSessionLog(string path)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        m_Writer = new StreamWriter(path, append: false) { AutoFlush = true, NewLine = "\n" };
    }

    /// <summary>Appends a line; nothing once the log is closed (the last frames of a quitting run).</summary>
    public void Write(HostAction action)
    {
        lock (m_Lock)
            if (!m_Closed) m_Writer.WriteLine(action.ToLine());
    }

    public void Dispose()
    {
        lock (m_Lock)
        {
            m_Closed = true;
            m_Writer.Dispose();
        }
    }
}
