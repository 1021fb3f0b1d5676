/*
 * Exercises UIStyle values, the open and close animations a view's settings play, and the
 * selection and loading of view stacks. View tests register a template, open it through the
 * fixture's Root and move time on with Step or StepUntil, so nothing plays between two assertions
 * without a step. Two animation tests skip Root and call UIViewSettings directly on bare objects.
 * Where call order matters, Calls() is read once beforehand to drop what was recorded so far, then
 * again for the calls under test.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.UI;

/// <summary>Styles, the open and close animations of a view's settings, and view stacks.</summary>
public class ViewSettingsTests : ViewRootFixture
{
    /// <summary>A view template whose canvas group fades in on open and out on close, each over <paramref name="seconds"/>.</summary>
    private GameObject FadingTemplate(string name, float seconds, UIMode mode = UIMode.Window)
        => Template(name, mode, build: t =>
        {
            // Starts transparent, so an alpha of 1 proves that the open fade was applied.
            CanvasGroup group = t.AddComponent<CanvasGroup>();
            group.alpha = 0f;
            Fade<UIViewOpenAnimation>(t, group, 1f, seconds);
            Fade<UIViewCloseAnimation>(t, group, 0f, seconds);
        });

    /// <summary>
    /// The component type alone decides whether a fade plays on open or on close. Linear easing
    /// makes alpha follow elapsed time evenly, which keeps midway checks simple.
    /// </summary>
    private static T Fade<T>(GameObject on, CanvasGroup group, float to, float seconds) where T : TweenAnimation, new()
    {
        T animation = on.AddComponent<T>();
        animation.animationType = TweenAnimationType.Fade;
        animation.target = group;
        animation.endValueFloat = to;
        animation.duration = seconds;
        animation.easeType = Zenlo.Engine.Tweening.Ease.Linear;
        return animation;
    }

    /// <summary>
    /// Works only while the view's entity still holds a game object; before the template has loaded
    /// it would throw.
    /// </summary>
    private float Alpha(string view) => Entity(view).view.gameObject!.GetComponent<CanvasGroup>()!.alpha;

    [Fact]
    public void A_style_made_from_a_colour_is_a_window_with_its_own_colour()
    {
        var red = new Color(1f, 0f, 0f, 0.5f);
        UIStyle style = UIStyle.Get(red);
        Assert.Equal(new UIStyle(UIMode.Window, false, true, red), style);
        Assert.True(style.IsWindow && style.focusable && style.blockable && !style.closeable && !style.maskable);
        Assert.True(UIStyle.Get(UIMode.Popup, true, red) is { IsPopup: true, closeable: true, focusable: false, topmost: true });
        // Only the mode is set here, so blockable and focusable are shown to follow from it: both
        // are true for the window above and false for an overlap.
        Assert.True(new UIStyle { mode = UIMode.Overlap } is { blockable: false, focusable: false, IsOverlap: true });
    }

    [Fact]
    public void An_asynchronous_open_calls_back_once_its_animations_have_played_and_blocks_input_meanwhile()
    {
        FadingTemplate("Panel", 0.5f);
        var panel = ViewClass("Panel");
        bool opened = false;
        Root.OpenAsync(panel, null, null, _ => opened = true);
        // OpenAsync returns before the template is there, and alpha cannot be read until it is.
        // The further step lets the fade leave 0 while its half second is still running.
        StepUntil(() => Root.Entities[0].view.hasGameObject, "the template");
        Step();
        Assert.False(opened);
        Assert.True(Entity("Panel").blocking);
        Assert.StartsWith("P Panel", Layout(Root));
        float midway = Alpha("Panel");
        // The range leaves out 0 and 1, so both a fade that never started and one that jumped to
        // its end would fail.
        Assert.InRange(midway, 0.01f, 0.99f);
        StepUntil(() => opened, "the open animations");
        Assert.Equal(1f, Alpha("Panel"));
        Assert.False(Entity("Panel").blocking);
        Step();
        Assert.Equal("Panel* E S", Layout(Root));
    }

    [Fact]
    public void A_synchronous_open_and_close_show_the_final_state_at_once()
    {
        FadingTemplate("Panel", 0.5f);
        var panel = ViewClass("Panel");
        Root.Open(panel);
        // No step lies between Open and this check, so the half-second fade must have been brought
        // to its end inside the call.
        Assert.Equal(1f, Alpha("Panel"));
        Root.Close(panel);
        // Alpha stays at 1 after a synchronous Close, not at the close fade's 0; only the
        // CloseAsync below is seen to reach 0.
        Assert.Equal(1f, Alpha("Panel"));
        bool closed = false;
        Root.Open(panel);
        Root.CloseAsync(panel, false, true, () => closed = true);
        StepUntil(() => closed, "the close animations");
        // The entity and its object can still be read after the close, although Root no longer
        // reports the view as existing.
        Assert.Equal(0f, Alpha("Panel"));
        Assert.False(Root.Exists(panel));
    }

    [Fact]
    public void Animations_without_duration_and_delay_finish_at_once_and_those_on_inactive_objects_are_skipped()
    {
        GameObject go = UIObjects.Create("view");
        CanvasGroup group = go.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        Fade<UIViewOpenAnimation>(go, group, 1f, 0f);
        GameObject hidden = UIObjects.Create("hidden", go.transform);
        CanvasGroup hiddenGroup = hidden.AddComponent<CanvasGroup>();
        // A start value that is neither 0 nor the target 1 tells a skipped fade from one that was
        // completed or reset.
        hiddenGroup.alpha = 0.25f;
        Fade<UIViewOpenAnimation>(hidden, hiddenGroup, 1f, 0.5f);
        hidden.SetActive(false);
        UIViewSettings settings = go.AddComponent<UIViewSettings>();
        bool done = false;
        settings.PlayOpenAnimations(() => done = true);
        // The callback has to run inside PlayOpenAnimations, as no step is taken. The hidden
        // half-second fade would hold it back if it were counted.
        Assert.True(done);
        Assert.Equal(1f, group.alpha);
        Assert.False(settings.isAnimating);
        Assert.Equal(0.25f, hiddenGroup.alpha);
    }

    [Fact]
    public void Starting_the_close_animations_completes_the_running_open_animations_first()
    {
        GameObject go = UIObjects.Create("view");
        CanvasGroup group = go.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        Fade<UIViewOpenAnimation>(go, group, 1f, 1f);
        Fade<UIViewCloseAnimation>(go, group, 0f, 1f);
        UIViewSettings settings = go.AddComponent<UIViewSettings>();
        var order = new List<string>();
        // Each callback records alpha at the moment it runs, so the list checks the order and the
        // state together.
        settings.PlayOpenAnimations(() => order.Add("opened at " + group.alpha));
        // These steps must fall short of the one-second fade; had it ended by itself, the next
        // assertion would prove nothing.
        Step(4);
        settings.PlayCloseAnimations(() => order.Add("closed at " + group.alpha));
        // The open callback is already recorded before any further step, and with alpha 1, so the
        // close fade starts from the finished open state.
        Assert.Equal(new[] { "opened at 1" }, order);
        Step(30);
        Assert.Equal(new[] { "opened at 1", "closed at 0" }, order);
    }

    [Fact]
    public void Opening_a_view_again_during_its_close_animation_finishes_the_close_and_opens_it_again()
    {
        FadingTemplate("Panel", 1f);
        var panel = ViewClass("Panel");
        Root.Open(panel);
        Root.CloseAsync(panel);
        Step(3);
        Calls();
        // The close is still running here. Its OnClosed and OnDisappear must come before the new
        // OnAppear and OnOpened, all within this one call.
        Root.Open(panel);
        Assert.Equal("Panel:Focus=false Panel:OnClosed Panel:OnDisappear Panel:OnAppear Panel:OnOpened", Calls());
        Assert.Equal(1f, Alpha("Panel"));
        Assert.Null(Entity("Panel").placeholder);
    }

    /// <summary>
    /// Caches a template for each name under "Pages/", the path its entry is pushed with, so the
    /// stack can load it on selection.
    /// </summary>
    private UIViewStack Stack(params string[] names)
    {
        foreach (string n in names)
        {
            GameObject t = UIObjects.CreateTemplate(n);
            Cache("Pages/" + n, t);
        }
        UIViewStack stack = UIObjects.Create("stack").AddComponent<UIViewStack>();
        foreach (string n in names) stack.Push(n, "Pages/" + n);
        return stack;
    }

    /// <summary>
    /// With three entries the valid indexes are 0 to 2, so 10 becomes 2, while -5 becomes -1, which
    /// means no selection.
    /// </summary>
    [Theory]
    [InlineData(10, 2)]
    [InlineData(-5, -1)]
    [InlineData(1, 1)]
    public void A_view_stack_clamps_the_selection(int requested, int selected)
    {
        UIViewStack stack = Stack("a", "b", "c");
        // Selecting 0 before subscribing keeps this change out of the list and creates page "a",
        // which is looked up and found hidden below.
        stack.selectedIndex = 0;
        var raised = new List<int>();
        stack.onValueChanged += raised.Add;
        stack.selectedIndex = requested;
        Assert.Equal(selected, stack.selectedIndex);
        Assert.Equal(new[] { selected }, raised);
        // The repeated request clamps to the index already selected, so no second event is raised.
        stack.selectedIndex = requested;
        Assert.Single(raised);
        Transform page0 = stack.transform.Find("a")!;
        Assert.False(page0.gameObject.activeSelf);
        Assert.Equal(selected >= 0, stack.selectedValue is not null);
    }

    [Fact]
    public void A_view_stack_instantiates_an_entry_once_and_selects_by_name_from_the_last()
    {
        UIViewStack stack = Stack("home", "shop", "home");
        stack.selectedName = "home";
        // "home" stands at 0 and 2, and the search from the end finds 2.
        Assert.Equal(2, stack.selectedIndex);
        Transform first = stack.selectedValue!;
        stack.selectedName = "shop";
        stack.selectedName = "home";
        Assert.Same(first, stack.selectedValue);
        // The two children are "shop" and the "home" of entry 2: entry 0 was never selected, and
        // returning to "home" reused its copy.
        Assert.Equal(2, stack.transform.childCount);
        // An unknown name leaves the selection as it was.
        stack.selectedName = "missing";
        Assert.Equal(2, stack.selectedIndex);
        stack.selectedName = "";
        Assert.Equal(-1, stack.selectedIndex);
        Assert.False(first.gameObject.activeSelf);
    }

    [Fact]
    public void Preloading_loads_every_entry_hidden_on_the_stacks_layer_and_replaces_earlier_copies()
    {
        UIViewStack stack = Stack("a", "b");
        // Set before Preload, so that the copies it makes can be checked for the stack's layer.
        stack.gameObject.layer = 6;
        stack.selectedIndex = 1;
        Transform b = stack.selectedValue!;
        stack.Preload();
        Step();
        // Preload does not keep the copy made by the earlier selection, so a Transform held from
        // before it must not be used afterwards.
        Assert.True(b.IsDestroyed);
        Assert.Equal(2, stack.transform.Children().Count(t => !t.IsDestroyed));
        Transform a = stack.transform.Find("a")!;
        Assert.False(a.gameObject.activeSelf);
        Assert.Equal(6, a.gameObject.layer);
        Assert.True(stack.selectedValue!.gameObject.activeSelf);
        // Selecting a preloaded entry shows the existing hidden copy instead of making another.
        stack.selectedIndex = 0;
        Assert.Same(a, stack.selectedValue);
        Assert.True(a.gameObject.activeSelf);
    }

    [Fact]
    public void A_bound_view_stack_reports_before_and_then_the_new_index()
    {
        Template("Tabs", build: t =>
        {
            UIViewStack stack = Child<UIViewStack>(t, "stack");
            t.AddComponent<UIComponentCollection>().components.Add(stack);
        });
        Lua("""
            Tabs = ViewClass('Tabs', 'UI/Tabs')
            function Tabs:OnCreated() self.component:GetComponents(self.transform, true) end
            function Tabs:OnBeforeViewStackValueChanged(s) table.insert(CALLS, 'before:' .. s.selectedIndex) end
            function Tabs:OnValueChanged(s, i) table.insert(CALLS, 'changed:' .. i) end
            """);
        // Called only to cache the "Pages/x" template; the stack it returns is not the one under
        // test.
        Stack("x");
        Root.Open((Zenlo.Lua.LuaTableRef)Lua("return Tabs")[0]!);
        UIViewStack bound = Entity("Tabs").view.gameObject!.GetComponentInChildren<UIViewStack>()!;
        bound.Push("x", "Pages/x");
        // Drops whatever opening the view recorded, so the next reading holds the selection's
        // calls alone.
        Calls();
        bound.selectedIndex = 0;
        // The "before" handler reads selectedIndex from the stack and already gets 0, so it runs
        // ahead of OnValueChanged but not ahead of the index change.
        Assert.Equal("before:0 changed:0", Calls());
        Lua("Tabs = nil");
    }
}
