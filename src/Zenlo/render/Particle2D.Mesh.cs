/*
 * Turns the particle records into textured quads, kept in arrays and handed to the mesh. Setting
 * the capacity runs UpdateMesh, which fixes what stays the same between frames: depth, triangle
 * indices and texture coordinates. AdvanceTime then ends with WriteQuads, which rewrites only x, y
 * and colour, taking quad i from m_Particles[i]. Because frames leave texture coordinates alone, a
 * changed sprite shows only after UpdateUV or a new capacity.
 */
using Zenlo.Engine;

namespace Zenlo;

public sealed partial class Particle2D
{
    /// <summary>Arrays and mesh for the capacity: each slot a quad at its own depth, showing the image cell.</summary>
    private void UpdateMesh()
    {
        int n = m_Capacity;
        m_Vertices = new Vector3[n * 4];
        m_Uvs = new Vector2[n * 4];
        m_Colors = new Color32[n * 4];
        m_Triangles = new int[n * 6];
        ComputeCell();
        var white = new Color32(255, 255, 255, 255);
        for (int q = 0; q < n; q++)
        {
            int v = q * 4, t = q * 6;
            var position = new Vector3(0f, 0f, SlotDepth * q);
            for (int k = 0; k < 4; k++)
            {
                m_Vertices[v + k] = position;
                m_Uvs[v + k] = m_CellUv[k];
                m_Colors[v + k] = white;
            }
            // Both triangles run clockwise seen with y up: right bottom, left bottom, left top,
            // then left top, right top, right bottom.
            m_Triangles[t] = v + 2; m_Triangles[t + 1] = v + 1; m_Triangles[t + 2] = v;
            m_Triangles[t + 3] = v; m_Triangles[t + 4] = v + 3; m_Triangles[t + 5] = v + 2;
        }
        // The capacity can be set before Init has made a mesh; the arrays are ready by then, but
        // nothing is uploaded.
        if (m_Mesh is null) return;
        m_Mesh.SetVertices(m_Vertices);
        m_Mesh.SetUVs(m_Uvs);
        m_Mesh.SetTriangles(m_Triangles, 0);
        m_Mesh.SetColors(m_Colors);
    }

    /// <summary>Recomputes the image cell and rewrites every texture coordinate of the mesh.</summary>
    public void UpdateUV()
    {
        ComputeCell();
        // v & 3 is the corner within the quad: vertex 6 gives 2, the right bottom.
        for (int v = 0; v < m_Uvs.Length; v++) m_Uvs[v] = m_CellUv[v & 3];
        m_Mesh?.SetUVs(m_Uvs);
    }

    /// <summary>The cell's corners in quad order: left top, left bottom, right bottom, right top.</summary>
    private void ComputeCell()
    {
        if (m_particleConfigVO?.sprite is { } s && EngineObject.IsAlive(s) && s.texture.width > 0 && s.texture.height > 0)
        {
            // The pixel rectangle is divided by the texture size: x 64, y 0, 64 × 32 in a 128 ×
            // 128 texture gives u 0.5 to 1 and v 0 to 0.25.
            Rect r = s.rect;
            float w = s.texture.width, h = s.texture.height;
            m_CellUv[0] = new Vector2(r.x / w, (r.y + r.height) / h);
            m_CellUv[1] = new Vector2(r.x / w, r.y / h);
            m_CellUv[2] = new Vector2((r.x + r.width) / w, r.y / h);
            m_CellUv[3] = new Vector2((r.x + r.width) / w, (r.y + r.height) / h);
            return;
        }
        m_CellUv[0] = new Vector2(0f, 1f);
        m_CellUv[1] = new Vector2(0f, 0f);
        m_CellUv[2] = new Vector2(1f, 0f);
        m_CellUv[3] = new Vector2(1f, 1f);
    }

    /// <summary>
    /// Puts all four corners on one point, so the quad has no area; z keeps the slot's depth for
    /// later reuse.
    /// </summary>
    private void CollapseQuad(int slot)
    {
        int v = slot * 4;
        if (v + 3 >= m_Vertices.Length) return;
        for (int k = 0; k < 4; k++) { m_Vertices[v + k].x = 0f; m_Vertices[v + k].y = 0f; }
    }

    /// <summary>Corners and colours of the live particles; quads of numbers that are not finite collapse instead.</summary>
    private void WriteQuads(Particle2DConfig c)
    {
        float offsetX = 0f, offsetY = 0f;
        if (UsesWorldOffset(c))
        {
            // The world origin in the host's space, read anew each frame, cancels the host's
            // movement. With an unrotated, unscaled host at x 5, a particle is born at 5 and drawn
            // at 5 − 5 = 0; once the host is at 8 it is drawn at −3, still world x 5.
            Vector3 origin = m_transform!.InverseTransformPoint(Vector3.zero);
            offsetX = origin.x;
            offsetY = origin.y;
        }
        // Half sizes, since corners are measured from the centre. A 64 × 32 image at scale 0.25
        // gives hx 8 and hy 4, a quad of 16 × 8.
        float tw = textureWidth * 0.5f, th = textureHeight * 0.5f;
        Engine.Gradient? life = c.enableLifeColor ? c.lifeColors : null;
        Color tint = color;
        for (int i = 0; i < m_NumParticles; i++)
        {
            PDParticle p = m_Particles[i];
            Color pc = p.color;
            var col = new Color(pc.r * tint.r, pc.g * tint.g, pc.b * tint.b, pc.a * tint.a);
            if (life is not null && p.totalTime > 0f) col *= life.Evaluate(p.currentTime / p.totalTime);
            Color32 c32 = ToColor32(col);
            int v = i * 4;
            m_Colors[v] = c32; m_Colors[v + 1] = c32; m_Colors[v + 2] = c32; m_Colors[v + 3] = c32;

            float cx = p.x + offsetX, cy = p.y + offsetY;
            float hx = tw * p.scale, hy = th * p.scale;
            if (!float.IsFinite(cx) || !float.IsFinite(cy) || !float.IsFinite(hx) || !float.IsFinite(hy) || !float.IsFinite(p.rotation))
            {
                CollapseQuad(i);
                continue;
            }
            if (p.rotation == 0f)
            {
                Corner(v, cx - hx, cy + hy);
                Corner(v + 1, cx - hx, cy - hy);
                Corner(v + 2, cx + hx, cy - hy);
                Corner(v + 3, cx + hx, cy + hy);
            }
            else
            {
                // Each corner offset is turned counter-clockwise about the centre: the left top
                // (−hx, hy) becomes (−hx·cos − hy·sin, −hx·sin + hy·cos).
                float cos = MathF.Cos(p.rotation), sin = MathF.Sin(p.rotation);
                float ccx = hx * cos, ssx = hx * sin, ccy = hy * cos, ssy = hy * sin;
                Corner(v, cx - ccx - ssy, cy - ssx + ccy);
                Corner(v + 1, cx - ccx + ssy, cy - ssx - ccy);
                Corner(v + 2, cx + ccx + ssy, cy + ssx - ccy);
                Corner(v + 3, cx + ccx - ssy, cy + ssx + ccy);
            }
        }

        // With no live particle nothing is uploaded and only m_isOver is set, which
        // Particle2DSystem reads to disable its renderer and for autoRemove.
        if (m_NumParticles > 0)
        {
            if (emissionTime == 0f)
                for (int q = m_NumParticles; q < m_Capacity; q++) CollapseQuad(q);
            m_Mesh!.SetVertices(m_Vertices);
            m_Mesh.SetColors(m_Colors);
            Vector3 centre = m_transform is not null && EngineObject.IsAlive(m_transform) ? m_transform.position : Vector3.zero;
            m_bounds.center = centre;
            m_Mesh.bounds = m_bounds;
            m_isOver = false;
        }
        else m_isOver = true;
    }

    private void Corner(int v, float x, float y)
    {
        m_Vertices[v].x = x;
        m_Vertices[v].y = y;
    }

    private static Color32 ToColor32(Color c) => new(Channel(c.r), Channel(c.g), Channel(c.b), Channel(c.a));

    /// <summary>
    /// Clamps before the cast, since tint and gradient products can leave 0 to 1. Adding 0.5 rounds
    /// to nearest, so 0.5 gives 128; NaN fails both tests and gives 0.
    /// </summary>
    private static byte Channel(float v) => v >= 1f ? (byte)255 : v > 0f ? (byte)(v * 255f + 0.5f) : (byte)0;
}
