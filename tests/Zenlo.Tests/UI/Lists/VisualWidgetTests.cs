/*
 * Checks widgets that change what a graphic draws over time or through effects. The text tests
 * step the typer and read its index, or build the graphic's mesh by hand and inspect vertex
 * colours. The animation and atlas tests feed small generated sprites in and look at which one is
 * current. The shine test reads the material back from the draw calls the host device recorded for
 * the last frame.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.UI.Lists;

/// <summary>Typed-out text, gradients, sprite animators and atlas images.</summary>
public class VisualWidgetTests : ListFixture
{
    /// <summary>
    /// The method is not public, so it is reached by reflection; if it were renamed, the lookup
    /// would give null and Mesh would throw. Invoke dispatches virtually, so a derived graphic's
    /// override is the one that runs.
    /// </summary>
    private static readonly System.Reflection.MethodInfo s_Populate =
        typeof(Graphic).GetMethod("OnPopulateMesh", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;

    /// <summary>The graphic's mesh after its mesh effects.</summary>
    private static VertexHelper Mesh(Graphic g)
    {
        // The caller owns the returned helper and disposes it.
        var vh = new VertexHelper();
        s_Populate.Invoke(g, new object[] { vh });
        foreach (BaseMeshEffect e in g.GetComponents<BaseMeshEffect>()) e.ModifyMesh(vh);
        return vh;
    }

    /// <summary>
    /// Counts characters, taking four vertices as one and judging each by the alpha of its first
    /// vertex. Hidden characters may stay in the mesh with alpha 0; an empty mesh also gives 0.
    /// </summary>
    private static int Visible(VertexHelper vh)
    {
        int n = 0;
        UIVertex v = default;
        for (int i = 0; i < vh.currentVertCount; i += 4)
        {
            vh.PopulateUIVertex(ref v, i);
            if (v.color.a > 0) n++;
        }
        return n;
    }

    private UITyperText Typer(string text)
    {
        UITyperText t = UIObjects.Create<UITyperText>("Typer", Canvas.transform);
        t.Rect().sizeDelta = new Vector2(600, 100);
        t.fontSize = 30;
        t.text = text;
        Step();
        return t;
    }

    [Fact]
    public void Backspaces_split_the_text_into_segments_revealed_by_successive_calls()
    {
        // The string has five characters, the backspace being the third. The first call therefore
        // stops at index 3, just past it, and the second runs to 5.
        UITyperText t = Typer("ab\bcd");
        int completed = 0;
        t.onTypingComplete = () => completed++;
        t.BeginTyping(0.2f);
        Step(10, 0.05f);
        Assert.False(t.typing);
        Assert.Equal(3, t.index);
        Assert.Equal(1, completed);
        t.BeginTyping(1f);
        Step(1, 0.05f);
        // Only one frame of the second reveal has passed; EndTyping jumps to the end of the
        // segment and still raises onTypingComplete.
        t.EndTyping();
        Assert.Equal(5, t.index);
        Assert.Equal(2, completed);
        Assert.True(t.ending || t.total < 5);
    }

    [Fact]
    public void Writing_the_text_during_a_reveal_stops_it_and_keeps_the_new_text_hidden()
    {
        UITyperText t = Typer("hello world");
        t.BeginTyping(1f);
        Step(5, 0.05f);
        Assert.True(t.index > 0);
        // Writing the text resets the index to 0 and ends the reveal. The 30 frames that follow
        // would uncover characters if the old reveal were still running.
        t.text = "again";
        Step(30, 0.05f);
        Assert.False(t.typing);
        Assert.Equal(0, t.index);
        using VertexHelper vh = Mesh(t);
        Assert.Equal(0, Visible(vh));
    }

    [Fact]
    public void A_gradient_gives_every_character_of_a_line_the_same_vertical_ramp()
    {
        Text text = UIObjects.Create<Text>("Label", Canvas.transform);
        text.Rect().sizeDelta = new Vector2(600, 100);
        text.fontSize = 30;
        text.text = "HHHH";
        Gradient g = text.gameObject.AddComponent<Gradient>();
        g.topColor = new Color32(255, 0, 0, 255);
        g.bottomColor = new Color32(0, 0, 255, 255);
        Step();
        using VertexHelper vh = Mesh(text);
        var stream = new List<UIVertex>();
        vh.GetUIVertexStream(stream);
        // Four characters of two triangles each give 4 * 6 = 24 vertices, so the loop below takes
        // one character per six.
        Assert.Equal(24, stream.Count);
        for (int q = 0; q < stream.Count; q += 6)
        {
            // All four letters are the same, so each reaches the line's full height and must carry
            // both pure end colours.
            UIVertex top = stream.Skip(q).Take(6).MaxBy(v => v.position.y);
            UIVertex bottom = stream.Skip(q).Take(6).MinBy(v => v.position.y);
            Assert.Equal(new Color32(255, 0, 0, 255), top.color);
            Assert.Equal(new Color32(0, 0, 255, 255), bottom.color);
        }
    }

    /// <summary>
    /// Cuts n sprites of 4 by 4 from one strip: for three, the texture is 12 wide and they start at
    /// 0, 4 and 8.
    /// </summary>
    private static List<Sprite> Sprites(int n)
    {
        var tex = new Texture2D(4 * n, 4);
        return Enumerable.Range(0, n).Select(i => Sprite.Create(tex, new Rect(4 * i, 0, 4, 4), new Vector2(0.5f, 0.5f))).ToList();
    }

    [Fact]
    public void A_sprite_animation_without_sprites_does_not_play()
    {
        SpriteAnimation a = UIObjects.Create<Image>("Anim", Canvas.transform).gameObject.AddComponent<SpriteAnimation>();
        // Play has to be harmless both before Init and after Init with an empty list, where there
        // is no frame to show.
        a.Play();
        Assert.False(a.isPlaying);
        a.Init(new List<Sprite>());
        a.Play();
        Assert.False(a.isPlaying);
        a.Init(Sprites(3));
        a.isLoop = true;
        a.Play();
        Assert.True(a.isPlaying);
        Step(30, 0.05f);
        Assert.InRange(a.currentIndex, 0, 2);
    }

    [Fact]
    public void A_non_looping_ugui_animation_stops_after_the_last_frame_and_keeps_showing_it()
    {
        Image image = UIObjects.Create<Image>("Anim", Canvas.transform);
        UGUISpriteAnimation a = image.gameObject.AddComponent<UGUISpriteAnimation>();
        List<Sprite> frames = Sprites(3);
        a.SpriteFrames = frames;
        a.FPS = 10;
        a.Play();
        // Three frames at 10 per second last 0.3 seconds; one full second is stepped, so the
        // animation is well past its end.
        Step(20, 0.05f);
        Assert.False(a.IsPlaying);
        Assert.Same(frames[2], image.sprite);
    }

    [Fact]
    public void An_atlas_image_shows_the_sprite_of_its_atlas_replacement()
    {
        List<Sprite> sprites = Sprites(2);
        UIAtlas original = UIObjects.Create<UIAtlas>("Atlas", Canvas.transform);
        original.SetSprites(new List<string> { "star" }, new List<Sprite?> { sprites[0] });
        UIAtlas replacement = UIObjects.Create<UIAtlas>("Replacement", Canvas.transform);
        replacement.SetSprites(new List<string> { "star" }, new List<Sprite?> { sprites[1] });
        original.replacement = replacement;
        UIImage image = UIObjects.Create<UIImage>("Icon", Canvas.transform);
        image.atlas = original;
        image.spriteName = "star";
        Assert.Same(sprites[1], image.sprite);
        // GetSpriteByName looks in the atlas's own list, whereas the image was given the
        // replacement's sprite.
        Assert.Same(sprites[0], original.GetSpriteByName("star"));
        // An unknown name clears the image instead of leaving the previous sprite on it.
        image.spriteName = "missing";
        Assert.Null(image.sprite);
        // A replacement chain that loops back ends instead of hanging.
        replacement.replacement = original;
        Assert.NotNull(original.GetSprite("star"));
    }

    [Fact]
    public void A_shining_image_is_drawn_with_its_own_copy_of_the_shine_material_carrying_the_fields()
    {
        var shared = new Material(Shader.Find("UI/Shine")!) { name = "Shine" };
        Image image = UIObjects.Create<Image>("Button", Canvas.transform);
        image.Rect().sizeDelta = new Vector2(200, 80);
        ImageShineCommon shine = image.gameObject.AddComponent<ImageShineCommon>();
        shine.shareMaterial = shared;
        shine.Percent = 0.4f;
        shine.Angel = 30f;
        shine.ShineColor = new Color(1f, 0.9f, 0.5f, 0.8f);
        Step(2);
        // The test never adds this component, so it must come with the shine.
        Assert.NotNull(image.GetComponent<VertIndexAsUV1>());
        RecordedDrawCall draw = Host.Device.LastFrame.Single(c => c.Kind == DrawCallKind.UI && c.Material is { } m && m.shader.name == "UI/Shine");
        Assert.NotSame(shared, draw.Material);
        // Drawing with a private copy keeps one image's values from showing up on others that use
        // the shared material.
        Assert.Same(shine.material, draw.Material);
        Assert.Equal(0.4f, draw.Material!.GetFloat("_percent"));
        Assert.Equal(30f, draw.Material.GetFloat("_angle"));
        // Nothing above sets the width, so 2 is what it has when left alone.
        Assert.Equal(2f, draw.Material.GetFloat("_width"));
        Assert.Equal(new Color(1f, 0.9f, 0.5f, 0.8f), draw.Material.GetColor("_shineColor"));
        // The sweep moves the band: the next frame draws the new place.
        shine.Percent = 0.9f;
        Step();
        Assert.Equal(0.9f, Host.Device.LastFrame.Single(c => c.Kind == DrawCallKind.UI && c.Material == shine.material).Material!.GetFloat("_percent"));
    }
}
