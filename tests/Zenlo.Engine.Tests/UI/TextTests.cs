/*
 * Checks text layout through what it yields: vertex counts, line records, mesh positions and
 * colours, and draw calls. Each test creates text in a fresh UIScene, sets its properties, steps a
 * frame so that the text is laid out, and then reads the cached generator or the mesh. Glyph
 * shapes depend on the machine's font, so sizes are checked as ranges or against the font's own
 * line height. Every test returns early when there is no default font.
 */
using Xunit;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

[Collection(UITestCollection.Name)]
public class TextTests
{
    /// <summary>
    /// Does not step, so a caller can still change properties before the first layout. The fixed
    /// size of 20 is what the line height calculations below assume.
    /// </summary>
    private static Text MakeText(UIScene scene, string s, float w = 400, float h = 200)
    {
        Text t = scene.Add<Text>("text", 0, 0, w, h);
        t.fontSize = 20;
        t.text = s;
        return t;
    }

    /// <summary>
    /// Tests that return on this are recorded by xUnit as passed, not skipped.
    /// </summary>
    private static bool HasFont => Font.defaultFont is not null;

    /// <summary>
    /// Spaces, line breaks and recognised tags yield no quad: the bold and italic row counts 4 + 3
    /// + 2 = 9. A tag that is unknown or has a bad value is drawn literally, so
    /// "&lt;color=nope&gt;x&lt;/color&gt;" counts 12 + 1 + 8 = 21.
    /// </summary>
    [Theory]
    [InlineData("Hello", 5)]
    [InlineData("a b  c", 3)]
    [InlineData("line1\nline2", 10)]
    [InlineData("<b>bold</b> and <i>it</i>", 9)]
    [InlineData("<color=#ff0000>red</color><size=30>big</size>", 6)]
    [InlineData("<unknown>x", 10)]
    [InlineData("<color=nope>x</color>", 21)]
    public void One_quad_per_visible_character(string s, int visible)
    {
        if (!HasFont) return;
        using var scene = new UIScene();
        Text t = MakeText(scene, s);
        scene.Step();
        Assert.Equal(visible * 4, t.vertexCount);
        Assert.Equal(visible, t.cachedTextGenerator.visibleCharacterCount);
    }

    [Fact]
    public void Rich_text_colour_tags_colour_only_their_characters()
    {
        if (!HasFont) return;
        using var scene = new UIScene();
        Text t = MakeText(scene, "a<color=#00ff00>b</color>c");
        t.color = Color.white;
        scene.Step();
        var v = new List<UIVertex>();
        t.GetMesh(v, new List<int>());
        // Each character owns four consecutive vertices, so indices 0, 4 and 8 are the first
        // corners of a, b and c.
        Assert.Equal(new Color32(255, 255, 255, 255), v[0].color);
        Assert.Equal(new Color32(0, 255, 0, 255), v[4].color);
        Assert.Equal(new Color32(255, 255, 255, 255), v[8].color);
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_and_truncation_drops_lines_below()
    {
        if (!HasFont) return;
        using var scene = new UIScene();
        // The height of 1000 leaves room for all lines, so this first part sees wrapping without
        // truncation.
        Text t = MakeText(scene, "one two three four five six seven eight nine ten", 120, 1000);
        scene.Step();
        TextGenerator gen = t.cachedTextGenerator;
        Assert.True(gen.lineCount >= 3, $"lines: {gen.lineCount}");
        foreach (UILineInfo line in gen.lines)
        {
            Assert.True(line.width <= 120.01f);
            int start = line.startCharIdx;
            // startCharIdx indexes the source text. The space at a break belongs to the line
            // before it, so the character just ahead of a new line must be a space.
            Assert.True(start == 0 || t.text[start - 1] == ' ', $"line starts mid-word at {start}");
        }

        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        scene.Step();
        Assert.Equal(1, t.cachedTextGenerator.lineCount);

        t.horizontalOverflow = HorizontalWrapMode.Wrap;
        float lineHeight = t.font!.GetLineHeight(20);
        // Two line heights plus one unit hold two lines but not a third, and the extra unit keeps
        // rounding from dropping the second.
        t.Rect().sizeDelta = new Vector2(120, lineHeight * 2 + 1);
        scene.Step();
        Assert.Equal(2, t.cachedTextGenerator.lineCount);
        Assert.True(t.cachedTextGenerator.characterCountVisible < t.text.Length);
    }

    [Fact]
    public void Alignment_places_lines_in_the_rectangle()
    {
        if (!HasFont) return;
        using var scene = new UIScene();
        Text t = MakeText(scene, "ab", 400, 100);
        // Mesh positions are relative to the pivot. With it in the bottom-left corner, x runs from
        // 0 to 400 and y from 0 to 100, which the limits below assume.
        t.Rect().pivot = Vector2.zero;
        t.alignment = TextAnchor.LowerRight;
        scene.Step();
        var v = new List<UIVertex>();
        t.GetMesh(v, new List<int>());
        Assert.True(v.Max(x => x.position.x) > 390f);
        Assert.True(v.Min(x => x.position.y) < 20f);
        t.alignment = TextAnchor.UpperLeft;
        scene.Step();
        t.GetMesh(v, new List<int>());
        Assert.True(v.Min(x => x.position.x) < 10f);
        Assert.True(v.Max(x => x.position.y) > 80f);
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_that_fits()
    {
        if (!HasFont) return;
        using var scene = new UIScene();
        Text t = MakeText(scene, "fit me", 300, 30);
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 5;
        t.resizeTextMaxSize = 80;
        scene.Step();
        int size = t.cachedTextGenerator.fontSizeUsedForBestFit;
        Assert.InRange(size, 5, 80);
        // The chosen size must fit the 30 high rectangle, with half a unit allowed for rounding.
        Assert.True(t.font!.GetLineHeight(size) <= 30.5f);
        // One size larger must no longer fit, which proves the choice is the largest, unless the
        // maximum of 80 stopped the search.
        Assert.True(t.font!.GetLineHeight(size + 1) > 30f || size == 80);
    }

    [Fact]
    public void Preferred_size_drives_a_content_size_fitter()
    {
        if (!HasFont) return;
        using var scene = new UIScene();
        Text t = MakeText(scene, "grow", 10, 10);
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        ContentSizeFitter f = t.gameObject.AddComponent<ContentSizeFitter>();
        f.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        scene.Step();
        // The rectangle began 10 wide, so a width above 20 can only come from the fitter.
        float w = t.Rect().rect.width;
        Assert.True(w > 20f, $"width {w}");
        t.text = "grow longer";
        scene.Step();
        Assert.True(t.Rect().rect.width > w);
    }

    [Fact]
    public void Cjk_text_breaks_between_characters_and_uses_a_fallback_font()
    {
        if (!HasFont) return;
        Font font = Font.defaultFont!;
        if (!font.CanDraw('中')) return; // No CJK font on this machine.
        using var scene = new UIScene();
        Text t = MakeText(scene, "Hi 中文字体测试排版换行", 60, 1000);
        scene.Step();
        // Two Latin letters and ten Chinese characters make 12 quads; the space adds none.
        Assert.Equal(12 * 4, t.vertexCount);
        // The ten Chinese characters contain no space, so three or more lines require breaks
        // between them.
        Assert.True(t.cachedTextGenerator.lineCount >= 3);
        Assert.All(t.cachedTextGenerator.lines, l => Assert.True(l.width <= 60.01f));
    }

    [Fact]
    public void Texts_share_the_glyph_atlas_and_batch_together()
    {
        if (!HasFont) return;
        using var scene = new UIScene();
        for (int i = 0; i < 5; i++)
        {
            Text t = scene.Add<Text>("t" + i, 0, i * 30, 200, 30);
            t.text = "label " + i;
        }
        scene.Step();
        // One call for five separate objects is only possible if they share a texture and material
        // state.
        RecordedDrawCall call = Assert.Single(scene.UICalls);
        Assert.Equal("Glyph Atlas", call.Texture!.name);
    }
}
