namespace Zenlo.Engine;

/// <summary>Bone influences of one vertex (up to four bones).</summary>
public struct BoneWeight
{
    public int boneIndex0, boneIndex1, boneIndex2, boneIndex3;
    public float weight0, weight1, weight2, weight3;
}

/// <summary>Triangle geometry with optional normals, UVs, colours, sub-meshes, skinning data and blend shapes.</summary>
public sealed class Mesh : EngineObject
{
    private Vector3[] m_Vertices = Array.Empty<Vector3>();
    private readonly List<int[]> m_SubMeshes = new() { Array.Empty<int>() };
    private readonly List<BlendShape> m_BlendShapes = new();

    public Mesh() => name = "";

    /// <summary>Grows whenever geometry changes; devices re-upload when it differs from what they hold.</summary>
    public int contentVersion { get; private set; }
    /// <summary>The device's own object for this mesh.</summary>
    public object? deviceData { get; set; }

    public Vector3[] vertices
    {
        get => (Vector3[])m_Vertices.Clone();
        set { m_Vertices = (Vector3[])(value ?? Array.Empty<Vector3>()).Clone(); Changed(); }
    }

    public int vertexCount => m_Vertices.Length;
    public Vector3[] normals { get; set; } = Array.Empty<Vector3>();
    public Vector4[] tangents { get; set; } = Array.Empty<Vector4>();
    public Vector2[] uv { get; set; } = Array.Empty<Vector2>();
    public Vector2[] uv2 { get; set; } = Array.Empty<Vector2>();
    public Color32[] colors32 { get; set; } = Array.Empty<Color32>();
    public Color[] colors
    {
        get => Array.ConvertAll(colors32, c => (Color)c);
        set => colors32 = Array.ConvertAll(value ?? Array.Empty<Color>(), c => (Color32)c);
    }
    public BoneWeight[] boneWeights { get; set; } = Array.Empty<BoneWeight>();
    /// <summary>Inverse bind matrices, one per bone of the skinned renderer.</summary>
    public Matrix4x4[] bindposes { get; set; } = Array.Empty<Matrix4x4>();
    public Bounds bounds { get; set; }

    internal ReadOnlySpan<Vector3> VertexSpan => m_Vertices;

    /// <summary>Takes <paramref name="vertices"/> as the positions without copying (the caller owns and rewrites it, as skinning does each frame).</summary>
    internal void AdoptVertices(Vector3[] vertices)
    {
        m_Vertices = vertices;
        Changed();
    }

    /// <summary>Triangles of all sub-meshes, in order.</summary>
    public int[] triangles
    {
        get => m_SubMeshes.SelectMany(t => t).ToArray();
        set
        {
            m_SubMeshes.Clear();
            m_SubMeshes.Add(Validate(value ?? Array.Empty<int>()));
            Changed();
        }
    }

    public int subMeshCount
    {
        get => m_SubMeshes.Count;
        set
        {
            if (value < 1) throw new ArgumentOutOfRangeException(nameof(value), "A mesh has at least one sub-mesh.");
            while (m_SubMeshes.Count < value) m_SubMeshes.Add(Array.Empty<int>());
            while (m_SubMeshes.Count > value) m_SubMeshes.RemoveAt(m_SubMeshes.Count - 1);
            Changed();
        }
    }

    public int[] GetTriangles(int subMesh) => (int[])m_SubMeshes[subMesh].Clone();
    internal int[] TrianglesRaw(int subMesh) => m_SubMeshes[subMesh];

    public void SetTriangles(int[] triangles, int subMesh)
    {
        if (subMesh < 0 || subMesh >= m_SubMeshes.Count) throw new ArgumentOutOfRangeException(nameof(subMesh), $"The mesh has {m_SubMeshes.Count} sub-meshes.");
        m_SubMeshes[subMesh] = Validate(triangles);
        Changed();
    }

    private int[] Validate(int[] tris)
    {
        if (tris.Length % 3 != 0) throw new ArgumentException("Triangle indices come in threes.", nameof(tris));
        foreach (int i in tris)
            if ((uint)i >= (uint)m_Vertices.Length)
                throw new ArgumentException($"Triangle index {i} is out of range for {m_Vertices.Length} vertices; set vertices first.", nameof(tris));
        return (int[])tris.Clone();
    }

    public void Clear()
    {
        m_Vertices = Array.Empty<Vector3>();
        normals = Array.Empty<Vector3>();
        tangents = Array.Empty<Vector4>();
        uv = uv2 = Array.Empty<Vector2>();
        colors32 = Array.Empty<Color32>();
        boneWeights = Array.Empty<BoneWeight>();
        m_SubMeshes.Clear();
        m_SubMeshes.Add(Array.Empty<int>());
        m_BlendShapes.Clear();
        Changed();
    }

    public void RecalculateBounds()
    {
        if (m_Vertices.Length == 0) { bounds = default; return; }
        Vector3 min = m_Vertices[0], max = m_Vertices[0];
        foreach (Vector3 v in m_Vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        var b = new Bounds();
        b.SetMinMax(min, max);
        bounds = b;
    }

    public void RecalculateNormals()
    {
        var n = new Vector3[m_Vertices.Length];
        foreach (int[] tris in m_SubMeshes)
            for (int i = 0; i + 2 < tris.Length; i += 3)
            {
                Vector3 a = m_Vertices[tris[i]], b = m_Vertices[tris[i + 1]], c = m_Vertices[tris[i + 2]];
                Vector3 face = Vector3.Cross(b - a, c - a);
                n[tris[i]] += face; n[tris[i + 1]] += face; n[tris[i + 2]] += face;
            }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].normalized;
        normals = n;
        Changed();
    }

    /// <summary>Replaces the positions, reusing the mesh's array when the count is unchanged (no garbage per frame).</summary>
    public void SetVertices(ReadOnlySpan<Vector3> positions)
    {
        if (m_Vertices.Length != positions.Length) m_Vertices = new Vector3[positions.Length];
        positions.CopyTo(m_Vertices);
        Changed();
    }

    /// <summary>Replaces the texture coordinates, writing into the mesh's array when the count is unchanged (an array given to <see cref="uv"/> is that array).</summary>
    public void SetUVs(ReadOnlySpan<Vector2> coordinates)
    {
        Vector2[] uvs = uv.Length == coordinates.Length ? uv : new Vector2[coordinates.Length];
        coordinates.CopyTo(uvs);
        uv = uvs;
        Changed();
    }

    /// <summary>Replaces the vertex colours, writing into the mesh's array when the count is unchanged (an array given to <see cref="colors32"/> is that array).</summary>
    public void SetColors(ReadOnlySpan<Color32> vertexColors)
    {
        Color32[] c = colors32.Length == vertexColors.Length ? colors32 : new Color32[vertexColors.Length];
        vertexColors.CopyTo(c);
        colors32 = c;
        Changed();
    }

    /// <summary>Replaces one sub-mesh's indices, reusing its array when the count is unchanged; indices are checked as in <see cref="SetTriangles(int[], int)"/>.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int subMesh)
    {
        if (subMesh < 0 || subMesh >= m_SubMeshes.Count) throw new ArgumentOutOfRangeException(nameof(subMesh), $"The mesh has {m_SubMeshes.Count} sub-meshes.");
        if (indices.Length % 3 != 0) throw new ArgumentException("Triangle indices come in threes.", nameof(indices));
        foreach (int i in indices)
            if ((uint)i >= (uint)m_Vertices.Length)
                throw new ArgumentException($"Triangle index {i} is out of range for {m_Vertices.Length} vertices; set vertices first.", nameof(indices));
        int[] target = m_SubMeshes[subMesh].Length == indices.Length ? m_SubMeshes[subMesh] : new int[indices.Length];
        indices.CopyTo(target);
        m_SubMeshes[subMesh] = target;
        Changed();
    }

    /// <summary>Marks geometry changed after arrays were replaced.</summary>
    public void MarkChanged() => Changed();

    private void Changed() => contentVersion++;

    // Blend shapes: named vertex offsets blended by weight (0–100).
    public int blendShapeCount => m_BlendShapes.Count;
    public string GetBlendShapeName(int index) => m_BlendShapes[index].Name;
    public int GetBlendShapeIndex(string shapeName) => m_BlendShapes.FindIndex(s => s.Name == shapeName);

    public void AddBlendShapeFrame(string shapeName, float frameWeight, Vector3[] deltaVertices, Vector3[]? deltaNormals, Vector3[]? deltaTangents)
    {
        if (deltaVertices.Length != m_Vertices.Length)
            throw new ArgumentException($"A blend shape needs one offset per vertex ({m_Vertices.Length}).", nameof(deltaVertices));
        if (GetBlendShapeIndex(shapeName) >= 0) throw new ArgumentException($"Blend shape '{shapeName}' already exists.", nameof(shapeName));
        m_BlendShapes.Add(new BlendShape(shapeName, frameWeight, (Vector3[])deltaVertices.Clone()));
        Changed();
    }

    internal Vector3[] BlendShapeDeltas(int index) => m_BlendShapes[index].Deltas;

    /// <summary>The vertices a shape moves and by how much, for skinning that touches only those.</summary>
    internal (int[] indices, Vector3[] deltas) BlendShapeSparse(int index) => m_BlendShapes[index].Sparse;

    private sealed record BlendShape(string Name, float FrameWeight, Vector3[] Deltas)
    {
        private (int[], Vector3[])? m_Sparse;

        public (int[] indices, Vector3[] deltas) Sparse => m_Sparse ??= MakeSparse();

        private (int[], Vector3[]) MakeSparse()
        {
            var idx = new List<int>();
            for (int i = 0; i < Deltas.Length; i++) if (Deltas[i] != Vector3.zero) idx.Add(i);
            return (idx.ToArray(), idx.Select(i => Deltas[i]).ToArray());
        }
    }

    private protected override void OnObjectDestroyed() => GraphicsDevice.Current?.ReleaseMesh(this);

    protected internal override EngineObject CloneAsset()
    {
        var m = new Mesh { name = name };
        m.m_Vertices = (Vector3[])m_Vertices.Clone();
        m.normals = (Vector3[])normals.Clone();
        m.tangents = (Vector4[])tangents.Clone();
        m.uv = (Vector2[])uv.Clone();
        m.uv2 = (Vector2[])uv2.Clone();
        m.colors32 = (Color32[])colors32.Clone();
        m.boneWeights = (BoneWeight[])boneWeights.Clone();
        m.bindposes = (Matrix4x4[])bindposes.Clone();
        m.m_SubMeshes.Clear();
        foreach (int[] t in m_SubMeshes) m.m_SubMeshes.Add((int[])t.Clone());
        m.m_BlendShapes.AddRange(m_BlendShapes);
        m.bounds = bounds;
        return m;
    }
}
