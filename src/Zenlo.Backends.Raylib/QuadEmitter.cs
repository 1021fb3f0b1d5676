namespace Zenlo.Backends.Raylib;

/// <summary>
/// Turns a triangle list into quads for raylib's quad batch: two triangles that form a quad (the usual sprite and UI
/// layout) become one quad, any other triangle a quad with its last corner repeated. Quads come in chunks so the
/// batch can be checked for room once per chunk.
/// </summary>
public ref struct QuadEmitter
{
    /// <summary>Quads per chunk.</summary>
    public const int ChunkQuads = 1024;

    private readonly ReadOnlySpan<int> m_Triangles;
    private int m_Next;
    private int m_InChunk;

    public QuadEmitter(ReadOnlySpan<int> triangles)
    {
        m_Triangles = triangles;
        m_Next = 0;
        m_InChunk = 0;
        StartsChunk = EndsChunk = false;
    }

    /// <summary>True when the quad just returned is the first of a chunk.</summary>
    public bool StartsChunk { get; private set; }
    /// <summary>True when the quad just returned is the last of a chunk (or of the list).</summary>
    public bool EndsChunk { get; private set; }

    /// <summary>The next quad's corner indices in drawing order (a, b, c, d covers triangles a-b-c and a-c-d).</summary>
    public bool Next(out int a, out int b, out int c, out int d)
    {
        ReadOnlySpan<int> t = m_Triangles;
        if (m_Next + 2 >= t.Length) { a = b = c = d = 0; return false; }
        a = t[m_Next]; b = t[m_Next + 1]; c = t[m_Next + 2];
        d = c;
        m_Next += 3;
        if (m_Next + 2 < t.Length)
        {
            int e = t[m_Next], f = t[m_Next + 1], g = t[m_Next + 2];
            // (a, b, c) + (a, c, x) or (c, x, a) share the diagonal a-c: one quad a, b, c, x.
            if (e == a && f == c) { d = g; m_Next += 3; }
            else if (e == c && g == a) { d = f; m_Next += 3; }
        }
        StartsChunk = m_InChunk == 0;
        m_InChunk++;
        EndsChunk = m_InChunk == ChunkQuads || m_Next + 2 >= t.Length;
        if (EndsChunk) m_InChunk = 0;
        return true;
    }
}
