/*
 * Checks the root's operations on three script views, A, B and C, where B is modal, by comparing
 * lifecycle calls, shown state, contexts and the back stack. The constructor caches the templates
 * and makes the classes before each test, and the class tables then serve as keys for Root.
 * Closing normally hides a view and keeps its record, so tests ask Exists with and without hidden
 * views. Lifecycle calls are recorded during the operation itself, while focus and layers change
 * in the refresh of a later frame, so tests of those call Step first.
 */
using Zenlo.Lua;

namespace Zenlo.Tests.UI;

/// <summary>Opening, closing, switching and querying script views, and the back stack.</summary>
public class ViewOperationTests : ViewRootFixture
{
    /// <summary>
    /// The Lua class tables of the views, made anew for each test because xUnit creates a new
    /// instance of this class per test.
    /// </summary>
    private readonly LuaTableRef m_A, m_B, m_C;

    public ViewOperationTests()
    {
        Template("A");
        Template("B", Zenlo.UIMode.Modal);
        Template("C");
        m_A = ViewClass("A");
        m_B = ViewClass("B");
        m_C = ViewClass("C");
    }

    /// <summary>
    /// Makes a context whose table holds just a tag, so that a test can tell which context a view
    /// has.
    /// </summary>
    private static UIContext Context(string tag) => UIContext.Get((LuaTableRef)Lua($"return {{ tag = '{tag}' }}")[0]!);

    /// <summary>
    /// Null when there is no instance, no context or no tag, so a dropped context shows up as a
    /// failed comparison, not an exception.
    /// </summary>
    private static string? Tag(LuaTableRef? instance) => instance?.Get<UIContext>("context")?.Get<string>("tag");

    [Fact]
    public void Open_close_and_reopen_call_the_lifecycle_in_order_and_create_once()
    {
        LuaTableRef? first = Root.Open(m_A);
        Root.Close(m_A);
        LuaTableRef? second = Root.Open(m_A);
        // OnCreated appears once although the view opened twice. No Focus entry appears because no
        // frame was stepped.
        Assert.Equal("A:OnCreated A:OnAppear A:OnOpened A:OnClosed A:OnDisappear A:OnAppear A:OnOpened", Calls());
        Assert.True(first!.SameValue(second));
        Assert.Equal(1, Root.entityCount);
    }

    [Fact]
    public void Opening_a_shown_view_moves_it_up_and_keeps_its_context_while_a_hidden_one_takes_the_new_one()
    {
        Root.Open(m_A, null, Context("first"));
        Root.Open(m_C);
        Calls();
        // A is still shown, so this changes only its place, from the order A, C to C, A. No
        // lifecycle function runs and the context "second" is not taken.
        LuaTableRef? a = Root.Open(m_A, null, Context("second"));
        Assert.Equal("", Calls());
        Assert.Equal("first", Tag(a));
        Assert.Same(Entity("A"), Root.Entities[^1]);

        // Closing removes the context from the instance, which is why the next opening can take
        // "third".
        Root.Close(m_A);
        Assert.Null(a!.Get<object>("context"));
        Root.Open(m_A, null, Context("third"));
        Assert.Equal("third", Tag(a));
        Assert.Equal("A:OnClosed A:OnDisappear A:OnAppear A:OnOpened", Calls());
    }

    [Fact]
    public void Views_are_found_by_class_instance_and_name()
    {
        LuaTableRef? a = Root.Open(m_A);
        Assert.True(Root.Exists(m_A));
        Assert.True(Root.Exists(a!));
        Assert.True(Root.Exists("A"));
        Assert.True(a!.SameValue(Root.Get("A")));
        // Close accepts the instance as well as the class.
        Root.Close(a);
        Assert.False(Root.Exists(m_A));
        Assert.True(Root.Exists(m_A, checkInvisible: true));
        Assert.Null(Root.Get(m_A));
        // Another table of the same name finds the same view.
        Assert.True(Root.Exists(ViewClass("A"), true));
    }

    [Fact]
    public void Push_then_back_brings_the_pushed_view_back_with_its_style_and_context()
    {
        // A's template has the same mode but no mask colour, so finding this red style after the
        // way back shows that the template's style did not replace it.
        var style = UIStyle.Get(UIMode.Window, false, new Zenlo.Engine.Color(1, 0, 0, 1));
        Root.Open(m_A, style, Context("a"));
        // Opens B and hides A, putting A on the back stack. A plain close would have dropped A's
        // context; here it is kept for the return.
        Root.OpenAndPush(m_B, m_A);
        Assert.Equal(1, Root.pushStateCount);
        Assert.False(Root.Exists(m_A));

        LuaTableRef? back = Root.CloseAndBack(m_B);
        Assert.Equal("a", Tag(back));
        Assert.Equal(style, Entity("A").style);
        Assert.Equal(0, Root.pushStateCount);
        Assert.False(Root.Exists(m_B));
    }

    [Fact]
    public void Back_to_a_named_state_skips_the_levels_between_and_their_contexts_go_back_to_the_pool()
    {
        Root.Open(m_A, null, Context("a"));
        Root.OpenAndPush(m_B, m_A, null, Context("b"));
        Root.OpenAndPush(m_C, m_B);
        // Level 0 leads back to A and level 1 to B. B's context is fetched now because its level
        // is gone after the next call.
        UIContext bContext = Root.PushStates[1].context!;
        Assert.Equal(2, Root.pushStateCount);

        // Going straight to A removes both levels. B is never shown again, so its context is
        // released, which its missing table shows.
        LuaTableRef? back = Root.CloseAndBack(m_C, m_A);
        Assert.Equal("a", Tag(back));
        Assert.Equal(0, Root.pushStateCount);
        Assert.Null(bContext.values);
        Assert.False(Root.Exists(m_B));
    }

    [Fact]
    public void Closing_the_view_a_state_leads_back_from_empties_the_back_stack()
    {
        Root.Open(m_A);
        Root.OpenAndPush(m_B, m_A);
        // A plain close of B gives up the way back to A, so the level is removed without reopening
        // A.
        Root.Close(m_B);
        Assert.Equal(0, Root.pushStateCount);
        Root.Open(m_C);
        Assert.Null(Root.CloseAndBack(m_C));
        Assert.False(Root.Exists(m_A));
    }

    [Fact]
    public void Close_and_back_without_a_matching_state_closes_and_answers_none()
    {
        Root.Open(m_A);
        Root.OpenAndPush(m_B, m_A);
        // C is opened without a push, so the one level on the stack belongs to B, not to C.
        Root.Open(m_C);
        Assert.Null(Root.CloseAndBack(m_C));
        Assert.False(Root.Exists(m_C));
        // B's way back survives, since closing C has nothing to do with it.
        Assert.Equal(1, Root.pushStateCount);
    }

    [Fact]
    public void Open_or_close_toggles_and_open_and_close_swaps()
    {
        Root.OpenOrClose(m_A);
        Assert.True(Root.Exists(m_A));
        Root.OpenOrClose(m_A);
        Assert.False(Root.Exists(m_A));
        // The second call only hid the view; its record is still there.
        Assert.True(Root.Exists(m_A, true));

        Root.Open(m_A);
        Root.OpenAndClose(m_C, m_A);
        Assert.False(Root.Exists(m_A));
        Assert.True(Root.Exists(m_C));
    }

    [Fact]
    public void Close_all_hides_every_view_and_empties_the_back_stack_and_destroy_all_keeps_the_listed_classes()
    {
        Root.Open(m_A);
        // A is already hidden by the push when CloseAll runs, and it must end in the same phase as
        // the other two.
        Root.OpenAndPush(m_B, m_A);
        Root.Open(m_C);
        Root.CloseAll();
        Assert.All(Root.Entities, e => Assert.Equal(Zenlo.UIViewRoot.Entity.Phase.Closing, e.phase));
        Assert.Equal(3, Root.entityCount);
        Assert.Equal(0, Root.pushStateCount);

        Root.Open(m_A);
        Root.Open(m_B);
        // Listing A spares it from being destroyed, not from being closed: it was just reopened
        // and ends up hidden.
        Root.DestroyAll([m_A]);
        Assert.Equal(new[] { "A" }, Root.Entities.Select(e => e.name));
        Assert.Equal(Zenlo.UIViewRoot.Entity.Phase.Closing, Entity("A").phase);
        Assert.Contains("B:OnDestroyed", Calls());
    }

    [Fact]
    public void Closing_with_destroy_destroys_the_scene_object_and_reopening_creates_it_again()
    {
        Root.Open(m_A);
        // The object is fetched before the close, because the view's record is gone right after
        // it.
        var go = Entity("A").view.gameObject!;
        Root.Close(m_A, destroy: true);
        Assert.Equal(0, Root.entityCount);
        Assert.False(go.activeSelf);
        // The object is inactive at once but destroyed only when the frame runs.
        Step();
        Assert.True(go.IsDestroyed);
        Root.Open(m_A);
        Assert.Equal("A:OnCreated A:OnAppear A:OnOpened A:OnClosed A:OnDisappear A:OnDestroyed A:OnCreated A:OnAppear A:OnOpened", Calls());
    }

    [Fact]
    public void The_top_view_is_a_running_topmost_one_first_and_on_top_ignores_views_listed_above()
    {
        Template("Overlay", UIMode.Overlap, topmost: true);
        var overlay = ViewClass("Overlay");
        // The overlay is opened first, so A is listed above it; being topmost must outweigh that
        // order.
        Root.Open(overlay);
        Root.Open(m_A);
        Assert.True(Root.Get(overlay)!.SameValue((LuaTableRef)Root.GetTopView()!));
        Assert.False(Root.IsOnTop(m_A));
        Assert.True(Root.IsOnTop(overlay));
        // Once hidden, the topmost view no longer counts, and A takes over without a frame step.
        Root.Close(overlay);
        Assert.True(Root.IsOnTop(m_A));
        Assert.True(Root.Get(m_A)!.SameValue((LuaTableRef)Root.GetTopView()!));
    }

    [Fact]
    public void Set_style_changes_a_shown_views_treatment_and_adaptive_padding_changes_nothing()
    {
        Root.Open(m_A);
        // The first false is for topmost, the second says the style has no mask colour of its own,
        // so the root's default colour is used and the mask layer appears.
        Root.SetStyle(m_A, new UIStyle(UIMode.Modal, false, false, default));
        UIViewRoot.SetAdaptivePadding(10, 10, 10, 10);
        Step();
        Assert.Equal("A* E M S", Layout(Root));
    }

    [Fact]
    public void Two_asynchronous_opens_in_one_frame_make_one_record_and_one_load_and_only_the_second_calls_back()
    {
        var seen = new List<string>();
        Root.OpenAsync(m_A, null, null, _ => seen.Add("first"));
        // Held to show that the second request joins the running load and does not start another.
        var load = Entity("A").async;
        Root.OpenAsync(m_A, null, null, _ => seen.Add("second"));
        Assert.Same(load, Entity("A").async);
        Assert.Equal(1, Root.entityCount);
        StepUntil(() => seen.Count > 0, "the open");
        // A few more frames give the replaced first callback the chance to turn up, if it were
        // still pending.
        Step(3);
        Assert.Equal(new[] { "second" }, seen);
        Assert.Equal("A:OnCreated A:OnAppear A:OnOpened A:Focus=true", Calls());
    }

    [Fact]
    public void An_asynchronous_open_blocks_input_with_a_placeholder_above_the_view_until_it_is_placed()
    {
        LuaTableRef? opened = null;
        Root.OpenAsync(m_A, null, null, v => opened = v);
        Step();
        // Its style is known once the template is there: meanwhile only the placeholder covers the screen.
        Assert.Equal("P S", Layout(Root));
        Assert.True(Entity("A").blocking);
        StepUntil(() => opened is not null, "the open");
        // The callback comes before the layers are placed; the refresh in this frame gives the
        // view its focus and event layer and removes the placeholder.
        Step();
        Assert.Equal("A* E S", Layout(Root));
        Assert.False(Entity("A").blocking);
        Assert.Null(Entity("A").placeholder);
    }

    [Fact]
    public void Asynchronous_push_and_back_return_to_the_pushed_view()
    {
        Root.Open(m_A, null, Context("a"));
        bool opened = false;
        Root.OpenAndPushAsync(m_B, m_A, null, null, false, _ => opened = true);
        StepUntil(() => opened, "the push");
        LuaTableRef? back = null;
        Root.CloseAndBackAsync(m_B, false, v => back = v);
        // The callback must deliver the reopened view: a null result would leave this waiting
        // until it times out.
        StepUntil(() => back is not null, "the way back");
        Assert.Equal("a", Tag(back));
        Assert.False(Root.Exists(m_B));
    }

    [Fact]
    public void An_asynchronous_close_calls_back_also_for_a_view_that_is_not_there()
    {
        int calls = 0;
        Root.CloseAsync(m_A, false, true, () => calls++);
        // No frame is stepped before either check, so the callback has to run within the call,
        // both for the view that was never opened and for the shown one.
        Assert.Equal(1, calls);
        Root.Open(m_A);
        Root.CloseAsync(m_A, false, true, () => calls++);
        Assert.Equal(2, calls);
        Assert.False(Root.Exists(m_A));
    }
}
