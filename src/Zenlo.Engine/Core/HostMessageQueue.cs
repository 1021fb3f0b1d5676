using System.Collections.Concurrent;

namespace Zenlo.Engine;

/// <summary>
/// Messages posted from any thread for delivery to named scene objects; they are delivered on the main thread
/// at the start of the next frame, in the order posted.
/// </summary>
public sealed class HostMessageQueue : IFramePhase
{
    private readonly ConcurrentQueue<(string obj, string method, string message)> m_Queue = new();

    public FramePhaseOrder Order => FramePhaseOrder.Input;

    /// <summary>Queues a message; safe from any thread.</summary>
    public void Post(string objectName, string methodName, string message) => m_Queue.Enqueue((objectName, methodName, message));

    public int Pending => m_Queue.Count;

    public void Run(World world)
    {
        int n = m_Queue.Count;
        while (n-- > 0 && m_Queue.TryDequeue(out var m))
            GameObject.SendMessageTo(m.obj, m.method, m.message);
    }
}
