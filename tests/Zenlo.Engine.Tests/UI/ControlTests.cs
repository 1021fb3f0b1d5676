/*
 * Drives the controls built by DefaultControls with simulated mouse and keyboard input, then
 * checks the state and callbacks that result. Each test opens its own UIScene, places its controls
 * through Make and disposes the scene on leaving. Typed text and key changes are set on
 * scene.Host.Input and reach the control at the next Step. Click positions are scene coordinates
 * matched to where Make put the control, so moving a control means moving its clicks too.
 */
using Xunit;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

[Collection(UITestCollection.Name)]
public class ControlTests
{
    private static readonly DefaultControls.Resources s_Res = default;

    /// <summary>
    /// Parents the object under the scene root before placing it, so the coordinates are relative
    /// to that root. The component must already be on the object: the null-forgiving return would
    /// otherwise pass a null on to the caller.
    /// </summary>
    private static T Make<T>(UIScene scene, GameObject go, float x, float y, float w, float h) where T : Component
    {
        go.transform.SetParent(scene.Root, false);
        UIScene.Place(go.Rect(), x, y, w, h);
        return go.GetComponent<T>()!;
    }

    [Fact]
    public void Button_clicks_only_while_interactable_and_its_canvas_group_allows_it()
    {
        using var scene = new UIScene();
        Button b = Make<Button>(scene, DefaultControls.CreateButton(s_Res), 0, 0, 100, 40);
        int clicks = 0;
        b.onClick.AddListener(() => clicks++);
        scene.Click(10, 10);
        b.interactable = false;
        scene.Click(10, 10);
        b.interactable = true;
        CanvasGroup g = scene.Canvas.gameObject.AddComponent<CanvasGroup>();
        g.interactable = false;
        scene.Click(10, 10);
        // Of the three clicks the first counts. The second is stopped by the button's own flag,
        // the third by the group on the canvas although the button's flag is true again.
        Assert.Equal(1, clicks);
        Assert.False(b.IsInteractable());
    }

    [Fact]
    public void Colour_tint_fades_the_target_graphic_without_touching_its_colour()
    {
        using var scene = new UIScene();
        Button b = Make<Button>(scene, DefaultControls.CreateButton(s_Res), 0, 0, 100, 40);
        ColorBlock cb = b.colors;
        cb.pressedColor = new Color(0.5f, 0.5f, 0.5f, 1f);
        cb.fadeDuration = 0.1f;
        // The edited block has to be assigned back for the button to take the new pressed colour
        // and fade time.
        b.colors = cb;
        scene.MouseDown(10, 10);
        // The tint fades over time, so enough frames are run for the 0.1 fade to end before the
        // colour is read.
        scene.Host.Step(20);
        // The tint lives on the canvas renderer; the graphic's own colour stays white, so a colour
        // set by the user survives state changes.
        Assert.Equal(0.5f, b.targetGraphic!.canvasRenderer.GetColor().r, 3);
        Assert.Equal(Color.white, b.targetGraphic.color);
        // Released elsewhere it stays selected; deselected it fades back to normal.
        scene.MouseUp(500, 500);
        scene.Host.Step(20);
        Assert.Equal(b.colors.selectedColor.r, b.targetGraphic.canvasRenderer.GetColor().r, 3);
        scene.Events.SetSelectedGameObject(null);
        scene.Host.Step(20);
        Assert.Equal(1f, b.targetGraphic.canvasRenderer.GetColor().r, 3);
    }

    [Fact]
    public void Sprite_swap_shows_the_pressed_sprite_while_pressed()
    {
        using var scene = new UIScene();
        Button b = Make<Button>(scene, DefaultControls.CreateButton(s_Res), 0, 0, 100, 40);
        Sprite pressed = UIScene.MakeSprite();
        b.transition = Selectable.Transition.SpriteSwap;
        b.spriteState = new SpriteState { pressedSprite = pressed };
        // A sprite swap has no fade, so the override can be checked without running further
        // frames.
        scene.MouseDown(10, 10);
        Assert.Same(pressed, b.image!.overrideSprite);
        scene.MouseUp(500, 500);
        // Clearing the override brings back the image's own sprite, even when the release happens
        // away from the button.
        Assert.Null(b.image.overrideSprite);
    }

    [Fact]
    public void Toggle_group_keeps_one_on_and_optionally_allows_none()
    {
        using var scene = new UIScene();
        ToggleGroup group = UIObjects.Create<ToggleGroup>("group", scene.Root);
        var toggles = new List<Toggle>();
        for (int i = 0; i < 3; i++)
        {
            Toggle t = Make<Toggle>(scene, DefaultControls.CreateToggle(s_Res), 0, i * 50, 100, 40);
            // The toggles are switched off before joining, so the one found on after the step was
            // turned on by the group.
            t.isOn = false;
            t.group = group;
            toggles.Add(t);
        }
        scene.Step();
        Assert.Single(toggles, t => t.isOn);
        // Listening starts after the first step, which keeps the group's initial choice out of the
        // recorded changes.
        var changes = new List<(int, bool)>();
        // The copy k gives each listener its own index; capturing i would make them share one
        // variable that ends at 3.
        for (int i = 0; i < 3; i++) { int k = i; toggles[i].onValueChanged.AddListener(v => changes.Add((k, v))); }

        // Toggle i covers y from i * 50 to i * 50 + 40, so y 130 falls in the third one, which
        // spans 100 to 140.
        scene.Click(10, 130);
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.isOn));
        Assert.Contains((2, true), changes);
        // Clicking the one that is on keeps it on.
        scene.Click(10, 130);
        Assert.True(toggles[2].isOn);

        // With this flag set, the same click that was refused above now leaves the group with none
        // on.
        group.allowSwitchOff = true;
        scene.Click(10, 130);
        Assert.All(toggles, t => Assert.False(t.isOn));
        Assert.False(group.AnyTogglesOn());
    }

    /// <summary>
    /// The value is the pointer's fraction of the handle area: (60 - 10) / 100 = 0.5, and 117 lies
    /// past the end and is clamped to 1. Right to left it is mirrored, 1 - (35 - 10) / 100 = 0.75.
    /// Whole numbers round: 0.47 * 10 = 4.7 becomes 5.
    /// </summary>
    [Theory]
    [InlineData(Slider.Direction.LeftToRight, 0f, 1f, false, 60f, 0.5f)]
    [InlineData(Slider.Direction.LeftToRight, 0f, 1f, false, 10f, 0f)]
    [InlineData(Slider.Direction.LeftToRight, 0f, 1f, false, 117f, 1f)]
    [InlineData(Slider.Direction.RightToLeft, 0f, 1f, false, 35f, 0.75f)]
    [InlineData(Slider.Direction.LeftToRight, 0f, 10f, true, 57f, 5f)]
    public void Slider_value_follows_the_pointer_along_its_area(Slider.Direction dir, float min, float max, bool whole, float px, float expected)
    {
        using var scene = new UIScene();
        // Handle area spans x 10..110 inside a 120-wide slider at x 0.
        Slider s = Make<Slider>(scene, DefaultControls.CreateSlider(s_Res), 0, 0, 120, 20);
        s.direction = dir;
        s.minValue = min;
        s.maxValue = max;
        s.wholeNumbers = whole;
        float reported = -1f;
        s.onValueChanged.AddListener(v => reported = v);
        scene.Click(px, 10);
        Assert.Equal(expected, s.value, 3);
        // A click that leaves the value at 0 is no change, so the listener need not run and
        // reported may still be -1.
        if (expected != 0f) Assert.Equal(expected, reported, 3);
    }

    [Fact]
    public void Slider_drag_moves_the_value_and_the_fill_anchor()
    {
        using var scene = new UIScene();
        Slider s = Make<Slider>(scene, DefaultControls.CreateSlider(s_Res), 0, 0, 120, 20);
        // The drag ends 75 units into the 100-unit handle area, which gives 0.75.
        scene.Drag(new Vector2(10, 10), new Vector2(85, 10));
        Assert.Equal(0.75f, s.value, 3);
        // The fill grows by moving its far anchor, while the handle follows the value with its
        // near anchor; both are fractions of their parent area.
        Assert.Equal(0.75f, s.fillRect!.anchorMax.x, 3);
        Assert.Equal(0.75f, s.handleRect!.anchorMin.x, 3);
    }

    [Fact]
    public void Scrollbar_drag_maps_the_handle_position_to_a_value()
    {
        using var scene = new UIScene();
        Scrollbar bar = Make<Scrollbar>(scene, DefaultControls.CreateScrollbar(s_Res), 0, 0, 220, 40);
        bar.size = 0.5f;
        // The step lets the new size reach the handle before the drag grabs it. A half-size handle
        // covers 100 of the 200 units and leaves 100 to travel, so 50 units are half the range.
        scene.Step();
        // Sliding area 10..210; handle half of it; dragging it by 50 moves the value by 0.5.
        scene.Drag(new Vector2(60, 20), new Vector2(110, 20));
        Assert.Equal(0.5f, bar.value, 2);
    }

    [Fact]
    public void Input_field_takes_typed_text_with_validation_limit_and_editing_keys()
    {
        using var scene = new UIScene();
        InputField f = Make<InputField>(scene, DefaultControls.CreateInputField(s_Res), 0, 0, 200, 40);
        var changes = new List<string>();
        string? ended = null;
        f.onValueChanged.AddListener(changes.Add);
        f.onEndEdit.AddListener(s => ended = s);
        // The click gives the field focus, which it needs before it takes typed text.
        scene.Click(20, 20);
        Assert.True(f.isFocused);
        scene.Host.Input.AddText("héllo");
        scene.Step();
        Assert.Equal("héllo", f.text);
        Assert.Equal(5, f.caretPosition);

        // A key is held through one step and then released, so that the field sees a single press
        // of it.
        scene.Host.Input.SetKey(KeyCode.Backspace, true);
        scene.Step();
        scene.Host.Input.SetKey(KeyCode.Backspace, false);
        scene.Host.Input.SetKey(KeyCode.LeftArrow, true);
        scene.Step();
        scene.Host.Input.SetKey(KeyCode.LeftArrow, false);
        scene.Host.Input.AddText("X");
        scene.Step();
        // Backspace leaves "héll" with the caret at 4, the left arrow moves it to 3, and X goes in
        // before the last l.
        Assert.Equal("hélXl", f.text);
        Assert.Equal("hélXl", changes[^1]);

        // Return ends the editing: focus is dropped and onEndEdit receives the final text.
        scene.Host.Input.SetKey(KeyCode.Return, true);
        scene.Step();
        scene.Host.Input.SetKey(KeyCode.Return, false);
        Assert.False(f.isFocused);
        Assert.Equal("hélXl", ended);
        Assert.Equal("hélXl", f.textComponent!.text);
    }

    /// <summary>
    /// Unwanted characters are dropped one by one and the rest kept: an integer loses both the
    /// letter and the dot, a decimal keeps its first dot alone. Name changes case instead, raising
    /// the first letter of each word and lowering the others.
    /// </summary>
    [Theory]
    [InlineData(InputField.ContentType.IntegerNumber, "-12a3.4", "-1234")]
    [InlineData(InputField.ContentType.DecimalNumber, "1.2.3x", "1.23")]
    [InlineData(InputField.ContentType.Alphanumeric, "ab_c 9!", "abc9")]
    [InlineData(InputField.ContentType.Name, "jOHN smith", "John Smith")]
    [InlineData(InputField.ContentType.Standard, "any thing!", "any thing!")]
    public void Content_types_filter_typed_characters(InputField.ContentType type, string typed, string expected)
    {
        using var scene = new UIScene();
        InputField f = Make<InputField>(scene, DefaultControls.CreateInputField(s_Res), 0, 0, 200, 40);
        // The content type is set before typing, since the filter is applied to characters as they
        // arrive.
        f.contentType = type;
        scene.Click(20, 20);
        scene.Host.Input.AddText(typed);
        scene.Step();
        Assert.Equal(expected, f.text);
    }

    [Fact]
    public void Password_shows_asterisks_and_the_limit_caps_typing()
    {
        using var scene = new UIScene();
        InputField f = Make<InputField>(scene, DefaultControls.CreateInputField(s_Res), 0, 0, 200, 40);
        f.contentType = InputField.ContentType.Password;
        f.characterLimit = 4;
        scene.Click(20, 20);
        scene.Host.Input.AddText("secret");
        scene.Step();
        // The six typed characters are cut at the limit of 4. The text property keeps the real
        // characters and the text component shows one asterisk for each; the placeholder is hidden
        // because the field is no longer empty.
        Assert.Equal("secr", f.text);
        Assert.Equal("****", f.textComponent!.text);
        Assert.False(f.placeholder!.enabled);
    }

    [Fact]
    public void Dropdown_opens_a_list_and_a_click_on_an_item_selects_it()
    {
        using var scene = new UIScene();
        Dropdown d = Make<Dropdown>(scene, DefaultControls.CreateDropdown(s_Res), 100, 400, 160, 30);
        // Starting at -1 tells a missing callback apart from a report of index 0.
        int reported = -1;
        d.onValueChanged.AddListener(v => reported = v);
        scene.Step();
        Assert.Equal("Option A", d.captionText!.text);
        scene.Click(150, 410);
        Assert.True(d.IsExpanded);
        // Items hang below the dropdown, 20 units each: the second one's middle is 30 below its bottom edge.
        scene.Click(150, 400 + 2 - 30);
        Assert.Equal(1, d.value);
        Assert.Equal(1, reported);
        Assert.Equal("Option B", d.captionText.text);
        Assert.False(d.IsExpanded);

        // A click outside the open list closes it without changing the value.
        scene.Click(150, 410);
        Assert.True(d.IsExpanded);
        // This point is far from both the dropdown, which covers x 100 to 260 and y 400 to 430,
        // and the list below it.
        scene.Click(700, 50);
        Assert.False(d.IsExpanded);
        Assert.Equal(1, d.value);
    }
}
