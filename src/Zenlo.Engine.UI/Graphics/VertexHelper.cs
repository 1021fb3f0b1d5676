using System.Runtime.InteropServices;

namespace Zenlo.Engine.UI;

/// <summary>Collects the vertices and triangles of a graphic's mesh while it is built and modified.</summary>
public sealed class VertexHelper : IDisposable
{
    private readonly List<UIVertex> m_Vertices = new();
    private readonly List<int> m_Indices = new();

    public int currentVertCount => m_Vertices.Count;
    public int currentIndexCount => m_Indices.Count;

    internal ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);
    internal ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);

    public void Clear()
    {
        m_Vertices.Clear();
        m_Indices.Clear();
    }

    public void AddVert(Vector3 position, Color32 color, Vector2 uv0)
        => AddVert(position, color, uv0, Vector2.zero, Vector3.back, new Vector4(1f, 0f, 0f, -1f));

    public void AddVert(Vector3 position, Color32 color, Vector2 uv0, Vector2 uv1, Vector3 normal, Vector4 tangent)
        => m_Vertices.Add(new UIVertex { position = position, color = color, uv0 = uv0, uv1 = uv1, normal = normal, tangent = tangent });

    public void AddVert(UIVertex v) => m_Vertices.Add(v);

    public void AddTriangle(int idx0, int idx1, int idx2)
    {
        m_Indices.Add(idx0);
        m_Indices.Add(idx1);
        m_Indices.Add(idx2);
    }

    /// <summary>Adds four vertices (bottom-left, top-left, top-right, bottom-right) and their two triangles.</summary>
    public void AddUIVertexQuad(UIVertex[] verts)
    {
        if (verts is null || verts.Length < 4) throw new ArgumentException("A quad takes four vertices.", nameof(verts));
        int start = m_Vertices.Count;
        for (int i = 0; i < 4; i++) m_Vertices.Add(verts[i]);
        AddTriangle(start, start + 1, start + 2);
        AddTriangle(start + 2, start + 3, start);
    }

    /// <summary>Adds a quad from four corners (bottom-left, top-left, top-right, bottom-right) with their UVs.</summary>
    public void AddQuad(Vector2 bl, Vector2 tr, Color32 color, Vector2 uvBl, Vector2 uvTr)
    {
        int start = m_Vertices.Count;
        AddVert(new Vector3(bl.x, bl.y, 0f), color, uvBl);
        AddVert(new Vector3(bl.x, tr.y, 0f), color, new Vector2(uvBl.x, uvTr.y));
        AddVert(new Vector3(tr.x, tr.y, 0f), color, uvTr);
        AddVert(new Vector3(tr.x, bl.y, 0f), color, new Vector2(uvTr.x, uvBl.y));
        AddTriangle(start, start + 1, start + 2);
        AddTriangle(start + 2, start + 3, start);
    }

    /// <summary>Adds vertices and indices that refer to them (indices are relative to the added vertices).</summary>
    public void AddUIVertexStream(List<UIVertex> verts, List<int> indices)
    {
        int start = m_Vertices.Count;
        m_Vertices.AddRange(verts);
        foreach (int i in indices) m_Indices.Add(start + i);
    }

    /// <summary>Adds a triangle list: every three vertices make one triangle.</summary>
    public void AddUIVertexTriangleStream(List<UIVertex> verts)
    {
        int start = m_Vertices.Count;
        m_Vertices.AddRange(verts);
        for (int i = 0; i + 2 < verts.Count; i += 3) AddTriangle(start + i, start + i + 1, start + i + 2);
    }

    /// <summary>The mesh as a triangle list (three vertices per triangle, quads become six).</summary>
    public void GetUIVertexStream(List<UIVertex> stream)
    {
        stream.Clear();
        foreach (int i in m_Indices) stream.Add(m_Vertices[i]);
    }

    public void PopulateUIVertex(ref UIVertex vertex, int i) => vertex = m_Vertices[i];

    public void SetUIVertex(UIVertex vertex, int i) => m_Vertices[i] = vertex;

    public void Dispose() => Clear();
}
