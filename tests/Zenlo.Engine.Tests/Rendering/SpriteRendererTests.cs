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

    private static Sprite MakeSprite(int size)
        => Sprite.Create(new Texture2D(size, size), new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f));

    private static Material SpriteMaterial(Color color) => new(Shader.Find(Shader.SpritesDefault)!) { color = color };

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
    public void A_new_sprite_brings_its_texture_and_size_and_a_new_colour_its_vertex_colour()
    {
        Mesh quad = DrawnSprite().Mesh!;
        Sprite bigger = MakeSprite(8);
        m_Renderer.sprite = bigger;
        m_Renderer.color = new Color(1f, 0f, 0f, 0.5f);
        RecordedDrawCall call = DrawnSprite();
        Assert.Same(bigger.texture, call.Texture);
        Assert.Same(quad, call.Mesh);
        // 8 pixels at 100 pixels per unit, centred.
        Assert.Equal(new Vector3(-0.04f, -0.04f, 0f), quad.vertices[0]);
        Assert.Equal(new Vector3(0.04f, 0.04f, 0f), quad.vertices[2]);
        Assert.All(quad.colors32, c => Assert.Equal(new Color32(255, 0, 0, 128), c));
    }
}
