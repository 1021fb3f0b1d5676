using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Zenlo.Backends.Raylib;

/// <summary>One corner of a batched quad as the GPU reads it: position, texture coordinate, colour (24 bytes).</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct BatchVertex
{
    public float x, y, z;
    public float u, v;
    public byte r, g, b, a;
}

/// <summary>
/// Quads filled on the CPU into one vertex array and sent to the GPU in one upload per flush, drawn as one indexed
/// draw per run of quads that share a texture. Each flush of a frame writes its own GPU buffer: a software
/// rasteriser waits for the pending draws that read a buffer before letting it be rewritten, so reusing one buffer
/// within a frame would serialise the CPU with the rasteriser.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>Quads of one GPU draw: its indices are 16-bit.</summary>
    public const int MaxQuads = 16384;
    /// <summary>Buffers that one frame's flushes cycle through before one is rewritten in the same frame.</summary>
    public const int MaxSlots = 32;

    private const int FloatType = 0x1406, UnsignedByteType = 0x1401;
    private static readonly int s_VertexBytes = sizeof(BatchVertex);

    private BatchVertex[] m_Vertices = new BatchVertex[256 * 4];
    private int m_Quads;
    private readonly List<(uint texture, int firstQuad)> m_Runs = new();
    private uint m_Texture = uint.MaxValue;
    private readonly List<Slot> m_Slots = new();
    private int m_NextSlot;
    private uint m_Indices;
    private bool m_Disposed;

    private sealed class Slot
    {
        public uint vao, vbo;
        public int capacityQuads;
    }

    /// <summary>True when quads wait for a flush.</summary>
    public bool HasQuads => m_Quads > 0;

    /// <summary>GPU draws the flushes of this frame issued (one per texture run).</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Starts a frame: the previous frame's buffers are free again.</summary>
    public void BeginFrame()
    {
        m_NextSlot = 0;
        DrawCalls = 0;
    }

    /// <summary>True when no quad fits before the next flush.</summary>
    public bool IsFull => m_Quads == MaxQuads;

    /// <summary>Adds a quad drawn with <paramref name="texture"/> and returns its four corners to fill; flush first when <see cref="IsFull"/>.</summary>
    public Span<BatchVertex> AddQuad(uint texture)
    {
        if (m_Quads == MaxQuads) throw new InvalidOperationException("The quad batch is full; flush it first.");
        if (texture != m_Texture || m_Runs.Count == 0)
        {
            m_Runs.Add((texture, m_Quads));
            m_Texture = texture;
        }
        int first = m_Quads * 4;
        if (first + 4 > m_Vertices.Length) Array.Resize(ref m_Vertices, m_Vertices.Length * 2);
        m_Quads++;
        return m_Vertices.AsSpan(first, 4);
    }

    /// <summary>Copies as many of <paramref name="quads"/> (four corners each) as fit; returns how many quads were taken.</summary>
    public int AddQuads(uint texture, ReadOnlySpan<BatchVertex> quads)
    {
        int n = Math.Min(quads.Length / 4, MaxQuads - m_Quads);
        if (n == 0) return 0;
        if (texture != m_Texture || m_Runs.Count == 0)
        {
            m_Runs.Add((texture, m_Quads));
            m_Texture = texture;
        }
        int first = m_Quads * 4, needed = first + n * 4;
        if (needed > m_Vertices.Length)
        {
            int size = m_Vertices.Length;
            while (size < needed) size *= 2;
            Array.Resize(ref m_Vertices, size);
        }
        quads[..(n * 4)].CopyTo(m_Vertices.AsSpan(first));
        m_Quads += n;
        return n;
    }

    /// <summary>Uploads the quads and draws them with <paramref name="program"/> (raylib locations in <paramref name="locs"/>) and the given transform.</summary>
    public void Flush(uint program, int* locs, in System.Numerics.Matrix4x4 mvp)
    {
        if (m_Quads == 0) return;
        Slot slot = NextSlot(m_Quads);
        Rlgl.EnableShader(program);
        Rlgl.SetUniformMatrix(locs[(int)Raylib_cs.ShaderLocationIndex.MatrixMvp], mvp);
        var white = new System.Numerics.Vector4(1f, 1f, 1f, 1f);
        Rlgl.SetUniform(locs[(int)Raylib_cs.ShaderLocationIndex.ColorDiffuse], &white, (int)Raylib_cs.ShaderUniformDataType.Vec4, 1);
        int unit = 0;
        Rlgl.SetUniform(locs[(int)Raylib_cs.ShaderLocationIndex.MapAlbedo], &unit, (int)Raylib_cs.ShaderUniformDataType.Int, 1);
        Rlgl.EnableVertexArray(slot.vao);
        fixed (BatchVertex* data = m_Vertices) Rlgl.UpdateVertexBuffer(slot.vbo, data, m_Quads * 4 * s_VertexBytes, 0);
        Rlgl.ActiveTextureSlot(0);
        for (int i = 0; i < m_Runs.Count; i++)
        {
            (uint texture, int first) = m_Runs[i];
            int end = i + 1 < m_Runs.Count ? m_Runs[i + 1].firstQuad : m_Quads;
            Rlgl.EnableTexture(texture);
            Rlgl.DrawVertexArrayElements(first * 6, (end - first) * 6, null);
            DrawCalls++;
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        m_Quads = 0;
        m_Runs.Clear();
        m_Texture = uint.MaxValue;
    }

    /// <summary>Forgets queued quads without drawing them.</summary>
    public void Discard()
    {
        m_Quads = 0;
        m_Runs.Clear();
        m_Texture = uint.MaxValue;
    }

    private Slot NextSlot(int quads)
    {
        if (m_Indices == 0) m_Indices = LoadQuadIndices();
        int index = m_NextSlot % MaxSlots;
        m_NextSlot++;
        if (index == m_Slots.Count) m_Slots.Add(new Slot());
        Slot slot = m_Slots[index];
        if (slot.capacityQuads < quads)
        {
            Unload(slot);
            int capacity = 256;
            while (capacity < quads) capacity *= 2;
            Load(slot, capacity);
        }
        return slot;
    }

    private void Load(Slot slot, int capacityQuads)
    {
        slot.vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(slot.vao);
        slot.vbo = Rlgl.LoadVertexBuffer(null, capacityQuads * 4 * s_VertexBytes, true);
        // raylib binds these attribute locations in every program it links (its default and ours).
        SetAttribute(0, 3, FloatType, false, 0);
        SetAttribute(1, 2, FloatType, false, 12);
        SetAttribute(3, 4, UnsignedByteType, true, 20);
        Rlgl.EnableVertexBufferElement(m_Indices);
        Rlgl.DisableVertexArray();
        slot.capacityQuads = capacityQuads;
    }

    private static void SetAttribute(uint location, int components, int type, bool normalized, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, normalized, s_VertexBytes, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private static uint LoadQuadIndices()
    {
        var indices = new ushort[MaxQuads * 6];
        for (int q = 0; q < MaxQuads; q++)
        {
            int v = q * 4, i = q * 6;
            // Corners a, b, c, d cover triangles a-b-c and a-c-d.
            indices[i] = (ushort)v; indices[i + 1] = (ushort)(v + 1); indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = (ushort)v; indices[i + 4] = (ushort)(v + 2); indices[i + 5] = (ushort)(v + 3);
        }
        // Bound with no vertex array bound, so no array keeps it by accident; each slot's array binds it itself.
        Rlgl.DisableVertexArray();
        fixed (ushort* data = indices) return Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    private static void Unload(Slot slot)
    {
        if (slot.vao != 0) Rlgl.UnloadVertexArray(slot.vao);
        if (slot.vbo != 0) Rlgl.UnloadVertexBuffer(slot.vbo);
        slot.vao = slot.vbo = 0;
        slot.capacityQuads = 0;
    }

    /// <summary>Frees the GPU buffers; call while the GL context still exists.</summary>
    public void Dispose()
    {
        if (m_Disposed) return;
        m_Disposed = true;
        foreach (Slot slot in m_Slots) Unload(slot);
        m_Slots.Clear();
        if (m_Indices != 0) Rlgl.UnloadVertexBuffer(m_Indices);
        m_Indices = 0;
    }
}
