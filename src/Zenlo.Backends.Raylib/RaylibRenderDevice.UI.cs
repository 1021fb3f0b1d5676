/*
 * Draws UI triangles as screen-space quads through the device's shared vertex batch. The first
 * DrawUI after camera work closes an open camera and enters UI mode, which binds the logical
 * screen, turns depth testing off and sets a pixel projection; later calls reuse that state.
 * BeginCamera and EndFrame leave the mode through EndUI. Quads wait in the batch, so GPU state
 * they depend on may change only after a flush.
 */
using Zenlo.Engine;
using RL = Raylib_cs;
using Rlgl = Raylib_cs.Rlgl;

namespace Zenlo.Backends.Raylib;

public sealed partial class RaylibRenderDevice
{
    private bool m_UIActive;
    private RectInt? m_UIClip;

    /// <summary>UI batches of the last frame that could not join the previous one (texture, program or clip changed).</summary>
    public int UIStateChangesLastFrame { get; private set; }
    private int m_UIStateChanges;
    private uint m_UITexture;
    private DrawStyle m_UIStyle;

    public void DrawUI(ReadOnlySpan<UIVertex> vertices, ReadOnlySpan<int> indices, Texture? texture, Material? material, RectInt? clip)
    {
        EnsureInFrame();
        if (indices.Length < 3 || vertices.Length == 0) return;
        // The camera's queued meshes are drawn here, which puts them beneath the UI; DrawMesh then
        // ignores calls until the next BeginCamera.
        if (m_InCamera) EndCamera();
        BeginUI();
        DrawStyle style = DrawStyles.For(material);
        uint textureId = style == DrawStyle.UnlitColor ? Rlgl.GetTextureIdDefault() : TextureId(texture ?? material?.mainTexture);
        // Consecutive batches that share texture, program and clip join the pending GPU draw.
        if (textureId != m_UITexture || style != m_UIStyle || !Nullable.Equals(clip, m_UIClip)) m_UIStateChanges++;
        m_UITexture = textureId;
        m_UIStyle = style;
        SetBlend(style == DrawStyle.Additive ? BlendKind.Additive : BlendKind.Alpha);
        SetBatchProgram(style);
        if (style == DrawStyle.Shine) ApplyShine(material!);
        SetClip(clip);
        Color tint = material?.color ?? Color.white;
        var emitter = new QuadEmitter(indices);
        while (emitter.Next(out int a, out int b, out int c, out int d))
        {
            // The uint casts let one comparison reject both ends of the range: -1 becomes
            // 4294967295. The test precedes NextQuad so that a skipped quad leaves no unwritten
            // vertices in the batch.
            if ((uint)a >= (uint)vertices.Length || (uint)b >= (uint)vertices.Length
                || (uint)c >= (uint)vertices.Length || (uint)d >= (uint)vertices.Length) continue;
            Span<BatchVertex> quad = NextQuad(textureId);
            WriteUIVertex(ref quad[0], in vertices[a], tint); WriteUIVertex(ref quad[1], in vertices[b], tint);
            WriteUIVertex(ref quad[2], in vertices[c], tint); WriteUIVertex(ref quad[3], in vertices[d], tint);
        }
    }

    private static void WriteUIVertex(ref BatchVertex o, in UIVertex v, Color tint)
    {
        Color32 c = v.color;
        o.r = Mul(c.r, tint.r); o.g = Mul(c.g, tint.g); o.b = Mul(c.b, tint.b); o.a = Mul(c.a, tint.a);
        o.u = v.uv0.x; o.v = v.uv0.y;
        o.x = v.position.x; o.y = v.position.y; o.z = 0f;
    }

    private void BeginUI()
    {
        if (m_UIActive) return;
        FlushBatch();
        m_UIActive = true;
        m_UIClip = null;
        // Differs from ordinary texture ids, so the first batch after entering UI mode counts as a
        // state change.
        m_UITexture = uint.MaxValue;
        BindTarget(null);
        Rlgl.Viewport(0, 0, m_Window.Width, m_Window.Height);
        SetDepthTest(false);
        Rlgl.DisableScissorTest();
        // UI positions are screen pixels from the bottom-left.
        SetBatchMatrices(Matrix4x4.Ortho(0f, m_Window.Width, 0f, m_Window.Height, -1f, 1f), Matrix4x4.identity);
    }

    private void SetClip(RectInt? clip)
    {
        if (Nullable.Equals(clip, m_UIClip)) return;
        // Quads already waiting belong to the old clip, so they must be drawn before the scissor
        // moves.
        FlushBatch();
        m_UIClip = clip;
        if (clip is not { } r) { Rlgl.DisableScissorTest(); return; }
        Rlgl.EnableScissorTest();
        // GL rejects negative scissor sizes; zero instead hides everything, unlike a null clip,
        // which removes clipping.
        Rlgl.Scissor(r.x, r.y, Math.Max(0, r.width), Math.Max(0, r.height));
    }

    private void EndUI()
    {
        if (!m_UIActive) return;
        FlushBatch();
        Rlgl.DisableScissorTest();
        SetBatchProgram(DrawStyle.Unlit);
        m_UIActive = false;
        m_UIClip = null;
    }
}
