using System.Collections.Concurrent;

namespace Zenlo.TestServer;

/// <summary>Each user's queue of payloads per room; a poll waits on its queue until something comes or its time is up.</summary>
public sealed class Mailboxes
{
    private sealed class Box
    {
        public readonly Queue<Payload> queue = new();
        public readonly SemaphoreSlim signal = new(0);
    }

    private readonly ConcurrentDictionary<(int room, int user), Box> m_Boxes = new();

    private Box Of(int room, int user) => m_Boxes.GetOrAdd((room, user), static _ => new Box());

    public void Post(int room, int user, Payload payload)
    {
        Box box = Of(room, user);
        lock (box.queue) box.queue.Enqueue(payload);
        box.signal.Release();
    }

    /// <summary>The next payload for the user, waiting up to <paramref name="wait"/>; null when none came.</summary>
    public async Task<Payload?> TakeAsync(int room, int user, TimeSpan wait, CancellationToken cancel)
    {
        Box box = Of(room, user);
        try
        {
            if (!await box.signal.WaitAsync(wait, cancel)) return null;
        }
        catch (OperationCanceledException) { return null; }
        lock (box.queue) return box.queue.TryDequeue(out Payload? payload) ? payload : null;
    }

    /// <summary>Payloads waiting for the user.</summary>
    public int Pending(int room, int user)
    {
        Box box = Of(room, user);
        lock (box.queue) return box.queue.Count;
    }

    /// <summary>Drops every queued payload of a room.</summary>
    public void Clear(int room)
    {
        foreach (var key in m_Boxes.Keys)
        {
            if (key.room != room || !m_Boxes.TryGetValue(key, out Box? box)) continue;
            lock (box.queue)
            {
                while (box.queue.Count > 0 && box.signal.Wait(0)) box.queue.Dequeue();
            }
        }
    }
}
