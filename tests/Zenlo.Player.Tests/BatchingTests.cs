/*
 * Checks the parts of the raylib backend that can be tested without opening a window: pairing
 * triangle indices into quads, ordering queued mesh draws, choosing a draw style from a shader
 * name, and translating keys. Each test feeds small hand-made input to one of these and compares
 * the complete result.
 */
using Zenlo.Backends.Raylib;
using Zenlo.Engine;
using Xunit;

namespace Zenlo.Player.Tests;

public class QuadEmitterTests
{
    /// <summary>
    /// Drains the emitter: Next returns false once no whole triangle is left.
    /// </summary>
    private static List<(int, int, int, int)> Quads(int[] triangles)
    {
        var quads = new List<(int, int, int, int)>();
        var e = new QuadEmitter(triangles);
        while (e.Next(out int a, out int b, out int c, out int d)) quads.Add((a, b, c, d));
        return quads;
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 0, 2, 3 }, "0123")]            // sprite layout
    [InlineData(new[] { 0, 1, 2, 2, 3, 0 }, "0123")]            // UI layout
    [InlineData(new[] { 0, 1, 2 }, "0122")]                     // lone triangle: last corner repeated
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, "0122 3455")]       // unrelated triangles stay apart
    [InlineData(new[] { 0, 1, 2, 2, 3, 0, 4, 5, 6, 4, 6, 7 }, "0123 4567")]
    [InlineData(new[] { 0, 1, 2, 9 }, "0122")]                  // a trailing partial triangle is ignored
    [InlineData(new int[0], "")]
    public void Pairs_triangles_into_quads_that_cover_the_same_area(int[] triangles, string expected)
    {
        // Indices are joined without a separator, so the expected strings work only for
        // single-digit indices.
        string actual = string.Join(" ", Quads(triangles).Select(q => $"{q.Item1}{q.Item2}{q.Item3}{q.Item4}"));
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Marks_chunk_boundaries_so_the_batch_is_checked_once_per_chunk()
    {
        // Two full chunks and three quads more, so the last chunk is a partial one and three
        // chunks are expected.
        int quads = QuadEmitter.ChunkQuads * 2 + 3;
        var tris = new int[quads * 6];
        for (int q = 0; q < quads; q++)
        {
            int b = q * 4;
            // Four vertices and six indices per quad, in the layout that the emitter pairs into
            // one quad.
            new[] { b, b + 1, b + 2, b, b + 2, b + 3 }.CopyTo(tris, q * 6);
        }
        var e = new QuadEmitter(tris);
        int starts = 0, ends = 0, open = 0, count = 0;
        while (e.Next(out _, out _, out _, out _))
        {
            count++;
            if (e.StartsChunk) { starts++; open++; }
            // A start is counted before this check and an end after it, so each quad must lie
            // inside exactly one open chunk, even one that both starts and ends it.
            Assert.Equal(1, open);
            if (e.EndsChunk) { ends++; open--; }
        }
        Assert.Equal(quads, count);
        Assert.Equal(3, starts);
        Assert.Equal(3, ends);
    }
}

public class MeshDrawQueueTests
{
    /// <summary>
    /// The tag is stored as the mesh name, which lets a test read the sorted order back as text.
    /// </summary>
    private static QueuedMeshDraw Draw(int state, int texture, int material, string tag)
        => new() { mesh = new Mesh { name = tag }, stateGroup = state, textureKey = texture, materialKey = material };

    [Fact]
    public void Groups_opaque_draws_by_state_texture_and_material_keeping_submission_order_within_a_group()
    {
        var queue = new MeshDrawQueue();
        queue.Add(Draw(0, 2, 1, "a"), false);
        queue.Add(Draw(0, 1, 1, "b"), false);
        queue.Add(Draw(2, 1, 1, "c"), false);
        queue.Add(Draw(0, 2, 1, "d"), false);
        queue.Add(Draw(0, 1, 1, "e"), false);
        queue.Add(Draw(0, 1, 0, "f"), false);
        queue.Sort();
        // State is compared first, then texture, then material. The draw f leads with (0, 1, 0), b
        // and e share (0, 1, 1), a and d share (0, 2, 1), and c is last with state 2. Within a
        // pair the earlier Add stays first.
        Assert.Equal("fbeadc", string.Concat(Enumerable.Range(0, queue.Count).Select(i => queue[i].mesh.name)));
    }

    [Fact]
    public void Transparent_draws_follow_the_opaque_ones_in_the_order_given()
    {
        var queue = new MeshDrawQueue();
        queue.Add(Draw(0, 9, 0, "t1"), true);
        queue.Add(Draw(0, 5, 0, "o1"), false);
        queue.Add(Draw(0, 1, 0, "t2"), true);
        queue.Add(Draw(0, 1, 0, "o2"), false);
        queue.Sort();
        // The opaque draws are sorted, texture 1 before 5, but t1 with texture 9 stays ahead of t2
        // with texture 1: reordering transparent draws would change how they blend.
        Assert.Equal(new[] { "o2", "o1", "t1", "t2" }, Enumerable.Range(0, queue.Count).Select(i => queue[i].mesh.name));
        Assert.Equal(new[] { false, false, true, true }, Enumerable.Range(0, queue.Count).Select(queue.IsTransparent));
        queue.Clear();
        Assert.Equal(0, queue.Count);
    }

    /// <summary>
    /// A shader name without a style of its own falls back to Unlit, as the Custom/Unknown case
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(Shader.UnlitTexture, DrawStyle.Unlit)]
    [InlineData(Shader.SpritesDefault, DrawStyle.Unlit)]
    [InlineData("Custom/Unknown", DrawStyle.Unlit)]
    [InlineData(Shader.UnlitColor, DrawStyle.UnlitColor)]
    [InlineData(Shader.AvatarRim, DrawStyle.LitRim)]
    [InlineData(Shader.ParticlesAdditive, DrawStyle.Additive)]
    [InlineData(Shader.UIGray, DrawStyle.Gray)]
    public void Shader_names_choose_the_draw_style(string shader, DrawStyle expected)
        => Assert.Equal(expected, DrawStyles.For(new Material(Shader.Find(shader)!)));
}

public class RaylibKeyMapTests
{
    /// <summary>
    /// A key without an engine counterpart, here CapsLock, gives None.
    /// </summary>
    [Theory]
    [InlineData(Raylib_cs.KeyboardKey.A, KeyCode.A)]
    [InlineData(Raylib_cs.KeyboardKey.Z, KeyCode.Z)]
    [InlineData(Raylib_cs.KeyboardKey.Zero, KeyCode.Alpha0)]
    [InlineData(Raylib_cs.KeyboardKey.Nine, KeyCode.Alpha9)]
    [InlineData(Raylib_cs.KeyboardKey.Kp7, KeyCode.Keypad7)]
    [InlineData(Raylib_cs.KeyboardKey.F12, KeyCode.F12)]
    [InlineData(Raylib_cs.KeyboardKey.Enter, KeyCode.Return)]
    [InlineData(Raylib_cs.KeyboardKey.Escape, KeyCode.Escape)]
    [InlineData(Raylib_cs.KeyboardKey.Up, KeyCode.UpArrow)]
    [InlineData(Raylib_cs.KeyboardKey.Backspace, KeyCode.Backspace)]
    [InlineData(Raylib_cs.KeyboardKey.LeftShift, KeyCode.LeftShift)]
    [InlineData(Raylib_cs.KeyboardKey.CapsLock, KeyCode.None)]
    public void Maps_raylib_keys_to_engine_keys(Raylib_cs.KeyboardKey key, KeyCode expected)
        => Assert.Equal(expected, RaylibKeyMap.ToKeyCode(key));

    [Fact]
    public void Each_engine_key_comes_from_one_raylib_key()
    {
        var codes = new List<KeyCode>();
        foreach ((_, KeyCode code) in RaylibKeyMap.Keys) codes.Add(code);
        // A duplicate would mean that two raylib keys feed the same engine key.
        Assert.Equal(codes.Count, codes.Distinct().Count());
    }
}
