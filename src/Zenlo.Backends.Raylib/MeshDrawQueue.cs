using Zenlo.Engine;

namespace Zenlo.Backends.Raylib;

/// <summary>One queued mesh draw with the state it needs.</summary>
public struct QueuedMeshDraw
{
    public Mesh mesh;
    public int subMesh;
    public Material material;
    public Matrix4x4 model;
    /// <summary>Draw state group (shader program and blending); draws sort by it first.</summary>
    public int stateGroup;
    /// <summary>Identity of the bound texture; draws sort by it second.</summary>
    public int textureKey;
    public int materialKey;
    public int sequence;
    /// <summary>What the device derived from the material when the draw was queued.</summary>
    internal DeviceMaterial? state;
    /// <summary>True for a small mesh whose quads were transformed when it was queued (see <see cref="MeshDrawQueue.Quads"/>).</summary>
    internal bool prebuilt;
    internal int firstQuad, quadCount;
}

/// <summary>
/// The draws of one camera. State changes are what the software rasteriser pays for, so opaque draws are grouped
/// by state, texture and material (keeping submission order inside a group); transparent draws keep the order
/// they came in, which the pipeline made back to front.
/// </summary>
public sealed class MeshDrawQueue
{
    private QueuedMeshDraw[] m_Opaque = new QueuedMeshDraw[64];
    private QueuedMeshDraw[] m_Transparent = new QueuedMeshDraw[16];
    private int m_OpaqueCount;
    private int m_TransparentCount;
    private int m_Sequence;
    private BatchVertex[] m_Quads = new BatchVertex[256 * 4];
    private int m_QuadCount;

    public int Count => m_OpaqueCount + m_TransparentCount;

    public void Clear()
    {
        Array.Clear(m_Opaque, 0, m_OpaqueCount);
        Array.Clear(m_Transparent, 0, m_TransparentCount);
        m_OpaqueCount = m_TransparentCount = m_Sequence = 0;
        m_QuadCount = 0;
    }

    /// <summary>
    /// Room for <paramref name="count"/> more transformed quads (four corners each); they belong to the draw queued
    /// next with <paramref name="first"/> as its first quad. Filling them while the mesh was just read saves reading
    /// it again, out of cache, when the camera ends.
    /// </summary>
    internal Span<BatchVertex> ReserveQuads(int count, out int first)
    {
        first = m_QuadCount;
        int needed = (m_QuadCount + count) * 4;
        if (needed > m_Quads.Length)
        {
            int size = m_Quads.Length;
            while (size < needed) size *= 2;
            Array.Resize(ref m_Quads, size);
        }
        m_QuadCount += count;
        return m_Quads.AsSpan(first * 4, count * 4);
    }

    /// <summary>Gives back quads reserved last that were not filled.</summary>
    internal void ReleaseQuads(int count) => m_QuadCount -= count;

    /// <summary>The transformed quads of a prebuilt draw.</summary>
    internal ReadOnlySpan<BatchVertex> Quads(in QueuedMeshDraw draw) => m_Quads.AsSpan(draw.firstQuad * 4, draw.quadCount * 4);

    public void Add(QueuedMeshDraw draw, bool transparent)
    {
        draw.sequence = m_Sequence++;
        if (transparent) Push(ref m_Transparent, ref m_TransparentCount, draw);
        else Push(ref m_Opaque, ref m_OpaqueCount, draw);
    }

    /// <summary>Sorts the opaque draws; call once before reading the draws by index.</summary>
    public void Sort() => m_Opaque.AsSpan(0, m_OpaqueCount).Sort(static (a, b) =>
    {
        int c = a.stateGroup.CompareTo(b.stateGroup);
        if (c == 0) c = a.textureKey.CompareTo(b.textureKey);
        if (c == 0) c = a.materialKey.CompareTo(b.materialKey);
        return c != 0 ? c : a.sequence.CompareTo(b.sequence);
    });

    /// <summary>The draw at <paramref name="index"/> in drawing order: sorted opaque draws, then transparent ones.</summary>
    public ref readonly QueuedMeshDraw this[int index]
        => ref index < m_OpaqueCount ? ref m_Opaque[index] : ref m_Transparent[index - m_OpaqueCount];

    /// <summary>True when the draw at <paramref name="index"/> is from the transparent queue.</summary>
    public bool IsTransparent(int index) => index >= m_OpaqueCount;

    private static void Push(ref QueuedMeshDraw[] items, ref int count, in QueuedMeshDraw draw)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = draw;
    }
}
