using Zenlo.Engine;

namespace Zenlo.Player;

/// <summary>Writes the engine log to a text stream, one line per message, warnings and errors marked.</summary>
public sealed class ConsoleLog : IDisposable
{
    private readonly TextWriter m_Output;
    private readonly object m_Lock = new();
    private int m_ErrorCount;

    public ConsoleLog(TextWriter output)
    {
        m_Output = output;
        Log.messageReceived += OnMessage;
    }

    /// <summary>How many errors, failed asserts and exceptions were written.</summary>
    public int ErrorCount => Volatile.Read(ref m_ErrorCount);

    /// <summary>The line prefix for a kind of message ("" for plain log lines).</summary>
    public static string Prefix(LogType type) => type switch
    {
        LogType.Warning => "[warning] ",
        LogType.Error or LogType.Assert or LogType.Exception => "[error] ",
        _ => "",
    };

    private void OnMessage(string message, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Assert or LogType.Exception) Interlocked.Increment(ref m_ErrorCount);
        lock (m_Lock)
        {
            m_Output.WriteLine(Prefix(type) + message);
            if (type != LogType.Log && type != LogType.Warning && !string.IsNullOrWhiteSpace(stackTrace))
                m_Output.WriteLine(stackTrace.TrimEnd());
            m_Output.Flush();
        }
    }

    /// <summary>
    /// Writes out whatever the stream still buffers. Safe from another thread: it waits a moment for a message
    /// being written, and flushes regardless when the writer seems stuck.
    /// </summary>
    public void Flush()
    {
        bool locked = Monitor.TryEnter(m_Lock, TimeSpan.FromMilliseconds(500));
        try { m_Output.Flush(); }
        finally { if (locked) Monitor.Exit(m_Lock); }
    }

    public void Dispose() => Log.messageReceived -= OnMessage;
}
