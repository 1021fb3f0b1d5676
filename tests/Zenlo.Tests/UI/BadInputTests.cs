/*
 * Provokes failures while views open, close or gain focus and checks that the root recovers. The
 * constructor opens a Home view as the baseline, and AssertUnchanged compares the root with that
 * state after each failed operation. Bad templates are real files under a temporary
 * Resources.root, and script failures are switched on by keys in the Lua table FAIL, such as
 * 'Good:OnOpened'. Synchronous calls pass a script's exception to the caller, while failures
 * inside an asynchronous open or a focus change go to the log, read through Errors.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo.Tests.UI;

/// <summary>
/// Views that cannot open (no template, a broken one, one that is not a UI object), views whose scripts fail, and
/// operations at the wrong moment: each ends in a clear error or a defined result, and the root stays usable.
/// </summary>
public sealed class BadInputTests : ViewRootFixture
{
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "zenlo-badviews-" + Guid.NewGuid().ToString("N"));
    private readonly LuaTableRef m_Home;

    public BadInputTests()
    {
        Directory.CreateDirectory(Path.Combine(m_Folder, "UI"));
        // Cut off in the middle of the object, so it cannot be parsed. Plain, below, is valid JSON
        // but has no rectTransform, so it yields no UI object.
        File.WriteAllText(Path.Combine(m_Folder, "UI", "Broken.prefab"), "{ \"format\": \"zenlo.template\", \"root\": { \"name\": ");
        File.WriteAllText(Path.Combine(m_Folder, "UI", "Plain.prefab"), "{ \"format\": \"zenlo.template\", \"root\": { \"name\": \"Plain\" } }");
        Resources.root = m_Folder;
        Template("Home");
        Template("Good", UIMode.Modal);
        m_Home = ViewClass("Home");
        Root.Open(m_Home);
        Step();
        // Discards Home's own opening callbacks, so that a later empty Calls() means no script
        // ran.
        Calls();
    }

    public override void Dispose()
    {
        base.Dispose();
        // Resources.root is static and must stop pointing at the folder before that is deleted.
        Resources.root = null!;
        Directory.Delete(m_Folder, true);
    }

    /// <summary>
    /// Each row pairs a script returning a view class with text that the logged error must contain.
    /// Missing has no template anywhere, and Pathless has its prefabPath removed after the class is
    /// made.
    /// </summary>
    public static TheoryData<string, string> Unopenable => new()
    {
        { "return ViewClass('Missing', 'UI/Missing')", "UI/Missing" },
        { "return ViewClass('Broken', 'UI/Broken')", "UI/Broken" },
        { "return ViewClass('Plain', 'UI/Plain')", "UI/Plain" },
        { "local C = ViewClass('Pathless') C.prefabPath = nil return C", "no prefabPath" },
    };

    /// <summary>The root is as before: the home view alone, focused, no placeholder, the back stack untouched.</summary>
    private void AssertUnchanged(int states = 0)
    {
        Step();
        Assert.Equal("Home* E S", Layout(Root));
        // The layout shows only what is displayed; the entity list also proves that the failed
        // view left no entry behind.
        Assert.Equal(new[] { "Home" }, Root.Entities.Select(e => e.name));
        Assert.Equal(states, Root.pushStateCount);
        Assert.True(Root.IsOnTop(m_Home));
    }

    private void AssertOneErrorNaming(string what)
    {
        // Only messages starting with UIViewRoot are counted, so an additional error from another
        // source does not break the "once" check.
        string[] ours = Errors.Where(e => e.StartsWith("UIViewRoot", StringComparison.Ordinal)).ToArray();
        Assert.Single(ours);
        Assert.Contains(what, ours[0]);
    }

    [Theory]
    [MemberData(nameof(Unopenable))]
    public void A_view_that_cannot_be_placed_opens_nothing_logs_its_path_once_and_later_opens_work(string script, string named)
    {
        var bad = (LuaTableRef)Lua(script)[0]!;
        Assert.Null(Root.Open(bad));
        AssertOneErrorNaming(named);
        AssertUnchanged();
        // Empty because the view's script was not called and Home neither lost nor regained focus.
        Assert.Equal("", Calls());
        Assert.NotNull(Root.Open(ViewClass("Good")));
        Step();
        Assert.Equal("Good* E M Home S", Layout(Root));
    }

    [Theory]
    [MemberData(nameof(Unopenable))]
    public void An_asynchronous_open_that_cannot_place_its_view_calls_back_with_none_and_leaves_no_placeholder(string script, string named)
    {
        var bad = (LuaTableRef)Lua(script)[0]!;
        bool called = false;
        LuaTableRef? got = null;
        // The separate flag tells a callback that received null from one that has not run yet.
        Root.OpenAsync(bad, null, null, v => { called = true; got = v; });
        StepUntil(() => called, "the failed open to end");
        Assert.Null(got);
        AssertOneErrorNaming(named);
        AssertUnchanged();
        // Clicks reach the views again and the back key is the home view's.
        Assert.True(UIViewRoot.OnBackButtonPressed());
    }

    [Fact]
    public void A_push_whose_new_view_cannot_open_brings_the_pushed_view_back_and_leaves_the_stack_as_it_was()
    {
        var missing = ViewClass("Missing");
        // Home is pushed before the new view is found to be missing, so the failure has to reopen
        // Home and take its entry off the stack again.
        Assert.Null(Root.OpenAndPush(missing, m_Home));
        AssertUnchanged();

        bool called = false;
        Root.OpenAndPushAsync(missing, m_Home, null, null, false, _ => called = true);
        // Waits for both conditions, so the test does not depend on whether the callback or Home's
        // return comes first.
        StepUntil(() => called && Root.Exists(m_Home), "the home view to come back");
        AssertUnchanged();
    }

    [Fact]
    public void Closing_views_that_are_not_open_does_nothing_and_asynchronous_closes_still_call_back()
    {
        var never = ViewClass("Never");
        Root.Close(never);
        Root.Close(never, destroy: true);
        // Reaches three: one from each asynchronous close of the view that was never opened, and
        // one from closing Home a second time. No frame is stepped, so these callbacks run within
        // the calls themselves.
        int calls = 0;
        Root.CloseAsync(never, false, true, () => calls++);
        Root.CloseAndBackAsync(never, false, v => { if (v is null) calls++; });
        Assert.Null(Root.CloseAndBack(never));
        Root.Close(m_Home);
        Calls();
        Root.Close(m_Home);
        Root.CloseAsync(m_Home, false, true, () => calls++);
        Assert.Equal(3, calls);
        Assert.Equal("", Calls());
        Assert.Empty(Errors);
    }

    [Fact]
    public void Closing_a_view_that_is_still_loading_drops_its_load_and_it_never_appears()
    {
        Template("Slow");
        var slow = ViewClass("Slow");
        bool opened = false;
        Root.OpenAsync(slow, null, null, _ => opened = true);
        Root.CloseAsync(slow);
        // Gives a load that was not dropped enough frames to finish and show itself.
        Step(8);
        Assert.False(opened);
        Assert.False(Root.Exists(slow));
        Assert.Null(Entity("Slow").placeholder);
        AssertUnchangedButHidden("Slow");
    }

    /// <summary>
    /// Unlike AssertUnchanged, this allows one more entity: a closed view stays listed in the
    /// Closing phase while the layout shows Home alone.
    /// </summary>
    private void AssertUnchangedButHidden(string hidden)
    {
        Step();
        Assert.Equal("Home* E S", Layout(Root));
        Assert.Equal(UIViewRoot.Entity.Phase.Closing, Entity(hidden).phase);
    }

    [Fact]
    public void A_second_open_during_the_open_animation_completes_it_and_both_callbacks_run()
    {
        Template("Fading", UIMode.Modal, build: t =>
        {
            var open = t.AddComponent<UIViewOpenAnimation>();
            open.animationType = TweenAnimationType.Scale;
            open.endValueV3 = Vector3.one;
            open.duration = 1f;
        });
        var fading = ViewClass("Fading");
        var seen = new List<string>();
        Root.OpenAsync(fading, null, null, _ => seen.Add("first"));
        // Once the template's object exists the one-second animation has barely begun, so the next
        // calls fall in the middle of it.
        StepUntil(() => Root.Entities[^1].view.hasGameObject, "the template");
        Step();
        // The key is taken but does not close the opening view, as the final Exists check shows.
        Assert.True(UIViewRoot.OnBackButtonPressed());
        Root.OpenAsync(fading, null, null, _ => seen.Add("second"));
        // No step comes between, so the second open finishes the animation at once and runs the
        // waiting callback before its own.
        Assert.Equal(new[] { "first", "second" }, seen);
        Assert.Null(Entity("Fading").placeholder);
        Assert.False(Entity("Fading").blocking);
        Assert.True(Root.Exists(fading));
    }

    [Fact]
    public void A_failing_open_callback_reaches_the_caller_and_the_view_stays_usable()
    {
        var faulty = ViewClass("Good");
        Lua("FAIL['Good:OnOpened'] = true");
        // OnOpened fails after the view is in place, so the exception reaches the caller while the
        // view stays open, on top and focused.
        Assert.Throws<LuaScriptException>(() => Root.Open(faulty));
        Step();
        Assert.Equal("Good* E M Home S", Layout(Root));
        Assert.True(Root.IsOnTop(faulty));
        // The back key closes it like any running view.
        Assert.True(UIViewRoot.OnBackButtonPressed());
        Step();
        Assert.Equal("Home* E S", Layout(Root));
    }

    [Fact]
    public void A_failing_creation_in_an_asynchronous_open_is_logged_and_leaves_no_placeholder()
    {
        var faulty = ViewClass("Good");
        Lua("FAIL['Good:OnCreated'] = true");
        bool called = false;
        Root.OpenAsync(faulty, null, null, _ => called = true);
        // The caller has long returned when OnCreated runs, so the log is the only place where the
        // error can be seen.
        StepUntil(() => Errors.Any(e => e.Contains("Good OnCreated failed")), "the script error");
        Step();
        Assert.False(called);
        Assert.Null(Entity("Good").placeholder);
        Assert.False(Entity("Good").blocking);
        // Split into words first, so that the check looks for a layer named exactly P and not for
        // the letter inside another name.
        Assert.DoesNotContain("P", Layout(Root).Split(' '));
    }

    [Fact]
    public void A_failing_close_callback_reaches_the_caller_and_the_view_is_hidden_all_the_same()
    {
        var faulty = ViewClass("Good");
        Root.Open(faulty);
        Lua("FAIL['Good:OnClosed'] = true");
        Assert.Throws<LuaScriptException>(() => Root.Close(faulty));
        AssertUnchangedButHidden("Good");
        Lua("FAIL['Good:OnClosed'] = nil");
        // The root must still accept the same class after its close failed halfway.
        Assert.NotNull(Root.Open(faulty));
    }

    [Fact]
    public void A_failing_focus_callback_is_logged_and_the_next_pass_places_the_layers()
    {
        var faulty = ViewClass("Good");
        Lua("FAIL['Good:Focus=true'] = true");
        Root.Open(faulty);
        // The focus callback fails within this frame's pass. The layout is only compared after
        // another step, since the next pass is the one that places the layers.
        Step();
        Assert.Contains(Errors, e => e.Contains("Good Focus=true failed"));
        Step();
        Assert.Equal("Good* E M Home S", Layout(Root));
    }
}
