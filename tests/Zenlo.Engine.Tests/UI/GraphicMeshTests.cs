/*
 * Checks the vertices, UVs and triangles that images and raw images generate, and the mesh effects
 * applied to them. The tests configure a graphic, obtain its mesh through Mesh and compare corner
 * positions or the total from Area. Mesh steps the scene first, so changed properties are picked
 * up before the mesh is read; a test that changes a property has to call it again. TagEffect is a
 * small modifier that records when it runs and scales the vertices.
 */
using Xunit;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

[Collection(UITestCollection.Name)]
public class GraphicMeshTests
{
    private static (List<UIVertex> verts, List<int> indices) Mesh(UIScene scene, Graphic g)
    {
        scene.Step();
        var v = new List<UIVertex>();
        var i = new List<int>();
        g.GetMesh(v, i);
        return (v, i);
    }

    /// <summary>
    /// Sums half the cross product of two edges of each triangle, taking three indices at a time.
    /// The absolute value makes the winding irrelevant, but overlapping triangles are counted
    /// twice.
    /// </summary>
    private static float Area(List<UIVertex> v, List<int> idx)
    {
        float a = 0f;
        for (int k = 0; k < idx.Count; k += 3)
        {
            Vector3 p0 = v[idx[k]].position, p1 = v[idx[k + 1]].position, p2 = v[idx[k + 2]].position;
            a += MathF.Abs((p1.x - p0.x) * (p2.y - p0.y) - (p2.x - p0.x) * (p1.y - p0.y)) * 0.5f;
        }
        return a;
    }

    [Fact]
    public void Sliced_image_makes_nine_quads_with_fixed_borders_and_eight_without_centre()
    {
        using var scene = new UIScene();
        Image img = scene.Add<Image>("img", 0, 0, 200, 100);
        img.sprite = UIScene.MakeSprite(32, 32, new Vector4(8, 8, 8, 8));
        img.type = Image.Type.Sliced;
        // A pivot at zero makes local positions start at 0, so the inner corners lie at 8 and at
        // 200 - 8 = 192 and 100 - 8 = 92.
        img.Rect().pivot = Vector2.zero;
        var (v, i) = Mesh(scene, img);
        // Nine quads of four vertices each; without the centre there are eight, hence 32 below.
        Assert.Equal(36, v.Count);
        // Corner quad keeps the border size: x 0..8, and its UVs span the border texels.
        Assert.Contains(v, x => x.position.x == 8f && x.position.y == 8f && MathF.Abs(x.uv0.x - 0.25f) < 1e-5f);
        Assert.Contains(v, x => x.position.x == 192f && x.position.y == 92f);
        Assert.Equal(200f * 100f, Area(v, i), 1);

        img.fillCenter = false;
        (v, i) = Mesh(scene, img);
        Assert.Equal(32, v.Count);
        // The missing centre is 200 - 16 = 184 by 100 - 16 = 84, which leaves 20000 - 15456 =
        // 4544.
        Assert.Equal(200f * 100f - 184f * 84f, Area(v, i), 1);
    }

    /// <summary>
    /// The fractions hold for a square, where equal angles at these amounts cut equal areas:
    /// Radial90 at 0.5 splits it along the diagonal, and Radial360 at 0.25 leaves a quarter, 2500
    /// of 10000. An amount of 0 must give no area at all.
    /// </summary>
    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0, 0.25f, 0.25f)]
    [InlineData(Image.FillMethod.Horizontal, 1, 0.6f, 0.6f)]
    [InlineData(Image.FillMethod.Vertical, 0, 0.5f, 0.5f)]
    [InlineData(Image.FillMethod.Radial360, 0, 0.25f, 0.25f)]
    [InlineData(Image.FillMethod.Radial360, 2, 0.625f, 0.625f)]
    [InlineData(Image.FillMethod.Radial360, 1, 1f, 1f)]
    [InlineData(Image.FillMethod.Radial180, 0, 0.5f, 0.5f)]
    [InlineData(Image.FillMethod.Radial90, 0, 0.5f, 0.5f)]
    [InlineData(Image.FillMethod.Radial360, 0, 0f, 0f)]
    public void Filled_image_covers_the_fill_fraction_of_its_rectangle(Image.FillMethod method, int origin, float amount, float expectedFraction)
    {
        using var scene = new UIScene();
        Image img = scene.Add<Image>("img", 0, 0, 100, 100);
        img.sprite = UIScene.MakeSprite();
        img.type = Image.Type.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = amount;
        var (v, i) = Mesh(scene, img);
        Assert.Equal(100f * 100f * expectedFraction, Area(v, i), 0);
    }

    [Fact]
    public void Radial_fill_starts_at_its_origin_and_runs_clockwise_or_not()
    {
        using var scene = new UIScene();
        Image img = scene.Add<Image>("img", 0, 0, 100, 100);
        // With the pivot in the corner the centre of the image is at (50, 50), which the
        // comparisons below use, with a small tolerance for rounding.
        img.Rect().pivot = Vector2.zero;
        img.sprite = UIScene.MakeSprite();
        img.type = Image.Type.Filled;
        img.fillMethod = Image.FillMethod.Radial360;
        img.fillOrigin = (int)Image.Origin360.Top;
        img.fillAmount = 0.25f;
        var (v, _) = Mesh(scene, img);
        // Clockwise from the top: the upper-right quarter.
        Assert.All(v, x => Assert.True(x.position.x >= 50f - 1e-3f && x.position.y >= 50f - 1e-3f));
        img.fillClockwise = false;
        (v, _) = Mesh(scene, img);
        // Counter-clockwise from the same origin the quarter lies on the upper left, so the x test
        // is reversed and the y test is not.
        Assert.All(v, x => Assert.True(x.position.x <= 50f + 1e-3f && x.position.y >= 50f - 1e-3f));
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_and_native_size_uses_its_pixels()
    {
        using var scene = new UIScene();
        Image img = scene.Add<Image>("img", 0, 0, 200, 100);
        img.sprite = UIScene.MakeSprite(64, 32);
        img.SetNativeSize();
        Assert.Equal(new Vector2(64, 32), img.Rect().rect.size);

        img.Rect().sizeDelta = new Vector2(100, 100);
        img.preserveAspect = true;
        var (v, _) = Mesh(scene, img);
        float h = v.Max(x => x.position.y) - v.Min(x => x.position.y);
        // The sprite is twice as wide as high, so the 100-unit width limits it and the height
        // becomes 50.
        Assert.Equal(50f, h, 3);
    }

    [Fact]
    public void Raw_image_maps_its_uv_rect()
    {
        using var scene = new UIScene();
        RawImage raw = scene.Add<RawImage>("raw", 0, 0, 10, 10);
        raw.texture = new Texture2D(4, 4);
        raw.uvRect = new Rect(0.25f, 0.5f, 0.5f, 0.5f);
        var (v, _) = Mesh(scene, raw);
        Assert.Equal(0.25f, v.Min(x => x.uv0.x), 5);
        // The right edge is the rectangle's x plus its width, 0.25 + 0.5.
        Assert.Equal(0.75f, v.Max(x => x.uv0.x), 5);
        Assert.Equal(0.5f, v.Min(x => x.uv0.y), 5);
        Assert.Same(raw.texture, scene.UICalls.Single().Texture);
    }

    [Fact]
    public void Mesh_modifiers_run_in_component_order_after_the_graphic()
    {
        using var scene = new UIScene();
        Image img = scene.Add<Image>("img", 0, 0, 10, 10);
        var calls = new List<string>();
        img.gameObject.AddComponent<TagEffect>().Setup("first", calls, 2f);
        img.gameObject.AddComponent<TagEffect>().Setup("second", calls, 3f);
        var (v, _) = Mesh(scene, img);
        // The mesh may be built more than once, so repeated tags are folded and the order alone is
        // compared.
        Assert.Equal(new[] { "first", "second" }, calls.Distinct());
        // Positions doubled, then tripled.
        Assert.Equal(60f, v.Max(x => x.position.x) - v.Min(x => x.position.x), 3);
    }

    private sealed class TagEffect : BaseMeshEffect
    {
        private string m_Tag = "";
        private List<string> m_Calls = new();
        private float m_Scale = 1f;

        public void Setup(string tag, List<string> calls, float scale)
        {
            m_Tag = tag;
            m_Calls = calls;
            m_Scale = scale;
            // Marks the graphic for a rebuild, so that a mesh made before Setup does not keep the
            // old scale.
            SetDirty();
        }

        /// <summary>
        /// Scales positions about the local origin, which leaves the UVs and colours as they were.
        /// </summary>
        public override void ModifyMesh(VertexHelper vh)
        {
            m_Calls.Add(m_Tag);
            var stream = new List<UIVertex>();
            vh.GetUIVertexStream(stream);
            for (int i = 0; i < stream.Count; i++)
            {
                UIVertex x = stream[i];
                x.position *= m_Scale;
                stream[i] = x;
            }
            // Without clearing, the scaled triangles would be added to the unscaled ones instead
            // of replacing them.
            vh.Clear();
            vh.AddUIVertexTriangleStream(stream);
        }
    }
}
