/*
 * Runs Lua chunks that build a canvas, controls and tweens through the CS bridge, then checks the
 * outcome from C#. The constructor installs the UI on the headless Host and leaves two Lua
 * globals, canvas and place, for the tests' own chunks. A Lua local ends with its chunk, so
 * whatever a later chunk must reach is parked in a global and set to nil afterwards. Clicks,
 * layout and tweens advance when the host is stepped, so the tests step between an action and its
 * check.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.Exports;

/// <summary>Screens built and driven from scripts: controls, listeners, layout and the UI tween shortcuts.</summary>
public class ScriptUITests : ScriptExportFixture
{
    public ScriptUITests()
    {
        // The tween defaults are static, so they are reset here rather than taken over from
        // whichever test ran before.
        TweenEngine.ResetDefaults();
        UISystem.Install(Host);
        // place sets both anchors and the pivot to zero, so x and y count from the canvas's lower
        // left corner: a 100 by 40 control placed at 0, 0 covers (10, 10) and misses (500, 500).
        Run("""
            local UI = CS.Zenlo.Engine.UI
            local canvasObject = UI.UIObjects.Create('Canvas', nil)
            canvas = canvasObject:AddComponent(typeof(UI.Canvas))
            canvasObject:AddComponent(typeof(UI.GraphicRaycaster))
            local events = CS.Zenlo.Engine.GameObject('EventSystem')
            events:AddComponent(typeof(UI.EventSystem))
            events:AddComponent(typeof(UI.PointerInputModule))
            function place(go, x, y, w, h)
                local rt = go.transform
                local V2 = CS.Zenlo.Engine.Vector2
                rt:SetParent(canvas.transform, false)
                rt.anchorMin = V2.zero rt.anchorMax = V2.zero rt.pivot = V2.zero
                rt.sizeDelta = V2(w, h) rt.anchoredPosition = V2(x, y)
                return go
            end
            """);
    }

    public override void Dispose()
    {
        // The globals hold engine objects, so they are dropped while the fixture is still up;
        // base.Dispose has to come last.
        Run("canvas = nil place = nil");
        TweenEngine.Clear(true);
        base.Dispose();
    }

    /// <summary>
    /// Press and release fall in separate frames, because a click is a press followed by a release
    /// and both within one step would leave no change to see.
    /// </summary>
    private void Click(float x, float y)
    {
        Host.Input.SetMousePosition(new Vector2(x, y));
        Host.Input.SetKey(KeyCode.Mouse0, true);
        Host.Step();
        Host.Input.SetKey(KeyCode.Mouse0, false);
        Host.Step();
    }

    [Fact]
    public void A_button_made_by_a_script_calls_its_lua_listener_on_a_click_until_removed()
    {
        // onClick is a global so that the later chunk can hand RemoveListener the very function
        // that was added; a new function with the same body would be a different value.
        Run("""
            local UI = CS.Zenlo.Engine.UI
            local button = place(UI.DefaultControls.CreateButton(UI.DefaultControls.Resources()), 0, 0, 100, 40):GetComponent(typeof(UI.Button))
            clicks = 0
            onClick = function() clicks = clicks + 1 end
            button.onClick:AddListener(onClick)
            theButton = button
            """);
        Click(10, 10);
        Click(500, 500);
        // The second click missed the button, so the count stays at 1.
        Assert.Equal("1", Run("return clicks"));
        Run("theButton.onClick:RemoveListener(onClick)");
        Click(10, 10);
        Assert.Equal("1|0", Run("return clicks .. '|' .. theButton.onClick.listenerCount"));
        // The topmost object under the pointer is a child of the button, hence the step up to the
        // parent for the name.
        Assert.Equal("Button", Run("return CS.Zenlo.UIUtils.GetFirstPickGameObject(10, 10).transform.parent.name"));
        Assert.Equal("nil", Run("return tostring(CS.Zenlo.UIUtils.GetFirstPickGameObject(500, 500))"));
        Run("theButton = nil onClick = nil");
    }

    [Fact]
    public void Toggles_sliders_and_dropdowns_report_values_to_lua_listeners()
    {
        // The toggle is switched off before its listener is added, so setting it to true is a real
        // change and is the one recorded. The listener gets index 1 from the dropdown, and
        // get_Item counts from zero, so it yields 'b'.
        Assert.Equal("true|0.25|2|b", Run("""
            local UI = CS.Zenlo.Engine.UI
            local res = UI.DefaultControls.Resources()
            local toggle = UI.DefaultControls.CreateToggle(res):GetComponent(typeof(UI.Toggle))
            local slider = UI.DefaultControls.CreateSlider(res):GetComponent(typeof(UI.Slider))
            local dropdown = UI.DefaultControls.CreateDropdown(res):GetComponent(typeof(UI.Dropdown))
            local seen = {}
            toggle.isOn = false
            toggle.onValueChanged:AddListener(function(on) seen.toggle = on end)
            slider.onValueChanged:AddListener(function(v) seen.slider = v end)
            dropdown:ClearOptions()
            dropdown:AddOptions({'a', 'b'})
            dropdown.onValueChanged:AddListener(function(i) seen.dropdown = i end)
            toggle.isOn = true
            slider.value = 0.25
            dropdown.value = 1
            return tostring(seen.toggle) .. '|' .. seen.slider .. '|' .. dropdown.options.Count .. '|' .. dropdown.options:get_Item(seen.dropdown).text
            """));
    }

    [Fact]
    public void A_layout_group_made_by_a_script_arranges_its_children()
    {
        Run("""
            local UI = CS.Zenlo.Engine.UI
            local row = place(UI.UIObjects.Create('row', nil), 0, 0, 300, 50)
            local layout = row:AddComponent(typeof(UI.HorizontalLayoutGroup))
            layout.spacing = 10
            layout.childForceExpandWidth = false
            for i = 1, 3 do
                local cell = UI.UIObjects.Create('cell' .. i, row.transform)
                cell:AddComponent(typeof(UI.LayoutElement)).preferredWidth = 40
            end
            rowObject = row
            """);
        Host.Step();
        // GetChild counts from zero, so this spans two cells: 2 * (40 wide + 10 spacing) = 100.
        // Taking the difference leaves out where the row itself starts.
        Assert.Equal("100", Run("return string.format('%g', rowObject.transform:GetChild(2).anchoredPosition.x - rowObject.transform:GetChild(0).anchoredPosition.x)"));
        Run("rowObject = nil");
    }

    /// <summary>
    /// A row holds a label, a Lua function body that parks its component in the global target and
    /// returns the tween, and a chunk that reads the value back. The bodies use UI and Z, which the
    /// test declares around them.
    /// </summary>
    public static TheoryData<string, string, string> UITweens => new()
    {
        { "group fade", "local g = UI.UIObjects.Create('g', canvas.transform):AddComponent(typeof(UI.CanvasGroup)) target = g return Z.DOFade(g, 0, 1)", "return string.format('%.2f', target.alpha)" },
        { "image fade", "local i = UI.UIObjects.Create('i', canvas.transform):AddComponent(typeof(UI.Image)) target = i return Z.DOFade(i, 0, 1)", "return string.format('%.2f,%.2f', target.color.a, target.color.r)" },
        { "text fade", "local t = UI.UIObjects.Create('t', canvas.transform):AddComponent(typeof(UI.Text)) target = t return Z.DOFade(t, 0, 1)", "return string.format('%.2f', target.color.a)" },
        { "text colour", "local t = UI.UIObjects.Create('t', canvas.transform):AddComponent(typeof(UI.Text)) t.color = CS.Zenlo.Engine.Color(0, 0, 0, 1) target = t return Z.DOColor(t, CS.Zenlo.Engine.Color(1, 0, 0, 1), 1)", "return string.format('%.2f,%.2f', target.color.r, target.color.g)" },
        { "fill amount", "local i = UI.UIObjects.Create('i', canvas.transform):AddComponent(typeof(UI.Image)) i.fillAmount = 0 target = i return Z.DOFillAmount(i, 1, 1)", "return string.format('%.2f', target.fillAmount)" },
        { "typed text", "local t = UI.UIObjects.Create('t', canvas.transform):AddComponent(typeof(UI.Text)) t.text = '' target = t return Z.DOText(t, 'abcd', 1)", "return target.text" },
    };

    [Theory]
    [MemberData(nameof(UITweens))]
    public void UI_tween_shortcuts_reach_halfway_and_the_end(string kind, string start, string read)
    {
        Assert.NotEmpty(kind);
        // The body is wrapped in a function because it ends in a return, which Lua allows only at
        // the end of a block. Linear ease makes the value proportional to time, so halfway in time
        // is halfway in value.
        Run("local UI = CS.Zenlo.Engine.UI local Z = CS.Zenlo.ZenloTween local tw = (function() " + start + " end)() tw:SetEase(CS.Zenlo.Ease.Linear)");
        Steps(5);
        string half = Run(read);
        // Five steps made half the tween, so six more go one past the end; the value must stay at
        // its end.
        Steps(6);
        string end = Run(read);
        Run("target = nil");
        // The label picks the pair for halfway and end. Image fade and text colour also read a
        // channel that must not move, and the default arm serves "typed text", where half of
        // 'abcd' is 'ab'.
        string[] expected = kind switch
        {
            "group fade" or "text fade" => new[] { "0.50", "0.00" },
            "image fade" => new[] { "0.50,1.00", "0.00,1.00" },
            "text colour" => new[] { "0.50,0.00", "1.00,0.00" },
            "fill amount" => new[] { "0.50", "1.00" },
            _ => new[] { "ab", "abcd" },
        };
        Assert.Equal(expected, new[] { half, end });
    }
}
