/*
 * Draws the camera's queued meshes along one of two paths. Prebuild turns a mesh into world-space
 * quads while it is being queued, and BatchQuads later copies them into the shared batch; other
 * meshes go through DrawUploaded, which draws GPU buffers at once. DrawQueued sets blend and depth
 * state first and then chooses the path by the prebuilt flag. The state setters flush pending
 * quads on a change, so quads are drawn under the state they were added with.
 */
using Zenlo.Engine;
using Native = Raylib_cs.Raylib;
using RL = Raylib_cs;
using Rlgl = Raylib_cs.Rlgl;

namespace Zenlo.Backends.Raylib;

public sealed partial class RaylibRenderDevice
{
    /// <summary>Meshes up to this many vertices (sprite quads, small props) are transformed on the CPU and batched.</summary>
    public const int BatchedMeshMaxVertices = 64;

    private static readonly int s_RimColorId = Shader.PropertyToID("_RimColor");
    private static readonly int s_RimPowerId = Shader.PropertyToID("_RimPower");

    private void DrawQueued(in QueuedMeshDraw draw, bool transparent)
    {
        // The queue's state group carries the draw style as a number.
        var style = (DrawStyle)draw.stateGroup;
        // Additive wins over the transparent flag; only the other styles fall back to alpha or
        // opaque.
        SetBlend(style == DrawStyle.Additive ? BlendKind.Additive : transparent ? BlendKind.Alpha : BlendKind.Opaque);
        // Transparent draws do not write depth, so they cannot hide something drawn later behind
        // them.
        SetDepthWrite(!transparent);
        // Over a depth buffer that holds only the clear value every fragment passes the test, so it is skipped.
        SetDepthTest(!transparent || m_DepthHolds);
        // An opaque draw writes depth, so from here on transparent draws must be tested against
        // it.
        if (!transparent) m_DepthHolds = true;
        if (draw.prebuilt) BatchQuads(in draw);
        else DrawUploaded(in draw, style);
    }

    /// <summary>Transforms a small mesh's quads into the queue as it is queued; the camera's end only copies them.</summary>
    private void Prebuild(ref QueuedMeshDraw draw)
    {
        // Set before the early return, so a submesh with fewer than three indices still takes the
        // batched path instead of being uploaded.
        draw.prebuilt = true;
        Mesh mesh = draw.mesh;
        ReadOnlySpan<Vector3> positions = RenderData.Vertices(mesh);
        ReadOnlySpan<int> tris = RenderData.Triangles(mesh, draw.subMesh);
        if (tris.Length < 3) return;
        Vector2[] uv = mesh.uv;
        Color32[] colors = mesh.colors32;
        // UVs and colours count only when there is exactly one per vertex. Otherwise
        // WriteMeshVertex uses a zero UV and white, which also keeps its indexing in range.
        bool hasUv = uv.Length == positions.Length, hasColors = colors.Length == positions.Length;
        DeviceMaterial m = draw.state!;
        var v = new BatchVertexSource(positions, uv, colors, hasUv, hasColors, m.tint, m.uvScale, m.uvOffset);
        // Each triangle makes at most one quad.
        int most = tris.Length / 3;
        // Space is reserved for the worst case and the unused tail is given back below: 12 indices
        // reserve 4 quads, and if the emitter joins them into 2, the other 2 are released.
        Span<BatchVertex> quads = m_Queue.ReserveQuads(most, out draw.firstQuad);
        var emitter = new QuadEmitter(tris);
        int n = 0;
        while (emitter.Next(out int a, out int b, out int c, out int d))
        {
            // Quad n fills vertices n * 4 to n * 4 + 3, so the third one starts at 8.
            Span<BatchVertex> quad = quads.Slice(n++ * 4, 4);
            WriteMeshVertex(ref quad[0], in v, in draw.model, a); WriteMeshVertex(ref quad[1], in v, in draw.model, b);
            WriteMeshVertex(ref quad[2], in v, in draw.model, c); WriteMeshVertex(ref quad[3], in v, in draw.model, d);
        }
        m_Queue.ReleaseQuads(most - n);
        draw.quadCount = n;
    }

    private void BatchQuads(in QueuedMeshDraw draw)
    {
        if (draw.quadCount == 0) return;
        // Tint and UV transform are already baked into the vertices, so the default program is
        // enough.
        SetBatchProgram(DrawStyle.Unlit);
        ReadOnlySpan<BatchVertex> quads = m_Queue.Quads(in draw);
        while (quads.Length > 0)
        {
            if (m_Batch.IsFull) FlushBatch();
            // AddQuads returns how many quads it took, at four vertices each. With 10 quads and
            // room for 4, it takes 4, 16 vertices are sliced off, and the next round flushes and
            // goes on with 6.
            quads = quads[(m_Batch.AddQuads((uint)draw.textureKey, quads) * 4)..];
        }
    }

    /// <summary>
    /// Bundles what stays the same for all vertices of one mesh, so it can be passed by reference.
    /// It holds a span and so must be a ref struct, confined to the stack.
    /// </summary>
    private readonly ref struct BatchVertexSource(ReadOnlySpan<Vector3> positions, Vector2[] uv, Color32[] colors, bool hasUv, bool hasColors,
        Color tint, Vector2 uvScale, Vector2 uvOffset)
    {
        public readonly ReadOnlySpan<Vector3> Positions = positions;
        public readonly Vector2[] Uv = uv;
        public readonly Color32[] Colors = colors;
        public readonly bool HasUv = hasUv, HasColors = hasColors;
        public readonly Color Tint = tint;
        public readonly Vector2 UvScale = uvScale, UvOffset = uvOffset;
    }

    /// <summary>
    /// Tints the colour, scales and offsets the UV, and moves the position by the top three matrix
    /// rows. The fourth row is ignored, so the model matrix must be affine. A u of 0.5 with scale 2
    /// and offset 0.25 becomes 1.25.
    /// </summary>
    private static void WriteMeshVertex(ref BatchVertex o, in BatchVertexSource s, in Matrix4x4 m, int i)
    {
        Color32 c = s.HasColors ? s.Colors[i] : new Color32(255, 255, 255, 255);
        o.r = Mul(c.r, s.Tint.r); o.g = Mul(c.g, s.Tint.g); o.b = Mul(c.b, s.Tint.b); o.a = Mul(c.a, s.Tint.a);
        Vector2 t = s.HasUv ? s.Uv[i] : default;
        o.u = t.x * s.UvScale.x + s.UvOffset.x;
        o.v = t.y * s.UvScale.y + s.UvOffset.y;
        Vector3 p = s.Positions[i];
        o.x = m.m00 * p.x + m.m01 * p.y + m.m02 * p.z + m.m03;
        o.y = m.m10 * p.x + m.m11 * p.y + m.m12 * p.z + m.m13;
        o.z = m.m20 * p.x + m.m21 * p.y + m.m22 * p.z + m.m23;
    }

    private void DrawUploaded(in QueuedMeshDraw draw, DrawStyle style)
    {
        // DrawMesh draws at once, so quads queued earlier must go out first to keep the draw
        // order.
        FlushBatch();
        DeviceMesh uploaded = UploadedMesh(draw.mesh);
        // The unsigned cast turns a negative index into a huge one, so a single comparison rejects
        // both ends of the range.
        if ((uint)draw.subMesh >= (uint)uploaded.parts.Length) return;
        RL.Mesh part = uploaded.parts[draw.subMesh];
        if (part.VertexCount == 0) return;
        RL.Material material = style == DrawStyle.LitRim ? m_LitMaterial : m_UnlitMaterial;
        SetMaterialMap(material, (uint)draw.textureKey, draw.material.color);
        if (style == DrawStyle.LitRim) SetRimUniforms(draw.material);
        Native.DrawMesh(part, material, ToRaylib(draw.model));
        m_MeshDraws++;
    }

    /// <summary>
    /// The material struct is passed by value, but Maps is a pointer, so these writes change the
    /// shared material. Each draw must therefore set its own texture and colour before DrawMesh.
    /// </summary>
    private static unsafe void SetMaterialMap(RL.Material material, uint texture, Color color)
    {
        material.Maps[(int)RL.MaterialMapIndex.Albedo].Texture = new RL.Texture2D { Id = texture, Width = 1, Height = 1, Mipmaps = 1, Format = RL.PixelFormat.UncompressedR8G8B8A8 };
        Color32 c = color;
        material.Maps[(int)RL.MaterialMapIndex.Albedo].Color = new RL.Color(c.r, c.g, c.b, c.a);
    }

    private unsafe void SetRimUniforms(Material material)
    {
        Vector3 eye = m_ViewPosition;
        // The stage's lighting sets global light and rim values; a material's own rim colour wins over the global one.
        Color rim = material.HasProperty(s_RimColorId) ? material.GetColor(s_RimColorId)
            : Shader.HasGlobal("_RimColor") ? Shader.GetGlobalColor("_RimColor") : new Color(1f, 1f, 1f, 0.6f);
        (Vector3 lightDir, Color lightColor) = Light.KeyLight();
        // The global direction replaces only the key light's direction; its colour is kept.
        if (Shader.HasGlobal("_MyLightDir")) { Vector4 d = Shader.GetGlobalVector("_MyLightDir"); lightDir = new Vector3(d.x, d.y, d.z); }
        Vector4 rimDir = Shader.HasGlobal("_RimDirection") ? Shader.GetGlobalVector("_RimDirection") : default;
        Native.SetShaderValue(m_LitShader, m_LightDirLoc, new System.Numerics.Vector3(lightDir.x, lightDir.y, lightDir.z), RL.ShaderUniformDataType.Vec3);
        Native.SetShaderValue(m_LitShader, m_LightColorLoc, new System.Numerics.Vector3(lightColor.r, lightColor.g, lightColor.b), RL.ShaderUniformDataType.Vec3);
        Native.SetShaderValue(m_LitShader, m_RimDirLoc, new System.Numerics.Vector3(rimDir.x, rimDir.y, rimDir.z), RL.ShaderUniformDataType.Vec3);
        float power = material.HasProperty(s_RimPowerId) ? material.GetFloat(s_RimPowerId) : 2.5f;
        Native.SetShaderValue(m_LitShader, m_ViewPosLoc, new System.Numerics.Vector3(eye.x, eye.y, eye.z), RL.ShaderUniformDataType.Vec3);
        Native.SetShaderValue(m_LitShader, m_RimColorLoc, new System.Numerics.Vector4(rim.r, rim.g, rim.b, rim.a), RL.ShaderUniformDataType.Vec4);
        Native.SetShaderValue(m_LitShader, m_RimPowerLoc, power, RL.ShaderUniformDataType.Float);
    }

    /// <summary>
    /// Scales a channel with rounding: 255 at 0.5 gives 128. Factors of 1 or more leave it
    /// unchanged, so a bright tint cannot overflow the byte, and negative ones give 0.
    /// </summary>
    private static byte Mul(byte channel, float factor) => factor >= 1f ? channel : (byte)(channel * Math.Max(0f, factor) + 0.5f);
}
