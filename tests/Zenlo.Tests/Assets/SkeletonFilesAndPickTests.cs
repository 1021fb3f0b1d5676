/*
 * Checks three independent helpers on a headless 800×600 host: building Spine skeleton data from
 * loose files, finding a sprite by name in an atlas, and picking the UI element at a screen point.
 * xUnit makes a new instance for each test, so no test sees another's host or temporary directory.
 * Dispose deletes the directory with its contents and then ends the host.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.Assets;

public class SkeletonFilesAndPickTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(800, 600);
    /// <summary>
    /// The GUID keeps test instances that run side by side out of each other's directory.
    /// </summary>
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-spine-" + Guid.NewGuid().ToString("N"));

    public SkeletonFilesAndPickTests() => Directory.CreateDirectory(m_Dir);

    public void Dispose()
    {
        Directory.Delete(m_Dir, true);
        m_Host.Dispose();
    }

    [Fact]
    public void Loose_skeleton_files_become_texture_atlas_and_skeleton_data()
    {
        string png = Path.Combine(m_Dir, "hero.png"), json = Path.Combine(m_Dir, "hero.json"), atlas = Path.Combine(m_Dir, "hero.atlas");
        // The 8×4 size comes back in the last assertion on the loaded texture, which tells a
        // decoded image from the 100×100 fallback.
        File.WriteAllBytes(png, new Texture2D(8, 4).EncodeToPNG());
        File.WriteAllText(json, "{\"skeleton\":{}}");
        File.WriteAllText(atlas, "hero.png\nsize: 8,4\n");

        SkeletonDataAsset data = SpineUtils.CreateLocalLoadSpine(json, png, atlas, "heroTex");
        Assert.Equal("{\"skeleton\":{}}", data.skeletonJSON!.text);
        SpineAtlasAsset page = Assert.Single(data.atlasAssets);
        Assert.StartsWith("hero.png", page.atlasFile!.text);
        Material m = Assert.Single(page.materials);
        Assert.Equal(SpineUtils.SkeletonShader, m.shader.name);
        var tex = Assert.IsType<Texture2D>(m.GetTexture("_MainTex"));
        Assert.Equal(("heroTex", 8, 4), (tex.name, tex.width, tex.height));

        // An image that cannot be decoded leaves the 100×100 texture; a missing file is the caller's error.
        File.WriteAllText(png, "not an image");
        Assert.Equal(100, SpineUtils.CreateSpineTexture(png, "x").width);
        Assert.Throws<FileNotFoundException>(() => SpineUtils.CreateSpineJson(Path.Combine(m_Dir, "none.json")));
    }

    [Fact]
    public void Atlas_finds_the_first_sprite_of_a_name()
    {
        var tex = new Texture2D(4, 4);
        Sprite first = Sprite.Create(tex, new Rect(0, 0, 2, 2), Vector2.zero);
        Sprite second = Sprite.Create(tex, new Rect(2, 2, 2, 2), Vector2.zero);
        // With equal names, the order in which the sprites are added is what decides the lookup,
        // and Assert.Same then tells the two apart by reference.
        first.name = second.name = "star";
        var atlas = new GameObject("atlas").AddComponent<AtlasAsset>();
        atlas.AddSprite(first);
        atlas.AddSprite(second);
        Assert.Same(first, atlas.GetSpriteByName("star"));
        Assert.Null(atlas.GetSpriteByName("moon"));
    }

    [Fact]
    public void Picking_finds_the_top_ui_element_and_nothing_on_empty_screen()
    {
        UISystem.Install(m_Host);
        Canvas canvas = UIObjects.Create<Canvas>("Canvas");
        canvas.gameObject.AddComponent<GraphicRaycaster>();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        Image back = UIObjects.Create<Image>("Back", canvas.Rect());
        Image front = UIObjects.Create<Image>("Front", canvas.Rect());
        foreach (Image img in new[] { back, front })
        {
            RectTransform rt = img.Rect();
            // Anchors and pivot at the corner make both images cover x 100 to 300 and y 100 to
            // 200, so (150, 150) hits both and (700, 500) hits neither.
            rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.zero;
            rt.anchoredPosition = new Vector2(100, 100);
            rt.sizeDelta = new Vector2(200, 100);
        }
        m_Host.Step();
        Assert.Same(front.gameObject, UIUtils.GetFirstPickGameObject(150, 150));
        // Front was created later under the same canvas, so it lies over Back and comes first in
        // the hit list.
        Assert.Equal(new[] { "Front", "Back" }, UIUtils.GetAllRaycast(150, 150).Select(r => r.gameObject!.name));
        Assert.Null(UIUtils.GetFirstPickGameObject(700, 500));
    }
}
