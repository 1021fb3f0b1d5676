/*
 * Captures engine log output for assertions: the constructor subscribes a handler that appends
 * under a lock, and the queries work on a snapshot taken under the same lock, until Dispose
 * unsubscribes.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Host;

/// <summary>Collects the engine log's lines (from any thread) while alive.</summary>
internal sealed class LogLines : IDisposable
{
    private readonly List<(LogType type, string text)> m_Lines = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the same delegate instance that was added.
    /// </summary>
    private readonly LogMessageHandler m_Handler;

    public LogLines()
    {
        m_Handler = (message, _, type) => { lock (m_Lines) m_Lines.Add((type, message)); };
        Log.messageReceived += m_Handler;
    }

    public List<(LogType type, string text)> All { get { lock (m_Lines) return new(m_Lines); } }

    public bool Has(string part) => All.Exists(l => l.text.Contains(part, StringComparison.Ordinal));

    public int Count(string part) => All.Count(l => l.text.Contains(part, StringComparison.Ordinal));

    public void Dispose() => Log.messageReceived -= m_Handler;
}
