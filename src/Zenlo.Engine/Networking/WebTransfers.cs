using System.Diagnostics;

namespace Zenlo.Engine;

/// <summary>The web requests of one world whose transfer is running, so its shutdown can abort them and clean up.</summary>
internal sealed class WebTransfers
{
    private static readonly TimeSpan s_ShutdownWait = TimeSpan.FromSeconds(2);
    private readonly HashSet<WebRequest> m_Running = new();

    public void Add(WebRequest request)
    {
        lock (m_Running) m_Running.Add(request);
    }

    public void Remove(WebRequest request)
    {
        lock (m_Running) m_Running.Remove(request);
    }

    /// <summary>
    /// Aborts every running transfer and waits a little for each to remove what it wrote; the handlers of any that
    /// do not end in time are disposed, which deletes their temporary files.
    /// </summary>
    public void AbortAll()
    {
        WebRequest[] running;
        lock (m_Running)
        {
            running = m_Running.ToArray();
            m_Running.Clear();
        }
        if (running.Length == 0) return;
        foreach (WebRequest request in running) request.Abort();
        var watch = Stopwatch.StartNew();
        foreach (WebRequest request in running)
        {
            TimeSpan left = s_ShutdownWait - watch.Elapsed;
            if (!request.WaitForTransfer(left > TimeSpan.Zero ? left : TimeSpan.Zero)) request.ReleaseHandlers();
        }
    }
}
