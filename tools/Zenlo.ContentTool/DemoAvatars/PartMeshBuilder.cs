using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>Builds a rigidly skinned mesh of boxes, each following one bone, in sub-meshes by material slot.</summary>
public sealed class PartMeshBuilder
{
    private readonly List<Vector3> m_Vertices = new();
    private readonly List<Vector3> m_Normals = new();
    private readonly List<Vector2> m_Uv = new();
    private readonly List<BoneWeight> m_Weights = new();
    private readonly List<List<int>> m_SubMeshes = new();
    private readonly List<(string name, Dictionary<int, Vector3> deltas)> m_Shapes = new();

    private static readonly Vector3[] s_Axes = { Vector3.right, Vector3.left, Vector3.up, Vector3.down, Vector3.forward, Vector3.back };

    /// <summary>Adds a box of <paramref name="size"/> centred <paramref name="offset"/> from the bone's rest position; returns its first vertex.</summary>
    public int Box(int bone, Vector3 offset, Vector3 size, int slot = 0)
    {
        while (m_SubMeshes.Count <= slot) m_SubMeshes.Add(new List<int>());
        Vector3 centre = HumanoidSkeleton.RestPosition(bone) + offset;
        int first = m_Vertices.Count;
        foreach (Vector3 n in s_Axes)
        {
            // Two axes across the face, chosen so the corners go round counter-clockwise seen from outside.
            Vector3 u = MathF.Abs(n.y) > 0.5f ? Vector3.right : Vector3.up;
            Vector3 v = Vector3.Cross(n, u);
            int start = m_Vertices.Count;
            foreach ((float a, float b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                Vector3 p = n * 0.5f + u * (0.5f * a) + v * (0.5f * b);
                m_Vertices.Add(centre + Vector3.Scale(p, size));
                m_Normals.Add(n);
                m_Uv.Add(new Vector2((a + 1f) / 2f, (b + 1f) / 2f));
                m_Weights.Add(new BoneWeight { boneIndex0 = bone, weight0 = 1f });
            }
            // Every face winds the same way round its outward normal (the devices draw both sides).
            m_SubMeshes[slot].AddRange(new[] { start, start + 2, start + 1, start, start + 3, start + 2 });
        }
        return first;
    }

    /// <summary>A blend shape moving the 24 vertices of the box at <paramref name="first"/>: by <paramref name="move"/>, and squashed towards its centre by <paramref name="squash"/> per axis.</summary>
    public void Shape(string name, int first, Vector3 move, Vector3 squash = default)
    {
        var entry = m_Shapes.Find(s => s.name == name);
        if (entry.name is null) m_Shapes.Add(entry = (name, new Dictionary<int, Vector3>()));
        Vector3 centre = Vector3.zero;
        for (int i = first; i < first + 24; i++) centre += m_Vertices[i] / 24f;
        for (int i = first; i < first + 24; i++)
        {
            Vector3 d = move - Vector3.Scale(m_Vertices[i] - centre, squash);
            entry.deltas[i] = entry.deltas.TryGetValue(i, out Vector3 old) ? old + d : d;
        }
    }

    /// <summary>A blend shape that moves nothing (kept so indices line up).</summary>
    public void EmptyShape(string name) => m_Shapes.Add((name, new Dictionary<int, Vector3>()));

    public Mesh Build(string name, Transform[] bones)
    {
        var mesh = new Mesh { name = name, vertices = m_Vertices.ToArray() };
        mesh.normals = m_Normals.ToArray();
        mesh.uv = m_Uv.ToArray();
        mesh.boneWeights = m_Weights.ToArray();
        mesh.bindposes = bones.Select(b => b.localToWorldMatrix.inverse).ToArray();
        mesh.subMeshCount = Math.Max(1, m_SubMeshes.Count);
        for (int s = 0; s < m_SubMeshes.Count; s++) mesh.SetTriangles(m_SubMeshes[s].ToArray(), s);
        foreach ((string shape, Dictionary<int, Vector3> deltas) in m_Shapes)
        {
            var d = new Vector3[m_Vertices.Count];
            foreach ((int i, Vector3 v) in deltas) d[i] = v;
            mesh.AddBlendShapeFrame(shape, 100f, d, null, null);
        }
        mesh.RecalculateBounds();
        return mesh;
    }
}
