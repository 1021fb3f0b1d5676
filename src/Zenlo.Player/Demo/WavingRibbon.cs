/*
 * Builds a grid mesh once in Awake and then moves its vertices in Update. Colours and triangle
 * indices stay as Awake set them; Shape recomputes every position into one reused array and
 * assigns it to the mesh again. The object needs a MeshFilter before Awake runs, since the mesh is
 * handed to it there.
 */
using Zenlo.Engine;

namespace Zenlo.Player.Demo;

/// <summary>
/// A strip of quads whose vertices wave every frame; it shows geometry that changes each frame (as skinned meshes
/// do) drawn from GPU buffers that are rewritten in place.
/// </summary>
public sealed class WavingRibbon : Behaviour
{
    public const int Columns = 24;
    public static readonly Color32 Left = new(150, 90, 255, 255);
    public static readonly Color32 Right = new(235, 90, 220, 255);

    public float width = 5f;
    public float height = 0.4f;
    /// <summary>Wave height in world units.</summary>
    public float amplitude = 0.08f;
    private Mesh m_Mesh = null!;
    private Vector3[] m_Vertices = Array.Empty<Vector3>();

    protected override void Awake()
    {
        int rows = 4, perRow = Columns + 1;
        m_Vertices = new Vector3[perRow * rows];
        var colors = new Color32[m_Vertices.Length];
        var triangles = new List<int>();
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < perRow; c++)
                colors[r * perRow + c] = Color32.Lerp(Left, Right, c / (float)Columns);
        for (int r = 0; r + 1 < rows; r++)
            for (int c = 0; c < Columns; c++)
            {
                // Here a is the cell's lower-left vertex and b the one above it: row 1, column 2
                // gives 27 and 52, so the triangles are 27, 52, 53 and 27, 53, 28.
                int a = r * perRow + c, b = a + perRow;
                triangles.AddRange(new[] { a, b, b + 1, a, b + 1, a + 1 });
            }
        m_Mesh = new Mesh { name = "Ribbon" };
        Shape(0f);
        m_Mesh.colors32 = colors;
        m_Mesh.triangles = triangles.ToArray();
        GetComponent<MeshFilter>()!.sharedMesh = m_Mesh;
    }

    protected override void Update() => Shape(Time.time);

    private void Shape(float time)
    {
        int perRow = Columns + 1, rows = m_Vertices.Length / perRow;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < perRow; c++)
            {
                float u = c / (float)Columns;
                // One full sine spans the width, and time shifts it by 3 radians a second, so a
                // crest drifts left and the motion repeats about every 2.1 seconds.
                float wave = amplitude * MathF.Sin(u * 2f * MathF.PI + time * 3f);
                m_Vertices[r * perRow + c] = new Vector3((u - 0.5f) * width, (r / (float)(rows - 1) - 0.5f) * height + wave, 0f);
            }
        m_Mesh.vertices = m_Vertices;
    }
}
