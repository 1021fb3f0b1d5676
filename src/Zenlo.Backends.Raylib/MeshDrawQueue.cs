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

    public int Count => m_OpaqueCount + m_TransparentCount;

    public void Clear()
    {
        Array.Clear(m_Opaque, 0, m_OpaqueCount);
        Array.Clear(m_Transparent, 0, m_TransparentCount);
        m_OpaqueCount = m_TransparentCount = m_Sequence = 0;
    }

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
