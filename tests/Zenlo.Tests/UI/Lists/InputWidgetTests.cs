/*
 * Calls the pointer handlers of listeners, buttons and the guide mask directly, without hit
 * testing, and checks the callbacks or the looks that follow. Frames matter throughout: Step()
 * separates clicks, advances the hold timer and lets ButtonEffect notice a changed state. Widgets
 * hang under the fixture's Canvas, and UIClickSound.player is static, so the test that sets it
 * also clears it.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.UI.Lists;

/// <summary>Listeners and button behaviours: click debouncing, callback choice, long clicks, the guide mask, pressed looks.</summary>
public class InputWidgetTests : ListFixture
{
    /// <summary>
    /// A fresh event for each call, so no state carries over from one press to the next.
    /// </summary>
    private PointerEventData Pointer() => new(EventSystem.current!) { button = PointerEventData.InputButton.Left };

    private sealed class RecordingSound : IUIClickSound
    {
        public readonly List<string> played = new();
        public void PlayOneShot(string sound, float volume) => played.Add($"{sound}@{volume}");
    }

    [Fact]
    public void A_listener_delivers_one_click_per_frame_with_its_sound()
    {
        UIEventListener l = UIEventListener.Get(UIObjects.Create("B", Canvas.transform));
        var sound = new RecordingSound();
        UIClickSound.player = sound;
        try
        {
            int clicks = 0;
            l.onClick = _ => clicks++;
            l.onClickSound = () => "Sounds/Tap";
            l.OnPointerClick(Pointer());
            // Falls in the same frame as the click before it and is dropped, together with its
            // sound: three clicks give two callbacks and two sounds.
            l.OnPointerClick(Pointer());
            Assert.Equal(1, clicks);
            Step();
            l.OnPointerClick(Pointer());
            Assert.Equal(2, clicks);
            Assert.Equal(new[] { "Sounds/Tap@1", "Sounds/Tap@1" }, sound.played);
        }
        finally { UIClickSound.player = null; }
    }

    [Fact]
    public void With_several_click_callbacks_only_the_first_set_runs_with_its_index_or_name()
    {
        GameObject go = UIObjects.Create("B", Canvas.transform);
        UIEventListener l = UIEventListener.Get(go, 7);
        // A second Get on the same object returns the existing listener and adds the name, so it
        // now holds both 7 and "seven".
        Assert.Same(l, UIEventListener.Get(go, "seven"));
        var calls = new List<string>();
        l.onIntClick = (_, i) => calls.Add("int " + i);
        l.onStringClick = (_, s) => calls.Add("string " + s);
        l.OnPointerClick(Pointer());
        // The plain callback wins although it is set last, so the choice follows a fixed order and
        // not the order of assignment. Before that, the index callback ran and the name callback
        // did not.
        l.onClick = _ => calls.Add("plain");
        Step();
        l.OnPointerClick(Pointer());
        Assert.Equal(new[] { "int 7", "plain" }, calls);
    }

    private UILongClickButton LongButton(List<string> events)
    {
        GameObject go = UIObjects.Create("Hold", Canvas.transform);
        go.AddComponent<Image>();
        UILongClickButton b = go.AddComponent<UILongClickButton>();
        // The count and the time go into the text, so one string comparison covers the order, the
        // number and the moment of the events.
        b.onLongClick.AddListener(n => events.Add($"long {n}@{Time.unscaledTime:0.00}"));
        b.onClick.AddListener(() => events.Add("click"));
        return b;
    }

    /// <summary>
    /// Frames last 0.05 s. Twenty of them hold for 1.0 s, enough for repeats at 0.5, 0.7 and 0.9;
    /// eight hold for 0.4 s and end before the first. After a long click the release adds no
    /// "click".
    /// </summary>
    [Theory]
    [InlineData(20, "long 1@0.50 long 2@0.70 long 3@0.90")]
    [InlineData(8, "click")]
    public void A_long_click_button_repeats_while_held_and_a_short_press_clicks(int frames, string expected)
    {
        var events = new List<string>();
        UILongClickButton b = LongButton(events);
        Step();
        float start = Time.unscaledTime;
        b.OnPointerDown(Pointer());
        for (int i = 0; i < frames; i++) Step(1, 0.05f);
        b.OnPointerUp(Pointer());
        b.OnPointerClick(Pointer());
        // Would show a repeat that went on after the release.
        Step(10, 0.05f);
        // Times relative to the press.
        string shifted = string.Join(" ", events.Select(e => e.Contains('@')
            ? e[..(e.IndexOf('@') + 1)] + (float.Parse(e[(e.IndexOf('@') + 1)..], System.Globalization.CultureInfo.InvariantCulture) - start).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)
            : e));
        Assert.Equal(expected, shifted);
    }

    [Fact]
    public void A_guide_mask_without_an_arrow_blocks_every_point_and_draws_nothing()
    {
        GuideHighlightMask mask = UIObjects.Create<GuideHighlightMask>("Guide", Canvas.transform);
        mask.Rect().Stretch();
        var answers = new List<bool>();
        mask.OnClickCallback(answers.Add);
        Step();
        Assert.True(mask.IsRaycastLocationValid(new Vector2(360, 640), null));
        Assert.True(mask.IsRaycastLocationValid(new Vector2(5, 5), null));
        // True means that the mask takes the touch. The callback gets the same answer for each
        // point tested.
        Assert.Equal(new[] { true, true }, answers);
        using var vh = new VertexHelper();
        // OnPopulateMesh is not public, so reflection is used to fill a mesh without drawing a
        // frame.
        var populate = typeof(GuideHighlightMask).GetMethod("OnPopulateMesh", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        populate.Invoke(mask, new object[] { vh });
        Assert.Equal(0, vh.currentVertCount);
    }

    [Fact]
    public void A_guide_mask_lets_touches_through_its_hole_and_draws_four_strips_around_it()
    {
        RectTransform target = UIObjects.Create("Target", Canvas.transform).Rect();
        target.sizeDelta = new Vector2(100, 50);
        GuideHighlightMask mask = UIObjects.Create<GuideHighlightMask>("Guide", Canvas.transform);
        mask.Rect().Stretch();
        mask.arrow = target;
        Step();
        // The hole is 100 x 50 around the centre, so it reaches from 615 to 665 in height. The
        // point at 640 passes through, and the one at 700 is blocked.
        Assert.False(mask.IsRaycastLocationValid(new Vector2(360, 640), null));
        Assert.True(mask.IsRaycastLocationValid(new Vector2(360, 700), null));
        Assert.Equal(100f, mask.size.x);
        using var vh = new VertexHelper();
        typeof(GuideHighlightMask).GetMethod("OnPopulateMesh", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.Invoke(mask, new object[] { vh });
        // Four strips with four vertices each.
        Assert.Equal(16, vh.currentVertCount);
    }

    [Fact]
    public void A_button_effect_shows_the_disabled_parts_the_frame_after_and_ignores_presses_until_interactable()
    {
        GameObject go = UIObjects.Create("Buy", Canvas.transform);
        // Inactive until all parts exist, so that the effect finds them when it starts.
        go.SetActive(false);
        go.AddComponent<Image>();
        Button button = go.AddComponent<Button>();
        foreach (string part in new[] { "Image_Normal", "Image_Disabled" }) UIObjects.Create<Image>(part, go.transform);
        foreach (string part in new[] { "Text_Normal", "Text_Press", "Text_Disabled" }) UIObjects.Create<Text>(part, go.transform);
        ButtonEffect effect = go.AddComponent<ButtonEffect>();
        go.SetActive(true);
        Step();
        // Names the visible children in sibling order, so images come before texts in the expected
        // strings.
        string Active() => string.Join(" ", go.transform.Children().Where(c => c.gameObject.activeSelf).Select(c => c.name));
        Assert.Equal("Image_Normal Text_Normal", Active());
        // The test adds no listener itself; the effect needs one for its presses and has put it
        // there.
        UIEventListener listener = go.GetComponent<UIEventListener>()!;
        listener.OnPointerDown(Pointer());
        // Only the text changes, as this button has no image part for the pressed look.
        Assert.Equal("Image_Normal Text_Press", Active());
        listener.OnPointerUp(Pointer());
        effect.SetInteractable(false);
        Step();
        Assert.Equal("Image_Disabled Text_Disabled", Active());
        listener.OnPointerDown(Pointer());
        Assert.Equal("Image_Disabled Text_Disabled", Active());
        effect.SetLabel("Buy now");
        // The pressed text is hidden at this point, so the label must reach inactive parts too.
        Assert.Equal("Buy now", go.transform.Find("Text_Press")!.GetComponent<Text>()!.text);
        // Set on the Button and not through the effect, which has to pick up the change by itself
        // in the next frame.
        button.interactable = true;
        Step();
        Assert.Equal("Image_Normal Text_Normal", Active());
    }
}
