using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua.Patterns;

/// <summary>
/// The growing result of a gsub. It counts against the state's memory limit as Lua's own string buffer would
/// (its bytes, and at the end the string made from them), so an exploding replacement fails with
/// "not enough memory" instead of taking the process's memory.
/// </summary>
/// <remarks>
/// Within one call it starts in scratch space (typically the caller's stack) and moves to native memory. A gsub
/// that runs across several calls keeps its bytes in a Lua userdata instead, the user value of the userdata at
/// stack index <c>owner</c>: Lua frees it whatever happens in between.
/// </remarks>
internal unsafe struct ReplacementBuffer : IDisposable
{
    private readonly nint m_L;
    private readonly int m_Owner;
    private byte* m_Data;
    private nint m_Length;
    private nint m_Capacity;
    private bool m_Native;

    /// <param name="owner">0 for native memory, else the stack index of the userdata holding the bytes.</param>
    public ReplacementBuffer(nint L, byte* data, nint length, nint capacity, int owner)
    {
        m_L = L;
        m_Owner = owner;
        m_Data = data;
        m_Length = length;
        m_Capacity = capacity;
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
        Reserve(m_Native ? m_Capacity + m_Length : m_Length);
        LuaNative.lua_pushlstring(m_L, m_Data, (nuint)m_Length);
    }

    /// <summary>Where a buffer kept in a userdata stands now, for the next call.</summary>
    public readonly void Save(out byte* data, out nint length, out nint capacity)
    {
        data = m_Data;
        length = m_Length;
        capacity = m_Capacity;
    }

    public void Dispose()
    {
        if (m_Native)
            NativeMemory.Free(m_Data);
        m_Native = false;
        m_Data = null;
    }

    private void Grow(nint needed)
    {
        if (needed > nint.MaxValue / 2 - m_Length)
            throw PatternError.NotEnoughMemory();
        nint capacity = Math.Max(Math.Max(m_Capacity * 2, m_Length + needed), 256);
        // Counted as Lua counts its own buffer, which grows in place.
        Reserve(capacity);
        byte* data;
        if (m_Owner != 0)
        {
            data = (byte*)LuaNative.lua_newuserdatauv(m_L, (nuint)capacity, 0);
            if (m_Length > 0)
                Buffer.MemoryCopy(m_Data, data, capacity, m_Length);
            // The old block is unreferenced from here on; Lua collects it.
            LuaNative.lua_setiuservalue(m_L, m_Owner, 1);
        }
        else
        {
            try
            {
                data = (byte*)(m_Native ? NativeMemory.Realloc(m_Data, (nuint)capacity) : NativeMemory.Alloc((nuint)capacity));
            }
            catch (OutOfMemoryException)
            {
                throw PatternError.NotEnoughMemory();
            }
            if (!m_Native)
                Buffer.MemoryCopy(m_Data, data, capacity, m_Length);
            m_Native = true;
        }
        m_Data = data;
        m_Capacity = capacity;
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
