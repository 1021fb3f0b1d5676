/*
 * Checks what UIViewRoot.OnBackButtonPressed and clicks at the screen's centre do to stacked views
 * of different modes. Most tests place a Base window underneath as a probe: it blocks the back key
 * and counts each one that reaches it, so its counter tells whether the view above passed the key
 * on. The click tests share WindowAndDialog, which puts a bound button under a dialog moved out of
 * the way. Calls() returns the script callbacks recorded since it was last read, so a bare call to
 * it discards the setup's noise.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo.Tests.UI;

/// <summary>The back key and clicks outside a view: who takes them, what closes, and the way back along the back stack.</summary>
public class BackNavigationTests : ViewRootFixture
{
    /// <summary>A window that keeps the back key for itself and counts it.</summary>
    public sealed class Base : UIView
    {
        /// <summary>
        /// Goes up once for each key that reaches this window; zero means a view above kept it.
        /// </summary>
        public int backs;
        public Base() => blockBackButton = true;
        public override string? prefabPath => "UI/Base";
        public override void OnBackButtonPressed() => backs++;
    }

    public override void Dispose()
    {
        // W is a Lua global set by WindowAndDialog and would otherwise stay in the environment
        // after the test.
        Lua("W = nil");
        base.Dispose();
    }

    /// <summary>
    /// Closing and passing on are independent: Overlap stays open and lets Base count the key,
    /// while Popup closes and Base still counts it. The other modes close and keep the key.
    /// </summary>
    [Theory]
    [InlineData(UIMode.Window, true, false)]
    [InlineData(UIMode.Modal, true, false)]
    [InlineData(UIMode.Modeless, true, false)]
    [InlineData(UIMode.Overlap, false, true)]
    [InlineData(UIMode.Popup, true, true)]
    public void The_back_key_closes_the_top_view_or_passes_it_on_by_mode(UIMode mode, bool closes, bool passedOn)
    {
        Template("Base");
        Template("Top", mode);
        Base below = Root.Open<Base>()!;
        var top = ViewClass("Top");
        Root.Open(top);
        Assert.True(UIViewRoot.OnBackButtonPressed());
        Step();
        Assert.Equal(!closes, Root.Exists(top));
        Assert.Equal(passedOn ? 1 : 0, below.backs);
    }

    [Fact]
    public void Nothing_takes_the_key_when_no_view_has_a_style()
    {
        // False with no view at all, and false again below while the only view is loading without
        // a style.
        Assert.False(UIViewRoot.OnBackButtonPressed());
        Root.OpenAsync(ViewClass("Loading"));
        // Still loading: no style yet, but the opening view swallows the key anyway.
        Assert.False(UIViewRoot.OnBackButtonPressed());
    }

    [Fact]
    public void The_back_key_during_an_asynchronous_open_is_swallowed_and_the_view_opens()
    {
        Template("Base");
        Template("Top", UIMode.Modal);
        Base below = Root.Open<Base>()!;
        var top = ViewClass("Top");
        bool opened = false;
        // The style is given with the call, so it is known before the template has loaded. That is
        // why the key is taken here, unlike for a loading view without one.
        Root.OpenAsync(top, UIStyle.Get(UIMode.Modal, false, new Color(0, 0, 0, 0.5f)), null, _ => opened = true);
        Assert.True(UIViewRoot.OnBackButtonPressed());
        StepUntil(() => opened, "the open");
        Assert.True(Root.Exists(top));
        Assert.Equal(0, below.backs);
    }

    [Fact]
    public void The_back_key_during_an_asynchronous_close_is_taken_and_nothing_more_happens()
    {
        Template("Base");
        Template("Top", UIMode.Modal, build: t =>
        {
            var close = t.AddComponent<UIViewCloseAnimation>();
            // The half-second animation keeps the view closing across several frames, which leaves
            // time to press the key in the middle of it.
            close.animationType = TweenAnimationType.Scale;
            close.endValueV3 = Vector3.zero;
            close.duration = 0.5f;
        });
        Base below = Root.Open<Base>()!;
        var top = ViewClass("Top");
        Root.Open(top);
        int closed = 0;
        Root.CloseAsync(top, false, true, () => closed++);
        Step();
        Assert.True(UIViewRoot.OnBackButtonPressed());
        Assert.Equal(0, below.backs);
        StepUntil(() => closed == 1, "the close");
        // Extra frames would reveal a second close callback or a key delivered late to Base.
        Step(5);
        Assert.Equal(1, closed);
        Assert.Equal(0, below.backs);
    }

    [Fact]
    public void The_back_key_returns_along_the_back_stack()
    {
        Template("A");
        Template("B");
        var a = ViewClass("A");
        var b = ViewClass("B");
        Root.Open(a);
        // Opens B and puts A on the back stack. The key then closes B and brings A back, which may
        // take some frames, hence the wait; the stack ends empty.
        Root.OpenAndPush(b, a);
        Assert.True(UIViewRoot.OnBackButtonPressed());
        StepUntil(() => Root.Exists(a), "the view pushed over");
        Assert.False(Root.Exists(b));
        Assert.Equal(0, Root.pushStateCount);
    }

    [Fact]
    public void Topmost_views_are_asked_first_and_roots_in_the_order_they_were_enabled()
    {
        Template("Base");
        // Note is opened before Later but is topmost, so it is asked first and closes while Later
        // stays.
        Template("Note", UIMode.Window, topmost: true);
        Template("Later");
        var note = ViewClass("Note");
        var later = ViewClass("Later");
        Root.Open(note);
        Root.Open(later);
        UIViewRoot second = UIObjects.Create("SecondRoot").AddComponent<UIViewRoot>();
        Step();
        Base other = second.Open<Base>()!;
        Assert.True(UIViewRoot.OnBackButtonPressed());
        Step();
        Assert.False(Root.Exists(note));
        Assert.True(Root.Exists(later));
        Assert.Equal(0, other.backs);
        // With the first root emptied, the same static call moves on to the second root, whose
        // Base finally counts one key.
        Root.CloseAll();
        Assert.True(UIViewRoot.OnBackButtonPressed());
        Assert.Equal(1, other.backs);
    }

    /// <summary>A window with a bound button at the screen's centre, and a dialog of <paramref name="mode"/> in the upper part of the screen.</summary>
    private (LuaTableRef window, LuaTableRef dialog) WindowAndDialog(UIMode mode)
    {
        Template("W", build: t => t.AddComponent<UIComponentCollection>().components.Add(ButtonIn(t, "Press")));
        // Moved up by 400 so that a click at the centre misses the dialog and lands where W's
        // button is.
        Template("D", mode, build: t => ((RectTransform)t.transform).anchoredPosition = new Vector2(0f, 400f));
        Lua("""
            W = ViewClass('W', 'UI/W')
            function W:OnCreated() self.component:GetComponents(self.transform, true) end
            function W:OnButtonClick(c) table.insert(CALLS, 'W:click') end
            """);
        var window = (LuaTableRef)Lua("return W")[0]!;
        var dialog = ViewClass("D");
        Root.Open(window);
        Root.Open(dialog);
        Step();
        // Drops what opening the two views recorded, so callers see only what their click causes.
        Calls();
        return (window, dialog);
    }

    [Theory]
    [InlineData(UIMode.Window, false, "")]
    [InlineData(UIMode.Modal, false, "")]
    [InlineData(UIMode.Modeless, true, "")]
    [InlineData(UIMode.Popup, true, "W:click")]
    public void A_click_outside_the_dialog_is_swallowed_closes_it_or_closes_it_and_reaches_what_lies_under(UIMode mode, bool closes, string under)
    {
        (_, LuaTableRef dialog) = WindowAndDialog(mode);
        Click(360, 640);
        Step();
        Assert.Equal(!closes, Root.Exists(dialog));
        // A closing dialog also records focus and close callbacks. They are stripped here so that
        // only the button's own entry, if there is one, is compared.
        Assert.Equal(under, Calls().Replace("D:Focus=false", "").Replace("D:OnClosed", "").Replace("D:OnDisappear", "").Replace("W:Focus=true", "").Trim());
    }

    [Fact]
    public void An_overlay_lets_clicks_through_to_the_window_under_it()
    {
        WindowAndDialog(UIMode.Overlap);
        Click(360, 640);
        // Compared without stripping: an overlay neither closes nor moves the focus, so the click
        // is the only entry.
        Assert.Equal("W:click", Calls());
    }

    [Fact]
    public void A_nested_root_orders_its_layers_by_siblings_masks_with_colour_and_closes_with_its_view()
    {
        // The inner root is a child of the outer view's template, so it comes and goes with that
        // view.
        Template("Outer", build: t => Child<UIViewRoot>(t, "Inner Root"));
        Template("I1");
        Template("I2", UIMode.Modal);
        var outer = ViewClass("Outer");
        Root.maskMode = MaskMode.CameraBlur;
        Root.Open(outer);
        UIViewRoot inner = Entity("Outer").view.gameObject!.GetComponentInChildren<UIViewRoot>()!;
        Step();
        Assert.False(inner.isRootView);
        Assert.True(Root.isRootView);
        inner.Open(ViewClass("I1"));
        inner.Open(ViewClass("I2"));
        Step();
        Assert.Equal("I2* E M I1", Layout(inner));
        Calls();

        Root.Close(outer);
        // The outer view gets its callbacks first, then the inner views from the top down. I1 has
        // no Focus=false because I2 held the inner root's focus.
        Assert.Equal("Outer:Focus=false Outer:OnClosed Outer:OnDisappear I2:Focus=false I2:OnClosed I2:OnDisappear I1:OnClosed I1:OnDisappear", Calls());
        Assert.All(inner.Entities, e => Assert.Equal(UIViewRoot.Entity.Phase.Closing, e.phase));
    }
}
