/*
 * Checks the mesh draw calls that sprite renderers produce, by reading back what the host's device
 * recorded for its last frame. xUnit builds a new instance for each test, so each starts with its
 * own host, an orthographic camera and one renderer showing a 4 by 4 sprite, and Dispose ends that
 * host afterwards. A test changes a renderer, steps one frame, and then inspects the recorded
 * material, texture and quad.
 */
namespace Zenlo.Engine.Tests.Rendering;

/// <summary>What a sprite renderer hands the device, seen through the recording device of a headless host.</summary>
public class SpriteRendererTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(100, 100);
    private readonly SpriteRenderer m_Renderer;

    public SpriteRendererTests()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.orthographic = true;
        camera.transform.position = new Vector3(0, 0, -10);
        m_Renderer = new GameObject("sprite").AddComponent<SpriteRenderer>();
        m_Renderer.sprite = MakeSprite(4);
    }

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// The rect covers the whole texture and the pivot is its middle, so the quad extends equally
    /// to both sides of the object's origin.
    /// </summary>
    private static Sprite MakeSprite(int size)
        => Sprite.Create(new Texture2D(size, size), new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f));

    private static Material SpriteMaterial(Color color) => new(Shader.Find(Shader.SpritesDefault)!) { color = color };

    /// <summary>
    /// Assert.Single fails on zero or several mesh calls, so this only suits a scene with one
    /// visible sprite; the test with three renderers filters the frame itself.
    /// </summary>
    private RecordedDrawCall DrawnSprite()
    {
        m_Host.Step();
        return Assert.Single(m_Host.Device.LastFrame, c => c.Kind == DrawCallKind.Mesh);
    }

    [Fact]
    public void The_drawn_copy_follows_the_shared_material_when_it_changes_or_another_is_set()
    {
        Material red = SpriteMaterial(Color.red);
        m_Renderer.sharedMaterial = red;
        Assert.Equal(Color.red, DrawnSprite().Material!.color);

        red.color = Color.blue;
        Assert.Equal(Color.blue, DrawnSprite().Material!.color);

        m_Renderer.sharedMaterial = SpriteMaterial(Color.green);
        RecordedDrawCall call = DrawnSprite();
        Assert.Equal(Color.green, call.Material!.color);
        Assert.NotSame(m_Renderer.sharedMaterial, call.Material);
        // The shared material itself never gets the sprite's texture.
        Assert.Null(red.mainTexture);
        Assert.Same(m_Renderer.sprite!.texture, call.Texture);
    }

    [Fact]
    public void A_new_sprite_brings_its_texture_and_size_and_a_tint_or_flip_its_own_quad()
    {
        // Captured before the changes below, so the end of the test can prove that this quad was
        // not edited in place.
        Mesh shared = DrawnSprite().Mesh!;
        Sprite bigger = MakeSprite(8);
        m_Renderer.sprite = bigger;
        m_Renderer.color = new Color(1f, 0f, 0f, 0.5f);
        m_Renderer.flipX = true;
        RecordedDrawCall call = DrawnSprite();
        Assert.Same(bigger.texture, call.Texture);
        Mesh quad = call.Mesh!;
        Assert.NotSame(shared, quad);
        // 8 pixels at 100 pixels per unit, centred, mirrored along x.
        Assert.Equal(new Vector3(0.04f, -0.04f, 0f), quad.vertices[0]);
        // Half of 8 pixels is 4, and 4 / 100 gives 0.04. The flip negates x only, so the corners
        // keep their order while their x signs swap.
        Assert.Equal(new Vector3(-0.04f, 0.04f, 0f), quad.vertices[2]);
        // The alpha 0.5 scales to 127.5, which is expected to round up to 128.
        Assert.All(quad.colors32, c => Assert.Equal(new Color32(255, 0, 0, 128), c));
        // The untinted quad of the first sprite stays as it was.
        Assert.Equal(new Vector3(-0.02f, -0.02f, 0f), shared.vertices[0]);
        Assert.All(shared.colors32, c => Assert.Equal(new Color32(255, 255, 255, 255), c));
    }

    [Fact]
    public void Sprites_of_one_texture_and_base_material_draw_with_one_copy_and_another_texture_gets_its_own()
    {
        var twin = new GameObject("twin").AddComponent<SpriteRenderer>();
        // A different sprite cut from the same texture, so sharing has to depend on the texture
        // and not on the sprite.
        twin.sprite = Sprite.Create(m_Renderer.sprite!.texture, new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f));
        var other = new GameObject("other").AddComponent<SpriteRenderer>();
        other.sprite = MakeSprite(2);
        m_Host.Step();
        RecordedDrawCall[] calls = m_Host.Device.LastFrame.Where(c => c.Kind == DrawCallKind.Mesh).ToArray();
        Assert.Equal(3, calls.Length);
        // The indexes rely on the calls being recorded in the order the renderers were made:
        // m_Renderer, twin, other.
        Assert.Same(calls[0].Material, calls[1].Material);
        Assert.NotSame(calls[0].Material, calls[2].Material);
        Assert.Same(other.sprite.texture, calls[2].Texture);
        Assert.Same(m_Renderer.sprite.texture, calls[1].Texture);
    }
}
