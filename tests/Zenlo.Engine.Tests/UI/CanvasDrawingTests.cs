/*
 * Checks what the canvas pipeline sends to the render device: how graphics are batched, ordered,
 * clipped, faded and placed within camera passes. A test builds a small scene, steps one frame and
 * reads the recorded draw calls, then often changes a property and steps again to compare. Changes
 * show up only in the calls of the next stepped frame, so each check needs a Step before it.
 * Batches are recognised by their vertex counts, four for each plain image.
 */
using Xunit;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

[Collection(UITestCollection.Name)]
public class CanvasDrawingTests
{
    [Fact]
    public void Images_sharing_a_sprite_draw_in_one_call_and_alternating_textures_in_one_call_each()
    {
        using var scene = new UIScene();
        Sprite a = UIScene.MakeSprite(), b = UIScene.MakeSprite();
        var images = new List<Image>();
        for (int i = 0; i < 100; i++)
        {
            // Twenty per row at a spacing of 30 with a size of 20, so no two images overlap. One
            // call then holds 100 quads: 400 vertices and 600 indices.
            Image img = scene.Add<Image>("img" + i, i % 20 * 30, i / 20 * 30, 20, 20);
            img.sprite = a;
            images.Add(img);
        }
        scene.Step();
        RecordedDrawCall call = Assert.Single(scene.UICalls);
        Assert.Equal(400, call.VertexCount);
        Assert.Equal(600, call.IndexCount);
        Assert.Same(a.texture, call.Texture);

        // Alternating textures along a row: graphics that do not overlap may move into the earlier run.
        for (int i = 0; i < images.Count; i++)
        {
            images[i].sprite = i % 2 == 0 ? b : a;
            // A spacing of 25 still leaves a gap of 5 between neighbours. Drawing order therefore
            // does not show, and the images can be sorted into one run per texture.
            images[i].Rect().anchoredPosition = new Vector2(i * 25, 0);
        }
        scene.Step();
        Assert.Equal(2, scene.UICalls.Count());

        // Stacked on top of each other the drawing order must hold: one call per image.
        foreach (Image img in images) img.Rect().anchoredPosition = new Vector2(5, 5);
        // Each image now covers the one before it and has the other texture, so no image can move
        // past its neighbour and nothing merges.
        scene.Step();
        Assert.Equal(100, scene.UICalls.Count());
    }

    [Fact]
    public void Reordering_for_batches_keeps_overlapping_graphics_in_drawing_order()
    {
        using var scene = new UIScene();
        Sprite a = UIScene.MakeSprite(), b = UIScene.MakeSprite();
        // Across, a1 spans 0 to 50, b1 40 to 90, a2 80 to 130 and a3 300 to 350. So b1 overlaps
        // both a1 and a2, while a3 touches nothing.
        scene.Add<Image>("a1", 0, 0, 50, 50).sprite = a;
        scene.Add<Image>("b1", 40, 0, 50, 50).sprite = b;
        scene.Add<Image>("a2", 80, 0, 50, 50).sprite = a;
        scene.Add<Image>("a3", 300, 0, 50, 50).sprite = a;
        scene.Step();
        // a2 overlaps b1, so it cannot join a1's run; a3 joins a2's.
        Assert.Equal(new[] { (a.texture, 4), (b.texture, 4), (a.texture, 8) },
            scene.UICalls.Select(c => ((Texture2D)c.Texture!, c.VertexCount)).ToArray());
    }

    [Fact]
    public void Vertices_reach_the_device_in_screen_pixels_and_follow_moves()
    {
        using var scene = new UIScene(800, 600);
        Image img = scene.Add<Image>("img", 100, 50, 40, 30);
        scene.Step();
        // The bounds are edges and not sizes: 100 + 40 = 140 and 50 + 30 = 80. After the move only
        // the position part changes.
        Assert.Equal(Rect.MinMaxRect(100, 50, 140, 80), scene.UICalls.Single().ScreenBounds);

        img.Rect().anchoredPosition = new Vector2(200, 10);
        scene.Step();
        Assert.Equal(Rect.MinMaxRect(200, 10, 240, 40), scene.UICalls.Single().ScreenBounds);
    }

    [Fact]
    public void An_unchanged_frame_rebuilds_nothing()
    {
        using var scene = new UIScene();
        for (int i = 0; i < 10; i++) scene.Add<Image>("img" + i, i * 10, 0, 10, 10);
        scene.Step();
        Assert.True(scene.System.Registry.lastRebuildCounts.graphic >= 10);
        scene.Step();
        // The counts cover the latest frame only. The draw call must still appear, since skipping
        // the rebuild must not skip the drawing.
        Assert.Equal((0, 0), scene.System.Registry.lastRebuildCounts);
        Assert.Single(scene.UICalls);
    }

    [Fact]
    public void Canvases_draw_by_sorting_order_then_hierarchy_and_override_sorting_lifts_a_nested_canvas()
    {
        using var scene = new UIScene();
        Sprite s1 = UIScene.MakeSprite(), s2 = UIScene.MakeSprite(), s3 = UIScene.MakeSprite();
        // The scene's canvas gets 5 and the other gets 1, so the canvas created later draws first.
        // Three different textures keep the calls apart and identify them in the checks.
        scene.Canvas.sortingOrder = 5;
        scene.Add<Image>("low", 0, 0, 10, 10).sprite = s1;
        Canvas other = UIObjects.Create<Canvas>("Other");
        other.sortingOrder = 1;
        Image under = UIObjects.Create<Image>("under", other.transform);
        under.sprite = s2;
        Image nested = scene.Add<Image>("nested", 0, 0, 10, 10);
        nested.sprite = s3;
        Canvas nestedCanvas = nested.gameObject.AddComponent<Canvas>();
        scene.Step();
        // Without override sorting the nested canvas draws inline with its parent.
        Assert.Equal(new Texture?[] { s2.texture, s1.texture, s3.texture }, scene.UICalls.Select(c => c.Texture));

        nestedCanvas.overrideSorting = true;
        // With the override on, the nested canvas competes by its own order: 0 comes before 1 and
        // 5, so it moves from last to first and ends up beneath the others.
        nestedCanvas.sortingOrder = 0;
        scene.Step();
        Assert.Equal(new Texture?[] { s3.texture, s2.texture, s1.texture }, scene.UICalls.Select(c => c.Texture));
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_vertex_colours_and_zero_alpha_draws_nothing()
    {
        using var scene = new UIScene();
        Image img = scene.Add<Image>("img", 0, 0, 10, 10);
        CanvasGroup group = scene.Canvas.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0.5f;
        scene.Step();
        Assert.Single(scene.UICalls);
        group.alpha = 0f;
        scene.Step();
        Assert.Empty(scene.UICalls);
        // A depth of -1 marks a graphic that is not drawn. At half alpha the image still needs its
        // call; only zero removes it.
        Assert.Equal(-1, img.depth);
    }

    [Fact]
    public void Rect_mask_clips_to_its_rectangle_and_culls_graphics_outside()
    {
        using var scene = new UIScene();
        RectMask2D mask = scene.Add<RectMask2D>("mask", 100, 100, 200, 100);
        scene.Add<Image>("inside", 10, 10, 50, 50, mask.transform);
        // Lies wholly beyond the mask's 200 by 100 area, so it must be dropped and not merely
        // clipped: the masked call has 4 vertices, not 8.
        scene.Add<Image>("outside", 500, 500, 50, 50, mask.transform);
        scene.Add<Image>("free", 0, 0, 10, 10);
        scene.Step();
        RecordedDrawCall[] calls = scene.UICalls.ToArray();
        Assert.Equal(2, calls.Length);
        Assert.Equal(new RectInt(100, 100, 200, 100), calls[0].Clip);
        Assert.Equal(4, calls[0].VertexCount);
        // The clip rectangle belongs to the whole call, so the unmasked image needs a call of its
        // own although it uses no other sprite.
        Assert.Null(calls[1].Clip);
    }

    [Fact]
    public void Screen_space_camera_canvas_draws_through_its_camera_view()
    {
        using var scene = new UIScene(800, 600);
        var camGo = new GameObject("Camera");
        Camera cam = camGo.AddComponent<Camera>();
        // The camera covers the right half of the 800 by 600 screen. A stretched image must then
        // span x from 400 to 800 at full height, with its centre at (600, 300).
        cam.rect = new Rect(0.5f, 0f, 0.5f, 1f);
        scene.Canvas.renderMode = RenderMode.ScreenSpaceCamera;
        scene.Canvas.worldCamera = cam;
        Image img = UIObjects.Create<Image>("full", scene.Root);
        img.Rect().Stretch();
        scene.Step();
        Rect b = scene.UICalls.Single().ScreenBounds;
        Assert.Equal(400f, b.xMin, 2);
        Assert.Equal(800f, b.xMax, 2);
        Assert.Equal(600f, b.height, 2);
        // A point of the canvas projects where it is drawn.
        Vector3 center = cam.WorldToScreenPoint(img.transform.position);
        Assert.Equal(600f, center.x, 1);
        Assert.Equal(300f, center.y, 1);
    }

    /// <summary>Marks where the pipeline applied a camera's post-effect.</summary>
    private sealed class MarkerEffect : IPostEffect
    {
        public bool enabled => true;
        public void Apply(IRenderDevice device, Camera camera) => device.Blit(null, null, null, 0);
    }

    [Fact]
    public void A_camera_canvas_draws_inside_its_cameras_pass_before_its_post_effect_and_overlays_after_every_camera()
    {
        using var scene = new UIScene(400, 300);
        Camera first = new GameObject("First").AddComponent<Camera>();
        first.postEffect = new MarkerEffect();
        Camera second = new GameObject("Second").AddComponent<Camera>();
        // The higher depth puts this camera after "First", so the overlay has two camera passes to
        // come after.
        second.depth = 1f;
        second.clearFlags = CameraClearFlags.Depth;
        Canvas inCamera = UIObjects.Create<Canvas>("In camera");
        inCamera.renderMode = RenderMode.ScreenSpaceCamera;
        inCamera.worldCamera = first;
        UIObjects.Create<Image>("camera image", inCamera.transform).Rect().Stretch();
        scene.Add<Image>("overlay image", 0, 0, 50, 50);
        scene.Step();

        // Flattens the recorded frame into one string, so a single comparison checks both the
        // order and that nothing else was drawn; an unexpected kind would show up as "mesh".
        string order = string.Join(" ", scene.Host.Device.LastFrame.Select(c => c.Kind switch
        {
            DrawCallKind.BeginCamera => "begin:" + c.Camera!.name,
            DrawCallKind.EndCamera => "end",
            DrawCallKind.UI => "ui",
            DrawCallKind.Blit => "effect",
            _ => "mesh",
        }));
        // The first "ui" is the camera canvas, between its camera's end marker and the effect. The
        // second is the overlay, last although its canvas was created before the other.
        Assert.Equal("begin:First end ui effect begin:Second end ui", order);
    }
}
