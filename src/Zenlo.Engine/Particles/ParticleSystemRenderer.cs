namespace Zenlo.Engine;

/// <summary>
/// Draws the particles of the <see cref="ParticleSystem"/> on its object as quads facing each camera, all in one
/// mesh and one draw with the renderer's material. The material's "_AlphaLevel", when set, scales the particles'
/// alpha (effects fade light beams through it). Particles with numbers that are not finite are left out.
/// </summary>
public sealed class ParticleSystemRenderer : Renderer
{
    public static readonly int AlphaLevelId = Shader.PropertyToID("_AlphaLevel");

    private readonly QuadMeshBuffer m_Quads = new("particles");

    /// <summary>The batch mesh of the last drawn camera (positions in world space).</summary>
    public Mesh batchMesh => m_Quads.mesh;

    /// <summary>Quads written in the last batch.</summary>
    public int lastQuadCount { get; private set; }

    public override Bounds bounds
    {
        get
        {
            ParticleSystem? ps = GetComponent<ParticleSystem>();
            if (ps is null || ps.particleCount == 0) return new Bounds(transform.position, Vector3.zero);
            Matrix4x4 toWorld = ps.simulationSpace == Space.World ? Matrix4x4.identity : transform.localToWorldMatrix;
            Vector3 min = new(float.MaxValue, float.MaxValue, float.MaxValue), max = -min;
            float grow = 0f;
            foreach (ref readonly ParticleSystem.Particle p in ps.Particles)
            {
                Vector3 w = toWorld.MultiplyPoint3x4(p.position);
                if (!IsFinite(w)) continue;
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
                if (float.IsFinite(p.size)) grow = MathF.Max(grow, p.size);
            }
            if (min.x > max.x) return new Bounds(transform.position, Vector3.zero);
            var b = new Bounds();
            Vector3 g = new(grow, grow, grow);
            b.SetMinMax(min - g, max + g);
            return b;
        }
    }

    internal override void Draw(IRenderDevice device, Camera camera)
    {
        ParticleSystem? ps = GetComponent<ParticleSystem>();
        Material? material = sharedMaterial;
        if (ps is null || !IsAlive(material) || ps.particleCount == 0) return;
        BuildBatch(ps, camera, material!);
        if (lastQuadCount == 0) return;
        device.DrawMesh(m_Quads.mesh, 0, material!, Matrix4x4.identity);
        isVisible = true;
    }

    /// <summary>Writes the camera-facing quads of every drawable particle into the batch mesh.</summary>
    internal void BuildBatch(ParticleSystem ps, Camera camera, Material material)
    {
        ReadOnlySpan<ParticleSystem.Particle> particles = ps.Particles;
        m_Quads.Begin(particles.Length);
        Matrix4x4 toWorld = ps.simulationSpace == Space.World ? Matrix4x4.identity : transform.localToWorldMatrix;
        bool local = ps.simulationSpace != Space.World;
        Quaternion view = camera.transform.rotation;
        Vector3 right = view * Vector3.right, up = view * Vector3.up;
        float alpha = material.HasProperty(AlphaLevelId) ? material.GetFloat(AlphaLevelId) : 1f;
        if (!float.IsFinite(alpha)) alpha = 0f;
        int tilesX = Math.Clamp(ps.textureSheetTilesX, 1, 64), tilesY = Math.Clamp(ps.textureSheetTilesY, 1, 64);
        int frames = tilesX * tilesY;
        float cycles = float.IsFinite(ps.textureSheetCycles) && ps.textureSheetCycles > 0f ? ps.textureSheetCycles : 1f;
        float du = 1f / tilesX, dv = 1f / tilesY;
        foreach (ref readonly ParticleSystem.Particle p in particles)
        {
            Vector3 c = local ? toWorld.MultiplyPoint3x4(p.position) : p.position;
            float h = p.size * 0.5f;
            Color color = p.color;
            color.a *= alpha;
            if (!(h > 0f) || !float.IsFinite(h) || !IsFinite(c) || !float.IsFinite(p.rotation) || !IsFinite(color)) continue;
            float cos = MathF.Cos(p.rotation), sin = MathF.Sin(p.rotation);
            Vector3 r = (right * cos + up * sin) * h, u = (up * cos - right * sin) * h;
            float u0 = 0f, v0 = 0f;
            if (frames > 1)
            {
                int frame = (int)(p.age / p.lifetime * cycles * frames) % frames;
                u0 = frame % tilesX * du;
                // Frames run left to right from the top row; texture rows start at the bottom.
                v0 = 1f - (frame / tilesX + 1) * dv;
            }
            m_Quads.Add(c - r - u, c - r + u, c + r + u, c + r - u, u0, v0, du, dv, color);
        }
        lastQuadCount = m_Quads.End();
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.x) && float.IsFinite(v.y) && float.IsFinite(v.z);
    private static bool IsFinite(Color c) => float.IsFinite(c.r) && float.IsFinite(c.g) && float.IsFinite(c.b) && float.IsFinite(c.a);

    private protected override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        m_Quads.Release();
    }
}
