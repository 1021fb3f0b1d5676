namespace Zenlo.Engine;

/// <summary>
/// A single-producer, single-consumer ring of mixer commands: the main thread writes, the mixing thread reads, and
/// neither ever waits for the other on the audio path. The indices only grow; a slot is published by the release
/// write of the tail after the command was stored.
/// </summary>
internal sealed class CommandRing
{
    private readonly MixerCommand[] m_Items;
    private readonly int m_Mask;
    // Head (read by the consumer) at 0 and tail (written by the producer) at 16: two cache lines apart, so the
    // threads do not contend for one line.
    private readonly long[] m_Indices = new long[24];
    private const int Head = 0;
    private const int Tail = 16;

    public CommandRing(int capacityPowerOfTwo)
    {
        if (capacityPowerOfTwo <= 0 || (capacityPowerOfTwo & (capacityPowerOfTwo - 1)) != 0)
            throw new ArgumentOutOfRangeException(nameof(capacityPowerOfTwo), "The capacity must be a power of two.");
        m_Items = new MixerCommand[capacityPowerOfTwo];
        m_Mask = capacityPowerOfTwo - 1;
    }

    public int Capacity => m_Items.Length;

    /// <summary>Producer: stores the command; false when the ring is full.</summary>
    public bool TryWrite(in MixerCommand command)
    {
        long tail = m_Indices[Tail];
        if (tail - Volatile.Read(ref m_Indices[Head]) >= m_Items.Length) return false;
        m_Items[tail & m_Mask] = command;
        Volatile.Write(ref m_Indices[Tail], tail + 1);
        return true;
    }

    /// <summary>Consumer: takes the oldest command; false when there is none.</summary>
    public bool TryRead(out MixerCommand command)
    {
        long head = m_Indices[Head];
        if (head == Volatile.Read(ref m_Indices[Tail])) { command = default; return false; }
        ref MixerCommand slot = ref m_Items[head & m_Mask];
        command = slot;
        // Drop the clip reference so a finished clip's samples can be collected.
        slot.data = null;
        Volatile.Write(ref m_Indices[Head], head + 1);
        return true;
    }
}
