using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua.Patterns;

/// <summary>
/// The growing result of a gsub. It counts against the state's memory limit as Lua's own string buffer would
/// (its bytes plus, at the end, the string made from them), so an exploding replacement fails with
/// "not enough memory" instead of taking the process's memory.
/// </summary>
internal unsafe struct ReplacementBuffer : IDisposable
{
    private readonly nint m_L;
    private byte* m_Data;
    private nint m_Length;
    private nint m_Capacity;
    private bool m_Owned;

    /// <summary>Starts in the caller's scratch space (typically on its stack) and moves to native memory when it outgrows it.</summary>
    public ReplacementBuffer(nint L, byte* scratch, int scratchLength)
    {
        m_L = L;
        m_Data = scratch;
        m_Capacity = scratchLength;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Append(byte* bytes, nint count)
    {
        if (count <= 0)
            return;
        if (m_Capacity - m_Length < count)
            Grow(count);
        Buffer.MemoryCopy(bytes, m_Data + m_Length, m_Capacity - m_Length, count);
        m_Length += count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Append(byte value)
    {
        if (m_Length == m_Capacity)
            Grow(1);
        m_Data[m_Length++] = value;
    }

    /// <summary>Pushes the text as a Lua string.</summary>
    public readonly void Push()
    {
        Reserve(m_Owned ? m_Capacity + m_Length : m_Length);
        LuaNative.lua_pushlstring(m_L, m_Data, (nuint)m_Length);
    }

    public void Dispose()
    {
        if (m_Owned)
            NativeMemory.Free(m_Data);
        m_Owned = false;
        m_Data = null;
    }

    private void Grow(nint needed)
    {
        if (needed > nint.MaxValue / 2 - m_Length)
            throw PatternError.NotEnoughMemory();
        nint capacity = Math.Max(m_Capacity * 2, m_Length + needed);
        capacity = Math.Max(capacity, 1024);
        // Counted as Lua counts its own buffer, which grows in place.
        Reserve(capacity);
        byte* data;
        try
        {
            data = (byte*)(m_Owned ? NativeMemory.Realloc(m_Data, (nuint)capacity) : NativeMemory.Alloc((nuint)capacity));
        }
        catch (OutOfMemoryException)
        {
            throw PatternError.NotEnoughMemory();
        }
        if (!m_Owned)
            Buffer.MemoryCopy(m_Data, data, capacity, m_Length);
        m_Data = data;
        m_Capacity = capacity;
        m_Owned = true;
    }

    /// <summary>Fails unless the state could hold bytes more within its memory limit.</summary>
    private readonly void Reserve(nint bytes)
    {
        var env = LuaEnvironment.FromState(m_L);
        long limit = env.MemoryLimit;
        if (limit > 0 && env.MemoryInUse + (long)bytes > limit)
            throw PatternError.NotEnoughMemory();
    }
}
