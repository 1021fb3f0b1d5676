namespace Zenlo.Engine;

/// <summary>
/// A dynamic mesh of quads rewritten every frame without garbage: its arrays grow in steps of 64 quads and are
/// then reused; quads beyond those written in a frame are collapsed to a point so they draw nothing.
/// </summary>
internal sealed class QuadMeshBuffer
{
    private const int Step = 64;

    private Vector3[] m_Positions = Array.Empty<Vector3>();
    private Vector2[] m_Uvs = Array.Empty<Vector2>();
    private Color32[] m_Colors = Array.Empty<Color32>();
    private int m_Filled;
    private int m_PreviousFilled;
    private Vector3 m_Min, m_Max;

    public QuadMeshBuffer(string name) => mesh = new Mesh { name = name };

    public Mesh mesh { get; }

    /// <summary>Quads the mesh has room for.</summary>
    public int capacity => m_Positions.Length / 4;

    /// <summary>Starts a frame of at most <paramref name="quads"/> quads.</summary>
    public void Begin(int quads)
    {
        if (quads > capacity) Grow(quads);
        m_Filled = 0;
        m_Min = new Vector3(float.MaxValue, float.MaxValue, float.MaxValue);
        m_Max = -m_Min;
    }

    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u0, float v0, float du, float dv, Color color)
    {
        int i = m_Filled++ * 4;
        m_Positions[i] = a; m_Positions[i + 1] = b; m_Positions[i + 2] = c; m_Positions[i + 3] = d;
        m_Uvs[i] = new Vector2(u0, v0); m_Uvs[i + 1] = new Vector2(u0, v0 + dv);
        m_Uvs[i + 2] = new Vector2(u0 + du, v0 + dv); m_Uvs[i + 3] = new Vector2(u0 + du, v0);
        Color32 c32 = color;
        m_Colors[i] = c32; m_Colors[i + 1] = c32; m_Colors[i + 2] = c32; m_Colors[i + 3] = c32;
        m_Min = Vector3.Min(m_Min, Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)));
        m_Max = Vector3.Max(m_Max, Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)));
    }

    /// <summary>Hands the frame's quads to the mesh; returns how many were written.</summary>
    public int End()
    {
        if (m_PreviousFilled > m_Filled) Array.Clear(m_Positions, m_Filled * 4, (m_PreviousFilled - m_Filled) * 4);
        m_PreviousFilled = m_Filled;
        if (capacity == 0) return 0;
        mesh.SetVertices(m_Positions);
        mesh.SetUVs(m_Uvs);
        mesh.SetColors(m_Colors);
        var b = new Bounds();
        if (m_Filled > 0) b.SetMinMax(m_Min, m_Max);
        mesh.bounds = b;
        return m_Filled;
    }

    public void Release()
    {
        if (EngineObject.IsAlive(mesh)) EngineObject.DestroyImmediate(mesh);
    }

    private void Grow(int quads)
    {
        int size = (quads + Step - 1) / Step * Step;
        m_Positions = new Vector3[size * 4];
        m_Uvs = new Vector2[size * 4];
        m_Colors = new Color32[size * 4];
        m_PreviousFilled = 0;
        var indices = new int[size * 6];
        for (int q = 0; q < size; q++)
        {
            int v = q * 4, t = q * 6;
            indices[t] = v; indices[t + 1] = v + 1; indices[t + 2] = v + 2;
            indices[t + 3] = v; indices[t + 4] = v + 2; indices[t + 5] = v + 3;
        }
        mesh.SetVertices(m_Positions);
        mesh.SetTriangles(indices, 0);
    }
}
