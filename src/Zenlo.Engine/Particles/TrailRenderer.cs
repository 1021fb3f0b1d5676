namespace Zenlo.Engine;

/// <summary>
/// Leaves a strip behind its moving object: a point every <see cref="minVertexDistance"/> units, each kept for
/// <see cref="time"/> seconds, drawn facing the camera with a width and a colour along the trail (0 at the
/// object, 1 at the oldest point).
/// </summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>The most points a trail keeps; past it the oldest go first, whatever its time.</summary>
    public const int MaxPoints = 8192;

    /// <summary>Seconds a point of the trail lives.</summary>
    public float time = 5f;
    public float minVertexDistance = 0.1f;
    public float startWidth = 1f;
    public float endWidth;
    /// <summary>Width along the trail; none blends <see cref="startWidth"/> into <see cref="endWidth"/>.</summary>
    public KeyedCurve? widthCurve;
    public float widthMultiplier = 1f;
    /// <summary>Colour along the trail; none is white.</summary>
    public Gradient? colorGradient;
    /// <summary>Whether the trail grows; off, the points it has age away.</summary>
    public bool emitting = true;

    private Vector3[] m_Points = new Vector3[16];
    private float[] m_Born = new float[16];
    private int m_First;
    private int m_Count;
    private readonly QuadMeshBuffer m_Strip = new("trail");

    /// <summary>Points of the trail now, oldest first.</summary>
    public int positionCount => m_Count;

    public Vector3 GetPosition(int index)
        => (uint)index < (uint)m_Count ? m_Points[(m_First + index) % m_Points.Length] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Removes every point; the trail starts again from where the object is.</summary>
    public void Clear()
    {
        EnsureAlive();
        m_Count = 0;
        m_First = 0;
    }

    public Mesh stripMesh => m_Strip.mesh;

    public override Bounds bounds
    {
        get
        {
            if (m_Count == 0) return new Bounds(transform.position, Vector3.zero);
            Vector3 min = GetPosition(0), max = min;
            for (int i = 1; i < m_Count; i++) { Vector3 p = GetPosition(i); min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
            float w = MathF.Max(startWidth, endWidth) * widthMultiplier;
            Vector3 g = float.IsFinite(w) ? new Vector3(w, w, w) : Vector3.zero;
            var b = new Bounds();
            b.SetMinMax(min - g, max + g);
            return b;
        }
    }

    protected override void LateUpdate()
    {
        float now = Time.time;
        float life = float.IsFinite(time) ? time : 0f;
        while (m_Count > 0 && !(now - m_Born[m_First] < life))
        {
            m_First = (m_First + 1) % m_Points.Length;
            m_Count--;
        }
        if (!emitting) return;
        Vector3 here = transform.position;
        if (!float.IsFinite(here.x) || !float.IsFinite(here.y) || !float.IsFinite(here.z) || !(life > 0f)) return;
        float step = float.IsFinite(minVertexDistance) ? MathF.Max(minVertexDistance, 0f) : 0f;
        if (m_Count > 0 && (here - GetPosition(m_Count - 1)).magnitude < step) return;
        if (m_Count == MaxPoints)
        {
            m_First = (m_First + 1) % m_Points.Length;
            m_Count--;
        }
        if (m_Count == m_Points.Length) GrowRing();
        int at = (m_First + m_Count) % m_Points.Length;
        m_Points[at] = here;
        m_Born[at] = now;
        m_Count++;
    }

    private void GrowRing()
    {
        var points = new Vector3[m_Points.Length * 2];
        var born = new float[points.Length];
        for (int i = 0; i < m_Count; i++)
        {
            int from = (m_First + i) % m_Points.Length;
            points[i] = m_Points[from];
            born[i] = m_Born[from];
        }
        m_Points = points;
        m_Born = born;
        m_First = 0;
    }

    internal override void Draw(IRenderDevice device, Camera camera)
    {
        Material? material = sharedMaterial;
        if (m_Count < 2 || !IsAlive(material)) return;
        BuildStrip(camera.transform.position);
        device.DrawMesh(m_Strip.mesh, 0, material!, Matrix4x4.identity);
        isVisible = true;
    }

    /// <summary>One quad per segment, newest segment first, widened across the view direction.</summary>
    internal void BuildStrip(Vector3 eye)
    {
        m_Strip.Begin(m_Count - 1);
        float mult = float.IsFinite(widthMultiplier) ? widthMultiplier : 0f;
        Vector3 prevLeft = default, prevRight = default;
        Color prevColor = default;
        for (int k = 0; k < m_Count; k++)
        {
            // k = 0 is the head (newest point).
            Vector3 p = GetPosition(m_Count - 1 - k);
            Vector3 next = GetPosition(Math.Max(m_Count - 2 - k, 0)), prev = GetPosition(Math.Min(m_Count - k, m_Count - 1));
            float along = k / (float)(m_Count - 1);
            float w = (widthCurve is null ? startWidth + (endWidth - startWidth) * along : widthCurve.Evaluate(along)) * mult;
            if (!float.IsFinite(w) || w < 0f) w = 0f;
            Vector3 tangent = next - prev;
            Vector3 side = Vector3.Cross(tangent, eye - p).normalized * (w * 0.5f);
            Color color = colorGradient?.Evaluate(along) ?? Color.white;
            Vector3 left = p - side, right = p + side;
            if (k > 0) m_Strip.Add(prevLeft, left, right, prevRight, 0f, 0f, 1f, 1f, Color.Lerp(prevColor, color, 0.5f));
            prevLeft = left; prevRight = right; prevColor = color;
        }
        m_Strip.End();
    }

    private protected override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        m_Strip.Release();
    }
}
