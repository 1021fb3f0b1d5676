using System.Numerics;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// 64 bits kept XOR-masked with a random per-instance key, sealed by a check value over mask and key.
/// The plain bits never sit in memory; changing any stored byte breaks the seal and is caught on read.
/// The all-zero (default) state is valid and reads as 0.
/// </summary>
internal readonly struct ProtectedBits
{
    private static readonly ulong s_Salt = NewSeed(0);
    private static long s_Threads;

    [ThreadStatic]
    private static ulong s_KeyState;

    private readonly ulong m_Masked;
    private readonly ulong m_Key;
    private readonly ulong m_Check;

    private ProtectedBits(ulong masked, ulong key)
    {
        m_Masked = masked;
        m_Key = key;
        m_Check = Seal(masked, key);
    }

    public static ProtectedBits Protect(ulong plain)
    {
        ulong key = NextKey();
        return new ProtectedBits(plain ^ key, key);
    }

    /// <summary>The plain bits, after checking the seal.</summary>
    /// <exception cref="ValueChangedException">The stored value was altered.</exception>
    public ulong Reveal(string typeName)
    {
        if (m_Check != Seal(m_Masked, m_Key))
            throw new ValueChangedException(typeName);
        return m_Masked ^ m_Key;
    }

    private static ulong Seal(ulong masked, ulong key)
    {
        if (key == 0 && masked == 0)
            return 0;
        return Mix(masked ^ Mix(key ^ s_Salt)) | 1;
    }

    // Keys are never 0, so only a default instance has the zero state.
    private static ulong NextKey()
    {
        if (s_KeyState == 0)
            s_KeyState = NewSeed((ulong)Interlocked.Increment(ref s_Threads));
        s_KeyState += 0x9E3779B97F4A7C15UL;
        return Mix(s_KeyState) | 1;
    }

    // From the run's seed, on a stream of their own per thread: masks never take draws from the game's sequence
    // (whose order they would disturb from other threads), and a seeded run lays out the same bits.
    private static ulong NewSeed(ulong stream) => Mix((uint)RandomSource.Seed ^ (stream + 1) * 0xD1B54A32D192ED03UL) | 1;

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return BitOperations.RotateLeft(z ^ (z >> 31), 7);
    }
}
