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

    public void Dispose() => Log.messageReceived -= OnMessage;
}
